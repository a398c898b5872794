using System.Globalization;

namespace Undervault.Engine.Storage;

/// <summary>A value of a <see cref="FlatJson"/> object: a text, or a number or a word as it was written.</summary>
public readonly record struct JsonWord(string Text, bool Quoted)
{
    public static JsonWord Of(string text) => new(text, Quoted: true);

    public static JsonWord Of(int number) => new(number.ToString(CultureInfo.InvariantCulture), Quoted: false);

    public static JsonWord Of(float number) => new(number.ToString(CultureInfo.InvariantCulture), Quoted: false);

    public bool IsNull => this == new JsonWord("null", Quoted: false);

    public bool TryGet(out int number) =>
        int.TryParse(Quoted ? "" : Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    public bool TryGet(out float number) =>
        float.TryParse(Quoted ? "" : Text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
}
