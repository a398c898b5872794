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

    /// <summary>Seconds by which all that arrives is held back before the node hears of it, to try the game on a slow line.</summary>
    public float SimulatedDelay { get; init; }

    /// <summary>The share of arriving datagrams that is thrown away, from 0 to 1; the reliable ones are sent again.</summary>
    public float SimulatedLoss { get; init; }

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

        // What has arrived on a slow line, in order, with the moment at which the node may hear of it.
        private readonly Queue<(long Due, Action Deliver)> held = [];
        private readonly long delay;

        public Endpoint(ILinkListener listener, UdpTransport transport, int port)
        {
            var events = new EventBasedLiteNetListener();
            events.ConnectionRequestEvent += Answer;
            events.PeerConnectedEvent += peer =>
            {
                var link = new Link(peer);
                peer.Tag = link;
                Hand(() => listener.Opened(link));
            };
            events.PeerDisconnectedEvent += (peer, _) => Hand(() => listener.Closed(peer.Tag as Link));
            events.NetworkReceiveEvent += (peer, packet, delivery) =>
            {
                var reliable = delivery == DeliveryMethod.ReliableOrdered;
                if (peer.Tag is not Link link)
                    return;
                if (delay == 0)
                    listener.Received(link, packet.GetRemainingBytesSpan(), reliable);
                else if (packet.GetRemainingBytes() is var copy)
                    Hand(() => listener.Received(link, copy, reliable));
            };

            this.listener = listener;
            delay = (long)(transport.SimulatedDelay * Stopwatch.Frequency);
            manager = new LiteNetManager(events, transport.SimulatedLoss > 0 ? new Loss(transport.SimulatedLoss) : null)
            {
                AutoRecycle = true,
                ReconnectDelay = RetryMilliseconds,
                MaxConnectAttempts = (int)(ITransport.ConnectTimeout * 1000 / RetryMilliseconds),
                DisconnectTimeout = (int)(ITransport.SilenceTimeout * 1000),
                MaxFragmentsCount = 2048,
            };
            IsOpen = transport.LoopbackOnly ? manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port) : manager.Start(port);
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
            while (held.TryPeek(out var next) && next.Due <= Stopwatch.GetTimestamp())
                held.Dequeue().Deliver();
        }

        public void Flush() => manager.TriggerUpdate();

        public void Dispose() => manager.Stop();

        private void Hand(Action deliver)
        {
            if (delay == 0)
                deliver();
            else
                held.Enqueue((Stopwatch.GetTimestamp() + delay, deliver));
        }

        private void Answer(LiteConnectionRequest request)
        {
            if (AcceptsClients)
                request.AcceptIfKey(Key);
            else
                request.RejectForce();
        }
    }

    private sealed class Link(LiteNetPeer peer) : ILink
    {
        public string Address { get; } = peer.Address.ToString();

        public void Send(ReadOnlySpan<byte> packet, bool reliable) =>
            peer.Send(packet, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

        public void Close() => peer.Disconnect();
    }

    /// <summary>Throws away some of what arrives, as a poor line would, before the library sees it.</summary>
    private sealed class Loss(float share) : PacketLayerBase(0)
    {
        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (Random.Shared.NextSingle() < share)
                length = 0;
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
