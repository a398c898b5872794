namespace QUIB.GameLogic;

/// <summary>The server's test of a player who says that he used a control: only the living, and only within reach.</summary>
public static class ControlReach
{
    // Past the finder's own reach: a control's origin may lie a metre behind and below the face that the finder meets, and a
    // runner has come some way since his last report.
    public const float Metres = PlayerInteract.Reach + 4;

    /// <summary>Measured from where he last said he stood, since the server's copy of him only glides after that.</summary>
    public static bool CanWork(this PlayerController? player, Entity control, float reach = Metres) =>
        player is { IsAlive: true } && player.ReportedPosition.DistanceTo(control.Position) <= reach;
}
