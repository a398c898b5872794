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
}
