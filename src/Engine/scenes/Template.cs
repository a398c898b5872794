namespace Undervault.Engine.Scenes;

/// <summary>A named function that builds an entity.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    public string Name => name;

    /// <summary>A new copy, still outside any scene.</summary>
    public Entity Build()
    {
        var copy = build();
        copy.Name = name + "(Clone)";
        copy.TemplateName = name;
        return copy;
    }
}
