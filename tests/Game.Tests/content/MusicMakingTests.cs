using Undervault.Content.Sounds.Synthesis;

namespace Undervault.Game.Tests;

// Alone, since it counts what the whole process allocates while a piece is made in the background.
[CollectionDefinition(nameof(MusicMakingTests), DisableParallelization = true)]
[Collection(nameof(MusicMakingTests))]
public sealed class MusicMakingTests
{
    // A piece of music is megabytes to a copy: its tail is folded into its start and it is cut where it lies, and only its
    // 16-bit samples are made beside it.
    [Fact]
    public async Task APieceIsMadeOverOneCopyOfItself()
    {
        const float Seconds = 60;
        var clip = Synth.Music("piece", Seconds, s => s.Noise().Reverb(5, wet: 0.5f), peak: 0.5f);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var samples = await clip.Samples;
        var taken = GC.GetTotalAllocatedBytes(precise: true) - before;

        // It is made eight seconds longer, for what rings on past its end, at the rate that music is made at.
        Assert.Equal(Synth.MusicRate, clip.SampleRate);
        var sound = (Seconds + 8) * Synth.MusicRate * sizeof(float);
        var made = sound + samples.Length * sizeof(short);
        Assert.InRange(taken, made, made + sound / 4);
    }
}
