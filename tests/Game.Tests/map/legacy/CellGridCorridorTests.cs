/*
 * Checks how corridors are searched for and filled with rooms, on small zones drawn as text whose
 * bottom row is y 0. getPath is tested alone first. The other tests end in setRoomsAlongPath,
 * which gives the cells listed in pathLocation a room that matches their ph_exits links, and
 * returns false on success and true when a cell cannot be served. Some tests write pathLocation
 * and ph_exits by hand; the two with whole corridors set mustSpawnLocations and let
 * pathFindConnectAll lay the path, so that call has to come before the filling.
 */
namespace Undervault.Game.Tests;

public sealed class CellGridCorridorTests : GridBench
{
    /// <summary>
    /// The length counts both ends, and 0 means no path. In the first row the wall sends the path
    /// through (0, 1), (0, 0), (1, 0), (2, 0) and (2, 1), which is 5 cells. The = room is open on
    /// both sides and is walked through, &gt; turns its wall to S, and &lt; can be entered from S
    /// but has no exit toward T.
    /// </summary>
    [Theory]
    [InlineData(5, "S # T", ". . .")]
    [InlineData(0, "S # T")]
    [InlineData(3, "S = T")]
    [InlineData(0, "S | T")]
    [InlineData(0, "S > T")]
    [InlineData(0, "S < T")]
    [InlineData(11, "S . . . .", "# # # # .", "T . . . .")]
    public void TheCorridorSearchKeepsOffCoveredCellsAndEntersARoomOnlyThroughAnExit(int length, params string[] rows)
    {
        var picture = new Picture(rows);
        var path = Generator().getPath(picture['S'], picture['T'], picture.Zone);

        Assert.Equal(length, path?.Count ?? 0);
        if (path is null)
            return;
        Assert.Equal(picture['S'], path[0]);
        Assert.Equal(picture['T'], path[^1]);
        // Zipping the path with itself shifted by one pairs each cell with its successor, so a
        // jump, or a step through a room's wall, fails here even if the length is right.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.Contains(step.Second, step.First.getReachableNeighbours(true)));
    }

    /// <summary>
    /// The four digits are the links up, left, right and down, so 1100 links up and left. The 15
    /// codes are the combinations of four links except 0, which has its own test below because it
    /// is an error.
    /// </summary>
    public static TheoryData<int> LinkCodes => [1, 10, 100, 1000, 1001, 110, 11, 101, 1100, 1010, 111, 1101, 1110, 1011, 1111];

    [Theory]
    [MemberData(nameof(LinkCodes))]
    public void ACorridorCellGetsAnOrdinaryRoomOpenTowardItsLinksAndNowhereElse(int code)
    {
        var picture = new Picture(". . .", ". a .", ". . .");
        var cell = picture['a'];
        // Splits the code into its digits: 1011 gives 1, 0, 1, 1. The order must match both the
        // indices of ph_exits and the offsets in ways.
        var links = new[] { code / 1000, code / 100 % 10, code / 10 % 10, code % 10 };
        GridPoint[] ways = [new(0, 1), new(-1, 0), new(1, 0), new(0, -1)];
        for (var link = 0; link < 4; link++)
            cell.ph_exits[link] = links[link] == 1;
        picture.Zone.pathLocation.Add(cell.loc);
        picture.Zone.roomCatalogue = Kit();

        Assert.False(Generator().setRoomsAlongPath(picture.Zone));
        Assert.Equal(ways.Where((_, link) => links[link] == 1).ToHashSet(), Picture.ExitsOf(cell.containerRoom!));
        // Kit offers a required room and a checkpoint of the same shape too, so the name proves
        // that the filler was chosen.
        Assert.StartsWith("filler", cell.containerRoom!.data.roomName);
    }

    [Fact]
    public void AStraightCorridorGetsAHallwayFacingEastAndARoomOnItOpensAllItsExitsOntoDeadEnds()
    {
        var picture = new Picture(
            ". . . . .",
            "E . + . E",
            ". . . . .");
        var zone = picture.Zone;
        var junction = picture[2, 1].containerRoom;
        // The junction is listed beside the exits because the corridors are laid between these
        // locations.
        zone.mustSpawnLocations = [.. zone.exitLocations, new(2, 1)];
        zone.roomCatalogue = Kit();
        var generator = Generator();

        generator.pathFindConnectAll(zone);
        Assert.False(generator.setRoomsAlongPath(zone));

        // Both corridors meet at the junction, yet a cell may be listed only once, or it would be
        // given a room twice.
        Assert.Equal(zone.pathLocation.Distinct(), zone.pathLocation);
        Assert.Same(junction, picture[2, 1].containerRoom);
        Assert.All(new[] { picture[1, 1], picture[3, 1] }, cell => Assert.Equal((RoomShapes.HALLWAY, Direction.EAST),
            (cell.containerRoom!.data.shape, cell.containerRoom.angle)));
        // The junction opens up and down as well, where no corridor runs, so (2, 0) and (2, 2)
        // must be closed with end rooms. The two zone exits are the ends of the corridor and have
        // a single link each.
        Assert.All(new[] { picture[2, 0], picture[2, 2], picture[0, 1], picture[4, 1] },
            cell => Assert.Equal(RoomShapes.ENDROOM, cell.containerRoom!.data.shape));
        Assert.Equal(containerType.EXIT, picture[0, 1].containerType);
        // One junction, two hallways and four end rooms make 7; the other cells of the zone stay
        // without a room.
        Assert.Equal(7, zone.cellGrid.Cast<CellData>().Count(cell => cell.containerRoom is not null));
        new Survey([zone]).CheckWhole();
    }

    [Fact]
    public void CorridorsThatCrossGiveEachCellOneRoomAndLeaveTheRequiredRoomsInPlaceEvenDoorToDoor()
    {
        // The corridors between the three exits have to get round or through the rooms in the
        // middle and corner. In the bottom row > opens straight onto =, so these two are joined
        // with no corridor cell between them.
        var picture = new Picture(
            ". . E . .",
            ". . . . .",
            "E . ^ . E",
            ". . . . .",
            "> = . . .");
        var zone = picture.Zone;
        // Taken before the run, so that the rooms can be compared by reference afterwards.
        var required =
            zone.cellGrid.Cast<CellData>().Where(cell => cell.containerRoom is not null)
                .ToDictionary(cell => cell, cell => cell.containerRoom);
        zone.mustSpawnLocations = [.. zone.exitLocations, .. required.Keys.Select(cell => cell.loc)];
        zone.roomCatalogue = Kit();
        var generator = Generator();

        generator.pathFindConnectAll(zone);
        Assert.False(generator.setRoomsAlongPath(zone));

        Assert.All(required, pair => Assert.Same(pair.Value, pair.Key.containerRoom));
        // A required room's cell must stay out of pathLocation, since the cells listed there are
        // the ones that get fillers.
        Assert.DoesNotContain(zone.pathLocation, required.Keys.Select(cell => cell.loc).Contains);
        new Survey([zone]).CheckWhole();
    }

    [Theory]
    [InlineData(false,
        "[Gen] Missing room shape to spawn along path! (large rooms disabled to fill path and have been skipped) Drawn")]
    [InlineData(true, "[Gen] No ENDROOM room fits the corridor at (1, 1) (Drawn)")]
    public void FillersThatCannotServeAreReportedNotDrawnForEver(bool largeFillers, string error)
    {
        Lab.Log.Expect(error);
        var picture = new Picture(". # .", ". a .", ". . .");
        // Index 3 is the link downward, which asks for an end room in its unturned facing, so the
        // cover offsets below apply as written.
        picture['a'].ph_exits[3] = true;
        picture.Zone.pathLocation.Add(picture['a'].loc);
        // Only large end rooms are left. From (1, 1), "big" would cover the blocked cell (1, 2),
        // and "wide" would cover (0, 1) and then (-1, 1), outside the zone. With large fillers
        // disabled both are skipped; with them enabled neither fits. Either way the search must
        // end with an error.
        picture.Zone.roomCatalogue =
        [
            .. Kit().Where(entry => entry.room.shape != RoomShapes.ENDROOM),
            new(Picture.Data(RoomShapes.ENDROOM, "big", new GridPoint(0, 1))),
            new(Picture.Data(RoomShapes.ENDROOM, "wide", new GridPoint(-1, 0), new GridPoint(-2, 0))),
        ];
        var generator = Generator();
        generator.enableLargeRoomsFillPath = largeFillers;

        Assert.True(generator.setRoomsAlongPath(picture.Zone));
        Assert.Contains(error, Lab.Log.Lines);
        Assert.Null(picture['a'].containerRoom);
    }

    [Fact]
    public void ACorridorCellWithoutLinksIsReported()
    {
        Lab.Log.Expect("GEN Unset!!");
        // No ph_exits entry is set for this cell, so no shape can match it and the call returns
        // true.
        var picture = new Picture("a");
        picture.Zone.pathLocation.Add(picture['a'].loc);
        picture.Zone.roomCatalogue = Kit();
        Assert.True(Generator().setRoomsAlongPath(picture.Zone));
    }

    // One ordinary room of each shape, and a required room and a checkpoint of each, which never fill a corridor.
    private static List<catalogueEntry> Kit() =>
    [
        .. Enum.GetValues<RoomShapes>().SelectMany(shape => new[]
        {
            new catalogueEntry(new RoomData { roomName = $"required {shape}", shape = shape, mustSpawn = true, roomAddr = "" }),
            new catalogueEntry(
                new RoomData { roomName = $"checkpoint {shape}", shape = shape, isCheckpoint = true, roomAddr = "" }),
            new catalogueEntry(new RoomData { roomName = $"filler {shape}", shape = shape, roomAddr = "" }),
        }),
    ];
}
