namespace QUIB.GameLogic;

/// <summary>Every figure that the referee judges by, each stated once, with the room that it leaves an honest player.</summary>
public static class RefereeLimits
{
    // Where he may be.

    /// <summary>
    /// Seconds by which a report of his place may come sooner after the last than it left him: the line's jitter (±60 ms on
    /// the worst line played) and a frame at each end. Places travel as newest states, which no line holds back.
    /// </summary>
    public const float PlaceJitter = 0.25f;

    /// <summary>
    /// Metres that a report may lie beyond what his speed covers: a jump's rise (1.25 m at the most, an enraged VZR-096's), a
    /// stair's step and a nudge from a door.
    /// </summary>
    public const float StrideSlack = 1.5f;

    /// <summary>
    /// Seconds over which each report is held to his speed from every place believed in that time, and not only from the
    /// last: the slack of one report is not his again at the next.
    /// </summary>
    public const float PlaceWindow = 3;

    /// <summary>Seconds for which a speed that his class has lowered still holds: his game learns of it a trip later.</summary>
    public const float SlowingGrace = 3;

    /// <summary>
    /// Seconds of silence after which a move is judged by his speed alone: lost reports may hide any number of corners, but
    /// at most one or two go missing in a row on a line that loses one in five.
    /// </summary>
    public const float PathSpan = 1;

    /// <summary>
    /// Seconds before a move that a door must have begun to close to stand in its way: the slowest leaves, a gate's, take
    /// 3 s, and he sees them a trip late.
    /// </summary>
    public const float DoorShut = 4;

    /// <summary>Seconds between two notes in the host's log of one player put back.</summary>
    public const float PutBackNote = 5;

    // Reach: metres from the nearest point of his body where he is believed to stand, from his feet up to his eye. A runner
    // has come a few metres since the report that the server last believed.

    /// <summary>
    /// Added to a reach to another player: from the eye to the part of the body that the ray met, and the way the attacker
    /// has come since his last report.
    /// </summary>
    public const float BodySlack = 3;

    /// <summary>
    /// A control, a lever, a locker, a terminal, the exit: a control's origin may lie a metre behind and below the face that
    /// his finder meets.
    /// </summary>
    public const float ControlReach = PlayerInteract.Reach + 4;

    /// <summary>A door's button: the door's origin lies in its middle, metres from the buttons on either side.</summary>
    public const float DoorReach = 10;

    /// <summary>
    /// Something that he picks up, or a crate that he takes rounds from: his finder meets it within its reach of his eye, and
    /// a runner has come a metre and a half since his last report.
    /// </summary>
    public const float TakingReach = PlayerInteract.Reach + 1.5f;

    /// <summary>Cuffing or freeing another, whose aim meets him at 4.5 m and whose place comes as late as the cuffer's.</summary>
    public const float CuffReach = 10;

    /// <summary>VZR-049 raising the body that it has held on to, whose aim meets it at 4.5 m.</summary>
    public const float RevivalReach = 10;

    // Pace: seconds.

    /// <summary>
    /// How much before its time a use may come: one trip across the line may be shorter than the last by its jitter, a lost
    /// piece of the stream goes again a tick later, and each end sees it only at its next frame.
    /// </summary>
    public const float EarlyBy = 0.25f;
}
