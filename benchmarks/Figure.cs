namespace Undervault.Benchmarks;

internal readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.##} {Unit}");
}
