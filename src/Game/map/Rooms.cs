using System.Diagnostics.CodeAnalysis;

namespace QUIB.Map;

/// <summary>
/// Every placed room has two of these. The room's own holds its name, box and culling distance;
/// its shell's holds the server's links to doors, neighbours and cameras, and takes blackouts.
/// </summary>
public sealed partial class Rooms : Component
{
    /// <summary>The shapes: dead end, straight, corner, three-way and four-way.</summary>
    public const int ROOM1 = 1, ROOM2 = 2, ROOM2C = 3, ROOM3 = 4, ROOM4 = 5;

    /// <summary>The rooms themselves, without their shells.</summary>
    public static IEnumerable<Rooms> Instances =>
        Node.Current.Scene.All<Rooms>(includeInactive: true).Where(room => !room.IsShell);

    public float activeDistance { get => field == 0 ? 35 : field; set; }
    public string roomName { get; set; } = "";

    /// <summary>The first entry is its zone's number.</summary>
    public int[] zone { get; init; } = new int[4];

    public int x { get; set; }
    public int y { get; set; }
    public int z { get; set; }
    public int angle { get; set; }
    public int Shape { get; set; }
    public int Commonness { get; set; }
    public bool Large { get; set; }
    public bool spawnOnce { get; set; }
    public bool ignoreOverlap { get; init; }
    public Entity? obj { get; set; }

    /// <summary>Around the room at yaw 0, from its origin.</summary>
    public Bounds bounds { get; set; }

    /// <summary>The shells that share a door with it, its own included.</summary>
    public List<ulong> connectedRoomsIds { get; } = [];

    public List<ulong> connectedCameras { get; } = [];
    public List<DoorScript> connectedDoors { get; } = [];
    public List<Rooms> connectedRooms { get; } = [];

    public bool IsShell => Entity.Get<NetworkedRoomObject>() is not null;

    /// <summary>The links of the shell with that network id.</summary>
    public static Rooms? OfShell(ulong id) => Node.Current.Network.Find(id)?.Entity.Get<Rooms>();

    /// <summary>The network id of the shell that something stands in, or 0.</summary>
    public static ulong ShellIdOf(Entity part) => part.GetInParents<NetworkedRoomObject>()?.NetworkObjectId ?? 0;

    public void Link(DoorScript door)
    {
        if (!connectedDoors.Contains(door))
            connectedDoors.Add(door);
        connectedRoomsIds.AddRange([.. door.connectedRoomIds.Except(connectedRoomsIds)]);
    }

    /// <summary>Its box in the world. Only a room that stands square to the grid has that box turned.</summary>
    public Bounds GetRoomBounds()
    {
        var yaw = Entity.Euler.Y;
        var square = MathF.Round(yaw / 90) * 90;
        var (min, max) = (bounds.Min, bounds.Max);
        for (var turn = 0; turn < square && MathF.Abs(yaw - square) <= 1; turn += 90)
            (min, max) = (new(min.Z, min.Y, -max.X), new(max.Z, max.Y, -min.X));
        return new(min + Position, max + Position);
    }

    /// <summary>For whoever makes rooms: takes <see cref="bounds"/> from the meshes that state theirs.</summary>
    public void GetBounds()
    {
        Matrix4x4.Invert(Entity.LocalToWorld, out var toRoom);
        var boxes = Entity.AllInTree<MeshRenderer>()
            .Where(drawn => drawn.Entity.IsActive && drawn.Mesh.Bounds is not null)
            .Select(drawn => drawn.Mesh.Bounds!.Value.Transformed(drawn.Entity.LocalToWorld * toRoom));
        bounds = boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
    }

    /// <summary>Rooms are hidden by distance, never unloaded.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Rooms are hidden by distance; callers still ask to load or unload.")]
    public void setLoadUnload(bool load) { }

    /// <summary>There is nothing to refresh: the renderer finds the <see cref="LightVolume"/> around whatever it draws.</summary>
    public void updateGIDebug() { }

    public void updateGIEditor() => Log.Info("Not yet implemented");

    protected override void Start()
    {
        // By then the doors have merged and registered.
        if (Network.IsServer && IsShell)
            After(5, UpdateAll);
    }

    private void UpdateAll()
    {
        connectedRooms.AddRange(connectedRoomsIds.Order().Select(OfShell).OfType<Rooms>().Where(room => room != this));
        connectedCameras.AddRange(Entity.AllInTree<NetworkObject>()
            .Where(part => part.Entity.Tag.StartsWith("VZR079", StringComparison.Ordinal))
            .Select(camera => camera.Id));
    }
}
