namespace Undervault.Engine.Graphics;

/// <summary>
/// A ribbon through points that always faces the camera: a laser, a tracer, an arc. Its texture's v runs across it.
/// </summary>
public sealed class Beam : Component
{
    /// <summary>In its entity's frame, unless <see cref="InWorld"/>.</summary>
    public List<Vector3> Points { get; init; } = [];

    public bool InWorld { get; init; }
    public float Width { get; set; } = 0.03f;
    public Color Color { get; set; } = Color.White;
    public Material Material { get; init; } = Glows.Streak;
}
