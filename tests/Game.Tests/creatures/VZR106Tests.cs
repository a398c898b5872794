/*
 * Checks the vzr106 creature: walking through doors, the floor mark it sets and travels to, and
 * the pocket dimension that takes its victims. Most tests fetch the power methods from the
 * player's current class and run them on his own node, then compare the marks and positions on the
 * other nodes. Forged calls show that the server brings the creature to its mark only after a
 * travel has run its time. The pocket dimension tests need the whole facility, since the passages
 * and the way out belong to its rooms.
 */
namespace Undervault.Game.Tests;

public sealed class VZR106Tests
{
    [Theory, InlineData(false), InlineData(true)]
    public void ItWadesThroughDoorsWhichStopItsPlayerAgainAfterwards(bool asHost)
    {
        using var hunt = new Hunt("classD", asHost);
        hunt.AddDoor(z: 2);
        // The creature starts as a human and changes class twice, so passing through doors must
        // come with the class and go with it.
        var creature = hunt.Creature.As("vzr106").At(Hunt.Floor(0, 0));
        // At speed 6, 1.5 s would carry it 9 m over open floor; ending between 5 and 6.8 m shows
        // that it gets through but is held back.
        Assert.InRange(creature.Hold(1.5f, Key.W).Player.Position.Z, 5, 6.8f);
        Assert.Equal(6, creature.Player.fps!.m_WalkSpeed);
        // The same walk as a human ends short of the door at 2 m.
        Assert.InRange(creature.As("classD").At(Hunt.Floor(0, 0)).Hold(1.5f, Key.W).Player.Position.Z, 1, 2);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ItTravelsToItsLastMarkWhichEndsWithIt(bool asHost)
    {
        using var hunt = new Hunt("vzr106", asHost);
        var (game, creature) = (hunt.Game, hunt.Creature);
        var powers = (VZR106)creature.Player.currentClass!;
        // The first travel has no mark to go to and must do nothing. Of the two marks set
        // afterwards only the later one, at (5, 5), may remain.
        creature.Do(powers.teleport106point).Do(powers.spawn106point).At(Hunt.Floor(5, 5))
            .Do(powers.spawn106point).At(Hunt.Floor(0, -8));
        Assert.All(game.Nodes, node => Assert.Equal(0.685f, Assert.Single(node.Scene.All<PortalMark>()).Position.Y, 0.01f));

        creature.Do(powers.teleport106point);
        // It cannot walk during the travel, and asking for a second travel must not disturb the
        // first.
        Assert.Equal(0, hunt.Stride(1));
        creature.Do(powers.teleport106point);
        game.Run(2.5f);
        Assert.All(game.Nodes, node => Assert.True(node.CopyOf(creature).Position.DistanceTo(Hunt.Floor(5, 5)) < 0.1f));
        game.Run(0.5f);
        // Half a second at speed 6 is 3 m, so it has its full speed back.
        Assert.InRange(hunt.Stride(0.5f), 2.7f, 3.3f);
        Assert.False(creature.Game.blink.Entity.Active);

        creature.Kill();
        Assert.All(game.Nodes, node => Assert.Empty(node.Scene.All<PortalMark>()));
    }

    [Fact]
    public void ARunningGuestSetsItsMarkWhereHeStandsNotWhereTheServersCopyOfHimStillGlides()
    {
        using var hunt = new Hunt("vzr106", asHost: false);
        var (game, creature) = (hunt.Game, hunt.Creature);
        var powers = (VZR106)creature.Player.currentClass!;
        creature.Node.Hold(Key.W);
        game.Run(1.5f);
        creature.Node.Do(powers.spawn106point);
        // Taken at once, while he is still running, because the mark has to match this spot and
        // not where he is when the server hears of it.
        var stood = creature.Player.Position;
        game.Run(0.5f);
        var mark = Assert.Single(game.Server.Scene.All<PortalMark>()).Position;
        // Height is left out, as the mark lies on the floor and a player's position is above it.
        Assert.InRange(new Vector2(mark.X - stood.X, mark.Z - stood.Z).Length(), 0, 0.5f);
    }

    [Fact]
    public void ItReachesItsMarkOnlyByTravellingThereOnceForEachTravel()
    {
        using var hunt = new Hunt("vzr106", asHost: false);
        var (game, creature) = (hunt.Game, hunt.Creature);
        var powers = (VZR106)creature.Player.currentClass!;
        creature.At(Hunt.Floor(5, 5)).Do(powers.spawn106point).At(Hunt.Floor(0, -8));
        // Sends the named calls together from the creature's own copy and tells whether the server
        // then has it at the mark.
        bool Forged(params string[] calls)
        {
            creature.Do(() => Array.ForEach(calls, call => powers.SendToServer(call)));
            return creature.OnServer.Position.DistanceTo(Hunt.Floor(5, 5)) < 1;
        }

        // Without a travel under way, the arrival call moves nobody.
        Assert.False(Forged("tpanim106", "tpanim106"));
        // Starting a travel and claiming the arrival in the same moment is too early, even when
        // repeated.
        Assert.False(Forged("tp106point", "tpanim106", "tp106point", "tpanim106"));
        game.Run(2.5f);
        Assert.True(creature.OnServer.Position.DistanceTo(Hunt.Floor(5, 5)) < 1);

        creature.At(Hunt.Floor(0, -8));
        // The one travel has been used up, so the arrival call alone works no more.
        Assert.False(Forged("tpanim106"));
    }

    [Fact]
    public void ItsMarkRidesElevators()
    {
        using var hunt = new Hunt("vzr106", asHost: false, facility: true);
        var cabin = hunt.Game.Server.Scene.All<Elevator>().First(each => each.canUse);
        hunt.Creature.At(cabin.Position + Hunt.Floor(0, 0)).Do(((VZR106)hunt.Creature.Player.currentClass!).spawn106point);
        hunt.Game.Host.Do(cabin.UseElevator);
        hunt.Game.Run(5);
        // The mark is compared with the other cabin on each node, since it must be carried along
        // like a passenger.
        Assert.All(hunt.Game.Nodes, node => Assert.True(node.Scene.First<PortalMark>()!.DistanceTo(cabin.secondElevator) < 1));
    }

    [Theory, InlineData(false, 2), InlineData(true, 5)]
    public void ItsVictimsWitherInThePocketDimensionWhereSoManyWaysLeadOut(bool asHost, int exits)
    {
        using var hunt = new Hunt("vzr106", asHost, $"pd_exit_count: {exits}", facility: true);
        var (game, prey) = (hunt.Game, hunt.Prey);
        var (arrival, wayOut) = (game.Server.Scene.Named("room2pd")!.Position, game.Server.Scene.Named("VZR106Exit")!.Position);
        hunt.Strike(prey.At(wayOut));
        game.Run(3);
        Assert.True(prey.Player.Position.DistanceTo(arrival) < 0.1f);
        // The range takes in the strike and the withering of the three seconds together.
        Assert.InRange(prey.Player.health, 32, 34);

        hunt.Creature.As("spectator");
        // Each passage is tried once by a prey made classD anew, so earlier harm does not count.
        // He walks in until he dies or stands near the way out, and being alive then marks the
        // passage as an exit.
        var escapes = game.Server.Scene.All<PocketDimensionTrigger>().ToList().Count(passage =>
        {
            prey.As("classD").At(arrival).LookAt(passage.Position).Node.Hold(Key.W);
            game.RunUntil(() => !prey.Player.IsAlive || prey.Player.Position.DistanceTo(wayOut) < 2);
            prey.Node.Release(Key.W);
            return prey.Player.IsAlive;
        });
        Assert.Equal(exits, escapes);
    }

    [Fact]
    public void ARefreshingPocketDimensionMovesItsWayOutAfterEachEscape()
    {
        using var game = new Match(config: "pd_exit_count: 1\npd_refresh_exit: true", facility: true);
        var used = new HashSet<PocketDimensionTrigger>();
        for (var i = 0; i < 6; i++)
        {
            // With an exit count of 1 just one passage may lead out at a time, which Single checks
            // in each round.
            var wayOut = Assert.Single(game.Server.Scene.All<PocketDimensionTrigger>(), passage => passage.exit);
            used.Add(wayOut);
            game.Host.As("classD").At(wayOut.Entity.Require<BoxCollider>().Bounds.Center);
            game.RunUntil(() => game.Host.Player.Position.Y > 900, within: 1);
        }

        // An exit may be chosen again, so the six escapes only have to use more than one passage.
        Assert.True(used.Count > 1);
    }
}
