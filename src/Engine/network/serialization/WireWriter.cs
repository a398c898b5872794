using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Undervault.Engine.Network.Serialization;

/// <summary>Builds a message in a buffer that is used again and again. It refuses what a reader would refuse.</summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlyMemory<byte> Written => buffer.WrittenMemory;

    public void Clear() => buffer.ResetWrittenCount();

    public WireWriter Write<T>(T value)
    {
        Wire<T>.Write(this, value);
        return this;
    }

    /// <summary>Seven bits a byte, so that small numbers take one.</summary>
    public WireWriter WriteUnsigned(ulong value)
    {
        var bytes = buffer.GetSpan(10);
        var length = 0;
        for (; value >= 0x80; value >>= 7)
            bytes[length++] = (byte)(value | 0x80);
        bytes[length++] = (byte)value;
        buffer.Advance(length);
        return this;
    }

    /// <summary>Bytes behind their length.</summary>
    public WireWriter WriteBlock(ReadOnlySpan<byte> bytes)
    {
        WriteUnsigned((ulong)bytes.Length);
        buffer.Write(bytes);
        return this;
    }

    internal void WriteSigned(long value) => WriteUnsigned((ulong)(value << 1 ^ value >> 63));

    internal void WriteCount(int count) =>
        WriteUnsigned(
            count <= WireReader.MostItems ? (ulong)count : throw new WireException($"{count} items are too many to send."));

    internal void WriteFloat(float value)
    {
        if (!float.IsFinite(value))
            throw new WireException($"{value} cannot be sent.");
        BinaryPrimitives.WriteSingleLittleEndian(buffer.GetSpan(sizeof(float)), value);
        buffer.Advance(sizeof(float));
    }

    internal void WriteText(ReadOnlySpan<char> text)
    {
        WriteCount(Encoding.UTF8.GetByteCount(text));
        Encoding.UTF8.GetBytes(text, buffer);
    }
}
