/*
 * Builds the neck, skull, features, hair and face coverings of a person. Every part but the neck
 * is drawn through OnHead, which binds it to the head bone and sets the frame that the coordinates
 * here are measured in. SkullRing reads the skull's outline at a height from one table, and Hair
 * and Jaw use it too, so a change to that table reshapes the shells along with the skull.
 */
using Undervault.Content.Bodies.Creatures;
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Bodies.Humans;

// Heads are modelled around the point between the ears, at the height of the eyes.
public sealed partial class Tailor
{
    /// <summary>
    /// Shared with the arms and hands; the skin's colour is passed separately on each use.
    /// </summary>
    private static readonly Finish Flesh = new Material { Name = "flesh", Gloss = 0.12f };

    /// <summary>
    /// Height, full width, full depth and forward offset, from chin to crown. Keep the rows rising,
    /// as Skull and Jaw join them in this order.
    /// </summary>
    private static readonly Vector4[] SkullShape =
    [
        new(-0.122f, 0.055f, 0.05f, 0.06f), new(-0.102f, 0.108f, 0.125f, 0.034f), new(-0.06f, 0.14f, 0.178f, 0.016f),
        new(-0.02f, 0.156f, 0.194f, 0.01f), new(0.002f, 0.154f, 0.19f, 0.005f), new(0.025f, 0.158f, 0.202f, 0.007f),
        new(0.06f, 0.154f, 0.196f, 0.003f), new(0.092f, 0.128f, 0.166f, -0.002f), new(0.112f, 0.06f, 0.085f, -0.005f),
    ];

    /// <summary>The colour of bare skin; the raised have all turned the same grey.</summary>
    public int Complexion { get => raised ? 0xB4C6B8 : field; set; } = 0xD9A583;

    public Tailor OnHead(Action draw)
    {
        // The scale also applies to the skull's heights, so the chin comes out at about 1.557 and
        // the crown at 1.808.
        m.Joint(Body.Head).At((0, 1.688f, 0.004f), draw, scale: 1.07f);
        return this;
    }

    /// <summary>A neck and a bare skull, of skin unless a hood's colour is given.</summary>
    public Tailor Skull(int? cover = null)
    {
        // Blending from neck to head between 1.53 and 1.62 lets the neck bend with the head. Its
        // top at 1.63 is hidden inside the skull.
        m.Use(cover is null ? Flesh : Cloth, cover ?? Complexion).Joint(Body.Neck, Body.Head, at => Ramp(at.Y, 1.53f, 1.62f))
            .Cylinder((0, 1.49f, -0.014f), (0, 1.63f, 0), 0.06f, 0.054f, sides: 8);
        // The finish and colour set for the neck carry over to the skull.
        return OnHead(() => m.Loft([.. SkullShape.Select(row => SkullRing(row.X, 0))]));
    }

    public Tailor Face(int brows, int iris = 0x3A2A1C, float frown = 6) => Eyes(brows, iris, frown).OnHead(() =>
    {
        var skin = Color.Hex(Complexion);
        m.Use(Flesh, skin * 0.97f).Flat().Loft([
            MeshBuilder.Ring((0, -0.046f, 0.106f), 0.028f, 0.018f, 6), MeshBuilder.Ring((0, -0.036f, 0.108f), 0.036f, 0.038f, 6),
            MeshBuilder.Ring((0, 0.014f, 0.098f), 0.015f, 0.014f, 6)]);
        m.Tint(skin * 0.92f).BothSides(() =>
            m.At((0.079f, -0.012f, -0.004f), () => m.Ellipsoid(default, (0.009f, 0.027f, 0.017f), 6), yaw: -18));
        m.Tint(skin * new Color(0.86f, 0.68f, 0.66f)).Box((0, -0.071f, 0.099f), (0.042f, 0.013f, 0.01f), 0.004f);
        // Reaches 0.001 further forward than the lips so that it shows. On the raised it is 0.024
        // high and covers them, as a gaping mouth.
        m.Tint(0x2A1614).Box((0, raised ? -0.076f : -0.07f, 0.1f), (0.044f, raised ? 0.024f : 0.0025f, 0.01f));
    });

    public Tailor Eyes(int brows, int iris = 0x3A2A1C, float frown = 6) =>
        OnHead(() => m.BothSides(() => m.At((0.035f, 0.001f, 0.094f), () =>
    {
        // Socket, eyeball and iris reach z 0.005, 0.007 and 0.008, each just ahead of the one
        // behind.
        m.Use(Flesh, Color.Hex(Complexion) * (raised ? 0.3f : 0.74f)).Ellipsoid((0, 0.001f, 0), (0.022f, 0.013f, 0.005f), 8);
        if (raised)
            m.Use(Flesh, Galvanic.Spark).Glow().Ellipsoid((0, 0, 0.002f), (0.014f, 0.008f, 0.006f), 8);
        else
            m.Tint(0xE8E4DC).Ellipsoid((0, 0, 0.002f), (0.016f, 0.007f, 0.005f), 8).Tint(iris)
                .Ellipsoid((-0.002f, 0, 0.005f), (0.007f, 0.007f, 0.003f), 6);
        m.Use(Flesh, brows).At((0, 0.019f, 0.007f), () => m.Box(default, (0.042f, 0.008f, 0.01f), 0.002f), roll: frown);
    }, yaw: 20)));

    /// <summary>Hair or a close cap: a shell over the skull whose edge runs from the brow down to the nape.</summary>
    public Tailor Hair(int rgb, float thickness, float brow = 0.066f, float nape = -0.06f) => OnHead(() => m.Use(Cloth, rgb).Loft(
    [
        .. ((float[])[0, 0.05f, 0.35f, 0.6f, 0.85f, 1]).Select(up => Enumerable.Range(0, 12).Select(point =>
        {
            // Folding the index makes both sides alike: points 0, 1, 10 and 11 take the brow, and
            // 4 to 7 the nape.
            var edge =
                Math.Min(point, 11 - point) switch { 0 or 1 => brow, 2 => brow * 0.3f, 3 => nape * 0.2f + 0.02f, _ => nape };
            var y = float.Lerp(edge, 0.112f, up);
            // Each point has its own height, so one point is taken from a full ring at that
            // height. The edge lies flat on the skull.
            return SkullRing(y, up == 0 ? 0 : thickness * 2)[point] + Vector3.UnitY * thickness * up;
        }).ToArray()),
    ]));

    /// <summary>A shell over the lower face, from the chin up: stubble, a beard, a scarf.</summary>
    public Tailor Jaw(int rgb, float top, float thickness) => OnHead(() => m.Use(Cloth, rgb).Loft(
        [SkullRing(-0.122f - thickness, thickness), .. SkullShape.Where(row => row.X < top)
            .Select(row => SkullRing(row.X, thickness * 2)), SkullRing(top, thickness * 2)]));

    private static Vector3[] SkullRing(float y, float bulk)
    {
        // Repacked, X is width, Y depth and Z the offset. At y 0.0135, midway between two rows,
        // the skull is 0.156 wide and 0.196 deep.
        var row = Keyframe.Sample(y, [.. SkullShape.Select(row => new Keyframe(row.X, new(row.Y, row.Z, row.W), Ease.Linear))]);
        return MeshBuilder.Ring((0, y, row.Z), row.X + bulk, row.Y + bulk, 12, 0.3f);
    }
}
