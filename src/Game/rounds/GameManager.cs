namespace QUIB.GameLogic;

/// <summary>
/// The hub of the game scene: the round, the local player's HUD, and what classes and items look up by name.
/// It stays disabled until the session has started.
/// </summary>
public sealed partial class GameManager : Component, IUpdate
{
    /// <summary>An item's two models can share a name, so the first-person ones are filed under this.</summary>
    public const string ViewModelFolder = "View/";

    /// <summary>
    /// The keys of <see cref="teamNames"/> are in the order that the setting "server_forced_class" counts them.
    /// </summary>
    private static readonly (string Key, string Name)[] Teams =
    [
        ("classD", "Class-D Personnel"),
        ("scientist", "Scientist Personnel"),
        ("vzr", "VZR-"),
        ("zombie", "VZR-049-2"),
        ("mtf-commander", "MTF - Commander"),
        ("mtf-lieutenant", "MTF - Lieutenant"),
        ("mtf-cadet", "MTF - Cadet"),
        ("insurgent", "Revud Azovoraraz"),
        ("spectator", "Spectator"),
        ("guard", "Guard"),
        ("voraze", "Voraze"),
    ];

    public ConnectionManager connManager => field ??= Part<ConnectionManager>();

    /// <summary>This node runs the round.</summary>
    public bool server;

    /// <summary>The local player's name until the server has checked his account.</summary>
    public string playerName = "unnamed";

    /// <summary>Headphones were there when the game began; without them there is no voice chat.</summary>
    public bool CUVC;

    public readonly OrderedDictionary<string, string> teamNames = [];

    /// <summary>Rich-text colours by class id, by "vzr" for every creature, and by "" for those who wait in the lobby.</summary>
    public readonly Dictionary<string, string> teamColors = new() { ["vzr"] = "#FF4040", [""] = "#FFFFFF" };

    public static GameManager instance => Node.Current.Static<GameManager>();

    public IReadOnlyDictionary<string, Type> GameClasses => ClassRegistry.Current.ById;

    public Entity? MoonLight => field ??= Scene.Named("MoonLight", includeInactive: true);

    public static string GetAnnouncmentTeam(string className) => className switch
    {
        _ when className.StartsWith("mtf", StringComparison.Ordinal) => "Mobile Task Force",
        _ when className.StartsWith("insurgent", StringComparison.Ordinal) => "Revud Azovoraraz",
        "guard" => "Guard Personnel",
        "scientist" => "Scientist Personnel",
        "classD" => "Class D Personnel",
        _ => "unspecified",
    };

    public PlayerController? getLocalPlayer() => PlayerController.Of(Network.LocalClientId);

    public Template? GetPlayerModel(string name) => Assets.Catalog.Find<Template>(name);

    public Template? GetItemModel(string name) => Assets.Catalog.Find<Template>(name);

    public Template? GetItemViewModel(string name) => Assets.Catalog.Find<Template>(ViewModelFolder + name);

    public Material? GetKeyCardMaterial(string name) => Assets.Catalog.Find<Material>(name);

    public Material? GetHandMaterial(string name) => Assets.Catalog.Find<Material>(name);

    /// <summary>The on-screen inventory button.</summary>
    public void OpenInventory()
    {
        getLocalPlayer()?.currentClass?.OnInventory(false);
        getLocalPlayer()?.usedItem?.OnInventory(false);
    }

    /// <summary>Desktops ask for no permissions.</summary>
    public void AskForPermission() { }

    public void Update()
    {
        FillUseItemBar();
        if (connManager.IsGone)
            GameSceneManager.instance.GiveUp();
        if (roundTime >= 1)
            roundTime += Time.Delta;
        AnimateTitles();
    }

    protected override void OnCreate()
    {
        Node.SetStatic(this);
        foreach (var (key, name) in Teams)
        {
            teamNames[key] = GetLang(name);
            teamColors.TryAdd(key, "#" + Legible(ClassRegistry.Current.CreateById(key)?.GetColor() ?? Color.White).ToHex());
        }
    }

    protected override void OnEnable()
    {
        ShowRoundEnd("");
        cuffedText.Active = flashImage.Active = false;
        connManager.currPlayers = server ? Network.Clients.Count : 1;
        if (!server)
            return;

        string[] managers = [LCZLockdown.Template, AnnouncmentSystem.Template, AlphaWarhead.Template, TabletBaseManager.Template];
        foreach (var manager in managers)
            Network.Spawn(manager);
        roundStartingServerName.Text = connManager.ServerName;
        OpenLobby();
        StartCountdownIfEnough();
    }

    protected override void Start()
    {
        _ = (connManager, Hud, Chat, RoundEnd, Lobby, Connecting, Touch, Computer, ZoneMap, Portal);
        CheckHeadphones();
        EventHandler.instance.OnServerStart();
    }

    private HudWidgets Hud => field ??= Part<HudWidgets>();
    private ChatPanel Chat => field ??= Part<ChatPanel>();
    private RoundEndPanel RoundEnd => field ??= Part<RoundEndPanel>();
    private LobbyPanel Lobby => field ??= Part<LobbyPanel>();
    private ConnectingWindow Connecting => field ??= Part<ConnectingWindow>();
    private TouchPanels Touch => field ??= Part<TouchPanels>();
    private ComputerPanel Computer => field ??= Part<ComputerPanel>();
    private ComputerMap ZoneMap => field ??= Part<ComputerMap>();
    private PortalPanel Portal => field ??= Part<PortalPanel>();

    /// <summary>What the scene's roots handed over; a game scene without it fails when the manager starts.</summary>
    private T Part<T>() where T : Component =>
        Scene.First<T>(includeInactive: true) ?? throw new InvalidOperationException($"The game scene has no {typeof(T).Name}.");

    /// <summary>A team's colour lifted until it reads on the dark of the facility and of the panels.</summary>
    internal static Color Legible(Color color) => Color.Lerp(color, Color.White, 0.5f - color.Brightness);

    private void CheckHeadphones()
    {
        const string Name = "noVoiceChat";
        CUVC = Headphones.Current.Detected;
        if (CUVC || StoredSettings.HeadphoneWarning.In(Prefs))
            return;

        StoredSettings.HeadphoneWarning.Store(Prefs);
        InputController.mouseLock.AddLock(Name);
        var warning = GetLang(@"WARNING\n\nYou cant use voice chat without headphones");
        MenuMessageWindow.Create(Name, warning, "UIMenus", [GetLang("Close")]);
        MenuMessageWindow.last.Buttons[0].Clicked += () =>
        {
            MenuMessageWindow.RemoveWindow(Name);
            InputController.mouseLock.RemoveLock(Name);
        };
    }
}
