/*
 * Plays whole simulated matches, a server with its host and guests, around the tablet-powered
 * generator stations, the blackout they bring and the screens that go with them. Each test builds
 * its own Match and disposes of it, so no state passes between tests. A test gives people classes,
 * lets them act, moves simulated time on with Run or RunUntil, then compares the server's objects
 * with the copies on other nodes. Order matters throughout, because the checks are tied to moments
 * in a running sequence.
 */
using Undervault.Content.Screens.Play;

namespace Undervault.Game.Tests;

public sealed class GeneratorStationTests
{
    [Fact]
    public void FiveTabletsEngageFiveStationsAndTheOverchargeRemovesTheComputerBeforeLightAndDoorsReturn()
    {
        using var game = new Match(guests: 1, "generator_duration: 8", facility: true) { FrameTime = 0.05f };
        var (worker, computer) = (game.Guests[0].As("scientist"), game.Host.As("vzr079"));
        var stations = game.Server.Scene.All<TabletBaseGenerator>().ToList();
        // Broken doors and those that ignore world changes are left out, because the checks below
        // demand that each listed door locks and later becomes usable again.
        var doors = game.Server.Scene.All<DoorScript>().Where(door => !door.broken && !door.ignoreWorldChanges).ToList();
        var late = game.Join();
        Assert.Equal(5, stations.Count);
        Assert.True(Tablets(game.Server).Count >= 5);

        // Index counts from zero, so done + 1 is the total once this station has finished: the
        // first waits for 1, the fifth, with done at 4, for 5. The count is read from the late
        // joiner's copy, which proves that it reached him.
        foreach (var (done, station) in stations.Index())
        {
            worker.Draw<AmmoTablet>().Operate(station.Entity, "Slot");
            Assert.Empty(worker.OnServer.CarriedItems().OfType<AmmoTablet>());
            game.RunUntil(() => late.Node.The<TabletBaseManager>().engagedGenerators == done + 1, within: 11);
        }

        // This counter stands at 6 although five stations are engaged, so it must not be taken for
        // engagedGenerators. It is read now because the computer loses its life later in the
        // sequence.
        Assert.Equal(6, ((VZR079)computer.OnServer.currentClass!).activatedGenerators);
        var engagedAt = game.Server.Time.Now;

        // Three more join: before the warning, after it, and in the dark.
        foreach (var seconds in (float[])[30, 56, 63])
        {
            // The wait is what remains until a moment counted from engagedAt, so time spent on
            // joining does not add up from one round to the next.
            game.Run(engagedAt + seconds - game.Server.Time.Now);
            // Alive at 30 and 56 seconds, dead at 63: the computer has to die between the last two
            // stops.
            Assert.Equal(seconds < 62, computer.Player.IsAlive);
            game.Join();
        }

        game.Run(engagedAt + 66 - game.Server.Time.Now);
        Assert.All(doors, door => Assert.False(door.opened || door.canBeOpened));
        Assert.All(game.Nodes, node => Assert.True(node.Graphics.BakedBrightness < 0.1f));

        // This leads to about 91 seconds after the last station, when light and doors must be
        // back, also for those who joined on the way.
        game.Run(25);
        Assert.All(doors, door => Assert.True(door.canBeOpened));
        Assert.All(game.Nodes, node => Assert.Equal(1, node.Graphics.BakedBrightness));
        string[] spoken =
            ["generators activated", "all generators have been", "overcharging in", "generator overcharging sequence"];
        Assert.All((Node[])[worker, computer, late], node =>
        {
            // Intersect keeps the order of first hearing and drops repeats and other sounds, so
            // equality means that all four announcements came, and in this order.
            Assert.Equal(spoken, node.Heard.Select(name => name.Replace('-', ' ')).Intersect(spoken));
            Assert.Equal(5 + 2, node.Heard.Count(name => name == "annOn"));
        });
    }

    [Fact]
    public void TheComputerAsTheLastCreatureCanBeOverchargedAndACountdownThenLeavesTheDoorsOpen()
    {
        using var game = new Match(guests: 1, facility: true) { FrameTime = 0.1f };
        var manager = game.Server.The<TabletBaseManager>();
        var doors = game.Server.Scene.All<DoorScript>().Where(door => !door.ignoreWorldChanges).ToList();
        game.Host.As("vzr079");
        game.Guests[0].As("vzr049");
        Assert.Equal("", game.Server.Do(manager.StartBlackoutAfterVZRContain));

        // As a zombie the guest no longer keeps the computer from being the last creature, so the
        // same call that was refused beside vzr049 now names its announcement.
        game.Guests[0].As("zombie");
        Assert.Equal("allSecured079HCZOvercharge", game.Server.Do(manager.StartBlackoutAfterVZRContain));
        game.Host.Do(game.Server.The<AlphaWarhead>().AdminPanelRun);
        game.Run(65);
        // The blackout holds the doors shut at 65 seconds. Eight seconds later the countdown must
        // have won, with the doors open and locked that way.
        Assert.All(doors, door => Assert.False(door.opened));
        game.Run(8);
        Assert.All(doors, door => Assert.True(door is { opened: true, canBeOpened: false }));
    }

    [Fact]
    public void AnEjectedTabletCanBePickedUpAndSeatedAgainAndALateJoinerSeesItsRun()
    {
        using var game = new Match(guests: 1, facility: true);
        var (worker, station) = (game.Guests[0].As("scientist"), game.Server.The<TabletBaseGenerator>());
        // No tablet has been drawn yet, so operating the slot must leave the station empty.
        worker.Operate(station.Entity, "Slot");
        Assert.Null(station.tablet);

        worker.Draw<AmmoTablet>().Operate(station.Entity, "Slot");
        game.Run(20);
        // The network id is the same on both nodes, which makes it the way from the server's
        // station to the joiner's copy.
        var copy = game.Join().Node.Network.Find(station.NetworkObjectId)!.Entity.Require<TabletBaseGenerator>();
        // The tablet is fetched while it is seated, since the station's own field is null when
        // empty and the object is still needed after the ejection.
        var (tablet, screen) = (station.tablet!, copy.tabletCTRLUI!.Entity.GetInParents<Canvas>()!);
        Assert.Equal(station.timer, copy.timer, tolerance: 0.2f);
        Assert.True(screen.Enabled && copy.alarmSource.IsPlaying && copy.tabletCTRLUI.progressbar.Value > 0);

        // With a tablet in the slot, the same action ejects it and sets the timer back to its full
        // 60 seconds.
        worker.Operate(station.Entity, "Slot");
        game.Run(3);
        Assert.Equal((false, 60, false, false), (copy.running, copy.timer, screen.Enabled, copy.alarmSource.IsPlaying));
        Assert.InRange(tablet.Position.Y - station.Position.Y, 0, 0.5f);

        worker.Use(tablet.Position);
        Assert.Single(worker.OnServer.CarriedItems().OfType<AmmoTablet>());
        worker.Draw<AmmoTablet>().Operate(station.Entity, "Slot");
        game.Run(2);
        // About 58 is expected two seconds into a new run. Had the first run been resumed after
        // its 20 seconds, the timer would stand near 40.
        Assert.InRange(copy.timer, 57, 60);
    }

    [Fact]
    public void ANewSequenceStopsTheOldOneAndStartsItsBarAnew()
    {
        using var game = new Match();
        var display = game.Server.Do(() => game.Server.Scene.Add(GeneratorSequenceScreen.Build(1)));
        var screen = display.GetInTree<VZR079ControlUI>()!;

        game.Host.Do(() => screen.initGeneratorSeq(6));
        game.Run(4);
        game.Host.Do(() => screen.initGeneratorSeq(30));
        game.Run(3);
        // The bar should read about 8.33. Seven seconds have passed since the first start, so the
        // six-second sequence would be over by now; a low bar and a lit canvas show that it no
        // longer has a hand in the display.
        Assert.Equal(100f / 4 / 3, screen.progressbar.Value, tolerance: 0.01f);
        Assert.True(display.Require<Canvas>().Enabled);

        // Together with the 3 seconds before, this makes 30.5, just past the end of the second
        // sequence.
        game.Run(27.5f);
        Assert.Equal((100, false), (screen.progressbar.Value, display.Require<Canvas>().Enabled));
    }

    [Fact]
    public void TheTabletAnswersTheGuestWhoAsksAndGivesThePointerBackWhenItLeavesHisHand()
    {
        using var game = new Match(guests: 1, facility: true);
        game.Host.As("mtf-commander");
        var reader = game.Guests[0].As("classD").Draw<AmmoTablet>().Press(Key.MouseLeft).Node;
        game.Run(0.5f);
        reader.Click("P90");
        game.Run(0.1f);
        Assert.True(reader.Shows("5.7x28, 50 rounds\n\n"));
        reader.Click("Home");
        game.Run(0.1f);
        reader.Click("Facility information");

        (string Tab, string Text)[] pages =
        [
            ("Warhead", "ENABLED"), ("Squads", "MTF-Commanders: 1 Alive"), ("Generators", "0 / 5 Activated"),
            ("Tesla gates", "Tesla-HCZ-1"), ("Decontamination", "A.S.S"),
        ];
        foreach (var (tab, text) in pages)
        {
            reader.Click(tab);
            game.Run(0.2f);
            Assert.True(reader.Shows(text), tab);
        }

        // The last page follows the nearest clock of the zone, frame by frame, to its end.
        var clock = reader.Scene.First<LCZLockDownMonitor>()!;
        // The clock's 61.5 seconds read as 1 minute, 1 second and 50 hundredths; zero replaces the
        // digits with the closing message.
        foreach (var (left, text) in new[] { (61.5, "01:01:50"), (0, "Light Containment Zone is locked down.") })
        {
            clock.time = left;
            game.Run(0.1f);
            Assert.True(reader.Shows(text), text);
        }

        // The answers belong on the asking guest's screen, so the server's copy of the windows
        // must stay blank.
        Assert.All(game.Server.The<AmmoTabletUI>().windows, window => Assert.Empty(window.Text));
        Assert.False(reader.Input.PointerCaptured);
        game.Guests[0].ByServer(player => player.usedItem!.PutAway());
        game.Run(0.5f);
        Assert.True(reader.Input.PointerCaptured);
    }

    private static List<ItemPickup> Tablets(Node node) =>
        [.. node.Scene.All<ItemPickup>().Where(pickup => pickup.item is AmmoTablet)];
}
