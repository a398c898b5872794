/*
 * Runs the game from its arguments to its exit code. Play sets up the node and the window, then
 * steps frames until the node wants to quit or a signal arrives. Its result is null or the reason
 * for a failure; that reason and a PlatformException both end in Fail, with exit code 1.
 */
using System.Runtime.InteropServices;
using Undervault.Content;
using Undervault.Desktop;
using Undervault.Desktop.Windowing;

try
{
    var line = CommandLine.Parse(args);
    if (line.WantsHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    return Play(line) is { } failure ? Fail(failure) : 0;
}
catch (PlatformException failure)
{
    return Fail(failure.Message);
}

static int Fail(string why)
{
    // Line breaks become spaces, so that the reason stays on one line of standard error.
    Console.Error.WriteLine($"undervault: {why.ReplaceLineEndings(" ")}");
    return 1;
}

// Why the game could not go on, if it could not.
static string? Play(CommandLine line)
{
    using var stop = new CancellationTokenSource();
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);

    // The game is set up while the window opens; each takes a good part of a second.
    var settingUp = Task.Run(() => NewNode(line));
    // Disposal runs in reverse: the node goes before the window that shows it, and the signal
    // handlers go after both.
    using var window = line.Launch.Headless ? null : new GameWindow();
    // GetResult rethrows the task's own exception. Wait or Result would wrap it in an
    // AggregateException, which the catch for PlatformException would miss.
    using var node = settingUp.GetAwaiter().GetResult();
    window?.Show(node);

    var (pacer, loads) = (new FramePacer(), new LoadTimer(node));
    while (!node.WantsToQuit && !stop.IsCancellationRequested)
    {
        // Comes before the step, so that a scene loaded during it is timed from the start of this
        // frame.
        loads.BeginFrame();
        if (window is null)
            node.Step(pacer.NextFrame(FramePacer.UnseenRate));
        else
            window.RunFrame(pacer.NextFrame(window.IsSeen ? node.Graphics.FrameCap : FramePacer.UnseenRate, window.ShowDrawn));
    }

    node.Log.Info("Closing.");
    return node.Failure;

    void Stop(PosixSignalContext signal)
    {
        // A second signal ends the process the hard way.
        signal.Cancel = !stop.IsCancellationRequested;
        // Must follow the test above: cancelled earlier, the first signal would already count as
        // the second.
        stop.Cancel();
    }
}

static Node NewNode(CommandLine line)
{
    var options = line.NodeOptions;
    try
    {
        // Does nothing if the folder exists; a refusal becomes a message for the player.
        Directory.CreateDirectory(options.DataFolder);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
    {
        throw new PlatformException($"The data folder cannot be used: {error.Message}");
    }

    // The log and scene handlers are attached before Load, so that they are in place for whatever
    // it raises.
    var node = new Node(GameContent.Catalog, options);
    node.Log.Written += Print;
    node.Scene.Loaded += scene => node.Log.Info($"Scene \"{scene}\" loaded.");
    node.SetStatic(line.Launch);
    node.Scene.Load("Init");
    return node;
}

static void Print(LogEntry entry) =>
    Console.WriteLine(
        entry.Kind == LogKind.Info ? entry.Message : $"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
