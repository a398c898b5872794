namespace Undervault.Content.Modelling;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box around a centre. <paramref name="taper"/> scales the x and z of its top.</summary>
    public MeshBuilder Box(Xyz centre, Xyz size, float bevel = 0, (float X, float Z)? taper = null, Faces hide = Faces.None)
    {
        if (IsTooFine(size))
            return this;

        bevel = Finest > 0 ? 0 : bevel;
        var half = Vector3.Abs(size) / 2;
        var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f));
        var (topX, topZ) = taper ?? (1, 1);

        // A bevelled box has three points at each corner, one on each face that meets there.
        Vector3 Corner(Vector3 signs, int face)
        {
            var point = signs * inner.WithElement(face, half[face]);
            var height = half.Y > 0 ? point.Y / half.Y / 2 + 0.5f : 0;
            return centre + point * new Vector3(float.Lerp(1, topX, height), 1, float.Lerp(1, topZ, height));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (u, v) = (Vector3.Zero.WithElement(next, 1), Vector3.Zero.WithElement(last, 1));
            for (var side = 0; side < 2; side++)
            {
                var n = Vector3.Zero.WithElement(axis, side * 2 - 1);
                if (((int)hide & 1 << axis * 2 + side) == 0)
                    Facing(n, Corner(n - u - v, axis), Corner(n + u - v, axis), Corner(n + u + v, axis), Corner(n - u + v, axis));
                if (bevel <= 0)
                    continue;

                foreach (var edge in (ReadOnlySpan<Vector3>)[n + u, n - u])
                {
                    Facing(edge, Corner(edge - v, axis), Corner(edge + v, axis), Corner(edge + v, next), Corner(edge - v, next));
                    if (axis != 0)
                        continue;
                    foreach (var tip in (ReadOnlySpan<Vector3>)[edge + v, edge - v])
                        Facing(tip, Corner(tip, 0), Corner(tip, 1), Corner(tip, 2));
                }
            }
        }
        return this;
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Block(Xyz from, Xyz to, float bevel = 0, Faces hide = Faces.None) =>
        Box((from.Vector + to) / 2, to.Vector - from, bevel, hide: hide);

    /// <summary>A box that runs from one point to another.</summary>
    public MeshBuilder Beam(Xyz from, Xyz to, float width, float height, float bevel = 0)
    {
        var run = to.Vector - from;
        using (Within(Matrix4x4.CreateFromQuaternion(Quaternion.LookAlong(run)) * Matrix4x4.CreateTranslation(from + run / 2)))
            return Box(default, (width, height, run.Length()), bevel);
    }

    /// <summary>A flat face seen from the side that <paramref name="towards"/> points to.</summary>
    public MeshBuilder Facing(Xyz towards, params ReadOnlySpan<Vector3> corners) =>
        Face(corners, flip: Vector3.Dot(Outlines.Area(corners), towards) < 0);

    /// <summary>
    /// An upright rectangle facing +z that shows the whole texture, or a region (left, top, right, bottom) of it.
    /// </summary>
    public MeshBuilder Picture(Xyz centre, float width, float height, Vector4? region = null)
    {
        var (right, up, uv) = (new Vector3(-width / 2, 0, 0), new Vector3(0, height / 2, 0), region ?? new(0, 0, 1, 1));
        var first = AddVertex(centre - right + up, Vector3.UnitZ, new(uv.X, uv.Y));
        AddVertex(centre + right + up, Vector3.UnitZ, new(uv.Z, uv.Y));
        AddVertex(centre + right - up, Vector3.UnitZ, new(uv.Z, uv.W));
        AddVertex(centre - right - up, Vector3.UnitZ, new(uv.X, uv.W));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>
    /// A sheet of quads through <paramref name="point"/>(column, row), facing column direction × row direction.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, Vector3> point, Func<Vector3, Vector3, Vector2>? uv = null)
    {
        var first = Current.Vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var across = point(Math.Min(column + 1, columns), row) - point(Math.Max(column - 1, 0), row);
                var along = point(column, Math.Min(row + 1, rows)) - point(column, Math.Max(row - 1, 0));
                var (position, normal) = (point(column, row), Vector3.Cross(across.Normalized, along.Normalized).Normalized);
                AddVertex(position, normal, uv?.Invoke(position, normal) ?? Project(position, normal));
                if (row == rows || column == columns)
                    continue;

                var corner = first + row * (columns + 1) + column;
                AddTriangle(corner, corner + 1, corner + columns + 2);
                AddTriangle(corner, corner + columns + 2, corner + columns + 1);
            }
        }
        return this;
    }

    /// <summary>An outline of (z, y) points, as seen from the side, given a width along x around <paramref name="x"/>.</summary>
    public MeshBuilder Profile(float width, ReadOnlySpan<(float Z, float Y)> outline, float bevel = 0, float x = 0) =>
        Prism(outline, x - width / 2, x + width / 2, bevel, (point, depth) => new(depth, point.Y, point.X));

    /// <summary>An outline of (x, y) points, as seen from the front, drawn out along z.</summary>
    public MeshBuilder Extrude(float fromZ, float toZ, ReadOnlySpan<(float X, float Y)> outline, float bevel = 0) =>
        Prism(outline, fromZ, toZ, bevel, (point, depth) => new(point, depth));

    /// <summary>An outline of (x, z) points, as seen from above, drawn out along y.</summary>
    public MeshBuilder Slab(float fromY, float toY, ReadOnlySpan<(float X, float Z)> outline, float bevel = 0) =>
        Prism(outline, fromY, toY, bevel, (point, depth) => new(point.X, depth, point.Y));

    private MeshBuilder Prism(
        ReadOnlySpan<(float, float)> outline, float from, float to, float bevel, Func<Vector2, float, Vector3> place)
    {
        var points = Array.ConvertAll(outline.ToArray(), point => new Vector2(point.Item1, point.Item2));
        var (inset, step) = (Outlines.Inset(points, bevel), MathF.CopySign(bevel, to - from));
        Vector3[] Ring(Vector2[] shape, float depth) => Array.ConvertAll(shape, point => place(point, depth));

        using var keep = new Scope(this);
        Smooth(MathF.Min(state.Crease, 32));
        return bevel > 0
            ? Loft([Ring(inset, from), Ring(points, from + step), Ring(points, to - step), Ring(inset, to)])
            : Loft([Ring(points, from), Ring(points, to)]);
    }

    private MeshBuilder Face(ReadOnlySpan<Vector3> corners, bool flip)
    {
        var area = Outlines.Area(corners);
        if (area.LengthSquared() < 1e-18f)
            return this;

        if (corners is [var p, var q, var r, var s] && Pieces(p, q) * Pieces(p, s) > 1)
        {
            (q, s) = flip ? (s, q) : (q, s);
            var (columns, rows) = (Pieces(p, q), Pieces(p, s));
            return Sheet(columns, rows, (column, row) =>
                p.LerpTo(q, (float)column / columns).LerpTo(s.LerpTo(r, (float)column / columns), (float)row / rows));
        }

        var (normal, first) = (Vector3.Normalize(flip ? -area : area), Current.Vertices.Count);
        foreach (var corner in corners)
            AddVertex(corner, normal, Project(corner, normal));
        foreach (var (a, b, c) in Outlines.Triangles(corners, area))
            AddTriangle(first + a, first + (flip ? c : b), first + (flip ? b : c));
        return this;
    }

    // Upright on walls and continuous across neighbouring faces of one plane.
    private Vector2 Project(Vector3 point, Vector3 normal)
    {
        if (MathF.Abs(normal.Y) > 0.8f)
            return new Vector2(point.X, -point.Z) / state.Finish.Tile;
        var right = Vector3.Cross(normal, Vector3.UnitY).Normalized;
        return new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, Vector3.Cross(normal, right))) / state.Finish.Tile;
    }

    private static Vector3[] Vectors(ReadOnlySpan<Xyz> points) => Array.ConvertAll(points.ToArray(), point => point.Vector);
}
