/*
 * Turns the program's arguments into an immutable record of launch options, data folder and wish
 * for help. Parse takes arguments from a queue, and options with a value take the next one from
 * the same queue through ValueOf. Bad input ends in a PlatformException whose message is for the
 * player.
 */
using System.Globalization;
using System.Net;

namespace Undervault.Desktop;

/// <summary>The options that the program was started with.</summary>
internal sealed record CommandLine(LaunchOptions Launch, string? DataFolder = null, bool WantsHelp = false)
{
    public const string Help = """
        Usage: undervault [options]

          --host                    host a game, as the menu would
          --connect ADDRESS[:PORT]  join a game, as the menu would
          --data DIR                keep settings, server files, logs, plugins and pictures in DIR
          --headless                run without a window or sound; a game that ends (the
                                    server gone, a kick, a port in use) ends the program
                                    with exit code 1 and the reason on standard error
          --help                    show this text
        """;

    /// <summary>
    /// A relative --data is resolved against the current directory each time this is read.
    /// </summary>
    public NodeOptions NodeOptions => new()
    {
        DataFolder = DataFolder is not null
            ? Path.GetFullPath(DataFolder)
            : Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Undervault"),
    };

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine(new LaunchOptions());
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each option yields a changed copy of the line so far, so when --data or --connect is
            // repeated, the last one wins.
            line = option switch
            {
                "--host" => line with { Launch = line.Launch with { Host = true } },
                "--connect" => line with { Launch = WithServer(line.Launch, ValueOf(option, rest)) },
                "--data" => line with { DataFolder = ValueOf(option, rest) },
                "--headless" => line with { Launch = line.Launch with { Headless = true } },
                "--help" or "-h" => line with { WantsHelp = true },
                _ => throw new PlatformException($"Unknown option \"{option}\". Try --help."),
            };
        }

        // Checked after the loop, so that the order of the two options does not matter.
        return line.Launch is { Host: true, Address: not null }
            ? throw new PlatformException("Use --host or --connect, not both.")
            : line;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. The default would return
    /// an empty string, and the data folder would become relative to the current directory.
    /// </summary>
    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// A following option is no value: "--data --headless" fails instead of naming a folder
    /// "--headless". A single dash at the start is accepted.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new PlatformException($"{option} needs a value. Try --help.");

    private static LaunchOptions WithServer(LaunchOptions launch, string server)
    {
        // The colons of a bare IPv6 address start no port.
        var colon = server.LastIndexOf(':');
        // "example" and "::1" are addresses without a port. A "]:" rules this branch out because
        // TryParse also accepts "[::1]:7777", and the port would be lost.
        if (colon < 0 || (!server.Contains("]:") && IPAddress.TryParse(server, out _)))
            return launch with { Address = server.Trim('[', ']'), Port = null };
        // "[::1]:7777" gives "::1" and 7777. NumberStyles.None refuses signs and spaces; an empty
        // port, 0, 70000, which overflows a ushort, and a missing address as in ":7777" end in the
        // exception.
        return colon > 0 && ushort.TryParse(server.AsSpan(colon + 1), NumberStyles.None, null, out var port) && port > 0
            ? launch with { Address = server[..colon].Trim('[', ']'), Port = port }
            : throw new PlatformException($"\"{server}\" is not ADDRESS[:PORT] with a port from 1 to 65535.");
    }
}
