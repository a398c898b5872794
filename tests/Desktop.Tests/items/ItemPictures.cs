/*
 * Checks how items look in the hand, on the floor and in the inventory window, with a guest as
 * Holder and the host as Watcher. The constructor places both on the open floor and lets the match
 * run before a test starts. Tests hand out items through Give or directly, act through the
 * player's input, run the game so that the change reaches the screen, and then shoot. Some photos
 * are only kept for viewing, while others are measured.
 */
namespace Undervault.Desktop.Tests;

/// <summary>Pictures of whatever the item registry holds, in artifacts/screenshots/items.</summary>
public sealed class ItemPictures : MatchTests
{
    private static readonly IReadOnlyList<string> Items = new ItemRegistry().Names;

    /// <summary>
    /// The test framework builds the class anew for each test, so inventories and dropped items do
    /// not carry over from one to the next.
    /// </summary>
    public ItemPictures() : base(new Match(guests: 1).WithOpenFloor())
    {
        Holder.As("classD").At(OpenFloor.At(0, 0)).LookAt(OpenFloor.At(0, 10) + Vector3.UnitY);
        Watcher.As("guard").At(OpenFloor.At(0, -8));
        game.Run(10);
    }

    private Person Holder => game.Guests[0];
    private Person Watcher => game.Host;

    [Fact]
    public void EveryItemShowsInItsHoldersViewAndInHisHand()
    {
        var (own, others) = (new List<Photo>(), new List<Photo>());
        var emptyHanded = Darkroom.Shoot(Holder);
        // Of the names that begin with "Key", two stand for all the rest.
        foreach (var name in Items.Where(name =>
            !name.StartsWith("Key") || name is nameof(KeyScientist) or nameof(KeyMTFCommander)))
        {
            // Give empties the inventory first, so slot 0 holds the item under test.
            Give([name]).Do(() => Holder.Player.inv.UseItem(Holder.Player.inv.items[0].uniqueID));
            game.Run(2.5f);
            own.Add(Darkroom.Shoot(Holder, $"items/view-{name}"));
            // The position comes from the holder's copy on the watcher's node, so the photo shows
            // what another player sees. The hand is a fixed offset from that copy.
            var hand = Watcher.Node.CopyOf(Holder).Position + new Vector3(0.2f, 0.6f, 0.45f);
            others.Add(Darkroom.Shoot(Watcher, null, hand + new Vector3(1.3f, 0.3f, 1.1f), hand, 40));
            Assert.True(own[^1].ChangeFrom(emptyHanded) > 0.002f, $"{name} cannot be seen by its holder.");
        }

        Darkroom.Sheet("items/in-view", own);
        Darkroom.Sheet("items/in-hand", others);
    }

    [Fact]
    public void EveryItemLiesOnTheFloorAndHasAnIconOfItsOwn()
    {
        foreach (var (page, names) in Items.Chunk(8).Index())
        {
            // Pages lie 3.5 apart, so page 1 is at x = -5.5. Within a page, item 5 is in column 1
            // of row 1, at -0.27 and -0.65 from the middle.
            var place = OpenFloor.At(-9 + page * 3.5f, 4) with { Y = 0 };
            Watcher.Do(() => names.Index().ToList().ForEach(item =>
                ItemPickup.Spawn(item.Item,
                    place + new Vector3(item.Index % 4 * 0.55f - 0.82f, 0.4f, item.Index / 4 * -1.3f + 0.65f))));
            Give(names).Press(Key.Tab);
            game.Run(2);
            Holder.Node.PointAt(Holder.Node.Static<InventoryUI>().Cells[0].icon.Entity.Require<Widget>());
            Darkroom.Shoot(Holder, $"items/grid-{page}");
            // The second Tab closes the window that the first opened, so that it does not cover
            // the floor.
            Darkroom.Shoot(Holder.Press(Key.Tab), $"items/floor-{page}", place + new Vector3(0, 2.15f, -1.6f), place, 50);
        }

        // Items may share an icon address, so addresses are made distinct first, and only
        // different addresses must have different pictures.
        var icons = Items.Select(name => new ItemRegistry().Create(name)!.inventoryIconAdress).Distinct()
            .Select(icon => Holder.Node.Assets.Require<Sprite>(icon).Texture!.Paint().Data).ToList();
        // The top byte of a pixel is its alpha. Between 3 and 90 percent must be more than half
        // opaque, which rules out an empty icon and a filled square.
        Assert.All(icons, icon => Assert.InRange(icon.Count(pixel => pixel >> 24 > 128) / (float)icon.Length, 0.03f, 0.9f));
        // The sum of its pixels stands for each picture, added up as long because it outgrows 32
        // bits.
        Assert.Equal(icons.Count, icons.DistinctBy(icon => icon.Sum(pixel => (long)pixel)).Count());
    }

    [Fact]
    public void AWoundedPlayerSeesRedEdgesAndThePromptOverWhatHeLooksAt()
    {
        var card = game.Server.Do(() => ItemPickup.Spawn(nameof(KeyZoneManager), OpenFloor.At(0, 2.2f)))!;
        game.Run(1.5f);
        var healthy = Darkroom.Shoot(Holder.LookAt(card.Position + Vector3.UnitY * 0.2f), "items/prompt");
        var wounded = Darkroom.Shoot(Holder.ByServer(player => player.ServerHealth(new(88, 0, "test"), "")), "items/wounded");
        Assert.True(Redness(wounded) > Redness(healthy) + 0.1f);

        // Red less green near a corner of the picture: grey or white scores 0 however bright it
        // is, so only a red tint raises it.
        static float Redness(Photo photo) => photo.At(0.03f, 0.05f).R - photo.At(0.03f, 0.05f).G;
    }

    [Fact]
    public void ADraggedIconFollowsThePointerAndTheDropZoneShows()
    {
        var node = Holder.Give<KeyGuard>().Give<KeyAnalyst>().Press(Key.Tab).Node;
        var window = node.Static<InventoryUI>();
        var (icon, target) = (window.Cells[0].icon.Entity.Require<Widget>(), window.Cells[6].Entity.Require<Widget>());
        node.PointAt(icon);
        // The button goes down while the pointer is on the icon and stays down during the move,
        // which makes it a drag.
        Holder.Do(() => node.Hold(Key.MouseLeft)).Node.PointAt(target, new(0, 0));
        Darkroom.Shoot(node, "items/drag");
        // The icon's middle, not its corner, must be where the pointer is.
        Assert.True(Vector2.Distance(icon.ToScreen(new(0.5f)), target.ToScreen(Vector2.Zero)) < 2);
        Assert.True(node.Shows("Drop"));

        // Closing the window in the middle of the drag puts the icon back.
        Holder.Press(Key.Tab).Do(() => node.Release(Key.MouseLeft)).Press(Key.Tab);
        Assert.Equal(window.Cells[0].Entity, icon.Entity.Parent);
        Assert.False(window.IDP.Entity.Active);
    }

    /// <summary>
    /// Replaces what the holder carries instead of adding to it, and fails the test if the server
    /// refuses an item.
    /// </summary>
    private Person Give(string[] names) => Holder.ByServer(player =>
    {
        player.ClearInventory();
        Assert.All(names, name => Assert.True(ServerUtilities.AddItemToPlayerInventory(player, name)));
    });
}
