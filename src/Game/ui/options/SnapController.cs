/*
 * Builds one panel for each text and activates the one at the current position. The lists of texts
 * and of panels share their indexes, so SetItems and RemoveAt change both together. Next, Previous
 * and SetPos end in UpdatePosition, which reports the position through onChange; adding and
 * removing report nothing.
 */
namespace QUIB.UI;

/// <summary>A list of texts, each on a panel of its own, of which one is shown at a time.</summary>
public sealed class SnapController : Component
{
    private readonly List<Entity> spawnedPanels = [];

    public required Template panel { get; init; }
    public required Entity parent { get; init; }

    public List<string> items { get; } = [];
    public int position { get; private set; }
    public Action<int>? onChange { get; set; }

    public int GetPosition() => position;

    public string GetCurrentItem() => items[position];

    /// <summary>
    /// Gives -1 for a text that is not listed, and the first index for one listed twice.
    /// </summary>
    public int GetItemPosition(string text) => items.IndexOf(text);

    /// <summary>Appends them, and reports no change.</summary>
    public void SetItems(IEnumerable<string> list)
    {
        foreach (var text in list)
        {
            var shown = Scene.Create(panel, parent);
            shown.Name = shown.GetInTree<Label>()!.Text = text;
            items.Add(text);
            spawnedPanels.Add(shown);
        }

        ShowCurrent();
    }

    public void RemoveAll()
    {
        // Removing from the end leaves the indexes of the remaining entries unchanged.
        while (items.Count > 0)
            RemoveAt(items.Count - 1);
        position = 0;
    }

    public void RemoveAt(int pos)
    {
        spawnedPanels[pos].DestroyNow();
        spawnedPanels.RemoveAt(pos);
        items.RemoveAt(pos);
        if (pos == position)
            position = 0;
    }

    public void Next()
    {
        if (position + 1 < items.Count)
            SetPos(position + 1);
    }

    public void Previous()
    {
        if (position > 0)
            SetPos(position - 1);
    }

    /// <summary>
    /// The index must lie within the list: it is not clamped, and any other hides every panel.
    /// </summary>
    public void SetPos(int pos)
    {
        position = pos;
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        ShowCurrent();
        onChange?.Invoke(position);
    }

    private void ShowCurrent()
    {
        for (var i = 0; i < spawnedPanels.Count; i++)
            spawnedPanels[i].Active = i == position;
    }
}
