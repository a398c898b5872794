/*
 * Resizes the parent widget to the size stored at the press plus the pointer's travel since.
 */
using Undervault.Engine.Widgets.Pointing;

namespace QUIB.Developer;

/// <summary>The corner by which the console's window is made smaller or larger.</summary>
public sealed class WindowResizeHandler : Component, IDragTarget
{
    private static readonly Vector2 SmallestPixels = new(300, 200);

    private Vector2 sizeAtPress;

    private Widget Window => Entity.Parent!.Require<Widget>();

    public void OnBeginDrag(Pointer pointer) => sizeAtPress = Window.Size;

    public void OnDrag(Pointer pointer)
    {
        var canvas = Window.Canvas!;
        // Not added to the current size, so clamped steps leave no drift. At 2 pixels per unit the
        // smallest size is 150 by 100 units.
        Window.Size =
            Vector2.Clamp(sizeAtPress + pointer.Point - pointer.PressPoint, SmallestPixels / canvas.PixelsPerUnit, canvas.Size);
    }
}
