namespace Undervault.Engine.Network;

/// <summary>
/// On the server: when a client's packets come, of every kind, and from that the earliest that a reliable one can have left
/// him. A line that goes quiet holds back all that he sends until it comes again, and then hands it over at once; and one
/// hold may follow another before the packets flow again.
/// </summary>
internal sealed class LineWatch
{
    /// <summary>The longest that a line is taken to hold packets back; what he sends over that time may come at once.</summary>
    public const float LongestHold = 2.5f;

    // A gap longer than that between two packets is a hold: a game sends its position many times a second, and a line's
    // jitter stretches the time between two by a tenth of a second at most. While they flow, a lost piece of the reliable
    // stream goes again the next tick, which the pace's own allowance covers.
    private const float Gap = 0.25f;

    // The line flows once so many packets in a row came without a gap. A hold ends with the frame in which so many frames of
    // reliable ones have come after it, since the stream may hand over what it held in a few pieces; or once the line has
    // flowed again for the longest hold, by when all that it held has come.
    private const int Flowing = 4;

    private float last = float.NegativeInfinity, lastReliable = float.NegativeInfinity, resumed;
    private float? held;
    private int inFlow, caughtUp;

    /// <summary>The earliest that a reliable packet that came in this frame can have left him.</summary>
    public float SentAfter { get; private set; } = float.NegativeInfinity;

    public void Heard(float now, bool reliable)
    {
        if (now > last)
            Frame(now);
        if (!reliable || now <= lastReliable)
            return;

        lastReliable = now;
        if (held is not null && ++caughtUp >= Flowing)
            held = null;
    }

    private void Frame(float now)
    {
        // Only a line that was flowing can have held packets back: a sender who was silent had nothing to send, and what he
        // sends after his silence keeps its pace from when it came.
        if (now - last > Gap)
            (held, inFlow, caughtUp, resumed) = (inFlow >= Flowing ? last : held, 0, 0, now);
        else
        {
            inFlow++;
            if (now - resumed > LongestHold)
                held = null;
        }

        SentAfter = MathF.Max(held ?? now, now - LongestHold);
        last = now;
    }
}
