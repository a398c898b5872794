namespace Undervault.Engine;

/// <summary>Twenty milliseconds of a voice. It carries its own level, so that a meter needs no decoder.</summary>
internal readonly ref struct VoicePacket(ushort sequence, string room, bool positional, byte level, ReadOnlySpan<byte> opus)
{
    public const int Samples = Pcm.Rate / 50;
    public const int MostBytes = 200;

    private const int LongestRoomName = 32;

    public ushort Sequence { get; } = sequence;
    public string Room { get; } = room;
    public bool Positional { get; } = positional;
    public byte Level { get; } = level;
    public ReadOnlySpan<byte> Opus { get; } = opus;

    public static VoicePacket Read(scoped ref WireReader reader)
    {
        var packet = new VoicePacket((ushort)reader.ReadUnsigned(ushort.MaxValue),
            reader.Read<string>(), reader.Read<bool>(), reader.Read<byte>(), reader.ReadBlock());
        reader.ExpectEnd();
        return packet.Opus.Length <= MostBytes && packet.Room.Length <= LongestRoomName
            ? packet
            : throw new WireException("A voice packet is too long.");
    }

    public ReadOnlySpan<byte> AppendTo(WireWriter writer) =>
        writer.WriteUnsigned(Sequence).Write(Room).Write(Positional).Write(Level).WriteBlock(Opus).Written.Span;
}
