namespace QUIB.Map;

/// <summary>A room set into a cell, turned to face one way.</summary>
public sealed class Room
{
    // Where each shape is open while it faces north, in the order of Direction.
    private static readonly GridPoint[][] ExitTable =
    [
        [default, new(0, -1), default, default],
        [new(0, 1), new(0, -1), default, default],
        [default, new(0, -1), default, new(1, 0)],
        [default, new(0, -1), new(-1, 0), new(1, 0)],
        [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)],
    ];

    public Room(RoomData data)
    {
        this.data = data;
        expandRelativeToOrigin = [.. data.expandRelativeToOrigin];
        localExitCells = [.. ExitTable[(int)data.shape]];
    }

    public RoomData data { get; private set; }
    public int x { get; set; }
    public int y { get; set; }
    public Direction angle { get; private set; } = Direction.NORTH;

    public List<ulong> connectedRoomsIds { get; private set; } = [];
    public List<ulong> connectedCameras { get; private set; } = [];
    public List<DoorScript> connectedDoors { get; private set; } = [];
    public Entity? spawnedContainer { get; set; }
    public float LightBlink { get; set; }
    public float LightBlinkA { get; set; } = 3;
    public List<Material> boMats { get; private set; } = [];

    /// <summary>The cells its exits lead into, from its own cell, by <see cref="Direction"/>; (0, 0) where it has none.</summary>
    public GridPoint[] localExitCells { get; private set; }

    public GridPoint[] expandRelativeToOrigin { get; private set; }

    public RoomData getData() => data;

    public int getAngleInDegrees() => angle switch
    {
        Direction.EAST => 90,
        Direction.SOUTH => 180,
        Direction.WEST => 270,
        _ => 0,
    };

    /// <summary>
    /// Quarter turns clockwise, as many as the size of <paramref name="rotateBy"/>. Its exits and its cover turn with it.
    /// </summary>
    public void RotateClockwise(int rotateBy)
    {
        for (var turn = 0; turn < Math.Abs(rotateBy); turn++)
        {
            localExitCells = [.. localExitCells.Select(exit => exit.Clockwise)];
            if (data.large)
                expandRelativeToOrigin = [.. expandRelativeToOrigin.Select(cell => cell.Clockwise)];
            angle = angle switch
            {
                Direction.NORTH => Direction.EAST,
                Direction.EAST => Direction.SOUTH,
                Direction.SOUTH => Direction.WEST,
                _ => Direction.NORTH,
            };
        }
    }

    /// <summary>A copy with its own tables and lists.</summary>
    public Room Clone()
    {
        var copy = (Room)MemberwiseClone();
        copy.localExitCells = [.. localExitCells];
        copy.expandRelativeToOrigin = [.. expandRelativeToOrigin];
        copy.connectedRoomsIds = [.. connectedRoomsIds];
        copy.connectedCameras = [.. connectedCameras];
        copy.connectedDoors = [.. connectedDoors];
        copy.boMats = [.. boMats];
        return copy;
    }

    public override string ToString() => data.roomName;
}
