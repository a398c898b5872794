namespace Undervault.Engine.Network.Transport;

/// <summary>
/// Things that fall due so many seconds after they are added, by a clock that its owner moves on as his frames pass: a line
/// that holds datagrams back keeps the time of the game that it carries, however long a frame takes to run.
/// </summary>
/// <param name="due">Given each thing, the earliest first, on the thread that moves the clock.</param>
public sealed class DueQueue<T>(Action<T> due)
{
    private readonly PriorityQueue<T, double> waiting = new();
    private readonly List<T> ready = [];
    private double now;

    /// <summary>Adds a thing from any thread.</summary>
    public void Add(T thing, double seconds)
    {
        lock (waiting)
            waiting.Enqueue(thing, now + seconds);
    }

    /// <summary>Moves the clock on, and hands over what has fallen due by then.</summary>
    public void Advance(double seconds)
    {
        lock (waiting)
        {
            now += seconds;
            while (waiting.TryPeek(out var thing, out var at) && at <= now)
                ready.Add(waiting.Dequeue());
        }

        foreach (var thing in ready)
            due(thing);
        ready.Clear();
    }
}
