namespace QUIB.GameLogic;

// Keys, mouse, gamepad and touch all steer; whichever is not at rest wins.
public sealed partial class FirstPersonController : GameInput.IMovementActions
{
    private const float DegreesPerPixel = 0.1f;
    private const float StickDegreesPerSecond = 160;

    /// <summary>This frame's move input: x to the right, y forward.</summary>
    public Vector2 moveDir;

    /// <summary>What a finger on the screen asks for; it holds until it is set back to zero.</summary>
    public Vector2 touchMoveDir;

    private GameInput? gm;

    // Kept through a lock, so that a key that is still held counts again at its end.
    private Vector2 keyMoveDir;

    /// <summary>Turns the view in the next frame, by degrees at a sensitivity of 1.</summary>
    public void OnMouseRot(Vector2 delta) => m_MouseLook.changeAndroid(delta);

    public void OnJump(InputContext context)
    {
        if (!InputController.movementLock.isLocked())
            ButtonSpace();
    }

    public void OnMove(InputContext context) => MoveJoy(context);

    public void MoveJoy(InputContext context) => keyMoveDir = context.Value;

    public void OnRun(InputContext context) { }

    public void OnRunShift(InputContext context) { }

    private static Vector2 FirstMoved(params ReadOnlySpan<Vector2> sources)
    {
        foreach (var source in sources)
        {
            if (source != Vector2.Zero)
                return source;
        }

        return Vector2.Zero;
    }

    private void ReadInput()
    {
        moveDir = InputController.movementLock.isLocked()
            ? Vector2.Zero
            : FirstMoved(keyMoveDir, Input.Read(Axis.PadLeftStick), touchMoveDir);

        var mouse = Input.PointerCaptured ? Input.MouseDelta * DegreesPerPixel : Vector2.Zero;
        var stick = Input.Read(Axis.PadRightStick) * StickDegreesPerSecond * Time.Delta;
        m_MouseLook.moveDir = FirstMoved(mouse, stick, m_MouseLook.moveDir);
    }
}
