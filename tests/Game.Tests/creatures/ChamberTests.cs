/*
 * Plays out what happens in the creatures' rooms of a whole facility: the way out of them, the
 * recontainment of VZR-106 and the timed gate of VZR-173. The tests move people with At, WalkTo
 * and Use, and then read the state of the server's rooms or what the nodes show and hear. For
 * VZR-106 the order counts: the booth must have taken a lure before the button does anything.
 */
namespace Undervault.Game.Tests;

public sealed class ChamberTests
{
    [Theory, InlineData("049"), InlineData("096"), InlineData("106"), InlineData("173"), InlineData("939")]
    public void ACreatureNeedsNoCardToLeaveTheRoomWhereItStarts(string number)
    {
        using var game = new Match(facility: true);
        var creature = game.Host.As("vzr" + number);
        var room = game.Server.Scene.All<PlayerSpawnPoints>().MinBy(creature.Player.DistanceTo)!.Entity.GetInParents<Rooms>()!;
        // Given in the room's own axes, so it is the same spot beside the room whichever way the
        // room is turned.
        var corridor = room.Entity.ToWorldPoint(new(0, 0, -11.8f));
        Assert.True(creature.WalkTo(corridor).Player.Position.DistanceTo(corridor) < 2);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ALureAndTheButtonRecontainVZR106(bool asHost)
    {
        using var hunt = new Hunt("vzr106", asHost, facility: true);
        var (game, lure, guard) = (hunt.Game, hunt.Prey, hunt.Third.As("guard"));
        var machine = game.Server.Scene.First<room106>()!;
        var (booth, button) = (machine.Entity.Require<BoxCollider>().Bounds.Center, machine.Entity.Descendant("Button")!);
        guard.At(button.Position + button.Forward * 1.5f - Vector3.UnitY * 0.7f).Use(button.Position);
        Assert.False(machine.runned);

        lure.At(game.Server.Scene.Named("VZR106Exit")!.Position).WalkTo(booth - Vector3.UnitY, within: 1.9f);
        lure.LookAt(booth).Hold(0.6f, Key.W);
        Assert.False(lure.Player.IsAlive);
        Assert.True(lure.As("classD").At(booth).Player.IsAlive, "It takes only one.");

        guard.Use(button.Position);
        Assert.Contains("recontainment", guard.Node.Heard);
        Assert.Equal(20, game.RunUntil(() => !hunt.Creature.Player.IsAlive, within: 21), 0.2f);
        // A guest who joins only now must find the cage raised as well, since the last check
        // covers his node too.
        game.Join();
        game.Run(12);
        Assert.Contains(guard.Node.Heard, word => word.Contains("contained", StringComparison.OrdinalIgnoreCase));
        Assert.All(game.Nodes, node => Assert.True(node.Scene.Named("Cage")!.LocalPosition.Y > 3));
    }

    [Theory, InlineData("guard"), InlineData("mtf-cadet"), InlineData("mtf-commander"), InlineData("vzr049")]
    public void TheBoothTakesNobodyButATestSubjectOrAResearcher(string classId)
    {
        using var game = new Match(guests: 1, facility: true);
        var machine = game.Server.Scene.First<room106>()!;
        var booth = machine.Entity.Require<BoxCollider>().Bounds.Center;

        // The stranger goes first, while the booth is unused, so his survival shows that his class
        // was refused and not that the booth was already taken.
        var stranger = game.Host.As(classId).At(booth);
        game.Run(1);
        Assert.Equal((true, false), (stranger.Player.IsAlive, machine.playerUsed));

        var lure = game.Guests[0].As("scientist").At(booth);
        game.Run(1);
        Assert.Equal((false, true), (lure.Player.IsAlive, machine.playerUsed));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void VZR173GetsOutOfItsChamberAfterTenSeconds(bool asHost)
    {
        using var hunt = new Hunt("vzr173", asHost, facility: true);
        var (game, creature, gate) = (hunt.Game, hunt.Creature, hunt.Game.Server.Scene.First<room173>()!.door);
        // The side of the gate on which the creature starts, as 1 or -1. It puts the creature 1.5
        // from the gate on that side, and the sign must have flipped once it has walked through.
        var inside = MathF.Sign(gate.Entity.ToLocalPoint(creature.Player.Position).Z);
        creature.At(gate.Entity.ToWorldPoint(Hunt.Floor(0, 1.5f * inside))).Use(gate);
        Assert.False(gate.opened);

        game.RunUntil(() => gate.canBeOpened);
        Assert.Equal(11, game.Round.roundTime, 0.1f);
        creature.Use(gate);
        game.Run(3);
        Assert.Equal(-inside, MathF.Sign(gate.Entity.ToLocalPoint(creature.Hold(0.2f, Key.W).Player.Position).Z));
    }
}
