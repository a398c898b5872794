namespace QUIB.GameLogic;

/// <summary>The outline of a first refining machine. It finds nothing in its chamber, and so changes nothing.</summary>
public sealed class VZR914 : Component
{
    public List<VZR914ItemChain> recipes { get; init; } = [];
    public Entity? outPutChamberSpawnPoint { get; init; }
    public Collider? inputChamber { get; init; }

    public void UpgradeItems() => Array.ForEach(getItemsFromInputChamber(), upgradeItem);

    private static Entity[] getItemsFromInputChamber() => [];

    private static void upgradeItem(Entity item) { }
}
