namespace Undervault.Engine.Network;

/// <summary>
/// Makes the clients' copies of an object follow the server's, which physics or code moves. At rest it sends nothing.
/// </summary>
public sealed class NetworkPose : NetworkComponent, IUpdate
{
    private const float Interval = 1 / 15f;
    private const float SmallestMove = 0.002f, SmallestTurn = 0.5f;

    /// <summary>A move longer than this is a teleport, and is not smoothed.</summary>
    private const float LongestGlide = 5;

    private Vector3 position;
    private Quaternion rotation;

    /// <summary>On a client: the seconds until it has reached the last pose that it was told.</summary>
    private float glideLeft;

    public void Update()
    {
        if (glideLeft <= 0)
            return;

        var share = Time.Delta / glideLeft;
        glideLeft -= Time.Delta;
        (Entity.Position, Entity.Rotation) = (Position.LerpTo(position, share), Entity.Rotation.LerpTo(rotation, share));
    }

    protected internal override void OnSpawned()
    {
        (position, rotation) = (Position, Entity.Rotation);
        if (IsServer)
            Every(Interval, SendIfMoved, first: Interval);
    }

    private void SendIfMoved()
    {
        if (Position.DistanceTo(position) < SmallestMove && Entity.Rotation.AngleTo(rotation) < SmallestTurn)
            return;

        (position, rotation) = (Position, Entity.Rotation);
        SendTo(Recipients.Except(NetworkSession.ServerId), MoveClientRpc, position, rotation);
    }

    [ClientRpc]
    private void MoveClientRpc(Vector3 to, Quaternion turn)
    {
        (position, rotation, glideLeft) = (to, turn, Interval * 1.25f);
        if (Position.DistanceTo(to) > LongestGlide)
            (Entity.Position, Entity.Rotation) = (to, turn);
    }
}
