/*
 * Describes three hand-held items as ItemDesign values, each a builder recipe for the shape
 * together with clips, poses and icon angles. AddEquipment gives them to ItemContent.AddItem,
 * which registers functions that make the models and icons on request. Raise is one clip object
 * shared by the three designs, and it must stay above them because static fields are initialised
 * in textual order.
 */
using static Undervault.Content.Items.ItemDesign;
using static Undervault.Content.Modelling.Materials;

namespace Undervault.Content.Items;

/// <summary>The handcuffs, the flashlight and the radio.</summary>
public static class EquipmentDesigns
{
    /// <summary>
    /// Lens colours the glass and also the light that Torch carries, so a change shows in both.
    /// </summary>
    private const int Chrome = 0xA9B2BA, Black = 0x24272B, Lens = 0xFFF4D8;

    private static readonly Clip Raise = Draw().Sound(0.01f, ItemSounds.Draw);

    private static readonly ItemDesign Cuffs = new(Cuffer.Look, m =>
    {
        m.Use(Steel, Chrome);
        foreach (var roll in (int[])[0, 180])
            m.At((0, 0.015f, 0), () => Cuff(m), roll: roll);
        // Five links at heights from -0.015 to 0.045, each turned against its neighbours. In C# -1
        // % 2 is -1, not 0, so the odd link below the middle still takes the second axis.
        for (var link = -2; link <= 2; link++)
            m.Torus((0, 0.015f + link * 0.015f, 0), link % 2 == 0 ? (1, 0, 0.4f) : (0, 0, 1), 0.008f, 0.0022f, 8, 4);
    })
    {
        InView = new((0.19f, -0.13f, 0.42f), (6, 10, 32)),
        Clips =
        [
            Raise,
            new Clip("use", 0.55f).Move(Held, (0, 0), (0.16f, -0.1f, 0.02f, 0.16f, Ease.Out), (0.55f, 0))
                .Turn(Held, (0, 0), (0.16f, 30, 0, 25, Ease.Out), (0.55f, 0)),
        ],
        FloorTurn = (90, 0, 0),
        FloorScale = 1.6f,
        IconTurn = (18, 10, -45),
    };

    private static readonly ItemDesign Torch = new(Flashlight.Look, m => m
        .Use(Steel, 0x3C4248).Lathe(default, (0, 0, 1), [(0.016f, -0.085f), (0.019f, -0.08f), (0.019f, -0.06f), (0.016f, -0.058f),
            (0.016f, 0.1f), (0.031f, 0.14f), (0.031f, 0.175f)], 14)
        .Tint(Chrome).Lathe(default, (0, 0, 1), [(0.031f, 0.172f), (0.034f, 0.174f), (0.034f, 0.188f), (0.028f, 0.188f)], 14)
        .Use(Plastic, Props.Yellow).Cylinder((0, 0, 0.143f), (0, 0, 0.155f), 0.032f, sides: 14)
        .Tint(Lens).Glow(0.5f).Cylinder((0, 0, 0.18f), (0, 0, 0.189f), 0.027f, sides: 14)
        .Use(Rubber, Black).Row(7, (0, 0, 0.015f), () => m.Cylinder((0, 0, -0.05f), (0, 0, -0.039f), 0.018f, sides: 12))
        .Tint(0xD0502C).Box((0, 0.017f, 0.078f), (0.013f, 0.009f, 0.022f), 0.003f))
    {
        Parts = [new("Beam", (0, 0, 0.2f), m => m.Use(Plastic, Lens).Glow().Ellipsoid((0, 0, -0.011f), (0.028f, 0.028f, 0.007f)))
        {
            // A function and not a list, because ItemPart.Build calls it for each copy of the
            // model, and each copy needs a light of its own.
            Carries = () => [new Light { Kind = LightKind.Spot, Color = Color.Hex(Lens), Intensity = 1.6f, Range = 32,
                SpotAngle = 62 }],
        }],
        InView = new((0.2f, -0.17f, 0.38f), (-2, -3, 0)),
        Hands = (hands, torch) => hands.Right(torch, default, (20, -90, -90), Grip.Handle),
        Clips = [Raise, Pressing().Sound(0.01f, ItemSounds.Switch)],
        FloorScale = 1.6f,
        IconTurn = (118, 0, 35),
    };

    /// <summary>
    /// The shape is modelled with its front at +z and then turned by 180, so that the screen and
    /// keys end up at -z, facing the holder.
    /// </summary>
    private static readonly ItemDesign Transceiver = new(Radio.Look, m => m.At((0, 0.045f, 0), yaw: 180, draw: () => m
        .Use(Plastic, 0x363B40).Box(default, (0.062f, 0.15f, 0.036f), 0.007f)
        .Tint(0xD88A24).Box((0.032f, 0.02f, 0), (0.006f, 0.036f, 0.016f), 0.002f)
        .Box((0, 0.068f, 0), (0.064f, 0.008f, 0.038f), 0.003f)
        .Tint(0x3E4C40).Box((0, 0.044f, 0.018f), (0.046f, 0.028f, 0.002f))
        .Tint(0x0E1012).Row(5, (0, -0.007f, 0), () => m.Box((0, 0.02f, 0.018f), (0.044f, 0.003f, 0.002f)))
        .Tint(0x9098A0).Row(3, (0, -0.013f, 0), () => m.Row(3, (0.016f, 0, 0), () =>
            m.Box((-0.016f, -0.026f, 0.018f), (0.012f, 0.008f, 0.004f), 0.001f)))
        .Use(Rubber, Black).Lathe((0.019f, 0.074f, 0),
            [(0.008f, 0), (0.007f, 0.025f), (0.004f, 0.03f), (0.0035f, 0.1f), (0.005f, 0.108f)], 8)
        .Cylinder((-0.017f, 0.074f, 0), (-0.017f, 0.092f, 0), 0.008f).Box((0, 0.015f, -0.021f), (0.022f, 0.08f, 0.006f), 0.002f)))
    {
        // The display lies outside the turned shape and so has its own half turn. Its pivot must
        // follow the shape: the height is 0.045 + 0.044 = 0.089, and the depth of 0.0195 is the
        // screen's face at 0.019 plus half the display's thickness.
        Parts =
            [new(Radio.Display, (0, 0.089f, -0.0195f), m => m.Use(Plastic, 0x8CE890).Glow().Box(default, (0.044f, 0.026f, 0.001f))
            .Text("CH 01", (0, 0, 0.001f), 0.016f, 0x0C2410, fit: 0.04f)) { Turn = (0, 180, 0) }],
        InView = new((0.19f, -0.16f, 0.38f), (6, 14, 4)),
        Hands = (hands, radio) => hands.Right(radio, (0.006f, -0.005f, 0), (0, -25, 0), Grip.Cup),
        Clips = [Raise, Pressing()],
        FloorTurn = (90, 0, 0),
        FloorScale = 1.6f,
        IconTurn = (-22, 6, -24),
    };

    /// <summary>
    /// The text is the icon's key in the catalog and nothing more; the model names come from each
    /// design's Look.
    /// </summary>
    public static Catalog AddEquipment(this Catalog catalog) => catalog
        .AddItem("item_cross", Cuffs)
        .AddItem("item_flashlight", Torch)
        .AddItem("item_radio", Transceiver)
        .AddSounds(ItemSounds.Cuffs, ItemSounds.RadioOn, ItemSounds.RadioOff);

    /// <summary>
    /// Makes a new clip at each call, so the switch sound that Torch adds cannot turn up in the
    /// radio's clip. Both tracks end at zero, which leaves the item in its resting pose.
    /// </summary>
    private static Clip Pressing() => new Clip("switch", 0.2f)
        .Move(Held, (0, 0), (0.06f, 0, -0.005f, 0.003f), (0.2f, 0)).Turn(Held, (0, 0), (0.06f, 1, 0, -2), (0.2f, 0));

    // The lock, with its keyhole, and the bow.
    private static void Cuff(MeshBuilder m) => m
        .Extrude(-0.006f, 0.006f,
            [(-0.012f, 0.038f), (-0.034f, 0.056f), (-0.03f, 0.074f), (0, 0.064f), (0.03f, 0.074f), (0.034f, 0.056f),
            (0.012f, 0.038f)], 0.002f)
        .Torus((0, 0.096f, 0), (0, 0, 1), 0.036f, 0.005f, 18)
        .Cylinder((-0.03f, 0.116f, -0.007f), (-0.03f, 0.116f, 0.007f), 0.007f, sides: 8)
        .Tint(Black).Cylinder((0, 0.051f, -0.0065f), (0, 0.051f, 0.0065f), 0.004f, sides: 6);
}
