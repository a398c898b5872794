namespace QUIB.UI;

/// <summary>Pages of which one is shown, with its tab marked.</summary>
public sealed class TabPages : Component
{
    public List<(Button Tab, Entity Page)> Pages { get; } = [];

    public void Open(int shown)
    {
        foreach (var (index, (tab, page)) in Pages.Index())
            tab.Marked = page.Active = index == shown;
    }

    protected override void OnCreate() => Open(0);
}
