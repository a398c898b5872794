using System.Diagnostics;

namespace Undervault.Desktop.Tests;

internal static class ProcessExtensions
{
    /// <summary>Asks a process to end, as a service manager would, and kills it if it does not.</summary>
    public static void End(this Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            process.Kill();
        process.WaitForExit();
    }
}
