/*
 * Builds the tablet as a plastic slab with rubber corners and a picture on its -z side, painted by
 * Print, and registers it through AddTablet under the icon address that an AmmoTablet carries. The
 * world model also gets a screen from GeneratorSequenceScreen, set 0.0015 in front of the picture
 * so that the two do not share a plane.
 */
using SkiaSharp;

namespace Undervault.Content.Items;

/// <summary>The facility tablet: a rugged slate, held by its right edge with its face towards the holder.</summary>
public static class TabletDesign
{
    /// <summary>
    /// The screen's ratio, 0.245 to 0.153, matches the 400 by 250 layout in Print; change them
    /// together or the picture stretches.
    /// </summary>
    private const float Wide = 0.28f, High = 0.19f, Thick = 0.014f, ScreenWide = 0.245f, ScreenHigh = 0.153f;

    private static readonly Vector3 Middle = new(-0.112f, 0.122f, 0.008f);

    private static readonly Material Face =
        new() { Name = "tablet face", Unlit = true, Texture = Textures.Drawn("tablet face", 512, 256, Print) };

    /// <summary>
    /// The rubber corners start 0.013 above the lower edge and step by High - 0.026, which puts the
    /// second pair as far below the upper edge. Picture faces +z, hence the half turn towards the
    /// holder.
    /// </summary>
    private static readonly ItemDesign Tablet = new(AmmoTablet.Look, m => m.At(Middle, () => m
        .Use(Materials.Plastic, 0x30363C).Box(default, (Wide, High, Thick), 0.004f)
        .Use(Materials.Rubber, 0xE0922A).BothSides(() => m.Row(2, (0, High - 0.026f, 0), () => m
            .Box((Wide / 2 - 0.005f, 0.013f - High / 2, 0), (0.02f, 0.036f, Thick + 0.006f), 0.004f)))
        .Use(Face).At((0, 0, -Thick / 2 - 0.0005f), () => m.Picture(default, ScreenWide, ScreenHigh), yaw: 180)))
    {
        InView = new((0.27f, -0.275f, 0.46f), (16, 12, 2)),
        Hands = (hands, tablet) => hands.Right(tablet, default, default, Grip.Pinch),
        FloorTurn = (90, 0, 0),
        FloorScale = 2,
        IconTurn = (-14, 10, 8),
        FinishWorldModel = model => model.Require<ItemModel>().Body
            .Add(GeneratorSequenceScreen.Build(ScreenWide).At(Middle - Vector3.UnitZ * (Thick / 2 + 0.002f))),
    };

    public static Catalog AddTablet(this Catalog catalog) => catalog.AddItem(new AmmoTablet().inventoryIconAdress, Tablet);

    private static void Print(SKCanvas canvas)
    {
        var (glow, tile) = (Color.Hex(0x8ED4F0), Color.Hex(0x16384A));
        canvas.Scale(512 / 400f, 256 / 250f);
        canvas.Rect(0, 0, 400, 250, Color.Hex(0x08161E)).Rect(0, 0, 400, 44, tile).Words("FACILITY TABLET", 200, 22, 28, glow)
            .Rect(24, 66, 166, 160, tile, corner: 8).Rect(210, 66, 166, 160, tile, corner: 8)
            .Disc(107, 126, 30, glow, stroke: 5).Line(glow, 5, (63, 126), (151, 126)).Line(glow, 5, (107, 82), (107, 170))
            .Words("WEAPONS", 107, 198, 24, glow).Words("FACILITY", 293, 198, 24, glow);
        // Each bar starts 17 higher and is 17 taller than the last, so all stand on y 166.
        // Together they span 247 to 339, centred on 293 like the word below.
        for (var bar = 0; bar < 4; bar++)
            canvas.Rect(247 + bar * 25, 140 - bar * 17, 17, 26 + bar * 17, glow);
    }
}
