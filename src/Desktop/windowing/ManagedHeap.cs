using System.Runtime;

namespace Undervault.Desktop.Windowing;

/// <summary>How the runtime's collector keeps the game's own objects.</summary>
internal static class ManagedHeap
{
    private static int started;

    /// <summary>
    /// Meshes, pictures and sounds are worked out in large arrays that are let go of soon after, among the few large ones that
    /// stay: the sound being played, the physics' trees. The collector never moves large objects unless asked, so their heap
    /// turns into holes that it holds on to. Once this is called, every full collection closes them up.
    /// </summary>
    public static void CloseLargeHoles()
    {
        if (Interlocked.Exchange(ref started, 1) == 0)
            _ = new AfterFullCollections();
    }

    /// <summary>
    /// A scene that has just been built leaves behind what the last one held and what building it took, and the collector would
    /// keep the room for the next scene's; this gives it back to the system at once.
    /// </summary>
    public static void GiveBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    // Finalized after each collection that finds it unreachable: once it is in the oldest generation, after each full one.
    private sealed class AfterFullCollections
    {
        ~AfterFullCollections()
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            if (!Environment.HasShutdownStarted)
                GC.ReRegisterForFinalize(this);
        }
    }
}
