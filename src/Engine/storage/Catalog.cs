namespace Undervault.Engine.Storage;

/// <summary>
/// Everything that is asked for by name: scenes, templates, sprites, sounds, texts and tables.
/// It is filled once and then shared by all nodes, so what it holds must never change.
/// </summary>
public sealed class Catalog
{
    private readonly Dictionary<(Type Kind, string Name), Lazy<object>> entries = [];

    /// <summary>Adds an asset that is made when it is first asked for.</summary>
    public Catalog Add<T>(string name, Func<T> make) where T : class
    {
        entries.Add((typeof(T), name), new Lazy<object>(make));
        return this;
    }

    public Catalog AddTemplate(string name, Func<Entity> build) => Add(name, () => new Template(name, build));

    public Catalog AddScene(string name, Func<IEnumerable<Entity>> build) => Add(name, () => new ScenePlan(build));

    public T? Find<T>(string name) where T : class => entries.GetValueOrDefault((typeof(T), name))?.Value as T;

    public IEnumerable<string> NamesOf<T>() => entries.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Name);

    /// <summary>A copy that can take further entries.</summary>
    public Catalog Copy()
    {
        var copy = new Catalog();
        foreach (var (key, entry) in entries)
            copy.entries.Add(key, entry);
        return copy;
    }
}
