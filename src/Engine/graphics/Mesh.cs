namespace Undervault.Engine.Graphics;

/// <summary>The triangles of one material. The front of a, b, c is the side that (b - a) × (c - a) points to.</summary>
public sealed record MeshPart(Material Material, Vertex[] Vertices, int[] Indices);

/// <summary>
/// The recipe of a shape, shared by all its copies. Only whoever draws it has it built, on any thread,
/// and keeps the result, so a server or a test never pays for it.
/// </summary>
public sealed class Mesh(string name, Func<MeshPart[]> build)
{
    public string Name => name;

    /// <summary>
    /// Its vertices carry their own light. Other meshes take theirs from the <see cref="LightVolume"/> they stand in.
    /// </summary>
    public bool Baked { get; init; }

    /// <summary>Where it lies, if known beforehand, so that a large mesh out of sight need not be built.</summary>
    public Bounds? Bounds { get; init; }

    /// <summary>The same shape without its fine detail, drawn in its place while it is small in the picture.</summary>
    public Mesh? Distant { get; init; }

    public MeshPart[] Build() => build();
}
