namespace QUIB.Map;

/// <summary>A component whose entity rides elevators: a player, an item on the floor, a grenade, a portal.</summary>
public interface IElevatorCargo
{
    Entity Entity { get; }

    /// <summary>It rides if this reaches into the cabin.</summary>
    Bounds Extent => Entity.GetInTree<BoxCollider>()?.Bounds ?? Bounds.Empty;

    /// <summary>Runs on the server.</summary>
    void SetDown(Vector3 position, Quaternion rotation) => (Entity.Position, Entity.Rotation) = (position, rotation);
}
