namespace QUIB.Map;

/// <summary>The chamber of VZR-173, whose gate holds it for the first seconds of a round.</summary>
public sealed class room173 : NetworkComponent
{
    private const float SealedFor = 10;

    public required Entity doorSpawn { get; init; }

    /// <summary>Known to the server only.</summary>
    public DoorScript door { get; private set; } = null!;

    public void StartTimer() => After(SealedFor, CanOpen);

    public void CanOpen() => door.canBeOpened = true;

    protected override void Start()
    {
        if (!IsServer)
            return;

        door = Scene.Create(DoorSpawner.instance.contDoor, doorSpawn.Position, doorSpawn.Rotation).Require<DoorScript>();
        (door.cantBreak, door.canBeOpened, door.data) = (true, false, "NO_BUTTONS.TWO_DOORS");
        door.RemoveButtons();
        Network.Spawn(door.Entity);
    }
}
