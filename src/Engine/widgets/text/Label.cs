using Undervault.Engine.Widgets.Drawing;

namespace Undervault.Engine.Widgets.Text;

/// <summary>
/// Shows a text. Set what a player typed through <see cref="RichText.Literal"/>, or switch <see cref="Rich"/> off.
/// </summary>
public sealed partial class Label(string text = "") : Graphic, IContent
{
    private const float SmallestScale = 0.6f;

    // How wide an outline is, as a share of the letters' size, and no thinner than a pixel or so of the canvas.
    private const float EdgeShare = 0.05f, ThinnestEdge = 2;


    private TextBlock? natural, wrapped, shrunk;
    private (TextSetting Setting, Vector2 Room, float Scale) fitted;

    public string Text { get; set => field = value ?? ""; } = text;
    public float Size { get; set; } = 26;

    /// <summary>Enlarges the whole text, also where its tags give a size of their own.</summary>
    public float Zoom { get; set; } = 1;

    public FontFamily Family { get; set; }
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public bool Capitals { get; set; }

    /// <summary>Extra room after each letter, as a fraction of the size.</summary>
    public float Tracking { get; set; }

    public float LineSpacing { get; set; } = 1;
    public Anchor Align { get; set; } = Anchor.Left;
    public bool Rich { get; set; } = true;
    public bool Wraps { get; set; } = true;

    /// <summary>Gets somewhat smaller where it would not fit, as a longer translation may not.</summary>
    public bool Shrinks { get; set; }

    /// <summary>
    /// An edge round the letters, dark round light ones and light round dark ones, so that text over the world reads on
    /// any wall in its own colour.
    /// </summary>
    public bool Outlined { get; set; }

    /// <summary>The text as it reads on screen.</summary>
    public string PlainText => Rich ? RichText.Plain(Text) : Text;

    /// <summary>The value of the link tag at a point of the canvas, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        var widget = Entity.Require<Widget>();
        var block = Fit(widget.Area.Size);
        foreach (var line in block.Lines)
        {
            var local = widget.Unturned(point) - Corner(widget.Laid, block, line);
            foreach (var letter in block.Letters[line.Letters])
            {
                if (letter.Style.Link is { } link
                    && new Rect(letter.X, line.Area.Min.Y, letter.Advance, line.Area.Height).Contains(local))
                    return Text[link].Trim('"');
            }
        }

        return null;
    }

    /// <summary>How tall the text is when it is set in that width.</summary>
    public float HeightAt(float width) => SetAt(width).Size.Y;

    Vector2 IContent.Measure(float width) => SetAt(width).Size;

    internal override void Paint(UiPainter painter, Rect area, Color color)
    {
        var block = Fit(area.Size);
        if (Editing is { } editing)
            area = PaintCaret(painter, area, block, editing, color);
        else if (!Wraps && block.Size.X > area.Width + 1)
            painter.CutSides(area);

        if (Outlined)
            PaintLines(painter, area, block, color, asEdge: true);
        PaintLines(painter, area, block, color, asEdge: false);
    }

    /// <summary>Black or white, whichever stands further from the ink, as the eye judges lightness.</summary>
    internal static Color EdgeFor(Color ink)
    {
        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        var lightness = Vector3.Dot(new(Linear(ink.R), Linear(ink.G), Linear(ink.B)), new(0.2126f, 0.7152f, 0.0722f));

        // Above this a letter stands further from black than from white.
        const float Middle = 0.179f;

        // Ink at half strength, as a name tag is, keeps a whole edge, or it would melt into a wall of its own colour.
        return (lightness > Middle ? Color.Black : Color.White).WithAlpha(Math.Min(2 * ink.A, 1));
    }

    private void PaintLines(UiPainter painter, Rect area, TextBlock block, Color color, bool asEdge)
    {
        foreach (var line in block.Lines)
        {
            var corner = Corner(area, block, line);
            if (!painter.MayShow(Rect.At(corner + line.Area.Min, line.Area.Size)))
                continue;

            foreach (ref readonly var letter in block.Letters[line.Letters])
            {
                var (pen, size) = (corner + new Vector2(letter.X, line.Baseline), letter.Style.Size);
                var ink = letter.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                var underline = new Rect(pen.X, pen.Y + size * 0.1f, letter.Advance, size * 0.06f);
                if (!asEdge)
                {
                    painter.Dip(ink);
                    if (!letter.IsSpace)
                        painter.Glyph(pen, letter.Font, letter.Rune, size);
                    if (letter.Style.Underline)
                        painter.Box(underline);
                    continue;
                }

                // The letter grown by the edge, one quad under each: a software renderer pays for every pixel twice at most.
                var width = Math.Max(ThinnestEdge, size * EdgeShare);
                painter.Dip(EdgeFor(ink));
                if (!letter.IsSpace)
                    painter.Glyph(pen, letter.Font, letter.Rune, size, edge: width);

                if (letter.Style.Underline)
                    painter.Box(underline.Grown(width));
            }
        }
    }

    // A line that is too long shows its beginning, however it is aligned.
    private Vector2 Corner(Rect area, TextBlock block, in TextBlock.Line line) =>
        area.Min + new Vector2(Math.Max(area.Width - line.Area.Width, 0), area.Height - block.Size.Y) * Align.Fraction;

    private TextSetting Setting(float width, float scale = 1) => new(
        Text, Rich, Family, new TextStyle(Size, Bold, Italic), Capitals, Tracking, LineSpacing,
        Wraps ? width : float.PositiveInfinity, scale * Zoom);

    private TextBlock SetAt(float width)
    {
        var block = (natural ??= new()).Set(Setting(float.PositiveInfinity));
        return Wraps && block.Size.X > width ? (wrapped ??= new()).Set(Setting(width)) : block;
    }

    private TextBlock Fit(Vector2 room)
    {
        var block = SetAt(room.X);
        if (!Shrinks || Fits(block, room))
            return block;

        shrunk ??= new();
        if (fitted.Room != room || fitted.Setting != Setting(room.X))
        {
            var scale = 0.95f;
            while (scale > SmallestScale && !Fits(shrunk.Set(Setting(room.X, scale)), room))
                scale -= 0.05f;
            fitted = (Setting(room.X), room, scale);
        }

        return shrunk.Set(Setting(room.X, fitted.Scale));
    }

    private static bool Fits(TextBlock block, Vector2 room) =>
        !block.BreaksWord && block.Size.X <= room.X + 1 && (block.Lines.Length <= 1 || block.Size.Y <= room.Y + 1);
}
