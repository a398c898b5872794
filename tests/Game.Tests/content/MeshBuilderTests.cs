/*
 * Draws each solid of a table with the mesh builder and compares its volume with one known from
 * geometry. The volume is summed from the triangles, so a hole or a face turned inwards shifts it.
 * The normals are checked against the winding on the way.
 */
using Undervault.Content.Modelling;

namespace Undervault.Game.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The volumes follow from the shapes: the beam from (0, 0, 0) to (3, 4, 0) is 5 long, so 5 * 1
    /// * 2 = 10, and the mirrored unit cube at scale 2 is 8 on each side, so 16.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), (1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box((1, 2, 3), (1, 2, 3), bevel: 0.1f), 5.885f),
        ["pyramid"] = (m => m.Box((0, 1, 0), (1, 3, 1), taper: (0, 0)), 1),
        ["beam"] = (m => m.Beam((0, 0, 0), (3, 4, 0), 1, 2), 10),
        ["cone"] = (m => m.Cone((0, 3, 0), (0, 0, 0), 1, sides: 40), MathF.PI),
        ["sphere"] = (m => m.Sphere((5, 0, 0), 1, sides: 40), MathF.PI * 4 / 3),
        ["torus"] = (m => m.Torus((0, 1, 0), (1, 0, 0), 2, 0.5f, 40, 40), MathF.PI * MathF.PI),
        ["pipe"] = (m => m.Pipe(0.1f, [(0, 0, 0), (0, 5, 0), (5, 5, 0)], bend: 0.2f, sides: 40), 0.1f * MathF.PI),
        ["concave outline"] = (m => m.Profile(2, [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)]), 6),
        ["reversed, bevelled outline"] =
            (m => m.Slab(0, 2, [(0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)], bevel: 0.1f), 5.92f),
        ["mirrored"] = (m => m.BothSides(() => m.At((2, 0, 0), () => m.Box(default, (1, 1, 1)), yaw: 30, scale: 2)), 16),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var part = Assert.Single(MeshBuilder.Recipe(name, Solids[name].Draw).Build());
        var volume = 0f;
        foreach (var corners in part.Indices.Select(index => part.Vertices[index]).Chunk(3))
        {
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) >= 0));
            // Each triangle adds the signed volume of the tetrahedron it forms with the point (-1,
            // -1, -1). From the origin, a face whose plane passes through it would add 0, and its
            // absence would go unnoticed.
            volume += Vector3.Dot(corners[0].Position + Vector3.One, front) / 6;
        }
        // Forty flat sides enclose about 0.4% less than a circle, which the 3% allows for.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.03f);
    }
}
