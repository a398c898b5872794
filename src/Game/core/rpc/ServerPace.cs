namespace QUIB.GameLogic;

/// <summary>
/// On the server: holds each sender to the pace at which his game can do something (a blow, a use, a report of his aim),
/// and tells whether he can have reached another player from where the server has seen the two.
/// </summary>
/// <param name="period">The shortest time between two uses.</param>
public sealed class ServerPace(float period)
{
    // Messages that left a period apart arrive closer together behind one that had to be sent again.
    private const float Bunching = 0.75f;

    // From the eye to the part of the body that the ray met, and the way he has come since he last told the server where he is.
    private const float BodySlack = 3;

    private readonly Dictionary<ulong, float> due = [];
    private readonly Dictionary<ulong, long> lastPacket = [];

    private static float Now => Node.Current.Time.Now;

    /// <summary>
    /// The sender's next use comes no sooner than that, whatever he did before: he has just drawn it, or set it going.
    /// His clock only ticks with his frames, so the last of them may fall short.
    /// </summary>
    public void Restart(ulong sender, float after) => due[sender] = Now + after - Clock.LongestFrame + Bunching;

    /// <summary>True, and counted, when this use of the sender's keeps to the pace. A game uses a thing at most once a frame.</summary>
    public bool TryTake(ulong sender)
    {
        var (now, next, packet) = (Now, due.GetValueOrDefault(sender, float.MinValue), Node.Current.Network.PacketNumber);
        if (now < next - Bunching || (packet != 0 && lastPacket.GetValueOrDefault(sender) == packet))
            return false;

        (due[sender], lastPacket[sender]) = (Math.Max(now, next) + period, packet);
        return true;
    }

    /// <summary>
    /// Whether the target stood within that reach of where the attacker last said he was, now or at a moment that the
    /// attacker's screen may still have shown.
    /// </summary>
    public static bool Reaches(PlayerController attacker, PlayerController target, float reach) =>
        target.Trail.ClosestTo(attacker.ReportedPosition) <= reach + BodySlack;
}
