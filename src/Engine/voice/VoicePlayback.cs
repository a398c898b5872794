namespace Undervault.Engine.Voice;

/// <summary>
/// Plays one other player's voice through the <see cref="SoundSource"/> beside it, and follows that player about.
/// </summary>
public sealed class VoicePlayback : Component, ILateUpdate
{
    private const float SilenceThatEnds = 0.35f;

    /// <summary>Longer than the buffer ever holds back, so that the last word is not cut off.</summary>
    private const float SilenceThatStops = 1;

    private JitterBuffer? utterance;
    private float lastHeardAt;

    /// <summary>The speaker's player object.</summary>
    public Entity Speaker { get; internal set; } = null!;

    public bool IsSpeaking => utterance is not null && Silence <= SilenceThatEnds;

    /// <summary>The room that he speaks into, or last spoke into.</summary>
    public string Room { get; private set; } = "";

    /// <summary>From 0 to 1.</summary>
    public float Amplitude { get => IsSpeaking ? field : 0; private set; }

    public SoundSource Source => field ??= Entity.Require<SoundSource>();

    private float Silence => Time.UnscaledNow - lastHeardAt;

    public void LateUpdate()
    {
        if (Speaker.IsGone)
            Entity.Destroy();
        else if (utterance is not null && Silence > SilenceThatStops)
        {
            utterance = null;
            Source.Stop();
        }
        else if (utterance is not null)
            Entity.Position = Speaker.Position;
    }

    internal void Receive(in VoicePacket packet)
    {
        (Room, Amplitude, lastHeardAt) = (packet.Room, (float)packet.Level / byte.MaxValue, Time.UnscaledNow);
        Source.SpatialBlend = packet.Positional ? 1 : 0;
        if (utterance is null)
            Source.PlayStream(utterance = new());
        utterance.Add(packet);
    }
}
