namespace Undervault.Engine.Network.Transport;

/// <summary>A link could not take a packet: that link's failure alone, never the node's.</summary>
public sealed class LinkFailure(string message) : Exception(message)
{
    public static LinkFailure TooLong(int length, int longest) =>
        new($"A packet of {length} bytes is longer than the {longest} that the link carries.");
}
