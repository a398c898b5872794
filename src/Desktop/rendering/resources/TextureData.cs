namespace Undervault.Desktop.Rendering.Resources;

/// <summary>
/// A texture, with the normal map whose relief is to be shaded into it. Widgets' pictures are kept apart, and so are the
/// smaller copies for coarse stand-ins, which are only ever drawn far away.
/// </summary>
internal readonly record struct TextureKey(Texture? Texture, Texture? Relief = null, bool ForWidgets = false, bool Afar = false);

/// <summary>What a texture's pixels vary in: the driver keeps one byte a pixel where a single channel tells all.</summary>
internal enum Texels
{
    Colour,

    /// <summary>Opaque, and red, green and blue alike: concrete, steel, cloth.</summary>
    Grey,

    /// <summary>White, and only its alpha varies: letters, stains, glows.</summary>
    Coverage,
}

/// <summary>A texture's levels, largest first.</summary>
internal sealed record PaintedTexture(List<Pixels> Levels, Texels Texels);

/// <summary>Paints a texture and its ever smaller copies.</summary>
internal static class TextureData
{
    // Baked light has no direction, so relief is shaded in once, as if lit from the top of the picture.
    private static readonly Vector2 ReliefLight = new(-0.35f, -0.7f);

    public static PaintedTexture Paint(TextureKey key)
    {
        var (picture, relief) = (key.Texture?.Paint(), key.Relief?.Paint());
        picture ??= White(relief?.Width ?? 2, relief?.Height ?? 2);
        List<Pixels> levels = [relief is null ? picture : Embossed(picture, relief)];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
            levels.Add(Halved(levels[^1]));
        return new(levels, TexelsOf(levels[0].Data));
    }

    // The smaller copies keep what the largest has: halving averages the channels alike, and white stays white.
    private static Texels TexelsOf(uint[] pixels)
    {
        bool grey = true, white = true;
        foreach (var pixel in pixels)
        {
            grey &= pixel >> 24 == 255 && (pixel & 255) == (pixel >> 8 & 255) && (pixel & 255) == (pixel >> 16 & 255);
            white &= (pixel & 0xFFFFFF) == 0xFFFFFF;
            if (!(grey || white))
                return Texels.Colour;
        }

        return grey ? Texels.Grey : Texels.Coverage;
    }

    private static Pixels White(int width, int height) =>
        new(width, height, [.. Enumerable.Repeat(uint.MaxValue, width * height)]);

    private static Pixels Embossed(Pixels picture, Pixels relief)
    {
        var shaded = new Pixels(picture.Width, picture.Height);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var normal = relief[x * relief.Width / picture.Width, y * relief.Height / picture.Height];
                var slope = new Vector2(normal.R, normal.G) * 2 - Vector2.One;
                shaded[x, y] = picture[x, y] * (1 + Vector2.Dot(slope, ReliefLight) - 0.3f * slope.LengthSquared());
            }
        }

        return shaded;
    }

    private static Pixels Halved(Pixels large)
    {
        var small = new Pixels(Math.Max(large.Width / 2, 1), Math.Max(large.Height / 2, 1));
        var (right, below) = (large.Width > 1 ? 1 : 0, large.Height > 1 ? large.Width : 0);
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                var at = y * 2 * large.Width + x * 2;
                var sum = Weighted(large.Data[at]) + Weighted(large.Data[at + right])
                    + Weighted(large.Data[at + below]) + Weighted(large.Data[at + below + right]);
                small[x, y] = Color.From(sum.AsVector3() / sum.W / 255, sum.W / 4 / 255);
            }
        }

        return small;
    }

    // By alpha, so that the colour of clear pixels does not seep into the edges of a shape.
    private static Vector4 Weighted(uint pixel) =>
        new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, 1) * ((pixel >> 24) + 0.01f);
}
