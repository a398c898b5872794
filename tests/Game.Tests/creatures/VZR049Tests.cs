/*
 * Plays the vzr049 creature against a prey and checks that its touch kills and that holding E over
 * the body raises a zombie. KillAndKneel sets up both hunts: it strikes the prey, lets three
 * seconds pass and turns the creature to the body, which the hold needs. The first test then works
 * through real key holds, the second through server calls forged at the wrong time, place or
 * victim. The last test needs no hunt and checks a zombie that has no body to rise from.
 */
namespace Undervault.Game.Tests;

public sealed class VZR049Tests
{
    [Theory]
    [InlineData(false, "classD", "CLASSD_ZOMBIE")]
    [InlineData(true, "scientist", "SCIENTIST_ZOMBIE")]
    [InlineData(false, "guard", "GUARD_ZOMBIE")]
    [InlineData(true, "mtf-commander", "MTF_ZOMBIE")]
    [InlineData(false, "insurgent", "INSURGENT_ZOMBIE")]
    public void ItKillsAtATouchAndRaisesAZombieOfTheFormerClass(bool asHost, string victim, string body)
    {
        using var hunt = new Hunt("vzr049", asHost);
        var (game, creature, prey) = (hunt.Game, hunt.Creature, hunt.Prey.As(victim).At(Hunt.Floor(0, 10)));
        KillAndKneel(hunt);
        creature.Node.Hold(Key.E);
        game.Run(2.5f);
        // Half the circle or slightly less after 2.5 s puts a full hold a little above 5 s.
        Assert.InRange(creature.Game.vzr049Circle.FillAmount, 0.45f, 0.5f);
        creature.Do(() => creature.Node.Release(Key.E));
        // Together with the first 2.5 s this makes 7.3 s, more than one full hold, so a prey still
        // dead proves that progress is not kept.
        creature.Hold(4.8f, Key.E);
        game.Step(4);
        Assert.False(prey.Player.IsAlive, "Letting go starts it anew.");

        creature.Hold(5.3f, Key.E);
        // He joins after the rising, so his node must learn the zombie's model from the state, not
        // from the event.
        var late = game.Join();
        game.Run(0.5f);
        Assert.All(game.Nodes, node => Assert.StartsWith(body, node.CopyOf(prey).currentClass!.playerModel!.Name));
        Assert.True(prey.Player.Position.DistanceTo(Hunt.Floor(0, 10)) < 1);

        late.As("classD").At(Hunt.Floor(5, 0));
        prey.Face(late, metres: 1.2f).Press(Key.MouseLeft).Press(Key.MouseLeft);
        Assert.Equal(40, late.Player.health);
        Assert.All(game.Nodes, node => Assert.Equal("zombie", node.CopyOf(prey).className));
    }

    [Fact]
    public void TheServerRaisesOnlyItsOwnVictimsNeitherBeforeNorLongAfterTheHoldAndFromNearby()
    {
        using var hunt = new Hunt("vzr049", asHost: false);
        var (creature, prey) = (hunt.Creature, hunt.Prey);
        // This victim dies by Kill and not by the creature's strike, so he is not its own to
        // raise.
        hunt.Forge(creature, "RevivePlayer", hunt.Third.As("classD").At(Hunt.Floor(1, 0)).Kill().Id);
        KillAndKneel(hunt);
        hunt.Forge(creature, "RevivePlayer", prey.Id);
        var kneeling = creature.Player.Position;
        hunt.Forge(creature.At(Hunt.Floor(0, -1)), "RevivePlayer", prey.Id);

        creature.At(kneeling);
        hunt.Game.Run(24);
        creature.Hold(6, Key.E);
        hunt.Forge(creature, "RevivePlayer", prey.Id);
        // One check covers all the forged calls, as nothing kills either victim again after a call
        // for him.
        Assert.False(prey.OnServer.IsAlive || hunt.Third.OnServer.IsAlive);
    }

    [Fact]
    public void AZombieWithoutABodyDiesDespiteSpawnProtection()
    {
        using var game = new Match(guests: 1, config: "spawnkill_protection_enable: true");
        Assert.Equal("spectator", game.Guests[0].As("voraze").As("zombie").Player.className);
    }

    private static void KillAndKneel(Hunt hunt)
    {
        hunt.Strike(hunt.Prey);
        Assert.False(hunt.Prey.Player.IsAlive);
        hunt.Game.Run(3);
        // The last body is taken because an earlier victim may already lie in the scene.
        hunt.Creature.LookAt(hunt.Creature.Node.Scene.All<DeadBody>().Last().bone.Position);
        hunt.Game.Run(0.5f);
    }
}
