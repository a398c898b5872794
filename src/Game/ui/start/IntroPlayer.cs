namespace QUIB.UI;

/// <summary>Plays the title sequence. Any key or click ends it, and so does a game asked for on the command line.</summary>
public sealed class IntroPlayer(ClipPlayer sequence) : Component, IUpdate
{
    private bool skipped;

    public bool IsPlaying =>
        sequence.IsPlaying && !skipped && LaunchOptions.Current is { Host: false, Address: null, Headless: false };

    public void Play() => sequence.Play();

    public void Update() => skipped |= Input.Strokes.Count > 0;
}
