using System.Security.Cryptography;
using System.Text;

namespace QUIB.GameLogic;

// Who is an admin: by the admin list, by the account check or by the password. And the log of what admins do.
public sealed partial class AdminPanel
{
    // A few tries at once, then one now and then: plenty for an admin who mistypes, far too few to guess with.
    private static readonly Budget LoginTries = new(perSecond: 1 / 10f, burst: 5);

    private readonly HashSet<ulong> adminClientIds = [];

    /// <summary>
    /// On the server: what is left of the login tries from each address, so that coming back under a new id gains none.
    /// </summary>
    private readonly Dictionary<string, Allowance> loginTries = [];

    /// <summary>On a client: what is typed into the login field.</summary>
    private string password = "";

    /// <summary>On a client: whether the server takes an admin password, once it has said.</summary>
    private bool? takesPassword;

    /// <summary>On a client: whether it holds rights, as last told.</summary>
    public bool authorized { get; private set; }

    public Label loginMessage => Widgets.loginMessage;

    /// <summary>On the server: the player who sent the running request, if he holds rights.</summary>
    private PlayerController? Invoker => adminClientIds.Contains(SenderId) ? PlayerController.Of(SenderId) : null;

    /// <summary>Server: applies every entry of the admin list for his account, so that the last one decides.</summary>
    public void CheckTagAndAccess(PlayerController ctrl)
    {
        // Until his account has been checked he has no id, and would match an entry that lacks one.
        if (string.IsNullOrWhiteSpace(ctrl.unique_id))
            return;

        foreach (var entry in Connections.playerConfigData.Where(entry => entry.GPlayGamesID == ctrl.unique_id))
        {
            (ctrl.tag, ctrl.originalTag, ctrl.hasAdmin) = (entry.tag, entry.tag, entry.hasAdmin);
            ctrl.SendTag();
            Record($"Setting up rights for user {Describe(ctrl)}");
            CheckAccess(ctrl.OwnerClientId, entry.hasAdmin);
        }
    }

    /// <summary>Server: grants or withdraws a client's rights, and tells it.</summary>
    public void CheckAccess(ulong plyID, bool has)
    {
        if (!IsServer)
            return;

        if (has)
            adminClientIds.Add(plyID);
        else
            adminClientIds.Remove(plyID);
        SendTo(plyID, IDDataClientRpc, has, "");
    }

    /// <summary>Server: writes a command, and the player it was used on if there is one, to the admin log.</summary>
    public new void Log(PlayerController invoker, string cmd, string data, PlayerController? ctrl = null) =>
        Record($"User {Describe(invoker)} used command \"{cmd}\"{(ctrl is null ? "" : $" on user {Describe(ctrl)}")} with data: {data}");

    public void PasswordChanged(string p) => password = p;

    public void ConnectToAdminPanel() => Send(ServerCheckPasswordServerRpc, OwnId, password);

    private static bool TakesPassword => ServerSettings.AdminPassword.In(Connections).Length > 0;

    /// <summary>On a client: the login view offers a password field only where the server takes one, and asks once.</summary>
    private void ShowLogin()
    {
        (Widgets.loginForm.Active, Widgets.noPasswordNote.Active) = (takesPassword == true, takesPassword == false);
        if (takesPassword is null)
            Send(AskForLoginServerRpc);
    }

    private static string Describe(PlayerController player) => $"\"{player.playerName}\"({player.unique_id})";

    private static void Record(string line) => Logger.Log("ADMIN PANEL: " + line, Logger.LogLevels.INFO);

    // Digests are all of one length, so the time taken tells neither how long the password is nor how much of it was right.
    private static bool IsPassword(string typed, string wanted) =>
        wanted.Length > 0 && CryptographicOperations.FixedTimeEquals(Digest(typed), Digest(wanted));

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    [ServerRpc(AnyClient = true)]
    private void ServerCheckPasswordServerRpc(ulong plyID, string p)
    {
        var address = Network.Client(SenderId)?.Address ?? "";
        var tries = loginTries.TryGetValue(address, out var left) ? left : loginTries[address] = new Allowance(LoginTries);
        var wanted = ServerSettings.AdminPassword.In(Connections);
        var allowed = tries.Take(Time.UnscaledNow);
        var granted = allowed && IsPassword(p, wanted);
        if (granted)
            adminClientIds.Add(SenderId);
        else if (tries.RefusedInARow <= 1)
            RecordFailedLogin(address, tries.RefusedInARow > 0 ? "too many wrong passwords, tries refused for a while"
                : wanted.Length == 0 ? "the server takes no admin password" : "wrong password");
        if (!granted)
            SendTo(SenderId, LoginRefusedClientRpc,
                wanted.Length == 0 ? LoginRefusal.Off : allowed ? LoginRefusal.Wrong : LoginRefusal.Later);
        SendTo(SenderId, ClientPasswordClientRpc, granted);
    }

    private void RecordFailedLogin(string address, string why)
    {
        var who = PlayerController.Of(SenderId) is { } player ? $"user {Describe(player)}" : $"client {SenderId}";
        Record($"Login refused to {who} at {address}: {why}");
    }

    [ServerRpc(AnyClient = true)]
    private void AskForLoginServerRpc() => SendTo(SenderId, LoginClientRpc, TakesPassword);

    [ClientRpc]
    private void LoginClientRpc(bool takes)
    {
        takesPassword = takes;
        if (loginPanel.Active)
            ShowLogin();
    }

    [ClientRpc]
    private void ClientPasswordClientRpc(bool granted)
    {
        if (!granted)
            return;

        IDDataClientRpc(true, "");
        ShowView();
    }

    // Told before the answer itself, which says no more than yes or no.
    [ClientRpc]
    private void LoginRefusedClientRpc(LoginRefusal why)
    {
        if (why == LoginRefusal.Off)
        {
            LoginClientRpc(takes: false);
            return;
        }

        loginMessage.Text = why == LoginRefusal.Later
            ? GetLang("Too many wrong passwords. Wait a little, then try again.")
            : GetLang("Wrong password.");
    }

    [ClientRpc]
    private void IDDataClientRpc(bool granted, string p)
    {
        authorized = granted;
        if (granted && !IsScheduled(nameof(UpdatePLYList)))
            Every(0.5f, UpdatePLYList, first: 0.5f);
    }
}
