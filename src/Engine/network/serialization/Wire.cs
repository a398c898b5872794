/*
 * WireReader.Read comes here, and each closed Wire<T> holds the codec for its own T, through which
 * nested values arrive in turn.
 */
namespace Undervault.Engine.Network.Serialization;

internal delegate T ReadValue<T>(ref WireReader reader);

internal sealed record Codec<T>(Action<WireWriter, T> Write, ReadValue<T> Read);

/// <summary>How values of one type travel, worked out once.</summary>
internal static class Wire<T>
{
    /// <summary>
    /// A type that has no codec fails at its first use, with a TypeInitializationException around
    /// the cause.
    /// </summary>
    private static readonly Codec<T> Codec = (Codec<T>)Codecs.For(typeof(T));

    public static void Write(WireWriter writer, T value) => Codec.Write(writer, value);

    public static T Read(ref WireReader reader) => Codec.Read(ref reader);
}
