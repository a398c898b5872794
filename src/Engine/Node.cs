using Undervault.Engine.Device;
using Undervault.Engine.Network;
using Undervault.Engine.Physics;
using Undervault.Engine.Storage;
using Undervault.Engine.Time;
using Undervault.Engine.Web;
using Undervault.Engine.Widgets;

namespace Undervault.Engine;

/// <summary>One running copy of the game. The executable runs one; a test runs many in one process.</summary>
public sealed class Node : IDisposable
{
    [ThreadStatic]
    private static Node? current;

    private readonly Dictionary<Type, object?> statics = [];

    public Node(Catalog catalog, NodeOptions options)
    {
        Options = options;
        Time = new Clock(options.Calendar);
        Random = new Rng(options.Seed);
        Assets = new Assets(catalog, Log);
        Data = new DataFolder(options.DataFolder, Log);
        Prefs = new Preferences(Data, Log);
        Scheduler = new Scheduler(Time, Log);
        Scene = new Scene(this);
        Input = new InputSystem(this);
        Ui = new UiSystem(this);
        Physics = new PhysicsWorld(this);
        Network = new NetworkSession(this);
        Audio = new AudioSystem(this);
        Web = new WebAccess(this);
    }

    /// <summary>The node that this thread is stepping or has entered.</summary>
    public static Node Current => current ?? throw new InvalidOperationException("No node is running on this thread.");

    public NodeOptions Options { get; }
    public Log Log { get; } = new();
    public Clock Time { get; }
    public Rng Random { get; }
    public Assets Assets { get; }
    public DataFolder Data { get; }
    public Preferences Prefs { get; }
    public Scene Scene { get; }
    public RenderSettings Graphics { get; } = new();
    public InputSystem Input { get; }
    public UiSystem Ui { get; }
    public PhysicsWorld Physics { get; }
    public NetworkSession Network { get; }
    public AudioSystem Audio { get; }
    public WebAccess Web { get; }
    public Platform Platform { get; set; } = new();

    /// <summary>Set once the game wants to end; whoever steps the node then stops.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Why the game ends, when it is not because the player wanted it to; null otherwise.</summary>
    public string? Failure { get; private set; }

    internal Scheduler Scheduler { get; }

    /// <summary>This node's value of a game-wide static; null until set, and once a stored component is gone.</summary>
    public T Static<T>() where T : class =>
        statics.GetValueOrDefault(typeof(T)) is T value and not SceneItem { IsGone: true } ? value : null!;

    public void SetStatic<T>(T? value) where T : class => statics[typeof(T)] = value;

    /// <summary>This node's one <typeparamref name="T"/>, made at first use: the state behind a static class.</summary>
    public T State<T>() where T : class, new() => (T)(statics[typeof(T)] = Static<T>() ?? new T());

    /// <summary>Makes this the current node until the scope ends, for code that runs outside a step.</summary>
    public Scope Enter() => new(this);

    public void Quit() => WantsToQuit = true;

    /// <summary>Ends the game because it cannot go on; the program leaves with a failure, and tells why.</summary>
    public void Fail(string why) => (WantsToQuit, Failure) = (true, why);

    /// <summary>Advances everything by one frame.</summary>
    public void Step(float deltaTime)
    {
        using var scope = Enter();
        Time.Advance(deltaTime);

        Network.Receive();
        Web.Finish();
        Ui.HandleInput();
        Input.Dispatch();

        while (Time.TakeFixedStep())
        {
            Scene.Run<IFixedUpdate>(static component => component.FixedUpdate());
            Physics.Step(Time.FixedDelta);
        }

        Scene.Run<IUpdate>(static component => component.Update());
        Scheduler.Run();
        Scene.Run<IAnimate>(static component => component.Animate());
        Scene.Run<ILateUpdate>(static component => component.LateUpdate());
        Scene.EndFrame();

        Audio.Update();
        Input.EndFrame();
        Network.Flush();
    }

    public void Dispose()
    {
        using var scope = Enter();
        Network.Dispose();
        Scene.Clear();
        Physics.Dispose();
        Web.Dispose();
        Prefs.Save();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Node? outer;

        internal Scope(Node node) => (outer, current) = (current, node);

        public void Dispose() => current = outer;
    }
}
