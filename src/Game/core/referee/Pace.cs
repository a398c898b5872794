namespace QUIB.GameLogic;

/// <summary>
/// On the server: when one player's game can next do one thing (fire a gun, strike, heal, throw, report the beam's aim).
/// The pace runs from the earliest moment at which each use can have left his machine, so what a line held back and then
/// handed over at once keeps its pace, while a use that came when it came keeps it from then; a use may come
/// <see cref="RefereeLimits.EarlyBy"/> before its time, and a game uses a thing at most once a frame.
/// </summary>
public sealed class Pace
{
    private float due = float.NegativeInfinity;
    private long lastPacket;

    private static NetworkSession Network => Node.Current.Network;

    /// <summary>
    /// True, and counted, when a use in the call being read keeps to the pace; the next comes no sooner than that length
    /// after it.
    /// </summary>
    /// <param name="later">How much later than the last use's length this one may come, such as a reload's close.</param>
    public bool Take(float length, float later = 0)
    {
        var (next, packet) = (due + later, Network.PacketNumber);
        if (Node.Current.Time.Now + RefereeLimits.EarlyBy < next || (packet != 0 && packet == lastPacket))
            return false;

        (due, lastPacket) = (MathF.Max(next, Network.SentAfter) + length, packet);
        return true;
    }

    /// <summary>A step of a reload or the like began with the call being read, and the next use waits that long.</summary>
    public void Push(float length) => due = MathF.Max(due, Network.SentAfter) + length;

    /// <summary>
    /// The next use comes no sooner than that after the call being read, whatever he did before: he has just drawn it, or set
    /// it going. His clock only ticks with his frames, so the last of them may fall short.
    /// </summary>
    public void Restart(float after) => due = Network.SentAfter + after - Clock.LongestFrame;

    /// <summary>The next use may come at once, as a gun that is drawn is ready.</summary>
    public void Free() => due = float.NegativeInfinity;
}
