using Concentus;

namespace Undervault.Engine.Voice;

/// <summary>Gathers the microphone's samples into packets.</summary>
internal sealed class VoiceEncoder
{
    private readonly float[] frame = new float[VoicePacket.Samples];
    private byte[] encoded = new byte[VoicePacket.MostBytes], previous = new byte[VoicePacket.MostBytes];
    private int filled, length;
    private ushort sequence;
    private string room = "";

    private IOpusEncoder Opus => field ??= VoiceCodec.NewEncoder();

    /// <summary>
    /// Takes samples off the front; true once they have completed a frame, which <see cref="Encode"/> then empties.
    /// </summary>
    public bool Fill(ref ReadOnlySpan<float> samples)
    {
        var taken = Math.Min(samples.Length, frame.Length - filled);
        samples[..taken].CopyTo(frame.AsSpan(filled));
        samples = samples[taken..];
        return (filled += taken) == frame.Length;
    }

    public VoicePacket Encode(VoiceSender sender)
    {
        filled = 0;
        var energy = 0f;
        foreach (var sample in frame)
            energy += sample * sample;
        var level = (byte)(Maths.Clamp01(MathF.Sqrt(energy / frame.Length)) * byte.MaxValue);

        // What was said into one room must not be repeated into another.
        var repeated = encoded.AsSpan(0, sender.RoomName == room ? length : 0);
        (encoded, previous, room) = (previous, encoded, sender.RoomName);
        length = Opus.Encode(frame, frame.Length, encoded, encoded.Length);
        return new(sequence++, room, sender.Positional, level, encoded.AsSpan(0, length), repeated);
    }
}
