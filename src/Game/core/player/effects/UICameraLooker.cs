namespace QUIB.GameLogic;

/// <summary>Keeps a widget over something in the world.</summary>
public sealed class UICameraLooker : Component, ILateUpdate
{
    private static readonly Vector2 OffScreen = new(-9999);

    public required Widget Hand;
    public Entity? objectToFollow;
    public Vector3 offset;

    public void LateUpdate()
    {
        if (!objectToFollow.Exists() || Camera.Main is not { } camera || Hand.Canvas is not { } canvas)
            return;

        var point = camera.ToViewport(objectToFollow.Position + offset);
        if (point.Z > 0)
            Hand.MoveTo(canvas.FromScreen(new Vector2(point.X, 1 - point.Y) * Node.Graphics.ScreenSize) ?? OffScreen);
        else
            Hand.Offset = OffScreen;
    }
}
