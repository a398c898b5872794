namespace Undervault.Engine.Scenes;

// Changing from one scene to the next.
public sealed partial class Scene
{
    private readonly List<Entity> kept = [];
    private string? wanted;

    /// <summary>Raised with the scene's name once its entities have been created and enabled, before they start.</summary>
    public event Action<string>? Loaded;

    /// <summary>The name of the loaded scene.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The roots that outlive a load, as a list of the caller's own.</summary>
    public List<Entity> Kept => [.. kept];

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void Load(string name) => wanted = name;

    public void KeepAcrossLoads(Entity entity)
    {
        if (!kept.Contains(entity.Root))
            kept.Add(entity.Root);
    }

    internal void Clear()
    {
        kept.Clear();
        Unload();
    }

    private void LoadIfAsked()
    {
        (var name, wanted) = (wanted, null);
        if (name is null || node.Assets.Load<ScenePlan>(name) is not { } plan)
            return;

        Unload();
        Name = name;
        node.Log.Guard(plan, Populate);
        node.Log.Guard(name, Loaded);
    }

    private void Unload()
    {
        foreach (var root in Roots.Except(kept).ToArray())
            root.DestroyNow();
    }

    private void Populate(ScenePlan plan)
    {
        // All roots are in the scene before any hook runs, so that they can find each other.
        var roots = plan.Build().ToList();
        roots.ForEach(root => root.Join(this));
        roots.ForEach(root => root.RefreshActive());
    }
}
