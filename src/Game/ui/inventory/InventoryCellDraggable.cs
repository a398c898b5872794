using Undervault.Engine.Widgets.Pointing;

namespace QUIB.UI;

/// <summary>A cell's icon: a click uses the item, and a drag takes it to another cell or to the drop zone.</summary>
public sealed class InventoryCellDraggable : Component, IClickTarget, IHoverTarget, IDragTarget
{
    /// <summary>Its cell, which is not its parent during a drag.</summary>
    public InventoryCell iC => field ??= Entity.GetInParents<InventoryCell>()!;

    public bool isDragged { get; private set; }

    private InventoryUI Window => Entity.GetInParents<InventoryUI>()!;

    private Widget Widget => Entity.Require<Widget>();

    public void OnClick(Pointer pointer)
    {
        if (pointer.IsPrimary)
            Window.changePlayerItem(iC);
        else
            Window.showContextMenu(iC);
    }

    public void OnHover(bool inside) => iC.ItemName.Entity.Active = inside;

    public void OnBeginDrag(Pointer pointer) => SetDragged(true);

    public void OnDrag(Pointer pointer)
    {
        if (isDragged)
            Widget.MoveTo(pointer.Point);
    }

    public void OnEndDrag(Pointer pointer) => SetDragged(false);

    // The window may have been closed in the middle of a drag.
    protected override void OnEnable()
    {
        if (isDragged)
            SetDragged(false);
    }

    private void SetDragged(bool dragged)
    {
        // Behind the last cell in the grid, it is drawn over them all.
        isDragged = Widget.Floats = Window.IDP.Entity.Active = dragged;
        Entity.SetParent(dragged ? iC.Entity.Parent : iC.Entity, keepWorldPose: false);
        if (!dragged)
            Entity.SiblingIndex = 0;
        Widget.Offset = Vector2.Zero;
        iC.RefreshIcon();
    }
}
