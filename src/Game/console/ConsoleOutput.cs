/*
 * Carries one console line with its kind and, unless switched off, a time prefix.
 */
namespace QUIB.Developer;

/// <summary>
/// The order counts: the console window's Colors array is indexed by these values.
/// </summary>
public enum OutputType { User, System, Log, Error, Warning, Network }

/// <summary>One record of the console's output.</summary>
public sealed class ConsoleOutput(string entry, OutputType type, bool startsWithTime = true)
{
    public string output => entry;
    public OutputType outputType => type;

    /// <summary>
    /// Read once, at construction, and not padded: 9:05:03 gives "(9:5:3) ".
    /// </summary>
    public string? dateTime { get; } =
        startsWithTime && Node.Current.Time.Date is var now ? $"({now.Hour}:{now.Minute}:{now.Second}) " : null;
}
