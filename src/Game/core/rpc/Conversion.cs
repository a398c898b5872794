using System.Globalization;

namespace QUIB.GameLogic;

/// <summary>Call arguments to and from text, the same in every locale. What cannot be read gives 0 or false.</summary>
public static class Conversion
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static float GetFloat(string text) =>
        float.TryParse(text, Invariant, out var value) && float.IsFinite(value) ? value : 0;

    public static int GetInt(string text) => int.TryParse(text, Invariant, out var value) ? value : 0;

    public static bool GetBool(string text) => bool.TryParse(text, out var value) && value;

    public static string ToString(float value) => value.ToString("G7", Invariant);

    public static string ToString(int value) => value.ToString(Invariant);

    public static string ToString(bool value) => value ? "True" : "False";
}
