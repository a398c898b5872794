namespace Undervault.Engine.Widgets.Pointing;

// A component hears the pointer by implementing one of these. An event goes to the nearest such component
// on the widget that was hit or on one of its parents.

/// <summary>Makes its widget stop the pointer.</summary>
public interface IPointerTarget;

public interface IHoverTarget : IPointerTarget
{
    void OnHover(bool inside);
}

public interface IPressTarget : IPointerTarget
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer);
}

/// <summary>Pressed and released on the same widget, with no drag between.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnClick(Pointer pointer);
}

public interface IDragTarget : IPointerTarget
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    /// <summary>Runs after the drop, if there was one.</summary>
    void OnEndDrag(Pointer pointer) { }
}

/// <summary>Takes what <see cref="Pointer.Dragged"/> names when it is let go over this widget.</summary>
public interface IDropTarget : IPointerTarget
{
    void OnDrop(Pointer pointer);
}

public interface IWheelTarget : IPointerTarget
{
    void OnWheel(float notches);
}
