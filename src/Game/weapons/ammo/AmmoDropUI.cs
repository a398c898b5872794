namespace QUIB.UI;

/// <summary>
/// While it is shown: a row for each type of the local player's ammunition, with buttons that drop some as a box.
/// </summary>
public sealed class AmmoDropUI : Component
{
    public static readonly IReadOnlyList<int> Portions = [5, 15, 30];

    /// <summary>A row: the texts "Type" and "Count", and a button such as "dropx5" for each portion.</summary>
    public required Template prefab { get; init; }

    private static PlayerController? Player => ReferenceManager.currentPlayer;

    public void DropAmmo(string type, int count)
    {
        if (Player?.ammoData.GetValueOrDefault(type) is not { } store)
            return;

        count = Math.Min(count, store.Confirmed);
        store.currAmmo -= count;
        Player.DropAmmo(type, count);
        ShowRows();
    }

    protected override void OnEnable() => ShowRows();

    protected override void OnDisable() => RemoveRows();

    private void RemoveRows()
    {
        foreach (var row in Entity.Children)
        {
            row.Active = false;
            row.Destroy();
        }
    }

    private void ShowRows()
    {
        RemoveRows();
        foreach (var (type, store) in Player?.ammoData.Where(entry => entry.Value.currAmmo > 0) ?? [])
        {
            var row = Scene.Create(prefab, Entity);
            row.Descendant("Type")!.Require<Label>().Text = store.ShowName;
            row.Descendant("Count")!.Require<Label>().Text = $"{store.currAmmo}/{store.maxAmmo}";
            foreach (var portion in Portions)
                row.Descendant($"dropx{portion}")!.Require<Button>().Clicked += () => DropAmmo(type, portion);
        }
    }
}
