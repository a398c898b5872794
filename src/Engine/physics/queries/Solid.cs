using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Undervault.Engine.Physics.Queries;

/// <summary>
/// A box grown by a radius, which is every shape there is: a sphere has a point for its core, a capsule a line.
/// All sums are done around its own centre, so they are as exact at a height of 2000 m as at the origin.
/// </summary>
internal readonly record struct Solid(Vector3 HalfCore, float Radius) : ISupportMappable
{
    private const float Touching = 0.0005f;

    public Vector3 Center { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            axes.Translation = Center;
            return new Bounds(-HalfCore, HalfCore).Transformed(axes).Grown(Radius);
        }
    }

    public static Solid OfCapsule(float radius, float height, CapsuleAxis along, Vector3 scale)
    {
        var axis = Vector3.Zero.WithElement((int)along, 1);
        radius *= (scale - scale * axis).Largest;
        return new(axis * MathF.Max(height * scale[(int)along] / 2 - radius, 0), radius);
    }

    public bool Contains(Vector3 point) => Outside(ToLocal(point - Center)).LengthSquared() <= Radius * Radius;

    public bool Overlaps(in Solid other)
    {
        if (other.Radius > 0)
            return GapTo(other.AsCapsule).Distance <= 0;
        if (Radius > 0)
            return other.GapTo(AsCapsule).Distance <= 0;

        var (here, there) = (this with { Center = default }, other with { Center = other.Center - Center });
        return NarrowPhase.Overlap(here, there, JQuaternion.Identity, default);
    }

    /// <summary>How far a capsule is from it; negative by the depth to which it has sunk in.</summary>
    public Gap GapTo(in Capsule capsule) =>
        ToWorld(LocalGap(ToLocal(capsule.Center - Center), ToLocal(capsule.Reach), capsule.Radius));

    /// <summary>
    /// Where a capsule that moves along a unit direction first touches it. Moving away from it touches nothing.
    /// </summary>
    public Gap? Sweep(in Capsule capsule, Vector3 direction, float distance)
    {
        var (start, reach, heading) = (ToLocal(capsule.Center - Center), ToLocal(capsule.Reach), ToLocal(direction));
        if (Radius + capsule.Radius == 0)
            return PierceCore(start, heading, distance);

        // Both shapes are convex, so advancing to the plane between them never goes too far.
        var travelled = 0f;
        for (var tries = 0; tries < 24; tries++)
        {
            var gap = LocalGap(start + heading * travelled, reach, capsule.Radius);
            var approach = -Vector3.Dot(heading, gap.Normal);
            if (approach < 1e-4f)
                return null;

            travelled += MathF.Max(gap.Distance, 0) / approach;
            if (gap.Distance < Touching)
                return travelled <= distance ? ToWorld(gap with { Distance = travelled }) : null;
            if (travelled > distance)
                return null;
        }

        return null;
    }

    /// <summary>Of the faces that meet where the surface has this normal, the one that looks most upwards.</summary>
    public Vector3 UpperFace(Vector3 normal)
    {
        if (Radius > 0)
            return normal;

        var (local, best) = (ToLocal(normal), normal);
        for (var axis = 0; axis < 3; axis++)
        {
            var face = Rotation * Vector3.Zero.WithElement(axis, MathF.Sign(local[axis]));
            if (MathF.Abs(local[axis]) > 0.02f && face.Y > best.Y)
                best = face;
        }

        return best;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(HalfCore, ToLocal(direction));
        result = Center + Rotation * corner + (Radius > 0 ? (Vector3)JVector.NormalizeSafe(direction) * Radius : default);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Capsule AsCapsule => new(Center, Rotation * HalfCore, Radius);

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    private Gap ToWorld(Gap gap) => new(gap.Distance, Center + Rotation * gap.Point, Rotation * gap.Normal);

    private Vector3 Outside(Vector3 point) => point - Vector3.ClampNative(point, -HalfCore, HalfCore);

    private Gap LocalGap(Vector3 center, Vector3 reach, float radius)
    {
        var nearest = reach == Vector3.Zero ? center : NearestOnLine(center, reach);
        var outside = Outside(nearest);
        var length = outside.Length();
        if (length > 1e-5f)
            return new(length - Radius - radius, nearest - outside + outside * (Radius / length), outside / length);

        // The line passes through the core: the way out is by the nearest face.
        var depths = HalfCore + Vector3.Abs(reach) - Vector3.Abs(center);
        var axis = depths.X <= depths.Y && depths.X <= depths.Z ? 0 : depths.Y <= depths.Z ? 1 : 2;
        return new(-depths[axis] - Radius - radius, nearest, Vector3.Zero.WithElement(axis, center[axis] < 0 ? -1 : 1));
    }

    // The distance along the line has one valley, so its slope tells on which side to search on.
    private Vector3 NearestOnLine(Vector3 center, Vector3 reach)
    {
        if (Vector3.Dot(Outside(center - reach), reach) >= 0)
            return center - reach;
        if (Vector3.Dot(Outside(center + reach), reach) <= 0)
            return center + reach;

        var along = 0f;
        for (var step = 0.5f; step > 1e-5f; step /= 2)
            along -= MathF.CopySign(step, Vector3.Dot(Outside(center + reach * along), reach));
        return center + reach * along;
    }

    private Gap? PierceCore(Vector3 start, Vector3 heading, float distance)
    {
        var front = Vector3.CopySign(HalfCore, heading);
        var (entries, exits) = ((-front - start) / heading, (front - start) / heading);
        var entry = entries.Largest;
        if (!(entry >= 0 && entry <= MathF.Min(distance, -(-exits).Largest)))
            return null;

        var axis = entry == entries.X ? 0 : entry == entries.Y ? 1 : 2;
        return ToWorld(new(entry, start + heading * entry, Vector3.Zero.WithElement(axis, -MathF.Sign(heading[axis]))));
    }
}
