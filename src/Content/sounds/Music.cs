namespace Undervault.Content.Sounds;

/// <summary>Slow loops in and around D minor. Notes are semitones from the A at 440 Hz, so D is -31, -19, -7 and 5.</summary>
public static class Music
{
    private const float Bar = 8;

    /// <summary>With others near: low chords that never quite resolve.</summary>
    public static readonly SoundClip[] Company =
    [
        Piece("company1", 0.17f, s =>
        {
            Chords(s, 420, [-31, -24, -16], [-35, -23, -16], [-31, -24, -17], [-30, -23, -18]);
            Melody(s, 0.3f, (3, 0), (11, 1), (13, -4), (19, 0), (27, -6));
        }),
        Piece("company2", 0.17f, s =>
        {
            Chords(s, 360, [-31, -19, -12], [-31, -18, -11], [-33, -21, -14], [-36, -20, -11]);
            s.Metal(73.4f, 2.5f).LowPass(500).Repeat(8, Bar / 2).Gain(0.35f);
        }),
    ];

    /// <summary>Alone: air in the ducts, and a few high notes a little out of tune.</summary>
    public static readonly SoundClip[] Alone =
    [
        Piece("alone1", 0.15f, s =>
        {
            Chords(s, 170, [-31], [-31, -30], [-31], [-32, -31]);
            Wind(s, 380);
            Melody(s, 0.4f, (2, 12), (3.5f, 13.2f), (7, 8), (15, 12), (16.5f, 6.8f), (25, 5), (26, 6.1f));
        }),
        Piece("alone2", 0.15f, s =>
        {
            Chords(s, 150, [-36, -30], [-36], [-35, -29], [-36]);
            Wind(s, 260);
            Strings(s, 4, 0.1f, 11, 12);
            Strings(s, 20, 0.1f, 6, 7.3f);
        }),
    ];

    /// <summary>The last of one's kind: a heartbeat under grinding semitones.</summary>
    public static readonly SoundClip LastAlive = Piece("lastAlive", 0.24f, s =>
    {
        Chords(s, 520, [-31, -30], [-31, -25], [-30, -29], [-32, -25]);
        s.Thump(58, 0.22f).Repeat(2, 0.27f, fade: 0.65f).Repeat(40, 0.8f).Distort(1.6f).Gain(1.1f);
        Strings(s, 6, 0.14f, 5, 6, 11);
        Strings(s, 22, 0.18f, 12, 13, 18);
    });

    public static readonly SoundClip[] Menu =
    [
        Piece("menu1", 0.4f, s =>
        {
            Chords(s, 620, [-31, -19, -16, -12], [-35, -23, -16, -11], [-38, -23, -19, -14], [-36, -24, -20, -11]);
            Melody(s, 0.6f, (0, 5), (2, 0), (3, 1), (4, 0), (8, 5), (10, 8), (11, 7), (12, 1),
                (16, 1), (18, -2), (19, 0), (20, 1),
                (24, 0), (26, -5), (28, -8));
            Drum(s, 44, 1.2f, 0.7f);
        }),
        Piece("menu2", 0.38f, s =>
        {
            Chords(s, 380, [-31, -24], [-31, -23], [-33, -26], [-32, -24]);
            s.Tone(Synth.Note(-31), Wave.Saw, 0.5f).LowPass((1100, 120, 0.25f), 2).Decay(0.45f).Repeat(64, 0.5f).Gain(0.45f);
            Melody(s, 0.45f, (4, -7), (6, -4), (12, -6), (20, -7), (22, 0), (28, -1));
            Wind(s, 500);
        }),
    ];

    private static SoundClip Piece(string name, float peak, Action<Synth> score) => Synth.Music($"music_{name}", 4 * Bar, s =>
    {
        score(s);
        s.Mix().Reverb(5, wet: 0.5f, brightness: 2600);
    }, peak);

    /// <summary>One chord a bar, each note two saws that beat against each other behind a filter that opens and closes.</summary>
    private static void Chords(Synth s, float brightness, params int[][] bars)
    {
        var breath = new Curve(time => brightness * (0.6f + MathF.Sin(time * MathF.PI / (Bar + 4))));
        foreach (var (bar, chord) in bars.Index())
        {
            var pitches = chord.SelectMany(note => new[] { Synth.Note(note - 0.07f), Synth.Note(note + 0.07f) }).ToArray();
            s.Add(Bar + 4, time => Saws(pitches, time)).LowPass(breath, 1.3f).Swell(4, Bar - 4, 4).Normalize(0.8f).At(bar * Bar);
        }
    }

    private static float Saws(float[] pitches, float time)
    {
        var sum = 0f;
        foreach (var pitch in pitches)
            sum += (time + 1) * pitch % 1 - 0.5f;
        return sum;
    }

    private static void Melody(Synth s, float level, params (float At, float Note)[] notes)
    {
        foreach (var (at, note) in notes)
            s.Ring(Synth.Note(note), 3, 1, 2.003f, 3.01f, 4.2f).FadeIn(0.008f).Gain(level).At(at);
    }

    private static void Strings(Synth s, float at, float level, params float[] notes)
    {
        foreach (var note in notes)
            s.Tone(Curve.Wobble(Synth.Note(note), 0.005f, s.About(5)), Wave.Saw, 10).LowPass(1800)
                .Swell(6, 1, 3).Gain(level).At(at);
    }

    /// <summary>A low thump at the start of each bar, each a note of its own: a repeat would be as long as the piece.</summary>
    private static void Drum(Synth s, float pitch, float seconds, float level)
    {
        for (var bar = 0; bar < 4; bar++)
            s.Thump(pitch, seconds).Gain(level).At(bar * Bar);
    }

    private static void Wind(Synth s, float pitch) =>
        s.Noise(14).BandPass(Curve.Wobble(pitch, 0.35f, 0.11f), 7).Swell(7, 0, 7).Normalize(0.5f).Repeat(3, 4 * Bar / 3);
}
