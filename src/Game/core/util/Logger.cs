namespace QUIB.GameLogic;

/// <summary>The admin log: a file a day, and a line an entry.</summary>
public sealed class Logger : Component
{
    public const string dirName = "Logs";

    public enum LogLevels { INFO, WARNING, ERROR, DEBUG }

    /// <summary>Line breaks are written as backslash and n, so that no name or reason can forge an entry.</summary>
    public static new void Log(string message, LogLevels level)
    {
        var now = Node.Current.Time.Date;
        var file = FormattableString.Invariant($"{dirName}/{now:dd-MM-yyyy}.txt");
        Node.Current.Data.Append(file,
            FormattableString.Invariant($"[{now:H:mm:ss}] <{level}> {message.ReplaceLineEndings("\\n")}\n"));
    }

    protected override void Start() => Node.Data.MakeFolder(dirName);
}
