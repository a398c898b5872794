namespace Undervault.Content.Interiors.Plan;

/// <summary>A box that nothing passes through.</summary>
public readonly record struct Solid(Vector3 Center, Vector3 Size, Quaternion Turn, bool CastsShadow = true)
{
    public Solid(Bounds box, bool castsShadow = true) : this(box.Center, box.Size, Quaternion.Identity, castsShadow) { }

    public Bounds Bounds =>
        Bounds.Around(default, Size).Transformed(Matrix4x4.CreateFromQuaternion(Turn) * Matrix4x4.CreateTranslation(Center));

    public Solid Moved(Vector3 offset, float yaw)
    {
        var turn = Quaternion.FromYaw(yaw);
        var moved = this with { Center = offset + turn * Center, Turn = turn * Turn };

        // Quarter turns stay aligned with the axes, which spares the box an entity of its own.
        return yaw % 90 == 0 && Turn.IsIdentity ? new Solid(moved.Bounds, CastsShadow) : moved;
    }
}
