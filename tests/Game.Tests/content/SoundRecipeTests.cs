using Undervault.Content;
using Undervault.Content.Sounds.Synthesis;

namespace Undervault.Game.Tests;

public sealed class SoundRecipeTests
{
    // A recipe runs only once somebody hears it, so nothing else would notice one that fails.
    [Fact]
    public async Task EveryClipCanBeMadeAndIsAsLongAsItSaysAndNotSilent()
    {
        var named = GameContent.Catalog.NamesOf<SoundClip>().Select(name => GameContent.Catalog.Find<SoundClip>(name)!);
        SoundClip[] clips =
        [
            .. named, .. AmbientSounds.All, .. Music.Company, .. Music.Alone, .. Music.Menu, Music.LastAlive,
            AnnouncerSounds.WarheadCountdown, AnnouncerSounds.Beds[0], AnnouncerSounds.Beds[^1], .. EventSounds.All,
        ];
        await Task.WhenAll(clips.Select(clip => clip.Samples));
        foreach (var clip in clips)
        {
            var samples = await clip.Samples;
            Assert.True(Math.Abs(samples.Length - clip.Length * clip.SampleRate) < 2, $"{clip} has the wrong length.");
            Assert.True(samples.Any(sample => sample > 300), $"{clip} is silent.");
        }
    }

    // A piece of music is dozens of notes and chords, each as long as it rings: one is added up, and lets its samples go, before
    // the next is made, even while the recipe still holds it.
    [Fact]
    public async Task ANoteLetsItsSamplesGoBeforeTheNextIsMade()
    {
        int? heldWhileTheNextIsMade = null;
        var held = new List<int>();
        var clip = Synth.Clip("notes", 2, s =>
        {
            var first = s.Tone(Synth.Note(0)).Decay(0.5f);
            var next = s.Add(1, time =>
            {
                heldWhileTheNextIsMade ??= Length(first);
                return MathF.Sin(MathF.Tau * Synth.Note(4) * time);
            });
            var last = s.Tone(Synth.Note(7)).Decay(0.5f).At(1);
            held.AddRange([Length(first), Length(next), Length(last)]);
        });
        Assert.Contains(await clip.Samples, sample => sample > 300);
        Assert.Equal(0, heldWhileTheNextIsMade);
        Assert.Equal([0, 0, Synth.Rate], held); // The last still rings, for the second that its decay lasts.
    }

    // A piece of music is megabytes to a copy, so its room is added where it lies, and takes only its short delay lines.
    [Fact]
    public async Task AReverbTakesNoCopyOfTheSound()
    {
        const float Seconds = 4;
        var taken = 0L;
        var clip = Synth.Clip("hall", Seconds, s =>
        {
            s.Noise().Decay(1);
            var sound = s.Mix();
            var before = GC.GetAllocatedBytesForCurrentThread();
            sound.Reverb(2, wet: 0.5f);
            taken = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Contains(await clip.Samples, sample => sample > 300);

        var copy = Seconds * Synth.Rate * sizeof(float);
        Assert.InRange(taken, 0, copy / 5);
    }

    // Music is made at a rate of its own: its notes keep their pitch, and its room the time it takes to die away.
    [Fact]
    public async Task MusicSoundsAtItsOwnRateAsAClipDoes()
    {
        static void Recipe(Synth s)
        {
            s.Tone(Synth.Note(0), seconds: 0.5f);
            s.Mix().Reverb(1.5f, wet: 1);
        }

        var (clip, music) = (Synth.Clip("room", 6, Recipe), Synth.Music("room", 6, Recipe, peak: 0.8f));
        var (clipped, played) = (await clip.Samples, await music.Samples);

        Assert.Equal(Synth.MusicRate, music.SampleRate);
        Assert.Equal(played.Length, (long)clipped.Length * Synth.MusicRate / Synth.Rate);
        Assert.Equal(Crossings(clipped, clip.SampleRate, 0.5f), Crossings(played, music.SampleRate, 0.5f), tolerance: 4);
        Assert.Equal(FadedBy(clipped, clip.SampleRate), FadedBy(played, music.SampleRate), tolerance: 0.15);
    }

    // Zero crossings over the first seconds: twice the pitch a second.
    private static int Crossings(short[] samples, int rate, float seconds) =>
        Enumerable.Range(1, (int)(seconds * rate) - 1).Count(i => samples[i - 1] < 0 != samples[i] < 0);

    // Seconds until the sound has fallen 40 dB below its loudest, in slices of a twentieth of a second.
    private static double FadedBy(short[] samples, int rate)
    {
        var slice = rate / 20;
        var levels = samples.Chunk(slice).Select(chunk => chunk.Max(sample => Math.Abs((int)sample))).ToArray();
        var loudest = levels.Max();
        return (double)Array.FindIndex(levels, Array.IndexOf(levels, loudest), level => level < loudest / 100) / 20;
    }

    private static int Length(Layer layer)
    {
        var length = 0;
        layer.Map((sample, _) =>
        {
            length++;
            return sample;
        });
        return length;
    }
}
