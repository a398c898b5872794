/*
 * Describes the meshes of door leaves, door frames and wall plates. Each public mesh passes its
 * own details to one of three helpers: Leaf draws a face on both sides and adds the seal and
 * hazard band, Framing adds a sill and a lamp to a frame, and Plate puts controls on a common
 * backing.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations.Doorways;

/// <summary>
/// A leaf starts at x = 0, where two leaves meet, and extends towards positive x. Its foot is at y
/// = 0 and the middle of its thickness at z = 0.
/// </summary>
public static class DoorModels
{
    private const float Half = Kit.DoorWidth / 2, Tall = Kit.DoorHeight;

    /// <summary>
    /// The panel spans x 0.008 to Half, leaving a narrow slit at the meeting edge for the seal.
    /// Flat details sit on its front at z = 0.08, so their back faces are buried and can be left
    /// out.
    /// </summary>
    public static Mesh LightLeaf { get; } = Leaf("light leaf", m => m
        .Use(Paint, 0xA9B1B2).Box((Half / 2 + 0.004f, Tall / 2, 0.04f), (Half - 0.008f, Tall, 0.08f), 0.02f)
        .Tint(Teal).Box((Half / 2, 1.41f, 0.08f), (1.13f, 0.42f, 0.012f), hide: Faces.Back)
        .Tint(0x59646A).Box((0.4f, 2.3f, 0.08f), (0.36f, 0.9f, 0.03f), 0.012f)
        .Box((Half / 2, 0.6f, 0.08f), (0.95f, 0.44f, 0.02f), hide: Faces.Back)
        .Tint(0x14232A).Box((0.4f, 2.3f, 0.095f), (0.26f, 0.8f, 0.006f), hide: Faces.Back)
        .Tint(Dark).Box((0.03f, Tall / 2, 0.08f), (0.05f, Tall, 0.014f), hide: Faces.Back)
        .At((Half / 2, 0.47f, 0.092f), () =>
            m.Row(4, (0, 0.085f, 0), () => m.Box(default, (0.8f, 0.03f, 0.006f), hide: Faces.Back))),
        hazard: (Half / 2, 0.14f, 0.084f), (1.1f, 0.16f));

    /// <summary>
    /// The hazard band lies on the middle one of three ribs, at y = 0.25 + 1.3 = 1.55. Ribs reach z
    /// = 0.115, so the band at 0.119 stays clear of them, and its left end at 0.25 misses the
    /// upright, which ends at 0.22.
    /// </summary>
    public static Mesh HeavyLeaf { get; } = Leaf("heavy leaf", m => m
        .Use(Paint, 0x60656A).Box((Half / 2 + 0.004f, Tall / 2, 0.04f), (Half - 0.008f, Tall, 0.08f), 0.02f)
        .Tint(0x44484D).Row(3, (0, 1.3f, 0), () => m.Box((Half / 2, 0.25f, 0.09f), (1.16f, 0.3f, 0.05f), 0.02f))
        .Box((0.12f, Tall / 2, 0.09f), (0.2f, Tall - 0.04f, 0.06f), 0.02f)
        .Beam((0.24f, 0.42f, 0.085f), (1.1f, 1.38f, 0.085f), 0.03f, 0.14f)
        .Tint(0xB0702A).Box((0.65f, 2.2f, 0.085f), (0.62f, 0.62f, 0.016f), hide: Faces.Back)
        .Tint(Steel).Row(5, (0, 0.62f, 0), () => m.Cylinder((0.12f, 0.3f, 0.12f), (0.12f, 0.3f, 0.135f), 0.035f, sides: 6)),
        hazard: (0.69f, 1.55f, 0.119f), (0.88f, 0.2f));

    /// <summary>
    /// The panel's 2.4 by 3.6 is written out, so it does not follow changes to Kit's gate size as
    /// the seal does. The band spans x 0.36 to 2.04, which exactly fills the space between the two
    /// posts.
    /// </summary>
    public static Mesh GateLeaf { get; } = Leaf("gate leaf", m => m
        .Use(Paint, 0x7A8084).Box((1.204f, 1.8f, 0.05f), (2.392f, 3.6f, 0.1f), 0.03f)
        .Tint(0x4A5054).Row(2, (0, 3.1f, 0), () => m.Box((1.2f, 0.25f, 0.11f), (2.34f, 0.42f, 0.07f), 0.025f))
        .Row(2, (2.02f, 0, 0), () => m.Box((0.19f, 1.8f, 0.11f), (0.34f, 2.7f, 0.09f), 0.03f))
        .Beam((0.36f, 2.05f, 0.11f), (2.05f, 3.1f, 0.11f), 0.05f, 0.2f)
        .Beam((0.36f, 1.3f, 0.11f), (2.05f, 0.5f, 0.11f), 0.05f, 0.2f)
        .Tint(Steel).Row(3, (0, 0.9f, 0), () => m.Cylinder((0.03f, 0.9f, 0.15f), (0.42f, 0.9f, 0.15f), 0.045f, sides: 6)),
        hazard: (1.2f, 1.68f, 0.104f), (1.68f, 0.42f), Kit.GateHeight);

    public static Mesh CabinLeaf { get; } = Leaf("cabin leaf", m => m
        .Use(Materials.Steel, 0xC4CACC).Box((Half / 2 + 0.006f, Tall / 2, 0.04f), (Half - 0.012f, Tall, 0.08f), 0.015f)
        .Tint(0x8A9296).Box((Half / 2, 0.3f, 0.08f), (1.1f, 0.5f, 0.012f), hide: Faces.Back)
        .Row(3, (0.3f, 0, 0), () => m.Box((0.3f, 1.9f, 0.08f), (0.05f, 2.1f, 0.012f), hide: Faces.Back)),
        hazard: (Half / 2, 0.68f, 0.084f), (1.1f, 0.1f));

    /// <summary>
    /// Frame and HeavyFrame differ only in the colour of the lamp.
    /// </summary>
    public static Mesh Frame { get; } = Framing("door frame", Kit.DoorWidth, Tall, 0xB8F0FF);
    public static Mesh HeavyFrame { get; } = Framing("heavy frame", Kit.DoorWidth, Tall, 0xFFB050);
    public static Mesh GateFrame { get; } = Framing("gate frame", Kit.GateWidth, Kit.GateHeight, 0xFF5030);

    public static Mesh PushButton { get; } = Plate("push button", m => m
        .Tint(Dark).Cylinder((0, -0.05f, 0.05f), (0, -0.05f, 0.065f), 0.09f, sides: 12)
        .Tint(0x50E090).Glow(0.9f).Cylinder((0, -0.05f, 0.06f), (0, -0.05f, 0.085f), 0.065f, 0.058f, sides: 12)
        .Tint(0xB8F0FF).Box((0, 0.125f, 0.052f), (0.16f, 0.03f, 0.006f)));

    /// <summary>
    /// The word stands at z = 0.058, just in front of the lit panel that ends at 0.055, so the two
    /// surfaces do not flicker through each other.
    /// </summary>
    public static Mesh CardReader { get; } = Plate("card reader", m => m
        .Tint(Dark).Box((0, -0.07f, 0.075f), (0.2f, 0.17f, 0.06f), 0.012f)
        .Tint(0x050607).Box((0, -0.07f, 0.106f), (0.16f, 0.018f, 0.004f))
        .Tint(0xFF8A28).Glow().Box((0, 0.1f, 0.052f), (0.19f, 0.11f, 0.006f))
        .Text("CARD", (0, 0.1f, 0.058f), 0.065f, 0x301400));

    /// <summary>Draws one face and mirrors it for the other.</summary>
    private static Mesh Leaf(string name, Action<MeshBuilder> face, Xyz hazard, (float Width, float Height) band,
        float height = Tall) => MeshBuilder.Recipe(name, m =>
    {
        // A rubber seal closes the slit between the two leaves' bevels.
        m.Use(Paint, 0x101214).Box((0.01f, height / 2, 0), (0.05f, height, 0.03f));
        foreach (var side in (int[])[1, -1])
        {
            // Scaling z by -1 turns the same drawing into the back face. The using block ends the
            // mirroring before the next pass, and the seal stays outside the loop because it
            // already straddles z = 0.
            using (m.Scaled((1, 1, side)))
            {
                face(m);
                m.Hazard(hazard, band.Width, band.Height);
            }
        }
    });

    private static Mesh Framing(string name, float width, float height, int lamp) => MeshBuilder.Recipe(name, m =>
    {
        // The class name is needed here, since a plain Frame would mean this class's own mesh.
        Props.Frame(width, height).Draw(m);
        // The sill rises 0.014 above the floor and sinks slightly below it, so its bottom is never
        // seen. The lamp is 0.18 deeper than the wall and shows 0.09 on both sides.
        m.Use(Paint, Dark).Box((0, 0.004f, 0), (width, 0.02f, 0.26f), hide: Faces.Bottom)
            .Tint(lamp).Glow().Box((0, height + 0.07f, 0), (0.7f, 0.05f, Kit.WallDepth + 0.18f));
    });

    /// <summary>
    /// The backing's front is at z = 0.05, so controls are drawn from there towards positive z. The
    /// whole plate is then turned half round, and whoever places it must allow for that.
    /// </summary>
    private static Mesh Plate(string name, Action<MeshBuilder> controls) => MeshBuilder.Recipe(name, m => m.At(default, () =>
        controls(m.Use(Paint, 0x78828A).Box((0, 0, 0.012f), (0.27f, 0.42f, 0.076f), 0.014f)), yaw: 180));
}
