namespace Undervault.Engine.Physics;

// Casts and overlaps. They see every collider where it is now, hit triggers unless told not to, and allocate nothing.
// A cast skips the colliders that it starts in.
public sealed partial class PhysicsWorld
{
    private readonly List<ColliderEntry> candidates = [];

    /// <summary>The first collider along a ray, or null.</summary>
    public RayHit? CastRay(Ray ray, float distance, LayerMask layers, bool triggers = true) =>
        Cast(ray, 0, distance, layers, triggers, null);

    /// <summary>The first collider between two points, or null.</summary>
    public RayHit? CastLine(Vector3 from, Vector3 to, LayerMask layers, bool triggers = true) =>
        CastRay(new(from, to - from), from.DistanceTo(to), layers, triggers);

    /// <summary>The first collider that a sphere meets as it moves along a ray, or null.</summary>
    public RayHit? CastSphere(Ray ray, float radius, float distance, LayerMask layers, bool triggers = true) =>
        Cast(ray, radius, distance, layers, triggers, null);

    /// <summary>Fills the caller's list with every collider along a ray, nearest first, and returns it.</summary>
    public List<RayHit> CastRayAll(Ray ray, float distance, LayerMask layers, List<RayHit> hits, bool triggers = true) =>
        CastSphereAll(ray, 0, distance, layers, hits, triggers);

    /// <inheritdoc cref="CastRayAll"/>
    public List<RayHit> CastSphereAll(Ray ray, float radius, float distance, LayerMask layers,
        List<RayHit> hits, bool triggers = true)
    {
        hits.Clear();
        Cast(ray, radius, distance, layers, triggers, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Fills the caller's list with every collider that reaches into a sphere, and returns it.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers,
        List<Collider> found, bool triggers = true) =>
        Overlap(new(Vector3.Zero, radius) { Center = center }, layers, found, triggers);

    /// <summary>Fills the caller's list with every collider that reaches into a box, and returns it.</summary>
    public List<Collider> OverlapBox(Bounds box, LayerMask layers, List<Collider> found, bool triggers = true) =>
        Overlap(new(box.Size / 2, 0) { Center = box.Center }, layers, found, triggers);

    private RayHit? Cast(Ray ray, float radius, float distance, LayerMask layers, bool triggers, List<RayHit>? all)
    {
        var (ball, direction) = (Capsule.Sphere(ray.Origin, radius), ray.Direction.Normalized);
        if (direction == Vector3.Zero || !(ray.Origin + direction).AllFinite)
            return null;

        RayHit? nearest = null;
        Colliders.Collect(new(ball.Bounds, direction, distance), layers, triggers, candidates);
        foreach (var entry in candidates)
        {
            ref readonly var solid = ref entry.Collider.Solid;
            if (solid.Sweep(ball, direction, distance) is not { } touch
                || (touch.Distance == 0 && solid.GapTo(ball).Distance < 0))
                continue;

            nearest = new(entry.Collider, touch.Point, touch.Normal, touch.Distance);
            if (all is null)
                distance = touch.Distance;
            else
                all.Add(nearest.Value);
        }

        return nearest;
    }

    private List<Collider> Overlap(in Solid space, LayerMask layers, List<Collider> found, bool triggers)
    {
        found.Clear();
        Colliders.Collect(new(space.Bounds), layers, triggers, candidates);
        foreach (var entry in candidates)
        {
            if (entry.Collider.Solid.Overlaps(space))
                found.Add(entry.Collider);
        }

        return found;
    }
}
