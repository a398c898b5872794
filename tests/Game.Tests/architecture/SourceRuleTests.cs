/*
 * Searches the repository's own C# files as plain text and fails when a house rule is broken. Each
 * test builds a lazy query over Sources that yields one string per breach, with relative path and
 * line number, and hands it to Holds, which runs the query and lists what came out. The patterns
 * at the end decide what counts as commented code or as a catch of every exception. Nothing is
 * parsed, so spelling and layout alone decide, and these tests are searched as well.
 */
using System.Text.RegularExpressions;

namespace Undervault.Game.Tests;

/// <summary>House rules that only the source's text shows, each breach named by its file and line.</summary>
public sealed partial class SourceRuleTests
{
    private static readonly string[] Folders = ["src", "tests", "tools"];

    [Fact]
    public void NoCodeIsLeftInComments()
    {
        // Line comments are judged one by one, whereas a block comment is reported once, at its
        // opening line, if at least one of its lines looks like code. The regex Match carries its
        // namespace because the tests also use a Match of their own, the running game.
        var breaches = from file in Sources()
                       let text = File.ReadAllText(file)
                       let lines = from line in text.Split('\n').Select((line, at) => (Text: line, At: at + 1))
                                   where line.Text.Contains("//", StringComparison.Ordinal)
                                       && LineComment().Match(line.Text) is { Success: true } comment
                                       && IsCode(comment.Groups["text"].Value)
                                   select $"{Path.GetRelativePath(Repository.Root, file)}:{line.At}: {line.Text.Trim()}"
                       let blocks = from System.Text.RegularExpressions.Match comment in BlockComment().Matches(text)
                                    where comment.Groups["text"].Value.Split('\n').Any(line => IsCode(line.Trim().TrimStart('*')))
                                    select $"{Where(file, text, comment.Index)}: {comment.Value.Split('\n')[0].Trim()}"
                       from breach in lines.Concat(blocks)
                       select breach;

        Holds(breaches, "lines of code left in comments: delete them, git keeps what was");
    }

    /// <summary>
    /// A catch is a breach only if three things meet: a value is returned in the block or in the
    /// statement right after it, the word throw is nowhere in the block, and the caught variable,
    /// if it has a name, is not mentioned there. Passing the exception to a log therefore clears
    /// it, and a bare return does not count.
    /// </summary>
    [Fact]
    public void NoCatchOfEveryExceptionHidesItBehindAValue()
    {
        // Such a catch turns any fault, a mistake of our own included, into an answer that looks like a right one.
        var breaches = from file in Sources()
                       let text = File.ReadAllText(file)
                       from System.Text.RegularExpressions.Match found in CatchAll().Matches(text)
                       let open = found.Index + found.Length - 1
                       let block = Block(text, open)
                       let error = found.Groups["error"]
                       where (Returns().IsMatch(block) || ReturnsNext().IsMatch(text, open + block.Length))
                           && !block.Contains("throw", StringComparison.Ordinal)
                           && !(error.Success && Regex.IsMatch(block, $@"\b{error.Value}\b"))
                       select $"{Where(file, text, found.Index)}: {Regex.Replace(found.Value, @"\s+", " ").TrimEnd('{', ' ')}";

        Holds(breaches, "catches of every exception that hand back a value and tell nobody");
    }

    [Fact]
    public void AServerSettingIsReadOnlyThroughItsDeclaration()
    {
        string[] declaring = ["ServerSetting.cs", "ConnectionManager.Config.cs"];
        var source = Path.Combine(Repository.Root, "src");
        var breaches = from file in Sources()
                       where file.StartsWith(source, StringComparison.Ordinal) && !declaring.Contains(Path.GetFileName(file))
                       from line in Lines(file)
                       where line.Text.Contains("GetConfigData(", StringComparison.Ordinal)
                       select $"{line.Where}: {line.Text.Trim()}";

        Holds(breaches, "reads of a server setting past its declaration in ServerSettings");
    }

    private static IEnumerable<string> Sources() =>
        from folder in Folders
        from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*.cs", SearchOption.AllDirectories)
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        select file;

    private static IEnumerable<(string Where, string Text)> Lines(string file) =>
        File.ReadLines(file).Select((text, at) => ($"{Path.GetRelativePath(Repository.Root, file)}:{at + 1}", text));

    private static string Where(string file, string text, int index) =>
        $"{Path.GetRelativePath(Repository.Root, file)}:{text.AsSpan(0, index).Count('\n') + 1}";

    /// <summary>The block that opens at that brace, with its braces.</summary>
    private static string Block(string text, int open)
    {
        // The caller passes the index of an opening brace, so depth is 1 after the first character
        // and falls to 0 at its partner: in { a { b } c } it runs 1, 2, 1, 0.
        var depth = 0;
        for (var at = open; at < text.Length; at++)
        {
            depth += text[at] switch { '{' => 1, '}' => -1, _ => 0 };
            if (depth == 0)
                return text[open..(at + 1)];
        }

        // Without a partner the block is the rest of the text, so the caller's search behind it
        // starts at the very end and finds nothing.
        return text[open..];
    }

    private static bool IsCode(string text) => CommentedCode().IsMatch(text);

    private static void Holds(IEnumerable<string> breaches, string rule)
    {
        // The list runs the query once; counting and joining the sequence itself would read the
        // files twice.
        var found = breaches.ToList();
        Assert.True(found.Count == 0, $"{found.Count} {rule}:\n  {string.Join("\n  ", found)}");
    }

    // A comment's line that is a statement, a declaration or a lone brace, rather than words.
    [GeneratedRegex(@"^\s*([{}]\s*$"
        + @"|(if|for|foreach|while|switch|else|return|var|using|throw|break|continue|await|yield)\b.*[;{)]\s*$"
        + @"|(new\s+)?[\w.<>\[\]]+\s*\(.*\)\s*;\s*$|[\w.\[\]]+\s*[-+*/]?=\s*.+;\s*$|[\w.\[\]]+\s*(\+\+|--)\s*;\s*$"
        + @"|[\w.<>\[\],?]+\s+\w+\s*=\s*.+;\s*$"
        + @"|(public|private|internal|protected|static)\b.*[;{)]\s*$)")]
    private static partial Regex CommentedCode();

    /// <summary>
    /// Anchored at the line's start, so a remark behind code is not examined, and a third slash
    /// rules out documentation comments.
    /// </summary>
    [GeneratedRegex(@"^\s*//(?!/)(?<text>.*)$")]
    private static partial Regex LineComment();

    // Not a documentation comment, and not the two characters inside a text.
    [GeneratedRegex(@"(?<![""'/])/\*(?!\*)(?<text>.*?)\*/", RegexOptions.Singleline)]
    private static partial Regex BlockComment();

    /// <summary>
    /// Must end on the opening brace, since the caller takes the last matched character as the
    /// block's start. A narrower type or a when filter keeps it from matching.
    /// </summary>
    [GeneratedRegex(@"\bcatch\s*(\(\s*(System\.)?Exception(\s+(?<error>\w+))?\s*\))?\s*\{")]
    private static partial Regex CatchAll();

    [GeneratedRegex(@"\breturn\s+[^;\s]")]
    private static partial Regex Returns();

    // A catch that says nothing may hand back its value in the statement after it.
    [GeneratedRegex(@"\G\s*return\s+[^;\s]")]
    private static partial Regex ReturnsNext();
}
