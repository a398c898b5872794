/*
 * Plays what the mixer makes through an SDL stream. Follow updates the mixer from the node after a
 * step, while SDL calls Feed, possibly on a thread of its own, whenever the device wants more, so
 * both sides share the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Undervault.Desktop.Sound;

/// <summary>The default sound output. Without a device it does nothing, and the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Speakers(Log log)
    {
        // An unmanaged callback cannot capture an object, so SDL carries this handle for it, which
        // also keeps the mixer from being collected.
        handle = new(mixer);
        var (device, mixed) = (SoundFormat.OfDevice(channels: 2), SoundFormat.OfGame(channels: 2));
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &device, &Feed, GCHandle<Mixer>.ToIntPtr(handle));

        // The format is set before the device is resumed, so that the first samples are already
        // taken as floats.
        if (stream is null || !SDL_SetAudioStreamFormat(stream, &mixed, null) || !SDL_ResumeAudioStreamDevice(stream))
            log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
    }

    /// <summary>Called after each step of the node.</summary>
    public void Follow(Node node)
    {
        if (stream is not null)
            mixer.Follow(node);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        // Only after the stream is gone, since until then Feed may still look up the mixer through
        // it.
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Capacity = 2048;
        var samples = stackalloc float[Capacity];
        // Counts floats, in whole stereo pairs: 20004 bytes make 2500 pairs, or 5000 floats, mixed
        // as 2048, 2048 and 904. The capacity is even, so no round splits a pair.
        for (var left = wantedBytes / sizeof(Vector2) * 2; left > 0; left -= Capacity)
        {
            var count = Math.Min(left, Capacity);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
