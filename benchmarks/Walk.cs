using System.Diagnostics;
using Undervault.Desktop.Windowing;
using Undervault.Engine.Input;
using Undervault.Engine.Network.Transport;

namespace Undervault.Benchmarks;

/// <summary>
/// The host plays in the real window, with default settings but no frame cap: a test subject walks from his cell through all
/// zones to the surface, behind three other players. They play in another process, so that the memory is the walker's own.
/// </summary>
internal static class Walk
{
    public static Figure[] Measure()
    {
        using var window = new GameWindow();
        using var game = new Match(config: Match.Unhurt, facility: true, wire: _ => new UdpTransport(loopbackOnly: true));
        using var company = Company.Join(game);
        var walker = game.Host.As("classD").Draw<KeyAnalyst>();

        var (times, allocations, straying) = (new List<double>(20_000), new List<double>(20_000), new List<float>(20_000));
        window.Show(walker);

        // Each frame covers the same ground however long it takes, so that every run draws the same pictures.
        game.FrameTime = 1f / 60;
        game.StepNode = (_, seconds) => DrawFrame(seconds);

        // Flat out, as a timedemo runs: a frame held back to the wall clock would leave the driver time to paint unseen.
        game.KeepsWallTime = false;

        // Processor time, unlike the frame rate, holds on a machine that other programs keep busy.
        var (mainThread, process) = (ThreadClock.Now, Process.GetCurrentProcess().TotalProcessorTime);
        game.Run(seconds: 1);
        walker.Press(Key.LeftShift).WalkOut();
        (mainThread, process) = (ThreadClock.Now - mainThread, Process.GetCurrentProcess().TotalProcessorTime - process);
        if (company.HasExited)
            throw new InvalidOperationException("The other players' process ended during the walk.");
        Company.CheckKeptUp(straying);
        company.StandardInput.Close();
        company.WaitForExit();

        return
        [
            new("frame_rate", 1000 / times.Average(), "fps", Environment.ProcessorCount),
            new("frame_p99", times.Order().ElementAt(times.Count * 99 / 100), "ms", Environment.ProcessorCount),
            new("client_memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB"),
            new("frame_alloc", allocations.Average() / 1000, "kB"),
            new("walk_main_thread", mainThread.TotalSeconds, "s"),
            new("walk_processor", process.TotalSeconds, "s"),
        ];

        void DrawFrame(float seconds)
        {
            game.Server.Do(() => Company.KeepUp(game, walker.Player));
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window.RunFrame(seconds);

            // Waiting at a door or in an elevator would flatter the figures.
            if (!walker.Node.Input.IsDown(Key.W))
                return;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            straying.Add(Company.Straying(game, walker.Player));
        }
    }
}
