namespace Undervault.Desktop.Rendering.Resources;

/// <summary>
/// A mesh's vertex as the driver keeps it, in 36 bytes where the game's takes 44: the normal in ten bits a component, which
/// the lighting cannot tell from floats, since only its direction counts.
/// </summary>
internal readonly struct GpuVertex(in Vertex vertex)
{
    public static readonly VertexField[] Fields =
    [
        VertexField.Floats(3), new(4, VertexAttribPointerType.Int2101010Rev, Normalized: true), VertexField.Floats(2),
        VertexField.Color, VertexField.Color, new(4, VertexAttribPointerType.UnsignedByte),
    ];

    public readonly Vector3 Position = vertex.Position;
    public readonly uint Normal = Packed(vertex.Normal);
    public readonly Vector2 Uv = vertex.Uv;
    public readonly uint Tint = vertex.Tint, Light = vertex.Light;
    public readonly byte Joint = vertex.Joint, SecondJoint = vertex.SecondJoint, SecondWeight = vertex.SecondWeight;

    // Stretched until its largest component is one, which keeps its direction with the most bits.
    private static uint Packed(Vector3 normal)
    {
        var largest = MathF.Max(MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Y)), MathF.Abs(normal.Z));
        var unit = largest > 0 ? normal / largest : Vector3.Zero;
        return Bits(unit.X) | Bits(unit.Y) << 10 | Bits(unit.Z) << 20;

        static uint Bits(float value) => (uint)(int)MathF.Round(value * 511) & 1023;
    }
}
