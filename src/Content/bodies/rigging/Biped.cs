namespace Undervault.Content.Bodies.Rigging;

/// <summary>The bones of one side of a <see cref="Biped"/>; the sign is 1 on the right and -1 on the left.</summary>
public sealed record BodySide(int Sign, Bone Shoulder, Bone Arm, Bone ForeArm, Bone Wrist, Bone Thigh, Bone Shin, Bone Foot);

/// <summary>Where the joints of a two-legged body lie, for its right side. Unchanged, it is a person 1.8 m tall.</summary>
public sealed record Physique
{
    public Xyz Hips { get; init; } = (0, 0.96f, 0);
    public Xyz Spine { get; init; } = (0, 1.06f, 0);
    public Xyz Chest { get; init; } = (0, 1.26f, 0);
    public Xyz Neck { get; init; } = (0, 1.5f, -0.01f);
    public Xyz Head { get; init; } = (0, 1.6f, 0);
    public Xyz Arm { get; init; } = (0.195f, 1.43f, 0);
    public Xyz Elbow { get; init; } = (0.25f, 1.15f, -0.025f);
    public Xyz Wrist { get; init; } = (0.3f, 0.895f, 0);
    public Xyz Thigh { get; init; } = (0.092f, 0.92f, 0);
    public Xyz Knee { get; init; } = (0.1f, 0.51f, 0.02f);
    public Xyz Ankle { get; init; } = (0.108f, 0.09f, -0.01f);
}

/// <summary>The rig of everything that walks on two legs. No clip turns its neck: the player's head pitch does.</summary>
public class Biped : Rig
{
    private readonly string prefix;

    public Biped(Physique build, string prefix = "rig:", string neck = "Neck")
    {
        this.prefix = prefix;
        Hips = Add(prefix + "Hips", null, build.Hips);
        Spine = Add(prefix + "Spine", Hips, build.Spine);
        Chest = Add(prefix + "Spine2", Spine, build.Chest);
        Neck = Add(prefix + neck, Chest, build.Neck);
        Head = Add(prefix + "Head", Neck, build.Head);
        (Right, Left) = (Grow(1, prefix + "Right"), Grow(-1, prefix + "Left"));

        BodySide Grow(int sign, string side)
        {
            var mirror = new Vector3(sign, 1, 1);
            var shoulder = Add(side + "Shoulder", Chest, build.Arm * new Vector3(sign * 0.3f, 1, 1));
            var arm = Add(side + "Arm", shoulder, build.Arm * mirror);
            var foreArm = Add(side + "ForeArm", arm, build.Elbow * mirror);
            var wrist = Add(side + "Wrist", foreArm, build.Wrist * mirror);
            var thigh = Add(side + "UpLeg", Hips, build.Thigh * mirror);
            var shin = Add(side + "Leg", thigh, build.Knee * mirror);
            return new(sign, shoulder, arm, foreArm, wrist, thigh, shin, Add(side + "Foot", shin, build.Ankle * mirror));
        }
    }

    public Bone Hips { get; }
    public Bone Spine { get; }
    public Bone Chest { get; }
    public Bone Neck { get; }
    public Bone Head { get; }
    public BodySide Right { get; }
    public BodySide Left { get; }

    public BodySide[] Sides => [Right, Left];
    public Bone[] Arms => [.. Sides.SelectMany(side => (Bone[])[side.Arm, side.ForeArm, side.Wrist])];
    public Bone[] Legs => [.. Sides.SelectMany(side => (Bone[])[side.Thigh, side.Shin, side.Foot])];
    public Bone[] Trunk => [Hips, Spine, Chest, Head];

    public BodySide Side(int sign) => sign > 0 ? Right : Left;

    /// <summary>Bends it after its player's view; <paramref name="spine"/> is how supple its back is.</summary>
    public IKControl Look(float spine = 1) =>
        new() { BonePrefix = prefix, SpineMultiplier = spine, invertLeftShoulder = true, invertRightShoulder = true };

    /// <summary>A clip of the whole body.</summary>
    public Clip Animate(string name, float length, Action<Poser, float> pose) =>
        Animate(name, length, [.. Trunk, .. Arms, .. Legs], [Hips], pose);

    /// <summary>Makes the arms and legs solid; the forearm's reaches past the wrist by a share, to take in the hand.</summary>
    public void SolidLimbs(float arm, float leg, float hand = 0.4f)
    {
        foreach (var side in Sides)
        {
            Limb(side.Arm, side.ForeArm.At, arm, swing: 85);
            Limb(side.ForeArm, Vector3.Lerp(side.ForeArm.At, side.Wrist.At, 1 + hand), arm * 0.85f, hinge: (-125, 0));
            Limb(side.Thigh, side.Shin.At, leg, swing: 55);
            Limb(side.Shin, side.Foot.At, leg * 0.8f, hinge: (0, 80));
        }
    }

    /// <summary>Puts a foot down at an offset from where it rests.</summary>
    public void Plant(Poser pose, BodySide side, Xyz offset, float pitch = 0, float yaw = 0) => pose
        .Reach(side.Foot, side.Foot.At + offset, Quaternion.FromYaw(yaw) * Vector3.UnitZ)
        .Face(side.Foot, Quaternion.FromEuler(pitch, yaw, 0));
}
