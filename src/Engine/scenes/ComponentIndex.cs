namespace Undervault.Engine.Scenes;

/// <summary>The components of a scene by type or interface, oldest first. A list is made when first asked for.</summary>
internal sealed class ComponentIndex
{
    private readonly List<Component> all = [];
    private readonly Dictionary<Type, List<Component>> byAskedType = [];
    private readonly Dictionary<Type, List<Component>[]> listsOfConcreteType = [];
    private readonly HashSet<List<Component>> stale = [];

    public List<Component> Of<T>()
    {
        if (!byAskedType.TryGetValue(typeof(T), out var components))
        {
            byAskedType[typeof(T)] = components = all.FindAll(static component => component is T && !component.IsGone);
            listsOfConcreteType.Clear();
        }

        return components;
    }

    public void Add(Component component)
    {
        foreach (var list in ListsFor(component.GetType()))
            list.Add(component);
    }

    public void NoteGone(Component component)
    {
        foreach (var list in ListsFor(component.GetType()))
            stale.Add(list);
    }

    /// <summary>Drops what is gone. Only called between frames, so that a search can be walked while the scene changes.</summary>
    public void Compact()
    {
        foreach (var list in stale)
            list.RemoveAll(static component => component.IsGone);
        stale.Clear();
    }

    private List<Component>[] ListsFor(Type type) =>
        listsOfConcreteType.GetValueOrDefault(type) ?? (listsOfConcreteType[type] = Match(type));

    private List<Component>[] Match(Type type) =>
        [all, .. byAskedType.Where(asked => type.IsAssignableTo(asked.Key)).Select(asked => asked.Value)];
}
