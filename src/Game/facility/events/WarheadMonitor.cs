/*
 * Writes the state and the remaining time of the scene's AlphaWarhead every frame, and leaves the
 * last text standing while the screen is out of sight or there is no warhead.
 */
namespace QUIB.Map;

/// <summary>A screen that shows whether the warhead is armed, and how long its countdown has left.</summary>
public sealed class WarheadMonitor : Component, IUpdate
{
    private static readonly Color Armed = Color.FromBytes(90, 255, 110), Counting = Color.FromBytes(255, 220, 60);

    public required Label statusText { get; init; }
    public required Label timerText { get; init; }

    public void Update()
    {
        if (!WallClock.IsInSight(this) || Scene.First<AlphaWarhead>() is not { } warhead)
            return;

        (statusText.Text, statusText.Color) = warhead switch
        {
            { detonatedBool: true } => (GetLang("DETONATED"), Color.Red),
            { runned: true } => (GetLang("COUNTING DOWN"), Counting),
            _ when Scene.First<room2nuke>() is { IsArmed: false } => (GetLang("DISABLED"), Color.Red),
            _ => (GetLang("ENABLED"), Armed),
        };
        // Format drops the sign, so without the floor at 0 a countdown 3 s past its end would read
        // 00:03:00.
        timerText.Text =
            WallClock.Format(warhead.detonatedBool ? 0 : Math.Max(AlphaWarhead.CountdownSeconds - warhead.Elapsed, 0));
    }
}
