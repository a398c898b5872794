/*
 * Describes the player's sounds as Synth recipes. Each recipe lays down its layers one statement
 * at a time and mixes them in its last, where the reverb is added to the whole, so a new layer
 * belongs before that line.
 */
namespace Undervault.Content.Player;

/// <summary>What a player hears of his own fate.</summary>
public static class PlayerSounds
{
    /// <summary>
    /// Each read builds a new array of clips, so keep the result rather than reading it again.
    /// </summary>
    public static SoundClip[] All =>
    [
        Synth.Clip("startClassBell", 3.5f, peak: 0.5f, recipe: s =>
        {
            s.Thump(58, 0.7f);
            s.Ring(Synth.Note(-19), 2.4f, 1, 2, 2.38f, 3.01f, 4.2f).Gain(0.7f);
            s.Ring(Synth.Note(-12), 2, 1, 2.01f, 3).Gain(0.4f).At(0.18f);
            s.Noise().BandPass((2400, 300, 1.2f), 3).Decay(1.2f).Gain(0.25f);
            s.Mix().Reverb(2, 0.35f);
        }),
        Synth.Clip("dieBell", 4.5f, peak: 0.55f, recipe: s =>
        {
            s.Thump(46, 1);
            s.Ring(Synth.Note(-29), 3.6f, 1, 2, 2.4f, 3, 4.07f, 5.4f);
            s.Tone((220, 82, 2.5f), Wave.Saw).LowPass(380).Swell(0.1f, 0.5f, 2.2f).Gain(0.25f);
            s.Mix().Reverb(2.6f, 0.4f);
        }),
        Synth.Clip("fallClip", 0.8f, s =>
        {
            s.Thump(72, 0.28f);
            s.Noise().LowPass(700).Decay(0.16f).Normalize(0.7f);
            s.Click(1700, 0.03f).Repeat(3, 0.022f, 0.6f).Gain(0.6f).At(0.03f);
            s.Throat((150, 95, 0.3f), 520, 950, 0.5f).Swell(0.02f, 0.08f, 0.2f).Gain(0.35f).At(0.07f);
            s.Mix().Reverb(0.4f, 0.15f);
        }),
        Synth.Clip("insurgentArrived", 6, peak: 0.6f, recipe: s =>
        {
            s.Thump(62, 0.45f).Repeat(4, 0.62f, 0.95f);
            // 0.31 is half of the thump's 0.62, and 8 is twice its 4; change them together to keep
            // both layers in step.
            s.Noise().BandPass(1900).Decay(0.1f).Repeat(8, 0.31f, 0.9f).Gain(0.4f).At(0.31f);
            foreach (var note in (float[])[-31, -24, -18.9f])
                s.Tone(Synth.Note(note), Wave.Saw).LowPass((250, 1300, 2.6f)).Swell(2.2f, 0.8f, 2).Gain(0.25f);
            s.Mix().Reverb(1.8f, 0.3f);
        }),
    ];
}
