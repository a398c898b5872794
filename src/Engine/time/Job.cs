namespace Undervault.Engine.Time;

/// <summary>Work that a component has scheduled. It dies with that component.</summary>
public abstract class Job(Component owner)
{
    private bool stopped;

    public bool IsRunning => !stopped && !owner.IsGone;

    public void Stop() => stopped = true;

    internal abstract void Tick(Clock time);
}
