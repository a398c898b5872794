namespace Undervault.Desktop.Sound;

/// <summary>
/// Devices are opened for 16-bit samples, which every one of them takes; SDL converts from and to the game's floats.
/// </summary>
internal static class SoundFormat
{
    public static SDL_AudioSpec OfDevice(int channels) =>
        new() { format = SDL3.SDL_AUDIO_S16, channels = channels, freq = Pcm.Rate };

    public static SDL_AudioSpec OfGame(int channels) => OfDevice(channels) with { format = SDL3.SDL_AUDIO_F32 };
}
