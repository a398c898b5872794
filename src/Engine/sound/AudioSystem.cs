using Undervault.Engine.Voice;

namespace Undervault.Engine.Sound;

/// <summary>
/// What is sounding on a node, and how loudly its player hears it. A <see cref="Mixer"/> turns that into samples.
/// </summary>
public sealed class AudioSystem(Node node)
{
    private readonly List<Playback> playing = [];
    private readonly Dictionary<MixerGroup, float> volumes = [];
    private readonly Dictionary<SoundClip, float> expected = [];
    private int startedThisFrame;

    public event Action<Playback>? Started;

    public float MasterVolume { get; set; } = 1;

    public Microphone Microphone { get; } = new();

    public IReadOnlyList<Playback> Playing => playing;

    /// <summary>Clips that are to play soon, and when each was last said to be.</summary>
    public IReadOnlyDictionary<SoundClip, float> Expected => expected;

    /// <summary>Where the player's ears are; without any, nothing in space is heard.</summary>
    public Entity? Listener
    {
        get
        {
            foreach (var ears in node.Scene.All<SoundListener>())
            {
                if (ears.IsActive)
                    return ears.Entity;
            }

            Camera? seen = null;
            foreach (var camera in node.Scene.All<Camera>())
            {
                if (camera is { IsActive: true, Overlay: false } && (seen is null || camera.Order >= seen.Order))
                    seen = camera;
            }

            return seen?.Entity;
        }
    }

    public float VolumeOf(MixerGroup group) => volumes.GetValueOrDefault(group, 1);

    /// <summary>From 0, silent, to 1, as made.</summary>
    public void SetVolume(MixerGroup group, float volume) => volumes[group] = Math.Max(volume, 0);

    /// <summary>Has a mixer make a clip ahead, and keep it for a minute, so that it starts on the frame it is played.</summary>
    public void Expect(SoundClip clip) => expected[clip] = node.Time.UnscaledNow;

    /// <summary>Plays a clip once, from no place; it outlives the scene.</summary>
    public void Play(SoundClip? clip, float volume = 1, float pitch = 1, MixerGroup? group = null)
    {
        if (clip is not null)
            Start(new() { Clip = clip, Volume = volume, Pitch = pitch, Group = group ?? MixerGroup.Effects });
    }

    /// <summary>Plays a clip once at a point of the world.</summary>
    public void PlayAt(SoundClip? clip, Vector3 position, float volume = 1, float range = 30, float pitch = 1)
    {
        if (clip is not null)
            Start(new() { Clip = clip, Volume = volume, Pitch = pitch, Placement = new(position, 1, 2, range, Rolloff.Natural) });
    }

    /// <summary>The gain with which a sound reaches the left ear (x) and the right ear (y).</summary>
    public Vector2 GainOf(Playback sound) => GainOf(sound, Listener);

    internal Vector2 GainOf(Playback sound, Entity? listener)
    {
        var level = sound.Volume * VolumeOf(sound.Group) * MasterVolume;
        return level > 0 ? sound.Placement.HeardBy(listener) * level : default;
    }

    internal Playback Start(Playback sound)
    {
        playing.Add(sound);
        startedThisFrame++;
        Started?.Invoke(sound);
        return sound;
    }

    internal bool IsSounding(SoundSource source)
    {
        foreach (var sound in playing)
        {
            if (sound.Source == source && sound.IsPlaying)
                return true;
        }

        return false;
    }

    internal void StopAllOf(SoundSource source)
    {
        foreach (var sound in playing)
        {
            if (sound.Source == source)
                sound.Stop();
        }
    }

    internal void Update()
    {
        node.Log.Guard(Microphone, static microphone => microphone.Deliver());

        // What began in this frame stays at its start, so that a mixer meets even a click shorter than the frame.
        for (var i = 0; i < playing.Count - startedThisFrame; i++)
            playing[i].Advance(node.Time.UnscaledDelta);
        startedThisFrame = 0;
        playing.RemoveAll(static sound => !sound.IsPlaying);
    }
}
