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
        if (point.Z <= 0 || canvas.FromScreen(new Vector2(point.X, 1 - point.Y) * Node.Graphics.ScreenSize) is not { } at)
        {
            Hand.Offset = OffScreen;
            return;
        }

        // A widget that would show only in part is pushed wholly onto the screen; one that would not show at all stays away.
        var area = Hand.Area;
        var (before, after) = (area.Size * Hand.Place.Pivot, area.Size * (Vector2.One - Hand.Place.Pivot));
        var overlaps = Vector2.GreaterThanAll(at + after, Vector2.Zero) && Vector2.LessThanAll(at - before, canvas.Size);
        Hand.MoveTo(overlaps ? Vector2.Clamp(at, before, Vector2.Max(before, canvas.Size - after)) : at);
    }
}
