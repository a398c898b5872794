/*
 * Dresses a Tailor as one of two fighters, the armoured TaskForce or the hooded Insurgent. Each
 * method runs one long chain of garment calls and then adds a few pieces outside it. The callbacks
 * draw with t.Mesh, the same builder the tailor itself uses, so they land in the joint and frame
 * that Pin, OnArm, OnLeg, OnBelt or OnHead has just set up. Finish and colour also carry over from
 * one builder call to the next, so the order of calls inside a callback matters.
 */
using static Undervault.Content.Bodies.Humans.Tailor;

namespace Undervault.Content.Bodies.Humans;

public static partial class Outfits
{
    /// <summary>Blue fatigues under plate armour, a helmet with a lit visor, and a radio pack.</summary>
    public static void TaskForce(Tailor t)
    {
        const int Blue = 0x3864BC, Navy = 0x263A6C, Plate = 0x4C669E, Black = 0x1A1C22, Visor = 0x58D4FF, White = 0xD8E0EA;
        var m = t.Mesh;
        // The skull is covered in cloth and no Face is drawn, so helmet, mask and visor make up
        // the whole head, with Hair serving as the helmet's shell. Bulk is added to the full depth
        // of a ring, so the vest's 0.045 moves its front out by 0.0225, and the chest plate's lift
        // of 0.022 seats it on that surface.
        t.Skull(cover: Black).Hands(Black).Shirt(Blue).Sleeves(Blue, Black, bulk: 0.024f).Trousers(Blue, hem: 0.2f, bulk: 0.012f)
            .Boots(Black, 0x0E0E10, top: 0.28f, laces: Plate).Belt(Black, bulk: 0.034f)
            .Wrap(Cloth, Navy, 1.08f, 1.43f, 0.045f, squareness: 0.45f).Collar(Navy, height: 0.06f)
            .Pin(0, 1.34f, () => m.Use(Gear, Plate).Box(default, (0.27f, 0.17f, 0.05f), 0.018f, taper: (0.82f, 1))
                .Tint(White).BothSides(() => m.Beam((0, -0.018f, 0.024f), (0.05f, 0.018f, 0.024f), 0.008f, 0.016f)), lift: 0.022f)
            .Pin(0, 1.28f, () => m.Use(Cloth, Navy).Box((0, 0, 0.05f), (0.26f, 0.32f, 0.12f), 0.025f)
                .Use(Gear, Black).Cylinder((0.09f, 0.15f, 0.06f), (0.1f, 0.52f, 0.05f), 0.006f, 0.003f, sides: 4)
                .Tint(Visor).Glow().Box((0, 0.1f, 0.11f), (0.12f, 0.014f, 0.006f))
                .At((0, -0.05f, 0.11f), () => t.Pouch(Plate, 0.17f, 0.13f, 0.03f)), lift: 0.02f, side: -1)
            .OnArm(1.41f, 90, () => m.Use(Gear, Plate).Ellipsoid((0, 0.005f, -0.028f), (0.082f, 0.09f, 0.066f), 8)
                .Tint(White).Box((0, -0.01f, 0.03f), (0.06f, 0.018f, 0.016f)))
            .OnArm(1.03f, 110, () => m.Use(Gear, Plate).Box(default, (0.07f, 0.15f, 0.03f), 0.012f, taper: (1.2f, 1)))
            .OnLeg(0.51f, 0, () => m.Use(Gear, Plate).Box((0, 0, 0.008f), (0.11f, 0.14f, 0.05f), 0.02f))
            .OnLeg(0.35f, 0, () => m.Use(Gear, Navy).Box((0, 0, 0.004f), (0.08f, 0.17f, 0.03f), 0.012f))
            .LegBand(Cloth, Black, 0.74f, 0.765f, 0.02f).OnLeg(0.75f, 90, () => t.Pouch(Navy, 0.11f, 0.15f, 0.045f))
            .OnBelt(-62, () => t.Pouch(Navy, 0.06f, 0.09f, 0.045f)).OnBelt(62, () => t.Pouch(Navy, 0.06f, 0.09f, 0.045f))
            .Hair(Plate, 0.026f, brow: 0.03f, nape: -0.075f)
            .OnHead(() => m
                .Use(Gear, Black).Loft([MeshBuilder.Ring((0, -0.026f, 0.03f), 0.17f, 0.18f, 12, 0.4f),
                    MeshBuilder.Ring((0, 0.036f, 0.03f), 0.18f, 0.2f, 12, 0.4f)])
                .Box((0, 0.078f, 0.118f), (0.04f, 0.045f, 0.03f), 0.008f)
                .Box((0, -0.07f, 0.098f), (0.075f, 0.085f, 0.07f), 0.02f, taper: (0.7f, 0.7f))
                .BothSides(() => m.Tint(Navy).Cylinder((0.07f, -0.015f, 0), (0.112f, -0.015f, 0), 0.042f, 0.034f, sides: 8)
                    .Tint(Plate).Cylinder((0.03f, -0.08f, 0.09f), (0.072f, -0.092f, 0.116f), 0.026f, sides: 8))
                .Tint(White).Box((0, 0.134f, 0), (0.022f, 0.012f, 0.11f), 0.004f)
                .Tint(Visor).Glow(0.9f).Loft([MeshBuilder.Ring((0, -0.008f, 0.068f), 0.15f, 0.12f, 12, 0.5f),
                    MeshBuilder.Ring((0, 0.02f, 0.068f), 0.16f, 0.13f, 12, 0.5f)]));
        // The strap is drawn at one positive x and mirrored. The three pouches after it stand
        // 0.078 apart, and as Pouch makes its flap 0.005 wider than the 0.068 asked for, 0.005
        // stays free between flaps.
        m.BothSides(() => ShoulderStrap(t, Navy, 0.07f));
        foreach (var x in (float[])[-0.078f, 0, 0.078f])
            t.Pin(x, 1.165f, () => t.Pouch(Black, 0.068f, 0.125f, 0.036f), lift: 0.022f);
    }

    /// <summary>A green hooded jacket with a scarf over the face, canvas webbing and a bedroll.</summary>
    public static void Insurgent(Tailor t)
    {
        const int Green = 0x4C7A36, Moss = 0x34522A, Olive = 0x5C5E3C, Canvas = 0xA8925E, Leather = 0x4A3422, Scarf = 0x2A2C28;
        var m = t.Mesh;
        // Set before the chain, because Skull, Eyes, Sleeves and Hands read the complexion as they
        // draw; a later change would not recolour them.
        t.Complexion = 0xC8946C;
        t.Skull().Eyes(brows: 0x20180F, iris: 0x2F4A2A, frown: 14).Jaw(Scarf, top: -0.02f, 0.008f)
            .Hands(Leather, fingerless: true)
            .Shirt(Green, 0.014f).Sleeves(Green, Moss, bulk: 0.026f).CoatTails(Green, hem: 0.735f)
            .Trousers(Olive, hem: 0.2f, bulk: 0.014f)
            .Boots(Leather, 0x1C1612, top: 0.2f, laces: Canvas).LegBand(Cloth, Canvas, 0.2f, 0.34f, 0.024f)
            .LegBand(Cloth, Leather, 0.26f, 0.275f, 0.032f).Belt(Leather, bulk: 0.055f).Wrap(Cloth, Leather, 1.16f, 1.21f, 0.026f)
            .ArmBand(Cloth, 0x30D030, 1.27f, 1.33f, 0.034f, only: -1)
            .OnLeg(0.51f, 0, () => m.Use(Gear, Scarf).Ellipsoid((0, 0, 0.005f), (0.055f, 0.068f, 0.03f), 8))
            .OnBelt(110, () => m.Use(Gear, Olive).Ellipsoid((0, -0.04f, 0.06f), (0.055f, 0.075f, 0.038f), 8)
                .Tint(Scarf).Cylinder((0, 0.03f, 0.06f), (0, 0.055f, 0.06f), 0.016f, sides: 6))
            .OnBelt(-100, () => t.Pouch(Canvas, 0.11f, 0.12f, 0.07f))
            .Pin(0, 1.25f, () => m.At(default, () => t.Pouch(Canvas, 0.24f, 0.24f, 0.1f))
                .Use(Cloth, Olive).Cylinder((-0.22f, 0.17f, 0.07f), (0.22f, 0.17f, 0.07f), 0.058f, sides: 8)
                .Tint(Leather)
                .BothSides(() => m.Cylinder((0.1f, 0.17f, 0.07f), (0.12f, 0.17f, 0.07f), 0.062f, sides: 8)), side: -1)
            .OnHead(() => Hood(m.Use(Cloth, Green), lining: 0x141A10));
        // A cowl over the shoulders. It is bound to the trunk while the hood is bound to the head,
        // so it stays put when the head turns.
        t.OnTrunk(Cloth, Moss).Loft([MeshBuilder.Ring((0, 1.42f, 0), 0.4f, 0.27f, 12, 0.2f),
            MeshBuilder.Ring((0, 1.5f, -0.008f), 0.35f, 0.22f, 12), MeshBuilder.Ring((0, 1.57f, -0.01f), 0.16f, 0.16f, 12)]);
        // Only positive x is given, since the mirror supplies the other half. At height 1.2 the
        // strap's middle is at x 0.079, between the two pouches, which both lap over its edges.
        // The inner pouch starts at x 0.005, so it stops short of its mirror image.
        m.BothSides(() => t.Strap(Canvas, (0.06f, 1.07f), (0.11f, 1.42f), 0.036f, 0.014f)
            .Pin(0.04f, 1.2f, () => t.Pouch(Canvas, 0.07f, 0.16f, 0.04f), lift: 0.01f)
            .Pin(0.118f, 1.18f, () => t.Pouch(Canvas, 0.06f, 0.11f, 0.036f), lift: 0.01f));
    }

    // Arches from the brim back to a point, and then forward again inside as the lining.
    private static void Hood(MeshBuilder m, int lining)
    {
        // The ends are left uncapped so that the first arch stays open for the face.
        m.Loft([Arch(0.1f, 0.09f, 0.118f, 0.04f), Arch(0.104f, 0.104f, 0.138f, 0.04f), Arch(0.02f, 0.114f, 0.15f, 0.01f),
            Arch(-0.08f, 0.1f, 0.136f, 0), Arch(-0.135f, 0.055f, 0.09f, 0), Arch(-0.165f, 0.004f, 0.02f, -0.01f)], caps: false);
        // Row 0 repeats the arguments of the outer brim, so the lining meets it without a gap;
        // change the two together. The modulo makes point 10 the same as point 0, which closes the
        // ring.
        m.Tint(lining).Facing((0, 0, 1), Arch(0.035f, 0.108f, 0.142f, 0))
            .Sheet(10, 1, (point, row) =>
                (row == 0 ? Arch(0.1f, 0.09f, 0.118f, 0.04f) : Arch(0.03f, 0.09f, 0.118f, 0))[point % 10]);

        // Ten points 36 degrees apart, starting at the top, so this is a closed ring. Width and
        // height are half extents, and peak pushes the top forward and the bottom back. For the
        // brim, the top is at y 0.11, z 0.14 and the bottom at y -0.126, z 0.06.
        static Vector3[] Arch(float z, float width, float height, float peak) =>
        [
            .. Enumerable.Range(0, 10).Select(point => float.SinCosPi(point / 5f))
                .Select(turn => new Vector3(turn.SinPi * width, turn.CosPi * height - 0.008f, z + peak * turn.CosPi)),
        ];
    }
}
