namespace Undervault.Engine.Network;

// A remote call is the object's id, the method's number within that object, and the arguments.
public sealed partial class NetworkSession
{
    // A host runs its own calls at once, and they may send others, so that several writers can be in use.
    private readonly Stack<WireWriter> spareWriters = [];

    /// <summary>
    /// The node that sent the remote call now running, as the connection proves it; otherwise <see cref="Nobody"/>.
    /// </summary>
    public ulong SenderId { get; private set; }

    internal OutgoingCall BeginCall(NetworkComponent target, RemoteMethod method, Recipients? recipients)
    {
        // Timers may still fire between the end of a session and the end of its scene.
        if (!IsConnected || target.NetworkObject is not { IsSpawned: true } spawned)
            return default;
        if (!method.RunsOnServer && !IsServer)
            throw new InvalidOperationException($"Only the server can send {method.Name}.");
        if (target.FirstMethod is not { } first)
            throw new InvalidOperationException($"{target.GetType().Name} came after the spawn and cannot send {method.Name}.");

        var message = spareWriters.TryPop(out var spare) ? spare : new WireWriter();
        message.WriteUnsigned(spawned.Id).WriteUnsigned((ulong)(first + method.Index));
        return new(this, message, recipients, method.Newest);
    }

    /// <summary>Sends a call to clients or, without recipients, to the server.</summary>
    internal void Post(WireWriter message, Recipients? recipients, bool newest)
    {
        if (recipients is { } chosen)
            Queue(message, chosen, newest);
        else
            toServer?.QueueFramed(Frame(message), message.Written.Length, newest);

        if (recipients is null ? IsServer : IsClient && recipients.Value.Includes(LocalClientId))
        {
            // Read back like any other, so that a host gets the same copies of the arguments as its guests.
            using var scope = node.Enter();
            var reader = new WireReader(message.Written.Span);
            ReadCall(ServerId, reader.ReadUnsigned(), ref reader, fromWire: false);
        }

        message.Clear();
        spareWriters.Push(message);
    }

    private void ReadCall(ulong sender, ulong objectId, ref WireReader message, bool fromWire)
    {
        // A call can cross the despawn of its object on the way.
        if (Find(objectId) is not { } spawned)
            return;

        var number = (int)message.ReadUnsigned(int.MaxValue);
        Run(sender, spawned, number, spawned.MethodAt(number), ref message, fromWire);
    }

    private void Run(
        ulong sender, NetworkObject spawned, int number, (NetworkComponent, RemoteMethod) call, ref WireReader message,
        bool fromWire)
    {
        var (target, method) = call;
        if (fromWire && method.RunsOnServer != IsServer)
            throw new WireException($"{method.Name} was sent in the wrong direction.");
        if (target.IsGone)
            return;

        if (sender != ServerId && sender != spawned.OwnerClientId && !method.AnyClient)
        {
            Refuse(sender, $"Refused {method.Name} from client {sender}, who does not own \"{spawned.Entity.Name}\".");
            return;
        }

        if (!MayCall(sender, spawned, number, method))
            return;

        var outer = SenderId;
        try
        {
            SenderId = sender;
            method.Invoke(target, ref message);
        }
        finally
        {
            SenderId = outer;
        }
    }
}
