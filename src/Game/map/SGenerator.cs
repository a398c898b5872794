using System.Diagnostics;

namespace QUIB.Map;

/// <summary>
/// Builds the facility from a seed on the server. Clients only ask it for copies of the rooms they are told about.
/// </summary>
public sealed partial class SGenerator : IMapGenerator
{
    private const int MostAttempts = 8;

    private static readonly Vector3 SurfacePosition = new(0, 2000, 0);

    private Rooms? checkpoint2;
    private Entity? freeHCZRoom;

    /// <summary>The light, heavy and entrance zones, in this order.</summary>
    public required List<SMapTemplates> zones { get; init; }

    /// <summary>Tried in order; a pixel belongs to the first pattern that takes it.</summary>
    public required IReadOnlyList<SMapRoomTemplates> roomTemplates { get; init; }

    public required Template roomSpawner { get; init; }
    public required Template exitsObject { get; init; }
    public required Template doorLCZ { get; init; }
    public required Template doorHCZ { get; init; }
    public IEnumerable<SMapRoomObject> roomObject { get; init; } = [];

    /// <summary>The metres that one unit of a pattern's door offsets stands for.</summary>
    public required float doorDistance { get; init; }

    /// <exception cref="MapException">No attempt came to anything.</exception>
    public override void GenerateMap(int seed)
    {
        var watch = Stopwatch.StartNew();
        for (var attempt = 1; !TryGenerate(seed); attempt++)
        {
            if (attempt == MostAttempts)
                throw new MapException($"No facility came of {MostAttempts} seeds.");
            seed = Random.Range(0, 99_999_999);
        }

        Log.Info($"Finished generating at {watch.ElapsedMilliseconds}ms.");
    }

    /// <summary>A new copy of the room with that object name, still outside the scene.</summary>
    public Entity? InstiateRoom(string id)
    {
        if (id == "Exits")
            return exitsObject.Build();

        var room = zones.SelectMany(zone => zone.rooms)
            .FirstOrDefault(room => room.Template.Name.Equals(id, StringComparison.OrdinalIgnoreCase));
        return (room?.Template ?? (id.StartsWith("exits", StringComparison.Ordinal) ? exitsObject : null))?.Build();
    }

    public string GetRandomItemForLocker() => LootTable.SeededLockers.Draw(Random);

    /// <summary>From 0 to <paramref name="max"/>, both included.</summary>
    public int Rand(int max) => Random.Range(0, max + 1);

    private bool TryGenerate(int seed)
    {
        Random.Reseed(seed);
        Log.Info($"Generating map with seed: {seed}");
        try
        {
            zones.ForEach(GenerateZone);
            ConnectHCZandEZ();
            CheckOverlap();
            SpawnExit();
            Entity.Require<DoorSpawner>().SpawnDoors();
            SpawnOther();
            return true;
        }
        catch (MapException error)
        {
            Log.Error($"Cant generate map with seed: {seed}\n{error.Message}");
            cleanUp();
            return false;
        }
    }

    // The entrance zone is turned and moved as a whole, until its checkpoint fills the cell that the heavy zone left free.
    private void ConnectHCZandEZ()
    {
        if (zones[2].parent is not { } entrance || freeHCZRoom is null || checkpoint2 is null)
            throw new MapException("The entrance zone has no checkpoint to join the heavy zone by.");

        entrance.Rotation = freeHCZRoom.Rotation;
        entrance.Position += freeHCZRoom.Position - checkpoint2.Position;
        checkpoint2.angle = (int)entrance.Euler.Y;
        zones[1].roomDatas.Find(room => room.data == Junction)?.networkedID = Rooms.ShellIdOf(checkpoint2.Entity);
    }

    private void CheckOverlap() => new OverlapRepair([.. Rooms.Instances], Log).Run();

    private void SpawnExit() =>
        NetworkedRoomObject.Spawn(Scene.Create(roomSpawner, SurfacePosition, Quaternion.Identity), exitsObject.Build());

    private void SpawnOther()
    {
        var rules = roomObject.ToLookup(rule => rule.roomName);
        foreach (var room in Rooms.Instances.ToList())
        {
            foreach (var rule in rules[room.roomName])
            {
                var extra = rule.inst.Build();
                (extra.LocalPosition, extra.LocalEuler) = (rule.offsetPosition, rule.offsetRotation);
                Network.Spawn(room.Entity.Add(extra));
            }
        }
    }

    // At once, so that the next attempt cannot meet what this one left.
    private void cleanUp()
    {
        zones.ForEach(zone => zone.parent?.DestroyNow());
        freeHCZRoom?.DestroyNow();
        (freeHCZRoom, checkpoint2) = (null, null);
        foreach (var root in Scene.Roots.ToList())
        {
            if (root.AllInTree<Component>().Exists(IsPartOfMap))
                root.DestroyNow();
        }
    }

    private static bool IsPartOfMap(Component part) =>
        part is NetworkedRoomObject or DoorScript or InRoomDoorSpawner or Elevator or ItemPickup or ItemSpawner;
}
