using System.Buffers.Binary;
using System.Net;
using LiteNetLib;

namespace Undervault.Crowd;

/// <summary>
/// One connection that never says who it is. Once in, it sends the start of a packet that it never ends, and pieces of the
/// stream beyond a gap, each as the server's ordered stream reads them.
/// </summary>
internal sealed class Stranger : IDisposable
{
    private const string Key = "undervault";

    // The stream's datagram: its mark, the bytes received in order, and how many runs beyond a gap are held; then each piece
    // behind its offset and length.
    private const byte Mark = 1;
    private const int Header = 1 + sizeof(long) + 1, PieceHeader = sizeof(long) + sizeof(ushort);

    private readonly LiteNetManager manager;
    private readonly int packet, gap;
    private bool filled;

    public Stranger(IPAddress from, IPEndPoint server, int packet, int gap)
    {
        (this.packet, this.gap) = (packet, gap);
        var events = new EventBasedLiteNetListener();
        events.PeerConnectedEvent += Fill;
        events.PeerDisconnectedEvent += (_, _) => IsGone = true;
        manager = new LiteNetManager(events) { DisconnectTimeout = 15_000, MaxConnectAttempts = 20, IPv6Enabled = false };
        if (!manager.Start(from, IPAddress.IPv6Any, 0, manualMode: true))
            throw new InvalidOperationException($"No port to be had on {from}.");
        manager.Connect(server, Key);
    }

    public bool IsIn => manager.FirstPeer is { ConnectionState: ConnectionState.Connected };
    public bool IsGone { get; private set; }

    public void Step(float milliseconds)
    {
        manager.PollEvents();
        manager.ManualUpdate(milliseconds);
    }

    public void Dispose() => manager.Stop();

    private void Fill(LiteNetPeer peer)
    {
        if (filled)
            return;

        filled = true;
        var datagram = new byte[peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable)];
        var piece = datagram.Length - Header - PieceHeader;

        // All of a packet but its last byte, which never comes; then what lies beyond that gap.
        var start = new byte[packet - 1];
        BinaryPrimitives.WriteInt32LittleEndian(start, packet - sizeof(int));
        for (var offset = 0; offset < start.Length; offset += piece)
            Send(peer, datagram, offset, start.AsSpan(offset, Math.Min(piece, start.Length - offset)));
        var beyond = new byte[piece];
        for (var offset = packet; offset < packet + gap; offset += piece)
            Send(peer, datagram, offset, beyond);
    }

    private static void Send(LiteNetPeer peer, byte[] datagram, long offset, ReadOnlySpan<byte> bytes)
    {
        datagram.AsSpan(0, Header).Clear();
        datagram[0] = Mark;
        BinaryPrimitives.WriteInt64LittleEndian(datagram.AsSpan(Header), offset);
        BinaryPrimitives.WriteUInt16LittleEndian(datagram.AsSpan(Header + sizeof(long)), (ushort)bytes.Length);
        bytes.CopyTo(datagram.AsSpan(Header + PieceHeader));
        peer.Send(datagram.AsSpan(0, Header + PieceHeader + bytes.Length), DeliveryMethod.Unreliable);
    }
}
