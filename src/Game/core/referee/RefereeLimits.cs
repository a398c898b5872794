namespace QUIB.GameLogic;

/// <summary>Every figure that the referee judges by, each stated once, with the room that it leaves an honest player.</summary>
public static class RefereeLimits
{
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
