/*
 * Builds the props that furnish the open ground, from fences and lorries to whole building fronts.
 * Most are properties that make a new Prop at each read, with a mesh recipe and, where needed,
 * solids, lamps or live parts that go along with it. A recipe works in the prop's own space with
 * the ground at y = 0, and mirrored or turned repeats save modelling the same part twice. The
 * moving meshes, Sweep and Sock, are built apart from their props, because they hang on entities
 * that turn by themselves.
 */
using static Undervault.Content.Interiors.Heavy.HeavyProps;
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Surface;

/// <summary>What stands in the open.</summary>
public static class SurfaceProps
{
    private const int Sodium = 0xFFE6C0;

    /// <summary>
    /// Lines along u + v and u - v cross into diamonds, and the stronger one sets the opacity.
    /// Adding 1 keeps the second sum from going below zero, where u is less than v.
    /// </summary>
    private static readonly Finish Netting = new(new Material
    {
        Name = "chain link",
        Blend = Blend.Transparent,
        TwoSided = true,
        Texture = Textures.Pattern("chain link", 64, (u, v) =>
            Color.Grey(0.7f, MathF.Max(Noise.Lines(u + v, 2, 0.07f), Noise.Lines(u - v + 1, 2, 0.07f)))),
    })
    { Tile = 0.6f };

    /// <summary>
    /// The lamp is modelled looking straight down, and the pitch of -75 raises its beam to 15
    /// degrees below level. The beam is two flat pictures crossed at right angles, so it doesn't
    /// vanish when one is seen edge-on.
    /// </summary>
    private static readonly Mesh Sweep = MeshBuilder.Recipe("searchlight", m => m.At(default, () => m
        .Use(Paint, Dark).Cylinder((0, 0.4f, 0), (0, -0.4f, 0), 0.3f, 0.45f, 8).Tint(Sodium).Glow()
        .Cylinder((0, -0.4f, 0), (0, -0.44f, 0), 0.4f, sides: 8).Use(LiveProps.Shaft, Color.Hex(Sodium).WithAlpha(0.6f))
        .Picture((0, -13, 0), 9, 26).At(default, () => m.Picture((0, -13, 0), 9, 26), 90), pitch: -75));

    /// <summary>Chain link under barbed wire, from the origin along +z.</summary>
    public static Prop Fence(float length) => new(m =>
    {
        // Rounding up keeps posts at most 4 apart: a length of 14 gives 4 spans of 3.5 and 5
        // posts, one at either end. The length must be above zero, as the spacing divides by the
        // number of spans.
        var spans = (int)MathF.Ceiling(length / 4);
        m.Use(Paint, Grey).Row(spans + 1, (0, 0, length / spans), () => m.Box((0, 2.1f, 0), (0.12f, 4.2f, 0.12f),
            hide: Faces.Bottom));
        // The first entry is the rail that ends the netting at 3.4; the two thinner ones above it
        // are the wire.
        foreach (var (y, thickness) in new[] { (3.4f, 0.07f), (3.75f, 0.025f), (4.1f, 0.025f) })
            m.Cylinder((0, y, 0), (0, y, length), thickness / 2, sides: 3, caps: false);
        // One face of the netting is enough, because its material is drawn from both sides. A
        // second would lay another mesh pattern over it.
        m.Use(Surfaces.CastConcrete).Block((-0.2f, -0.2f, 0), (0.2f, 0.4f, length), hide: Faces.Bottom)
            .Use(Netting).Block((-0.01f, 0.4f, 0), (0.01f, 3.4f, length), hide: ~Faces.Right);
    });

    /// <summary>A mast whose lamps light the ground before it.</summary>
    public static Prop Floodlight => new Prop((0.5f, 9, 0.5f), m => m.Use(Surfaces.CastConcrete)
        .Box((0, 0.35f, 0), (0.8f, 0.7f, 0.8f), hide: Faces.Bottom)
        .Use(Paint, Grey).Cylinder((0, 0.7f, 0), (0, 9, 0), 0.16f, 0.1f, 6, caps: false).Box((0, 9, 0), (2, 0.12f, 0.12f))
        .BothSides(() => m.At((0.6f, 9, 0.25f), () => m.Use(Paint, Dark).Box(default, (0.85f, 0.6f, 0.3f)).Tint(Sodium).Glow()
            .Picture((0, 0, 0.156f), 0.75f, 0.5f)
            .Print(Prints.Halo, (0, 0, 0.3f), 3.4f, Color.Hex(Sodium).WithAlpha(0.7f), 1), pitch: 40)))
    {
        // A single lamp serves both heads. It stands 1 in front of the mast and points about 59
        // degrees down along +z, so the prop's yaw decides which ground is lit.
        Lamps = [new Lamp(new(0, 8.6f, 1), Color.Hex(Sodium), 75, 22) { Direction = new(0, -0.86f, 0.51f), Focus = 3.5f }],
    }.Airy();

    public static Prop Watchtower => new(m =>
    {
        // One corner is modelled and turned to the other three. The braces meet at 1.7 because a
        // leg leaning from 2 to 1.4 is there at half its height, 4.5.
        m.Use(Paint, Iron).Around(4, () => m.Beam((2, 0, 2), (1.4f, 9, 1.4f), 0.22f, 0.22f)
            .Beam((2, 0.3f, 2), (-1.7f, 4.5f, 1.7f), 0.1f, 0.1f)
            .Beam((-1.7f, 4.5f, 1.7f), (1.4f, 8.8f, 1.4f), 0.1f, 0.1f).Box((0, 4.5f, 1.7f), (3.4f, 0.12f, 0.12f))
            .Box((1.8f, 11, 1.8f), (0.14f, 1.8f, 0.14f)));
        m.Tint(Olive).Box((0, 9.6f, 0), (3.9f, 1.3f, 3.9f)).Box((0, 12.2f, 0), (4.8f, 0.7f, 4.8f), taper: (0.3f, 0.3f))
            .Tint(0xFFC070).Glow(0.8f).Box((0, 11, 0), (3.2f, 1.6f, 3.2f));
    })
    {
        // The turning part is a child, so its rotation stays apart from the place given to the
        // outer entity. At 13 it clears the roof, which ends at 12.55.
        Live = [new(() => new Entity("Tower top")
            .With(new Entity("Searchlight").With(new MeshRenderer(Sweep), new RotateObject { y = 16 })), new(0, 13, 0))],
    };

    /// <summary>
    /// The profile lists depth and height from the wide foot to the narrow top. The hazard stripes
    /// lie at 0.156, just off the upright face at 0.15, to avoid flicker.
    /// </summary>
    public static Prop RoadBlock => new((3, 1.2f, 0.7f), m => m.Use(Surfaces.CastConcrete)
        .Profile(3, [(-0.42f, 0), (0.42f, 0), (0.42f, 0.2f), (0.15f, 0.55f), (0.15f, 1.2f), (-0.15f, 1.2f), (-0.15f, 0.55f),
            (-0.42f, 0.2f)])
        .Around(2, () => m.Hazard((0, 0.92f, 0.156f), 2.8f, 0.3f)));

    public static Prop Sandbags => new((3, 1.2f, 0.7f), m =>
    {
        // Seven bags fill two courses. Bag 0 lies at -1.14 in course 0, bag 5 at 0 in course 1,
        // and bag 7 starts course 2. The shorter courses begin at -0.76, half a bag further in, so
        // the joints are staggered.
        for (var bag = 0; bag < 14; bag++)
        {
            // Courses of four and of three bags take turns.
            var (course, x) = (bag / 7 * 2 + bag % 7 / 4, bag % 7 % 4 * 0.76f - (bag % 7 < 4 ? 1.14f : 0.76f));
            // Courses rise by 0.29 while a bag is 0.33 high, so the bags sink into each other and
            // the small random turns open no gaps.
            m.Use(Materials.Concrete, Color.Hex(0xB8A478) * (0.8f + 0.2f * Noise.Hash(bag, 3))).At((x, 0.15f + course * 0.29f, 0),
                () => m.Box(default, (0.8f, 0.33f, 0.62f), 0.11f), Noise.Hash(bag, 4) * 16 - 8, roll: Noise.Hash(bag, 5) * 6 - 3);
        }
    });

    /// <summary>A canvas-backed lorry, facing +z.</summary>
    public static Prop Lorry => new((2.9f, 3.6f, 7.6f), m => m.Use(Paint, Dark).Box((0, 0.9f, 0), (1.8f, 0.4f, 7.4f))
        .Box((0, 0.85f, 3.75f), (2.8f, 0.3f, 0.25f))
        .Tint(Olive).Profile(2.6f, [(1.2f, 1), (3.7f, 1), (3.7f, 1.95f), (2.8f, 2.1f), (2.55f, 3.1f), (1.2f, 3.1f)], 0.06f)
        .Box((0, 1.55f, -1.35f), (2.8f, 0.9f, 4.8f)).Tint(0x77785A)
        .Extrude(-3.7f, 1, [(-1.36f, 2), (1.36f, 2), (1.36f, 3.2f), (0.9f, 3.7f), (-0.9f, 3.7f), (-1.36f, 3.2f)]).Tint(0x141C22)
        .At((0, 2.6f, 2.69f), () => m.Picture(default, 2.2f, 0.72f), pitch: -14).Box((0, 1.5f, 3.7f), (1.3f, 0.6f, 0.04f))
        .BothSides(() => m.Use(Paint, 0x141C22).Box((1.3f, 2.55f, 1.95f), (0.03f, 0.7f, 1)).Tint(Pale)
            .Cylinder((0.98f, 1.55f, 3.7f), (0.98f, 1.55f, 3.75f), 0.17f, sides: 8)
            .At((0, 0.66f, 2.6f), () => Wheel(m)).Row(2, (0, 0, -1.45f), () => m.At((0, 0.66f, -1.2f), () => Wheel(m))))
        .Around(2, () => m.At((1.366f, 2.6f, 0), () => m.Print(Prints.Emblem, default, 0.9f), 90)));

    /// <summary>A green road sign that sends its reader to the left.</summary>
    public static Prop Signpost => new(m => m.Use(Paint, Grey).BothSides(() => m.Box((1.5f, 1.95f, -0.08f), (0.12f, 3.9f, 0.12f)))
        .Box((0, 3.3f, 0), (4.2f, 1.1f, 0.06f)).Tint(0x1E7A40).Glow(0.8f).Picture((0, 3.3f, 0.04f), 4.08f, 0.98f)
        .Text("EVACUATION", (0.42f, 3.3f, 0.055f), 0.6f, glow: 1, fit: 2.9f)
        .At((-1.55f, 3.3f, 0.055f), () => m.Print(Prints.Arrow, default, 0.7f, glow: 1), roll: 180))
    {
        // Just the posts block the way, since the board starts at 2.75. They are marked to cast no
        // shadow of their own.
        Solids = [new(Bounds.Around(new(1.5f, 2, -0.08f), new(0.14f, 4, 0.14f)), false),
            new(Bounds.Around(new(-1.5f, 2, -0.08f), new(0.14f, 4, 0.14f)), false)],
    };

    public static Prop Helipad => new(m =>
    {
        // The corners start at 22.5 degrees, which turns flat sides to the axes. Those sides lie
        // 7.95 from the centre, so the lights at 7.6 still stand on the slab.
        m.Use(Surfaces.CastConcrete, 0x74787A)
            .Slab(0, 0.03f, [.. Enumerable.Range(0, 8)
                .Select(i => (8.6f * float.SinPi(i / 4f + 0.125f), 8.6f * float.CosPi(i / 4f + 0.125f)))]);
        // The markings lie a little above the slab's top at 0.03 and show their upper face. In the
        // ring, 24 dashes of 1.3 share a circumference of about 37.7, which leaves gaps of roughly
        // 0.27.
        m.Use(Paint, Chalk).BothSides(() => m.Box((1.6f, 0.04f, 0), (0.8f, 0.02f, 5.4f), hide: ~Faces.Top))
            .Box((0, 0.04f, 0), (2.4f, 0.02f, 0.8f), hide: ~Faces.Top).Tint(Yellow)
            .Around(24, () => m.Box((0, 0.04f, 6), (1.3f, 0.02f, 0.45f), hide: ~Faces.Top)).Tint(0x70FF90).Glow()
            .Around(8, () => m.Cylinder((0, 0, 7.6f), (0, 0.2f, 7.6f), 0.16f, 0.11f, 6));
    })
    {
        // Uses the same radius and 45 degree steps as the eight fixtures in the mesh, so change
        // both together. The lamps float at 0.7, above the fixtures.
        Lamps = [.. Enumerable.Range(0, 8)
            .Select(i => new Lamp(Quaternion.FromYaw(i * 45) * new Vector3(0, 0.7f, 7.6f), Color.Hex(0x70FF90), 0.5f, 3.5f))],
    };

    public static Prop Windsock => new(m => m.Use(Paint, Grey).Cylinder(default, (0, 6, 0), 0.07f, sides: 5))
    {
        Live = [new(() => new Entity("Mast top")
            .With(new Entity("Windsock").With(new MeshRenderer(Sock), new ObjectRotate { endAngles = new(14, 30, 0) })),
                new(0, 5.8f, 0))],
    };

    private static Mesh Sock { get; } = MeshBuilder.Recipe("windsock", m =>
    {
        // Each band ends at the height and radius where the next begins: band 0 ends at -0.02 and
        // 0.31, as band 1 starts. The squares make the sock droop more towards its tip, down to
        // -0.5.
        for (var band = 0; band < 5; band++)
            m.Use(Paint, band % 2 == 0 ? 0xE86020 : 0xE8E4DA).Glow(0.4f)
                .Cylinder((0, -band * band * 0.02f, band * 0.45f), (0, -(band + 1) * (band + 1) * 0.02f, band * 0.45f + 0.45f),
                    0.36f - band * 0.05f, 0.31f - band * 0.05f, 6);
    });

    /// <summary>
    /// The outside of a concrete building whose front stands on the origin, with a way in of the size <paramref name="door"/>.
    /// </summary>
    public static Prop Blockhouse(string title, int rgb, Vector3 size, Vector2 door) => new(m =>
    {
        // Half widths, since the front is symmetrical. The building has to be clearly wider than
        // its door: the painted band runs from jamb + 0.6 to half - 1 and would turn inside out
        // otherwise.
        var (half, jamb) = (size.X / 2, door.X / 2);
        // The body leaves out its front face, because the wall around the door is made of separate
        // blocks from z = 0 to 0.3. A full face would close the opening.
        m.Use(Surfaces.CastConcrete).Block((-half, -0.3f, -size.Z), (half, size.Y, 0), hide: Faces.Front | Faces.Bottom)
            .Block((-jamb, door.Y, 0), (jamb, size.Y, 0.3f))
            .BothSides(() => m.Use(Surfaces.CastConcrete).Block((jamb, 0, 0), (half, size.Y, 0.3f))
                .Tint(0x8E8C88).Profile(1.1f, [(0, 0), (2, 0), (0.9f, size.Y), (0, size.Y)], x: half - 0.5f)
                .Use(Paint, rgb).Block((jamb + 0.6f, 1.3f, 0.3f), (half - 1, 1.9f, 0.32f), hide: Faces.Back)
                .At((jamb + 0.28f, door.Y / 2, 0.31f), () => m.Hazard(default, door.Y, 0.5f), roll: 90))
            .Use(Surfaces.CastConcrete, 0x8E8C88)
            .Block((-half - 0.4f, size.Y, -size.Z - 0.3f), (half + 0.4f, size.Y + 0.8f, 1.4f)).Use(Paint, Dark)
            .Box((0, size.Y - 1.3f, 0.36f), (size.X * 0.62f, 1.7f, 0.12f))
            .Text(title, (0, size.Y - 1.3f, 0.44f), 1.5f, 0xFFF4E0, 1, size.X * 0.56f).Use(Paint, rgb).Glow()
            .Box((0, size.Y - 2.2f, 0.38f), (size.X * 0.62f, 0.12f, 0.14f)).Use(Paint, Grey)
            .Box((half - 3, size.Y + 1.5f, -2.5f), (2.6f, 1.4f, 2))
            .Cylinder((2 - half, size.Y, -1), (2 - half, size.Y + 6, -1), 0.1f, 0.04f, 5).Tint(Fixtures.Alarm).Glow()
            .Sphere((2 - half, size.Y + 6, -1), 0.2f, 6);
    })
    {
        // Each side gets a wall piece and a buttress, and the doorway stays free. With a width of
        // 16 and a door of 7, a piece is 4.5 wide around 5.75 and so covers 3.5 to 8. These boxes
        // cover the front alone, not the body behind it.
        Width = size.X,
        Solids = [.. new[] { -1, 1 }.SelectMany(side => new Solid[]
        {
            new(Bounds.Around(new(side * (size.X + door.X) / 4, size.Y / 2, 0.15f), new((size.X - door.X) / 2, size.Y, 0.3f))),
            new(Bounds.Around(new(side * (size.X / 2 - 0.5f), size.Y / 2, 0.9f), new(1.1f, size.Y, 1.8f))),
        })],
        Lamps = [new Lamp(new(0, size.Y - 2, 3.2f), Color.Hex(Sodium), 11, 14)],
    };

    /// <summary>
    /// Models the wheel on the +x side; the mirrored call makes the other. Its radius of 0.66
    /// equals the height at which the lorry mounts it, so it touches the ground.
    /// </summary>
    private static void Wheel(MeshBuilder m) =>
        m.Use(Paint, 0x1A1A1C).Cylinder((0.95f, 0, 0), (1.45f, 0, 0), 0.66f, sides: 10).Tint(Olive)
            .Cylinder((1.45f, 0, 0), (1.48f, 0, 0), 0.34f, sides: 6);
}
