namespace QUIB.Map;

/// <summary>Lets a ray that hits a limb find the corpse that it belongs to.</summary>
public sealed class DeadBodyComponents : Component
{
    public required DeadBody parent;

    protected override void Start() => Entity.Layer = DeadBody.Layer;
}
