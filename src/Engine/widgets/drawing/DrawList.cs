using System.Runtime.InteropServices;

namespace Undervault.Engine.Widgets.Drawing;

/// <summary>One corner of a quad, laid out as the renderer reads it. The colour is packed and multiplies the texture's.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>
/// A run of quads that share a texture; null stands for the <see cref="Atlas"/>. An opaque run needs no blending.
/// </summary>
public readonly record struct UiBatch(Texture? Texture, bool Opaque, int FirstQuad, int Quads);

/// <summary>
/// Textured, coloured quads, back to front and already clipped. A quad is four corners in order round its edge
/// (triangles 0 1 2 and 0 2 3, of either winding). Positions are pixels from the top left; alpha is not premultiplied.
/// </summary>
public sealed class DrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Something opaque fills the whole screen, so the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; internal set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        HidesWorld = false;
    }

    internal void Add(Texture? texture, bool opaque, ReadOnlySpan<UiVertex> corners)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Opaque == opaque)
            batches[^1] = last with { Quads = last.Quads + 1 };
        else
            batches.Add(new UiBatch(texture, opaque, vertices.Count / 4, 1));
        vertices.AddRange(corners);
    }
}
