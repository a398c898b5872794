/*
 * Checks how bodies look and move: hit boxes and grip for each human class, aim and footsteps as
 * others see and hear them, and feet that stay put while a body walks. The tests on people run in
 * a match and read the copy of a player that another node holds. The walking test needs no match:
 * it builds a template in a lab and moves it by hand, so that the animation alone decides whether
 * a foot slides.
 */
using Undervault.Content;
using Undervault.Content.Bodies.Humans;
using Undervault.Content.Bodies.Rigging;

namespace Undervault.Game.Tests;

public sealed class BodyTests
{
    private static readonly string[] Classes = ["classD", "scientist", "guard", "mtf-cadet", "insurgent", "voraze"];

    [Fact]
    public void EveryHumanStandsAtTheSameSizeWithHisItemInHisFist()
    {
        using var game = new Match(guests: 1);
        var guest = game.Guests[0];
        foreach (var id in Classes)
        {
            var seen = game.Server.CopyOf(guest.As(id));
            game.Run(0.5f);
            var (body, item) = (seen.currentClass!.playerModel!, new Entity("Item"));
            Assert.Equal(guest.Player.playerCamera!.Position.Y, body.Descendant("DeathCam")!.Position.Y, 0.08f);
            // Heights count from the entity's origin: 1.1 above it lies the head, 0.5 the trunk,
            // and 0.5 below it, a little to the side, a leg.
            Assert.Equal([Rig.HeadHit, Rig.BodyHit, Rig.LimbHit], [HitAt(0, 1.1f), HitAt(0, 0.5f), HitAt(0.15f, -0.5f)]);

            (Vector3 offset, Vector3 euler, Vector3 size) =
                (new(-0.05f, 0.13f, 0.04f), new(280, 351, 190), new(-0.06f, 0.06f, 0.06f));
            // InFist places the item inside its holder for exactly this offset, turn and size, so
            // AttachToBone must get the same three. The negative X in the size also mirrors the
            // holder.
            var held = new Entity("Held").With(HumanBodies.InFist(item, offset, euler, size));
            game.Host.Do(() => seen.currentClass.AttachToBone(held, "RightHand", offset, euler, size));
            seen.UseWeapon = BodyPose.Rifle;
            game.Run(0.5f);
            Assert.InRange(item.Position.DistanceTo(body.Descendant("rig:RightWrist")!.ToWorldPoint(HumanRig.Fist)), 0, 0.001f);
            // Comparing the item's own Z axis with the scaled forward of the player tests its
            // direction and its scale at once.
            Assert.InRange((item.ToWorldPoint(Vector3.UnitZ) - item.Position)
                .DistanceTo(seen.Entity.Forward * HumanRig.Size), 0, 0.08f);
            seen.UseWeapon = BodyPose.Empty;

            // The ray starts 3 in front of the body and runs 5 backwards, so it ends 2 behind it.
            // A miss gives null, which equals no multiplier and fails the test.
            float? HitAt(float x, float y) => game.Server.Physics
                .CastRay(new(seen.Entity.ToWorldPoint(new(x, y, 3)), -seen.Entity.Forward), 5, LayerMask.Of(Layers.WeaponHitBox))
                ?.Entity.Get<HitBox>()?.multiplier;
        }
    }

    [Fact]
    public void OthersSeeHimAimWhereHeLooksAndHearHisSteps()
    {
        using var game = new Match(guests: 2);
        var walker = game.Guests[0].As("guard");
        var watchers = (Person[])[game.Host.As("classD"), game.Guests[1].As("classD")];
        foreach (var watcher in watchers)
            watcher.At(walker.Player.Position + Vector3.UnitX * 3).Node.CopyOf(walker).UseWeapon = BodyPose.Rifle;

        // A pitch of -40 looks upwards. Euler angles read from 0 to 360, so the hand is expected
        // at 360 - 40 = 320, and the head a few degrees further up.
        walker.LookAt(walker.Player.playerCamera!.Position + Quaternion.FromEuler(-40, 0, 0) * Vector3.UnitZ);
        game.Run(1);
        foreach (var body in watchers.Select(watcher => watcher.Node.CopyOf(walker).currentClass!.playerModel!))
        {
            Assert.Equal(320, body.Descendant("rig:RightHand")!.Euler.X, 3f);
            Assert.Equal(316, body.Descendant("rig:Head")!.Euler.X, 4f);
        }

        // Sounds from the setup would otherwise be counted as steps.
        foreach (var node in game.Nodes)
            node.Played.Clear();
        walker.Hold(1.5f, Key.W);
        Assert.All(game.Nodes, node => Assert.InRange(node.Played.Count(sound => sound.Name.StartsWith("step_")), 3, 5));
    }

    [Theory]
    [InlineData("CLASSD", 0, 1, 4)]
    [InlineData("CLASSD", 0, -1, 4)]
    [InlineData("CLASSD", -1, 1, 4)]
    [InlineData("CLASSD", 2, 0, 7)]
    [InlineData("CLASSD", 0, 2, 7)]
    [InlineData("GUARD_ZOMBIE", 0, 1, 4)]
    [InlineData("VZR049", 0, 2, 5.5f)]
    [InlineData("VZR096", 0, 1, 4.5f)]
    [InlineData("VZR939", 0, 2, 7.5f)]
    public void APlantedFootDoesNotSlide(string template, float across, float along, float speed)
    {
        using var lab = new Lab(GameContent.Catalog) { FrameTime = 0.01f };
        var body = GameContent.Catalog.Find<Template>(template)!.Build();
        // Kinematic parts are not moved by physics, which leaves the loop below as the one thing
        // that carries the body along.
        body.AllInTree<RigidBody>().ForEach(part => part.IsKinematic = true);
        var animator = lab.AddNode().Scene.Add(body).Require<Animator>();
        animator.SetFloat("Horizontal", across);
        animator.SetFloat("Vertical", along);

        var foot = body.Tree().First(bone => bone.Name.EndsWith("LeftFoot") || bone.Name == "Tip0");
        // The floor is the foot's height in the built pose, so it must be read before the first
        // step of the lab.
        var (floor, slides) = (foot.Position.Y, new List<float>());
        for (var frame = 0; frame < 100; frame++)
        {
            var before = foot.Position;
            // Normalizing keeps a diagonal at the same speed: at 4 a second and 0.01 s a frame the
            // body moves 0.04 a frame, whatever the direction.
            body.Position += new Vector3(across, 0, along).Normalized * speed * lab.FrameTime;
            lab.Step();
            Assert.True(foot.Position.Y > floor - 0.02f);
            // A foot within 0.01 of the floor counts as planted, and its speed over the ground is
            // noted. The first frame is left out, as the foot jumps there from the built pose into
            // the animation.
            if (frame > 0 && foot.Position.Y < floor + 0.01f)
                slides.Add((foot.Position - before).Flat.Length() / lab.FrameTime);
        }

        // At speed 4 a planted foot may drift 0.4 a second on average. Average throws on an empty
        // list, so a foot that never touches the floor fails as well.
        Assert.InRange(slides.Average(), 0, speed * 0.1f);
    }

    /// <summary>
    /// X is the way sideways and Y the way ahead. A pure sidestep turns the body by 70 degrees and
    /// not 90, and a slight step back keeps that side. Going clearly backwards, the body faces away
    /// from its way: (1, -1) points to 135 degrees, and 135 - 180 = -45.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 45)]
    [InlineData(1, 0, 70)]
    [InlineData(1, -0.05f, 70)]
    [InlineData(-1, 0, -70)]
    [InlineData(0, -1, 0)]
    [InlineData(1, -1, -45)]
    public void ABodyTurnsIntoItsWay(float x, float y, float degrees) => Assert.Equal(degrees, HLIK.TurnFor(new(x, y)), 0.01f);

    [Fact]
    public void TheListenersLegsTurnIntoASidestepWhileItsHeadStaysWithTheView()
    {
        using var game = new Match(guests: 1);
        var guest = game.Guests[0].As("classD");
        var body = GameContent.Catalog.Find<Template>("VZR939")!.Build();
        body.AllInTree<RigidBody>().ForEach(part => part.IsKinematic = true);
        // As triggers, the added body's colliders do not push against the player who carries it.
        body.AllInTree<Collider>().ForEach(part => part.IsTrigger = true);
        game.Host.Do(() => guest.OnServer.Entity.Add(body));

        guest.Hold(0.8f, Key.D);
        // Holding D alone is the (1, 0) case of TurnFor, hence 70. The neck must turn back by as
        // much to stay within a degree of the view.
        Assert.Equal(70, body.LocalEuler.Y);
        Assert.InRange(body.Descendant("Neck")!.Forward.AngleTo(guest.OnServer.Entity.Forward), 0, 1);
    }
}
