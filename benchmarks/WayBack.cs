using System.Diagnostics;
using Undervault.Desktop.Windowing;
using Undervault.Engine.Input;

namespace Undervault.Benchmarks;

/// <summary>
/// The host alone rides from the light zone into the heavy one, rides straight back once the light zone's rooms have been let
/// go, and walks back to his cell. Every frame of the way back counts, standing in a cabin too: the first frame after a ride is
/// the one that would wait for the rooms it shows.
/// </summary>
internal static class WayBack
{
    public static Figure[] Measure()
    {
        using var window = new GameWindow();
        using var game = new Match(config: Match.Unhurt, facility: true);
        var walker = game.Host.As("classD").Draw<KeyAnalyst>();
        var cell = walker.Player.Position;
        var times = new List<double>(10_000);
        var counting = false;

        window.Show(walker);
        game.FrameTime = 1f / 60;
        game.StepNode = (_, seconds) => DrawFrame(seconds);
        game.Run(seconds: 1);
        walker.Press(Key.LeftShift).Ride("checkpoint_1_a1");
        counting = true;
        walker.Ride("checkpoint_1_a0").WalkTo(cell);

        return [new("way_back_frame", times.Max(), "ms", Environment.ProcessorCount)];

        void DrawFrame(float seconds)
        {
            var start = Stopwatch.GetTimestamp();
            window.RunFrame(seconds);
            if (counting)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
