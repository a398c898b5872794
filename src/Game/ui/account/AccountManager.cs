using System.Globalization;

namespace QUIB.AccountManagement;

/// <summary>
/// The client of the account service. It is made when first needed, beside the plugin loader, and so lasts the whole
/// run. Its operations are routines, each of one request.
/// </summary>
public sealed partial class AccountManager : Component
{
    public const string Unreachable = "Cant Connect to Master Server!";

    public readonly Account acc = new();

    /// <summary>The token of the accepted sign-in. It goes to the services only, never to a game server.</summary>
    public string secretKey = "";

    /// <summary>"connecting" from the start of a sign-in until one is accepted.</summary>
    public string loginState = "";

    public static AccountManager instance =>
        Node.Current.Static<AccountManager>() ?? PluginLoader.instance.Entity.Add(new AccountManager());

    public bool isLoggedIn() => !string.IsNullOrWhiteSpace(acc.accountID);

    public string getUsername() => isLoggedIn() ? acc.username : "unknown";

    /// <summary>The signed-in account's id; empty for a player without one.</summary>
    public string getAccountID() => acc.accountID;

    public string getState() => loginState;

    public void setState(string state) => loginState = state;

    public string getLinkStatus() => acc.linkStatus;

    public Account getAccount() => acc;

    public string getSecret() => secretKey;

    /// <summary>A field of a reply as text; empty if it is not there.</summary>
    public static string TextOf(Dictionary<string, object?> reply, string key) =>
        Convert.ToString(reply.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    protected override void OnCreate()
    {
        Node.SetStatic(this);
        masterServer = Web.Services[StatusSetting];
    }

    private (string, string)[] AccountFields => [("account_id", acc.accountID), ("token", secretKey)];

    private static MSComm Request(string action, params (string Key, string Value)[] fields) =>
        new(action, fields.ToDictionary(field => field.Key, field => (object?)field.Value), "users");

    private bool Reached(MSComm request)
    {
        var failed = request.gotError;
        if (failed)
            Log.Warning(Unreachable);
        return !failed;
    }
}
