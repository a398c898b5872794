/*
 * Models large set pieces as props whose meshes are drawn by a callback on a mesh builder.
 * Clockwork places a table of gears on a back plate and lets Gear draw each one, Vivarium builds
 * one side of its case and repeats it around the middle before planting the inside, and
 * HangingCase adds a solid box for collision by hand. Positions are box centres with y upwards
 * from the floor, so a part's foot is its centre less half its height.
 */
using static Undervault.Content.Props;

namespace Undervault.Content;

/// <summary>The showpieces of the light zone's chambers.</summary>
public static class ChamberProps
{
    public const int Copper = 0xA8643A, Brass = 0xC09C48;

    /// <summary>The wall of gears behind the refining machine.</summary>
    public static Prop Clockwork => new((6, 6, 0.7f), m =>
    {
        // The plate is 0.5 deep around z = -0.1, so its front is at 0.15. The gears start at 0.2
        // and clear it.
        m.Use(Paint, 0x2E2824).Box((0, 3, -0.1f), (6, 6, 0.5f), hide: Faces.Back).Tint(Copper)
            .Box((0, 5.9f, 0), (6.3f, 0.3f, 0.8f), 0.04f)
            .BothSides(() => m.Lathe((2.95f, 0, 0.1f), [(0.32f, 0), (0.32f, 0.5f), (0.2f, 0.6f), (0.2f, 5.2f), (0.32f, 5.3f),
                (0.32f, 5.8f)], 8));
        (float X, float Y, float Radius)[] gears =
            [(0, 3.9f, 1.25f), (1.85f, 4.75f, 0.75f), (-1.9f, 4.6f, 0.75f), (1.8f, 2.85f, 0.8f), (-1.65f, 2.7f, 0.78f),
                (0.3f, 1.75f, 0.9f), (-1.9f, 1.2f, 0.7f), (1.9f, 1.3f, 0.7f)];
        // The index sets depth, metal and turn: gear 4 sits at 0.2 + 1 * 0.03 = 0.23, is copper
        // because 4 % 3 is 1, and is rolled 92 degrees.
        foreach (var (i, (x, y, radius)) in gears.Index())
            m.At((x, y, 0.2f + i % 3 * 0.03f), () => Gear(m.Tint(i % 3 == 1 ? Copper : Brass), radius), roll: i * 23);
    });

    /// <summary>A glass case around a patch of undergrowth.</summary>
    public static Prop Vivarium => new Prop((5.4f, 3.8f, 5.4f), m =>
    {
        m.Use(Paint, 0x59646A)
            .Around(4, () => m.Box((0, 0.35f, 2.55f), (5.38f, 0.7f, 0.3f), 0.03f).Box((0, 3.7f, 2.6f), (5.38f, 0.24f, 0.2f))
            .Box((2.6f, 2.1f, 2.6f), (0.22f, 3.5f, 0.22f)).BothSides(() => m.Box((0.87f, 2.15f, 2.6f), (0.07f, 2.9f, 0.1f)))
            .Hazard((0, 0.5f, 2.706f), 5, 0.16f));
        m.Use(Paint, 0x38361F)
            .Sheet(6, 6, (row, column) => new(column * 0.8f - 2.4f, 0.5f + Noise.Hash(column, row) * 0.3f, row * 0.8f - 2.4f));
        for (var i = 0; i < 11; i++)
        {
            var size = 0.9f + Noise.Hash(i, 3) * 0.9f;
            // The drop grows with the scale, so that a point 0.7 up the unscaled plant lands at
            // height 0.5 for any size. At size 1.2 the root is at -0.34, and -0.34 + 0.84 = 0.5.
            m.At((Noise.Hash(i, 5) * 3.2f - 1.6f, 0.5f - 0.7f * size, Noise.Hash(i, 6) * 3.2f - 1.6f), () =>
                Plant.Draw(m), i * 50, scale: size);
        }
        m.Tint(0x5A4630).Pipe(0.2f, [(0.6f, 0.5f, -0.4f), (0.3f, 1.8f, -0.2f), (-0.6f, 2.6f, 0.2f), (-1.6f, 3.2f, 0.1f)], 0.5f,
            6, 0.05f)
            .Pipe(0.1f, [(0.3f, 1.8f, -0.2f), (1, 2.5f, 0.2f), (1.3f, 3.3f, 0.6f)], 0.4f, 5, 0.03f);
        // Keeps just the two broad faces of each pane.
        m.Use(Materials.Glass).Around(4, () => m.Box((0, 2.15f, 2.6f), (5, 2.9f, 0.02f), hide: ~(Faces.Front | Faces.Back)));
    }).Airy();

    /// <summary>An open case with one page in it, on a chain from a ceiling of this height.</summary>
    public static Prop HangingCase(float ceiling) =>
        new(m => m.Use(Paint, Dark).Cylinder((0, 3.1f, 0), (0, ceiling, 0), 0.03f, sides: 4)
        .BothSides(() => m.Cylinder((0.55f, 2.5f, 0), (0, 3.15f, 0), 0.02f, sides: 4))
        .Tint(Grey).Box((0, 1.9f, -0.3f), (1.3f, 1.3f, 0.06f)).BothSides(() => m.Box((0.62f, 1.9f, 0), (0.08f, 1.2f, 0.66f)))
        .Row(2, (0, 1.26f, 0), () => m.Box((0, 1.27f, 0), (1.36f, 0.08f, 0.7f)))
        .Print(Prints.Page, (0, 1.9f, -0.26f), 0.66f, glow: 0.8f)
        .Print(Prints.Splash, (0.05f, 1.75f, -0.255f), 0.75f, new Color(0.45f, 0.03f, 0.02f), 0.8f))
    { Solids = [new(Bounds.Around(new(0, 1.9f, 0), new(1.36f, 1.34f, 0.7f)))] };

    public static void Gear(MeshBuilder m, float radius)
    {
        m.Lathe(default, (0, 0, 1), [(radius * 0.72f, 0), (radius * 0.72f, 0.12f), (radius * 0.92f, 0.12f), (radius * 0.92f, 0)],
            14, caps: false)
            .Cylinder(default, (0, 0, 0.2f), radius * 0.2f, sides: 8);
        // Truncated, so radius 1.25 gets 20 teeth and 0.7 gets 11. Teeth stay about 0.39 apart at
        // any radius, and a radius under 1/16 gets none.
        var teeth = (int)(radius * 16);
        // For radius 1 a tooth reaches from 0.87 to 1.07, sunk into a rim that ends at 0.92, which
        // is why its bottom face can be hidden.
        for (var i = 0; i < teeth; i++)
            m.At(default, () => m.Box((0, radius * 0.9f + 0.07f, 0.055f), (0.2f, 0.2f, 0.11f), taper: (0.55f, 1),
                hide: Faces.Back | Faces.Bottom), roll: 360f * i / teeth);
        // Each bar runs right across the hub, so three of them make six spokes. The small step in
        // depth keeps their front faces from coinciding where they cross.
        for (var spoke = 0; spoke < 3; spoke++)
            m.At(default, () => m.Box((0, 0, 0.04f + spoke * 0.004f), (radius * 0.13f, radius * 1.5f, 0.08f), hide: Faces.Back),
                roll: spoke * 60);
    }
}
