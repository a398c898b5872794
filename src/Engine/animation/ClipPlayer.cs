namespace Undervault.Engine.Animation;

/// <summary>
/// Plays one clip at a time on its entity: a door, a lever, an item in the hand. A clip that ends leaves its last pose.
/// </summary>
public sealed class ClipPlayer : Component, IAnimate
{
    private readonly List<Playback> playbacks = [];
    private readonly Queue<Playback> queued = [];
    private readonly PoseMixer mixer;
    private Playback? current;
    private float fadeSeconds;

    /// <summary>The first clip is the default one.</summary>
    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        mixer = new PoseMixer(this);
        foreach (var clip in clips)
            PlaybackOf(clip);
    }

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public Clip? Default { get => field ?? playbacks.FirstOrDefault()?.Clip; set; }

    /// <summary>Plays the default clip whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip that plays, or that played last.</summary>
    public Clip? Current => current?.Clip;

    /// <summary>How far into the current clip it is, in the clip's own seconds.</summary>
    public float Elapsed { get => current?.Time ?? 0; set => current?.Time = value; }

    /// <summary>The clip of that name, or null, for those that may be missing.</summary>
    public Clip? Find(string name) => Named(name)?.Clip;

    public float LengthOf(string name) => Require(name)?.Clip.Length ?? 0;

    public void SetSpeed(string name, float speed) => Require(name)?.Speed = Math.Max(speed, 0);

    public void Play() => Play(Default);

    /// <summary>Plays a clip from its start, at once.</summary>
    public void Play(string name) => Begin(Require(name), 0);

    /// <summary>Plays a clip from its start, at once; one that it does not hold yet is added.</summary>
    public void Play(Clip? clip) => Begin(clip is null ? null : PlaybackOf(clip), 0);

    /// <summary>Blends over to a clip. One that is playing already just goes on.</summary>
    public void CrossFade(string name, float seconds = 0.3f)
    {
        if (!IsPlaying || Current?.Name != name)
            Begin(Require(name), seconds);
    }

    /// <summary>Plays a clip once the current one, and those queued before it, have ended.</summary>
    public void Queue(string name)
    {
        if (!IsPlaying)
            Play(name);
        else if (Require(name) is { } playback)
            queued.Enqueue(playback);
    }

    /// <summary>Freezes the pose as it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        queued.Clear();
    }

    /// <summary>Takes up a clip's pose at a time (by default its end), at once and without its events.</summary>
    public void Show(string name, float time = float.MaxValue)
    {
        if (Require(name) is not { } playback)
            return;

        Switch(playback, 0);
        Stop();
        playback.Time = Math.Min(time, playback.Clip.Length);
        Pose(0);
    }

    public void Animate()
    {
        if (!IsPlaying || current is not { Clip: var clip } playback)
            return;

        var from = playback.Time;
        var to = from + Time.Delta * playback.Speed;
        Pose(Time.Delta);
        if (!clip.Loops && to >= clip.Length && playback.Weight >= 1)
        {
            IsPlaying = false;
            if (queued.TryDequeue(out var next))
                Switch(next, 0);
        }

        // Last, because a receiver may play another clip. A short clip can wait at its end for the fade.
        if (from < clip.Length || from == 0)
            clip.RaiseEvents(this, from, to);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Begin(Playback? playback, float fade)
    {
        if (playback is null)
            return;
        queued.Clear();
        Switch(playback, fade);
    }

    private void Switch(Playback playback, float fade)
    {
        (current, fadeSeconds, IsPlaying) = (playback, fade, true);
        playback.Time = 0;
    }

    private void Pose(float delta)
    {
        var step = fadeSeconds > 0 ? delta / fadeSeconds : 1;
        foreach (var playback in playbacks)
        {
            playback.Weight = Maths.MoveTowards(playback.Weight, playback == current ? 1 : 0, step);
            if (playback.Weight == 0 && playback != current)
                continue;

            var (clip, time) = (playback.Clip, playback.Time + delta * playback.Speed);
            playback.Time = clip.Loops ? Maths.Wrap(time, clip.Length) : Math.Min(time, clip.Length);
            mixer.Add(clip, playback.Time, playback.Weight);
        }

        mixer.EndLayer();
        mixer.Write();
    }

    private Playback PlaybackOf(Clip clip)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Clip == clip)
                return playback;
        }

        playbacks.Add(new Playback(clip));
        return playbacks[^1];
    }

    private Playback? Named(string name)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Clip.Name == name)
                return playback;
        }

        return null;
    }

    private Playback? Require(string name)
    {
        var playback = Named(name);
        if (playback is null)
            Log.Error($"\"{Entity.Name}\" has no clip named \"{name}\".");
        return playback;
    }

    private sealed class Playback(Clip clip)
    {
        public Clip Clip => clip;
        public float Time { get; set; }
        public float Speed { get; set; } = 1;
        public float Weight { get; set; }
    }
}
