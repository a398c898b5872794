namespace QUIB.Map;

// What becomes of an item.
public sealed partial class room914
{
    public required IReadOnlyList<VZR914Receipt> receipts { get; set; }

    /// <summary>Draws what an item of that type turns into at the knob's setting.</summary>
    public string GetUpgrade(string itemName)
    {
        var recipe = receipts.FirstOrDefault(each => each.input == itemName);
        return recipe?.output.FirstOrDefault(each => each.refineType == type) is { } refine
            ? new LootTable([.. refine.outputs.Select(each => (each.output, each.chance))]).Draw(Random)
            : VZR914Chance.Unchanged;
    }

    /// <summary>The recipe for one type of item.</summary>
    public sealed record VZR914Receipt(string input, params VZR914Refine[] output);

    /// <summary>What a recipe may give at one setting of the knob.</summary>
    public sealed record VZR914Refine(VZR914Refine.RefineType refineType, params VZR914Chance[] outputs)
    {
        public enum RefineType { ROUGH, COARSE, ONETOONE, FINE, VERYFINE }
    }

    /// <summary>An item's type name, or one of the two special results, with its weight.</summary>
    public sealed record VZR914Chance(string output, int chance = 100)
    {
        public const string Destroyed = "", Unchanged = "-";
    }
}
