/*
 * Finds a system typeface for each mix of family, weight and slant, and a face and width for each
 * letter. Of is the way in and keeps one Font per mix for the life of the process; each Font in
 * turn remembers its letters. Advance serves layout in ems, and Sized hands out a font in pixels
 * for drawing, both from the same face. The concurrent dictionaries let several threads ask at
 * once.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Undervault.Engine.Widgets.Text;

public enum FontFamily { Regular, Condensed, Monospaced }

/// <summary>One cut of a system font. It is measured in ems and without hinting, so text breaks alike in every window.</summary>
internal sealed class Font
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its base line; capitals then stand in the middle of the line.</summary>
    public const float Ascent = 0.98f;

    private const float MeasuredSize = 256;

    /// <summary>
    /// In order of preference: the first family that the system has wins. The first entry is tried
    /// only for the condensed cut, as the constructor skips it for the regular one.
    /// </summary>
    private static readonly string[] Families = ["Roboto Condensed", "Roboto", "Noto Sans", "DejaVu Sans", "Segoe UI", "Arial"];
    private static readonly string[] MonospacedFamilies =
        ["DejaVu Sans Mono", "Liberation Mono", "Consolas", "Menlo", "monospace"];
    private static readonly ConcurrentDictionary<(FontFamily, bool, bool), Font> Cuts = [];

    private readonly ConcurrentDictionary<Rune, (SKTypeface Face, float Advance)> letters = [];
    private readonly SKTypeface face;

    private Font((FontFamily Family, bool Bold, bool Italic) cut)
    {
        var style = new SKFontStyle(
            cut.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
            cut.Family == FontFamily.Condensed ? SKFontStyleWidth.Condensed : SKFontStyleWidth.Normal,
            cut.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        face =
            (cut.Family == FontFamily.Monospaced ? MonospacedFamilies : Families.Skip(cut.Family == FontFamily.Condensed ? 0 : 1))
            .Select(name => SKFontManager.Default.MatchFamily(name, style))
            .FirstOrDefault(found => found is not null) ?? SKTypeface.FromFamilyName("sans-serif", style);
    }

    public static Font Of(FontFamily family, bool bold, bool italic) =>
        Cuts.GetOrAdd((family, bold, italic), static cut => new Font(cut));

    public float Advance(Rune letter) => Find(letter).Advance;

    /// <summary>
    /// Makes a new SKFont on each call, which the caller has to dispose.
    /// </summary>
    public SKFont Sized(Rune letter, float pixels) => Sized(Find(letter).Face, pixels);

    private static SKFont Sized(SKTypeface face, float pixels) =>
        new(face, pixels)
        {
            Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias
        };

    private (SKTypeface Face, float Advance) Find(Rune letter) => letters.GetOrAdd(letter, static (letter, face) =>
    {
        using var probe = new SKFont(face);
        // A letter that the face lacks is taken from another system font. If none has it, the face
        // itself stands in, so there is still a width to lay out.
        var found = probe.ContainsGlyph(letter.Value) ? face : SKFontManager.Default.MatchCharacter(letter.Value) ?? face;
        using var font = Sized(found, MeasuredSize);
        // A letter 128 pixels wide at size 256 has an advance of 0.5, which makes 13 units at size
        // 26.
        return (found, font.MeasureText(letter.ToString()) / MeasuredSize);
    }, face);
}
