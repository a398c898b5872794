namespace QUIB.GameLogic;

/// <summary>Fingers on the free screen: one on the right half turns the view, and one on the left half may walk.</summary>
public sealed class TouchCameraRotator : Component, IUpdate
{

    private const int None = -999;
    private const float DegreesAcrossScreen = 100, FullDeflection = 0.15f;

    private int touchRotation = None, touchMove = None;
    private Vector2 startPosRot, startPosMove;

    /// <summary>The local player's, or null.</summary>
    public static TouchCameraRotator? Local => Node.Current.Scene.First<TouchCameraRotator>();

    /// <summary>A drag on the left half walks, in place of the stick.</summary>
    public bool TSMOVE { get; set; }

    private FirstPersonController fps => field ??= Entity.Require<FirstPersonController>();
    private Vector2 Screen => Node.Graphics.ScreenSize;

    /// <summary>Turns the view as a finger does that has moved by these pixels.</summary>
    public void Turn(Vector2 pixels) => fps.OnMouseRot(pixels / Screen * DegreesAcrossScreen);

    public void Update()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (!Node.Ui.HoldsTouch(Input.Touches[i].Id))
                Follow(Input.Touches[i]);
        }

        if (Input.Touches.Count == 0 && touchMove != None)
            ReleaseMove();
        if (Input.Touches.Count == 0)
            touchRotation = None;
    }

    protected override void Start() => TSMOVE = StoredSettings.TouchWalking.In(Prefs) == 1;

    private void Follow(Touch touch)
    {
        var (id, position) = (touch.Id, touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Moved when id == touchRotation:
                Turn(position - startPosRot);
                startPosRot = position;
                break;
            case TouchPhase.Moved when id == touchMove:
                fps.touchMoveDir = TSMOVE
                    ? Vector2.Clamp((position - startPosMove) / (Screen.X * FullDeflection), -Vector2.One, Vector2.One)
                    : Vector2.Zero;
                break;
            case TouchPhase.Began or TouchPhase.Moved when position.X >= Screen.X / 2:
                if (touchRotation == None)
                    (touchRotation, startPosRot) = (id, position);
                break;
            case TouchPhase.Began when touchMove == None:
                (touchMove, startPosMove) = (id, position);
                break;
            case TouchPhase.Ended when id == touchRotation:
                touchRotation = None;
                break;
            case TouchPhase.Ended when id == touchMove:
                ReleaseMove();
                break;
        }
    }

    // Only the finger that walks sets the walk back, so other sources keep theirs.
    private void ReleaseMove()
    {
        touchMove = None;
        fps.touchMoveDir = Vector2.Zero;
    }
}
