/*
 * QueryInput splits the line into keywords, lets CommandQuery pick among the forms that share the
 * first one, and runs the pick only after Assign has filled its fields. ParamQuery reads values
 * both to judge the fit and to assign them. The fields belong to a command's single instance, so
 * values stay there between runs.
 */
using System.Text;

namespace QUIB.Developer;

// From a typed line to a command that runs.
public sealed partial class DeveloperConsole
{
    /// <summary>Splits at blanks; brackets hold a keyword together.</summary>
    public static string[] GetInputParameters(string input)
    {
        var (keywords, word, grouped) = (new List<string>(), new StringBuilder(), false);
        foreach (var letter in input)
        {
            if (letter == ' ' && !grouped)
                EndWord();
            else if (letter != '(' && !(letter == ')' && grouped))
                word.Append(letter);
            // Updated after the letter is handled, so that a closing bracket still counts as
            // grouped and is dropped. Brackets don't nest. "tp (1, 2, 3)" gives "tp" and "1, 2,
            // 3".
            grouped = (grouped || letter == '(') && letter != ')';
        }

        if (word.Length > 0)
            EndWord();
        return [.. keywords];

        void EndWord()
        {
            keywords.Add(word.ToString().Trim());
            word.Clear();
        }
    }

    /// <summary>The form whose parameters fit the keywords, or else the one to complain about.</summary>
    public static Command? CommandQuery(string[] inputKeywords)
    {
        var forms = inputKeywords.Length > 0 ? Commands.Instance.FormsOf(inputKeywords[0]) : [];
        if (inputKeywords.Length == 1)
            return forms.Find(form => form.commandParameters.Count == 0) ?? forms.FirstOrDefault();

        // A form without parameters would fit anything, because All is true for an empty sequence.
        forms.RemoveAll(form => form.commandParameters.Count == 0);
        return forms.Find(Fits) ?? forms.FirstOrDefault();

        // Zip stops at the shorter side, so a form fits even when keywords are missing; Assign
        // reports those. Among several that fit, the first registered wins.
        bool Fits(Command form) =>
            form.commandParameters.Values.Zip(inputKeywords[1..]).All(pair => ParamQuery(pair.Second, pair.First) is not null);
    }

    public static void QueryInput(string input)
    {
        var keywords = GetInputParameters(input);
        if (CommandQuery(keywords) is not { } command)
            WriteSystem($"There is no command such as '{input}'");
        else if (keywords.Length == 1 && command.commandParameters.Count > 0)
            WriteError($"No invoke definiton for command '{keywords[0]}' takes 0 parameters.");
        else if (Assign(command, keywords[1..]) is { } complaint)
            WriteError(complaint);
        else
            Execute(command);
    }

    private static string? Assign(Command command, string[] texts)
    {
        foreach (var (index, (hint, parameter)) in command.commandParameters.Index())
        {
            if (index == texts.Length)
                return $"Parameter [{hint}] is not given.";
            var value = ParamQuery(texts[index], parameter);
            // An unreadable value is answered with what its kind accepts, while a readable one
            // must still pass the command's own Refusal, where null means accepted.
            if ((
                value is null ? Utility.Accepted(parameter.genericType, parameter.Bounds)
                    : command.Refusal(hint, value)) is { } wanted)
                return $"Parameter [{hint}] is given wrong. It takes {wanted}.";
            parameter.Value = value;
        }

        return null;
    }

    private static void Execute(Command command)
    {
        // An empty output, such as Quietly returns, leaves no record.
        if (command.Logic() is { output.Length: > 0 } record)
            Write(record);
    }

    private static object? ParamQuery(string parameter, CommandParameter wanted)
    {
        var kind = wanted.genericType;
        if (!kind.IsAssignableTo(typeof(SceneItem)))
            return Utility.Convert(parameter, kind, wanted.Bounds);

        var entity = Node.Current.Scene.Named(parameter);
        if (entity is null || kind == typeof(Entity))
            return entity;

        // The first component of the wanted kind is taken; with none, the null makes Assign
        // complain as well.
        var component = entity.Components.FirstOrDefault(kind.IsInstanceOfType);
        if (component is null)
            WriteError($"{parameter} doesn't have a {kind.FullName}");
        return component;
    }
}
