/*
 * Paints one texture for each entry of the Faces table and registers it as a material under the
 * card's item id, together with an icon of the shared card model wearing that material.
 * AddKeyCards is the way in: it hands Print to Textures.Drawn as the painter and adds the one
 * model last. Titles, colours and patterns come from the table, while tiers and rights are read
 * from the card object's currentKey, so the print follows what the card opens. Print works from
 * back to front, since later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Undervault.Content.Items;

/// <summary>One card model, and eighteen faces that show at a glance whose card it is and what it opens.</summary>
public static class KeyCardDesigns
{
    /// <summary>
    /// The picture on the card is 0.115 by 0.071, a ratio of about 1.62, close to the 400 by 250
    /// that Print lays out in, so shapes keep their proportions.
    /// </summary>
    private const float Long = 0.118f, Short = 0.074f, Thick = 0.003f;

    private static readonly Color Paper = Color.Hex(0xF2F0E8), Ink = Color.Hex(0x16181C), Gold = Color.Hex(0xD9B44A);

    /// <summary>
    /// The two numbers are the ground and then the band colour. A card gets a face only through an
    /// entry here.
    /// </summary>
    private static readonly Face[] Faces =
    [
        new(new KeyJanitor(), "JANITOR", 0xA99AD0, 0x51457A, Mark.Bars),
        new(new KeyAssistant(), "ASSISTANT", 0xA8D8C0, 0x2F6B55, Mark.Dots),
        new(new KeyScientist(), "SCIENTIST", 0xEBD566, 0x75631A, Mark.Rings),
        new(new KeyEngineer(), "ENGINEER", 0xE08A3C, 0x5E3310, Mark.Stripes),
        new(new KeyZoneManager(), "ZONE MANAGER", 0x2E9484, 0x0F403A, Mark.Bars),
        new(new KeyGuard(), "GUARD", 0x76808E, 0x272D38, Mark.Chevrons),
        new(new KeyRecruit(), "RECRUIT", 0x9CC4EC, 0x30567F, Mark.Chevrons),
        new(new KeyFieldAgent(), "FIELD AGENT", 0xB09C74, 0x4A3E26, Mark.Dots),
        new(new KeySeniorScientist(), "SENIOR SCIENTIST", 0xF0B020, 0x2B2410, Mark.Rings),
        new(new KeyContainmentSpecialist(), "CONTAINMENT", 0xC88680, 0x5E2624, Mark.Stripes),
        new(new KeyAnalyst(), "ANALYST", 0x8848B8, 0x321650, Mark.Dots),
        new(new KeyMTFOperative(), "MTF OPERATIVE", 0x3C84E0, 0x12305E, Mark.Chevrons),
        new(new KeyMTFCommander(), "MTF COMMANDER", 0x1C34A8, 0x9A7A1E, Mark.Chevrons),
        new(new KeyBreakingCard(), "// OVERRIDE //", 0x2C6A2A, 0x0C140C, Mark.Bars),
        new(new KeyFacilityManager(), "FACILITY MANAGER", 0xC42848, 0x520C1C, Mark.Bars),
        new(new KeySeniorEngineer(), "SENIOR ENGINEER", 0xC4501C, 0x1C1C1C, Mark.Stripes),
        new(new KeyFacilityDirector(), "DIRECTOR", 0xE6E6EA, 0x9A1420, Mark.Rings),
        new(new KeyMaster(), "MASTER", 0x1A1A1E, 0x9A7A1E, Mark.Rings),
    ];

    // It is pinched by its lower edge, with its face towards the holder.
    private static readonly ItemDesign Card = new(KeyCard.Look, m => m.At((-0.042f, 0.068f, 0.006f), () => m
        .Use(Material.Plain).Around(2, () => m.Picture((0, 0, Thick / 2 + 0.0003f), Long - 0.003f, Short - 0.003f))
        .Use(Materials.Plastic, 0xE8E8E0).Box(default, (Long, Short, Thick), bevel: 0.001f)))
    {
        InView = new((0.19f, -0.17f, 0.36f), (8, 14, 4)),
        Hands = (hands, card) => hands.Right(card, default, default, Grip.Pinch),
        FloorTurn = (90, 0, 0),
        FloorScale = 2.2f,
        IconTurn = (-14, 10, 10),
    };

    private enum Mark { Bars, Dots, Rings, Stripes, Chevrons }

    public static Catalog AddKeyCards(this Catalog catalog)
    {
        foreach (var face in Faces)
        {
            var (id, icon) = (face.Card.ItemID, face.Card.inventoryIconAdress);
            var picture = Textures.Drawn(id, 512, 256, canvas => Print(canvas, face));
            var print = new Material { Name = id, Gloss = 0.3f, Texture = picture };
            // Both entries capture the same material, so the card and its icon share one texture.
            catalog.Add(id, () => print).Add(icon, () => Card.Icon(icon, print));
        }

        return catalog.AddItem(icon: null, Card);
    }

    private static void Print(SKCanvas canvas, Face face)
    {
        var (ground, band, key) = (Color.Hex(face.Ground), Color.Hex(face.Band), face.Card.currentKey);
        // The layout is 400 by 250 but the texture is 512 by 256, so x grows by 1.28 and y by
        // 1.024. The picture's own shape undoes the stretch, and discs look round on the card.
        canvas.Scale(512 / 400f, 256 / 250f);
        canvas.Rect(0, 0, 400, 250, ground);
        // Drawn before the band and the lower strip, which cover the parts of the pattern that
        // stray under them.
        Decorate(canvas, face.Mark, Color.Lerp(ground, band, 0.45f));
        canvas.Rect(0, 0, 400, 66, band).Rect(0, 66, 400, 4, Paper).Words(face.Title, 200, 33, 44, Paper, fit: 370)
            .Rect(22, 92, 70, 54, Gold, corner: 8).Rect(43, 104, 28, 30, Gold * 0.6f, corner: 4, stroke: 3)
            .Line(Gold * 0.6f, 3, (24, 119), (43, 119)).Line(Gold * 0.6f, 3, (71, 119), (90, 119))
            .Rect(0, 190, 400, 60, Ink);

        Tier(canvas, 84, "CONT", key.Containment_Tier);
        Tier(canvas, 134, "ARMS", key.Armory_Tier);
        (string Name, bool Granted)[] rights =
            [("CHECK", key.Checkpoints), ("COMM", key.Intercom), ("EXIT", key.Exits), ("NUKE", key.Nuke)];
        // Refused rights are greyed rather than left out, so each keeps its place. The last box
        // runs from 300 to 388, leaving the same margin of 12 as the first.
        foreach (var (i, (name, granted)) in rights.Index())
        {
            canvas.Rect(12 + i * 96, 201, 88, 38, granted ? Paper : Color.Grey(0.2f), corner: 6)
                .Words(name, 56 + i * 96, 220, 24, granted ? Ink : Color.Grey(0.34f), fit: 78);
        }
    }

    private static void Tier(SKCanvas canvas, float top, string name, int tier)
    {
        canvas.Rect(200, top, 186, 42, Ink, corner: 21).Words(name, 243, top + 21, 21, Paper);
        // A tier of 0 lights no pip, 2 lights the first two, and anything from 3 up lights all
        // three.
        for (var pip = 0; pip < 3; pip++)
            canvas.Disc(298 + pip * 32, top + 21, 12, pip < tier ? Gold : Color.Grey(0.25f));
    }

    private static void Decorate(SKCanvas canvas, Mark mark, Color color)
    {
        for (var i = 0; i < 12; i++)
        {
            var x = i * 40 - 40;
            // The discard only gives the switch expression a place to go; the drawing is the
            // effect. Chevrons are the default arm, so a new Mark draws them until it has its own.
            // Rings centre on the gold chip at (57, 119) and grow to a radius of 358, enough to
            // reach the right edge.
            _ = mark switch
            {
                Mark.Bars => canvas.Rect(0, 76 + i * 20, 400, 7, color),
                Mark.Dots => canvas.Disc(x, 100, 9, color).Disc(x + 20, 130, 9, color).Disc(x, 160, 9, color),
                Mark.Rings => canvas.Disc(57, 119, 50 + i * 28, color, stroke: 7),
                Mark.Stripes => canvas.Line(color, 14, (x, 200), (x + 70, 60)),
                _ => canvas.Line(color, 11, (x, 70), (x + 36, 130), (x, 190)),
            };
        }
    }

    private sealed record Face(KeyCard Card, string Title, int Ground, int Band, Mark Mark);
}
