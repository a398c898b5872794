using System.Runtime.InteropServices;

namespace Undervault.Engine.Sound;

/// <summary>Turns what a node plays into stereo samples. It only reads the node, and may mix on another thread.</summary>
public sealed class Mixer
{
    private const int Block = 256;
    private const float Headroom = 0.8f;
    private const float Ceiling = 0.97f;
    private const float RecoveryPerSample = 2f / Pcm.Rate;

    // Every clip is kept once made: a cue, of ten seconds at most, must sound on the frame it is asked for, and all of them
    // together take a few MB; a long one made again would be cut at its start. A piece of music, a long loop of 1.5 MB, is
    // what pays for them: it is made ahead while it is expected, and kept only that long and a little after it falls silent.
    private const float KeptSilent = 10, KeptExpected = 60;

    private readonly Lock gate = new();
    private readonly Dictionary<Playback, MixerChannel> channels = [];
    private readonly Dictionary<SoundClip, float> keptUntil = [];
    private readonly float[] mono = new float[Block];
    private float limiter = Headroom;

    /// <summary>Takes note of what is sounding; called after each step of the node.</summary>
    public void Follow(Node node)
    {
        var (audio, listener) = (node.Audio, node.Audio.Listener);
        lock (gate)
        {
            // What cannot be heard gets no channel, and its clip is not even made.
            for (var i = 0; i < audio.Playing.Count; i++)
            {
                var sound = audio.Playing[i];
                if (!channels.ContainsKey(sound) && audio.GainOf(sound, listener) is var gain && gain != default)
                    channels[sound] = new(sound, gain);
            }

            foreach (var (sound, channel) in channels)
            {
                var gain = sound.WasStopped || sound.Source is { IsActive: false } ? default : audio.GainOf(sound, listener);
                channel.Follow(gain);
                if (channel.Fault is { } fault)
                {
                    node.Log.Error($"The sound \"{sound.Clip}\" could not be made: {fault.Message}");
                    sound.Stop();
                    channels.Remove(sound);
                }
                else if (channel.IsSpent && (gain == default || !sound.IsPlaying))
                    channels.Remove(sound);
                else if (sound.Clip is { Length: > MixerChannel.LongClip } clip && sound.Loops)
                    KeepUntil(clip, node.Time.UnscaledNow + KeptSilent);
            }
        }

        foreach (var (clip, asked) in audio.Expected)
        {
            if (node.Time.UnscaledNow - asked < KeptExpected)
            {
                _ = clip.Samples;
                KeepUntil(clip, asked + KeptExpected);
            }
        }

        foreach (var (clip, until) in keptUntil)
        {
            if (node.Time.UnscaledNow > until)
            {
                clip.Forget();
                keptUntil.Remove(clip);
            }
        }
    }

    private void KeepUntil(SoundClip clip, float time) => keptUntil[clip] = Math.Max(keptUntil.GetValueOrDefault(clip), time);

    /// <summary>Fills a buffer with the next samples at <see cref="Pcm.Rate"/>, left and right in turn.</summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (gate)
        {
            for (var start = 0; start < frames.Length; start += Block)
            {
                var block = frames.Slice(start, Math.Min(Block, frames.Length - start));
                foreach (var channel in channels.Values)
                    channel.AddTo(block, mono.AsSpan(0, block.Length));
                Limit(block);
            }
        }
    }

    // A firefight turns everything down for a moment instead of clipping.
    private void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiter = Math.Min(Math.Min(limiter + RecoveryPerSample, Headroom), Ceiling / peak);
            frame *= limiter;
        }
    }
}
