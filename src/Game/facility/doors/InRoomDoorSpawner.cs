/*
 * Turns a marker inside a room into a configured door. Start runs on each machine, but only a
 * server goes on to Spawn, which detaches the marker, creates the door from the template for
 * doorType, sets it up and puts it on the network before trimming its parts or opening it. If
 * connectedDoor is set, Link joins the two doors a moment later.
 */
namespace QUIB.Map;

/// <summary>A place inside a room where the server puts a door.</summary>
public sealed class InRoomDoorSpawner : Component
{
    public enum dType { LCZ_DOOR, HCZ_DOOR, CONT_DOOR, CONT_DOOR_NO_FRAME }

    /// <summary>
    /// The member names of bCount and dCount go into door.data as text, such as
    /// "ONE_BUTTON.TWO_DOORS", so renaming one changes what the door is told.
    /// </summary>
    public enum bCount { NO_BUTTONS, ONE_BUTTON, TWO_BUTTONS }

    public enum dCount { ONE_DOOR, TWO_DOORS }

    public KeyCardData keyData { get; init; } = new();
    public bool inverted { get; init; }
    public bool cantBreak { get; init; }
    public dType doorType { get; init; }
    public bCount buttonsCount { get; init; }
    public dCount doorsCount { get; init; }
    public bool opened { get; init; }

    /// <summary>The marker whose door toggles whenever this one's moves.</summary>
    public InRoomDoorSpawner? connectedDoor { get; set; }

    public ulong roomID { get; private set; }

    private Template Template => doorType switch
    {
        dType.LCZ_DOOR => DoorSpawner.instance.Door1,
        dType.HCZ_DOOR => DoorSpawner.instance.Door2,
        dType.CONT_DOOR => DoorSpawner.instance.contDoor,
        _ => DoorSpawner.instance.contDoorNoFrame,
    };

    protected override void Start()
    {
        roomID = Rooms.ShellIdOf(Entity);
        if (Network.IsServer)
            Spawn();
        else if (!Network.IsClient)
            Log.Warning("NetworkManager not found, door generation skipping.");
    }

    private void Spawn()
    {
        Entity.SetParent(null);
        var door = Scene.Create(Template, Entity).Require<DoorScript>();
        // An X scale from 0.9 to 1.1 snaps to 1, while 1.5 stays 1.5. The result sets all three
        // axes, and inverted mirrors the door by negating X alone.
        var size = door.Entity.LocalScale.X is >= 0.9f and <= 1.1f ? 1 : door.Entity.LocalScale.X;
        door.Entity.LocalScale = new(inverted ? -size : size, size, size);
        (door.keyData, door.data, door.cantBreak) = (keyData, $"{buttonsCount}.{doorsCount}", cantBreak);
        if (roomID != 0)
            door.connectedRoomIds.Add(roomID);
        Network.Spawn(door.Entity);

        door.RemoveUnwantedParts(buttonsCount.ToString(), doorsCount.ToString());
        if (buttonsCount == bCount.NO_BUTTONS)
            door.RemoveButtons();
        if (opened)
            door.SecDoorUse();
        // The other marker makes its door in its own Start, which may run after this one, so the
        // delay gives that door time to exist.
        if (connectedDoor is not null)
            After(0.1f, () => Link(door, connectedDoor.Entity));
    }

    private void Link(DoorScript door, Entity otherMarker)
    {
        door.secondDoor = otherMarker.GetInTree<DoorScript>();
        Destroy();
    }
}
