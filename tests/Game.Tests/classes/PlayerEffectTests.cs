/*
 * Tests two kinds of visual effect on a single node: motion that must die away (a shaken camera, a
 * displaced item), and a UI marker that tracks an object through the main camera. Each test builds
 * its few entities by hand and then lets the lab run.
 */
using Undervault.Engine.Widgets.Layouts;

namespace Undervault.Game.Tests;

public sealed class PlayerEffectTests : OneNodeTests
{
    [Fact]
    public void AShakenCameraAndADisplacedItemComeBackToRest()
    {
        var shake = node.Scene.Add(new Entity("Holder")).Add(new ScreenShake());
        var sway =
            node.Scene.Add(new Entity("Item").At(1, 1, 1, yaw: 40)).Add(new ItemSway { startPos = Vector3.UnitZ, factorX = 5 });

        node.Do(() => shake.ShakeCamera(amount: 20, duration: 0.1f));
        // The shake must be visible at once, or the later check for rest would pass without any
        // shake.
        Assert.InRange(shake.Entity.Rotation.AngleTo(Quaternion.Identity), 1, 20);
        lab.Run(2.5f);

        Assert.False(shake.isRunning);
        Assert.Equal(Quaternion.Identity, shake.Entity.LocalRotation);
        Assert.True(sway.Position.DistanceTo(Vector3.UnitZ) < 0.001f && sway.Entity.Rotation.AngleTo(Quaternion.Identity) < 0.2f);
    }

    [Fact]
    public void AMarkerFollowsItsObjectAndLeavesTheScreenWhenThatIsBehind()
    {
        var camera = node.Scene.Add(new Entity("Eye") { Tag = Camera.MainTag }).Add(new Camera());
        var target = node.Scene.Add(new Entity("Target").At(camera.RayThrough(new(0.75f, 0.8f)).At(5)));
        var marker = new Widget { Place = Place.At(Anchor.Center, 0, 0, 40, 40) };
        node.Do(() => node.Scene.Add(Ui.Screen("Canvas", ScreenOrder.Hud,
            new Entity("Marker").With(marker, new UICameraLooker { Hand = marker, objectToFollow = target }))));

        lab.Step(2);
        // The ray runs through viewport point (0.75, 0.8), counted upwards, while the screen
        // counts downwards: 0.75 × 1280 = 960 and 0.2 × 720 = 144.
        Assert.True(Vector2.Distance(new(960, 144), marker.ToScreen(new(0.5f))) < 1);

        target.Position = -target.Position;
        lab.Step(2);
        Assert.True(marker.ToScreen(Vector2.One).X < 0);
    }
}
