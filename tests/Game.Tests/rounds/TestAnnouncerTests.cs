/*
 * Feeds the announcer one line of words, numbers and marks, and checks the clips played and the
 * speaker's pitch.
 */
namespace Undervault.Game.Tests;

public sealed class TestAnnouncerTests
{
    [Fact]
    public void ItSpeaksNumbersAndGlitchesAndSkipsWhatItCannotRead()
    {
        static SoundClip[] Clips(params string[] names) =>
            [.. names.Select(name => new SoundClip(name, 0.5f, 8000, () => ReadOnlyMemory<float>.Empty))];
        using var lab = new Lab();
        var (node, speaker) = (lab.AddNode(), new SoundSource());
        // Words match whatever their case, and 42 is spoken as "40" and "2". ".G1" plays
        // lagLines[1], "second". The unknown word, ".G7" beyond the two glitches and the
        // unreadable "PITCH_x" are skipped without stopping the line.
        var announcer = new CAES_Main
        {
            speakerSource = speaker,
            backgroundSource = speaker,
            voiceLines = Clips("Door", "40", "2"),
            lagLines = Clips("first", "second"),
            ToANNOUNC = "door 42 unknown .G1 .G7 PITCH_x PITCH_2 . door",
            AnnouncNow = true,
        };
        node.Scene.Add(new Entity("Announcer").With(speaker, announcer));

        lab.Run(4);
        Assert.Equal(["Door", "40", "2", "second", "Door"], node.Heard);
        Assert.Equal(2, speaker.Pitch);
        // The pitch set inside a line must not carry over to the next.
        lab.RunUntil(() => announcer.isFree);
        Assert.Equal(1, speaker.Pitch);
    }
}
