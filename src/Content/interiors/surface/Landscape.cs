/*
 * Sky is a dome of unit size around the viewer: a painted hemisphere, a ridge in the fog's colour,
 * stars and a moon set against Moonlight. Hills covers the land around a plan's halls with a grid
 * of facets, whose heights depend on the distance to the nearest hall, and plants firs on some of
 * them. Both take their variety from hashes and noise of fixed inputs, so the same plan gives the
 * same landscape. The plan needs at least one hall, since the distance is a minimum over them.
 */
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Interiors.Surface;

/// <summary>The hills around the compound, and the night above them.</summary>
public static class Landscape
{
    /// <summary>How far the hills reach from the walkable ground.</summary>
    public const float Reach = 48;

    private const float Step = 5;

    // The surface's fog. Hills fade into it, so the sky's far ridge has exactly this colour.
    private static readonly Color Haze = Color.Hex(0x641900);

    private static readonly Material Air = new()
    {
        Name = "night sky",
        Unlit = true,
        TwoSided = true,
        Texture = Textures.Pattern("night sky", 512, (u, v) =>
        {
            // The second Ramp runs backwards: clouds are full up to v = 0.3 and gone from 0.75,
            // towards the zenith.
            var clouds = Ramp(Clouds(u, v * 2 % 1, 8, 4, 4), 0.45f, 0.8f) * Ramp(v, 0.75f, 0.3f);
            var glow = Color.Lerp(Color.Lerp(Color.Hex(0x92340C), Color.Hex(0x40120C), Ramp(v, 0.04f, 0.36f)),
                Color.Hex(0x0C0812), Ramp(v, 0.22f, 0.7f));
            return Color.Lerp(glow, Color.Hex(0x5A2214), clouds * 0.6f);
        }),
    };

    private static readonly Material Flat = new() { Name = "skyline", Unlit = true, TwoSided = true };

    /// <summary>The way that moonlight falls.</summary>
    public static Vector3 Moonlight { get; } = new Vector3(-0.2f, -0.44f, -0.88f).Normalized;

    public static Mesh Sky { get; } = MeshBuilder.Recipe("night sky", m =>
    {
        // The absolute angle mirrors the picture east and west, which avoids a seam where Atan2
        // jumps from π to -π. Dividing by 1.6 keeps v between 0.005 and 0.987, so the texture
        // doesn't wrap at the horizon or zenith. The clamp keeps rounding from giving Asin a value
        // above 1.
        m.Use(Air).Sheet(24, 8, (column, row) => Towards(column * 15, row * 11.25f), (point, _) => new(
            MathF.Abs(MathF.Atan2(point.X, point.Z)) / MathF.PI, MathF.Asin(Math.Clamp(point.Y, 0, 1)) / 1.6f + 0.005f));
        // Column 90 takes the noise of column 0, so the ridge closes on itself. Its crest lies 3
        // to 12 degrees up, below the lowest stars at 30.
        m.Use(Flat, Haze).Sheet(90, 1, (column, row) =>
            Towards(column * 4, row == 0 ? -80 : 3 + 9 * Clouds(column % 90 / 90f, 0, 9, 2)));
        for (var star = 0; star < 160; star++)
            m.Tint(Color.Grey(0.4f + 0.5f * Hash(star, 3)))
                .At(default, () => m.Picture((0, 0, 0.99f), 0.0028f, 0.0028f), Hash(star, 1) * 360,
                    -30 - 55 * Hash(star, 2) * Hash(star, 4));

        // The moon hangs where the light comes from. At 0.95 it is nearer than the stars at 0.99
        // and covers them.
        var moon = Quaternion.LookAlong(-Moonlight).ToEuler();
        m.Use(Flat with { Blend = Blend.Transparent, Texture = Textures.Pattern("moon", 256, Moon, tiles: false) })
            .At(default, () => m.Picture((0, 0, 0.95f), 0.6f, 0.6f), moon.Y, moon.X);
    });

    /// <summary>Faceted ground with firs, rising from the edge of whatever halls the plan has.</summary>
    public static void Hills(MeshBuilder m, RoomPlan plan)
    {
        var (area, halls) = (plan.Bounds.Grown(Reach), plan.Halls.Select(hall => hall.Box).ToArray());
        float Away(Vector3 spot) => halls.Min(box => (spot - Vector3.Clamp(spot, box.Min, box.Max)).Flat.Length());
        // Ground stays at -0.15 until 4.5 from a hall, just under floor level, and gets its full
        // height of 5 to 25 at 30. Neighbouring cells compute shared corners alike, so no cracks
        // open.
        Vector3 Ground(float x, float z) => new(x,
            Ramp(Away(new(x, 0, z)), 4.5f, 30) * (5 + 20 * Clouds(x / 300 + 0.5f, z / 300 + 0.5f, 9, 5)) - 0.15f, z);

        m.Divided(Step * 2);
        for (var x = area.Min.X; x < area.Max.X; x += Step)
        {
            for (var z = area.Min.Z; z < area.Max.Z; z += Step)
            {
                Vector3[] corners = [Ground(x, z), Ground(x + Step, z), Ground(x + Step, z + Step), Ground(x, z + Step)];
                // The farthest corner decides: zero means that the whole cell lies under halls,
                // while a cell partly outside is still drawn.
                var (away, pick) = (corners.Max(Away), Hash((int)x, (int)z));
                if (away is 0 or > Reach)
                    continue;
                m.Use(Materials.Concrete with { Tile = 4 }, Color.Lerp(Color.Hex(0x7A5438), Color.Hex(0x665A3A), pick))
                    .Facing(Vector3.UnitY, corners.AsSpan(0, 3)).Facing(Vector3.UnitY, corners[0], corners[2], corners[3]);
                // The middle of this diagonal lies on the ground because the two triangles split
                // along it. A pick above 0.72 gives firs to roughly a quarter of the cells in
                // range.
                if (away is > 9 and < 32 && pick > 0.72f)
                    m.At((corners[0] + corners[2]) / 2, () => Fir(m), pick * 999, scale: 0.7f + Hash((int)x, (int)z, 1) * 0.7f);
            }
        }
    }

    /// <summary>
    /// The trunk starts 1 below the ground so that no gap shows on a slope.
    /// </summary>
    private static void Fir(MeshBuilder m) => m.Use(Props.Paint, 0x3A2A1C)
        .Cylinder((0, -1, 0), (0, 2, 0), 0.22f, sides: 4, caps: false).Tint(0x2A3A26)
        .Lathe(default, [(0.2f, 1.8f), (2, 1.5f), (0.8f, 4), (1.5f, 3.8f), (0.5f, 6), (1, 5.8f), (0, 8.4f)], 5, caps: false);

    private static Vector3 Towards(float bearing, float elevation) => Quaternion.FromEuler(-elevation, bearing,
        0) * Vector3.UnitZ;

    private static Color Moon(float u, float v)
    {
        var away = Vector2.Distance(new(u, v), new(0.5f));
        // The disc has a sharp edge near radius 0.1, and the halo reaches zero at 0.5, so the
        // picture's border stays invisible.
        var (disc, halo) = (Ramp(away, 0.104f, 0.098f), Ramp(away, 0.5f, 0));
        var face = Color.Hex(0xFFF0DC) * (1 - 0.24f * Ramp(Clouds(u, v, 26, 7), 0.35f, 0.75f));
        return Color.Lerp(Color.Hex(0xF0A070), face, disc).WithAlpha(MathF.Max(disc, 0.5f * halo * halo * halo));
    }
}
