namespace QUIB.Map;

/// <summary>A kind of room for the cell grid: its shape, how much of the grid it covers and where its object is found.</summary>
public sealed class RoomData
{
    public string roomName { get; init; } = "genericRoomName";
    public RoomShapes shape { get; init; }

    /// <summary>What a corridor pays to pass through it; fresh cells cost 5.</summary>
    public int pathFinderTravelCost { get; init; } = 2;

    public bool large { get; init; }

    /// <summary>The further cells that a large room covers, from its own cell, before it is turned.</summary>
    public GridPoint[] expandRelativeToOrigin { get; init; } = [];

    public bool isCheckpoint { get; init; }

    /// <summary>The catalog name of its room object.</summary>
    public required string roomAddr { get; init; }

    /// <summary>Placed in every map, before the corridors; never used to fill one.</summary>
    public bool mustSpawn { get; init; }

    public int spawnChance { get; init; } = 10;
    public bool spawnOnce { get; init; }

    public int getOccupiedCellsSize() => large ? expandRelativeToOrigin.Length + 1 : 1;

    public void showRoom() { }

    public void setNameFromAddressable() { }

    public override string ToString() => roomName;
}
