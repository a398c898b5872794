using System.Reflection;

namespace QUIB.Developer;

/// <summary>Makes a public field of a command a parameter. The description is its hint.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CommandParameterAttribute(string description) : Attribute
{
    public string description { get; } = description;
}

/// <summary>
/// Holds the numbers of a command's parameter, or each of them in a vector, between two values. A number that no command names
/// stays within <see cref="CommandParameter.Far"/> of zero.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class WithinAttribute(string hint, float min, float max) : Attribute
{
    public string hint { get; } = hint;
    public NumberRange bounds { get; } = new(min, max);
}

/// <summary>The binding of one parameter to the field of its command.</summary>
public sealed class CommandParameter(Command command, FieldInfo fieldInfo, NumberRange? bounds = null)
{
    /// <summary>Far more than the facility measures in metres, and still a number that nothing in play overflows with.</summary>
    public const float Far = 100_000;

    public Command Command => command;
    public Type genericType => fieldInfo.FieldType;
    public NumberRange Bounds { get; } = bounds ?? new(-Far, Far);

    public object? Value
    {
        get => fieldInfo.GetValue(command);
        set => fieldInfo.SetValue(command, value);
    }
}
