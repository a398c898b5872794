namespace QUIB.GameLogic;

// How the server moves and turns a player.
public sealed partial class PlayerController : IElevatorCargo
{
    private const float SpawnLift = 0.5f, Elbow = 0.1f;
    private const int ForgivenPositions = 4, Rings = 3;

    // Beside first, and only then ahead or behind.
    private static readonly Vector3[] Compass =
        [.. new[] { 90, 270, 0, 180, 45, 135, 225, 315 }.Select(static yaw => Quaternion.FromEuler(0, yaw, 0) * Vector3.UnitZ)];

    /// <summary>
    /// On the server: where he last said he stood, of what the referee believed, which his copy here only glides towards.
    /// </summary>
    public Vector3 ReportedPosition => IsLocalPlayer ? Position : TransformSync.toMovePos;

    /// <summary>On the server: where his eye was at his last report.</summary>
    public Vector3 ReportedEye => ReportedPosition + (playerCamera is { } eye ? eye.Position - Position : Vector3.Zero);

    /// <param name="ign">Leaves his speed record alone.</param>
    public void Teleport(Vector3 position, bool ign = false)
    {
        if (!IsServer)
            return;

        EventHandler.instance.OnPlayerTeleport.Invoke(this, position);
        if (!ign)
            Entity.Get<AntiSpeedHack>()?.ignoreNextPos = ForgivenPositions;
        position = Beside(position);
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
            .Where(marker => marker.className == className
                || (marker.className == "mtf" && className.StartsWith("mtf", StringComparison.Ordinal)))
            .ToList();
        return markers.Count > 0 ? Random.Pick(markers).Position + Vector3.UnitY * SpawnLift : null;
    }

    private void Place(Vector3 position)
    {
        position = Beside(position);
        TransformSync.Teleport(position.X, position.Y, position.Z);
        Trail.Clear();
        Entity.Get<AntiSpeedHack>()?.ignoreNextPos = ForgivenPositions;
        SendTo(Recipients.Except(NetworkSession.ServerId), TPAntiBackgroundClientRpc, position);
    }

    [ClientRpc]
    private void TPAntiBackgroundClientRpc(Vector3 pos) => TransformSync.Teleport(pos.X, pos.Y, pos.Z);

    [ClientRpc]
    private void RotateClientRpc(Vector3 newRot) => fps?.m_MouseLook.SetYRot(newRot.Y);

    /// <summary>
    /// The spot nearest to this one where he stands in nobody else, with ground below and no wall on the way: two bodies on
    /// one point would each see the inside of the other, and blows and looks would find the wrong one.
    /// </summary>
    private Vector3 Beside(Vector3 position)
    {
        if (!IsAlive || Entity.Get<CapsuleCollider>() is not { Enabled: true } body)
            return position;

        var (size, chest) = (body.Bounds.Size, Vector3.UnitY * (body.Bounds.Center.Y - Position.Y));
        var others =
            All.Where(other => other != this && other.IsAlive && other.Entity.Get<CapsuleCollider>() is { Enabled: true })
            .Select(static other => other.Position).ToList();
        bool Crowded(Vector3 spot) => others.Exists(other =>
            MathF.Abs(other.Y - spot.Y) < size.Y && new Vector2(other.X - spot.X, other.Z - spot.Z).Length() < size.X);
        bool Open(Vector3 spot, Vector3 way) =>
            Physics.CastLine(position + chest, spot + chest + way * size.X / 2,
                LayerMask.Of(Layers.Default), triggers: false) is null
            && Physics.CastRay(new(spot + chest, -Vector3.UnitY), size.Y,
                LayerMask.Of(Layers.Default), triggers: false) is not null;

        if (!Crowded(position))
            return position;
        for (var ring = 1; ring <= Rings; ring++)
        {
            foreach (var way in Compass)
            {
                var spot = position + way * ring * (size.X + Elbow);
                if (!Crowded(spot) && Open(spot, way))
                    return spot;
            }
        }

        return position;
    }
}
