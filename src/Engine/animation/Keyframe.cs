namespace Undervault.Engine.Animation;

/// <summary>How a value travels to a keyframe from the one before it.</summary>
public enum Ease { Smooth, Linear, In, Out, Overshoot, Step }

/// <summary>
/// A value at a time. Written as a tuple: <c>(time, x, y, z)</c>, <c>(time, vector)</c> or <c>(time, number)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float All) key) => new(key.Time, new(key.All));

    public static implicit operator Keyframe((float Time, float All, Ease Ease) key) => new(key.Time, new(key.All), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);

    /// <summary>The value of a run of keyframes, which holds still before the first and after the last.</summary>
    public static Vector3 Sample(float time, params ReadOnlySpan<Keyframe> keys)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, Eased(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Smooth => Maths.Smooth(t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => 0,
        _ => t,
    };
}
