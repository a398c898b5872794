using Undervault.Content.Weapons;
using static QUIB.Map.InRoomDoorSpawner;

namespace Undervault.Content.Installations;

/// <summary>
/// Turns a room's design into what a generator places: its markers become spawn points, item spawners and doors.
/// </summary>
public static class RoomObjects
{
    // Neighbours touch at their openings, and boxes that touch count as overlapping.
    private const float Slack = 0.1f;

    public static RoomObject Of(RoomDesign design, bool heavy) =>
        new(new Template(design.ObjectName, () => Build(design, heavy)), design.Name, (int)design.Shape, design.Once);

    public static Entity Build(RoomDesign design, bool heavy) => Build(design, heavy, ValuesOf(design));

    /// <summary>The same, with values of the generator's own in place of the design's.</summary>
    public static Entity Build(RoomDesign design, bool heavy, Rooms values) => design.Build()
        .With(values)
        .With(new Entity("APTeleportPoint").At(design.Plan.Arrival, 0))
        .With(design.Plan.Markers.Select(marker => Live(marker, heavy)?.At(marker.Position, marker.Yaw)).OfType<Entity>());

    public static Rooms ValuesOf(RoomDesign design) => new()
    {
        roomName = design.Name,
        Shape = (int)design.Shape,
        spawnOnce = design.Once,
        bounds = design.Plan.Bounds.Grown(-Slack),
        activeDistance = 55,
    };

    private static Entity? Live(RoomMarker marker, bool heavy) => marker.Kind switch
    {
        MarkerKind.Spawn => new Entity("Spawn").With(new PlayerSpawnPoints { className = marker.Name }),
        MarkerKind.Item => new Entity("Item").With(new ItemSpawner { itemName = marker.Name, chance = marker.Chance }),
        MarkerKind.Door => Door(marker, heavy ? dType.HCZ_DOOR : dType.LCZ_DOOR),
        MarkerKind.Gate => Door(marker, dType.CONT_DOOR),
        MarkerKind.Elevator => new Entity(marker.Name) { Tag = DoorSpawner.ElevatorTag },
        MarkerKind.Place when marker.Name == "VZR106Exit" => new Entity(marker.Name),
        MarkerKind.Place when marker.Name == Workbench.Place => Workbench.Supplies(),
        _ => null,
    };

    private static Entity Door(RoomMarker marker, dType type) =>
        new Entity(marker.Name is "" ? "Doorway" : marker.Name).With(new InRoomDoorSpawner
        {
            doorType = type,
            buttonsCount = bCount.TWO_BUTTONS,
            doorsCount = dCount.TWO_DOORS,
            keyData = marker.Needs.ToKeyData(),
        });
}
