namespace QUIB.Map;

// PENDING(Rooms, NetworkedRoomObject): what room culling needs of them.
public sealed class Rooms : Component
{
    public string roomName { get; set; } = "";
    public float activeDistance { get; set; } = 35;
}

public sealed class NetworkedRoomObject : NetworkComponent;
