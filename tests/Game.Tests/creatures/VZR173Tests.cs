/*
 * Checks that the vzr173 creature stands still while a human watches it, moves and kills while he
 * blinks, and runs faster when wounded. The prey's blink overlay serves as the clock, and Stride
 * measures how far the creature gets in a given time. The other tests forge watching reports for
 * people who may not send them, and end the creature in the middle of a blink by death and by
 * leaving.
 */
namespace Undervault.Game.Tests;

public sealed class VZR173Tests
{
    [Theory, InlineData(false), InlineData(true)]
    public void ItFreezesWhileWatchedMovesInTheBlinksAndKillsWhenFree(bool asHost)
    {
        using var hunt = new Hunt("vzr173", asHost);
        var (game, creature, prey) = (hunt.Game, hunt.Creature, hunt.Prey);
        bool Blinks() => prey.Game.blink.Entity.Active;
        prey.LookAt(creature.Player.Position);
        game.RunUntil(Blinks);
        Assert.InRange(hunt.Stride(0.2f), 3, 4.5f);
        // The stride has already used 0.2 s of the blink, so a whole blink lasts about 0.5 to 0.65
        // s.
        Assert.InRange(game.RunUntil(() => !Blinks()), 0.3f, 0.45f);

        game.Run(0.4f);
        Assert.Equal(0, hunt.Stride(0.5f));
        creature.Face(prey, metres: 1.5f).Press(Key.MouseLeft);
        Assert.True(prey.Player.IsAlive);
        // At least 0.9 s with open eyes has gone by before this wait, so blinks are 3 s or more
        // apart.
        Assert.InRange(game.RunUntil(Blinks), 2.1f, 2.5f);

        creature.Do(() => { }).Press(Key.MouseLeft);
        Assert.False(prey.Player.IsAlive);
        Assert.All([creature, prey], person => Assert.Contains(person.Node.Heard, name => name.StartsWith("neck_snap")));
    }

    [Fact]
    public void OnlyAHumansOwnReportFreezesItAndWoundsMakeItFaster()
    {
        using var hunt = new Hunt("vzr173", asHost: true);
        var (creature, third) = (hunt.Creature, hunt.Third);
        void Report(ulong id) =>
            third.Do(() => third.Node.CopyOf(creature).currentClass!.SendToServer("ServerRecVZR173", id, true));
        // The first report names its sender, who has been given no human class here; the second
        // names the prey, who did not send it. Neither may freeze the creature.
        Report(third.Id);
        Report(hunt.Prey.Id);
        hunt.Forge(third, "BlinkServer", hunt.Prey.Id);
        Assert.False(hunt.Prey.Game.blink.Entity.Active);

        creature.ByServer(player => player.ServerHealth(new(2500, 0, "test"), ""));
        // This is about 27 to 32 m/s, against 15 to 22 in the blink of an unhurt creature, and it
        // also proves that the reports did not hold it.
        Assert.InRange(hunt.Stride(0.3f), 8, 9.7f);
    }

    [Fact]
    public void ItsEndOpensTheEyesOfWhoeverIsBlinking()
    {
        using var hunt = new Hunt("vzr173", asHost: false);
        var blink = hunt.Prey.LookAt(hunt.Creature.Player.Position).Game.blink.Entity;
        hunt.Game.RunUntil(() => blink.Active);
        hunt.Creature.Kill();
        Assert.False(blink.Active);

        hunt.Creature.As("vzr173").At(Hunt.Floor(0, 0));
        hunt.Game.RunUntil(() => blink.Active);
        hunt.Game.Leave(hunt.Creature);
        hunt.Game.Run(3);
        Assert.False(blink.Active);
    }
}
