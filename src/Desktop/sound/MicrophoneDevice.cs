/*
 * Keeps one SDL recording stream in step with what the node's microphone asks for, and passes on
 * what it records. Feed drives it all: it lists the devices every few seconds, reopens the stream
 * when the request differs from the one last served, and then drains it. A request counts as
 * served even if opening failed, so a missing device is not tried again at each step, but only
 * when the request or the list of devices changes.
 */
using Undervault.Engine.Voice;

namespace Undervault.Desktop.Sound;

/// <summary>Feeds a node's <see cref="Microphone"/> from the device that it asks for. Without a device nothing is fed.</summary>
public sealed unsafe class MicrophoneDevice : IDisposable
{
    /// <summary>
    /// Half a second of mono floats, counted in bytes as SDL does.
    /// </summary>
    private const int LongestBacklog = Pcm.Rate / 2 * sizeof(float);
    private const float SecondsBetweenListings = 5;

    private readonly Dictionary<string, SDL_AudioDeviceID> devices = [];
    private SDL_AudioStream* stream;
    private (bool IsWanted, string? Device) served;
    private float nextListing;

    /// <summary>Called before each step of the node, once SDL's audio is running.</summary>
    public void Feed(Node node)
    {
        var microphone = node.Audio.Microphone;
        if (node.Time.UnscaledNow >= nextListing)
        {
            nextListing = node.Time.UnscaledNow + SecondsBetweenListings;
            // The listing comes first in the test because it must also run while a stream is open.
            // Forgetting what was served makes a wanted microphone differ from it, and so brings
            // on another try.
            if (ListDevices(microphone) && stream is null)
                served = default;
        }

        if (served != (microphone.IsWanted, microphone.Device))
            Reopen(microphone, node.Log);
        if (stream is not null)
            Drain(microphone);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>True if a device has come or gone.</summary>
    private bool ListDevices(Microphone microphone)
    {
        devices.Clear();
        using var found = SDL_GetAudioRecordingDevices();
        if (found?.Count > 0)
            devices["System default"] = SDL_AUDIO_DEVICE_DEFAULT_RECORDING;
        // Names are the keys, so of two devices with the same name the later one stays.
        for (var i = 0; i < found?.Count; i++)
            devices[SDL_GetAudioDeviceName(found[i]) ?? ""] = found[i];

        var changed = !microphone.Devices.SequenceEqual(devices.Keys);
        microphone.Devices = [.. devices.Keys];
        return changed;
    }

    private void Reopen(Microphone microphone, Log log)
    {
        Dispose();
        (served, microphone.Fault) = ((microphone.IsWanted, microphone.Device), null);
        if (!served.IsWanted)
            return;

        Task.Run(VoiceCodec.WarmUp);
        var (recorded, fed) = (SoundFormat.OfDevice(channels: 1), SoundFormat.OfGame(channels: 1));
        // A device that is no longer listed gives way to the system's default.
        var device = devices.GetValueOrDefault(served.Device ?? "", SDL_AUDIO_DEVICE_DEFAULT_RECORDING);
        // Without a callback, samples gather in the stream until they are drained.
        stream = SDL_OpenAudioDeviceStream(device, &recorded, null, 0);
        // The game is at the receiving end here, so only the output format is set, and null leaves
        // the device's side alone. SDL opens the device paused, hence the resuming.
        if (stream is null || !SDL_SetAudioStreamFormat(stream, null, &fed) || !SDL_ResumeAudioStreamDevice(stream))
        {
            microphone.Fault = SDL_GetError();
            log.Info($"No microphone, so no voice is sent: {microphone.Fault}");
        }
    }

    private void Drain(Microphone microphone)
    {
        // What was said during a long load is of no use any more.
        if (SDL_GetAudioStreamAvailable(stream) > LongestBacklog)
            SDL_ClearAudioStream(stream);

        const int Capacity = 2048;
        var samples = stackalloc float[Capacity];
        // Ends at zero, when the stream is empty, and at -1, when SDL fails. The buffer is
        // overwritten in each round.
        while (SDL_GetAudioStreamData(stream, (nint)samples, Capacity * sizeof(float)) is > 0 and var bytes)
            microphone.Feed(new(samples, bytes / sizeof(float)));
    }
}
