namespace QUIB.GameLogic;

/// <summary>The server's test of a player who says that he used a control: only the living, and only within reach.</summary>
public static class ControlReach
{
    public static bool CanWork(this PlayerController? player, Entity control, float reach = RefereeLimits.ControlReach) =>
        player is { IsAlive: true } && player.Referee.Reaches(control.Position, reach);
}
