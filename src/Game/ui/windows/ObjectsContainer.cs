namespace QUIB.UI;

/// <summary>The templates that a scene offers by name.</summary>
public sealed class ObjectsContainer(params Template[] objects) : Component
{
    public Template[] Objects => objects;

    public Template? GetObject(string objectName) => Array.Find(objects, template => template.Name == objectName);
}
