using System.Globalization;

namespace QUIB.Developer;

/// <summary>
/// The developer's window on a running game: it shows the log and runs typed commands. Only the first one lives.
/// </summary>
public sealed partial class DeveloperConsole : Component
{
    private const int KeptRecords = 101;

    private readonly HashSet<OutputType> silenced = [];
    private bool outputChanged;

    public static DeveloperConsole Instance => Node.Current.Static<DeveloperConsole>();

    /// <summary>Oldest first.</summary>
    public List<ConsoleOutput> ConsoleOutputs { get; } = [];

    /// <summary>
    /// For reading numbers and sorting names here. It is not the thread's, so files and the wire never feel it.
    /// </summary>
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;

    /// <summary>Values that commands set although this engine has nothing they could turn.</summary>
    public Dictionary<string, object> KeptSettings { get; } = [];

    public bool printLogs { get => Prints(OutputType.Log); set => Filter(OutputType.Log, value); }
    public bool printWarnings { get => Prints(OutputType.Warning); set => Filter(OutputType.Warning, value); }
    public bool printErrors { get => Prints(OutputType.Error); set => Filter(OutputType.Error, value); }
    public bool printNetwork { get => Prints(OutputType.Network); set => Filter(OutputType.Network, value); }

    public static void WriteUser(object input) => Write(new($"{input}", OutputType.User, startsWithTime: false));

    public static void WriteSystem(object input) => Write(new($"{input}", OutputType.System));

    public static void WriteLine(object input) => WriteFiltered(input, OutputType.Log, stamped: false);

    public static void WriteLog(object input) => WriteFiltered(input, OutputType.Log);

    public static void WriteWarning(object input) => WriteFiltered(input, OutputType.Warning);

    public static void WriteError(object input) => WriteFiltered(input, OutputType.Error);

    public static void WriteNetwork(object input) => WriteFiltered(input, OutputType.Network);

    public static void Write(ConsoleOutput consoleoutput)
    {
        var console = Instance;
        console.ConsoleOutputs.Add(consoleoutput);
        console.OutputManager();
    }

    public void Filter(OutputType type, bool shown)
    {
        if (shown)
            silenced.Remove(type);
        else
            silenced.Add(type);
        OutputManager();
    }

    protected override void OnCreate()
    {
        if (Instance is { } first)
        {
            // The start-up scene was loaded again. The first console moves to the new loader, which outlives the old one.
            first.Entity.SetParent(Entity.Parent, keepWorldPose: false);
            Entity.Destroy();
            Enabled = false;
            return;
        }

        Node.SetStatic(this);
        Scene.KeepAcrossLoads(Entity);
    }

    // The commands are found when the first is asked for: the metadata that lists them is no weight the menu need carry.
    protected override void Start()
    {
        WriteSystem(Utility.AwakeMessage());
        Log.Written += PrintEngineOutput;
    }

    protected override void OnDestroy() => Log.Written -= PrintEngineOutput;

    private static void WriteFiltered(object input, OutputType type, bool stamped = true)
    {
        if (Instance.Prints(type) && Instance.ConsoleOutputs.LastOrDefault()?.output != $"{input}")
            Write(new($"{input}", type, stamped));
    }

    private bool Prints(OutputType type) => !silenced.Contains(type);

    private void PrintEngineOutput(LogEntry entry)
    {
        using var scope = Node.Enter();
        WriteFiltered(entry.Message, entry.Kind switch
        {
            LogKind.Info => OutputType.Log,
            LogKind.Warning => OutputType.Warning,
            _ => OutputType.Error,
        });
    }

    private void OutputManager()
    {
        ConsoleOutputs.RemoveAll(record => !Prints(record.outputType));
        ConsoleOutputs.RemoveRange(0, Math.Max(ConsoleOutputs.Count - KeptRecords, 0));
        outputChanged = true;
    }
}
