/*
 * Describes a capsule by radius, height and axis, and has it measured anew after a change.
 */
namespace Undervault.Engine.Physics.Colliders;

/// <summary>
/// OfCapsule uses the number as a vector index, so keep this order.
/// </summary>
public enum CapsuleAxis { X, Y, Z }

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public CapsuleAxis Along { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    private protected override Solid Measure(Vector3 scale) => Solid.OfCapsule(Radius, Height, Along, scale);
}
