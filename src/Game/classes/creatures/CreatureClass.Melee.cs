using Undervault.Engine.Physics.Queries;

namespace Game.Classes;

// The owner aims a blow, and the server deals it.
public abstract partial class CreatureClass
{
    private static readonly LayerMask attackLayer = LayerMask.Of(Layers.Default, Layers.PlayerCapsule, Layers.WeaponHitBox);

    public bool canAttack { get; private set; } = true;

    public override void OnAttack(bool right)
    {
        if (!canAttack)
            return;

        Swing();
        TryStrike();
    }

    /// <summary>For the owner: has his body strike out on every machine, hit or miss.</summary>
    protected void Swing() => SendToServer(nameof(PlayAttackServer));

    /// <summary>For the owner: what lies in reach under the middle of his screen.</summary>
    protected RayHit? Aim() =>
        Physics.CastRay(currentPlayer.playerCamera!.RayThrough(new(0.5f)), profile.Blow.Reach, attackLayer);

    protected static PlayerController? PreyAt(RayHit? hit) =>
        hit is { } some && PlayerAt(some) is { IsHuman: true } prey ? prey : null;

    /// <summary>For the owner: strikes the human in reach, if there is one, and returns him.</summary>
    protected PlayerController? TryStrike()
    {
        if (!canAttack || PreyAt(Aim()) is not { } prey)
            return null;

        if (profile.Blow.Cooldown > 0)
        {
            canAttack = false;
            After(profile.Blow.Cooldown, CanAttack);
        }

        SendToServer(nameof(VZRDamage), prey.OwnerClientId);
        return prey;
    }

    /// <summary>On the server: a blow that the owner reports.</summary>
    [ServerCall]
    protected virtual void VZRDamage(ulong id) => Hurt(id);

    /// <summary>
    /// On the server: deals the blow if that player is a human within its reach and the cooldown is over, and returns him.
    /// </summary>
    protected PlayerController? Hurt(ulong id)
    {
        var blow = profile.Blow;
        if (PlayerController.Of(id) is not { IsHuman: true } victim
            || !currentPlayer.Referee.Reaches(victim, blow.Reach + RefereeLimits.BodySlack)
            || !currentPlayer.Referee.PaceOf(this).Take(blow.Cooldown))
        {
            return null;
        }

        var hit =
            blow.Damage is { } damage ? new(damage, OwnerClientId, profile.Id) : DamageHandler.Instant(profile.Id, OwnerClientId);

        // Counted first, because the death may end the round, whose summary shows the count.
        if (victim.WouldDieOf(hit))
            Game.VZRsKilled++;
        victim.ServerHealth(hit, blow.DeathText);
        WeaponManager.instance.PlayDMG(OwnerClientId);
        return victim;
    }

    [ClientCall]
    protected void PlayAttack() => currentPlayer.animator?.SetTrigger(profile.Blow.Trigger);

    [ServerCall]
    protected void PlayAttackServer() => SendToEveryone(nameof(PlayAttack));

    private static PlayerController? PlayerAt(RayHit hit) =>
        hit.Entity.Get<PlayerController>() ?? hit.Entity.Get<HitBox>()?.controller;

    private void CanAttack() => canAttack = true;
}
