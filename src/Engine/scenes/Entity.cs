namespace Undervault.Engine.Scenes;

/// <summary>
/// An object of the scene tree: a name, a pose, components and children.
/// A new one stands outside any scene, inert, until it or a parent is added to one.
/// </summary>
public sealed partial class Entity(string name) : SceneItem
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];

    // Those of its components that are told when it moves.
    private List<Component>? movers;
    private Scene? scene;
    private bool destroying;

    public string Name
    {
        get;
        set
        {
            scene?.Names.Move(this, field, value);
            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            scene?.Tags.Move(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>The template that it is a copy of, if any.</summary>
    public string? TemplateName { get; internal set; }

    /// <summary>From 0 to 31. Casts and cameras choose what they see by layer.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>In a scene, with its own switch and those of all its parents on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Hides the drawing, lights and sound of it and its children. Everything else stays live.</summary>
    public bool Culled
    {
        get;
        set
        {
            field = value;
            RefreshCulled();
        }
    }

    /// <summary>It or one of its parents is culled.</summary>
    public bool IsCulled { get; private set; }

    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The place among its parent's children; widgets are drawn in this order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal override Scene? Home => scene;

    /// <summary>Adds a component and returns it. In a scene, its created and enabled hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        if (component.HearsMoves)
            (movers ??= []).Add(component);
        scene?.Register(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds a child, which keeps its local pose, and returns that child.</summary>
    public Entity Add(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds components and children and returns this entity, so that a tree reads as one expression.</summary>
    public Entity With(params IEnumerable<SceneItem> items)
    {
        foreach (var item in items)
        {
            if (item is Entity child)
                Add(child);
            else
                Add((Component)item);
        }

        return this;
    }

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot become its own child.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));

        RefreshCulled();
        if (scene is null && parent?.scene is { } joined)
            Join(joined);
        RefreshActive();
    }

    /// <summary>Puts it and everything below it on one layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    public override void DestroyNow()
    {
        if (destroying)
            return;

        // Everything is switched off first, so that the hooks of a dying tree still find each other.
        destroying = true;
        RefreshActive();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();

        IsGone = true;
        Parent?.children.Remove(this);
        scene?.Forget(this);
    }

    public override string ToString() => Name;

    internal void Forget(Component component)
    {
        components.Remove(component);
        movers?.Remove(component);
    }

    internal void Join(Scene home)
    {
        scene = home;
        home.Register(this);
        foreach (var component in components)
            home.Register(component);
        foreach (var child in children)
            child.Join(home);
    }

    internal void RefreshActive()
    {
        if (ShouldBeActive == IsActive)
            return;

        // The whole tree switches before any hook runs, so that a hook finds its children active.
        var changed = new List<Component>();
        SwitchTree(changed);
        foreach (var component in changed)
            component.Refresh();
    }

    private bool ShouldBeActive => Active && !destroying && scene is not null && (Parent?.IsActive ?? true);

    private void SwitchTree(List<Component> changed)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.SwitchTree(changed);
    }

    private void RefreshCulled()
    {
        if (IsCulled == (Culled || Parent is { IsCulled: true }))
            return;

        IsCulled = !IsCulled;
        foreach (var child in children)
            child.RefreshCulled();
    }
}
