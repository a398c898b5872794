namespace Game.Classes;

/// <summary>The task force. Its three ranks wear the same armour, and are announced by their unit.</summary>
public abstract class TaskForceClass(HumanProfile profile) : HumanClass(profile)
{
    public override string customVZRTerminationAnnounClass() =>
        $"CONTAINMENT UNIT {currentPlayer.NATO} {currentPlayer.NATO_NUMBER}";

    protected static HumanProfile Rank(string id, string rank, int health, string colorHex) =>
        new(id, $"Mobile Task Force\n- {rank} -", TEAMID.SCIENTIST, health, colorHex)
        {
            Body = new("MTF", FeetHeight: -1.034f, Scale: 0.033f, OwnerZ: -0.4f),
            SpawnId = "mtf",
            HandMaterial = "MTFHand",
            SeesSquads = true,
        };
}
