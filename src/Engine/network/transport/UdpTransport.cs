using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Undervault.Engine.Network.Transport;

/// <summary>The real network.</summary>
public sealed class UdpTransport(bool loopbackOnly = false) : ITransport
{
    private const string Key = "undervault";

    // The library would print a stack trace for a taken port, which the game reports in its own words.
    static UdpTransport() => NetDebug.Logger = new Silence();

    public bool LoopbackOnly => loopbackOnly;

    // To try the game on a poor line, each endpoint can make what arrives at it fare as on one: every datagram is held
    // back, some are lost and some come twice, all before the library's resends, acknowledgements and ordering see them.

    /// <summary>Seconds by which every arriving datagram is held back.</summary>
    public float SimulatedDelay { get; init; }

    /// <summary>Up to this many seconds more, drawn for each datagram, so that one may overtake another.</summary>
    public float SimulatedJitter { get; init; }

    /// <summary>The share of arriving datagrams that is thrown away, from 0 to 1.</summary>
    public float SimulatedLoss { get; init; }

    /// <summary>The share of arriving datagrams that comes twice, from 0 to 1.</summary>
    public float SimulatedDuplication { get; init; }

    private bool Simulates => SimulatedDelay > 0 || SimulatedJitter > 0 || SimulatedLoss > 0 || SimulatedDuplication > 0;

    public IEndpoint? Listen(int port, ILinkListener listener)
    {
        var endpoint = new Endpoint(listener, this, port) { AcceptsClients = true };
        return endpoint.IsOpen ? endpoint : null;
    }

    public IEndpoint Connect(string address, int port, ILinkListener listener) =>
        new Endpoint(listener, this, port: 0) { Server = Resolve(address, port) };

    private static async Task<IPEndPoint?> Resolve(string address, int port)
    {
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(ITransport.ConnectTimeout));
            var found = await Dns.GetHostAddressesAsync(address, patience.Token).ConfigureAwait(false);
            return found.MinBy(ip => ip.AddressFamily) is { } ip ? new IPEndPoint(ip, port) : null;
        }
        catch (Exception error) when (error is SocketException or ArgumentException or OperationCanceledException)
        {
            return null;
        }
    }

    private sealed class Endpoint : IEndpoint
    {
        private const int RetryMilliseconds = 500;

        private readonly ILinkListener listener;
        private readonly LiteNetManager manager;
        private readonly PoorLine? line;
        private readonly List<LiteNetPeer> peers = [];

        public Endpoint(ILinkListener listener, UdpTransport transport, int port)
        {
            var events = new EventBasedLiteNetListener();
            events.ConnectionRequestEvent += Answer;
            events.PeerConnectedEvent += peer =>
            {
                var link = new Link(peer, listener, AcceptsClients ? StreamBounds.Joiner : StreamBounds.Player);
                peer.Tag = link;
                listener.Opened(link);
            };
            events.PeerDisconnectedEvent += (peer, _) =>
            {
                (peer.Tag as Link)?.Forget();
                listener.Closed(peer.Tag as Link);
            };
            events.NetworkReceiveEvent += (peer, packet, _) => (peer.Tag as Link)?.Read(packet.GetRemainingBytesSpan());

            this.listener = listener;
            line = transport.Simulates ? new PoorLine(transport) : null;
            manager = new LiteNetManager(events, line)
            {
                AutoRecycle = true,
                ReconnectDelay = RetryMilliseconds,
                MaxConnectAttempts = (int)(ITransport.ConnectTimeout * 1000 / RetryMilliseconds),
                DisconnectTimeout = (int)(ITransport.SilenceTimeout * 1000),
            };
            IsOpen =
                transport.LoopbackOnly ? manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port) : manager.Start(port);
            line?.Serve(manager.LocalPort);
        }

        public bool IsOpen { get; }
        public bool AcceptsClients { get; init; }

        /// <summary>The server to connect to, until its name has been looked up.</summary>
        public Task<IPEndPoint?>? Server { get; set; }

        public int Port => manager.LocalPort;

        public void Poll(float deltaTime)
        {
            if (Server is { IsCompleted: true, Result: var server })
            {
                Server = null;
                if (server is null || !IsOpen)
                    listener.Closed(null);
                else
                    manager.Connect(server, Key);
            }

            manager.PollEvents();

            // What the line lets through now comes at the next frame, as a line's datagrams come between two frames.
            line?.Advance(deltaTime);

            // What the listener sent, and the acknowledgements of what it heard, go without waiting for the next tick.
            Pump(repeat: false);
        }

        public void Flush()
        {
            Pump(repeat: true);
            manager.TriggerUpdate();
        }

        public void Dispose()
        {
            manager.Stop();
            line?.Dispose();
        }

        private void Pump(bool repeat)
        {
            manager.GetConnectedPeers(peers);
            foreach (var peer in peers)
                (peer.Tag as Link)?.Pump(repeat);
        }

        private void Answer(LiteConnectionRequest request)
        {
            if (AcceptsClients && listener.Accepts(request.RemoteEndPoint.Address.ToString()))
                request.AcceptIfKey(Key);
            else
                request.RejectForce();
        }
    }

    /// <summary>
    /// The reliable packets travel on a stream of our own, since the library's resends wait two round trips and hold up
    /// everything behind them, which a lossy line turns into seconds.
    /// </summary>
    private sealed class Link : ILink
    {
        private readonly LiteNetPeer peer;
        private readonly ILinkListener listener;
        private readonly OrderedStream stream;
        private readonly byte[] plain;
        private readonly Action<ReadOnlySpan<byte>> send, deliver;

        public Link(LiteNetPeer peer, ILinkListener listener, StreamBounds bounds)
        {
            (this.peer, this.listener) = (peer, listener);
            var longest = peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);
            (stream, plain) = (new OrderedStream(longest, bounds), new byte[longest]);
            send = datagram => peer.Send(datagram, DeliveryMethod.Unreliable);
            deliver = packet => listener.Received(this, packet, reliable: true);
            Address = peer.Address.ToString();
        }

        public string Address { get; }

        // The library's own datagram, less the byte that tells a plain one from a piece of the stream.
        public int LongestDatagram => plain.Length - 1;

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            if (reliable)
            {
                if (packet.Length > ITransport.LongestPacket)
                    throw LinkFailure.TooLong(packet.Length, ITransport.LongestPacket);
                stream.Write(packet);
                if (stream.Backlog > stream.Bounds.LongestBacklog)
                    peer.Disconnect();
                return;
            }

            if (packet.Length > LongestDatagram)
                throw LinkFailure.TooLong(packet.Length, LongestDatagram);
            plain[0] = 0;
            packet.CopyTo(plain.AsSpan(1));
            peer.Send(plain.AsSpan(0, packet.Length + 1), DeliveryMethod.Unreliable);
        }

        public void Close()
        {
            Pump(repeat: false);
            peer.Disconnect();
            Forget();
        }

        /// <summary>
        /// Lets go of what the stream holds, as the library keeps a closed peer, and this with it, until the other end has
        /// answered its farewell or the silence has run out: long enough for a crowd that comes and goes to fill memory.
        /// </summary>
        public void Forget() => stream.Clear();

        public void Trust() => stream.Bounds = StreamBounds.Player;

        private static double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

        public void Pump(bool repeat) => stream.Pump(Now, repeat, send);

        public void Read(ReadOnlySpan<byte> datagram)
        {
            if (datagram.IsEmpty)
                return;
            if (datagram[0] != OrderedStream.Mark)
                listener.Received(this, datagram[1..], reliable: false);
            else if (!stream.Read(datagram, Now, deliver))
                peer.Disconnect();
        }
    }

    /// <summary>
    /// Makes raw datagrams fare as on a poor line on their way in. The library cannot be handed a datagram later, so one that
    /// is held back is taken out of its way and, when due, a ticket for it is sent to the endpoint's own port from a socket
    /// of the line's; the ticket is then exchanged for the datagram and its true sender. The line keeps the time of the
    /// endpoint's frames, so that a machine too busy to keep up with the clock makes it no poorer than it is.
    /// </summary>
    private sealed class PoorLine : PacketLayerBase, IDisposable
    {
        private readonly UdpTransport line;
        private readonly Socket relay = Relay();
        private readonly ConcurrentDictionary<int, (IPEndPoint Sender, byte[] Data)> held = [];
        private readonly DueQueue<int> tickets;
        private IPEndPoint? endpoint;
        private int ticketsIssued;

        public PoorLine(UdpTransport line) : base(0) => (this.line, tickets) = (line, new(Release));

        public void Advance(double seconds) => tickets.Advance(seconds);

        private int RelayPort => ((IPEndPoint)relay.LocalEndPoint!).Port;

        public void Serve(int port) => endpoint = new IPEndPoint(IPAddress.Loopback, port);

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (endPoint.Port == RelayPort && IPAddress.IsLoopback(endPoint.Address))
            {
                // The buffer is one the library receives into, so any datagram fits in it.
                if (length == sizeof(int) && held.TryRemove(BitConverter.ToInt32(data), out var ticket)
                    && ticket.Data.Length <= data.Length)
                {
                    (endPoint, length) = (ticket.Sender, ticket.Data.Length);
                    ticket.Data.CopyTo(data, 0);
                }
                else
                    length = 0;
                return;
            }

            if (Random.Shared.NextSingle() >= line.SimulatedLoss)
            {
                var copy = data.AsSpan(0, length).ToArray();
                Hold(endPoint, copy);
                if (Random.Shared.NextSingle() < line.SimulatedDuplication)
                    Hold(endPoint, copy);
            }

            length = 0;
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }

        public void Dispose() => relay.Dispose();

        private static Socket Relay()
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            return socket;
        }

        private void Hold(IPEndPoint sender, byte[] data)
        {
            var ticket = Interlocked.Increment(ref ticketsIssued);
            held[ticket] = (sender, data);
            tickets.Add(ticket, line.SimulatedDelay + Random.Shared.NextSingle() * line.SimulatedJitter);
        }

        private void Release(int ticket)
        {
            try
            {
                if (endpoint is { } to)
                    relay.SendTo(BitConverter.GetBytes(ticket), to);
            }
            catch (Exception error) when (error is ObjectDisposedException or SocketException)
            {
                // The endpoint has closed, and what was still on the line with it.
            }
        }
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
