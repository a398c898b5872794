namespace QUIB.Map;

/// <summary>A place in a room where an item may lie when the round begins.</summary>
public sealed class ItemSpawner : Component
{
    public required string itemName { get; init; }
    public int itemData { get; init; }

    /// <summary>It is there whatever the chance.</summary>
    public bool instant { get; init; }

    /// <summary>In percent.</summary>
    public int chance { get; init; } = 20;

    protected override void Start()
    {
        if (Network.IsServer && (Random.Range(0, 100) < chance || instant)
            && ItemPickup.Spawn(itemName, Position, Entity.Rotation) is { } pickup)
        {
            pickup.data = itemData;
            pickup.Entity.Get<RigidBody>()?.DestroyNow();
        }

        Entity.Destroy();
    }
}
