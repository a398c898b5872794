namespace QUIB.GameLogic;

/// <summary>Bends a body's spine, head and arms so that it looks and aims where its player does.</summary>
public sealed class IKControl : BodyLook
{
    private Entity? head, spine, leftShoulder, rightShoulder;

    /// <summary>What the names of the body's bones begin with.</summary>
    public string BonePrefix { get; init; } = "rig:";

    public bool ikActive { get; set; } = true;

    // Each of these makes a bone turn about another axis, for a skeleton whose axes lie differently.
    public bool invertHead { get; init; }
    public bool invertSpine { get; init; }
    public bool invertLeftShoulder { get; init; }
    public bool invertRightShoulder { get; init; }

    public float headMultiplier { get; init; } = 1;
    public float SpineMultiplier { get; init; } = 1;
    public float LeftShoulderMultiplier { get; init; } = 1;
    public float RightShoulderMultiplier { get; init; } = 1;
    public Vector3 LeftHandOffset { get; init; }

    /// <summary>Empty hands hang free.</summary>
    public bool disableHands { get; set; }

    protected override void FindBones()
    {
        (head, spine) = (animator.Bone(BonePrefix + "Head"), animator.Bone(BonePrefix + "Spine"));
        (leftShoulder, rightShoulder) = (animator.Bone(BonePrefix + "LeftShoulder"), animator.Bone(BonePrefix + "RightShoulder"));
    }

    protected override void Bend()
    {
        if (!ikActive)
            return;

        head?.Rotate((invertHead ? Vector3.UnitZ : Vector3.UnitX) * lookUpX * headMultiplier / 3);
        spine?.Rotate((invertSpine ? Vector3.UnitZ : Vector3.UnitX) * lookUpX * SpineMultiplier / 2);
        if (disableHands)
            return;

        leftShoulder?.Rotate(LeftHandOffset.WithElement(invertLeftShoulder ? 0 : 1, lookUpX * LeftShoulderMultiplier / 2));
        rightShoulder?.Rotate((invertRightShoulder ? Vector3.UnitX : Vector3.UnitY) * lookUpX * RightShoulderMultiplier / 2);
    }
}
