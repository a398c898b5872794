/*
 * Models both first-person hands as one mesh and paints a material for each class, so that a
 * change of class needs only another material. Model writes a region number into the tint of each
 * shape; Mesh then turns that number into a texture stripe and whitens the tint. Look paints the
 * stripes in the same order, so the Region enum, the colour lists and the texture coordinates must
 * agree.
 */
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Bodies.Hands;

/// <summary>
/// The shape and the looks of the first-person hands. One material dresses all of it, from one stripe for each region.
/// </summary>
public static class HandMesh
{
    /// <summary>
    /// One more than there are regions; Look gives the spare stripe the last colour.
    /// </summary>
    private const int Stripes = 8;

    /// <summary>
    /// The order is a contract: a value is both the stripe's number and the place of its colour in
    /// the arguments of Look. Sleeve and Trim must stay first, since Look creases everything up to
    /// Trim.
    /// </summary>
    private enum Region { Sleeve, Trim, Wrist, Glove, Fingertips, Pads, Strap }

    /// <summary>
    /// Each class's material: its sleeve, the trim on it, and its wrist, glove, fingertips, knuckle pads and wrist strap.
    /// </summary>
    public static IReadOnlyList<Material> Looks { get; } =
    [
        Look("ClassDHand", 0xE87418, 0xB85410, 0xD29C78, 0x8C7C62, 0xD29C78, 0x6C5E48, 0x3A342C),
        Look("ScientistHand", 0xEEEEE8, 0xCCCECA, 0xE6B99A, 0x6FB4DC, 0x6FB4DC, 0x6AAED6, 0x5A9CC4),
        Look("GuardHand", 0x94989E, 0x565A62, 0x9A6646, 0x383A40, 0x9A6646, 0x24262A, 0x1C1C20),
        Look("MTFHand", 0x3864BC, 0x263A6C, 0x22242A, 0x34373F, 0x2C2E35, 0x4A5C84, 0x1A1C22),
        Look("InsurgentHand", 0x4C7A36, 0x34522A, 0xC8946C, 0x5A402A, 0xC8946C, 0x3E2C1C, 0xA8925E),
    ];

    public static Mesh Mesh { get; } = new("hands", () =>
    {
        var m = new MeshBuilder();
        m.Smooth(62).BothSides(side => Model(m, side > 0 ? HandRig.Instance.Right : HandRig.Instance.Left));
        var part = m.Build()[0];
        foreach (ref var vertex in part.Vertices.AsSpan())
        {
            // While modelling, the tint holds the region.
            var across = Math.Clamp((MathF.Abs(vertex.Position.X) - 0.03f + vertex.Position.Y) * 4.5f, -0.36f, 0.36f);
            // The region sits in bits 16 to 23 of the packed tint. Glove, 3, gets a U between 3.14
            // / 8 and 3.86 / 8, which keeps clear of the stripe's edges so that neighbouring
            // colours do not bleed in.
            vertex.Uv = new(((vertex.Tint >> 16 & 255) + 0.5f + across) / Stripes, vertex.Position.Z * 2);
            vertex.Tint = Color.White.Packed;
        }

        return [part with { Material = Looks[0] }];
    });

    private static Material Look(string name, params int[] colors) => Textures.Surface(name, 256, 0.12f, (u, v) =>
    {
        var region = Math.Min((int)(u * Stripes), colors.Length - 1);
        var creases = region <= (int)Region.Trim ? 2.2f * Blobs(u, v + 0.06f * Blobs(u, v, 24, 4, 3), 16, 16, 5) : 0;
        return new(Color.Hex(colors[region]) * (0.86f + 0.14f * Clouds(u, v, 16, 7) + 0.03f * Grain(u, v)), creases);
    });

    private static void Model(MeshBuilder m, HandBones bones)
    {
        var wrist = HandRig.Wrist;
        m.Joint(bones.Forearm);
        // Distances count from the wrist, forward being positive. Each tube begins a little behind
        // the end of the one before, so no gap opens between them.
        Tube(m, Region.Sleeve, wrist, (-0.62f, 0.115f, 0.125f), (-0.3f, 0.1f, 0.11f), (-0.2f, 0.092f, 0.102f),
            (-0.165f, 0.08f, 0.094f),
            (-0.13f, 0.083f, 0.093f), (-0.085f, 0.066f, 0.079f));
        Tube(m, Region.Trim, wrist, (-0.088f, 0.07f, 0.083f), (-0.052f, 0.066f, 0.079f), (-0.048f, 0.052f, 0.066f));
        Tube(m, Region.Wrist, wrist, (-0.06f, 0.05f, 0.063f), (-0.02f, 0.044f, 0.057f));
        Tube(m, Region.Strap, wrist, (-0.031f, 0.046f, 0.06f), (-0.028f, 0.053f, 0.067f), (-0.01f, 0.051f, 0.066f),
            (-0.007f, 0.044f, 0.06f));

        // The glove's weight passes from forearm to hand across the wrist, so that it bends there
        // without a crease.
        m.Joint(bones.Forearm, bones.Hand, at => Ramp(at.Z, wrist.Z - 0.016f, wrist.Z + 0.022f));
        Tube(m, Region.Glove, wrist with { Y = -0.001f }, (-0.014f, 0.04f, 0.05f),
            (0.004f, 0.044f, 0.062f), (0.03f, 0.042f, 0.08f),
            (0.07f, 0.034f, 0.09f), (0.095f, 0.028f, 0.088f), (0.106f, 0.016f, 0.074f));
        m.Joint(bones.Hand).Tint((int)Region.Pads).Box((0.047f, 0, -0.004f), (0.012f, 0.072f, 0.026f), 0.005f)
            .Box((0.049f, 0, -0.04f), (0.008f, 0.046f, 0.032f), 0.0035f);

        foreach (var (number, digit) in HandRig.Digits.Index())
        {
            for (var joint = 0; joint < 3; joint++)
            {
                var from = digit.Root + Vector3.UnitZ * digit.Length * HandRig.Knuckles[joint];
                // The last segment stops at 0.93 of the length, as the round end of the capsule
                // adds the rest.
                var to = digit.Root + Vector3.UnitZ * digit.Length * (joint < 2 ? HandRig.Knuckles[joint + 1] : 0.93f);
                var radius = digit.Radius * (1.08f - 0.09f * joint);
                // Fingers are bare from the second joint on, the thumb only at its last.
                var bare = joint > (number == 0 ? 1 : 0);
                m.Joint(bones.Digits[number][joint]).Tint((int)(bare ? Region.Fingertips : Region.Glove))
                    .Capsule(from, to, number == 0 && joint == 0 ? 0.02f : radius, radius * 0.94f, sides: 6);
            }
        }
    }

    /// <summary>
    /// Ring gives points in x and z; z becomes height here, so the rings stand across the arm and
    /// follow each other along it.
    /// </summary>
    private static void Tube(MeshBuilder m, Region region, Vector3 from,
        params (float Along, float Width, float Height)[] rings) =>
        m.Tint((int)region).Loft([.. rings.Select(ring =>
            Array.ConvertAll(MeshBuilder.Ring(default, ring.Width, ring.Height, 10, 0.2f),
            point => from + new Vector3(point.X, point.Z, ring.Along)))]);
}
