using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Network;

// A reliable packet is a row of messages, each behind its length. A message begins with the id of the object
// that it calls, or with 0 and a notice from the server.
public sealed partial class NetworkSession
{
    private const int LongestClientPacket = 64 * 1024;


    private readonly WireWriter notice = new(), framed = new();
    private Listener? listener;
    private long packetsRead;
    private float sentAfter;

    /// <summary>
    /// On the server: which packet from a client is being read, or 0 outside of one. A game sends one packet a frame, so
    /// two calls with the same number were made in one frame of their sender's.
    /// </summary>
    public long PacketNumber { get; private set; }

    /// <summary>
    /// On the server: the earliest moment at which the packet being read can have left its sender, or now outside of one.
    /// What a lossy line held back and then handed over at once may have been sent before the last that came in time.
    /// </summary>
    public float SentAfter => PacketNumber == 0 ? node.Time.Now : sentAfter;

    private enum Notice { Welcome, Spawn, Despawn, CaughtUp }

    private WireWriter Compose(Notice kind)
    {
        notice.Clear();
        return notice.WriteUnsigned(0).Write(kind);
    }

    private void Queue(WireWriter message, Recipients recipients, bool newest = false)
    {
        var bytes = message.Written.Span;
        if (!Charge(bytes.Length))
            return;

        // Framed once, since most messages go to every client.
        var block = Frame(message);
        foreach (var client in clients)
        {
            if (recipients.Includes(client.Id) && client.Connection is { } connection
                && (client.IsCaughtUp || recipients.IsOnly(client.Id)))
                connection.QueueFramed(block, bytes.Length, newest);
        }
    }

    private ReadOnlySpan<byte> Frame(WireWriter message)
    {
        framed.Clear();
        return framed.WriteBlock(message.Written.Span).Written.Span;
    }

    private void Open(ILink link)
    {
        if (!IsServer)
        {
            toServer = new Connection(link);
            return;
        }

        var client = new NetworkClient(++lastClientId, new Connection(link));
        var approved = false;
        node.Log.Guard(() => approved = Approve?.Invoke(client) ?? true);
        if (approved)
            Admit(client);
        else
            link.Close();
    }

    private void Close(ILink? link)
    {
        if (IsServer)
            Disconnect(IdOf(link));
        else
            LoseServer();
    }

    private ulong IdOf(ILink? link)
    {
        if (link is not null && linkedClients.TryGetValue(link, out var id))
            return id;
        return toServer is not null && toServer.Link == link ? ServerId : Nobody;
    }

    private void Read(ILink link, ReadOnlySpan<byte> packet, bool reliable)
    {
        var sender = IdOf(link);
        if (sender == Nobody)
            return;

        try
        {
            if (IsServer && packet.Length > LongestClientPacket)
                throw new WireException("A packet is too long.");

            var reader = new WireReader(packet);
            (PacketNumber, asker) = (++packetsRead, IsServer ? Client(sender) : null);
            asker?.Line.Heard(node.Time.Now, reliable);
            sentAfter = asker?.Line.SentAfter ?? node.Time.Now;
            if (!reliable)
            {
                ReadUnreliable(sender, ref reader);
                DropIfOverasked();
                return;
            }

            // Any message may end the connection that it came by.
            while (!reader.IsAtEnd && IdOf(link) == sender)
            {
                ReadMessage(sender, new WireReader(reader.ReadBlock()));
                DropIfOverasked();
            }
        }
        catch (WireException error)
        {
            node.Log.Warning($"Dropped the connection to node {sender}: {error.Message}");
            Close(link);
        }
        finally
        {
            (PacketNumber, asker) = (0, null);
        }
    }

    private void ReadMessage(ulong sender, WireReader message)
    {
        var objectId = message.ReadUnsigned();
        if (objectId != 0)
            ReadCall(sender, objectId, ref message, fromWire: true);
        else if (IsServer)
            throw new WireException("A client sent a notice.");
        else
            ReadNotice(ref message);
    }

    private void ReadNotice(ref WireReader message)
    {
        switch (message.Read<Notice>())
        {
            case Notice.Welcome:
                LocalClientId = message.Read<ulong>();
                break;
            case Notice.Spawn:
                node.Log.Guard(message.Read<SpawnNotice>(), CreateCopy);
                break;
            case Notice.Despawn:
                DestroyCopy(message.Read<ulong>());
                break;
            case Notice.CaughtUp:
                node.Log.Guard(LocalClientId, ClientConnected);
                break;
        }
    }

    /// <summary>Hears one endpoint, and goes deaf when the session stops, even in the middle of a poll.</summary>
    private sealed class Listener(NetworkSession session) : ILinkListener
    {
        public bool Accepts(string address) => session.listener == this && session.Accepts(address);

        public void Opened(ILink link)
        {
            if (session.listener == this)
                session.Open(link);
        }

        public void Received(ILink link, ReadOnlySpan<byte> packet, bool reliable) => session.Read(link, packet, reliable);

        public void Closed(ILink? link)
        {
            if (session.listener == this)
                session.Close(link);
        }
    }
}
