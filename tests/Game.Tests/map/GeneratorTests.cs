/*
 * Builds facilities from seeds and checks them whole, then tries single steps of the generator on
 * small scenes. The whole builds go through Site, which runs a server until the facility is ready
 * and holds the checks for rooms, doorways and ways out. The narrower tests use a Lab with a bare
 * node, where Site.Start supplies a generator that has not run yet. The layout test builds nothing
 * and compares the cells of the layout tables directly.
 */
using Undervault.Content;
using Undervault.Content.Installations;
using static QUIB.Map.SGenerator;

namespace Undervault.Game.Tests;

public sealed class GeneratorTests
{
    // One seed for each junction of a heavy zone at which its free room may stand; the long run tries three hundred.
    private static readonly int[] Seeds = [0, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12, 14, 15, 19, 21, 23, 25, 29, 43, 56];

    [Fact]
    public void EverySeedGivesAWholeFacilityAndTogetherTheyTryEveryJunction()
    {
        // Serves as a set that several threads may fill at once. The layout is part of the key
        // because the same cell can be a junction in more than one heavy layout.
        var junctions = new System.Collections.Concurrent.ConcurrentDictionary<(string Layout, Vector2 Cell), bool>();
        Parallel.ForEach(Long.Enabled ? Enumerable.Range(0, 300) : Seeds, new() { MaxDegreeOfParallelism = 4 }, seed =>
        {
            using var site = new Site(seed);
            Assert.DoesNotContain(site.Log.Lines, line => line.StartsWith("OVERLAPPING: "));
            site.CheckSpecialRooms();
            site.CheckDoorways();
            site.CheckAbyss();
            site.CheckSpawnsAndWaysOut();

            var heavy = site.Generator.zones[1].roomDatas;
            // The positions of all heavy rooms, joined into one string, stand for the layout;
            // Single also demands exactly one free room in the zone.
            junctions[(string.Concat(heavy.Select(room => room.pos)), heavy.Single(room => room.data == "freeHCZ").pos)] = true;
        });

        var deadEnds =
            Layouts.Heavy.Sum(layout => SGenerator.Match(layout, RoomPatterns.All).Count(room => room.Shape == Rooms.ROOM1));
        // Holds only if the seeds reach every dead end of every heavy layout, so a change to the
        // layouts or to the order of random draws can call for a new list of seeds.
        Assert.Equal(deadEnds, junctions.Count);
    }

    [Fact]
    public void EveryEntranceZoneHasRoomAtEveryDeadEndOfEveryHeavyZone()
    {
        foreach (var heavy in Layouts.Heavy.Select(layout => SGenerator.Match(layout, RoomPatterns.All)))
        {
            foreach (var entrance in Layouts.Entrance.Select(layout => SGenerator.Match(layout, RoomPatterns.All)))
            {
                var checkpoint = entrance.Single(room => room.data == "checkpoint2");
                Assert.All(heavy.Where(room => room.Shape == Rooms.ROOM1), junction =>
                {
                    // Lays the entrance zone with its checkpoint on the junction, turned to fit: a
                    // junction at angle 90 needs no turn, one at 180 a quarter turn.
                    var turn = Quaternion.FromYaw(junction.angle - 90);
                    // Rounding takes off the small errors of the rotation, without which equal
                    // cells would not compare as equal.
                    var cells = entrance.Select(room => Vector3.Round(Cell(junction) + turn * (Cell(room) - Cell(checkpoint))));
                    // The checkpoint itself always lands on the junction, so that one shared cell
                    // is expected and any further one is a collision.
                    Assert.Equal([Cell(junction)], cells.Intersect(heavy.Select(Cell)));
                });
            }
        }

        static Vector3 Cell(SMapRoomData room) => new(room.pos.X, 0, room.pos.Y);
    }

    [Fact]
    public void TheSameSeedGivesTheSameFacility()
    {
        Assert.Equal(Describe(7), Describe(7));
        Assert.NotEqual(Describe(7), Describe(8));

        static string Describe(int seed)
        {
            using var site = new Site(seed);
            return string.Concat(site.Rooms.Select(room => $"{room.roomName}{room.Position}{room.angle}"));
        }
    }

    [Fact]
    public void AFacilityThatCannotBeBuiltIsGivenUpAndLeavesNothingBehind()
    {
        using var lab = new Lab(GameContent.Catalog);
        lab.Log.Expect("Cant generate map with seed: ");
        var node = lab.AddNode();
        var generator = Site.Start(node);
        var zone = generator.zones[2];

        // Without its gates the surface's elevators lead nowhere.
        generator.zones[2] = new()
        {
            ZoneName = zone.ZoneName,
            zone = zone.zone,
            offset = zone.offset,
            roomDistance = zone.roomDistance,
            templates = zone.templates,
            rooms = Array.FindAll(zone.rooms, room => room.roomName != "exit1"),
        };

        Assert.Throws<MapException>(() => node.Do(() => generator.GenerateMap(1)));
        Assert.True(lab.Log.Has("leads nowhere"));
        // A failed build has to take down what it had already placed; only the generator's own
        // entity may remain.
        Assert.Equal([generator.Entity], node.Scene.Roots);
    }

    [Theory]
    [InlineData(Rooms.ROOM2, false, 0, 180)] // A straight room turns about where it stands.
    [InlineData(Rooms.ROOM2C, false, 100, 90)] // Any other trades places with its like.
    [InlineData(Rooms.ROOM2C, true, 0, 0)]
    public void ARoomThatReachesIntoItsNeighbourIsMovedClear(int shape, bool pinned, float x, int angle)
    {
        using var lab = new Lab();
        var node = lab.AddNode();
        // Reaches to z 15, while the neighbour at z 20 begins at 11, so they overlap by 4. Turned
        // by 180 degrees it ends at 9 and is clear. A corner instead takes the place and angle of
        // the slim room, x 100 and 90 degrees.
        var bulging = Put(0, 0, 0, new() { Shape = shape, ignoreOverlap = pinned, bounds = new(new(-9), new(9, 9, 15)) });
        var neighbour = Put(0, 20, 0, new() { Shape = Rooms.ROOM1, bounds = new(new(-9), new(9)) });
        var slim = Put(100, 0, 90, new() { Shape = shape, bounds = new(new(-9), new(9)) });

        new OverlapRepair([bulging, neighbour, slim], node.Log).Run();

        Assert.Equal((x, angle), (bulging.Position.X, bulging.angle));
        // A pinned room stays put, so its overlap must still be there afterwards.
        Assert.Equal(pinned, bulging.GetRoomBounds().Intersects(neighbour.GetRoomBounds()));

        Rooms Put(float atX, float atZ, float yaw, Rooms room) =>
            node.Scene.Add(new Entity("room").At(atX, 0, atZ, yaw)).Add(room);
    }

    [Fact]
    public void RoomsAreCopiedByNameInAnyCaseAndLockersDrawByWeight()
    {
        using var lab = new Lab(GameContent.Catalog);
        var node = lab.AddNode();
        var (generator, items) = (Site.Start(node), node.Scene.Add(new Entity("items")).Add(new ItemGenerator()));

        // Asked in this order of one generator: EXITS comes after Exits and exits2 have each given
        // a Surface, and gives an empty name, as room107 does.
        string[] names = ["ROOM106", "Exits", "exits2", "EXITS", "room107"];
        Assert.Equal(["room106", "Surface", "Surface", "", ""],
            node.Do(() => Array.ConvertAll(names, name => generator.InstiateRoom(name)?.AllInTree<Rooms>()[^1].roomName ?? "")));
        // Expects about 0.144 and 0.081. With 8000 draws the spread is below 0.004, so the
        // tolerance of 0.015 leaves room for chance but not for a wrong weight.
        Assert.Equal(40 / 277.0, ShareOf("key_janitor", generator.GetRandomItemForLocker), 0.015);
        Assert.Equal(20 / 247.0, ShareOf("ammo_5.56x45", items.GetRandomItemForLocker), 0.015);

        static double ShareOf(string item, Func<string> draw) => Enumerable.Range(0, 8000).Count(_ => draw() == item) / 8000.0;
    }

    [Fact]
    public void AZoneListTravelsAsJsonWithItsIdsExact()
    {
        // The id is 2 to the power of 53 plus 1, the first whole number a double can't hold, so a
        // reader that goes through floating point would change it.
        const string Json = """{"roomDatas":[{"data":"start","Shape":1,"angle":90,"pos":"""
            + """{"x":2,"y":5},"networkedID":9007199254740993,"doors":[{"x":-1,"y":0}]}]}""";
        Assert.Equal(Json, SMapRoomTemplatesSer.FromJson(Json).ToJson());
    }
}
