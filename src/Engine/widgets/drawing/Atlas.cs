using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Undervault.Engine;

/// <summary>One texture that holds glyphs, round corners and icons, each drawn at the very size at which it is shown.</summary>
public sealed class Atlas
{
    /// <summary>A glyph is kept in this many positions between two pixels, so that small text is spaced evenly.</summary>
    internal const int Phases = 3;

    private const int Width = 2048, Height = 1024, Margin = 1;
    private const uint ClearWhite = 0x00FFFFFF;

    private readonly Dictionary<(object? Source, int What, float Size), Patch> patches = [];
    private int x, y, shelfHeight, firstChanged, endChanged, readyRows;

    internal Atlas() => Clear();

    public Pixels Pixels { get; } = new(Width, Height);

    /// <summary>Something found no room; the atlas has to be cleared and the picture painted again.</summary>
    internal bool IsFull { get; private set; }

    internal static Rect White { get; } = new(2f / Width, 2f / Height, 0, 0);

    /// <summary>The rows that have changed since it was last asked.</summary>
    public bool TakeChangedRows(out int first, out int count)
    {
        (first, count) = (firstChanged, endChanged - firstChanged);
        (firstChanged, endChanged) = (Height, 0);
        return count > 0;
    }

    internal void Clear()
    {
        patches.Clear();
        Array.Fill(Pixels.Data, ClearWhite, 0, readyRows * Width);
        (x, y, shelfHeight, firstChanged, endChanged, IsFull) = (4 + Margin, 0, 4, 0, readyRows, false);
        Reach(shelfHeight + Margin);
        for (var row = 0; row < 4; row++)
            Pixels.Data.AsSpan(row * Width, 4).Fill(uint.MaxValue);
    }

    internal Patch Glyph(Font font, Rune letter, float size, int phase)
    {
        var key = (font, letter.Value * Phases + phase, size);
        return patches.TryGetValue(key, out var patch) ? patch : patches[key] = DrawGlyph(font, letter, size, phase);
    }

    /// <summary>A disc, or a ring of that width, whose quarters are the corners of a box.</summary>
    internal Patch Disc(int radius, int outline) => patches.TryGetValue((null, outline, radius), out var patch)
        ? patch
        : patches[(null, outline, radius)] = DrawDisc(radius, outline);

    internal Patch Icon(Sprite sprite, int width, int height) => patches.TryGetValue((sprite, width, height), out var patch)
        ? patch
        : patches[(sprite, width, height)] = DrawIcon(sprite, width, height);

    private Patch DrawGlyph(Font font, Rune letter, float size, int phase)
    {
        using var sized = font.Sized(letter, size);
        sized.MeasureText(letter.ToString(), out var bounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, 1, 1), outwards: true);
        return Draw(new Rect(box.Left, box.Top, box.Width, box.Height), (canvas, white) =>
            canvas.DrawText(letter.ToString(), (float)phase / Phases, 0, SKTextAlign.Left, sized, white));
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

        Reach(y + height + Margin);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-area.Min.X, -area.Min.Y);
        draw(canvas, white);

        // Empty pixels stay white, or filtering would give everything a dark rim.
        var drawn = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < drawn.Length; i++)
            Pixels.Data[(y + i / width) * Width + x + i % width] = drawn[i] >> 24 == 0 ? ClearWhite : drawn[i];

        var patch = new Patch(area, new Rect((float)x / Width, (float)y / Height, area.Width / Width, area.Height / Height));
        (firstChanged, endChanged) = (Math.Min(firstChanged, y), Math.Max(endChanged, y + height));
        (x, shelfHeight) = (x + width + Margin, Math.Max(shelfHeight, height));
        return patch;
    }

    // Rows are made white only once a drawing reaches them: the rest, never written, takes no memory.
    private void Reach(int rows)
    {
        rows = Math.Min(rows, Height);
        if (rows <= readyRows)
            return;

        Array.Fill(Pixels.Data, ClearWhite, readyRows * Width, (rows - readyRows) * Width);
        (firstChanged, endChanged, readyRows) = (Math.Min(firstChanged, readyRows), Math.Max(endChanged, rows), rows);
    }

    /// <summary>The pixels that a drawing covers around its origin, and where it lies in the atlas.</summary>
    internal readonly record struct Patch(Rect Area, Rect Uv);
}
