namespace Undervault.Content.Interiors.Plan;

/// <summary>The measures that let any room meet any other, and any door fit any doorway.</summary>
public static class Kit
{
    public const float Cell = 20.5f;

    /// <summary>The thickness of a wall. Halls that are not joined keep this far apart.</summary>
    public const float WallDepth = 0.4f;

    /// <summary>How far a hall may reach from the middle of its cell: half of the outer wall is the neighbour's.</summary>
    public const float Edge = (Cell - WallDepth) / 2;

    public const float CorridorWidth = 4.8f;
    public const float DoorWidth = 2.4f, DoorHeight = 3.1f;
    public const float GateWidth = 4.8f, GateHeight = 3.6f;

    /// <summary>The inner width and depth of an elevator's cabin, and its height.</summary>
    public const float Cabin = 4, CabinHeight = 3.6f;

    /// <summary>A player's origin above the floor.</summary>
    public const float Standing = 1.03f;

    /// <summary>The height of desks and benches, for what lies on them.</summary>
    public const float DeskTop = 1.05f;

    /// <summary>The walls in which a room of this shape is open, at yaw 0.</summary>
    public static Wall[] Openings(RoomShape shape) => shape switch
    {
        RoomShape.DeadEnd => [Wall.South],
        RoomShape.Straight => [Wall.South, Wall.North],
        RoomShape.Corner => [Wall.South, Wall.East],
        RoomShape.ThreeWay => [Wall.South, Wall.East, Wall.West],
        RoomShape.FourWay => [Wall.South, Wall.East, Wall.West, Wall.North],
        _ => [],
    };
}
