/*
 * Builds the goods and fittings of stores and corridors, each as a Prop whose lambda draws upwards
 * from an origin on the floor. Carton, Pallet, Shelf and Trolley share DrawCarton, which places a
 * box by the middle of its base. Goods, angles and shades come from Noise.Hash or from the loop
 * index, so the same arguments give the same mesh. Shelf also sets its own Solids, to leave a gap
 * that can be reached into.
 */
namespace Undervault.Content.Interiors.Furnishings;

// What stands about in stores and corridors.
public static partial class Props
{
    /// <summary>The heights of a <see cref="Shelf"/>'s boards.</summary>
    public const float LowShelf = 0.2f, MiddleShelf = 1.05f, HighShelf = 1.9f;

    /// <summary>
    /// Drawn at a size of 1 and scaled as a whole. The number on the side follows from the size and
    /// always has two digits: 1.2 gives 444 % 90 + 10, so "UV-94". Crates of one size therefore
    /// carry the same number.
    /// </summary>
    public static Prop Crate(float size = 1.2f, int rgb = Olive) => new((size, size, size), m => m.At(default, () => m
        .Use(Paint, rgb).Box((0, 0.5f, 0), (0.94f, 0.96f, 0.94f), hide: Faces.Bottom)
        .Tint(Color.Hex(rgb) * 0.68f).Box((0, 0.9f, 0), (0.99f, 0.1f, 0.99f))
        .Box((0, 0.06f, 0), (0.99f, 0.12f, 0.99f), hide: Faces.Bottom)
        .Around(4, () => m.Box((0.45f, 0.5f, 0.45f), (0.11f, 1, 0.11f), hide: Faces.Bottom))
        .Around(2, () => m.Text($"UV-{(int)(size * 370) % 90 + 10}", (0, 0.58f, 0.476f), 0.2f, 0xD8D4BC)
            .Hazard((0, 0.3f, 0.476f), 0.6f, 0.08f)), scale: size));

    public static Prop Carton(float size = 0.7f) => new((size, size * 0.75f, size), m => DrawCarton(m, size, Card));

    /// <summary>A pallet stacked with cartons.</summary>
    public static Prop Pallet => new((1.7f, 1.4f, 1.7f), m =>
    {
        m.Use(Paint, 0x7C6444).Row(3, (0.75f, 0, 0), () => m.Box((-0.75f, 0.07f, 0), (0.14f, 0.14f, 1.7f), hide: Faces.Bottom))
            .Row(5, (0, 0, 0.37f), () => m.Box((0, 0.16f, -0.74f), (1.7f, 0.04f, 0.22f), hide: Faces.Bottom));
        // Four cartons below and three above: carton 5 has x 0.41, z -0.41 and the second layer's
        // y of 0.76. The shade is taken off all three channels in one subtraction, so each channel
        // of Card must be large enough not to borrow from the next.
        for (var i = 0; i < 7; i++)
            m.At((i % 2 * 0.82f - 0.41f, 0.18f + i / 4 * 0.58f, i / 2 % 2 * 0.82f - 0.41f), () =>
                DrawCarton(m, 0.77f, Card - i % 3 * 0x0A0A08), Noise.Hash(i, 2) * 10 - 5);
    });

    /// <summary>
    /// The label covers y 0.5 to 0.76, between the hoops, which end at 0.43 and start again at
    /// 0.82.
    /// </summary>
    public static Prop Barrel(int rgb = Blue) => new((0.8f, 1.25f, 0.8f), m => m.Use(Paint, rgb)
        .Lathe(default, [(0.42f, 0), (0.42f, 1.25f), (0.38f, 1.25f), (0.38f, 1.2f)], 10)
        .Print(Prints.Warning, (0, 0.63f, 0.43f), 0.26f).Tint(Color.Hex(rgb) * 0.7f)
        .Row(2, (0, 0.45f, 0), () => m.Lathe((0, 0.37f, 0), [(0.42f, 0), (0.45f, 0.03f), (0.42f, 0.06f)], 10, caps: false)));

    public static Prop GasBottles => new((1.2f, 1.8f, 0.4f), m =>
    {
        foreach (var (x, rgb) in new[] { (-0.4f, Teal), (0, Grey), (0.4f, Red) })
        {
            m.Use(Paint, rgb).Lathe((x, 0, 0), [(0.17f, 0), (0.17f, 1.45f), (0.12f, 1.6f), (0.04f, 1.66f)], 8)
                .Tint(0xB89A50).Box((x, 1.72f, 0), (0.12f, 0.12f, 0.06f));
        }
        m.Tint(Dark).Box((0, 1.1f, -0.02f), (1.2f, 0.06f, 0.42f));
    });

    /// <summary>
    /// Racking whose goods differ with the seed. The middle of the middle board is always left free for an item.
    /// </summary>
    public static Prop Shelf(int seed = 0) => new((2.4f, 2.8f, 0.8f), m =>
    {
        m.Use(Paint, 0x44565E)
            .BothSides(() =>
                m.Row(2, (0, 0, 0.74f), () => m.Box((1.17f, 1.4f, -0.37f), (0.06f, 2.8f, 0.06f), hide: Faces.Bottom)));
        // Boards repeat at the step from low to middle, 0.85, which puts the third at 1.9.
        // HighShelf holds that figure separately, so the three constants must stay evenly spaced.
        m.Tint(Grey).Row(4, (0, MiddleShelf - LowShelf, 0), () => m.Box((0, LowShelf - 0.03f, 0), (2.36f, 0.06f, 0.76f)));
        for (var slot = 0; slot < 9; slot++)
        {
            var pick = Noise.Hash(slot, seed, 5);
            // The placement is undone at the end of each pass, even when the pass is cut short by
            // continue, so no slot inherits the last one's position.
            using var place = m.At((slot % 3 * 0.76f - 0.76f, LowShelf + slot / 3 * (MiddleShelf - LowShelf), 0),
                Noise.Hash(slot, seed) * 16 - 8);
            // Slot 4 is column 1 of board 1, the middle place that is kept free.
            if (slot == 4 || pick < 0.1f)
                continue;
            // The same number picks the kind of goods and the carton's size: 0.3 gives a carton
            // 0.535 wide.
            if (pick < 0.55f)
                DrawCarton(m, 0.4f + pick * 0.45f, Card - slot % 3 * 0x0A0A08);
            else if (pick < 0.78f)
                m.Tint(slot % 2 == 0 ? Blue : Olive)
                    .Box((0, 0.18f, 0), (0.52f, 0.36f, 0.56f), taper: (1.15f, 1.1f), hide: Faces.Bottom)
                    .Print(Prints.Page, (0, 0.18f, 0.31f), 0.13f);
            else
                m.Tint(slot % 2 == 0 ? Pale : 0xB87430)
                    .Row(2, (0.3f, 0, 0), () =>
                        m.Lathe((-0.15f, 0, 0.1f), [(0.12f, 0), (0.12f, 0.32f), (0.05f, 0.4f), (0.05f, 0.46f)], 6));
        }
    })
    {
        // Open at the front, so that what lies on it can be reached.
        Solids =
        [
            new(new Bounds(new(-1.2f, 0, -0.4f), new(1.2f, MiddleShelf, 0.4f))),
            new(new Bounds(new(-1.2f, HighShelf - 0.06f, -0.4f), new(1.2f, 2.8f, 0.4f)), false),
        ],
    };

    /// <summary>
    /// The height of 0.62 takes in the seat only; the backs rise to 1.18. The three seats are 0.72
    /// wide at a pitch of 0.8, leaving gaps of 0.08.
    /// </summary>
    public static Prop Bench => new Prop((2.4f, 0.62f, 0.7f), m => m.Use(Paint, Dark).Box((0, 0.48f, 0), (2.3f, 0.07f, 0.1f))
        .BothSides(() => m.Box((0.95f, 0.24f, 0), (0.07f, 0.48f, 0.1f)).Box((0.95f, 0.025f, 0), (0.09f, 0.05f, 0.62f)))
        .Tint(0x2C6C70).Row(3, (0.8f, 0, 0), () => m.Profile(0.72f,
            [(0.34f, 0.54f), (0.32f, 0.61f), (-0.2f, 0.58f), (-0.29f, 1.18f), (-0.35f, 1.17f), (-0.26f, 0.52f)], x: -0.8f)));

    public static Prop Bin => new((0.5f, 0.85f, 0.5f), m => m.Use(Paint, Grey).Lathe(default, [(0.22f, 0), (0.27f, 0.78f)], 10)
        .Tint(Dark).Lathe(default, [(0.285f, 0.74f), (0.285f, 0.85f), (0.21f, 0.85f), (0.2f, 0.79f)], 10));

    /// <summary>
    /// The pale band follows the cone's slope just outside it: at y 0.42 the cone's radius is about
    /// 0.118 and the band's 0.124. Changing the cone means working out both radii again.
    /// </summary>
    public static Prop TrafficCone => new(m => m.Use(Paint, 0xD8601C).Box((0, 0.025f, 0), (0.5f, 0.05f, 0.5f), hide: Faces.Bottom)
        .Cylinder((0, 0.05f, 0), (0, 0.85f, 0), 0.19f, 0.035f, 8).Tint(Pale)
        .Cylinder((0, 0.42f, 0), (0, 0.6f, 0), 0.124f, 0.089f, 8, caps: false));

    /// <summary>
    /// The upper faces of the shelves are at 0.35 and 1.05, so the carton at 0.35 stands on the
    /// lower one. The wheels are centred at their own radius, 0.08, and just touch the floor.
    /// </summary>
    public static Prop Trolley => new Prop((1.4f, Kit.DeskTop, 0.8f), m => m.Use(Paint, Steel)
        .Row(2, (0, 0.7f, 0), () => m.Box((0, 0.32f, 0), (1.4f, 0.06f, 0.8f)))
        .BothSides(() => m.Pipe(0.022f, [(0.68f, 0.12f, -0.37f), (0.68f, 1.25f, -0.37f), (0.68f, 1.25f, 0.37f),
            (0.68f, 0.12f, 0.37f)], 0.1f, 4)
            .Tint(Dark).Row(2, (0, 0, 0.74f), () => m.Cylinder((0.65f, 0.08f, -0.37f), (0.71f, 0.08f, -0.37f), 0.08f, sides: 6)))
        .At((0.2f, 0.35f, 0), () => DrawCarton(m, 0.5f, Card), 12));

    /// <summary>
    /// Drawn 1 wide and 0.75 tall with its base at y 0, then scaled, which is why Carton gives its
    /// height as 0.75 of its size. The tape stands about 0.005 proud of the top and ends, so that
    /// it does not share a plane with the card.
    /// </summary>
    private static void DrawCarton(MeshBuilder m, float size, int rgb) => m.At(default, () => m
        .Use(Paint, rgb).Box((0, 0.375f, 0), (1, 0.75f, 1), hide: Faces.Bottom)
        .Tint(0xC9B48C).Box((0, 0.655f, 0), (0.16f, 0.2f, 1.012f), hide: Faces.Bottom | Faces.Left | Faces.Right)
        .Print(Prints.Page, (-0.28f, 0.26f, 0.51f), 0.22f), scale: size);
}
