namespace Game.Classes;

/// <summary>A throwable without an effect of its own yet: whatever it looks like, a frag grenade leaves the hand.</summary>
public abstract class PrototypeGrenade(string name, HandItemLook look, string idleClip,
    string throwClip) : Prototype("05", name, look)
{
    /// <summary>Only the thrower's machine knows how long his clip is.</summary>
    private const float RemoteThrowSeconds = 1;

    private bool thrown, released;

    public override bool IsSpent => thrown;

    // Or the same item could be picked up and thrown again.
    public override bool CanDrop() => !thrown;

    public override void OnAttack(bool right)
    {
        if (right || released || ViewClips is not { } clips)
            return;

        clips.Play(throwClip);
        After(clips.LengthOf(throwClip), waitGrenade);
    }

    public override void OnHolster()
    {
        base.OnHolster();
        Cancel(nameof(waitGrenade));
    }

    protected static HandItemLook Held(string model, string viewModel) =>
        Held(model, viewModel, offset: new(0.0237f, 0.1387f, 0.0358f), rotation: new(51.09f, -161.313f, -66.507f), size: 0.05f);

    protected override void PlayDraw(ClipPlayer clips)
    {
        clips.Play(idleClip);
        currentPlayer!.currentClass?.GetAnimation("usingRadio;1", ClassBase.AnimationType.HAND);
    }

    private void waitGrenade()
    {
        if (viewModel is not { Active: true })
            return;

        released = true;
        var aim = currentPlayer!.playerCamera!.Entity.Forward;
        SendToServer(nameof(ThrowGrenadeServer), aim.X, aim.Y, aim.Z);
    }

    [ServerCall]
    private void ThrowGrenadeServer(string x, string y, string z)
    {
        var direction = new Vector3(Conversion.GetFloat(x), Conversion.GetFloat(y), Conversion.GetFloat(z));
        if (thrown || currentPlayer is null)
            return;

        thrown = true;
        Grenade.Launch(Grenade.FragTemplate, currentPlayer, direction);
        After(ViewClips?.LengthOf(throwClip) ?? RemoteThrowSeconds, waitToRemove);
    }

    private void waitToRemove() => RemoveItem();
}
