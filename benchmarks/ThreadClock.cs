using System.Runtime.InteropServices;

namespace Undervault.Benchmarks;

/// <summary>The processor time that the calling thread has had, which other programs on a busy machine do not stretch.</summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static TimeSpan Now
    {
        get
        {
            if (ClockGetTime(ThreadCpuTime, out var time) != 0)
                throw new InvalidOperationException("This system keeps no time for each thread.");
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds, Nanoseconds;
    }
}
