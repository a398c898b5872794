/*
 * Fills the rooms that CreateMap has placed. Furnish goes room by room, adding lockers through
 * PlaceLocker and the machinery that EventOf picks by room name; PlaceCameras and PlaceStations
 * then search the whole scene for tagged markers. The rooms must stand first, since their markers
 * and names decide what is spawned. Lockers, loot and stations draw from the Random that CreateMap
 * seeds, so adding or reordering a draw changes what a seed yields.
 */
namespace QUIB.Map;

// What the rooms get once they stand: lockers with loot, the machinery of the special rooms, cameras and generators.
public sealed partial class MapGenerator
{
    public const string LockerTag = "locker1Spawn", CameraTag = "vzr079camspawner", StationTag = "generatorStationSpawn";

    /// <summary>How many generator stations a facility has.</summary>
    public const int Stations = 5;

    private static readonly Vector3 CameraDrop = new(0, -0.285f, 0);

    public required Template chevent { get; init; }
    public required Template vzr914event { get; init; }
    public required Template room2nukeevent { get; init; }
    public required Template exitsEvent { get; init; }
    public required Template camPrefab { get; init; }
    public required Template teslaEvent { get; init; }
    public required Template room106Event { get; init; }
    public required Template room2cinterEvent { get; init; }
    public required Template generatorStation { get; init; }

    /// <summary>A locker whose children "1", "2" and "3" are the places of its loot.</summary>
    public required Template locker1 { get; init; }

    public string GetRandomItemForLocker() => LootTable.OlderLockers.Draw(Random);

    private void Furnish()
    {
        // Loops over a copy, so a change to Instances while things are spawned cannot break the
        // loop.
        foreach (var room in Rooms.Instances.ToList())
        {
            // Range leaves out its upper bound, so 0 to 4 out of 0 to 9 is an even chance. One
            // draw decides for all the room's lockers together.
            if (Random.Range(0, 10) <= 4)
                room.Entity.Tree().FindAll(part => part.Tag == LockerTag).ForEach(PlaceLocker);

            // The pattern fails on null, so a room without an event gets nothing.
            if (EventOf(room.roomName) is var (template, position, yaw))
                Network.Spawn(room.Entity.Add(template.Build().At(position, yaw)));
        }
    }

    /// <summary>
    /// Names match exactly, case included, except that any name starting with "room2tesla" gets the
    /// tesla event.
    /// </summary>
    private (Template, Vector3, float)? EventOf(string roomName) => roomName switch
    {
        "checkpoint1" => (chevent, Vector3.Zero, 0),
        "checkpoint2" => (chevent, Vector3.Zero, 180),
        "914" => (vzr914event, new(0, 0, 6.42f), 0),
        "room2nuke" => (room2nukeevent, Vector3.Zero, 0),
        "exits" => (exitsEvent, new(0, 0, -0.18f), 0),
        "room106" => (room106Event, Vector3.Zero, 0),
        "room2ccont" => (room2cinterEvent, Vector3.Zero, 0),
        _ when roomName.StartsWith("room2tesla", StringComparison.Ordinal) => (teslaEvent, Vector3.Zero, 0),
        _ => null,
    };

    private void PlaceLocker(Entity marker)
    {
        var locker = Network.Spawn(locker1.Name, marker.Position, marker.Rotation);
        foreach (var slot in (ReadOnlySpan<string>)["1", "2", "3"])
        {
            // Each slot has its own even chance. The draw comes before the child lookup, so a
            // missing slot still uses one up.
            if (Random.Range(0, 10) <= 4 && locker.Child(slot) is { } place)
                ItemPickup.Spawn(GetRandomItemForLocker(), place.Position + Vector3.UnitY * 0.125f, place.Rotation)?.data = 15;
        }
    }

    private void PlaceCameras()
    {
        foreach (var marker in Scene.AllTagged(CameraTag))
            Network.Spawn(marker.Add(camPrefab.Build().At(CameraDrop)));
    }

    // Where a facility has fewer places, it has fewer generators, and says so.
    private void PlaceStations()
    {
        var places = Scene.AllTagged(StationTag);
        if (places.Count < Stations)
            Log.Warning($"Only {places.Count} places for the {Stations} generator stations.");

        // Stops early once the places run out: three places give three stations.
        for (var i = 0; i < Stations && places.Count > 0; i++)
        {
            var place = places[Random.Range(0, places.Count)];
            // Taking the place off the list keeps two stations from sharing it.
            places.Remove(place);
            Network.Spawn(generatorStation.Name, place.Position, place.Rotation);
        }
    }
}
