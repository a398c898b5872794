namespace QUIB.GameLogic;

// Health, damage and death.
public sealed partial class PlayerController
{
    /// <summary>Exact on the server and for the owner; the others know it rounded.</summary>
    public float health { get; set; }

    public float maxHealth { get; set; }
    public bool spawnProtection { get; private set; }

    /// <summary>The cause of his death, until the death screen has shown it.</summary>
    public string deathMessage { get; set; } = "";

    /// <summary>For the owner: the client id of whoever hurt him last.</summary>
    public string plykilledID { get; set; } = "";

    public bool CanBeHurt => !spawnProtection && currentClass is { cantGetDamage: false, Team: not ClassBase.TEAMID.ADMIN };

    public bool WouldDieOf(DamageHandler hit) =>
        CanBeHurt && (hit.damageType == DamageHandler.DamageType.INSTANT || !(health > hit.damage));

    /// <summary>On the server: all damage enters here.</summary>
    public void ServerHealth(DamageHandler hit, string deathMessage)
    {
        if (!CanBeHurt)
            return;

        health = WouldDieOf(hit) ? 0 : health - hit.damage;
        PublishHealth(hit, deathMessage);
        if (health <= 0)
            Die(hit, deathMessage);
    }

    /// <summary>
    /// On the server: raises his health, up to the maximum. Unlike damage, this also reaches a protected player.
    /// </summary>
    public void Heal(float amount, string damageID)
    {
        health = MathF.Min(health + amount, maxHealth);
        PublishHealth(new DamageHandler(0, OwnerClientId, damageID), "");
    }

    /// <summary>On the server. Of several protections, the first to run out ends them all.</summary>
    public void EnableSpawnProtectionForTime(float time)
    {
        spawnProtection = true;
        After(time, DisableSpawnProtectionTime);
    }

    public void DisableSpawnProtectionTime() => spawnProtection = false;

    private void PublishHealth(DamageHandler hit, string cause)
    {
        TellClassOf(hit);
        SendToAll(ClientHealthClientRpc, health, hit, cause);
    }

    // Each hook is logged apart, so that a failure in the first cannot skip the second.
    private void TellClassOf(DamageHandler hit)
    {
        Log.Guard(() => currentClass?.OnHealthChange(health, maxHealth));
        Log.Guard(() => currentClass?.OnPlayerDamage(hit.attacker));
    }

    private void Die(DamageHandler hit, string cause)
    {
        Log.Guard(() => currentClass?.OnDeath(hit, cause));
        DropBelongings();
        ClearInventory();
        deathMessage = cause;
        AssignClass(ClassRegistry.SpectatorId);
    }

    // A host's own copy is the server's too, so there the text stays until his death screen takes it.
    private void HandOverDeathMessage()
    {
        if (IsLocalPlayer)
            return;

        SendTo(OwnerClientId, GetDMClientRpc, deathMessage);
        deathMessage = "";
    }

    [ClientRpc]
    private void GetDMClientRpc(string dMessage) => deathMessage = dMessage;

    [ClientRpc]
    private void UpdateHealthClientRpc(float health, float maxHealth) => (this.health, this.maxHealth) = (health, maxHealth);

    [ClientRpc]
    private void ClientHealthClientRpc(float health, DamageHandler damageHandler, string deathMessage)
    {
        if (IsLocalPlayer)
            plykilledID = damageHandler.attacker.ToString();
        if (!IsServer)
            (this.health, this.deathMessage) = IsLocalPlayer ? (health, deathMessage) : (MathF.Round(health), "");
        TellClassOf(damageHandler);
    }
}
