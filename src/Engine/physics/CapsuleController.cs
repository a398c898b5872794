namespace Undervault.Engine.Physics;

/// <summary>Where a controller was stopped during a move.</summary>
[Flags]
public enum Blocked { None = 0, Sides = 1, Above = 2, Below = 4 }

/// <summary>
/// An upright capsule that goes where it is told, as far as it can: it slides along walls and climbs steps and slopes.
/// </summary>
public sealed class CapsuleController : Collider
{
    private const int MostSlides = 4;
    private const float Negligible = 1e-5f;

    // A seam in a wall tilts a touch by less than this, and gives no foothold.
    private const float Grazing = 0.1f;

    // Positions high up in the world are rounded by about this much.
    private const float Sunk = 0.002f;

    private readonly List<ColliderEntry> obstacles = [];
    private readonly List<RayHit> hits = [];
    private Capsule shape;
    private float groundHeight;

    /// <summary>Raised after a move for everything that it ran into or stood on.</summary>
    public event Action<RayHit>? Hit;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The distance that it keeps from everything, the floor included.</summary>
    public float Skin { get; set; } = 0.03f;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>In degrees. It cannot climb what is steeper, and slips down from it.</summary>
    public float SlopeLimit { get; set; } = 45;

    public Blocked LastBlocked { get; private set; }

    /// <summary>Whether the last move pressed it onto ground.</summary>
    public bool IsGrounded => LastBlocked.HasFlag(Blocked.Below);

    /// <summary>How fast the last move really carried it.</summary>
    public Vector3 Velocity { get; private set; }

    private float FlattestWall => MathF.Cos(SlopeLimit * Maths.ToRadians) - 0.001f;

    /// <summary>Moves the entity. To teleport it, set its position.</summary>
    public Blocked Move(Vector3 motion)
    {
        if (!IsActive || !motion.AllFinite)
            return Blocked.None;

        FindObstacles(motion);
        var start = PushedOut();
        var way = new Way(start, Blocked.None);
        if (motion.Y > 0)
            way = Slide(way, motion with { X = 0, Z = 0 });
        way = Walk(way, motion.Flat);
        if (motion.Y < 0)
            way = Slide(way, motion with { X = 0, Z = 0 });

        Entity.Position += way.Offset;
        LastBlocked = way.Blocked;
        var seconds = Time.Step;
        Velocity = seconds > 0 ? (way.Offset - start) / seconds : Vector3.Zero;
        for (var i = 0; i < hits.Count; i++)
            Hit?.Invoke(hits[i]);
        return way.Blocked;
    }

    private protected override Solid Measure(Vector3 scale) => Solid.OfCapsule(Radius, Height, CapsuleAxis.Y, scale);

    private void FindObstacles(Vector3 motion)
    {
        hits.Clear();
        shape = new(Solid.Center, Solid.HalfCore, Solid.Radius + Skin);
        var reach = shape.Bounds.Grown(motion.Length() + StepHeight + Radius);
        Physics.Colliders.Collect(new(reach), LayerMask.All, triggers: false, obstacles);
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            if (obstacles[i].Collider.Entity.IsWithin(Entity) || !Physics.Collide(this, obstacles[i].Collider))
                obstacles.RemoveAt(i);
        }
    }

    /// <summary>
    /// The offset that frees it from the walls that it was placed in, or that have moved into it. Bodies and other walkers only
    /// block it: two players on one spot would each flee the other's late copy, the same way and without end.
    /// </summary>
    private Vector3 PushedOut()
    {
        var offset = Vector3.Zero;
        for (var round = 0; round < MostSlides; round++)
        {
            var before = offset;
            foreach (var obstacle in obstacles)
            {
                if (!obstacle.IsVisitor && obstacle.Collider.Solid.GapTo(At(offset)) is { Distance: < -Sunk } gap)
                    offset -= gap.Normal * gap.Distance;
            }

            if (offset == before)
                break;
        }

        return offset;
    }

    private Way Walk(Way start, Vector3 motion)
    {
        var level = Slide(start, motion);
        if (!level.Blocked.HasFlag(Blocked.Sides) || !IsGrounded)
            return level;

        // Something is in the way: try the same stride a step higher, and keep it if it gets further and ends on low ground.
        var levelHits = hits.Count;
        var raised = Advance(start.Offset, Vector3.UnitY * StepHeight, out _);
        var over = Slide(start with { Offset = raised }, motion);
        var landed = Advance(over.Offset, Vector3.UnitY * (start.Offset.Y - over.Offset.Y), out var ground);
        if (Vector3.Dot(landed - level.Offset, motion.Normalized) > Negligible
            && (ground is not { } step || (Carries(step) && IsLow(step))))
            return over with { Offset = landed };

        hits.RemoveRange(levelHits, hits.Count - levelHits);
        return level;
    }

    /// <summary>Follows a level or an upright motion, and turns aside along whatever it meets.</summary>
    private Way Slide(Way way, Vector3 motion)
    {
        var (wanted, lastNormal) = (motion, Vector3.Zero);
        for (var slide = 0; slide < MostSlides && Vector3.Dot(motion, wanted) > 0; slide++)
        {
            var reached = Advance(way.Offset, motion, out var met);
            if (met is not { } hit)
                return way with { Offset = reached };

            hits.Add(hit);
            var side = SideOf(hit, wanted);
            (motion, way) = (motion - (reached - way.Offset), new(reached, way.Blocked | side));
            if (side == Blocked.Below)
                groundHeight = hit.Point.Y;
            if (side is Blocked.Below or Blocked.Above)
                break;

            // To a stride, a steep slope is an upright wall.
            var normal = wanted.Y == 0 && side == Blocked.Sides ? hit.Normal.Flat.Normalized : hit.Normal;
            motion = motion.AlongPlane(normal);
            if (Vector3.Dot(motion, lastNormal) < -Negligible)
            {
                var crease = Vector3.Cross(normal, lastNormal).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
            }

            // Wedged between steep sides it can fall no further, and must be able to jump out.
            if (wanted.Y < 0 && motion.Y > -Negligible && lastNormal != Vector3.Zero)
                return way with { Blocked = way.Blocked | Blocked.Below };
            lastNormal = normal;
        }

        return way;
    }

    private Blocked SideOf(RayHit hit, Vector3 wanted) => wanted.Y switch
    {
        < 0 => Carries(hit) ? Blocked.Below : Blocked.Sides,
        > 0 => hit.Normal.Y < -0.5f ? Blocked.Above : Blocked.Sides,
        _ => hit.Normal.Y >= FlattestWall ? Blocked.None : Blocked.Sides,
    };

    // On the edge of a step the touch is steep, but the step's top is what it stands on.
    private bool Carries(RayHit hit) => hit.Normal.Y >= FlattestWall
        || (hit.Normal.Y > Grazing && hit.Collider.Solid.UpperFace(hit.Normal).Y >= FlattestWall && (!IsGrounded || IsLow(hit)));

    private bool IsLow(RayHit step) => step.Point.Y - groundHeight <= StepHeight + Sunk;

    /// <summary>How far a straight motion gets from an offset.</summary>
    private Vector3 Advance(Vector3 offset, Vector3 motion, out RayHit? hit)
    {
        hit = null;
        var distance = motion.Length();
        if (distance < Negligible)
            return offset;

        var (capsule, direction) = (At(offset), motion / distance);
        var swath = new Swath(capsule.Bounds.Grown(Sunk), direction, distance);
        foreach (var obstacle in obstacles)
        {
            if (swath.Meets(obstacle.Bounds.Min, obstacle.Bounds.Max)
                && obstacle.Collider.Solid.Sweep(capsule, direction, distance) is { } touch)
                (hit, distance) = (new RayHit(obstacle.Collider, touch.Point, touch.Normal, touch.Distance), touch.Distance);
        }

        return offset + direction * distance;
    }

    private Capsule At(Vector3 offset) => shape with { Center = shape.Center + offset };

    private readonly record struct Way(Vector3 Offset, Blocked Blocked);
}
