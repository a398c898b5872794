/*
 * Controls the running program from the console: quitting, screenshots, loading levels, pinging a
 * host, timing and master volume. Each nested class is one command, with Logic doing the work and
 * returning the answer. For loadlevel, Refusal judges the typed text and Logic acts on it, both
 * resolving it through the same NameOf. A screenshot finishes later in a callback, so its success
 * goes to the log and not into the returned output.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Text;
using Undervault.Engine.Storage;

namespace QUIB.Developer;

// Commands about the running program.
public sealed partial class Commands
{
    /// <summary>
    /// The position is the id that is typed: 0, 1 and 2 in this order, so reordering changes what
    /// "loadlevel 1" opens.
    /// </summary>
    private static readonly string[] ScenesById = [PluginLoader.InitScene, PluginLoader.MenuScene, PluginLoader.GameScene];

    [ConsoleCommand("quit", "Exit the application")]
    public sealed class Quit : Command
    {
        public override ConsoleOutput Logic()
        {
            Node.Quit();
            return Logged("Have a very safe and productive day.");
        }
    }

    [ConsoleCommand("screenshot", "Save a screenshot.")]
    public sealed class Screenshot : Command
    {
        public override ConsoleOutput Logic()
        {
            // Log and name are taken now, so the callback, which runs after the frame, still uses
            // the time of the command.
            var (log, name) = (Node.Log, $"screenshot-{FileStamp}.png");
            var folder = new DataFolder(Node.Options.PicturesFolder, log);

            // The picture is written once the frame is drawn, and only then can the console tell whether it was.
            Node.Platform.CaptureFrame(png =>
            {
                if (folder.Write(name, png))
                    log.Info($"Screenshot saved to {folder.PathOf(name)}.");
            });
            return Logged("");
        }
    }

    [ConsoleCommand("loadlevel", "Load the level by given name or id.")]
    public sealed class LoadLevel : Command
    {
        [CommandParameter("level")] public string targetLevel = "";

        public override string? Refusal(string hint, object value)
        {
            // Null accepts the value; any other result is a text that tells what would be
            // accepted.
            if (Node.Assets.Catalog.Find<ScenePlan>(NameOf((string)value)) is not null)
                return null;
            var names = string.Join(", ", Node.Assets.Catalog.NamesOf<ScenePlan>().Order(StringComparer.Ordinal));
            return $"an id from 0 to {ScenesById.Length - 1} or the name of a level: {names}";
        }

        public override ConsoleOutput Logic()
        {
            Node.Scene.Load(NameOf(targetLevel));
            return Logged(IdOf(targetLevel) is { } id ? $"Loading level with id {id}." : $"Loading level {targetLevel}.");
        }

        private static int? IdOf(string level) => int.TryParse(level, Console.Culture, out var id) ? id : null;

        /// <summary>
        /// Text that is no id, or an id outside the table, is kept as a name: 1 gives the menu
        /// scene, while 7 or -1 is looked up as a level called so.
        /// </summary>
        private static string NameOf(string level) => (IdOf(level) is { } id ? ScenesById.ElementAtOrDefault(id) : null) ?? level;
    }

    [ConsoleCommand("restart", "Restart the game on the same level.")]
    public sealed class Restart : Command
    {
        public override ConsoleOutput Logic() => Quietly(() => Node.Scene.Load(Node.Scene.Name));
    }

    [ConsoleCommand("ping", "Ping adress.")]
    public sealed class ping : Command
    {
        [CommandParameter("adress")] public string targetLevel = "";

        public override ConsoleOutput Logic()
        {
            try
            {
                using var sender = new Ping();
                // Blocks for up to 1000 ms, with the typed address itself as the payload. A
                // timeout throws nothing but comes back in Status.
                var reply =
                    sender.Send(targetLevel, 1000, Encoding.ASCII.GetBytes(targetLevel), new PingOptions(64, dontFragment: true));
                return new(
                    $"Reply from {reply.Address}: bytes={reply.Buffer.Length} time={reply.RoundtripTime}ms Status={reply.Status}",
                        OutputType.Network);
            }
            catch (Exception error) when (error is PingException or ArgumentException or PlatformNotSupportedException)
            {
                // Reached for a host that cannot be resolved, an empty address or a system without
                // ping support; other exceptions pass to the caller.
                return new($"Transmit faild. {error.Message}", OutputType.Error);
            }
        }
    }

    [ConsoleCommand("hourglass", "Print the time since startup.")]
    public sealed class Hourglass : Command
    {
        /// <summary>
        /// Counts from the start of the process by the wall clock, so time_scale has no effect, and
        /// the cast drops the fraction: 59.9 gives 59.
        /// </summary>
        public override ConsoleOutput Logic() =>
            Logged($"Engine is running for {(int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds} seconds.");
    }

    /// <summary>Nothing that the game downloads is cached.</summary>
    [ConsoleCommand("flush", "Clear cache memory.")]
    public sealed class Flush : Command
    {
        public override ConsoleOutput Logic() => Logged("Cleared 0 cache(s).");
    }

    [ConsoleCommand("path", "Print the engine filesystem path.")]
    public sealed class Path : Command
    {
        public override ConsoleOutput Logic() => Logged(Node.Data.Root, stamped: false);
    }

    [ConsoleCommand("time_scale", "Scale time.")]
    [Within("float", 0, 100)]
    public sealed class Time_Scale() : FloatSetting(value => Node.Time.Scale = value);

    /// <summary>
    /// The step must stay above zero for time to advance; 0.0001 already means 10,000 steps for
    /// each second of game time.
    /// </summary>
    [ConsoleCommand("time_fixeddeltatime")]
    [Within("float", 0.0001f, 1)]
    public sealed class Time_Fixedtimestep() : FloatSetting(value => Node.Time.FixedDelta = value);

    [ConsoleCommand("au_volume", "Set volume of the current audio listener.")]
    [Within("float", 0, 1)]
    public sealed class Au_Volume() : FloatSetting(value => Node.Audio.MasterVolume = value);
}
