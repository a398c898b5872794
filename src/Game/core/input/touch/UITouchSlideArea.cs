using Undervault.Engine.Widgets.Pointing;

namespace QUIB.GameLogic;

/// <summary>A widget across which a finger turns the view, so that the thumb on the trigger can aim as well.</summary>
public sealed class UITouchSlideArea : Component, IDragTarget
{
    private Canvas Canvas => field ??= Entity.GetInParents<Canvas>()!;

    public void OnDrag(Pointer pointer) =>
        TouchCameraRotator.Local?.Turn(new Vector2(pointer.Delta.X, -pointer.Delta.Y) * Canvas.PixelsPerUnit);
}
