namespace Undervault.Content.Bodies.Rigging;

/// <summary>A joint of a <see cref="Rig"/>, at its place in the resting body.</summary>
public sealed record Bone(int Index, string Name, Bone? Parent, Vector3 At)
{
    /// <summary>How its own axes lie at rest. Only bones that no clip moves may differ from the body's.</summary>
    public Quaternion Axes { get; init; } = Quaternion.Identity;

    public static implicit operator int(Bone bone) => bone.Index;
}
