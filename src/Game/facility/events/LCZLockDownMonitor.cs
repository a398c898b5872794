namespace QUIB.Map;

/// <summary>
/// A screen in the light zone with the decontamination's clock and warnings. The warnings follow from the clock,
/// so a monitor that is told the time also knows what to show.
/// </summary>
public sealed class LCZLockDownMonitor : Component, IUpdate
{
    /// <summary>
    /// How long the start animation takes to call <see cref="StartTimer"/>, so that the clock agrees with the server.
    /// </summary>
    public const float StartSeconds = LCZLockdown.QuietSeconds + LCZLockdown.OpeningSeconds;

    private const int Done = -1;
    private const string Danger = "Danger, Light Containment Zone overall decontamination in T-minus";

    public required Label timerText { get; init; }
    public required Label warningText { get; init; }

    /// <summary>Plays the start animation by default, and "monitor_timeShow", "monitor_30sec" and "monitor_closed".</summary>
    public required ClipPlayer anim { get; init; }

    public bool started { get; private set; }
    public double time { get; set; } = LCZLockdown.FullTime;
    public float multiplier { get; set; } = 1;

    /// <summary>The next warning: 10, 5 or 1 minutes, 60, 30 or 0 seconds, or -1 after the last.</summary>
    public int timeTick { get; private set; }

    // The minute warnings come 13 s before the clock reads their minute, and never before it has started.
    private double NextWarningAt => timeTick switch
    {
        10 or 5 or 1 => timeTick * 60 + Math.Min(13 * multiplier, 300),
        60 => LCZLockdown.LastMinute,
        30 => 35,
        _ => 0,
    };

    public void Starting() => anim.Play();

    public void StartTimer()
    {
        if (!started && timeTick != Done)
            (started, timeTick) = (true, 10);
    }

    /// <summary>Takes up the server's countdown wherever it stands.</summary>
    public void CatchUp(float serverTime, float speed)
    {
        multiplier = speed;
        if (serverTime > LCZLockdown.FullTime)
        {
            Starting();
            anim.Elapsed = StartSeconds - (serverTime - LCZLockdown.FullTime) / speed;
            return;
        }

        if (!started && timeTick != Done)
            anim.Show(anim.Default!.Name);
        time = serverTime;
        StartTimer();
    }

    /// <summary>The countdown has been called off.</summary>
    public void Halt()
    {
        started = false;
        anim.Stop();
    }

    public void Update()
    {
        if (!started)
            return;

        time = LCZLockdown.Fall(time, multiplier, Time.Delta);
        while (started && time <= NextWarningAt)
            ShowWarning();
        if (!started || WallClock.IsInSight(this))
            timerText.Text = WallClock.Format(time);
    }

    private void ShowWarning()
    {
        (timeTick, var clip, var warning) = timeTick switch
        {
            10 => (5, "monitor_timeShow", $"{GetLang(Danger)} <color=#FF0>{Minutes(10)}</color>"),
            5 => (1, "monitor_timeShow", $"{GetLang(Danger)} <color=#FF0>{Minutes(5)}</color>"),
            1 => (60, "monitor_timeShow", $"{GetLang(Danger)} <color=#FF0>{Minutes(1)}</color>"),
            60 => (30, null, null),
            30 => (0, "monitor_30sec", $"<color=#F00>{GetLang("Please evacuate immediately")}</color>"),
            _ => (Done, "monitor_closed", null),
        };

        warningText.Text = warning ?? warningText.Text;
        if (clip is null)
            multiplier = 1;
        else
            anim.Play(clip);
        if (timeTick == Done)
            (time, started) = (0, false);
    }

    private static string Minutes(int count) => $"{count} {GetLang(count, "minute", "minutes")}";
}
