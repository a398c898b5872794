/*
 * Builds the large centrepieces of the containment chambers: a wall of gears, a case of crystals
 * and a hanging stone. Scatter comes from Noise.Hash on the loop index and fixed numbers, with no
 * other random state, so a piece has the same shape whenever it is built. Gear is the shared part:
 * Clockwork sets place, tint and roll, and Gear draws around the local origin along z.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Lightzone;

/// <summary>The showpieces of the light zone's chambers.</summary>
public static class ChamberProps
{
    /// <summary>
    /// Copper also colours the refinery's pipes, so a change here shows in both.
    /// </summary>
    public const int Copper = 0xA8643A, Brass = 0xC09C48;

    /// <summary>The wall of gears behind the refining machine.</summary>
    public static Prop Clockwork => new((6, 6, 0.7f), m =>
    {
        m.Use(Paint, 0x2E2824).Box((0, 3, -0.1f), (6, 6, 0.5f), hide: Faces.Back).Tint(Copper)
            .Box((0, 5.9f, 0), (6.3f, 0.3f, 0.8f), 0.04f)
            .BothSides(() => m.Lathe((2.95f, 0, 0.1f), [(0.32f, 0), (0.32f, 0.5f), (0.2f, 0.6f), (0.2f, 5.2f), (0.32f, 5.3f),
                (0.32f, 5.8f)], 8));
        (float X, float Y, float Radius)[] gears =
            [(0, 3.9f, 1.25f), (1.85f, 4.75f, 0.75f), (-1.9f, 4.6f, 0.75f), (1.8f, 2.85f, 0.8f), (-1.65f, 2.7f, 0.78f),
                (0.3f, 1.75f, 0.9f), (-1.9f, 1.2f, 0.7f), (1.9f, 1.3f, 0.7f)];
        // Neighbouring gears overlap at their teeth, so the remainder of i by 3 sets them at
        // depths 0.2, 0.23 and 0.26 to keep their faces apart.
        foreach (var (i, (x, y, radius)) in gears.Index())
            m.At((x, y, 0.2f + i % 3 * 0.03f), () => Gear(m.Tint(i % 3 == 1 ? Copper : Brass), radius), roll: i * 23);
    });

    /// <summary>A glass case around a growth of crystals.</summary>
    public static Prop ColdCase => new Prop((5.4f, 3.8f, 5.4f), m =>
    {
        m.Use(Paint, 0x59646A)
            .Around(4, () => m.Box((0, 0.35f, 2.55f), (5.38f, 0.7f, 0.3f), 0.03f).Box((0, 3.7f, 2.6f), (5.38f, 0.24f, 0.2f))
            .Box((2.6f, 2.1f, 2.6f), (0.22f, 3.5f, 0.22f)).BothSides(() => m.Box((0.87f, 2.15f, 2.6f), (0.07f, 2.9f, 0.1f)))
            .Hazard((0, 0.5f, 2.706f), 5, 0.16f));
        m.Use(Paint, 0xB8CCD8)
            .Sheet(6, 6, (row, column) => new(column * 0.8f - 2.4f, 0.5f + Noise.Hash(column, row) * 0.3f, row * 0.8f - 2.4f));
        for (var i = 0; i < 26; i++)
        {
            var foot = new Vector3(Noise.Hash(i, 5) * 3 - 1.5f, 0.5f, Noise.Hash(i, 6) * 3 - 1.5f);
            // Crystals shrink away from the middle. With a hash from 0 to 1, a foot in the corner
            // is 2.12 out and still gets at least 0.44, while one in the centre gets at most 3 and
            // ends at 3.5, below the top frame at 3.58.
            var length = (3 - foot.Flat.Length()) * (0.5f + 0.5f * Noise.Hash(i, 3));
            m.Use(Paint, i % 3 == 0 ? 0xB890F0 : 0x90D8F8).Glow(0.45f).Flat().Lathe(
                foot, (foot.Flat * 0.3f + Vector3.UnitY)
                    .Normalized, [(0.1f * length, 0), (0.14f * length, 0.75f * length), (0, length)], 5);
        }

        m.Use(Materials.Glass).Around(4, () => m.Box((0, 2.15f, 2.6f), (5, 2.9f, 0.02f), hide: ~(Faces.Front | Faces.Back)));
    }).Airy();

    /// <summary>A black stone on a rope from a ceiling of this height, bristling with the steel that it has caught.</summary>
    public static Prop Lodestone(float ceiling) => new(m =>
    {
        var heart = new Vector3(0, 2, 0);
        // The height counts from the prop's own base, so a stone in a pit needs the pit's full
        // height. The rope starts at the heart, inside the stone, which hides its end.
        m.Use(Paint, Card).Cylinder(heart, (0, ceiling, 0), 0.04f, sides: 4).Tint(0x1C1C22).Flat().Sphere(heart, 0.7f, sides: 6);
        for (var i = 0; i < 22; i++)
        {
            // Turns of 137 degrees, close to the golden angle, keep successive splinters from
            // lining up, while the tilt stays within 70 degrees of level.
            var outward = Quaternion.FromEuler(Noise.Hash(i, 1) * 140 - 70, i * 137, 0) * Vector3.UnitZ;
            m.Tint(i % 5 == 0 ? Red : Steel)
                .Beam(heart + outward * 0.5f, heart + outward * (0.9f + 0.4f * Noise.Hash(i, 2)), 0.07f, 0.03f);
        }
    })
    { Solids = [new(Bounds.Around(new(0, 2, 0), new(1.4f)))] };

    public static void Gear(MeshBuilder m, float radius)
    {
        m.Lathe(default, (0, 0, 1), [(radius * 0.72f, 0), (radius * 0.72f, 0.12f), (radius * 0.92f, 0.12f), (radius * 0.92f, 0)],
            14, caps: false)
            .Cylinder(default, (0, 0, 0.2f), radius * 0.2f, sides: 8);
        // The count grows with the radius so that teeth are spaced alike on big and small gears,
        // and the cast rounds down: 1.25 gives 20, 0.7 gives 11.
        var teeth = (int)(radius * 16);
        for (var i = 0; i < teeth; i++)
            m.At(default, () => m.Box((0, radius * 0.9f + 0.07f, 0.055f), (0.2f, 0.2f, 0.11f), taper: (0.55f, 1),
                hide: Faces.Back | Faces.Bottom), roll: 360f * i / teeth);
        // Three bars through the centre make six spokes. Each lies 0.004 further forward so that
        // their faces don't coincide at the hub. The lambda reads the loop's single spoke
        // variable, so it has to run within its own pass.
        for (var spoke = 0; spoke < 3; spoke++)
            m.At(default, () => m.Box((0, 0, 0.04f + spoke * 0.004f), (radius * 0.13f, radius * 1.5f, 0.08f), hide: Faces.Back),
                roll: spoke * 60);
    }
}
