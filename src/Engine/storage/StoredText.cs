using System.Text;

namespace Undervault.Engine.Storage;

/// <summary>
/// Turns a file's bytes into text. The game writes UTF-8, but a hand may save a file in another encoding: one with a byte-order
/// mark is read by it, UTF-16 without a mark is told by its zero bytes, and what is not UTF-8 is read as Latin-1, so that every
/// character that the file holds comes back as it was meant.
/// </summary>
public static class StoredText
{
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    public static string Decode(byte[] bytes)
    {
        var (encoding, mark) = Marked(bytes) ?? (Unmarked(bytes), 0);
        try
        {
            return encoding.GetString(bytes, mark, bytes.Length - mark);
        }
        catch (DecoderFallbackException)
        {
            return Encoding.Latin1.GetString(bytes);
        }
    }

    private static (Encoding, int)? Marked(byte[] bytes) => bytes switch
    {
        [0xEF, 0xBB, 0xBF, ..] => (StrictUtf8, 3),
        [0xFF, 0xFE, ..] => (Encoding.Unicode, 2),
        [0xFE, 0xFF, ..] => (Encoding.BigEndianUnicode, 2),
        _ => null,
    };

    // Text in UTF-16 has a zero byte beside nearly every Latin letter, always on the same side; other bytes seldom hold one.
    private static Encoding Unmarked(byte[] bytes)
    {
        var (even, odd) = (0, 0);
        for (var i = 0; i + 1 < bytes.Length; i += 2)
            (even, odd) = (even + (bytes[i] == 0 ? 1 : 0), odd + (bytes[i + 1] == 0 ? 1 : 0));

        var pairs = bytes.Length / 2;
        return bytes.Length % 2 != 0 ? StrictUtf8
            : odd * 4 >= pairs && even * 8 < odd ? Encoding.Unicode
            : even * 4 >= pairs && odd * 8 < even ? Encoding.BigEndianUnicode
            : StrictUtf8;
    }
}
