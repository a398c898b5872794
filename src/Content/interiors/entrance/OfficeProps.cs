/*
 * Builds the furniture and wall pieces of the offices as Props, each from a recipe that draws into
 * a MeshBuilder. Within a recipe the paint, tint and glow set last hold for the shapes that
 * follow, so the order of calls decides the colours. Variety comes from Noise.Hash over an index
 * and a seed, so a piece looks the same each time it is built from the same arguments. Projector
 * alone adds a live part, an entity with flickering lights and a beam.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Entrance;

/// <summary>The comforts of the entrance zone.</summary>
public static class OfficeProps
{
    public const int Oak = 0xB08A5C, Walnut = 0x6A4630, Wine = 0x7E3430, Brass = 0xC09C48, Green = 0x40C060;

    private static readonly int[] Spines = [Wine, Blue, Olive, Card, Pale, Teal];

    public static Prop Sofa(int rgb = Wine, float width = 2.8f) => new((width, 0.7f, 1.1f), m =>
    {
        // The 0.5 is for two armrests of 0.25. A width of 2.8 leaves 2.3, or 2.42 seats, rounded
        // to 2 of 1.15 each; 1.45 gives a single seat of 0.95. The width must stay above about
        // 0.98, or the count rounds to zero and the seat size is not finite.
        var seats = (int)MathF.Round((width - 0.5f) / 0.95f);
        var seat = (width - 0.5f) / seats;
        // Frame, back and arms are drawn before the tint and keep the darker shade; only the
        // cushions get the full colour. The row starts at (1 - seats) * seat / 2 to be centred:
        // two seats of 1.15 sit at -0.575 and 0.575.
        m.Use(Paint, Color.Hex(rgb) * 0.75f).Box((0, 0.28f, 0), (width - 0.1f, 0.4f, 1.04f))
            .Box((0, 0.75f, -0.44f), (width - 0.06f, 1, 0.2f), 0.05f)
            .BothSides(() => m.Box((width / 2 - 0.125f, 0.47f, 0), (0.25f, 0.94f, 1.1f), 0.07f)).Tint(rgb)
            .At(((1 - seats) * seat / 2, 0, 0),
                () => m.Row(seats, (seat, 0, 0), () => m.Box((0, 0.57f, 0.12f), (seat - 0.02f, 0.2f, 0.86f), 0.06f)
                .Box((0, 0.98f, -0.26f), (seat - 0.04f, 0.62f, 0.22f), 0.08f)));
    });

    public static Prop CoffeeTable => new Prop((1.8f, 0.6f, 0.9f), m => m.Use(Paint, Walnut)
        .Box((0, 0.56f, 0), (1.8f, 0.08f, 0.9f), 0.02f)
            .BothSides(() => m.Box((0.75f, 0.26f, 0), (0.08f, 0.52f, 0.76f)))).Airy()
        .With(Mug, (0.55f, 0.6f, 0.1f)).With(Decals.Papers(2, 0.2f), (-0.45f, 0.6f, 0));

    public static Prop Bookcase(int seed) => new((2, 2.8f, 0.5f), m =>
    {
        m.Use(Paint, Walnut).Box((0, 1.4f, -0.22f), (1.9f, 2.8f, 0.05f))
            .BothSides(() => m.Box((0.97f, 1.4f, 0), (0.06f, 2.8f, 0.5f)))
            .Row(5, (0, 0.66f, 0), () => m.Box((0, 0.13f, 0), (1.88f, 0.06f, 0.48f),
                hide: Faces.Left | Faces.Right | Faces.Back));
        // Nine books to a shelf on the lower four of five boards. A board's top is at 0.16 plus
        // 0.66 for each shelf, and half the book's height is added because boxes are placed by
        // their centre. Book 20 is in column 2 of shelf 2, at x -0.4, standing on 1.48.
        for (var book = 0; book < 36; book++)
        {
            // A pick of 0.2 or less leaves a gap in the row. Otherwise the same number picks the
            // colour: 0.56 gives 33, and 33 % 6 = 3 is Card. The tallest book, 0.54, still fits
            // the 0.6 between boards.
            var (pick, tall) = (Noise.Hash(book, seed), 0.36f + 0.18f * Noise.Hash(book, seed, 1));
            if (pick > 0.2f)
                m.Tint(Spines[(int)(pick * 60) % Spines.Length])
                    .Box((book % 9 * 0.2f - 0.8f, 0.16f + book / 9 * 0.66f + tall / 2, 0), (0.17f, tall, 0.36f),
                        hide: Faces.Back | Faces.Bottom);
        }
    });

    /// <summary>A desk between screens, open to +z.</summary>
    public static Prop Cubicle(int picture) => Workplace(picture, Oak).With(Partition(2.7f), (0, 0, -0.62f))
        .With(Partition(1.9f), (1.35f, 0, 0.38f), 90);

    public static Prop Copier => new((1.4f, 1.4f, 0.9f), m => m.Use(Paint, Pale).Box((0, 0.62f, 0), (1.1f, 1.24f, 0.9f), 0.03f)
        .Tint(Grey).Box((0, 1.33f, -0.06f), (1.12f, 0.16f, 0.74f), 0.03f)
        .Row(3, (0, 0.24f, 0), () => m.Box((0, 0.2f, 0.45f), (0.96f, 0.2f, 0.03f)))
        .Beam((0.5f, 0.9f, 0), (0.9f, 1.02f, 0), 0.55f, 0.03f).Tint(0x50FF90).Glow()
        .Box((-0.3f, 1.25f, 0.38f), (0.22f, 0.02f, 0.08f)));

    /// <summary>A lit picture of the hills, for people who work underground.</summary>
    public static Prop Lightbox(float width, int seed) => new(m =>
    {
        m.Use(Paint, Walnut).Box((0, 0, 0.04f), (width + 0.2f, 1.9f, 0.08f), 0.02f, hide: Faces.Back).Glow(0.9f);
        // Eight strips of 0.2125 fill 1.7 of the frame's 1.9, from a warm horizon at the bottom to
        // blue at the top; dividing by 7 lets the last strip reach the full blue.
        for (var band = 0; band < 8; band++)
            m.Tint(Color.Lerp(Color.Hex(0xFFD8A0), Color.Hex(0x6AA4D8), band / 7f))
                .Picture((0, (band - 3.5f) * 0.2125f, 0.086f), width, 0.2125f);
        m.Tint(0xFFF8E0).Cylinder((width * 0.22f, 0.3f, 0.086f), (width * 0.22f, 0.3f, 0.092f), 0.2f, sides: 12);
        // Each ridge is lower than the one before and 0.008 nearer to the viewer, so it covers the
        // foot of the hills behind it. The outline takes the two bottom corners from right to
        // left, then nine hashed heights from left to right, which closes the shape without
        // crossing itself.
        foreach (var (ridge, rgb) in new[] { 0x7E8EB0, 0x4E7A68, 0x2E5638 }.Index())
            m.Tint(rgb).Facing((0, 0, 1), [new(width / 2, -0.85f, 0.1f + ridge * 0.008f),
                new(-width / 2, -0.85f, 0.1f + ridge * 0.008f),
                .. Enumerable.Range(0, 9).Select(i => new Vector3(width * (i / 8f - 0.5f),
                    (0.55f - ridge * 0.15f) * Noise.Hash(i, ridge, seed) - 0.2f - ridge * 0.24f, 0.1f + ridge * 0.008f))]);
    })
    { Width = width + 0.2f, Hangs = 2.5f, Lamps = [new Lamp(new(0, 0, 0.9f), Color.Hex(0xD8E8FF), 0.45f * width, 5)] };

    public static Prop Sconce => new(m => m.Use(Paint, Brass).Box((0, -0.2f, 0.05f), (0.1f, 0.3f, 0.1f), hide: Faces.Back)
        .Tint(0xFFE0A8).Glow().Lathe((0, -0.1f, 0.12f), [(0.07f, 0), (0.18f, 0.3f)], 7)
        .Print(Prints.Halo, (0, 0.25f, 0.01f), 1.5f, Color.Hex(0xFFD090).WithAlpha(0.5f), 1))
    { Width = 0.4f, Hangs = 2.9f, Lamps = [new Lamp(new(0, 0.2f, 0.5f), Color.Hex(0xFFD090), 0.8f, 4)] };

    public static Prop Rug(float width, float depth, int rgb = Wine) => new(m =>
    {
        // Each layer is 0.3 smaller and 0.006 higher than the last, so the middle colour shows as
        // a border 0.15 wide and the layers do not flicker through each other. The topmost surface
        // is at 0.016.
        foreach (var (layer, tint) in new[] { rgb, 0xC0A070, rgb }.Index())
            m.Use(Surfaces.Carpet, tint)
                .Box((0, 0.002f + layer * 0.006f, 0), (width - layer * 0.3f, 0.004f, depth - layer * 0.3f), hide: ~Faces.Top);
    });

    /// <summary>A wooden counter, whose public side is +z.</summary>
    public static Prop Counter(float width, string title) => new((width, 1.3f, 0.8f), m => m.Use(Materials.Wood, Oak)
        .Box((0, 0.66f, 0), (width - 0.1f, 1.12f, 0.66f))
        .Use(Paint, 0xDAD4C4).Box((0, 1.26f, 0), (width, 0.08f, 0.8f), 0.02f).Tint(Dark)
        .Box((0, 0.05f, 0), (width - 0.2f, 0.1f, 0.56f)).Box((0, 0.76f, 0.33f), (width * 0.6f, 0.44f, 0.03f))
        .Text(title, (0, 0.76f, 0.352f), 0.3f, Brass, 0.6f, width * 0.55f));

    /// <summary>
    /// The paint is chosen inside the repeated step because each locker ends in other tints, and
    /// the next body has to start from its own colour again.
    /// </summary>
    public static Prop Lockers => new((2.4f, 2.5f, 0.6f), m => m.Row(4, (0.6f, 0, 0), () => m
        .Use(Paint, 0x52667A).Box((-0.9f, 1.25f, 0), (0.58f, 2.5f, 0.6f), 0.02f, hide: Faces.Bottom).Tint(Steel)
        .Box((-1.1f, 1.3f, 0.31f), (0.04f, 0.2f, 0.04f)).Print(Prints.Keys, (-0.9f, 2.15f, 0.306f), 0.38f, Color.Hex(Dark))
        .Print(Prints.Page, (-0.86f, 1.75f, 0.306f), 0.12f)));

    /// <summary>A banner with the emblem, hanging down from its origin.</summary>
    public static Prop Banner(float length) => new(m => m.Use(Paint, Brass)
        .Cylinder((-0.75f, 0, 0.08f), (0.75f, 0, 0.08f), 0.035f, sides: 5)
        .Tint(Wine).Extrude(0.05f, 0.07f, [(-0.65f, 0), (0.65f, 0), (0.65f, 0.4f - length), (0, -length),
            (-0.65f, 0.4f - length)])
        .Print(Prints.Emblem, (0, -length * 0.4f, 0.078f), 1, Color.Hex(0xE8CC88)))
    { Width = 1.5f };

    /// <summary>A globe of brass rings on a plinth.</summary>
    public static Prop Globe => new((2.2f, 3.6f, 2.2f), m =>
    {
        m.Use(Paint, 0x3C3834).Lathe(default, [(1.4f, 0), (1.4f, 0.3f), (1, 0.4f), (0.9f, 1.2f), (0.15f, 1.3f), (0.1f, 1.7f)], 8);
        // The tilt lasts until the variable is disposed at the end of the recipe, so the plinth
        // has to be drawn before it and the rings and sphere after it.
        using var tilted = m.At((0, 2.9f, 0), roll: 20);
        m.Tint(Brass).Torus(default, (0, 1, 0), 1.3f, 0.06f, 18, 4)
            .Around(3, () => m.Torus(default, (1, 0, 0), 1.3f, 0.045f, 18, 4)).Tint(0x6AB0D0).Glow(0.7f)
            .Sphere(default, 0.7f, 12);
    });

    public static Prop DeskMicrophone => new(m => m.Use(Paint, Dark).Cylinder(default, (0, 0.05f, 0), 0.16f, sides: 8)
        .Pipe(0.018f, [(0, 0, 0), (0, 0.5f, 0), (0, 0.7f, 0.25f)], 0.2f, 4).Tint(Steel)
        .Capsule((0, 0.7f, 0.25f), (0, 0.76f, 0.38f), 0.06f).Tint(0xFF4030).Glow().Box((0, 0.06f, 0.09f), (0.06f, 0.03f, 0.04f)));

    /// <summary>Wedges of foam on a wall.</summary>
    public static Prop Soundproofing => new(m => m.Use(Paint, 0x3C4048).Row(3, (0, 0.62f, 0), () => m.Row(4, (0.62f, 0, 0), () =>
        m.At((-0.93f, -0.62f, 0), () => m.Box((0, 0.08f, 0), (0.58f, 0.16f, 0.58f), taper: (0.3f, 0.3f), hide: Faces.Bottom),
            pitch: 90))))
    { Width = 2.5f, Hangs = 2.5f };

    /// <summary>
    /// A projector under the ceiling that throws a slide on the wall <paramref name="distance"/> away along +z.
    /// </summary>
    public static Prop Projector(float distance) => new(m => m.Use(Paint, Pale).Box((0, -0.7f, 0), (0.6f, 0.26f, 0.6f), 0.04f)
        .Tint(Dark).Cylinder(default, (0, -0.6f, 0), 0.04f, sides: 5).Box((0, -1.7f, distance - 0.02f), (4.3f, 2.7f, 0.04f))
        .Tint(0xC0F0FF).Glow().Cylinder((0, -0.7f, 0.3f), (0, -0.7f, 0.36f), 0.08f, sides: 8)
        .Tint(0x8CC4DC).Box((0, -1.7f, distance - 0.04f), (4.1f, 2.5f, 0.02f))
        .At((0, -1.7f, distance - 0.06f), () => m.Text("BREACH DRILL", (0, 0.9f, 0), 0.42f, 0x10283A, 1)
            .Print(Prints.FloorPlan, (0.75f, -0.25f, 0), 2.1f, Color.Hex(0xB0E4FF), 1)
            .Text("1. HIDE", (-1.15f, 0.2f, 0), 0.3f, 0x10283A, 1).Text("2. WAIT", (-1.15f, -0.25f, 0), 0.3f, 0x10283A, 1)
            .Text("3. RUN", (-1.15f, -0.7f, 0), 0.3f, 0x10283A, 1), 180))
    {
        // The lamp hangs level with the slide's centre, 1.2 short of the wall. The live part
        // starts at the front of the lens, so the offsets in Projection count from there.
        Lamps = [new Lamp(new(0, -1.7f, distance - 1.2f), Color.Hex(0x80D0FF), 2.5f, 8)],
        Live = [new(() => Projection(distance), new(0, -0.7f, 0.36f))],
    };

    /// <summary>
    /// One unit long, so that one shared mesh can be scaled to any distance. It is drawn hanging
    /// down and then tipped by 80 degrees toward +z, which leaves a drop of about 0.17 per unit:
    /// close to 1 at a distance of 6, and the slide's centre is 1 below the lens.
    /// </summary>
    private static readonly Mesh Cone = MeshBuilder.Recipe("projector beam", m => m.Use(LiveProps.Shaft, Color.Grey(1, 0.55f))
        .At(default, () => m.Around(2, () => m.Picture((0, -0.5f, 0), 0.8f, 1))
            .At(default, () => m.Picture((0, -0.5f, 0), 0.5f, 1), 90), pitch: -80));

    private static Entity Projection(float distance)
    {
        // The flicker sets the throw's intensity near 55, so its colour is scaled down to match.
        Light thrown = new() { Color = Color.Hex(0x80D0FF) * 0.006f, Range = 5 },
            spill = new() { Color = Color.Hex(0x80D0FF), Range = 2 };
        var beam = new MeshRenderer(Cone);
        // ProjectorLight must hold the very lights and renderer that are attached here, or its
        // flicker would drive objects that are not in the scene.
        return new Entity("Projector").With(
            spill, new ProjectorLight { p = [thrown, spill], mat = beam },
            new Entity("Throw").At(0, -1, distance - 2).With(thrown),
            new Entity("Beam") { LocalScale = new(distance) }.With(beam));
    }

    /// <summary>
    /// The page is pinned at x 0.7 whatever the width, so a partition needs at least 1.64 to hold
    /// it.
    /// </summary>
    private static Prop Partition(float width) => new((width, 1.8f, 0.1f), m => m.Use(Paint, 0x7C8A8C)
        .Box((0, 0.9f, 0), (width - 0.06f, 1.7f, 0.08f))
        .Tint(Pale).Box((0, 1.78f, 0), (width, 0.05f, 0.11f))
        .BothSides(() => m.Box((width / 2 - 0.025f, 0.88f, 0), (0.05f, 1.76f, 0.1f)))
        .Print(Prints.Page, (0.7f, 1.45f, 0.046f), 0.24f));
}
