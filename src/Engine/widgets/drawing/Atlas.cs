using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;
using Undervault.Engine.Widgets.Text;

namespace Undervault.Engine.Widgets.Drawing;

/// <summary>
/// One texture that holds glyphs, round corners and icons, each drawn at the very size at which it is shown. Only whoever
/// draws keeps the whole picture: this hands over what it has drawn since last asked. It starts small, and grows as a
/// screen needs, since a driver keeps all of a texture however little of it is drawn.
/// </summary>
public sealed class Atlas
{
    /// <summary>A glyph is kept in this many positions between two pixels, so that small text is spaced evenly.</summary>
    internal const int Phases = 3;

    public const int Width = 2048, MostRows = 1024;

    // What the HUD and the menu take at 1280 × 720, with room to spare.
    private const int FirstRows = 256;

    /// <summary>What lies between the drawings. Empty pixels stay white, or filtering would give everything a dark rim.</summary>
    public const uint ClearWhite = 0x00FFFFFF;

    private const int Margin = 1;

    // The broadest outline round a letter, in quarters of a pixel of the atlas.
    private const int MostEdgeQuarters = 63;

    private readonly Dictionary<(object? Source, int What, float Size), Patch> patches = [];
    private List<Drawing> drawn = [], taken = [];

    // New drawings wait here for their upload, so that a frame's new letters take no memory of their own.
    private uint[] staging = new uint[16 * 1024];
    private int staged;
    private int x, y, shelfHeight;
    private bool cleared;

    internal Atlas() => Clear(grow: false);

    /// <summary>Something found no room; the atlas has to be cleared and the picture painted again.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>Its rows, doubled by each clear told to grow after a lack of room, up to <see cref="MostRows"/>.</summary>
    public int Height { get; private set; } = FirstRows;

    internal Rect White => new(2f / Width, 2f / Height, 0, 0);

    /// <summary>
    /// Whether all was cleared to <see cref="ClearWhite"/> since it was last asked, perhaps at a new <see cref="Height"/>, and
    /// what has been drawn after.
    /// The drawings hold only until the atlas draws again.
    /// </summary>
    public bool TakeChanges(out bool cleared, out IReadOnlyList<Drawing> drawings)
    {
        (drawn, taken, staged) = (taken, drawn, 0);
        drawn.Clear();
        (cleared, this.cleared, drawings) = (this.cleared, false, taken);
        return cleared || taken.Count > 0;
    }

    /// <summary>Starts afresh, with twice the rows if it is to grow and lacked room; whether it can grow yet again.</summary>
    internal bool Clear(bool grow)
    {
        if (grow && IsFull)
            Height = Math.Min(Height * 2, MostRows);
        patches.Clear();
        drawn.Clear();
        staged = 0;
        var white = Stage(16);
        white.Span.Fill(uint.MaxValue);
        drawn.Add(new Drawing(0, 0, 4, 4, white));
        (x, y, shelfHeight, cleared, IsFull) = (4 + Margin, 0, 4, true, false);
        return Height < MostRows;
    }

    /// <param name="edge">
    /// Pixels by which the letter is grown all round, for an outline laid under it in one quad; 0 for the letter itself.
    /// </param>
    internal Patch Glyph(Font font, Rune letter, float size, int phase, float edge = 0)
    {
        // Quarters of a pixel are fine enough for an outline, and keep its patches few.
        var quarters = Math.Clamp((int)MathF.Round(edge * 4), 0, MostEdgeQuarters);
        var key = (font, (letter.Value * Phases + phase) * (MostEdgeQuarters + 1) + quarters, size);
        return patches.TryGetValue(key, out var patch)
            ? patch
            : patches[key] = DrawGlyph(font, letter, size, phase, quarters / 4f);
    }

    /// <summary>A disc, or a ring of that width, whose quarters are the corners of a box.</summary>
    internal Patch Disc(int radius, int outline) => patches.TryGetValue((null, outline, radius), out var patch)
        ? patch
        : patches[(null, outline, radius)] = DrawDisc(radius, outline);

    internal Patch Icon(Sprite sprite, int width, int height) => patches.TryGetValue((sprite, width, height), out var patch)
        ? patch
        : patches[(sprite, width, height)] = DrawIcon(sprite, width, height);

    private Patch DrawGlyph(Font font, Rune letter, float size, int phase, float edge)
    {
        using var sized = font.Sized(letter, size);
        sized.MeasureText(letter.ToString(), out var bounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, 1 + edge, 1 + edge), outwards: true);
        return Draw(new Rect(box.Left, box.Top, box.Width, box.Height), (canvas, white) =>
        {
            if (edge > 0)
                (white.Style, white.StrokeWidth, white.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * edge, SKStrokeJoin.Round);
            canvas.DrawText(letter.ToString(), (float)phase / Phases, 0, SKTextAlign.Left, sized, white);
        });
    }

    // Two pixels of straight edge lie between the quarters, to be stretched along the sides.
    private Patch DrawDisc(int radius, int outline) => Draw(new Rect(0, 0, 2 * radius + 2, 2 * radius + 2), (canvas, white) =>
    {
        (white.IsStroke, white.StrokeWidth) = (outline > 0, outline);
        var (inset, side) = (outline / 2f, 2 * radius + 2 - outline);
        canvas.DrawRoundRect(inset, inset, side, side, radius - inset, radius - inset, white);
    });

    private Patch DrawIcon(Sprite sprite, int width, int height) => Draw(new Rect(0, 0, width, height), (canvas, _) =>
    {
        canvas.Scale(width, height);
        sprite.Drawing!(canvas);
    });

    private Patch Draw(Rect area, Action<SKCanvas, SKPaint> draw)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        if (x + width > Width)
            (x, y, shelfHeight) = (0, y + shelfHeight + Margin, 0);
        if (IsFull |= y + height > Height || width > Width)
            return default;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-area.Min.X, -area.Min.Y);
        draw(canvas, white);

        var painted = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var pixels = Stage(painted.Length);
        for (var i = 0; i < painted.Length; i++)
            pixels.Span[i] = painted[i] >> 24 == 0 ? ClearWhite : painted[i];
        drawn.Add(new Drawing(x, y, width, height, pixels));

        var patch = new Patch(area, new Rect((float)x / Width, (float)y / Height, area.Width / Width, area.Height / Height));
        (x, shelfHeight) = (x + width + Margin, Math.Max(shelfHeight, height));
        return patch;
    }

    /// <summary>The pixels that a drawing covers around its origin, and where it lies in the atlas.</summary>
    internal readonly record struct Patch(Rect Area, Rect Uv);

    // What is staged before a larger array is needed stays in the smaller one until it is taken.
    private Memory<uint> Stage(int count)
    {
        if (staged + count > staging.Length)
            (staging, staged) = (new uint[Math.Max(staging.Length * 2, count)], 0);
        staged += count;
        return staging.AsMemory(staged - count, count);
    }

    /// <summary>Rows of pixels drawn into the atlas with their top left corner at (x, y).</summary>
    public readonly record struct Drawing(int X, int Y, int Width, int Height, ReadOnlyMemory<uint> Pixels);
}
