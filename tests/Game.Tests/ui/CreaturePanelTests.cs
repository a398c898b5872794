/*
 * Tests the screen panels of two creature roles by clicking them in a running match. The map test
 * opens the panel of vzr079 on a guest, goes through its three zone tabs and compares the drawn
 * room pictures with the room records of the server. The mark test drives the panel of vzr106 for
 * each player in turn, so both the hosting and the remote side are covered.
 */
namespace Undervault.Game.Tests;

public sealed class CreaturePanelTests
{
    // Between them, these seeds draw every layout of every zone.
    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(5)]
    public void TheMapFitsTheScreenAndMatchesTheRooms(int seed)
    {
        using var game = new Match(guests: 1, $"map_seed: {seed}", facility: true);
        var computer = game.Guests[0].As("vzr079").Press(Key.Tab);
        var zones = game.Server.Scene.First<SGenerator>()!.zones;
        // Zip pairs zones and tab captions by position, so the captions must stand in the order of
        // the generator's zones.
        foreach (var (zone, tab) in zones.Zip(["Light zone", "Heavy zone", "Entrance zone"]))
        {
            computer.Node.Click(tab);
            var sprites = computer.Game.spawnedVZR079RoomSprites;
            var sheet = computer.Game.vzr079mapParent.Entity.Parent!.Require<Widget>();
            // An equal count also shows that the pictures of the tab before are gone.
            Assert.Equal(zone.roomDatas.Count, computer.Game.vzr079mapParent.Entity.Children.Count);
            foreach (var (index, record) in zone.roomDatas.Index())
            {
                // Two opposite corners, drawn in by a hundredth, are enough to show that the whole
                // picture lies on the sheet.
                foreach (var corner in new[] { new Vector2(0.01f), new Vector2(0.99f) })
                    Assert.True(
                        sheet.Area.Contains(sheet.Canvas!.FromScreen(sprites[index].Require<Widget>().ToScreen(corner))!.Value));

                // Each passage of its picture leads to the picture of a room that it really shares a door with.
                var room = game.Server.Network.Find(record.networkedID)!.Entity.Require<Rooms>();
                Assert.NotEmpty(room.connectedCameras);
                var picture = sprites[index].Child("Picture")!.Require<Widget>();
                // The centre is 0.5, so a whole unit outward is the centre of the neighbouring
                // picture: a wall with Outward.X = 1 gives 1.5 across. A picture counts as found
                // when its centre is within 2 pixels of that point.
                var drawn = Kit.Openings((RoomShape)record.Shape)
                    .Select(wall => picture.ToScreen(new(0.5f + wall.Outward.X, 0.5f - wall.Outward.Z)))
                    .Select(pixel =>
                        sprites.FindIndex(sprite => Vector2.Distance(sprite.Require<Widget>().ToScreen(new(0.5f)), pixel) < 2))
                    .Where(found => found >= 0).Select(found => zone.roomDatas[found].networkedID);
                // Doors into other zones have no picture on this tab, so they are left out here.
                var real = room.connectedRoomsIds
                    .Where(id => id != record.networkedID && zone.roomDatas.Exists(other => other.networkedID == id));
                Assert.Equal(real.Order(), drawn.Order());
            }
        }
    }

    [Fact]
    public void VZR106PlacesItsMarkAndTravelsThereByItsPanelAndIsToldOfEach()
    {
        using var game = new Match(guests: 1).WithOpenFloor();
        foreach (var creature in game.Everyone)
        {
            creature.As("vzr106").At(OpenFloor.At(0, 0)).Press(Key.Tab).Node.Click("Travel to mark");
            game.Run(0.5f);
            Assert.True(creature.Node.Shows("You have no mark to travel to. Place one first."));
            Assert.True(creature.Player.Position.DistanceTo(OpenFloor.At(0, 0)) < 1);

            creature.Node.Click("Place mark");
            game.Run(0.5f);
            Assert.True(creature.Node.Shows("Your mark is on the floor where you stand."));
            // Moving 8 away first means that only the travel can bring the player back within 1 of
            // the mark.
            creature.At(OpenFloor.At(8, 0)).Node.Click("Travel to mark");
            game.RunUntil(() => creature.Player.Position.DistanceTo(OpenFloor.At(0, 0)) < 1);
            creature.Node.Click("Close");
            Assert.True(creature.Node.Input.PointerCaptured);
            creature.As("spectator");
        }
    }
}
