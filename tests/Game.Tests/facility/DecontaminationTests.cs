/*
 * Checks the decontamination of the light zone from the first announcement to the gas, along with
 * its monitors, checkpoint doors and elevators. The longest test plays a whole round by its clock,
 * with one listener inside the zone and one outside, and lets guests join at several points. The
 * others shorten the procedure through the config to test its limits, its speed at different frame
 * rates, the end of the round and the fate of floor marks.
 */
using Undervault.Engine.Time;

namespace Undervault.Game.Tests;

public sealed class DecontaminationTests
{
    [Fact]
    public void WarningsCheckpointsAndGasKeepTheirTimesAndEveryMonitorAgreesWithTheServer()
    {
        // The huge spawn times keep reinforcements out of a run of about 710 s, and the coarse
        // frame keeps the number of steps low.
        using var game =
            new Match(guests: 1, "minimum_time_to_spawn: 5000\nmaximum_time_to_spawn: 5001", facility: true) { FrameTime = 0.1f };
        var (below, above, lockdown) = (game.Guests[0].As("classD"), game.Host.As("guard"), game.Server.The<LCZLockdown>());
        var doors =
            game.Server.Scene.All<roomcheckpoint>().Where(each => each.LCZCheckpoint).SelectMany(each => each.doors).ToList();
        // The sounds carry the time of the guest's node, so this start turns them into seconds of
        // the round.
        var roundStart = below.Node.Time.Now - Seconds();
        game.Join();

        RunTo(300);
        game.Join();
        // The late guest's monitors must match too, so a joining node has to receive the time, the
        // multiplier and the next warning.
        AssertMonitorsAgree(nextWarning: 5);
        RunTo(630);
        AssertMonitorsAgree(nextWarning: 30);

        RunTo(648.3f);
        // Checked just before and just after the turn: at 648.3 s four doors are still shut and
        // usable, one second later the doors are held open.
        Assert.Equal(4, doors.Count(door => door is { opened: false, canBeOpened: true }));
        RunTo(649.3f);
        Assert.All(doors, door => Assert.True(door is { opened: true, canBeOpened: false }));
        RunTo(675.8f);
        Assert.True(below.Player.IsAlive);
        RunTo(677.2f);
        Assert.All(doors, door => Assert.True(door is { opened: false, broken: true }));
        // The gas starts between 675.8 and 677.2 s; it kills the player in the zone and spares the
        // guard above it.
        Assert.Equal((false, true), (below.Player.IsAlive, above.Player.IsAlive));

        game.Join();
        RunTo(710);
        Assert.All(game.Nodes, node => Assert.All(node.Scene.All<LCZLockDownMonitor>(),
            monitor => Assert.Equal((-1, "00:00:00"), (monitor.timeTick, monitor.timerText.Text))));
        Assert.Equal(2, lockdown.elevators.Count(cabin => !cabin.door.opened && !cabin.canUse && !cabin.secondElevator.canUse));
        Assert.Equal(["decont_15", "decont_10", "decont_5", "decont_1", "decont_30s", "decont_begun"], Warnings(below));
        // Outside the zone only the final announcement is heard.
        Assert.Equal(["decont_begun"], Warnings(above));
        // The expected seconds pair up in order with the six warnings above: decont_1 at 609.3 and
        // decont_30s at 639.8, for example. Each may be up to 0.6 s off.
        Assert.Equal([48, 249.7f, 449.3f, 609.3f, 639.8f, 676.3f],
            below.Node.Played.Where(sound => sound.Name == "lczAnnounc").Select(sound => sound.At - roundStart),
            (due, heard) => Math.Abs(due - heard) < 0.6f);

        float Seconds() => game.Round.roundTime - 1;

        // Takes a second of the round, not a duration: going from 630 to 648.3 runs 18.3 s.
        void RunTo(float seconds) => game.Run(seconds - Seconds());

        void AssertMonitorsAgree(int nextWarning) => Assert.All(game.Nodes, node =>
        {
            Assert.NotEmpty(node.Scene.All<LCZLockDownMonitor>());
            Assert.All(node.Scene.All<LCZLockDownMonitor>(), monitor =>
            {
                Assert.Equal(lockdown.time, monitor.time, tolerance: 0.7);
                Assert.Equal((lockdown.multiplier, nextWarning), (monitor.multiplier, monitor.timeTick));
            });
        });
    }

    /// <summary>
    /// Values of 60 and -5 must give the same timing as 61, so the procedure has a shortest length.
    /// </summary>
    [Theory]
    [InlineData("decontamination_time: 61", true)]
    [InlineData("decontamination_time: 60", true)]
    [InlineData("decontamination_time: -5", true)]
    [InlineData("decontamination_time: 61\ndisable_decontamination: true", false)]
    public void TheShortestProcedureTakesSeventySecondsUnlessItIsSwitchedOff(string config, bool gassed)
    {
        using var game = new Match(config: config);
        var lockdown = game.Server.The<LCZLockdown>();

        // No gas after 92.9 s and gas by 112.9 s: the two runs enclose the moment it is due.
        game.Run(48 - 5.1f + 50);
        Assert.False(lockdown.gassesWorking);
        game.Run(20);
        Assert.Equal(gassed, lockdown.gassesWorking);
    }

    [Theory]
    [InlineData(1 / 24f)]
    [InlineData(1 / 144f)]
    [InlineData(1 / 1000f)]
    [InlineData(0.5f)]
    public void TheShortestProcedureRunsItsLastMinuteAtTrueSpeedAtAnyFrameRate(float frameTime)
    {
        using var game = new Match(config: "decontamination_time: 61") { FrameTime = frameTime };
        var (lockdown, clock) = (game.Server.The<LCZLockdown>(), game.Server.Time);
        // The clock cuts long frames to LongestFrame, so game time may advance by less than the
        // frame time at each step.
        var frame = Math.Min(frameTime, Clock.LongestFrame);

        // The limits grow by the same ratio: if a frame of 0.5 s were cut to 0.1 s, the wait would
        // need five times as long.
        game.RunUntil(() => lockdown.started, within: 60 * frameTime / frame);
        // The flag is seen only after the frame that set it, so one frame is taken off.
        var procedureStart = clock.Now - frame;
        game.RunUntil(() => lockdown.mp, within: 10 * frameTime / frame);
        Assert.Equal(LCZLockdown.LastMinute, lockdown.time, tolerance: frame + 0.001f);
        game.RunUntil(() => lockdown.gassesWorking, within: 80 * frameTime / frame);

        // Start and end can each be off by a frame, hence the tolerance of two.
        Assert.Equal(69.3f, clock.Now - procedureStart, tolerance: 2 * frame + 0.001f);
    }

    [Fact]
    public void GasThatTakesTheLastHumansInOneBreathLeavesNoSurvivors()
    {
        using var game = new Match(guests: 1, config: "decontamination_time: 61");
        game.Host.As("classD");
        var researcher = game.Guests[0].As("scientist");
        // Lets the round end, so that the last deaths bring up the end panel.
        game.Round.canEnd = true;

        game.RunUntil(() => researcher.Game.gameEndPanel.Active, within: 130);
        // Both must be dead when the panel appears; were they taken one after the other, the round
        // could end with one still counted.
        Assert.False(game.Host.OnServer.IsAlive || researcher.OnServer.IsAlive);
        Assert.Contains("NO SURVIVORS", researcher.Game.gameEndText.Text);
    }

    [Fact]
    public void TheGasTakesAFloorMarkInTheLightZoneAndLeavesOneAboveIt()
    {
        using var game = new Match(config: "decontamination_time: 61") { FrameTime = 0.1f };
        // The two heights lie on either side of the limit: 99 is still in the zone, 100 is already
        // above it.
        foreach (var height in (float[])[99, 100])
            game.Host.Do(() => game.Server.Network.Spawn(PortalMark.Template, new(0, height, 0), Quaternion.Identity));

        game.RunUntil(() => game.Server.The<LCZLockdown>().gassesWorking, within: 120);
        game.Step();
        Assert.Equal(100, Assert.Single(game.Server.Scene.All<PortalMark>()).Position.Y);
    }

    // A stutter starts a line again; the openers show that each was announced once.
    private static string[] Warnings(Person listener) =>
        [.. listener.Node.Heard.Where(name => name.StartsWith("decont_")).Distinct()];
}
