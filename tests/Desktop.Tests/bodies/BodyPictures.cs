/*
 * Photographs the human bodies in a Studio and checks what a number can settle: the colours of
 * chests, the place of a hand, the spread of feet and the rest of corpses. A test sets its bodies
 * in a row along x, runs the studio so that poses or falls take effect, and then shoots. xUnit
 * creates the class anew for each case, so no body is carried over from one to the next.
 */
using Undervault.Content.Bodies.Humans;

namespace Undervault.Desktop.Tests;

public sealed class BodyPictures : IDisposable
{
    private static readonly string[] Humans = [.. HumanBodies.All.Select(body => body.Name)];

    private readonly Studio studio = new();

    public BodyPictures() => studio.Node.Graphics.ScreenSize = new(1920, 800);

    public void Dispose() => studio.Dispose();

    [Fact]
    public void EveryHumanClassHasAColourOfItsOwn()
    {
        var bodies = Humans.Select((name, i) => studio.Stand(name, (2.5f - i) * 1.05f, yaw: 15)).ToList();
        studio.Run(0.1f);
        var photo = studio.Shoot("humans", (0, 1.6f, 8), (0, 1.18f, 0));
        // At a distance of 8 a view of 20 degrees is about 2.8 high and, at 1920 by 800, about 6.8
        // wide. Positive x lies to the left, so a body at x = 2.625 is found at 0.5 - 0.386 =
        // 0.114 of the width.
        var chests = bodies.Select(body => Studio.ColorAt(photo, x: 0.5f - body.Position.X / 6.8f, y: 0.36f)).ToList();
        // Each colour matches itself, so exactly one match means that no other chest comes close.
        Assert.All(chests, own => Assert.Single(chests, other => other.DistanceTo(own) < 0.08f));

        studio.Shoot("humans-behind", (0, 1.6f, -8), (0, 1.18f, 0));
        foreach (var (i, body) in bodies.Index())
            body.At((2.5f - i) * 0.5f, 0, i % 2 * -0.3f, yaw: 22);
        studio.Shoot("faces", (0, 2.1f, 3.8f), (0, 1.9f, 0));
    }

    [Fact]
    public void EveryItemPoseRaisesTheRightHandAndCuffsTakeItBehindTheBack()
    {
        foreach (var (i, pose) in ((int[])[1, 2, 4, 5, 6, 7]).Index())
        {
            var body = studio.Stand(Humans[(i + 2) % 5], (2.5f - i) * 1.05f, yaw: pose == BodyPose.Cuffed ? 140 : -50);
            body.Require<Animator>().SetInteger("UseWeapon", pose);
            studio.Run(0.3f);
            // Measured along the body's own axes, so its yaw does not matter: positive Z is in
            // front, negative behind.
            var hand = body.ToLocalDirection(body.Descendant("rig:RightHand")!.Position - body.Position);
            Assert.True(pose == BodyPose.Cuffed ? hand.Z < -0.2f : hand is { Y: > 1.4f, Z: > 0.3f },
                $"pose {pose} has the hand at {hand}");
        }

        studio.Shoot("holding", (0, 2.2f, 8), (0, 1.18f, 0));
    }

    [Theory]
    [InlineData("walk", "SCIENTIST", 0, 1, 90)]
    [InlineData("run", "CLASSD", 0, 2, 90)]
    [InlineData("strafe", "MTF", 1, 0, 0)]
    public void AStrideSpreadsTheFeet(string name, string template, float across, float along, float yaw)
    {
        for (var i = 0; i < 6; i++)
        {
            var animator = studio.Stand(template, (i - 2.5f) * 1.25f, yaw).Require<Animator>();
            animator.SetFloat("Horizontal", across);
            animator.SetFloat("Vertical", along);
            // Runs after each body is added, so the six show successive moments of one stride: the
            // first has moved for 0.36 by the end, the last for 0.06.
            studio.Run(0.06f);
        }

        var feet = studio.Node.Scene.AllNamed("rig:LeftFoot").Zip(studio.Node.Scene.AllNamed("rig:RightFoot"));
        Assert.InRange(feet.Max(pair => MathF.Abs(pair.First.Position.X - pair.Second.Position.X)), 0.9f, 1.7f);
        studio.Shoot(name, (0, 1.6f, 9.5f), (0, 1.18f, 0));
    }

    [Fact]
    public void CorpsesFallAndComeToRest()
    {
        var bodies = Humans.Select((name, i) => studio.Drop(name, (2.5f - i) * 1.6f)).ToList();
        studio.Run(4);
        studio.Shoot("corpses", (0, 8, 9), (0, 0, -0.5f));
        Assert.All(bodies, Studio.AssertLiesStill);
    }
}
