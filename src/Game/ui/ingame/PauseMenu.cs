/*
 * Opens and closes the in-game menu on escape, and leads from it to the settings, the server's
 * description and the way out. OnEnable registers this object with the input actions, which then
 * call OnEscape. OpenMenu and Resume are a pair: the mouse lock and the touch controls that the
 * first changes are given back by the second, and paused changes together with the parent entity.
 */
namespace QUIB.UI;

/// <summary>The menu within a game. The round goes on behind it.</summary>
public sealed class PauseMenu : Component, VZRInputActions.IPauseMenuActions
{
    private const string Lock = "pauseMenu";

    public required PlayerList plyList;
    public required SettingsMenu settings;
    public required NewSettingsMenu newSettings;
    public Entity parent => Widgets.parent;
    public Entity AboutServerPanel => Widgets.AboutServerPanel;
    public Label serverName => Widgets.serverName;
    public Label description => Widgets.description;

    private readonly VZRInputActions inp = new();

    public bool paused { get; private set; }

    private static ConnectionManager Connection => GameManager.instance.connManager;

    private PauseMenuWidgets Widgets => field ??= Entity.Require<PauseMenuWidgets>();

    /// <summary>
    /// One press does one thing: it resumes, or else closes the top window, and opens the menu only
    /// if no window was open.
    /// </summary>
    public void OnEscape(InputContext context)
    {
        if (!context.Performed)
            return;

        if (paused)
            Resume();
        else if (!CloseWindow())
            OpenMenu();
    }

    public void OpenMenu()
    {
        if (!Network.IsClient)
            return;

        InputController.mouseLock.AddLock(Lock);
        if (plyList.show)
            plyList.OpenMenu();
        // Nothing that an escape would have closed stays drawn around the menu.
        while (CloseWindow())
        {
        }

        GameManager.instance.MainMobileInputPanel.Active = false;
        serverName.Text = Connection.ServerName;
        AboutServerPanel.Active = false;
        parent.Active = paused = true;
    }

    public void Resume()
    {
        if (settings.IsOpen)
            settings.Return();
        if (newSettings.optionsWindow.Active)
            newSettings.Close();
        GameManager.instance.MainMobileInputPanel.Active = true;
        InputController.mouseLock.RemoveLock(Lock);
        parent.Active = paused = false;
    }

    public void Settings() => settings.OpenMenu();

    public void AboutServer()
    {
        AboutServerPanel.Active = true;
        // Ends a load still running from an earlier press, so that two do not write to the same
        // label.
        StopRoutines();
        Run(GetDesc());
    }

    public void CloseDescription() => AboutServerPanel.Active = false;

    public void Exit()
    {
        PluginLoader.instance.SweepKeptObjects();
        GameSceneManager.instance.ExitToMainMenu();
    }

    /// <summary>
    /// Fills the cached lookup at the start instead of at the first escape.
    /// </summary>
    protected override void Start() => _ = Widgets;

    protected override void OnEnable()
    {
        inp.PauseMenu.SetCallbacks(this);
        inp.Enable();
    }

    protected override void OnDisable() => inp.Disable();

    /// <summary>Closes the window on top, the admin panel over the class's own; false if none was open.</summary>
    private bool CloseWindow()
    {
        // OpenMenu repeats this call until it gives false, so a true must mean that a window
        // really closed, or that loop would not end. Without a player or a class the answer is
        // false.
        if (Scene.First<AdminPanel>() is not { show: true } adminPanel)
            return ReferenceManager.currentPlayer?.currentClass?.CloseWindow() ?? false;

        adminPanel.ChangeState();
        return true;
    }

    private IEnumerable<Wait> GetDesc() => PastePage.Show(ServerSettings.Description.In(Connection), description);
}
