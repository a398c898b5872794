namespace Undervault.Engine.Network;

/// <summary>
/// Takes a named message. The bytes are only valid during the call; a <see cref="WireException"/> drops the sender.
/// </summary>
public delegate void DatagramHandler(ulong senderId, ReadOnlySpan<byte> payload);

// Packets that may be lost or overtaken: named messages that leave at once, for voice, where late is worse than never; and
// the newest states, where the next replaces the last.
public sealed partial class NetworkSession
{
    private readonly List<(byte[] Name, DatagramHandler Handler)> datagramHandlers = [];
    private readonly WireWriter datagram = new();

    /// <summary>Sets the one handler of a name; null removes it.</summary>
    public void HandleDatagrams(string name, DatagramHandler? handler)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(name);
        datagramHandlers.RemoveAll(entry => entry.Name.AsSpan().SequenceEqual(bytes));
        if (handler is not null)
            datagramHandlers.Add((bytes, handler));
    }

    public void SendDatagramToServer(string name, ReadOnlySpan<byte> payload)
    {
        if (IsServer)
            HandleOwn(name, payload);
        else
            toServer?.Link.Send(Pack(name, payload), reliable: false);
    }

    public void SendDatagram(Recipients recipients, string name, ReadOnlySpan<byte> payload)
    {
        var packet = Pack(name, payload);
        foreach (var client in clients)
        {
            if (recipients.Includes(client.Id))
                client.Connection?.Link.Send(packet, reliable: false);
        }

        if (IsHost && recipients.Includes(LocalClientId))
            HandleOwn(name, payload);
    }

    // Each link refuses one that it cannot carry in one datagram.
    private ReadOnlySpan<byte> Pack(string name, ReadOnlySpan<byte> payload)
    {
        datagram.Clear();
        return datagram.WriteUnsigned(Connection.Named).Write(name).WriteBlock(payload).Written.Span;
    }

    private void HandleOwn(string name, ReadOnlySpan<byte> payload)
    {
        // On the stack, as the handler may send on and so overwrite the shared buffer.
        var packet = Pack(name, payload);
        Span<byte> copy = stackalloc byte[packet.Length];
        packet.CopyTo(copy);
        var reader = new WireReader(copy);
        ReadUnreliable(ServerId, ref reader);
    }

    private void ReadUnreliable(ulong sender, ref WireReader reader)
    {
        switch (reader.ReadUnsigned())
        {
            case Connection.Named:
                ReadDatagram(sender, ref reader);
                break;
            case Connection.Newest:
                ReadNewest(sender, ref reader);
                break;
            default:
                throw new WireException("A packet is of no known kind.");
        }
    }

    private void ReadNewest(ulong sender, ref WireReader reader)
    {
        var number = reader.ReadUnsigned();
        var messages = new WireReader(reader.ReadBlock());
        reader.ExpectEnd();

        // Any message may end the connection that it came by.
        var connected = clients;
        while (!messages.IsAtEnd && clients == connected)
        {
            var message = new WireReader(messages.ReadBlock());
            var objectId = message.ReadUnsigned();
            if (Find(objectId) is not { } spawned)
                continue;

            var index = (int)message.ReadUnsigned(int.MaxValue);
            var call = spawned.MethodAt(index);
            if (!call.Method.Newest)
                throw new WireException("A call came among the newest states.");
            if (spawned.IsNewest(sender, index, number))
                Run(sender, spawned, index, call, ref message, fromWire: true);
        }
    }

    private void ReadDatagram(ulong sender, ref WireReader reader)
    {
        var name = reader.ReadBlock();
        var payload = reader.ReadBlock();
        reader.ExpectEnd();
        foreach (var (known, handler) in datagramHandlers)
        {
            if (!name.SequenceEqual(known))
                continue;

            try
            {
                handler(sender, payload);
            }
            catch (Exception error) when (error is not WireException)
            {
                node.Log.Exception(error);
            }

            return;
        }
    }
}
