using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Network;

/// <summary>A link and the messages that wait for its next tick. They leave as one packet, and so arrive in one frame.</summary>
internal sealed class Connection(ILink link)
{
    private readonly WireWriter waiting = new();

    public ILink Link => link;

    public void Queue(WireWriter message) => Queue(message.Written.Span);

    public void Queue(ReadOnlySpan<byte> message) => waiting.WriteBlock(message);

    public void Flush()
    {
        if (!waiting.Written.IsEmpty)
            link.Send(waiting.Written.Span, reliable: true);
        waiting.Clear();
    }
}
