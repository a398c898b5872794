namespace Undervault.Engine.Input;

// Turning what was fed into the phases of the enabled actions.
public sealed partial class InputSystem
{
    private readonly Queue<(Key Key, bool IsDown)> changes = [];
    private readonly bool[] heard = new bool[KeyCount];
    private readonly bool[] clickedWidget = new bool[KeyCount];
    private readonly List<ActionMap> maps = [];
    private bool fieldHadKeys;

    internal Node Node => node;

    /// <summary>The key as actions see it: one change at a time, and never while it is being typed with.</summary>
    internal bool Hears(Key key) => heard[(int)key];

    /// <summary>
    /// A mouse button went down on a widget in this frame: that press was the widget's, even if the click closed its window
    /// before the actions heard of it.
    /// </summary>
    internal void GiveToWidget(Key button) => clickedWidget[(int)button] = true;

    internal void Listen(ActionMap map)
    {
        if (!maps.Contains(map))
            maps.Add(map);
    }

    internal void Dispatch()
    {
        maps.RemoveAll(static map => !map.IsListening);
        for (var key = Key.None; IsWithheld(key); key++)
            heard[(int)key] = false;

        while (changes.TryDequeue(out var change))
        {
            heard[(int)change.Key] = change.IsDown && !IsWithheld(change.Key) && !clickedWidget[(int)change.Key];
            UpdateMaps();
        }

        UpdateMaps();
    }

    // The key that closes a field, as escape does, still belongs to that field.
    private bool IsWithheld(Key key) => key < Key.MouseLeft && (TextFieldHasKeys || fieldHadKeys);

    private void UpdateMaps()
    {
        for (int i = 0, count = maps.Count; i < count; i++)
            maps[i].Update(this);
    }
}
