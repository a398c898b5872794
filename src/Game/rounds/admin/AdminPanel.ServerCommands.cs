/*
 * Steers the round, doors, warhead, intercom and the admin's own tag by keyword. A client sends a
 * keyword through RunServerCommand; on the server, ServerCommandServerRpc finds its row in
 * RoundCommands and runs it in two steps. The row's Act first looks at the present state and
 * returns either an action or null, and only a returned action is run and then logged. The table
 * is static and built once, so each row is handed the panel and the invoker when it is used, and
 * must not keep either.
 */
namespace QUIB.GameLogic;

// The keywords that steer the round and the facility. Their effects reach the clients through what they act on.
public sealed partial class AdminPanel
{
    /// <summary>
    /// The wait between telling the clients that the round has ended and calling Rest. The news has
    /// to arrive before the disconnect, so a much shorter wait could let the disconnect overtake
    /// it.
    /// </summary>
    private const float RestartDelay = 1.5f;

    /// <summary>
    /// Only the keyword matters to the server here. No answer comes back, so a refused or unknown
    /// command looks the same to the caller as one that ran.
    /// </summary>
    public void RunServerCommand(string cl) => Send(ServerCommandServerRpc, cl, "", OwnId);

    /// <summary>
    /// Takes no arguments so that RestartRound can hand it to After. Called directly, it skips the
    /// news that the clients get first.
    /// </summary>
    public void Rest() => Round.ERTimer();

    /// <summary>The keywords that steer the round and the facility, in the order of the panel's buttons.</summary>
    public static IReadOnlyList<AdminCommand<RoundAct>> RoundCommands { get; } =
    [
        .. Section("<l>Lobby countdown</l>",
            ("<l>Start</l>", "startPreRoundTimer", (_, _) => () => Round.timerStared = true),
            ("<l>Reset</l>", "resetPreRoundTimer", (_, _) => () => Round.startRoundTime = Round.LobbyTime),
            ("<l>Hold</l>", "lockPreRoundTimer", (_, _) => () => Round.preRoundTimerLocked = true),
            ("<l>Release</l>", "unlockPreRoundTimer", (_, _) => () => Round.preRoundTimerLocked = false)),
        .. Section("<l>Round</l>",
            ("<l>Start now</l>", "startRound", (_, _) => () => (Round.timerStared, Round.startRoundTime) = (true, 0)),
            ("<l>Restart</l>", "restartRound", (panel, _) => panel.RestartRound),
            ("<l>Keep from ending</l>", "lockRound", (_, _) => Round.roundStarted ? () => Round.canEnd = false : DoNothing),
            ("<l>Let it end</l>", "unlockRound", (_, _) => Round.roundStarted ? () => Round.canEnd = true : DoNothing)),
        .. Section("<l>Reinforcements</l>",
            ("<l>Send MTF</l>", "spawnMTF", (_, _) => () => Round.APSPINV(new() { teamID = SupportTeamData.TaskForce })),
            ("<l>Send insurgents</l>", "spawnInsurgents",
                (_, _) => () => Round.APSPINV(new() { teamID = SupportTeamData.Insurgents })),
            ("<l>Hold waves</l>", "lockWave", (_, _) => () => Round.waveLock = true),
            ("<l>Release waves</l>", "unlockWave", (_, _) => () => Round.waveLock = false)),
        .. Section("<l>Doors and checkpoints</l>",
            ("<l>Open light zone</l>", "openLCZ", (panel, _) => () => panel.OpenCheckpoints(ofLightZone: true)),
            ("<l>Open entrance zone</l>", "openEZ", (panel, _) => () => panel.OpenCheckpoints(ofLightZone: false)),
            ("<l>Lock all</l>", "lockDoors", (panel, _) => () => panel.ForEvery<DoorScript>(door => door.canBeOpened = false)),
            ("<l>Unlock all</l>", "unlockDoors", (panel, _) => () => panel.ForEvery<DoorScript>(door => door.UnBlock()))),
        .. Section("<l>Alpha warhead</l>",
            ("<l>Arm</l>", "enableAW", (panel, _) => panel.Lever is { } lever ? () => lever.SetArmed(true) : null),
            ("<l>Disarm</l>", "disableAW", (panel, _) => panel.Lever is { } lever ? () => lever.SetArmed(false) : null),
            ("<l>Start countdown</l>", "activateAW",
                (panel, _) => panel.Scene.First<AlphaWarhead>() is { runned: false } warhead ? warhead.AdminPanelRun : null),
            ("<l>Detonate</l>", "detonateAW",
                (panel, _) => panel.Scene.First<AlphaWarhead>() is { detonatedBool: false } warhead ? warhead.Detonate : null)),
        .. Section("<l>Intercom</l>",
            ("<l>Go on air</l>", "startIC", (panel, invoker) => panel.Intercom is { status: not room2cinter.Admin } intercom
                ? () => intercom.AdminRun(invoker.OwnerClientId)
                : null),
            ("<l>End broadcast</l>", "stopIC", (panel, _) => panel.Intercom is { } intercom ? intercom.AdminStop : null),
            ("<l>Skip cooldown</l>", "restartIC", (panel, _) => panel.Intercom is { } intercom ? intercom.SkipRestart : null),
            ("<l>Lock or unlock</l>", "lockIC", (panel, _) => panel.Intercom is { } intercom ? intercom.ToggleLock : null)),
        .. Section("<l>Your tag</l>",
            ("<l>Show</l>", "showTag", (_, invoker) => () => WearTag(invoker, invoker.originalTag)),
            ("<l>Hide</l>", "hideTag", (_, invoker) => () => WearTag(invoker, ""))),
    ];

    /// <summary>
    /// Any client can send this, so the Invoker test must stay ahead of everything else. Null from
    /// Act ends it without a trace: "activateAW" while the warhead runs is not logged. "lockRound"
    /// before the round gets DoNothing instead, so it changes nothing and still is logged.
    /// </summary>
    [ServerRpc(AnyClient = true)]
    private void ServerCommandServerRpc(string cl, string p, ulong invokerID)
    {
        // What a command acts on may be missing or past it, and then nothing is done or logged.
        if (Invoker is not { } invoker || Find(RoundCommands, cl, invoker)?.Act(this, invoker) is not { } command)
            return;

        command();
        // These keywords carry no data, so the word null stands in the log line's data field.
        Log(invoker, cl, "null");
    }

    /// <summary>
    /// Repeats the caption on each row, so that the flat list still tells which heading a button
    /// belongs to.
    /// </summary>
    private static IEnumerable<AdminCommand<RoundAct>> Section(string caption,
        params (string Text, string Keyword, RoundAct Act)[] rows) =>
        rows.Select(row => new AdminCommand<RoundAct>(caption, row.Text, row.Keyword, row.Act));

    /// <summary>The command of that keyword; an admin who sends another is told of in the log.</summary>
    private AdminCommand<T>? Find<T>(IEnumerable<AdminCommand<T>> commands, string keyword, PlayerController invoker)
        where T : Delegate
    {
        // The match is exact and minds case: "lockdoors" does not find "lockDoors". Should two
        // rows share a keyword, the earlier one wins.
        var found = commands.FirstOrDefault(command => command.Keyword == keyword);
        if (found is null)
            Node.Log.Warning($"User {Describe(invoker)} sent the unknown admin command \"{keyword}\"");
        return found;
    }

    /// <summary>
    /// Both are looked up afresh at each use and are null when the scene has none, which makes
    /// their rows return null.
    /// </summary>
    private room2cinter? Intercom => Scene.First<room2cinter>();
    private room2nuke? Lever => Scene.First<room2nuke>();

    // Before a round, whether it may end is taken but not kept.
    private static void DoNothing() { }

    /// <summary>
    /// Changes only the tag being worn. originalTag stays as it was, which is how "showTag" can
    /// bring the tag back after "hideTag" has emptied it.
    /// </summary>
    private static void WearTag(PlayerController player, string tag)
    {
        player.tag = tag;
        player.SendTag();
    }

    // Told that the round has ended, the clients take the coming disconnect for a restart.
    private void RestartRound()
    {
        Connections.SendToAllDataString(RoundNews.RoundEnded, "");
        // This only schedules the restart, so the command is logged before Rest runs.
        After(RestartDelay, Rest);
    }

    /// <summary>
    /// True picks the checkpoints marked LCZCheckpoint, false all the others.
    /// </summary>
    private void OpenCheckpoints(bool ofLightZone)
    {
        foreach (var checkpoint in Scene.All<roomcheckpoint>().Where(each => each.LCZCheckpoint == ofLightZone))
            checkpoint.UseDoor();
    }

    /// <summary>
    /// Reaches what is in the scene at that moment; a door added after "lockDoors" is not touched
    /// by it.
    /// </summary>
    private void ForEvery<T>(Action<T> act) where T : class
    {
        foreach (var each in Scene.All<T>())
            act(each);
    }
}
