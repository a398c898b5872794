using Undervault.Content.Sounds.Synthesis;

namespace Undervault.Game.Tests;

public sealed class MusicMakingTests
{
    // A piece of music is megabytes of samples while it is made: they live outside the managed heap, where nothing waits for a
    // collection to give them back, and only its 16-bit samples are kept.
    [Fact]
    public async Task APieceLeavesNothingBehindButItsSixteenBitSamples()
    {
        const float Seconds = 60;
        Layer? whole = null;
        using var hooked = new ManualResetEventSlim();
        (int Thread, long Bytes) start = default;
        var clip = Synth.Music("piece", Seconds, s =>
        {
            hooked.Wait();
            start = (Environment.CurrentManagedThreadId, GC.GetAllocatedBytesForCurrentThread());
            s.Noise(20).Repeat(3, 20);
            s.Tone(Synth.Note(0)).Gain(0.5f);
            whole = s.Mix().Reverb(5, wet: 0.5f);
        }, peak: 0.5f);

        // Only the making thread is counted, as the rest of the process allocates as it likes meanwhile. A continuation that
        // runs at once runs on the thread that finishes the making, which waits for it to be hooked on.
        var making = clip.Samples;
        var end = making.ContinueWith(
            _ => (Environment.CurrentManagedThreadId, GC.GetAllocatedBytesForCurrentThread()),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        hooked.Set();
        var samples = await making;
        var (thread, bytes) = await end;

        Assert.Equal(start.Thread, thread);
        Assert.Equal(Seconds * Synth.MusicRate, samples.Length);
        Assert.InRange(bytes - start.Bytes, samples.Length * sizeof(short), samples.Length * sizeof(short) + 100_000);
        var left = 0;
        whole!.Map((sample, _) =>
        {
            left++;
            return sample;
        });
        Assert.Equal(0, left);
    }
}
