namespace Undervault.Harness;

/// <summary>
/// How far the soak and stress tests go: a short form in every run, the long one under <c>./test.sh --long</c>.
/// </summary>
public static class Long
{
    public static bool Enabled { get; } = Environment.GetEnvironmentVariable("UNDERVAULT_LONG") == "1";

    /// <summary>The short figure, or the long one under <c>--long</c>.</summary>
    public static int Pick(int quick, int full) => Enabled ? full : quick;
}
