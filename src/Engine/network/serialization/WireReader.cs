using System.Buffers.Binary;
using System.Text;

namespace Undervault.Engine.Network.Serialization;

/// <summary>
/// Reads bytes that nobody vouches for: whatever is short, too long or out of range throws a <see
/// cref="WireException"/>.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    /// <summary>The most elements of a list, and the most bytes of a text.</summary>
    public const int MostItems = 32 * 1024;

    private ReadOnlySpan<byte> rest = bytes;

    public readonly bool IsAtEnd => rest.IsEmpty;

    public T Read<T>() => Wire<T>.Read(ref this);

    public ulong ReadUnsigned(ulong most = ulong.MaxValue)
    {
        var value = 0UL;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var next = Take(1)[0];
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value <= most ? value : throw new WireException("A number is out of range.");
        }

        throw new WireException("A number has no end.");
    }

    public ReadOnlySpan<byte> ReadBlock() => Take((int)ReadUnsigned(int.MaxValue));

    public readonly void ExpectEnd()
    {
        if (!IsAtEnd)
            throw new WireException("A message is too long.");
    }

    internal long ReadSigned(ulong mostEncoded)
    {
        var encoded = ReadUnsigned(mostEncoded);
        return (long)(encoded >> 1) ^ -(long)(encoded & 1);
    }

    // Every item takes a byte at least, so a count can never make us allocate much more than was sent.
    internal int ReadCount() => (int)ReadUnsigned((ulong)Math.Min(MostItems, rest.Length));

    internal float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        return float.IsFinite(value) ? value : throw new WireException("A number is not finite.");
    }

    internal string ReadText() => Encoding.UTF8.GetString(Take(ReadCount()));

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > rest.Length)
            throw new WireException("A message is cut short.");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}
