namespace QUIB.UI;

/// <summary>
/// Which form of a noun a number takes. A language file names its rule under <see cref="RuleKey"/>; English needs none.
/// </summary>
public static class Plurals
{
    public const string RuleKey = "Plural forms";

    /// <summary>The index of the form, in the order that the rule names them.</summary>
    public static int FormOf(long count, string rule)
    {
        var (last, lastTwo) = (Math.Abs(count) % 10, Math.Abs(count) % 100);
        return rule switch
        {
            "one few many" when last == 1 && lastTwo != 11 => 0,
            "one few many" when last is >= 2 and <= 4 && lastTwo is < 12 or > 14 => 1,
            "one few many" => 2,
            _ => count == 1 ? 0 : 1,
        };
    }
}
