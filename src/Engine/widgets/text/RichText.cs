/*
 * Reads text with style tags, either as bare letters or as letters that each have a style. Plain
 * and TextBlock step a Reader through the string: each call of Next first swallows the tags in
 * front of a letter, which change Style, and then yields that letter. A tag with an unknown name
 * or an unreadable value is not swallowed, so its characters come out as letters. The list of open
 * tags comes from the caller and must be empty when a reader starts.
 */
using System.Globalization;
using System.Text;

namespace Undervault.Engine.Widgets.Text;

/// <summary>Text with the tags color, size, b, i, u and link. Anything else in angle brackets is shown as it stands.</summary>
public static class RichText
{
    /// <summary>An invisible character; no tag begins with it.</summary>
    internal const char TagBreaker = '\u2060';

    /// <summary>
    /// Counts the whole tag with both brackets, and limits how far an unclosed bracket makes the
    /// reader search.
    /// </summary>
    private const int LongestTag = 300;

    /// <summary>
    /// The alternate lookup takes a slice of the text as its key, so looking up a name makes no
    /// string.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> ColorNames =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["black"] = Color.Black,
            ["blue"] = Color.Blue,
            ["brown"] = Color.Hex(0xA52A2A),
            ["cyan"] = Color.Hex(0x00FFFF),
            ["gray"] = Color.Grey(0.5f),
            ["green"] = Color.Green,
            ["grey"] = Color.Grey(0.5f),
            ["lightblue"] = Color.Hex(0xADD8E6),
            ["lime"] = Color.Green,
            ["magenta"] = Color.Hex(0xFF00FF),
            ["orange"] = Color.Hex(0xFF8000),
            ["purple"] = Color.Hex(0xA020F0),
            ["red"] = Color.Red,
            ["silver"] = Color.Grey(0.75f),
            ["white"] = Color.White,
            ["yellow"] = Color.Yellow,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>What a player typed, made safe to set inside rich text: it shows exactly as typed.</summary>
    public static string Literal(string text) => text.Replace("<", "<" + TagBreaker);

    /// <summary>The text as it reads on screen, without its tags.</summary>
    public static string Plain(string text)
    {
        var plain = new StringBuilder();
        // The default style has size 0, but SizeOf counts from at least 1, so size=50% gives 0.5
        // and is still taken out as a tag.
        for (var reader = new Reader(text, rich: true, default, []); reader.Next(out var letter);)
            plain.Append(letter.ToString());
        return plain.ToString();
    }

    /// <summary>Walks the letters of a text and keeps track of the style they are in.</summary>
    internal struct Reader(string text, bool rich, TextStyle start, List<(char Tag, TextStyle Style)> open)
    {
        /// <summary>
        /// What a closing tag falls back to when no other of its kind is open.
        /// </summary>
        private readonly TextStyle plain = start;
        private int next;

        /// <summary>Where in the text the letter just read begins.</summary>
        public int Index { get; private set; }

        public TextStyle Style { get; private set; } = start;

        /// <summary>
        /// TakeTag stops on the closing bracket and the loop's own step passes it, so several tags
        /// in a row are taken before one letter. At the end of the text the decoder consumes
        /// nothing, and that length of 0 ends the reading; a lone surrogate consumes one character
        /// and reads as U+FFFD.
        /// </summary>
        public bool Next(out Rune letter)
        {
            while (next < text.Length && (text[next] is TagBreaker or '\r' || (rich && text[next] == '<' && TakeTag())))
                next++;

            Index = next;
            Rune.DecodeFromUtf16(text.AsSpan(next), out letter, out var length);
            next += length;
            return length > 0;
        }

        private bool TakeTag()
        {
            // Gives -2 when no closing bracket is found and 0 for an empty pair; both stay text.
            var length = text.AsSpan(next, Math.Min(LongestTag, text.Length - next)).IndexOf('>') - 1;
            if (length < 1)
                return false;

            var body = text.AsSpan(next + 1, length);
            var equals = body.IndexOf('=');
            // Counted from the start of the whole text, because a link stores this range. With
            // size=20 in brackets at index 0, equals is 4 and the range 6..8 covers the 20.
            var value = equals < 0 ? default : (next + 2 + equals)..(next + 1 + length);
            var tag = body[0] == '#' ? 'c' : TagOf((equals < 0 ? body : body[..equals]).TrimStart('/'));
            if (tag == default
                || !(body[0] == '/' ? Close(tag) : Open(tag, body[0] == '#' ? (next + 1)..(next + 1 + length) : value)))
                return false;

            next += length + 1;
            return true;
        }

        private static char TagOf(ReadOnlySpan<char> name)
        {
            // The length is tested first because a name longer than color would not fit the
            // buffer. One letter is enough to tell the tags apart, since all six names begin
            // differently.
            Span<char> lower = stackalloc char[5];
            return name.Length <= lower.Length && lower[..name.ToLowerInvariant(lower)] is "b" or "i" or "u"
                or "color" or "size" or "link"
                ? lower[0]
                : default;
        }

        private bool Open(char tag, Range range)
        {
            // Quotes are trimmed for reading a colour or size; a link's range keeps them.
            var value = text.AsSpan(range).Trim('"');
            TextStyle? style = tag switch
            {
                'b' => Style with { Bold = true },
                'i' => Style with { Italic = true },
                'u' => Style with { Underline = true },
                'l' => Style with { Link = range },
                'c' when ColorNames.TryGetValue(value, out var color) || Color.TryParse(value, out color) =>
                    Style with { Color = color },
                's' when SizeOf(value) is > 0 and < 1000 and var size => Style with { Size = size },
                _ => null,
            };
            if (style is null)
                return false;

            open.Add((tag, Style = style.Value));
            return true;
        }

        // Tags may close out of order, so only what this one changed is taken back.
        private bool Close(char tag)
        {
            if (LastOpen(tag) is >= 0 and var index)
                open.RemoveAt(index);

            // With b, then color=red, then a closing b, bold falls back to plain and red stays. A
            // closing tag with no partner changes nothing but is still swallowed.
            var outer = LastOpen(tag) is >= 0 and var before ? open[before].Style : plain;
            Style = tag switch
            {
                'b' => Style with { Bold = outer.Bold },
                'i' => Style with { Italic = outer.Italic },
                'u' => Style with { Underline = outer.Underline },
                'l' => Style with { Link = outer.Link },
                'c' => Style with { Color = outer.Color },
                _ => Style with { Size = outer.Size },
            };
            return true;
        }

        private readonly int LastOpen(char tag)
        {
            var index = open.Count - 1;
            while (index >= 0 && open[index].Tag != tag)
                index--;
            return index;
        }

        /// <summary>
        /// Relative sizes count from the starting style, not from an enclosing size tag. From 20,
        /// 150% gives 30, +4 gives 24, -30 is held at 1, and a bare 12 is 12. Unreadable input
        /// gives 0, which Open refuses.
        /// </summary>
        private readonly float SizeOf(ReadOnlySpan<char> value)
        {
            var size = Math.Max(plain.Size, 1);
            if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
                return 0;
            return value[^1] == '%' ? size * number / 100 : value[0] is '+' or '-' ? Math.Max(size + number, 1) : number;
        }
    }
}
