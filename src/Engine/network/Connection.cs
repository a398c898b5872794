using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Network;

/// <summary>
/// A link and the messages that wait for its next tick. The calls leave as one reliable packet, and so arrive in one frame;
/// the newest states leave beside them in numbered packets that may be lost.
/// </summary>
internal sealed class Connection(ILink link)
{
    /// <summary>The first number of a packet that may be lost: a named message, or the newest states.</summary>
    public const ulong Named = 0, Newest = 1;

    // The kind, the number and the length before the messages, at their longest.
    private const int NewestHeader = 3 * 10;

    // A tick's calls take far less; a joiner's catch-up takes more, once, and a connection may then wait long.
    private const int KeptBuffer = 16 << 10;

    private readonly WireWriter waiting = new(), newest = new(), packet = new();
    private readonly int longestNewest = link.LongestDatagram - NewestHeader;
    private ulong newestSent;

    public ILink Link => link;

    /// <summary>The bytes that wait for the next tick.</summary>
    public int Waiting => waiting.Written.Length;

    public void Queue(WireWriter message) => waiting.WriteBlock(message.Written.Span);

    /// <summary>Queues a message that is already behind its length, written once for however many links it goes to.</summary>
    public void QueueFramed(ReadOnlySpan<byte> block, int length, bool asNewest)
    {
        if (!asNewest || length > longestNewest)
        {
            waiting.Append(block);
            return;
        }

        if (newest.Written.Length + block.Length > longestNewest)
            SendNewest();
        newest.Append(block);
    }

    /// <summary>Sends what waits. Returns why the link could not take it, which is that link's failure alone.</summary>
    public string? Flush()
    {
        try
        {
            if (!waiting.Written.IsEmpty)
                link.Send(waiting.Written.Span, reliable: true);
            SendNewest();
            return null;
        }
        catch (LinkFailure failure)
        {
            return failure.Message;
        }
        finally
        {
            waiting.Clear(KeptBuffer);
            newest.Clear();
        }
    }

    private void SendNewest()
    {
        if (newest.Written.IsEmpty)
            return;

        packet.Clear();
        packet.WriteUnsigned(Newest).WriteUnsigned(++newestSent).WriteBlock(newest.Written.Span);
        link.Send(packet.Written.Span, reliable: false);
        newest.Clear();
    }
}
