using System.Diagnostics.CodeAnalysis;

namespace QUIB.GameLogic;

/// <summary>Turns the body and tilts the camera, and holds or frees the pointer.</summary>
public sealed class MouseLook
{

    /// <summary>
    /// Owns the pointer's release while the look is switched off, as it is for a spectator: nobody asked for the pointer.
    /// </summary>
    public const string IdleLock = "idle look";

    private const string PointerLock = "look";

    public float XSensitivity = 2;
    public float YSensitivity = 2;
    public bool clampVerticalRotation = true;
    public float MinimumX = -90;
    public float MaximumX = 90;
    public bool smooth;
    public float smoothTime = 5;
    public bool lockCursor = true;
    public bool canChange = true;

    /// <summary>The next turn, in degrees at a sensitivity of 1: x to the right, y upwards.</summary>
    public Vector2 moveDir;

    private Node node = null!;
    private float yaw;
    private float pitch;
    private bool m_cursorIsLocked = true;
    private bool wasCaptured;

    public bool init { get; private set; }

    public void Init(Entity character, Entity camera)
    {
        (node, init) = (Node.Current, true);

        SetSensitivity(StoredSettings.Sensitivity.In(node.Prefs));
        (yaw, pitch) = (character.LocalEuler.Y, Maths.DeltaAngle(0, camera.LocalEuler.X));
    }

    public void SetSensitivity(float value) => XSensitivity = YSensitivity = value;

    public void LookRotation(Entity character, Entity camera)
    {
        AddYRot(moveDir.X * XSensitivity);
        AddXRot(-moveDir.Y * YSensitivity);
        moveDir = Vector2.Zero;
        Turn(character, Quaternion.FromYaw(yaw));
        Turn(camera, Quaternion.FromEuler(pitch, 0, 0));
        UpdateCursorLock();
    }

    public void SetYRot(float angle) => yaw = Maths.Wrap(angle, 360);

    public void AddYRot(float angle) => SetYRot(yaw + angle);

    public void AddXRot(float angle) =>
        pitch = clampVerticalRotation ? Math.Clamp(pitch + angle, MinimumX, MaximumX) : pitch + angle;

    /// <summary>Hands in the next turn, as a finger on the screen does.</summary>
    public void changeAndroid(Vector2 delta) => moveDir = delta;

    // Two older ways of handing in a turn, which the look ignores.
    [SuppressMessage("Style", "IDE0060", Justification = "An older input hook that callers still reach; the look ignores it.")]
    public void changeNew(Vector2 delta) { }

    [SuppressMessage("Style", "IDE0060", Justification = "An older input hook that callers still reach; the look ignores it.")]
    public void MoveJoy(InputContext context) { }

    /// <summary>Whether the look takes the pointer at all.</summary>
    public void SetCursorLock(bool value) => HoldPointer(lockCursor = value);

    /// <summary>Escape frees a captured pointer; a click, or the escape that closes a menu, takes it back.</summary>
    public void UpdateCursorLock()
    {
        var escaped = node.Input.WasPressedInGame(Key.Escape);
        if (escaped && wasCaptured)
            OnEscape();
        else if (escaped || node.Input.WasPressed(Key.MouseLeft))
            MouseFirst();
        wasCaptured = node.Input.PointerCaptured;
    }

    public void OnEscape() => HoldPointer(false);

    public void MouseFirst() => HoldPointer(lockCursor);

    public void InternalLockUpdate()
    {
        Hold(IdleLock, !lockCursor);
        Hold(PointerLock, !m_cursorIsLocked && lockCursor);
    }

    private static void Hold(string owner, bool freed)
    {
        if (freed)
            InputController.mouseShow.AddLock(owner);
        else
            InputController.mouseShow.RemoveLock(owner);
    }

    private void HoldPointer(bool held)
    {
        m_cursorIsLocked = held;
        InternalLockUpdate();
    }

    private void Turn(Entity entity, Quaternion target) =>
        entity.LocalRotation = smooth ? entity.LocalRotation.LerpTo(target, smoothTime * node.Time.Delta) : target;
}
