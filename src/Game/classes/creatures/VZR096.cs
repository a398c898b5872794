/*
 * Runs the creature's cycle on the server: calm, wind-up, rage, rest and calm again. Being seen or
 * hurt leads to Provoke, which lists the player and may start VZR096Coroutine; that coroutine
 * alone changes the three flags and tells the clients of each stage. Strikes go from OnAttack to
 * VZR096TryKillServer, which lets them count only during the rage.
 */
namespace Game.Classes;

/// <summary>Slow and harmless until it is seen or hurt. Then it winds up, rages and rests, all by the server's clock.</summary>
public sealed partial class VZR096() : CreatureClass(Profile)
{
    /// <summary>
    /// An undisturbed cycle takes 7 + 15 + 22.5 = 44.5 seconds.
    /// </summary>
    private const float WindUpTime = 7, RageTime = 15, RestTime = 22.5f;

    public static readonly CreatureProfile Profile = new("vzr096", "VZR-096", Health: 5000,
        new(Walk: 4.5f, Run: 4.5f, Jump: 2, StepInterval: 6.5f, OwnSteps: true),
        new(Reach: 2, Cooldown: 0, Damage: null, DeathText: ""))
    {
        AnnouncedAs = "0 9 6",
    };

    /// <summary>On the server: who has set off or fed this rage.</summary>
    private readonly List<ulong> detectedPlayers = [];

    /// <summary>
    /// Kept so that StartAnger can stop a cycle that is still resting; two at once would overwrite
    /// each other's flags.
    /// </summary>
    private Routine? vzr096corout;

    /// <summary>On the server: it is winding up or raging.</summary>
    public bool vzr096triggered { get; private set; }

    /// <summary>On the server: it is calm, so that being seen sets it off.</summary>
    public bool can096Trigger { get; private set; } = true;

    /// <summary>On the server: it is raging.</summary>
    public bool can096Kill { get; private set; }

    protected override BodyFit Body { get; } = new("VZR096", FeetHeight: -1.059f, Scale: 1);
    protected override SoundClip[] Footsteps => Game.vzr049and096footsteps;

    public override void OnAttack(bool right)
    {
        Swing();
        var hit = Aim();
        if (PreyAt(hit) is { } prey)
            SendToServer(nameof(VZR096TryKillServer), prey.OwnerClientId);
        hit?.Entity.Parent?.Parent?.Get<DoorScript>()?.VZR096BreakDoor();
    }

    public override void OnPlayerDamage(ulong plyID)
    {
        // Damage sets it off even while it rests, whereas being seen needs can096Trigger.
        if (IsServer)
            Provoke(plyID, setsOff: !vzr096triggered);
    }

    protected override void VZRDamage(ulong id) => VZR096TryKillServer(id);

    /// <summary>
    /// A player added during the rage is highlighted at once. One added at second 3 of the wind-up
    /// is only listed, and highlighted with the others at second 7.
    /// </summary>
    private void Provoke(ulong id, bool setsOff)
    {
        if (!detectedPlayers.Contains(id))
            detectedPlayers.Add(id);

        if (setsOff)
            StartAnger();
        else if (can096Kill)
            HighlightDetected();
    }

    private void StartAnger()
    {
        vzr096corout?.Stop();
        vzr096corout = Run(VZR096Coroutine());
    }

    private IEnumerable<Wait> VZR096Coroutine()
    {
        (vzr096triggered, can096Trigger) = (true, false);
        SendToEveryone(nameof(ClientRecVZR096Client));
        AllowSpeed(0);
        yield return Wait.Seconds(WindUpTime);

        can096Kill = true;
        SendToOwner(nameof(SetLayerClient), Layers.VZR096);
        HighlightDetected();
        SendToEveryone(nameof(ClientRecVZR096ScreamClient));
        AllowSpeed(RageSpeed);
        yield return Wait.Seconds(RageTime);

        vzr096triggered = can096Kill = false;
        SendToOwner(nameof(SetLayerClient), Layers.Default);
        // Must come before the list is cleared, since it names the bodies whose layer the owner
        // has to restore.
        foreach (var id in detectedPlayers)
        {
            if (PlayerController.Of(id)?.currentClass?.playerModel is { } body)
                SendToOwner(nameof(ClientRecVZR096PlyLayer), id, body.Layer);
        }

        detectedPlayers.Clear();
        SendToEveryone(nameof(ClientRecVZR096StopClient));
        AllowSpeed(Profile.Gait.Run);
        yield return Wait.Seconds(RestTime);

        // Set before the idle call goes out, because that call lets clients report again and their
        // reports must find the server ready.
        can096Trigger = true;
        SendToEveryone(nameof(ClientRecVZR096PlayIdleClient));
    }

    private void HighlightDetected() =>
        detectedPlayers.ForEach(id => SendToOwner(nameof(ClientRecVZR096PlyLayer), id, Layers.VZR096));

    [ServerCall(AnyClient = true)]
    private void ServerRecVZR096Server(ulong id)
    {
        // A client may report only for itself. Outside the calm stage the report adds to the list
        // without starting a new cycle.
        if (id == Caller?.OwnerClientId && IsWatcher(Caller))
            Provoke(id, setsOff: can096Trigger);
    }

    [ServerCall]
    private void VZR096TryKillServer(ulong id)
    {
        // Hurt is tried only during the rage, and the slash is heard only if it returned a victim.
        if (can096Kill && Hurt(id) is not null)
            SendToEveryone(nameof(VZR096PlaySlashClient));
    }
}
