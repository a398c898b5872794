namespace QUIB.Map;

/// <summary>Marks a helper object of a door that play does not need.</summary>
public sealed class AntiDoor : Component
{
    public DoorScript? door { get; init; }

    protected override void Start() => Entity.Destroy();
}
