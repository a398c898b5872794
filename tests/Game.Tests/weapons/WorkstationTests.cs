/*
 * Tests the weapon workstation: fitting attachments through its menu, and how the menu closes when
 * its user can no longer stand there. OpenBench spawns a bench if needed, uses it and returns the
 * shooter's menu. The first test then follows one fitted HK416C through shooting, reloading, a
 * late join, a drop and a pickup, comparing what every node shows.
 */
namespace Undervault.Game.Tests;

public sealed class WorkstationTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void AttachmentsActShowToOthersAndSurviveADropAndALateJoin(bool asHost)
    {
        using var range = new ShootingRange(asHost).Arm("HK416C", rounds: 60);
        var (game, player) = (range.Game, range.Shooter);
        var menu = OpenBench(range);
        Assert.Equal(["RAILRIGHT", "RAILDOWN", "SIGHT", "BARREL"], menu.AttachmentsType.items);
        var (slot, choice) = (menu.AttachmentsType, menu.AttachmentsList);
        // The clicks change the first slot's choice, move on one slot to change RAILDOWN, then
        // move two further to change BARREL. SIGHT is passed over and keeps what it had.
        foreach (var list in (SnapController[])[slot, choice, slot, slot, choice])
            player.Node.Click(list.Entity.Child("Next")!.Require<Widget>());
        Assert.Equal(["70%", "100%", "80%", "20%"], player.Node.Texts().Where(text => text.EndsWith('%')));
        player.Node.Click(menu.exitButton.Entity.Require<Widget>());
        Assert.True(player.Node.Input.PointerCaptured);

        range.AimAt(range.Target).Fire();
        // The first figure, 70%, scales the damage: 0.7 of 32.6 leaves 77.18 health.
        Assert.Equal(100 - 0.7f * 32.6f, range.Health, 0.01f);
        Assert.InRange(range.Onlooker.Node.Played.Single(sound => sound.Name == "fire_sup").Loudness, 0.01f, 0.2f);
        Assert.Contains("foregrip", range.Gun.reloadAnim!.Name);
        // The fitted parts stretch the reload to 1.2 × 1.1 = 1.32 times the length of its clip.
        Assert.Equal(1.2f * 1.1f * range.Gun.reloadAnim.Length, range.Reload(), 0.05f);

        game.Join();
        game.Run(1.2f);
        AssertFitted();

        // The onlooker's model in the holder's hands is the measure for the lying gun: an equal
        // count of entities means no part was lost, even for someone who joins after the drop.
        var lying = range.Onlooker.Node.CopyOf(player).usedItem!.worldModel!.Tree().Count;
        player.Do(() => player.Player.DropItem(range.Item.uniqueIdentifier));
        game.Join();
        Assert.All(game.Nodes, node => Assert.Equal(lying, Pickup(node).item!.worldModel!.Tree().Count));
        player.Do(() => Pickup(player).OnInteract(player.Id)).Draw<HK416C>();
        AssertFitted();
        // The rounds loaded before the drop are still in the gun after the pickup.
        Assert.Equal(31, range.Gun.currentAmmo);

        static ItemPickup Pickup(Node node) => node.Scene.All<ItemPickup>().Single(pickup => pickup.item is HK416C);

        // Compares the fitted parts on each node, leaving out slots with an empty name. Each part
        // must hang in the model which that node has, the view model if there is one and otherwise
        // the world model.
        void AssertFitted() => Assert.All(game.Nodes, node =>
        {
            var gun = node.CopyOf(player).usedItem!;
            var fitted = gun.weapon!.activeAttachments.FindAll(part => part.objectName != "");
            Assert.Equal(["a_standard_416c", "a_foregrip_sec2", "a_suppressor_sec"], fitted.Select(part => part.objectName));
            Assert.All(fitted, part => Assert.True(part.additionalObjects[0].IsWithin(gun.viewModel ?? gun.worldModel!)));
        });
    }

    [Fact]
    public void TheBenchLetsGoOfAPlayerWhoDiesIsCuffedOrChangesClass()
    {
        using var range = new ShootingRange(asHost: false);
        var player = range.Shooter;
        // Loading the menu scene comes last because it takes the player out of the match that the
        // other cases need.
        Action[] ends =
        [
            () => player.Kill(),
            () => player.As("scientist"),
            () =>
                range.Target.As("guard").Draw<Cuffer>().At(OpenFloor.At(-2, 0))
                    .LookAt(player.Player.Position).Press(Key.MouseLeft),
            () => player.Do(() => player.Node.Scene.Load(PluginLoader.MenuScene)),
        ];
        Assert.All(ends, end =>
        {
            player.As("classD").At(OpenFloor.At(0, 0));
            var menu = OpenBench(range.Arm("USP"));
            end();
            // Besides the menu, both locks must be released, or the player would be left unable to
            // look round or walk.
            player.Do(() =>
                Assert.False(menu.IsActive || InputController.mouseLock.isLocked() || InputController.movementLock.isLocked()));
        });
    }

    private static WorkstationUI OpenBench(ShootingRange range)
    {
        var node = range.Shooter.Node;
        // Spawned by the host only once; later calls find the same bench again.
        if (node.Scene.First<WeaponWorkstation>() is null)
            range.Game.Host.Do(() =>
                range.Game.Server.Network.Spawn("Workstation", OpenFloor.At(0, -2.5f) with { Y = 0 }, Quaternion.Identity));
        range.Shooter.Use(node.Scene.First<WeaponWorkstation>()!.Position);
        // A free pointer shows that the menu really opened, so a later check that it is closed
        // means something.
        Assert.False(node.Input.PointerCaptured);
        return node.Static<WorkstationUI>();
    }
}
