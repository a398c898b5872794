/*
 * Turns boxes, pictures and letters into textured quads, taking round corners, icons and glyphs
 * from the atlas. Each call converts canvas units to pixels with zoom and shift, picks its patch
 * and ends in Quad, either directly or through NineSlice, which holds the corners to their size
 * while the sides stretch. Graphics call these from their Paint, after Begin has received the
 * widget's transform, clip and alpha.
 */
using System.Text;
using Undervault.Engine.Widgets.Text;

namespace Undervault.Engine.Widgets.Drawing;

// What graphics draw with. They give canvas units; edges are moved onto whole pixels so that they stay sharp.
public sealed partial class UiPainter
{
    private const int LargestPatch = 256;

    internal void Box(Rect area, float radius = 0, float outline = 0)
    {
        if (area.IsEmpty)
            return;

        var box = ToPixels(area);
        var line = outline > 0 ? Math.Max((int)MathF.Round(outline * zoom), 1) : 0;
        var corner = (int)Math.Min(Math.Max(MathF.Round(radius * zoom), line), Math.Min(box.Width, box.Height) / 2);
        if (corner < 1)
            Quad(box, Atlas.White, texture: null, solid: true);
        else if (Atlas.Disc(Math.Min(corner, LargestPatch), line) is var disc)
            NineSlice(box, corner, disc.Uv, 0.5f - 1 / disc.Area.Width, texture: null, middle: line == 0, solid: true);
    }

    internal void Picture(Rect area, Sprite sprite, float corner)
    {
        if (area.IsEmpty)
            return;

        var box = ToPixels(area);
        // An icon's longer side is held to 512 pixels: a box of 1024 by 256 asks for 512 by 128,
        // and the quad stretches it back.
        var size = Vector2.Max(box.Size * Math.Min(2 * LargestPatch / Math.Max(box.Width, box.Height), 1), Vector2.One);
        var uv = sprite.Texture is null ? Atlas.Icon(sprite, (int)size.X, (int)size.Y).Uv : Rect.Unit;
        if (sprite.Frame > 0 && corner > 0)
            NineSlice(box, MathF.Round(corner * zoom), uv, sprite.Frame, sprite.Texture, middle: true, solid: false);
        else
            Quad(box, uv, sprite.Texture, solid: false);
    }

    /// <param name="edge">How far round the letter its outline reaches, in the canvas's units; 0 for the letter itself.</param>
    internal void Glyph(Vector2 pen, Font font, Rune letter, float size, float edge = 0)
    {
        pen = pen * zoom + shift;
        size *= zoom;
        var drawnSize = Math.Clamp(MathF.Round(size * 4) / 4, 1, LargestPatch);
        // Small letters keep the fraction of a pixel at which they start, as one of a few phases,
        // because the quad itself begins on a whole pixel. Rounding can make that fraction exactly
        // 1, hence the cap at the last phase below.
        var phase = drawnSize < 32 ? (int)((pen.X - MathF.Floor(pen.X)) * Atlas.Phases) : 0;
        // Only letters above 256 pixels are stretched: at 512 the patch is drawn at 256 and
        // doubled, so the edge is halved first to come out at its proper width.
        var (origin, stretch) = (new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)), Math.Max(size / LargestPatch, 1));
        var (area, uv) = Atlas.Glyph(font, letter, drawnSize, Math.Min(phase, Atlas.Phases - 1), edge * zoom / stretch);
        Quad(new Rect(origin + area.Min * stretch, origin + area.Max * stretch), uv, texture: null, solid: false);
    }

    private void NineSlice(Rect box, float corner, Rect uv, float frame, Texture? texture, bool middle, bool solid)
    {
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + new Vector2(corner), box.Max - new Vector2(corner), box.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.PointAt(new(frame)), uv.PointAt(new(1 - frame)), uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (column, row) = (cell % 3, cell / 3);
            if (cell != 4 || middle)
                Quad(Cell(edges, column, row),
                    cell == 4 && solid ? Atlas.White : Cell(uvs, column, row), texture, solid && cell == 4);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
            new(new Vector2(grid[column].X, grid[row].Y), new Vector2(grid[column + 1].X, grid[row + 1].Y));
    }

    // A hair line keeps one pixel, however small the window.
    private Rect ToPixels(Rect area)
    {
        // Both edges are rounded on their own, not the size, so boxes that share an edge in canvas
        // units meet on the same pixel without a gap.
        var min = Vector2.Round(area.Min * zoom + shift);
        return new Rect(min, Vector2.Max(Vector2.Round(area.Max * zoom + shift), min + Vector2.One));
    }
}
