/*
 * Plays the facility's large events with the host as a scientist and photographs them: the
 * warhead, the decontamination, the generators and the arriving vehicles. The constructor readies
 * a fresh match for each test. The longer Shoot places the player and turns him, then hands over
 * to the shorter one, which lets time pass before it takes the picture. Most checks compare two
 * pictures, so place and view are kept alike where a difference has to come from the event.
 */
namespace Undervault.Desktop.Tests;

public sealed class EventPictureTests : MatchTests
{
    /// <summary>
    /// Short times bring the decontamination and a generator's end within a test's reach.
    /// </summary>
    private const string Config = $"{Match.Unhurt}\ndecontamination_time: 100\ngenerator_duration: 10";

    private readonly List<Photo> photos = [];

    public EventPictureTests() : base(new Match(config: Config, facility: true) { FrameTime = 0.1f })
    {
        Player.As("scientist");
        game.Run(12);
    }

    private Person Player => game.Host;

    [Fact]
    public void TheCountdownTurnsTheFacilityRedAndTheBlastWhite()
    {
        var (warhead, lever) = (game.Server.The<AlphaWarhead>(), game.Server.The<room2nuke>().Entity);
        var armed = Shoot("armed", lever, new(0.8f, -0.77f, 4), new(1, 0.2f, 0));
        Player.Operate(lever, "Pull");
        Shoot("safe", lever, new(0.8f, -0.77f, 2.5f), default);
        // The first pull made the warhead safe, so the second arms it again before the countdown
        // is started.
        Player.Operate(lever, "Pull").Do(warhead.AdminPanelRun);
        var counting = Shoot("counting", lever, new(0.8f, -0.77f, 4), new(1, 0.2f, 0));
        Shoot("counting-surface", game.Server.The<exits>().Entity, new(0, 1.03f, 6), new(0, 1.5f, 0));
        Player.Do(warhead.Detonate);
        var blast = Shoot("blast", after: 0.3f);
        Shoot("afterglow", after: 1.5f);

        Darkroom.Sheet("events/warhead", photos);
        Assert.True(counting.ChangeFrom(armed) > 0.02f);
        Assert.True(blast.Brightness > 0.8f);
    }

    [Fact]
    public void AMonitorGoesThroughTheDecontamination()
    {
        var (lockdown, monitor) = (game.Server.The<LCZLockdown>(), game.Server.The<LCZLockDownMonitor>());
        Shoot("standby", monitor.Entity, new(0.5f, -1.3f, 3), default);
        foreach (var time in (int[])[1000, 800, 50, 30, 0])
        {
            // The remaining time falls, so the marks run from high to low. The first part of the
            // condition keeps a time that is not yet running from counting.
            game.RunUntil(() => (lockdown.started || lockdown.gassesWorking) && lockdown.time <= time, within: 60);
            Shoot($"monitor-{time}", after: time == 0 ? 4 : 0.2f);
        }

        Shoot("gas", monitor.Entity, new(0.5f, -1.3f, 1.5f), new(0.5f, 0, 9));
        Darkroom.Sheet("events/decontamination", photos);
        // Pairs each picture with the next: seven pictures give six pairs, and the monitor must
        // have changed in each.
        Assert.All(photos.Zip(photos.Skip(1)), pair => Assert.True(pair.First.ChangeFrom(pair.Second) > 0.0005f));
    }

    [Fact]
    public void TheTabletShowsItsPagesInTheHandAndItsSequenceInAStation()
    {
        var station = game.Server.The<TabletBaseGenerator>().Entity;
        Player.Draw<AmmoTablet>();
        Shoot("station", station, new(1, 1.03f, 4.5f), new(0, 1.7f, 0));
        Player.Press(Key.MouseLeft);
        Shoot("tablet-home");
        foreach (var button in (string[])["AK-15", "Facility information", "Squads", "Decontamination"])
        {
            // The gun's page has to be left first. The two later pages are reached straight from
            // the one before.
            if (button == "Facility information")
                Player.Node.Click("Home");
            Player.Node.Click(button);
            Shoot($"tablet-{button}");
        }

        Player.Press(Key.MouseRight).Operate(station, "Slot");
        Shoot("running", after: 6);
        // With 6 seconds for the last picture, 0.5 for the move and 8 here, 14.5 have passed since
        // the tablet went in, more than the configured 10.
        var engaged = Shoot("engaged", station, new(-1, 1.03f, 4.5f), new(0, 1.4f, 0), after: 8);
        // Four more activations besides the tablet's own make five.
        for (var others = 0; others < 4; others++)
            Player.Do(game.Server.The<TabletBaseManager>().ActivateGenerator);
        var dark = Shoot("blackout", after: 66);

        Darkroom.Sheet("events/generator", photos);
        Assert.True(dark.Brightness < engaged.Brightness / 2);
    }

    [Fact]
    public void TheHelicopterAndTheTruckComeAndGo()
    {
        foreach (var (name, from) in ((string, Vector3)[])[("apacheMTF", new(-11, 1.03f, 11)),
            ("InsurgentSpawnAnimation", new(4, 1.03f, 10))])
        {
            var empty = Shoot(name, game.Server.Scene.Named(name)!, from, new(0, 3, 0));
            Player.Do(name == "apacheMTF" ? game.Round.playHelicopterAnimation : game.Round.playInsurgentSpawnAnim);
            Shoot($"{name}-coming", after: 11);
            // Sixteen seconds after the call and from the same place as the empty picture, so the
            // vehicle is what changed.
            Assert.True(Shoot($"{name}-there", after: 5).ChangeFrom(empty) > 0.003f);
            // Gives the vehicle time to leave before the next one is called.
            game.Run(20);
        }

        Darkroom.Sheet("events/waves", photos);
    }

    private Photo Shoot(string name, Entity subject, Vector3 from, Vector3 towards, float after = 1.2f)
    {
        Player.At(subject.ToWorldPoint(from));
        // The player settles at the new place before he turns, as the view is worked out from
        // where he stands.
        game.Run(0.5f);
        Player.LookAt(subject.ToWorldPoint(towards));
        return Shoot(name, after);
    }

    private Photo Shoot(string name, float after = 0.5f)
    {
        game.Run(after);
        photos.Add(Darkroom.Shoot(Player, $"events/{name}"));
        return photos[^1];
    }
}
