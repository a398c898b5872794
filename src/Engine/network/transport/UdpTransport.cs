using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Undervault.Engine;

/// <summary>The real network.</summary>
public sealed class UdpTransport(bool loopbackOnly = false) : ITransport
{
    private const string Key = "undervault";

    // The library would print a stack trace for a taken port, which the game reports in its own words.
    static UdpTransport() => NetDebug.Logger = new Silence();

    public bool LoopbackOnly => loopbackOnly;

    public IEndpoint? Listen(int port, ILinkListener listener)
    {
        var endpoint = new Endpoint(listener, loopbackOnly, port) { AcceptsClients = true };
        return endpoint.IsOpen ? endpoint : null;
    }

    public IEndpoint Connect(string address, int port, ILinkListener listener) =>
        new Endpoint(listener, loopbackOnly, port: 0) { Server = Resolve(address, port) };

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

        public Endpoint(ILinkListener listener, bool loopbackOnly, int port)
        {
            var events = new EventBasedLiteNetListener();
            events.ConnectionRequestEvent += Answer;
            events.PeerConnectedEvent += peer => listener.Opened((Link)(peer.Tag = new Link(peer)));
            events.PeerDisconnectedEvent += (peer, _) => listener.Closed(peer.Tag as Link);
            events.NetworkReceiveEvent += (peer, packet, delivery) =>
            {
                if (peer.Tag is Link link)
                    listener.Received(link, packet.GetRemainingBytesSpan(), delivery == DeliveryMethod.ReliableOrdered);
            };

            this.listener = listener;
            manager = new LiteNetManager(events)
            {
                AutoRecycle = true,
                ReconnectDelay = RetryMilliseconds,
                MaxConnectAttempts = (int)(ITransport.ConnectTimeout * 1000 / RetryMilliseconds),
                DisconnectTimeout = (int)(ITransport.SilenceTimeout * 1000),
                MaxFragmentsCount = 2048,
            };
            IsOpen = loopbackOnly ? manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port) : manager.Start(port);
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
        }

        public void Flush() => manager.TriggerUpdate();

        public void Dispose() => manager.Stop();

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

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
