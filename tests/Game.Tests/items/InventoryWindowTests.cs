/*
 * Drives the inventory window with keys, clicks and drags, and checks that what a player holds
 * looks right on each node. Window, Icon, Click and AssertHeld are shared by the tests: the first
 * two find the widgets on the player's own node, Click adds the steps a change needs to travel,
 * and AssertHeld compares the copies. The match in game comes from the base class, except in the
 * shooting test, which brings its own.
 */
namespace Undervault.Game.Tests;

public sealed class InventoryWindowTests() : MatchTests(new Match(guests: 2, prepare: Gadget.Register).WithOpenFloor())
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ItemsAreUsedDraggedAndDroppedInTheGridAndOthersSeeWhatIsHeld(int who)
    {
        var player = game.Everyone[who].As("classD").At(OpenFloor.At(0, 0)).Give<KeyJanitor>().Give<KeyMaster>().Press(Key.Tab);
        var (node, cells) = (player.Node, Window(player).Cells);
        Assert.False(node.Input.PointerCaptured);
        Assert.Equal(["key_janitor", "key_master", null, null, null, null, null, null],
            cells.Select(cell => cell.icon.Sprite?.Name));

        Click(player, cells[0]);
        AssertHeld<KeyJanitor>(player);
        Assert.True(node.Shows("Janitor Keycard"));

        node.Drag(Icon(cells[1]), cells[6].Entity.Require<Widget>());
        // Dragging moves the card between cells without using it, so the janitor card stays in
        // hand until the click on the sixth index.
        Assert.Equal((null, "key_masterCard"), (cells[1].Item, cells[6].Item?.data.ItemID));
        Click(player, cells[6]);
        game.Join();
        game.Run(1.1f);
        AssertHeld<KeyMaster>(player);

        // A point near the window's left edge lies outside the cells, so letting go there drops
        // the card. As it was the one in hand, the hand must become empty too.
        node.Drag(Icon(cells[6]), Window(player).Window.Require<Widget>(), at: new(0.1f, 0.5f));
        game.Step(4);
        Assert.Single(cells, cell => cell.Item is not null);
        Assert.All(game.Nodes, each => Assert.Single(each.Scene.All<ItemPickup>().Near(OpenFloor.At(0, 0))));
        Assert.All(game.Nodes, each =>
            Assert.Equal((null, BodyPose.Empty), (each.CopyOf(player).usedItem, each.CopyOf(player).UseWeapon)));

        // The first click draws the card and the second puts it away again.
        Click(player, cells[0]);
        Click(player, cells[0]);
        Assert.Null(player.OnServer.usedItem);
        Assert.True(player.Press(Key.Tab).Node.Input.PointerCaptured);
    }

    [Fact]
    public void TheWindowHoldsFireAndGivesWayToALockAndToANewClass()
    {
        var player = game.Guests[0].As("classD").Draw<Gadget>().Press(Key.Tab).Press(Key.P);
        var (window, notes) = (Window(player), player.Player.Entity.Require<Gadget>().Notes);
        // The list stays the gadget's own, so later checks see new entries. Nothing may arrive
        // while the window is open.
        Assert.Empty(notes);

        player.Do(() => InputController.InventoryLock.AddLock("bench")).Press(Key.Tab).Press(Key.MouseRight);
        Assert.False(window.isOpened());
        // With the lock held, Tab does not leave the window open, so the click gets through and
        // makes the only note.
        Assert.Equal(["attack True"], notes);

        player.Do(() => InputController.InventoryLock.RemoveLock("bench")).Press(Key.Tab);
        Assert.True(window.isOpened());
        player.As("classD");
        Assert.False(window.isOpened());
        Assert.All(window.Cells, cell => Assert.Null(cell.Item));
    }

    [Fact]
    public void ALateJoinerDoesNotDrawWhatWasPutAwayMeanwhile()
    {
        var player = game.Guests[0].As("classD").Draw<KeyGuard>();
        var joiner = game.Join();
        // Drawn straight after the join, while the joiner may still be setting up the first card.
        // That late work must not overwrite the newer choice.
        player.Draw<KeyMaster>();
        game.Run(1.5f);
        AssertHeld<KeyMaster>(player);
        Assert.Equal(2, joiner.Node.CopyOf(player).CarriedItems().Count);
    }

    /// <summary>As a player meets it: another shoots him, and he takes a kit from the window with his gun in hand.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKitTakenFromTheWindowHealsHostAndGuestAlike(bool hostIsHurt)
    {
        using var range = new ShootingRange(asHost: !hostIsHurt).Arm("AK15", rounds: 30);
        var patient = range.Target.As("mtf-commander").At(OpenFloor.At(0, 4));
        patient.Do(() => patient.Player.inv.UseItem(patient.Player.CarriedItems().First(item => item.weapon is not null)
            .uniqueIdentifier));
        range.Game.Run(1);
        // Two hits must cost at least 41 health, so that the 40 from the kit is not cut short by
        // the maximum.
        range.AimAt(patient).Fire();
        range.Fire();
        var (hurt, most) = (patient.OnServer.health, patient.OnServer.maxHealth);
        int Kits() => patient.OnServer.CarriedItems().OfType<FirstAid>().Count();
        var kits = Kits();
        Assert.InRange(hurt, 1, most - 41);

        var kit = Window(patient.Press(Key.Tab)).Cells.First(cell => cell.Item?.data is FirstAid);
        // Click would step the base class's match, so the click and the steps are done here on the
        // range's own.
        patient.Node.Click(Icon(kit));
        range.Game.Step(4);
        // The window has to be shut first, since clicks do not reach the item in hand while it is
        // open.
        patient.Press(Key.Tab).Press(Key.MouseLeft);
        range.Game.Run(MedicalKit.UseTime + 0.5f);
        Assert.All(range.Game.Nodes, node => Assert.Equal(hurt + 40, node.CopyOf(patient).health));
        Assert.Equal(kits - 1, Kits());
    }

    private static InventoryUI Window(Person player) => player.Node.Static<InventoryUI>();

    private static Widget Icon(InventoryCell cell) => cell.icon.Entity.Require<Widget>();

    private void Click(Person player, InventoryCell cell)
    {
        player.Node.Click(Icon(cell));
        game.Step(4);
    }

    /// <summary>
    /// Fits key cards only, because of the pose it expects. The holder's own copy shows the view
    /// model with an empty pose, the other copies the world model with the card pose, and in both
    /// cases no second item may be visible.
    /// </summary>
    private void AssertHeld<T>(Person player) => Assert.All(game.Nodes.Select(node => node.CopyOf(player)), copy =>
    {
        Assert.IsType<T>(copy.usedItem);
        Assert.Equal([copy.usedItem], copy.CarriedItems()
            .Where(item => (copy.IsLocalPlayer ? item.viewModel : item.worldModel)!.IsActive));
        Assert.Equal(copy.IsLocalPlayer ? BodyPose.Empty : BodyPose.KeyCard, copy.UseWeapon);
    });
}
