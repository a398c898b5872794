using System.Buffers.Binary;

namespace Undervault.Engine.Network.Transport;

/// <summary>
/// Packets that arrive whole and in order, over datagrams that may be lost, doubled or overtaken. The newest pieces go out
/// in several ticks in a row, so that a lost datagram costs a tick rather than a round trip, and every piece goes again
/// after each round trip for as long as the other end has neither acknowledged it nor said that it holds it beyond a gap.
/// </summary>
/// <param name="longestDatagram">The most bytes that one datagram carries, headers included.</param>
/// <param name="bounds">What the other end may make this one hold, until <see cref="Bounds"/> is changed.</param>
internal sealed class OrderedStream(int longestDatagram, StreamBounds bounds)
{
    /// <summary>The first byte of a datagram that carries part of the stream; any other is a plain one.</summary>
    public const byte Mark = 1;

    /// <summary>Ticks in a row in which a piece is sent, before its acknowledgement can be back on a slow line.</summary>
    private const int Copies = 12;

    // A joiner's first tick can carry a great deal, which goes once; the repeats are for the few newest bytes, where a
    // ping, a shot or a door is.
    private const int BytesPerTick = 64 * 1024, RepeatsPerTick = 4 * 1024;

    // Until the first acknowledgement tells how long the line is.
    private const double FirstRoundTrip = 0.25;

    // A datagram begins with the mark, the bytes received in order, and how many runs beyond the gap are held, each as
    // its distance beyond that and its length. Enough runs for one in five datagrams lost from a joiner's catch-up.
    private const int Header = 1 + sizeof(long) + 1, Run = 2 * sizeof(uint), MostRuns = 32;
    private const int PieceHeader = sizeof(long) + sizeof(ushort), LengthPrefix = sizeof(int);

    private readonly List<Piece> unacknowledged = [];
    private readonly byte[] datagram = new byte[longestDatagram];
    private long written, acknowledged;
    private double roundTrip = FirstRoundTrip;

    private readonly SortedList<long, byte[]> early = [];
    private long received, earlyBytes;
    private byte[] incoming = new byte[1024];
    private int incomingLength;
    private bool owesAcknowledgement, closed;

    public StreamBounds Bounds { get; set; } = bounds;

    private int PieceLength => longestDatagram - Header - PieceHeader;

    public long Backlog => written - acknowledged;

    public void Write(ReadOnlySpan<byte> packet)
    {
        var framed = new byte[LengthPrefix + packet.Length];
        BinaryPrimitives.WriteInt32LittleEndian(framed, packet.Length);
        packet.CopyTo(framed.AsSpan(LengthPrefix));
        for (var start = 0; start < framed.Length; start += PieceLength)
        {
            // Each piece is a view of the one copy, which goes once all of them are acknowledged.
            var bytes = framed.AsMemory(start, Math.Min(PieceLength, framed.Length - start));
            unacknowledged.Add(new Piece(written, bytes));
            written += bytes.Length;
        }
    }

    /// <summary>Lets go of everything held either way, once the link has closed, even in the middle of a delivery.</summary>
    public void Clear()
    {
        unacknowledged.Clear();
        early.Clear();
        (earlyBytes, closed) = (0, true);
    }

    /// <summary>Sends what is due, and the acknowledgement that the other end waits for.</summary>
    /// <param name="now">Seconds on a steady clock.</param>
    /// <param name="repeat">Once a tick, and no more often: copies that go together are lost together.</param>
    public void Pump(double now, bool repeat, Action<ReadOnlySpan<byte>> send)
    {
        var resendAfter = Math.Clamp(1.25 * roundTrip + 0.03, 0.05, 1);
        var length = Begin(withRuns: true);
        var bare = length;
        var budget = BytesPerTick;
        foreach (var piece in unacknowledged)
        {
            if (budget <= 0)
                break;
            if (!piece.Held && (piece.Sends == 0 || now - piece.LastSent >= resendAfter))
                budget -= Put(piece);
        }

        budget = repeat ? RepeatsPerTick : 0;
        for (var i = unacknowledged.Count - 1; i >= 0 && budget > 0; i--)
        {
            if (unacknowledged[i] is { Sends: < Copies, Held: false } piece && piece.LastSent != now)
                budget -= Put(piece);
        }

        if (length > bare || owesAcknowledgement)
            send(datagram.AsSpan(0, length));
        owesAcknowledgement = false;

        int Put(Piece piece)
        {
            if (length + PieceHeader + piece.Bytes.Length > datagram.Length)
            {
                send(datagram.AsSpan(0, length));
                length = bare = Begin(withRuns: false);
            }

            BinaryPrimitives.WriteInt64LittleEndian(datagram.AsSpan(length), piece.Offset);
            BinaryPrimitives.WriteUInt16LittleEndian(datagram.AsSpan(length + sizeof(long)), (ushort)piece.Bytes.Length);
            piece.Bytes.Span.CopyTo(datagram.AsSpan(length + PieceHeader));
            length += PieceHeader + piece.Bytes.Length;
            if (piece.Sends++ == 0)
                piece.FirstSent = now;
            piece.LastSent = now;
            return piece.Bytes.Length;
        }
    }

    /// <summary>Reads one datagram of the stream and hands on each packet that it completes; false if it is malformed.</summary>
    public bool Read(ReadOnlySpan<byte> bytes, double now, Action<ReadOnlySpan<byte>> deliver)
    {
        if (closed)
            return true;
        if (bytes.Length < Header || bytes[0] != Mark)
            return false;

        var upTo = BinaryPrimitives.ReadInt64LittleEndian(bytes[1..]);
        Acknowledge(upTo, now);
        var runs = bytes[Header - 1];
        if (runs > MostRuns || bytes.Length < Header + runs * Run)
            return false;
        for (var i = 0; i < runs; i++)
        {
            var run = bytes[(Header + i * Run)..];
            Held(upTo + BinaryPrimitives.ReadUInt32LittleEndian(run),
                BinaryPrimitives.ReadUInt32LittleEndian(run[sizeof(uint)..]));
        }

        for (bytes = bytes[(Header + runs * Run)..]; !bytes.IsEmpty;)
        {
            if (bytes.Length < PieceHeader)
                return false;
            var offset = BinaryPrimitives.ReadInt64LittleEndian(bytes);
            var length = BinaryPrimitives.ReadUInt16LittleEndian(bytes[sizeof(long)..]);
            if (offset < 0 || length == 0 || bytes.Length < PieceHeader + length)
                return false;

            owesAcknowledgement = true;
            if (!Take(offset, bytes.Slice(PieceHeader, length), deliver))
                return false;
            bytes = bytes[(PieceHeader + length)..];
        }

        return true;
    }

    private int Begin(bool withRuns)
    {
        datagram[0] = Mark;
        BinaryPrimitives.WriteInt64LittleEndian(datagram.AsSpan(1), received);
        var runs = 0;
        if (withRuns)
        {
            // The runs that are held beyond the gap, nearest first, so that the sender repeats only what is missing.
            var length = Header;
            for (var i = 0; i < early.Count && runs < MostRuns; runs++)
            {
                var (start, end) = (early.Keys[i], early.Keys[i] + early.Values[i].Length);
                for (i++; i < early.Count && early.Keys[i] <= end; i++)
                    end = Math.Max(end, early.Keys[i] + early.Values[i].Length);
                BinaryPrimitives.WriteUInt32LittleEndian(datagram.AsSpan(length), (uint)(start - received));
                BinaryPrimitives.WriteUInt32LittleEndian(datagram.AsSpan(length + sizeof(uint)), (uint)(end - start));
                length += Run;
            }
        }

        datagram[Header - 1] = (byte)runs;
        return Header + runs * Run;
    }

    /// <summary>Marks the pieces that the other end holds beyond its gap, which then go again only if it loses them.</summary>
    private void Held(long start, long length)
    {
        var (low, high) = (0, unacknowledged.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (unacknowledged[middle].Offset < start)
                low = middle + 1;
            else
                high = middle;
        }

        for (var i = low; i < unacknowledged.Count && unacknowledged[i] is var piece
            && piece.Offset + piece.Bytes.Length <= start + length; i++)
            piece.Held = true;
    }

    private void Acknowledge(long upTo, double now)
    {
        if (upTo <= acknowledged || upTo > written)
            return;

        acknowledged = upTo;
        var done = unacknowledged.FindIndex(piece => piece.Offset + piece.Bytes.Length > upTo);
        done = done < 0 ? unacknowledged.Count : done;

        // The newest piece that this answers says how long the line is, give or take the ticks between its copies.
        if (done > 0 && unacknowledged[done - 1].Sends is > 0 and <= Copies)
            roundTrip = 0.875 * roundTrip + 0.125 * (now - unacknowledged[done - 1].FirstSent);
        unacknowledged.RemoveRange(0, done);
    }

    private bool Take(long offset, ReadOnlySpan<byte> piece, Action<ReadOnlySpan<byte>> deliver)
    {
        if (offset > received)
        {
            var fits = offset + piece.Length - received <= Bounds.LongestGap
                && earlyBytes + piece.Length <= Bounds.LongestGap && early.Count < Bounds.MostEarlyPieces;
            if (fits && early.TryAdd(offset, piece.ToArray()))
                earlyBytes += piece.Length;
            return true;
        }

        if (!Append(piece[(int)Math.Min(received - offset, piece.Length)..], deliver))
            return false;

        // What came before its turn may now follow on.
        while (early.Count > 0 && early.Keys[0] <= received)
        {
            var (start, bytes) = (early.Keys[0], early.Values[0]);
            early.RemoveAt(0);
            earlyBytes -= bytes.Length;
            if (!Append(bytes.AsSpan((int)Math.Min(received - start, bytes.Length)), deliver))
                return false;
        }

        return true;
    }

    private bool Append(ReadOnlySpan<byte> bytes, Action<ReadOnlySpan<byte>> deliver)
    {
        if (bytes.IsEmpty || closed)
            return true;

        received += bytes.Length;
        if (incoming.Length < incomingLength + bytes.Length)
            Array.Resize(ref incoming, Math.Max(2 * incoming.Length, incomingLength + bytes.Length));
        bytes.CopyTo(incoming.AsSpan(incomingLength));
        incomingLength += bytes.Length;

        var start = 0;
        while (incomingLength - start >= LengthPrefix)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(incoming.AsSpan(start));
            if (length < 0 || length > Bounds.LongestPacket)
                return false;
            if (incomingLength - start - LengthPrefix < length)
                break;

            deliver(incoming.AsSpan(start + LengthPrefix, length));
            start += LengthPrefix + length;
            if (closed)
            {
                (incoming, incomingLength) = ([], 0);
                return true;
            }
        }

        if (start > 0)
        {
            incoming.AsSpan(start, incomingLength - start).CopyTo(incoming);
            incomingLength -= start;
        }

        return true;
    }

    private sealed class Piece(long offset, ReadOnlyMemory<byte> bytes)
    {
        public long Offset => offset;
        public ReadOnlyMemory<byte> Bytes => bytes;
        public int Sends { get; set; }
        public double FirstSent { get; set; }
        public double LastSent { get; set; }

        /// <summary>The other end has it, beyond a gap.</summary>
        public bool Held { get; set; }
    }
}
