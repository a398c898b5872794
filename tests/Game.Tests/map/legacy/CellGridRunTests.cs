/*
 * Drives generateMap from start to end on presets built by Preset, Connect and Required. Switches
 * on the generator turn off corridor search, corridor rooms or spawning, so that a test sees only
 * the stage it is about. The results are read from zoneGrid, which is indexed by column and then
 * row from the bottom, and from the exits each connection receives. Impossible presets must end in
 * a MapException, not in an endless search.
 */
namespace Undervault.Game.Tests;

// Whole runs of small presets, each built to show one rule.
public sealed class CellGridRunTests : GridBench
{
    /// <summary>
    /// Four cells cannot hold five rooms, so the first case stops before any retry. In a zone of
    /// one cell the end room's exit leaves the map, so every attempt fails: a limit of 8 gives 7
    /// retries, and with a limit of 999 the loop guard stops the run after 998 with its own
    /// message.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 8, "[Gen] The amount of cell candidates (4) is not large enough for all rooms (5) (Z)", 0)]
    [InlineData(1, 1, 8, "Generation failed for Z, try to increase the map size", 7)]
    [InlineData(1, 1, 999, "Possible infinite loop detected. The generator will cease execution.", 998)]
    public void AZoneWhoseRoomsCannotAllBePlacedStopsTheRun(int size, int rooms, int attempts, string error, int retries)
    {
        Lab.Log.Expect(error);
        var generator = Generator(Preset(size, [["Z"]], [.. Enumerable.Range(0, rooms).Select(Required)]));
        generator.maxIterationsBeforeFallback = attempts;
        generator.disablePathRoomPlacement = generator.disableSpawn = true;

        var failure = Assert.Throws<MapException>(() => generator.generateMap(1));

        // The expected text may be in the log or in the exception. In the first case the shortage
        // is logged, and the exception says only that generation failed for Z.
        Assert.Contains(Lab.Log.Lines.Append(failure.Message), line => line.StartsWith(error));
        Assert.StartsWith(retries < 998 ? "Generation failed for Z" : error, failure.Message);
        Assert.Equal(retries, Lab.Log.Lines.Count(line => line.EndsWith("] Attempt to generate Z.")));
        // A failed attempt must take back the locations it recorded, or they would pile up over
        // the retries.
        Assert.Empty(generator.zoneGrid[0, 0]!.mustSpawnLocations);
    }

    [Fact]
    public void PassagesAreMirroredAcrossEachBorderTwoAtLeastAndAsManyAsTheConnectionAllows()
    {
        // The rows run from top to bottom, so B lies above A and C lies to the right of B. The
        // empty place under C stays null.
        var layout = new[] { ["B", "C"], new[] { "A", null } };
        var counts = new Dictionary<string, HashSet<int>> { ["A"] = [], ["B"] = [] };
        for (var seed = 0; seed < 40; seed++)
        {
            var preset = Preset(6, layout, []);
            // A limit of 1 is below the minimum of two passages, so A and B still get 2. With a
            // limit of 3, B and C get 2 or 3 depending on the seed.
            preset.connections.AddRange([Connect("A", "B", 1), Connect("B", "C", 3)]);
            var generator = Generator(preset);
            generator.disableAStar = generator.disablePathRoomPlacement = generator.disableSpawn = true;
            generator.generateMap(seed);

            var (a, b, c) = (generator.zoneGrid[0, 0]!, generator.zoneGrid[0, 1]!, generator.zoneGrid[1, 1]!);
            var up = preset.connections[0].exits!.ConvertAll(exit => exit.loc);
            var across = preset.connections[1].exits!.ConvertAll(exit => exit.loc);
            // A connection stores the cells on the side of fromZone: the top row of A, y 5 in a
            // zone of size 6, and the right column of B, x 5. The neighbour's exits are the same
            // cells with that coordinate set to 0.
            Assert.All(up, exit => Assert.Equal(5, exit.y));
            Assert.All(across, exit => Assert.Equal(5, exit.x));
            Assert.Equal(up, a.exitLocations);
            // B belongs to both connections, and its exits are listed in the order of the
            // connections, first those shared with A and then those shared with C.
            Assert.Equal(up.Select(exit => exit with { y = 0 }).Concat(across), b.exitLocations);
            Assert.Equal(across.Select(exit => exit with { x = 0 }), c.exitLocations);

            // A zone without required rooms still leads its corridors from passage to passage.
            Assert.Equal(b.exitLocations, b.mustSpawnLocations);
            // With the corridor search switched off, the path stays empty although there are
            // locations to join.
            Assert.Empty(b.pathLocation);
            counts["A"].Add(up.Count);
            counts["B"].Add(across.Count);
        }

        Assert.Equal([2], counts["A"]);
        // Both counts must turn up within the 40 seeds, which shows that the number varies up to
        // the limit.
        Assert.Equal([2, 3], counts["B"].Order());
        Assert.Contains("[Gen] There are no rooms marked for spawn. (B)", Lab.Log.Lines);
        Assert.Contains("There is no room to spawn for B", Lab.Log.Lines);
    }

    /// <summary>
    /// In the first case the zones touch, but a border one cell long has no space for two passages.
    /// In the second they meet only at a corner.
    /// </summary>
    [Theory]
    [InlineData(1, "B .|A .", "[Gen] A has 1 free cells on its border with B, too few for 2 passages.")]
    [InlineData(4, ". B|A .", "[Gen] A and B do not touch, so no passage can join them.")]
    public void AConnectionThatTheLayoutCannotGiveItsPassagesStopsTheRun(int size, string layout, string error)
    {
        // Turns "B .|A ." into the rows [B, null] and [A, null], with the top row first.
        var preset =
            Preset(size,
                [.. layout.Split('|').Select(row => row.Split(' ').Select(name => name == "." ? null : name).ToArray())], []);
        preset.connections.Add(Connect("A", "B", 1));
        Assert.Equal(error, Assert.Throws<MapException>(() => Generator(preset).generateMap(0)).Message);
    }

    [Fact]
    public void AZoneWithOneRoomAndTwoPassagesHasCorridorsFromTheFirstPassageToTheRoomAndTheOther()
    {
        var preset = Preset(5, [["B"], ["A"]], [Required(0)]);
        // Zones are sorted by name, so index 0 is A, which has the required room, and index 1 is
        // B, which has only fillers.
        preset.zones[1].roomCatalogue =
            [.. Enum.GetValues<RoomShapes>().Select(shape => new catalogueEntry(Picture.Data(shape)))];
        preset.zones[0].roomCatalogue.AddRange(preset.zones[1].roomCatalogue);
        preset.connections.Add(Connect("A", "B", 1));
        var generator = Generator(preset);
        generator.disableSpawn = true;
        generator.generateMap(3);

        var zone = generator.zoneGrid[0, 0]!;
        var room = zone.cellGrid.Cast<CellData>().Single(cell => cell.containerRoom?.data.mustSpawn == true && zone.name == "A");
        // The passages come before the room in this list, so the first passage is where the
        // corridors start.
        Assert.Equal([.. zone.exitLocations, room.loc], zone.mustSpawnLocations);
        var survey = new Survey([zone]);
        // Row 5 lies just above a zone of size 5, so these doorways are the two passages to B.
        // Surveying A alone keeps them visible as doors that leave the zone.
        Assert.Equal(2, survey.Doorways.Count(door => door.To.y == 5));
        // Each path cell gets one room, and the required room is the only one that does not stand
        // on the path.
        Assert.Equal(survey.Rooms.Count, zone.pathLocation.Count + 1);
        new Survey(generator).CheckWhole();
    }


    [Fact]
    public void LargeRoomsKeepTheCellsTheyCoverToThemselvesAndCorridorsGoRoundThem()
    {
        var fillers = Enum.GetValues<RoomShapes>().Select(shape => new catalogueEntry(Picture.Data(shape))).ToList();
        // A's catalogue mixes single-cell fillers, two large fillers and two required rooms.
        // "hall" takes a block of two by two cells: its own and the three it covers.
        List<catalogueEntry> rooms =
        [
            .. fillers,
            new(Picture.Data(RoomShapes.HALLWAY, "long filler", new GridPoint(0, 1))),
            new(Picture.Data(RoomShapes.TSHAPE, "wide filler", new GridPoint(-1, 1), new GridPoint(0, 1), new GridPoint(1, 1))),
            new(new RoomData { roomName = "hall", shape = RoomShapes.ENDROOM, large = true, mustSpawn = true, roomAddr = "",
                expandRelativeToOrigin = [new(1, 0), new(0, 1), new(1, 1)] }),
            Required(0),
        ];
        for (var seed = 0; seed < 30; seed++)
        {
            var preset = Preset(6, [["B"], ["A"]], rooms);
            preset.zones[1].roomCatalogue = fillers;
            preset.connections.Add(Connect("A", "B", 3));
            var generator = Generator(preset);
            // Large fillers are used along the path only with this switch on, and they have to
            // compete for space with the covered cells of "hall".
            generator.enableLargeRoomsFillPath = generator.disableSpawn = true;
            generator.generateMap(seed);

            var zone = generator.zoneGrid[0, 0]!;
            var large =
                zone.cellGrid.Cast<CellData>().Select(cell => cell.containerRoom)
                    .Where(room => room?.data.large == true).ToList();
            var covered = large.SelectMany(room => zone.getExpansionFromRoomGlobal(room!)).OfType<CellData>().ToList();
            Assert.Contains(large, room => room!.data.roomName == "hall");
            // No cell may be covered by two rooms; a shared cell would appear twice in the list.
            Assert.Equal(covered.Distinct(), covered);
            // Compared in both directions: each covered cell is BLOCKED, and no BLOCKED cell is
            // left over from a placement that was tried and given up.
            Assert.Equal(covered.ToHashSet(), zone.cellGrid.Cast<CellData>()
                .Where(cell => cell.containerType == containerType.BLOCKED).ToHashSet());
            Assert.All(covered, cell => Assert.Null(cell.containerRoom));
            new Survey(generator).CheckWhole();
        }
    }

    [Fact]
    public void TheDebugDrawingShowsEachZoneAndEachCellByWhatItHolds()
    {
        var preset = Preset(4, [["B"], ["A"]], []);
        preset.connections.Add(Connect("A", "B", 3));
        var generator = Generator(preset);
        // Without corridor rooms the path cells stay RESERVED and keep their links, which the
        // checks below count.
        generator.disablePathRoomPlacement = generator.disableSpawn = true;
        generator.generateMap(0);
        // Nothing is drawn until debugGizmo is set, even when a map exists.
        Assert.Empty(generator.OnDrawGizmos());

        generator.debugGizmo = true;
        var drawing = generator.OnDrawGizmos();
        var cells = generator.Zones.SelectMany(zone => zone.cellGrid.Cast<CellData>()).ToList();
        Assert.Equal(2, drawing.Count(shape => shape.Colour == Color.White with { A = 0.5f }));
        // Each cell type has its own colour, so the number of shapes in a colour must equal the
        // number of cells of that type.
        Assert.All(new[] { (containerType.EMPTY, new Color(1, 0, 0, 0.4f)), (containerType.RESERVED, new Color(0, 1, 1, 0.4f)),
            (containerType.EXIT, new Color(0, 1, 0, 0.2f)) }, look =>
            Assert.Equal(cells.Count(cell => cell.containerType == look.Item1), drawing.Count(shape =>
                shape.Colour == look.Item2)));
        // Without this, the RESERVED counts could match at 0 and prove nothing.
        Assert.Contains(cells, cell => cell.containerType == containerType.RESERVED);
        // Each set link of a reserved cell is drawn as one line of length 10. A link between two
        // such cells is stored in both, so it counts twice here and in the drawing.
        var links =
            cells.Where(cell => cell.containerType == containerType.RESERVED).Sum(cell => cell.ph_exits.Count(link => link));
        Assert.Equal(links, drawing.Count(shape => shape.Line && shape.From.DistanceTo(shape.To) == 10));
    }

    /// <summary>
    /// The number keeps the names apart. As an end room it has a single exit, so it cannot fit in a
    /// zone of one cell.
    /// </summary>
    private static catalogueEntry Required(int number) => new(new RoomData
    {
        roomName = $"required {number}",
        shape = RoomShapes.ENDROOM,
        mustSpawn = true,
        roomAddr = "",
    });

    private static zoneConnector Connect(string from, string to, int most) =>
        new() { fromZone = from, toZone = to, maxAmountOfConnections = most };

    /// <summary>
    /// The layout must be rectangular, because the width is taken from its first row; null marks a
    /// place without a zone.
    /// </summary>
    private static GeneratorMapPreset Preset(int size, string?[][] layout, List<catalogueEntry> rooms)
    {
        var grid = new string?[layout.Length, layout[0].Length];
        for (var row = 0; row < layout.Length; row++)
        {
            for (var column = 0; column < layout[0].Length; column++)
                grid[row, column] = layout[row][column];
        }

        // Sorting makes the order of zones independent of the layout, and the first name alone
        // receives the rooms. With A and B that is A, wherever it lies.
        var names = layout.SelectMany(row => row).OfType<string>().Distinct().Order();
        return new()
        {
            gridSizeX = size,
            gridSizeY = size,
            zoneLayout = grid,
            zones = [.. names.Select((name, index) => new Zone { name = name, roomCatalogue = index == 0 ? rooms : [] })],
        };
    }
}
