namespace Game.Classes;

/// <summary>A grenade in the hand. Fire pulls the pin, and then the server throws a <see cref="Grenade"/>.</summary>
public abstract class HandGrenade(string id, string name, HandItemLook look, string thrownTemplate) : HandItem(id, name, look)
{
    public const string Deploy = "deploy", PullPin = "pullpin", Throw = "throw";

    /// <summary>How long pulling the pin takes, before the throw.</summary>
    public const float PinTime = 0.9f;

    private bool canDrop = true;

    /// <summary>Grenades are held alike; only the model and its place on the hand differ.</summary>
    protected static HandItemLook Held(string model, Vector3 offset) => new(model, BodyPose.HandItem)
    {
        Offset = offset,
        Rotation = new(9.434203f, 180.5907f, 274.1075f),
        Size = new(0.05f),
        Buttons = ["Shoot"],
    };

    public override bool IsSpent => !canDrop;

    public override bool CanDrop() => canDrop;

    public override void OnAttack(bool right)
    {
        if (right || ViewClips is not { Current.Name: Deploy } clips)
            return;

        clips.Play(PullPin);
        After(clips.LengthOf(PullPin), waitGrenade);
    }

    public override void OnUse()
    {
        base.OnUse();
        // A throw comes no sooner than the pin is out after the grenade was drawn.
        if (IsServer)
            currentPlayer?.Referee.PaceOf(this).Restart(PinTime);
    }

    public override void OnHolster()
    {
        base.OnHolster();
        Cancel(nameof(waitGrenade));
    }

    protected override void PlayDraw(ClipPlayer clips) => clips.Play(Deploy);

    private void waitGrenade()
    {
        if (viewModel is not { Active: true })
            return;

        ViewClips!.Play(Throw);
        var aim = currentPlayer!.playerCamera!.Entity.Forward;
        SendToServer(nameof(ThrowGrenadeServer), aim.X, aim.Y, aim.Z);
    }

    [ServerCall]
    private void ThrowGrenadeServer(string x, string y, string z)
    {
        var direction = new Vector3(Conversion.GetFloat(x), Conversion.GetFloat(y), Conversion.GetFloat(z));
        if (IsSpent || currentPlayer is null || !IsHeld || !currentPlayer.Referee.PaceOf(this).Take(PinTime))
            return;

        canDrop = false;
        Grenade.Launch(thrownTemplate, currentPlayer, direction);
        After(1, waitToRemove);
    }

    private void waitToRemove() => RemoveItem();
}
