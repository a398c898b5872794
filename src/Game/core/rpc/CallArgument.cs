using System.Globalization;

namespace QUIB.GameLogic;

/// <summary>One argument of a call by name. Whatever it was, it travels as text.</summary>
public readonly record struct CallArgument(string Text)
{
    public static implicit operator CallArgument(string value) => new(value);
    public static implicit operator CallArgument(bool value) => new(Conversion.ToString(value));
    public static implicit operator CallArgument(int value) => new(Conversion.ToString(value));
    public static implicit operator CallArgument(float value) => new(Conversion.ToString(value));
    public static implicit operator CallArgument(ulong value) => new(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads it as a handler's parameter. Unlike <see cref="Conversion"/>, this refuses what it cannot read.</summary>
    internal object As(Type type) => Convert.ChangeType(Text, type, CultureInfo.InvariantCulture) switch
    {
        float number when !float.IsFinite(number) => throw new FormatException("A number must be finite."),
        var value => value,
    };
}
