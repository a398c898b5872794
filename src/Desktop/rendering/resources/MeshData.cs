using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering.Resources;

/// <summary>
/// A run of indices whose triangles lie close together. If they all face along one axis, <see cref="Facing"/> is the plane
/// behind which none of them can be seen; otherwise it is zero.
/// </summary>
internal readonly record struct Cluster(int First, int Count, Bounds Bounds, Vector4 Facing);

internal sealed record ClusteredPart(Material Material, Cluster[] Clusters);

/// <summary>
/// A built mesh, made ready for drawing: one array of vertices, and triangles sorted so that most can be skipped. Its vertices
/// and indices wait outside the managed heap until they are uploaded, and are let go at once, so that the driver's copy is the
/// only one.
/// </summary>
internal sealed unsafe class MeshData : IDisposable
{
    private const int CellsAcross = 4;
    private const int FewestTrianglesToSplit = 200;
    private const int AnyFacing = 6;

    // A sorting key is the triangle's group, then how far back it lies in millimetres, then the triangle itself.
    private const int DepthShift = 32, GroupShift = 52, FarthestBack = (1 << (GroupShift - DepthShift)) - 1;

    private static readonly Vector3[] Axes =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ, Vector3.Zero];

    private readonly int vertexCount, indexCount, indexSize;
    private byte* block;

    public MeshData(Mesh mesh)
    {
        var parts = mesh.Build();
        (vertexCount, indexCount) = (parts.Sum(part => part.Vertices.Length), parts.Sum(part => part.Indices.Length));

        // Nearly every mesh numbers its vertices in 16 bits, and its indices then take half the memory.
        (IndexType, indexSize) = vertexCount <= ushort.MaxValue + 1
            ? (DrawElementsType.UnsignedShort, sizeof(ushort))
            : (DrawElementsType.UnsignedInt, sizeof(int));
        block = (byte*)NativeMemory.Alloc((nuint)(vertexCount * sizeof(GpuVertex) + indexCount * indexSize));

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
        Bounds = vertexCount == 0 ? default : jointBounds.Aggregate((all, joint) => all.Including(joint));
        Parts = new ClusteredPart[parts.Length];
        var vertices = new Span<GpuVertex>(block, vertexCount);
        var indices = block + vertexCount * sizeof(GpuVertex);
        for (int i = 0, firstVertex = 0, firstIndex = 0; i < parts.Length; i++)
        {
            for (var vertex = 0; vertex < parts[i].Vertices.Length; vertex++)
                vertices[firstVertex + vertex] = new GpuVertex(parts[i].Vertices[vertex]);
            var clusters = IndexType == DrawElementsType.UnsignedShort
                ? Split(parts[i], firstVertex, new Span<ushort>(indices, indexCount)[firstIndex..], firstIndex)
                : Split(parts[i], firstVertex, new Span<int>(indices, indexCount)[firstIndex..], firstIndex);
            Parts[i] = new ClusteredPart(parts[i].Material, clusters);
            firstVertex += parts[i].Vertices.Length;
            firstIndex += parts[i].Indices.Length;
        }
    }

    ~MeshData() => NativeMemory.Free(block);

    public ReadOnlySpan<GpuVertex> Vertices => new(Block, vertexCount);

    public ReadOnlySpan<byte> IndexBytes => new(Block + vertexCount * sizeof(GpuVertex), indexCount * indexSize);

    public DrawElementsType IndexType { get; }
    public ClusteredPart[] Parts { get; }
    public Bounds Bounds { get; }

    /// <summary>Around the vertices of each joint, in mesh space.</summary>
    public Bounds[] JointBounds { get; }

    private byte* Block => block is not null ? block : throw new ObjectDisposedException(nameof(MeshData));

    public void Dispose()
    {
        NativeMemory.Free(block);
        block = null;
        GC.SuppressFinalize(this);
    }

    private Cluster[] Split<TIndex>(MeshPart part, int firstVertex, Span<TIndex> indices, int firstIndex)
        where TIndex : unmanaged, IBinaryInteger<TIndex>
    {
        var count = part.Indices.Length / 3;
        var sorting = (long*)NativeMemory.Alloc((nuint)count, sizeof(long));
        try
        {
            var keys = new Span<long>(sorting, count);
            var splits = count >= FewestTrianglesToSplit && JointBounds.Length == 1 && part.Material.Blend <= Blend.Cutout;
            for (var triangle = 0; triangle < count; triangle++)
            {
                var group = splits ? GroupOf(part, triangle) : AnyFacing << 8;
                keys[triangle] = (long)group << GroupShift | (long)DepthOf(part, triangle, group >> 8) << DepthShift
                    | (uint)triangle;
            }

            keys.Sort();

            var clusters = new List<Cluster>();
            for (int start = 0, end = 0; start < count; start = end)
            {
                var bounds = Bounds.Empty;
                for (; end < count && keys[end] >> GroupShift == keys[start] >> GroupShift; end++)
                {
                    for (var corner = 0; corner < 3; corner++)
                    {
                        var index = part.Indices[(int)keys[end] * 3 + corner];
                        indices[end * 3 + corner] = TIndex.CreateTruncating(firstVertex + index);
                        bounds = bounds.Including(part.Vertices[index].Position);
                    }
                }

                var axis = Axes[keys[start] >> (GroupShift + 8)];
                var rearmost = MathF.Min(Vector3.Dot(axis, bounds.Min), Vector3.Dot(axis, bounds.Max));
                clusters.Add(new Cluster(firstIndex + start * 3, (end - start) * 3, bounds, new Vector4(axis, -rearmost)));
            }

            return [.. clusters];
        }
        finally
        {
            NativeMemory.Free(sorting);
        }
    }

    /// <summary>
    /// How far behind the foremost point of the mesh a triangle facing along an axis lies. Of two such triangles, only the
    /// one farther forward can hide the other, so in that order the depth test turns away what is covered, such as a panel's
    /// face behind the fittings on it. Those less than a millimetre apart keep the order in which they were made.
    /// </summary>
    private int DepthOf(MeshPart part, int triangle, int facing)
    {
        if (facing == AnyFacing)
            return 0;
        var axis = Axes[facing];
        var foremost = MathF.Max(Vector3.Dot(axis, Bounds.Min), Vector3.Dot(axis, Bounds.Max));
        var behind = foremost - Vector3.Dot(axis, part.Vertices[part.Indices[triangle * 3]].Position);
        return (int)Math.Clamp(MathF.Round(behind * 1000), 0, FarthestBack);
    }

    private int GroupOf(MeshPart part, int triangle)
    {
        var corners = part.Indices.AsSpan(triangle * 3, 3);
        var (a, b, c) =
            (part.Vertices[corners[0]].Position, part.Vertices[corners[1]].Position, part.Vertices[corners[2]].Position);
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
