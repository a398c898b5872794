namespace Undervault.Engine.Physics.Colliders;

/// <summary>Stays round under an uneven scale: the largest axis counts.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Solid Measure(Vector3 scale) => new(Vector3.Zero, Radius * scale.Largest);
}
