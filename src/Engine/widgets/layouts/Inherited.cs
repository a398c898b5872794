/*
 * Carries transform, clip, alpha, pointer blocking and control down the widget tree. From starts
 * it at the canvas, and Through derives a new value for each widget without changing the parent's,
 * so siblings don't affect each other. A widget must be laid out before Through, which reads its
 * Laid for pivot and clip.
 */
namespace Undervault.Engine.Widgets.Layouts;

/// <summary>What a widget takes over from its parents and hands on to its children.</summary>
internal readonly record struct Inherited(Matrix3x2 Transform, Rect Clip, float Alpha, bool IgnoresPointer, Control? Control)
{
    public static Inherited From(Rect canvas) => new(Matrix3x2.Identity, canvas, 1, false, null);

    public static Rect Transformed(Rect area, Matrix3x2 transform)
    {
        var (a, b) = (Vector2.Transform(area.Min, transform), Vector2.Transform(area.Max, transform));
        // A turn or a negative scale can swap the corners, so they are sorted again: (0, 0) to (4,
        // 2) after a quarter turn becomes (-2, 0) to (0, 4).
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public Inherited Through(Widget widget)
    {
        var (entity, transform, clip) = (widget.Entity, Transform, Clip);

        // The pose of a canvas's own entity places it in the world.
        if ((entity.LocalScale != Vector3.One || !entity.LocalRotation.IsIdentity) && entity.Get<Canvas>() is null)
        {
            var pivot = widget.Laid.PointAt(widget.Place.Pivot);
            // Vectors multiply from the left, so the widget's own scale comes first, then its
            // rotation, then everything above it.
            transform = Matrix3x2.CreateScale(entity.LocalScale.X, entity.LocalScale.Y, pivot)
                * Matrix3x2.CreateRotation(entity.LocalEuler.Z * Maths.ToRadians, pivot) * transform;
        }

        if (widget.Clips)
            clip = clip.Within(Transformed(widget.Laid, transform));

        return new(transform, clip, Alpha * widget.Alpha, IgnoresPointer || widget.IgnoresPointer,
            entity.Get<Control>() ?? Control);
    }
}
