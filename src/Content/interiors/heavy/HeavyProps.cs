/*
 * Builds the arches, tanks, electrical plant, cages and debris of the heavy zone as props. Each
 * public property or method returns a new Prop whose lambda draws through a MeshBuilder;
 * floor-standing plant also passes a size, and some wall pieces list their own Solids. Insulator
 * and Wheel are shared parts that draw into the caller's builder at its current place. Both leave
 * their own paint set there, so a caller has to choose its colour again before it draws on.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Heavy;

/// <summary>The steelwork and plant of the heavy zone.</summary>
public static class HeavyProps
{
    /// <summary>
    /// The chambers import these names as well, so a new value for Iron, Rust or Ice also changes
    /// lamps, barrels and the ring over the pit.
    /// </summary>
    public const int Iron = 0x484E56, Rust = 0x8A4A2C, Ochre = 0xD0A438, Chalk = 0xD8D2BE, Ice = 0x8CC4FF;

    /// <summary>An arch of steel across a corridor that runs along z.</summary>
    public static Prop Rib => new(m => m.Use(Paint, Iron).Box((0, 4.45f, 0), (2.6f, 0.3f, 0.4f), hide: Faces.Top)
        .BothSides(() => m
        .Use(Paint, Iron).Extrude(-0.2f, 0.2f, [(2.4f, 0), (2.4f, 4.6f), (1.3f, 4.6f), (1.3f, 4.3f), (2.14f, 3.4f), (2.14f, 0.7f),
            (1.98f, 0)])
        .Tint(0x6A7078).Beam((2.13f, 3.38f, 0), (1.28f, 4.29f, 0), 0.52f, 0.05f).Box((2.12f, 2.05f, 0), (0.05f, 2.7f, 0.52f))
        .At((2.09f, 1.4f, 0), () => m.Hazard(default, 1.3f, 0.42f), yaw: -90, roll: 90)))
    {
        Solids = [new(Bounds.Around(new(2.26f, 2.3f, 0), new(0.28f, 4.6f, 0.4f))),
            new(Bounds.Around(new(-2.26f, 2.3f, 0), new(0.28f, 4.6f, 0.4f)))],
    };

    /// <summary>
    /// The height must be well above 1.9: the front strip is height - 1.9 long and fills the
    /// straight part between the foot, which ends at 0.7, and the bracket, which starts at height -
    /// 1.2. The solid is only 0.3 deep, so the bracket that reaches out to 1.1 overhead does not
    /// block anyone.
    /// </summary>
    public static Prop Stanchion(float height) => new(m => m.Use(Paint, Iron)
        .Profile(0.36f, [(0, 0), (0.42f, 0), (0.26f, 0.7f), (0.26f, height - 1.2f), (1.1f, height - 0.3f), (1.1f, height),
            (0, height)])
        .Tint(0x6A7078).Box((0, height / 2 - 0.25f, 0.28f), (0.52f, height - 1.9f, 0.05f))
        .At((0, 1.4f, 0.312f), () => m.Hazard(default, 1.3f, 0.42f), roll: 90))
    { Solids = [new(new Bounds(new(-0.2f, 0, 0), new(0.2f, height, 0.3f)))], Width = 0.6f };

    /// <summary>
    /// The straight wall runs from 0.7 to height - 0.6, and both hoops fall within it: at a height
    /// of 4 they start at 1 and 3. The label stays near 2.3 whatever the height, so a low tank
    /// would put it on the shoulder. The wheel comes last because it changes the paint.
    /// </summary>
    public static Prop PressureTank(string contents, int rgb, float height = 4) => new((2, height, 2), m => m
        .Use(Paint, rgb).Lathe(default, [(0.5f, 0.3f), (1, 0.7f), (1, height - 0.6f), (0.7f, height - 0.2f), (0.2f, height)], 12)
        .Tint(Dark).Around(4, () => m.Box((0.68f, 0.4f, 0.68f), (0.14f, 0.8f, 0.14f), hide: Faces.Bottom))
        .Row(2, (0, height - 2, 0), () => m.Cylinder((0, 1, 0), (0, 1.12f, 0), 1.03f, sides: 12, caps: false))
        .Tint(Chalk).Box((0, 2.3f, 0.96f), (0.9f, 0.7f, 0.12f)).Print(Prints.Warning, (0, 2.42f, 1.026f), 0.36f)
        .Text(contents, (0, 2.1f, 1.026f), 0.17f, Dark, fit: 0.8f).At((0, 1.45f, 1), () => Wheel(m)));

    /// <summary>Three pipes up a wall, with their valves and dials.</summary>
    public static Prop Valves(float height = 4.6f) => new(m =>
    {
        // The index places the pipes at -0.62, 0 and 0.62, and i % 2 lifts the valve and wheel of
        // the middle one by 0.4. The dials stay level at 2.7.
        foreach (var (i, rgb) in new[] { Rust, Grey, Olive }.Index())
        {
            // The offset lasts until this is disposed at the end of the turn. Without that, each
            // pipe would be shifted from the one before it.
            using var pipe = m.At((i * 0.62f - 0.62f, 0, 0.2f));
            m.Use(Paint, rgb).Cylinder(default, (0, height, 0), 0.14f, sides: 7, caps: false)
                .Tint(Dark).Cylinder((0, 1.3f + i % 2 * 0.4f, 0), (0, 1.8f + i % 2 * 0.4f, 0), 0.19f, sides: 7)
                .At((0, 1.55f + i % 2 * 0.4f, 0.15f), () => Wheel(m))
                .Tint(Dark).Cylinder((0, 2.7f, 0.1f), (0, 2.7f, 0.2f), 0.15f, sides: 8)
                .Print(Prints.Clock, (0, 2.7f, 0.206f), 0.25f, glow: 0.4f);
        }
    })
    { Width = 1.8f, Solids = [new(new Bounds(new(-0.8f, 0, 0), new(0.8f, height, 0.36f)), false)] };

    /// <summary>
    /// The size covers the tank and its fins, which reach out to x = 1.2 on both sides. Insulators
    /// and wires rise above it, up to y = 4.
    /// </summary>
    public static Prop Transformer => new((2.4f, 2.3f, 1.6f), m =>
    {
        m.Use(Paint, 0x5E6E68).Box((0, 1.2f, 0), (1.8f, 2, 1.4f), 0.05f).Tint(Dark).Box((0, 0.1f, 0), (2.2f, 0.2f, 1.6f))
            .Tint(0x4A5852).BothSides(() => m.Row(6, (0, 0, 0.22f), () => m.Box((1.05f, 1.2f, -0.55f), (0.3f, 1.6f, 0.05f))))
            .Print(Prints.Warning, (0, 1.55f, 0.706f), 0.55f).Text("33 000 V", (0, 1.05f, 0.706f), 0.24f, Chalk)
            .Hazard((0, 0.5f, 0.706f), 1.6f, 0.2f);
        // The insulators stand on the lid at 2.2 and end at 2.95; the wires start at 2.9, inside
        // the tips, so that no gap shows. Insulator returns the builder, which lets the chain go
        // on, but in its own brown until Tint.
        m.Row(3, (0.6f, 0, 0), () => Insulator(m, (-0.6f, 2.2f, 0), (0, 1, 0), 0.75f)
            .Tint(Dark).Pipe(0.03f, [(-0.6f, 2.9f, 0), (-0.6f, 3.6f, -0.1f), (-0.6f, 4, -0.9f)], 0.4f, 4));
    });

    /// <summary>
    /// Three equal cabinets at x = -0.9, 0 and 0.9. Each is 0.87 wide, which leaves a seam of 0.03
    /// between neighbours.
    /// </summary>
    public static Prop Switchgear => new((2.7f, 2.7f, 0.6f), m => m.Row(3, (0.9f, 0, 0), () => m.At((-0.9f, 0, 0), () => m
        .Use(Paint, 0x66706E).Box((0, 1.35f, 0), (0.87f, 2.7f, 0.6f), 0.02f, hide: Faces.Bottom)
        .Print(Prints.Clock, (0.17f, 2.2f, 0.306f), 0.26f, glow: 0.4f)
        .Print(Prints.Keys, (0, 0.5f, 0.306f), 0.66f, Color.Hex(Dark), height: 0.5f).Use(Paint, Dark)
        .Box((0, 1.45f, 0.31f), (0.2f, 0.44f, 0.04f)).Tint(Red).Beam((0, 1.45f, 0.3f), (0, 1.62f, 0.46f), 0.12f, 0.05f)
        .Tint(0xFFA030).Glow().Picture((-0.2f, 2.27f, 0.306f), 0.07f, 0.07f).Tint(0x50FF90)
        .Picture((-0.2f, 2.13f, 0.306f), 0.07f, 0.07f))));

    /// <summary>A transport cage; a broken one has its front bars bent apart.</summary>
    public static Prop Cage(bool broken = false) => new Prop((2.4f, 2.8f, 2.4f), m =>
    {
        // The slabs fill 0 to 0.25 and 2.55 to 2.8, and the posts just fit between them, so their
        // ends need no faces. The closing Tint is for the bars in the loop.
        m.Use(Paint, Iron).Row(2, (0, 2.55f, 0), () => m.Box((0, 0.125f, 0), (2.4f, 0.25f, 2.4f)))
            .Hazard((0, 2.68f, 1.206f), 2.2f, 0.18f).Use(Paint, Iron)
            .Around(4, () => m.Box((1.11f, 1.4f, 1.11f), (0.16f, 2.3f, 0.16f), hide: Faces.Top | Faces.Bottom)).Tint(Grey);
        // Four sides of six bars: bar % 6 gives the place along a side and bar / 6, a whole
        // number, gives the side.
        for (var bar = 0; bar < 24; bar++)
        {
            var x = bar % 6 * 0.32f - 0.8f;
            // Only the first side bends, and only at the middle point, so the ends stay in the
            // slabs. The inner bars move most: x = 0.16 goes 0.52 outwards and 0.336 forwards, x =
            // 0.8 only 0.2 and 0.08. That widens the middle gap from 0.32 to 1.36.
            var bulge = broken && bar < 6 ? new Vector3(MathF.Sign(x) * (0.6f - MathF.Abs(x) * 0.5f), 0,
                0.4f - MathF.Abs(x) * 0.4f) : default;
            m.At(default, () => m.Pipe(0.03f, [(x, 0.25f, 1.12f), new Vector3(x, 1.3f, 1.12f) + bulge, (x, 2.55f, 1.12f)],
                sides: 4, caps: false),
                bar / 6 * 90);
        }
    }).Airy();

    /// <summary>A freight container, long in z.</summary>
    public static Prop Container(int rgb) => new((2.8f, 2.9f, 6), m => m.Use(Paint, rgb).Box((0, 1.45f, 0), (2.66f, 2.8f, 5.9f))
        .BothSides(() => m.Row(9, (0, 0, 0.6f), () => m.Box((1.35f, 1.45f, -2.4f), (0.08f, 2.5f, 0.3f),
            hide: Faces.Left | Faces.Bottom)))
        .Tint(Color.Hex(rgb) * 0.6f)
        .Around(2, () => m.Row(2, (0, 2.7f, 0), () => m.Box((1.32f, 0.1f, 0), (0.16f, 0.2f, 6))
            .Box((0, 0.1f, 2.92f), (2.5f, 0.2f, 0.16f)))
            .BothSides(() => m.Box((1.32f, 1.45f, 2.92f), (0.16f, 2.5f, 0.16f)).Box((0.25f, 1.45f, 2.97f), (0.06f, 2.5f, 0.06f)))
            .Text("UV 40", (0.76f, 2.2f, 2.956f), 0.3f, Chalk).Print(Prints.Warning, (-0.76f, 1.6f, 2.956f), 0.5f)));

    /// <summary>
    /// The drum lies with its axle along x. Its flanges have a radius of 0.8 around y = 0.8 and so
    /// rest on the floor.
    /// </summary>
    public static Prop CableDrum => new((1.1f, 1.6f, 1.6f), m => m.Use(Paint, 0x7C6444)
        .BothSides(() => m.Cylinder((0.45f, 0.8f, 0), (0.55f, 0.8f, 0), 0.8f, sides: 12))
        .Tint(0x202226).Cylinder((-0.45f, 0.8f, 0), (0.45f, 0.8f, 0), 0.58f, sides: 10, caps: false)
        .Cylinder((-0.57f, 0.8f, 0), (0.57f, 0.8f, 0), 0.12f, sides: 6));

    /// <summary>A hook on a chain from the ceiling.</summary>
    public static Prop Hoist(float drop) => new(m => m.Use(Paint, Yellow).Box((0, -0.55f, 0), (0.7f, 0.5f, 0.9f), 0.06f)
        .Box((0, -drop, 0), (0.3f, 0.4f, 0.16f), 0.05f).Tint(Dark).Box((0, -0.15f, 0), (0.3f, 0.3f, 0.3f))
        .BothSides(() => m.Cylinder((0.09f, -0.8f, 0), (0.09f, -drop, 0), 0.025f, sides: 4, caps: false))
        .Tint(Steel).At((0, -drop, 0),
            () => m.Pipe(0.05f, [(0, -0.2f, 0), (0, -0.4f, 0), (0.2f, -0.55f, 0), (0, -0.8f, 0), (-0.2f, -0.55f, 0)], 0.12f, 5)));

    /// <summary>A heap of broken concrete.</summary>
    public static Prop Rubble(float radius) => new((radius * 1.1f, radius * 0.45f, radius * 1.1f), m =>
    {
        // The limit is a fraction, not a count: a radius of 0.8 gives 15.2 and so 16 pieces.
        for (var i = 0; i < 8 + radius * 9; i++)
        {
            var away = Noise.Hash(i, 21);
            // Pieces shrink outwards, from 0.62 of the radius in the middle to 0.12 at the rim.
            var size = radius * (0.62f - 0.5f * away);
            // Steps of 137 degrees spread the pieces round the heap without lining them up. The
            // height falls with the square of the distance: for a radius of 0.8 it is 0.32 in the
            // middle, 0.08 halfway and 0 at the rim.
            m.Use(Materials.Concrete, Color.Grey(0.4f + 0.25f * Noise.Hash(i, 22))).At(
                Quaternion.FromYaw(i * 137) * new Vector3(0, (1 - away) * (1 - away) * radius * 0.4f, away * radius),
                () => m.Box(default, (size * 1.3f, size * 0.6f, size), taper: (0.7f, 0.8f)), i * 53, i * 29 % 50, i * 17 % 40);
        }
    });

    /// <summary>Four gouges down a wall.</summary>
    public static Prop ClawMarks => new(m => m.Use(Paint, 0x16120F).At(default, () => m.Row(4, (0.2f, 0.05f, 0), () =>
        m.Facing((0, 0, 1), new(-0.3f, 0.8f, 0.008f), new(-0.26f, 0.1f, 0.008f), new(-0.3f, -0.8f, 0.008f),
            new(-0.34f, 0.2f, 0.008f))), roll: 24))
    { Hangs = 2.4f };

    /// <summary>
    /// Seven rings alternate between 0.08 and 0.22 of the length, which gives the ribbed outline; a
    /// length of 0.75 has radii of 0.06 and 0.165, set 0.125 apart along the axis.
    /// </summary>
    internal static MeshBuilder Insulator(MeshBuilder m, Xyz foot, Xyz axis, float length) => m.Use(Paint, 0x9A6A48)
        .Lathe(foot, axis,
        [.. Enumerable.Range(0, 7).Select(i => (length * (i % 2 == 0 ? 0.08f : 0.22f), length * i / 6))], 6);

    /// <summary>
    /// Faces +z, with the rim 0.16 in front of the current origin. The stem reaches 0.02 behind it,
    /// so put the origin on the surface that carries the wheel.
    /// </summary>
    private static void Wheel(MeshBuilder m) => m.Use(Paint, Red).Torus((0, 0, 0.16f), (0, 0, 1), 0.21f, 0.03f, 8, 3)
        .Box((0, 0, 0.16f), (0.4f, 0.04f, 0.03f)).Box((0, 0, 0.08f), (0.05f, 0.05f, 0.2f))
        .Box((0, 0, 0.16f), (0.04f, 0.4f, 0.025f));
}
