using Concentus;

namespace Undervault.Engine.Voice;

/// <summary>Turns the packets of one utterance, which come late, out of order or not at all, into an even stream.</summary>
internal sealed class JitterBuffer : ISoundStream
{
    // All in packets.
    private const int Lead = 4;
    private const int LongestBacklog = 30;
    private const int LongestGuess = 6;

    private readonly Lock gate = new();
    private readonly Slot[] slots = [.. Enumerable.Range(0, 64).Select(_ => new Slot())];
    private readonly float[] frame = new float[VoicePacket.Samples];
    private int used = VoicePacket.Samples;
    private int waited, guessed;
    private ushort next, newest;
    private bool hasBegun;

    private IOpusDecoder Opus => field ??= VoiceCodec.NewDecoder();

    private int Backlog => (short)(newest - next) + 1;

    public void Add(in VoicePacket packet)
    {
        lock (gate)
        {
            if (!hasBegun)
                (next, newest, hasBegun) = (packet.Sequence, packet.Sequence, true);
            if ((short)(packet.Sequence - newest) > 0)
                newest = packet.Sequence;

            Store(packet.Sequence, packet.Opus);
            if (!packet.Previous.IsEmpty)
                Store((ushort)(packet.Sequence - 1), packet.Previous);
        }
    }

    public void Read(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            if (used == frame.Length)
            {
                lock (gate)
                    NextFrame();
                used = 0;
            }

            sample = frame[used++];
        }
    }

    private void NextFrame()
    {
        if (Backlog > LongestBacklog)
            next = (ushort)(newest - LongestBacklog / 2);

        Array.Clear(frame);
        if (Backlog <= 0)
        {
            // Nothing has come yet: bridge the gap without moving on, which leaves more in hand for the next delay.
            if (waited == Lead && guessed++ < LongestGuess)
                Decode([]);
            else
                waited = 0;
        }
        else if (waited < Lead)
            waited++;
        else
        {
            Decode(Stored(next++));
            guessed = 0;
        }
    }

    private void Store(ushort sequence, ReadOnlySpan<byte> opus)
    {
        var slot = slots[sequence % slots.Length];
        opus.CopyTo(slot.Bytes);
        (slot.Sequence, slot.Length) = (sequence, opus.Length);
    }

    private ReadOnlySpan<byte> Stored(ushort sequence) =>
        slots[sequence % slots.Length] is var slot && slot.Sequence == sequence ? slot.Bytes.AsSpan(0, slot.Length) : [];

    /// <summary>Given no bytes, the codec guesses how the voice went on.</summary>
    private void Decode(ReadOnlySpan<byte> opus)
    {
        try
        {
            Opus.Decode(opus, frame, frame.Length);
        }
        catch (Exception)
        {
            // The bytes are a stranger's, and the speakers' thread must outlive any way in which they trip the codec.
            Opus.ResetState();
        }
    }

    private sealed class Slot
    {
        public readonly byte[] Bytes = new byte[VoicePacket.MostBytes];
        public ushort Sequence;
        public int Length;
    }
}
