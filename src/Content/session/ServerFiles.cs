namespace Undervault.Content.Session;

/// <summary>The files that a server writes at its first start.</summary>
public static class ServerFiles
{
    // The file knows no comments, but a line without a colon is ignored.
    public const string Config = """
        [Server]
        server_name: unnamed
        port: 7777
        max_players: 20
        use_reserved_slots: true
        platforms: pc,mobile
        server_tickrate: 64
        admin_password:

        [Server list]
        isPrivate: true
        serverinfo_pastebin_id:
        master_server_listen_port: 8152
        branch: release
        verKey:

        [Rounds]
        map_seed: -1
        lobby_waiting_time: 20
        start_round_minimum_players: 2
        server_forced_class: -1
        auto_round_restart_time: 10

        [Players]
        friendly_fire: false
        disconnect_drop: true
        spawnkill_protection_enable: false
        spawnkill_protection_time: 10
        fall_check_per_second: 10
        cuffed_change_escape_team: true

        [Reinforcements]
        minimum_time_to_spawn: 280
        maximum_time_to_spawn: 360
        maximum_MTF_respawn_amount: 15
        maximum_insurgent_respawn_amount: 15

        [Warhead]
        auto_warhead_start: -1
        auto_warhead_start_lock: false
        open_gates_on_countdown: true
        lock_gates_on_countdown: true
        open_doors_on_countdown: true
        lock_doors_on_countdown: true

        [Facility]
        disable_decontamination: false
        decontamination_time: 620
        generator_duration: 60
        intercom_cooldown: 120
        intercom_max_speech_time: 20
        pd_exit_count: 2
        pd_refresh_exit: false
        vzr914_keep_inventory: true
        vzr914_teleport_players: true
        vzr914_keep_health: true

        """;

    public const string Admins = """
        # One account a line: account id, tag, colour and whether it is an admin's, with colons between. For example
        # 12345:MODERATOR:40C0FF:true

        """;

    public const string Bans = """
        # One ban a line: address, account id, device id, reason and end, with colons between; a blank field matches nobody.
        # The end is a Windows file time (tenths of a microsecond since 1601, UTC). The admin panel's ban writes these lines.
        # For example, this bans 203.0.113.7 until 2030 begins:
        # 203.0.113.7:::Cheating:135379296000000000

        """;
}
