namespace Undervault.Engine.Sound;

/// <summary>A mixer's own place in one playback. It keeps the speakers' time, so a slow frame does not make it stutter.</summary>
internal sealed class MixerChannel(Playback sound, Vector2 gain)
{
    /// <summary>A clip longer than this keeps its time while it is made, instead of waiting for its samples.</summary>
    public const float LongClip = 10;

    private readonly Task<short[]>? samples = sound.Clip?.Samples;
    private readonly int clipRate = sound.Clip?.SampleRate ?? Pcm.Rate;
    private double cursor = (double)sound.Time * (sound.Clip?.SampleRate ?? 0);
    private Vector2 current = sound.Time > 0 ? default : gain;
    private Vector2 target;
    private double step;
    private bool loops, ranOut;
    private (float Low, float High)? band;
    private Filter lowCut, highCut;

    /// <summary>Nothing more is to be heard of it as things stand.</summary>
    public bool IsSpent => ranOut || (current == default && target == default);

    /// <summary>Why the clip could not be made, if it could not.</summary>
    public Exception? Fault => samples?.Exception?.InnerException;

    public void Follow(Vector2 newGain)
    {
        (target, loops, step) = (newGain, sound.Loops, (double)sound.Pitch * clipRate / Pcm.Rate);
        if (band == sound.Group.Band)
            return;

        band = sound.Group.Band;
        if (band is var (low, high))
            (lowCut, highCut) = (new(low, Pcm.Rate), new(high, Pcm.Rate, resonance: 1.5f));
    }

    public void AddTo(Span<Vector2> output, Span<float> mono)
    {
        if (!Fill(mono))
        {
            // A short clip or a piece of music waits for its samples; a long clip, such as a countdown, must keep its time.
            if (sound.Clip is { Length: > LongClip } && !loops)
                cursor += step * mono.Length;
            if (cursor > 0 || target == default)
                current = default;
            return;
        }

        if (band is not null)
        {
            foreach (ref var sample in mono)
                sample = 0.6f * MathF.Tanh(3 * highCut.Next(lowCut.Next(sample).High).Low);
        }

        // A gain that jumped would click.
        var ramp = (target - current) / mono.Length;
        for (var i = 0; i < mono.Length; i++)
            output[i] += (current + ramp * i) * mono[i];
        current = target;
    }

    private bool Fill(Span<float> mono)
    {
        if (sound.Stream is { } stream)
            stream.Read(mono);
        else if (samples is { IsCompletedSuccessfully: true } && !ranOut)
            Resample(samples.Result, mono);
        else
            return false;
        return true;
    }

    private void Resample(short[] clip, Span<float> mono)
    {
        for (var i = 0; i < mono.Length; i++, cursor += step)
        {
            if (cursor >= clip.Length && loops)
                cursor %= clip.Length;
            if (!(cursor < clip.Length))
            {
                ranOut = true;
                mono[i..].Clear();
                return;
            }

            var index = (int)cursor;
            var next = index + 1 < clip.Length ? clip[index + 1] : loops ? clip[0] : default;
            mono[i] = float.Lerp(Pcm.ToFloat(clip[index]), Pcm.ToFloat(next), (float)(cursor - index));
        }
    }
}
