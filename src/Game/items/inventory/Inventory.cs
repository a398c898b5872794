namespace QUIB.GameLogic;

/// <summary>
/// What a player carries. The server's list is the truth, the owner keeps a mirror, and the others' stay empty.
/// </summary>
public sealed class Inventory : NetworkComponent
{
    private readonly List<InventoryItem> entries = [];

    /// <summary>The window, on the owner's copy only.</summary>
    private InventoryUI? ui;

    public required int capacity { get; init; }

    public IReadOnlyList<InventoryItem> items => entries;

    public bool canOpenInventory { get; set; } = true;

    public int getFreeSpace() => capacity - entries.Count;

    public bool hasItem(InventoryItem item) => entries.Contains(item);

    /// <summary>On the server. False when it is full.</summary>
    public bool addItem(InventoryItem item)
    {
        if (getFreeSpace() <= 0)
            return false;

        entries.Add(item);
        return true;
    }

    /// <summary>On the server: tells the owner of a new entry, once its item has been announced.</summary>
    public void SyncItem(InventoryItem item) => SendTo(OwnerClientId, addUserUIItemClientRpc, item.uniqueID);

    public bool removeItem(ItemBase item) => entries.Find(entry => entry.data == item) is { } found && removeItem(found);

    public bool removeItem(InventoryItem item)
    {
        ui?.removeItem(item);
        return entries.Remove(item);
    }

    public void removeAll()
    {
        while (entries.Count > 0)
            removeItem(entries[^1]);
    }

    /// <summary>Puts another entry in the place of the one with that id; null when there is none.</summary>
    public InventoryItem? updateItem(InventoryItem item, string inventoryItemID)
    {
        var slot = entries.FindIndex(entry => entry.uniqueID == inventoryItemID);
        if (slot < 0)
            return null;

        ui?.removeItem(entries[slot]);
        ui?.addNewItem(item);
        return entries[slot] = item;
    }

    public void setDisableAll(bool value)
    {
        entries.ForEach(entry => entry.disabled = value);
        ui?.Cells.ForEach(cell => cell.Disabled = value);
    }

    /// <summary>For the owner: draws that item, or puts it away if it is in his hand.</summary>
    public void UseItem(string uid) => Send(UseItemServerRpc, uid);

    protected override void Start()
    {
        if (!IsLocalPlayer)
            return;

        ui = ReferenceManager.inventoryUI;
        if (ui is null)
            Log.Error("[Inv] Inventory UI is not assigned.");
        ui?.init(this);
    }

    [ServerRpc]
    private void UseItemServerRpc(string uid)
    {
        if (entries.Find(entry => entry.uniqueID == uid)?.data is not { currentPlayer: { } player } chosen)
            return;

        // An item that is busy may refuse to be put away, and then keeps the hand.
        var wasHeld = chosen.IsHeld;
        player.usedItem?.OnHolster();
        if (!wasHeld && player.usedItem is null)
            chosen.OnUse();
    }

    [ClientRpc]
    private void addUserUIItemClientRpc(string uid)
    {
        if (!IsServer && Entity.Require<RPCallsHandler>().Find(uid) is ItemBase item)
            entries.Add(new InventoryItem(item));
        if (entries.Find(entry => entry.uniqueID == uid) is { } added)
            ui?.addNewItem(added);
    }
}
