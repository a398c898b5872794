/*
 * Checks the two announcers of a match: CAES, which speaks a queue of single words, and
 * AnnouncmentSystem, which plays recorded clips. The host starts an announcement, and the test
 * compares what a guest's node has queued or played with what was expected, often against the
 * server's node too. Queued reads the words still waiting, so it has to be called before they are
 * spoken; Announced reads the clips already heard, so time must run first. Several tests also look
 * words up in the content catalogue, to see that nothing they may say is missing.
 */
using Undervault.Content;
using Undervault.Content.Session;

namespace Undervault.Game.Tests;

public sealed class AnnouncerTests() : MatchTests(new Match(guests: 1))
{
    private Person Guest => game.Guests[0];

    [Fact]
    public void NumbersEndingsAndTokensGiveTheSameQueueOnAGuest()
    {
        // Numbers lose leading zeros and fractions, and negative ones become 0. Endings are split
        // off as suffix clips, while unknown words such as xyzzy and malformed tokens such as
        // YIELD_x or JAM_1 vanish.
        foreach (var (text, expected) in new[]
        {
            ("2315 105 42 20 07 -3 1.9", "2 THOUSAND 3 HUNDRED AND 15 1 HUNDRED AND 5 40 2 20 7 0 1"),
            ("opened escaping", "OPEN SUFFIX_suffix_past ESCAPE SUFFIX_suffix_continuous"),
            ("activated doors", "ACTIVATE SUFFIX_suffix_past_exception DOOR SUFFIX_suffix_plural"),
            ("breaches  xyzzy NaN .", "BREACH SUFFIX_suffix_plural_exception ."),
            ("pi_0,8 jam_050_3 .g2 yd_0.5 YIELD_x JAM_1", "PI_0,8 JAM_050_3 .G2 YD_0.5"),
        })
        {
            // Each peer has just begun the noise bed, so the words are all still queued.
            game.Host.Do(() => CAES.singleton.AddPhraseToQueue(text, generateNoise: true));
            Assert.All(game.Nodes, node => Assert.Equal($"{expected} PITCH_1 END_OF_MESSAGE", Queued(node)));
            // The queue must be empty and the noise over before the next phrase, or its words
            // would mix with the last ones.
            game.RunUntil(() => game.Nodes.All(node => Queued(node) == ""), within: 30);
            game.Run(4.1f);
        }
    }

    [Fact]
    public void TheServerDrawsTheGlitchesForEverybody()
    {
        // With both chances at 1 a glitch and a jam must follow ALPHA, so the pattern leaves open
        // just which ones.
        game.Host.Do(() => CAES.singleton.ServerOnlyAddGlitchyPhrase("alpha bravo", 1, 1));
        Assert.Matches(@"^ALPHA \.G[1-6] JAM_0[0-6]\d_[2-5] BRAVO PITCH_1", Queued(game.Server));
        // Equal queues show that the random choice was made once and sent, not drawn again by the
        // guest.
        Assert.Equal(Queued(game.Server), Queued(Guest));
    }

    [Fact]
    public void YieldPitchAndJamSetTheTimeUntilTheNextWord()
    {
        game.Host.Do(() =>
            CAES.singleton.AddPhraseToQueue("door YIELD_1.5 PITCH_0.5 open JAM_050_3 alpha zone", generateNoise: false));
        game.Run(8);

        // Takes the first time a word was played, so the repeats of a jam do not shift the
        // measurement.
        float Start(string word) => Guest.Node.Played.First(sound => sound.Name == word).At;
        float Length(string word) => GameContent.Catalog.Find<CAES.VoiceLine>(word)!.length;
        Assert.Equal(1.5f, Start("OPEN") - Start("DOOR"), 0.03f);
        // At half pitch a clip lasts twice as long, so the next word starts after two lengths.
        Assert.Equal(2 * Length("OPEN"), Start("ALPHA") - Start("OPEN"), 0.03f);
        // JAM_050_3 starts the word three more times, which makes four with the first.
        Assert.Equal(4, Guest.Node.Heard.Count(name => name == "ALPHA"));
    }

    [Fact]
    public void EveryTerminationAndSquadHasAllItsWords()
    {
        var announcer = game.Server.Static<CAES>();
        var sentences = SessionRoot.SquadWords.Select(word => $"{word} NATO_{word[0]}").Concat(
        [
            "MtfUnit Sigma 4 designated HasEntered AllRemaining AwaitingRecontainment VZRSUBJECT VZRSUBJECTS NOVZRSLEFT",
            "VZR SUCCESSFULLY TERMINATED BY AUTOMATIC SECURITY SYSTEM LOST IN DECONTAMINATION SEQUENCE ALPHA WARHEAD",
            "CONTAINED . TERMINATION CAUSE UNSPECIFIED UNKNOWN CLASS CLASSD PERSONNEL GUARD INSURGENTS CONTAINMENT UNIT",
            .. Enumerable.Range(0, 120).Select(CAES.ConvertNumber),
        ]);
        // A word without a recording counts as length 0 and falls below the lower bound.
        Assert.All(sentences.SelectMany(text => text.ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries)),
            word => Assert.InRange(GameContent.Catalog.Find<CAES.VoiceLine>(word)?.length ?? 0, 0.15f, 6));

        Guest.As("guard");
        // A fixed seed makes the wording repeatable; the glitches are filtered out below.
        game.Server.Random.Reseed(1);
        game.Host.Do(() => announcer.AnnounceVzrTermination("0 4 9", new(5, Guest.Id, "gun")));
        var words = Queued(Guest).Split(' ').Where(word => !word.StartsWith("JAM_") && !word.StartsWith(".G"));
        Assert.StartsWith("VZR 0 4 9 CONTAINED SUCCESSFULLY . BY GUARD PERSONNEL", string.Join(' ', words));
    }

    [Fact]
    public void RecordedAnnouncementsAreHeardOnceAndInOrder()
    {
        game.Host.Do(() =>
        {
            AnnouncmentSystem.instance.Speak("1", "out of", "no such clip", "5");
            // SpeakLocally plays on the host alone and without the opening annOn, hence the two
            // different lists below.
            AnnouncmentSystem.instance.SpeakLocally("lczAnnounc", "decont_10");
            AnnouncmentSystem.instance.Speak("vzr");
        });
        game.Run(30);

        Assert.Equal("annOn,1,out of,5,annOn,vzr", Announced(Guest));
        Assert.Equal("annOn,1,out of,5,lczAnnounc,decont_10,annOn,vzr", Announced(game.Host));
    }

    [Fact]
    public void EveryRecordingOfTheFacilityExistsAndReachesTheSpeakers()
    {
        string[] names =
        [
            "decont_15", "decont_10", "decont_5", "decont_1", "decont_30s", "decont_begun", "generators activated",
            "all generators have been", "overcharging in", "has successfully terminated", "termination", "by",
            "generator overcharging sequence", "facilityIsNowInOperationalMode", "allSecured079HCZOvercharge",
            .. Enumerable.Range(0, 10).Select(digit => $"{digit}"), .. Enumerable.Range(1, 6).Select(digit => $"g{digit}"),
        ];
        Assert.All(names, name => Assert.NotNull(Guest.Node.Static<AnnouncmentSystem>().GetAudioClip(name)));

        // With the Sounds mixer silent, whatever is still recorded must reach the guest by another
        // channel.
        Guest.Node.Audio.SetVolume(Mixers.Sounds, 0);
        game.Host.Do(() => AnnouncmentSystem.instance.Speak("lczAnnounc"));
        Assert.True(game.Record(Guest, 1).Level > 0.05f);
    }

    private static string Queued(Node node) => string.Join(' ', node.Static<CAES>().queue.Select(line => line.apiName));

    // A stutter starts its clip again, and glitches fall where they like.
    private static string Announced(Node node)
    {
        // Names starting with g are left out as glitches, so this cannot be used to check the
        // clips g1 to g6.
        var names =
            node.Heard.Where(name => name[0] != 'g' && node.Static<AnnouncmentSystem>().GetAudioClip(name) is not null).ToList();
        // Keeps a name if it differs from the one before, so "vzr, vzr, by" becomes "vzr,by".
        return string.Join(',', names.Where((name, i) => i == 0 || name != names[i - 1]));
    }
}
