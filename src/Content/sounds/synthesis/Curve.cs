namespace Undervault.Content.Sounds.Synthesis;

/// <summary>A pitch or cut-off over time, in hertz: a number, a glide written (from, to, seconds), or any function.</summary>
public sealed class Curve(Func<float, float> at)
{
    public float this[float seconds] => at(seconds);

    public static implicit operator Curve(float value) => new(_ => value);

    public static implicit operator Curve((float From, float To, float Seconds) glide) =>
        new(time => glide.From * MathF.Pow(glide.To / glide.From, Math.Min(time / glide.Seconds, 1)));

    /// <summary>Swings about a centre by a share of it: a vibrato, a siren, a wind.</summary>
    public static Curve Wobble(Curve centre, float share, float perSecond) =>
        new(time => centre[time] * (1 + share * MathF.Sin(MathF.Tau * perSecond * time)));
}
