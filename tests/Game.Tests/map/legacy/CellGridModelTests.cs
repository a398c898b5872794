/*
 * Checks the building blocks the generator relies on: a Room's exits and cover as it turns, and a
 * zone's cells, neighbours and copies. Rooms are made from Picture.Data or drawn in a Picture,
 * whose bottom row is y 0, and put in place with setRoomAt. An unturned end room faces NORTH and
 * opens toward the cell below, at y - 1, and the expected cells in these tests follow from that.
 */
namespace Undervault.Game.Tests;

public sealed class CellGridModelTests : GridBench
{
    // Grid +x is world +x and grid +y world +z, so a room's exits and its object's openings must turn alike.
    [Theory]
    [InlineData(RoomShapes.ENDROOM, RoomShape.DeadEnd)]
    [InlineData(RoomShapes.HALLWAY, RoomShape.Straight)]
    [InlineData(RoomShapes.CROOM, RoomShape.Corner)]
    [InlineData(RoomShapes.TSHAPE, RoomShape.ThreeWay)]
    [InlineData(RoomShapes.FOURDOORS, RoomShape.FourWay)]
    public void EveryFacingOfARoomOpensWhereItsObjectDoes(RoomShapes shape, RoomShape kit)
    {
        var room = new Room(Picture.Data(shape));
        Direction[] facings = [Direction.NORTH, Direction.EAST, Direction.SOUTH, Direction.WEST];
        // Five rounds for four facings: the last one checks that a full turn comes back to NORTH
        // and 0 degrees, not 360.
        for (var turn = 0; turn <= 4; turn++)
        {
            Assert.Equal(facings[turn % 4], room.angle);
            Assert.Equal(turn % 4 * 90, room.getAngleInDegrees());
            var yaw = Quaternion.FromYaw(room.getAngleInDegrees());
            // Turns the kit's outward wall directions by the room's yaw and rounds them to whole
            // steps, because the rotation leaves small float errors that would spoil the
            // comparison with grid offsets.
            var openings = Kit.Openings(kit).Select(wall => Vector3.Transform(wall.Outward, yaw))
                .Select(way => new GridPoint((int)MathF.Round(way.X), (int)MathF.Round(way.Z)));
            Assert.Equal(openings.ToHashSet(), Picture.ExitsOf(room));
            // localExitCells keeps an entry for a side without an exit and leaves it at default,
            // so a three-way room has exactly one default entry.
            Assert.Equal(4 - openings.Count(), room.localExitCells.Count(exit => exit == default));
            room.RotateClockwise(1);
        }
    }

    [Fact]
    public void ALargeRoomTurnsItsCoverWithItAndOnlyALargeRoomCoversMoreThanItsCell()
    {
        GridPoint[] cover = [new(1, 0), new(1, 1)];
        var large = new Room(Picture.Data(RoomShapes.ENDROOM, "large", cover));
        large.RotateClockwise(-1);
        Assert.Equal([new(0, -1), new(1, -1)], large.expandRelativeToOrigin);
        // The size counts the room's own cell as well, so two covered cells give 3.
        Assert.Equal(3, large.data.getOccupiedCellsSize());

        // The same offsets without the large flag: they are neither turned nor counted, so the
        // room takes up 1 cell.
        var small = new Room(new RoomData { roomAddr = "", expandRelativeToOrigin = cover });
        small.RotateClockwise(1);
        Assert.Equal(cover, small.expandRelativeToOrigin);
        Assert.Equal(1, small.data.getOccupiedCellsSize());
    }

    [Fact]
    public void ExitCellsGiveTheRoomCellForASideWithoutExitAndNullBeyondTheZone()
    {
        var zone = new Picture(Enumerable.Repeat(". . . . . . . . . .", 10).ToArray()).Zone;
        zone.setRoomAt(3, 3, new Room(Picture.Data(RoomShapes.ENDROOM)));
        zone.setRoomAt(3, 0, new Room(Picture.Data(RoomShapes.ENDROOM)));

        // The list has a fixed slot for each side. An end room at (3, 3) has its exit in the
        // second slot, (3, 2), and the sides without an exit hold the room's own cell.
        Assert.Equal([new(3, 3), new(3, 2), new(3, 3), new(3, 3)],
            zone.getRoomExitCells(zone.getCellAt(3, 3)!, false)!.Select(cell => cell!.loc));
        // At y 0 the exit points to (3, -1), outside the zone, so that slot is null. Passing true
        // drops the null and leaves 3 entries.
        Assert.Equal([zone.getCellAt(3, 0), null, zone.getCellAt(3, 0), zone.getCellAt(3, 0)],
            zone.getRoomExitCells(zone.getCellAt(3, 0)!, false));
        Assert.Equal(3, zone.getRoomExitCells(zone.getCellAt(3, 0)!, true)!.Count);
    }

    [Fact]
    public void SettingARoomReservesTheFreeCellsBeforeItsExitsAndWarnsOfACoveredOne()
    {
        var picture = new Picture(
            ". # .",
            ". a .",
            ". . .");
        // The unturned hallway opens to (1, 0) and (1, 2). The free cell becomes RESERVED, while
        // the blocked one keeps its type and only causes the warning.
        picture.Zone.setRoomAt(1, 1, new Room(Picture.Data(RoomShapes.HALLWAY)));

        Assert.Equal(containerType.RESERVED, picture[1, 0].containerType);
        Assert.Equal(containerType.BLOCKED, picture[1, 2].containerType);
        Assert.Contains("An blocked cell at doors found.", Lab.Log.Lines);
        Assert.Equal(containerType.EMPTY, picture[0, 1].containerType);
        // setRoomAt also records the room's location, which the corridors are later laid between.
        Assert.Equal([new GridPoint(1, 1)], picture.Zone.mustSpawnLocations);
    }

    [Fact]
    public void ANeighbourIsReachableUnlessCoveredOrARoomThatTurnsItsWallToTheCell()
    {
        // Around a, only the room below opens toward it. The one above opens to the right, the one
        // on the right opens downward, and the left cell is covered. Passing false ignores the
        // walls and gives all four neighbours.
        var picture = new Picture(
            ". > .",
            "# a v",
            ". ^ .");
        Assert.Equal([new GridPoint(1, 0)], picture['a'].getReachableNeighbours(true).Select(cell => cell!.loc));
        Assert.Equal(4, picture['a'].getReachableNeighbours(false).Count);

        // From a room, only through its own exits, and into a room only through one of its.
        Assert.Equal([new GridPoint(1, 1)], picture[1, 0].getReachableNeighbours(true).Select(cell => cell!.loc));
        Assert.Equal([new GridPoint(2, 2)], picture[1, 2].getReachableNeighbours(true).Select(cell => cell!.loc));
    }

    [Fact]
    public void AZoneCopySharesNoCellRoomOrListWithItsSource()
    {
        var source = new Picture(
            "E . .",
            ". ^ .").Zone;
        var copy = source.Clone();
        // These four changes touch a cell, a room and two lists of the copy; the source must show
        // none of them.
        copy.getCellAt(0, 0)!.containerType = containerType.BLOCKED;
        copy.getCellAt(1, 0)!.containerRoom!.RotateClockwise(1);
        copy.exitLocations.Clear();
        copy.roomCatalogue.Add(new(Picture.Data(RoomShapes.ENDROOM)));

        Assert.Equal(containerType.EMPTY, source.getCellAt(0, 0)!.containerType);
        Assert.Equal(Direction.SOUTH, source.getCellAt(1, 0)!.containerRoom!.angle);
        Assert.Equal([new GridPoint(0, 1)], source.exitLocations);
        Assert.Empty(source.roomCatalogue);
        // A cell refers back to its zone in z. A copied cell still pointing to the source would
        // look up its neighbours there.
        Assert.Same(copy, copy.getCellAt(2, 1)!.z);
        // (1, 1) was reserved by the room below it, and the copy has to carry that over.
        Assert.Equal(containerType.RESERVED, copy.getCellAt(1, 1)!.containerType);
    }
}
