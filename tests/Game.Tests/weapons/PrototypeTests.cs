/*
 * Tests the prototype items, from spawning them in the developer panel to firing, running dry,
 * being dropped and being thrown. ShootingRange supplies the shooter and the target, and most
 * checks compare the shooter's copy of an item with the server's. The gun tests aim at the target
 * to measure damage, and away from it when only the count of rounds matters.
 */
namespace Undervault.Game.Tests;

public sealed class PrototypeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeveloperSpawnsEachPrototypeFromThePanelAndUsesIt(bool asHost)
    {
        using var range = new ShootingRange(asHost, Admins.Config);
        var (game, admin) = (range.Game, range.Shooter);
        // The same id goes to the account and to the service's developer list, which makes this
        // player a developer.
        admin.Node.Web.Services["developerAccountIds"] = admin.Node.Static<AccountManager>().acc.accountID = "8";
        (asHost ? admin.Press(Key.M) : admin.LogIn()).Tick(admin).Click("Items");
        // The pointer must be over the list of items for the scroll to move it.
        admin.Node.PointAt(admin.Node.Reach("Radio"));
        admin.Do(() => admin.Node.Input.Scroll(new(0, -20)));
        game.Run(1);
        admin.Press(Key.M);
        foreach (var name in new ItemRegistry().Names.Where(name => new ItemRegistry().Create(name) is Prototype))
        {
            // He spawns the item where he stands, then steps back 1.5 m so that it lies before
            // him.
            admin.At(OpenFloor.At(0, 0)).Press(Key.M).Click(name).Press(Key.M).At(OpenFloor.At(0, -1.5f));
            game.Run(1.5f);
            admin.Use(admin.Node.The<ItemPickup>().Position)
                .Do(() => admin.Player.inv.UseItem(admin.Player.inv.items[^1].uniqueID));
            game.Run(0.5f);
            Assert.Equal((name, true), (range.Item.GetType().Name, range.Item.viewModel!.IsActive));

            // Taken before the shot, because a thrown item may have left the hand by the time it
            // is checked.
            var onServer = admin.OnServer.usedItem!;
            admin.LookAt(OpenFloor.At(9, 3));
            range.Fire();
            Assert.True(onServer.weapon?.currentAmmo == 29 || onServer.IsSpent, name);
            // Grenades left over would go off during the next items' turns.
            game.Server.Do(() => game.Server.Scene.All<Grenade>().ToList().ForEach(grenade => grenade.Entity.Destroy()));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryPrototypeGunFiresAtItsOwnPaceForOneDamage(bool asHost)
    {
        using var range = new ShootingRange(asHost);
        (string Gun, int ShotsInASecond)[] guns =
        [
            (nameof(ProtoRifle), 5), (nameof(ProtoMG), 10), (nameof(HeavyBeamPrototype), 5), (nameof(Skorpion), 8),
            (nameof(M1911), 1), (nameof(ProtoPistol), 1),
        ];
        foreach (var (gun, shots) in guns)
        {
            var health = range.Arm(gun).Health;
            range.Fire();
            Assert.Equal(health - 1, range.Health);

            // Held for just under a second, aimed past the target. The single shot before left 29
            // rounds, so for ProtoMG at 10 a second between 7.5 and 10 more must be gone; at 1 a
            // second, exactly one.
            range.Game.Hold(range.Shooter.LookAt(OpenFloor.At(9, 0)), 0.95f, Key.MouseLeft);
            range.Game.Run(0.5f);
            Assert.InRange(29 - range.ServersGun.currentAmmo, shots * 0.75f, shots);
        }
    }

    [Fact]
    public void APrototypeNeverReloadsButIsFullAgainWhenPickedUp()
    {
        using var range = new ShootingRange(asHost: false).Arm(nameof(ProtoMG));
        var health = range.Health;
        // At 10 shots a second, 5 seconds are more than enough for 30 rounds.
        range.Game.Hold(range.Shooter.LookAt(OpenFloor.At(9, 0)), 5, Key.MouseLeft);
        range.Reload();
        range.AimAt(range.Target).Fire();
        Assert.Equal((0, 0, health), (range.Gun.currentAmmo, range.ServersGun.currentAmmo, range.Health));

        range.Shooter.ByServer(player => player.usedItem!.DropAt(OpenFloor.At(0, 1)));
        range.Game.Run(1.5f);
        Assert.Null(range.Shooter.Player.Entity.Descendant("PrototypeParent"));
        range.Shooter.Use(range.Shooter.Node.The<ItemPickup>().Position).Draw<ProtoMG>();
        Assert.Equal((30, 30), (range.Gun.currentAmmo, range.ServersGun.currentAmmo));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APrototypeGrenadeThrowsOneFragHoweverOftenFireIsPressed(bool asHost)
    {
        using var range = new ShootingRange(asHost);
        var (game, thrower) = (range.Game, range.Shooter);
        // Putting the grenade away right after the press must cancel the throw, so none exists two
        // seconds later.
        thrower.Give<SmokeGrenade>().Draw<SmokeGrenade>().Press(Key.MouseRight).Press(Key.MouseLeft);
        thrower.ByServer(player => player.usedItem!.PutAway());
        game.Run(2);
        Assert.Empty(game.Server.Scene.All<Grenade>());

        thrower.Draw<SmokeGrenade>().Press(Key.MouseLeft).Press(Key.MouseLeft);
        game.Run(2.2f);
        // The second press adds no second grenade, and the one thrown is a frag, not a flash,
        // credited to its thrower.
        var grenade = Assert.Single(game.Server.Scene.All<Grenade>());
        Assert.Equal((false, thrower.Player.OwnerClientId), (grenade.flash, grenade.plyID));
        Assert.True(grenade.Position.Z > thrower.Player.Position.Z + 3);
        // The used item must be gone from the thrower's copy on every node, not just on his own.
        Assert.All(game.Nodes, node => Assert.Null(node.CopyOf(thrower).Entity.Get<SmokeGrenade>()));
    }
}
