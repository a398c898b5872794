using System.Runtime.InteropServices;
using SkiaSharp;

namespace Undervault.Content.Modelling;

/// <summary>Recipes of generated textures.</summary>
public static class Textures
{
    /// <summary>A tiling material with a normal map, from the colour and height at each (u, v) from 0 to 1.</summary>
    public static Material Surface(string name, int size, float gloss, Func<float, float, Texel> texel)
    {
        // Colours and relief come from one painting, held only as long as something still uses it: the driver keeps its own.
        var painted = new WeakReference<Painting?>(null);
        return new Material
        {
            Name = name,
            Gloss = gloss,
            Texture = new Texture(name, () => Painted().Colors),
            NormalMap = new Texture(name + " relief", () => Painted().Normals),
        };

        Painting Painted()
        {
            lock (painted)
            {
                if (!painted.TryGetTarget(out var painting))
                    painted.SetTarget(painting = Paint(size, texel));
                return painting;
            }
        }
    }

    /// <summary>A texture from the colour at each (u, v) from 0 to 1.</summary>
    public static Texture Pattern(string name, int size, Func<float, float, Color> color, bool tiles = true) =>
        new(name, () => Paint(size, (u, v) => new Texel(color(u, v))).Colors) { Tiles = tiles };

    /// <summary>
    /// A texture drawn on a clear canvas, in pixels. <see cref="Sketching"/> has short forms for the usual strokes.
    /// </summary>
    public static Texture Drawn(string name, int width, int height, Action<SKCanvas> draw, bool tiles = false) => new(name, () =>
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return new Pixels(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    })
    { Tiles = tiles };

    private static Painting Paint(int size, Func<float, float, Texel> texel)
    {
        var (colors, normals, heights) = (new Pixels(size, size), new Pixels(size, size), new float[size, size]);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                (colors[x, y], heights[y, x]) = texel((x + 0.5f) / size, (y + 0.5f) / size);
        }

        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var slope = new Vector2(heights[y, (x + size - 1) % size] - heights[y, (x + 1) % size],
                    heights[(y + size - 1) % size, x] - heights[(y + 1) % size, x]) / 2;
                normals[x, y] = Color.From(Vector3.Normalize(new Vector3(slope, 1)) / 2 + new Vector3(0.5f));
            }
        }
        return new Painting(colors, normals);
    }

    private sealed record Painting(Pixels Colors, Pixels Normals);
}
