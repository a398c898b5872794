using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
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

    [Fact]
    public void OnceAWindowIsOpenTheCLibraryGivesBackWhatIsFreedAmongWhatStays()
    {
        const int Blocks = 400, BlockBytes = 64 * 1024;
        using var window = new GlWindow("Heap", 16, 16, offscreen: true);
        var (blocks, ones) = (new nint[Blocks], Enumerable.Repeat((byte)1, BlockBytes).ToArray());
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            Marshal.Copy(ones, 0, blocks[i], BlockBytes);
        }

        // One that stays above them keeps the heap from simply shrinking.
        var stays = Marshal.AllocHGlobal(BlockBytes);
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);

        var clock = Stopwatch.StartNew();
        while (Resident(blocks, BlockBytes) is var (held, pages) && held > pages / 10 && clock.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(50);

        // Other threads that share the heap may take some of the freed room meanwhile.
        var (left, all) = Resident(blocks, BlockBytes);
        Marshal.FreeHGlobal(stays);
        Assert.True(left < all / 2, $"{left} of the {all} freed pages are still in memory.");
    }

    private const int Page = 4096;

    // Of the pages wholly inside the blocks, those that the system still holds for the process.
    private static (int Held, int Pages) Resident(nint[] blocks, int bytes)
    {
        using var map = File.OpenRead("/proc/self/pagemap");
        var entry = new byte[8];
        var (held, pages) = (0, 0);
        foreach (var block in blocks)
        {
            for (var page = (block + Page - 1) / Page; (page + 1) * Page <= block + bytes; page++)
            {
                map.Position = page * 8;
                map.ReadExactly(entry);
                (held, pages) = (held + (entry[7] >> 7), pages + 1);
            }
        }

        return (held, pages);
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
