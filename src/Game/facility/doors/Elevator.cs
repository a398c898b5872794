using Undervault.Engine.Physics.Triggers;

namespace QUIB.Map;

/// <summary>One of an elevator's two cabins. Neither moves: a ride sets what is in one down in the other.</summary>
public sealed class Elevator : NetworkComponent, ITriggerListener, IPassage
{
    private Entity? farMarker;

    /// <summary>What rides keeps its pose relative to this.</summary>
    public required Entity teleportPoint { get; init; }

    /// <summary>Its clip is the sound of the ride.</summary>
    public required SoundSource source { get; init; }

    public required SoundClip bell { get; init; }

    /// <summary>The floor at which it stands ready at first.</summary>
    public int currentFloor { get; init; }

    public int elevatorFloor { get; set; }
    public string secElevName { get; set; } = "";

    /// <summary>Known to the server only, as is <see cref="secondElevator"/>.</summary>
    public DoorScript door { get; set; } = null!;

    public Elevator secondElevator { get; set; } = null!;

    /// <summary>The elevator stands ready at this cabin.</summary>
    public bool canUse { get; private set; }

    public bool moving { get; private set; }
    public List<ulong> playerIDs { get; } = [];

    /// <summary>The floor of the other cabin, which a guest knows by the markers that both stand on.</summary>
    public Vector3? FarEnd => (farMarker ??= FarMarker())?.Position;

    /// <summary>Sends the elevator from wherever it stands ready to its other cabin.</summary>
    public void UseElevator()
    {
        (canUse ? this : secondElevator.canUse ? secondElevator : null)?.StartFromAnotherElevator();
        moving = true;
    }

    public void StartFromAnotherElevator()
    {
        moving = true;
        Run(Ride(secondElevator));
    }

    /// <summary>Takes both cabins out of service.</summary>
    public void ShutDown() => canUse = door.canUse = secondElevator.canUse = secondElevator.door.canUse = false;

    public void CurrentFloor() => door.ServerUse(true);

    public void PlayBeep() => SendToAll(PlayBeepClientRpc);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<PlayerController>() is { className: not "spectator" } player
            && !playerIDs.Contains(player.OwnerClientId))
            playerIDs.Add(player.OwnerClientId);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Get<PlayerController>() is { } player)
            playerIDs.Remove(player.OwnerClientId);
    }

    protected override void Start()
    {
        if (!IsServer)
            return;

        door.cantBreak = door.ignoreWorldChanges = true;
        door.openDoor = door.closeDoor = [bell];
        canUse = currentFloor == elevatorFloor;
        if (canUse && !door.opened)
            CurrentFloor();
    }

    private IEnumerable<Wait> Ride(Elevator far)
    {
        canUse = false;
        door.ServerUse(false);
        yield return Wait.Seconds(2);

        SendToAll(PlaySoundClientRpc);
        SendToAll(far.PlaySoundClientRpc);
        yield return Wait.Seconds(2);

        var cabin = Entity.Require<BoxCollider>().Bounds;
        foreach (var cargo in Scene.All<IElevatorCargo>().Where(cargo => cargo.Extent.Intersects(cabin)).ToList())
            Carry(cargo, far.teleportPoint);
        yield return Wait.Seconds(6);

        far.CurrentFloor();
        yield return Wait.Seconds(3);

        (moving, far.moving, far.canUse) = (false, false, true);
    }

    private Entity? FarMarker()
    {
        var markers = Scene.AllTagged(DoorSpawner.ElevatorTag);
        return markers.MinBy(marker => marker.Position.DistanceTo(Position)) is { } own && own.Position.DistanceTo(Position) < 1
            ? DoorSpawner.FarEndOf(own, markers) : null;
    }

    private void Carry(IElevatorCargo cargo, Entity destination) => cargo.SetDown(
        destination.ToWorldPoint(teleportPoint.ToLocalPoint(cargo.Entity.Position)),
        destination.Rotation * Quaternion.Inverse(teleportPoint.Rotation) * cargo.Entity.Rotation);

    [ClientRpc]
    private void PlaySoundClientRpc() => source.Play();

    [ClientRpc]
    private void PlayBeepClientRpc() => source.PlayOneShot(GameManager.instance.elevatorBeep, 0.5f);
}
