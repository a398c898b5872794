/*
 * Follows one press through its life: the constructor finds the targets under it, then come Press,
 * any number of Move calls and Release. The targets stay those of the press, so a drag goes on
 * reaching its target after the pointer has left it. Once a drag has begun, Release offers a drop
 * instead of a click.
 */
namespace Undervault.Engine.Widgets.Pointing;

/// <summary>A mouse button or a finger, from its press to its release.</summary>
public sealed class Pointer
{
    /// <summary>
    /// In screen pixels, not canvas units, and measured in a straight line from the press.
    /// </summary>
    private const float DragThreshold = 8;

    private readonly Canvas canvas;
    private readonly Vector2 pressedAt;
    private readonly IPressTarget? pressed;
    private readonly IClickTarget? clickable;
    private readonly IDragTarget? draggable;

    internal Pointer(Key button, Widget hit, Vector2 pixel)
    {
        (Button, canvas, pressedAt) = (button, hit.Canvas!, pixel);
        Point = PressPoint = canvas.FromScreen(pixel) ?? default;
        pressed = Nearest<IPressTarget>(hit);
        clickable = Nearest<IClickTarget>(hit);
        draggable = IsPrimary ? Nearest<IDragTarget>(hit) : null;
    }

    /// <summary>A mouse button, or <see cref="Key.TouchPress"/> for a finger.</summary>
    public Key Button { get; }

    public bool IsPrimary => Button != Key.MouseRight;

    /// <summary>Where it is, on the canvas on which it was pressed.</summary>
    public Vector2 Point { get; private set; }

    public Vector2 PressPoint { get; }

    /// <summary>How far it has moved since the last drag event.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The entity that is being dragged, or null.</summary>
    public Entity? Dragged { get; private set; }

    /// <summary>
    /// Climbs from the hit widget up to and including the entity that holds the canvas. An inactive
    /// component is passed over and the search goes on above it.
    /// </summary>
    internal static T? Nearest<T>(Widget? hit) where T : class
    {
        for (var entity = hit?.Entity; entity is not null; entity = entity.Get<Canvas>() is null ? entity.Parent : null)
        {
            if (entity.Get<T>() is Component { IsActive: true } found)
                return found as T;
        }

        return null;
    }

    internal void Press() => pressed?.OnPress(this);

    internal void Move(Vector2 pixel)
    {
        if (canvas.IsGone || canvas.FromScreen(pixel) is not { } point || point == Point)
            return;

        (Delta, Point) = (point - Point, point);
        if (draggable is not Component { IsActive: true } target)
            return;

        if (Dragged is null && Vector2.Distance(pixel, pressedAt) >= DragThreshold)
        {
            // Set before OnBeginDrag, so that the handler can read it. OnDrag follows in the same
            // move, with a Delta that covers only this last step, not the way since the press.
            Dragged = target.Entity;
            draggable.OnBeginDrag(this);
        }

        if (Dragged is not null)
            draggable.OnDrag(this);
    }

    internal void Release(Widget? over)
    {
        if (pressed is Component { IsGone: false })
            pressed.OnRelease(this);

        if (Dragged is null)
        {
            // A click needs the release to find the same target as the press, still active.
            if (clickable is not null && Nearest<IClickTarget>(over) == clickable)
                clickable.OnClick(this);
            return;
        }

        if (Dragged.IsActive)
            Nearest<IDropTarget>(over)?.OnDrop(this);
        // Checked only after the drop, whose handler may have destroyed the entity. One that is
        // merely inactive gets no drop but still hears the end of its drag.
        if (!Dragged.IsGone)
            draggable!.OnEndDrag(this);
    }
}
