using Concentus;
using Concentus.Enums;

namespace Undervault.Engine.Voice;

/// <summary>Opus, set up for speech.</summary>
public static class VoiceCodec
{
    // Strangers' packets go to managed code only, whatever libraries the machine has.
    static VoiceCodec() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>Runs the codec once, so that compiling it does not stall the first words. For a background thread.</summary>
    public static void WarmUp()
    {
        var (encoder, decoder) = (NewEncoder(), NewDecoder());
        var (frame, packet) = (new float[VoicePacket.Samples], new byte[VoicePacket.MostBytes]);
        for (var round = 0; round < 5; round++)
        {
            for (var i = 0; i < frame.Length; i++)
                frame[i] = i % 240 / 480f;
            decoder.Decode(packet.AsSpan(0, encoder.Encode(frame, frame.Length, packet, packet.Length)), frame, frame.Length);
        }

        decoder.Decode([], frame, frame.Length);
    }

    internal static IOpusDecoder NewDecoder() => OpusCodecFactory.CreateDecoder(Pcm.Rate, 1);

    internal static IOpusEncoder NewEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(Pcm.Rate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = 20000;
        encoder.Complexity = 3;
        encoder.MaxBandwidth = OpusBandwidth.OPUS_BANDWIDTH_WIDEBAND;
        return encoder;
    }
}
