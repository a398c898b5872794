namespace Undervault.Content.Sounds.Synthesis;

// Filters, distortion and rooms.
public sealed partial class Layer
{
    private const int SamplesPerTuning = 16;

    // No two share a factor, so that their echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [743, 941, 1151, 1373, 1621, 1889, 2203, 2579];
    private static readonly int[] DiffuserLengths = [113, 281, 419];

    public Layer LowPass(Curve hertz, float resonance = 0.707f) => Filtered(hertz, resonance, static outputs => outputs.Low);

    public Layer HighPass(Curve hertz, float resonance = 0.707f) => Filtered(hertz, resonance, static outputs => outputs.High);

    /// <summary>A resonance of 1 is broad; at 30 noise turns into a pitch.</summary>
    public Layer BandPass(Curve hertz, float resonance = 1) => Filtered(hertz, resonance, static outputs => outputs.Band);

    /// <summary>Keeps two resonances, as a mouth or a hollow body does, at full level.</summary>
    public Layer Formants(Curve low, Curve high, float resonance = 6)
    {
        var upper = new Layer([.. samples], clipLength).BandPass(high, resonance);
        BandPass(low, resonance).Add(upper);
        return Normalize();
    }

    /// <summary>Overdrives it: 2 thickens, 10 tears.</summary>
    public Layer Distort(float drive) => Normalize().Map((sample, _) => MathF.Tanh(sample * drive));

    /// <summary>Adds the tail of a room, which dies in about that time and is duller than the sound itself.</summary>
    public Layer Reverb(float seconds, float wet = 0.25f, float brightness = 3500)
    {
        Array.Resize(ref samples, Math.Min(clipLength, samples.Length + Synth.Count(seconds * 1.5f)));
        var tail = Diffused();
        Tail(tail, seconds, 1 - MathF.Exp(-MathF.Tau * brightness * Tick));
        Add(tail, 0, wet);
        return this;
    }

    private Layer Filtered(Curve hertz, float resonance, Func<(float Low, float Band, float High), float> pick)
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
                filter.Tune(hertz[i * Tick], Synth.Rate, resonance);
            samples[i] = pick(filter.Next(samples[i]));
        }

        return this;
    }

    private float[] Diffused()
    {
        float[] smeared = [.. samples];
        foreach (var length in DiffuserLengths)
        {
            var line = new float[length];
            for (var i = 0; i < smeared.Length; i++)
            {
                var delayed = line[i % length];
                var fed = line[i % length] = smeared[i] + 0.6f * delayed + 1e-18f;
                smeared[i] = delayed - 0.6f * fed;
            }
        }

        return smeared;
    }

    // Delay lines that feed each other, so that the echoes grow ever denser. Each sample is read before its tail is written
    // over it, since a piece of music is megabytes to a copy.
    private static void Tail(float[] sound, float seconds, float openness)
    {
        var lines = Array.ConvertAll(EchoLengths, length => new float[length]);
        var keeps = Array.ConvertAll(EchoLengths, length => MathF.Exp(-6 * length * Tick / seconds));
        var dulled = new float[lines.Length];
        for (var i = 0; i < sound.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += dulled[n] += (lines[n][i % lines[n].Length] * keeps[n] - dulled[n]) * openness;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = (n % 2 == 0 ? sound[i] : -sound[i]) + dulled[n] - sum * 2 / lines.Length;
            sound[i] = sum * 0.6f;
        }
    }
}
