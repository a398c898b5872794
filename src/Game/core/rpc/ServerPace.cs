namespace QUIB.GameLogic;

/// <summary>
/// On the server: holds each sender to the pace at which his game can do something (a blow, a use, a report of his aim),
/// and tells whether he can have reached another player from where the server has seen the two.
/// </summary>
/// <remarks>
/// The pace runs from the earliest moment at which each use can have left his machine, so what a lossy line held back and
/// then handed over at once keeps its pace, and a use may come <see cref="Allowance"/> before its time.
/// </remarks>
/// <param name="period">The shortest time between two uses.</param>
public sealed class ServerPace(float period)
{
    /// <summary>
    /// Seconds by which a use may come before its time: one trip across the line may be shorter than the last by its
    /// jitter, and each end sees it only at its next frame.
    /// </summary>
    public const float Allowance = 0.25f;

    // From the eye to the part of the body that the ray met, and the way he has come since he last told the server where he is.
    internal const float BodySlack = 3;

    private readonly Dictionary<ulong, float> due = [];
    private readonly Dictionary<ulong, long> lastPacket = [];

    private static float Now => Node.Current.Time.Now;

    private static float Sent => Node.Current.Network.SentAfter;

    /// <summary>
    /// The sender's next use comes no sooner than that after the call being read, whatever he did before: he has just drawn
    /// it, or set it going. His clock only ticks with his frames, so the last of them may fall short.
    /// </summary>
    public void Restart(ulong sender, float after) => due[sender] = Sent + after - Clock.LongestFrame;

    /// <summary>
    /// True, and counted, when this use of the sender's keeps to the pace. A game uses a thing at most once a frame.
    /// </summary>
    public bool TryTake(ulong sender)
    {
        var (next, packet) = (due.GetValueOrDefault(sender, float.MinValue), Node.Current.Network.PacketNumber);
        if (Now + Allowance < next || (packet != 0 && lastPacket.GetValueOrDefault(sender) == packet))
            return false;

        (due[sender], lastPacket[sender]) = (Math.Max(Sent, next) + period, packet);
        return true;
    }

    /// <summary>
    /// Whether the target stood within that reach of where the attacker last said he was, now or at a moment that the
    /// attacker's screen may still have shown.
    /// </summary>
    public static bool Reaches(PlayerController attacker, PlayerController target, float reach) =>
        attacker.ReachTo(target) <= reach + BodySlack;
}
