using System.Diagnostics;
using Undervault.Desktop.Rendering.Resources;

namespace Undervault.Desktop.Tests;

public sealed class RecipeCacheTests
{
    private const int Rooms = 8;

    // Longer than a frame may spend on uploads, however busy the machine: each upload fills a frame's time by itself.
    private static readonly TimeSpan UploadTakes = TimeSpan.FromMilliseconds(5);

    [Fact]
    public void RoomsWorkedOutTogetherGoUpOneAFrameWhileWhatAFrameWaitsForGoesUpAtOnce()
    {
        using var ready = new ManualResetEventSlim();
        var (prepared, uploads) = (0, 0);
        var cache = new RecipeCache<int, int, Uploaded>(room =>
        {
            ready.Wait();
            Interlocked.Increment(ref prepared);
            return room;
        }, (_, _) =>
        {
            Thread.Sleep(UploadTakes);
            uploads++;
            return new Uploaded();
        });

        // A zone's rooms are asked for ahead of time, and their recipes all come out at once.
        for (var room = 0; room < Rooms; room++)
            Assert.Null(cache.Get(room, Urgency.Soon));
        ready.Set();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref prepared) == Rooms, TimeSpan.FromSeconds(30)));

        var clock = Stopwatch.StartNew();
        for (var up = 0; up < Rooms && clock.Elapsed < TimeSpan.FromSeconds(30);)
        {
            cache.NextFrame();
            var before = uploads;
            up = Enumerable.Range(0, Rooms).Count(room => cache.Get(room, Urgency.Soon) is not null);
            Assert.True(uploads - before <= 1, $"A frame uploaded {uploads - before} rooms that were only wanted soon.");
        }

        Assert.Equal(Rooms, uploads);

        // The frame's time is spent, but a room it is about to draw does not wait for the next.
        Assert.NotNull(cache.Get(Rooms, Urgency.Now));
    }

    private sealed class Uploaded : IUploaded
    {
        public long Bytes => 1;

        public void Dispose()
        {
        }
    }
}
