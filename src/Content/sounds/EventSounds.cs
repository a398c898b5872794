/*
 * Synthesises the sounds of the facility's large events and machines, and gathers them in All.
 * Single events are clips with a beginning and an end; gas, alarm, rotors and diesel are loops,
 * whose rhythms are chosen to fit their length.
 */
namespace Undervault.Content.Sounds;

/// <summary>The warhead, the gas, the generators and the vehicles.</summary>
public static class EventSounds
{
    /// <summary>
    /// Computed at each call, because the fields below are set after any initialiser standing here
    /// would have run; a stored array would hold nulls.
    /// </summary>
    public static SoundClip[] All => [Detonation, Lever, Gas, GeneratorAlarm, GeneratorEngaged, Rotors, Diesel];

    public static readonly SoundClip Detonation = Synth.Clip("detonated", 12, peak: 0.95f, recipe: s =>
    {
        s.Noise(3).LowPass((7000, 300, 2)).Decay(1.6f);
        // Three blows at 0, 0.9 and 1.8 s, at strengths of 1, 0.55 and about 0.3.
        s.Thump(48, 2.5f).Repeat(3, 0.9f, 0.55f);
        s.Rumble((420, 60, 10)).FadeIn(0.15f).Decay(13).Gain(1.6f);
        s.Crackle(60, 8).BandPass(900).FadeIn(1).Decay(8).Gain(1.5f);
        s.Mix().Distort(2.2f).Reverb(3, 0.3f, 1200);
    });

    public static readonly SoundClip Lever = Synth.Clip("warheadLever", 1.2f, s =>
    {
        // Ratchet clicks at 0, 0.03 and 0.06 s lead to the lever's stop at 0.09 s, where thump and
        // metal strike together.
        s.Click(1800).Gain(0.5f).Repeat(3, 0.03f);
        s.Thump(85, 0.25f).At(0.09f);
        s.Metal(240, 0.5f).Gain(0.5f).At(0.09f);
        s.Tone(100, Wave.Saw, 0.6f).BandPass(700).Decay(0.5f).Gain(0.3f).At(0.12f);
        s.Mix().Reverb(0.7f);
    });

    public static readonly SoundClip Gas = Synth.Loop("decontaminationGas", 4, peak: 0.4f, recipe: s =>
    {
        // Both tremolos fit the 4 s loop, with two cycles here and three in the next layer.
        s.Noise().BandPass(4200, 0.8f).Tremolo(0.5f, 0.3f);
        s.Noise().BandPass(1300, 2).Tremolo(0.75f, 0.5f).Gain(0.6f);
        s.Rumble(140).Gain(0.6f);
    });

    public static readonly SoundClip GeneratorAlarm = Synth.Loop("generatorAlarm", 2, peak: 0.55f, recipe: s =>
    {
        s.Tone((520, 700, 0.3f), Wave.Square, 0.4f).BandPass(1100, 1.5f).Swell(0.02f, 0.26f, 0.1f).Repeat(3, 1);
        s.Tone(55, Wave.Saw).LowPass(400).Tremolo(11, 0.5f).Gain(0.35f);
        s.Mix().Reverb(0.6f);
    });

    public static readonly SoundClip GeneratorEngaged = Synth.Clip("generatorEngaged", 3.5f, peak: 0.7f, recipe: s =>
    {
        s.Thump(70, 0.4f);
        s.Metal(160, 0.8f).Gain(0.5f);
        // The engine runs up two octaves in 2 s while the filter opens with it.
        s.Tone((55, 220, 2), Wave.Saw).LowPass((300, 1400, 2)).Swell(0.4f, 1.6f, 1.4f).Gain(0.4f);
        s.Ring(880, 0.7f, 1, 2).Gain(0.3f).At(0.5f);
        s.Ring(1320, 1, 1, 2).Gain(0.3f).At(0.7f);
        s.Mix().Reverb(1);
    });

    public static readonly SoundClip Rotors = Synth.Loop("helicopter", 2, s =>
    {
        // Eleven beats a second; 28 of them last about 2.5 s, so they cover the 2 s loop to its
        // end. The tremolo below has the same rate, so the air pulses with the blades.
        s.Thump(75, 0.06f).Repeat(28, 1 / 11f);
        s.Noise().BandPass(600, 0.7f).Tremolo(11).Gain(1.2f);
        s.Rumble(160).Gain(0.5f);
        s.Tone(2900).Gain(0.025f);
        s.Noise().BandPass(5200, 4).Gain(0.15f);
    });

    public static readonly SoundClip Diesel = Synth.Loop("truck", 2, peak: 0.7f, recipe: s =>
    {
        s.Tone(42, Wave.Saw).LowPass(380, 2).Tremolo(14, 0.5f);
        // Clicks come 21 times a second, half the 42 of the engine's tone, and outlast the loop.
        s.Click(1100, 0.015f).Gain(0.18f).Repeat(52, 1 / 21f);
        s.Rumble(220).Gain(0.5f);
        s.Mix().Distort(1.8f);
    });
}
