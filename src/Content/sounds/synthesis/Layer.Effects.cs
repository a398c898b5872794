namespace Undervault.Content.Sounds.Synthesis;

// Filters, distortion and rooms.
public sealed partial class Layer
{
    private const int SamplesPerTuning = 16;

    public Layer LowPass(Curve hertz, float resonance = 0.707f) => Filtered(hertz, resonance, static outputs => outputs.Low);

    public Layer HighPass(Curve hertz, float resonance = 0.707f) => Filtered(hertz, resonance, static outputs => outputs.High);

    /// <summary>A resonance of 1 is broad; at 30 noise turns into a pitch.</summary>
    public Layer BandPass(Curve hertz, float resonance = 1) => Filtered(hertz, resonance, static outputs => outputs.Band);

    /// <summary>Keeps two resonances, as a mouth or a hollow body does, at full level.</summary>
    public Layer Formants(Curve low, Curve high, float resonance = 6)
    {
        // Both filters hear each sample before it is replaced by their sum, so the sound needs no copy.
        var (lower, upper) = (new Filter(), new Filter());
        var samples = buffer.Span;
        for (var i = 0; i < length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                lower.Tune(low[i * tick], rate, resonance);
                upper.Tune(high[i * tick], rate, resonance);
            }

            samples[i] = lower.Next(samples[i]).Band + upper.Next(samples[i]).Band;
        }

        return Normalize();
    }

    /// <summary>Overdrives it: 2 thickens, 10 tears.</summary>
    public Layer Distort(float drive) => Normalize().Map((sample, _) => MathF.Tanh(sample * drive));

    /// <summary>Adds the tail of a room, which dies in about that time and is duller than the sound itself.</summary>
    public Layer Reverb(float seconds, float wet = 0.25f, float brightness = 3500)
    {
        Lengthen(Math.Min(clipLength, length + Count(seconds * 1.5f)));

        // The tail at a sample hears only the sound before it, so it is added in place: a piece of music is megabytes to a copy.
        var room = new RoomTail(seconds, rate, 1 - MathF.Exp(-MathF.Tau * brightness * tick));
        var samples = buffer.Span;
        for (var i = 0; i < length; i++)
            samples[i] += room.Next(samples[i]) * wet;
        return this;
    }

    private Layer Filtered(Curve hertz, float resonance, Func<(float Low, float Band, float High), float> pick)
    {
        var filter = new Filter();
        var samples = buffer.Span;
        for (var i = 0; i < length; i++)
        {
            if (i % SamplesPerTuning == 0)
                filter.Tune(hertz[i * tick], rate, resonance);
            samples[i] = pick(filter.Next(samples[i]));
        }

        return this;
    }
}
