using Concentus;

namespace Undervault.Engine;

/// <summary>Gathers the microphone's samples into packets.</summary>
internal sealed class VoiceEncoder
{
    private readonly float[] frame = new float[VoicePacket.Samples];
    private readonly byte[] encoded = new byte[VoicePacket.MostBytes];
    private int filled;
    private ushort sequence;

    private IOpusEncoder Opus => field ??= VoiceCodec.NewEncoder();

    /// <summary>Takes samples off the front; true once they have completed a frame, which <see cref="Encode"/> then empties.</summary>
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
        var length = Opus.Encode(frame, frame.Length, encoded, encoded.Length);
        return new(sequence++, sender.RoomName, sender.Positional, level, encoded.AsSpan(0, length));
    }
}
