using System.Runtime.CompilerServices;
using Buffer = System.Buffer;

namespace Undervault.Desktop;

/// <summary>An uploaded mesh, with what is needed to choose which of it to draw.</summary>
internal sealed class GpuMesh : IUploaded
{
    public GpuMesh(GL gl, MeshData data)
    {
        (Parts, Bounds, JointBounds) = (data.Parts, data.Bounds, data.JointBounds);
        Geometry = NewGeometry(gl);
        Geometry.Fill(data.Vertices, data.Indices);
        Bytes = data.Vertices.Length * Unsafe.SizeOf<Vertex>() + Buffer.ByteLength(data.Indices);
    }

    public long Bytes { get; }
    public Geometry<Vertex> Geometry { get; }
    public ClusteredPart[] Parts { get; }
    public Bounds Bounds { get; }
    public Bounds[] JointBounds { get; }

    public static Geometry<Vertex> NewGeometry(GL gl) => new(gl, VertexField.Floats(3), VertexField.Floats(3), VertexField.Floats(2),
        VertexField.Color, VertexField.Color, new VertexField(4, VertexAttribPointerType.UnsignedByte));

    public void Dispose() => Geometry.Dispose();
}
