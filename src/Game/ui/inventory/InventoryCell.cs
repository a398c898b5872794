using Undervault.Engine.Widgets.Pointing;

namespace QUIB.UI;

/// <summary>One slot of the inventory window. An icon dropped on it changes places with its own, on the screen only.</summary>
public sealed class InventoryCell : Component, IDropTarget
{
    public required Image icon { get; init; }

    /// <summary>Shown while the pointer is over the icon.</summary>
    public required Label ItemName { get; init; }

    public InventoryItem? Item
    {
        get;
        set
        {
            field = value;
            ItemName.Text = GetLang(value?.data.inventoryName ?? "");
            icon.Sprite = value?.data.inventoryIcon;
            RefreshIcon();
        }
    }

    public bool Disabled
    {
        get;
        set
        {
            field = value;
            RefreshIcon();
        }
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged?.Get<InventoryCellDraggable>()?.iC is { } origin)
            (origin.Item, Item) = (Item, origin.Item);
    }

    /// <summary>An icon that is being dragged lets the pointer through, so that whatever lies under it gets the drop.</summary>
    internal void RefreshIcon()
    {
        var passive = Disabled || icon.Entity.Require<InventoryCellDraggable>().isDragged;
        icon.Enabled = Item is not null;
        icon.Color = Color.White.WithAlpha(passive ? 0.8f : 1);
        icon.Entity.Require<Widget>().IgnoresPointer = passive || Item is null;
    }

    protected override void OnCreate() => RefreshIcon();
}
