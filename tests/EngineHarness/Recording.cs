using Undervault.Engine.Sound;

namespace Undervault.EngineHarness;

/// <summary>Stereo samples, left and right in turn. Its levels are root mean squares.</summary>
public sealed class Recording(float[] samples)
{
    public float[] Samples => samples;
    public float Left => LevelOf(channel: 0);
    public float Right => LevelOf(channel: 1);
    public float Level => (Left + Right) / 2;

    /// <summary>The recording cut into pieces of equal length.</summary>
    public IEnumerable<Recording> Slices(float seconds) =>
        samples.Chunk(2 * (int)(seconds * Pcm.Rate)).Select(slice => new Recording(slice));

    private float LevelOf(int channel) =>
        MathF.Sqrt(samples.Where((_, i) => i % 2 == channel).Average(sample => sample * sample));
}
