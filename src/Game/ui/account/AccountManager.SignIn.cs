using System.Net;
using Undervault.Engine.Storage;
using static QUIB.AccountManagement.LoginResults;

namespace QUIB.AccountManagement;

// Signing in, and the login that is kept for the next start.
public sealed partial class AccountManager
{
    public const string LoginPreference = "account_login", ServiceLogin = "Service";

    private const string PasswordEntry = "account_password", Connecting = "connecting";

    /// <summary>How a sign-in goes: one of <see cref="LoginResults"/>, or the service's reason for a refusal.</summary>
    public event Action<string>? loginResult;

    /// <summary>A sign-in was accepted, but the account's data did not follow.</summary>
    public event Action? accountDataFailed;

    /// <summary>Whether <see cref="UpdateStats"/> has a login to send, and so will end in a result.</summary>
    public bool CanReplayLogin => StoredLogin == ServiceLogin
        ? GPGSMain.Initialise() && ServiceFields is not null
        : !string.IsNullOrWhiteSpace(StoredLogin) && StoredPassword is not null;

    private string StoredLogin => Prefs.GetString(LoginPreference);

    // A login whose password is gone or cannot be unsealed would only be refused, so the player is asked to sign in anew.
    private string? StoredPassword
    {
        get
        {
            var password = Secrets.Get(PasswordEntry);
            if (password is null)
                Prefs.Delete(LoginPreference);
            return password;
        }
    }

    private SecretStore Secrets => field ??= new(Node.Data, Log);

    private static (string, string)[]? ServiceFields => GPGSMain.LocalUser?.Id is { } id && !string.IsNullOrWhiteSpace(id)
        ? [("service_type", "google"), ("service_id", id)]
        : null;

    public IEnumerable<Wait> Login(string l, string p)
    {
        loginState = Connecting;
        yield return Wait.For(Submit(Request("login", ("email", l), ("password", p))));
    }

    public IEnumerable<Wait> Register(string l, string p) => Submit(Request("register", ("email", l), ("password", p)));

    public IEnumerable<Wait> LoginByService()
    {
        loginState = Connecting;
        if (ServiceFields is { } user)
            yield return Wait.For(Submit(Request("service_login", user)));
    }

    public IEnumerable<Wait> LinkServiceToAccount() =>
        ServiceFields is { } user ? Submit(Request("service_link", [.. user, .. AccountFields])) : [];

    public IEnumerable<Wait> LinkQUIBAccount(string l, string p) =>
        Submit(Request("quib_link", [("email", l), ("password", p), .. AccountFields]));

    /// <summary>Signs in with the stored login, if there is one.</summary>
    public IEnumerable<Wait> UpdateStats() =>
        !CanReplayLogin ? [] : StoredLogin == ServiceLogin ? LoginByService() : Login(StoredLogin, StoredPassword ?? "");

    /// <summary>Runs <see cref="UpdateStats"/> behind a window that says so.</summary>
    public void ReplayLogin()
    {
        if (!CanReplayLogin)
            return;

        AccountWindows.Cover(AccountWindows.Connecting, AccountWindows.Yellow(GetLang("Connecting...")));
        Run(UpdateStats());
    }

    public void StoreLogin(string login, string password)
    {
        Secrets.Set(PasswordEntry, password);
        Prefs.SetString(LoginPreference, login);
        Prefs.Save();
    }

    /// <summary>The running sign-in goes on; the next start finds no login.</summary>
    public void ForgetLogin()
    {
        Secrets.Delete(PasswordEntry);
        Prefs.Delete(LoginPreference);
        Prefs.Save();
    }

    public IEnumerable<Wait> GetPlayerDataMainMenu()
    {
        var request = Request("get_account_info", [.. AccountFields, ("user_id", acc.accountID)]);
        yield return request.Send();

        var reply = request.GetDataOrFailure();
        if (!request.gotError && reply.GetValueOrDefault("global_ban") is bool banned)
        {
            (acc.username, acc.isBanned) = (TextOf(reply, "nickname"), banned);
            loginResult?.Invoke(GotPlayerData);
            yield break;
        }

        MenuMessageWindow.RemoveWindow(AccountWindows.GettingData);
        AccountWindows.OfferReconnect(GetLang("ERROR: CANT GET PLAYER INFO"), ReplayLogin);
        accountDataFailed?.Invoke();
    }

    /// <summary>Logs any refusal, and turns the reply to a sign-in into its result.</summary>
    public void ReturnData(Dictionary<string, object?> reply)
    {
        var (action, refused) = (TextOf(reply, "request"), reply.ContainsKey("code"));
        if (refused)
            Log.Info($"{reply["code"]}\n{TextOf(reply, "data")}");
        if (action is not ("login" or "register" or "service_login"))
            return;

        if (refused)
            loginResult?.Invoke(ResultOfRefusal(action, reply));
        else if (TextOf(reply, "id") is { Length: > 0 } id)
        {
            if (action == "service_login")
                Prefs.SetString(LoginPreference, ServiceLogin);
            Accept(id, TextOf(reply, "token"));
        }
        else
        {
            MenuMessageWindow.RemoveWindow(AccountWindows.Connecting);
            MenuMessageWindow.Notice(
                "emailapprove",
                    AccountWindows.Yellow(GetLang(@"Please, confirm your email.\nCheck email inbox or spam folders.")));
        }
    }

    /// <summary>
    /// The older form of a sign-in's reply: a refusal's word, or the account id and the token with ";" between.
    /// </summary>
    public void ReturnData(string data)
    {
        (loginState, data) = ("", WebUtility.UrlDecode(data));
        if (data.Split(';') is [var id, var token, ..])
        {
            Accept(id, token);
        }
        else
        {
            if (data is not (WrongLogin or LoginTaken or NetworkError or "symbols" or ""))
                Log.Warning("The reply to a sign-in holds no token.");
            loginResult?.Invoke(data);
        }
    }

    private static string ResultOfRefusal(string action, Dictionary<string, object?> reply) => (action, reply["code"]) switch
    {
        ("login", 403L) => WrongLogin,
        (not "login", 400L) => LoginTaken,
        (_, 422L) => Invalid,
        (_, 402L) => NotTester,
        _ => reply.GetValueOrDefault("detail") is string detail and not (Accepted or GotPlayerData) ? detail : NetworkError,
    };

    private IEnumerable<Wait> Submit(MSComm request)
    {
        yield return request.Send();
        ReturnData(request.GetDataOrFailure());
    }

    private void Accept(string id, string token)
    {
        (loginState, acc.accountID, secretKey) = ("", id, token);
        loginResult?.Invoke(Accepted);
        Run(GetPlayerDataMainMenu());
    }
}
