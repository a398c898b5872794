/*
 * Builds the equipment of laboratories, wards and washrooms as Prop values, drawn by lambdas that
 * chain calls on a MeshBuilder. Lettering, prints and liquid surfaces are thin layers set a few
 * thousandths in front of the body behind them; when a body changes size, its layers must move
 * too. The size passed to a Prop is not a limit on the drawing, since flues, mirrors and handles
 * reach above it. Counter varies with a seed and Tank with a colour, and the planter hands its
 * builder on to Plant.Draw.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Lightzone;

/// <summary>The equipment of the laboratories and wards.</summary>
public static class LabProps
{
    /// <summary>A laboratory counter whose glassware differs with the seed. The middle of its front edge is free.</summary>
    public static Prop Counter(int seed) => new((2.7f, Kit.DeskTop, 0.95f), m =>
    {
        // Worktop, cupboard and plinth are stacked, and the cupboard leaves out its top face
        // because the worktop covers it. The Row starts at its leftmost door and steps right:
        // -0.975, -0.325, 0.325, 0.975.
        m.Use(Paint, 0x30383C).Box((0, Kit.DeskTop - 0.035f, 0), (2.7f, 0.07f, 0.95f))
            .Box((0, 0.06f, -0.05f), (2.6f, 0.12f, 0.75f))
            .Tint(Pale).Box((0, 0.55f, -0.03f), (2.64f, 0.86f, 0.85f), hide: Faces.Top).Row(4, (0.65f, 0, 0), () => m
                .Tint(0x8FB4B2).Box((-0.975f, 0.55f, 0.4f), (0.6f, 0.78f, 0.03f), hide: Faces.Back)
                .Tint(Dark).Box((-0.975f, 0.84f, 0.43f), (0.2f, 0.03f, 0.03f), hide: Faces.Back));
        // The index (i + seed) % 4 must not be negative, so seeds start at 0. With five flasks and
        // four colours the last repeats the first: seed 6 gives 2, 3, 0, 1, 2.
        int[] liquids = [0x58D890, 0xE0A838, 0x5898E0, 0xD85858];
        for (var i = 0; i < 5; i++)
        {
            // Flasks stand from x -1.1 to -0.06, which keeps them clear of the microscope at 0.8,
            // and z stays between -0.3 and 0.1, well behind the front edge at 0.475.
            var (belly, spot) = (0.05f + 0.07f * Noise.Hash(i, seed),
                new Vector3(i * 0.26f - 1.1f, Kit.DeskTop, Noise.Hash(i, seed, 1) * 0.4f - 0.3f));
            // Liquid and neck are two shapes that meet in the same ring, radius 0.055 at height
            // 0.14. Change that pair in both, or a gap opens between them.
            m.Use(Paint, liquids[(i + seed) % 4]).Glow(0.45f).Lathe(spot, [(belly, 0), (0.055f, 0.14f)], 6, caps: false)
                .Use(Paint, 0xC8DCE0).Lathe(spot, [(0.055f, 0.14f), (0.025f, 0.22f), (0.025f, 0.32f)], 6);
        }

        // A microscope.
        m.At((0.8f, Kit.DeskTop, -0.05f), () => m.Tint(Pale)
            .Profile(0.12f, [(0.16f, 0), (0.16f, 0.05f), (-0.08f, 0.07f), (-0.08f, 0.33f), (0.08f, 0.38f), (0.04f, 0.47f),
                (-0.17f, 0.4f), (-0.17f, 0)]).Tint(Dark).Box((0, 0.17f, 0.04f), (0.22f, 0.02f, 0.2f))
                    .Cylinder((0, 0.24f, 0.04f), (0, 0.6f, 0.1f), 0.03f, sides: 6), seed * 40);
    });

    /// <summary>
    /// The glowing picture at z -0.4 is the lit back wall, seen behind the glassware. The glass
    /// pane in front spans 1.4 to 2.3 while the bench ends at 1.04, so a gap of 0.36 stays open
    /// below it. The flue goes on to 4.2, above the stated height of 3.
    /// </summary>
    public static Prop FumeHood => new((2, 3, 1), m => m.Use(Paint, Pale).Box((0, 0.52f, 0), (2, 1.04f, 1), 0.02f)
        .Box((0, 2.65f, 0), (2, 0.7f, 1), 0.02f).BothSides(() => m.Box((0.94f, 1.67f, 0), (0.1f, 1.28f, 0.96f)))
        .Print(Prints.Warning, (0.6f, 2.65f, 0.506f), 0.4f).Text("EXTRACTOR", (-0.25f, 2.65f, 0.506f), 0.2f, Dark)
        .Hazard((0, 0.92f, 0.506f), 1.9f, 0.12f).Tint(Steel).Cylinder((0, 3, -0.1f), (0, 4.2f, -0.1f), 0.26f, caps: false)
        .Tint(0xE0A838).Lathe((0.3f, 1.04f, 0), [(0.17f, 0), (0.04f, 0.3f), (0.04f, 0.45f)], 7).Tint(Teal)
        .Cylinder((-0.35f, 1.04f, 0), (-0.35f, 1.4f, 0), 0.11f, sides: 7).Tint(0xB8D8E0).Glow(0.75f)
        .Picture((0, 1.67f, -0.4f), 1.8f, 1.28f).Use(Materials.Glass).Picture((0, 1.85f, 0.45f), 1.8f, 0.9f));

    /// <summary>A glass tank of glowing liquid, with something curled up in it.</summary>
    public static Prop Tank(int rgb) => new Prop((1.4f, 3.1f, 1.4f), m =>
    {
        // Base and lid leave the heights from 0.75 to 2.65 free for the liquid. The curled body is
        // drawn here in plain paint, before the glass around it, and has to stay within the
        // liquid's radius of 0.56.
        m.Use(Paint, 0x59646A).Lathe(default, [(0.78f, 0), (0.78f, 0.55f), (0.66f, 0.75f)], 10)
            .Lathe(default, [(0.66f, 2.65f), (0.76f, 2.8f), (0.76f, 3), (0.2f, 3.2f), (0.2f, 4.2f)], 10)
            .Around(4, () => m.Box((0.47f, 1.7f, 0.47f), (0.07f, 2, 0.07f))).Tint(0x1E2A22)
            .Pipe(0.2f, [(0, 2.05f, 0.05f), (0.05f, 1.75f, -0.15f), (0, 1.35f, -0.1f), (0.1f, 1.3f, 0.25f), (-0.15f, 1, 0.1f)],
                0.2f, 6, 0.03f).Ellipsoid((0, 2.17f, 0.14f), (0.17f, 0.2f, 0.24f), 7)
                    .BothSides(() => m.Pipe(0.05f, [(0.16f, 1.85f, -0.05f), (0.34f, 1.55f, 0.1f), (0.12f, 1.65f, 0.36f)], 0, 4,
                        0.02f));
        // Two thin glowing discs close the liquid at its bottom and top, because the cylinders
        // that follow are drawn without caps.
        m.Use(Paint, rgb).Glow().Cylinder((0, 0.75f, 0), (0, 0.77f, 0), 0.56f).Cylinder((0, 2.63f, 0), (0, 2.65f, 0), 0.56f);
        // The inner cylinder is the liquid and the outer one the tank wall, both tinted with the
        // same colour as the lamp. The lamp hangs at 1.7, the middle of 0.75 and 2.65, so it has
        // to move if the tank's height changes.
        m.Use(Materials.Glass, rgb).Glow().Cylinder((0, 0.75f, 0), (0, 2.65f, 0), 0.56f, caps: false)
            .Cylinder((0, 0.75f, 0), (0, 2.65f, 0), 0.62f, caps: false);
    })
    { Lamps = [new Lamp(new(0, 1.7f, 0), Color.Hex(rgb), 2, 5)] }.Airy();

    /// <summary>A bed on wheels, its head towards -z.</summary>
    public static Prop Gurney => new Prop((1.1f, 1, 2.6f), m => m.Use(Paint, Steel).Box((0, 0.8f, 0), (1.1f, 0.06f, 2.6f))
        .Around(2, () => m.Pipe(0.028f, [(0.5f, 0.14f, 1.25f), (0.5f, 1.3f, 1.25f), (-0.5f, 1.3f, 1.25f), (-0.5f, 0.14f, 1.25f)],
            0.14f, 5)
            .BothSides(() => m.Tint(Dark).Cylinder((0.47f, 0.09f, 1.25f), (0.53f, 0.09f, 1.25f), 0.09f, sides: 6)))
        .Tint(0xDDE0DA).Box((0, 0.91f, 0), (1, 0.16f, 2.4f), 0.05f).Box((0, 1.04f, -0.9f), (0.7f, 0.12f, 0.42f), 0.05f)
        .Tint(0x5E9C98).Box((0, 0.89f, 0.4f), (1.13f, 0.26f, 1.5f), 0.05f));

    /// <summary>A folding screen between beds.</summary>
    public static Prop Screen => new((2.2f, 2.4f, 0.1f), m =>
    {
        m.Use(Paint, Steel).Pipe(0.025f, [(-1.1f, 0, 0), (-1.1f, 2.4f, 0), (1.1f, 2.4f, 0), (1.1f, 0, 0)], 0.1f, 4)
            .BothSides(() => m.Box((1.1f, 0.025f, 0), (0.06f, 0.05f, 0.55f))).Tint(0x8FC0B8);
        // The cloth is laid twice, the second time with x mirrored, which reverses the order of
        // its points and turns its faces the other way. Integer division makes the pleats: folds 0
        // and 1 give 0 and lie at -0.06, folds 2 and 3 give 1 and lie at 0.06, then it repeats.
        foreach (var side in new[] { 1, -1 })
            m.Sheet(14, 1, (fold, row) => new((fold - 7) * 0.15f * side, 0.4f + row * 1.95f, fold % 4 / 2 * 0.12f - 0.06f));
    });

    /// <summary>
    /// Hiding all faces but the top turns a flat box into the water surface. The mirror is three
    /// layers from back to front: the frame's face at -0.355, the glass at -0.35 and the streaks at
    /// -0.345. Keep that order, or the frame covers the others.
    /// </summary>
    public static Prop Sink => new((0.9f, 1.1f, 0.65f), m => m.Use(Paint, 0xE8ECE8)
        .Box((0, 0.97f, 0), (0.66f, 0.26f, 0.5f), 0.04f, (1.35f, 1.3f)).Box((0, 0.42f, -0.1f), (0.26f, 0.84f, 0.26f), 0.05f)
        .Tint(0x7A8688).Box((0, 1.1f, 0.04f), (0.62f, 0.006f, 0.38f), hide: ~Faces.Top).Tint(Steel)
        .Pipe(0.022f, [(0, 1.1f, -0.24f), (0, 1.34f, -0.24f), (0, 1.3f, -0.04f)], 0.07f, 5).Tint(Dark)
        .Box((0, 2.15f, -0.37f), (0.86f, 1.06f, 0.03f)).Tint(0x8CA6AE).Picture((0, 2.15f, -0.35f), 0.8f, 1)
        .Print(Prints.Streaks, (0, 2.15f, -0.345f), 0.8f, Color.Grey(1, 0.6f), height: 1));

    /// <summary>
    /// The bucket's top is at 0.55 and the water's face at 0.553, so the water shows over the
    /// bucket's own lid. The mop handle starts at 0.5, under that surface, which hides its lower
    /// end.
    /// </summary>
    public static Prop MopBucket => new((0.6f, 0.55f, 0.6f), m => m.Use(Paint, Yellow)
        .Box((0, 0.3f, 0), (0.48f, 0.5f, 0.48f), 0.04f, (1.25f, 1.25f)).Tint(0x2C2A20)
        .Box((0, 0.55f, 0), (0.48f, 0.006f, 0.48f), hide: ~Faces.Top).Tint(Card)
        .Cylinder((0, 0.5f, 0), (0.1f, 2.2f, -0.3f), 0.022f, sides: 5));

    /// <summary>Two protective suits on hooks.</summary>
    public static Prop SuitRack => new((1.6f, 2.7f, 0.36f), m => m.Use(Paint, Dark).Box((0, 2.7f, -0.18f), (1.6f, 0.1f, 0.1f))
        .BothSides(() => m.At((0.42f, 0, 0), () => m
        .Tint(Yellow).Box((0, 1.8f, -0.05f), (0.44f, 0.95f, 0.2f), 0.07f, (1.25f, 1))
        .Ellipsoid((0, 2.45f, -0.02f), (0.18f, 0.24f, 0.16f), 7)
        .BothSides(() => m.Tint(Yellow).Beam((0.12f, 1.4f, -0.05f), (0.14f, 0.4f, -0.04f), 0.19f, 0.15f)
            .Beam((0.27f, 2.2f, -0.04f), (0.33f, 1.4f, 0), 0.12f, 0.12f).Tint(Dark)
            .Box((0.14f, 0.2f, 0.02f), (0.17f, 0.4f, 0.3f), taper: (1, 0.55f)).Box((0.335f, 1.32f, 0), (0.1f, 0.2f, 0.11f)))
        .Tint(0x182428).Box((0, 2.46f, 0.12f), (0.22f, 0.17f, 0.06f)))));

    /// <summary>A hoop of nozzles across the decontamination chamber.</summary>
    public static Prop SprayArch =>
        new(m => m.Use(Paint, Steel).Pipe(0.09f, [(-3, 0, 0), (-3, 3.9f, 0), (3, 3.9f, 0), (3, 0, 0)], 0.7f, 7).BothSides(() => m
        .Tint(Yellow).Row(4, (0, 0.75f, 0), () => m.Cylinder((2.95f, 0.7f, 0), (2.72f, 0.7f, 0), 0.035f, 0.09f, 6))
        .Row(2, (1.2f, 0, 0), () => m.Cylinder((0.6f, 3.85f, 0), (0.6f, 3.62f, 0), 0.035f, 0.09f, 6)).Tint(Dark)
        .Box((3, 0.15f, 0), (0.34f, 0.3f, 0.34f))));

    /// <summary>
    /// The two bands have a radius of 0.905 against the shell's 0.88, and both sit where the shell
    /// is straight, between 0.55 and 2.6. Gauge and valve stem start at z 0.8, inside the shell, so
    /// no gap shows where they leave the curved wall.
    /// </summary>
    public static Prop Boiler => new((1.7f, 3.1f, 1.8f), m => m.Use(Paint, 0x7F9694)
        .Lathe(default, [(0.5f, 0.3f), (0.88f, 0.55f), (0.88f, 2.6f), (0.62f, 2.95f), (0.2f, 3.1f)]).Tint(Dark)
        .Around(4, () => m.Box((0.52f, 0.3f, 0.52f), (0.14f, 0.6f, 0.14f)))
        .Row(2, (0, 1.5f, 0), () => m.Cylinder((0, 0.8f, 0), (0, 0.9f, 0), 0.905f, sides: 12))
        .Cylinder((0, 1.95f, 0.8f), (0, 1.95f, 0.93f), 0.17f).Print(Prints.Clock, (0, 1.95f, 0.936f), 0.28f)
        .Cylinder((0, 1.3f, 0.8f), (0, 1.3f, 1.05f), 0.04f, sides: 5).Tint(Red)
        .Torus((0, 1.3f, 1.05f), (0, 0, 1), 0.24f, 0.028f, 10, 4).Box((0, 1.3f, 1.05f), (0.48f, 0.035f, 0.03f))
        .Box((0, 1.3f, 1.05f), (0.035f, 0.48f, 0.025f)));

    /// <summary>The high front of a reception desk.</summary>
    public static Prop DeskFront =>
        new((5, 1.4f, 0.25f), m => m.Use(Paint, Teal).Box((0, 0.68f, 0), (4.9f, 1.36f, 0.2f), hide: Faces.Bottom)
        .Tint(Pale).Box((0, 1.38f, 0.05f), (5.1f, 0.07f, 0.45f), 0.015f).Tint(Dark).Box((0, 0.1f, 0), (4.94f, 0.2f, 0.24f))
        .Text("RECEPTION", (0, 0.85f, 0.106f), 0.36f, 0xE8F4F2, glow: 0.6f));

    /// <summary>A raised bed of plants with a seat all round.</summary>
    public static Prop Planter => new((2.6f, 0.8f, 2.6f), m =>
    {
        // The outline climbs the outer wall, crosses the seat at 0.62 and comes down inside the
        // rim. It needs no caps, since the soil, with the same radius of 1 and its top at 0.82,
        // closes the middle.
        m.Use(Paint, Pale).Lathe(default, [(1.35f, 0), (1.35f, 0.5f), (1.55f, 0.52f), (1.55f, 0.62f), (1.1f, 0.62f),
            (1.1f, 0.9f), (1, 0.9f), (1, 0.8f)], 8, caps: false)
            .Tint(0x30261C).Cylinder((0, 0.7f, 0), (0, 0.82f, 0), 1, sides: 8).At((0, 0.1f, 0), () => Plant.Draw(m), scale: 1.7f);
        // The small plants stand 0.68 from the centre, within the soil's radius. Like the large
        // one they start below the soil's surface, so their lowest parts are buried.
        m.Around(5, () => m.At((0, 0.3f, 0.68f), () => Plant.Draw(m), scale: 0.75f));
    });
}
