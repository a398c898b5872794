namespace QUIB.GameLogic;

/// <summary>Giving a player items and ammunition.</summary>
public static class ServerUtilities
{
    /// <summary>
    /// On the server: gives a new item, by its type name. False for a full inventory or a name that is no item.
    /// </summary>
    public static bool AddItemToPlayerInventory(PlayerController player, string itemType, ItemBase? stateFrom = null)
    {
        if (ItemRegistry.Current.Create(itemType) is not { } item)
            return false;

        var entry = new InventoryItem(item);
        if (!player.inv.addItem(entry))
            return false;

        player.Entity.Add(item);
        if (stateFrom is not null)
            item.CopyStateFrom(stateFrom);
        item.OnPickup();
        player.inv.SyncItem(entry);
        return true;
    }

    /// <inheritdoc cref="AddItemToPlayerInventory(PlayerController, string, ItemBase)"/>
    public static bool AddItemToPlayerInventory(PlayerController player, Type itemType) =>
        AddItemToPlayerInventory(player, itemType.Name);

    /// <summary>Adds to this machine's copy of the store, and returns the rounds that did not fit.</summary>
    public static int AddAmmoToPlayerInventory(PlayerController player, string ammoType, int ammo, bool ignoreAmmoLimit = false)
    {
        if (!player.ammoData.TryGetValue(ammoType, out var store))
            return ammo;

        var sum = store.currAmmo + ammo;
        store.currAmmo = ignoreAmmoLimit ? sum : Math.Min(sum, store.maxAmmo);
        return sum - store.currAmmo;
    }

    public static bool RegisterAmmoToPlayer(PlayerController player, string ammoType, int maxAmmo, string ShowName) =>
        player.ammoData.TryAdd(ammoType, new PlayerController.AmmoData(maxAmmo, ShowName));
}
