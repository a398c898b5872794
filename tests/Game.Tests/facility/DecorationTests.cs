/*
 * Runs a handful of decorative components on a single lab node without a match, and reads their
 * angles, places and brightness after two and four seconds. They all hang under one stand at (3,
 * 0, 0), so the test also shows which values are local and which survive a change of parent.
 */
namespace Undervault.Game.Tests;

public sealed class DecorationTests
{
    [Fact]
    public void DecorationsSwingSpinAndFlickerInTheirOwnTime()
    {
        using var lab = new Lab();
        var stand = lab.AddNode().Scene.Add(new Entity("stand").At(3, 0, 0));
        var swinging = stand.Add(new Entity("camera").At(0, 0, 0, yaw: 20).With(new ObjectRotate { endAngles = new(0, 100, 0) }));
        var fan = stand.Add(new Entity("fan").At(0, 2, 0)
            .With(new RotateObject { y = 10, speed = 2 }, new RemoveParent { saveParentPosition = true }));
        var failing = stand.Add(new Entity("lamp").With(new LightRandomBlinking())).Add(new Light { Intensity = 3 });
        var follower = stand.Add(new Entity("glow").With(new VolumetricLightDirectionalSync { directionalLight = failing }))
            .Add(new Light());
        var projector = stand.Add(new ProjectorLight { p = [new(), new()], mat = new(new Mesh("picture", () => [])) });

        lab.Run(2);
        // The swing goes from 20 to 100 degrees in two seconds and is back at 20 after two more.
        Assert.Equal(100, swinging.Euler.Y, 0.1f);
        // 10 degrees times speed 2 over 2 s makes 40.
        Assert.Equal(40, fan.Euler.Y, 0.1f);
        // The fan has left the stand, yet keeps its place in the world: (3, 0, 0) plus (0, 2, 0).
        Assert.Equal(("REMPARENT", new Vector3(3, 2, 0)), (fan.Parent!.Name, fan.Position));
        Assert.InRange(failing.Intensity, 0, 2.999f);
        Assert.Equal(failing.Intensity, follower.Intensity);
        Assert.InRange(projector.p[0].Intensity, 44, 66);

        lab.Run(2);
        Assert.Equal(20, swinging.Euler.Y, 0.1f);
    }
}
