/*
 * Plays the alpha warhead through whole matches, from the key panel and the lever to the
 * countdown, the blast and what it leaves behind. Each test builds its own Match, gives persons
 * their classes, acts through them or calls AlphaWarhead directly, and moves simulated time on
 * with Run or RunUntil. The checks then read the server's objects and the copies on the nodes,
 * often with a player who joins midway. Order matters throughout, since a step moved across a Run
 * meets the countdown at another moment.
 */
namespace Undervault.Game.Tests;

public sealed class WarheadTests
{
    [Fact]
    public void GuestsOpenStartStopAndRestartItByHandAndOnlyTheSurfaceSurvives()
    {
        using var game = new Match(guests: 2, facility: true);
        var (keyholder, saboteur, resident) =
            (game.Guests[0].As("scientist"), game.Guests[1].As("classD"), game.Join().As("classD"));
        game.Host.As("guard");
        var (warhead, panel, lever) =
            (game.Server.The<AlphaWarhead>(), game.Server.The<exits>().Entity, game.Server.The<room2nuke>().Entity);
        // Taken once before the start, so that the same doors are checked when they open and again
        // when they close. Doors that are broken or ignore world changes are left out, as the
        // checks expect obedience from each door listed.
        var doors = game.Server.Scene.All<DoorScript>().Where(door => !door.broken && !door.ignoreWorldChanges).ToList();

        // The weaker card goes through the whole sequence first. As neither flag moves, the start
        // that follows is owed to the master card alone.
        keyholder.Draw<KeyJanitor>().Operate(panel, "Key1").Operate(panel, "Key2").Operate(panel, "Start");
        Assert.False(warhead.opened || warhead.runned);
        keyholder.Draw<KeyMaster>().Operate(panel, "Key1").Operate(panel, "Key2").Operate(panel, "Start");
        Assert.All(game.Nodes, node => Assert.True(node.The<AlphaWarhead>().runned));
        Assert.All(doors, door => Assert.True(door is { opened: true, canBeOpened: false }));

        game.Run(10);
        var late = game.Join();
        game.Run(2);
        // The joiner came 10 seconds in and has been here for 2, so his siren must stand near 12.
        // A siren played from its beginning on arrival would stand near 2 and fail.
        Assert.Equal(warhead.Elapsed, late.Node.The<AlphaWarhead>().siren.PlaybackTime, tolerance: 0.3f);
        Assert.NotEmpty(late.Node.The<AlphaWarhead>().lights);
        Assert.All(late.Node.The<AlphaWarhead>().lights, lamp => Assert.Equal(Color.Red, lamp.Entity.Require<Light>().Color));

        saboteur.Operate(lever, "Pull");
        Assert.All(doors, door => Assert.True(door is { opened: false, canBeOpened: true }));
        Assert.All(game.Nodes, node => Assert.False(node.The<AlphaWarhead>().siren.IsPlaying || node.The<room2nuke>().IsArmed));
        Assert.All(game.Nodes, node => Assert.Equal(Color.White, node.Graphics.BakedTint));
        // The lever is still down from the pull above, so the same button that worked before must
        // now do nothing. The next pull raises it again.
        keyholder.Operate(panel, "Start");
        Assert.False(warhead.runned);

        saboteur.Operate(lever, "Pull");
        keyholder.Operate(panel, "Start");
        (game.Round.canEnd, game.FrameTime) = (true, 0.1f);
        // Time now moves in frames of 0.1 seconds, so the end of the countdown is caught only
        // roughly, hence a range around 100 and not an exact value.
        Assert.InRange(game.RunUntil(() => warhead.detonatedBool, within: 101), 99, 100.2f);
        game.Run(0.5f);

        Assert.Equal([keyholder], game.Everyone.Where(person => person.Player.IsAlive));
        Assert.Contains("detonated", late.Node.Heard);
        // The personal death message must come first and the round's tally only after the next 7
        // seconds. The tally of 3 is the guard, the saboteur and the resident; the late joiner was
        // never given a class.
        Assert.True(resident.Node.Shows("Vaporized by the Alpha Warhead.") && !resident.Node.Shows("Detonated by Alpha Warhead"));
        game.Run(7);
        Assert.True(resident.Node.Shows("Detonated by Alpha Warhead: 3"));
    }

    [Fact]
    public void TheAutomaticStartArmsASafeWarheadAndWithItsLockNobodyStopsIt()
    {
        using var game =
            new Match(guests: 1, "auto_warhead_start: 12\nauto_warhead_start_lock: true", serverOnly: true, facility: true);
        var (guest, lever, warhead) =
            (game.Guests[0].As("classD"), game.Server.The<room2nuke>(), game.Server.The<AlphaWarhead>());
        // One pull disarms the lever, so the automatic start has to arm it again by itself.
        guest.Operate(lever.Entity, "Pull");
        Assert.False(warhead.canRun);

        game.RunUntil(() => warhead.runned);
        // The start is seen when roundTime is about 13, and 13 - 1 gives the configured 12, with
        // 0.2 to spare either way.
        Assert.Equal(12, game.Round.roundTime - 1, tolerance: 0.2f);
        Assert.True(lever.IsArmed);
        guest.Operate(lever.Entity, "Pull");

        Assert.False(lever.IsArmed);
        Assert.True(warhead.runned && guest.Node.The<AlphaWarhead>().runned);
    }

    [Fact]
    public void OnlyTheHostMayUseTheDirectControls()
    {
        using var game = new Match(guests: 1);
        var (guest, warhead) = (game.Guests[0], game.Server.The<AlphaWarhead>());
        // Set by hand so that a closed panel cannot be why the guest's Run is refused. The host's
        // Run succeeds from the same state.
        warhead.opened = true;

        guest.Do(guest.Node.The<AlphaWarhead>().Run);
        Assert.False(warhead.runned);
        game.Host.Do(warhead.Run);
        guest.Do(guest.Node.The<AlphaWarhead>().Stop);
        Assert.True(warhead.runned);
        game.Host.Do(warhead.Stop);
        Assert.False(warhead.runned);
    }

    [Fact]
    public void TheFireShutsThePocketDimensionBurnsTheMarkBelowAndSoftensASurvivingVZR106ForEveryShooter()
    {
        using var game = new Match(guests: 2, facility: true);
        var surface = game.Server.Scene.All<PlayerSpawnPoints>().First(spawn => spawn.className == "mtf").Position;
        var (creature, statue, computer) = (game.Guests[0].As("vzr106"), game.Host.As("vzr173"), game.Guests[1].As("vzr079"));
        // The mark is made where the creature stands, and only then is he moved up. Swapping the
        // two would put the mark on the surface.
        creature.Do(((VZR106)creature.Player.currentClass!).spawn106point).At(surface);
        Assert.Single(game.Server.Scene.All<PortalMark>());
        Assert.InRange(HitsOn(computer).Max(), 0.1f, 0.2f);

        game.Host.Do(game.Server.The<AlphaWarhead>().Detonate);
        var late = game.Join();
        game.Run(1.5f);

        Assert.Equal([creature], game.Everyone.Where(person => person.Player.IsAlive));
        // Distinct shrinks the list to a lone 0.7 only if all hit boxes share that multiplier;
        // before the blast the highest was at most 0.2. The late node joined after Detonate, so it
        // must learn this from the state it is sent.
        Assert.All((Node[])[statue, computer, late], node => Assert.Equal([0.7f], HitsOn(node).Distinct()));
        Assert.All(game.Nodes, node => Assert.Empty(node.Scene.All<PortalMark>()));
        Assert.DoesNotContain(game.Server.Scene.All<PocketDimensionTrigger>(), passage => passage.exit);
        Assert.True(late.Node.The<AlphaWarhead>().detonatedBool && !late.Node.Heard.Contains("detonated"));
        Assert.True(float.IsFinite(statue.Player.fps!.m_WalkSpeed));

        IEnumerable<float> HitsOn(Node node) => node.CopyOf(creature).Entity.AllInTree<HitBox>().Select(part => part.multiplier);
    }

    [Fact]
    public void TheFireCountsEachDeathOnceAndCallsOffTheDecontamination()
    {
        using var game = new Match(guests: 1) { FrameTime = 0.1f };
        // Protection outlasts the first check at 4 seconds but not the 60 that follow, which leave
        // ample time for a second count to show.
        var guest = game.Guests[0].As("classD").ByServer(player => player.EnableSpawnProtectionForTime(5));

        game.Host.Do(game.Server.The<AlphaWarhead>().Detonate);
        game.Run(4);
        Assert.Equal((true, 0), (guest.OnServer.IsAlive, game.Round.killedByAW));
        game.Run(60);

        Assert.Equal((false, 1), (guest.OnServer.IsAlive, game.Round.killedByAW));
        Assert.False(game.Server.The<LCZLockdown>().started);
    }

    [Fact]
    public void EveryMachineStartsTheSirenOnceAndAJoinerFromWhereTheCountdownIs()
    {
        using var game = new Match(guests: 1);
        var warhead = game.Server.The<AlphaWarhead>();
        var siren = warhead.siren.Clip!.Name;
        game.Host.Do(warhead.AdminPanelRun);
        game.Run(10);
        var late = game.Join();
        game.Run(2);

        Assert.All(game.Nodes, node => Assert.Single(node.Played, sound => sound.Name == siren));
        Assert.Equal(warhead.Elapsed, late.Node.The<AlphaWarhead>().siren.PlaybackTime, tolerance: 0.3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AStatueThatTheBlastLeavesNoCorpseOfWatchesTheSurvivorFromHisFirstClick(int who)
    {
        using var game = new Match(guests: 2, facility: true);
        var surface = game.Server.Scene.All<PlayerSpawnPoints>().First(spawn => spawn.className == "mtf").Position;
        // Everyone lists the host first, so who picks the host or the first guest, and the
        // survivor at index 2 is never the statue.
        var (survivor, statue) = (game.Guests[1].As("guard").At(surface), game.Everyone[who].As("vzr173"));
        game.Run(1);

        game.Host.Do(game.Server.The<AlphaWarhead>().Detonate);
        game.Run(0.3f);
        statue.Press(Key.MouseLeft);
        game.Run(0.1f);

        Assert.Same(statue.Node.CopyOf(survivor), ((Spectator)statue.Player.currentClass!).selectedController);
        Assert.Equal("Guard Personnel\n100/100 HP", statue.Game.plyInfo.Text);
        Assert.Equal("<b><color=#808080>>Player<</color></b>\n", statue.Game.spectatorPlayerList.Text);
    }
}
