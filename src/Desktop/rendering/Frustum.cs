using System.Runtime.CompilerServices;

namespace Undervault.Desktop.Rendering;

/// <summary>The space that a projection shows through an aperture, as the planes of its sides and its far end.</summary>
[InlineArray(5)]
internal struct Frustum
{
    private Vector4 first;

    public Frustum(in Matrix4x4 toClip, Aperture aperture)
    {
        var rows = Matrix4x4.Transpose(toClip);
        (this[0], this[1]) = (rows.X - rows.W * aperture.Min.X, rows.W * aperture.Max.X - rows.X);
        (this[2], this[3]) = (rows.Y - rows.W * aperture.Min.Y, rows.W * aperture.Max.Y - rows.Y);
        this[4] = rows.W - rows.Z;
    }

    public readonly bool Touches(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var plane in this)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }
}
