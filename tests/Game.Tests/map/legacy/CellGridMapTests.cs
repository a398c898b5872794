/*
 * Runs the generator on the full CellGrid preset and checks the finished map. Two tests switch
 * spawning off and read the result through a Survey, which lists the rooms and counts the passages
 * between zones. The third loads the scene, where the rooms also become objects, and compares
 * those with the same kind of survey. Calls to the generator go through node.Do.
 */
using Undervault.Content.Installations.Legacy;

namespace Undervault.Game.Tests;

public sealed class CellGridMapTests : OneNodeTests
{
    [Fact]
    public void EverySeedTriedGivesWholeJoinedZonesWithEveryRequiredRoomOnce()
    {
        var generator = Generator(spawn: false);
        // Read once from the preset, before the first run, and compared with the map of every
        // seed, so the runs must leave these catalogue entries in place.
        var required = generator.gMP.zones.SelectMany(zone => zone.roomCatalogue).Where(entry => entry.room.mustSpawn).ToList();
        for (var seed = 0; seed < Long.Pick(300, 5000); seed++)
        {
            Assert.True(node.Do(() => generator.generateMap(seed)));
            var survey = new Survey(generator);
            survey.CheckWhole();
            Assert.All(required, entry => Assert.Single(survey.Rooms.Values, room => room.Room.data == entry.room));
            // Both zones must see the same number of passages as the connection lists. A passage
            // opened on one side only would make the two counts differ.
            Assert.All(generator.gMP.connections, connection =>
            {
                Assert.InRange(connection.exits!.Count, 2, connection.maxAmountOfConnections);
                Assert.Equal(connection.exits.Count, survey.Passages(connection.fromZone, connection.toZone));
                Assert.Equal(connection.exits.Count, survey.Passages(connection.toZone, connection.fromZone));
            });
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameMap()
    {
        var generator = Generator(spawn: false);
        // Both calls use the same generator, so this also shows that nothing left over from the
        // first run changes the second. Seed 6 guards against a description that is the same for
        // every seed.
        Assert.Equal(Describe(5), Describe(5));
        Assert.NotEqual(Describe(5), Describe(6));

        string Describe(int seed)
        {
            node.Do(() => generator.generateMap(seed));
            var passages = generator.gMP.connections.SelectMany(connection => connection.exits!.Select(exit => exit.loc));
            return $"{new Survey(generator)}|{string.Join(",", passages)}";
        }
    }

    [Fact]
    public void TheSceneGetsEachRoomObjectInItsCellTurnedAsTheRoomFacesAndANewRunReplacesThem()
    {
        node.Scene.Load(CellGrid.SceneName);
        lab.Step();
        var generator = node.Scene.First<NewGen>()!;
        node.Do(() => generator.generateMap(2));
        // Generating only plans the rooms; their objects appear with the next step, so the scene
        // must still be empty here.
        Assert.Empty(node.Scene.All<ReleaseAddresableOnDestroy>());
        lab.Step();

        var survey = new Survey(generator);
        var objects = node.Scene.All<ReleaseAddresableOnDestroy>().Select(loaded => loaded.Entity).ToList();
        Assert.Equal(survey.Rooms.Count, objects.Count);
        Assert.All(survey.Rooms, pair =>
        {
            var (at, room) = (pair.Key, pair.Value.Room);
            var loaded = Assert.Single(objects, loaded => loaded == room.spawnedContainer);
            Assert.Equal(
                CellGrid.AddressOf(RoomDesigns.All.Single(design => design.Name == room.data.roomName)), loaded.TemplateName);
            // A cell's object stands at its centre: cell (2, 3) belongs at (2.5, 0, 3.5) times the
            // cell size, with grid y used as world z.
            Assert.True(loaded.Position.DistanceTo(new Vector3(at.x + 0.5f, 0, at.y + 0.5f) * Kit.Cell) < 0.01f);
            // A quaternion and its negative are the same rotation, so a dot product near 1 or near
            // -1 both mean equal facing.
            Assert.True(Quaternion.Dot(loaded.Rotation, Quaternion.FromYaw(room.getAngleInDegrees())) is > 0.9999f or < -0.9999f);
        });

        node.Do(() => generator.generateMap(3));
        lab.Step();
        // A second run must replace the parent object and the rooms under it, or the objects of
        // both maps would stand in one scene.
        Assert.Single(node.Scene.AllNamed("GeneratorParent"));
        Assert.Equal(new Survey(generator).Rooms.Count, node.Scene.All<ReleaseAddresableOnDestroy>().Count());
    }

    private NewGen Generator(bool spawn) =>
        node.Do(() => node.Scene.Add(new Entity("NewGen")).Add(new NewGen { gMP = CellGrid.Preset(), disableSpawn = !spawn }));
}
