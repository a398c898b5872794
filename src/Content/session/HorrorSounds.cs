/*
 * Builds three stings from one recipe and a slower heartbeat clip for the first sight;
 * SessionRoot.Build hands both to the game manager.
 */
namespace Undervault.Content.Session;

/// <summary>The stings that a player hears on catching sight of a creature.</summary>
public static class HorrorSounds
{
    public static SoundClip[] Stings { get; } = [Sting(0, -2), Sting(1, 3), Sting(2, 7)];

    public static SoundClip Seen { get; } = Synth.Clip("VZRSeen", 7, peak: 0.45f, recipe: s =>
    {
        // This thump and the next, 0.22 s later, make one heartbeat; the pair returns every 0.72
        // s, fading by 0.86.
        s.Thump(52, 0.3f).Repeat(8, 0.72f, 0.86f);
        s.Thump(44, 0.25f).Repeat(8, 0.72f, 0.86f).Gain(0.6f).At(0.22f);
        foreach (var note in (float[])[-36, -35, -30])
            s.Tone(Synth.Note(note), Wave.Saw).LowPass((700, 160, 6)).Swell(0.6f, 1.5f, 4).Gain(0.2f);
        s.Mix().Reverb(2, 0.3f);
    });

    // Neighbouring notes that grind against each other, over a blow.
    private static SoundClip Sting(int take, float note) => Synth.Clip($"horror{take}", 3.2f, peak: 0.6f, recipe: s =>
    {
        s.Thump(50 + 4 * take, 0.8f);
        // Take 1 has note 3, so its voices start at 3, 4, 9 and 16.3 and each slides down by 1.5
        // in 2 s.
        foreach (var step in (float[])[0, 1, 6, 13.3f])
            s.Tone((Synth.Note(note + step), Synth.Note(note + step - 1.5f), 2), Wave.Saw).LowPass(3200)
                .Swell(0.02f, 0.15f, 1.7f).Gain(0.16f);
        s.Noise().BandPass((5000, 700, 1), 2).Decay(0.9f).Gain(0.3f);
        s.Mix().Reverb(1.8f, 0.35f);
    });
}
