/*
 * Turns a drag into a knob position and an axis value, both set together in Deflect, and returns
 * both to rest when the drag ends or the component is disabled.
 */
using Undervault.Engine.Widgets.Pointing;

namespace QUIB.GameLogic;

/// <summary>The on-screen stick. It is deflected by how far the finger has come from where it went down.</summary>
public sealed class UITouchJoy : Component, IDragTarget
{
    public required Widget knob;

    private Vector2 m_StartPos, m_PointerDownPos;

    public float movementRange { get; init; } = 50;
    public Axis controlPathInternal { get; init; } = Axis.Joystick;

    public void OnBeginDrag(Pointer pointer) => m_PointerDownPos = pointer.PressPoint;

    public void OnDrag(Pointer pointer)
    {
        var offset = (pointer.Point - m_PointerDownPos) / Entity.LocalScale.X;
        // The divisor is at least movementRange, so the share's length never exceeds 1: with a
        // range of 50, an offset of 25 gives 0.5 and one of 100 gives 1.
        Deflect(offset / Math.Max(offset.Length(), movementRange));
    }

    public void OnEndDrag(Pointer pointer) => Deflect(Vector2.Zero);

    protected override void OnCreate() => m_StartPos = knob.Offset;

    protected override void OnDisable() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 share)
    {
        knob.Offset = m_StartPos + share * movementRange;
        // Y is flipped for the axis only; the knob follows the finger in widget coordinates.
        Input.SetAxis(controlPathInternal, share with { Y = -share.Y });
    }
}
