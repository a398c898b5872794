/*
 * Builds office furniture, each piece as a Prop whose lambda draws it about an origin at floor or
 * desk level, with its front towards +z. A size, where one is given, is passed apart from the
 * drawing, so a change to one may need a change to the other. Workplace puts Desk, Computer, Mug
 * and Chair together with With, while Drawers and Leaf are drawing steps that run inside a
 * caller's mesh. Variety comes from Noise.Hash and index arithmetic, so the same arguments give
 * the same mesh.
 */
namespace Undervault.Content.Interiors.Furnishings;

// Where people worked.
public static partial class Props
{
    /// <summary>
    /// The slab is centred half its thickness below Kit.DeskTop, which puts its upper face exactly
    /// at that height, where Workplace sets things down.
    /// </summary>
    public static Prop Desk(int top = Pale) => new((2.3f, Kit.DeskTop, 1.05f), m => m
        .Use(Paint, top).Box((0, Kit.DeskTop - 0.035f, 0), (2.3f, 0.07f, 1.05f), 0.015f)
        .Tint(0x59646A).Block((-1.1f, 0, -0.47f), (-1.04f, 0.98f, 0.47f)).Block((-1.04f, 0.35f, -0.45f), (0.45f, 0.98f, -0.42f))
        .Block((0.45f, 0, -0.47f), (1.1f, 0.98f, 0.45f), hide: Faces.Top | Faces.Bottom)
        .At((0.775f, 0.2f, 0.45f), () => Drawers(m, 3, 0.58f, 0.3f)));

    /// <summary>
    /// Each leg stands 0.13 in from the edges: a depth of 1.2 puts them at z -0.47 and 0.47. They
    /// are 0.88 tall to meet the underside of the frame, so leg and frame heights must change
    /// together.
    /// </summary>
    public static Prop Table(float width = 2.4f, float depth = 1.2f, int top = Pale) => new((width, Kit.DeskTop, depth), m => m
        .Use(Paint, top).Box((0, Kit.DeskTop - 0.035f, 0), (width, 0.07f, depth), 0.015f)
        .Tint(Dark).Box((0, 0.93f, 0), (width - 0.2f, 0.1f, depth - 0.2f), hide: Faces.Top)
        .BothSides(() => m.Row(2, (0, 0, depth - 0.26f), () =>
            m.Box((width / 2 - 0.13f, 0.44f, 0.13f - depth / 2), (0.07f, 0.88f, 0.07f), hide: Faces.Top | Faces.Bottom))));

    /// <summary>
    /// The height of 0.66 reaches only to the seat; the back rises to about 1.39, outside the
    /// stated size.
    /// </summary>
    public static Prop Chair(int rgb = 0x2E4A56) => new Prop((0.6f, 0.66f, 0.6f), m => m.Use(Paint, Dark)
        .Around(5, () => m.Beam((0, 0.14f, 0), (0, 0.04f, 0.38f), 0.05f, 0.05f))
        .Cylinder((0, 0.1f, 0), (0, 0.56f, 0), 0.04f, sides: 5, caps: false).Beam((0, 0.55f, -0.3f), (0, 1, -0.37f), 0.09f, 0.03f)
        .Tint(rgb).Box((0, 0.61f, 0), (0.62f, 0.11f, 0.6f), 0.04f)
        .At((0, 1.1f, -0.32f), () => m.Box(default, (0.56f, 0.58f, 0.09f), 0.04f), pitch: -8)).Airy();

    /// <summary>
    /// Draws the chair's mesh alone, without its size. The pitch lays it on its back, the lift of
    /// 0.38 brings that back up to the floor, and the shift in z makes up for its height now
    /// running towards -z.
    /// </summary>
    public static Prop FallenChair => new(m => m.At((0, 0.38f, 0.4f), () => Chair().Draw(m), pitch: -88));

    /// <summary>A screen and keyboard, for a desk.</summary>
    public static Prop Computer(int picture = 0) => new(m => m.Use(Paint, Dark)
        .Box((0, 0.015f, -0.2f), (0.34f, 0.03f, 0.24f), hide: Faces.Bottom).Box((0, 0.15f, -0.24f), (0.08f, 0.3f, 0.04f))
        .Box((0, 0.48f, -0.19f), (0.8f, 0.58f, 0.06f), 0.015f)
        .Print(Prints.Screens[picture], (0, 0.48f, -0.155f), 0.72f, glow: 0.9f)
        .Box((0, 0.015f, 0.2f), (0.62f, 0.03f, 0.22f), hide: Faces.Bottom)
        .PrintFlat(Prints.Keys, (0, 0.034f, 0.2f), 0.58f, Color.Hex(Grey))
        .Box((-0.46f, 0.02f, 0.2f), (0.08f, 0.04f, 0.13f), taper: (0.7f, 0.7f), hide: Faces.Bottom))
    { Lamps = [new Lamp(new(0, 0.5f, 0.25f), Color.Hex(picture == 3 ? 0xFF4030 : 0x60E0D0), 0.3f, 2.5f)] };

    public static Prop Mug => new(m => m.Use(Paint, 0xE8E4DA).Cylinder(default, (0, 0.13f, 0), 0.055f, sides: 7)
        .Box((0.07f, 0.07f, 0), (0.05f, 0.07f, 0.015f)).Tint(0x2A1A10).Cylinder((0, 0.13f, 0), (0, 0.133f, 0), 0.045f, sides: 7));

    /// <summary>A desk in use, with its chair on the +z side. The left end of its top (+x) is free for an item.</summary>
    public static Prop Workplace(int picture = 0, int top = Pale) =>
        Desk(top).With(Computer(picture), (-0.15f, Kit.DeskTop, 0), 6)
        .With(Mug, (-0.92f, Kit.DeskTop, -0.1f)).With(Decals.Papers(2, 0.1f), (0.6f, Kit.DeskTop - 0.008f, -0.2f))
        .With(Chair(), (-0.3f, 0, 0.95f), 160 + picture * 17);

    /// <summary>
    /// Drawer centres run from 0.27 in steps of 0.41 to 1.5, so the top one ends at about 1.69,
    /// under the cabinet's 1.75.
    /// </summary>
    public static Prop FilingCabinet => new((0.75f, 1.75f, 0.8f), m => m.Use(Paint, 0x6E7A78)
        .Box((0, 0.875f, 0), (0.75f, 1.75f, 0.8f), hide: Faces.Bottom).At((0, 0.27f, 0.4f), () => Drawers(m, 4, 0.66f, 0.41f)));

    public static Prop ServerRack => new((1, 2.7f, 1.1f), m =>
    {
        m.Use(Paint, 0x22262A).Box((0, 1.35f, 0), (1, 2.7f, 1.1f), 0.025f, hide: Faces.Bottom);
        for (var unit = 0; unit < 8; unit++)
        {
            // Panels are 0.26 tall at a pitch of 0.3, which leaves gaps of 0.04; the eighth ends
            // at 2.53, inside the 2.7 frame.
            var y = 0.3f + unit * 0.3f;
            m.Use(Paint, unit % 3 == 0 ? 0x59626A : 0x3A4046).Box((0, y, 0.56f), (0.86f, 0.26f, 0.03f), hide: Faces.Back)
                .Print(Prints.Keys, (0.14f, y, 0.58f), 0.48f, Color.Hex(0x14171A));
            for (var led = 0; led < 3; led++)
                m.Use(Paint, Noise.Hash(unit, led) > 0.25f ? 0x50FF90 : 0xFFA030).Glow()
                    .Picture((-0.2f - led * 0.07f, y + 0.05f, 0.58f), 0.03f, 0.03f);
        }
    });

    /// <summary>A control desk with a sloping board.</summary>
    public static Prop ControlDesk(int picture = 1) => new((2.2f, 1.2f, 1), m =>
    {
        m.Use(Paint, 0x6E7A7C)
            .Profile(2.2f, [(-0.5f, 0), (0.25f, 0), (0.25f, 0.8f), (0.5f, 0.95f), (0.5f, 1.03f), (-0.15f, 1.22f), (-0.25f, 1.9f),
                (-0.5f, 1.9f)], 0.02f);
        // The upper face of the profile leans back 0.1 over a rise of 0.68, about 8.4 degrees,
        // hence the pitch. Its middle is at z -0.2, so the screens sit 0.005 in front. The
        // remainder keeps the second screen among the first three.
        m.At((0, 1.56f, -0.195f), () => m.Print(Prints.Screens[picture], (0.5f, 0, 0), 0.78f, glow: 0.9f)
            .Print(Prints.Screens[(picture + 1) % 3], (-0.5f, 0, 0), 0.78f, glow: 0.9f), pitch: -8.4f);
        // The board falls 0.19 over 0.65, about 16.3 degrees from level, or 73.7 from upright.
        // This placement lasts until the lambda ends, so anything drawn below here lands on the
        // board; parts of the body belong above.
        using var board = m.At((0, 1.13f, 0.175f), pitch: -73.7f);
        m.Tint(Dark).Picture(default, 2, 0.54f).Print(Prints.Keys, (0.5f, 0, 0.006f), 0.8f, Color.Hex(Steel));
        // Two rows of six: key 7 is at x -0.29, y 0.1. The test for 5 comes first, so key 0, which
        // passes both, is red.
        for (var key = 0; key < 12; key++)
            m.Use(Paint, key % 5 == 0 ? 0xFF5040 : key % 3 == 0 ? 0xFFC040 : 0x50D0A0).Glow(Noise.Hash(key, 3))
                .Picture((-0.15f - key % 6 * 0.14f, key / 6 * 0.2f - 0.1f, 0.006f), 0.08f, 0.08f);
    })
    { Lamps = [new Lamp(new(0, 1.7f, 0.4f), Color.Hex(0x60E0D0), 0.6f, 3.5f)] };

    public static Prop Plant => new((0.6f, 0.7f, 0.6f), m =>
    {
        m.Use(Paint, 0x5A5550).Lathe(default, [(0.24f, 0), (0.34f, 0.7f), (0.29f, 0.7f), (0.28f, 0.62f)], 8);
        // A turn of 137 degrees keeps successive leaves from lining up. The lean grows from 4
        // degrees for the first to about 35 for the last, so the plant opens outwards.
        for (var leaf = 0; leaf < 13; leaf++)
            m.At((0, 0.6f, 0), () => Leaf(m, 0.9f + 0.6f * Noise.Hash(leaf, 1), leaf), leaf * 137, 4 + leaf * 2.6f);
    });

    public static Prop WaterCooler =>
        new((0.55f, 1.9f, 0.55f), m => m.Use(Paint, Pale).Box((0, 0.65f, 0), (0.52f, 1.3f, 0.52f), 0.03f)
        .Tint(Dark).Box((0, 0.95f, 0.26f), (0.34f, 0.3f, 0.01f)).Tint(Blue).Box((0.08f, 1.03f, 0.28f), (0.05f, 0.07f, 0.06f))
        .Tint(Red).Box((-0.08f, 1.03f, 0.28f), (0.05f, 0.07f, 0.06f))
        .Tint(0x6FA8CC).Glow(0.15f).Lathe((0, 1.3f, 0), [(0.07f, 0), (0.22f, 0.12f), (0.22f, 0.55f), (0.17f, 0.6f)], 10));

    public static Prop VendingMachine(int rgb = Red) => new((1.4f, 2.6f, 1), m =>
    {
        m.Use(Paint, rgb).Box((0, 1.3f, 0), (1.4f, 2.6f, 1), 0.04f).Text("REFRESH", (0, 2.36f, 0.506f), 0.26f, glow: 0.9f)
            .Tint(Dark).Box((0.16f, 0.36f, 0.5f), (0.85f, 0.26f, 0.03f)).Box((-0.5f, 1.5f, 0.5f), (0.22f, 0.8f, 0.03f))
            .Print(Prints.Keys, (-0.5f, 1.5f, 0.52f), 0.16f, Color.Hex(Steel), height: 0.2f)
            .Tint(0x86A4AA).Glow(0.7f).Picture((0.16f, 1.42f, 0.505f), 0.92f, 1.45f);
        int[] cans = [Red, Yellow, Teal, Blue, 0xD8601C];
        for (var can = 0; can < 20; can++)
        {
            // About one place in five stays empty. The colour index is worked out left to right in
            // whole numbers: can 5 gives 35 / 3 = 11, then 11 % 5 = 1, yellow.
            if (Noise.Hash(can, 8) > 0.2f)
                m.Tint(cans[can * 7 / 3 % 5]).Glow(0.6f)
                    .Box((can % 5 * 0.17f - 0.18f, 0.88f + can / 5 * 0.35f, 0.52f), (0.11f, 0.22f, 0.03f),
                        hide: Faces.Back | Faces.Bottom);
        }
    })
    { Lamps = [new Lamp(new(0, 1.5f, 1), Color.Hex(0xC0E8FF), 1, 4)] };

    private static void Leaf(MeshBuilder m, float length, int seed)
    {
        // A diamond, widest at 0.6 of its length, with the tip bent towards +z. It is laid down
        // twice, facing each way, so that it shows from both sides.
        Vector3[] blade =
            [new(0, 0, 0), new(0.1f, length * 0.6f, 0.06f), new(0, length, 0.22f), new(-0.1f, length * 0.6f, 0.06f)];
        m.Tint(seed % 3 == 0 ? 0x5E8440 : 0x3C6634).Facing((0, 0, 1), blade).Facing((0, 0, -1), blade);
    }

    /// <summary>
    /// The origin is the centre of the lowest drawer, on the front face of the body, and the others
    /// step up by the pitch. Only the tint is set here, so the caller must already have chosen a
    /// material; the tint is left dark afterwards.
    /// </summary>
    private static void Drawers(MeshBuilder m, int count, float width, float pitch) => m.Row(count, (0, pitch, 0), () => m
        .Tint(0x87918E).Box(default, (width, pitch - 0.035f, 0.04f), hide: Faces.Back)
        .Tint(Dark).Box((0, pitch * 0.15f, 0.03f), (0.22f, 0.03f, 0.03f), hide: Faces.Back));
}
