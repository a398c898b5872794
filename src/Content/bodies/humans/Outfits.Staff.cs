/*
 * Dresses a Tailor as a test subject, a researcher, a guard or an administrator. Each method sets
 * its colours, sets a skin tone if skin will show, and then runs a chain of garment calls from the
 * body outwards, with badges, tools and headgear drawn by callbacks in the frame the tailor
 * provides. Layers are kept apart by bulk, which is shared between both sides of a ring, and by
 * lift, which is measured from the bare trunk's surface; a garment made thicker therefore needs a
 * larger lift for whatever is pinned on it. The shoulder strap helper also serves the armoured
 * outfit of this class.
 */
using static Undervault.Content.Bodies.Humans.Tailor;

namespace Undervault.Content.Bodies.Humans;

/// <summary>What each class of people looks like. Colour and outline tell them apart from afar.</summary>
public static partial class Outfits
{
    /// <summary>An orange jumpsuit with rolled sleeves, a bar code and an ankle tag.</summary>
    public static void TestSubject(Tailor t)
    {
        const int Orange = 0xF07A1A, Seam = 0xB85410, Ink = 0x24221F, Calico = 0xE4DFD2;
        var m = t.Mesh;
        // Needed before the chain, which draws the face, hands and bare forearms in this colour.
        t.Complexion = 0xD29C78;
        // Ending the sleeves at 1.07 puts the cuff from 1.066 to 1.11 and leaves skin from there
        // down to the wrist. The ankle tag's band and box both pass only: -1, which keeps them
        // together on the left leg. The back's bar code has a negative lift, so its panel stands
        // just 0.002 out of the cloth.
        t.Skull().Face(brows: 0x2E2118, frown: 9).Hair(0x33261C, 0.005f).Jaw(0xA98368, top: -0.082f, 0.0012f).Hands()
            .Shirt(Orange).Collar(Seam).Sleeves(Orange, Seam, end: 1.07f).Trousers(Orange, bulk: 0.004f).Belt(Seam, Seam, 0.012f)
            .Strap(Calico, (0, 1.43f), (0, 1.5f), 0.06f, 0.003f).Strap(Ink, (0, 1.07f), (0, 1.43f), 0.012f)
            .ArmBand(Cloth, Ink, 1.29f, 1.32f, 0.02f).ArmBand(Cloth, Calico, 1.32f, 1.335f, 0.02f)
            .LegBand(Cloth, Calico, 0.3f, 0.325f, 0.008f).LegBand(Cloth, Seam, 0.115f, 0.15f, 0.018f)
            .Boots(0x34363C, Calico, top: 0, laces: Calico)
            .Pin(0.088f, 1.32f, () => t.Pouch(Orange, 0.085f, 0.095f, 0.008f))
            .Pin(-0.088f, 1.34f, () => BarCode(0.09f, 0.055f))
            .Pin(0, 1.33f, () => BarCode(0.17f, 0.11f), lift: -0.003f, side: -1)
            .OnLeg(0.72f, 90, () => t.Pouch(Orange, 0.1f, 0.13f, 0.016f))
            .OnLeg(0.5f, 0, () => m.Use(Cloth, Seam).Box(default, (0.085f, 0.12f, 0.02f), 0.008f))
            .LegBand(Gear, Ink, 0.17f, 0.2f, 0.022f, only: -1)
            .OnLeg(0.185f, 70, () => m.Use(Gear, Ink).Box((0, 0, 0.02f), (0.05f, 0.055f, 0.03f), 0.006f)
                .Tint(0xFF3020).Glow().Box((0, 0.008f, 0.036f), (0.012f, 0.012f, 0.004f)), only: -1);

        // Draws around the origin of the current frame, so it has to be called from within a Pin
        // callback.
        void BarCode(float width, float height)
        {
            // The panel's face is at z 0.005 and the bars reach 0.0065, which keeps them visible
            // on top of it. The tint left here colours the bars.
            m.Use(Cloth, Calico).Box(default, (width, height, 0.01f)).Tint(Ink);
            // Subtracting 3.5 centres the eight bars: on a panel 0.09 wide their middles run from
            // -0.033 to 0.033. Their widths depend on the index and scale with the panel, so the
            // chest and the back show the same pattern at two sizes.
            for (var bar = 0; bar < 8; bar++)
                m.Box(((bar - 3.5f) * width / 9.5f, 0, 0.003f),
                    (width * (0.025f + 0.055f * Noise.Hash(bar, 3)), height * 0.7f, 0.007f));
        }
    }

    /// <summary>A long white coat over shirt and tie, with glasses and a pass.</summary>
    public static void Researcher(Tailor t)
    {
        const int Coat = 0xF4F4EE, Fold = 0xD2D4D0, Shirt = 0x7FA6C8, Tie = 0xE8C520, Grey = 0x9A9690;
        var m = t.Mesh;
        t.Complexion = 0xE6B99A;
        // The tailor's Shirt makes the body of the coat here, and the blue shirt is only a strip
        // down the front. The lifts order the layers: coat 0.006 (half its bulk), shirt 0.014, tie
        // 0.019, lapels 0.021. A coat's hem must lie below 0.74, the last fixed row of CoatTails,
        // or its rows would double back. The spectacle rings are centred at x 0.034 to match eyes
        // at 0.035.
        t.Skull().Face(Grey, iris: 0x3C5A70, frown: -4).Hair(Grey, 0.013f, brow: 0.076f).Hands(glove: 0x6FB4DC)
            .Shirt(Coat, 0.012f).Collar(Fold).Sleeves(Coat, Fold, bulk: 0.022f).CoatTails(Coat, hem: 0.56f)
            .Trousers(0x3E424C).Belt(0x2A1E18, bulk: 0.008f).Boots(0x4A2E1E, 0x1C1612, top: 0, laces: 0x1C1612)
            .Strap(Shirt, (0, 1.07f), (0, 1.5f), 0.085f, 0.014f).Strap(Tie, (0, 1.16f), (0, 1.48f), 0.03f, 0.019f)
            .Strap(Fold, (0.04f, 1.16f), (0.068f, 1.46f), 0.042f, 0.021f)
            .Strap(Fold, (-0.04f, 1.16f), (-0.068f, 1.46f), 0.042f, 0.021f)
            .Strap(Fold, (0, 1.07f), (0, 1.46f), 0.006f, 0.008f, side: -1)
            .Pin(0, 1.11f, () => m.Use(Cloth, Fold).Box(default, (0.2f, 0.035f, 0.03f), 0.006f), side: -1)
            .Pin(-0.118f, 1.3f, () => m.Use(Cloth, Fold).Box(default, (0.07f, 0.08f, 0.012f))
                .Use(Gear, 0xC03028).Cylinder((-0.015f, 0.02f, 0.007f), (-0.015f, 0.07f, 0.004f), 0.005f, sides: 5)
                .Tint(0x2848A0).Cylinder((0.004f, 0.02f, 0.007f), (0.004f, 0.064f, 0.004f), 0.005f, sides: 5), lift: 0.006f)
            .Pin(0.118f, 1.31f, () => m.Use(Gear, Tie).Box(default, (0.05f, 0.07f, 0.01f))
                .Tint(0x30343C).Box((0, 0.008f, 0.003f), (0.026f, 0.03f, 0.007f)), lift: 0.008f)
            .OnHead(() => m.Use(Gear, 0x22201E).Box((0, 0.006f, 0.113f), (0.02f, 0.004f, 0.004f)).BothSides(() => m
                .Torus((0.034f, 0, 0.11f), (0.15f, 0, 1), 0.023f, 0.0028f, sides: 8, tubeSides: 4)
                .Pipe(0.0028f, [(0.056f, 0.005f, 0.107f), (0.08f, 0.007f, 0.07f), (0.083f, 0.008f, -0.01f)], sides: 4)
                .Use(Cloth, Grey).Beam((0, -0.054f, 0.108f), (0.028f, -0.061f, 0.101f), 0.012f, 0.013f, 0.003f)));
    }

    /// <summary>A grey uniform with a peaked cap, a black vest and a duty belt.</summary>
    public static void Guard(Tailor t)
    {
        const int Grey = 0x9A9EA4, Slate = 0x565A62, Black = 0x26282C, Brass = 0xD8B048, Reflective = 0xDDE2E0;
        var m = t.Mesh;
        // Shows on the face, on the arms below the short sleeves and on the fingers that the
        // gloves leave free.
        t.Complexion = 0x9A6646;
        // The boots rise to 0.25 and the trousers end at 0.2, so the thicker shaft covers the hem.
        // The vest's bulk of 0.035 puts its front 0.0175 out, the reflective band's 0.04 puts it
        // at 0.02, and the badge's lift of 0.017 rests it on the vest. The six letters on the back
        // step by 0.028 from -0.07 to 0.07, which centres them.
        t.Skull().Face(brows: 0x16120F).Hair(0x1A1512, 0.004f).Jaw(0x3A2A20, top: -0.084f, 0.003f).Hands(Black, fingerless: true)
            .Shirt(Grey).Collar(Grey).Sleeves(Grey, Slate, end: 1.22f).Trousers(Slate, hem: 0.2f)
            .Boots(Black, 0x141416, top: 0.25f, laces: Slate)
            .Wrap(Cloth, Black, 1.08f, 1.42f, 0.035f).Wrap(Gear, Reflective, 1.245f, 1.275f, 0.04f)
            .Strap(Black, (0, 1.42f), (0, 1.49f), 0.026f, 0.006f).Belt(0x18181A)
            .Pin(-0.085f, 1.355f, () => m.Use(Gear, Brass).Extrude(0, 0.008f,
                [(-0.022f, 0.025f), (0.022f, 0.025f), (0.022f, -0.008f), (0, -0.03f), (-0.022f, -0.008f)]), lift: 0.017f)
            .Pin(0.09f, 1.36f, () => Walkie(m), lift: 0.02f)
            .Pin(0, 1.35f, () => m.Use(Cloth, Reflective).Box(default, (0.2f, 0.06f, 0.012f))
                .Tint(Black).At((-0.07f, 0, 0.004f), () =>
                    m.Row(6, (0.028f, 0, 0), () => m.Box(default, (0.017f, 0.034f, 0.006f)))), 0.017f, side: -1)
            .OnBelt(-48, () => t.Pouch(Black, 0.06f, 0.08f, 0.035f)).OnBelt(150, () => t.Pouch(Black, 0.09f, 0.07f, 0.035f))
            .OnBelt(-100, () => m.Use(Gear, Black).Cylinder((0, 0.07f, 0.025f), (0, -0.3f, 0.05f), 0.014f, sides: 6))
            .OnBelt(90, () => m.Use(Gear, Black).Box((0, -0.06f, 0.028f), (0.06f, 0.19f, 0.04f), 0.01f, taper: (1.4f, 1)))
            .OnArm(1.36f, 90, () => m.Use(Cloth, Black).Box(default, (0.055f, 0.065f, 0.012f), 0.005f).Tint(Brass)
                .Box(default, (0.026f, 0.03f, 0.016f)))
            .OnHead(() => m
                .Use(Cloth, Black).Loft([MeshBuilder.Ring((0, 0.04f, 0.004f), 0.174f, 0.216f, 12, 0.2f),
                    MeshBuilder.Ring((0, 0.074f, 0.004f), 0.174f, 0.216f, 12, 0.2f)])
                .Tint(Grey).Loft([MeshBuilder.Ring((0, 0.074f, 0.004f), 0.176f, 0.218f, 12, 0.2f),
                    MeshBuilder.Ring((0, 0.112f, 0.014f), 0.216f, 0.254f, 12),
                        MeshBuilder.Ring((0, 0.132f, 0.012f), 0.17f, 0.21f, 12)])
                .Use(Gear, Brass).Box((0, 0.084f, 0.124f), (0.028f, 0.034f, 0.012f), 0.004f)
                .Tint(0x141416).At((0, 0.048f, 0.07f), () => m.Slab(-0.004f, 0.004f,
                    [(-0.082f, 0), (-0.074f, 0.07f), (-0.035f, 0.102f), (0.035f, 0.102f), (0.074f, 0.07f), (0.082f, 0)]),
                        pitch: 11));
        m.BothSides(() => ShoulderStrap(t, Black, 0.06f));
        // The lift is about half the vest's bulk, as for the badge; at less the pouches would sink
        // into the vest.
        m.BothSides(() => t.Pin(0.065f, 1.16f, () => t.Pouch(0x34373C, 0.085f, 0.1f, 0.028f), lift: 0.017f));
    }

    /// <summary>An administrator: a long mauve coat and a smooth porcelain mask.</summary>
    public static void Administrator(Tailor t)
    {
        const int Mauve = 0xA59AB2, Plum = 0x4A3E5C, Night = 0x221E2A, Porcelain = 0xF0ECF2, Light = 0xC9A0FF;
        var m = t.Mesh;
        // No Face is called, because the mask hides the front of the covered skull. Strap keeps x
        // as the body's own x on either side, so giving front and back the same end points takes
        // the sash over one shoulder, at x -0.11. The mask's rings are deepest at eye level,
        // 0.118, and shrink to 0.0985 at y -0.13, while the ramp narrows them towards the chin.
        t.Skull(cover: Night).Hands(Porcelain).Shirt(Mauve, 0.012f).Collar(Plum, height: 0.1f).Sleeves(Mauve, Plum, bulk: 0.024f)
            .CoatTails(Mauve, hem: 0.42f).Trousers(Night).Boots(Night, 0x121014, top: 0.4f, laces: Plum)
            .Wrap(Cloth, Plum, 1.05f, 1.14f, 0.052f).Strap(Plum, (0.1f, 1.14f), (-0.11f, 1.47f), 0.06f, 0.014f)
            .Strap(Plum, (0.1f, 1.14f), (-0.11f, 1.47f), 0.06f, 0.014f, side: -1)
            .Pin(-0.035f, 1.35f, () => m.Use(Gear, Light).Glow().Torus(default, (0, 0, 1), 0.02f, 0.006f, 8, 4), lift: 0.018f)
            .OnArm(1.45f, 90, () => m.Use(Cloth, Plum).Box((0, 0.028f, -0.04f), (0.12f, 0.026f, 0.13f), 0.01f))
            .Hair(0xDAD6E0, 0.014f, nape: -0.1f)
            .OnHead(() => m.Use(Gear, Porcelain).Loft([.. ((float[])[-0.13f, -0.1f, -0.055f, 0, 0.04f, 0.07f]).Select(y =>
                    MeshBuilder.Ring((0, y, 0.062f), 0.168f - 0.1f * Noise.Ramp(y, -0.03f, -0.15f),
                        0.118f - MathF.Abs(y) * 0.15f, 10, 0.25f))])
                .Tint(Plum).Box((0, -0.058f, 0.113f), (0.005f, 0.06f, 0.012f))
                .Tint(Light).Glow().BothSides(() => m.Beam((0.014f, 0, 0.12f), (0.056f, 0.008f, 0.108f), 0.008f, 0.008f)));
    }

    /// <summary>
    /// Drawn in the caller's frame with +z outwards. The case starts at z -0.002, slightly sunk
    /// into what it hangs on, and the light stands 0.0015 proud of its front.
    /// </summary>
    private static void Walkie(MeshBuilder m) => m
        .Use(Gear, 0x18181A).Box((0, 0, 0.012f), (0.042f, 0.07f, 0.028f), 0.005f)
        .Cylinder((0.012f, 0.03f, 0.012f), (0.012f, 0.11f, 0.012f), 0.004f, sides: 4)
        .Tint(0x50FF70).Glow().Box((-0.008f, 0.02f, 0.026f), (0.012f, 0.007f, 0.003f));

    /// <summary>
    /// The outline is given as (z, y) pairs, up the chest, over the shoulder and down the back.
    /// Both ends stop at 1.39, below the vests' top edges at 1.42 and 1.43, so strap and vest
    /// overlap. It makes one strap at positive x, and callers wrap it in BothSides.
    /// </summary>
    private static void ShoulderStrap(Tailor t, int rgb, float width) => t.OnTrunk(Cloth, rgb).Profile(width,
        [(0.128f, 1.39f), (0.105f, 1.45f), (0.055f, 1.508f), (-0.07f, 1.508f), (-0.11f, 1.45f), (-0.122f, 1.39f)], x: 0.115f);
}
