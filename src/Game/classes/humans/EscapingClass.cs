namespace Game.Classes;

/// <summary>A human whose goal is the exit. He comes back armed: for his own side, or in handcuffs for his captors'.</summary>
public abstract class EscapingClass(HumanProfile profile, string becomes, string cuffedBecomes) : HumanClass(profile)
{
    private const float ProtectionTime = 5;

    public override void OnEscape()
    {
        var player = currentPlayer;
        Log.Guard(player.usedItem, static held => held?.PutAway());
        player.DropBelongings();
        player.DropAllAmmo();

        var changesSide = player.cuffed && ServerSettings.CuffedChangeSides.In(GameManager.instance.connManager);
        Scene.First<RoundEndChecker>()?.EscapeTeam((int)Team);
        player.EnableSpawnProtectionForTime(ProtectionTime);
        player.AssignClass(changesSide ? cuffedBecomes : becomes);
    }
}
