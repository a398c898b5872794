using Undervault.Engine.Physics;

namespace Undervault.Content.Player;

/// <summary>What moves a player and what he sees through. His own copy switches on the controller and the cameras.</summary>
public static class PlayerRig
{
    public static Entity Build()
    {
        var camera = new Camera { Layers = LayerMask.All.Without(Layers.ViewModel, Layers.LocalPlayer) };
        var itemCamera = new Camera { Layers = LayerMask.Of(Layers.ViewModel), Overlay = true, Order = 1, Near = 0.01f };

        // Both capsules stand on the floor and reach above the eye, so that no jump lifts it through a ceiling.
        var (center, height) = (new Vector3(0, 0.15f, 0), 2.3f);
        return new Entity("Player").With(
            new CapsuleController { Center = center, Height = height, Radius = 0.45f, Enabled = false },
            new CapsuleCollider { Center = center, Height = height, Radius = 0.45f },
            new RigidBody { IsKinematic = true },
            new SoundSource(),
            new FirstPersonController { m_Camera = camera, Enabled = false },
            new TouchCameraRotator(),
            new PlayerTransformSync(),
            new PlayerFallingController(),
            new Entity("ScreenShake") { Active = false }.At(FirstPersonController.EyePosition).With(
                new ScreenShake(),
                new Entity("Main Camera") { Tag = Camera.MainTag }.With(camera, new Entity("Item Camera").With(itemCamera))));
    }
}
