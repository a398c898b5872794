using System.Diagnostics.CodeAnalysis;
using System.Diagnostics;
using static QUIB.Map.Rooms;

namespace QUIB.Map;

/// <summary>
/// The older generator: the three zones side by side on one square grid, every cell a room, and the special rooms at set
/// places in each zone's run of rooms of their kind. It puts no doors between rooms; those come from the rooms' own markers.
/// </summary>
public sealed partial class MapGenerator : IMapGenerator
{
    public const int ZONEAMOUNT = GridPlan.ZoneAmount, MapWidth = GridPlan.MapWidth, MapHeight = GridPlan.MapHeight;

    /// <summary>The metres from one cell to the next.</summary>
    public const float Cell = 20.5f;

    private static readonly Vector3 ExitsPosition = new(348.5f, 500, 20.5f);

    private GridPlan layout = null!;

    public int randomSeed { get; private set; }
    public ZoneDeprecated I_Zone { get; } = new();

    /// <inheritdoc cref="GridPlan.MapTemp"/>
    public int[,] MapTemp => layout.MapTemp;

    /// <inheritdoc cref="GridPlan.MapRoom"/>
    public string?[,] MapRoom => layout.MapRoom;

    public int MaxRooms => layout.MaxRooms;

    /// <summary>The room shell.</summary>
    public required Template roomTemplate { get; init; }

    /// <summary>Every kind of room, with the zones it belongs to and how common it is there.</summary>
    public required IReadOnlyList<RoomObject> rooms { get; init; }

    public override void GenerateMap(int seed)
    {
        randomSeed = seed;
        CreateMap();
    }

    /// <exception cref="MapException">A zone has no room for a kind of cell that its plan holds.</exception>
    public void CreateMap()
    {
        var watch = Stopwatch.StartNew();
        Log.Info($"Generating a map using the seed {randomSeed}");
        Random.Reseed(randomSeed);
        I_Zone.Reset();
        layout = GridPlan.Lay(Random, Log);

        var counters = new int[6];
        for (var y = MapHeight - 1; y >= 1; y--)
        {
            for (var x = 1; x < MapWidth - 1; x++)
            {
                if (layout.IsRoom(x, y))
                    CreateCell(x, y, counters);
            }
        }

        Place(0, ROOM1, ExitsPosition, "exits");
        counters[ROOM1]++;

        Furnish();
        PlaceCameras();
        PlaceStations();
        Log.Info($"Generation finished at: {watch.ElapsedMilliseconds} ms.");
        Entity.Require<DoorSpawner>().SpawnDoors();
    }

    public int GetZone(int y) => GridPlan.GetZone(y);

    public bool SetRoom(string room_name, int room_type, int pos, int min_pos, int max_pos) =>
        layout.SetRoom(room_name, room_type, pos, min_pos, max_pos);

    public RoomObject? GetRoom(string id) =>
        rooms.FirstOrDefault(room => room.Template.Name.Equals(id, StringComparison.OrdinalIgnoreCase));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Rand(int min, int max) => Random.Range(min, max + 1);

    /// <inheritdoc cref="Rand(int, int)"/>
    public int Rand(int max) => Rand(0, max);

    [SuppressMessage("Style", "IDE0060", Justification = "The older generator's custom-zone hooks, kept for callers.")]
    public void SetupCustomLCZ(int roomType, int min_pos, int max_pos, int RoomAmount) { }

    [SuppressMessage("Style", "IDE0060", Justification = "The older generator's custom-zone hooks, kept for callers.")]
    public void SetupCustomHCZ(int roomType, int min_pos, int max_pos, int RoomAmount) { }

    [SuppressMessage("Style", "IDE0060", Justification = "The older generator's custom-zone hooks, kept for callers.")]
    public void SetupCustomEZ(int roomType, int min_pos, int max_pos, int RoomAmount) { }

    /// <summary>The light zone from row 12 up, the heavy zone from row 7 and the entrance zone below.</summary>
    public static int ZoneNumberOf(int y) => y >= 12 ? 1 : y >= 7 ? 2 : 3;

    private void CreateCell(int x, int y, int[] counters)
    {
        var (zone, position) = (ZoneNumberOf(y), new Vector3(Cell * x, 0, Cell * y));
        if (MapTemp[x, y] == GridPlan.Checkpoint)
        {
            Place(zone, ROOM2, position, y >= 10 ? "checkpoint1" : "checkpoint2");
            return;
        }

        var kind = layout.KindAt(x, y);
        var name = counters[kind] < MaxRooms ? MapRoom[kind, counters[kind]] : null;
        var room = Place(zone, kind, position, name).Require<Rooms>();
        room.angle = AngleOf(kind, x, y) ?? room.angle;
        room.Entity.Rotation = Quaternion.FromYaw(room.angle);
        counters[kind]++;
    }

    // Which way a room turns to meet its neighbours; null leaves it as it was made.
    private int? AngleOf(int kind, int x, int y)
    {
        bool Open(int dx, int dy) => layout.IsRoom(x + dx, y + dy);
        return kind switch
        {
            ROOM1 => Open(0, 1) ? 180 : Open(-1, 0) ? 90 : Open(1, 0) ? 270 : 0,
            ROOM2 when Open(-1, 0) && Open(1, 0) => Random.Range(0, 3) == 1 ? 270 : 90,
            ROOM2 => Random.Range(0, 3) == 1 ? 180 : 0,
            ROOM2C when Open(-1, 0) && Open(0, 1) => 180,
            ROOM2C when Open(1, 0) && Open(0, 1) => 270,
            ROOM2C when Open(-1, 0) && Open(0, -1) => 90,
            ROOM3 when !Open(0, -1) => 180,
            ROOM3 when !Open(-1, 0) => 270,
            ROOM3 when !Open(1, 0) => 90,
            _ => null,
        };
    }

    private Entity Place(int zone, int kind, Vector3 position, string? name) =>
        CreateRoom(zone, kind, position.X, position.Y, position.Z, name)
        ?? throw new MapException($"Zone {zone} has no room of shape {kind}.");

    /// <summary>
    /// A room of that zone and kind in a new shell, by name where a room of that zone has it. Null if none fits.
    /// </summary>
    public Entity? CreateRoom(int zone, int roomshape, float x, float y, float z, string? name)
    {
        if (!rooms.Any(room => room.roomName == name && room.zone.Contains(zone)))
            name =
                rooms.FirstOrDefault(room =>
                    room.zone[0] == zone && room.Shape == roomshape && !room.spawnOnce)?.roomName ?? name;

        var chosen =
            (name is null ? null : rooms.FirstOrDefault(room => Plain(room.roomName) == Plain(name))) ?? Draw(zone, roomshape);
        if (chosen is null)
            return null;

        var shell = Scene.Create(roomTemplate, new(x, y, z), Quaternion.Identity, Entity);
        var links = shell.Require<Rooms>();
        links.zone[0] = zone;
        (links.x, links.y, links.z) = (OnGrid(x), OnGrid(y), OnGrid(z));

        var instance = chosen.Template.Build().At(Vector3.Zero);
        instance.Active = true;
        NetworkedRoomObject.Spawn(shell, instance);
        (links.roomName, links.Large) = (instance.Tag, instance.Require<Rooms>().Large);
        return instance;

        static string Plain(string text) => text.Replace(" ", "").ToLowerInvariant();
        static int OnGrid(float metres) => (int)MathF.Round(metres / Cell, MidpointRounding.ToEven);
    }

    // Each zone that a room lists counts once towards its weight.
    private RoomObject? Draw(int zone, int kind)
    {
        var choices = (
            from room in rooms
            where room.Shape == kind && !room.spawnOnce
            from listed in room.zone
            where listed == zone
            select room).ToList();
        var draw = Random.Range(0, choices.Sum(room => room.Commonness) + 1);
        return choices.FirstOrDefault(room => (draw -= room.Commonness) <= 0 && draw > -room.Commonness)
            ?? choices.FirstOrDefault();
    }
}
