/*
 * Paints the facility's repeating surfaces from noise and line patterns and wraps each in a Finish
 * with a tint and a tile size. A painter gets u and v across one repeat and returns a colour,
 * darkened at seams and by dirt; those passed to Textures.Surface add a second value, lowered at
 * joints and raised on rivets, studs and bars. Cells that alternate need an even count per repeat,
 * or the pattern breaks at the edge.
 */
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Interiors;

/// <summary>The floors, walls and ceilings of the facility.</summary>
public static class Surfaces
{
    public static Finish WallPanels { get; } = new(Textures.Surface("wall panels", 512, 0.2f, (u, v) =>
    {
        // The wider lines in near mark a band beside each seam, where the shade below lets dirt
        // gather.
        var (seam, near) = (MathF.Max(Lines(u, 2, 0.005f), Lines(v + 0.125f, 1, 0.005f)),
            MathF.Max(Lines(u, 2, 0.05f), Lines(v + 0.125f, 1, 0.04f)));
        // A panel is half the repeat wide. Folding u about its middle gives two screw columns at
        // once, 0.025 from either side, with rows at v 0.16, 0.41, 0.66 and 0.91.
        var screw = Dot(MathF.Abs(Maths.Wrap(u, 0.5f) - 0.25f) - 0.225f, Maths.Wrap(v, 0.25f) - 0.16f, 0.006f);
        var dirt = Clouds(u, v, 5, 1, 4);
        // Noise this much finer in u than in v makes long streaks, kept only where the wall is
        // already dirty.
        var runs = Ramp(Blobs(u, v, 60, 3, 2), 0.55f, 1) * Ramp(dirt, 0.4f, 0.75f);
        var shade = 0.97f - 0.04f * Hash((int)(u * 2), 0, 3) - 0.08f * dirt - 0.08f * runs - 0.16f * near * dirt + 0.02f
            * Grain(u, v, 512);
        return new(new Color(shade, shade - 0.01f * runs, shade - 0.04f * runs - 0.02f * near)
            * (1 - 0.55f * seam - 0.4f * screw), screw - 2 * seam);
    }))
    { Tint = Color.Hex(0xE6E9E2), Tile = 2.4f };

    /// <summary>
    /// Has to stay above Glazed, which copies it, because static initializers run in the order they
    /// are written.
    /// </summary>
    public static Finish FloorTiles { get; } = new(Textures.Surface("floor tiles", 512, 0.5f, (u, v) =>
    {
        var (column, row) = ((int)(u * 4), (int)(v * 4));
        var (grout, near) = (MathF.Max(Lines(u, 4, 0.006f), Lines(v, 4, 0.006f)),
            MathF.Max(Lines(u, 4, 0.03f), Lines(v, 4, 0.03f)));
        var (dirt, fleck) = (Clouds(u, v, 4, 5, 4), Blobs(u, v, 170, 170, 6));
        var scuff = Ramp(Blobs(u + v, v, 70, 7, 7), 0.85f, 1) * Ramp(dirt, 0.45f, 0.7f);
        // The sum of column and row gives a chequerboard: tile (1, 0) loses 0.085, tile (1, 1)
        // nothing.
        var shade = 0.9f - 0.085f * ((column + row) % 2) + 0.06f * Hash(column, row, 8) - 0.14f * dirt + 0.07f * fleck - 0.14f
            * near * dirt - 0.16f * scuff;
        return new(shade * (1 - 0.55f * grout), 0.1f * fleck - 1.6f * grout);
    }))
    { Tint = Color.Hex(0xAEB6B4), Tile = 2.4f };

    public static Finish CeilingGrid { get; } = new(Textures.Surface("ceiling grid", 256, 0.05f, (u, v) =>
    {
        // The gap is wider than the bar, so a dark line is left on both sides once the bar's grey
        // is laid over the shade.
        var (bar, gap) = (Ramp(MathF.Max(Lines(u, 2, 0.022f), Lines(v, 2, 0.022f)), 0.4f, 0.6f),
            MathF.Max(Lines(u, 2, 0.035f), Lines(v, 2, 0.035f)));
        var damp = Ramp(Clouds(u, v, 3, 9), 0.55f, 0.8f);
        var shade = 0.86f + 0.07f * Hash((int)(u * 2), (int)(v * 2), 10) - 0.1f * Ramp(Grain(u, v), 0.7f, 1) - 0.45f * gap;
        return new(Color.Lerp(new(shade - 0.05f * damp, shade - 0.07f * damp, shade - 0.12f * damp), Color.Grey(0.6f), bar),
            1.5f * bar);
    }))
    { Tint = Color.Hex(0xD2D6D2), Tile = 2.4f };

    /// <summary>Small glazed tiles, for washrooms and laboratories.</summary>
    public static Finish Glazed { get; } = FloorTiles with { Tint = Color.Hex(0xF4FAF8), Tile = 1.2f };

    /// <summary>Concrete with the seams and tie holes of its formwork.</summary>
    public static Finish CastConcrete { get; } = new(Textures.Surface("cast concrete", 512, 0.05f, (u, v) =>
    {
        var seam = MathF.Max(Lines(u, 1, 0.005f), Lines(v, 2, 0.005f));
        var hole = Dot(Maths.Wrap(u, 1 / 3f) - 1 / 6f, Maths.Wrap(v, 0.25f) - 0.125f, 0.011f);
        // Runs are strongest at the start of each half in v and fade to nothing at its end.
        var runs = Ramp(Blobs(u, v, 40, 2, 16), 0.5f, 1) * (1 - Maths.Wrap(v * 2, 1));
        var rough = Clouds(u, v, 50, 17, 2);
        var shade = 0.72f + 0.2f * Clouds(u, v, 4, 18, 4) + 0.05f * (int)(v * 2) + 0.06f * rough - 0.1f * runs;
        return new(shade * (1 - 0.35f * seam - 0.45f * hole), 0.7f * rough - 1.5f * seam - 2 * hole);
    }))
    { Tint = Color.Hex(0xC8C6C0), Tile = 3.2f };

    public static Finish SteelPlates { get; } = new(Textures.Surface("steel plates", 512, 0.4f, (u, v) =>
    {
        var (seam, near) =
            (MathF.Max(Lines(u, 2, 0.007f), Lines(v, 1, 0.007f)), MathF.Max(Lines(u, 2, 0.08f), Lines(v, 1, 0.08f)));
        var rivet = Dot(MathF.Abs(Maths.Wrap(u, 0.5f) - 0.25f) - 0.22f, Maths.Wrap(v, 0.1f) - 0.05f, 0.011f);
        var wear = Clouds(u, v, 5, 11, 4);
        var steel = Color.Grey((0.72f + 0.22f * wear + 0.05f * Blobs(u, v, 90, 4, 12) + 0.2f * rivet) * (1 - 0.65f * seam));
        // Rust sets in where wear passes 0.66, but right beside a seam near adds 0.2 and 0.46 is
        // enough. It covers at most 0.7 of the steel.
        return new(Color.Lerp(steel, new(0.62f, 0.42f, 0.3f), 0.7f * Ramp(wear + 0.2f * near, 0.66f, 0.9f)), 2.5f * rivet - 2
            * seam);
    }))
    { Tint = Color.Hex(0x83878C), Tile = 2.4f };

    public static Finish TreadPlate { get; } = new(Textures.Surface("tread plate", 256, 0.5f, (u, v) =>
    {
        var (x, y, lean) = (Maths.Wrap(u * 12, 1) - 0.5f, Maths.Wrap(v * 12, 1) - 0.5f, ((int)(u * 12) + (int)(v * 12)) % 2 * 2
            - 1);
        // Scaling one diagonal by a quarter stretches the dot into a stud. With lean 1 it ends at
        // x = y = 0.4, where 0.8 * 0.25 meets the radius of 0.2, still inside the cell's edge at
        // 0.5.
        var (stud, seam) = (Dot((x + y * lean) * 0.25f, x - y * lean, 0.2f), MathF.Max(Lines(u, 1, 0.01f), Lines(v, 1, 0.01f)));
        return new((0.6f + 0.22f * Clouds(u, v, 3, 13, 4) + 0.2f * stud) * (1 - 0.6f * seam), 1.5f * stud - 2 * seam);
    }))
    { Tint = Color.Hex(0x8A8E92), Tile = 1.6f };

    /// <summary>Steel bars with real holes between them.</summary>
    public static Finish Grating { get; } = new(new Material
    {
        Name = "grating",
        Blend = Blend.Cutout,
        TwoSided = true,
        Texture = Textures.Pattern("grating", 128, (u, v) =>
        {
            var (x, y) = (MathF.Abs(Maths.Wrap(u * 8, 1) - 0.5f), MathF.Abs(Maths.Wrap(v * 4, 1) - 0.5f));
            var bar = MathF.Max(Ramp(x, 0.2f, 0.42f), Ramp(y, 0.3f, 0.44f));
            // Alpha is only 0 or 1, to suit the cutout blend. The brightness ramps begin just
            // inside the hole, which leaves the bars darker at their edges than along their
            // middle.
            return Color.Grey((0.05f + 0.85f * bar) * (0.75f + 0.25f * Clouds(u, v, 3, 19)), x > 0.25f || y > 0.36f ? 1 : 0);
        }),
    })
    { Tint = Color.Hex(0x94989C), Tile = 1.1f };

    public static Finish Carpet { get; } = new(Textures.Surface("carpet", 256, 0, (u, v) =>
    {
        var pile = ((int)(u * 2) + (int)(v * 2)) % 2 == 0 ? Blobs(u, v, 100, 16, 14) : Blobs(u, v, 16, 100, 14);
        return new(0.66f + 0.12f * pile + 0.1f * Grain(u, v) + 0.12f * Clouds(u, v, 3, 15), 0.5f * pile);
    }))
    { Tint = Color.Hex(0x66738A), Tile = 1.6f };

    /// <summary>
    /// Ramp gets its larger bound first, so the result falls with distance, from 1 at half the
    /// radius to 0 at the full radius. Callers wrap x and y so that they are offsets from the
    /// nearest centre.
    /// </summary>
    private static float Dot(float x, float y, float radius) => Ramp(MathF.Sqrt(x * x + y * y), radius, radius * 0.5f);
}
