/*
 * Describes the heavy beam to the item system: its mesh, how it is held, the effects at its muzzle
 * and the sound of a shot. Design ties Draw and Effects together, while Shot stands alone and
 * takes its timing from HeavyBeam's WindUp and Firing, as the sound has to follow the weapon's own
 * phases. The model's origin is at the grip, and the barrel points along z.
 */
namespace Undervault.Content.Weapons;

/// <summary>The heavy beam: a pressure tank, a coiled barrel and three prongs, held by a grip and a handle.</summary>
public static class BeamDesign
{
    private const int Blue = 0x60C8FF;
    /// <summary>
    /// Height of the barrel's axis above the grip. The mesh and the muzzle share it, so that the
    /// beam leaves along the barrel.
    /// </summary>
    private const float Bore = 0.12f;

    private static readonly ParticleStyle Spray = new()
    {
        Rate = 70, Lifetime = 0.5f, Speed = 11, Spread = 5, Stretch = 0.03f, Size = (0.05f, 0.02f), Attached = true,
        Color = (Color.White, Color.Hex(Blue).WithAlpha(0)),
    };

    /// <summary>
    /// Nearly still and short-lived, so it stays a glow at the muzzle; what it does not override,
    /// such as Attached and the colour, comes from Spray.
    /// </summary>
    private static readonly ParticleStyle Flare =
        Spray with { Rate = 40, Lifetime = 0.1f, Speed = 0.3f, Stretch = 0, Size = (0.25f, 0.5f) };

    /// <summary>
    /// The muzzle lies at z = 0.58, just inside the tips of the prongs at 0.6. The left hand's 0.22
    /// is where Draw puts the second handle, so the two must move together.
    /// </summary>
    public static ItemDesign Design { get; } = new(HeavyBeam.Look, Draw)
    {
        Parts = [new("Muzzle", (0, Bore, 0.58f)) { Carries = () => [Effects()] }],
        InView = new((0.2f, -0.33f, 0.44f), (-1.7f, -1.6f, 0)),
        Hands = (hands, item) => hands
            .Right(item, default, default, Grip.Trigger)
            .Left(item, (0, 0, 0.22f), default, Grip.Handle),
    };

    /// <summary>The whole sequence: a whine that climbs through the wind-up, then the roar of the beam.</summary>
    public static SoundClip Shot { get; } = Synth.Clip("heavyBeamShot", HeavyBeam.WindUp + HeavyBeam.Firing + 1.2f, s =>
    {
        const float WindUp = HeavyBeam.WindUp, Firing = HeavyBeam.Firing;
        s.Metal(420, 0.3f).Gain(0.4f);
        // The three times of the Swell add up to WindUp, here (WindUp - 1) + 0.9 + 0.1 and in the
        // next tone (WindUp - 2) + 1.9 + 0.1, so the whine is over as the beam starts.
        s.Tone((45, 330, WindUp), Wave.Saw, WindUp).LowPass((200, 2400, WindUp)).Tremolo((3, 26, WindUp), 0.6f)
            .Swell(WindUp - 1, 0.9f, 0.1f).Gain(0.4f);
        s.Tone((300, 3400, WindUp), seconds: WindUp).Swell(WindUp - 2, 1.9f, 0.1f).Gain(0.12f);
        s.Thump(70, 0.9f).Gain(1.2f).At(WindUp);
        // The roar is three layers, a distorted tone, noise and crackle, which share their start
        // at WindUp and their Firing length.
        s.Tone(Curve.Wobble(82, 0.03f, 9), Wave.Saw).Distort(4).LowPass(1500).Swell(0.02f, Firing, 0.3f).Gain(0.4f).At(WindUp);
        s.Noise().BandPass(Curve.Wobble(2400, 0.4f, 5)).Swell(0.02f, Firing, 0.2f).Gain(0.4f).At(WindUp);
        s.Crackle(90).HighPass(1800).Swell(0.02f, Firing, 0.6f).Gain(0.4f).At(WindUp);
        // The falling tone starts as the firing ends; its 1.1 seconds fit in the 1.2 that the clip
        // adds for the tail.
        s.Tone((900, 60, 1), Wave.Triangle).Decay(1.1f).Gain(0.35f).At(WindUp + Firing);
        s.Mix().Reverb(0.8f, 0.2f);
    });

    private static void Draw(MeshBuilder m)
    {
        m.Use(Materials.Rubber, 0x24272A).Box(default, (0.032f, 0.13f, 0.045f), 0.01f)
            .Box((0, 0, 0.22f), (0.032f, 0.13f, 0.036f), 0.01f)
            .Use(Materials.PaintedMetal, 0xB9BDB8).Box((0, Bore, 0.08f), (0.12f, 0.125f, 0.34f), 0.022f)
            .Tint(0xD8A020).Capsule((0, Bore, -0.17f), (0, Bore, -0.08f), 0.056f, sides: 12)
            .Use(Materials.Steel, 0x50565C).Cylinder((0, Bore, 0.25f), (0, Bore, 0.52f), 0.03f)
            .Pipe(0.008f, [(0, 0.18f, -0.04f), (0, 0.225f, -0.02f), (0, 0.225f, 0.16f), (0, 0.18f, 0.19f)], bend: 0.02f)
            .Row(4, (0, 0, 0.055f), () => m
                .Use(Materials.Steel, 0xC07840).Torus((0, Bore, 0.28f), (0, 0, 1), 0.044f, 0.013f)
                .Use(Materials.Plastic, Blue).Glow().Cylinder((0, Bore, 0.3f), (0, Bore, 0.315f), 0.037f))
            .BothSides(() => m.Use(Materials.PaintedMetal, 0x2A2E32).Box((0.06f, Bore, 0.08f), (0.008f, 0.06f, 0.22f))
                .Row(5, (0, 0, 0.04f), () =>
                    m.Use(Materials.Plastic, Blue).Glow().Box((0.064f, Bore, 0), (0.004f, 0.036f, 0.024f))));
        // Drawn upright, then pitched by 90 degrees, so that lengths along y, from 0.24 to 0.6,
        // run along the barrel. The pivot is on the Bore axis, which spaces the prongs evenly
        // around it.
        m.At((0, Bore, 0), pitch: 90, draw: () => m.Use(Materials.Steel, 0x8A9096).Around(3, () => m
            .Beam((0, 0.24f, -0.062f), (0, 0.5f, -0.068f), 0.022f, 0.01f)
            .Beam((0, 0.5f, -0.068f), (0, 0.6f, -0.03f), 0.018f, 0.01f)));
    }

    /// <summary>
    /// Built inactive, so nothing shows until the entity is switched on; the name from HeavyBeam is
    /// what it can be found by.
    /// </summary>
    private static Entity Effects() => new Entity(HeavyBeam.Effects) { Active = false }.With(
        Ray(0.3f, Color.Hex(Blue)),
        Ray(0.08f, Color.White),
        new ParticleEmitter(Spray),
        new ParticleEmitter(Flare),
        new Entity("Glare").At(0, 0, 1.5f).With(new Light { Color = Color.Hex(Blue), Intensity = 1.1f, Range = 7 }));

    /// <summary>
    /// Points are in the entity's own space. Dividing by HumanRig.Size gives a length of Reach in
    /// the world under a parent scaled by that size.
    /// </summary>
    private static Beam Ray(float width, Color color) =>
        new() { Points = [default, new(0, 0, HeavyBeam.Reach / HumanRig.Size)], Width = width, Color = color };
}
