using System.Buffers.Binary;
using System.Diagnostics;

namespace Undervault.Desktop.Tests;

/// <summary>An X server of the test's own, 1280 × 720, with its keyboard, mouse and screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("undervault-screen-");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", folder.FullName, "-nolisten",
                "tcp", "-noreset", "-nocursor"];
        server =
            Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool with these arguments.</summary>
    public void Do(params IEnumerable<object> arguments)
    {
        var start =
            new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>What the screen shows, read from the dump that the server keeps up to date.</summary>
    public Pixels Read()
    {
        using var file =
            new FileStream(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var dump = new byte[file.Length];
        file.ReadExactly(dump);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));

        // The header's own size comes first; a colour table of twelve bytes an entry lies between it and the pixels.
        var (screen, start) = (new Pixels(Header(4), Header(5)), Header(0) + 12 * Header(19));
        for (var i = 0; i < screen.Data.Length; i++)
            screen.Data[i] = BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(start + 4 * i)) >> 8 | 0xFF000000;
        return screen;
    }

    public void Dispose()
    {
        server.End();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
