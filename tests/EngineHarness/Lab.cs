using System.Runtime.CompilerServices;
using Undervault.Engine.Network.Transport;
using Undervault.Engine.Storage;

namespace Undervault.EngineHarness;

/// <summary>
/// Any number of nodes in one process, on a virtual clock. An error that a node logs unexpectedly fails the test.
/// </summary>
public class Lab(Catalog? catalog = null) : IDisposable
{
    private readonly Catalog catalog = catalog ?? new Catalog();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("undervault-");
    private readonly VirtualCalendar calendar = new();
    private readonly List<Node> nodes = [];
    private readonly Dictionary<int, IEndpoint> ports = [];
    private readonly System.Diagnostics.Stopwatch wallClock = new();
    private double virtualSeconds;
    private int nodesMade;

    public IReadOnlyList<Node> Nodes => nodes;

    public LogWatch Log { get; } = new();

    /// <summary>The web as all its nodes see it.</summary>
    public TestWeb Web { get; } = new();

    /// <summary>The length of one step, in seconds.</summary>
    public float FrameTime { get; set; } = 0.02f;

    /// <summary>Holds the virtual clock back to the wall clock, for nodes that talk over the real network.</summary>
    public bool KeepsWallTime { get; set; }

    /// <summary>After each step, with its length, so that what runs beside the nodes, such as a line, keeps their time.</summary>
    public event Action<float>? Stepped;

    /// <summary>How a node is stepped. Replace it to time the step, or to have a window run it.</summary>
    public Action<Node, float> StepNode { get; set; } = static (node, seconds) => node.Step(seconds);

    /// <summary>Starts a node. One that is given the name of an earlier node finds that node's files.</summary>
    public Node AddNode(string? name = null, Func<NodeOptions, NodeOptions>? adjust = null)
    {
        name ??= $"node{nodesMade}";
        var options = new NodeOptions
        {
            DataFolder = Path.Combine(folder.FullName, name),
            Seed = ++nodesMade,
            Calendar = calendar,
            Transport = new MemoryTransport(ports, $"10.0.0.{nodesMade}"),
        };
        var node = new Node(catalog, adjust?.Invoke(options) ?? options);
        Log.Watch(name, node.Log);
        Ears.Attach(node);
        node.Web.Transport = Web.Send;
        nodes.Add(node);
        return node;
    }

    /// <summary>Ends a node as closing its window would.</summary>
    public void Close(Node node)
    {
        nodes.Remove(node);
        node.Dispose();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            calendar.Advance(FrameTime);
            if (KeepsWallTime)
                KeepWallTime();
            foreach (var node in nodes)
                StepNode(node, FrameTime);
            Stepped?.Invoke(FrameTime);
            Log.ThrowIfFaulty();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until something holds and returns the seconds that took; fails when it does not come in time.</summary>
    public float RunUntil(Func<bool> condition, float within = 10, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > within)
                throw new TimeoutException($"After {within} s it is still not true that {text}");
            Step();
        }

        return frames * FrameTime;
    }

    private void KeepWallTime()
    {
        wallClock.Start();
        virtualSeconds += FrameTime;
        var ahead = virtualSeconds - wallClock.Elapsed.TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));

        // A busy machine's steps take longer than they count, and stepping flat out to make up for it would run the frames
        // faster than the wall clock by which the network's own timers go, so that a resend would come seconds late.
        else if (ahead < -FrameTime)
            virtualSeconds = wallClock.Elapsed.TotalSeconds;
    }

    public virtual void Dispose()
    {
        nodes.ToList().ForEach(Close);
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Log.ThrowIfFaulty();
    }

    private sealed class VirtualCalendar : TimeProvider
    {
        private DateTimeOffset now = new(2030, 3, 14, 9, 26, 53, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;

        public void Advance(float seconds) => now = now.AddSeconds(seconds);
    }
}
