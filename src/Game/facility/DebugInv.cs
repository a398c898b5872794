namespace QUIB.Map;

/// <summary>Fills the inventory beside it with two items that belong to nobody, for trying the inventory window.</summary>
public sealed class DebugInv : Component
{
    protected override void Start()
    {
        foreach (var type in (string[])["Cuffer", "Radio"])
        {
            if (ItemRegistry.Current.Create(type) is { } item)
                Entity.Require<Inventory>().addItem(new InventoryItem(item));
        }
    }
}
