namespace QUIB.GameLogic;

/// <summary>
/// On a client, the window that an admin opens over the game. On the server, who is an admin and what his requests do.
/// Requests name their invoker and carry a text "p", but the server goes by the true sender alone, and refuses silently.
/// </summary>
public sealed partial class AdminPanel : NetworkComponent, VZRInputActions.IAdminPanelActions
{
    private const string Lock = "adminPanel";

    public Entity loginPanel => Widgets.loginPanel;
    public Entity mainPanel => Widgets.mainPanel;
    public Entity[] windows => Widgets.windows;
    public Button[] tabs => Widgets.tabs;

    private readonly VZRInputActions inp = new();

    public bool show { get; private set; }

    private static GameManager Round => GameManager.instance;
    private static ConnectionManager Connections => Round.connManager;
    private ulong OwnId => Network.LocalClientId;

    private AdminWidgets Widgets => field ??= Entity.Require<AdminWidgets>();

    public void OnAdminPanel(InputContext context)
    {
        if (context.Performed)
            ChangeState();
    }

    public void OnConsole(InputContext context) { }

    /// <summary>Opens the panel, or closes it if it is open.</summary>
    public void ChangeState()
    {
        // The room buttons are made only once, so the facility must have arrived.
        if (!IsClient || (!show && Round.connectingWindow.Active))
            return;

        show = !show;
        if (show)
            InputController.mouseLock.AddLock(Lock);
        else
            InputController.mouseLock.RemoveLock(Lock);
        ShowView();
    }

    public void ChangeWindow(int window)
    {
        for (var i = 0; i < windows.Length; i++)
            windows[i].Active = tabs[i].Marked = i == window;
    }

    protected override void Start() => _ = Widgets;

    protected override void OnEnable()
    {
        inp.AdminPanel.SetCallbacks(this);
        inp.Enable();
        Network.ClientDisconnected += Forget;
    }

    protected override void OnDisable()
    {
        inp.Disable();
        Network.ClientDisconnected -= Forget;
    }

    private void ShowView()
    {
        UpdateCommandsData();
        loginPanel.Active = show && !authorized;
        mainPanel.Active = show && authorized;
        if (loginPanel.Active)
            ShowLogin();
        if (mainPanel.Active)
            UpdatePLYList();
    }

    private void Forget(ulong clientId)
    {
        adminClientIds.Remove(clientId);
        pendingLookups.RemoveWhere(lookup => lookup.Admin == clientId || lookup.Player == clientId);
    }
}
