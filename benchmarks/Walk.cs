using System.Diagnostics;

namespace Undervault.Benchmarks;

/// <summary>Plays the <see cref="Route"/> in the real window, with default settings but no frame cap, and times every frame.</summary>
internal static class Walk
{
    // The first frames belong to loading: they wait for the first rooms and the shaders.
    private const int UntimedFrames = 60;

    // Each frame covers the same ground however long it takes, so that every run draws the same pictures.
    private const float FrameTime = 1f / 60;

    public static Figure[] Measure(string dataFolder)
    {
        using var window = new GameWindow();
        using var node = new Node(GameContent.Catalog, new NodeOptions { DataFolder = dataFolder, Seed = 1 });
        node.Log.Written += Complain;
        window.Show(node);
        var route = Route.AddTo(node);
        for (var frame = 0; frame < UntimedFrames; frame++)
            window.RunFrame(FrameTime);

        var (times, allocations) = (new List<double>(10_000), new List<double>(10_000));
        while (!route.IsFinished)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window.RunFrame(FrameTime);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return
        [
            new("frame_rate", 1000 / times.Average(), "fps"),
            new("frame_p99", times.Order().ElementAt(times.Count * 99 / 100), "ms"),
            new("client_memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB"),
            new("frame_alloc", allocations.Average() / 1000, "kB"),
        ];
    }

    private static void Complain(LogEntry entry)
    {
        if (entry.Kind is not (LogKind.Error or LogKind.Exception))
            return;
        Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
        Environment.ExitCode = 1;
    }
}
