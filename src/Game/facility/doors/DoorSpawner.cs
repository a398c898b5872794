/*
 * Supplies the door and cabin templates through instance, and builds the elevators. SpawnDoors
 * gathers the markers by tag, has SpawnCabin make a cabin and its door at each elevator marker,
 * then pairs the cabins by name. InRoomDoorSpawner and roomcheckpoint take their templates from
 * instance when they start, so OnEnable must have set it by then.
 */
namespace QUIB.Map;

/// <summary>Holds the door templates, and puts a cabin at every elevator marker once the rooms stand.</summary>
public sealed class DoorSpawner : Component
{
    public const string ElevatorTag = "elevatorSpawn";

    public static DoorSpawner instance => Node.Current.Static<DoorSpawner>();

    /// <summary>The light zone's door.</summary>
    public required Template Door1 { get; init; }

    /// <summary>The heavy zone's door.</summary>
    public required Template Door2 { get; init; }

    public required Template contDoor { get; init; }
    public required Template contDoorNoFrame { get; init; }
    public required Template Elevator { get; init; }
    public required Template elevatorDoor { get; init; }
    public List<Entity> doorSpawners { get; private set; } = [];
    public List<Entity> door2Spawners { get; private set; } = [];
    public List<Entity> elevatorSpawners { get; private set; } = [];
    public List<DoorScript> doors { get; } = [];
    public List<Elevator> elevators { get; private set; } = [];

    /// <exception cref="MapException">A cabin has no partner.</exception>
    public void SpawnDoors()
    {
        doors.Clear();
        (doorSpawners, door2Spawners) = (Scene.AllTagged("Door1Spawn"), Scene.AllTagged("Door2Spawn"));
        elevatorSpawners = Scene.AllTagged(ElevatorTag);
        elevators = elevatorSpawners.ConvertAll(SpawnCabin);

        // Pairing needs a second pass, since a partner may come later in the list. A cabin "x_a1"
        // on floor 1 looks for "x_a0", and the other way round. Elevator rides rely on
        // secondElevator, so a missing partner stops the spawning with an exception.
        foreach (var cabin in elevators)
        {
            var partner =
                cabin.elevatorFloor == 1 ? cabin.secElevName.Replace("a1", "a0") : cabin.secElevName.Replace("a0", "a1");
            cabin.secondElevator = elevators.Find(other => other != cabin && other.secElevName == partner)
                ?? throw new MapException($"The elevator \"{cabin.secElevName}\" leads nowhere.");
        }
    }

    /// <summary>The marker of the cabin at the other end of a cabin's shaft, which every node can tell by its name.</summary>
    public static Entity? FarEndOf(Entity marker, List<Entity> markers)
    {
        // "x_a1" is cut at the first "_a", which gives the prefix "x_a" that "x_a0" shares. The
        // result is null if no other marker starts with it.
        var shaft = marker.Name.Split("_a")[0] + "_a";
        return markers.Find(other => other != marker && other.Name.StartsWith(shaft, StringComparison.Ordinal));
    }

    protected override void OnEnable() => Node.SetStatic(this);

    private Elevator SpawnCabin(Entity marker)
    {
        // Read while the marker still has its parent, which the next line takes away. An id of 0
        // stands for no room and is not added to the door.
        var roomId = Rooms.ShellIdOf(marker);
        marker.SetParent(null);
        var cabin = Network.Spawn(Scene.Create(Elevator, marker)).Require<Elevator>();
        var door = Scene.Create(elevatorDoor, cabin.Entity.Child("SpawnDoor")).Require<DoorScript>();
        if (roomId != 0)
            door.connectedRoomIds.Add(roomId);

        (door.elevator, cabin.door) = (cabin, door);
        cabin.secElevName = marker.Name.Replace("(Clone)", "");
        cabin.elevatorFloor = marker.Name.EndsWith("a1", StringComparison.Ordinal) ? 1 : 0;
        Network.Spawn(door.Entity);
        return cabin;
    }
}
