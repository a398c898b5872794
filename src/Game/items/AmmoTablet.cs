namespace Game.Classes;

/// <summary>The facility tablet. It engages a generator, and Fire brings its pages up to the holder's eyes.</summary>
public sealed class AmmoTablet() : HandItem("ammoTablet", "Tablet", Look)
{
    public static readonly HandItemLook Look = KeyCard.Look with
    {
        Model = "ammoTablet",
        ViewModel = "ammoTablet",
        Pose = BodyPose.HandItem,
        Size = new(0.06f),
        Buttons = ["Shoot"],
    };

    private AmmoTabletUI? Pages => IsLocalPlayer ? Scene.First<AmmoTabletUI>() : null;

    public override void OnAttack(bool right)
    {
        if (!right && !InputController.mouseLock.isLocked())
            Pages?.Open(this);
    }
}
