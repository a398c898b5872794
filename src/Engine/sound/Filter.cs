namespace Undervault.Engine.Sound;

/// <summary>A two-pole filter that gives its low, band and high outputs at once, and stays stable while it is swept.</summary>
public struct Filter
{
    private float g, damping, scale, bandState, lowState;

    public Filter(float hertz, float sampleRate, float resonance = 0.707f) => Tune(hertz, sampleRate, resonance);

    public void Tune(float hertz, float sampleRate, float resonance)
    {
        g = MathF.Tan(MathF.PI * Math.Clamp(hertz / sampleRate, 1e-4f, 0.48f));
        damping = 1 / resonance;
        scale = 1 / (1 + g * (g + damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        // The tiny offset keeps a dying filter out of the denormal numbers, which are very slow.
        var band = scale * (bandState + g * (sample + 1e-18f - lowState));
        var low = lowState + g * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band * damping, sample - damping * band - low);
    }
}
