/*
 * Turns boxes into coloured quads for the draw list. Begin sets the scale, clip and opacity for
 * what follows and drops old cuts; Dip then sets the colour, and Quad reads all of this state. A
 * box that is upright, uncut and wholly inside the clip is added as it is. Others are trimmed as
 * convex shapes, by the cuts before the turn and by the clip after it, and split into quads again.
 */
namespace Undervault.Engine.Widgets.Drawing;

// Colouring, turning and clipping quads. All of it happens here, so the renderer needs no state between batches.
public sealed partial class UiPainter
{
    // Below this many pixels, blending costs less than another batch.
    private const float WorthOwnBatch = 20_000;

    /// <summary>
    /// A line adds at most one corner to a convex shape, so a quad has up to 8 after the four clip
    /// sides, which leaves room for four cuts.
    /// </summary>
    private const int MostCorners = 12;

    private readonly List<(Vector2 Point, Vector2 Keep)> cuts = [];
    private Rect clip, gradientArea;
    private float zoom, alpha;
    private Vector2 shift;
    private Matrix3x2? turn;
    private Color color;
    private Gradient? gradient;

    /// <summary>Sets the colour of what is drawn next.</summary>
    internal void Dip(Color ink, Gradient? blend = null, Rect over = default) =>
        (color, gradient, gradientArea) = (ink.WithAlpha(ink.A * alpha), blend, blend is null ? default : ToPixels(over));

    /// <summary>Leaves out, for the rest of this graphic, what lies behind a line.</summary>
    internal void Cut(Vector2 point, Vector2 keep) => cuts.Add((point * zoom + shift, keep));

    internal void CutSides(Rect area)
    {
        // Limits only the width: an area from 10 to 50 keeps what lies between 9 and 50.
        Cut(area.Min - Vector2.One, Vector2.UnitX);
        Cut(area.Max, -Vector2.UnitX);
    }

    internal void ForgetCuts() => cuts.Clear();

    /// <summary>
    /// A turned area is let through untested, since its upright box says nothing of where it lands
    /// on the screen.
    /// </summary>
    internal bool MayShow(Rect area) => turn is not null || !ToPixels(area).Grown(4).Within(clip).IsEmpty;

    // Shapes are built upright at their real size, and only then turned or stretched.
    private void Begin(Matrix3x2 transform, Rect clipArea, float groupAlpha)
    {
        var upright = transform is { M12: 0, M21: 0, M11: > 0 } && transform.M11 == transform.M22;
        // The floor keeps the division by zoom below finite.
        zoom = Math.Max(new Vector2(transform.M11, transform.M12).Length(), 1e-3f);
        shift = upright ? transform.Translation : Vector2.Zero;
        // Undoes the zoom already built into the shape, then applies the whole transform, its
        // translation included; hence no shift. At scale 2 and a quarter turn, a box of 10 is
        // built as 20, shrunk to 10, then doubled and turned.
        turn = upright ? null : Matrix3x2.CreateScale(1 / zoom) * transform;
        (clip, alpha) = (new Rect(Vector2.Round(clipArea.Min), Vector2.Round(clipArea.Max)), groupAlpha);
        cuts.Clear();
    }

    private void Quad(Rect box, Rect uv, Texture? texture, bool solid)
    {
        if (box.IsEmpty)
            return;

        var opaque = solid && color.A >= 1 && gradient is null && box.Width * box.Height > WorthOwnBatch;
        ReadOnlySpan<UiVertex> corners =
            [Corner(box, uv, new(0, 0)), Corner(box, uv, new(1, 0)), Corner(box, uv, new(1, 1)), Corner(box, uv, new(0, 1))];
        if (turn is not null || cuts.Count > 0 || box.Within(clip) != box)
        {
            AddClipped(corners, texture, opaque);
            return;
        }

        // What was drawn before is covered entirely, so it is thrown away. HidesWorld must be set
        // after the clear, which resets it.
        if (opaque && box.Grown(1).Within(bounds) == bounds)
        {
            list.Clear();
            list.HidesWorld = true;
        }

        list.Add(texture, opaque, corners);
    }

    private UiVertex Corner(Rect box, Rect uv, Vector2 fraction)
    {
        var (position, ink) = (box.PointAt(fraction), color);
        // Taken at each corner, before any turn, so a quad over a part of the area gets only that
        // part of the blend.
        if (gradient is { } blend && gradientArea.FractionOf(position) is var along)
            ink *= Color.Lerp(blend.From, blend.To, blend.Vertical ? along.Y : along.X);
        return new UiVertex(position, uv.PointAt(fraction), ink.Packed);
    }

    private void AddClipped(ReadOnlySpan<UiVertex> corners, Texture? texture, bool opaque)
    {
        Span<UiVertex> shape = stackalloc UiVertex[MostCorners];
        corners.CopyTo(shape);
        var count = corners.Length;
        foreach (var (point, keep) in cuts)
            count = Trim(shape, count, point, keep);
        for (var i = 0; turn is { } matrix && i < count; i++)
            shape[i] = shape[i] with { Position = Vector2.Transform(shape[i].Position, matrix) };

        count = Trim(shape, count, clip.Min, Vector2.UnitX);
        count = Trim(shape, count, clip.Min, Vector2.UnitY);
        count = Trim(shape, count, clip.Max, -Vector2.UnitX);
        count = Trim(shape, count, clip.Max, -Vector2.UnitY);
        // A fan from the first corner, two triangles to a quad. Five corners give 0 1 2 3 and 0 3
        // 4 4, whose second triangle is empty; fewer than three give nothing.
        for (var i = 1; i + 1 < count; i += 2)
            list.Add(texture, opaque, [shape[0], shape[i], shape[i + 1], shape[Math.Min(i + 2, count - 1)]]);
    }

    /// <summary>Cuts a convex shape along a line and returns how many corners it has then.</summary>
    private static int Trim(Span<UiVertex> shape, int count, Vector2 point, Vector2 keep)
    {
        Span<UiVertex> kept = stackalloc UiVertex[MostCorners * 2];
        var length = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % count]);
            var (depthA, depthB) = (Vector2.Dot(a.Position - point, keep), Vector2.Dot(b.Position - point, keep));
            if (depthA >= 0)
                kept[length++] = a;
            // The edge crosses the line. Depths of 3 and -1 put the new corner at 3/4 of the way;
            // a corner right on the line is kept and adds no second one.
            if (depthA * depthB < 0 && depthA / (depthA - depthB) is var t)
            {
                // Blended unpacked, as a packed colour cannot be mixed as one number.
                var ink = Color.Lerp(Color.Unpack(a.Color), Color.Unpack(b.Color), t);
                kept[length++] = new UiVertex(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), ink.Packed);
            }
        }

        length = Math.Min(length, MostCorners);
        kept[..length].CopyTo(shape);
        return length;
    }
}
