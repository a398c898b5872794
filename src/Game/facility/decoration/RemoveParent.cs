namespace QUIB.Map;

/// <summary>Takes its entity out of its parent, leaving it where it stands.</summary>
public sealed class RemoveParent : Component
{
    /// <summary>It gets an empty parent where the old one stood.</summary>
    public bool saveParentPosition { get; init; }

    protected override void Start() =>
        Entity.SetParent(
            saveParentPosition && Entity.Parent is { } parent ? Scene.Add(new Entity("REMPARENT").At(parent.Position)) : null);
}
