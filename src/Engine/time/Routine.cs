/*
 * Runs nested step sequences as a stack, innermost on top. Tick checks whether the last wait is
 * over; Resume then advances until a step yields a plain wait or the stack empties, which stops
 * the job.
 */
namespace Undervault.Engine.Time;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine : Job
{
    private readonly Stack<IEnumerator<Wait>> calls = [];
    private Wait wait;
    private double due;
    /// <summary>
    /// Bars a second resume in the same frame, since the due time of a NextFrame wait has already
    /// come.
    /// </summary>
    private long pausedInFrame = -1;

    internal Routine(Component owner, IEnumerable<Wait> steps) : base(owner) => calls.Push(steps.GetEnumerator());

    internal override void Tick(Clock time)
    {
        try
        {
            if (time.Frame != pausedInFrame && time.HasReached(due, wait.Unscaled) && (wait.Condition?.Invoke() ?? true))
                Resume(time);
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private void Resume(Clock time)
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            // A finished inner sequence hands back to its caller at once, within the same frame.
            if (!steps.MoveNext())
                calls.Pop().Dispose();
            else if (steps.Current.Steps is { } inner)
                calls.Push(inner.GetEnumerator());
            else
            {
                wait = steps.Current;
                due = (wait.Unscaled ? time.UnscaledElapsed : time.Elapsed) + wait.Duration;
                pausedInFrame = time.Frame;
                return;
            }
        }

        Stop();
    }
}
