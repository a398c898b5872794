namespace Game.Classes;

/// <summary>Which models an item has, and how they are held.</summary>
/// <param name="Model">Its name in the table of world models.</param>
/// <param name="Pose">The <see cref="BodyPose"/> of whoever holds it.</param>
public sealed record HandItemLook(string Model, int Pose)
{
    public const float ViewScale = 0.05f;

    /// <summary>Its name in the table of first-person models.</summary>
    public string ViewModel { get; init; } = Model;

    /// <summary>The world model while it lies on the floor, where that has a name of its own.</summary>
    public string? FloorModel { get; init; }

    public string Bone { get; init; } = "RightHand";

    // The world model's place on that bone.
    public required Vector3 Offset { get; init; }
    public required Vector3 Rotation { get; init; }
    public required Vector3 Size { get; init; }

    // The first-person model's place before the eye.
    public Vector3 ViewOrigin { get; init; }
    public Vector3 ViewSize { get; init; } = new(ViewScale);

    /// <summary>The on-screen buttons that are shown while it is drawn.</summary>
    public string[] Buttons { get; init; } = [];
}
