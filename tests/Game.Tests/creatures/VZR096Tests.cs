/*
 * Checks the cycle of the vzr096 creature, which winds up when seen, rages, rests and can be
 * started anew by a wound. The phases are read from the server's copy of its class and timed on
 * the server's clock, while speed and visible layers are read on the creature's own node. The
 * second test puts a door between it and the onlooker, to show that the door hides it and gives
 * way only during the rage.
 */
namespace Undervault.Game.Tests;

public sealed class VZR096Tests
{
    [Theory, InlineData(false), InlineData(true)]
    public void SeenItWindsUpRagesAndRestsAndHurtItStartsAnew(bool asHost)
    {
        using var hunt = new Hunt("vzr096", asHost);
        var (game, creature, prey) = (hunt.Game, hunt.Creature, hunt.Prey);
        var bystander = hunt.Third.As("guard").At(Hunt.Floor(8, 15)).LookAt(Hunt.Floor(8, 20));
        var rage = (VZR096)creature.OnServer.currentClass!;
        int LayerOf(Person person) =>
            creature.Node.CopyOf(person).currentClass!.playerModel!.GetInTree<MeshRenderer>()!.Entity.Layer;
        float Speed() => creature.Do(() => { }).Player.fps!.m_WalkSpeed;
        game.Run(1);
        Assert.False(rage.vzr096triggered);

        prey.LookAt(creature.Player.Position);
        game.RunUntil(() => rage.vzr096triggered, within: 0.3f);
        // All phases count from this moment: the rage begins at 7 s, ends after 15 s more at 22 s,
        // and the rest lasts another 22.5 s until 44.5 s.
        var seenAt = game.Server.Time.Now;
        void Awaits(float seconds, Func<bool> phase)
        {
            game.RunUntil(phase, within: 25);
            Assert.Equal(seconds, game.Server.Time.Now - seenAt, 0.1f);
        }

        hunt.Strike(bystander);
        // During the wind-up it can neither walk nor kill, so the bystander survives the same
        // strike that kills him later.
        Assert.Equal((0, true), (Speed(), bystander.Player.IsAlive));
        Awaits(7, () => rage.can096Kill);
        // Whoever looked at it moves to a layer of its own for the rage, while the bystander, who
        // faced away, is on a layer its camera leaves out.
        Assert.Equal((15, Layers.VZR096), (Speed(), LayerOf(prey)));
        Assert.False(creature.Player.playerCamera!.Layers.Has(LayerOf(bystander)));
        hunt.Strike(bystander);
        Assert.False(bystander.Player.IsAlive);

        Awaits(22, () => !rage.can096Kill);
        Assert.Equal((4.5f, Layers.Insurgents), (Speed(), LayerOf(prey)));
        prey.LookAt(creature.Player.Position);
        // The prey is already looking, so the readiness flag may have passed into the next wind-up
        // by the time it is read; either flag will do.
        Awaits(44.5f, () => rage.can096Trigger || rage.vzr096triggered);
        game.RunUntil(() => rage.vzr096triggered, within: 0.4f);

        // The second cycle also ends its rage 22 s after the sighting, so after 25 s the creature
        // is resting and only the wound can start it.
        game.Run(25);
        Assert.False(rage.vzr096triggered);
        // Awaits reads this captured variable, so setting it again makes the next wait count from
        // the wound.
        seenAt = game.Server.Time.Now;
        creature.ByServer(player => player.ServerHealth(new(1, prey.Id, "test"), ""));
        Awaits(7, () => rage.can096Kill);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AShutDoorHidesItAndBreaksOnlyInItsRage(bool asHost)
    {
        using var hunt = new Hunt("vzr096", asHost);
        var (game, creature) = (hunt.Game, hunt.Creature);
        var door = hunt.AddDoor(z: 1.5f);
        hunt.Prey.LookAt(creature.Player.Position);
        // Longer than the 7 s wind-up: had the prey seen it through the door, it would be raging
        // by now and the press would break the door.
        game.Run(8);
        creature.LookAt(new(0, 2, 1.5f)).Press(Key.MouseLeft);
        Assert.False(door.broken);

        creature.ByServer(player => player.ServerHealth(new(1, 0, "test"), ""));
        game.Run(7.1f);
        // At the rage's speed of 15, 0.4 s covers about 6 m, enough to pass the door at 1.5 m and
        // get beyond 4 m.
        creature.Press(Key.MouseLeft).Hold(0.4f, Key.W);
        Assert.True(door.broken && creature.Player.Position.Z > 4);

        var late = game.Join();
        game.Run(1);
        Assert.All(game.Nodes, node => Assert.True(node.The<DoorScript>().broken));
        Assert.DoesNotContain(late.Node.The<DoorScript>().Entity.AllInTree<Collider>(), part => part.Enabled);
    }
}
