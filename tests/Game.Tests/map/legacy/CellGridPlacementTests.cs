/*
 * Checks how placeRoomImportant puts a required room on the cell marked a. It tries the facings in
 * turn, and a facing counts only if the exits stay on free cells in the zone, fit the rooms
 * around, leave the targets reachable and, for a large room, leave free cells for its cover. If
 * none fits it returns null and must restore the cells it touched. The search for targets,
 * BFS_CheckReachibility, is also tested alone.
 */
namespace Undervault.Game.Tests;

public sealed class CellGridPlacementTests : GridBench
{
    /// <summary>
    /// Each row holds the drawing, the room, the facing it should end in, or null if it cannot be
    /// placed, and the logged reason. In the first case the strip is one cell high, so an unturned
    /// hallway would open above and below the zone and only a turn to EAST keeps both exits inside.
    /// In the large case at [". .", "a ."] the only free neighbours of a are above and to the
    /// right, so the exit must take one and the cover the other.
    /// </summary>
    public static TheoryData<string[], RoomData, Direction?, string> Placements => new()
    {
        // Its exits must stay inside the zone: a hallway across a strip is turned to run along it.
        { [". a ."], Picture.Data(RoomShapes.HALLWAY), Direction.EAST, "" },
        { ["a"], Picture.Data(RoomShapes.ENDROOM), null, "Map exit reach out of map or into blocked area." },
        { ["a #"], Picture.Data(RoomShapes.ENDROOM), null, "Map exit reach out of map or into blocked area." },
        { ["a >"], Picture.Data(RoomShapes.ENDROOM), null, "Room exit leads into wall." },
        { ["a <"], Picture.Data(RoomShapes.ENDROOM), Direction.WEST, "" },

        // The cell before another room's exit takes only a room that opens back toward it.
        { [". v .", ". a .", ". . ."], Picture.Data(RoomShapes.ENDROOM), Direction.SOUTH, "" },
        { [". v .", ". a .", ". . ."], Picture.Data(RoomShapes.HALLWAY), Direction.NORTH, "" },
        { [". v .", ". a .", "> . ."], Picture.Data(RoomShapes.ENDROOM), null, "Room obscures an existing room exit." },

        // Every target must stay reachable from the new room.
        { [". . . # E", ". a . # .", ". . . # ."], Picture.Data(RoomShapes.FOURDOORS), null,
            "Pathfind failure, (1) targets are unreachable." },
        { ["E . . # .", ". a . # .", ". . . # ."], Picture.Data(RoomShapes.FOURDOORS), Direction.NORTH, "" },

        // A large room needs free cells to cover, and turns until its cover and its exit both fit.
        { [". .", "a ."], Picture.Data(RoomShapes.ENDROOM, "large", new GridPoint(1, 0)), Direction.WEST, "" },
        { [". #", "a ."], Picture.Data(RoomShapes.ENDROOM, "large", new GridPoint(1, 0), new GridPoint(1, 1)), null,
            "Large room expanse into invalid space." },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ARoomIsTurnedUntilItFitsOrLeavesItsCellExactlyAsItWas(string[] rows, RoomData data,
        Direction? facing, string reason)
    {
        var picture = new Picture(rows);
        var cell = picture['a'];
        // The cells covered before any turn, taken while they are still untouched. Offsets that
        // leave the zone give null and are dropped.
        var cover =
            data.expandRelativeToOrigin.Select(offset => picture.Zone.getCellAt(cell.loc + offset)).OfType<CellData>().ToList();
        // The travel cost is compared too, since a cost left behind by a failed try would steer
        // later corridors.
        var before = (cell.containerType, cell.ph_travelCost);
        var coverBefore = cover.ConvertAll(part => part.containerType);

        var room = Generator().placeRoomImportant(picture.Zone, data, cell, picture.Targets);

        Assert.Equal(facing, room?.angle);
        if (room is null)
        {
            Assert.Null(cell.containerRoom);
            Assert.Equal(before, (cell.containerType, cell.ph_travelCost));
            Assert.Equal(coverBefore, cover.ConvertAll(part => part.containerType));
            // Facings may fail for different reasons, so it is enough that one logged line ends
            // with the expected reason and this cell.
            Assert.Contains(Lab.Log.Lines, line => line.EndsWith($"due to: {reason} at {cell.loc}"));
            return;
        }

        Assert.Same(room, cell.containerRoom);
        Assert.Equal(containerType.ROOM, cell.containerType);
        // The room's offsets are read after turning, so these are the cells it covers in its final
        // facing.
        Assert.All(room.expandRelativeToOrigin, offset =>
            Assert.Equal(containerType.BLOCKED, picture.Zone.getCellAt(cell.loc + offset)!.containerType));
    }

    [Fact]
    public void AFourWayRoomIsTriedInOneFacingAndAnyOtherInFour()
    {
        var generator = Generator();
        // With the search disabled, each try logs one warning, which makes the tries countable.
        generator.disableBFS = true;
        foreach (var (shape, tries) in new[] { (RoomShapes.FOURDOORS, 1), (RoomShapes.TSHAPE, 4) })
        {
            // In a zone of a single cell every exit leaves the map, so no facing can succeed and
            // the tries run to their end. A four-way room looks the same in every facing, so one
            // try is enough.
            var picture = new Picture("a");
            var before = Lab.Log.Lines.Count;
            Assert.Null(generator.placeRoomImportant(picture.Zone, Picture.Data(shape), picture['a'], []));
            Assert.Equal(tries, Lab.Log.Lines.Skip(before).Count(line => line == "Warning: BFS Disabled!"));
        }
    }

    [Fact]
    public void TheSearchForTargetsPassesRoomsOnlyThroughTheirExitsAndCountsAnExitOnceForAll()
    {
        // From a the search passes the = room from (0, 1) to (2, 1). There it meets the wall of ^,
        // which opens only to (3, 2), and the blocked cells at (2, 2) and (2, 0) close the way
        // round. So (3, 1) is the one target not reached.
        var picture = new Picture(
            "E E # .",
            ". = . ^",
            "a . # .");
        var targets = picture.Targets;
        targets.Add(picture[0, 2]);

        Assert.Equal([new GridPoint(3, 1)],
            NewGen.BFS_CheckReachibility(picture['a'].loc, targets, picture.Zone).Select(cell => cell.loc));
        // The search marks visited cells on the zone itself. Marks left behind would make the next
        // search skip those cells.
        Assert.All(picture.Zone.cellGrid.Cast<CellData>(), cell => Assert.False(cell.ph_isOnClosedList));
    }
}
