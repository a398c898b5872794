namespace Undervault.Engine.Sound;

/// <summary>Plays one clip at a time, and any number of one-shots beside it. Disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    private Playback? current;
    private float startAt;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public MixerGroup Group { get; set; } = MixerGroup.Effects;

    /// <summary>0 is heard everywhere alike; 1 comes from where the entity is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to here it is heard at its full volume.</summary>
    public float MinDistance { get; set; } = 2;

    /// <summary>From here on it is not heard.</summary>
    public float MaxDistance { get; set; } = 30;

    public Rolloff Rolloff { get; set; }

    /// <summary>Whether its clip or one of its one-shots is sounding.</summary>
    public bool IsPlaying => current is { IsPlaying: true } || (IsActive && Audio.IsSounding(this));

    /// <summary>Seconds into its clip. Set while it is silent, it is where the next <see cref="Play()"/> begins.</summary>
    public float PlaybackTime
    {
        get => current is { IsPlaying: true } ? current.Time : startAt;
        set
        {
            startAt = Math.Max(value, 0);
            if (current is { IsPlaying: true })
                Play();
        }
    }

    internal Placement Placement => new(Position, SpatialBlend, MinDistance, MaxDistance, Rolloff);
    internal float Level => Mute || Entity.IsCulled ? 0 : Maths.Clamp01(Volume);

    /// <summary>A source that is heard from where its entity is, up to a distance.</summary>
    public static SoundSource InSpace(float range = 30, SoundClip? clip = null, float volume = 1) =>
        new() { SpatialBlend = 1, MaxDistance = range, Clip = clip, Volume = volume };

    /// <summary>A source in space that loops for as long as it is active: a hum, a fan, a drip.</summary>
    public static SoundSource Looping(SoundClip clip, float range = 15, float volume = 1) =>
        new() { SpatialBlend = 1, MaxDistance = range, Clip = clip, Volume = volume, Loop = true, PlayOnEnable = true };

    /// <summary>Starts its clip anew.</summary>
    public void Play()
    {
        Replace(Clip is null ? null : new() { Clip = Clip, Source = this, Time = startAt });
        startAt = 0;
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayStream(ISoundStream stream) => Replace(new() { Stream = stream, Source = this });

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsActive)
            Audio.Start(new() { Clip = clip, Source = this, Volume = volume, IsOneShot = true });
    }

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop() => Audio.StopAllOf(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Replace(Playback? next)
    {
        current?.Stop();
        current = next is not null && IsActive ? Audio.Start(next) : null;
    }
}
