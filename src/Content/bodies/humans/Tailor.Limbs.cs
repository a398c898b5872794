/*
 * Builds legs, arms, boots and hands, and places things on them. Paired runs a drawing once for
 * each side: the shape is always laid out along the right limb and mirrored, while the joint is
 * that side's own bone. Heights are those of the standing rig with its arms hanging, and they
 * select both the limb's centre, from the bones, and its width and depth, from the shape tables. A
 * band made by Tube and an object placed by Around therefore follow the same limb.
 */
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Bodies.Humans;

public sealed partial class Tailor
{
    // Height, width and depth along a leg and along an arm.
    private static readonly Vector3[] LegShape =
    [
        new(0.1f, 0.1f, 0.11f), new(0.22f, 0.118f, 0.13f), new(0.36f, 0.135f, 0.15f), new(0.45f, 0.128f, 0.142f),
        new(0.51f, 0.135f, 0.15f), new(0.58f, 0.145f, 0.16f), new(0.75f, 0.178f, 0.198f), new(0.89f, 0.185f, 0.215f),
            new(0.98f, 0.12f, 0.15f),
    ];

    /// <summary>
    /// Rows must rise, since Tube takes its rings in table order. The top row at 1.483 is where
    /// Sleeves ends.
    /// </summary>
    private static readonly Vector3[] ArmShape =
    [
        new(0.885f, 0.048f, 0.058f), new(0.95f, 0.056f, 0.066f), new(1.07f, 0.082f, 0.09f), new(1.11f, 0.082f, 0.088f),
        new(1.15f, 0.08f, 0.086f), new(1.2f, 0.086f, 0.094f), new(1.31f, 0.1f, 0.112f), new(1.42f, 0.112f, 0.122f),
        new(1.465f, 0.085f, 0.1f), new(1.483f, 0.03f, 0.05f),
    ];

    public Tailor Trousers(int rgb, float hem = 0.12f, float bulk = 0)
    {
        // The hips reach down to 0.83 and the legs up to 0.98, so the two pieces overlap where
        // they are bound to different bones.
        OnHips(Cloth, rgb).Loft(TrunkRings(0.83f, 1.07f, bulk));
        return LegBand(Cloth, rgb, hem, 0.98f, bulk);
    }

    /// <summary>A stretch of both legs, or of one.</summary>
    public Tailor LegBand(Finish finish, int rgb, float from, float to, float bulk, int only = 0) => Paired(only, side =>
        OverKnee(side).Use(finish, rgb).Loft(Tube(LegShape, LegCentre, from, to, bulk)));

    public Tailor ArmBand(Finish finish, int rgb, float from, float to, float bulk, int only = 0) => Paired(only, side =>
        OverElbow(side).Use(finish, rgb).Loft(Tube(ArmShape, ArmCentre, from, to, bulk)));

    /// <summary>Sleeves down to a cuff, and bare arms below it.</summary>
    public Tailor Sleeves(int rgb, int cuff, float end = 0.905f, float bulk = 0.016f) => ArmBand(Cloth, rgb, end, 1.483f, bulk)
        .ArmBand(Cloth, cuff, end - 0.004f, end + 0.04f, bulk + 0.012f)
        .ArmBand(Flesh, Complexion, 0.9f, end, -0.004f);

    /// <summary>
    /// Draws something on a leg, so many degrees round from the front towards the outside, with +z pointing out of it.
    /// </summary>
    public Tailor OnLeg(float y, float degrees, Action draw, int only = 0) => Paired(only, side =>
        Around(OverKnee(side), LegCentre(y), Row(LegShape, y), degrees, draw));

    /// <summary>
    /// The added 0.016 equals the default sleeve bulk, so things sit on the cloth; Around ignores
    /// the height it is also added to.
    /// </summary>
    public Tailor OnArm(float y, float degrees, Action draw, int only = 0) => Paired(only, side =>
        Around(OverElbow(side), ArmCentre(y), Row(ArmShape, y) + new Vector3(0.016f), degrees, draw));

    /// <summary>Footwear whose shaft reaches up to a height.</summary>
    public Tailor Boots(int rgb, int sole, float top, int laces)
    {
        // Y is set to 0 so that the sole is modelled up from the ground.
        Paired(0, side => m.Joint(side.Foot).At(Body.Right.Foot.At with { Y = 0 }, () => m
            .Use(Gear, sole).Loft([Last(0, 0.108f, 0.29f), Last(0.026f, 0.112f, 0.296f)])
            .Tint(rgb).Loft([Last(0.026f, 0.104f, 0.284f), Last(0.062f, 0.1f, 0.272f), Last(0.086f, 0.092f, 0.2f),
                Last(0.135f, 0.088f, 0.125f)])
            .Tint(laces).At((0, 0.094f, 0.112f), () =>
                m.Row(3, (0, 0.015f, -0.022f), () => m.Box(default, (0.05f, 0.007f, 0.009f))))));
        // The upper already reaches 0.135, so a lower top needs no shaft. With a top of 0.28 the
        // shaft runs from 0.1 to 0.28, and a thicker trim from 0.255 to 0.282 covers its edge.
        return top > 0.14f ? LegBand(Gear, rgb, 0.1f, top, 0.018f).LegBand(Gear, sole, top - 0.025f, top + 0.002f, 0.026f) : this;

        // Shifting by half the length keeps the heel at z -0.07 for every ring, so a longer one
        // grows only at the toe.
        static Vector3[] Last(float y, float width, float length) =>
            MeshBuilder.Ring((0, y, length / 2 - 0.07f), width, length, 10, 0.5f);
    }

    /// <summary>Half-closed hands: bare, gloved, or in gloves that leave the fingers free.</summary>
    public Tailor Hands(int? glove = null, bool fingerless = false) =>
        Paired(0, side => m.Joint(side.Wrist).At(Body.Right.Wrist.At, () =>
    {
        m.Use(glove is null ? Flesh : Cloth, glove ?? Complexion).Loft([
            MeshBuilder.Ring((0, 0.012f, 0), 0.05f, 0.06f, 8),
                MeshBuilder.Ring((0.002f, -0.035f, 0.003f), 0.042f, 0.086f, 8, 0.4f),
            MeshBuilder.Ring((0.004f, -0.095f, 0.002f), 0.03f, 0.09f, 8, 0.6f)]);
        // Switching to skin after the palm leaves the glove on it and bares the thumb and fingers.
        if (fingerless)
            m.Use(Flesh, Complexion);
        m.Pipe(0.015f, [(-0.008f, -0.02f, 0.025f), (-0.028f, -0.055f, 0.05f), (-0.036f, -0.098f, 0.048f)], sides: 5,
            endRadius: 0.01f);
        for (var finger = 0; finger < 4; finger++)
        {
            // The fingers run from z 0.034 back to -0.0305, and the last is 0.01 shorter.
            var (z, reach) = (0.034f - finger * 0.0215f, finger == 3 ? -0.122f : -0.132f);
            m.Pipe(0.0118f,
                [(0.005f, -0.088f, z), (-0.006f, reach, z), (-0.034f, reach - 0.004f, z), (-0.046f, reach + 0.018f, z)],
                sides: 5, endRadius: 0.0095f);
        }
    }));

    private static Vector3 LegCentre(float y) => Along(Body.Right.Foot, y);

    private static Vector3 ArmCentre(float y) => Along(Body.Right.Wrist, y);

    /// <summary>
    /// The end bone needs a parent and a grandparent: below the parent's height the lower bone is
    /// followed, otherwise the upper one.
    /// </summary>
    private static Vector3 Along(Bone end, float y)
    {
        var (low, high) = y < end.Parent!.At.Y ? (end.At, end.Parent.At) : (end.Parent.At, end.Parent.Parent!.At);
        return Vector3.Lerp(low, high, (y - low.Y) / (high.Y - low.Y));
    }

    private static Vector3 Row(Vector3[] shape, float y) =>
        Keyframe.Sample(y, [.. shape.Select(row => new Keyframe(row.X, row, Ease.Linear))]);

    /// <summary>
    /// The strict comparisons keep a table row that equals an end from giving a second ring there.
    /// A leg band from 0.2 to 0.34 gets rings at 0.2, 0.22 and 0.34.
    /// </summary>
    private static Vector3[][] Tube(Vector3[] shape, Func<float, Vector3> centre, float from, float to, float bulk) =>
    [
        .. ((float[])[from, .. shape.Select(row => row.X).Where(y => y > from && y < to), to])
            .Select(y => MeshBuilder.Ring(centre(y), Row(shape, y).Y + bulk, Row(shape, y).Z + bulk, 8, 0.1f)),
    ];

    /// <summary>
    /// The blend from thigh to shin is centred on 0.51, the height at which outfits place knee
    /// pads.
    /// </summary>
    private MeshBuilder OverKnee(BodySide side) => m.Joint(side.Thigh, side.Shin, at => Ramp(at.Y, 0.58f, 0.44f));

    private MeshBuilder OverElbow(BodySide side) => m.Joint(side.Arm, side.ForeArm, at => Ramp(at.Y, 1.21f, 1.09f));

    private static void Around(MeshBuilder limb, Vector3 centre, Vector3 row, float degrees, Action draw)
    {
        var (sin, cos) = float.SinCos(degrees * Maths.ToRadians);
        // Using 0.46 of the size instead of half sinks the object slightly into the limb. At knee
        // height 0.51 and 0 degrees it sits 0.069 forward of the centre, where the surface is at
        // 0.075.
        limb.At(centre + new Vector3(sin * row.Y, 0, cos * row.Z) * 0.46f, draw, yaw: degrees);
    }

    // Limbs are modelled on the right and mirrored.
    private Tailor Paired(int only, Action<BodySide> draw)
    {
        m.BothSides(sign =>
        {
            // With 0 both sides are drawn; with -1 the pass for sign 1 is skipped, which leaves
            // the left.
            if (only != -sign)
                draw(Body.Side(sign));
        });
        return this;
    }
}
