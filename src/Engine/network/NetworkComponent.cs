namespace Undervault.Engine.Network;

/// <summary>
/// A component of a networked object, whose copies call each other through [ServerRpc] and [ClientRpc] methods.
/// Only one that is on the object (or below it) when that is spawned can have such methods; any can ask for its role.
/// </summary>
public abstract partial class NetworkComponent : Component
{
    public NetworkObject? NetworkObject => field ??= Entity.GetInParents<NetworkObject>();

    public bool IsServer => Network.IsServer;
    public bool IsClient => Network.IsClient;
    public bool IsHost => Network.IsHost;
    public bool IsSpawned => NetworkObject is { IsSpawned: true };
    public bool IsOwner => NetworkObject is { IsOwner: true };
    public bool IsLocalPlayer => NetworkObject is { IsLocalPlayer: true };
    public ulong OwnerClientId => NetworkObject?.OwnerClientId ?? NetworkSession.Nobody;
    public ulong NetworkObjectId => NetworkObject?.Id ?? 0;

    /// <summary>The number of its first remote method among those of its object; null unless it was there at the spawn.</summary>
    internal int? FirstMethod { get; set; }

    internal RemoteMethodTable RemoteMethods => field ??= RemoteMethodTable.Of(GetType());

    /// <inheritdoc cref="NetworkSession.SenderId"/>
    protected ulong SenderId => Network.SenderId;

    /// <summary>Runs on every node once the object is spawned there, before any call reaches it.</summary>
    protected internal virtual void OnSpawned() { }
}
