/*
 * Checks what ray, sphere and line casts and overlap searches find among colliders on the z axis,
 * and when changes to the scene show in the results. Ahead, a ray from the origin along z, is the
 * starting point, and tests vary it with copies. Nothing here steps the lab: a search has to
 * answer from the scene as it stands at the call.
 */
namespace Undervault.Engine.Tests;

public sealed class CastTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData("box", 0, 4)]
    [InlineData("sphere", 0, 3.5f)]
    [InlineData("capsule", 0, 4)]
    [InlineData("box", 2000, 4)]
    [InlineData("capsule", 2000, 4)]
    public void RaysAndSpheresMeetScaledShapes(string shape, float height, float distance)
    {
        Collider collider =
            shape switch { "box" => new BoxCollider(), "sphere" => new SphereCollider(), _ => new CapsuleCollider() };
        collider.Center = new(0, 0, -1);
        // The mirrored scale puts the centre at 3 + (-1 * -2) = 5. The box is then 1 deep on
        // either side and the capsule's radius is 0.5 * 2 = 1, so both begin at 4. A sphere stays
        // round by taking the largest factor, 0.5 * 3 = 1.5, and begins at 3.5.
        Add(new(0, height, 3), collider).Entity.LocalScale = new(1, 3, -2);
        var ray = Ahead with { Origin = new(0, height, 0) };

        var hit = Physics.CastRay(ray, 10, LayerMask.All)!.Value;
        Assert.Same(collider, hit.Collider);
        AssertNear(ray.At(distance), hit.Point, 0.001f);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.Equal(distance - 0.5f, Physics.CastSphere(ray, 0.5f, 10, LayerMask.All)!.Value.Distance, 0.001f);
        Assert.Null(Physics.CastRay(ray, distance - 0.01f, LayerMask.All));
        // The widest shape, the sphere, reaches x = 1.5, so a ray at 1.6 passes all three.
        Assert.Null(Physics.CastRay(ray with { Origin = new(1.6f, height, 0) }, 10, LayerMask.All));
    }

    [Fact]
    public void CastsChooseByLayerAndKindAndSkipWhatTheyStartIn()
    {
        // The box and the capsule lie around the origin, where the casts start, and so must be
        // missing from every result below.
        Box(Vector3.Zero, Vector3.One);
        Add(Vector3.Zero, new CapsuleCollider());
        var wall = Box(new(0, 0, 8), Vector3.One);
        var zone = Add(new(0, 0, 4), new BoxCollider { IsTrigger = true });
        var limb = Add(new(0, 0, 2), new SphereCollider { IsTrigger = true, CastOnly = true });
        limb.Entity.Layer = 12;

        // Expected nearest first, against the order in which they were added.
        Assert.Equal([limb, zone, wall], Physics.CastRayAll(Ahead, float.PositiveInfinity, LayerMask.All, [])
            .Select(hit => hit.Collider));
        Assert.Same(zone, Physics.CastRay(Ahead, 20, LayerMask.Of(0))?.Collider);
        Assert.Same(wall, Physics.CastLine(Vector3.Zero, new(0, 0, 9), LayerMask.All, triggers: false)?.Collider);
        // The limb's radius of 0.5 and the search's 0.4 add up to more than the 0.8 between their
        // centres.
        Assert.Equal([limb], Physics.OverlapSphere(new(0.8f, 0, 2), 0.4f, LayerMask.All, []));
    }

    [Fact]
    public void SearchesSeeMovesAndSwitchesAtOnce()
    {
        var door = Node.Scene.Add(new Entity("Door"));
        var leaf = door.Add(new Entity("Leaf").At(0, 0, 3)).Add(new BoxCollider { Size = new(2, 2, 0.1f) });
        var limb = door.Add(new Entity("Limb").At(0, 0, 5)).Add(new SphereCollider { IsTrigger = true, CastOnly = true });
        Assert.Same(leaf, Physics.CastRay(Ahead, 9, LayerMask.All)?.Collider);

        // Turning the parent by 90 degrees carries the leaf from z = 3 to x = 3, so its near face
        // is 3 - 0.05 = 2.95 along the new ray.
        door.Euler = new(0, 90, 0);
        var right = Ahead with { Direction = Vector3.UnitX };
        Assert.Null(Physics.CastRay(Ahead, 9, LayerMask.All));
        Assert.Equal(2.95f, Physics.CastRay(right, 9, LayerMask.All)!.Value.Distance, 0.001f);
        var around = leaf.Bounds;
        Assert.Equal([leaf], Physics.OverlapBox(around, LayerMask.All, []));

        leaf.Enabled = false;
        // A disabled collider must also give up its old bounds, or searches by area would still
        // find it.
        Assert.False(leaf.Bounds.Intersects(around));
        Assert.Same(limb, Physics.CastRay(right, 9, LayerMask.All)?.Collider);
        door.DestroyNow();
        Assert.Null(Physics.CastRay(right, 9, LayerMask.All));
    }

    [Fact]
    public void CastsAllocateNothing()
    {
        Box(new(0, 0, 8), Vector3.One);
        Add(new(0, 0, 4), new CapsuleCollider());
        // Lets the list grow to its final size first, since that growth would otherwise count as
        // an allocation in the measured calls.
        var hits = Physics.CastRayAll(Ahead, 20, LayerMask.All, []);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Physics.CastRayAll(Ahead, 20, LayerMask.All, hits);
        Physics.CastSphere(Ahead, 0.3f, 20, LayerMask.All);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
