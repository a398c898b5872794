namespace Undervault.Engine.Physics.Queries;

/// <summary>Where a cast met a collider, and how far it had travelled by then.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;
}
