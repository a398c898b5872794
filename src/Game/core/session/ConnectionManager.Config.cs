namespace QUIB.Networking;

// The server's settings and admin list. A client holds only the few settings that its server tells it.
public sealed partial class ConnectionManager
{
    /// <summary>What "config.ini" and "admins.ini" hold at first.</summary>
    public required string standardConfig, standartAdminConfig;

    public readonly List<PlayerDData> defAdminConfigData = [];
    public readonly List<PlayerDData> playerConfigData = [];
    public bool friendly_fire;

    public ServerConfig configData => field ??= new ServerConfig(Log);

    public string ServerName => ServerSettings.ServerName.In(this);
    public int MaxPlayers => ServerSettings.MaxPlayers.In(this);
    public ushort GamePort => (ushort)ServerSettings.Port.In(this);

    private const string ConfigFile = "config.ini";

    /// <summary>
    /// A setting as the type of its default, which stands in for one that is absent or of no use. Read a port as ushort.
    /// </summary>
    public T GetConfigData<T>(string fieldName, T defaultValue) => configData.Get(fieldName, defaultValue);

    public void SetConfigData(string fieldName, object value) => configData.Set(fieldName, value);

    public void LoadServerConfig()
    {
        LoadBans();
        LoadGlobalPly();
        var settings = LinesOf(ConfigFile, standardConfig);
        foreach (var line in settings)
            AssignDataToVariable(line);
        if (settings.Any(line => !string.IsNullOrWhiteSpace(line)) && !settings.Any(IsSetting))
        {
            Log.Warning($"No line of \"{ConfigFile}\" is a setting such as \"port: 7777\", so every setting has its default. "
                + "Is it saved as plain text?");
        }

        playerConfigData.AddRange(defAdminConfigData);
        foreach (var line in LinesOf("admins.ini", standartAdminConfig))
            LoadAdmins(line);
        ApplyAdminList();
    }

    public void AssignDataToVariable(string line)
    {
        // A colon would leave the line unread and a line break cut it short: either way nobody could type what was meant.
        var password = ServerSettings.AdminPassword.Key;
        if (line.Split(':', 2) is [var name, var value] && name.Trim() == password && !IsTypable(value.Trim()))
        {
            configData.Complain(password, "no password");
            return;
        }

        if (configData.Read(line) is { } key && key.Contains(ServerSettings.FriendlyFire.Key))
            friendly_fire = GetConfigData(key, ServerSettings.FriendlyFire.First);
    }

    public void LoadAdmins(string line)
    {
        if (line.StartsWith('#'))
            return;

        if (line.Split(':') is [var account, var tag, var colour, var flag])
            playerConfigData.Add(
                new(account, $"<color=#{colour}>{tag}</color>", bool.TryParse(flag, out var isAdmin) && isAdmin));
        else
            Log.Warning("Cant get admin rights/tag in this line:\n" + line);
    }

    private static bool IsSetting(string line) => line.Split(':') is [var key, _]
        && key.Trim() is { Length: > 0 } name && name.All(character => char.IsAsciiLetterOrDigit(character) || character == '_');

    private static bool IsTypable(string text) => !text.Any(character => character == ':' || char.IsControl(character)
        || char.GetUnicodeCategory(character) is System.Globalization.UnicodeCategory.LineSeparator
            or System.Globalization.UnicodeCategory.ParagraphSeparator);

    private void ApplyAdminList()
    {
        foreach (var player in Scene.All<PlayerController>())
            Scene.First<AdminPanel>()?.CheckTagAndAccess(player);
    }

    /// <summary>The lines of a server file, which is written first if it is missing.</summary>
    private string[] LinesOf(string file, string standard)
    {
        if (!Node.Data.Exists(file))
            Node.Data.WriteText(file, standard);
        return Lines(Node.Data.ReadText(file) ?? standard);
    }

    private static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
