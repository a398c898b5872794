/*
 * Checks rigid bodies in a running simulation: resting, sleeping, forces, runaway speeds, ignored
 * pairs and joints. Tests build a scene with the base class's helpers, let the lab run for a time
 * or until bodies sleep, and compare positions and velocities with values worked out by hand.
 * Properties set after a body was added, such as a new position or gravity, are part of what is
 * tested.
 */
using Undervault.Engine.Physics.Bodies;

namespace Undervault.Engine.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(2000, true)]
    [InlineData(0, false)]
    [InlineData(2000, false)]
    public void ThrownAndDroppedThingsStayInAThinWalledRoomAndFallAsleep(float height, bool cards)
    {
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // Each pair of walls is 9 - 8.95 = 0.05 thick and has its inner faces 4 from the
            // centre. The room is therefore 8 wide, with its floor exactly at the given height.
            Box(new Vector3(0, height + 4, 0) + axis * 4.025f, new Vector3(9) - axis * 8.95f);
            Box(new Vector3(0, height + 4, 0) - axis * 4.025f, new Vector3(9) - axis * 8.95f);
        }

        var random = Node.Random;
        // The list at the end matters: the query adds bodies as it is read, so without it every
        // look at the bodies would throw 30 more into the room. Speeds grow with i, up to 29.
        var bodies = Enumerable.Range(0, 30).Select(i => Add(
            new Vector3(0, height + 4, 0) + random.InsideUnitSphere() * 3,
            new RigidBody
            {
                Velocity = random.InsideUnitSphere() * i,
                AngularVelocity = random.InsideUnitSphere() * 9, AngularDrag = 2
            },
            cards ? new BoxCollider { Size = new(0.09f, 0.004f, 0.06f) } : new SphereCollider { Radius = 0.05f })).ToList();

        Lab.RunUntil(() => bodies.All(body => body.IsSleeping), within: 15);

        Assert.All(bodies, body => Assert.InRange(body.Position.Y - height, -0.011f, 0.1f));
    }

    [Fact]
    public void ASleepingBodyFollowsATeleportAndFallsWhenItsSupportGoes()
    {
        Floor();
        var shelf = Box(new(5, 2, 0), new(2, 0.1f, 2));
        // The collider's centre is 0.5 up, so the crate's position is the middle of its underside
        // and equals the height of what it stands on.
        var crate = Add(new(0, 1, 0), new RigidBody(), new BoxCollider { Center = new(0, 0.5f, 0) });
        var touched = new List<Collision>();
        crate.Collided += touched.Add;
        Lab.RunUntil(() => crate.IsSleeping);
        AssertNear(Vector3.UnitY, touched[0].Normal);
        // A free fall of 1 at 9.81 ends at the root of 2 * 9.81 * 1, about 4.43; the range leaves
        // room for the size of a step.
        Assert.InRange(touched[0].Speed, 3.5f, 4.6f);

        crate.Entity.Position = new(5, 2.5f, 0);
        Lab.RunUntil(() => crate.IsSleeping);
        AssertNear(new(5, 2.05f, 0), crate.Position, 0.03f);
        Assert.Same(shelf, touched[^1].Other);

        // The shelf now spans x from 8 to 10, clear of the crate at 5. The crate is asleep, so it
        // falls only if losing its support wakes it.
        shelf.Entity.Position += new Vector3(4, 0, 0);
        Lab.Run(2);
        AssertNear(new(5, 0, 0), crate.Position, 0.03f);
    }

    [Fact]
    public void ForcesImpulsesAndBlastsScaleWithMassAndDistance()
    {
        Physics.Gravity = Vector3.Zero;
        RigidBody Ball(float z) => Add(new(0, 0, z), new RigidBody { Mass = 2 }, new SphereCollider());
        var (pushed, near, far, held) = (Ball(-20), Ball(5.5f), Ball(12), Ball(30));
        held.IsKinematic = true;

        pushed.AddForce(new(800, 0, 0));
        held.AddImpulse(Vector3.One);
        near.AddExplosionForce(1000, Vector3.Zero, radius: 10);
        far.AddExplosionForce(1000, Vector3.Zero, radius: 10);
        Lab.Run(0.5f);

        // The force acts for one step of 0.02: 800 * 0.02 / 2 = 8 of speed, which covers 4 in half
        // a second.
        AssertNear(new(4, 0, -20), pushed.Position);
        // A blast fades evenly to nothing at its radius and is measured to the ball's surface, at
        // 5.5 - 0.5 = 5. Half of it is left: 1000 * 0.5 * 0.02 / 2 = 5. The far ball's surface, at
        // 11.5, is out of reach.
        AssertNear(new(0, 0, 5), near.Velocity);
        AssertNear(new(0, 0, 12), far.Position);
        AssertNear(new(0, 0, 30), held.Position);
    }

    [Fact]
    public void ABodyThrownBeyondAllMeasureIsPutBackAtRestAndSaidSoOnceAndFallsAgainUnderASanePull()
    {
        var (ball, told) = (Add(new(0, 5, 0), new RigidBody(), new SphereCollider { Radius = 0.2f }), new List<string>());
        Node.Log.Written += entry => told.Add(entry.Message);
        // Close to the largest float, about 3.4e38, so that speed and position soon overflow.
        Physics.Gravity = new(0, -3e38f, 0);
        Lab.Run(3);
        Assert.True(ball.Position.AllFinite && ball.Velocity.AllFinite, $"{ball.Position} {ball.Velocity}");
        // One message is expected for three seconds of this pull, however often the body is put
        // back. The quoted name is the one that Add gives the entity.
        Assert.Equal(["\"RigidBody\" was thrown beyond all measure, and is put back at rest where it was."], told);

        Floor();
        Physics.Gravity = new(0, -9.81f, 0);

        // The solver feels a new pull from the step after.
        Lab.Step();
        (ball.Entity.Position, ball.Velocity) = (new(0, 5, 0), Vector3.Zero);
        Lab.Run(2);
        AssertNear(new(0, 0.2f, 0), ball.Position, 0.02f);
    }

    [Fact]
    public void AnIgnoredColliderLetsABodyThrough()
    {
        Floor();
        var ball = new SphereCollider();
        var body = Add(new(0, 4, 0), new RigidBody(), ball);
        // The slab's top is at 2.5 and would hold the ball at 3, so 0.5 means that it fell through
        // to the floor.
        Physics.IgnoreCollisions(Box(new(0, 2, 0), new(4, 1, 4)), ball);
        Lab.Run(2);
        Assert.Equal(0.5f, body.Position.Y, 0.02f);
    }

    [Fact]
    public void AHingeHoldsItsLimbWithinItsLimitsUntilItIsDestroyed()
    {
        Floor();
        var trunk = Add(new(0, 2, 0), new RigidBody { Mass = 50 }, new BoxCollider { Size = new(1, 4, 1) });
        // With no swing, turning about x is the only freedom left, between -5 and 30 degrees.
        var joint = new RagdollJoint { Axis = Vector3.UnitX, Swing = 0, Twist = (-5, 30) };
        var arm = trunk.Entity.Add(new Entity("Arm").At(0, 1, 0.5f).With(
            new RigidBody(), joint,
                new CapsuleCollider { Along = CapsuleAxis.Z, Radius = 0.1f, Height = 1, Center = new(0, 0, 0.4f) }));
        arm.LocalEuler = new(15, 0, 0);

        Lab.Run(3);
        AssertNear(new(0, 3, 0.5f), arm.Position, 0.03f);
        // Its weight turns the arm down to the upper limit. It settles at 30 and not at 45, so the
        // limits do not count from the 15 degrees it was given above.
        Assert.Equal(30, arm.Euler.X, 3f);

        joint.Destroy();
        Lab.Run(3);
        Assert.InRange(arm.Position.Y, 0, 1);
    }
}
