namespace Undervault.Engine.Widgets.Layouts;

/// <summary>
/// Where a widget lies in its parent, in canvas units with y running down. The anchors are fractions of the parent:
/// apart they stretch it and <see cref="Size"/> is added; together, a size of 0 means "as large as its content".
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, top - bottom) / 2,
            -new Vector2(left + right, top + bottom));

    /// <summary>At a corner, an edge or the middle of the parent. From a right or bottom edge, x and y count inwards.</summary>
    public static Place At(Anchor anchor, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var point = anchor.Fraction;
        return new(point, point, point, new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y), new(width, height));
    }

    /// <summary>
    /// A band along one whole edge of the parent, <paramref name="inset"/> away from it and short of its ends by a margin.
    /// </summary>
    public static Place Along(Anchor edge, float thickness, float inset = 0, float margin = 0)
    {
        var upright = edge is Anchor.Left or Anchor.Right;
        var band = upright ? At(edge, inset, 0, thickness, -2 * margin) : At(edge, 0, inset, -2 * margin, thickness);
        var (start, end) = upright
            ? (edge.Fraction with { Y = 0 }, edge.Fraction with { Y = 1 })
            : (edge.Fraction with { X = 0 }, edge.Fraction with { X = 1 });
        return band with { AnchorMin = start, AnchorMax = end };
    }
}
