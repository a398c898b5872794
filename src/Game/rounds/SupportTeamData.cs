namespace QUIB.GameLogic;

/// <summary>A request for a wave of reinforcements.</summary>
public sealed record SupportTeamData
{
    public const int EitherSide = 0, TaskForce = 1, Insurgents = 2;

    public int teamID;
    public int numPlayersToSpawn;
    public bool playSound;
}
