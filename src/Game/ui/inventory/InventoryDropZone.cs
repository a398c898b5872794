using Undervault.Engine.Widgets.Pointing;

namespace QUIB.UI;

/// <summary>Where an item is dragged to drop it into the world. It is shown only during a drag.</summary>
public sealed class InventoryDropZone : Component, IDropTarget
{
    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged?.Get<InventoryCellDraggable>()?.iC.Item is { } item)
            ReferenceManager.currentPlayer.DropItem(item.uniqueID);
    }
}
