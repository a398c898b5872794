/*
 * Checks which overlaps make trigger listeners hear enter, stay and exit, and in what order.
 * Entities carry a Listener that writes down its calls; the tests step the lab and then read the
 * lists on both sides.
 */
using Undervault.Engine.Physics.Bodies;
using Undervault.Engine.Physics.Triggers;

namespace Undervault.Engine.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void ATeleportedBodyEntersStaysAndLeavesAndBothSidesHear()
    {
        var zone = Add(Vector3.Zero, new Listener(), new BoxCollider { Size = new(4), IsTrigger = true });
        // The visitor has a capsule collider as well as a controller, yet a single enter is
        // expected for the pair of entities.
        var visitor =
            Add(new(50, 0, 0), new Listener(), new CapsuleCollider(), new CapsuleController(),
                new RigidBody { IsKinematic = true });
        Lab.Step();

        visitor.Entity.Position = new(2.4f, 0, 0);
        Lab.Step(2);
        // At x = 2.4 the capsule of radius 0.5 reached into the zone, which ends at 2. Here the
        // zone's edge is about 0.57 away, so it has left, although the two bounding boxes still
        // overlap.
        visitor.Entity.Position = new(2.4f, 0, 2.4f);
        Lab.Step(2);

        Assert.Equal(["enter", "stay", "stay", "exit"], zone.Heard);
        Assert.Equal(zone.Heard, visitor.Heard);
    }

    [Fact]
    public void WallsAndHitBoxesSetNothingOff()
    {
        var zone = Add(Vector3.Zero, new Listener(), new BoxCollider { IsTrigger = true });
        // The floor's top is at 0, inside the zone, so the two really overlap; the same goes for
        // the limb and the controller below.
        Floor();
        var limb = Add(new(9, 1, 0), new Listener(), new BoxCollider { IsTrigger = true, CastOnly = true });
        Add(new(9, 1, 0), new CapsuleController());
        Lab.Step(2);

        Assert.Empty(zone.Heard);
        Assert.Empty(limb.Heard);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
