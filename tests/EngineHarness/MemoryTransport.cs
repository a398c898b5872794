using System.Buffers;
using Undervault.Engine.Network.Transport;

namespace Undervault.EngineHarness;

/// <summary>A node's plug into a network in memory, on the virtual clock. Servers are found by port alone.</summary>
public sealed class MemoryTransport(Dictionary<int, IEndpoint> ports, string address) : ITransport
{
    private Endpoint? latest;
    private int unreliableSent;

    /// <summary>The address that others see.</summary>
    public string Address { get; set; } = address;

    /// <summary>Seconds that packets take to and from this node.</summary>
    public float Delay { get; set; }

    /// <summary>A pulled cable: nothing passes, and links time out unless it is put back.</summary>
    public bool IsCut { get; set; }

    /// <summary>Of the unreliable packets that this node sends, every so manyth is lost; 0 loses none.</summary>
    public int LosesEvery { get; set; }

    /// <summary>The most bytes of a packet that may be lost, about what the real wire carries in one datagram.</summary>
    public int LongestDatagram { get; init; } = 1000;

    /// <summary>When set, a copy of every reliable packet that this node sends, to be replayed or altered.</summary>
    public List<byte[]>? Recording { get; set; }

    public bool LoopbackOnly => true;
    public long BytesSent { get; private set; }
    public long BytesReceived { get; private set; }

    /// <summary>Sends any bytes at all over this node's links, as a hostile program could.</summary>
    public void Inject(ReadOnlySpan<byte> packet, bool reliable = true)
    {
        foreach (var link in latest?.Links ?? [])
            link.Send(packet, reliable);
    }

    public IEndpoint? Listen(int port, ILinkListener listener) =>
        ports.ContainsKey(port) ? null : ports[port] = latest = new Endpoint(this, listener, ports) { Port = port };

    public IEndpoint Connect(string address, int port, ILinkListener listener) =>
        latest = new Endpoint(this, listener, ports) { WantedPort = port };

    private bool LosesNext() => LosesEvery > 0 && ++unreliableSent % LosesEvery == 0;

    private sealed class Endpoint(MemoryTransport plug, ILinkListener listener, Dictionary<int, IEndpoint> ports) : IEndpoint
    {
        public MemoryTransport Plug => plug;
        public ILinkListener Listener => listener;
        public List<Link> Links { get; } = [];
        public int Port { get; init; } = -1;
        public int? WantedPort { get; set; }
        public double Now { get; private set; }

        public void Poll(float deltaTime)
        {
            Now += deltaTime;
            if (WantedPort is { } port)
                Dial(port);
            for (var i = 0; i < Links.Count; i++)
                Links[i].Deliver(listener, deltaTime);
            Links.RemoveAll(static link => link.IsClosed);
        }

        public void Flush() { }

        public void Dispose()
        {
            ports.Remove(Port);
            Links.ForEach(static link => link.Close());
        }

        private void Dial(int port)
        {
            var server = ports.GetValueOrDefault(port) as Endpoint;
            if (server is { Plug.IsCut: false } && !plug.IsCut)
            {
                WantedPort = null;
                if (!server.Listener.Accepts(plug.Address))
                {
                    listener.Closed(null);
                    return;
                }

                var (near, far) = (new Link(this), new Link(server));
                (near.Far, far.Far) = (far, near);
                Links.Add(near);
                server.Links.Add(far);
            }
            else if (Now >= ITransport.ConnectTimeout)
            {
                WantedPort = null;
                listener.Closed(null);
            }
        }
    }

    /// <summary>A packet without bytes says that the other end has closed.</summary>
    private readonly record struct Packet(byte[]? Bytes, int Length, bool Reliable, double Due);

    private sealed class Link(Endpoint home) : ILink
    {
        private readonly Queue<Packet> inbox = [];
        private bool announced;
        private float silence;

        public Link Far { get; set; } = null!;
        public bool IsClosed { get; private set; }
        public string Address => Far.Plug.Address;
        public int LongestDatagram => Plug.LongestDatagram;

        private MemoryTransport Plug => home.Plug;
        private bool IsCut => Plug.IsCut || Far.Plug.IsCut;

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            if (!reliable && packet.Length > LongestDatagram)
                throw LinkFailure.TooLong(packet.Length, LongestDatagram);
            if (IsClosed || (!reliable && (IsCut || Plug.LosesNext())))
                return;

            if (reliable)
                Plug.Recording?.Add(packet.ToArray());
            var bytes = ArrayPool<byte>.Shared.Rent(packet.Length);
            packet.CopyTo(bytes);
            Plug.BytesSent += packet.Length;
            Far.Post(bytes, packet.Length, reliable);
        }

        // Packets in memory arrive whole, and a joiner's are bounded by the session alone.
        public void Trust() { }

        public void Close()
        {
            IsClosed = true;
            Far.Post(null, 0, reliable: true);
        }

        public void Deliver(ILinkListener listener, float deltaTime)
        {
            if (!announced)
                listener.Opened(this);
            announced = true;

            silence = IsCut ? silence + deltaTime : 0;
            if (silence >= ITransport.SilenceTimeout)
                End(listener);

            while (!IsClosed && !IsCut && inbox.TryPeek(out var packet) && packet.Due <= home.Now)
            {
                inbox.Dequeue();
                if (packet.Bytes is null)
                {
                    End(listener);
                    return;
                }

                Plug.BytesReceived += packet.Length;
                listener.Received(this, packet.Bytes.AsSpan(0, packet.Length), packet.Reliable);
                ArrayPool<byte>.Shared.Return(packet.Bytes);
            }
        }

        private void Post(byte[]? bytes, int length, bool reliable) =>
            inbox.Enqueue(new(bytes, length, reliable, home.Now + Plug.Delay + Far.Plug.Delay));

        private void End(ILinkListener listener)
        {
            IsClosed = true;
            listener.Closed(this);
        }
    }
}
