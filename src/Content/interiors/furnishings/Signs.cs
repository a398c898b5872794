/*
 * Makes the boards, stencils, plates and framed prints that carry words or pictures. The methods
 * return a new Prop that draws its backing first, if it has one, and then the text or print
 * slightly in front of it. Poster and FloorPlan only choose a print and a width, and leave the
 * rest to Framed.
 */
namespace Undervault.Content.Interiors.Furnishings;

/// <summary>Everything that is there to be read.</summary>
public static class Signs
{
    /// <summary>A lit board with a coloured tab.</summary>
    public static Prop Board(string text, int rgb = Props.Teal)
    {
        // The board grows with its text: seven letters give 1.94. The text must fit in 0.45 less,
        // 1.49, and is shifted left to keep clear of the tab at the right end.
        var width = 0.75f + text.Length * 0.17f;
        return new(m => m.Use(Props.Paint, 0x1A1F23).Box((0, 0, 0.04f), (width, 0.5f, 0.08f), hide: Faces.Back)
            .Tint(rgb).Glow(0.8f).Box((width / 2 - 0.14f, 0, 0.085f), (0.16f, 0.38f, 0.01f), hide: Faces.Back)
            .Text(text, (-0.11f, 0, 0.088f), 0.33f, 0xE8F4F2, glow: 0.85f, fit: width - 0.45f))
        { Width = width, Hangs = 3.62f };
    }

    /// <summary>Large letters painted on a wall, over a smaller line.</summary>
    public static Prop Stencil(string text, string line = "", float size = 0.9f, int rgb = 0x24585C) =>
        new(m => m.Text(text, (0, 0, 0.008f), size, rgb).Text(line, (0, -size * 0.62f, 0.008f), size * 0.27f, rgb))
        { Width = MathF.Max(text.Length * 0.55f, line.Length * 0.15f) * size, Hangs = 2.85f };

    /// <summary>The plate beside a containment chamber.</summary>
    public static Prop Placard(string subject, string grade, string advice, int rgb = Props.Red) => new(m => m
        .Use(Props.Paint, 0xE2E0D6).Box((0, 0, 0.015f), (1.5f, 1, 0.03f), hide: Faces.Back)
        .Tint(rgb).Box((0, 0.33f, 0.03f), (1.44f, 0.28f, 0.01f), hide: Faces.Back).Text(grade, (0, 0.33f, 0.04f), 0.2f, fit: 1.3f)
        .Print(Prints.Warning, (0.5f, -0.04f, 0.036f), 0.36f).Text(subject, (-0.2f, -0.04f, 0.036f), 0.28f, 0x1C2024, fit: 0.95f)
        .Text(advice, (0, -0.36f, 0.036f), 0.11f, 0x1C2024, fit: 1.36f))
    { Width = 1.5f, Hangs = 2.3f };

    /// <summary>
    /// Numbers past the last poster wrap round to the first; which must not be negative, as the
    /// remainder would be negative too.
    /// </summary>
    public static Prop Poster(int which) => Framed(Prints.Posters[which % Prints.Posters.Length], 0.85f);

    public static Prop FloorPlan => Framed(Prints.FloorPlan, 1.5f);

    /// <summary>
    /// Has no backing, so the print is held 0.008 off the wall to stay visible.
    /// </summary>
    public static Prop Emblem(float size = 1.6f, int rgb = 0x24585C) =>
        new(m => m.Print(Prints.Emblem, (0, 0, 0.008f), size, Color.Hex(rgb))) { Width = size, Hangs = 2.8f };

    /// <summary>
    /// The height follows from the print's aspect, width over height: 1.5 wide at an aspect of 1.5
    /// is 1 high. The frame shows 0.035 on each side.
    /// </summary>
    public static Prop Framed(Print print, float width) => new(m => m.Use(Props.Paint, Props.Dark)
        .Box((0, 0, 0.015f), (width + 0.07f, width / print.Aspect + 0.07f, 0.03f), hide: Faces.Back)
        .Print(print, (0, 0, 0.036f), width))
    { Width = width + 0.1f, Hangs = 2.4f };
}
