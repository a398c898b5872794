namespace Undervault.Engine.Scenes;

// Searches below and above one entity. They include what is inactive, and go depth first.
public sealed partial class Entity
{
    /// <summary>Its first component of a type or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component that the entity is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on it or below it.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInTree<T>();
        return found;
    }

    /// <summary>Every such component on it or below it, as a list of the caller's own.</summary>
    public List<T> AllInTree<T>() where T : class => [.. Tree().SelectMany(static entity => entity.components.OfType<T>())];

    /// <summary>The entity itself and everything below it.</summary>
    public List<Entity> Tree()
    {
        var tree = new List<Entity>();
        Collect(this);
        return tree;

        void Collect(Entity entity)
        {
            tree.Add(entity);
            foreach (var child in entity.children)
                Collect(child);
        }
    }

    /// <summary>A direct child by name, or a deeper one by a path such as "Arm/Hand".</summary>
    public Entity? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first entity of that name at any depth below it.</summary>
    public Entity? Descendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether it is that entity or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
