namespace Undervault.Engine;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "");

/// <summary>A node's log. It keeps nothing: the terminal, the console and the tests listen.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new(LogKind.Info, message));

    public void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message));

    public void Error(string message) => Written?.Invoke(new(LogKind.Error, message));

    public void Exception(Exception error) =>
        Written?.Invoke(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs a callback so that an exception ends only that callback, and is logged.</summary>
    public void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
