/*
 * Damages a host's settings files in one of several ways, plays a round and the one after it, and
 * checks the log and the values in force. Damages names each kind of harm with the log lines
 * expected from it, and Harm carries it out in the data folder before a game starts. The good
 * files double as the yardstick: where files are only locked their values must hold, and otherwise
 * the defaults must. Some cases need Unix, as they use mkfifo and /dev/zero.
 */
using System.Diagnostics;

namespace Undervault.Game.Tests;

/// <summary>
/// A host's files as a crash, a full disk or a careless hand may leave them: the game plays on, and says what it could not do.
/// </summary>
public sealed class DamagedFileTests
{
    // Each file as it should be, and the names that the log gives the errors it may meet.
    private static readonly Dictionary<string, string> Good = new()
    {
        ["config.ini"] = "server_name: Vault\nmaster_server_listen_port: 0\nmap_seed: 1\n",
        ["admins.ini"] = "7:MOD:00FF00:true\n",
        ["bans.ini"] = "1.2.3.4:::Spam:999999999999999999\n5.6.7.8:::Over:1\n",
        ["preferences.json"] = """{"Sensitivity": 2.5}""",
        ["services.json"] = """{"communityPageUrl": "https://vault.test"}""",
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Good.
    /// </summary>
    private static readonly string[] Files = [.. Good.Keys];

    /// <summary>
    /// The name picks the case in Harm, the array holds the lines that must be logged, and the flag
    /// says whether the values from Good still apply. Where Unreadable is given no reason, the line
    /// ends after its colon and asks for none in particular.
    /// </summary>
    public static TheoryData<string, string[], bool> Damages => new()
    {
        { "random bytes", [Unreadable("preferences.json"), Unreadable("services.json"), NoSetting, AllBansDropped], false },
        { "truncated", [Unreadable("preferences.json"), Unreadable("services.json"), NoSetting], false },
        { "wrong types", [Unreadable("services.json")], false },
        { "huge", [.. Files.Select(file => Unreadable(file, "it is larger than 16 MiB")), Kept("preferences.json")], false },
        { "pipe", [.. Files.Select(file => Unreadable(file, "it is not a plain file")), Kept("preferences.json")], false },
        { "endless device",
            [.. Files.Select(file => Unreadable(file, "it is larger than 16 MiB")), Kept("preferences.json")], false },
        { "folder",
            [.. Files.Select(file => Unreadable(file, "it is a folder")), Unwritable("config.ini", "it is a folder"),
                Kept("preferences.json")], false },
        { "read-only",
            [.. new[] { "config.ini", "bans.ini", "preferences.json" }.Select(file =>
                Unwritable(file, "it is read-only"))], true },
        { "read-only folder", [.. new[] { "device-id", "config.ini", "bans.ini", "preferences.json", "Logs" }.Select(Unwritable),
            "This device's id could not be kept in \"device-id\", so the next start gives it another"], true },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AHostPlaysARoundAndTheNextWithDamagedFiles(string damage, string[] logged, bool keptGood)
    {
        var locks = new ReadOnlyPaths();
        // Declared outside the try so that the finally can reach it; it is still null there if
        // building the match throws.
        Match? game = null;
        try
        {
            game = new Match(guests: 1, prepare: node => Harm(node.Data, damage, locks), expected: logged);
            game.Run(2);

            // The match wrote its own settings over damage that it could, and they are read anew for the next round.
            if (damage is "random bytes" or "truncated" or "wrong types" or "huge" or "pipe" or "endless device")
                Harm(game.Server.Data, damage, locks, ["config.ini"]);
            // The condition does not look at the file, so it takes either all files or none. The
            // snapshot comes after config.ini was harmed again, so any later write by the game
            // shows up as a difference.
            var untouched = Files.Where(file => damage is "huge" or "read-only" or "read-only folder")
                .ToDictionary(file => file, file => Snapshot(game.Server.Data.PathOf(file)));
            game.Host.Do(() => game.Round.Run(game.Round.DisconnectAll()));
            // The next round brings a new manager, so the current one is kept to tell when that
            // has happened.
            var first = game.Round;
            game.RunUntil(() => game.Round != first && game.Guests[0].IsIn, within: 30);
            game.RunUntil(() => game.Round.roundStarted, within: 30);

            // Saving a changed preference makes the game try to write preferences.json, which some
            // of the expected lines depend on, so it comes before the log is checked.
            game.Server.Prefs.SetFloat("Volume", 0.5f);
            game.Server.Prefs.Save();
            Assert.All(logged, line => Assert.True(game.Log.Has(line), $"Nothing logged \"{line}\""));
            var (server, prefs, services) = (game.Round.connManager, game.Server.Prefs, game.Server.Web.Services);
            // One ban and not two, because the second in Good ended long ago, at time 1. The other
            // tuple holds the defaults, among them the 1 passed to GetFloat.
            Assert.Equal(keptGood ? ("Vault", true, 1, 2.5f, "https://vault.test") : ("unnamed", false, 0, 1, ""),
                (server.ServerName, server.playerConfigData.Exists(entry => entry.GPlayGamesID == "7" && entry.hasAdmin),
                    server.bans.Count, prefs.GetFloat("Sensitivity", 1), services["communityPageUrl"]));
            Assert.All(untouched, file => Assert.Equal(file.Value, Snapshot(game.Server.Data.PathOf(file.Key))));
        }
        finally
        {
            // The locks go first, so the paths are writable again by the time the match is
            // disposed.
            locks.Dispose();
            game?.Dispose();
        }
    }

    private const string NoSetting = "No line of \"config.ini\" is a setting",
        AllBansDropped = "the file as it was is kept as \"bans.ini.bak\"";

    private static string Unreadable(string file, string why = "") => $"Could not read \"{file}\": {why}";

    private static string Kept(string file) => Unwritable(file, "it could not be read, and is kept as it is");

    /// <summary>
    /// An overload and not an optional parameter, because Damages passes the method by name to
    /// Select, and such a conversion does not fill in defaults.
    /// </summary>
    private static string Unwritable(string file) => Unwritable(file, "");

    private static string Unwritable(string file, string why) =>
        $"Could not {(file == "Logs" ? "make" : "write")} \"{file}\": {why}";

    /// <summary>
    /// Without a list it harms all the files. A damage that has no case of its own gets the good
    /// contents, which the two read-only kinds then lock.
    /// </summary>
    private static void Harm(DataFolder data, string damage, ReadOnlyPaths locks, string[]? files = null)
    {
        Directory.CreateDirectory(data.Root);
        foreach (var file in files ?? Files)
        {
            var path = data.PathOf(file);
            var good = System.Text.Encoding.UTF8.GetBytes(Good[file]);
            switch (damage)
            {
                case "random bytes":
                    // The name's length serves as the seed, so a file gets the same bytes on every
                    // run.
                    File.WriteAllBytes(path, RandomBytes(file.Length));
                    break;
                case "truncated":
                    // Nine bytes leave config.ini with "server_na", which has no colon and so is
                    // no setting, and cut both JSON files off inside their first key.
                    File.WriteAllBytes(path, good[..9]);
                    break;
                case "wrong types":
                    File.WriteAllText(path, WrongTypes[file]);
                    break;
                case "huge":
                    // Sets the length to 1 GiB without writing any contents, far above the 16 MiB
                    // that the log names.
                    using (var huge = File.Create(path))
                        huge.SetLength(1L << 30);
                    break;
                case "pipe":
                    // The path must be free before mkfifo can use it; File.Delete does nothing if
                    // no file is there.
                    File.Delete(path);
                    using (var mkfifo = Process.Start("mkfifo", [path]))
                        mkfifo.WaitForExit();
                    break;
                case "endless device":
                    File.Delete(path);
                    // Reading /dev/zero never reaches an end, so the game has to stop at its limit
                    // by itself.
                    File.CreateSymbolicLink(path, "/dev/zero");
                    break;
                case "folder":
                    File.Delete(path);
                    Directory.CreateDirectory(path);
                    break;
                default:
                    File.WriteAllBytes(path, good);
                    if (damage == "read-only")
                        locks.Add(path);
                    break;
            }
        }
        // Locked only after the loop, since the good files must first be written into the folder.
        if (damage == "read-only folder")
            locks.Add(data.Root);
    }

    /// <summary>
    /// The files keep their form but hold values of the wrong kind, and the defaults are expected
    /// in their place. Only services.json is expected in the log for it.
    /// </summary>
    private static readonly Dictionary<string, string> WrongTypes = new()
    {
        ["config.ini"] = "server_name: a: b\nmax_players: many\nport: -5\nisPrivate: 7\nmaster_server_listen_port: 0\n",
        ["admins.ini"] = "7:MOD:00FF00:maybe\n",
        ["bans.ini"] = "1.2.3.4:::Spam:soon\n",
        ["preferences.json"] = """{"Sensitivity": "fast", "language": 5}""",
        ["services.json"] = """{"communityPageUrl": 80}""",
    };

    private static byte[] RandomBytes(int seed)
    {
        var bytes = new byte[4096];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Above 1 MiB only the size is compared, so the 1 GiB file is not read into memory.
    /// </summary>
    private static string Snapshot(string path) => Directory.Exists(path) ? "a folder"
        : new FileInfo(path) is { Length: > 1 << 20 } huge ? $"{huge.Length} bytes" : File.ReadAllText(path);
}
