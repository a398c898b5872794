/*
 * Gives a guest each registry item that creates a Prototype, one after another, and photographs it
 * in his view. Each must change the picture from the empty-handed one by more than 0.002. Copies
 * pile up on the floor for the sheet's last photo.
 */
namespace Undervault.Desktop.Tests;

public sealed class PrototypePictures
{
    [Fact]
    public void EveryPrototypeShowsInItsHoldersViewAndOnTheFloor()
    {
        using var game = new Match(guests: 1).WithOpenFloor();
        var holder = game.Guests[0].As("classD").At(OpenFloor.At(0, 0)).LookAt(OpenFloor.At(0, 10) + Vector3.UnitY);
        game.Run(10);
        var (emptyHanded, photos, floor) = (Darkroom.Shoot(holder), new List<Photo>(), OpenFloor.At(-5, 0) with { Y = 0 });
        foreach (var (i, name) in new ItemRegistry().Names.Where(name => new ItemRegistry().Create(name) is Prototype).Index())
        {
            holder.ByServer(player =>
            {
                ServerUtilities.AddItemToPlayerInventory(player, name);
                // Four to a row: i = 5 gives column 1 and, by integer division, row 1, so x is
                // -0.25 and z 0.7 from floor.
                ItemPickup.Spawn(name, floor + new Vector3(i % 4 * 0.55f - 0.8f, 0.4f, i / 4 * 1.3f - 0.6f));
            });
            // The filter runs before Index, and nothing given is taken away, so i is also the slot
            // of the item just added.
            holder.Do(() => holder.Player.inv.UseItem(holder.Player.inv.items[i].uniqueID));
            game.Run(1.5f);
            photos.Add(Darkroom.Shoot(holder) with { Name = name });
            Assert.True(photos[^1].ChangeFrom(emptyHanded) > 0.002f, $"{name} cannot be seen by its holder.");
        }

        Darkroom.Sheet("guns/prototypes",
            [.. photos, Darkroom.Shoot(holder, null, floor + new Vector3(2, 2.15f, 0), floor, 45)], 3);
    }
}
