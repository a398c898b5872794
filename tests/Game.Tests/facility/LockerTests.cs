/*
 * Tests lockers through unlocking by card, opening, looting and closing, and checks that all nodes
 * agree. Stand spawns a networked locker on an open floor, people then aim their uses at points in
 * the world, and AssertEverywhere compares the state on each node. Foot is the common origin for
 * placing the locker, aiming at it and finding its loot.
 */
namespace Undervault.Game.Tests;

public sealed class LockerTests() : MatchTests(new Match(guests: 1).WithOpenFloor())
{
    private static readonly Vector3 Foot = OpenFloor.At(0, 0) with { Y = 0 };

    private List<ItemPickup> Loot => game.Server.Scene.All<ItemPickup>().Near(Foot);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRightCardUnlocksItTheNextUseOpensItAndALateJoinerFindsItSo(int who)
    {
        Stand("heavy", new("Radio", 0), new("FirstAid", 100));
        var user = game.Everyone[who].As("classD").At(OpenFloor.At(0.4f, 2));
        // The loot already lies behind the closed doors. Aiming at this one point therefore hits
        // the locker while it is shut and the kit itself once it stands open.
        var kit = Loot.MinBy(pickup => pickup.Position.DistanceTo(Foot + new Vector3(0.4f, 1.3f, 0)))!.Position;

        user.Use(kit).Draw<KeyJanitor>().Use(kit);
        AssertEverywhere(unlocked: false, opened: false);
        user.Draw<KeyContainmentSpecialist>().Use(kit);
        AssertEverywhere(unlocked: true, opened: false);
        // The second use arrives while the locker is still opening and must not shut it again.
        user.Use(kit).Do(() => user.Node.Scene.First<Locker>()!.Use());
        game.Run(1);
        var joiner = game.Join();
        AssertEverywhere(unlocked: true, opened: true);
        // A joiner gets the finished state, not the events that led to it, so no locker sound may
        // play for him.
        Assert.DoesNotContain(joiner.Node.Played, sound => sound.Name.StartsWith("locker"));

        Assert.Equal(6, Loot.Count);
        user.Use(kit);
        Assert.Single(user.Player.CarriedItems().OfType<FirstAid>());
        // The leaf has swung away, so its present position has to be looked up to hit it and close
        // the locker.
        user.Use(user.Node.Scene.First<Locker>()!.Entity.Child("Left/Leaf")!.Position);
        game.Run(1);
        AssertEverywhere(unlocked: true, opened: false);
    }

    [Fact]
    public void AmmunitionComesWithItsGunStaysOnItsShelfAndCanBeTaken()
    {
        Stand("armory", new Locker.LockerItem("AK15", 100, "7.62x39"));
        var user = game.Guests[0].As("classD").At(OpenFloor.At(0, 1.9f)).Draw<KeyGuard>().Use(Foot + Vector3.UnitY).Press(Key.E);
        game.Run(2);
        var boxes = user.Node.Scene.All<AmmoBox>().ToList();
        Assert.Equal((3, 6), (Loot.Count, boxes.Count));
        // The bounds are measured from the locker's foot and keep each box within its width, at
        // shelf height and inside its depth.
        Assert.All(boxes, box => Assert.True(box.Position - Foot is
        {
            X: > -0.9f and < 0.9f, Y: > 0.3f and < 0.8f,
            Z: > 0 and < 0.62f
        }));

        // The box with the greatest Z lies nearest the open front, where nothing stands between it
        // and the user.
        user.Use(boxes.MaxBy(box => box.Position.Z)!.Position);
        Assert.True(user.OnServer.ammoData["7.62x39"].currAmmo > 0);
    }

    [Fact]
    public void NobodyUnlocksItWithAnotherPlayersCard()
    {
        Stand("armory");
        game.Host.As("guard").Draw<KeyGuard>();
        // The request comes from the guest but names the host, who does hold a fitting card. The
        // locker must stay shut all the same.
        game.Guests[0].As("classD").Forge(game.Guests[0].Node.Scene.First<Locker>()!, "ServerUseServerRpc", game.Host.Id);
        AssertEverywhere(unlocked: false, opened: false);
        Assert.Empty(Loot);
    }

    [Fact]
    public void OneThatCameWithARoomMakesWayForANetworkedOneWithItsLoot()
    {
        foreach (var node in game.Nodes)
        {
            // Each node makes a local copy of its own, unknown to the network, as happens with a
            // locker built into a room. Afterwards one spawned locker must remain, with the items
            // set here.
            node.Do(() => node.Scene.Create(node.Assets.Require<Template>("Locker (heavy)"), Foot, Quaternion.Identity)
                .Require<Locker>().items = [new("Radio", 100)]);
        }

        game.Run(0.5f);
        Assert.All(game.Nodes, node => Assert.True(Assert.Single(node.Scene.All<Locker>()).IsSpawned));
        Assert.Equal(6, Loot.Count(pickup => pickup.item is Radio));
    }

    private void Stand(string kind, params Locker.LockerItem[] items) => game.Host.Do(() =>
        game.Server.Network.Spawn($"Locker ({kind})", Foot, Quaternion.Identity).Require<Locker>().items = items);

    private void AssertEverywhere(bool unlocked, bool opened) =>
        Assert.All(game.Nodes.Select(node => node.Scene.First<Locker>()!), locker =>
    {
        // The first light stands for locked and the second for unlocked, so exactly one of them
        // may be lit.
        Assert.Equal((!unlocked, unlocked), (locker.KeyStatus[0].Active, locker.KeyStatus[1].Active));
        Assert.Equal((opened, opened), (locker.opened, locker.Entity.Child("Left/Leaf")!.Position.Z > Foot.Z + 0.9f));
    });
}
