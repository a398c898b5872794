namespace QUIB.UI;

/// <summary>A list of the menu: copies of one row, and a note that stands in for them while there are none.</summary>
public sealed class MenuList(Entity container, Template row, Label note)
{
    public IReadOnlyList<Entity> Rows => container.Children;

    public Entity Add()
    {
        note.Text = "";
        return container.Add(row.Build());
    }

    public void Clear(string saying)
    {
        note.Text = saying;
        foreach (var shown in Rows.ToList())
            shown.DestroyNow();
    }

    /// <summary>The first such component on or below the part of a row that has this name.</summary>
    public static T Part<T>(Entity row, string name) where T : class => row.Descendant(name)!.GetInTree<T>()!;
}
