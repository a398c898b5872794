/*
 * Synthesises the steps, attacks and states of the creatures, and registers them in a catalog
 * under the names that the game manager's members bear. Sounds that recur in play are made as
 * several takes, which About varies; long states are loops, and single events are clips. In most
 * recipes the layers come first and a closing Mix puts them in one room.
 */
namespace Undervault.Content.Sounds;

/// <summary>What the creatures sound like.</summary>
public static class CreatureSounds
{
    /// <summary>Iron and crockery set down hard.</summary>
    public static readonly SoundClip[] HeavySteps = Synth.Takes("step_heavy", 4, 0.8f, s =>
    {
        // About draws a value near the one given, so the four takes differ and a walk does not
        // repeat one sound.
        s.Thump(s.About(58), 0.2f);
        s.Metal(s.About(150), 0.25f).Gain(0.45f);
        s.Click(s.About(900), 0.04f).Gain(0.6f);
        // Three clinks about 0.035 s apart, each weaker than the last, rattle just after the blow.
        s.Ring(s.About(2100), 0.05f, 1, 1.8f, 2.7f).Repeat(3, s.About(0.035f), fade: 0.6f).Gain(0.16f).At(0.05f);
        s.Mix().Reverb(0.6f, 0.25f);
    }, peak: 0.65f);

    /// <summary>Slabs of stone sliding over each other.</summary>
    public static readonly SoundClip[] Grinding = Synth.Takes("step_stone", 4, 1, s =>
    {
        s.Rumble(s.About(170)).Tremolo(s.About(23), 0.6f).Swell(0.15f, 0.2f, 0.4f);
        s.Crackle(900).BandPass((s.About(1300), 600, 0.6f), 1.5f).Swell(0.12f, 0.2f, 0.35f).Normalize(0.7f);
        // The wide spreads of 0.4 and 0.5 let the chips of stone fall at clearly different moments
        // in each take.
        s.Ring(s.About(310), 0.07f, 1, 2.3f, 3.1f).Repeat(2, s.About(0.13f, 0.4f), fade: 0.6f)
            .Gain(0.45f).At(s.About(0.2f, 0.5f));
        s.Mix().Reverb(0.7f, 0.3f);
    }, peak: 0.5f);

    /// <summary>Needles of glass skittering.</summary>
    public static readonly SoundClip[] Skittering = Synth.Takes("step_glass", 4, 0.6f, s =>
    {
        // Three needles land at 0, 0.05 and 0.1 s; ring and click share each moment, so that they
        // are heard as one tap.
        for (var needle = 0; needle < 3; needle++)
        {
            s.Ring(s.About(2900, 0.3f), 0.09f, 1, 1.52f, 2.3f).Gain(0.5f).At(needle * 0.05f);
            s.Click(s.About(1700)).Gain(0.8f).At(needle * 0.05f);
        }

        s.Noise().BandPass((s.About(5200), 3000, 0.2f), 14).Swell(0.04f, 0.05f, 0.14f).Normalize(0.35f);
        s.Mix().Reverb(0.5f, 0.25f, 7000);
    }, peak: 0.5f);

    /// <summary>Shears close, and a neck gives.</summary>
    public static readonly SoundClip[] Snaps = Synth.Takes("neck_snap", 3, 1, s =>
    {
        // The blades hiss shut over the first 0.06 s; the layers below wait until 0.08 s, so that
        // the break follows the closing. Move them together.
        s.Noise().BandPass((2500, 7500, 0.08f), 7).Swell(0.06f, 0, 0.03f).Normalize(0.5f);
        s.Click(s.About(1400), 0.025f).Repeat(3, s.About(0.022f, 0.3f), fade: 0.8f).At(0.08f);
        s.Thump(s.About(120), 0.1f).At(0.08f);
        s.Metal(s.About(2400), 0.45f).Gain(0.25f).At(0.08f);
        s.Mix().Distort(1.6f).Reverb(0.6f, 0.22f);
    });

    /// <summary>A hiss through the trumpet, the clack of mandibles, and tearing.</summary>
    public static readonly SoundClip[] Bites = Synth.Takes("bite", 3, 0.9f, s =>
    {
        s.Throat((s.About(210), 90, 0.3f), (500, 900, 0.15f), 1900, roughness: 0.8f).Tremolo(38, 0.7f)
            .Swell(0.04f, 0.08f, 0.25f).Gain(0.6f);
        // The mandibles meet at 0.14 s, ring and thump at once, and the tearing starts 0.01 s
        // later while the hiss still fades.
        s.Ring(s.About(760), 0.05f, 1, 1.9f, 3.3f).At(0.14f);
        s.Thump(s.About(100), 0.12f).At(0.14f);
        s.Crackle(1100).BandPass((2400, 700, 0.3f), 2).Swell(0.01f, 0.1f, 0.22f).Normalize(0.8f).At(0.15f);
        s.Mix().Reverb(0.5f, 0.2f);
    });

    /// <summary>A banked fire that breathes, and iron ticking as it cools.</summary>
    public static readonly SoundClip Smoulder = Synth.Loop("kiln_idle", 6, s =>
    {
        // A rate of a third per second gives two whole breaths in the 6 s loop, so the end meets
        // the start. The rates in the next layer must match it, or the fire stops breathing as
        // one.
        s.Rumble(130).Tremolo(1 / 3f, 0.6f);
        s.Noise().Formants(Curve.Wobble(330, 0.2f, 1 / 3f), Curve.Wobble(720, 0.15f, 1 / 3f), 12)
            .Tremolo(1 / 3f, 0.95f).Gain(0.5f);
        s.Crackle(14).BandPass(2300, 2).Normalize(0.5f);
        // Ticks fall at 0.7, 2.6 and 4.5 s, all inside the loop.
        s.Metal(410, 0.3f).Repeat(3, 1.9f, fade: 0.8f).Gain(0.14f).At(0.7f);
    }, peak: 0.45f);

    /// <summary>Seven seconds of rising pressure, with the doors slamming when the body's do.</summary>
    public static readonly SoundClip Stoking = Synth.Clip("kiln_wind_up", 7.2f, s =>
    {
        // Pitch, filter, tremolo and loudness all run for 7 s, so that the pressure peaks just
        // before the clip ends at 7.2 s.
        s.Rumble((90, 700, 7)).Envelope((0, 0.3f), (7, 1));
        s.Noise().BandPass((500, 2600, 7), 40).Normalize().Envelope((0, 0), (3, 0.2f), (7, 0.9f));
        s.Throat((42, 120, 7), (300, 750, 7), 1100, roughness: 0.6f).Tremolo((4, 22, 7), 0.8f).Envelope((0, 0.15f), (7, 0.8f));
        // These times are written by hand to fit the body's doors, so a change to either needs the
        // same change in the other.
        foreach (var slam in (float[])[0, 1.96f, 4.06f, 6.4f])
        {
            s.Metal(s.About(105), 0.9f).Gain(0.8f).At(slam);
            s.Thump(60, 0.25f).Gain(0.8f).At(slam);
        }

        s.Mix().Reverb(1, 0.25f);
    });

    /// <summary>A blast furnace with its whistles tied down.</summary>
    public static readonly SoundClip Roar = Synth.Loop("kiln_rage", 4, s =>
    {
        // The rates here and below, 11, 0.75, 0.5 and 1.25 a second, each make whole cycles in 4
        // s: 44, 3, 2 and 5. A rate that does not would jump at the seam.
        s.Rumble(520).Tremolo(11, 0.35f);
        s.Throat(Curve.Wobble(118, 0.1f, 0.75f), Curve.Wobble(720, 0.2f, 0.5f), 1250, roughness: 0.8f).Distort(4).Gain(0.5f);
        // Normalize brings the three whistles to one level, however much noise each narrow filter
        // lets through.
        foreach (var pitch in (float[])[930, 1310, 1970])
            s.Noise().BandPass(Curve.Wobble(pitch, 0.05f, 1.25f), 60).Normalize(0.4f);
        s.Crackle(160).HighPass(1800).Normalize(0.35f);
    });

    /// <summary>
    /// An iron blow, with a burst of steam that starts 0.06 s after it.
    /// </summary>
    public static readonly SoundClip Ram = Synth.Clip("kiln_ram", 1.2f, s =>
    {
        s.Thump(52, 0.35f);
        s.Metal(128, 0.7f).Gain(0.7f);
        s.Click(800, 0.06f).Repeat(2, 0.03f);
        s.Noise().HighPass(3500).Swell(0.05f, 0.1f, 0.6f).Gain(0.2f).At(0.06f);
        s.Mix().Distort(2).Reverb(0.8f, 0.25f);
    });

    /// <summary>The gas catches: it knows that it was seen.</summary>
    public static readonly SoundClip Ignition = Synth.Clip("kiln_seen", 2.5f, s =>
    {
        // Three sparks at 0, 0.07 and 0.14 s, before the gas catches at 0.2 s.
        s.Click(2600).Repeat(3, 0.07f).Gain(0.5f);
        s.Rumble((1400, 90, 1.2f)).Swell(0.05f, 0.15f, 1.6f).At(0.2f);
        s.Thump(44, 1.1f).At(0.2f);
        s.Mix().Reverb(1.4f, 0.3f);
    });

    /// <summary>A floor grinds open and swallows something; after a breath, another brings it up again.</summary>
    public static readonly SoundClip Sinking = Synth.Clip("stone_travel", 4.8f, s =>
    {
        // The first pass falls in pitch and its rumble ends at 1.8 s; the second starts at 2.3 s,
        // which leaves half a second of quiet, and rises by the same range.
        foreach (var (start, from, to) in ((float, float, float)[])[(0, 420, 70), (2.3f, 70, 420)])
        {
            s.Rumble((from, to, 1.7f)).Tremolo(19, 0.5f).Swell(0.3f, 0.9f, 0.6f).At(start);
            // The grit follows the rumble at five times its pitch, here from 2100 to 350 on the
            // way down.
            s.Crackle(700).BandPass((from * 5, to * 5, 1.7f), 1.5f).Swell(0.2f, 1, 0.5f).Normalize(0.5f).At(start);
        }

        // The floor shuts as the first pass dies away.
        s.Thump(40, 0.8f).At(1.7f);
        s.Mix().Reverb(1.1f, 0.3f);
    }, peak: 0.6f);

    /// <summary>Registers them under the names of the game manager's members.</summary>
    public static Catalog AddCreatureSounds(this Catalog catalog) => catalog
        .Add("vzr049and096footsteps", () => HeavySteps).Add("vzr106FootSteps", () => Grinding)
        .Add("vzr173FootSteps", () => Skittering)
        .Add("vzr173kill", () => Snaps).Add("slash", () => Bites)
        .Add("VZR096idle", () => Smoulder).Add("VZR096trigger", () => Stoking).Add("VZR096scream", () => Roar)
        .Add("VZR096Slash", () => Ram).Add("vzr096DetectSound", () => Ignition).Add("vzr106Travel", () => Sinking);
}
