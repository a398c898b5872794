namespace QUIB.GameLogic;

// The keywords that steer the round and the facility. Their effects reach the clients through what they act on.
public sealed partial class AdminPanel
{
    private const float RestartDelay = 1.5f;

    public void RunServerCommand(string cl) => Send(ServerCommandServerRpc, cl, "", OwnId);

    public void Rest() => Round.ERTimer();

    [ServerRpc(AnyClient = true)]
    private void ServerCommandServerRpc(string cl, string p, ulong invokerID)
    {
        if (Invoker is not { } invoker || ServerCommand(cl, invoker) is not { } command)
            return;

        command();
        Log(invoker, cl, "null");
    }

    /// <summary>What a keyword does; null if the thing that it acts on is missing or past it, which is not logged either.</summary>
    private Action? ServerCommand(string keyword, PlayerController invoker) => keyword switch
    {
        "lockPreRoundTimer" => () => Round.preRoundTimerLocked = true,
        "unlockPreRoundTimer" => () => Round.preRoundTimerLocked = false,
        "startPreRoundTimer" => () => Round.timerStared = true,
        "resetPreRoundTimer" => () => Round.startRoundTime = Round.LobbyTime,

        "lockRound" when Round.roundStarted => () => Round.canEnd = false,
        "unlockRound" when Round.roundStarted => () => Round.canEnd = true,
        "startRound" => () => (Round.timerStared, Round.startRoundTime) = (true, 0),
        "restartRound" => RestartRound,

        "lockWave" => () => Round.waveLock = true,
        "unlockWave" => () => Round.waveLock = false,
        "spawnMTF" => () => Round.APSPINV(new() { teamID = SupportTeamData.TaskForce }),
        "spawnInsurgents" => () => Round.APSPINV(new() { teamID = SupportTeamData.Insurgents }),

        "lockDoors" => () => ForEvery<DoorScript>(door => door.canBeOpened = false),
        "unlockDoors" => () => ForEvery<DoorScript>(door => door.UnBlock()),
        "openEZ" => () => OpenCheckpoints(ofLightZone: false),
        "openLCZ" => () => OpenCheckpoints(ofLightZone: true),

        "enableAW" => Scene.First<room2nuke>() is { } lever ? () => lever.SetArmed(true) : null,
        "disableAW" => Scene.First<room2nuke>() is { } lever ? () => lever.SetArmed(false) : null,
        "activateAW" => Scene.First<AlphaWarhead>() is { runned: false } warhead ? warhead.AdminPanelRun : null,
        "detonateAW" => Scene.First<AlphaWarhead>() is { detonatedBool: false } warhead ? warhead.Detonate : null,

        "startIC" => Intercom is { status: not room2cinter.Admin } intercom ? () => intercom.AdminRun(invoker.OwnerClientId) : null,
        "stopIC" => Intercom is { } intercom ? intercom.AdminStop : null,
        "restartIC" => Intercom is { } intercom ? intercom.SkipRestart : null,
        "lockIC" => Intercom is { } intercom ? intercom.ToggleLock : null,

        "showTag" => () => WearTag(invoker, invoker.originalTag),
        "hideTag" => () => WearTag(invoker, ""),

        _ => DoNothing,
    };

    private room2cinter? Intercom => Scene.First<room2cinter>();

    private static void DoNothing() { }

    private static void WearTag(PlayerController player, string tag)
    {
        player.tag = tag;
        player.SendTag();
    }

    // Told that the round has ended, the clients take the coming disconnect for a restart.
    private void RestartRound()
    {
        Connections.SendToAllDataString("GameEnd", "");
        After(RestartDelay, Rest);
    }

    private void OpenCheckpoints(bool ofLightZone)
    {
        foreach (var checkpoint in Scene.All<roomcheckpoint>().Where(each => each.LCZCheckpoint == ofLightZone))
            checkpoint.UseDoor();
    }

    private void ForEvery<T>(Action<T> act) where T : class
    {
        foreach (var each in Scene.All<T>())
            act(each);
    }
}
