using System.Diagnostics;

namespace Undervault.Harness;

/// <summary>
/// Files and folders made read-only until this is disposed. Root ignores the modes, so for him they are also made immutable.
/// </summary>
public sealed class ReadOnlyPaths : IDisposable
{
    private const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly List<string> paths = [];

    public ReadOnlyPaths Add(string path)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Read-only paths rest on Linux's file modes and attributes.");
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~Writable);
        if (Environment.IsPrivilegedProcess)
            Attributes("+i", path);
        paths.Add(path);
        return this;
    }

    public void Dispose()
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (var path in paths)
        {
            if (Environment.IsPrivilegedProcess)
                Attributes("-i", path);
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserWrite);
        }
        paths.Clear();
    }

    private static void Attributes(string change, string path)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
            throw new InvalidOperationException($"chattr {change} {path} failed");
    }
}
