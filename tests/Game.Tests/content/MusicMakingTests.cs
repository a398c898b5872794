using Undervault.Content.Sounds.Synthesis;

namespace Undervault.Game.Tests;

// Alone, since it counts what the whole process allocates while a piece is made in the background.
[CollectionDefinition(nameof(MusicMakingTests), DisableParallelization = true)]
[Collection(nameof(MusicMakingTests))]
public sealed class MusicMakingTests
{
    // A piece of music is megabytes of samples while it is made: they live outside the managed heap, where nothing waits for a
    // collection to give them back, and only its 16-bit samples are kept.
    [Fact]
    public async Task APieceLeavesNothingBehindButItsSixteenBitSamples()
    {
        const float Seconds = 60;
        Layer? whole = null;
        var clip = Synth.Music("piece", Seconds, s =>
        {
            s.Noise(20).Repeat(3, 20);
            s.Tone(Synth.Note(0)).Gain(0.5f);
            whole = s.Mix().Reverb(5, wet: 0.5f);
        }, peak: 0.5f);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var samples = await clip.Samples;
        var taken = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(Seconds * Synth.MusicRate, samples.Length);
        Assert.InRange(taken, samples.Length * sizeof(short), samples.Length * sizeof(short) + 100_000);
        var left = 0;
        whole!.Map((sample, _) =>
        {
            left++;
            return sample;
        });
        Assert.Equal(0, left);
    }
}
