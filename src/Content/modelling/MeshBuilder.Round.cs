/*
 * Turns round shapes into rings of points and skins them with Loft, where each of them ends up.
 * Cylinder, Capsule and Torus go through Lathe, a cone is a cylinder ending in radius 0, a sphere
 * is an even ellipsoid, and Pipe lays its own rings along a path. Loft adds rings through Divide,
 * finds a normal for each quad and which way the skin faces, then Skin emits vertices and
 * triangles and Face closes the ends. Points are joined by index, so the rings of one loft need
 * equal counts in matching order.
 */
namespace Undervault.Content.Modelling;

// Shapes skinned over rings of points.
public sealed partial class MeshBuilder
{
    /// <summary>From one point to another; with an <paramref name="endRadius"/> it tapers.</summary>
    public MeshBuilder Cylinder(Xyz from, Xyz to, float radius, float? endRadius = null, int sides = 10, bool caps = true) =>
        Lathe(from, to.Vector - from, [(radius, 0), (endRadius ?? radius, from.Vector.DistanceTo(to))], sides, caps);

    /// <summary>
    /// The last ring shrinks to a point. Skin leaves out the triangles that collapse there, and
    /// Face drops the cap because it has no area.
    /// </summary>
    public MeshBuilder Cone(Xyz foot, Xyz tip, float radius, int sides = 10) => Cylinder(foot, tip, radius, 0, sides);

    public MeshBuilder Sphere(Xyz centre, float radius, int sides = 10) => Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Xyz centre, Xyz radii, int sides = 10)
    {
        // Ten sides give 6 bands; the minimum of 3 keeps very coarse shapes from going flat.
        var bands = Math.Max(3, sides * 2 / 3);
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            // The angle runs from the bottom pole to the top. The sine is 0 at both, so the end
            // rings are points and need no caps. Ring takes full widths, hence the doubled radii.
            var (sin, cos) = float.SinCosPi((float)i / bands);
            rings[i] = Ring(centre.Vector - Vector3.UnitY * radii.Y * cos, 2 * radii.X * sin, 2 * radii.Z * sin, sides);
        }
        return Loft(rings, caps: false);
    }

    /// <summary>A cylinder with round ends whose centres are the two points.</summary>
    public MeshBuilder Capsule(Xyz from, Xyz to, float radius, float? endRadius = null, int sides = 8)
    {
        // The 0.7 steps approximate 45 degrees on each round end. The shape reaches past its
        // points by the radius: with radius 0.02 and length 0.1, heights run from -0.02 to 0.12.
        var (a, b, length) = (radius, endRadius ?? radius, from.Vector.DistanceTo(to));
        return Lathe(from, to.Vector - from,
            [(0, -a), (a * 0.7f, -a * 0.7f), (a, 0), (b, length), (b * 0.7f, length + b * 0.7f), (0, length + b)], sides);
    }

    /// <summary>A profile of (radius, height) points turned about the upright through <paramref name="foot"/>.</summary>
    public MeshBuilder Lathe(Xyz foot, ReadOnlySpan<(float Radius, float Height)> profile, int sides = 12, bool caps = true) =>
        Lathe(foot, Vector3.UnitY, profile, sides, caps);

    /// <summary>The same about any axis.</summary>
    public MeshBuilder Lathe(Xyz foot, Xyz axis, ReadOnlySpan<(float Radius, float Height)> profile, int sides = 12,
        bool caps = true)
    {
        // The axis gives only a direction; its length is divided out, so heights stay true
        // distances even when Cylinder passes the whole run.
        var (turn, along) = (Quaternion.LookAlong(axis), axis.Vector.Normalized);
        return Loft(Array.ConvertAll(profile.ToArray(), point => Circle(foot + along * point.Height, turn, point.Radius, sides)),
            caps);
    }

    /// <summary>A ring-shaped tube around an axis.</summary>
    public MeshBuilder Torus(Xyz centre, Xyz axis, float radius, float thickness, int sides = 12, int tubeSides = 6)
    {
        // The extra point repeats the first after a full turn, which closes the tube, as Loft does
        // not join its last ring to its first.
        var profile = new (float, float)[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
            profile[i] = (radius + thickness * float.CosPi(2f * i / tubeSides), thickness * float.SinPi(2f * i / tubeSides));
        return Lathe(centre, axis, profile, sides, caps: false);
    }

    /// <summary>A tube along a path, whose corners are rounded over <paramref name="bend"/> metres.</summary>
    public MeshBuilder Pipe(float radius, ReadOnlySpan<Xyz> path, float bend = 0, int sides = 8, float? endRadius = null,
        bool caps = true)
    {
        // The path needs at least two points, because the first direction is taken from the first
        // two.
        var points = Outlines.Rounded(Vectors(path), bend);
        var rings = new Vector3[points.Length][];
        var turn = Quaternion.LookAlong(points[1] - points[0]);
        for (var i = 0; i < points.Length; i++)
        {
            // At either end one of these is zero, so the ring faces along its only segment. In
            // between, the sum of the two directions tilts the ring halfway round the corner.
            var (before, after) =
                (points[i] - points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)] - points[i]);

            // Carrying the last ring's turn along keeps the tube from twisting.
            turn = Quaternion.Between(turn * Vector3.UnitZ, before.Normalized + after.Normalized) * turn;
            // The taper goes by point index, not by distance, so the points that rounding adds at
            // a bend also take a share of it.
            rings[i] = Circle(points[i], turn, float.Lerp(radius, endRadius ?? radius, i / (points.Length - 1f)), sides);
        }
        using var keep = new Scope(this);
        // Neighbouring sides of a tube differ by 360 / sides degrees, 45 for 8 sides. A crease of
        // 365 / 8, about 45.6, is just enough to smooth them; a crease of 0 is kept, so flat
        // shading stays flat.
        return Smooth(state.Crease > 0 ? MathF.Max(state.Crease, 365f / sides) : 0).Loft(rings, caps);
    }

    /// <summary>A level ring for <see cref="Loft"/>: an ellipse at squareness 0, nearly a rectangle at 1.</summary>
    public static Vector3[] Ring(Xyz centre, float width, float depth, int sides = 10, float squareness = 0)
    {
        // The power falls from 1 to 0.2 as squareness rises, pushing points out towards the sides:
        // 0.5 becomes about 0.87. The halving makes width and depth full sizes.
        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness * 0.8f), value) / 2;
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // The half step puts flat sides, not corners, across the axes when sides is 4: the
            // points lie at 45, 135, 225 and 315 degrees.
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            ring[i] = centre + new Vector3(Bulge(sin) * width, 0, Bulge(cos) * depth);
        }
        return ring;
    }

    /// <summary>A skin over rings of equally many points. It faces outwards whichever way they run.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true)
    {
        if (Finest > 0 && IsTooFine(rings.SelectMany(ring => ring).Aggregate(Bounds.Empty, (all, at) => all.Including(at)).Size))
            return this;

        // This must come before the normals are measured, since their array is sized by the
        // divided rings.
        rings = Divide(rings);
        var (bands, sides) = (rings.Count - 1, rings[0].Length);
        var normals = new Vector3[bands, sides];
        var middle = rings[bands / 2][0];
        // Only the sign matters: a negative sum means the rings wind so that the quads face
        // inwards. Both ends are counted even when caps is false, so that the sum describes a
        // closed shape.
        var volume = Vector3.Dot(Outlines.Area(rings[bands]), rings[bands][0] - middle)
            - Vector3.Dot(Outlines.Area(rings[0]), rings[0][0] - middle);
        for (var band = 0; band < bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (low, high, next) = (rings[band], rings[band + 1], (side + 1) % sides);
                var area = Outlines.Area([low[side], low[next], high[next], high[side]]);
                volume += Vector3.Dot(area, (low[side] + high[next]) / 2 - middle);
                // A quad without area keeps a zero normal, which tells Skin to skip it and adds
                // nothing to its neighbours' shading.
                normals[band, side] = area.LengthSquared() > 1e-24f ? Vector3.Normalize(area) : default;
            }
        }

        Skin(rings, normals, inward: volume < 0);
        // The two end rings wind the same way but must face opposite ways, so exactly one of them
        // is flipped.
        return caps ? Face(rings[0], flip: volume >= 0).Face(rings[bands], flip: volume < 0) : this;
    }

    private List<Vector3[]> Divide(IReadOnlyList<Vector3[]> rings)
    {
        List<Vector3[]> divided = [rings[0]];
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            // Only the first points of the two rings are measured, and that count serves the whole
            // band. Three pieces add rings at one third and two thirds; one piece adds none.
            var pieces = Pieces(low[0], high[0]);
            for (var piece = 1; piece < pieces; piece++)
                divided.Add([.. low.Zip(high, (from, to) => from.LerpTo(to, (float)piece / pieces))]);
            divided.Add(high);
        }
        return divided;
    }

    private void Skin(IReadOnlyList<Vector3[]> rings, Vector3[,] normals, bool inward)
    {
        var (bands, sides) = (normals.GetLength(0), normals.GetLength(1));
        // The small allowance lets faces that meet at exactly the crease angle count as smooth
        // despite rounding.
        var crease = MathF.Cos(state.Crease * Maths.ToRadians) - 1e-4f;
        // The widest ring, judged from its first point to the opposite one, sets u for all rings,
        // so texture columns run straight along a taper instead of slanting.
        var girth = rings.MaxBy(ring => ring[0].DistanceTo(ring[sides / 2]))!;
        var (us, vs) = (new float[sides + 1], new float[bands + 1]);
        for (var side = 0; side < sides; side++)
            us[side + 1] = us[side] + girth[side].DistanceTo(girth[(side + 1) % sides]) / state.Finish.Tile;
        for (var band = 0; band < bands; band++)
            vs[band + 1] = vs[band] - rings[band][0].DistanceTo(rings[band + 1][0]) / state.Finish.Tile;

        // The point index is not wrapped in the key, so the seam has two vertices in one place,
        // with u at the start and at the end. Sharp edges also split, because their normals
        // differ.
        var shared = new Dictionary<(int, int, Vector3), int>();
        int Corner(int ring, int point, Vector3 face)
        {
            var normal = Vector3.Zero;
            // Up to four quads meet at a point. Those within the crease angle of this face add to
            // its normal; the others leave a hard edge.
            for (var band = Math.Max(ring - 1, 0); band <= Math.Min(ring, bands - 1); band++)
            {
                foreach (var neighbour in (ReadOnlySpan<Vector3>)[normals[band, (point + sides - 1) % sides],
                    normals[band, point % sides]])
                    normal += Vector3.Dot(neighbour, face) >= crease ? neighbour : default;
            }
            if (!shared.TryGetValue((ring, point, normal), out var index))
            {
                index = AddVertex(rings[ring][point % sides], inward ? -normal : normal, new(us[point], vs[ring]));
                shared[(ring, point, normal)] = index;
            }
            return index;
        }

        for (var band = 0; band < bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (face, next) = (normals[band, side], (side + 1) % sides);
                if (face == default)
                    continue;

                var (a, b) = (Corner(band, side, face), Corner(band, side + 1, face));
                var (c, d) = (Corner(band + 1, side + 1, face), Corner(band + 1, side, face));
                // Where a ring shrinks to a point, as at a cone's tip, one triangle of the quad
                // has no width and is left out. Swapping two corners turns an inward skin
                // outwards.
                if (rings[band][side] != rings[band][next])
                    AddTriangle(a, inward ? c : b, inward ? b : c);
                if (rings[band + 1][side] != rings[band + 1][next])
                    AddTriangle(a, inward ? d : c, inward ? c : d);
            }
        }
    }

    /// <summary>
    /// Ring lies level, so its z becomes y here to make it face +z, the direction that the turn
    /// from LookAlong carries onto the axis.
    /// </summary>
    private static Vector3[] Circle(Vector3 centre, Quaternion turn, float radius, int sides) =>
        Array.ConvertAll(Ring(default, radius * 2, radius * 2, sides), point => centre + turn * new Vector3(point.X, point.Z, 0));
}
