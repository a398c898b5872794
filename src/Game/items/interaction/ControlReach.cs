namespace QUIB.GameLogic;

/// <summary>The server's test of a player who says that he used a control: only the living, and only within reach.</summary>
public static class ControlReach
{
    // Past the finder's own reach: a control's origin may lie a metre behind and below the face that the finder meets,
    // and the server's copy of a running player glides up to two metres behind his own.
    public const float Metres = PlayerInteract.Reach + 4;

    public static bool CanWork(this PlayerController? player, Entity control, float reach = Metres) =>
        player is { IsAlive: true } && player.Position.DistanceTo(control.Position) <= reach;
}
