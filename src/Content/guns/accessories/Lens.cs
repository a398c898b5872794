namespace Undervault.Content.Guns.Accessories;

/// <summary>The front glass of an optical sight, with the reticle on it.</summary>
public sealed record Lens(Material Reticle, float Z, float Radius)
{
    /// <summary>A reticle is as wide as this share of its distance from the eye, so that all look equally large.</summary>
    private const float ReticleAngle = 0.22f;

    private static readonly Material Coating =
        new() { Name = "lens", Color = new(0.4f, 0.7f, 1, 0.1f), Blend = Blend.Transparent, TwoSided = true };

    public bool Square { get; init; }

    public void Glass(MeshBuilder m, float y) =>
        m.Use(Coating).At((0, y, Z), () => m.Facing((0, 1, 0),
            MeshBuilder.Ring(default, Radius * 2, Radius * (Square ? 1.8f : 2), 16, Square ? 1 : 0)), pitch: -90);

    public void Mark(MeshBuilder m, (float Y, float Z) eye)
    {
        var width = (Z - eye.Z) * ReticleAngle;
        m.Use(Reticle).At((0, eye.Y, Z - 2), () => m.Picture(default, width, width), yaw: 180);
    }
}
