namespace Undervault.Engine.Network;

/// <summary>
/// On the server: when a client's reliable packets come, and from that the earliest that each can have left him. A line that
/// loses a packet holds back all that follows until it comes again, and then hands it over at once; and one hold may follow
/// another before the packets flow again.
/// </summary>
internal sealed class LineWatch
{
    /// <summary>The longest that a line is taken to hold packets back; what he sends over that time may come at once.</summary>
    public const float LongestHold = 2.5f;

    // A gap longer than that between two packets is a hold: a game sends its position many times a second, and a line's
    // jitter stretches the time between two by a tenth of a second at most.
    private const float Gap = 0.25f;

    // The line flows once so many packets in a row came without a gap, and a hold ends with it.
    private const int Flowing = 4;

    private float last = float.NegativeInfinity;
    private float? held;
    private int inFlow;

    /// <summary>The earliest that what came in this frame can have left him.</summary>
    public float SentAfter { get; private set; } = float.NegativeInfinity;

    public void Heard(float now)
    {
        if (now <= last)
            return;

        // Only a line that was flowing can have held packets back: a sender who was silent had nothing to send, and what he
        // sends after his silence keeps its pace from when it came.
        var gap = now - last > Gap;
        if (gap)
            (held, inFlow) = (inFlow >= Flowing ? last : held, 0);
        else if (++inFlow >= Flowing)
            held = null;

        SentAfter = MathF.Max(held ?? (gap ? now : last), now - LongestHold);
        last = now;
    }
}
