using Undervault.Engine.Physics.Triggers;

namespace QUIB.Map;

/// <summary>On the server: the end of a passage of the pocket dimension, which either leads out or kills.</summary>
public sealed class PocketDimensionTrigger : Component, ITriggerListener
{
    private const string DamageId = "PD", DeathMessage = "Lost in Pocket Dimension";
    private const float WearRange = 50, WearPerSecond = 2;

    public bool exit;

    /// <summary>Makes this one wear down everybody in the pocket dimension.</summary>
    public void RunDamage() => Every(1, damage, first: 1);

    public void OnTriggerEnter(Collider other)
    {
        if (!Network.IsServer || other.Entity.Get<PlayerController>() is not { } player)
            return;

        if (!exit)
        {
            player.ServerHealth(DamageHandler.Instant(DamageId), DeathMessage);
        }
        else if (Scene.Named("VZR106Exit") is { } wayOut)
        {
            player.Teleport(wayOut.Position);
            if (ServerSettings.PocketExitsMove.In(GameManager.instance.connManager))
                GameManager.instance.UpdatePD();
        }
    }

    private void damage()
    {
        foreach (var player in PlayerController.All)
        {
            if (player.DistanceTo(this) <= WearRange)
                player.ServerHealth(new(WearPerSecond, 0, DamageId), DeathMessage);
        }
    }
}
