/*
 * Rebuilds the owner's clickable markers after each camera switch. ShowMarkers clears the old
 * ones, then marks doors, cameras and elevator cabins; a camera or cabin marker asks for another
 * camera, while a door marker works the door itself. Lock states come separately through
 * SetLockStateClient and outlast the markers.
 */
namespace Game.Classes;

// The buttons that float over the cameras, elevators and doors within the owner's reach.
public sealed partial class VZR079
{
    private const float ElevatorReach = 35, ElevatorMarkerHeight = 3, DoorMarkerHeight = 1.1f;

    private readonly List<Entity> markers = [];
    private readonly Dictionary<ulong, Image> lockIcons = [];
    /// <summary>
    /// ClearMarkers leaves this alone, so a locked door shows its state again when its marker is
    /// rebuilt.
    /// </summary>
    private readonly HashSet<ulong> lockedDoors = [];

    private void ShowMarkers(IEnumerable<Entity> reachable, IEnumerable<Entity> doors)
    {
        ClearMarkers();
        foreach (var door in doors)
            MarkDoor(door.Require<DoorScript>());

        foreach (var camera in reachable.Where(camera => camera != currentVZR079Cam))
            MarkWay(camera, 0, Game.vzr079camera, () => newVZR079Camera(camera));

        var cabins = Scene.AllTagged(DoorSpawner.ElevatorTag);
        // Position is already the new one here, since LookThrough has run before.
        foreach (var cabin in cabins.Where(cabin => cabin.Position.DistanceTo(Position) <= ElevatorReach))
        {
            // A cabin without a far end gets no marker. The press picks from all cameras, not just
            // the reachable ones.
            if (DoorSpawner.FarEndOf(cabin, cabins) is { } farEnd)
                MarkWay(cabin, ElevatorMarkerHeight, Game.vzr079door, () => SwitchToCameraNearest(farEnd.Position));
        }
    }

    private void ClearMarkers()
    {
        markers.ForEach(static marker => marker.Destroy());
        markers.Clear();
        // These icons belong to the destroyed markers, and ShowLock must not find them again.
        lockIcons.Clear();
    }

    private Entity Mark(Template template, Entity followed, float height, bool needsSight = false)
    {
        var marker = Scene.Create(template, Game.vzr079Markers);
        var looker = marker.Require<UICameraLooker>();
        (looker.objectToFollow, looker.offset, looker.needsSight) = (followed, Vector3.UnitY * height, needsSight);
        markers.Add(marker);
        return marker;
    }

    private void MarkWay(Entity followed, float height, Sprite icon, Action go)
    {
        var marker = Mark(Game.vzr079ButtonPrefab, followed, height);
        marker.Child("Image")!.Require<Image>().Sprite = icon;
        marker.Require<Button>().Clicked += go;
    }

    private void MarkDoor(DoorScript door)
    {
        // A door works from its marker, so the marker stands only on a door that the camera sees.
        var marker = Mark(Game.vzr079DoorPrefab, door.Entity, DoorMarkerHeight, needsSight: true);
        marker.Child("1")!.Require<Button>().Clicked += () => door.UseDoor(OwnerClientId);
        marker.Child("2")!.Require<Button>().Clicked += () => door.BlockDoor(OwnerClientId);
        // A door with an elevator can be used from here but not locked.
        marker.Child("2")!.Active = !door.hasElevator;
        lockIcons[door.NetworkObjectId] = marker.Child("2/Image")!.Require<Image>();
        // Needs the icon in lockIcons, so it comes after that entry is made.
        ShowLock(door.NetworkObjectId);
    }

    // The icon tells what a press would do.
    private void ShowLock(ulong doorId)
    {
        // A report may concern a door without a marker; lockedDoors still keeps it for later.
        if (!lockIcons.TryGetValue(doorId, out var icon))
            return;

        var locked = lockedDoors.Contains(doorId);
        icon.Sprite = locked ? Game.vzr079unlock : Game.vzr079lock;
        icon.Entity.GetInParents<Button>()!.Marked = locked;
    }

    [ClientCall]
    private void SetLockStateClient(ulong doorId, bool locked)
    {
        if (locked)
            lockedDoors.Add(doorId);
        else
            lockedDoors.Remove(doorId);
        ShowLock(doorId);
    }
}
