namespace Undervault.Content.Sounds.Synthesis;

public enum Wave { Sine, Triangle, Saw, Square }

/// <summary>
/// The bench on which one sound is made. Each call adds a <see cref="Layer"/> to be shaped; the layers are summed,
/// treated as a whole if <see cref="Mix"/> is called, and brought to the clip's peak level.
/// <code>
/// Synth.Clip("latch", 0.5f, s =>
/// {
///     s.Noise().BandPass(2400).Decay(0.03f);
///     s.Tone((160, 60, 0.05f)).Decay(0.1f).Gain(0.6f);
///     s.Metal(820, 0.3f).Gain(0.3f).At(0.04f);
///     s.Mix().Reverb(0.4f, 0.2f);
/// });
/// </code>
/// </summary>
public sealed class Synth
{
    public const int Rate = 32000;

    /// <summary>
    /// Music has next to nothing above four kilohertz, so it is made with fewer samples, and kept so. Played at twice this rate,
    /// the mirror image that linear steps between its samples leave lies above 20 kHz, beyond hearing.
    /// </summary>
    public const int MusicRate = 24000;

    private const float LoopOverlap = 0.5f;
    private const float MusicTail = 8;

    private readonly int count, rate;

    // A layer is shaped only until the next one begins; then it is added to what is done, and needs no memory of its own.
    private Layer? done, shaped;

    private Synth(string name, float seconds, int rate)
    {
        (this.rate, count) = (rate, Count(seconds, rate));
        Random = new Rng(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
    }

    /// <summary>Seeded by the clip's name, so that takes of one recipe differ and each is always the same.</summary>
    public Rng Random { get; }

    /// <param name="peak">How loud its loudest sample is, from 0 to 1.</param>
    public static SoundClip Clip(string name, float seconds, Action<Synth> recipe, float peak = 0.8f) =>
        SoundClip.OfShorts(name, seconds, Rate, () =>
            Render(name, seconds, recipe).FadeIn(0.0005f).FadeOut(seconds, Math.Min(seconds * 0.08f, 0.4f)).Finish(peak));

    /// <summary>A clip whose end runs into its start. A steady tone should fit a whole number of cycles into it.</summary>
    public static SoundClip Loop(string name, float seconds, Action<Synth> recipe, float peak = 0.8f) =>
        SoundClip.OfShorts(name, seconds, Rate, () => Render(name, seconds + LoopOverlap, recipe).Wrapped(seconds).Finish(peak));

    /// <summary>A loop of notes: whatever rings on past its end, for up to eight seconds, is heard over its start.</summary>
    public static SoundClip Music(string name, float seconds, Action<Synth> recipe, float peak) =>
        SoundClip.OfShorts(name, seconds, MusicRate, () =>
            Render(name, seconds + MusicTail, recipe, MusicRate).Folded(seconds).Finish(peak));

    /// <summary>Takes of one recipe, named "name1", "name2" and so on.</summary>
    public static SoundClip[] Takes(string name, int takes, float seconds, Action<Synth> recipe, float peak = 0.8f) =>
        [.. Enumerable.Range(1, takes).Select(take => Clip(name + take, seconds, recipe, peak))];

    /// <summary>The pitch of a note, in semitones from the A at 440 Hz.</summary>
    public static float Note(float semitones) => 440 * MathF.Pow(2, semitones / 12);

    /// <summary>A number changed at random by up to a share of it.</summary>
    public float About(float value, float share = 0.1f) => value * (1 + Random.Range(-share, share));

    /// <summary>Hiss: air, friction, the crack of an impact.</summary>
    public Layer Noise(float seconds = float.MaxValue) => Add(seconds, _ => Random.Range(-1f, 1f));

    /// <summary>Deep noise, about as strong as a tone: wind, engines, a blast far away.</summary>
    public Layer Rumble(Curve below, float seconds = float.MaxValue) => Noise(seconds).LowPass(below).LowPass(below).Normalize();

    /// <summary>Sparse ticks: grit, sparks, fire, debris.</summary>
    public Layer Crackle(float perSecond, float seconds = float.MaxValue) =>
        Add(seconds, _ => Random.Chance(perSecond / rate) ? Random.Range(-1f, 1f) : 0);

    public Layer Tone(Curve pitch, Wave wave = Wave.Sine, float seconds = float.MaxValue)
    {
        var phase = 0.0;
        return Add(seconds, time =>
        {
            var step = pitch[time] / rate;
            phase += step;
            phase -= Math.Floor(phase);
            return Shape(wave, (float)phase, step);
        });
    }

    /// <summary>A struck thing that rings at multiples of its pitch; the higher ones are weaker and die sooner.</summary>
    public Layer Ring(float pitch, float seconds, params float[] multiples)
    {
        var layer = Add(seconds * 1.5f, _ => 0);
        foreach (var (index, multiple) in multiples.Where(multiple => multiple * pitch < rate * 0.45f).Index())
            layer.AddRinging(pitch * multiple, seconds / (1 + 0.35f * index), 1 / (1 + 0.6f * index));
        return layer.Normalize();
    }

    /// <summary>Struck steel, from a cartridge (4000 Hz) to a blast door (70 Hz).</summary>
    public Layer Metal(float pitch, float seconds) =>
        Ring(pitch, seconds, 1, About(1.59f), About(2.14f), About(2.76f), About(3.9f), About(5.4f), About(6.8f), About(8.9f));

    /// <summary>The weight of an impact: a low tone that drops as it dies.</summary>
    public Layer Thump(float pitch, float seconds) =>
        Tone((pitch * 1.8f, pitch * 0.7f, seconds * 0.5f), seconds: seconds * 1.5f).FadeIn(0.002f).Decay(seconds);

    /// <summary>The edge of an impact: a short burst of noise around a pitch.</summary>
    public Layer Click(float pitch, float seconds = 0.02f) =>
        Noise(seconds * 1.5f).BandPass(pitch, 1.5f).Decay(seconds).Normalize();

    /// <summary>
    /// A throat: a rough buzz through two resonances. (700, 1100) says "ah", (350, 700) "oo", (400, 2000) "eh".
    /// </summary>
    public Layer Throat(Curve pitch, Curve low, Curve high, float roughness = 0.2f, float seconds = float.MaxValue)
    {
        var wander = 0f;
        var unsteady = new Curve(time => pitch[time] * (1 + roughness * (wander += (Random.Range(-8f, 8f) - wander) * 0.01f)));
        return Tone(unsteady, Wave.Saw, seconds)
            .Map((sample, _) => sample + Random.Range(-roughness, roughness)).Formants(low, high);
    }

    /// <summary>Another clip, such as a spoken line.</summary>
    public Layer Sample(SoundClip clip)
    {
        var source = clip.Samples.Result;
        return Add(clip.Length, time =>
        {
            var place = Math.Min(time * clip.SampleRate, source.Length - 2);
            return float.Lerp(Pcm.ToFloat(source[(int)place]), Pcm.ToFloat(source[(int)place + 1]), place % 1);
        });
    }

    /// <summary>Any function of the time in seconds.</summary>
    public Layer Add(float seconds, Func<float, float> sample)
    {
        // The last is added up before this one is made, so that the two are never held at once.
        AddShaped();
        return shaped = new Layer(Math.Min(count, Count(seconds, rate)), count, rate).Map((_, time) => sample(time));
    }

    /// <summary>Sums the layers so far into one, to be treated as a whole.</summary>
    public Layer Mix()
    {
        if (done is null && shaped is { FillsClip: true } only)
            return only;

        AddShaped();
        var sum = done ?? new Layer(count, count, rate);
        (done, shaped) = (null, sum);
        return sum;
    }

    internal static int Count(float seconds, int rate) => (int)Math.Round((double)seconds * rate);

    private static Layer Render(string name, float seconds, Action<Synth> recipe, int rate = Rate)
    {
        var synth = new Synth(name, seconds, rate);
        recipe(synth);
        return synth.Mix().HighPass(18);
    }

    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5f),
        Wave.Saw => Saw(phase, step),
        _ => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
    };

    // The jump is rounded over two samples; a sharp one would fold back as a harsh whistle.
    private static float Saw(float phase, float step) =>
        2 * phase - 1 + (phase < step ? Squared(1 - phase / step) : phase > 1 - step ? -Squared(1 - (1 - phase) / step) : 0);

    private static float Squared(float value) => value * value;

    private void AddShaped()
    {
        if (shaped is null)
            return;
        done ??= new Layer(count, count, rate);
        shaped.AddTo(done);
        shaped = null;
    }
}
