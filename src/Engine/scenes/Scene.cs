using System.Runtime.CompilerServices;

namespace Undervault.Engine.Scenes;

/// <summary>A node's tree of entities: what is in it, how it is searched, and when its components run.</summary>
public sealed partial class Scene(Node node)
{
    private readonly List<Entity> entities = [];
    private readonly ComponentIndex components = new();
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneItem> doomed = [];
    private readonly PriorityQueue<SceneItem, double> expiring = new();
    private bool hasGoneEntities;

    public Node Node => node;

    public IEnumerable<Entity> Roots => entities.Where(static entity => entity is { Parent: null, IsGone: false });

    internal EntityIndex Names { get; } = new();
    internal EntityIndex Tags { get; } = new();

    /// <summary>Brings a newly built tree to life; its created and enabled hooks run at once.</summary>
    public Entity Add(Entity root)
    {
        using var scope = node.Enter();
        root.Join(this);
        root.RefreshActive();
        return root;
    }

    /// <summary>Adds a copy of a template, as it was built, to the scene or under a parent.</summary>
    public Entity Create(Template template, Entity? parent = null) => parent?.Add(template.Build()) ?? Add(template.Build());

    /// <summary>Adds a copy of a template at a world pose.</summary>
    public Entity Create(Template template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var copy = template.Build();
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return parent?.Add(copy) ?? Add(copy);
    }

    /// <summary>The components of a type or interface on active entities, oldest first, whether enabled or not.</summary>
    public Found<T> All<T>(bool includeInactive = false) where T : class => new(components.Of<T>(), includeInactive);

    public T? First<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in All<T>(includeInactive))
            return component;
        return null;
    }

    public Entity? Named(string name, bool includeInactive = false) => Names.First(name, includeInactive);

    public List<Entity> AllNamed(string name, bool includeInactive = false) => Names.All(name, includeInactive);

    public Entity? Tagged(string tag, bool includeInactive = false) => Tags.First(tag, includeInactive);

    public List<Entity> AllTagged(string tag, bool includeInactive = false) => Tags.All(tag, includeInactive);

    internal void Register(Entity entity)
    {
        entities.Add(entity);
        Names.Add(entity, entity.Name);
        Tags.Add(entity, entity.Tag);
    }

    internal void Register(Component component) => components.Add(component);

    internal void Forget(Entity entity)
    {
        hasGoneEntities = true;
        kept.Remove(entity);
        Names.NoteGone(entity.Name);
        Tags.NoteGone(entity.Tag);
    }

    internal void Forget(Component component) => components.NoteGone(component);

    internal void QueueStart(Component component) => unstarted.Enqueue(component);

    internal void DestroyAtFrameEnd(SceneItem item) => doomed.Enqueue(item);

    internal void DestroyAfter(SceneItem item, float seconds) => expiring.Enqueue(item, node.Time.Elapsed + seconds);

    /// <summary>Runs one phase of the frame on every started, active component that takes part in it.</summary>
    internal void Run<T>(Action<T> phase) where T : class
    {
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();

        var members = components.Of<T>();
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsActive: true, HasStarted: true } member)
                node.Log.Guard(Unsafe.As<T>(member), phase);
        }
    }

    internal void EndFrame()
    {
        while (expiring.TryPeek(out _, out var due) && node.Time.HasReached(due))
            doomed.Enqueue(expiring.Dequeue());
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();

        LoadIfAsked();

        components.Compact();
        Names.Compact();
        Tags.Compact();
        if (hasGoneEntities)
            entities.RemoveAll(static entity => entity.IsGone);
        hasGoneEntities = false;
    }
}
