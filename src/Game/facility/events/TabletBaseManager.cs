/*
 * Turns engaged generators into the overcharge. TabletBaseGenerator calls ActivateGenerator on the
 * server, Count schedules the warning when no station is left, and BlackOutRemind, BlackOut and
 * BlackOutEnd then follow one another through After. Clients receive the count by RPC and run the
 * same chain on timers of their own; ObedientDoors is empty and Announce silent there, so doors,
 * classes and speech stay with the server. From warningDue the server tells a joiner how far the
 * chain has come.
 */
namespace QUIB.Map;

/// <summary>
/// Counts the engaged generators. Once all are, it overcharges the facility: ten dark seconds behind locked doors,
/// which VZR-079 does not survive. Every machine runs that timeline for its own lights; the server's also acts.
/// </summary>
public sealed class TabletBaseManager : NetworkComponent
{
    public const string Template = "TabletBaseManager";

    /// <summary>
    /// Counted from the last generator, the lights fail after 62 s and begin to return after 72 s.
    /// </summary>
    private const float SecondsToWarning = 55, SecondsToBlackout = 7, BlackoutSeconds = 10;

    /// <summary>
    /// A point in time, null until a warning is scheduled. It stays set after the blackout, so
    /// CatchUpClientRpc has to cope with one long past.
    /// </summary>
    private float? warningDue;

    public int engagedGenerators { get; private set; }
    public int maxGenerators { get; private set; } = 5;

    /// <summary>The blackout has removed a VZR-079.</summary>
    public bool vzr079founded { get; private set; }

    /// <summary>The last warning has been given.</summary>
    public bool blackoutStarted { get; private set; }

    private static IEnumerable<PlayerController> Computers => PlayerController.All.Where(player => player.className == "vzr079");

    /// <summary>
    /// Doors with ignoreWorldChanges, such as the booth doors of room914, are left out of the
    /// blackout.
    /// </summary>
    private IEnumerable<DoorScript> ObedientDoors =>
        IsServer ? Scene.All<DoorScript>().Where(door => !door.ignoreWorldChanges) : [];

    /// <summary>On the server: a station has finished its run.</summary>
    public void ActivateGenerator()
    {
        var stations = Scene.All<TabletBaseGenerator>().Count();
        Count(Math.Min(stations, engagedGenerators + 1), stations);
        foreach (var computer in Computers.Select(player => player.currentClass).OfType<VZR079>())
        {
            computer.activatedGenerators = engagedGenerators + 1;
            computer.VZR079SendGenerators();
        }

        string[] count = [$"{engagedGenerators}", "out of", $"{maxGenerators}", "generators activated"];
        Announce(engagedGenerators == maxGenerators ? [.. count, "all generators have been"] : count);
        SendToAll(updateStatusClientClientRpc, engagedGenerators, maxGenerators);
    }

    /// <summary>Schedules the overcharge if VZR-079 is the last creature, and returns what to announce then.</summary>
    public string StartBlackoutAfterVZRContain()
    {
        // One player of another class whose name starts with "vzr" is enough to refuse. Until the
        // warning has been given, a further call is accepted and starts the 55 s again.
        if (blackoutStarted || !Computers.Any()
            || PlayerController.All.Except(Computers).Any(player => player.className.StartsWith("vzr", StringComparison.Ordinal)))
        {
            return "";
        }

        ScheduleWarning(SecondsToWarning);
        return "allSecured079HCZOvercharge";
    }

    protected override void Start()
    {
        if (!IsServer)
            Send(GetServerDataServerRpc);
    }

    /// <summary>
    /// The brightness is set on the graphics, not on this component, so it would stay low if the
    /// component went during a blackout.
    /// </summary>
    protected override void OnDestroy() => Darken(0);

    private void Count(int engaged, int stations)
    {
        (engagedGenerators, maxGenerators) = (engaged, stations);
        var ending = engaged != stations ? ""
            : " All generators have been successfully engaged, finalazing recontainment sequence."
            + " Heavy containment zone overcharging in T-minus 1 minute.";
        Log.Info($"{engaged} out of {stations} generators activated.{ending}");
        if (engaged == stations)
            ScheduleWarning(SecondsToWarning);
    }

    private void ScheduleWarning(float seconds)
    {
        warningDue = Time.Now + seconds;
        // Drops a warning that is still pending, so that only the latest schedule leads to a
        // blackout.
        Cancel(nameof(BlackOutRemind));
        After(seconds, BlackOutRemind);
    }

    private void BlackOutRemind()
    {
        blackoutStarted = true;
        Log.Info("Overcharging in 3 seconds");
        Announce("overcharging in", "3", "2", "1");
        After(SecondsToBlackout, BlackOut);
    }

    private void BlackOut()
    {
        After(BlackoutSeconds, BlackOutEnd);
        Run(PowerFailure.Out(Darken));
        foreach (var door in ObedientDoors)
        {
            if (door.opened)
                door.ServerSet(false);
            door.canBeOpened = false;
        }

        // The loop runs over a copy because Computers is a lazy query on the players' class, which
        // AssignClass changes.
        foreach (var computer in IsServer ? Computers.ToList() : [])
        {
            vzr079founded = true;
            computer.AssignClass(ClassRegistry.SpectatorId);
        }
    }

    private void BlackOutEnd()
    {
        var evacuating = Scene.First<AlphaWarhead>() is { runned: true };
        foreach (var door in ObedientDoors)
        {
            if (evacuating)
                door.ServerSet(true);
            else
                door.UnBlock();
            // During a countdown this gives false, so the doors stand open and locked; otherwise
            // it keeps what UnBlock has left.
            door.canBeOpened &= !evacuating;
        }

        Announce(vzr079founded
            ? ["vzr", "0", "7", "9", "has successfully terminated", "termination", "by", "generator overcharging sequence"]
            : ["facilityIsNowInOperationalMode"]);
        Run(PowerFailure.Back(Darken));
    }

    private void Darken(float darkness) => Node.Graphics.BakedBrightness = PowerFailure.Brightness(darkness);

    private void Announce(params string[] clips)
    {
        if (IsServer)
            AnnouncmentSystem.instance.Speak(clips);
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetServerDataServerRpc()
    {
        if (warningDue is { } due)
            SendTo(SenderId, CatchUpClientRpc, due - Time.Now);
    }

    // A joiner takes up the timeline wherever it stands.
    [ClientRpc]
    private void CatchUpClientRpc(float toWarning)
    {
        // With the warning 5 s past, the blackout is 2 s ahead. With it 10 s past, the lights go
        // dark at once and return in 7 s. With it 20 s past, no branch applies.
        var toBlackout = toWarning + SecondsToBlackout;
        if (toWarning > 0)
        {
            ScheduleWarning(toWarning);
        }
        else if (toBlackout > 0)
        {
            After(toBlackout, BlackOut);
        }
        else if (toBlackout + BlackoutSeconds > 0)
        {
            Darken(1);
            After(toBlackout + BlackoutSeconds, BlackOutEnd);
        }
    }

    [ClientRpc]
    private void updateStatusClientClientRpc(int e, int m)
    {
        // A machine that already has this count must not pass through Count again, which would put
        // off a pending warning.
        if (e != engagedGenerators)
            Count(e, m);
        maxGenerators = m;
    }
}
