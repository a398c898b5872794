/*
 * A rectangle of the picture that can be joined, intersected and fitted around a box, with an
 * empty one written as Shut.
 */
namespace Undervault.Desktop.Rendering;

/// <summary>A part of the picture, which runs from -1 to 1 each way.</summary>
internal readonly record struct Aperture(Vector2 Min, Vector2 Max)
{
    public static Aperture Whole => new(-Vector2.One, Vector2.One);
    /// <summary>
    /// Inside out, so joining it with an aperture inside the picture gives that aperture back.
    /// </summary>
    public static Aperture Shut => new(Vector2.One, -Vector2.One);

    public bool IsShut => Min.X >= Max.X || Min.Y >= Max.Y;

    public static Aperture operator |(Aperture a, Aperture b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Apertures that do not overlap give Shut itself, as other reversed corners could distort a
    /// later join.
    /// </summary>
    public static Aperture operator &(Aperture a, Aperture b) =>
        new Aperture(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)) is { IsShut: false } both ? both : Shut;

    /// <summary>Where a box, given relative to the eye, appears.</summary>
    public static Aperture Around(in Bounds box, in View view)
    {
        if (!view.Frustum.Touches(box))
            return Shut;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the index choose the corner: 5 is 101 in binary and gives (1, 0, 1).
            var clip = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), view.ToClip);
            // A corner beside or behind the eye has no usable projection, so the whole picture is
            // assumed.
            if (clip.W < 0.01f)
                return Whole;
            (min, max) = (Vector2.Min(min, clip.AsVector2() / clip.W), Vector2.Max(max, clip.AsVector2() / clip.W));
        }

        return new Aperture(min, max) & Whole;
    }
}
