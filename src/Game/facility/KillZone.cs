using Undervault.Engine.Physics.Triggers;

namespace QUIB.Map;

/// <summary>On the server: a trigger that kills every player in it who can be hurt.</summary>
public sealed class KillZone : Component, ITriggerListener
{
    public string deathMessage = "";
    public string damageID = "unknown";

    public void OnTriggerStay(Collider other)
    {
        if (Network.IsServer)
            other.Entity.Get<PlayerController>()?.ServerHealth(DamageHandler.Instant(damageID), deathMessage);
    }
}
