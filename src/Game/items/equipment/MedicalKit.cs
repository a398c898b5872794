namespace Game.Classes;

/// <summary>Heals its holder once. Fire starts the use bar; the secondary button, or putting it away, gives up.</summary>
public abstract class MedicalKit(string id, HandItemLook look, float amount, string damageID) : HandItem(id, "First Aid", look)
{
    public const float UseTime = 5;

    private const string UseClip = "use";

    private bool IsBeingUsed => ViewClips is { IsPlaying: true, Current.Name: UseClip };

    /// <summary>Kits are held alike; only the model, its place on the hand and its size differ.</summary>
    protected static HandItemLook Held(string model, Vector3 offset, Vector3 rotation, float size) =>
        new(model, BodyPose.HandItem)
        {
            Offset = offset,
            Rotation = rotation,
            Size = new(size),
            Buttons = ["Shoot", "AltShoot"],
        };

    public override void OnAttack(bool right)
    {
        if (right)
            GameManager.instance.StopUsingItem();
        else
            GameManager.instance.UseItemByTime(UseTime, () => SendToServer(nameof(healMe)));

        if (right == IsBeingUsed)
            ViewClips?.CrossFade(right ? "idle" : UseClip, 0.2f);
    }

    public override void OnUse()
    {
        base.OnUse();
        // A heal comes no sooner than the use bar allows after the kit was drawn.
        if (IsServer)
            currentPlayer?.Referee.PaceOf(this).Restart(UseTime);
    }

    public override void OnHolster()
    {
        base.OnHolster();
        if (IsLocalPlayer)
            GameManager.instance.StopUsingItem();
    }

    [ServerCall]
    private void healMe()
    {
        if (currentPlayer is not { } holder || !IsHeld || holder.health >= holder.maxHealth
            || !holder.Referee.PaceOf(this).Take(UseTime))
            return;

        holder.Heal(amount, damageID);
        RemoveItem();
    }
}
