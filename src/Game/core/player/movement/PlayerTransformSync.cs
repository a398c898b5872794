namespace QUIB.GameLogic;

/// <summary>
/// The owner reports where his player is, and every other copy glides after it. The server can teleport them all.
/// </summary>
public sealed class PlayerTransformSync : NetworkComponent, IUpdate
{
    private const float SnapDistance = 20;

    /// <summary>Reports a second; 0 for none.</summary>
    public int timesToSend = 15;

    public float speed = 5;
    public float speedRotation = 15;

    private float curTime;

    // Each report names the teleports that its sender had seen, so that none sent from the place that he has left moves him
    // back, and the first sent after it is believed at once: the report itself is the confirmation.
    private int teleportsSent;

    public Vector3 toMovePos { get; private set; }

    private Referee Referee => field ??= Entity.Require<Referee>();
    public Quaternion toMoveRot { get; private set; } = Quaternion.Identity;

    /// <summary>On the owner: how many times the server has moved him so far.</summary>
    public int TeleportsSeen { get; private set; }

    /// <summary>On the server it moves every copy; on a client only this one.</summary>
    public void Teleport(float x, float y, float z) => Teleport(new(x, y, z), Quaternion.Identity, changeRot: false);

    public void Teleport(float x, float y, float z, Quaternion rotation)
    {
        Teleport(new(x, y, z), rotation, changeRot: true);
        Entity.Get<PlayerFallingController>()?.StandAt(y);
    }

    public void Update()
    {
        if (IsLocalPlayer)
            Report();
        else
            Follow();
    }

    protected override void OnSpawned() => (toMovePos, toMoveRot) = (Position, Entity.Rotation);

    private void Report()
    {
        curTime += Time.Delta;
        if (curTime * timesToSend < 1)
            return;

        curTime = 0;
        Send(SendPositionServerRpc, Position, TeleportsSeen);
        Send(SendRotationServerRpc, Entity.Rotation, TeleportsSeen);
    }

    private void Follow()
    {
        if (Position.DistanceTo(toMovePos) > SnapDistance)
            (Entity.Position, Entity.Rotation) = (toMovePos, toMoveRot);
        else
        {
            Entity.Position = Position.LerpTo(toMovePos, speed * Time.Delta);
            Entity.Rotation = Quaternion.Lerp(Entity.Rotation, toMoveRot, Maths.Clamp01(speedRotation * Time.Delta));
        }
    }

    private void Teleport(Vector3 position, Quaternion rotation, bool changeRot)
    {
        Place(position, rotation, changeRot);
        if (!IsServer)
            return;

        Entity.Get<Referee>()?.Placed(position);
        teleportsSent++;
        SendToAll(TeleportClientRpc, position, rotation, changeRot);
    }

    private void Place(Vector3 position, Quaternion rotation, bool changeRot)
    {
        Entity.Position = toMovePos = position;
        if (changeRot)
            Entity.Rotation = toMoveRot = rotation;
    }

    [ServerRpc(Newest = true)]
    private void SendPositionServerRpc(Vector3 position, int teleportsSeen)
    {
        if (teleportsSeen != teleportsSent || !Referee.Hears(position))
            return;

        toMovePos = position;
        SendTo(Recipients.Except(OwnerClientId), GetPositionClientRpc, position);
    }

    [ServerRpc(Newest = true)]
    private void SendRotationServerRpc(Quaternion rotation, int teleportsSeen)
    {
        // Four numbers that are no rotation would spoil the pose on every machine.
        if (teleportsSeen != teleportsSent || Math.Abs(rotation.Length() - 1) > 0.01f)
            return;

        toMoveRot = rotation;
        SendTo(Recipients.Except(OwnerClientId), GetRotationClientRpc, rotation);
    }

    [ClientRpc(Newest = true)]
    private void GetPositionClientRpc(Vector3 position) => toMovePos = position;

    [ClientRpc(Newest = true)]
    private void GetRotationClientRpc(Quaternion rotation) => toMoveRot = rotation;

    [ClientRpc]
    private void TeleportClientRpc(Vector3 position, Quaternion rotation, bool changeRot)
    {
        Place(position, rotation, changeRot);
        if (!IsLocalPlayer)
            return;

        TeleportsSeen++;
        if (changeRot)
            Entity.Get<FirstPersonController>()?.m_MouseLook.SetYRot(Entity.Euler.Y);
        Entity.Require<PlayerController>().PlayerTeleported();
    }
}
