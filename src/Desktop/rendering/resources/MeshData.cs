using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering.Resources;

/// <summary>
/// A run of indices whose triangles lie close together. If they all face along one axis, <see cref="Facing"/> is the plane
/// behind which none of them can be seen; otherwise it is zero.
/// </summary>
internal readonly record struct Cluster(int First, int Count, Bounds Bounds, Vector4 Facing);

internal sealed record ClusteredPart(Material Material, Cluster[] Clusters);

/// <summary>A built mesh, made ready for drawing: one array of vertices, and triangles sorted so that most can be skipped.</summary>
internal sealed class MeshData
{
    private const int CellsAcross = 4;
    private const int FewestTrianglesToSplit = 200;
    private const int AnyFacing = 6;

    private static readonly Vector3[] Axes =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ, Vector3.Zero];

    public MeshData(Mesh mesh)
    {
        var parts = mesh.Build();
        Vertices = new GpuVertex[parts.Sum(part => part.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Indices.Length)];
        var jointBounds = new List<Bounds>();
        foreach (var part in parts)
        {
            foreach (ref readonly var vertex in part.Vertices.AsSpan())
            {
                while (jointBounds.Count <= Math.Max(vertex.Joint, vertex.SecondJoint))
                    jointBounds.Add(Bounds.Empty);
                jointBounds[vertex.Joint] = jointBounds[vertex.Joint].Including(vertex.Position);
            }
        }

        JointBounds = [.. jointBounds];
        Bounds = Vertices.Length == 0 ? default : jointBounds.Aggregate((all, joint) => all.Including(joint));
        Parts = new ClusteredPart[parts.Length];
        for (int i = 0, firstVertex = 0, firstIndex = 0; i < parts.Length; i++)
        {
            for (var vertex = 0; vertex < parts[i].Vertices.Length; vertex++)
                Vertices[firstVertex + vertex] = new GpuVertex(parts[i].Vertices[vertex]);
            Parts[i] = new ClusteredPart(parts[i].Material, Split(parts[i], firstVertex, indices.AsSpan(firstIndex), firstIndex));
            firstVertex += parts[i].Vertices.Length;
            firstIndex += parts[i].Indices.Length;
        }

        // Nearly every mesh numbers its vertices in 16 bits, and its indices then take half the memory.
        (Indices, IndexType) = Vertices.Length <= ushort.MaxValue + 1
            ? (Array.ConvertAll(indices, static index => (ushort)index), DrawElementsType.UnsignedShort)
            : ((Array)indices, DrawElementsType.UnsignedInt);
    }

    public GpuVertex[] Vertices { get; }

    /// <summary>Of <see cref="ushort"/> or <see cref="int"/>, as <see cref="IndexType"/> tells.</summary>
    public Array Indices { get; }

    public DrawElementsType IndexType { get; }

    public ReadOnlySpan<byte> IndexBytes => Indices is ushort[] shorts
        ? MemoryMarshal.AsBytes(shorts.AsSpan())
        : MemoryMarshal.AsBytes(((int[])Indices).AsSpan());

    public ClusteredPart[] Parts { get; }
    public Bounds Bounds { get; }

    /// <summary>Around the vertices of each joint, in mesh space.</summary>
    public Bounds[] JointBounds { get; }

    private Cluster[] Split(MeshPart part, int firstVertex, Span<int> indices, int firstIndex)
    {
        var count = part.Indices.Length / 3;
        var keys = new long[count];
        var splits = count >= FewestTrianglesToSplit && JointBounds.Length == 1 && part.Material.Blend <= Blend.Cutout;
        for (var triangle = 0; triangle < count; triangle++)
            keys[triangle] = (long)(splits ? GroupOf(part, triangle) : AnyFacing << 8) << 32 | (uint)triangle;
        Array.Sort(keys);

        var clusters = new List<Cluster>();
        for (int start = 0, end = 0; start < count; start = end)
        {
            var bounds = Bounds.Empty;
            for (; end < count && keys[end] >> 32 == keys[start] >> 32; end++)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    var index = part.Indices[(int)keys[end] * 3 + corner];
                    indices[end * 3 + corner] = firstVertex + index;
                    bounds = bounds.Including(part.Vertices[index].Position);
                }
            }

            var axis = Axes[keys[start] >> 40];
            var rearmost = MathF.Min(Vector3.Dot(axis, bounds.Min), Vector3.Dot(axis, bounds.Max));
            clusters.Add(new Cluster(firstIndex + start * 3, (end - start) * 3, bounds, new Vector4(axis, -rearmost)));
        }

        return [.. clusters];
    }

    private int GroupOf(MeshPart part, int triangle)
    {
        var corners = part.Indices.AsSpan(triangle * 3, 3);
        var (a, b, c) = (part.Vertices[corners[0]].Position, part.Vertices[corners[1]].Position, part.Vertices[corners[2]].Position);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var facing = 0;
        while (facing < AnyFacing && !(Vector3.Dot(normal, Axes[facing]) > 0.9999f))
            facing++;

        // Both halves of a quad have the same box, and so stay together.
        var middle = (Vector3.Min(a, Vector3.Min(b, c)) + Vector3.Max(a, Vector3.Max(b, c))) / 2;
        var cell = (middle - Bounds.Min) / (MathF.Max(Bounds.Size.X, Bounds.Size.Z) + 0.01f) * CellsAcross;
        return facing << 8 | (int)cell.Z * CellsAcross + (int)cell.X;
    }
}
