using System.Globalization;

namespace QUIB.UI;

// The way into a game, and what the player is told on coming back from one.
public sealed partial class NewMainMenu
{
    private const string DirectWindow = "connectToServer";

    // Loading stops the picture, so the window that says so fades in first.
    private const float LoadingFadeSeconds = 0.2f;

    public void HostLocal() => Enter("", 0);

    public void LoadScene() => Run(LoadSceneCoroutine());

    public void DirectConnection()
    {
        MenuMessageWindow.Create(
            DirectWindow,
            GetLang(@"DIRECT CONNECT TO SERVER\nEnter Server IP and Port to directly connect to server."),
            ["IP", GetLang("PORT")],
            [GetLang("Connect"), GetLang("Close")]);

        var window = MenuMessageWindow.last;
        window.Buttons[0].Clicked += () => Connect(window.InputFields[0], window.InputFields[1]);
        window.Buttons[1].Clicked += () => MenuMessageWindow.RemoveWindow(DirectWindow);
    }

    private void Connect(TextField address, TextField port)
    {
        // An empty address would mean "host", which is not what was asked for.
        if (string.IsNullOrWhiteSpace(address.Text))
            address.Focus();
        else if (!ushort.TryParse(port.Text, CultureInfo.InvariantCulture, out var number))
            port.Focus();
        else
        {
            Enter(address.Text, number);
            MenuMessageWindow.RemoveWindow(DirectWindow);
        }
    }

    private void Enter(string address, ushort port)
    {
        (Loader.connectionIP, Loader.connectionPort) = (address, port);
        LoadScene();
    }

    private IEnumerable<Wait> LoadSceneCoroutine()
    {
        MenuMessageWindow.Create("LoadingScene", $"<color=#FF0>{GetLang(@"Loading game...\nPlease wait.")}</color>");
        Scene.Create(Assets.Require<Template>("UI/Spinner"), Entity);
        yield return Wait.UnscaledSeconds(LoadingFadeSeconds);
        Scene.Load(PluginLoader.GameScene);
    }

    // Once only, or a player could never come back to the menu.
    private IEnumerable<Wait> FollowLaunchOptions()
    {
        // So that he enters under his account.
        while (AccountWindows.AreWaiting)
            yield return Wait.NextFrame;

        var launch = LaunchOptions.Current;
        Node.SetStatic(launch with { Host = false, Address = null });
        if (launch.Host)
            HostLocal();
        else if (launch.Address is { } address)
            Enter(address, launch.Port ?? GameSceneManager.DefaultPort);
    }

    private void ShowReturnMessage()
    {
        if (Loader.connected)
            Adverts?.LoadAd();

        var message = Loader.kickReason switch
        {
            "" => Loader.connected ? "Connection lost" : Loader.disconnected ? "Server not found" : null,
            "#$INVALID_GID$#" => "Error: Cant Get QUIB ID",
            KickReasons.ServerFull => "Server is full",
            KickReasons.InvalidVersion => "Game version does not match, please update the game",
            var ban when ban.StartsWith(KickReasons.BanPrefix, StringComparison.Ordinal) =>
                ban.Replace(KickReasons.BanPrefix, ""),
            var reason => reason,
        };
        (Loader.kickReason, Loader.connected, Loader.disconnected) = ("", false, false);
        if (message is null)
            return;

        Log.Info($"The game ended: {message}");
        MenuMessageWindow.Notice("kickmsg", message);

        // Nobody is there to read it, and whatever started a run without a window waits for it to end.
        if (LaunchOptions.Current.Headless)
            Node.Fail(message);
    }

    private void ShowUnreadSettings()
    {
        if (Prefs.TakeUnreadableNotice())
        {
            MenuMessageWindow.Notice("unreadSettings", GetLang(
                @"YOUR SETTINGS COULD NOT BE READ\nThe defaults are used. The file that held them is kept in the data folder."));
        }
    }
}
