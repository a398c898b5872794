/*
 * Uploads a mesh's vertices and indices during construction and takes over the parts, bounds and
 * index type that drawing needs, since GpuAssets disposes the source data as soon as the
 * constructor returns.
 */
using System.Runtime.CompilerServices;

namespace Undervault.Desktop.Rendering.Resources;

/// <summary>An uploaded mesh, with what is needed to choose which of it to draw.</summary>
internal sealed class GpuMesh : IUploaded
{
    public GpuMesh(GL gl, MeshData data)
    {
        (Parts, Bounds, JointBounds) = (data.Parts, data.Bounds, data.JointBounds);
        (Geometry, IndexType) = (NewGeometry(gl), data.IndexType);
        Geometry.Fill(data.Vertices, data.IndexBytes);
        Bytes = data.Vertices.Length * Unsafe.SizeOf<GpuVertex>() + data.IndexBytes.Length;
    }

    public long Bytes { get; }
    public Geometry<GpuVertex> Geometry { get; }
    public DrawElementsType IndexType { get; }
    /// <summary>
    /// Every type other than UnsignedShort counts as four bytes, so the indices must be either 16
    /// or 32 bits wide.
    /// </summary>
    public int IndexSize => IndexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);
    public ClusteredPart[] Parts { get; }
    public Bounds Bounds { get; }
    public Bounds[] JointBounds { get; }

    public static Geometry<GpuVertex> NewGeometry(GL gl) => new(gl, GpuVertex.Fields);

    public void Dispose() => Geometry.Dispose();
}
