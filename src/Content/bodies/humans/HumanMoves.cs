/*
 * Holds the animation layers that living human bodies share. The legs form the first layer, the
 * second poses the arms by the UseWeapon number or plays a reload, and recoil is added on top of
 * both. Holding and reloading go through the same AimPistol and AimRifle with the same grip
 * points, so a reload begins and ends exactly in the held pose.
 */
namespace Undervault.Content.Bodies.Humans;

/// <summary>The animation of living people: their legs, what their arms hold, and what they do with it.</summary>
public static class HumanMoves
{
    private static readonly HumanRig Body = HumanRig.Living;
    private static readonly Vector3 PistolGrip = new(0.05f, 1.42f, 0.5f);
    /// <summary>
    /// Support points are offsets from the grip, so moving a grip takes the free hand with it.
    /// </summary>
    private static readonly Vector3 PistolSupport = PistolGrip + new Vector3(-0.022f, -0.025f, 0.005f);
    private static readonly Vector3 RifleGrip = new(0.125f, 1.335f, 0.29f);
    private static readonly Vector3 RifleSupport = RifleGrip + new Vector3(-0.005f, 0.045f, 0.21f);

    private static readonly Locomotion Legs = new(Body, new Gait(4, 0.68f),
        new Gait(7, 0.58f)
        {
            Contact = 0.27f, Lift = 0.3f, Crouch = 0.07f, Bounce = 0.035f,
            Lean = 13, ArmSwing = 46, Elbow = 84
        });

    /// <summary>
    /// Initialized after the rig, grips and legs above, which its clips use. Recoil must come last
    /// and be additive, or it would replace the held pose instead of nudging it.
    /// </summary>
    public static AnimatorLayer[] Layers { get; } =
    [
        new(Legs.Moving(), Legs.Jumping()),
        new(
            Holding(BodyPose.Pistol, BothHands("pistol", 1, (pose, _) => AimPistol(pose, PistolSupport))),
            Holding(BodyPose.Rifle, BothHands("rifle", 1, (pose, _) => AimRifle(pose, RifleSupport))),
            Holding(BodyPose.KeyCard, OneHand("keycard", (0.2f, 1.2f, 0.36f), (-8, -8, 0))),
            Holding(BodyPose.HandItem, OneHand("hand item", (0.19f, 1.16f, 0.33f), (0, -10, 0))),
            Holding(BodyPose.Flashlight, OneHand("flashlight", (0.2f, 1.3f, 0.42f), (0, 0, 0))),
            Holding(BodyPose.Cuffed, BothHands("cuffed", 1, (pose, _) => Cuff(pose))),
            Reloading(BodyPose.Pistol, 1.6f, PistolSupport, PistolGrip + new Vector3(0, -0.11f, -0.02f), AimPistol),
            Reloading(BodyPose.Rifle, 2.1f, RifleSupport, RifleGrip + new Vector3(-0.01f, -0.06f, 0.12f), AimRifle)),
        new(new AnimatorState(Recoil()) { Trigger = "Fire", Fade = 0.03f }) { Additive = true },
    ];

    private static AnimatorState Holding(int code, Clip clip) =>
        new(clip) { When = body => body.GetInteger("UseWeapon") == code };

    // The free hand drops the magazine, fetches one from the belt and slaps it home.
    private static AnimatorState Reloading(int code, float seconds, Vector3 support, Vector3 magazine, Action<Poser, Vector3> aim)
    {
        // For the pistol the magazine is at a height of 1.31, so below is 1.19.
        var (below, belt) = (magazine - Vector3.UnitY * 0.12f, new Vector3(-0.1f, 1.06f, 0.17f));
        // Equal neighbouring keys make the hand wait: at the belt from 0.42 to 0.5, and on the
        // magazine from 0.76 to 0.82. For the pistol's 1.6 s the first wait is 0.67 to 0.8 s.
        return new(BothHands("reload", seconds, (pose, phase) => aim(pose, Keyframe.Sample(phase,
            (0, support), (0.14f, magazine), (0.25f, below), (0.42f, belt), (0.5f, belt), (0.68f, below),
            (0.76f, magazine, Ease.In), (0.82f, magazine), (1, support)))))
        {
            // Both reloads answer to the same trigger, so the weapon number decides which one
            // plays.
            Trigger = "Reload",
            When = body => body.GetInteger("UseWeapon") == code,
        };
    }

    /// <summary>
    /// The shoulders are listed apart from the arms because AimRifle and Cuff shift them as well as
    /// turning the joints below.
    /// </summary>
    private static Clip BothHands(string name, float length, Action<Poser, float> pose) =>
        Body.Animate(name, length, Body.Arms, [Body.Left.Shoulder, Body.Right.Shoulder], pose);

    /// <summary>
    /// Lists the right arm alone, so the left keeps swinging with the legs' layer.
    /// </summary>
    private static Clip OneHand(string name, Xyz at, Xyz euler) => Body.Animate(name, 1,
        [Body.Right.Arm, Body.Right.ForeArm, Body.Right.Wrist], [], (pose, _) => Body.Hold(pose, Body.Right, at, euler));

    private static void AimPistol(Poser pose, Vector3 freeHand)
    {
        Body.Hold(pose, Body.Right, PistolGrip, default);
        Body.Hold(pose, Body.Left, freeHand, (0, 18, 0));
    }

    private static void AimRifle(Poser pose, Vector3 freeHand)
    {
        // The shoulders shift before the hands are placed; afterwards they would drag the arms,
        // which hang from them, off the weapon.
        pose.Shift(Body.Left.Shoulder, (0.025f, -0.005f, 0.055f)).Shift(Body.Right.Shoulder, (0, 0.005f, -0.015f));
        Body.Hold(pose, Body.Right, RifleGrip, default, elbow: (0.8f, -1, -0.2f));
        Body.Hold(pose, Body.Left, freeHand, (-8, 42, 65), elbow: (-0.3f, -1, 0));
    }

    private static void Cuff(Poser pose)
    {
        foreach (var side in Body.Sides)
        {
            // Both wrists meet behind the back, 0.02 apart, with the elbows pushed outward and
            // back.
            pose.Shift(side.Shoulder, (0, 0, -0.025f));
            Body.Hold(pose, side, (side.Sign * 0.01f, 0.9f, -0.22f), (100, 0, side.Sign * -25), elbow: (side.Sign * 0.7f, 0, -1));
        }
    }

    /// <summary>
    /// Peaks at 0.04 s and is back to zero at 0.2 s. As the layer is additive, zero means the pose
    /// beneath is unchanged, so both ends must stay at zero.
    /// </summary>
    private static Clip Recoil() => new Clip("fire", 0.2f)
        .Turn(Body.Chest.Name, (0, 0), (0.04f, -3.5f, 1.5f, 0, Ease.Out), (0.2f, 0))
        .Move(Body.Right.Shoulder.Name, (0, 0), (0.04f, 0, 0, -0.025f, Ease.Out), (0.2f, 0))
        .Move(Body.Left.Shoulder.Name, (0, 0), (0.04f, 0, 0, -0.025f, Ease.Out), (0.2f, 0));
}
