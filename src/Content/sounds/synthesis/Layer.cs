namespace Undervault.Content.Sounds.Synthesis;

/// <summary>One strand of a sound. Every call changes it and returns it; its times count from its own start.</summary>
public sealed partial class Layer(int size, int clipLength, int rate)
{
    private readonly float tick = 1f / rate;
    private SampleBuffer buffer = new(size);

    // A cut only moves the end, since a piece of music is megabytes to a copy; what lies past the end is kept silent.
    private int length = size;
    private int offset;

    internal bool FillsClip => offset == 0 && length == clipLength;

    private Span<float> Sound => buffer.Span[..length];

    /// <summary>Starts it later in the clip.</summary>
    public Layer At(float seconds)
    {
        offset = Count(seconds);
        return this;
    }

    /// <summary>Replaces each sample by a function of it and its time.</summary>
    public Layer Map(Func<float, float, float> change)
    {
        var samples = buffer.Span;
        for (var i = 0; i < length; i++)
            samples[i] = change(samples[i], i * tick);
        return this;
    }

    public Layer Gain(float factor) => Map((sample, _) => sample * factor);

    /// <summary>Brings its loudest sample to a level; useful after a narrow filter.</summary>
    public Layer Normalize(float peak = 1)
    {
        var loudest = 1e-9f;
        foreach (var sample in Sound)
            loudest = Math.Max(loudest, Math.Abs(sample));
        return Gain(peak / loudest);
    }

    /// <summary>Dies away as a struck thing does, to a hundredth after this time.</summary>
    public Layer Decay(float seconds) => Cut(seconds * 2).Map((sample, time) => sample * MathF.Exp(-4.6f * time / seconds));

    public Layer FadeIn(float seconds) => Map((sample, time) => time < seconds ? sample * Maths.Smooth(time / seconds) : sample);

    /// <summary>Ends at a time, fading over the last seconds before it.</summary>
    public Layer FadeOut(float end, float over) => Cut(end).Map((sample, time) => sample * Maths.Smooth((end - time) / over));

    /// <summary>Rises, stays and falls.</summary>
    public Layer Swell(float rise, float hold, float fall) => FadeIn(rise).FadeOut(rise + hold + fall, fall);

    /// <summary>Follows levels given at rising times, and keeps the last.</summary>
    public Layer Envelope(params (float Time, float Level)[] points) => Map((sample, time) =>
    {
        var next = 0;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (next > 0 ? points[next - 1] : default, points[next]);
        return sample * (
            time >= to.Time ? to.Level : Maths.Lerp(from.Level, to.Level, Maths.InverseLerp(from.Time, to.Time, time)));
    });

    /// <summary>Pulses in level: a motor, a rotor, a growl.</summary>
    public Layer Tremolo(Curve perSecond, float depth = 1)
    {
        var phase = 0.0;
        return Map((sample, time) =>
            sample * (1 - depth * (0.5f + 0.5f * (float)Math.Cos(phase += Math.Tau * perSecond[time] * tick))));
    }

    /// <summary>Sounds several times in all, each time weaker by a factor: a ratchet, a rattle, an echo.</summary>
    public Layer Repeat(int times, float every, float fade = 1)
    {
        using var once = buffer;
        var sound = once.Span[..length];
        buffer = new SampleBuffer(Math.Min(clipLength, length + Count(every * times)));
        length = buffer.Length;
        for (var i = 0; i < times; i++)
            Add(sound, Count(every * i), MathF.Pow(fade, i));
        return this;
    }

    /// <summary>Adds it to a sum and lets its samples go, since the recipe that shaped it may hold it a while yet.</summary>
    internal void AddTo(Layer sum)
    {
        sum.Add(Sound, offset, 1);
        Release();
    }

    internal void AddRinging(float pitch, float seconds, float level)
    {
        // A point turning and shrinking on the complex plane, worked out by hand: the menu's music needs no numerics library.
        var (fade, angle) = (Math.Exp(-4.6 * tick / seconds), Math.Tau * pitch * tick);
        var (turnX, turnY) = (fade * Math.Cos(angle), fade * Math.Sin(angle));
        var (x, y) = ((double)level, 0.0);
        var samples = buffer.Span;
        for (var i = 0; i < length; i++, (x, y) = (x * turnX - y * turnY, y * turnX + x * turnY))
            samples[i] += (float)y;
    }

    /// <summary>Blends what lies beyond a time into the start, and ends there.</summary>
    internal Layer Wrapped(float seconds)
    {
        var end = Count(seconds);
        var overlap = Math.Min(length - end, end);
        var samples = buffer.Span;
        for (var i = 0; i < overlap; i++)
            samples[i] = float.Lerp(samples[end + i], samples[i], (float)i / overlap);
        return Cut(seconds);
    }

    /// <summary>Adds what lies beyond a time to the start, and ends there.</summary>
    internal Layer Folded(float seconds)
    {
        var end = Count(seconds);
        var samples = buffer.Span;
        for (var i = 0; i < Math.Min(length - end, end); i++)
            samples[i] += samples[end + i];
        return Cut(seconds);
    }

    /// <summary>Its samples in their 16-bit form, which is all that is kept of it.</summary>
    internal short[] Finish(float peak)
    {
        var finished = Pcm.ToShorts(Normalize(peak).Sound);
        Release();
        return finished;
    }

    private int Count(float seconds) => Synth.Count(seconds, rate);

    private void Release()
    {
        buffer.Dispose();
        length = 0;
    }

    private Layer Cut(float seconds)
    {
        var end = Math.Min(length, Count(seconds));
        Sound[end..].Clear();
        length = end;
        return this;
    }

    private void Lengthen(int to)
    {
        if (to > buffer.Length)
            buffer.Lengthen(to);
        length = to;
    }

    private void Add(ReadOnlySpan<float> other, int start, float level)
    {
        var samples = buffer.Span;
        for (var i = Math.Max(0, -start); i < other.Length && start + i < length; i++)
            samples[start + i] += other[i] * level;
    }
}
