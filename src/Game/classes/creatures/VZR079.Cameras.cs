/*
 * Moves the owner's view from camera to camera and fills his map. newVZR079Camera notes the wanted
 * camera and asks the server, which charges for it, moves the player and answers with the ids of
 * doors and cameras. GetCamClientVZR079Client then turns the view and redraws the markers, so
 * until that answer only the map closes. A room picked on the map takes one more round trip first,
 * because the server names the camera for it.
 */
using System.Globalization;
using static QUIB.Map.SGenerator;

namespace Game.Classes;

// From camera to camera: the owner asks, the server takes the price and tells what can be reached from there.
public sealed partial class VZR079
{
    public const string CameraTag = "VZR079Cam";

    /// <summary>How far a camera looks down, in degrees.</summary>
    public const float CameraTilt = 16;

    private const float SwitchPrice = 5, BelowCamera = 1.4f;
    private const int EqualSlices = 5;

    private List<Entity> cameras = [];
    /// <summary>
    /// The server's answer names no camera, so the view takes it from here.
    /// </summary>
    private Entity? camToTeleport;

    /// <summary>For the owner: the camera that he looks through.</summary>
    public Entity? currentVZR079Cam { get; private set; }

    /// <summary>For the owner: the network id of that camera's room.</summary>
    public ulong vzr079curRoom { get; private set; }

    /// <summary>On the server: the shell of that room.</summary>
    public Entity? currentRoom { get; private set; }

    public void newVZR079Camera(Entity cam)
    {
        Game.CloseVZR079Map();
        camToTeleport = cam;
        SendToServer(nameof(GetCamVZR079Server), IdOf(cam));
    }

    public void VZR079TeleportToRoom(ulong roomid) => SendToServer(nameof(VZR079TeleportToRoomServer), roomid);

    /// <summary>
    /// The server's teleport and the owner's LookThrough both use this, so they put the player at
    /// the same point.
    /// </summary>
    private static Vector3 Below(Entity camera) => camera.Position - Vector3.UnitY * BelowCamera;

    private static ulong IdOf(Entity networked) => networked.Require<NetworkObject>().Id;

    /// <summary>
    /// Undoes the server's string.Join: "7;7;9" gives two objects at most, an empty string gives
    /// none, and an id without an object on this machine drops out.
    /// </summary>
    private IEnumerable<Entity> Resolve(string ids) => ids.Split(';', StringSplitOptions.RemoveEmptyEntries).Distinct()
        .Select(id => Network.Find(ulong.Parse(id, CultureInfo.InvariantCulture))?.Entity).OfType<Entity>();

    private void SwitchToCameraNearest(Vector3 point)
    {
        if (cameras.MinBy(camera => camera.Position.DistanceTo(point)) is { } nearest)
            newVZR079Camera(nearest);
    }

    /// <summary>
    /// Hides the mesh of the camera he looks through and shows the last one again. Null only
    /// restores and forgets the last camera.
    /// </summary>
    private void LookThrough(Entity? camera)
    {
        currentVZR079Cam.OrNull()?.GetInTree<MeshRenderer>()?.Enabled = true;
        currentVZR079Cam = camera;
        if (camera is null)
            return;

        camera.GetInTree<MeshRenderer>()?.Enabled = false;
        (Entity.Position, Entity.Rotation) = (Below(camera), camera.Rotation);
        var look = currentPlayer.fps!.m_MouseLook;
        look.SetYRot(camera.Euler.Y);
        // AddXRot takes a change, not an angle: from a pitch of 10 degrees it gets 6 to reach 16.
        look.AddXRot(Maths.DeltaAngle(currentPlayer.playerCamera!.Entity.Euler.X, CameraTilt));
        currentPlayer.PlayerTeleported();
    }

    // Five equal slices and the rest, so that no message grows large.
    private void SendZones()
    {
        foreach (var zone in Scene.First<SGenerator>()?.zones ?? [])
        {
            var (rooms, size) = (zone.roomDatas, zone.roomDatas.Count / EqualSlices);
            for (var i = 0; i <= EqualSlices; i++)
            {
                // With 23 rooms the size is 4, so five slices carry 20 and the last carries 3.
                // With fewer than five rooms the size is 0 and the last slice carries them all.
                var slice = rooms[(i * size)..(i < EqualSlices ? (i + 1) * size : rooms.Count)];
                SendToOwner(nameof(GetZone079Client), new SMapRoomTemplatesSer(slice).ToJson(), zone.zone);
            }
        }
    }

    [ServerCall]
    private void GetCamVZR079Server(ulong cameraId)
    {
        if (!Pay(SwitchPrice) || Scene.All<Rooms>()
            .FirstOrDefault(room => room.connectedCameras.Contains(cameraId)) is not { } room)
            return;

        // It moves only from camera to camera, each time as the server puts it there.
        currentRoom = room.Entity;
        if (Network.Find(cameraId)?.Entity is { } camera)
            currentPlayer.Teleport(Below(camera), ign: true);
        var doors = room.connectedDoors.Where(door => door.Exists() && (!door.ignoreWorldChanges || door.elevator is not null));
        // The reach ends one room away: the cameras of this room and of those joined to it.
        var reachable = room.connectedRooms.Prepend(room).SelectMany(each => each.connectedCameras);
        SendToOwner(nameof(GetCamClientVZR079Client),
            string.Join(';', doors.Select(door => door.NetworkObjectId)), string.Join(';', reachable), IdOf(currentRoom));
    }

    [ServerCall]
    private void VZR079TeleportToRoomServer(ulong roomId)
    {
        if (Rooms.OfShell(roomId)?.connectedCameras is [var first, ..])
            SendToOwner(nameof(VZR079TeleportToRoomClient), first);
    }

    [ClientCall]
    private void GetCamClientVZR079Client(string doorIds, string cameraIds, ulong roomId)
    {
        vzr079curRoom = roomId;
        // This goes first: ShowMarkers skips the current camera and measures from the new
        // position, and ShowRoom prints that camera's id.
        LookThrough(camToTeleport);
        ShowMarkers(Resolve(cameraIds), Resolve(doorIds));
        ShowRoom();
    }

    [ClientCall]
    private void VZR079TeleportToRoomClient(ulong cameraId)
    {
        // If he already looks through that camera, no request goes out and no price is taken.
        if (cameras.Find(camera => IdOf(camera) == cameraId) is { } wanted && wanted != currentVZR079Cam)
            newVZR079Camera(wanted);
    }

    /// <summary>
    /// Zone numbers start at 1, so zone 1 fills zones[0]. Each slice is added to those before it.
    /// </summary>
    [ClientCall]
    private void GetZone079Client(string json, int zone) =>
        Scene.First<SGenerator>()?.zones[zone - 1].roomDatas.AddRange(SMapRoomTemplatesSer.FromJson(json).roomDatas);
}
