/*
 * Calls an action once due, and again at each interval if one is given.
 */
namespace Undervault.Engine.Time;

internal sealed class TimerJob(Component owner, string name, Action action, double due, float? interval) : Job(owner)
{
    public string Name => name;

    internal override void Tick(Clock time)
    {
        if (!time.HasReached(due))
            return;

        // Due 1, interval 0.5, now 3: next due is 3, so missed calls do not pile up.
        if (interval is { } seconds)
            due = Math.Max(due + seconds, time.Elapsed);
        else
            Stop();
        action();
    }
}
