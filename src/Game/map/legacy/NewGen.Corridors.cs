namespace QUIB.Map;

// Corridors from one start to every required room and every passage, and the rooms that fill them.
public sealed partial class NewGen
{
    // The shape that a corridor cell's links call for, and the quarter turns that open it toward them.
    private static readonly Dictionary<int, (RoomShapes Shape, int Turns)> FillerFor = new()
    {
        [1] = (RoomShapes.ENDROOM, 0),
        [10] = (RoomShapes.ENDROOM, 3),
        [100] = (RoomShapes.ENDROOM, 1),
        [1000] = (RoomShapes.ENDROOM, 2),
        [1001] = (RoomShapes.HALLWAY, 0),
        [110] = (RoomShapes.HALLWAY, 1),
        [11] = (RoomShapes.CROOM, 0),
        [101] = (RoomShapes.CROOM, 1),
        [1100] = (RoomShapes.CROOM, 2),
        [1010] = (RoomShapes.CROOM, 3),
        [111] = (RoomShapes.TSHAPE, 0),
        [1101] = (RoomShapes.TSHAPE, 1),
        [1110] = (RoomShapes.TSHAPE, 2),
        [1011] = (RoomShapes.TSHAPE, 3),
        [1111] = (RoomShapes.FOURDOORS, 0),
    };

    /// <summary>Joins the zone's first required place to all the others, linking every cell that the corridors use.</summary>
    public bool pathFindConnectAll(Zone zone)
    {
        if (zone.mustSpawnLocations.Count == 0 && zone.exitLocations.Count == 0)
        {
            Log.Info("[Gen] Skipping pathfinding on empty zone");
            return false;
        }

        var targets = zone.mustSpawnLocations.Concat(zone.exitLocations).Distinct().ToList();
        var start = zone.getCellAt(targets[0])!;
        foreach (var target in targets.Skip(1))
        {
            var path = getPath(start, zone.getCellAt(target)!, zone) ?? throw new MapException(
                $"[Gen] A* Pathfinding failed from: {start.loc} to {target} / {zone.name}, This is not an expected behavior and is a bug. " +
                "Please report it alongside your map seed and configuration.");
            Lay(zone, path);
            foreach (var cell in zone.cellGrid)
                cell.ph_resetAll();
        }
        return false;
    }

    /// <summary>The cheapest way between two cells, both included, by A*; null when there is none.</summary>
    public List<CellData>? getPath(CellData from, CellData target, Zone zone)
    {
        List<CellData> open = [from];
        from.ph_isOnOpenList = true;
        while (open.Count > 0)
        {
            open = [.. open.OrderBy(cell => cell.ph_fCost)];
            var cell = open[0];
            open.RemoveAt(0);
            (cell.ph_isOnOpenList, cell.ph_isOnClosedList) = (false, true);

            if (cell.loc == target.loc)
            {
                List<CellData> path = [];
                for (var step = cell; step is not null; step = step == from ? null : step.ph_parent)
                    path.Add(step);
                path.Reverse();
                zone.unMarkTraversed();
                return path;
            }

            foreach (var next in cell.getReachableNeighbours(stripInvalid: true)
                .Where(next => next is { ph_isOnClosedList: false, ph_isOnOpenList: false }))
            {
                next!.ph_parent = cell;
                next.ph_gCost = cell.ph_gCost + 1;
                next.ph_hCost = Zone.getManthattanDistance(next, target);
                next.ph_isOnOpenList = true;
                open.Add(next);
            }
        }

        zone.unMarkTraversed();
        return null;
    }

    /// <summary>Gives each corridor cell a room that opens toward its links; true when one of them cannot have one.</summary>
    public bool setRoomsAlongPath(Zone zone)
    {
        List<RoomData> fillers = [];
        foreach (var room in zone.roomCatalogue.Select(entry => entry.room).Where(room => !room.isCheckpoint && !room.mustSpawn))
        {
            if (room.large && !enableLargeRoomsFillPath)
                Log.Info($"[Gen] Excluded room {room} from Path as enableLargeRoomsFillPath is false.");
            else
                fillers.Add(room);
        }

        if (Enum.GetValues<RoomShapes>().Any(shape => !fillers.Exists(room => room.shape == shape)))
        {
            var skipped = enableLargeRoomsFillPath ? "" : " (large rooms disabled to fill path and have been skipped)";
            Log.Error($"[Gen] Missing room shape to spawn along path!{skipped} {zone.name}");
            return true;
        }

        foreach (var cell in zone.pathLocation.Select(location => zone.getCellAt(location)!))
        {
            if (!FillerFor.TryGetValue(cell.LinkCode, out var filler))
            {
                Log.Error($"GEN Unset!!  at {cell.loc}: room record not found when building room path.");
                return true;
            }
            if (!Fill(zone, cell, filler.Turns, fillers.FindAll(room => room.shape == filler.Shape)))
            {
                Log.Error($"[Gen] No {filler.Shape} room fits the corridor at {cell.loc} ({zone.name})");
                return true;
            }
        }
        return false;
    }

    // Draws among the fillers until one fits, each at most once, and sets it into the cell; false when none fits.
    private bool Fill(Zone zone, CellData cell, int turns, List<RoomData> choices)
    {
        while (choices.Count > 0)
        {
            var index = randomGen.Range(0, choices.Count);
            var room = new Room(choices[index]) { x = cell.loc.x, y = cell.loc.y };
            room.RotateClockwise(turns);
            if (room.data.large && zone.getExpansionFromRoomGlobal(room)
                .Exists(part => part?.containerType != containerType.EMPTY))
            {
                Log.Info($"ROom check isLarge failed for {room}");
                choices.RemoveAt(index);
                continue;
            }

            var type = cell.containerType;
            cell.setRoom(room);
            if (type == containerType.EXIT)
                cell.containerType = type;
            SetCover(zone, room, containerType.BLOCKED);
            return true;
        }
        return false;
    }

    // Links the path's cells to their neighbours on it, and a room on it to each of its other exits.
    private static void Lay(Zone zone, List<CellData> path)
    {
        for (var i = 0; i < path.Count; i++)
        {
            var cell = path[i];
            if (i + 1 < path.Count)
                cell.LinkToward(path[i + 1]);
            if (i > 0)
                cell.LinkToward(path[i - 1]);
            cell.ph_travelCost = zone.traversingExistingPathsCost;
            if (cell.containerType != containerType.ROOM)
            {
                Corridor(zone, cell);
                continue;
            }

            foreach (var next in cell.getReachableNeighbours(stripInvalid: true).Where(next => !path.Contains(next!)))
            {
                cell.LinkToward(next!);
                next!.LinkToward(cell);
                if (next.containerType != containerType.ROOM)
                    Corridor(zone, next);
            }
        }
    }

    // A corridor cell, or a passage that a corridor reaches, is listed once.
    private static void Corridor(Zone zone, CellData cell)
    {
        if (cell.containerType == containerType.EMPTY)
            cell.containerType = containerType.RESERVED;
        if (!zone.pathLocation.Contains(cell.loc))
            zone.pathLocation.Add(cell.loc);
    }

    /// <summary>Puts an object at each cell of the zone that holds a room or a passage, and loads the room into it.</summary>
    public bool spawnRoomsAll(Zone zone)
    {
        var size = gMP.spacing;
        var (width, height) = (zone.getGridSizeX(), zone.getGridSizeY());
        foreach (var location in zone.mustSpawnLocations.Concat(zone.pathLocation).Distinct())
        {
            var cell = zone.getCellAt(location)!;
            var container = mapParent!.Add(new Entity($"{location}({zone.name})"));
            container.Position = Position + new Vector3(
                size * (width * zone.globalLocation.x + location.x) + size / 2,
                0,
                size * (height * zone.globalLocation.y + location.y) + size / 2);
            cell.spawnedContainer = container;
            if (cell.containerRoom is null)
                Log.Warning("Room missing!!");
            else
                cell.LoadRoom();
        }
        return false;
    }
}
