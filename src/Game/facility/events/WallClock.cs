namespace QUIB.Map;

/// <summary>What the facility's running clocks share.</summary>
public static class WallClock
{
    private const float Sight = 30;

    /// <summary>Minutes, seconds and hundredths, without a sign.</summary>
    public static string Format(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss\:ff");

    /// <summary>Hundredths make a new text every frame, so only a clock near the local player's eyes writes one.</summary>
    public static bool IsInSight(Component clock) =>
        clock.Node.Scene.Tagged(Camera.MainTag) is { } eye && eye.Position.DistanceTo(clock.Position) < Sight;
}
