namespace QUIB.Map;

/// <summary>Item names, each as likely as its weight. Each generator fills its lockers from a table of its own.</summary>
public sealed class LootTable(params (string Name, int Weight)[] entries)
{
    /// <summary>The seeded facility's lockers.</summary>
    public static readonly LootTable SeededLockers = new(
        ("key_janitor", 40), ("key_scientist", 25), ("flashgrenade", 50), ("firstaid", 50),
        ("ammo_9x21", 47), ("ammo_9x18", 45), ("ammo_5.56x45", 20));

    /// <summary>The lockers of the item presets, which also hold torches.</summary>
    public static readonly LootTable PresetLockers = new(
        ("key_janitor", 20), ("key_scientist", 15), ("flashgrenade", 40), ("flashlight", 40), ("firstaid", 40),
        ("ammo_9x21", 37), ("ammo_9x18", 35), ("ammo_5.56x45", 20));

    /// <summary>The older facility's lockers, which name their items by type.</summary>
    public static readonly LootTable OlderLockers = new(
        ("KeyJanitor", 40), ("KeyScientist", 25), ("FlashGrenade", 50), ("FirstAid", 50), ("Flashlight", 47), ("Radio", 45));

    public string Draw(Rng random)
    {
        var draw = random.Range(0, entries.Sum(entry => entry.Weight) + 1);
        return (draw == 0 ? random.Pick(entries) : entries.First(entry => (draw -= entry.Weight) <= 0)).Name;
    }
}
