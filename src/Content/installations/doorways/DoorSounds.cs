/*
 * Synthesises the sounds of doors, gates, elevators and checkpoints. Slide is the shared recipe
 * for moving leaves: the doors use it alone, while the gate and the elevator bell first add voices
 * of their own. Each clip runs longer than its slide, to leave time for the slam and the echo.
 */
namespace Undervault.Content.Installations.Doorways;

public static class DoorSounds
{
    public static SoundClip[] LightOpen { get; } =
        Synth.Takes("door_open", 3, 1.7f, s => Slide(s, 1.05f, 150, slam: 0.35f), 0.5f);
    /// <summary>
    /// Closing uses a lower motor and a slam of 1.1 against 0.35 for opening, so the two can be
    /// told apart by ear.
    /// </summary>
    public static SoundClip[] LightClose { get; } =
        Synth.Takes("door_close", 3, 1.8f, s => Slide(s, 1.05f, 135, slam: 1.1f), 0.55f);
    public static SoundClip[] HeavyOpen { get; } = Synth.Takes("heavy_open", 2, 2.1f, s => Slide(s, 1.2f, 82, slam: 0.6f), 0.6f);
    public static SoundClip[] HeavyClose { get; } =
        Synth.Takes("heavy_close", 2, 2.2f, s => Slide(s, 1.2f, 74, slam: 1.6f), 0.7f);

    public static SoundClip[] Gate { get; } = Synth.Takes("gate", 2, 4.4f, s =>
    {
        // Fourteen clicks 0.19 seconds apart, starting at 0.3, end at 2.77, just before the leaves
        // come to rest at 2.95.
        s.Click(700, 0.03f).Repeat(14, 0.19f).Gain(0.25f).At(0.3f);
        Slide(s, 2.95f, 46, slam: 2);
    });

    public static SoundClip Accepted { get; } = Synth.Clip("door_accepted", 0.4f, peak: 0.22f, recipe: s =>
    {
        s.Click(2400).Gain(0.7f);
        s.Ring(1175, 0.09f, 1, 2);
        s.Ring(1568, 0.16f, 1, 2).At(0.08f);
        s.Mix().Reverb(0.3f, 0.15f);
    });

    public static SoundClip Refused { get; } = Synth.Clip("door_refused", 0.7f, peak: 0.35f, recipe: s =>
    {
        s.Tone(196, Wave.Square).Swell(0.005f, 0.11f, 0.03f);
        // Tones of 196 and 207 Hz beat 11 times a second, which makes the buzz rough.
        s.Tone(207, Wave.Saw).Swell(0.005f, 0.11f, 0.03f);
        // Repeating after the mix doubles the whole buzz. One lasts 0.145 seconds, so a step of
        // 0.2 leaves a short gap.
        s.Mix().BandPass(800, 0.8f).Repeat(2, 0.2f).Reverb(0.3f, 0.2f);
    });

    public static SoundClip Break { get; } = Synth.Clip("door_break", 2.4f, s =>
    {
        s.Thump(55, 0.5f).Gain(1.5f);
        s.Noise().LowPass((5000, 500, 0.4f)).Decay(0.5f);
        s.Metal(110, 1.4f);
        s.Metal(260, 0.5f).Gain(0.5f).Repeat(3, 0.27f, 0.5f).At(0.45f);
        s.Crackle(90).BandPass(2500).Normalize().Decay(1.2f).Gain(0.4f);
        s.Mix().Distort(1.8f).Reverb(1.2f, 0.3f);
    });

    public static SoundClip Bell { get; } = Synth.Clip("elevator_bell", 2, peak: 0.45f, recipe: s =>
    {
        s.Ring(830, 1.2f, 1, 2.76f, 5.4f).Gain(1.4f);
        // The leaves' slide is part of this clip, with the same 1.05 seconds of travel as a light
        // door.
        Slide(s, 1.05f, 120, slam: 0.25f);
    });

    public static SoundClip Ride { get; } = Synth.Clip("elevator_ride", 8.4f, peak: 0.55f, recipe: s =>
    {
        s.Rumble(130).Swell(1.2f, 5.2f, 1.3f);
        s.Tone(Curve.Wobble((48, 96, 2.2f), 0.015f, 3), Wave.Saw).LowPass(420).Swell(1, 5.4f, 1.3f).Gain(0.4f);
        s.Noise().BandPass(1500, 2).Tremolo(0.9f).Swell(2, 3.5f, 2).Gain(0.2f);
        s.Click(500, 0.05f).Repeat(5, 1.15f).Gain(0.3f).At(1.6f);
        // One thump starts the ride and the other lands at 7.4 seconds, while the rumble is fading
        // out, to mark the stop.
        s.Thump(52, 0.4f).Repeat(2, 7.4f);
        s.Metal(140, 0.6f).Repeat(2, 7.4f).Gain(0.35f);
    });

    public static SoundClip CheckpointCycle { get; } = Synth.Clip("checkpoint_cycle", 1.8f, peak: 0.5f, recipe: s =>
    {
        s.Metal(190, 0.35f).Repeat(2, 0.16f, 0.7f);
        s.Noise().HighPass(2200).Swell(0.03f, 0.15f, 0.9f).Gain(0.5f).At(0.2f);
        s.Mix().Reverb(0.8f, 0.3f);
    });

    /// <summary>
    /// One wail lasts 0.47 seconds and repeats every 0.62, so the third ends at about 1.7 and the
    /// rest of the clip is left for the echo.
    /// </summary>
    public static SoundClip Siren { get; } = Synth.Clip("checkpoint_siren", 2.6f, peak: 0.5f, recipe: s =>
        s.Tone((420, 660, 0.4f), Wave.Saw).BandPass(1100, 1.2f).Swell(0.03f, 0.36f, 0.08f).Distort(2)
            .Repeat(3, 0.62f).Reverb(0.9f, 0.35f));

    // A latch, escaping air, the motor and its rollers, and the leaves coming to rest.
    private static void Slide(Synth s, float seconds, float motor, float slam)
    {
        // About varies the pitch a little, so the takes made from one recipe differ.
        s.Metal(s.About(motor * 3.5f), 0.14f).Gain(0.45f);
        s.Noise().BandPass((4200, 1600, 0.5f)).Swell(0.02f, 0.05f, 0.45f).Gain(0.5f);
        // The three parts of the swell add up to seconds: for 1.05 they are 0.2, 0.6 and 0.25. The
        // motor thus falls silent just as the slam below begins.
        s.Tone((s.About(motor) * 0.7f, motor * 1.25f, seconds * 0.6f), Wave.Saw).LowPass(motor * 5)
            .Swell(0.2f, seconds - 0.45f, 0.25f).Gain(0.22f);
        s.Rumble(motor * 4).Tremolo(s.About(17), 0.4f).Swell(0.25f, seconds - 0.45f, 0.2f).Gain(0.55f);
        s.Thump(motor * 0.55f, 0.22f).Gain(slam).At(seconds);
        s.Metal(s.About(motor * 1.6f), 0.35f).Gain(slam * 0.35f).At(seconds);
        // This mix closes the recipe, so callers add their own voices before they call Slide.
        s.Mix().Reverb(0.6f, 0.22f);
    }
}
