/*
 * Feeds two announcers from one catalog. AddAnnouncers registers whole clips under
 * AnnouncmentSystem's prefix, single words as CAES voice lines, and the AnnouncmentSystem
 * template; WordAnnouncer builds the CAES entity that speaks with words, beds and endings. Entries
 * are added as functions, so a recording is loaded when its function runs and not while the
 * catalog is filled.
 */
using Undervault.Content.Session;

namespace Undervault.Content.Sounds;

/// <summary>The two announcers and their tables of clips.</summary>
public static class Announcers
{
    private const string SuffixPrefix = "suffix_";
    private const float GapBetweenWords = 0.05f;

    public static Catalog AddAnnouncers(this Catalog catalog)
    {
        foreach (var name in Speech.NamesIn(Speech.Recorded).Select(name => name.Replace('-', ' ')))
            catalog.Add(AnnouncmentSystem.ClipPrefix + name, () => Speech.Load(Speech.Recorded, name));
        foreach (var clip in AnnouncerSounds.Glitches.Append(AnnouncerSounds.Chime))
            catalog.Add(AnnouncmentSystem.ClipPrefix + clip.Name, () => clip);

        // Endings are not words in their own right, so they are left out here and loaded by the
        // Endings class.
        foreach (var name in Speech.NamesIn(Speech.Words).Where(name => !name.StartsWith(SuffixPrefix, StringComparison.Ordinal)))
            catalog.AddWord(name.ToUpperInvariant(), () => Speech.Load(Speech.Words, name));
        // ALPHA becomes NATO_A, which is why no two squad words may share a first letter.
        foreach (var word in SessionRoot.SquadWords)
            catalog.AddWord($"NATO_{word[0]}", () => Speech.Load(Speech.Words, word));
        // The leading dot sets a glitch apart from a spoken word of the same name.
        foreach (var glitch in AnnouncerSounds.Glitches)
            catalog.AddWord($".{glitch.Name.ToUpperInvariant()}", () => glitch);
        foreach (var bell in new[] { AnnouncerSounds.BellStart, AnnouncerSounds.BellEnd })
            catalog.AddWord(bell.Name, () => bell);

        // A full stop is a word too: 0.7 s of silence, made from a single zero sample.
        return catalog
            .AddWord(".", () => new("pause", 0.7f, Synth.Rate, () => new float[1]))
            .AddTemplate(AnnouncmentSystem.Template, () =>
                new Entity("Announcer").With(new NetworkObject(), new AnnouncmentSystem(), Loudspeakers()));
    }

    /// <summary>The word announcer, for the game scene.</summary>
    public static Entity WordAnnouncer()
    {
        // Two sources, so that a bed can play on beneath the words.
        var (speaker, background) = (Loudspeakers(), Loudspeakers());
        return new Entity("CAES").With(new NetworkObject(), speaker, background, new CAES
        {
            speakerSource = speaker,
            backgroundSource = background,
            backgroundLines = AnnouncerSounds.Beds,
            suffixPluralStandard = Endings.Plural,
            suffixPluralException = Endings.HissingPlural,
            suffixPastStandard = Endings.Past,
            suffixPastException = Endings.SpokenPast,
            suffixContinuous = Endings.Continuous,
        });
    }

    private static SoundSource Loudspeakers() => new() { Group = Mixers.Announcer, Volume = 0.85f };

    /// <summary>
    /// The line's duration leaves out the clip's tail and adds a short gap. The 0.7 s pause, for
    /// example, counts as 0.75 s less the tail.
    /// </summary>
    private static Catalog AddWord(this Catalog catalog, string word, Func<SoundClip> load) => catalog.Add(word, () =>
    {
        var clip = load();
        return new CAES.VoiceLine(word, clip, clip.Length - AnnouncmentSystem.Tail + GapBetweenWords);
    });

    /// <summary>
    /// A class apart, so that filling the catalog, which does not touch it, does not load these
    /// clips.
    /// </summary>
    private static class Endings
    {
        public static readonly SoundClip Plural = Load("plural"), HissingPlural = Load("plural_exception");
        public static readonly SoundClip Past =
            Load("past"), SpokenPast = Load("past_exception"), Continuous = Load("continuous");

        private static SoundClip Load(string name) => Speech.Load(Speech.Words, SuffixPrefix + name);
    }
}
