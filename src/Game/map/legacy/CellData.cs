namespace QUIB.Map;

/// <summary>One cell of a zone: what it holds, and the state of the corridor search that passes through it.</summary>
public sealed class CellData
{
    public const int FreshTravelCost = 5;

    public CellData(containerType type) => containerType = type;

    public CellData(GridPoint location, Zone zone) => (loc, z) = (location, zone);

    public CellData(Room room) => setRoom(room);

    public Entity? spawnedContainer { get; set; }
    public containerType containerType { get; set; } = containerType.EMPTY;
    public GridPoint loc { get; set; }
    public Room? containerRoom { get; set; }
    public Zone? z { get; set; }

    public int ph_travelCost { get; set; } = FreshTravelCost;
    public int ph_hCost { get; set; }
    public int ph_gCost { get; set; }
    public bool ph_isOnOpenList { get; set; }
    public bool ph_isOnClosedList { get; set; }
    public CellData? ph_parent { get; set; }

    /// <summary>The corridor links: toward +y, −x, +x and −y.</summary>
    public bool[] ph_exits { get; private set; } = new bool[4];

    public int ph_fCost => ph_hCost + ph_gCost + ph_travelCost;

    public Zone? getAssignedZone() => z;

    public Room? getRoom() => containerRoom;

    public void ph_resetAll()
    {
        ph_parent = null;
        (ph_hCost, ph_gCost) = (0, 0);
        (ph_isOnOpenList, ph_isOnClosedList) = (false, false);
    }

    public void setRoom(Room room)
    {
        containerRoom = room;
        containerType = containerType.ROOM;
        ph_travelCost = room.data.pathFinderTravelCost;
        (room.x, room.y) = (loc.x, loc.y);
    }

    /// <summary>
    /// Where a corridor may go next: from a room, through its exits; elsewhere, to the four cells beside it.
    /// Stripped of what cannot be entered: cells outside the zone, covered cells, and rooms that have no exit toward this one.
    /// </summary>
    public List<CellData?> getReachableNeighbours(bool stripInvalid)
    {
        var zone = z!;
        List<CellData?> candidates = containerType == containerType.ROOM
            ? zone.getRoomExitCells(this, filterNulls: true)!
            : zone.getSurroundingCells(loc, excludeDiagonals: true)!.Where(cell => cell is not null).ToList();
        if (!stripInvalid)
            return candidates;

        return candidates.FindAll(cell => cell is not null && cell != this && cell.containerType switch
        {
            containerType.BLOCKED => false,
            containerType.ROOM => zone.getRoomExitCells(cell, filterNulls: true)!.Contains(this),
            _ => true,
        });
    }

    /// <summary>Sets the link toward a cell beside this one.</summary>
    public void LinkToward(CellData other) => ph_exits[NewGen.getRelation(loc, other.loc) switch
    {
        Direction.NORTH => 0,
        Direction.WEST => 1,
        Direction.EAST => 2,
        _ => 3,
    }] = true;

    /// <summary>The links as one number: a digit each for +y, −x, +x and −y.</summary>
    public int LinkCode => (ph_exits[0] ? 1000 : 0) + (ph_exits[1] ? 100 : 0) + (ph_exits[2] ? 10 : 0) + (ph_exits[3] ? 1 : 0);

    /// <summary>Makes the cell's room object where the cell's own object stands, and turns it with the room.</summary>
    public void LoadRoom()
    {
        if (containerRoom?.data is not { } data || spawnedContainer is null)
            return;
        RoomAddress.Instantiate(data.roomAddr, spawnedContainer, instantiate_Completed);
    }

    public void instantiate_Completed(Entity loaded)
    {
        var room = containerRoom!;
        room.spawnedContainer = loaded;
        loaded.Add(new ReleaseAddresableOnDestroy());
        Node.Current.Log.Info(
            $"SPAWN: FINISHED FOR {room.data.roomName} (Angle? {room.angle} spawned as {room.getAngleInDegrees()}{loc}");
        loaded.LocalPosition = Vector3.Zero;
        loaded.Rotation = Quaternion.FromYaw(room.getAngleInDegrees());
    }

    public void UnloadRoom() { }

    /// <summary>A copy in the same place and zone; a room in it is copied too.</summary>
    public CellData Clone()
    {
        var copy = new CellData(loc, z!)
        {
            containerType = containerType,
            ph_isOnClosedList = ph_isOnClosedList,
            ph_travelCost = ph_travelCost,
            ph_exits = [.. ph_exits],
        };
        if (containerRoom is not null)
        {
            copy.setRoom(containerRoom.Clone());
            (copy.containerType, copy.ph_travelCost) = (containerType, ph_travelCost);
        }
        return copy;
    }

    public override string ToString() => $"Location: {loc}, Container: {containerType}";
}
