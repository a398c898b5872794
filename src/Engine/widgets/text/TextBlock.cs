/*
 * Lays out a text in lines no wider than the setting allows, and keeps the result until the
 * setting changes. Set stores the new setting, has ReadLetters turn the text into measured
 * letters, and then calls AddLine until no letter is left. Each AddLine asks EndOfLine where to
 * stop, places its letters and extends Size downwards. The later steps read the stored setting and
 * the letters, so this order must be kept.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Undervault.Engine.Widgets.Text;

/// <summary>Everything that decides where a text's letters lie.</summary>
internal readonly record struct TextSetting(
    string Text, bool Rich, FontFamily Family, TextStyle Style, bool Capitals,
    float Tracking, float LineSpacing, float Width, float Scale);

/// <summary>A text set in lines. It is set again only when something about it has changed.</summary>
internal sealed class TextBlock
{
    // Sums of advances differ by a hair from the width that was measured from them.
    private const float Slack = 0.05f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<(char, TextStyle)> openTags = [];
    private TextSetting setting;

    /// <summary>
    /// A view into the list's own storage: take it afresh after Set, which may refill the list.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);
    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool BreaksWord { get; private set; }

    public TextBlock Set(in TextSetting wanted)
    {
        if (wanted == setting)
            return this;

        (setting, Size, BreaksWord) = (wanted, Vector2.Zero, false);
        ReadLetters();
        lines.Clear();
        // Ends because a line takes at least one letter. Empty text gives no lines and a zero
        // Size.
        for (var first = 0; first < letters.Count;)
            first = AddLine(first);
        return this;
    }

    private void ReadLetters()
    {
        letters.Clear();
        openTags.Clear();
        for (var reader = new RichText.Reader(setting.Text, setting.Rich, setting.Style, openTags); reader.Next(out var rune);)
        {
            // Scaled before measuring, so the setting's Width must be in scaled units too.
            var style = reader.Style with { Size = reader.Style.Size * setting.Scale };
            var font = Font.Of(setting.Family, style.Bold, style.Italic);
            // Tabs and other control characters become spaces, where a line may break. Capitals
            // map rune by rune, so Index still fits the source text.
            rune =
                Rune.IsControl(rune) && rune.Value != '\n' ? new Rune(' ') : setting.Capitals
                    ? Rune.ToUpperInvariant(rune) : rune;
            var advance = rune.Value == '\n' ? 0 : (font.Advance(rune) + setting.Tracking) * style.Size;
            letters.Add(new Letter(rune, reader.Index, font, style, advance));
        }
    }

    /// <summary>Sets one line and returns the first letter of the next.</summary>
    private int AddLine(int first)
    {
        var end = EndOfLine(first);
        var (x, width, size) = (0f, 0f, 0f);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[first..end])
        {
            letter.X = x;
            x += letter.Advance;
            // Spaces and the newline count here, so an empty line is as high as its newline's
            // style.
            size = Math.Max(size, letter.Style.Size);
            // Trailing spaces move x but not the width: two letters and a space of 5 each give 10.
            width = letter.IsSpace ? width : x;
        }

        var top = lines.Count == 0 ? 0 : Size.Y + size * Font.LineHeight * (setting.LineSpacing - 1);
        lines.Add(new Line(first..end, new Rect(0, top, width, size * Font.LineHeight), top + size * Font.Ascent));
        Size = new(Math.Max(Size.X, width), lines[^1].Area.Max.Y);
        return end;
    }

    /// <summary>
    /// At width 50 with letters 10 wide, "abc defg" overflows at e and breaks before d. Spaces may
    /// hang over the edge, and the first letter stays even if it is too wide.
    /// </summary>
    private int EndOfLine(int first)
    {
        var (x, wordStart) = (0f, first);
        for (var i = first; i < letters.Count; i++)
        {
            x += letters[i].Advance;
            if (letters[i].Rune.Value == '\n')
                return i + 1;
            if (letters[i].IsSpace)
                wordStart = i + 1;
            else if (x > setting.Width + Slack && i > first)
            {
                BreaksWord |= wordStart == first;
                return wordStart > first ? wordStart : i;
            }
        }

        return letters.Count;
    }

    internal record struct Letter(Rune Rune, int Index, Font Font, TextStyle Style, float Advance)
    {
        public float X { get; set; }

        public readonly bool IsSpace => Rune.Value is ' ' or '\n';
    }

    internal readonly record struct Line(Range Letters, Rect Area, float Baseline);
}
