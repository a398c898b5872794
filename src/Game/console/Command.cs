using System.Reflection;

namespace QUIB.Developer;

public interface ICommand
{
    ConsoleOutput Logic();
}

/// <summary>
/// Makes a class a console command. Classes that share an identity are told apart by the kinds of their parameters.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConsoleCommandAttribute(string queryIdentity, string description = "",
    bool onlyAllowedOnDeveloperVersion = false)
    : Attribute
{
    public string queryIdentity { get; } = queryIdentity;
    public string description { get; } = description;
    public bool onlyAllowedOnDeveloperVersion { get; } = onlyAllowedOnDeveloperVersion;
}

/// <summary>A command has one instance; its marked fields are filled from the typed line before each run.</summary>
public abstract class Command : ICommand
{
    /// <summary>By hint, in the order of their declaration.</summary>
    public OrderedDictionary<string, CommandParameter> commandParameters { get; } = [];

    internal ConsoleCommandAttribute Declared => field ??= GetType().GetCustomAttribute<ConsoleCommandAttribute>()!;

    protected static Node Node => Node.Current;

    public string GetQueryIdentity() => Declared.queryIdentity;

    public string GetDescription() => Declared.description;

    public virtual ConsoleOutput Logic() => Logged("");

    /// <summary>For a value that reads well but that the command cannot use: what it takes instead. Null lets it pass.</summary>
    public virtual string? Refusal(string hint, object value) => null;

    protected static ConsoleOutput Logged(string text, bool stamped = true) => new(text, OutputType.Log, stamped);

    /// <summary>For a command that changes something and has nothing to say about it.</summary>
    protected static ConsoleOutput Quietly(Action change)
    {
        change();
        return Logged("");
    }

    /// <summary>For a setting that this engine has no use for: the value is only remembered.</summary>
    protected ConsoleOutput Keep(object value) =>
        Quietly(() => DeveloperConsole.Instance.KeptSettings[GetQueryIdentity()] = value);
}
