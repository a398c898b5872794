/*
 * Turns announcements into sound, one word at a time. The server methods build a sentence, roll
 * faults into it and pass it to AddPhraseToQueue; clients receive a phrase through
 * AddPhraseToQueueClientRpc. The queue links this to PlayQueue, the endless routine that Start
 * launches and that takes entries from the head. Pitch and jam entries make no sound: they set
 * state that PlayQueue keeps for later words.
 */
using System.Diagnostics.CodeAnalysis;

namespace QUIB.GameLogic;

/// <summary>
/// The facility's synthetic announcer, which speaks any sentence word by word. The server puts the glitches into the text,
/// and every machine turns that text into the same queue of clips.
/// </summary>
public sealed partial class CAES : NetworkComponent
{
    private const float UsualFaultChance = 0.05f;
    private const float JamInterval = 0.13f;
    private const float PauseAfterMessage = 4;

    public readonly List<VoiceLine> queue = [];

    public required SoundSource speakerSource;
    public required SoundSource backgroundSource;

    public static CAES singleton => Node.Current.Static<CAES>();

    [SuppressMessage("Style", "IDE0060", Justification = "Every unit is announced as unknown.")]
    public static string ConvertTeam(string unitName) => "CONTAINMENTUNIT UNKNOWN";

    /// <summary>Server: speaks a sentence everywhere, with random faults between its words.</summary>
    public void ServerOnlyAddGlitchyPhrase(string tts, float glitchChance = UsualFaultChance, float jamChance = UsualFaultChance)
    {
        var words = tts.Split(' ');
        var newWords = new List<string>();
        // The last word stays out of the loop, so a fault falls only between two words, and a
        // one-word sentence gets none.
        foreach (var word in words[..^1])
        {
            newWords.Add(word);
            // Each gap is rolled for twice and can hold both faults: at the usual chances, 0.05 x
            // 0.05, or one gap in 400.
            if (Random.Chance(glitchChance))
                newWords.Add($".G{Random.Range(1, 7)}");
            if (Random.Chance(jamChance))
                newWords.Add($"JAM_{Random.Range(0, 70):000}_{Random.Range(2, 6)}");
        }

        AddPhraseToQueue(string.Join(' ', [.. newWords, words[^1], ""]), generateNoise: true);
    }

    /// <param name="vzr">The creature's number as spaced digits: "0 4 9".</param>
    public void AnnounceVzrTermination(string vzr, DamageHandler hit)
    {
        if (!IsServer)
            return;

        var killer = Network.PlayerOf(hit.attacker)?.Get<PlayerController>()?.currentClass?.customVZRTerminationAnnounClass();
        // The switch binds tighter than the plus, so it chooses on damageID alone. The killer
        // counts only after the three named causes.
        ServerOnlyAddGlitchyPhrase($"VZR {vzr} " + hit.damageID switch
        {
            "Tesla" => "SUCCESSFULLY TERMINATED BY AUTOMATIC SECURITY SYSTEM",
            "LCZLockdown" => "LOST IN DECONTAMINATION SEQUENCE",
            "AlphaWarhead" => "SUCCESSFULLY TERMINATED BY ALPHA WARHEAD",
            _ when !string.IsNullOrEmpty(killer) => $"CONTAINED SUCCESSFULLY . {killer}",
            _ => "SUCCESSFULLY TERMINATED . TERMINATION CAUSE UNSPECIFIED",
        });
    }

    public void ClearQueue()
    {
        queue.Clear();
        speakerSource.Stop();
        backgroundSource.Stop();
    }

    protected override void OnCreate() => Node.SetStatic(this);

    protected override void Start() => Run(PlayQueue());

    [ClientRpc]
    private void AddPhraseToQueueClientRpc(string tts, bool generateNoise, bool rawNumber, bool makeHold, bool customAnnouncement)
    {
        // A host is server and client at once, and would otherwise queue the phrase from this call
        // too.
        if (!IsServer)
            AddPhraseToQueue(tts, generateNoise, rawNumber, makeHold, customAnnouncement);
    }

    private IEnumerable<Wait> PlayQueue()
    {
        var speed = 1f;
        (int Percent, int Count) jam = default;
        while (true)
        {
            if (queue.Count == 0)
            {
                speed = 1;
                yield return Wait.NextFrame;
                continue;
            }

            var line = queue[0];
            // The entry leaves the queue before it plays, so that YieldAhead is given only the
            // words after it.
            queue.RemoveAt(0);
            if (line == EndOfMessage)
            {
                speakerSource.Pitch = 1;
                yield return Wait.Seconds(PauseAfterMessage);
            }
            else if (VoiceLine.IsPitch(line.apiName, out var pitch))
                speakerSource.Pitch = speed = pitch;
            else if (VoiceLine.IsJam(line.apiName, out var percent, out var count))
                jam = (percent, count);
            else if (line.clip is not null)
            {
                // At pitch 0.8, a word of 0.6 s takes 0.75 s. IsPitch turns zero and negative
                // values into 1, so the divisor stays positive.
                var seconds = line.length / speed;
                // A jam waits through background and suffix entries until an ordinary word takes
                // it; 0 percent counts as no jam.
                if (jam.Percent > 0 && line is { IsBackground: false, IsSuffix: false })
                {
                    yield return Wait.For(PlayJammed(line, jam.Percent, jam.Count));
                    // For JAM_050_3 and a word of 1.5 s at normal speed, PlayJammed takes 0.75 + 3
                    // x 0.13 = 1.14 s, and 1.5 - 3 x 3 x 0.13 = 0.33 s remain to wait.
                    seconds -= jam.Count * 3 * JamInterval;
                    jam = default;
                }
                else
                    Play(line);

                // A positive yield replaces the computed wait, even one that the jam made
                // negative.
                seconds = YieldAhead(queue.Select(next => next.apiName)) is > 0 and var given ? given : seconds;
                if (seconds > 0)
                    yield return Wait.Seconds(seconds);
            }
        }
    }

    private void Play(VoiceLine line)
    {
        // A suffix cuts off the word before it; background sound has its own source and goes on.
        if (line.IsSuffix)
            speakerSource.Stop();
        (line.IsBackground ? backgroundSource : speakerSource).PlayOneShot(line.clip);
    }

    private IEnumerable<Wait> PlayJammed(VoiceLine line, int percent, int count)
    {
        var catchesAt = line.length * percent / 100;
        speakerSource.Stop();
        speakerSource.Play(line.clip);
        yield return Wait.Seconds(catchesAt);
        for (var i = 0; i < count; i++)
        {
            // A clip that has ended, or that ClearQueue stopped, is not moved back.
            if (speakerSource.IsPlaying)
                speakerSource.PlaybackTime = catchesAt;
            yield return Wait.Seconds(JamInterval);
        }
    }
}
