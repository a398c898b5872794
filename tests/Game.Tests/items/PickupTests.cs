/*
 * Plays out picking up, dropping and refusing items in a match of a host and two guests, and
 * compares what the nodes hold afterwards. A test usually lays an item with Lay, puts people near
 * it with Stand, acts through a person or his node, and counts with AssertEverywhere. Index 0 in
 * Stand is the host and 1 and 2 are the guests. The test framework makes a new instance for each
 * case, so no case sees another's floor or inventories.
 */
namespace Undervault.Game.Tests;

public sealed class PickupTests() : MatchTests(new Match(guests: 2, prepare: Gadget.Register).WithOpenFloor())
{
    private static readonly Vector3 Spot = OpenFloor.At(0, 0);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnItemIsSeenPickedUpAndDroppedAgainOnEveryNode(int who)
    {
        Lay(nameof(KeyEngineer));
        var player = Stand(who, z: -2).LookAt(Lying(game.Server)[0].Position);
        Assert.All(game.Nodes, node => Assert.InRange(Lying(node)[0].Position.Y, 0, 0.05f));
        Assert.True(player.Node.Shows("Pick Engineer Keycard"));

        player.Press(Key.E);
        Assert.False(player.Node.Shows("Pick Engineer Keycard"));
        AssertEverywhere(lying: 0, player, carried: 1);

        // The item is asked for twice, by the id in the inventory list and by that of the carried
        // component. The empty string covers the case where the first call has already emptied his
        // hands. However the two calls fall, a single pickup may result.
        player.Do(() =>
        {
            player.Player.DropItem(player.Player.inv.items[0].uniqueID);
            player.Player.DropItem(player.Player.CarriedItems().FirstOrDefault()?.uniqueIdentifier ?? "");
        });
        game.Join();
        AssertEverywhere(lying: 1, player, carried: 0);
        Assert.All(game.Nodes, node =>
            Assert.NotNull(Assert.Single(Lying(node)[0].Entity.Components.OfType<KeyEngineer>()).worldModel));
    }

    [Fact]
    public void OfTwoWhoReachForOneItemInTheSameFrameOneGetsIt()
    {
        Lay(nameof(KeyMaster));
        var (first, second) = (Stand(1, z: -2), Stand(2, z: 2));
        first.Node.Do(() => Lying(first)[0].OnInteract(first.Id));
        second.Do(() => Lying(second)[0].OnInteract(second.Id));

        // Who wins is left open; only the sum of what both carry has to be one, on each node's own
        // copies of the two.
        Assert.All(game.Nodes, node =>
            Assert.Equal(1, node.CopyOf(first).CarriedItems().Count + node.CopyOf(second).CarriedItems().Count));
        Assert.All(game.Nodes, node => Assert.Empty(Lying(node)));
    }

    [Theory]
    [InlineData("too far")]
    [InlineData("cuffed")]
    [InlineData("dead")]
    [InlineData("locked")]
    [InlineData("full")]
    [InlineData("for another")]
    public void ARefusedPickupStaysWhereItIs(string why)
    {
        Lay(nameof(KeyMaster));
        // Each case breaks one condition and leaves the others met, so here only "too far" stands
        // half a metre beyond the referee's reach.
        var (player, bystander) = (Stand(1, z: why == "too far" ? -RefereeLimits.TakingReach - 0.5f : -2), Stand(2, z: 2));
        var carried = why == "full" ? 8 : 0;
        for (var i = 0; i < carried; i++)
            player.Give<KeyJanitor>();
        // A spectator is put right at the item, so that distance can't be what refuses him.
        if (why == "dead")
            player.As("spectator").At(Spot);
        player.OnServer.cuffed = why == "cuffed";
        Lying(game.Server)[0].cantPickup = why == "locked";

        // In the "for another" case the player's node names the bystander as the taker. Neither
        // may get the item, which is why both are counted below.
        player.Do(() => Lying(player)[0].OnInteract(why == "for another" ? bystander.Id : player.Id));
        AssertEverywhere(lying: 1, player, carried);
        AssertEverywhere(lying: 1, bystander, carried: 0);
    }

    [Fact]
    public void AnItemKeepsItsStateThroughTheFloorAndADisconnectDropsEvenWhatSticks()
    {
        var leaver = Stand(1, z: 0).Give<KeyJanitor>().Draw<Gadget>();
        var gadget = leaver.OnServer.Entity.Require<Gadget>();
        (gadget.Charge, gadget.Sticks, gadget.RegisterWeapon().currentAmmo) = (7, true, 5);
        // While Sticks is set the drop is refused and both items stay carried; leaving the match
        // then lays down both all the same.
        leaver.Do(() => leaver.Player.DropItem(gadget.uniqueIdentifier));
        AssertEverywhere(lying: 0, leaver, carried: 2);

        game.Leave(leaver);
        game.Run(2);
        Assert.All(game.Nodes, node => Assert.Equal(2, Lying(node).Count));

        var finder = Stand(0, z: -1).Do(() => Lying(game.Server).ForEach(pickup => pickup.OnInteract(game.Host.Id)));
        var found = finder.Player.Entity.Require<Gadget>();
        // Charge and ammunition must come back from the floor as 7 and 5, and the weapon must
        // point at the finder's new gadget, not at the one the leaver carried.
        Assert.Equal((7, 5, found), (found.Charge, found.weapon!.currentAmmo, found.weapon.item));
    }

    [Fact]
    public void ItemsDroppedOnOneSpotComeToRestCloseByAndAlikeOnEveryNode()
    {
        game.Server.Do(() =>
            ItemRegistry.Current.Names.Take(8).ToList().ForEach(name => ItemPickup.Spawn(name, Spot + Vector3.UnitY)));
        game.Run(4);
        var onServer = Lying(game.Server);
        // The distance includes height, so an item has to end within half a metre of the spot and
        // still above the floor, neither flung away nor sunk.
        Assert.Equal(8, onServer.Count(pickup =>
            pickup.Position.DistanceTo(Spot with { Y = 0 }) < 0.5f && pickup.Position.Y > 0));
        Assert.All(onServer, pickup => Assert.True(pickup.Entity.Require<RigidBody>().IsSleeping));
        // Pickups are paired by their place in each node's list, so this also relies on server and
        // guest listing them in the same order.
        Assert.All(onServer.Zip(Lying(game.Guests[0])), pair => Assert.InRange(pair.First.DistanceTo(pair.Second), 0, 0.01f));
    }

    [Fact]
    public void ANameThatIsNoItemMakesNoPickup()
    {
        Assert.Null(game.Server.Do(() => ItemPickup.Spawn(nameof(Class_D), Spot)));
        Assert.Empty(Lying(game.Server));
    }

    [Fact]
    public void TheFinderOffersWhatIsNearestTheCentreAndNothingBehindAWall()
    {
        Lay(nameof(KeyJanitor), x: -0.2f);
        Lay(nameof(KeyGuard), x: 0.2f);
        var player = Stand(1, z: -2);
        foreach (var pickup in Lying(player))
            Assert.True(player.LookAt(pickup.Position).Node.Shows("Pick " + pickup.item!.inventoryName));

        // The wall stands at z -1, between the player at -2 and the items at 0, and only in his
        // own node's scene, so the prompt has to vanish by what his node alone can see.
        player.Do(() =>
            player.Node.Scene.Add(new Entity("Wall").At(Spot - Vector3.UnitZ).With(new BoxCollider { Size = new(4, 4, 0.1f) })));
        Assert.False(player.Node.Shows("Pick "));
    }

    [Fact]
    public void WhateverHisFinderOffersAGuestTakes()
    {
        var (player, offered) = (game.Guests[0], 0);
        for (var metres = 1f; metres < PlayerInteract.Reach + 1; metres += 0.5f)
        {
            Lay(nameof(KeyJanitor));
            Stand(1, z: -metres).LookAt(Lying(game.Server)[0].Position);
            // Distances at which no prompt appears prove nothing about taking, so they are passed
            // over and not counted.
            if (!player.Node.Shows("Pick "))
                continue;

            offered++;
            player.Press(Key.E);
            game.Run(0.5f);
            Assert.True(player.OnServer.CarriedItems().OfType<KeyJanitor>().Any(), $"Refused from {metres} m");
            // Without this, a card from an earlier round would satisfy the check of the next.
            player.ByServer(taker => taker.ClearInventory());
        }

        // Keeps the test from passing because the finder offered little or nothing in the loop.
        Assert.InRange(offered, 6, 10);
    }

    /// <summary>
    /// Counts only within ten metres of the spot, the default of Near, which leaves out pickups
    /// lying elsewhere.
    /// </summary>
    private static List<ItemPickup> Lying(Node node) => node.Scene.All<ItemPickup>().Near(Spot);

    /// <summary>
    /// Spawns on the server and then runs the match for 1.5 seconds, so that the item has come to
    /// rest and reached the guests before a test looks for it.
    /// </summary>
    private void Lay(string item, float x = 0)
    {
        game.Server.Do(() => ItemPickup.Spawn(item, Spot + Vector3.UnitX * x));
        game.Run(1.5f);
    }

    private Person Stand(int who, float z) => game.Everyone[who].As("classD").At(OpenFloor.At(0, z));

    /// <summary>
    /// Compares the pickups and the player's carried items on each node, then the separate
    /// inventory list on his own node and on the server, since the two records of what he carries
    /// must agree.
    /// </summary>
    private void AssertEverywhere(int lying, Person player, int carried)
    {
        Assert.All(game.Nodes, node =>
            Assert.Equal((lying, carried), (Lying(node).Count, node.CopyOf(player).CarriedItems().Count)));
        Assert.Equal((carried, carried), (player.Player.inv.items.Count, player.OnServer.inv.items.Count));
    }
}
