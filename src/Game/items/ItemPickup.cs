using Undervault.Engine.Physics;

namespace QUIB.GameLogic;

/// <summary>An item that lies in the world. Only the server lets it fall, and only the server decides who gets it.</summary>
public sealed class ItemPickup : NetworkComponent, IInteractable, IElevatorCargo
{
    public const string Template = "ItemPickup";

    private const float ThinnestBox = 0.04f;

    private string? hint;

    /// <summary>Null until the item's announcement has arrived.</summary>
    public ItemBase? item { get; private set; }

    public string itemName => item?.ItemID ?? "";

    // Values that its creator may leave on it.
    public int data { get; set; }
    public string data2 { get; set; } = "";

    public bool cantPickup { get; set; }

    /// <summary>Taken or used up. It is only destroyed at the end of the frame, but nobody gets it any more.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>On the server: puts a new item into the world, by its type name. Null for a name that is no item.</summary>
    public static ItemPickup? Spawn(string itemType, Vector3 position, Quaternion? rotation = null, ItemBase? stateFrom = null)
    {
        var entity = Node.Current.Assets.Require<Template>(Template).Build();
        var pickup = entity.Require<ItemPickup>();
        if (pickup.SetClassBase(itemType) is not { } item)
            return null;

        if (stateFrom is not null)
            item.CopyStateFrom(stateFrom);
        (entity.Position, entity.Rotation) = (position + Vector3.UnitY * 0.05f, rotation ?? Quaternion.Identity);
        Node.Current.Network.Spawn(entity);
        return pickup;
    }

    public void OnInteract(ulong plyID) => Send(PUServerRpc, plyID);

    public string? displayHint(PlayerController pc) =>
        pc.IsHuman && !cantPickup && item is not null ? hint ??= $"{GetLang("Pick")} {GetLang(item.inventoryName)}" : null;

    /// <summary>On the server: removes it from the world.</summary>
    public void Take()
    {
        IsTaken = true;
        Entity.Destroy();
    }

    /// <summary>Binds it to the item component on its object.</summary>
    internal void UpdateCL()
    {
        item = Entity.Get<ItemBase>();
        if (item is null)
            Log.Warning("ItemPickup ItemBase is null.");
        item?.OnSpawn();
    }

    /// <summary>Gives its collider the size of the item's model, so that the model rests on the floor.</summary>
    internal void FitAround(Vector3 size) => Entity.Require<BoxCollider>().Size = Vector3.Max(size, new(ThinnestBox));

    /// <summary>
    /// They pass through players and through each other: those dropped on one spot would otherwise burst apart.
    /// </summary>
    internal static void LetItemsPass(PhysicsWorld physics)
    {
        foreach (var passing in (ReadOnlySpan<int>)[Layers.Items, Layers.PlayerCapsule, Layers.LocalPlayer, DeadBody.Layer])
            physics.IgnoreCollisions(Layers.Items, passing);
    }

    protected override void OnSpawned()
    {
        LetItemsPass(Physics);
        if (IsServer)
            UpdateCL();
        else
            Entity.Get<RigidBody>()?.DestroyNow();
    }

    private ItemBase? SetClassBase(string bs) =>
        ItemRegistry.Current.Create(bs) is { } created ? item = Entity.Add(created) : null;

    [ServerRpc(AnyClient = true)]
    private void PUServerRpc(ulong plyID)
    {
        if (cantPickup || IsTaken || item is null || plyID != SenderId || itemName.StartsWith("ammo_", StringComparison.Ordinal))
            return;

        if (PlayerController.Of(plyID) is { IsHuman: true, cuffed: false } player
            && player.Referee.Reaches(Position, RefereeLimits.TakingReach)
            && ServerUtilities.AddItemToPlayerInventory(player, item.GetType().Name, stateFrom: item))
        {
            Take();
        }
    }
}
