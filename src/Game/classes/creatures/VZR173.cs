/*
 * Freezes the creature while anyone watches it. Each watcher's machine reports through See173, the
 * server keeps the watchers in playerIDS, and ClientRecVZR173 tells the owner whether he may move.
 * Every four seconds BlinkUpdate darkens the watchers' screens, empties the set and frees the
 * owner; once the blink is over, fresh reports freeze him again.
 */
namespace Game.Classes;

/// <summary>Cannot move while it is watched. The server hears from the watchers, makes them blink, and frees the owner.</summary>
public sealed class VZR173() : CreatureClass(Profile)
{
    private const float BlinkPeriod = 4, BlinkTime = 0.6f, Speed = 20;
    private const int ReportsPerSecond = 20;

    public static readonly CreatureProfile Profile = new("vzr173", "VZR-173", Health: 5000,
        new(Walk: Speed, Run: Speed, Jump: 3, StepInterval: 10, OwnSteps: true),
        new(Reach: 2, Cooldown: 0, Damage: null, "Cervical fracture at the base of the skull."))
    {
        AnnouncedAs = "1 7 3",
        OwnBodyAt = new(0, -1.4f, -0.52f),
    };

    /// <summary>On the server: who sees it.</summary>
    private readonly HashSet<ulong> playerIDS = [];

    /// <summary>
    /// On the server: while this is set, reports are dropped, so that none can freeze the owner in
    /// mid-blink.
    /// </summary>
    private bool blinking;

    /// <summary>For a watcher, while he blinks.</summary>
    private Entity? eyelids;

    /// <summary>For the owner: the server has said that nobody is looking.</summary>
    public bool canMove { get; private set; }

    protected override BodyFit Body { get; } = new("vzr173", FeetHeight: -1.025f, Scale: 1) { Yaw = 180, LeavesCorpse = false };
    protected override SoundClip[] Footsteps => Game.vzr173FootSteps;
    protected override LayerMask vzrLayer => base.vzrLayer.With(Layers.WeaponHitBox);

    private PlayerTransformSync NetworkTransform => Entity.Require<PlayerTransformSync>();

    public override void OnAttack(bool right)
    {
        if (canMove && TryStrike() is not null)
            SendToServer(nameof(VZR173KillSoundServer));
    }

    public override void OnHealthChange(float currentHealth, float maxHealth)
    {
        base.OnHealthChange(currentHealth, maxHealth);

        // The warhead leaves no maximum to divide by.
        if (maxHealth <= 0)
            return;
        // Wounds make it faster: 5000 of 5000 health gives 20, 2500 gives 20 * 1.5 = 30, and near
        // zero it approaches 40. The server's limit and the owner's pace take the same value.
        var speed = Speed * (2 - currentHealth / maxHealth);
        if (IsServer)
            AllowSpeed(speed);
        if (IsLocalPlayer)
            SetSpeed(speed);
    }

    public override void StopClass()
    {
        base.StopClass();
        // A freeze may have left the rate at 0, which must not outlast the class.
        if (IsLocalPlayer)
            NetworkTransform.timesToSend = ReportsPerSecond;
    }

    protected override void Start()
    {
        base.Start();
        if (IsLocalPlayer)
            NetworkTransform.timesToSend = ReportsPerSecond;
        if (IsServer)
            Every(BlinkPeriod, BlinkUpdate, first: 1);
    }

    // Whoever is blinking just now would never open his eyes again.
    protected override void OnDestroy() => DisableBlink();

    protected override void Glance()
    {
        See173();
        base.Glance();
    }

    private void See173()
    {
        if (!IsWatcher(ReferenceManager.currentPlayer))
            return;

        // In view but behind something, he keeps to what he said last.
        var inView = isVisible;
        // Seen clearly sends true and out of view sends false. It is sent at each such glance, not
        // only on a change, because BlinkUpdate empties the server's set.
        if (!inView || IsInLineOfSight)
            SendToServer(nameof(ServerRecVZR173), Network.LocalClientId, inView);
    }

    private void BlinkUpdate()
    {
        if (playerIDS.Count == 0)
            return;

        // The recipients are taken from the set before it is cleared, and those who no longer
        // count as watchers are left out.
        SendToClients(nameof(BlinkClient), [.. playerIDS.Where(static id => IsWatcher(PlayerController.Of(id)))]);
        playerIDS.Clear();
        blinking = true;
        SendToOwner(nameof(ClientRecVZR173), false);
        After(BlinkTime, DisableMove);
    }

    private void DisableMove() => blinking = false;

    private void DisableBlink()
    {
        // eyelids is null unless this creature's blink is on, so a call at any other time leaves
        // the shared blink screen alone.
        eyelids.OrNull()?.Active = false;
        eyelids = null;
    }

    [ServerCall(AnyClient = true)]
    private void ServerRecVZR173(ulong id, bool see)
    {
        if (blinking || id != Caller?.OwnerClientId || !IsWatcher(Caller))
            return;

        if (see)
            playerIDS.Add(id);
        else
            playerIDS.Remove(id);
        // With two watchers, one looking away leaves a count of 1 and the owner frozen; when the
        // second does, 0 frees him.
        SendToOwner(nameof(ClientRecVZR173), playerIDS.Count > 0);
    }

    [ClientCall]
    private void ClientRecVZR173(bool frozen)
    {
        // canMove also gates OnAttack, so a frozen owner cannot strike either.
        canMove = currentPlayer.chController!.Enabled = !frozen;
        NetworkTransform.timesToSend = frozen ? 0 : ReportsPerSecond;
    }

    [ClientCall]
    private void BlinkClient()
    {
        eyelids = Game.blink.Entity;
        (Game.blink.Color, eyelids.Active) = (Color.Black, true);
        After(BlinkTime, DisableBlink);
    }

    [ServerCall]
    private void VZR173KillSoundServer() => SendToEveryone(nameof(VZR173KillSoundClient));

    [ClientCall]
    private void VZR173KillSoundClient() => Voice.PlayOneShot(Random.Pick(Game.vzr173kill));
}
