namespace QUIB.GameLogic;

/// <summary>Lives for the whole run: it starts the game, and carries what the menu and the game scene tell each other.</summary>
public sealed partial class PluginLoader : Component
{
    public const string InitScene = "Init", MenuScene = "MainMenuTest", GameScene = "MainGame";

    /// <summary>The game scene is being loaded again for the next round.</summary>
    public bool restart;

    /// <summary>The server to join; empty to host.</summary>
    public string connectionIP = "";

    public ushort connectionPort;

    // Why the last game ended; the menu reads and clears these.
    public string kickReason = "";
    public bool connected, disconnected;

    public static PluginLoader instance
    {
        get => Node.Current.Static<PluginLoader>();
        private set => Node.Current.SetStatic(value);
    }

    /// <summary>
    /// Ends what a game kept across scene loads. Whatever must last for the whole run sits on or below the loader.
    /// </summary>
    public void SweepKeptObjects(Entity? spared = null)
    {
        foreach (var root in Scene.Kept.Where(root => root != Entity.Root && root != spared))
            root.Destroy();
    }

    public void quit()
    {
        Log.Info("Closing...");
        Node.Quit();
    }

    protected override void OnEnable() => instance = this;

    protected override void Start()
    {
        Scene.KeepAcrossLoads(Entity);
        InputController.Init();
        if (Scene.First<IntroPlayer>() is { } intro)
            Run(LoadSceneAsync(intro));
    }

    private IEnumerable<Wait> LoadSceneAsync(IntroPlayer intro)
    {
        intro.Play();
        yield return Wait.Seconds(1);
        while (intro.IsPlaying)
            yield return Wait.NextFrame;
        Scene.Load(MenuScene);
    }
}
