/*
 * Converts samples between floats from -1 to 1 and 16-bit integers, scaling by 32767 both ways.
 */
namespace Undervault.Engine.Sound;

/// <summary>The form of the samples that speakers, microphones and streams exchange.</summary>
public static class Pcm
{
    public const int Rate = 48000;

    /// <summary>
    /// Clamping comes before the cast, since 1.5 would overflow a short; -1 becomes -32767.
    /// </summary>
    public static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static short[] ToShorts(ReadOnlySpan<float> samples)
    {
        var converted = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            converted[i] = ToShort(samples[i]);
        return converted;
    }

    public static float ToFloat(short sample) => sample * (1f / short.MaxValue);
}
