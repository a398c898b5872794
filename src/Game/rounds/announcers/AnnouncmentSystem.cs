using System.Diagnostics.CodeAnalysis;

namespace QUIB.GameLogic;

/// <summary>Plays the facility's recorded announcements, each a row of clips behind a chime, one after the other.</summary>
public sealed class AnnouncmentSystem : NetworkComponent
{
    public const string Template = "annSystem";

    /// <summary>The echo at the end of every recording, which the next one may cut.</summary>
    public const float Tail = 0.35f;

    /// <summary>What stands before a clip's name in the catalog.</summary>
    public const string ClipPrefix = "announcer/";

    private const string Chime = "annOn";
    private const string LightZoneOpener = "lczAnnounc";
    private const float FaultChance = 0.1f;

    private readonly Queue<(string[] Lines, bool Forward)> toSpeak = [];

    public static AnnouncmentSystem instance => Node.Current.Static<AnnouncmentSystem>();

    /// <summary>An announcement is under way, or the pause after one.</summary>
    public bool waiting { get; private set; }

    private SoundSource Speaker => field ??= Entity.Require<SoundSource>();

    /// <summary>Queues an announcement. The server passes it on to every client when its turn comes.</summary>
    public void Speak(params string[] text) => Enqueue(text, forward: IsServer);

    /// <summary>Queues an announcement for this machine's player alone, even on a host.</summary>
    public void SpeakLocally(params string[] text) => Enqueue(text, forward: false);

    public void SpeakWithoutDelay(string name) => Speaker.PlayOneShot(GetAudioClip(name));

    /// <summary>Does nothing: <see cref="Speak"/> reaches the clients by itself.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Callers hand the text in; speaking reaches the clients by itself.")]
    public void SendToClients(string text, int type) { }

    public SoundClip? GetAudioClip(string name) => Assets.Catalog.Find<SoundClip>(ClipPrefix + name);

    protected override void OnEnable() => Node.SetStatic(this);

    [ClientRpc]
    private void GetClientsClientRpc(string[] text)
    {
        if (!IsServer)
            Speak(text);
    }

    private void Enqueue(string[] text, bool forward)
    {
        toSpeak.Enqueue((text, forward));
        if (!waiting)
            Run(SpeakAll());
    }

    private IEnumerable<Wait> SpeakAll()
    {
        waiting = true;
        while (toSpeak.TryDequeue(out var next))
        {
            if (next.Forward)
                SendToAll(GetClientsClientRpc, next.Lines);
            foreach (var line in next.Lines is [LightZoneOpener, ..] ? next.Lines : [Chime, .. next.Lines])
                yield return GetAudioClip(line) is { } clip ? Wait.For(Say(clip, line)) : Wait.NextFrame;

            do
                yield return Wait.Seconds(1);
            while (Speaker.IsPlaying);
            yield return Wait.Seconds(2);
        }

        waiting = false;
    }

    private IEnumerable<Wait> Say(SoundClip clip, string line)
    {
        Speaker.Play(clip);
        var stutters = Random.Chance(FaultChance) && line is not (Chime or LightZoneOpener);
        yield return stutters ? Wait.For(Stutter.Play(Speaker, clip, Random.Range(3, 6))) : Wait.Seconds(clip.Length - Tail);
        if (Random.Chance(FaultChance))
            SpeakWithoutDelay($"g{Random.Range(1, 7)}");
    }
}
