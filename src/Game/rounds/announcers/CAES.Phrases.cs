namespace QUIB.GameLogic;

// From a sentence to the queue of clips.
public sealed partial class CAES
{
    private const float BackgroundLead = 2.5f;
    private const int ShortestInflected = 4;

    private static readonly VoiceLine EndOfMessage = new("END_OF_MESSAGE");
    private static readonly string[] HissingEnds = ["S", "SH", "CH", "X", "Z"];

    /// <summary>Noise beds by the whole seconds that a message takes; the last is for anything longer.</summary>
    public required SoundClip[] backgroundLines;

    public required SoundClip suffixPluralStandard, suffixPluralException, suffixPastStandard,
        suffixPastException, suffixContinuous;

    /// <summary>A number as words of the vocabulary: 2315 is "2 thousand 3 hundred and 15".</summary>
    public static string ConvertNumber(int num)
    {
        if (num <= 0)
            return " 0 ";

        var (thousands, hundreds, rest) = (num / 1000, num / 100 % 10, num % 100);
        var (tens, units) = rest >= 20 ? (rest / 10, rest % 10) : (0, rest);
        return (thousands > 0 ? $"{ConvertNumber(thousands)} thousand " : "")
            + (hundreds > 0 ? $"{hundreds} hundred " : "")
            + (num >= 100 && rest > 0 ? " and " : "")
            + (tens > 0 ? $"{tens}0 " : "")
            + (units > 0 ? $"{units} " : "");
    }

    /// <summary>Queues a sentence, on a server for everybody. Unknown words are left out.</summary>
    /// <param name="rawNumber">The text is a part of a message, with its numbers already put into words.</param>
    /// <param name="makeHold">Keeps a longer silence after it.</param>
    public void AddPhraseToQueue(
        string tts, bool generateNoise, bool rawNumber = false, bool makeHold = false, bool customAnnouncement = false)
    {
        if (rawNumber)
        {
            queue.AddRange(LinesOf(tts, rawNumber));
            return;
        }

        if (IsServer)
            SendToAll(AddPhraseToQueueClientRpc, tts, generateNoise, false, makeHold, customAnnouncement);
        if (generateNoise)
        {
            var bed = Math.Clamp((int)MathF.Ceiling(CalculateDuration(tts)), 0, backgroundLines.Length - 1);
            queue.Add(new("BG_BACKGROUND", backgroundLines[bed], BackgroundLead));
        }

        queue.AddRange([.. LinesOf(tts, rawNumber), new("PITCH_1"), .. Enumerable.Repeat(EndOfMessage, makeHold ? 3 : 1)]);
    }

    /// <summary>Roughly how many seconds a sentence takes.</summary>
    public float CalculateDuration(string tts, bool rawNumber = false, float speed = 1)
    {
        var words = tts.ToUpperInvariant().Split(' ');
        var total = 0f;
        foreach (var (index, word) in words.Index())
        {
            if (VoiceLine.IsJam(word, out _, out var count))
                total += count * JamInterval;
            else if (VoiceLine.IsYield(word, out var seconds))
                total += seconds;
            else if (VoiceLine.IsPitch(word, out var pitch))
                speed = pitch;
            else if (YieldAhead(words.Skip(index + 1)) is not null)
                continue;
            else if (!rawNumber && int.TryParse(word, out var number))
                total += CalculateDuration(ConvertNumber(number), rawNumber: true, speed);
            else
                total += (Find(word)?.length ?? Stems(word, longestEnding: 3).Sum(stem => Find(stem)?.length ?? 0)) / speed;
        }

        return total;
    }

    /// <summary>The time of the first yield that comes before the next regular word.</summary>
    private static float? YieldAhead(IEnumerable<string> following)
    {
        foreach (var word in following.TakeWhile(word => !VoiceLine.IsRegular(word)))
        {
            if (VoiceLine.IsYield(word, out var seconds))
                return seconds;
        }

        return null;
    }

    private static IEnumerable<string> Stems(string word, int longestEnding) => word.Length < ShortestInflected
        ? []
        : Enumerable.Range(1, Math.Min(longestEnding, word.Length - 1)).Select(cut => word[..^cut]);

    private static bool Ends(string word, params string[] endings) =>
        endings.Any(end => word.EndsWith(end, StringComparison.Ordinal));

    private VoiceLine? Find(string word) => Assets.Catalog.Find<VoiceLine>(word);

    private IEnumerable<VoiceLine> LinesOf(string tts, bool rawNumber) => tts.ToUpperInvariant().Split(' ').SelectMany(word =>
    {
        if (!VoiceLine.IsRegular(word))
            return [new(word)];
        if (!rawNumber && VoiceLine.IsNumber(word, out var number))
            return LinesOf(ConvertNumber((int)Math.Clamp(number, 0, int.MaxValue)), rawNumber: true);
        return Find(word) is { } line ? [line] : Inflected(word);
    });

    /// <summary>A word that is not in the vocabulary, as a stem that is and an ending.</summary>
    private IEnumerable<VoiceLine> Inflected(string word)
    {
        var continuous = Ends(word, "ING");
        var stems = Stems(word, longestEnding: 4).Select(stem => Find(stem) ?? (continuous ? Find(stem + "E") : null));
        if (stems.FirstOrDefault(line => line is not null) is not { } found)
            return [];

        var suffix = Ends(word, "TED", "DED") ? suffixPastException
            : Ends(word, "D") ? suffixPastStandard
            : continuous ? suffixContinuous
            : Ends(found.apiName, HissingEnds) ? suffixPluralException
            : suffixPluralStandard;
        return [found with { length = found.length - (continuous ? 0.1f : 0.06f) },
            new($"SUFFIX_{suffix.Name}", suffix, suffix.Length)];
    }
}
