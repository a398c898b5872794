/*
 * Pairs the shape of each lamp with the Lamp that lights the room. Bulb, Halo and Shining make the
 * same test on power, so a fitting without power gets a grey bulb, no sheen and no light at once.
 * Spot builds its own Lamp, with a tighter focus and a fixed range, and does not go through
 * Shining. Ceiling fittings hang down from their origin, while wall fittings stand out from it
 * along +z.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Furnishings;

/// <summary>Lamps, each with the light that it sheds. One with no power is dead.</summary>
public static class Fixtures
{
    public const int Cool = 0xE4F4FF, Warm = 0xFFEACA, Amber = 0xFFC888, Alarm = 0xFF2A18;

    /// <summary>Two fluorescent tubes along x, on the ceiling.</summary>
    public static Prop Strip(float power = 10, int rgb = Cool) => new(m =>
    {
        m.Use(Paint, 0xB8BEC0).Glow(power > 0 ? 0.45f : 0).Box((0, -0.04f, 0), (2, 0.08f, 0.42f), hide: Faces.Top);
        // The end caps begin at x 0.93, just where the tubes of 1.86 end, and so hide their cut
        // faces.
        m.Use(Paint, Dark).BothSides(() => m.Box((0.97f, -0.08f, 0), (0.08f, 0.16f, 0.44f), hide: Faces.Top));
        Bulb(m, power, rgb).At((0, -0.11f, -0.1f), () =>
            m.Row(2, (0, 0, 0.2f), () => m.Box(default, (1.86f, 0.06f, 0.08f), hide: Faces.Top)));
        Halo(m, power, rgb, 3.8f, 2.2f);
    })
    { Lamps = Shining(new(0, -0.25f, 0), rgb, power, -Vector3.UnitY, new(0.7f, 0, 0)) };

    /// <summary>A square panel in the ceiling.</summary>
    public static Prop Panel(float power = 10, int rgb = Warm) => new(m =>
    {
        m.Use(Paint, 0x9A9890).Box((0, -0.025f, 0), (1.2f, 0.05f, 1.2f), hide: Faces.Top);
        // Four panes of 0.52 centred at 0.28 leave a dark cross 0.04 wide between them and a rim
        // of 0.06. Only their undersides are drawn, as the rest cannot be seen from the room.
        Bulb(m, power, rgb).Around(4, () => m.Box((0.28f, -0.055f, 0.28f), (0.52f, 0.01f, 0.52f), hide: ~Faces.Bottom));
        Halo(m, power, rgb, 2.9f, 2.9f);
    })
    { Lamps = Shining(new(0, -0.2f, 0), rgb, power, -Vector3.UnitY, new(0.4f, 0, 0.4f)) };

    /// <summary>A bulb in a cage under a shade, hanging <paramref name="drop"/> from the ceiling.</summary>
    public static Prop Caged(float power = 14, int rgb = Amber, float drop = 0.3f) => new(m =>
    {
        m.Use(Paint, Dark).Cylinder(default, (0, -drop, 0), 0.025f, sides: 4, caps: false);
        // Shade, cage and bulb are placed from the end of the cord, so the drop moves them
        // together.
        m.At((0, -drop, 0), () =>
        {
            m.Lathe(default, [(0.08f, 0), (0.14f, -0.1f), (0.38f, -0.22f)], 8);
            m.Around(4, () => m.Pipe(0.012f, [(0.17f, -0.22f, 0), (0.15f, -0.44f, 0), (0, -0.5f, 0)], sides: 3, caps: false));
            Bulb(m, power, rgb).Sphere((0, -0.31f, 0), 0.12f, 6);
        });
    })
    { Lamps = Shining(new(0, -drop - 0.4f, 0), rgb, power, -Vector3.UnitY, new(0.15f, 0, 0.15f)) };

    /// <summary>A small lamp on a wall.</summary>
    public static Prop Bulkhead(float power = 2.5f, int rgb = Cool) => new(m =>
    {
        m.Use(Paint, Dark).Box((0, 0, 0.04f), (0.5f, 0.26f, 0.08f), hide: Faces.Back);
        // The bars reach z 0.18 and the bulb only 0.16, so they stand proud of the glass as a
        // guard.
        m.At((-0.1f, 0, 0.1f), () => m.Row(2, (0.2f, 0, 0), () => m.Box(default, (0.02f, 0.2f, 0.16f), hide: Faces.Back)));
        Bulb(m, power, rgb).Box((0, 0, 0.11f), (0.4f, 0.17f, 0.1f), 0.03f, hide: Faces.Back);
    })
    { Lamps = Shining(new(0, 0, 0.45f), rgb, power, default, new(0.15f, 0, 0)), Hangs = 3.2f };

    /// <summary>A round warning light on a wall.</summary>
    public static Prop Beacon(float power = 3, int rgb = Alarm) => new(m =>
    {
        m.Use(Paint, Dark).Box((0, -0.14f, 0.13f), (0.26f, 0.08f, 0.26f), hide: Faces.Back);
        Bulb(m, power, rgb).Lathe((0, -0.1f, 0.14f), [(0.1f, 0), (0.1f, 0.16f), (0.05f, 0.23f)], 8);
    })
    { Lamps = Shining(new(0, 0, 0.5f), rgb, power, default, new(0.1f, 0, 0)), Hangs = 3.5f, Width = 0.4f };

    /// <summary>A narrow beam straight down from the ceiling.</summary>
    public static Prop Spot(float power = 26, int rgb = Cool) => new(m =>
    {
        m.Use(Paint, Dark).Cylinder(default, (0, -0.3f, 0), 0.18f, 0.3f, 8);
        Bulb(m, power, rgb).Cylinder((0, -0.3f, 0), (0, -0.33f, 0), 0.25f, 0.2f, 8);
    })
    { Lamps = [new Lamp(new(0, -0.45f, 0), Color.Hex(rgb), power, 11) { Direction = -Vector3.UnitY, Focus = 7 }] };

    /// <summary>
    /// Sets the paint for whatever is drawn next, so the bulb's shape must follow directly. A live
    /// bulb is mixed a quarter toward white and glows; a dead one is plain grey.
    /// </summary>
    private static MeshBuilder Bulb(MeshBuilder m, float power, int rgb) =>
        power > 0 ? m.Use(Paint, Color.Lerp(Color.Hex(rgb), Color.White, 0.25f)).Glow() : m.Use(Paint, 0x70767A);

    // The sheen on the ceiling around a fitting, finer than baked light can show it.
    private static void Halo(MeshBuilder m, float power, int rgb, float width, float depth)
    {
        // Held 0.012 below the ceiling so that the two surfaces do not coincide, and pitched by 90
        // to face down.
        if (power > 0)
            m.At((0, -0.012f, 0), () =>
                m.Print(Prints.Halo, default, width, Color.Hex(rgb).WithAlpha(0.6f), 1, depth), pitch: 90);
    }

    /// <summary>
    /// No direction means a wall lamp, which gets 0.6 of the power, though the range still uses all
    /// of it. Power 9 on a ceiling gives 9 and a range of 5 + 3 * 1.2 = 8.6; on a wall it gives 5.4
    /// with the same range.
    /// </summary>
    private static Lamp[] Shining(Vector3 at, int rgb, float power, Vector3 direction, Vector3 reach) =>
        power > 0 ? [new Lamp(at, Color.Hex(rgb), direction == default ? power * 0.6f : power, 5 + MathF.Sqrt(power)
            * 1.2f) { Direction = direction, Reach = reach, Focus = 2.2f }] : [];
}
