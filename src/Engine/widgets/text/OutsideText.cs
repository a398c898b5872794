using System.Buffers;
using System.Text;

namespace Undervault.Engine.Widgets.Text;

/// <summary>
/// Text that a stranger chose (a name, a chat line, a reason, a server's name), made fit to log, print and show: nothing in it
/// can move a terminal's cursor, colour it, ring it, cut a line short or turn the text after it around.
/// </summary>
public static class OutsideText
{
    // C0, DEL and C1; the bidirectional embeddings, overrides and isolates.
    private static readonly SearchValues<char> Unprintable = SearchValues.Create(
        [.. Range('\0', '\u001f'), .. Range('\u007f', '\u009f'), .. Range('\u202a', '\u202e'), .. Range('\u2066', '\u2069')]);

    /// <summary>Without control characters. With <paramref name="lines"/>, its line breaks stay, as "\n".</summary>
    public static string Printable(string text, bool lines = false)
    {
        if (lines)
            text = text.ReplaceLineEndings("\n");
        if (!text.AsSpan().ContainsAny(Unprintable))
            return text;

        var kept = new StringBuilder(text.Length);
        foreach (var letter in text)
        {
            if (!Unprintable.Contains(letter) || (lines && letter == '\n'))
                kept.Append(letter);
        }

        return kept.ToString();
    }

    /// <summary>Printable, on one line, and no longer than <paramref name="longest"/>.</summary>
    public static string OneLine(string text, int longest = int.MaxValue)
    {
        var line = Printable(text.ReplaceLineEndings(" "));
        return line[..Math.Min(line.Length, longest)];
    }

    private static IEnumerable<char> Range(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
