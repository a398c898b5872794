namespace Game.Classes;

/// <summary>
/// On the root of an item's models. The world model is built to sit in a hand; this knows how it lies on the floor.
/// </summary>
public sealed class ItemModel : Component
{
    /// <summary>The item itself, in metres, with its origin at the grip.</summary>
    public required Entity Body { get; init; }

    /// <summary>The space that the body takes, in its own frame.</summary>
    public required Bounds Bounds { get; init; }

    public Quaternion FloorRotation { get; init; } = Quaternion.Identity;
    public float FloorScale { get; init; } = 1;

    /// <summary>Lays the body flat around the root's origin, and returns the size of the box that it then fills.</summary>
    public Vector3 LayDown()
    {
        Body.SetParent(Entity, keepWorldPose: false);
        Body.LocalScale = new(FloorScale);
        Body.LocalRotation = FloorRotation;
        Body.LocalPosition = FloorRotation * -Bounds.Center * FloorScale;
        return Vector3.Abs(FloorRotation * Bounds.Size) * FloorScale;
    }
}
