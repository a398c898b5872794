namespace QUIB.GameLogic;

/// <summary>Keeps a widget over something in the world.</summary>
public sealed class UICameraLooker : Component, ILateUpdate
{
    private static readonly Vector2 OffScreen = new(-9999);

    public required Widget Hand;
    public Entity? objectToFollow;
    public Vector3 offset;

    /// <summary>Stays away while a wall stands between the eye and what it follows, which is then out of sight.</summary>
    public bool needsSight;

    public void LateUpdate()
    {
        if (!objectToFollow.Exists() || Camera.Main is not { } camera || Hand.Canvas is not { } canvas)
            return;

        var target = objectToFollow.Position + offset;
        var point = camera.ToViewport(target);
        if (point.Z <= 0 || needsSight && IsHidden(camera.Entity.Position, target)
            || canvas.FromScreen(new Vector2(point.X, 1 - point.Y) * Node.Graphics.ScreenSize) is not { } at)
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

    // What the followed object is made of does not hide it.
    private bool IsHidden(Vector3 eye, Vector3 target)
    {
        var way = target - eye;
        var hit =
            Physics.CastRay(new Ray(eye, Vector3.Normalize(way)), way.Length(), LayerMask.Of(Layers.Default), triggers: false);
        return hit is { } wall && !wall.Entity.IsWithin(objectToFollow!);
    }
}
