namespace Undervault.EngineHarness;

/// <summary>Listens to the logs of a test's nodes. The game logs an error and carries on, so this is what notices it.</summary>
public sealed class LogWatch
{
    private readonly List<string> lines = [];
    private readonly List<string> expected = [];
    private readonly List<string> faults = [];

    /// <summary>Every message so far, of every kind and node.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Lets errors that contain this text pass.</summary>
    public void Expect(string text) => expected.Add(text);

    public bool Has(string text) => lines.Exists(line => line.Contains(text));

    /// <summary>Lets go of the messages so far, which a long test would otherwise pile up.</summary>
    public void Forget() => lines.Clear();

    internal void Watch(string name, Log log) => log.Written += entry =>
    {
        lines.Add(entry.Message);
        if (entry.Kind is LogKind.Error or LogKind.Exception && !expected.Exists(entry.Message.Contains))
            faults.Add($"{name}: {entry.Message}\n{entry.StackTrace}");
    };

    internal void ThrowIfFaulty()
    {
        if (faults.Count == 0)
            return;

        var report = string.Join('\n', faults.Distinct().Take(5));
        faults.Clear();
        throw new InvalidOperationException($"An error was logged unexpectedly.\n{report}");
    }
}
