namespace Undervault.Engine.Network.Transport;

/// <summary>How a node's packets reach other nodes.</summary>
public interface ITransport
{
    /// <summary>Seconds for which connecting is retried.</summary>
    const float ConnectTimeout = 10;

    /// <summary>Seconds of silence after which a link counts as lost.</summary>
    const float SilenceTimeout = 15;

    /// <summary>The longest reliable packet that a link carries.</summary>
    const int LongestPacket = 2 << 20;

    /// <summary>Whatever else the node listens with should then keep to this machine too.</summary>
    bool LoopbackOnly { get; }

    /// <summary>Opens a port for clients; null when it is taken.</summary>
    IEndpoint? Listen(int port, ILinkListener listener);

    IEndpoint Connect(string address, int port, ILinkListener listener);
}

/// <summary>An open port. Disposing of it closes its links.</summary>
public interface IEndpoint : IDisposable
{
    int Port { get; }

    /// <summary>Tells the listener what has happened since the last poll. It is never told at any other time.</summary>
    void Poll(float deltaTime);

    /// <summary>Puts what was sent on its way without further delay.</summary>
    void Flush();
}

/// <summary>A connection to one other node. Packets arrive whole, and the reliable ones in order.</summary>
public interface ILink
{
    string Address { get; }

    /// <summary>The most bytes of a packet that may be lost, which then travels as one datagram.</summary>
    int LongestDatagram { get; }

    /// <summary>Throws a <see cref="LinkFailure"/> when the link cannot take the packet.</summary>
    void Send(ReadOnlySpan<byte> packet, bool reliable);

    /// <summary>
    /// The node at the far end of a link that a listening endpoint opened has shown who it is, and may now make this end
    /// hold as much as any player; until then only what a joiner needs.
    /// </summary>
    void Trust();

    void Close();
}

public interface ILinkListener
{
    /// <summary>Whether a link from the address may open at all: one turned away here costs the listening end nothing.</summary>
    bool Accepts(string address) => true;

    void Opened(ILink link);

    void Received(ILink link, ReadOnlySpan<byte> packet, bool reliable);

    /// <summary>The link is null when connecting came to nothing.</summary>
    void Closed(ILink? link);
}
