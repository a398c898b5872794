using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Undervault.Desktop.Tests;

/// <summary>
/// The real executable, with a data folder of its own and, unless headless, a display of its own. It runs by the wall clock,
/// so wait for what should happen rather than for a time. An error in its log fails the test.
/// </summary>
public sealed class RealGame : IDisposable
{
    // Generous, as a busy machine slows a real window to a frame or two a second; a condition that holds ends the wait at once.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("undervault-");
    // Each line with the time since the first start, so that a failure tells how long each step took.
    private readonly ConcurrentQueue<(TimeSpan At, string Text)> lines = [];
    private readonly Stopwatch sinceStep = new(), sinceLaunch = new();
    private Process? process;
    private VirtualDisplay? display;

    /// <summary>Files may be put here before the start.</summary>
    public string DataFolder => folder.FullName;

    /// <summary>Variables to start it with; null takes one away.</summary>
    public Dictionary<string, string?> Environment { get; } =
        new() { ["SDL_AUDIO_DRIVER"] = "dummy", ["WAYLAND_DISPLAY"] = null };

    /// <summary>All that it has printed, on either stream.</summary>
    public IReadOnlyCollection<string> Lines => [.. lines.Select(line => line.Text)];

    public VirtualDisplay Display => display ??= new VirtualDisplay();

    /// <summary>The names of the files that its memory maps: the libraries it has loaded, among others.</summary>
    public IEnumerable<string> Mapped =>
        File.ReadLines($"/proc/{process!.Id}/maps").Select(line => Path.GetFileName(line.Split(' ')[^1])).Distinct();

    private const string PortRange = "/proc/sys/net/ipv4/ip_local_port_range";

    /// <summary>
    /// A free port below those that the system hands to sockets bound to port 0, so that no client of the tests beside this
    /// one (a crowd holds a thousand) takes it between this probe and the game's own bind.
    /// </summary>
    public static ushort FreePort()
    {
        var handedOut = File.Exists(PortRange) && int.TryParse(File.ReadAllText(PortRange).Split()[0], out var low) ? low : 32768;
        while (true)
        {
            var port = Random.Shared.Next(handedOut / 2, handedOut);
            try
            {
                using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
                return (ushort)port;
            }
            catch (SocketException)
            {
            }
        }
    }

    /// <summary>Starts it and waits for its first frame, or, when headless, its first scene.</summary>
    public RealGame Start(params string[] options)
    {
        Launch(options);
        WaitFor(options.Contains("--headless") ? "loaded." : "First frame");
        return this;
    }

    /// <summary>Runs it until it ends by itself and returns its exit code.</summary>
    public int RunToEnd(params string[] options)
    {
        Launch(options);
        return WaitForEnd();
    }

    /// <summary>Waits until it ends by itself and returns its exit code.</summary>
    public int WaitForEnd()
    {
        WaitUntil(() => process!.HasExited);
        return Stop();
    }

    /// <summary>Waits until so many lines of its log contain a text.</summary>
    public void WaitFor(string text, int times = 1) => WaitUntil(() => Count(text) >= times, $"it logs \"{text}\"");

    /// <summary>How many lines of its log contain a text; taken before an action, it says how many to wait for.</summary>
    public int Count(string text) => lines.Count(line => line.Text.Contains(text));

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (process!.HasExited)
                process.WaitForExit();
            if ((process.HasExited || waited.Elapsed > Patience) && !condition())
                Assert.Fail($"It never came true that {text}.{Picture()} The log:\n{Log()}");
        }
    }

    /// <summary>Waits while nodes in this process, which play with it, keep pace with the wall clock.</summary>
    public void WaitUntil(Lab others, Func<bool> condition, string text) => WaitUntil(() =>
    {
        others.FrameTime = (float)sinceStep.Elapsed.TotalSeconds;
        sinceStep.Restart();
        others.Step();
        return condition();
    }, text);

    /// <summary>Clicks at a pixel, counted from the top left.</summary>
    public void Click(Vector2 pixel, int button = 1) =>
        Display.Do("mousemove", (int)pixel.X, (int)pixel.Y, "sleep", "0.1", "click", button);

    /// <summary>Presses keys in turn, named as X names them: "w", "Escape", "Return", "ctrl+v".</summary>
    public void Press(params string[] keys) => Display.Do(["key", "--delay", 60, .. keys]);

    public void Hold(string key, float seconds) =>
        Display.Do("keydown", key, "sleep", FormattableString.Invariant($"{seconds}"), "keyup", key);

    public void Type(string text) => Display.Do("type", "--delay", 30, "--", text);

    /// <summary>
    /// Waits until a text field shows the focus by its edge in the accent colour, seen a few pixels right of the point. Keys
    /// that come sooner are no typing yet: the window turns keys into text only from the frame after the click.
    /// </summary>
    public void AwaitFocus(Vector2 insideLeftEdge) => WaitUntil(() => Shoot() is var shot
        && Enumerable.Range((int)insideLeftEdge.X - 6, 9).Any(x => IsAccented(shot.Pixels[x, (int)insideLeftEdge.Y])),
        $"the field at {insideLeftEdge} shows its focus");

    /// <summary>The same for the field that holds a widget of a twin laid out as this window is.</summary>
    public void AwaitFocus(Widget inField) => AwaitFocus(InsideLeftEdge(inField));

    /// <summary>Where the field that holds a widget shows its focus, for <see cref="AwaitFocus(Vector2)"/>.</summary>
    public static Vector2 InsideLeftEdge(Widget inField)
    {
        var field = inField.Entity.GetInParents<TextField>()?.Entity.Require<Widget>() ?? inField;
        return new(field.ToScreen(Vector2.Zero).X + 4, field.ToScreen(new(0.5f)).Y);
    }

    /// <summary>Whether a colour is the accent, which stands out from the greys: a ticked box, an open tab, a focus.</summary>
    public static bool IsAccented(Color color) => Math.Max(color.R, color.B) - Math.Min(color.R, color.B) > 0.15f;

    /// <summary>Moves the mouse by so many pixels, right and down.</summary>
    public void Look(int right, int down) => Display.Do("mousemove_relative", "--", right, down);

    /// <summary>What its screen shows. With a name, the picture is also saved in artifacts/screenshots.</summary>
    public Photo Shoot(string? name = null) => new Photo(name ?? "", Display.Read()).Saved();

    /// <summary>Sends it SIGTERM and returns its exit code.</summary>
    public int Stop()
    {
        process!.End();
        return process!.ExitCode;
    }

    /// <summary>Sends it SIGKILL, which leaves it no moment to tidy up.</summary>
    public void Kill()
    {
        process!.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process?.End();
        process?.Dispose();
        display?.Dispose();
        folder.Delete(recursive: true);
        if (Lines.Any(line =>
            line.StartsWith("Error: ") || line.StartsWith("Exception: ") || line.StartsWith("Unhandled exception")))
            Assert.Fail($"The game logged an error:\n{Log(60)}");
    }

    /// <summary>Starts it and waits for nothing.</summary>
    public void Launch(params string[] options)
    {
        var program = Path.Combine(Repository.Artifacts, "bin/Desktop/build/undervault.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", DataFolder, .. options]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = options.Contains("--headless") || Environment.ContainsKey("DISPLAY") ? null : Display.Name;
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;

        sinceLaunch.Start();
        process = Process.Start(start)!;
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    // What the window showed when a wait gave up, which the log alone seldom explains.
    private string Picture()
    {
        if (display is null || process!.HasExited)
            return "";
        var name = $"failed/{DateTime.UtcNow:HHmmss-fff}";
        Shoot(name);
        return $" Its window is in artifacts/screenshots/{name}.png.";
    }

    private string Log(int most = int.MaxValue) =>
        string.Join('\n', lines.Take(most).Select(line => $"{line.At.TotalSeconds,6:F1} s  {line.Text}"));

    private void Note(object sender, DataReceivedEventArgs output)
    {
        if (output.Data is not null)
            lines.Enqueue((sinceLaunch.Elapsed, output.Data));
    }
}
