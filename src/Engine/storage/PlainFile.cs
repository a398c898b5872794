using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Undervault.Engine.Storage;

/// <summary>Opens a file for reading without waiting on a pipe that nobody writes to, should one lie in its place.</summary>
internal static class PlainFile
{
    // Linux's flags: read only, never wait for a pipe's writer, and keep the descriptor from child processes.
    private const int ReadOnly = 0, NoWaiting = 0x800, CloseOnExec = 0x80000;

    public static FileStream OpenRead(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenRead(path);

        var handle = new SafeFileHandle(open(path, ReadOnly | NoWaiting | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        return new FileStream(handle, FileAccess.Read, bufferSize: 0);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
