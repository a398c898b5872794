using System.Diagnostics;
using System.Net;

namespace Undervault.Crowd;

/// <summary>
/// A crowd of connections to a server that never say who they are, spread over the given addresses of this machine. Each
/// that the server ends or turns away comes again a second later, as an attacker who reconnects would.
/// </summary>
public sealed class Strangers : IDisposable
{
    private readonly Stranger?[] strangers;
    private readonly TimeSpan[] gone;
    private readonly IReadOnlyList<IPAddress> from;
    private readonly IPEndPoint server;
    private readonly int packet, gap;
    private readonly Thread thread;
    private volatile bool stopping;
    private int inNow, arrivals;

    /// <param name="packet">Bytes of the packet that it begins and never ends.</param>
    /// <param name="gap">Bytes that it sends beyond the gap.</param>
    public Strangers(IPEndPoint server, int connections, IReadOnlyList<IPAddress> from, int packet, int gap)
    {
        (strangers, this.from, this.server, this.packet, this.gap) = (new Stranger?[connections], from, server, packet, gap);
        gone = new TimeSpan[connections];
        thread = new Thread(Run) { IsBackground = true, Name = "Crowd" };
        thread.Start();
    }

    /// <summary>Connections that the server has let in and not yet ended.</summary>
    public int In => Volatile.Read(ref inNow);

    /// <summary>Connections made so far, those that the server has ended included.</summary>
    public int Arrivals => Volatile.Read(ref arrivals);

    /// <summary>The addresses 127.0.0.2 and on, as many as asked for.</summary>
    public static IPAddress[] Loopbacks(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new IPAddress([127, 0, (byte)(i / 250), (byte)(2 + i % 250)]))];

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        while (!stopping)
        {
            var now = clock.Elapsed;
            var (step, count) = ((float)(now - last).TotalMilliseconds, 0);
            last = now;
            for (var i = 0; i < strangers.Length; i++)
            {
                if (strangers[i] is { IsGone: true } ended)
                {
                    ended.Dispose();
                    (strangers[i], gone[i]) = (null, now);
                }

                if (strangers[i] is null && now - gone[i] >= TimeSpan.FromSeconds(1))
                {
                    strangers[i] = new Stranger(from[i % from.Count], server, packet, gap);
                    Interlocked.Increment(ref arrivals);
                }

                strangers[i]?.Step(step);
                count += strangers[i]?.IsIn == true ? 1 : 0;
            }

            Volatile.Write(ref inNow, count);
            Thread.Sleep(5);
        }

        foreach (var stranger in strangers)
            stranger?.Dispose();
    }
}
