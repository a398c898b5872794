namespace Undervault.Engine.Voice;

/// <summary>
/// Twenty milliseconds of a voice, with the twenty before them again, so that one lost packet loses nothing.
/// It carries its own level, so that a meter needs no decoder.
/// </summary>
internal readonly ref struct VoicePacket(
    ushort sequence, string room, bool positional, byte level, ReadOnlySpan<byte> opus, ReadOnlySpan<byte> previous)
{
    public const int Samples = Pcm.Rate / 50;
    public const int MostBytes = 120;

    private const int LongestRoomName = 32;

    public ushort Sequence { get; } = sequence;
    public string Room { get; } = room;
    public bool Positional { get; } = positional;
    public byte Level { get; } = level;
    public ReadOnlySpan<byte> Opus { get; } = opus;
    public ReadOnlySpan<byte> Previous { get; } = previous;

    public static VoicePacket Read(scoped ref WireReader reader)
    {
        var packet = new VoicePacket((ushort)reader.ReadUnsigned(ushort.MaxValue),
            reader.Read<string>(), reader.Read<bool>(), reader.Read<byte>(), reader.ReadBlock(), reader.ReadBlock());
        reader.ExpectEnd();
        return packet is { Opus.Length: <= MostBytes, Previous.Length: <= MostBytes, Room.Length: <= LongestRoomName }
            ? packet
            : throw new WireException("A voice packet is too long.");
    }

    public ReadOnlySpan<byte> AppendTo(WireWriter writer) =>
        writer.WriteUnsigned(Sequence).Write(Room).Write(Positional).Write(Level).WriteBlock(Opus)
            .WriteBlock(Previous).Written.Span;
}
