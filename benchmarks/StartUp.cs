using System.Diagnostics;

namespace Undervault.Benchmarks;

/// <summary>Times the real executable from its start to its first frame.</summary>
internal static class StartUp
{
    private const int Runs = 3;

    public static Figure Measure(string program, string dataFolder) =>
        new("start_up", Enumerable.Range(0, Runs).Select(_ => Once(program, dataFolder)).Order().ElementAt(Runs / 2), "s");

    private static double Once(string program, string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data", dataFolder]) { RedirectStandardOutput = true })!;
        for (var line = ""; !line.StartsWith("First frame");)
            line = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it drew.");

        var seconds = clock.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        return seconds;
    }
}
