/*
 * Keeps a grid of cells in step with one Inventory. init binds it and rebuilds the grid; after
 * that addNewItem and removeItem change one cell at a time through Replace. A click on a cell's
 * icon arrives at changePlayerItem, which passes the item's ID to the inventory and leaves the
 * cells alone. Until init has run there is no inventory, so using an item or toggling the window
 * does nothing.
 */
namespace QUIB.UI;

/// <summary>The inventory window. It mirrors the local player's inventory, and only knows which cell shows which entry.</summary>
public sealed class InventoryUI : Component
{
    private const string LockName = "Inv";

    private Inventory? inv;

    public required Entity Window { get; init; }
    public required Entity InventoryCellGrid { get; init; }
    public required Template InventoryCellPrefab { get; init; }
    public required InventoryDropZone IDP { get; init; }

    public List<InventoryCell> Cells { get; } = [];

    public void init(Inventory inventory)
    {
        inv = inventory;
        Cells.ForEach(cell => cell.Entity.DestroyNow());
        Cells.Clear();
        setCellAmount(inventory.capacity);
        foreach (var entry in inventory.items)
            addNewItem(entry);
    }

    /// <summary>Adds cells, or removes empty ones.</summary>
    public void setCellAmount(int n)
    {
        while (Cells.Count < n)
            Cells.Add(Scene.Create(InventoryCellPrefab, InventoryCellGrid).Require<InventoryCell>());

        // FindAll makes a new list and the number to take is fixed before the loop, so removing
        // from Cells inside it is fine. With 10 cells, 7 of them filled, and n = 5, the 3 empty
        // ones go, 7 remain and the warning follows.
        foreach (var spare in Cells.FindAll(cell => cell.Item is null).Take(Cells.Count - n))
        {
            Cells.Remove(spare);
            spare.Entity.DestroyNow();
        }

        if (Cells.Count > n)
            Log.Warning("InventoryUI resize target is too small to hold all the items!");
    }

    public bool addNewItem(InventoryItem item) => Replace(null, item);

    public bool removeItem(InventoryItem item) => Replace(item, null);

    public void changePlayerItem(InventoryCell cell)
    {
        if (cell.Item is not null)
            inv?.UseItem(cell.Item.uniqueID);
    }

    public void showContextMenu(InventoryCell cell)
    {
        if (cell.Item is not null)
            Log.Info($"Right click on: {cell.Item.data.Entity.Name}");
    }

    public bool isOpened() => Window.Active;

    public void InventoryToggle()
    {
        if (inv is { canOpenInventory: true })
            Show(!isOpened());
    }

    public void Close() => Show(false);

    public void OnUILock(bool locked)
    {
        // The lock closes the window at once and then bars only the toggle, since Close does not
        // look at canOpenInventory.
        if (locked)
            Close();
        inv?.canOpenInventory = !locked;
    }

    protected override void OnCreate() => ReferenceManager.inventoryUI = this;

    private void Show(bool open)
    {
        Window.Active = open;
        if (open)
            InputController.mouseLock.AddLock(LockName);
        else
            InputController.mouseLock.RemoveLock(LockName);
    }

    private bool Replace(InventoryItem? shown, InventoryItem? next)
    {
        // A null item and an empty cell both give null data, so adding an item finds the first
        // empty cell. False means that no cell matched, as when the grid is full.
        var cell = Cells.Find(cell => cell.Item?.data == shown?.data);
        cell?.Item = next;
        return cell is not null;
    }
}
