namespace Undervault.Benchmarks;

/// <param name="Cores">For a figure of the picture: the cores the process could run on, as it depends on them.</param>
internal readonly record struct Figure(string Name, double Value, string Unit, int? Cores = null)
{
    public override string ToString() =>
        FormattableString.Invariant($"{Name}: {Value:0.##} {Unit}{(Cores is { } cores ? $" ({cores} cores)" : "")}");
}
