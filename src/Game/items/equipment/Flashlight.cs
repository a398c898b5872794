/*
 * Keeps the on-off state in switcher and applies it to the light of whichever model this machine
 * has built. OnAttack sends the new value rather than a request to flip, so server and clients
 * settle on what the holder last chose.
 */
namespace Game.Classes;

/// <summary>Either attack switches it. Its holder's own light changes at once, and the others' through the server.</summary>
public sealed class Flashlight() : HandItem("item_flashlight", "Flashlight", Look)
{
    public static readonly HandItemLook Look = new("flashlight", BodyPose.Flashlight)
    {
        Offset = new(-0.00789888f, 0.14493708f, 0.06675685f),
        Rotation = new(6.127f, -16.931f, -109.788f),
        Size = new(1),
        ViewSize = new(-0.05f, HandItemLook.ViewScale, HandItemLook.ViewScale),
        Buttons = ["Shoot"],
    };

    public bool switcher { get; private set; } = true;

    public override void OnAttack(bool right)
    {
        switcher = !switcher;
        changeSwitch();
        ViewClips?.Play("switch");
        SendToServer(nameof(SwitchServer), switcher);
    }

    protected override void OnModelBuilt(Entity model)
    {
        // On the floor there is no holder, and the light is removed from the model altogether.
        if (currentPlayer is null)
            model.GetInTree<Light>()?.Entity.DestroyNow();
        else
            changeSwitch();
    }

    /// <summary>
    /// A client's copy starts with switcher true, so it must be told the present value.
    /// </summary>
    protected internal override void OnAnnouncedTo(ulong clientId) => SendToClient(nameof(SwitchClient), clientId, switcher);

    /// <summary>
    /// Does nothing before a model exists; OnModelBuilt applies the state later.
    /// </summary>
    private void changeSwitch() => (viewModel ?? worldModel)?.GetInTree<Light>()?.Entity.Active = switcher;

    [ServerCall]
    private void SwitchServer(bool type)
    {
        switcher = type;
        SendToEveryone(nameof(SwitchClient), type);
    }

    [ClientCall]
    private void SwitchClient(bool type)
    {
        // The holder may have pressed again by now.
        if (IsLocalPlayer)
            return;

        switcher = type;
        changeSwitch();
    }
}
