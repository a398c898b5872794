/*
 * Follows the HeavyBeam from wind-up to spent, and checks that extra aim reports do not add
 * damage. The shooter first fires away from everybody, so the wind-up can pass without harm before
 * the beam is turned on the target. What the server holds decides health and the item in hand,
 * while the onlooker's copy shows whether the effects reach others.
 */
namespace Undervault.Game.Tests;

public sealed class HeavyBeamTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void ItWindsUpBurnsAnEnemyKeepsTheHandAndIsSpent(bool asHost)
    {
        using var range = new ShootingRange(asHost);
        var (game, holder) = (range.Game, range.Shooter);
        holder.Give<USP>().Draw<HeavyBeam>().LookAt(OpenFloor.At(-10, 0) + Vector3.UnitY * 2).Press(Key.MouseLeft);
        // An aim report straight after the press must not burn yet, and drawing the USP must fail
        // while the beam is in use.
        holder.Do(() => range.Item.SendToServer("serverBeamAccServer", 0, 0, 1)).Draw<USP>();
        Assert.IsType<HeavyBeam>(holder.OnServer.usedItem);
        game.Run(8.5f);
        Assert.Equal((100, 100), (range.Health, range.Onlooker.OnServer.health));
        Assert.True(range.Onlooker.Node.CopyOf(holder).usedItem!.worldModel!.Descendant(HeavyBeam.Effects)!.IsActive);

        holder.LookAt(OpenFloor.At(0, 10) + Vector3.UnitY * 2);
        game.RunUntil(() => holder.Node.Scene.Named("HitMarker") is not null, within: 0.5f);
        Assert.False(range.Target.OnServer.IsAlive);

        // Dropped while it fires, it is spent but not stuck.
        holder.Do(() => holder.Player.DropItem(range.Item.uniqueIdentifier));
        holder.Do(() => holder.Node.Scene.All<ItemPickup>().Single(lying => lying.item is HeavyBeam).OnInteract(holder.Id));
        // Being spent, the beam neither fires on this press nor holds on to the hand, so the USP
        // can be drawn.
        holder.Draw<HeavyBeam>().Press(Key.MouseLeft).Draw<USP>();
        Assert.IsType<USP>(holder.Player.usedItem);
        Assert.Null(holder.Node.Scene.Named("HitMarker"));
    }

    [Fact]
    public void AimReportedFasterThanItsGameReportsItBurnsNoMoreOften()
    {
        using var range = new ShootingRange(asHost: false);
        var (game, holder) = (range.Game, range.Shooter);
        // Enough health to outlast several burns, so that the loss can be measured.
        range.Target.ByServer(player => player.health = 10000);
        holder.Draw<HeavyBeam>().LookAt(OpenFloor.At(-10, 0) + Vector3.UnitY * 2).Press(Key.MouseLeft);
        var beam = range.Item;
        game.RunUntil(() => range.Onlooker.Node.CopyOf(holder).usedItem!.worldModel!.Descendant(HeavyBeam.Effects)!.IsActive);

        // His own reports miss; five more a frame, at the target, are what an altered game would add.
        for (var frame = 0; frame < 50; frame++)
        {
            holder.Node.Do(() =>
            {
                for (var i = 0; i < 5; i++)
                    beam.SendToServer("serverBeamAccServer", 0, 0, 1);
            });
            game.Step();
        }

        // The 250 added reports may cost between 350 and 1400 health in all; damage for each
        // report would go far beyond that.
        Assert.InRange(10000 - range.Target.OnServer.health, 350, 4 * 350);
    }
}
