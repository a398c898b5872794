/*
 * Builds the lockdown monitors, and the manager entity that holds the LCZLockdown script and the
 * gas. A monitor is one wall screen with all its notices laid over each other, and the clips
 * choose between them by switching named groups on and off. LCZLockDownMonitor gets the clip
 * player and the two labels that it writes to. The gas starts inactive, and Cloud, which sits on
 * the manager, moves it to the main camera and switches it on there.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Installations.Events;

/// <summary>The light zone's monitors, and its gas.</summary>
internal static class Decontamination
{
    private const float ClockStarts = LCZLockDownMonitor.StartSeconds, WarningSeconds = 22;

    private static readonly ParticleStyle Fumes = new()
    {
        Material = Glows.Puff,
        Burst = 30,
        Rate = 16,
        Lifetime = 4,
        Area = new(13, 3, 13),
        Speed = 0.7f,
        Spread = 180,
        Gravity = 0.1f,
        Size = (2.5f, 5),
        FadeIn = 0.3f,
        Color = (Color.FromBytes(170, 200, 90) with { A = 0.85f }, Color.FromBytes(110, 140, 60) with { A = 0 }),
    };

    /// <summary>
    /// The names given to Shows must match the groups in Monitor. The first clip runs 0.1 s past
    /// ClockStarts so that the call to StartTimer falls inside it. In the looping clip the alarm
    /// frame is on for the first half of each second and off for the second half.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip("monitor_start", ClockStarts + 0.1f)
            .Shows("Standby", (0, 1), (LCZLockdown.QuietSeconds, 0, Ease.Step))
            .Shows("Analyzing", (0, 0), (LCZLockdown.QuietSeconds, 1, Ease.Step), (ClockStarts, 0, Ease.Step))
            .Shows("Countdown", (0, 0), (ClockStarts, 1, Ease.Step))
            .Call<LCZLockDownMonitor>(ClockStarts, monitor => monitor.StartTimer()),
        Counting("monitor_timeShow", WarningSeconds).Shows("Warning", (0, 1), (WarningSeconds, 0, Ease.Step)),
        Counting("monitor_30sec", 1).Shows("Warning", (0, 1)).Shows("Alarm", (0, 1), (0.5f, 0, Ease.Step)).Looping(),
        Counting("monitor_closed", 0.1f).Shows("Warning", (0, 0)).Shows("Alarm", (0, 1)).Shows("Sealed", (0, 1)),
    ];

    public static Entity Manager()
    {
        var lockdown = new LCZLockdown();
        // Inactive at first, so neither fumes nor sound start until Cloud switches the entity on.
        var gas = new Entity("Gas") { Active = false }
            .With(new ParticleEmitter(Fumes), new SoundSource { Clip = EventSounds.Gas, Loop = true, PlayOnEnable = true });
        return new Entity("Decontamination").With(new NetworkObject(), lockdown, gas, new Cloud(lockdown, gas));
    }

    public static Entity Monitor()
    {
        var anim = new ClipPlayer(Clips);
        // Warning and Sealed lie inside the Countdown group, so they can only be seen while that
        // group is on. The out labels are filled while the screen's content is being built, before
        // the closing With reads them.
        return WallScreen.Build(
                "<l>Light Containment Zone</l>", Color.Hex(0x14585C),
                Notice("Standby", "<l>Air quality normal</l>", Theme.Good),
                Notice("Analyzing", "<l>Analyzing</l>...", Theme.Warning).Hidden(),
                Group(
                    "Countdown",
                    Caption("<l>Decontamination</l>", 42).Align(Anchor.Center).At(Anchor.Center, 0, -135, 880, 56),
                    WallScreen.Digits("15:00:00").At(Anchor.Center, 0, -5).Tint(Theme.Warning).Out(out Label clock),
                    Text("", 50).Named("Warning").Align(Anchor.Center).Along(Anchor.Bottom, 140, 16, 36).Out(out Label warning)
                        .Hidden(),
                    Text("<l>Light Containment Zone is locked down.</l>", 46).Named("Sealed").Tint(Theme.Danger)
                        .Align(Anchor.Center).Along(Anchor.Bottom, 140, 16, 36).Hidden()).Hidden(),
                Frame(Color.Red, 14, 0).Named("Alarm").Hidden())
            .With(anim, new LCZLockDownMonitor { anim = anim, timerText = clock, warningText = warning });
    }

    /// <summary>
    /// Sets all three main groups, so a clip made from it shows the countdown whatever was on the
    /// screen before.
    /// </summary>
    private static Clip Counting(string name, float seconds) =>
        new Clip(name, seconds).Shows("Standby", (0, 0)).Shows("Analyzing", (0, 0)).Shows("Countdown", (0, 1));

    private static Entity Notice(string name, string text, Color color) => Group(
        name,
        Caption("<l>Automated Security System</l>", 40).Align(Anchor.Center).At(Anchor.Center, 0, -50, 880, 56),
        Heading(text, 84).Tint(color).Align(Anchor.Center).At(Anchor.Center, 0, 70, 880, 120));

    /// <summary>The gas fills the whole zone, but is only made around whoever looks at it.</summary>
    private sealed class Cloud(LCZLockdown lockdown, Entity gas) : Component, IUpdate
    {
        public void Update()
        {
            // Without working gas or a main camera, the gas keeps its place and state. Otherwise
            // the position is assigned before Active, so the gas comes on where the viewer already
            // is.
            if (!lockdown.gassesWorking || Scene.Tagged(Camera.MainTag) is not { } eye)
                return;

            (gas.Position, gas.Active) = (eye.Position, LCZLockdown.IsInZone(eye.Position));
        }
    }
}
