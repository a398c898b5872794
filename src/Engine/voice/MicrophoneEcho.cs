namespace Undervault.Engine.Voice;

/// <summary>Plays back what a <see cref="Microphone"/> has captured, a moment later.</summary>
public sealed class MicrophoneEcho : ISoundStream
{
    // Samples come once a frame, so this many are gathered before any is played.
    private const int Lead = Pcm.Rate / 8;

    private readonly Lock gate = new();
    private readonly Queue<float> waiting = [];
    private bool flowing;

    public void Add(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            if (waiting.Count > Pcm.Rate)
                waiting.Clear();
            foreach (var sample in samples)
                waiting.Enqueue(sample);
        }
    }

    public void Read(Span<float> samples)
    {
        lock (gate)
        {
            flowing = waiting.Count >= (flowing ? 1 : Lead);
            foreach (ref var sample in samples)
                sample = flowing && waiting.TryDequeue(out var next) ? next : 0;
        }
    }
}
