namespace Undervault.Content.Items;

/// <summary>
/// A named piece of an item, modelled around its own pivot. Without a shape it is only a point: a muzzle, a mount.
/// </summary>
public sealed class ItemPart(string name, Xyz pivot, Action<MeshBuilder>? shape = null)
{
    private readonly Mesh? mesh = shape is null ? null : MeshBuilder.Recipe(name, shape);

    public Xyz Turn { get; init; }

    /// <summary>Makes what else each copy carries there: a light, an emitter, further entities.</summary>
    public Func<SceneItem[]>? Carries { get; init; }

    internal Entity Build()
    {
        var part = new Spot(pivot, Turn).Entity(name);
        if (mesh is not null)
            part.Add(new MeshRenderer(mesh));
        return part.With(Carries?.Invoke() ?? []);
    }
}
