namespace Undervault.Engine.Time;

/// <summary>What a routine yields to pause. A routine is a method that returns <c>IEnumerable&lt;Wait&gt;</c>.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
