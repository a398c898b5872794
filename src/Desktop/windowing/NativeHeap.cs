using System.Runtime.InteropServices;

namespace Undervault.Desktop.Windowing;

/// <summary>How the C library hands out the memory of the graphics driver, the windowing and the fonts.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3, LargeBlock = 128 * 1024;

    private static readonly TimeSpan BetweenTrims = TimeSpan.FromSeconds(1);
    private static Timer? trimming;

    /// <summary>
    /// A software driver frees large blocks all the time, for textures and for the shaders it compiles. Each such free
    /// would raise glibc's threshold for blocks of their own, until they all came from a heap that never shrinks;
    /// fixing it gives them back to the system as soon as they are freed. Smaller blocks, the meshes and textures of a zone
    /// let go of among what stays, leave pages free inside the heap, which are given back once a second.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);

            // Once here, so that a C library without it is found out before the timer would call it.
            Trim(0);
            trimming ??= new Timer(static _ => Trim(0), null, BetweenTrims, BetweenTrims);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
