namespace Undervault.Content;

/// <summary>The object that every connected player gets.</summary>
public static class PlayerContent
{
    public static Catalog AddPlayer(this Catalog catalog) => catalog
        .AddTemplate(PlayerController.Template, Build)
        .AddSounds(PlayerSounds.All);

    private static Entity Build() => Rig().With(
        new PlayerController
        {
            plyInfoLayer = LayerMask.Of(Layers.Default, Layers.PlayerCapsule, Layers.WeaponHitBox),
            pickUpIgnore = LayerMask.Of(Layers.Default, Layers.PlayerCapsule),
        },
        new RPCallsHandler(),
        new AntiSpeedHack(),
        new Inventory { capacity = 8 },
        new PlayerInteract
        {
            InteractMask = LayerMask.Of(Layers.Default, Layers.IgnoreRaycast, Layers.Items),
            occlusionMask = LayerMask.Of(Layers.Default),
        });

    // PENDING(PlayerRig.Build())
    private static Entity Rig() => new Entity("Player").With(
        new CapsuleController { Enabled = false },
        new CapsuleCollider { Height = 2.4f, Center = new(0, 0.17f, 0) },
        new RigidBody { IsKinematic = true },
        new SoundSource(),
        new FirstPersonController { Enabled = false },
        new PlayerTransformSync(),
        new Entity("ScreenShake") { Active = false }.At(0, 1.12f, 0).With(new Entity("Recoil").With(
            new Entity("Main Camera") { Tag = Camera.MainTag }.With(
                new Camera { Layers = LayerMask.All.Without(Layers.ViewModel) },
                new Entity("Item Camera").With(new Camera { Layers = LayerMask.Of(Layers.ViewModel), Overlay = true, Order = 1, Near = 0.01f })))));
}
