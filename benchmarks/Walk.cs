using System.Diagnostics;

namespace Undervault.Benchmarks;

/// <summary>
/// The host plays in the real window, with default settings but no frame cap: a test subject walks from his cell through all
/// zones to the surface, behind three other players. Their nodes live in this process too, and count towards its memory.
/// </summary>
internal static class Walk
{
    private static readonly (string Class, Vector3 Ahead)[] Company =
        [("scientist", new(-1, 0, 4)), ("guard", new(1, 0, 6)), ("mtf-cadet", new(0, 0, 9))];

    public static Figure[] Measure()
    {
        using var window = new GameWindow();
        using var game = new Match(Company.Length, Match.Unhurt, facility: true);
        var walker = game.Host.As("classD").Draw<KeyAnalyst>();
        foreach (var (guest, (role, _)) in game.Guests.Zip(Company))
            guest.As(role);

        var (times, allocations) = (new List<double>(20_000), new List<double>(20_000));
        window.Show(walker);

        // Each frame covers the same ground however long it takes, so that every run draws the same pictures.
        game.FrameTime = 1f / 60;
        game.StepNode = (node, seconds) =>
        {
            if (node == walker.Node)
                DrawFrame(seconds);
            else
                node.Step(seconds);
        };
        game.Run(seconds: 1);
        walker.Press(Key.LeftShift).WalkOut();

        return
        [
            new("frame_rate", 1000 / times.Average(), "fps"),
            new("frame_p99", times.Order().ElementAt(times.Count * 99 / 100), "ms"),
            new("client_memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB"),
            new("frame_alloc", allocations.Average() / 1000, "kB"),
        ];

        void DrawFrame(float seconds)
        {
            for (var i = 0; i < Company.Length; i++)
                game.Guests[i].Player.Entity.Position = walker.Player.Entity.ToWorldPoint(Company[i].Ahead);

            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window.RunFrame(seconds);

            // Waiting at a door or in an elevator would flatter the figures.
            if (!walker.Node.Input.IsDown(Key.W))
                return;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }
}
