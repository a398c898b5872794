namespace Undervault.Engine.Physics.Queries;

/// <summary>All points within a radius of the line from <c>Center - Reach</c> to <c>Center + Reach</c>.</summary>
internal readonly record struct Capsule(Vector3 Center, Vector3 Reach, float Radius)
{
    public Bounds Bounds => Bounds.Around(Center, 2 * Vector3.Abs(Reach)).Grown(Radius);

    public static Capsule Sphere(Vector3 center, float radius) => new(center, Vector3.Zero, radius);
}
