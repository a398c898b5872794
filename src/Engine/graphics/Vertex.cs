namespace Undervault.Engine.Graphics;

/// <summary>One corner of a triangle, laid out as the renderer reads it.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>A packed colour that multiplies the material's.</summary>
    public uint Tint;

    /// <summary>
    /// Baked light, packed at half strength so that it can reach 2. Alpha is glow: 1 shows the surface at full brightness.
    /// </summary>
    public uint Light;

    /// <summary>In a jointed mesh, the two joints that carry it, and the share of the second from 0 to 255.</summary>
    public byte Joint, SecondJoint, SecondWeight;
}
