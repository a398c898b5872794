/*
 * Signs the player in or out and shows either the login window or the header, depending on
 * Accounts.isLoggedIn(). Login and Register pass the two fields through Submit, and results arrive
 * by the loginResult event in OnLoginResult, which stores an accepted login, shows a message and
 * refreshes the windows. StartAccount subscribes to that event and OnDestroy takes the handler off
 * again. A null Loader is taken to mean that there is no account client either, so it is checked
 * before the client is used at start-up.
 */
using static QUIB.AccountManagement.AccountWindows;

namespace QUIB.UI;

// The login window, and the header that takes its place.
public sealed partial class MainMenu
{
    public Entity loginWindow => Widgets.loginWindow;
    public Entity accHeader => Widgets.accHeader;
    public Label loginErrorText => Widgets.loginErrorText;
    public Label accHeaderText => Widgets.accHeaderText;
    public TextField loginField => Widgets.loginField;
    public TextField passwordField => Widgets.passwordField;

    private static AccountManager Accounts => AccountManager.instance;

    public void UpdateAccountInfo()
    {
        // The account client lives beside the loader.
        if (Loader is null)
        {
            Log.Warning(
                "AccountManager instance is null during UpdateAccountInfo(), the call will be skipped. This might cause the "
                + "login screen not to appear.\n This is probably caused by skipping InitScene in Editor. This is automatically "
                + "loaded and no action is needed.");
            return;
        }

        (accHeader.Active, loginWindow.Active) = (Accounts.isLoggedIn(), !Accounts.isLoggedIn());
        accHeaderText.Text = $"{GetLang("Welcome back")}, {Green(RichText.Literal(Accounts.getUsername()))}";
    }

    public void Login() => Submit(Accounts.Login, GetLang("Logging in"));

    public void Register() => Submit(Accounts.Register, GetLang("Registering"));

    public void LoginByService()
    {
        if (GPGSMain.Initialise())
            Run(Accounts.LoginByService());
    }

    public void LogOut()
    {
        Accounts.ForgetLogin();

        // The start-up scene brings a new loader, and with it an account client that is signed out.
        PluginLoader.instance.SweepKeptObjects();
        // The whole tree goes, not just the loader's own entity, so that nothing in it lives on
        // beside what the start-up scene creates.
        PluginLoader.instance.Entity.Root.Destroy();
        Scene.Load(PluginLoader.InitScene);
    }

    public void SaveAccToPrefs()
    {
        // The player's data is requested in either case, but the login is stored only if something
        // was typed and the stored one is not the game services'. An accepted sign-in with empty
        // fields thus leaves the stored login untouched.
        Run(waitToGetData());
        if (!string.IsNullOrWhiteSpace(loginField.Text)
            && Prefs.GetString(AccountManager.LoginPreference) != AccountManager.ServiceLogin)
            Accounts.StoreLogin(loginField.Text, passwordField.Text);
    }

    public void ReturnLoginData(string ret)
    {
        // A result without a message leaves the label's present text standing.
        if (LoginResults.MessageOf(ret) is { } message)
            loginErrorText.Text = Red(message);
    }

    /// <summary>
    /// The account client can outlive this menu, and its event would then go on calling a destroyed
    /// one. It may also be gone first, hence the null check.
    /// </summary>
    protected override void OnDestroy() => Node.Static<AccountManager>()?.loginResult -= OnLoginResult;

    private static string Green(string text) => $"<color=#00FF00>{text}</color>";

    private static string Amber(string text) => $"<color=#FFFF00>{text}</color>";

    private void StartAccount()
    {
        OpenAccountWindow(0);
        UpdateAccountInfo();
        // Only the first button, that of the game services, is left showing.
        foreach (var (i, button) in Lists.servicesButtons.Index())
            button.Active = i == 0;
        if (Loader is null)
            return;

        // What follows needs the account client. A player who is already signed in has his data
        // fetched now; for one still connecting, only a notice is shown, and the handler added
        // here deals with the result.
        Accounts.loginResult += OnLoginResult;
        if (Accounts.isLoggedIn())
            Run(Accounts.GetPlayerDataMainMenu());
        else if (Accounts.loginState == "connecting")
            loginErrorText.Text = Amber(GetLang("Connecting") + "...");
    }

    private void Submit(Func<string, string, IEnumerable<Wait>> send, string waiting)
    {
        // First, or it would hide the error of a request that fails at once.
        loginErrorText.Text = Amber(waiting + "...");
        Run(send(loginField.Text, passwordField.Text));
    }

    private void OnLoginResult(string result)
    {
        if (result == LoginResults.Accepted)
            SaveAccToPrefs();
        ReturnLoginData(result);
        UpdateAccountInfo();
    }

    private IEnumerable<Wait> waitToGetData()
    {
        // Only the request for the data waits this half second; SaveAccToPrefs goes on to store
        // the login meanwhile.
        yield return Wait.Seconds(0.5f);
        Run(Accounts.GetPlayerDataMainMenu());
    }
}
