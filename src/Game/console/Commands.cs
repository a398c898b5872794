using System.Reflection;

namespace QUIB.Developer;

/// <summary>
/// The commands that may run in this build. The commands themselves are nested here, in the files of "commands".
/// </summary>
public sealed partial class Commands
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    private readonly List<Command> _commands;

    public Commands() : this(Utility.GetTypesWithCommandAttribute([typeof(Commands).Assembly]), IsDevelopmentBuild) { }

    public Commands(IEnumerable<Command> found, bool developmentBuild)
    {
        _commands = [];
        RegisterCommands(found);
        foreach (var command in GetCommands())
        {
            if (!IsSound(command) || (command.Declared.onlyAllowedOnDeveloperVersion && !developmentBuild))
                _commands.Remove(command);
        }
    }

    public static Commands Instance => Node.Current.State<Commands>();

    public List<Command> GetCommands() => [.. _commands];

    /// <summary>The first form of each identity.</summary>
    public List<Command> GetCommandsSingle() => [.. _commands.DistinctBy(command => command.GetQueryIdentity())];

    public List<Command> FormsOf(string identity) => _commands.FindAll(command => command.GetQueryIdentity() == identity);

    private static List<Type> KindsOf(Command command) =>
        [.. command.commandParameters.Values.Select(parameter => parameter.genericType)];

    private static bool Refuse(string why)
    {
        DeveloperConsole.WriteWarning($"{why} Command will be ignored.");
        return false;
    }

    private void RegisterCommands(IEnumerable<Command> found)
    {
        foreach (var command in found)
        {
            if (_commands.Contains(command))
            {
                Refuse($"Multiple stocking of command '{command.GetQueryIdentity()}'.");
                continue;
            }

            var bounds = command.GetType().GetCustomAttributes<WithinAttribute>()
                .ToDictionary(within => within.hint, within => (NumberRange?)within.bounds);
            foreach (var field in command.GetType().GetFields())
            {
                if (field.GetCustomAttribute<CommandParameterAttribute>() is { description: var hint })
                    command.commandParameters.TryAdd(hint, new(command, field, bounds.GetValueOrDefault(hint)));
            }

            _commands.Add(command);
        }
    }

    private bool IsSound(Command command)
    {
        var identity = command.GetQueryIdentity();
        if (string.IsNullOrEmpty(identity))
            return Refuse($"Command {command.GetType().FullName}({command.GetHashCode()}) doesn't has a query identity.");

        return !FormsOf(identity).Exists(other => other != command && Utility.CompareLists(KindsOf(command), KindsOf(other)))
            || Refuse($"Conflict between two invoke definitions of command'{identity}'.");
    }
}
