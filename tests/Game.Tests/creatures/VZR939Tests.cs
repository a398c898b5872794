/*
 * Checks what the vzr939 creature can see of others and how it bites. Being seen means that a
 * person's model is active on the creature's own node, so the tests read that copy and not the
 * server's. Distance, movement, shots, reloads and wounds are tried on a plain floor, and a last
 * test puts both high up on the surface, where distance does not matter.
 */
namespace Undervault.Game.Tests;

public sealed class VZR939Tests
{
    [Theory, InlineData(false), InlineData(true)]
    public void ItSensesTheNearAndTheNoisyAndBites(bool asHost)
    {
        using var hunt = new Hunt("vzr939", asHost);
        var (game, creature, prey) = (hunt.Game, hunt.Creature.At(Hunt.Floor(0, -10)), hunt.Prey);
        bool Shows(Person person) => creature.Node.CopyOf(person).currentClass!.playerModel!.Active;
        bool Senses(float metres, params Key[] keys)
        {
            // The creature stands at z = -10, so the metres count from it along z: 18 gives z = 8.
            // A held key moves the lane 5 m sideways.
            prey.At(Hunt.Floor(5 * keys.Length, metres - 10)).Hold(1.7f, keys);
            return Shows(prey);
        }

        hunt.Third.As("vzr049").At(Hunt.Floor(10, 18));
        // Standing still shows the prey at 4.9 m but not at 6; walking shows him at 18 m but not
        // at 21.
        Assert.Equal([true, false, true, false], [Senses(4.9f), Senses(6), Senses(18, Key.A), Senses(21, Key.A)]);
        // Another creature shows although it stands almost 30 m away and makes no noise.
        Assert.True(Shows(hunt.Third));

        creature.ByServer(player => player.ServerHealth(new(1, prey.Id, "test"), ""));
        // The lower bound matters: the prey was hidden before, so a wait above zero shows that the
        // wound made him visible for a moment.
        Assert.InRange(game.RunUntil(() => !Shows(prey)), 0.01f, 0.5f);

        hunt.Strike(prey);
        hunt.Strike(prey);
        // Two strikes in a row count as one bite, as the single sound confirms; after 1.5 s the
        // next one lands.
        Assert.Equal(20, prey.Player.health);
        Assert.Single(prey.Node.Heard, name => name.StartsWith("bite"));
        game.Run(1.5f);
        hunt.Strike(prey);
        Assert.False(prey.Player.IsAlive);
    }

    [Fact]
    public void AShotOrAReloadGivesTheShooterAwayForFiveSeconds()
    {
        using var hunt = new Hunt("vzr939", asHost: false);
        var body = hunt.Creature.Node.CopyOf(hunt.Prey.Draw<CZ75B>()).currentClass!.playerModel!;
        hunt.Game.Run(3);
        Assert.False(body.Active);
        // Without spare rounds the R key would have nothing to reload.
        hunt.Prey.ByServer(player => ServerUtilities.AddAmmoToPlayerInventory(player, "9x19", 10));
        foreach (var key in (Key[])[Key.MouseLeft, Key.R])
        {
            hunt.Prey.Hold(0.1f, key);
            hunt.Game.RunUntil(() => body.Active, within: 0.6f);
            Assert.InRange(hunt.Game.RunUntil(() => !body.Active), 4.4f, 5.1f);
        }
    }

    [Fact]
    public void OnTheSurfaceItSeesEverybody()
    {
        using var hunt = new Hunt("vzr939", asHost: false);
        hunt.Game.Host.Do(() => hunt.Game.Server.Network.Spawn(PlainHall.TemplateName, new(0, 2000, 0), Quaternion.Identity));
        hunt.Creature.At(new(0, 2001.03f, -15));
        // They are 30 m apart and the prey stands still, which would hide him on the ordinary
        // floor.
        hunt.Prey.At(new(0, 2001.03f, 15));
        hunt.Game.Run(2);
        Assert.True(hunt.Creature.Node.CopyOf(hunt.Prey).currentClass!.playerModel!.Active);
    }
}
