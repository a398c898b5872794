/*
 * Runs the menu from its start to the change of scene, and switches between its windows. Start
 * prepares the account part, the background and the master server's address, destroys kept game
 * managers, reports a game that was cut off, and ends in ExitF, which loads the next scene.
 * Joining and hosting leave through ExitF too, and hostBeingLoaded lets only the first call
 * through. The window elements come from MainMenuWidgets and MainMenuLists on the same entity.
 */
namespace QUIB.UI;

/// <summary>
/// The menu that <see cref="NewMainMenu"/> replaced. It still sets itself up, and then passes straight on to that one.
/// </summary>
public sealed partial class MainMenu : Component, VZRInputActions.IPauseMenuActions
{
    public const string SceneName = "OldMainMenu";

    public Button selectOnLaunch => Widgets.selectOnLaunch;
    public Entity creditsWindow => Widgets.creditsWindow;
    public Entity mainWindow => Widgets.mainWindow;
    public Entity safe_area => Widgets.safe_area;
    public Image background => Widgets.background;
    public required Sprite[] backgroundMMImages;

    /// <summary>The loader has run, and will not run again.</summary>
    public bool hostBeingLoaded;

    private readonly VZRInputActions inp = new();

    /// <summary>Null if the scene was opened without the start-up scene before it.</summary>
    private PluginLoader? Loader => Node.Static<PluginLoader>();

    /// <summary>
    /// File paths are appended to it directly, so the setting has to end with a slash.
    /// </summary>
    private string Repository => Web.Services[NewMainMenu.RepositorySetting];

    /// <summary>
    /// Looked up at first use and then kept, so the component must be on this entity by that time;
    /// the same goes for Lists.
    /// </summary>
    private MainMenuWidgets Widgets => field ??= Entity.Require<MainMenuWidgets>();
    private MainMenuLists Lists => field ??= Entity.Require<MainMenuLists>();

    public void PlayButton() => ShowPlayButtons(true);

    public void BackButton()
    {
        (creditsWindow.Active, mainWindow.Active) = (false, true);
        ShowPlayButtons(false);
    }

    public void SettingsButton()
    {
        mainWindow.Active = safe_area.Active = false;
        SettingsMenu.instance.OpenMenuFromMM();
    }

    public void CreditsButton()
    {
        (mainWindow.Active, creditsWindow.Active) = (false, true);
        // The window is already open while the names load, and they are filled in when the request
        // has finished.
        Run(LoadCredits());
    }

    public void Quit() => Node.Quit();

    public void OpenDocumentation() => Node.Platform.OpenLink(Repository + "server/Documentation.pdf");

    public void OpenDiscordPage() => Node.Platform.OpenLink(Web.Services[NewMainMenu.CommunitySetting]);

    public void OpenPatreonPage() => Node.Platform.OpenLink(Web.Services[NewMainMenu.DonationSetting]);

    public void ExitF()
    {
        if (!hostBeingLoaded)
            ExitFLoader();
    }

    /// <summary>Says why the last game ended.</summary>
    public void Disconnected()
    {
        var (loader, kicked) = (PluginLoader.instance, GetLang("You have been kicked from server"));
        // An empty reason means that nobody kicked the player, and connected then tells a lost
        // connection from a server that was never reached. Known codes are compared whole before
        // the ban prefix is tried, which is cut off so that only the ban's own text shows. Any
        // other reason is displayed as it came.
        var (title, text) = loader.kickReason switch
        {
            "" =>
                (GetLang("Disconnected From Server"),
                    loader.connected ? GetLang("Connection lost") : GetLang("Server not found")),
            "#$INVALID_GID$#" => (kicked, GetLang("Error: Cant Get Google Play ID")),
            KickReasons.ServerFull => (kicked, GetLang("Server is full")),
            KickReasons.InvalidVersion => (kicked, GetLang("Game version does not match, please update the game")),
            var ban when ban.StartsWith(KickReasons.BanPrefix, StringComparison.Ordinal) =>
                (GetLang("You have been banned from server"), ban.Replace(KickReasons.BanPrefix, "")),
            var reason => (kicked, reason),
        };
        // Must run before the reason is emptied: with no reason connected becomes false, while
        // after a kick it keeps its value.
        loader.connected &= loader.kickReason != "";
        loader.kickReason = "";
        (Entity.Active, connectingWindow.Active) = (true, false);
        UserInterfaceManager.spawnPopup(title, text, disableDismiss: false);
    }

    protected override void OnEnable()
    {
        inp.Enable();
        inp.PauseMenu.SetCallbacks(this);
    }

    protected override void OnDisable() => inp.Disable();

    protected override void Start()
    {
        StartAccount();
        background.Sprite = Random.Pick(backgroundMMImages);
        GetMasterServerIP();
        // Kept roots survive a change of scene, so a GameManager from the last game would
        // otherwise still be there beside the menu.
        foreach (var game in Scene.Kept.Where(root => root.Get<GameManager>() is not null))
            game.Destroy();

        selectOnLaunch.Marked = true;
        if (Loader is { disconnected: true } loader)
        {
            // Cleared before the report, so that the same disconnection is not announced again the
            // next time this menu starts.
            loader.disconnected = false;
            Disconnected();
        }

        ExitF();
    }

    private void ShowPlayButtons(bool shown)
    {
        // The two columns take turns: exactly one of them is active after each call.
        Array.ForEach(Lists.mainButtons, button => button.Active = !shown);
        Array.ForEach(Lists.playButtons, button => button.Active = shown);
    }

    private void ExitFLoader()
    {
        // Set before anything else, so a later ExitF, such as one from a delayed join, does not
        // load the scene a second time.
        hostBeingLoaded = true;
        // This menu is spared because its own method is still running and has yet to remove the
        // spinner and load the scene. Without a loader the sweep is left out and the scene loads
        // anyway.
        Loader?.SweepKeptObjects(spared: Entity);
        releaseSpinner();
        Scene.Load(PluginLoader.MenuScene);
    }

    private IEnumerable<Wait> LoadCredits()
    {
        var list = Web.Get(Repository + "ps.txt");
        yield return list.Finished;
        // ReadList may give null, and "-//-" then stands in place of the names.
        MenuList.Part<Label>(creditsWindow, "patreonList").Text = Cryptography.ReadList(list) ?? "-//-";
    }
}
