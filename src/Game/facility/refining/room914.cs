/*
 * Runs the refining machine, whose knob picks the setting and whose cycle carries things across
 * and converts items. UseVZR914 starts startVZR914, which works the booth doors and calls
 * RefineIntake between their two moves; that picks out the items and players in the intake, and
 * Refine asks GetUpgrade what becomes of each item. The knob is turned on the server, which sends
 * the setting to the clients, and a joiner asks for the present one in Start.
 */
namespace QUIB.Map;

/// <summary>
/// The refining machine. A cycle moves whatever is in the intake booth, which its box collider fills, to the output booth,
/// and turns the items into others by its recipes.
/// </summary>
public sealed partial class room914 : NetworkComponent
{
    /// <summary>
    /// Has to equal the number of RefineType values, because the knob wraps around by it.
    /// </summary>
    private const int Settings = 5;
    private const float KnobStep = 45, BoothDamage = 40;

    /// <summary>Where the two booth doors go.</summary>
    public required Entity[] spawnpoints { get; init; }

    /// <summary>A point of the intake booth, and the same point of the output booth.</summary>
    public required Entity[] plyPoints { get; init; }

    public List<DoorScript> doors { get; } = [];
    public VZR914Refine.RefineType type { get; private set; } = VZR914Refine.RefineType.ONETOONE;
    public bool working { get; private set; }
    public required SoundClip startWork { get; init; }
    public required SoundSource source { get; init; }

    /// <summary>Its gears, which turn through a cycle.</summary>
    public required ClipPlayer works { get; init; }

    /// <summary>Carries the source of its click.</summary>
    public required Entity knob { get; init; }

    public void clientUseKnob() => Send(serverUseKnobServerRpc);

    public void clientUseKey() => UseVZR914();

    public void serverUseKey() => UseVZR914();

    /// <summary>On the server: starts a cycle, unless one is running.</summary>
    public void UseVZR914()
    {
        if (!working)
            Run(startVZR914());
    }

    protected override void Start()
    {
        TurnKnob(type);
        if (IsServer)
            doors.AddRange(spawnpoints.Select(SpawnDoor));
        else
            Send(GetServerDataServerRpc);
    }

    /// <summary>
    /// The door ignores world changes, so the blackout of TabletBaseManager passes it by, and
    /// canBeOpened stays false while the cycle drives it through ServerUse.
    /// </summary>
    private DoorScript SpawnDoor(Entity point)
    {
        var door = Scene.Create(DoorSpawner.instance.Door1, point.Position, point.Rotation).Require<DoorScript>();
        door.RemoveButtons();
        door.RemoveUnwantedParts("NO_BUTTONS", "ONE_DOOR");
        (door.cantBreak, door.ignoreWorldChanges, door.canBeOpened, door.data) = (true, true, false, "NO_BUTTONS.ONE_DOOR");
        door.Entity.LocalScale = new(-1, 1, 1);
        Network.Spawn(door.Entity);
        door.ServerUse(true);
        return door;
    }

    /// <summary>
    /// Counted from the start, the doors move at 1.5 s, the intake is refined at 7 s, the doors
    /// move back at 14 s and the cycle ends at 17 s. Until then working refuses a new cycle and a
    /// turn of the knob.
    /// </summary>
    private IEnumerable<Wait> startVZR914()
    {
        working = true;
        SendToAll(PlaySoundClientRpc);
        yield return Wait.Seconds(1.5f);

        doors.ForEach(door => door.ServerUse(false));
        yield return Wait.Seconds(5.5f);

        // An exception that escaped here would end the iterator, so the doors would not move back
        // and working would stay set.
        Log.Guard(RefineIntake);
        yield return Wait.Seconds(7);

        doors.ForEach(door => door.ServerUse(true));
        yield return Wait.Seconds(3);

        working = false;
    }

    private void RefineIntake()
    {
        var config = GameManager.instance.connManager;
        var carries = ServerSettings.RefinerCarriesPlayers.In(config);
        var spares = ServerSettings.RefinerSparesHealth.In(config);
        // Adding across keeps a thing's place in the booth: one unit beside the intake point
        // becomes one unit beside the output point.
        var (intake, across) = (Entity.Require<BoxCollider>().Bounds, plyPoints[1].Position - plyPoints[0].Position);
        var players = PlayerController.All.Where(player => player.IsAlive && IsInside(player)).ToList();

        // Refine spawns and takes pickups, so the matches are copied to a list before the first
        // one is handled.
        foreach (var pickup in Scene.All<ItemPickup>().Where(pickup => !pickup.IsTaken && IsInside(pickup)).ToList())
            Refine(pickup, pickup.Position + across + Vector3.UnitY);
        foreach (var player in players)
        {
            if (!spares)
                player.ServerHealth(new DamageHandler(BoothDamage, 0, "vzr914"), "");
            if (carries)
                player.Teleport(player.Position + across);
        }

        bool IsInside(IElevatorCargo thing) => thing.Extent.Intersects(intake);
    }

    private void Refine(ItemPickup pickup, Vector3 output)
    {
        var result = GetUpgrade(pickup.item!.GetType().Name);
        // If Spawn gives null for the drawn name, the last branch carries the old item across, so
        // it is not lost.
        if (result == VZR914Chance.Destroyed
            || (result != VZR914Chance.Unchanged && ItemPickup.Spawn(result, output, pickup.Entity.Rotation) is not null))
        {
            pickup.Take();
        }
        else
        {
            pickup.Entity.Position = output;
        }
    }

    /// <summary>
    /// ONETOONE is the upright position: ROUGH, two steps below it, gives -90 degrees and VERYFINE,
    /// two above, gives 90.
    /// </summary>
    private void TurnKnob(VZR914Refine.RefineType t) =>
        (type, knob.LocalEuler) = (t, new(0, 180, (t - VZR914Refine.RefineType.ONETOONE) * KnobStep));

    [ServerRpc(AnyClient = true)]
    private void serverUseKnobServerRpc()
    {
        if (working || !PlayerController.Of(SenderId).CanWork(knob))
            return;

        // After VERYFINE, which is 4, comes 5 % 5 = 0, which is ROUGH.
        type = (VZR914Refine.RefineType)(((int)type + 1) % Settings);
        SendToAll(changeKnobPosClientRpc, type);
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetServerDataServerRpc() => SendTo(SenderId, CatchUpClientRpc, type);

    /// <summary>
    /// Sets the knob for a joiner without the click that changeKnobPosClientRpc plays.
    /// </summary>
    [ClientRpc]
    private void CatchUpClientRpc(VZR914Refine.RefineType t) => TurnKnob(t);

    [ClientRpc]
    private void changeKnobPosClientRpc(VZR914Refine.RefineType t)
    {
        TurnKnob(t);
        knob.Require<SoundSource>().Play();
    }

    [ClientRpc]
    private void PlaySoundClientRpc()
    {
        source.PlayOneShot(startWork);
        works.Play();
    }
}
