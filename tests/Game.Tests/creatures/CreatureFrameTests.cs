/*
 * Checks creatures as the other players meet them, and which of the blows that a client reports
 * the server accepts. Hunt supplies a creature, a prey and a third person, and its Forge sends
 * damage calls directly, so that those tests can compare the health on the server with what
 * target, distance, sender and cooldown allow. The share of creatures in a round is tested without
 * it, in a lobby that grows by one guest after each round. The list of cases here also feeds
 * CreatureRoundTests.
 */
namespace Undervault.Game.Tests;

public sealed class CreatureFrameTests
{
    internal static readonly string[] Drawn = ["vzr049", "vzr096", "vzr106", "vzr173", "vzr939"];

    public static IEnumerable<object[]> EachAsGuestAndHost =>
        from id in Drawn from asHost in (bool[])[false, true] select (object[])[id, asHost];

    [Theory, MemberData(nameof(EachAsGuestAndHost))]
    public void ACreatureIsSeenHeardAndShotFromOutsideAndItsPlayerIsHimselfAgainAfterwards(string id, bool asHost)
    {
        using var hunt = new Hunt(id, asHost);
        var (game, creature, prey) = (hunt.Game, hunt.Creature, hunt.Prey);
        game.Run(1);
        // The prey starts with his back to the creature, so the sound has to wait until he turns
        // to look.
        Assert.False(prey.Game.horrorSource.IsPlaying);
        prey.LookAt(creature.Player.Position);
        game.Run(0.3f);
        Assert.True(prey.Game.horrorSource.IsPlaying);
        Assert.Contains(prey.Node.Scene.All<HitBox>(), box => box.controller == prey.Node.CopyOf(creature));
        Assert.Equal(VoiceRooms.Creatures, creature.Game.sendMain.RoomName);

        prey.Draw<CZ75B>().Face(creature, metres: 3).LookAt(creature.Player.Position + Vector3.UnitY * 0.3f);
        game.Run(3);
        prey.Hold(0.1f, Key.MouseLeft);
        game.Run(5);
        Assert.True(creature.Player.health < creature.Player.maxHealth);
        creature.Kill();
        game.Run(1);
        // VZR-173 leaves no body; the others leave one, and on every node.
        Assert.All(game.Nodes, node => Assert.Equal(id == "vzr173" ? 0 : 1, node.Scene.All<DeadBody>().Count()));
        Assert.False(prey.Game.blink.Entity.Active);

        var player = creature.As("guard").Player;
        // The distance covered in one second, so the range is a guard's speed: about 4. The checks
        // after it look for other traces of the creature in camera, layers and outlines.
        Assert.InRange(hunt.Stride(1), 3.5f, 4.5f);
        Assert.Equal(FirstPersonController.EyePosition, player.screenShake!.LocalPosition);
        Assert.True(player.showplayerclass && player.itemCamera!.IsActive && player.playerCamera!.Layers.Has(Layers.MTFs));
        Assert.Empty(player.Entity.AllInTree<EdgeOutline>());
        Assert.All(creature.Node.CopyOf(prey).currentClass!.playerModel!.AllInTree<MeshRenderer>(),
            renderer => Assert.True(renderer.IsActive && renderer.Entity.Layer != Layers.VZR096));
    }

    [Fact]
    public void RoundsOfOneToTwentyGetTheirShareOfCreaturesAllDifferent()
    {
        // The high minimum keeps the lobby from starting by itself, so each round begins at the
        // call in the loop, with as many people as the loop has counted.
        using var game = Match.Lobby(config: "start_round_minimum_players: 1000");
        game.Round.canEnd = false;
        for (var players = 1; players <= 20; players++, game.Join())
        {
            game.Host.Do(game.Round.StartRound);
            var (split, classes) =
                (ClassSplit.For(players), game.Everyone.Select(person => person.Player.currentClass!).ToList());
            var creatures = classes.Where(role => role.Team == ClassBase.TEAMID.VZR).DistinctBy(role => role.GetType()).ToList();
            // The list of creatures holds one of each type, so two alike would count as one and
            // fall short of the split.
            Assert.Equal(split,
                new(classes.Count(role => role is Class_D), classes.Count(role => role is Scientist), creatures.Count,
                classes.Count(role => role is Guard)));
            Assert.False(creatures is [VZR079], "The computer is never the only creature.");
        }
    }

    [Fact]
    public void TheServerDealsOnlyTheOwnersBlowsAtHumansWithinItsReach()
    {
        using var hunt = new Hunt("vzr939", asHost: false);
        // The refused blows go through the cases one by one: somebody without a class, another
        // creature, the creature itself, an id that nobody has, a prey 7 away, and a blow sent by
        // someone who does not own the creature.
        var (creature, prey, third) = (hunt.Creature, hunt.Prey, hunt.Third.At(Hunt.Floor(1, 0)));
        hunt.Forge(creature, "VZRDamage", third.Id);
        third.As("vzr049").At(Hunt.Floor(2, 0));
        hunt.Forge(creature, "VZRDamage", third.Id);
        hunt.Forge(creature, "VZRDamage", creature.Id);
        hunt.Forge(creature, "VZRDamage", 99);

        // Well inside what a slow line's lateness could account for, yet far beyond the bite, and still so a while later.
        hunt.Forge(creature, "VZRDamage", prey.At(Hunt.Floor(0, 7)).Id);
        hunt.Game.Run(2);
        hunt.Forge(creature, "VZRDamage", prey.Id);
        hunt.Forge(third, "VZRDamage", prey.At(Hunt.Floor(0, 1.5f)).Id);
        Assert.Equal([100, 2200, 2200], hunt.Game.Everyone.Select(person => person.OnServer.health));

        var marker = creature.Node.Static<WeaponManager>().plyDamaged.Entity;
        Assert.False(marker.Active);
        // The owner's blow from 1.5 away is the one that counts: 100 - 80 = 20.
        hunt.Forge(creature, "VZRDamage", prey.Id);
        Assert.True(marker.Active);
        Assert.Equal((20, 0), (prey.Player.health, hunt.Game.Round.VZRsKilled));
    }

    [Fact]
    public void BlowsSentFasterThanTheCooldownDealOne()
    {
        const float Bite = 80, Cooldown = 1.5f;
        using var hunt = new Hunt("vzr939", asHost: false);
        var prey = hunt.Prey.At(Hunt.Floor(0, 1.5f)).ByServer(player => player.health = 1000);
        hunt.Forge(hunt.Creature, "VZRDamage", prey.Id, times: 5);
        Assert.Equal(1000 - Bite, prey.OnServer.health);

        hunt.Game.Run(Cooldown / 4);
        hunt.Forge(hunt.Creature, "VZRDamage", prey.Id, times: 5);
        Assert.Equal(1000 - Bite, prey.OnServer.health);

        // The cooldown runs from the blow that landed: 0.375 + 1.125 = 1.5 s. The refused burst in
        // between must not put the next one off.
        hunt.Game.Run(Cooldown * 3 / 4);
        hunt.Forge(hunt.Creature, "VZRDamage", prey.Id, times: 5);
        Assert.Equal(1000 - 2 * Bite, prey.OnServer.health);
    }

    [Fact]
    public void OnASlowLineEveryBiteThatItsPlayerSeesLandHurtsTheHumanRunningAway()
    {
        using var hunt = new Hunt("vzr939", asHost: false);
        var (creature, prey) = (hunt.Creature, hunt.Prey);
        creature.Node.Wire().Delay = 0.15f;
        prey.At(Hunt.Floor(0, -15.5f)).LookAt(Hunt.Floor(0, 20)).ByServer(player => player.health = 5000);
        creature.At(Hunt.Floor(0, -17)).LookAt(Hunt.Floor(0, 20));
        hunt.Game.Run(1);

        // He sees the human where the line last showed him, well behind where the server has him.
        prey.Node.Press(Key.LeftShift).Hold(Key.W);
        creature.Node.Press(Key.LeftShift).Hold(Key.W);
        var bites = 0;
        while (prey.OnServer.Position.Z < 15)
        {
            creature.LookAt(creature.Node.CopyOf(prey).Position + Vector3.UnitY * 0.3f);
            // A bite counts as seen when canAttack goes from true to false on the biter's own node
            // over this press.
            var ready = creature.Player.currentClass is CreatureClass { canAttack: true };
            creature.Press(Key.MouseLeft);
            if (ready && creature.Player.currentClass is CreatureClass { canAttack: false })
                bites++;
        }

        // Lets bites that are still on the slow line reach the server before the sums are
        // compared. Each takes 80, from a health raised to 5000 so that the prey outlives them.
        hunt.Game.Run(1);
        Assert.InRange(bites, 2, 10);
        Assert.Equal(5000 - 80 * bites, prey.OnServer.health);
    }
}
