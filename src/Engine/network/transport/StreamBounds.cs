namespace Undervault.Engine.Network.Transport;

/// <summary>What the other end of an <see cref="OrderedStream"/> can make this end hold.</summary>
/// <param name="LongestPacket">The longest packet that it may send.</param>
/// <param name="LongestGap">The most bytes held beyond a gap, and how far beyond it.</param>
/// <param name="MostEarlyPieces">The most pieces held beyond a gap.</param>
/// <param name="LongestBacklog">Bytes that it has not acknowledged, past which it is taken for one that never will.</param>
internal readonly record struct StreamBounds(int LongestPacket, int LongestGap, int MostEarlyPieces, long LongestBacklog)
{
    /// <summary>A player's: a joiner's catch-up in the largest facility takes a few per cent of a packet.</summary>
    public static readonly StreamBounds Player = new(ITransport.LongestPacket, 4 << 20, 8192, 16 << 20);

    /// <summary>
    /// One who has not yet said who he is has sent only that, and his requests for the objects' state, and been sent the
    /// world as it is: a small fraction of a player's, so that a crowd of them fills no memory.
    /// </summary>
    public static readonly StreamBounds Joiner = new(16 << 10, 32 << 10, 64, 128 << 10);
}
