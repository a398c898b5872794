namespace QUIB.GameLogic;

/// <summary>One entry of an inventory. The item itself is a component on the same player object.</summary>
public sealed class InventoryItem(ItemBase data)
{
    public ItemBase data { get; } = data;

    public bool disabled { get; set; }

    /// <summary>Names the entry on every machine.</summary>
    public string uniqueID => data.uniqueIdentifier;
}
