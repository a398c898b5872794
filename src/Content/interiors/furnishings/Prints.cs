/*
 * Reserves a place on one of two sheets for each shared picture while the class is initialised.
 * PrintSheet.Add only records the drawing lambda, which runs later, when the sheet's texture is
 * painted. Static fields are set from top to bottom, so the sheets and colours must stand above
 * the pictures that use them, and the order of the pictures decides how they pack. A picture that
 * no longer fits makes Add throw, and then the whole class fails to initialise.
 */
using SkiaSharp;
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Interiors.Furnishings;

/// <summary>The letters, symbols, notices and stains that every zone shares.</summary>
public static class Prints
{
    // Letters, symbols and stains are white, and take their colour where they are shown: one byte a pixel holds them.
    private static readonly PrintSheet Marks = new("marks", 1024, 512);

    // Filled in this order, tallest first, so that all fits.
    private static readonly PrintSheet Sheet = new("prints", 1024, 512);

    /// <summary>
    /// Blood is handed to Poster while the fields are still being set, so it has to stay above
    /// Posters; declared below, it would still be the default colour.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x1C2024), Paper = Color.Hex(0xE4E0D2), Amber = Color.Hex(0xE2B020),
        Blood = Color.Hex(0xA82A22);
    private static readonly Color White = Color.White, Phosphor = Color.Hex(0x7FE8D0), Night = Color.Hex(0x0A2228);

    /// <summary>The characters from the space to 'Z', 80 pixels in size.</summary>
    internal static readonly Print[] Letters =
        [.. Enumerable.Range(' ', 'Z' - ' ' + 1)
            .Select(code => Marks.Add(60, 76, c => c.Words($"{(char)code}", 30, 38, 80, White, 58)))];

    /// <summary>
    /// The 59 letters pack fifteen to a row and leave one place at the end of the fourth. This
    /// fills it, ending at x 1000 of 1024, and is no taller than the letters, so it adds no height
    /// to their row.
    /// </summary>
    public static readonly Print Arrow =
        Marks.Add(76, 76, c => c.Shape(White, (4, 28), (38, 28), (38, 8), (72, 38), (38, 68), (38, 48), (4, 48)));

    public static readonly Print Keys = Marks.Add(120, 40, c =>
    {
        // Twelve keys a row, each 8 pixels wide in a cell of 10: key 13 falls in column 1 of row
        // 1, at (11, 11).
        for (var key = 0; key < 48; key++)
            c.Rect(key % 12 * 10 + 1, key / 12 * 10 + 1, 8, 8, White, 1);
    });

    /// <summary>
    /// The second factor is 1 up to 0.4 from the centre and 0 from 0.5 on, so the cloud fades out
    /// before the sides of the square could cut it.
    /// </summary>
    public static readonly Print Stain = Marks.Add(128, 128, c => Mist(c, (u, v) =>
        Ramp(Clouds(u, v, 4, 3, 4) - 1.1f * Vector2.Distance(new(u, v), new(0.5f)), 0.02f, 0.36f)
            * Ramp(Vector2.Distance(new(u, v), new(0.5f)), 0.5f, 0.4f)));

    /// <summary>
    /// Taking v from the noise lets each column run out at its own height. The sine clears the left
    /// and right edges, and the last factor clears the bottom.
    /// </summary>
    public static readonly Print Streaks = Marks.Add(128, 128, c => Mist(c, (u, v) =>
        Ramp(Blobs(u, v, 26, 1, 5) * 0.6f + Blobs(u, v, 7, 2, 6) * 0.4f - v, -0.15f, 0.7f) * float.SinPi(u) * (1 - v)));

    /// <summary>
    /// The power pulls the glow inwards: halfway out, a ramp of 0.5 becomes about 0.35.
    /// </summary>
    public static readonly Print Halo = Marks.Add(128, 128, c => Mist(c, (u, v) =>
        MathF.Pow(Ramp(Vector2.Distance(new(u, v), new(0.5f)), 0.5f, 0), 1.5f)));

    /// <summary>
    /// The ramp spans only 0.05, against 0.34 for Stain, which gives a crisp outline in place of a
    /// soft one.
    /// </summary>
    public static readonly Print Splash = Marks.Add(128, 128, c => Mist(c, (u, v) =>
        Ramp(Clouds(u, v, 7, 8, 3) - 1.15f * Vector2.Distance(new(u, v), new(0.5f)), 0.22f, 0.27f)));

    /// <summary>The facility's mark: a vault door under a line of ground.</summary>
    public static readonly Print Emblem =
        Marks.Add(128, 128, c => c.Disc(64, 64, 58, White, 6).Line(White, 7, (20, 42), (108, 42))
        .Shape(White, (30, 52), (48, 52), (64, 84), (80, 52), (98, 52), (64, 112)).Disc(64, 25, 7, White));

    /// <summary>
    /// Each lambda draws in the pixels of the whole poster. The title block ends at y 50 and the
    /// line of words is centred on 172, so pictures must keep between them.
    /// </summary>
    public static readonly Print[] Posters =
    [
        Poster(Color.Hex(0x1F7478), "STAY ALERT", "REPORT ALL ANOMALIES", c => c.Disc(80, 106, 30, Ink, 7).Disc(80, 106, 13, Ink)
            .Line(Ink, 6, (56, 84), (22, 106), (56, 128)).Line(Ink, 6, (104, 84), (138, 106), (104, 128))),
        Poster(Blood, "DANGER", "NEVER ENTER ALONE", c => c.Shape(Ink, (80, 60), (132, 150), (28, 150))
            .Shape(Amber, (80, 74), (120, 144), (40, 144)).Words("!", 80, 118, 56, Ink)),
        Poster(Color.Hex(0x2A4E86), "NOTICE", "CARRY YOUR KEYCARD", c => c.Rect(30, 74, 100, 64, Color.Hex(0x2A4E86), 7)
            .Disc(56, 100, 10, Paper).Rect(42, 112, 28, 16, Paper, 6).Rect(82, 92, 38, 6, Paper).Rect(82, 106, 28, 6, Amber)),
        Poster(Color.Hex(0x2F7A44), "IN A BREACH", "WALK. DO NOT LOOK BACK.", c => c.Rect(92, 66, 42, 84, Ink, 0, 6)
            .Disc(62, 78, 9, Ink).Line(Ink, 8, (60, 92), (54, 118), (70, 130), (72, 148)).Line(Ink, 8, (54, 118), (36, 146))
            .Line(Ink, 6, (38, 108), (58, 94), (78, 108))),
    ];

    public static readonly Print FloorPlan = Sheet.Add(288, 216, c =>
    {
        c.Rect(0, 0, 288, 216, Paper).Rect(0, 0, 288, 34, Ink).Words("EVACUATION PLAN", 144, 17, 24, Paper);
        for (var cell = 0; cell < 24; cell++)
        {
            var (x, y) = (34 + cell % 6 * 44, 62 + cell / 6 * 42);
            // Lines run right and down from each grid point. The last column and the last row get
            // a length of 0, so that nothing leaves the grid; the hash drops some of the others,
            // the same ones each time.
            c.Line(Color.Hex(0x5F8F90), 7, (x, y), (x + (cell % 6 < 5 && Hash(cell, 1) > 0.25f ? 44 : 0), y))
                .Line(Color.Hex(0x5F8F90), 7, (x, y), (x, y + (cell < 18 && Hash(cell, 2) > 0.4f ? 42 : 0)));
            if (Hash(cell, 3) > 0.55f)
                c.Rect(x - 12, y - 10, 24, 20, Color.Hex(0x1F5458));
        }
        // This is the grid point of cell 14: column 2 gives x 122, row 2 gives y 146.
        c.Disc(122, 146, 8, Blood);
    });

    public static readonly Print Warning = Sheet.Add(128, 128, c => c.Shape(Ink, (64, 6), (126, 118), (2, 118))
        .Shape(Amber, (64, 22), (112, 110), (16, 110)).Words("!", 64, 78, 70, Ink));

    public static readonly Print Clock = Sheet.Add(128, 128, c =>
    {
        c.Disc(64, 64, 62, Paper).Line(Ink, 5, (44, 44), (64, 64), (98, 36));
        // As y grows downwards, hour 0 lands at the bottom, (64, 116). The ring looks the same
        // either way up, with a larger dot at each quarter.
        for (var hour = 0; hour < 12; hour++)
            c.Disc(64 + 52 * float.SinPi(hour / 6f), 64 + 52 * float.CosPi(hour / 6f), hour % 3 == 0 ? 4 : 2.5f, Ink);
    });

    public static readonly Print Page =
        Sheet.Add(96, 128, c => SmallPrint(c.Rect(0, 0, 96, 128, Paper).Rect(10, 10, 46, 7, Ink), 10, 28, 76, 11, Ink));

    /// <summary>
    /// The order matters to Props: ControlDesk cycles its second screen through the first three,
    /// and Computer gives off red light for index 3, the failure screen.
    /// </summary>
    public static readonly Print[] Screens =
    [
        Screen("STATUS", c => SmallPrint(c, 10, 30, 130, 10, Phosphor)),
        Screen("VITALS", c =>
            SmallPrint(c.Line(Phosphor, 2,
                [.. Enumerable.Range(0, 36).Select(i => (8f + i * 4, 56 + (Hash(i, 7) - 0.5f) * (i % 7 < 2 ? 56 : 8)))]),
            10, 90, 130, 2, Phosphor)),
        Screen("LOAD", c =>
        {
            // The negative height makes a bar grow upwards from y 104. It is at most 74 tall, so
            // it stops at 30, below the title bar.
            for (var bar = 0; bar < 9; bar++)
                c.Rect(12 + bar * 15.5f, 104, 11, -14 - 60 * Hash(bar, 9), bar == 6 ? Amber : Phosphor);
        }),
        Sheet.Add(160, 112, c => c.Rect(0, 0, 160, 112, Color.Hex(0x3A0A08)).Rect(8, 26, 144, 58, Color.Hex(0xFF5040), 0, 3)
            .Words("CONTAINMENT", 80, 44, 21, Color.Hex(0xFF7060)).Words("FAILURE", 80, 67, 21, Color.Hex(0xFF7060))),
    ];

    public static readonly Print Scribbles = Sheet.Add(256, 112, c => SmallPrint(c, 150, 44, 90, 6, Color.Hex(0x28407A))
        .Words("TRIAL 14: NO SURVIVORS", 128, 18, 19, Blood).Line(Ink, 2, (16, 38), (16, 100), (128, 100))
        .Line(Color.Hex(0x28407A), 2, (18, 94), (44, 86), (62, 90), (86, 70), (104, 74), (122, 42)).Disc(120, 44, 9, Blood, 2));

    public static readonly Print Hazard = Sheet.Add(152, 38, c =>
    {
        c.Rect(0, 0, 152, 38, Amber);
        // Stripes repeat every 76 pixels and the print is two repeats wide, so bands set side by
        // side carry on the pattern. Starting at -38 fills the left corner, and the sheet clips
        // what hangs over.
        for (var x = -38; x < 152; x += 76)
            c.Shape(Ink, (x, 38), (x + 38, 0), (x + 76, 0), (x + 38, 38));
    });

    private static Print Poster(Color color, string title, string line, Action<SKCanvas> picture) => Sheet.Add(160, 216, c =>
    {
        picture(c.Rect(0, 0, 160, 216, Paper).Rect(6, 6, 148, 44, color).Words(title, 80, 28, 32, Paper, 136));
        SmallPrint(c.Words(line, 80, 172, 17, Ink, 144), 16, 190, 128, 2, Ink);
    });

    private static Print Screen(string title, Action<SKCanvas> content) => Sheet.Add(160, 112, c =>
        content(c.Rect(0, 0, 160, 112, Night).Rect(0, 0, 160, 20, Color.Hex(0x1F7478))
            .Words(title, 8, 10, 15, White, align: SKTextAlign.Left)));

    /// <summary>
    /// Bars 3 high, 8 apart, each 45 to 100 per cent of the width. The hash takes y as well as the
    /// line, so blocks that start at different heights get different ragged edges. Returns the
    /// canvas so that calls can be chained.
    /// </summary>
    private static SKCanvas SmallPrint(SKCanvas c, float x, float y, float width, int lines, Color color)
    {
        for (var line = 0; line < lines; line++)
            c.Rect(x, y + line * 8, width * (0.45f + 0.55f * Hash(line, (int)y)), 3, color.WithAlpha(0.6f));
        return c;
    }

    /// <summary>
    /// Density must stay within 0 to 1, because it is cast straight to a byte of alpha. The bitmap
    /// is always 128 by 128, so the print it fills must be that size too.
    /// </summary>
    private static void Mist(SKCanvas c, Func<float, float, float> density)
    {
        using var bitmap = new SKBitmap(128, 128);
        // Pixels run row by row: index 200 is column 72 of row 1, so u is 0.5625 and v about
        // 0.008.
        bitmap.Pixels = [.. Enumerable.Range(0, 128 * 128)
            .Select(i => SKColors.White.WithAlpha((byte)(255 * density(i % 128 / 128f, i / 128 / 128f))))];
        using var image = SKImage.FromBitmap(bitmap);
        c.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
