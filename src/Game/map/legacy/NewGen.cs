using System.Diagnostics;

namespace QUIB.Map;

/// <summary>
/// Lays a map out on a grid of zones, each zone a grid of cells: the rooms that every map must have first, wherever their
/// exits fit and all of them stay reachable; then corridors between them and the passages to the neighbouring zones; then
/// rooms that fit the corridors. It builds locally, with nothing on the network, and no round uses it.
/// </summary>
public sealed partial class NewGen : Component
{
    public required GeneratorMapPreset gMP { get; init; }

    /// <summary>The zones of the current run by their places, [x, y]; null where the layout has none.</summary>
    public Zone?[,] zoneGrid { get; private set; } = new Zone?[0, 0];

    /// <summary>Attempts at a zone, and tries at each room within an attempt.</summary>
    public int maxIterationsBeforeFallback { get; set; } = 8;

    /// <summary>Every choice of a run comes from here, so that a seed gives one map.</summary>
    public Rng randomGen { get; private set; } = new(0);

    public Entity? mapParent { get; set; }
    public string mapHash { get; set; } = "";
    public bool cleanUpOnFail { get; set; } = true;

    public bool debugGizmo { get; set; }
    public bool disableGizmoText { get; set; }
    public bool disableBFS { get; set; }
    public bool disableAStar { get; set; }
    public bool enableLargeRoomsFillPath { get; set; }
    public bool disableSpawn { get; set; }
    public bool disablePathRoomPlacement { get; set; }

    /// <summary>The zones in the order a run takes them: by column, and up each column.</summary>
    public IEnumerable<Zone> Zones => Places.Select(place => zoneGrid[place.x, place.y]!);

    private IEnumerable<GridPoint> Places
    {
        get
        {
            for (var x = 0; x < zoneGrid.GetLength(0); x++)
            {
                for (var y = 0; y < zoneGrid.GetLength(1); y++)
                {
                    if (zoneGrid[x, y] is not null)
                        yield return new(x, y);
                }
            }
        }
    }

    /// <summary>
    /// Builds a whole map, or throws a <see cref="MapException"/> that names the zone or corridor that could not be made.
    /// </summary>
    public bool generateMap(int mapSeed)
    {
        CleanUp();
        var watch = Stopwatch.StartNew();
        randomGen = new Rng(mapSeed);
        Log.Info($"[Gen] Started generating map seed: {mapSeed}");
        mapParent ??= Scene.Add(new Entity("GeneratorParent"));

        placeZones();
        foreach (var zone in Zones)
            generateGrid(zone);
        foreach (var zone in Zones)
            reserveConnector(zone);

        foreach (var place in Places.ToList())
        {
            if (populateGrid(place))
                throw Failed(zoneGrid[place.x, place.y]!);

            var zone = zoneGrid[place.x, place.y]!;
            if (!disableAStar)
                pathFindConnectAll(zone);
            if (!disablePathRoomPlacement && setRoomsAlongPath(zone))
                throw Failed(zone);
            if (!disableSpawn)
                spawnRoomsAll(zone);
        }

        Log.Info($"[Gen] Finished generating at {watch.ElapsedMilliseconds} ms. for seed {mapSeed}");
        return true;
    }

    public void CleanUp()
    {
        mapParent?.DestroyNow();
        mapParent = null;
        foreach (var zone in Zones)
        {
            zone.mustSpawnLocations.Clear();
            zone.exitLocations.Clear();
            zone.pathLocation.Clear();
        }
        gMP.connections.ForEach(connection => connection.exits = null);
        zoneGrid = new Zone?[0, 0];
    }

    /// <summary>Each zone of the layout gets a copy of its kit, at its place; the layout's top row is the highest.</summary>
    public void placeZones()
    {
        var (height, width) = (gMP.zoneLayout.GetLength(0), gMP.zoneLayout.GetLength(1));
        zoneGrid = new Zone?[width, height];
        for (var i = 0; i < height; i++)
        {
            for (var j = 0; j < width; j++)
            {
                if (gMP.zones.Find(zone => zone.name == gMP.zoneLayout[height - 1 - i, j]) is not { } kit)
                    continue;
                var zone = kit.Clone();
                (zone.globalLocation, zone.mustSpawnLocations) = (new(j, i), []);
                zoneGrid[j, i] = zone;
            }
        }
    }

    public void generateGrid(Zone zone)
    {
        zone.cellGrid = new CellData[gMP.gridSizeX, gMP.gridSizeY];
        for (var x = 0; x < gMP.gridSizeX; x++)
        {
            for (var y = 0; y < gMP.gridSizeY; y++)
                zone.cellGrid[x, y] = new CellData(new(x, y), zone);
        }
        (zone.exitLocations, zone.mustSpawnLocations, zone.pathLocation) = ([], [], []);
    }

    /// <summary>Chooses the passage cells of each connection that starts at this zone, on both sides of the border.</summary>
    public void reserveConnector(Zone zone)
    {
        foreach (var connection in gMP.connections.Where(link =>
            (link.fromZone == zone.name || link.toZone == zone.name) && link.exits is null))
        {
            var between = randomGen.Range(1, connection.maxAmountOfConnections);
            if (connection.fromZone != zone.name)
                continue;

            foreach (var other in Zones.Where(other => other.name == connection.toZone).ToList())
            {
                var border = Border.Between(zone, other);
                var free = border.Cells.FindAll(cell => cell.containerType == containerType.EMPTY);
                Shuffle(free);
                if (free.Count <= between)
                {
                    throw new MapException($"[Gen] {zone.name} has {free.Count} free cells on its border with {other.name}, " +
                        $"too few for {between + 1} passages.");
                }

                connection.exits = free[..(between + 1)];
                foreach (var exit in connection.exits)
                {
                    var twin = border.TwinOf(exit);
                    Open(zone, exit, border.Outward);
                    Open(other, twin, 3 - border.Outward);
                }
            }
        }

        static void Open(Zone zone, CellData cell, int link)
        {
            cell.containerType = containerType.EXIT;
            cell.ph_exits[link] = true;
            if (!zone.exitLocations.Contains(cell.loc))
                zone.addExitLocation(cell);
        }
    }

    /// <summary>From <paramref name="from"/>'s position, which way <paramref name="to"/> lies.</summary>
    public static Direction getRelation(GridPoint from, GridPoint to) =>
        from.x == to.x ? to.y >= from.y ? Direction.NORTH : Direction.SOUTH : to.x > from.x ? Direction.EAST : Direction.WEST;

    /// <summary>Swaps each entry with one at or after it, drawn from the run's generator.</summary>
    public IList<T> Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            var j = randomGen.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }

    private static MapException Failed(Zone zone) => new($"Generation failed for {zone.name}, try to increase the map size or " +
        "lower the occupied rooms amount to reduce the chances of spawn errors. You can also try and increase the amount of " +
        "tries to force the generator to try harder.");

    // The cells of a zone along its side that faces another, the link that leads across, and the cell facing each.
    private sealed record Border(List<CellData> Cells, int Outward, Func<CellData, CellData> TwinOf)
    {
        public static Border Between(Zone zone, Zone other)
        {
            var apart = other.globalLocation - zone.globalLocation;
            if (Math.Abs(apart.x) + Math.Abs(apart.y) != 1)
                throw new MapException($"[Gen] {zone.name} and {other.name} do not touch, so no passage can join them.");

            var (width, height) = (zone.getGridSizeX(), zone.getGridSizeY());
            if (zone.globalLocation.x == other.globalLocation.x)
            {
                var below = other.globalLocation.y < zone.globalLocation.y;
                var (row, twinRow) = below ? (0, other.getGridSizeY() - 1) : (height - 1, 0);
                return new([.. Enumerable.Range(0, width).Select(x => zone.cellGrid[x, row])], below ? 3 : 0,
                    cell => other.cellGrid[cell.loc.x, twinRow]);
            }

            var left = other.globalLocation.x < zone.globalLocation.x;
            var (column, twinColumn) = left ? (0, other.getGridSizeX() - 1) : (width - 1, 0);
            return new([.. Enumerable.Range(0, height).Select(y => zone.cellGrid[column, y])], left ? 1 : 2,
                cell => other.cellGrid[twinColumn, cell.loc.y]);
        }
    }
}
