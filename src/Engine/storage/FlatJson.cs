/*
 * Turns a flat JSON object into a dictionary of words, and such words back into text. Read drives
 * a private Reader that walks the text once, left to right, on a single position its methods
 * advance; input that does not fit throws, so no half-filled dictionary gets out. Numbers are
 * checked against the grammar but kept as written, not converted. Write builds its text directly,
 * using only escapes that the Reader takes back.
 */
using System.Globalization;
using System.Text;

namespace Undervault.Engine.Storage;

/// <summary>
/// The game's own small files: one JSON object of texts, numbers, true, false and null. Reading them needs none of the
/// serializer's machinery, which a menu that reads only its settings would otherwise load and keep.
/// </summary>
public static class FlatJson
{
    /// <exception cref="FormatException">It is not such an object, or it names a key twice.</exception>
    public static Dictionary<string, JsonWord> Read(string text)
    {
        var reader = new Reader(text);
        var values = new Dictionary<string, JsonWord>();
        reader.Expect('{');
        if (!reader.Skip('}'))
        {
            // A comma leads straight back to reading a key, so {"a":1,} fails at the closing
            // brace.
            do
            {
                var key = reader.Text();
                reader.Expect(':');
                if (!values.TryAdd(key, reader.Value()))
                    throw new FormatException($"\"{key}\" is given twice");
            }
            while (reader.Skip(','));
            reader.Expect('}');
        }

        reader.End();
        return values;
    }

    /// <summary>
    /// Unquoted words are written unchecked, so they must be true, false, null or a valid number,
    /// and each key must come once, or Read will refuse the result.
    /// </summary>
    public static string Write(IEnumerable<KeyValuePair<string, JsonWord>> values)
    {
        var text = new StringBuilder("{");
        var first = true;
        foreach (var (key, value) in values)
        {
            text.Append(first ? "\n  " : ",\n  ");
            Quote(text, key).Append(": ");
            if (value.Quoted)
                Quote(text, value.Text);
            else
                text.Append(value.Text);
            first = false;
        }

        return text.Append(first ? "}" : "\n}").ToString();
    }

    private static StringBuilder Quote(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var letter in value)
        {
            _ = letter switch
            {
                '"' or '\\' => text.Append('\\').Append(letter),
                '\n' => text.Append("\\n"),
                < ' ' => text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}"),
                _ => text.Append(letter),
            };
        }

        return text.Append('"');
    }

    private ref struct Reader(string text)
    {
        /// <summary>
        /// Index of the next unread character. It lives in the struct, so a copied Reader would
        /// advance only its own place.
        /// </summary>
        private int at;

        public void Expect(char letter)
        {
            if (!Skip(letter))
                throw Fault($"'{letter}' was expected");
        }

        /// <summary>
        /// Blanks are passed even when the answer is false, so a caller can try one letter after
        /// another, as Read does with the comma and the closing brace.
        /// </summary>
        public bool Skip(char letter)
        {
            SkipSpace();
            if (at >= text.Length || text[at] != letter)
                return false;
            at++;
            return true;
        }

        public void End()
        {
            SkipSpace();
            if (at < text.Length)
                throw Fault("more follows the object");
        }

        public JsonWord Value()
        {
            SkipSpace();
            if (at < text.Length && text[at] == '"')
                return JsonWord.Of(Text());

            var start = at;
            // The whole run is taken before it is judged, so truex is refused as one word. A
            // nested { or [ gives an empty word, which IsNumber refuses too.
            while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '-' or '+' or '.'))
                at++;
            var word = text[start..at];
            if (word is "true" or "false" or "null" || IsNumber(word))
                return new JsonWord(word, Quoted: false);
            throw Fault("a text, a number, true, false or null was expected");
        }

        public string Text()
        {
            Expect('"');
            var value = new StringBuilder();
            while (true)
            {
                if (at >= text.Length || text[at] < ' ')
                    throw Fault("a text is not closed");
                var letter = text[at++];
                if (letter == '"')
                    return value.ToString();
                if (letter != '\\')
                {
                    value.Append(letter);
                    continue;
                }

                // A backslash that ends the text yields '\0', which matches no escape and so
                // reaches the fault.
                var escaped = at < text.Length ? text[at++] : '\0';
                value.Append(escaped switch
                {
                    '"' or '\\' or '/' => escaped,
                    'b' => '\b',
                    'f' => '\f',
                    'n' => '\n',
                    'r' => '\r',
                    't' => '\t',
                    'u' when at + 4 <= text.Length && ushort.TryParse(text.AsSpan(at, 4), NumberStyles.AllowHexSpecifier,
                        CultureInfo.InvariantCulture, out var code) => (char)code,
                    _ => throw Fault("a text holds an unknown escape"),
                });
                if (escaped == 'u')
                    at += 4;
            }
        }

        // JSON's own grammar: no leading zeros, no lone point, no plus before the number.
        private static bool IsNumber(string word)
        {
            var i = word.StartsWith('-') ? 1 : 0;
            var whole = Digits(word, ref i);
            // 01 has two whole digits starting with 0 and fails; 0, -0 and 0.5 have one and pass;
            // a bare minus has none.
            if (whole == 0 || (whole > 1 && word[i - whole] == '0'))
                return false;
            if (i < word.Length && word[i] == '.')
            {
                i++;
                if (Digits(word, ref i) == 0)
                    return false;
            }

            if (i < word.Length && word[i] is 'e' or 'E')
            {
                i++;
                if (i < word.Length && word[i] is '+' or '-')
                    i++;
                if (Digits(word, ref i) == 0)
                    return false;
            }

            return i == word.Length;
        }

        private static int Digits(string word, ref int i)
        {
            var start = i;
            while (i < word.Length && char.IsAsciiDigit(word[i]))
                i++;
            return i - start;
        }

        private void SkipSpace()
        {
            while (at < text.Length && text[at] is ' ' or '\t' or '\n' or '\r')
                at++;
        }

        /// <summary>
        /// Counts from 1 and points at the next unread character, which for a refused word is the
        /// one after it.
        /// </summary>
        private readonly FormatException Fault(string what) => new($"{what} at character {at + 1}");
    }
}
