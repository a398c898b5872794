/*
 * Turns a full size into scaled half extents: size 2 at scale 3 gives 3.
 */
namespace Undervault.Engine.Physics.Colliders;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Solid Measure(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, Radius: 0);
}
