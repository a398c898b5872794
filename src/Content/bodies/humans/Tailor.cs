using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Bodies.Humans;

/// <summary>Dresses the human rig. Each method adds one garment or body part, bound to the bones that carry it.</summary>
public sealed partial class Tailor(MeshBuilder m, bool raised = false)
{
    private static readonly HumanRig Body = HumanRig.Living;

    // Height, width, depth and forward offset of the trunk, from the crotch to the neck.
    private static readonly Vector4[] TrunkShape =
    [
        new(0.83f, 0.2f, 0.14f, 0), new(0.9f, 0.355f, 0.235f, -0.008f), new(0.98f, 0.345f, 0.23f, -0.005f),
        new(1.07f, 0.315f, 0.21f, 0), new(1.19f, 0.335f, 0.225f, 0.005f), new(1.33f, 0.375f, 0.25f, 0.008f),
        new(1.43f, 0.39f, 0.215f, 0), new(1.485f, 0.32f, 0.155f, -0.01f), new(1.525f, 0.13f, 0.12f, -0.012f),
    ];

    /// <summary>Worn workwear, with creases that run askew.</summary>
    public static Finish Cloth { get; } = new(Textures.Surface("workwear", 256, 0, (u, v) =>
    {
        var creases = Blobs(u, v + 0.22f * Blobs(u, v, 5, 3, 4), 6, 13, 11);
        return new(0.8f + 0.16f * Clouds(u, v, 4, 13, 4) + 0.04f * Grain(u, v), 2.4f * creases);
    }))
    { Tile = 0.7f };

    public static Finish Gear => Materials.Plastic;

    public MeshBuilder Mesh => m;

    /// <summary>How far forward the trunk's surface lies at a height.</summary>
    public static float Front(float y) => TrunkAt(y).W + TrunkAt(y).Z * 0.49f;

    /// <summary>Binds what follows to the trunk, so that it bends as the cloth beneath it does.</summary>
    public MeshBuilder OnTrunk(Finish finish, int rgb) => m.Use(finish, rgb)
        .Joint(Body.Spine, Body.Chest, at => Ramp(at.Y, 1.08f, 1.3f));

    public MeshBuilder OnHips(Finish finish, int rgb) => m.Use(finish, rgb)
        .Joint(Body.Hips, Body.Spine, at => Ramp(at.Y, 0.98f, 1.07f));

    public Tailor Shirt(int rgb, float bulk = 0)
    {
        OnTrunk(Cloth, rgb).Loft(TrunkRings(1.07f, 1.525f, bulk));
        return this;
    }

    /// <summary>A band around the trunk: a vest, a stripe, a chest rig.</summary>
    public Tailor Wrap(Finish finish, int rgb, float from, float to, float bulk, float squareness = 0.35f)
    {
        OnTrunk(finish, rgb).Loft(TrunkRings(from, to, bulk, squareness));
        return this;
    }

    public Tailor Collar(int rgb, float height = 0.045f)
    {
        OnTrunk(Cloth, rgb).BothSides(() => m.Loft([
            [new(0, 1.49f, -0.095f), new(0, 1.52f + height, -0.078f), new(0, 1.5f, -0.06f)],
            [new(0.085f, 1.49f, -0.06f), new(0.06f, 1.52f + height, -0.052f), new(0.05f, 1.5f, -0.04f)],
            [new(0.105f, 1.49f, 0.02f), new(0.07f, 1.51f + height, 0.012f), new(0.055f, 1.5f, 0.01f)],
            [new(0.075f, 1.44f, 0.112f), new(0.035f, 1.5f, 0.078f), new(0.03f, 1.46f, 0.08f)]]));
        return this;
    }

    /// <summary>
    /// A strip that follows the front of the trunk (or, with a negative side, its back) from one (x, y) to another.
    /// </summary>
    public Tailor Strap(int rgb, (float X, float Y) from, (float X, float Y) to, float width, float lift = 0.004f, int side = 1)
    {
        OnTrunk(Cloth, rgb).Loft([.. Enumerable.Range(0, 7).Select(step =>
        {
            var (x, y) = (float.Lerp(from.X, to.X, step / 6f), float.Lerp(from.Y, to.Y, step / 6f));
            Vector3 Point(float across, float height) => Surface(x + across * width / 2, y, height, side);
            return (Vector3[])[Point(-1, -0.01f), Point(-1, lift), Point(1, lift), Point(1, -0.01f)];
        })]);
        return this;
    }

    /// <summary>Draws something on the trunk, in a frame whose +z points out of it.</summary>
    public Tailor Pin(float x, float y, Action draw, float lift = 0, int side = 1)
    {
        var at = Surface(x, y, lift, side);
        var outwards = Vector3.Cross(Surface(x + 0.02f, y, 0, side) - Surface(x - 0.02f, y, 0, side),
            Surface(x, y + 0.03f, 0, side) - Surface(x, y - 0.03f, 0, side)) * side;
        var euler = Quaternion.LookAlong(outwards).ToEuler();
        OnTrunk(Cloth, 0xFFFFFF).At(at, draw, euler.Y, euler.X);
        return this;
    }

    /// <summary>A pocket or pouch with a flap and a stud, standing out along +z.</summary>
    public void Pouch(int rgb, float width, float height, float depth) => m
        .Use(Cloth, rgb).Box((0, 0, depth / 2 - 0.005f), (width, height, depth + 0.01f), MathF.Min(depth * 0.3f, 0.008f))
        .Use(Cloth, Color.Hex(rgb) * 0.78f).Box((0, height * 0.34f, depth / 2), (width + 0.005f, height * 0.36f, depth + 0.008f))
        .Use(Gear, 0x8C8A80).Box((0, height * 0.24f, depth + 0.004f), (0.01f, 0.01f, 0.004f));

    public Tailor Belt(int rgb, int buckle = 0xA8A8A0, float bulk = 0.018f)
    {
        OnHips(Gear, rgb).Loft(TrunkRings(0.995f, 1.045f, bulk))
            .Tint(buckle).Box((0, 1.02f, Front(1.02f) + bulk / 2), (0.055f, 0.042f, 0.014f), 0.004f);
        return this;
    }

    /// <summary>
    /// Draws something on the belt, so many degrees round from the buckle, in a frame whose +z points outwards.
    /// </summary>
    public Tailor OnBelt(float degrees, Action draw)
    {
        var (sin, cos) = float.SinCos(degrees * Maths.ToRadians);
        var bulge = 1 + 0.2f * MathF.Abs(sin * cos);
        m.Joint(Body.Hips).At((sin * 0.172f * bulge, 0.995f, cos * 0.117f * bulge), draw, yaw: degrees);
        return this;
    }

    /// <summary>The skirts of a coat, open in front. Each half follows its thigh.</summary>
    public Tailor CoatTails(int rgb, float hem)
    {
        (float Y, float Width, float Depth)[] rows =
            [(1.1f, 0.172f, 0.12f), (0.98f, 0.192f, 0.133f), (0.86f, 0.21f, 0.148f), (0.74f, 0.218f, 0.152f),
                (hem, 0.226f, 0.155f)];
        m.Use(Cloth, rgb).BothSides(side => m.Joint(Body.Hips, Body.Side(side).Thigh, at => Ramp(at.Y, 1.04f, 0.8f)).Loft(
            [.. rows.Select((row, index) =>
            {
                var outer = Enumerable.Range(0, 7).Select(step =>
                {
                    var (sin, cos) = float.SinCosPi(float.Lerp(0.03f + index * 0.012f, 1, step / 6f));
                    return new Vector3(Boxy(MathF.Abs(sin)) * row.Width, row.Y, Boxy(cos) * row.Depth - 0.004f);
                }).ToArray();
                return (Vector3[])[.. outer, .. outer.Reverse().Select(point => point * new Vector3(0.95f, 1, 0.94f))];
            })]));
        return this;
    }

    private static float Boxy(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.72f), value);

    private static Vector4 TrunkAt(float y)
    {
        var above = Math.Clamp(TrunkShape.Count(row => row.X < y), 1, TrunkShape.Length - 1);
        var (low, high) = (TrunkShape[above - 1], TrunkShape[above]);
        return Vector4.Lerp(low, high, Maths.InverseLerp(low.X, high.X, y));
    }

    private static Vector3 Surface(float x, float y, float lift, int side)
    {
        var row = TrunkAt(y);
        var across = MathF.Min(MathF.Abs(x) / (row.Y / 2), 0.98f);
        var depth = MathF.Min(MathF.Pow(1 - MathF.Pow(across, 2.78f), 0.36f), 0.976f) * row.Z / 2;
        return new(x, y, row.W + side * (depth + lift));
    }

    private static Vector3[][] TrunkRings(float from, float to, float bulk, float squareness = 0.35f) =>
    [
        .. ((float[])[from, .. TrunkShape.Select(row => row.X).Where(y => y > from && y < to), to]).Select(TrunkAt)
            .Select(row => MeshBuilder.Ring((0, row.X, row.W), row.Y + bulk, row.Z + bulk, 12, squareness)),
    ];
}
