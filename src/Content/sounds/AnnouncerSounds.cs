/*
 * Synthesises the chime, bells, glitches, line beds and warhead countdown that surround recorded
 * speech. Announcers puts the chime, glitches and bells in its catalog and gives the beds to CAES.
 * Static fields are set in textual order, so the two bells stand above Beds, whose recipes sample
 * them.
 */
namespace Undervault.Content.Sounds;

/// <summary>What the public address gives out besides speech.</summary>
public static class AnnouncerSounds
{
    public static readonly SoundClip Chime = Synth.Clip("annOn", 2.1f, peak: 0.55f, recipe: s =>
    {
        s.Click(900, 0.04f).Gain(0.4f);
        Bells(s, 0.1f, 0.36f, 3, -1, -6);
    });

    /// <summary>
    /// Rising notes open the line and falling ones close it.
    /// </summary>
    public static readonly SoundClip BellStart = Synth.Clip("BELL_START", 2.4f, s => Bells(s, 0, 0.42f, -9, -4, -2), peak: 0.5f);
    public static readonly SoundClip BellEnd = Synth.Clip("BELL_END", 2, s => Bells(s, 0, 0.42f, -2, -9), peak: 0.45f);

    /// <summary>Bursts of a failing line.</summary>
    public static readonly SoundClip[] Glitches = Synth.Takes("g", 6, 0.6f, peak: 0.35f, recipe: s =>
    {
        // Random steps of 0.04 to 0.1 s give from three to seven bursts before 0.25 s.
        for (var at = 0f; at < 0.25f; at += s.Random.Range(0.04f, 0.1f))
        {
            var pitch = s.Random.Range(120f, 1400f);
            s.Tone((pitch, s.About(pitch, 0.7f), 0.06f), Wave.Square, 0.07f).Tremolo(s.Random.Range(40f, 130f)).Gain(0.5f).At(at);
            s.Noise(0.05f).BandPass(s.Random.Range(900f, 3500f), 2).At(at + 0.02f);
        }

        s.Crackle(180, 0.35f);
        s.Mix().Distort(4).BandPass(1400, 0.6f).Reverb(0.4f);
    });

    /// <summary>An open line, by the seconds of speech that it lies under: bells, hum and hiss, and bells again.</summary>
    public static readonly SoundClip[] Beds = [.. Enumerable.Range(0, 31).Select(Bed)];

    /// <summary>The warhead's hundred seconds: siren, warnings and the last count.</summary>
    public static readonly SoundClip WarheadCountdown = Synth.Clip("warheadCountdown", 100.5f, peak: 0.85f, recipe: s =>
    {
        // The pitch climbs from 250 to 580 in 1.8 s and, from 2.6 s, sinks back towards 250 at 5.6
        // s.
        var wail = new Curve(time => 250 + 330 * (time < 1.8f ? Maths.Smooth(time / 1.8f) : 1 - Maths.Smooth((time - 2.6f) / 3)));
        s.Tone(wail, Wave.Saw, 5.4f).Swell(0.7f, 3.2f, 1.5f);
        s.Tone(new Curve(time => wail[time] * 1.19f), Wave.Square, 5.4f).Swell(0.7f, 3.2f, 1.5f).Gain(0.4f);
        // Mixed before any speech is added, so this shapes the siren alone. Twenty wails, 5 s
        // apart, fill 100 s, and the envelope dips around the lines at 1.5, 39 and 69 s and stays
        // low for the last count.
        s.Mix().FadeOut(6, 0.1f).LowPass(1500, 1.2f).Reverb(2.2f, 0.5f).Normalize(0.4f).Repeat(20, 5)
            .Envelope((0, 0.6f), (1, 0.35f), (10, 0.35f), (12, 1), (38, 1), (39, 0.4f), (42, 0.4f), (43, 1), (68, 1), (69, 0.4f),
                (73, 0.4f), (74, 1), (88, 1), (89, 0.45f));
        s.Tone((40, 160, 12), Wave.Saw, 12).LowPass((120, 1500, 12)).Tremolo((4, 22, 12), 0.6f).FadeIn(11).Gain(0.3f).At(88);

        foreach (var (line, at) in new[] { ("warhead_engaged", 1.5f), ("warhead_60", 39), ("warhead_30", 69) })
            s.Sample(Speech.Load(Speech.Recorded, line)).At(at);
        // Ten falls at 89.6 s and one at 98.6 s, so zero would be at 99.6 s.
        for (var count = 10; count > 0; count--)
            s.Sample(Speech.Load(Speech.Recorded, $"{count}")).At(99.6f - count);
    });

    /// <summary>
    /// For 10 s of speech the clip lasts 15.5 s: the line clicks at 0 and 13.3 s, and the closing
    /// bell enters at 13.4 s.
    /// </summary>
    private static SoundClip Bed(int speech) => Synth.Clip($"BG_{speech}", speech + 5.5f, peak: 0.45f, recipe: s =>
    {
        s.Sample(BellStart).At(0.1f);
        s.Click(700, 0.05f).Gain(0.25f).Repeat(2, speech + 3.3f);
        s.Tone(100, Wave.Saw).BandPass(320, 1.5f).Swell(0.2f, speech + 3, 0.1f).Gain(0.035f);
        s.Noise().BandPass(2400, 0.7f).Swell(0.2f, speech + 3, 0.1f).Gain(0.014f);
        s.Crackle(7, speech + 3).BandPass(1800).Gain(0.3f);
        s.Sample(BellEnd).At(speech + 3.4f);
    });

    /// <summary>
    /// Strikes the notes one after another: the chime's, with first 0.1 and every 0.36, fall at
    /// 0.1, 0.46 and 0.82 s.
    /// </summary>
    private static void Bells(Synth s, float first, float every, params int[] notes)
    {
        foreach (var (index, note) in notes.Index())
            s.Ring(Synth.Note(note), 1.3f, 1, 2, 2.76f, 4.07f).FadeIn(0.004f).At(first + index * every);
        s.Mix().Distort(1.3f).HighPass(200).Reverb(1.2f, 0.3f);
    }
}
