/*
 * Joins still meshes to live entities, which carry what spins, flickers or streams. Each entry in
 * a Live list is a factory, so its entity is made when the factory is called, while the blade and
 * ray meshes and the vapour style are shared static fields. Both fans take a frame from FanHousing
 * and blades from Rotor, each modelled for a radius of 1 and scaled alike. Failing reads the first
 * lamp of its argument inside the factory, so that prop must have one.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Furnishings;

/// <summary>Props that turn, flicker or steam.</summary>
public static class LiveProps
{
    /// <summary>Light in the air: strongest along the top of the picture, and fading to every other edge.</summary>
    public static Material Shaft { get; } = new()
    {
        Name = "light shaft",
        Unlit = true,
        TwoSided = true,
        Blend = Blend.Transparent,
        Texture = Textures.Pattern("light shaft", 64, (u, v) =>
            Color.Grey(1, Noise.Ramp(MathF.Abs(u - 0.5f), 0.06f + 0.42f * v, 0) * (1 - v) * (1 - v)), tiles: false),
    };

    /// <summary>
    /// The blade tips reach about 0.93 from the axis, which clears the 0.98 inner radius of
    /// FanHousing at any scale.
    /// </summary>
    private static readonly Mesh Blades = MeshBuilder.Recipe("fan blades", m =>
    {
        m.Use(Paint, 0x3A3E42).Cylinder((0, 0, -0.06f), (0, 0, 0.08f), 0.2f, 0.14f, 8);
        for (var blade = 0; blade < 5; blade++)
            m.At(default, () => m.Extrude(0, 0.02f, [(-0.07f, 0.1f), (-0.3f, 0.86f), (0.05f, 0.93f), (0.22f, 0.88f),
                (0.07f, 0.1f)]),
                roll: blade * 72);
    });

    /// <summary>
    /// The top edge of the picture, where Shaft is strongest, lies on the axis. The roll lays the
    /// beam on its side, and Around sets a second one opposite.
    /// </summary>
    private static readonly Mesh Rays = MeshBuilder.Recipe("beacon rays", m => m.Use(Shaft)
        .Around(2, () => m.At(default, () => m.Picture((0, -0.7f, 0), 1.3f, 1.4f), roll: 90)));

    private static readonly ParticleStyle Vapour = new()
    {
        Material = Glows.Puff,
        Rate = 7,
        Lifetime = 1.6f,
        Speed = 2.2f,
        Spread = 12,
        Drag = 1.4f,
        Gravity = -0.5f,
        Size = (0.12f, 1.1f),
        Color = (Color.Grey(0.6f, 0.4f), Color.Grey(0.45f, 0)),
    };

    /// <summary>A leak that blows along +z.</summary>
    public static Prop Steam => new(_ => { }) { Live = [new(() => new Entity("Steam").With(new ParticleEmitter(Vapour)))] };

    /// <summary>A fan in a wall, turning before the light of its shaft.</summary>
    public static Prop Fan(float radius, int rgb = Fixtures.Amber) =>
        new(m => m.At(default, () => FanHousing(m, rgb), scale: radius))
        {
            // The housing has a radius of 1.14 before scaling, 2.28 across, so 2.3 just covers it.
            Width = radius * 2.3f,
            Hangs = 2.5f,
            Lamps = [new Lamp(new(0, 0, radius * 0.8f), Color.Hex(rgb), radius * radius * 1.6f, 4 + radius * 2)],
            Live = [new(() => new Entity("Fan").With(Rotor(radius)), new(0, 0, radius * 0.12f))],
        };

    /// <summary>The same in a ceiling.</summary>
    public static Prop CeilingFan(float radius, int rgb) =>
        new(m => m.At(default, () => FanHousing(m, rgb), pitch: 90, scale: radius))
        {
            // Rotor spins the blades about their own z, so the tilt that faces them downwards sits
            // on a parent entity, apart from the spin.
            Lamps =
                [new Lamp(new(0, -radius * 0.5f, 0), Color.Hex(rgb), radius * 22, 15) { Direction = -Vector3.UnitY, Focus = 4 }],
            Live = [new(() => new Entity("Fan").With(new Entity("Mount") { LocalEuler = new(90, 0, 0) }.With(Rotor(radius))),
            new(0, -radius * 0.12f, 0))],
        };

    /// <summary>A warning light whose rays sweep round.</summary>
    public static Prop Beacon(float power = 3, int rgb = Fixtures.Alarm) => Fixtures.Beacon(power, rgb) with
    {
        Live = [new(() => new Entity("Beacon")
            .With(new MeshRenderer(Rays) { Tint = Color.Hex(rgb) }, new RotateObject { y = 220 }),
            new(0, 0, 0.14f))],
    };

    /// <summary>A ceiling lamp, made to stutter.</summary>
    public static Prop Failing(Prop lamp) => lamp with
    {
        Live = [new(() => new Entity("Failing lamp").With(
            new Light { Color = lamp.Lamps[0].Color, Intensity = 0.4f, Range = 6, OnMains = true }, new LightRandomBlinking()),
                new(0, -1.2f, 0))],
    };

    /// <summary>
    /// Dividing by the radius keeps the speed at the rim the same: 130 at radius 1, 65 at radius 2.
    /// The radius must not be zero.
    /// </summary>
    private static Entity Rotor(float radius) =>
        new Entity("Blades") { LocalScale = new(radius) }.With(new MeshRenderer(Blades), new RotateObject { z = 130 / radius });

    /// <summary>
    /// The lit disc ends at z 0.02 and the bars begin at 0.235. The hub, set at 0.12, fills 0.06 to
    /// 0.2, so the rotor turns freely between them.
    /// </summary>
    private static void FanHousing(MeshBuilder m, int rgb) => m
        .Use(Paint, Color.Hex(rgb) * 0.8f).Glow(0.8f).Cylinder(default, (0, 0, 0.02f), 1, sides: 16)
        .Use(Paint, 0x44484E).Lathe(default, (0, 0, 1), [(1.14f, 0), (1.12f, 0.26f), (0.98f, 0.26f), (0.98f, 0.02f)], 16,
            caps: false)
        .Tint(Dark).Row(3, (0, 0.5f, 0), () => m.Box((0, -0.5f, 0.27f), (1.96f, 0.03f, 0.03f)))
        .Box((0, 0, 0.25f), (0.05f, 2.1f, 0.03f));
}
