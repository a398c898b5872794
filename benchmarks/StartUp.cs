/*
 * Launches the program three times, each with a data folder of its own, and reports the median of
 * each time. A clock started just before the launch times the first frame, while the loading time
 * is the number that the program logs. LineWith drops the lines it passes over, so the two must be
 * awaited in the order in which they are logged.
 */
using System.Diagnostics;

namespace Undervault.Benchmarks;

/// <summary>Starts the real executable as a host, and times by its log the first frame and the loading of the round.</summary>
internal static class StartUp
{
    private const int Runs = 3;

    public static Figure[] Measure(string program)
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => Once(program)).ToList();
        return [new("start_up", Median(run => run.StartUp), "s"), new("round_load", Median(run => run.RoundLoad), "s")];

        // Each figure is sorted by itself, so one slow run does not shift it: 2.1, 2.2 and 5.0
        // give 2.2.
        double Median(Func<(double StartUp, double RoundLoad), double> figure) => runs.Select(figure).Order().ElementAt(Runs / 2);
    }

    private static (double StartUp, double RoundLoad) Once(string program)
    {
        var data = Directory.CreateTempSubdirectory("undervault-bench-");
        var clock = Stopwatch.StartNew();
        using var game =
            Process.Start(new ProcessStartInfo(program, ["--host", "--data", data.FullName]) { RedirectStandardOutput = true })!;
        try
        {
            LineWith("First frame");
            var firstFrame = clock.Elapsed.TotalSeconds;
            // The number is the last word but one: "ready in 4200 ms" gives 4200, so 4.2 seconds.
            return (firstFrame, int.Parse(LineWith($"\"{PluginLoader.GameScene}\" ready in").Split(' ')[^2]) / 1000.0);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }

        string LineWith(string text)
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(text))
                    return line;
            }

            throw new InvalidOperationException($"The game ended before it logged: {text}");
        }
    }
}
