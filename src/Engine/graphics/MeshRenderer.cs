namespace Undervault.Engine.Graphics;

/// <summary>Shows a mesh at its entity.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Replaces the material of the mesh's first part.</summary>
    public Material? Material { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Drawn only as far as <see cref="RenderSettings.ShadowDistance"/>, and only with shadows on.</summary>
    public bool IsShadow { get; init; }

    /// <summary>
    /// It stands almost wholly inside something solid, as a door's leaf slid into its wall. It is drawn after what is not, so
    /// that the depth test turns away its hidden part before it is painted.
    /// </summary>
    public bool Recessed { get; set; }

    /// <summary>The joints of a jointed mesh, in the order that its vertices number them.</summary>
    public IReadOnlyList<SkinJoint>? Joints { get; set; }
}

/// <summary>A moving part of a jointed mesh, with the transform from mesh space into that part's space at rest.</summary>
public readonly record struct SkinJoint(Entity Entity, Matrix4x4 MeshToJoint);
