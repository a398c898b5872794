namespace QUIB.Map;

/// <summary>A zone of a cell-grid map: its kit of rooms and, once a run has built it, its grid of cells.</summary>
public sealed class Zone
{
    public string name { get; set; } = "Generic Map Zone";
    public CellData[,] cellGrid { get; set; } = new CellData[0, 0];
    public int generatedExits { get; set; }

    /// <summary>What a corridor pays to run through a cell that another corridor already uses.</summary>
    public int traversingExistingPathsCost { get; set; } = 3;

    public GridPoint globalLocation { get; set; }
    public List<catalogueEntry> roomCatalogue { get; set; } = [];

    /// <summary>Once its rooms are placed: its exit cells, then the rooms that every map must have.</summary>
    public List<GridPoint> mustSpawnLocations { get; set; } = [];

    public List<GridPoint> exitLocations { get; set; } = [];

    /// <summary>The corridor cells, each once, in the order the corridors reached them.</summary>
    public List<GridPoint> pathLocation { get; set; } = [];

    public CellData? getCellAt(int x, int y) =>
        x >= 0 && y >= 0 && x < cellGrid.GetLength(0) && y < cellGrid.GetLength(1) ? cellGrid[x, y] : null;

    public CellData? getCellAt(GridPoint location) => getCellAt(location.x, location.y);

    public int getGridSizeX() => cellGrid.GetLength(0);

    public int getGridSizeY() => cellGrid.GetLength(1);

    public string getGridSizeReadable() => $"{getGridSizeX()}, {getGridSizeY()}";

    public GridPoint getGlobalLocation() => globalLocation;

    public void setGlobalLocation(GridPoint location) => globalLocation = location;

    public void addExitLocation(CellData exit) => exitLocations.Add(exit.loc);

    public List<CellData?> getExitLocations() => [.. exitLocations.Select(getCellAt)];

    /// <summary>Sets a room into a cell and keeps the cells before its exits free of walls.</summary>
    public void setRoomAt(int x, int y, Room r)
    {
        var cell = cellGrid[x, y];
        cell.setRoom(r);
        foreach (var exit in r.localExitCells.Select(offset => getCellAt(cell.loc + offset)).OfType<CellData>())
        {
            if (exit.containerType == containerType.BLOCKED)
                Node.Current.Log.Warning("An blocked cell at doors found.");
            else if (exit.containerType == containerType.EMPTY)
                exit.containerType = containerType.RESERVED;
        }
        mustSpawnLocations.Add(cell.loc);
    }

    /// <summary>
    /// The cells before the room's exits, in the order of <see cref="Direction"/>. A side without an exit gives the room's
    /// own cell; a side that leaves the zone gives null, or nothing when <paramref name="filterNulls"/> is set.
    /// </summary>
    public List<CellData?>? getRoomExitCells(CellData cell, bool filterNulls)
    {
        if (cell.containerRoom is not { } room)
        {
            Node.Current.Log.Warning(
                $"[Gen] Cannot get exit cells for room at {cell.loc} as no room has been added to the cell. ({name})");
            return null;
        }

        var exits = room.localExitCells.Select(offset => getCellAt(cell.loc + offset));
        return [.. filterNulls ? exits.Where(exit => exit is not null) : exits];
    }

    /// <summary>
    /// The eight cells around a place, row by row from −y; null outside the zone, and for corners when excluded.
    /// </summary>
    public CellData?[]? getSurroundingCells(GridPoint location, bool excludeDiagonals)
    {
        if (getCellAt(location) is null)
        {
            Node.Current.Log.Warning(
                $"[Gen] Requested list of surrounding cells around ({location.x}, {location.y}) failed - no such cell exists!");
            return null;
        }

        return [.. Around.Select(offset =>
            excludeDiagonals && offset.x != 0 && offset.y != 0 ? null : getCellAt(location + offset))];
    }

    /// <summary>The cells that a large room covers besides its own, null where they leave the zone.</summary>
    public List<CellData?> getExpansionFromRoomGlobal(Room r) =>
        [.. r.expandRelativeToOrigin.Select(offset => getCellAt(new GridPoint(r.x, r.y) + offset))];

    public static GridPoint translateLocalToGlobal(GridPoint local, GridPoint global) => local + global;

    public static GridPoint[] translateLocalToGlobal(GridPoint[] local, GridPoint global) =>
        [.. local.Select(point => point + global)];

    /// <summary>Every cell, row by row from y = 0.</summary>
    public CellData[] convertMapTo1DArray()
    {
        var cells = new List<CellData>();
        for (var y = 0; y < getGridSizeY(); y++)
        {
            for (var x = 0; x < getGridSizeX(); x++)
                cells.Add(cellGrid[x, y]);
        }
        return [.. cells];
    }

    public void unMarkTraversed()
    {
        foreach (var cell in cellGrid)
            cell.ph_isOnClosedList = false;
    }

    public static int getManthattanDistance(CellData from, CellData to) =>
        Math.Abs(from.loc.x - to.loc.x) + Math.Abs(from.loc.y - to.loc.y);

    /// <summary>
    /// A copy to try again from: its own cells, rooms and lists, so that a failed try leaves this one as it was.
    /// </summary>
    public Zone Clone()
    {
        var copy = (Zone)MemberwiseClone();
        copy.roomCatalogue = [.. roomCatalogue];
        copy.mustSpawnLocations = [.. mustSpawnLocations];
        copy.exitLocations = [.. exitLocations];
        copy.pathLocation = [.. pathLocation];
        copy.cellGrid = new CellData[getGridSizeX(), getGridSizeY()];
        foreach (var cell in cellGrid)
        {
            var twin = cell.Clone();
            twin.z = copy;
            copy.cellGrid[cell.loc.x, cell.loc.y] = twin;
        }
        return copy;
    }

    public override string ToString() =>
        $"Name: {name} Global Location: {globalLocation} RoomCatalogue: {string.Join(", ", roomCatalogue.Select(entry => entry.room))} Cells: ";

    private static readonly GridPoint[] Around =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];
}
