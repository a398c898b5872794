using System.Reflection;

namespace QUIB.Developer;

/// <summary>Makes a public field of a command a parameter. The description is its hint.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CommandParameterAttribute(string description) : Attribute
{
    public string description { get; } = description;
}

/// <summary>The binding of one parameter to the field of its command.</summary>
public sealed class CommandParameter(Command command, FieldInfo fieldInfo)
{
    public Command Command => command;
    public Type genericType => fieldInfo.FieldType;

    public object? Value
    {
        get => fieldInfo.GetValue(command);
        set => fieldInfo.SetValue(command, value);
    }
}
