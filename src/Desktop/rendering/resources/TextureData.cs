using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering.Resources;

/// <summary>A texture, with the normal map whose relief is to be shaded into it. Widgets' pictures are kept apart.</summary>
internal readonly record struct TextureKey(Texture? Texture, Texture? Relief = null, bool ForWidgets = false);

/// <summary>
/// A painted texture and its ever smaller copies. What is made here waits in one block outside the managed heap until it is
/// uploaded, and is let go at once, so that the driver's copy is the only one.
/// </summary>
internal sealed unsafe class TextureData : IDisposable
{
    // Baked light has no direction, so relief is shaded in once, as if lit from the top of the picture.
    private static readonly Vector2 ReliefLight = new(-0.35f, -0.7f);

    private readonly (int Width, int Height, int First)[] levels;

    // The painting itself where nothing is shaded into it. It may be shared with the painting's other uses, so it is only read.
    private readonly uint[]? painted;
    private uint* block;

    public TextureData(TextureKey key)
    {
        var (picture, relief) = (key.Texture?.Paint(), key.Relief?.Paint());
        picture ??= White(relief?.Width ?? 2, relief?.Height ?? 2);
        painted = relief is null ? picture.Data : null;
        levels = Sizes(picture.Width, picture.Height, painted is null ? 0 : -picture.Width * picture.Height);
        var (width, height, first) = levels[^1];
        block = (uint*)NativeMemory.Alloc((nuint)(first + width * height), sizeof(uint));
        if (relief is not null)
            Emboss(picture, relief, Texels(0));
        for (var level = 1; level < levels.Length; level++)
            Halve(level - 1, level);
    }

    ~TextureData() => NativeMemory.Free(block);

    public int Count => levels.Length;

    public (int Width, int Height) SizeOf(int level) => (levels[level].Width, levels[level].Height);

    public ReadOnlySpan<uint> this[int level] => Texels(level);

    public void Dispose()
    {
        NativeMemory.Free(block);
        block = null;
        GC.SuppressFinalize(this);
    }

    private static (int Width, int Height, int First)[] Sizes(int width, int height, int first)
    {
        var sizes = new List<(int, int, int)> { (width, height, first) };
        for (first += width * height; width > 1 || height > 1; first += width * height)
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            sizes.Add((width, height, first));
        }

        return [.. sizes];
    }

    private Span<uint> Texels(int level)
    {
        var (width, height, first) = levels[level];
        if (block is null)
            throw new ObjectDisposedException(nameof(TextureData));
        return first < 0 ? painted.AsSpan(0, width * height) : new(block + first, width * height);
    }

    private static Pixels White(int width, int height) => new(width, height, [.. Enumerable.Repeat(uint.MaxValue, width * height)]);

    private static void Emboss(Pixels picture, Pixels relief, Span<uint> shaded)
    {
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var normal = relief[x * relief.Width / picture.Width, y * relief.Height / picture.Height];
                var slope = new Vector2(normal.R, normal.G) * 2 - Vector2.One;
                shaded[y * picture.Width + x] =
                    (picture[x, y] * (1 + Vector2.Dot(slope, ReliefLight) - 0.3f * slope.LengthSquared())).Packed;
            }
        }
    }

    private void Halve(int from, int to)
    {
        var large = Texels(from);
        var small = Texels(to);
        var ((width, height), (smallWidth, smallHeight)) = (SizeOf(from), SizeOf(to));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < smallHeight; y++)
        {
            for (var x = 0; x < smallWidth; x++)
            {
                var at = y * 2 * width + x * 2;
                var sum = Weighted(large[at]) + Weighted(large[at + right])
                    + Weighted(large[at + below]) + Weighted(large[at + below + right]);
                small[y * smallWidth + x] = Color.From(sum.AsVector3() / sum.W / 255, sum.W / 4 / 255).Packed;
            }
        }
    }

    // By alpha, so that the colour of clear pixels does not seep into the edges of a shape.
    private static Vector4 Weighted(uint pixel) =>
        new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, 1) * ((pixel >> 24) + 0.01f);
}
