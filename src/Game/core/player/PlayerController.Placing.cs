namespace QUIB.GameLogic;

// How the server moves and turns a player.
public sealed partial class PlayerController : IElevatorCargo
{
    private const float SpawnLift = 0.5f;
    private const int ForgivenPositions = 4;

    /// <summary>On the server: where he last said he stood, which his copy here only glides towards.</summary>
    public Vector3 ReportedPosition => IsLocalPlayer ? Position : TransformSync.toMovePos;

    /// <param name="ign">Leaves his speed record alone.</param>
    public void Teleport(Vector3 position, bool ign = false)
    {
        if (!IsServer)
            return;

        EventHandler.instance.OnPlayerTeleport.Invoke(this, position);
        if (!ign)
            Entity.Get<AntiSpeedHack>()?.ignoreNextPos = ForgivenPositions;
        TransformSync.Teleport(position.X, position.Y, position.Z);
        Trail.Clear();
    }

    /// <summary>Turns his view to the yaw of these angles.</summary>
    public void Rotate(Vector3 newRot) => SendTo(OwnerClientId, RotateClientRpc, newRot);

    Bounds IElevatorCargo.Extent => Entity.Require<CapsuleCollider>().Bounds;

    void IElevatorCargo.SetDown(Vector3 position, Quaternion rotation)
    {
        Teleport(position);
        Rotate(rotation.ToEuler());
    }

    private Vector3? PickSpawnPoint()
    {
        var markers = Scene.All<PlayerSpawnPoints>()
            .Where(marker => marker.className == className || (marker.className == "mtf" && className.StartsWith("mtf")))
            .ToList();
        return markers.Count > 0 ? Random.Pick(markers).Position + Vector3.UnitY * SpawnLift : null;
    }

    private void Place(Vector3 position)
    {
        TransformSync.Teleport(position.X, position.Y, position.Z);
        Trail.Clear();
        Entity.Get<AntiSpeedHack>()?.ignoreNextPos = ForgivenPositions;
        SendTo(Recipients.Except(NetworkSession.ServerId), TPAntiBackgroundClientRpc, position);
    }

    [ClientRpc]
    private void TPAntiBackgroundClientRpc(Vector3 pos) => TransformSync.Teleport(pos.X, pos.Y, pos.Z);

    [ClientRpc]
    private void RotateClientRpc(Vector3 newRot) => fps?.m_MouseLook.SetYRot(newRot.Y);
}
