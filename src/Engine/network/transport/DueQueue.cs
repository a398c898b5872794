using System.Diagnostics;

namespace Undervault.Engine.Network.Transport;

/// <summary>
/// Hands each thing to its action once it falls due, the earliest first, on a thread of its own: a line that holds datagrams
/// back keeps its times however busy the rest of the process is.
/// </summary>
public sealed class DueQueue<T> : IDisposable
{
    private readonly PriorityQueue<T, long> waiting = new();
    private readonly Action<T> due;
    private bool closed;

    public DueQueue(string name, Action<T> due)
    {
        this.due = due;
        new Thread(Run) { IsBackground = true, Name = name }.Start();
    }

    public void Add(T thing, double seconds)
    {
        lock (waiting)
        {
            waiting.Enqueue(thing, Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency));
            Monitor.Pulse(waiting);
        }
    }

    /// <summary>Drops what is still waiting.</summary>
    public void Dispose()
    {
        lock (waiting)
        {
            closed = true;
            Monitor.Pulse(waiting);
        }
    }

    private void Run()
    {
        lock (waiting)
        {
            while (!closed)
            {
                if (!waiting.TryPeek(out var thing, out var at))
                    Monitor.Wait(waiting);
                else if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), at) is { Ticks: > 0 } left)
                    Monitor.Wait(waiting, left);
                else
                {
                    waiting.Dequeue();
                    due(thing);
                }
            }
        }
    }
}
