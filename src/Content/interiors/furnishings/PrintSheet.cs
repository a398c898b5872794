using SkiaSharp;

namespace Undervault.Content.Interiors.Furnishings;

/// <summary>One picture on a sheet. What is drawn in white takes the tint that it is shown with.</summary>
public sealed record Print(Material Material, Vector4 Region, float Aspect);

/// <summary>Packs many small pictures into one texture, so that all the print in a room is drawn at once.</summary>
public sealed class PrintSheet
{
    private const int Gutter = 6;

    private readonly List<(SKRect Place, Action<SKCanvas> Draw)> prints = [];
    private readonly Material material;
    private readonly Vector2 size;
    private int x, y, rowHeight;

    public PrintSheet(string name, int width, int height)
    {
        size = new(width, height);
        var drawn = Textures.Drawn(name, width, height, DrawAll);
        material = new Material
        {
            Name = name, Blend = Blend.Transparent,
            Texture = new Texture(name, () => Whitened(drawn.Paint())) { Tiles = false }
        };
    }

    /// <summary>Adds a picture of so many pixels. Rows fill from the left, so add pictures of like height together.</summary>
    public Print Add(int width, int height, Action<SKCanvas> draw)
    {
        if (x + width > size.X)
            (x, y, rowHeight) = (0, y + rowHeight + Gutter, 0);
        if (y + height > size.Y)
            throw new InvalidOperationException($"The sheet \"{material.Name}\" is full.");

        var place = SKRect.Create(x, y, width, height);
        prints.Add((place, draw));
        (x, rowHeight) = (x + width + Gutter, Math.Max(rowHeight, height));
        var corners = new Vector4(place.Left + 1, place.Top + 1, place.Right - 1, place.Bottom - 1);
        return new Print(material, corners / new Vector4(size, size.X, size.Y), (float)width / height);
    }

    private void DrawAll(SKCanvas canvas)
    {
        foreach (var (place, draw) in prints)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(place);
            canvas.Translate(place.Location);
            draw(canvas);
        }
    }

    // Clear pixels are black, which would bleed into white letters as they shrink with distance.
    private static Pixels Whitened(Pixels pixels)
    {
        pixels.Data.AsSpan().Replace(0u, 0x00FFFFFFu);
        return pixels;
    }
}
