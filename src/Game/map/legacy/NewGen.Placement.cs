namespace QUIB.Map;

// The rooms that every map must have, each where its exits fit and from where every target can still be reached.
public sealed partial class NewGen
{
    // Beyond this many attempts a zone is taken to be impossible, whatever the limit says.
    private const int LastAttempt = 998;

    /// <summary>
    /// Places the zone's required rooms; true when it could not. A retry puts a fresh copy of the zone in its place.
    /// </summary>
    public bool populateGrid(GridPoint place)
    {
        var zone = zoneGrid[place.x, place.y]!;
        var rooms = getMustSpawnListSorted(zone);
        var candidates = getCellPrimeCandidates(zone);
        var targets = zone.getExitLocations();
        if (rooms is not null && candidates.Count < rooms.Count)
        {
            Log.Error($"[Gen] The amount of cell candidates ({candidates.Count}) is not large enough for all rooms ({rooms.Count}) ({zone.name})");
            return true;
        }

        var backup = zone.Clone();
        if (maxIterationsBeforeFallback <= 0)
            return rooms is not null;

        for (int attempt = 0, failures = 0; ; attempt++)
        {
            if (failures > 0)
            {
                zone = zoneGrid[place.x, place.y] = backup.Clone();
                (candidates, targets) = (getCellPrimeCandidates(zone), zone.getExitLocations());
                Log.Info($"[{failures}] Attempt to generate {zone.name}.");
            }

            if (rooms is null)
            {
                Log.Info($"There is no room to spawn for {zone.name}");
                zone.mustSpawnLocations = [.. targets.Select(cell => cell!.loc)];
                return false;
            }

            if (PlaceAll(zone, rooms, candidates, targets) is not { } missing)
            {
                zone.mustSpawnLocations = [.. targets.Select(cell => cell!.loc)];
                return false;
            }

            Log.Info($"Failed to place {missing}");
            if (++failures < maxIterationsBeforeFallback && attempt <= LastAttempt)
                continue;
            if (attempt >= LastAttempt)
                throw new MapException("Possible infinite loop detected. The generator will cease execution.");
            return true;
        }
    }

    /// <summary>
    /// The required rooms of the zone, largest first, in an order of the run's choosing; null when it has none.
    /// </summary>
    public List<RoomData>? getMustSpawnListSorted(Zone zone)
    {
        Shuffle(zone.roomCatalogue);
        var rooms = zone.roomCatalogue.Select(entry => entry.room).Where(room => room.mustSpawn)
            .OrderByDescending(room => room.getOccupiedCellsSize()).ToList();
        if (rooms.Count > 0)
            return rooms;

        Log.Info($"[Gen] There are no rooms marked for spawn. ({zone.name})");
        return null;
    }

    /// <summary>The cells that a room may yet take, by column.</summary>
    public static List<CellData> getCellPrimeCandidates(Zone zone)
    {
        List<CellData> cells = [];
        for (var x = 0; x < zone.getGridSizeX(); x++)
        {
            for (var y = 0; y < zone.getGridSizeY(); y++)
            {
                if (zone.cellGrid[x, y].containerType is containerType.EMPTY or containerType.RESERVED)
                    cells.Add(zone.cellGrid[x, y]);
            }
        }
        return cells;
    }

    public CellData? getRandomEmptyCell(List<CellData> candidates, List<GridPoint> exclude)
    {
        Shuffle(candidates);
        return candidates.Find(cell =>
            cell.containerType is containerType.EMPTY or containerType.RESERVED && !exclude.Contains(cell.loc));
    }

    /// <summary>
    /// Tries the room in the cell in each of its facings. A room that fits stays there, and a large one covers its further
    /// cells; one that does not leaves the cell exactly as it was.
    /// </summary>
    public Room? placeRoomImportant(Zone zone, RoomData rDP, CellData cDPreset, List<CellData?> targets)
    {
        var before = (cDPreset.containerType, cDPreset.containerRoom, cDPreset.ph_travelCost);
        var room = new Room(rDP);
        cDPreset.setRoom(room);
        var reason = "";
        for (var facing = 0; facing < (rDP.shape == RoomShapes.FOURDOORS ? 1 : 4); facing++)
        {
            if (Obstacle(zone, room, cDPreset, before.containerType == containerType.RESERVED, targets) is not { } found)
            {
                SetCover(zone, room, containerType.BLOCKED);
                return room;
            }

            reason = found;
            room.RotateClockwise(1);
        }

        Log.Info($"[Gen] {zone.name} Spawn attempt failed for {rDP.roomName}{cDPreset.loc}, due to: {reason} at {cDPreset.loc}");
        (cDPreset.containerType, cDPreset.containerRoom, cDPreset.ph_travelCost) = before;
        return null;
    }

    /// <summary>The targets that cannot be reached from a place: the zone's exits count as reached all at once.</summary>
    public static List<CellData> BFS_CheckReachibility(GridPoint from, List<CellData?> targets, Zone zone)
    {
        zone.unMarkTraversed();
        var start = zone.getCellAt(from)!;
        start.ph_isOnClosedList = true;
        var queue = new Queue<CellData>([start]);
        var remaining = targets.Select(target => zone.getCellAt(target!.loc)).OfType<CellData>().ToList();
        while (queue.TryDequeue(out var cell))
        {
            if (cell.containerType == containerType.EXIT)
                remaining.RemoveAll(target => target.loc == cell.loc);
            else if (remaining.FindIndex(target => target.loc == cell.loc) is var found and >= 0)
                remaining.RemoveAt(found);

            foreach (var next in cell.getReachableNeighbours(stripInvalid: true).Where(next => !next!.ph_isOnClosedList))
            {
                next!.ph_isOnClosedList = true;
                queue.Enqueue(next);
            }
        }

        zone.unMarkTraversed();
        return remaining;
    }

    // Null when every room was planted, else the one that found no cell.
    private RoomData? PlaceAll(Zone zone, List<RoomData> rooms, List<CellData> candidates, List<CellData?> targets)
    {
        foreach (var data in rooms)
        {
            List<GridPoint> exclude = [];
            var planted = false;
            for (var tries = 0; tries < maxIterationsBeforeFallback && !planted;)
            {
                if (getRandomEmptyCell(candidates, exclude) is not { } cell)
                {
                    Log.Info($"[Gen] All cells not viable for {data}.");
                    Shuffle(rooms);
                    return data;
                }

                if (placeRoomImportant(zone, data, cell, targets) is { } room)
                {
                    zone.setRoomAt(cell.loc.x, cell.loc.y, room);
                    targets.Add(cell);
                    Log.Info($"[Gen] Planting room {data} to grid at: {cell.loc}/{zone.name}");
                    planted = true;
                }
                else
                {
                    exclude.Add(cell.loc);
                    tries++;
                    Log.Info($"Spawn attempt: {tries} for {data}/{zone.name}");
                }
            }

            if (!planted)
                return data;
        }
        return null;
    }

    // Why the room cannot stay in the cell as it now faces, or null when it can.
    private string? Obstacle(Zone zone, Room room, CellData cell, bool wasReserved, List<CellData?> targets)
    {
        string? reason = null;
        var cover = zone.getExpansionFromRoomGlobal(room);
        if (room.data.large && cover.Exists(part => part?.containerType != containerType.EMPTY))
            reason = "Large room expanse into invalid space.";

        var exits = zone.getRoomExitCells(cell, filterNulls: false)!;
        foreach (var exit in exits.Where(exit => exit != cell))
        {
            if (exit is null || exit.containerType == containerType.BLOCKED || room.data.large && cover.Contains(exit))
            {
                reason = "Map exit reach out of map or into blocked area.";
                break;
            }
            if (exit.containerType == containerType.ROOM && !zone.getRoomExitCells(exit, filterNulls: true)!.Contains(cell))
            {
                reason = "Room exit leads into wall.";
                break;
            }
        }

        if (wasReserved && room.data.shape != RoomShapes.FOURDOORS && zone.getSurroundingCells(cell.loc, excludeDiagonals: false)!
                .Any(near => near is { containerType: containerType.ROOM } && !exits.Contains(near)))
            reason = "Room obscures an existing room exit.";

        if (disableBFS)
        {
            Log.Warning("Warning: BFS Disabled!");
            return reason;
        }
        if (reason is not null)
            return reason;

        SetCover(zone, room, containerType.BLOCKED);
        var unreached = BFS_CheckReachibility(cell.loc, targets, zone).Count;
        SetCover(zone, room, containerType.EMPTY);
        return unreached > 0 ? $"Pathfind failure, ({unreached}) targets are unreachable." : null;
    }

    private static void SetCover(Zone zone, Room room, containerType type)
    {
        if (!room.data.large)
            return;
        foreach (var part in zone.getExpansionFromRoomGlobal(room))
            part!.containerType = type;
    }
}
