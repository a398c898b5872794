using System.Globalization;

namespace QUIB.Networking;

/// <summary>
/// Settings by key. A value is a flag, else a whole number, else text; any of them can be read as the text it was
/// written as.
/// </summary>
public sealed class ServerConfig(Log log)
{
    private readonly Dictionary<string, (object Value, string Written)> settings = [];
    private readonly HashSet<string> complainedOf = [];

    /// <summary>
    /// Takes a "key: value" line and returns its key; null for any other line, and for a key that is known already.
    /// </summary>
    public string? Read(string line)
    {
        if (line.Split(':', StringSplitOptions.TrimEntries) is not [var key, var text])
            return null;

        object value = bool.TryParse(text, out var flag) ? flag
            : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
            : text;
        return settings.TryAdd(key, (value, text)) ? key : null;
    }

    public void Set(string key, object value) =>
        settings[key] = (value, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public T Get<T>(string key, T fallback)
    {
        if (!settings.TryGetValue(key, out var setting))
            return fallback;
        if (setting.Value is T value)
            return value;
        if (setting.Written is T text)
            return text;
        if (setting.Value is int number and >= 0 and <= ushort.MaxValue && (ushort)number is T port)
            return port;
        if (setting.Value is int whole && (float)whole is T amount)
            return amount;

        Complain(key, fallback);
        return fallback;
    }

    /// <summary>
    /// Says once that a setting's value cannot be used. The value stays out of the log: it may be a misplaced password.
    /// </summary>
    public void Complain<T>(string key, T usedInstead)
    {
        if (complainedOf.Add(key))
            log.Warning($"The setting \"{key}\" has a value that cannot be used. Using {usedInstead} instead.");
    }
}
