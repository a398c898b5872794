namespace Undervault.Engine.Sound;

/// <summary>One sounding of a clip or a stream. It runs by the node's clock, whether or not anything makes it heard.</summary>
public sealed class Playback
{
    public SoundClip? Clip { get; internal init; }
    public ISoundStream? Stream { get; internal init; }

    /// <summary>Null for a sound that was played without one.</summary>
    public SoundSource? Source { get; internal init; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    public bool IsPlaying => !WasStopped && (Clip is null || Loops || Time < Clip.Length);
    public MixerGroup Group { get => Source?.Group ?? field; internal init; } = MixerGroup.Effects;
    public Placement Placement { get => Source?.Placement ?? field; internal init; }

    internal bool IsOneShot { get; init; }
    internal bool WasStopped { get; private set; }
    internal bool Loops => !IsOneShot && Source is { Loop: true };
    internal float Pitch { get => Math.Max(Source?.Pitch ?? field, 0); init; } = 1;
    internal float Volume { get => field * (Source?.Level ?? 1); init; } = 1;

    public void Stop() => WasStopped = true;

    internal void Advance(float seconds)
    {
        Time += seconds * Pitch;
        if (Loops && Clip is not null)
            Time = Maths.Wrap(Time, Clip.Length);
    }
}
