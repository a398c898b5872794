/*
 * Signs the player in and shows what came of it. StartSignIn listens to the account manager, then
 * replays an earlier login or opens the login window; EndSignIn stops listening. Results come to
 * LoginResult: Accepted stores a typed login and waits for the player's data, whose arrival leads
 * to Welcome, while Refused reopens the window with an error or an offer to reconnect. The fields
 * log, pass and resend carry one attempt from its sending to its result.
 */
using static QUIB.AccountManagement.AccountWindows;

namespace QUIB.UI;

// The login window, and what the player is told of each result of a sign-in.
public sealed partial class NewMainMenu
{
    public Entity loginWindow => Own.loginWindow;
    public Entity UIDCanvas => Own.UIDCanvas;
    public TextField loginField => Own.loginField;
    public TextField passwordField => Own.passwordField;
    public Label loginServerStatus => Own.loginServerStatus;
    public IEnumerable<Button> servicesButtons => [Own.loginByService, AccountWindow.linkService];

    // What was typed for the sign-in under way, and how to send it again; kept only if the service accepts it.
    private string log = "", pass = "";
    /// <summary>
    /// Null until something was sent from this menu; reconnecting then does nothing.
    /// </summary>
    private Action? resend;

    private static AccountManager Accounts => AccountManager.instance;

    public void Login() => SendTyped(Accounts.Login, GetLang("Logging in..."));

    public void Register() => SendTyped(Accounts.Register, GetLang("Registering..."));

    /// <summary>
    /// Empties log and pass first, so that Accepted has no typed login to store for a sign-in by
    /// service.
    /// </summary>
    public void LoginByService()
    {
        (log, pass, resend) = ("", "", LoginByService);
        if (GPGSMain.Initialise())
            Run(Accounts.LoginByService());
    }

    public void LinkServiceAccount()
    {
        if (GPGSMain.Initialise())
            Run(Accounts.LinkServiceToAccount());
    }

    public void ForgotPassword() => MenuMessageWindow.Ask(
        "forgotpasswordwindow",
        GetLang(@"Use this if you forgot your password from account. Write account email to input field and press send. \nIf you didn't receive the email, please check your Spam folder."),
        [GetLang("Email")],
        GetLang("Send"),
        GetLang("Close"),
        typed =>
        {
            // A blank address sends nothing.
            if (!string.IsNullOrWhiteSpace(typed[0]))
                Run(Accounts.ForgotPassword(typed[0]));
        });

    /// <summary>
    /// The special results are tested first; what is left is either an acceptance or a refusal.
    /// </summary>
    public void LoginResult(string result)
    {
        Log.Info($"Sign-in: {result}");
        if (result == "maintenance")
            Cover("maintenance", Yellow(GetLang("Server under maintenance...")));
        else if (result == "GB")
            Cover("globalban", $"<color=#F00>{GetLang("Your account has been suspended.")}</color>");
        else if (result.StartsWith(LoginResults.NotTester, StringComparison.Ordinal))
        {
            Cover("nottester", Yellow(GetLang("Please wait until development team will give access to closed test.")));
            // The id follows the prefix in the result, so removing the prefix leaves the text for
            // the badge.
            ShowBadge(result.Replace(LoginResults.NotTester, ""));
        }
        else if (result == LoginResults.GotPlayerData)
            Welcome();
        else
        {
            MenuMessageWindow.RemoveWindow(Connecting);
            if (result == LoginResults.Accepted)
                Accepted();
            else
                Refused(result);
        }

        // Last, because Accepted still reads them. A later resend does not need them, as it reads
        // the fields again.
        log = pass = "";
    }

    private void StartSignIn()
    {
        // Subscribed before the replay, so that its result finds a listener.
        Accounts.loginResult += LoginResult;
        Accounts.accountDataFailed += ShowLoginWindow;
        // Both buttons depend on the platform's service having a local user.
        foreach (var button in servicesButtons)
            button.Interactable = GPGSMain.LocalUser is not null;
        if (Accounts.CanReplayLogin)
            Accounts.ReplayLogin();
        else
            ShowLoginWindow();
    }

    private void EndSignIn()
    {
        // Looks for a manager that may be absent by now; without one there is nothing to
        // unsubscribe from.
        Node.Static<AccountManager>()?.loginResult -= LoginResult;
        Node.Static<AccountManager>()?.accountDataFailed -= ShowLoginWindow;
    }

    private void ShowLoginWindow()
    {
        // The window opens at once, and the server's status is filled in when the reply comes.
        loginWindow.Active = true;
        Run(MSServerStatus());
    }

    private IEnumerable<Wait> MSServerStatus()
    {
        var request = new MSComm("", [], "");
        yield return request.Send();

        // A missing or unknown status counts as offline, and so does a failed request that brings
        // none.
        var status = request.GetDataOrFailure().GetValueOrDefault("status") switch
        {
            "online" => $"<color=#0F0>{GetLang("Online")}</color>",
            "maintenance" => Yellow(GetLang("Maintenance")),
            _ => $"<color=#F00>{GetLang("Offline")}</color>",
        };
        loginServerStatus.Text = $"{GetLang("Server status:")} {status}\n\n" + GetLang(
            "Having an account allows you to use skins, connect to official and selected servers and to claim any special tags or content linked to your account.");
    }

    /// <summary>
    /// Keeps the sending method and the waiting text for resend, but not the typed values: a second
    /// try takes what the fields hold by then, corrections included.
    /// </summary>
    private void SendTyped(Func<string, string, IEnumerable<Wait>> send, string waiting)
    {
        (log, pass, resend) = (loginField.Text, passwordField.Text, () => SendTyped(send, waiting));

        // First, because a request that fails at once takes the window away at once.
        Cover(Connecting, Yellow(waiting));
        Run(send(log, pass));
    }

    private void Accepted()
    {
        (loginWindow.Active, passwordField.Text) = (false, "");
        Cover(GettingData, Yellow(GetLang("Getting Player Data...")));
        // Empty for a replayed login or one by service, which leaves the stored login as it is.
        // The password comes from pass, since its field has just been emptied.
        if (log.Length > 0)
            Accounts.StoreLogin(log, pass);
    }

    private void Refused(string result)
    {
        ShowLoginWindow();
        if (result == LoginResults.NetworkError)
        {
            // A login that can be replayed goes first; otherwise the last attempt from this menu
            // is repeated.
            Action reconnect = Accounts.CanReplayLogin ? Accounts.ReplayLogin : () => resend?.Invoke();
            OfferReconnect(GetLang("ERROR: CANT CONNECT TO ACCOUNT SERVER"), reconnect);
            return;
        }

        // A result that nothing here knows is shown as it came, in literal form.
        ShowError(result switch
        {
            LoginResults.Invalid => GetLang(@"ERROR: VALIDATION ERROR.\nCHECK EMAIL AND PASSWORD FIELDS"),
            "email" => GetLang("ERROR: INVALID EMAIL"),
            _ => LoginResults.MessageOf(result) ?? RichText.Literal(result),
        });
    }

    /// <summary>
    /// Pads to ten digits: 42 becomes UID: 0000000042, and a longer id stays whole.
    /// </summary>
    private static string BadgeText(string id) => "UID: " + RichText.Literal(id.PadLeft(10, '0'));

    private void ShowBadge(string id)
    {
        UIDCanvas.GetInTree<Label>()!.Text = BadgeText(id);
        UIDCanvas.Active = true;
    }

    // It stays on screen in the game, in place of the badge that an earlier visit of the menu left there.
    private void KeepBadge()
    {
        // Leaves out this menu's own badge, which is itself among the kept ones if the player
        // signs in twice in one visit.
        Scene.Kept.Find(kept => kept != UIDCanvas && kept.Name == UIDCanvas.Name)?.Destroy();
        // Taken from its parent first, since that belongs to the menu and goes when the game's
        // scene loads.
        UIDCanvas.SetParent(null);
        Scene.KeepAcrossLoads(UIDCanvas);
    }
}
