using System.Diagnostics;

namespace Undervault.Desktop;

/// <summary>Keeps frames to a rate by the wall clock.</summary>
internal sealed class FramePacer
{
    /// <summary>Steps a second while there is nothing to draw.</summary>
    public const int UnseenRate = 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double last, due;

    /// <summary>
    /// Sleeps until the next frame is due and returns the seconds since the last one. A rate of zero or less is no limit.
    /// What must not wait for the next frame, such as showing the last, is done before the pacer sleeps.
    /// </summary>
    public float NextFrame(int rate, Action? beforeSleeping = null)
    {
        // Counted from when the last frame was due, so that sleeping too long does not add up.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + (rate > 0 ? 1.0 / rate : 0), now);
        if (due > now && beforeSleeping is not null)
        {
            beforeSleeping();
            now = clock.Elapsed.TotalSeconds;
        }

        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));

        (var before, last) = (last, clock.Elapsed.TotalSeconds);
        return (float)(last - before);
    }
}
