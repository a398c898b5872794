namespace QUIB.Map;

/// <summary>
/// The networked shell of a room. The room itself is never sent: each client builds its own from a name and a pose.
/// </summary>
public sealed class NetworkedRoomObject : NetworkComponent
{
    /// <summary>The object name of its room.</summary>
    public string roomName { get; private set; } = "";

    public Entity? room { get; set; }

    /// <summary>On the server: puts a room into a shell, spawns the shell and returns its id.</summary>
    public static ulong Spawn(Entity shell, Entity instance)
    {
        var (self, links, values) = (shell.Require<NetworkedRoomObject>(), shell.Require<Rooms>(), instance.Require<Rooms>());
        (links.roomName, links.Shape, links.Commonness) = (values.roomName, values.Shape, values.Commonness);
        (values.x, values.y, values.z) = (links.x, links.y, links.z);
        self.room = shell.Add(instance);
        self.Run();
        self.Network.Spawn(shell);
        return self.NetworkObjectId;
    }

    /// <summary>Fits the room to this player's graphics preferences.</summary>
    public void Run()
    {
        roomName = room!.Name;
        if (StoredSettings.DynamicLights.In(Prefs) == 0)
            Entity.AllInTree<Light>().ForEach(light => light.Destroy());
        Node.Graphics.NormalMaps = StoredSettings.SurfaceRelief.In(Prefs) is not (0 or 2);
    }

    protected override void Start()
    {
        if (!IsServer)
            Send(GetDataServerRpc, Network.LocalClientId);
    }

    [ServerRpc(AnyClient = true)]
    private void GetDataServerRpc(ulong id)
    {
        if (id == SenderId && room is not null)
            SendTo(id, SendToClientStartDataClientRpc, roomName, room.Position, Vector3.Round(room.Euler));
    }

    [ClientRpc]
    private void SendToClientStartDataClientRpc(string nm, Vector3 pos, Vector3 rot)
    {
        roomName = nm.Replace("(Clone)", "");
        if (room is not null || Scene.First<SGenerator>()?.InstiateRoom(roomName) is not { } copy)
            return;

        copy.LocalPosition = Entity.ToLocalPoint(pos);
        copy.LocalRotation = Quaternion.Inverse(Entity.Rotation) * Quaternion.FromEuler(rot);
        copy.Require<Rooms>().angle = (int)rot.Y;
        room = Entity.Add(copy);
        Run();
    }
}
