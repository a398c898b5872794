using System.Runtime.InteropServices;

namespace Undervault.Engine.Network;

/// <summary>
/// Makes an entity one that every node has a copy of. Spawning a template adds it where it is missing; an entity
/// of a scene that carries one is spawned when the server starts, and clients find their copy by its name.
/// Destroying the server's copy destroys them all.
/// </summary>
public sealed class NetworkObject : Component
{
    private NetworkComponent[] members = [];

    // For each sender and method sent as the newest state, the number of the packet that it last came in.
    private Dictionary<(ulong Sender, int Method), ulong>? newestHeard;

    // The clients that have made a call that each may make only once, with the number of the method.
    private HashSet<(ulong Client, int Method)>? calledOnce;

    /// <summary>The same on every node; 0 until it is spawned.</summary>
    public ulong Id { get; private set; }

    /// <summary>What no client owns is owned by <see cref="NetworkSession.ServerId"/>.</summary>
    public ulong OwnerClientId { get; private set; }

    public bool IsSpawned { get; internal set; }
    public bool IsOwner { get; private set; }
    public bool IsPlayerObject { get; private set; }
    public bool IsLocalPlayer => IsPlayerObject && IsOwner;

    /// <summary>
    /// A joiner who has yet to say who he is hears of this object, and of no other that lacks it, until the server trusts
    /// him: it is the one that asks him.
    /// </summary>
    public bool GreetsJoiners { get; init; }

    /// <summary>It came with the scene, so that clients have it already.</summary>
    internal bool IsPlaced { get; set; }

    internal void Bind(ulong id, ulong owner, bool isPlayer, ulong localId)
    {
        (Id, OwnerClientId, IsPlayerObject, IsOwner, IsSpawned) = (id, owner, isPlayer, owner == localId, true);
        members = [.. Entity.AllInTree<NetworkComponent>().Where(member => member.NetworkObject == this)];
        var methods = 0;
        foreach (var member in members)
        {
            member.FirstMethod = methods;
            methods += member.RemoteMethods.Methods.Length;
        }
    }

    internal void AnnounceSpawned()
    {
        foreach (var member in members)
            Log.Guard(member, static member => member.OnSpawned());
    }

    /// <summary>True, and noted, unless a newer call of that method from that sender has already acted.</summary>
    internal bool IsNewest(ulong sender, int method, ulong packet)
    {
        ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(newestHeard ??= [], (sender, method), out _);
        if (last > packet)
            return false;

        last = packet;
        return true;
    }

    /// <summary>Notes a client's call of a method that it may call only once; false when it has called it before.</summary>
    internal bool CallsFirst(ulong client, int method) => (calledOnce ??= []).Add((client, method));

    internal (NetworkComponent Target, RemoteMethod Method) MethodAt(int number)
    {
        foreach (var member in members)
        {
            var methods = member.RemoteMethods.Methods;
            if (number < methods.Length)
                return (member, methods[number]);
            number -= methods.Length;
        }

        throw new WireException($"\"{Entity.Name}\" has no such remote method.");
    }

    protected override void OnDestroy() => Network.Despawn(this);
}
