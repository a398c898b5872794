using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Network;

/// <summary>A link and the messages that wait for its next tick. They leave as one packet, and so arrive in one frame.</summary>
internal sealed class Connection(ILink link)
{
    private readonly WireWriter waiting = new();

    public ILink Link => link;

    /// <summary>The bytes that wait for the next tick.</summary>
    public int Waiting => waiting.Written.Length;

    public void Queue(WireWriter message) => Queue(message.Written.Span);

    public void Queue(ReadOnlySpan<byte> message) => waiting.WriteBlock(message);

    /// <summary>Sends what waits. Returns why the link could not take it, which is that link's failure alone.</summary>
    public string? Flush()
    {
        try
        {
            if (!waiting.Written.IsEmpty)
                link.Send(waiting.Written.Span, reliable: true);
            return null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return error.Message;
        }
        finally
        {
            waiting.Clear();
        }
    }
}
