/*
 * Lets a text field put a caret and a selection into its label. While Editing is set, Label.Paint
 * calls PaintCaret, which updates slid and returns the shifted area in which the letters are then
 * drawn. IndexAt adds the same slid, so a click matches the text as it was last painted.
 */
using Undervault.Engine.Widgets.Drawing;

namespace Undervault.Engine.Widgets.Text;

// What a label does for the text field that it belongs to: one line, slid along so that the caret stays in view.
public sealed partial class Label
{
    private const float CaretWidth = 2;

    private float slid;

    internal (int Caret, int SelectedFrom, bool CaretShows)? Editing { get; set; }

    /// <summary>The place in the text that lies nearest to a point of the canvas.</summary>
    internal int IndexAt(Vector2 point)
    {
        var widget = Entity.Require<Widget>();
        var block = SetAt(float.PositiveInfinity);
        var x = widget.Unturned(point).X - StartOfLine(widget.Laid, block) + (Editing is null ? 0 : slid);
        foreach (var letter in block.Letters)
        {
            // The middle of a letter decides: with X 10 and Advance 8, a point at 13 gives this
            // letter's index and one at 15 goes on to the next.
            if (x < letter.X + letter.Advance / 2)
                return letter.Index;
        }

        return Text.Length;
    }

    private Rect PaintCaret(UiPainter painter, Rect area, TextBlock block,
        (int Caret, int SelectedFrom, bool CaretShows) edit, Color color)
    {
        var (caret, other) = (XOf(block, edit.Caret), XOf(block, edit.SelectedFrom));
        var room = Math.Max(area.Width - CaretWidth, 0);
        // Keeps the old slide where it can, but leaves no blank room after the text and keeps the
        // caret inside. With room 100 and the caret at the end of a text 250 wide, 0 becomes 150;
        // moving the caret back to 200 leaves it at 150. Room is never negative, as Clamp throws
        // if its lower bound exceeds the upper.
        slid = Math.Max(Math.Clamp(Math.Min(slid, XOf(block, Text.Length) - room), caret - room, caret), 0);

        var (left, top, height) = (StartOfLine(area, block) - slid, area.Center.Y - Size * 0.6f, Size * 1.2f);
        painter.CutSides(area);
        painter.Dip(Node.Ui.Accent.WithAlpha(0.8f));
        painter.Box(new Rect(left + Math.Min(caret, other), top, Math.Abs(caret - other), height));
        painter.Dip(color);
        if (edit.CaretShows)
            painter.Box(new Rect(left + caret, top, CaretWidth, height));
        return Rect.At(area.Min - new Vector2(slid, 0), area.Size);
    }

    /// <summary>
    /// Text wider than the area starts at its left edge whatever the alignment, as in Corner, so
    /// that caret and letters agree.
    /// </summary>
    private float StartOfLine(Rect area, TextBlock block) =>
        area.Min.X + Math.Max(area.Width - block.Size.X, 0) * Align.Fraction.X;

    /// <summary>
    /// The right end of the last letter before the index, so 0 at the start and the end of the text
    /// for an index beyond it.
    /// </summary>
    private static float XOf(TextBlock block, int index)
    {
        var x = 0f;
        foreach (var letter in block.Letters)
            x = letter.Index < index ? letter.X + letter.Advance : x;
        return x;
    }
}
