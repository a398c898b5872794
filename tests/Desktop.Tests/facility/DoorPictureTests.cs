/*
 * Photographs one door of each kind shut and then open, from the same spot, and checks that the
 * two pictures differ. The player stays where he is between them, so the change comes from the
 * door and the room behind it.
 */
namespace Undervault.Desktop.Tests;

public sealed class DoorPictureTests
{
    [Fact]
    public void EveryKindOfDoorShowsInItsDoorwayAndOpensOnTheRoomBeyond()
    {
        using var game = new Match(facility: true);
        var doors = game.Server.Scene.All<DoorScript>().Where(door => !door.opened).ToList();
        // Doors are the same kind when name, need of a key and lack of a checkpoint all agree. The
        // first of each stands for the rest.
        var kinds = doors.DistinctBy(door => (door.Entity.Name, door.keyData.haveAnyKey(), door.checkpoint is null)).ToList();
        var player = game.Host.As("classD");
        game.Run(12);

        var photos = new List<Photo>();
        foreach (var (index, door) in kinds.Index())
        {
            // Big doors are viewed from further back, 5 against 3.4.
            player.At(door.Entity.ToWorldPoint(new(-0.6f, 1.03f, door.bigDoor ? 5 : 3.4f)))
                .LookAt(door.Entity.ToWorldPoint(new(-0.6f, 1.9f, 0)));
            game.Run(1);
            var shut = Darkroom.Shoot(player, $"doors/{index}-shut");
            player.Do(() => door.ServerSet(true));
            game.Run(3.2f);
            var open = Darkroom.Shoot(player, $"doors/{index}-open");

            Assert.InRange(shut.Brightness, 0.08f, 0.8f);
            Assert.True(open.ChangeFrom(shut) > 0.005f, door.Entity.Name);
            photos.AddRange(shut, open);
        }

        Darkroom.Sheet("doors/all", photos, columns: 4, cellWidth: 480);
    }
}
