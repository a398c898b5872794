namespace QUIB.Map;

/// <summary>Item names, each as likely as its weight.</summary>
public sealed class LootTable(params (string Name, int Weight)[] entries)
{
    public string Draw(Rng random)
    {
        var draw = random.Range(0, entries.Sum(entry => entry.Weight) + 1);
        return (draw == 0 ? random.Pick(entries) : entries.First(entry => (draw -= entry.Weight) <= 0)).Name;
    }
}
