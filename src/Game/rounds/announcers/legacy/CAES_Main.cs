/*
 * Speaks the sentence in ToANNOUNC once AnnouncNow is set. Update queues its words through
 * AddPhraseToQueue, and the routine from Start plays them in order: Begin decides what an entry
 * does and how many seconds it holds up the next. Pitch and jam entries hold up nothing and act on
 * what follows them.
 */
namespace QUIB.GameLogic;

/// <summary>
/// The older, local form of <see cref="CAES"/>: a tool for trying a sentence on one machine. No scene holds it.
/// </summary>
public sealed class CAES_Main : Component, IUpdate
{
    private const string EndOfMessage = "END_OF_MESSAGE";

    public readonly Queue<QueueList> queue = [];

    public SoundClip[] voiceLines = [];
    public SoundClip[] lagLines = [];
    public required SoundSource speakerSource;
    public required SoundSource backgroundSource;
    public string ToANNOUNC = "";
    public bool AnnouncNow;

    public static CAES_Main singleton => Node.Current.Static<CAES_Main>();

    public bool isFree { get; private set; } = true;

    public static string ConvertNumber(int num) => num < 0 ? "" : CAES.ConvertNumber(num);

    public void Update()
    {
        if (AnnouncNow)
            AddPhraseToQueue(ToANNOUNC, rawNumber: false);
        AnnouncNow = false;
    }

    public void AddPhraseToQueue(string tts, bool rawNumber)
    {
        foreach (var word in tts.ToUpperInvariant().Split(' '))
        {
            // A number becomes words through a second call, whose rawNumber keeps it from
            // converting again and from adding an end mark of its own.
            if (!rawNumber && int.TryParse(word, out var number))
                AddPhraseToQueue(ConvertNumber(number), rawNumber: true);
            else
                queue.Enqueue(
                    new(word, Array.Find(voiceLines, clip => clip.Name.Equals(word, StringComparison.OrdinalIgnoreCase))));
        }

        if (!rawNumber)
            queue.Enqueue(new(EndOfMessage, null));
    }

    protected override void Start()
    {
        Node.SetStatic(this);
        Run(PlayQueue());
    }

    private IEnumerable<Wait> PlayQueue()
    {
        while (true)
        {
            isFree = queue.Count == 0;
            if (isFree)
            {
                yield return Wait.NextFrame;
                continue;
            }

            // An entry stays at the head of the queue while it sounds, which is where a stutter looks for it.
            if (Begin(queue.Peek()) is > 0 and var seconds)
                yield return Wait.Seconds(seconds);
            if (queue.Dequeue().type == EndOfMessage)
                speakerSource.Pitch = 1;
        }
    }

    /// <summary>Starts an entry and returns the seconds that it takes.</summary>
    private float Begin(QueueList entry)
    {
        switch (entry.type)
        {
            case EndOfMessage:
                return 4;
            case ".":
                return 0.3f;
            // The first number is in milliseconds here, not percent: JAM_050_3 catches after 0.05
            // s. The arm returns 0 so that the queue moves on at once and the next entry can be
            // sounding when the delay ends.
            case var token when CAES.VoiceLine.IsJam(token, out var milliseconds, out var repeats):
                After(milliseconds / 1000f, () => StutterCurrent(repeats));
                return 0;
            // "PITCH_0.8" matches here; the short "PI_0.8" does not, and falls to the default arm.
            case ['P', 'I', 'T', ..] when CAES.VoiceLine.IsPitch(entry.type, out var pitch):
                speakerSource.Pitch = pitch;
                return 0;
            // ".G3" plays lagLines[3]. An index outside the array gives null, and the token falls
            // to the logging arm below.
            case ['.', 'G', .. var digits] when int.TryParse(digits, out var index)
                && lagLines.ElementAtOrDefault(index) is { } glitch:
                return Play(glitch);
            case ['J', 'A', 'M', ..] or ['P', 'I', 'T', 'C', 'H', ..] or ['.', 'G', ..]:
                Log.Info($"The announcer cannot read \"{entry.type}\".");
                return 0;
            default:
                // A word without a clip is passed over without a pause.
                return entry.clip is null ? 0 : Play(entry.clip);
        }
    }

    private float Play(SoundClip clip)
    {
        if (clip.Name.StartsWith("BG_", StringComparison.Ordinal))
            backgroundSource.PlayOneShot(clip);
        else
            speakerSource.Play(clip);
        // A background clip, too, holds up the next entry for its full length.
        return clip.Length;
    }

    private void StutterCurrent(int repeats)
    {
        // The head is looked up only now, after the delay; if it has no clip, nothing stutters.
        if (queue.TryPeek(out var entry) && entry.clip is { } clip)
            Run(Stutter.Play(speakerSource, clip, repeats));
    }

    public sealed record QueueList(string type, SoundClip? clip);
}
