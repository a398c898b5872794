using System.Buffers.Binary;
using System.Text;

namespace Undervault.Engine.Network.Serialization;

/// <summary>Builds a message in a buffer that is used again and again. It refuses what a reader would refuse.</summary>
public sealed class WireWriter
{
    // Written for every message to every client, so kept plain: a growing array and how much of it is used.
    private const int FirstSize = 256;

    private byte[] buffer = new byte[FirstSize];
    private int length;

    public ReadOnlyMemory<byte> Written => buffer.AsMemory(0, length);

    public void Clear() => length = 0;

    /// <summary>Empties it, and lets go of a buffer that a burst grew past the given bytes, not to hold it meanwhile.</summary>
    internal void Clear(int kept)
    {
        length = 0;
        if (buffer.Length > kept)
            buffer = new byte[FirstSize];
    }

    public WireWriter Write<T>(T value)
    {
        Wire<T>.Write(this, value);
        return this;
    }

    /// <summary>Seven bits a byte, so that small numbers take one.</summary>
    public WireWriter WriteUnsigned(ulong value)
    {
        var bytes = Room(10);
        var used = 0;
        for (; value >= 0x80; value >>= 7)
            bytes[used++] = (byte)(value | 0x80);
        bytes[used++] = (byte)value;
        length += used;
        return this;
    }

    /// <summary>Bytes behind their length.</summary>
    public WireWriter WriteBlock(ReadOnlySpan<byte> bytes)
    {
        WriteUnsigned((ulong)bytes.Length);
        Append(bytes);
        return this;
    }

    /// <summary>Bytes as they are, such as a block that was written before.</summary>
    internal void Append(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Room(bytes.Length));
        length += bytes.Length;
    }

    internal void WriteSigned(long value) => WriteUnsigned((ulong)(value << 1 ^ value >> 63));

    internal void WriteCount(int count) =>
        WriteUnsigned(
            count <= WireReader.MostItems ? (ulong)count : throw new WireException($"{count} items are too many to send."));

    internal void WriteFloat(float value)
    {
        if (!float.IsFinite(value))
            throw new WireException($"{value} cannot be sent.");
        BinaryPrimitives.WriteSingleLittleEndian(Room(sizeof(float)), value);
        length += sizeof(float);
    }

    internal void WriteText(ReadOnlySpan<char> text)
    {
        var count = Encoding.UTF8.GetByteCount(text);
        WriteCount(count);
        length += Encoding.UTF8.GetBytes(text, Room(count));
    }

    /// <summary>The free space after what is written, at least that many bytes of it.</summary>
    private Span<byte> Room(int size)
    {
        if (buffer.Length - length < size)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + size));
        return buffer.AsSpan(length);
    }
}
