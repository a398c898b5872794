using EventHandler = QUIB.GameLogic.EventHandler;

namespace QUIB.Map;

/// <summary>
/// The round's last resort. The lever arms it, two cards on the surface open it, and a hundred seconds after its start
/// nothing lives underground. Its public operations are the server's, except <see cref="Run()"/> and <see cref="Stop"/>.
/// </summary>
public sealed partial class AlphaWarhead : NetworkComponent
{
    public const string Template = "AWManager";
    public const float CountdownSeconds = 100;

    private const int NoAutomaticStart = -1;

    private Routine? countdown;
    private float startedAt;

    /// <summary>Its clip is the whole countdown.</summary>
    public required SoundSource siren { get; init; }

    public required SoundClip detonated { get; init; }

    /// <summary>Its default clip is what the detonation looks like.</summary>
    public required ClipPlayer blast { get; init; }

    public bool runned { get; private set; }

    /// <summary>Armed.</summary>
    public bool canRun { get => field && !detonatedBool; set; } = true;

    /// <summary>Both keys have been turned.</summary>
    public bool opened { get; set; }

    /// <summary>A countdown can no longer be stopped.</summary>
    public bool locked { get; set; }

    public bool detonatedBool { get; private set; }

    /// <summary>How long the countdown has run, in real time.</summary>
    public float Elapsed => runned ? Time.UnscaledNow - startedAt : 0;

    private static ConnectionManager Settings => GameManager.instance.connManager;

    public void Run() => Send(ServerRunServerRpc);

    public void Stop() => Send(ServerStopServerRpc);

    public void RoundStart()
    {
        if (ServerSettings.WarheadStart.In(Settings) is not NoAutomaticStart and var seconds)
            After(seconds, ConfigAutoRun);
    }

    public void ConfigAutoRun()
    {
        if (detonatedBool)
            return;

        Scene.First<room2nuke>()?.SetArmed(true);
        canRun = opened = true;
        locked |= ServerSettings.WarheadStartLocked.In(Settings);
        ServerRun();
    }

    public void ServerRun()
    {
        if (opened)
            AdminPanelRun();
    }

    /// <summary>Starts the countdown without the keys.</summary>
    public void AdminPanelRun()
    {
        if (!canRun || runned)
            return;

        EventHandler.instance.OnAlphaWarheadStart();
        ClearTheWayOut();
        (runned, startedAt) = (true, Time.UnscaledNow);
        SendToAll(EnRunDataClientRpc, true, 0f);
        countdown = Run(CountDown());
        foreach (var computer in PlayerController.All.Select(player => player.currentClass).OfType<VZR079>())
            computer.vzr079BlockedDoors.Clear();
    }

    public void R2NukeStop()
    {
        if (!runned || locked)
            return;

        EventHandler.instance.OnAlphaWarheadStop();
        foreach (var door in Scene.All<DoorScript>().Where(door => !door.ignoreWorldChanges))
        {
            door.ServerSet(false);
            door.UnBlock();
        }

        countdown?.Stop();
        runned = false;
        SendToAll(AWDisabledClientRpc);
    }

    protected override void Start()
    {
        if (!IsServer)
            Send(GetRunDataServerRpc, Network.LocalClientId);
        if (IsClient)
            After(1, ADDWARHEADLIGHTS);
    }

    private void ClearTheWayOut()
    {
        var gates = (ServerSettings.OpenGates.In(Settings), ServerSettings.LockGates.In(Settings));
        var doors = (ServerSettings.OpenDoors.In(Settings), ServerSettings.LockDoors.In(Settings));
        foreach (var door in Scene.All<DoorScript>())
        {
            door.vzr079Block = null;
            if (door.ignoreWorldChanges || door.broken)
                continue;

            var (opens, locks) = door.bigDoor ? gates : doors;
            if (opens)
                door.ServerSet(true);
            if (locks)
                door.canBeOpened = false;
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        yield return Wait.UnscaledSeconds(CountdownSeconds);
        Detonate();
    }

    [ServerRpc]
    private void ServerRunServerRpc() => ServerRun();

    [ServerRpc]
    private void ServerStopServerRpc() => R2NukeStop();

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetRunDataServerRpc(ulong plyID)
    {
        if (plyID != SenderId)
            return;

        if (detonatedBool)
            SendTo(plyID, DetonatedEarlierClientRpc);
        else
            SendTo(plyID, EnRunDataClientRpc, runned, Elapsed);
    }

    [ClientRpc]
    private void EnRunDataClientRpc(bool r, float pos)
    {
        (runned, startedAt) = (r, Time.UnscaledNow - pos);
        if (!r)
            return;

        // A position set on a sounding source starts it again, so the position goes first.
        siren.PlaybackTime = pos;
        siren.Play();
        ShowAlarm();
    }

    [ClientRpc]
    private void AWDisabledClientRpc()
    {
        runned = false;
        siren.Stop();
        ShowAlarm();
    }
}
