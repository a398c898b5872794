using System.Runtime;
using Undervault.Desktop.Windowing;

namespace Undervault.Desktop.Tests;

/// <summary>Alone, so that no other test collects or leaves large arrays meanwhile.</summary>
[Collection(nameof(HeapTests))]
[CollectionDefinition(nameof(HeapTests), DisableParallelization = true)]
public sealed class HeapTests
{
    private const int Pairs = 40, ArrayBytes = 200_000;

    [Fact]
    public void OnceAWindowIsOpenEveryFullCollectionClosesTheHolesThatLargeArraysLeave()
    {
        // As in the game, no full collection runs beside the program.
        var latency = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        using var window = new GlWindow("Heap", 16, 16, offscreen: true);
        GC.Collect();
        for (var round = 0; round < 3; round++)
        {
            var kept = LeaveHoles();

            // The collector's own thread readies the next full collection soon after each one, also those that making the
            // arrays brought about.
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var holes = GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo[3].FragmentationAfterBytes;
            Assert.True(holes < ArrayBytes, $"Collection {round + 1} left {holes / 1e6:F1} MB of holes among large arrays.");
            GC.KeepAlive(kept);
        }

        GCSettings.LatencyMode = latency;
    }

    // Every other array is let go of, as a mesh's or a picture's working arrays are between those that stay.
    private static List<byte[]> LeaveHoles()
    {
        var kept = new List<byte[]>();
        for (var pair = 0; pair < Pairs; pair++)
        {
            kept.Add(new byte[ArrayBytes]);
            _ = new byte[ArrayBytes];
        }

        return kept;
    }
}
