using Undervault.Engine.Physics.Colliders;

namespace Undervault.Harness;

/// <summary>
/// Finds ways on foot through a node's world by feeling for floor and walls. Doors that can open count as open.
/// </summary>
public sealed class Pathfinder(Node node)
{
    private const float Stride = 0.5f, HighestStep = 0.4f, Girth = 0.55f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Default);
    private static readonly Vector3[] Strides =
        [.. Enumerable.Range(0, 8).Select(turn => Vector3.Round(Quaternion.FromYaw(45 * turn) * Vector3.UnitZ))];

    private readonly Dictionary<Vector3, Vector3?> floors = [];
    private readonly List<Collider> touched = [];

    /// <summary>
    /// Spots on the floor from near one point to within some metres of another; null when there is no way, or none is found
    /// among the <paramref name="most"/> spots nearest the straight line.
    /// </summary>
    public List<Vector3>? Find(Vector3 from, Vector3 to, float within = 0.8f, int most = int.MaxValue)
    {
        var feet = node.Physics.CastRay(new Ray(from, -Vector3.UnitY), 3, Solid, triggers: false)?.Point ?? from;
        var start = (Vector3.Round(feet / Stride) * Stride) with { Y = feet.Y };
        var reached = new Dictionary<Vector3, (Vector3 From, float Cost)> { [start] = (start, 0) };
        var open = new PriorityQueue<Vector3, float>([(start, 0)]);
        while (reached.Count < most && open.TryDequeue(out var spot, out _))
        {
            if ((to - spot).Flat.Length() <= within && to.Y - spot.Y is > -1 and < 2.6f)
                return WayBack(spot);

            foreach (var stride in Strides)
            {
                var cost = reached[spot].Cost + stride.Length() * Stride;
                if (FloorAt(spot + stride * Stride) is { } next && reached.TryAdd(next, (spot, cost)))
                    open.Enqueue(next, cost + next.DistanceTo(to));
            }
        }

        return null;

        List<Vector3> WayBack(Vector3 end)
        {
            List<Vector3> way = [end];
            while (way[^1] != start)
                way.Add(reached[way[^1]].From);
            way.Reverse();
            return way;
        }
    }

    /// <summary>Whether a player whose feet are there touches nothing.</summary>
    public bool HasHeadroom(Vector3 feet, float girth = Girth)
    {
        foreach (var height in (ReadOnlySpan<float>)[HighestStep + girth, 1.4f, 1.9f])
        {
            if (node.Physics.OverlapSphere(feet + Vector3.UnitY * height, girth, Solid, touched, triggers: false).Exists(Blocks))
                return false;
        }

        return true;
    }

    /// <summary>Whether a door stands across the way from where the feet are to the spot ahead.</summary>
    public static bool Stands(DoorScript door, Vector3 ahead, Vector3 feet) =>
        door.Position.DistanceTo(feet) < 5
        && door.Entity.ToLocalPoint(ahead) is var local
            && MathF.Abs(local.X) < (door.bigDoor ? 2.4f : 1.2f) && MathF.Abs(local.Z) < 0.6f
        && MathF.Abs(local.Z) < MathF.Abs(door.Entity.ToLocalPoint(feet).Z);

    private static bool Blocks(Collider collider) =>
        collider.Entity.GetInParents<DoorScript>() is null or { broken: true, opened: false };

    private Vector3? FloorAt(Vector3 near)
    {
        if (floors.TryGetValue(near, out var known))
            return known;

        // Thicker than a ray, which could slip through the seam between two floors.
        var hit =
            node.Physics.CastSphere(new Ray(near + Vector3.UnitY * HighestStep, -Vector3.UnitY), 0.02f,
                2 * HighestStep, Solid, triggers: false);
        var floor = near with { Y = MathF.Round(hit?.Point.Y ?? 0, 1) };
        return floors[near] = hit is not null && HasHeadroom(floor) ? floor : null;
    }
}
