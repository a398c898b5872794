/*
 * Builds the tesla gate that stands at each "tesla_gate" place. The root carries the controller,
 * the long trigger volume, the humming source and the coils. The arcs, their light and the short
 * deadly volume form one child that starts inactive and is handed to the controller as its
 * killzone. The coils' emitters also start idle and are handed over as sparks.
 */
namespace Undervault.Content.Installations;

/// <summary>What lives between the coils of a tesla room: arcs, sparks, sounds and the two volumes.</summary>
public static class TeslaGate
{
    private const float CoilX = 2.08f, Height = 3.6f;

    // Nobody can run from its edge to the far side of the arcs within the wind-up.
    private const float WatchedLength = 6.6f;

    private static readonly float[] CoilHeights = [0.7f, 1.8f, 2.9f];
    /// <summary>
    /// Static fields are set in the order they are written, and the particle styles below read
    /// these colours, so the colours must stay above them.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x5A8CFF), White = Color.Hex(0xEAF4FF);

    private static readonly ParticleStyle Charge = new()
    {
        Rate = 60,
        Duration = 1.2f,
        Lifetime = 0.4f,
        Speed = 3.2f,
        Spread = 55,
        Gravity = 7,
        Stretch = 0.035f,
        Size = (0.05f, 0.02f),
        Color = (White, Blue.WithAlpha(0)),
    };

    /// <summary>
    /// At 30 a second and 0.12 seconds of life, only three or four of these large puffs overlap at
    /// a time.
    /// </summary>
    private static readonly ParticleStyle Corona = new()
    {
        Rate = 30,
        Duration = 1.15f,
        Lifetime = 0.12f,
        Speed = 0.3f,
        Size = (0.7f, 1.3f),
        Color = (Blue.WithAlpha(0.7f), Blue.WithAlpha(0)),
    };

    /// <summary>
    /// The 50 and 100 Hz tones and the tremolo of 2 a second all finish whole cycles in the
    /// 2-second loop, so they meet at its seam.
    /// </summary>
    private static readonly SoundClip Hum = Synth.Loop("tesla_hum", 2, peak: 0.16f, recipe: s =>
    {
        s.Tone(50).Gain(0.7f);
        s.Tone(100, Wave.Saw).LowPass(900).Tremolo(2, 0.25f).Gain(0.6f);
        s.Crackle(22).BandPass(4200).Normalize().Gain(0.45f);
    });

    private static readonly SoundClip WindUp = Synth.Clip("tesla_windup", 0.8f, peak: 0.6f, recipe: s =>
    {
        s.Metal(240, 0.2f).Gain(0.7f);
        // Pitch, filter and tremolo all climb over the same 0.6 seconds, so the rise is heard as
        // one.
        s.Tone((110, 820, 0.6f), Wave.Saw).BandPass((500, 3200, 0.6f), 2)
            .Tremolo((14, 60, 0.6f), 0.5f).Swell(0.45f, 0.13f, 0.06f);
        s.Tone((900, 5200, 0.6f)).Swell(0.5f, 0.08f, 0.05f).Gain(0.2f);
        s.Crackle(260).HighPass(2500).Normalize().Swell(0.55f, 0.03f, 0.1f).Gain(0.6f);
        s.Mix().Reverb(0.4f, 0.2f);
    });

    internal static readonly SoundClip Discharge = Synth.Clip("tesla_shock", 1.7f, peak: 0.8f, recipe: s =>
    {
        s.Thump(58, 0.35f).Gain(1.2f);
        s.Noise().HighPass(900).Decay(0.12f).Gain(1.4f);
        s.Tone(Curve.Wobble(96, 0.2f, 23), Wave.Saw).HighPass(220).Distort(5).Swell(0.005f, 0.55f, 0.08f).Gain(0.5f);
        s.Noise().BandPass(3400, 0.7f).Tremolo(Curve.Wobble(50, 0.4f, 11)).Swell(0.005f, 0.55f, 0.1f);
        s.Crackle(500).BandPass(2600).Normalize().Swell(0.005f, 0.5f, 0.6f);
        s.Mix().Distort(2).Reverb(0.9f, 0.3f);
    });

    public static Catalog AddTeslaGates(this Catalog catalog) => catalog.AddFixture("TeslaGate", "tesla_gate", Build);

    private static Entity Build()
    {
        // Three heights on two sides make six coils with two emitters each, so sparks holds
        // twelve. The emitters are gathered from the finished tree, so an added coil joins them
        // without further work.
        var coils = new Entity("Coils").With(from y in CoilHeights from side in new[] { -1, 1 } select Coil(side, y));
        var (arcs, sound) = (Arcs(), SoundSource.InSpace(32, Hum));
        var sparks = coils.AllInTree<ParticleEmitter>();
        sound.Loop = true;
        return new Entity("TeslaGate") { Layer = Layers.IgnoreRaycast }.With(
            new room2tesla { killzone = arcs, idle = sound, windup = WindUp, shoot = Discharge, sparks = [.. sparks] },
            Volume(WatchedLength),
            new Entity("Sound").At(0, Height / 2, 0).With(sound),
            coils,
            arcs);
    }

    /// <summary>
    /// The centre is at half the height, so the box stands on the floor. Its width of 6 reaches x =
    /// 3 on both sides, beyond the coils at 2.08.
    /// </summary>
    private static BoxCollider Volume(float length) =>
        new() { Center = new(0, Height / 2, 0), Size = new(6, Height, length), IsTrigger = true };

    /// <summary>
    /// The yaw is -90 at positive x and 90 at negative x, so the two sides mirror each other.
    /// </summary>
    private static Entity Coil(int side, float y) => new Entity("Coil").At(side * CoilX, y, 0, yaw: -90 * side).With(
        new ParticleEmitter(Charge) { PlayOnEnable = false }, new ParticleEmitter(Corona) { PlayOnEnable = false });

    /// <summary>
    /// Heights 0.7 and 2.9 differ by 2.2 and are not joined, which leaves seven arcs of the nine
    /// pairs.
    /// </summary>
    private static Entity Arcs() => new Entity("Discharge") { Layer = Layers.IgnoreRaycast, Active = false }
        .With(new KillZone { damageID = "Tesla", deathMessage = "Electrocuted by a tesla gate." }, Volume(length: 1.2f))
        .With(new Entity("Flash").At(0, Height / 2, 0)
        .With(new Light { Color = Color.Hex(0x9CC0FF), Intensity = 2.2f, Range = 13 }))
        .With(from left in CoilHeights from right in CoilHeights where Math.Abs(left - right) < 2 select Arc(left, right));

    /// <summary>
    /// A wide, faint beam makes the halo and a thin white one the core. Exact comparison works
    /// because both heights come from the same array; level arcs get the thicker core.
    /// </summary>
    private static Entity Arc(float left, float right) => new Entity("Arc").With(
        new ElectricArc(new(-CoilX, left, 0), new(CoilX, right, 0)),
        new Beam { Width = 0.42f, Color = Blue.WithAlpha(0.35f) },
        new Beam { Width = left == right ? 0.08f : 0.04f, Color = White });
}
