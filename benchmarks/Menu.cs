using System.Diagnostics;

namespace Undervault.Benchmarks;

/// <summary>Starts the real executable into its menu, and reads its peak resident memory once it has stood a while.</summary>
internal static class Menu
{
    private static readonly TimeSpan Standing = TimeSpan.FromSeconds(10);

    public static Figure[] Measure(string program)
    {
        var data = Directory.CreateTempSubdirectory("undervault-bench-");
        var start = new ProcessStartInfo(program, ["--data", data.FullName]) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        try
        {
            string? line;
            do
                line = game.StandardOutput.ReadLine();
            while (line is not null && !line.Contains("First frame"));
            if (line is null)
                throw new InvalidOperationException("The game ended before it drew its menu.");

            // Its log must go on being read, or the game would stall on a full pipe.
            _ = game.StandardOutput.ReadToEndAsync();
            Thread.Sleep(Standing);
            game.Refresh();
            return [new("menu_memory", game.PeakWorkingSet64 / 1e6, "MB")];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
