/*
 * Declares the settings as typed objects, each with its key and first value. A reader calls In, or
 * Clamped on a bounded one, with the ConnectionManager, which looks the key up and falls back to
 * the first value. FirstFile goes the other way and writes the first values out under the headings
 * of Groups. These objects hold no loaded value, so the same static fields serve whichever manager
 * is passed in.
 */
namespace QUIB.Networking;

/// <summary>
/// Every setting of "config.ini", as the first file, its readers and the warnings about it take it. A client holds only the
/// name and the description of its server.
/// </summary>
public static class ServerSettings
{
    /// <summary>
    /// ServerConfig.Read takes a line with exactly one colon, so the name cannot contain one. A
    /// name like "007" is parsed as a number, but Get still returns it as written.
    /// </summary>
    public static readonly ServerSetting<string> ServerName = new("server_name", "unnamed");

    /// <summary>The port that guests join by. Port 0 would have the system pick one that nobody knows.</summary>
    public static readonly BoundedSetting Port = new("port", GameSceneManager.DefaultPort, 1, ushort.MaxValue);

    /// <summary>
    /// Zero is accepted. A value of -1 becomes 20 through In, with a warning, but 0 through
    /// Clamped.
    /// </summary>
    public static readonly BoundedSetting MaxPlayers = new("max_players", 20, Least: 0);
    /// <summary>
    /// Only true and false, in any case, count as flags. A value of "yes" or "1" is complained of
    /// once, and the first value is used.
    /// </summary>
    public static readonly ServerSetting<bool> UseReservedSlots = new("use_reserved_slots", true);
    public static readonly ServerSetting<string> Platforms = new("platforms", "pc,mobile");
    /// <summary>
    /// StartServer reads this through Clamped, so 200 runs at 120 and 5 at 20, without a warning.
    /// </summary>
    public static readonly BoundedSetting TickRate = new("server_tickrate", 64, 20, 120);
    public static readonly ServerSetting<string> AdminPassword = new("admin_password", "");

    /// <summary>
    /// While this is true, WatchClientCount skips PingMSServer when the number of players changes,
    /// though the clients are still told the new count.
    /// </summary>
    public static readonly ServerSetting<bool> IsPrivate = new("isPrivate", true);
    public static readonly ServerSetting<string> Description = new("serverinfo_pastebin_id", "");
    /// <summary>
    /// Unlike Port, this takes 0 as a value within bounds.
    /// </summary>
    public static readonly BoundedSetting StatusPort = new("master_server_listen_port", 8152, 0, ushort.MaxValue);
    public static readonly ServerSetting<string> Branch = new("branch", "release");
    public static readonly ServerSetting<string> VerificationKey = new("verKey", "");

    public static readonly ServerSetting<int> MapSeed = new("map_seed", -1);
    /// <summary>
    /// A plain whole number has no bounds: -5 reaches the reader unchanged, while "soon" is
    /// complained of and gives 20.
    /// </summary>
    public static readonly ServerSetting<int> LobbyTime = new("lobby_waiting_time", 20);
    public static readonly ServerSetting<int> MinimumPlayers = new("start_round_minimum_players", 2);

    /// <summary>An index of the round's classes, but not a creature's; -1 for none.</summary>
    public static readonly ServerSetting<int> ForcedClass = new("server_forced_class", -1);

    public static readonly ServerSetting<int> RestartTime = new("auto_round_restart_time", 10);

    public static readonly ServerSetting<bool> FriendlyFire = new("friendly_fire", false);
    /// <summary>
    /// Read in RemoveFromRound, so it matters only for a player who leaves while a round is on. The
    /// items are dropped before his class is cleared.
    /// </summary>
    public static readonly ServerSetting<bool> DropOnDisconnect = new("disconnect_drop", true);
    public static readonly ServerSetting<bool> SpawnProtection = new("spawnkill_protection_enable", false);
    public static readonly ServerSetting<int> SpawnProtectionTime = new("spawnkill_protection_time", 10);
    public static readonly ServerSetting<int> FallChecksPerSecond = new("fall_check_per_second", 10);
    public static readonly ServerSetting<bool> CuffedChangeSides = new("cuffed_change_escape_team", true);

    public static readonly ServerSetting<int> LeastWaveDelay = new("minimum_time_to_spawn", 280);
    public static readonly ServerSetting<int> MostWaveDelay = new("maximum_time_to_spawn", 360);
    public static readonly ServerSetting<int> TaskForceWave = new("maximum_MTF_respawn_amount", 15);
    public static readonly ServerSetting<int> InsurgentWave = new("maximum_insurgent_respawn_amount", 15);

    /// <summary>Seconds into the round; -1 for none.</summary>
    public static readonly ServerSetting<int> WarheadStart = new("auto_warhead_start", -1);

    public static readonly ServerSetting<bool> WarheadStartLocked = new("auto_warhead_start_lock", false);
    public static readonly ServerSetting<bool> OpenGates = new("open_gates_on_countdown", true);
    public static readonly ServerSetting<bool> LockGates = new("lock_gates_on_countdown", true);
    public static readonly ServerSetting<bool> OpenDoors = new("open_doors_on_countdown", true);
    public static readonly ServerSetting<bool> LockDoors = new("lock_doors_on_countdown", true);

    public static readonly ServerSetting<bool> NoDecontamination = new("disable_decontamination", false);

    /// <summary>The last minute of it is its own.</summary>
    public static readonly BoundedSetting DecontaminationTime = new("decontamination_time", 620, Least: 61);

    /// <summary>
    /// Only whole numbers are read as such: "60.5" stays text, so Get warns once and returns 60.
    /// </summary>
    public static readonly ServerSetting<int> GeneratorDuration = new("generator_duration", 60);
    public static readonly ServerSetting<int> IntercomCooldown = new("intercom_cooldown", 120);
    public static readonly ServerSetting<int> IntercomSpeech = new("intercom_max_speech_time", 20);
    public static readonly ServerSetting<int> PocketExits = new("pd_exit_count", 2);
    public static readonly ServerSetting<bool> PocketExitsMove = new("pd_refresh_exit", false);
    public static readonly ServerSetting<bool> RefinerKeepsInventory = new("vzr914_keep_inventory", true);
    public static readonly ServerSetting<bool> RefinerCarriesPlayers = new("vzr914_teleport_players", true);
    public static readonly ServerSetting<bool> RefinerSparesHealth = new("vzr914_keep_health", true);

    /// <summary>The first "config.ini". The file knows no comments: a line without a colon, as a heading, is ignored.</summary>
    public static string FirstFile => string.Join("\n", Groups.Select(group =>
        $"[{group.Heading}]\n" + string.Concat(group.Settings.Select(setting => setting.FirstLine + "\n"))));

    /// <summary>
    /// The order here is the order in the first file, which begins with "[Server]", "server_name:
    /// unnamed" and "port: 7777". A new setting needs a place here as well as a field: without it
    /// the setting can still be read, but the first file does not show it. The heading lines have
    /// no colon, so Read passes over them, and a setting may move between groups without changing
    /// how it is found.
    /// </summary>
    private static (string Heading, ServerSetting[] Settings)[] Groups =>
    [
        ("Server", [ServerName, Port, MaxPlayers, UseReservedSlots, Platforms, TickRate, AdminPassword]),
        ("Server list", [IsPrivate, Description, StatusPort, Branch, VerificationKey]),
        ("Rounds", [MapSeed, LobbyTime, MinimumPlayers, ForcedClass, RestartTime]),
        ("Players",
            [FriendlyFire, DropOnDisconnect, SpawnProtection, SpawnProtectionTime, FallChecksPerSecond, CuffedChangeSides]),
        ("Reinforcements", [LeastWaveDelay, MostWaveDelay, TaskForceWave, InsurgentWave]),
        ("Warhead", [WarheadStart, WarheadStartLocked, OpenGates, LockGates, OpenDoors, LockDoors]),
        ("Facility",
        [
            NoDecontamination, DecontaminationTime, GeneratorDuration, IntercomCooldown, IntercomSpeech, PocketExits,
            PocketExitsMove, RefinerKeepsInventory, RefinerCarriesPlayers, RefinerSparesHealth,
        ]),
    ];
}
