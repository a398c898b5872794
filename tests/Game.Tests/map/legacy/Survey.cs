namespace Undervault.Game.Tests;

/// <summary>A finished cell-grid map, seen as one grid across all its zones: which room stands where, and its doorways.</summary>
internal sealed class Survey
{
    public Survey(NewGen generator) : this(generator.Zones)
    {
    }

    public Survey(IEnumerable<Zone> zones)
    {
        foreach (var zone in zones)
        {
            var corner = new GridPoint(zone.globalLocation.x * zone.getGridSizeX(), zone.globalLocation.y * zone.getGridSizeY());
            foreach (var cell in zone.cellGrid)
            {
                if (cell.containerRoom is { } room)
                    Rooms.Add(corner + cell.loc, (zone.name, room));
            }
        }
    }

    public Dictionary<GridPoint, (string Zone, Room Room)> Rooms { get; } = [];

    /// <summary>Each opening of each room, from its cell to the cell it leads into.</summary>
    public IEnumerable<(GridPoint From, GridPoint To)> Doorways =>
        Rooms.SelectMany(pair => Picture.ExitsOf(pair.Value.Room).Select(exit => (pair.Key, pair.Key + exit)));

    /// <summary>Rooms of one zone that open into rooms of the other.</summary>
    public int Passages(string from, string to) =>
        Doorways.Count(door => Rooms[door.From].Zone == from && Rooms.TryGetValue(door.To, out var other) && other.Zone == to);

    /// <summary>Every opening meets an opening of the room beyond it, and every room can be reached from every other.</summary>
    public void CheckWhole()
    {
        var doorways = Doorways.ToHashSet();
        Assert.All(doorways, door => Assert.Contains((door.To, door.From), doorways));

        var reached = new HashSet<GridPoint> { Rooms.Keys.First() };
        var queue = new Queue<GridPoint>(reached);
        while (queue.TryDequeue(out var at))
        {
            foreach (var (_, to) in doorways.Where(door => door.From == at && reached.Add(door.To)))
                queue.Enqueue(to);
        }
        Assert.Equal(Rooms.Count, reached.Count);
    }

    public override string ToString() =>
        string.Join(";", Rooms.OrderBy(pair => (pair.Key.x, pair.Key.y))
            .Select(pair => $"{pair.Key}{pair.Value.Room}{pair.Value.Room.angle}"));
}
