/*
 * Brings a session up and takes it down again. Start picks the role: without an address it calls
 * StartServer, otherwise it shows the connecting window and runs ConnectToServer five seconds
 * later. Both paths hook their handlers onto Network before starting it, and OnDestroy takes them
 * off. Every way out ends in Leave, and what the next scene must know, such as the address or the
 * kick reason, is put on the PluginLoader session, because this object goes with its scene.
 */
namespace QUIB.Networking;

/// <summary>Starts the game scene as a host or as a client, as the menu asked, and leaves it when the session ends.</summary>
public sealed class GameSceneManager : Component, VZRInputActions.IPauseMenuActions
{
    public const ushort DefaultPort = 7777;

    public required GameManager gameManager;
    public required ConnectionManager connManager;
    public required ConnectingWindow connectingWindow;
    public required TCPServer statusListener;
    public required IMapGenerator MapGenerator;

    /// <summary>Serve without a player of one's own. The menu never asks for this.</summary>
    public bool serverOnly;

    private readonly VZRInputActions inp = new();

    public static GameSceneManager instance => Node.Current.Static<GameSceneManager>();

    private static PluginLoader Session => PluginLoader.instance;

    public static void StopMenuMusic() => Session.Entity.Get<SoundSource>()?.Stop();

    public void ConnectToServer()
    {
        // Drops the delayed call from Start if it is still pending, so that an earlier call does
        // not lead to a second connection.
        Cancel(nameof(ConnectToServer));
        // A flag left over from a restart would make Disconnected treat an ordinary loss as
        // another restart.
        Session.connected = connManager.endRoundReconnect = false;
        gameManager.playerName = GPGSMain.LocalUser?.Name ?? "unnamed";
        Network.ClientDisconnected += Disconnected;
        Network.ClientConnected += gameManager.ConnectedToServer;
        Network.StartClient(Session.connectionIP, Session.connectionPort);
        connectingWindow.Open(LoadingStage.Connecting);
        gameManager.Enabled = true;
    }

    /// <summary>This client's connection was lost or refused.</summary>
    public void Disconnected(ulong clientId)
    {
        // The session keeps its address here, so Start in the reloaded game scene finds it and
        // takes the client's path again.
        if (connManager.endRoundReconnect)
        {
            connectingWindow.Open(LoadingStage.Restarting);
            Leave(PluginLoader.GameScene);
        }
        else
        {
            ReturnToMenu();
        }
    }

    /// <summary>A watchdog has had enough of this server.</summary>
    public void GiveUp()
    {
        // During a restart the silence is expected, so no reason is stored, and Disconnected
        // reloads the game scene instead of going to the menu.
        if (!connManager.endRoundReconnect)
            Session.kickReason = KickReasons.Unstable;
        Disconnected(Network.LocalClientId);
    }

    /// <summary>Ends the session against the player's will; the menu will tell him why.</summary>
    public void ReturnToMenu()
    {
        Session.disconnected = true;
        Leave(PluginLoader.MenuScene);
    }

    /// <summary>Ends the session because the player wants to, so that the menu has nothing to tell.</summary>
    public void ExitToMainMenu()
    {
        (Session.connectionIP, Session.connectionPort) = ("", 0);
        Session.connected = Session.disconnected = Session.restart = false;
        Leave(PluginLoader.MenuScene);
    }

    public void OnEscape(InputContext context)
    {
        if (connectingWindow.Entity.Active)
            ExitToMainMenu();
    }

    protected override void OnCreate() => Node.SetStatic(this);

    protected override void OnEnable()
    {
        inp.PauseMenu.SetCallbacks(this);
        inp.Enable();
    }

    protected override void OnDisable() => inp.Disable();

    protected override void Start()
    {
        if (string.IsNullOrEmpty(Session.connectionIP))
        {
            StartServer();
            return;
        }

        connectingWindow.Open(LoadingStage.Waiting);
        After(5, ConnectToServer);
    }

    /// <summary>
    /// Serves host and client alike, since removing a handler that was never added does nothing. A
    /// handler left behind would keep calling into a scene that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        Network.Stop();
        Network.Approve = null;
        Network.WaitsForTrust = false;
        Network.ClientArrived -= connManager.ClientConnected;
        Network.ClientConnected -= gameManager.ConnectedToServer;
        Network.ClientDisconnected -= connManager.ClientDisconnected;
        Network.ClientDisconnected -= Disconnected;
    }

    private void StartServer()
    {
        Scene.Add(new Entity("list")).Add(new LocalPanelClient()).StartListener();
        StopMenuMusic();
        // The config comes first because the tick rate, the port and the map seed below are read
        // from it. The handlers come before the start, so that no arrival is missed, not even the
        // host's own.
        connManager.LoadServerConfig();
        Network.Approve = connManager.ApprovalCheck;
        Network.WaitsForTrust = true;
        Network.ClientArrived += connManager.ClientConnected;
        Network.ClientDisconnected += connManager.ClientDisconnected;
        Network.TickRate = ServerSettings.TickRate.Clamped(connManager);
        Network.PlayerTemplate = PlayerController.Template;

        var port = connManager.GamePort;
        if (!(serverOnly ? Network.StartServer(port) : Network.StartHost(port)))
        {
            FailToHost(string.Format(GetLang("Could not host a game: port {0} is in use."), port));
            return;
        }

        Log.Info($"Guests join on port {Network.Port} (UDP).");
        // The network is already running when the map is made, so a failure here has to go through
        // FailToHost, whose Leave stops it.
        if (!GenerateMap())
        {
            FailToHost(GetLang("Could not host a game: the facility could not be generated."));
            return;
        }

        // Reached only with an open port and a finished map, so the game and the status listener
        // stay off after a failed start.
        gameManager.server = true;
        gameManager.Enabled = statusListener.Enabled = true;
    }

    /// <summary>
    /// A seed of -1 draws a random one; any other value, such as 42, is passed on as it is. An
    /// exception is logged and becomes false, so that StartServer can tell the player and leave.
    /// </summary>
    private bool GenerateMap()
    {
        var seed = ServerSettings.MapSeed.In(connManager);
        try
        {
            MapGenerator.GenerateMap(seed == -1 ? Random.Range(99_999, 999_999_999) : seed);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    private void FailToHost(string reason)
    {
        Log.Warning(reason);
        Session.kickReason = reason;
        ReturnToMenu();
    }

    // Stopping at once keeps the disconnect that follows a kick from replacing its reason.
    private void Leave(string scene)
    {
        Network.Stop();
        Scene.Load(scene);
    }
}
