namespace Undervault.Engine.Graphics;

/// <summary>
/// A mesh around the origin, of any size, that is shown behind everything else and free of fog, wherever the camera stands.
/// Its parts are drawn in order, so a moon or stars can be blended over a dome.
/// </summary>
public sealed class Sky(Mesh mesh) : Component
{
    public Mesh Mesh => mesh;
}
