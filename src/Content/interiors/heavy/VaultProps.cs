/*
 * Models the large set pieces of the zone's rooms as Prop values drawn by code. Each member builds
 * a new Prop from a drawing function that receives the mesh builder m, and some attach a Lamp so
 * that the glowing part also lights the room. Tint and Use set the look of the shapes that follow,
 * so the order within a chain matters. Most pieces stand on y 0 or lie on a wall at z 0 facing +z,
 * and the surgeon's lamp hangs down from 0.
 */
using static Undervault.Content.Interiors.Heavy.HeavyProps;
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Heavy;

/// <summary>The showpieces of the heavy zone's chambers.</summary>
public static class VaultProps
{
    /// <summary>The warhead on its stand, 15 m tall.</summary>
    public static Prop Warhead => new((2.9f, 15, 2.9f), m =>
    {
        // The body and nose meet at radius 1.08 and height 12.4, so change both profiles together.
        // The dark and yellow rings have radii of 1.53 and 1.52, slightly more than the body's
        // 1.5, to stay visible. The four dark ones start at 1.7, 4.3, 6.9 and 9.5 m.
        m.Use(Paint, 0xCACCC4).Lathe(default, [(1, 0), (1.5f, 1.2f), (1.5f, 9.6f), (1.38f, 11), (1.08f, 12.4f)], 16, caps: false)
            .Tint(Red).Lathe(default, [(1.08f, 12.4f), (0.62f, 13.8f), (0.08f, 15)], 16)
            .Tint(Dark).Row(4, (0, 2.6f, 0), () => m.Cylinder((0, 1.7f, 0), (0, 1.85f, 0), 1.53f, sides: 16, caps: false))
            .Tint(Yellow).Cylinder((0, 4.9f, 0), (0, 5.5f, 0), 1.52f, sides: 16, caps: false)
            .Tint(Iron).Around(4,
                () => m.At(default, () => m.Profile(0.14f, [(1.2f, 0.8f), (2.6f, 0), (2.6f, 1.6f), (1.4f, 3.8f)]), 45));
        // The prints sit 0.01 m off the 1.5 m body. The fins are turned by 45 degrees, so they
        // fall between the four printed sides.
        m.Around(4, () => m.Print(Prints.Warning, (0, 6.2f, 1.51f), 0.7f)
            .At((0, 8.2f, 1.51f), () => m.Text("ALPHA", default, 0.72f, Dark), roll: 90));
    });

    /// <summary>The machine that VZR-079 lives in: a wall of screens around one eye.</summary>
    public static Prop Mainframe => new((7.4f, 5.6f, 1.4f), m =>
    {
        // The cabinet's front is at z 0.7. The stripes at 0.706 and the text at 0.71 lie slightly
        // ahead of it, as they would otherwise share its plane.
        m.Use(Paint, 0x22262A).Box((0, 2.8f, 0), (7.4f, 5.6f, 1.4f), 0.1f).Hazard((0, 0.3f, 0.706f), 7, 0.25f);
        for (var screen = 0; screen < 16; screen++)
        {
            // Four columns and four rows, with the columns pushed 1.5 m apart in the middle to
            // leave space for the eye. They fall at x -2.925, -1.975, 1.975 and 2.925. The inner
            // screens, 0.88 m wide, end about 1.535 m from the centre, just clear of the eye's
            // 1.45 m rim. Rows are at 1.3, 2.4, 3.5 and 4.6 m.
            var (x, y) = ((screen % 4 - 1.5f) * 0.95f + (screen % 4 < 2 ? -1.5f : 1.5f), 1.3f + screen / 4 * 1.1f);
            m.At((x, y, 0.72f), () => m.Use(Paint, Iron).Box(default, (0.88f, 0.8f, 0.3f), 0.04f, hide: Faces.Back)
                .Print(Prints.Screens[screen * 7 / 3 % 4], (0, 0, 0.156f), 0.76f, glow: 0.9f, height: 0.64f), x * -4,
                    roll: Noise.Hash(screen, 2) * 6 - 3);
        }
        // The eye is layered from back to front: iron rim, dark disc, two red rings, pupil and
        // halo. The last Use in this chain sets the paint for the cables drawn next.
        m.Use(Paint, Iron).Lathe((0, 3.2f, 0.7f), (0, 0, 1), [(1.45f, 0), (1.35f, 0.5f), (1.15f, 0.5f), (1.05f, 0.2f)], 20,
            caps: false)
            .Tint(0x06080C).Cylinder((0, 3.2f, 0.7f), (0, 3.2f, 0.92f), 1.1f, sides: 20)
            .Tint(0xFF3020).Glow().Torus((0, 3.2f, 0.95f), (0, 0, 1), 0.82f, 0.035f, 20, 3)
            .Torus((0, 3.2f, 0.95f), (0, 0, 1), 0.55f, 0.07f, 20, 3).Tint(0xFFD8B0).Sphere((0, 3.2f, 0.92f), 0.2f)
            .Print(Prints.Halo, (0, 3.2f, 1.22f), 2.6f, new Color(1, 0.15f, 0.08f, 0.7f), 1)
            .Text("ALL DOORS ONLINE", (0, 1.2f, 0.71f), 0.42f, 0xFF5040, 1).Use(Paint, 0x17191C);
        // Three cables on each side start inside the cabinet at z 0.6, drop to the floor and end
        // 0.2 m below it, 4 m out, so that no cut end shows.
        m.BothSides(() => m.Row(3, (0.8f, 0, 0), () =>
            m.Pipe(0.08f, [(1.5f, 0.7f, 0.6f), (1.6f, 0.08f, 1.3f), (2.3f, 0.08f, 2.2f), (2.2f, 0.08f, 3.4f), (2.3f, -0.2f, 4)],
                0.5f, 5)));
    })
    { Lamps = [new Lamp(new(0, 3.2f, 2.2f), Color.Hex(Fixtures.Alarm), 5, 8)] };

    /// <summary>A field magnet on a plinth, aimed along +z.</summary>
    public static Prop Magnet => new((1.4f, 3.4f, 1.4f), m => m.Use(Paint, Iron)
        .Profile(1.2f, [(-0.9f, 0), (0.7f, 0), (0.1f, 1.8f), (0.1f, 3.4f), (-0.7f, 3.4f)], 0.05f)
        .Tint(ChamberProps.Copper).Row(3, (0, 0, 0.28f), () => m.Torus((0, 2.6f, 0.25f), (0, 0, 1), 0.55f, 0.15f, 10, 4))
        .Tint(Ice).Glow().Cylinder((0, 2.6f, 0), (0, 2.6f, 1.1f), 0.36f, 0.26f, 8))
    { Lamps = [new Lamp(new(0, 2.6f, 1.5f), Color.Hex(Ice), 2.2f, 7)] };

    /// <summary>Three coils on a wall, 0.6 m proud of it.</summary>
    public static Prop TeslaCoils => new(m => m.Use(Paint, Dark).Box((0, 1.8f, 0.03f), (1.2f, 3.5f, 0.06f), hide: Faces.Back)
        .Row(3, (0, 1.1f, 0), () => Insulator(m, (0, 0.7f, 0), (0, 0, 1), 0.5f)
            .Tint(ChamberProps.Copper).Row(2, (0, 0, 0.2f), () => m.Torus((0, 0.7f, 0.14f), (0, 0, 1), 0.34f, 0.08f, 10, 4))
            .Tint(0xC8E4FF).Glow().Sphere((0, 0.7f, 0.52f), 0.14f, 8)))
    { Lamps = [new Lamp(new(0, 1.8f, 1), Color.Hex(Ice), 2.4f, 7)] };

    /// <summary>
    /// The given height of 1.1 m is that of the table top. The figure lying on it, head towards -z,
    /// reaches about 1.43 m.
    /// </summary>
    public static Prop OperatingTable => new((1.2f, 1.1f, 2.8f), m => m.Use(Paint, Steel)
        .Box((0, 1.04f, 0), (1.2f, 0.12f, 2.8f), 0.04f)
        .Tint(Grey).Box((0, 0.5f, 0), (0.8f, 1, 1.3f), taper: (0.5f, 0.5f))
        .Tint(0xA8BCAE).Ellipsoid((0, 1.14f, -0.3f), (0.42f, 0.24f, 0.62f), 8).Sphere((0, 1.24f, -1.03f), 0.19f, 7)
        .BothSides(() => m.Capsule((0.18f, 1.16f, 0.1f), (0.15f, 1.16f, 1.1f), 0.18f, 0.11f, 6)
            .Sphere((0.16f, 1.27f, 1.12f), 0.1f, 5))
        .Tint(0x5A0C08).Ellipsoid((0.03f, 1.28f, -0.3f), (0.22f, 0.12f, 0.3f), 7));

    /// <summary>A surgeon's lamp on an arm from the ceiling.</summary>
    public static Prop TheatreLamp(float drop) => new(m => m.Use(Paint, Pale)
        .Pipe(0.06f, [(1, 0, 0), (1, -drop * 0.6f, 0), (0, 0.5f - drop, 0), (0, -drop, 0)], 0.2f, 5)
        .Lathe((0, -drop, 0), [(0.85f, -0.25f), (0.8f, -0.1f), (0.2f, 0.1f)], 12)
        .Tint(0xF0FFF4).Glow().Around(6, () => m.Cylinder((0.52f, -drop - 0.25f, 0), (0.52f, -drop - 0.29f, 0), 0.2f, sides: 8)))
    { Lamps = [new Lamp(new(0, -drop - 0.4f, 0), Color.Hex(0xE0FFE8), 12) { Direction = -Vector3.UnitY, Focus = 3 }] };

    public static Prop ColdDrawers => new((3.6f, 3, 0.5f), m =>
    {
        // Nine drawers in three columns and three rows, numbered 11 to 19 from the bottom row up.
        // Drawer 5, in the middle row at x 1.15, is painted almost black and carries the label 16.
        m.Use(Paint, Grey).Box((0, 1.5f, 0), (3.6f, 3, 0.5f));
        for (var i = 0; i < 9; i++)
            m.At((i % 3 * 1.15f - 1.15f, 0.6f + i / 3 * 0.92f, 0.25f), () => m.Use(Paint, i == 5 ? 0x0A0C0C : 0xB0BAB8)
                .Box(default, (1, 0.78f, 0.08f), 0.02f, hide: Faces.Back).Tint(Dark).Box((0.36f, 0, 0.06f), (0.06f, 0.3f, 0.06f))
                .Text($"{i + 11}", (-0.2f, 0.18f, 0.046f), 0.2f, Dark));
    });

    /// <summary>The steel of a wall, burst outwards (+z) around a hole 3 m wide and 3.6 m high.</summary>
    public static Prop TornPlates => new(m => m.Use(Paint, 0x8C9298).BothSides(side =>
    {
        // On each side, plates 0 to 3 climb the edge at x 1.5, at heights 0.45, 1.35, 2.25 and
        // 3.15. Plate 4 is rolled by 90 degrees to hang along the top at 3.6 m. A plate is 1.1 m
        // long and the step only 0.9, so neighbours overlap without gaps.
        for (var i = 0; i < 5; i++)
        {
            // Mixing side into the hash tears the two edges differently. The bend below adds 5
            // instead of 2, so that it does not simply follow the length.
            var reach = 0.6f + 0.6f * Noise.Hash(i, side + 2);
            m.At(i < 4 ? (1.5f, 0.45f + i * 0.9f, 0) : (0.75f, 3.6f, 0), () => m.At(default,
                () => m.Extrude(0, 0.07f, [(0, -0.55f), (-reach, -0.25f), (-reach * 0.5f, 0), (-reach * 0.8f, 0.3f), (0, 0.55f)]),
                yaw: 70 + 50 * Noise.Hash(i, side + 5)), roll: i < 4 ? 0 : 90);
        }
    }));

    /// <summary>The black rot that VZR-106 leaves on a floor.</summary>
    public static Prop Rot(float size) =>
        new(m => m.PrintFlat(Prints.Splash, (0, 0.013f, 0), size, new Color(0.03f, 0.025f, 0.015f, 0.93f)));

    /// <summary>
    /// The streaks scale with the splash: at size 2 they are 1.2 m wide and 2 m tall, centred 0.8 m
    /// lower, and so run down to 1.8 m below its centre.
    /// </summary>
    public static Prop RotOnWall(float size) =>
        new(m => m.Print(Prints.Splash, (0, 0, 0.007f), size, new Color(0.03f, 0.025f, 0.015f, 0.93f))
        .Print(Prints.Streaks, (0, -size * 0.4f, 0.007f), size * 0.6f, Color.Black, height: size))
        { Hangs = 2.6f };
}
