/*
 * Answers the console commands that list, explain, echo, clear and export output and that read or
 * change the culture. Each command is a nested class whose attribute gives its name and whose
 * Logic returns the output to show. Two pairs share a name and differ by parameter: help with or
 * without a command, culture with or without a value. They all work on one DeveloperConsole, and
 * the culture set here also decides the order of the help list.
 */
using System.Globalization;

namespace QUIB.Developer;

// Commands about the console itself.
public sealed partial class Commands
{
    private const int DescriptionColumn = 40;

    /// <summary>
    /// Inside Commands this name hides System.Console.
    /// </summary>
    private static DeveloperConsole Console => DeveloperConsole.Instance;

    private static string FileStamp => Node.Current.Time.Date.ToString("yyyy-H-m", CultureInfo.InvariantCulture);

    private static string Usage(Command command)
    {
        var hints = string.Concat(command.commandParameters.Keys.Select(hint => $" [{hint}] "));
        // PadRight only fills and never cuts: "-echo [string] " has 15 characters and gets 25
        // spaces, while a usage of 40 or more runs straight into its description.
        return $"-{command.GetQueryIdentity().ToLowerInvariant()}{hints}".PadRight(DescriptionColumn) + command.GetDescription();
    }

    [ConsoleCommand("help", "List all available commands.")]
    public sealed class Help : Command
    {
        public override ConsoleOutput Logic()
        {
            var order = StringComparer.Create(Console.Culture, ignoreCase: false);
            var lines =
                Instance.GetCommandsSingle().OrderBy(command => command.GetQueryIdentity(), order)
                    .Select(command => $"\n {Usage(command)}");
            return new($"Available commands are \n{string.Concat(lines)}", OutputType.System);
        }
    }

    [ConsoleCommand("help", "Provide help information for commands.")]
    public sealed class HelpCommand : Command
    {
        [CommandParameter("command")] public string queryIdentity = "";

        public override ConsoleOutput Logic()
        {
            // An empty or null result fails the pattern and gives the second message; otherwise
            // each form gets a line of its own.
            return Instance.FormsOf(queryIdentity) is [_, ..] forms
                ? new(string.Concat(forms.Select(form => $"{Usage(form)}\n")), OutputType.System, startsWithTime: false)
                : new($"'{queryIdentity}' is not supported by help utility.", OutputType.System);
        }
    }

    [ConsoleCommand("echo", "Echo text to Console.")]
    public sealed class Echo : Command
    {
        [CommandParameter("string")] public string echoText = "";

        public override ConsoleOutput Logic() => Logged(echoText, stamped: false);
    }

    [ConsoleCommand("clear", "Clear all Console output")]
    public sealed class Clear : Command
    {
        public override ConsoleOutput Logic()
        {
            // Empties the same list that export reads, so a later export lacks these records.
            Console.ConsoleOutputs.Clear();
            return Logged("A new start.");
        }
    }

    [ConsoleCommand("export", "Export this session to a text file.")]
    public sealed class Export : Command
    {
        public override ConsoleOutput Logic()
        {
            var name = $"Logs/Console-{FileStamp}.txt";
            var written = Node.Data.WriteText(name, string.Concat(Console.ConsoleOutputs.Select(record => $"{record.output}\n")));
            // A failed write returns empty text instead of naming a file.
            return Logged(written ? $"Log file created at '{Node.Data.PathOf(name)}'" : "");
        }
    }

    [ConsoleCommand("culture", "Set the culture.")]
    public sealed class CultureSet : Command
    {
        [CommandParameter(nameof(CultureInfo))] public CultureInfo value = null!;

        public override ConsoleOutput Logic()
        {
            Console.Culture = value;
            return Logged($"Culture is now {NameOf(value)}", stamped: false);
        }
    }

    [ConsoleCommand("culture", "Get the culture.")]
    public sealed class CultureGet : Command
    {
        public override ConsoleOutput Logic() => Logged($"Culture is {NameOf(Console.Culture)}", stamped: false);
    }

    // The invariant culture has an empty name.
    private static string NameOf(CultureInfo culture) =>
        culture.Name.Length > 0 ? culture.Name : "invariant (of no language or country)";
}
