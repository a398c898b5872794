/*
 * Builds a six-legged creature on a rig that is put together bone by bone, with a mesh bound to it
 * and clips that pose it. Listen and Scuttle both go through Stand, which poses the trunk and then
 * reaches each leg to its foothold; Moving blends them by speed and direction. Turning the head
 * and biting are laid over that as additive layers. Legs are known by their index in Tips
 * throughout, and the bones above a tip are found through its parents.
 */
using static Undervault.Content.Bodies.Creatures.CreatureMaterials;
using static Undervault.Content.Bodies.Rigging.Locomotion;

namespace Undervault.Content.Bodies.Creatures;

/// <summary>
/// VZR-939, which hunts by ear: a bleached cave thing on six stilts. Its whole head is an ear trumpet lined with teeth,
/// with two combed feelers above and a pair of mandibles below, and it speaks through the bellows that it drags behind.
/// </summary>
public static class Listener
{
    private const int Shell =
        0xD8D2BC, Joint = 0x4A4658, Membrane = 0xA88CA8, Throat = 0x2A1424, Tooth = 0xF6F2E4, Lure = 0xE8F078;

    private static readonly Rig Body = new() { Girth = 2.4f };
    private static readonly Bone Thorax = Body.Add("Thorax", null, (0, 0.8f, 0));
    private static readonly Bone Bellows = Body.Add("Bellows", Thorax, (0, 0.85f, -0.38f));
    /// <summary>
    /// Positions are in the model's space, not the parent's, so the quarter turn of the bone
    /// between Thorax and Neck doesn't move the neck. Bones are added parent first, and all of them
    /// before Mesh, whose recipe binds to them.
    /// </summary>
    private static readonly Bone Neck =
        Body.Add("Neck", Body.Add(HLIK.ChestBone, Thorax, (0, 0.85f, 0.15f), Quaternion.FromEuler(0, 0, -90)), (0, 0.88f, 0.2f));
    private static readonly Bone Head = Body.Add("Head", Neck, (0, 1.16f, 0.42f));
    private static readonly Bone[] Jaws = Pair("Jaw", Head, (0.14f, 0.98f, 0.5f));
    private static readonly Bone[] Feelers = Pair("Feeler", Head, (0.08f, 1.28f, 0.44f));
    private static readonly Bone[] Tips = [.. Enumerable.Range(0, 6).Select(GrowLeg)];
    /// <summary>
    /// The hip and the knee of each leg, twelve bones in all: a tip's parent is its knee, and the
    /// knee's parent its hip.
    /// </summary>
    private static readonly Bone[] LegBones = [.. Tips.SelectMany(tip => (Bone[])[tip.Parent!.Parent!, tip.Parent])];
    private static readonly Mesh Mesh = Body.Model("VZR939", Model);

    /// <summary>
    /// The additive layers change only what their clips touch, so the legs keep walking below them.
    /// The head turns against Rotation: 90 gives -60 degrees, and the clips between are blended.
    /// </summary>
    private static readonly AnimatorLayer[] Moves =
    [
        new(Moving()),
        new(new AnimatorState("Rotation", "", (-90, 0, Tilt(60)), (0, 0, Tilt(0)), (90, 0, Tilt(-60)))) { Additive = true },
        new(new AnimatorState(Bite()) { Trigger = "Attack", Fade = 0.04f }) { Additive = true },
    ];

    static Listener()
    {
        Body.Block(Thorax, (0, 0.85f, 0), (0.46f, 0.42f, 0.76f));
        Body.Block(Bellows, (0, 0.98f, -0.78f), (0.5f, 0.5f, 0.7f));
        Body.Block(Head, (0, 1.18f, 0.66f), (0.6f, 0.6f, 0.42f), Rig.HeadHit, swing: 40);
        Body.Eye(Head, (0, 1.18f, 1));
        foreach (var tip in Tips)
        {
            Body.Limb(tip.Parent!.Parent!, tip.Parent.At, 0.07f, swing: 60);
            // Stops at 92% of the shin, about 0.1 above the floor.
            Body.Limb(tip.Parent, Vector3.Lerp(tip.Parent.At, tip.At, 0.92f), 0.05f, swing: 80);
        }
    }

    public static Entity Build() => Body.Body(Mesh, 1, Layers.VZRs, new Animator(Moves), new HLIK());

    private static Bone[] Pair(string name, Bone parent, Xyz at) =>
        [Body.Add("Right" + name, parent, at), Body.Add("Left" + name, parent, at with { X = -at.X })];

    // Even legs are on the right; they run from front to back.
    private static Bone GrowLeg(int leg)
    {
        // The side is 1 or -1 and the row 1, 0 or -1 from front to back. Leg 3 gives side -1 and
        // row 0, the middle left one, whose foot stands wider than those before and behind it.
        var (side, row) = (1 - leg % 2 * 2, 1 - leg / 2);
        var hip = Body.Add($"Hip{leg}", Thorax, (side * 0.18f, 0.8f, row * 0.22f));
        return Body.Add($"Tip{leg}", Body.Add($"Knee{leg}", hip, (side * 0.56f, 1.22f, row * 0.5f - 0.08f)),
            (side * (row == 0 ? 0.86f : 0.7f), 0, row * 0.78f - 0.08f));
    }

    // The body turns into its way, so it only ever goes forwards or backwards.
    private static AnimatorState Moving()
    {
        var (creep, dash) = (new Gait(4, 0.5f) { Contact = 0.42f, Lift = 0.16f },
            new Gait(7.5f, 0.36f) { Contact = 0.36f, Lift = 0.22f, Crouch = 0.14f });
        // Gives sixteen points, eight for each pace, around the listening clip at the centre. The
        // clip is made before x is chosen, so the points of a row share it, and purely sideways
        // ones (y = 0) use the forward clip.
        var points =
            from pace in (int[])[1, 2]
            from y in (int[])[-1, 0, 1]
            let clip = Scuttle(pace == 1 ? creep : dash, y < 0 ? -1 : 1)
            from x in (int[])[-1, 0, 1]
            where (x, y) != (0, 0)
            select ((float)x * pace, (float)y * pace, clip);
        return new("Horizontal", "Vertical", [(0, 0, Listen()), .. points]);
    }

    private static Clip Listen() => Stand("listen", 5, (pose, phase) =>
    {
        // The head jerks round in 0.2 seconds, holds still for 1.3, then jerks the other way. It
        // is at zero at both ends, so the loop has no seam.
        var heed = Keyframe.Sample(phase, (0.1f, 0), (0.14f, -4, 24, 14), (0.4f, -4, 24, 14), (0.45f, 6, -20, -10),
            (0.8f, 6, -20, -10), (0.86f, 0));
        pose.Shift(Thorax, (0, 0.015f * Wave(phase * 2), 0)).Turn(Head, heed.X, heed.Y, heed.Z)
            .Turn(Bellows, 3 * Wave(phase * 2));
        Twitch(pose, Wave(phase * 6));
    }, _ => default);

    /// <summary>
    /// A negative way runs the steps in reverse. Legs 0, 3 and 4 start together and 1, 2 and 5 half
    /// a cycle later: leg 3 gives (3 + 1) % 2 = 0, leg 2 gives (2 + 1) % 2 = 1. Each row further
    /// back adds a lag of 0.05.
    /// </summary>
    private static Clip Scuttle(Gait gait, int way) => Stand("scuttle", gait.Cycle, (pose, phase) =>
    {
        // The head is faced last, which cancels the sway it would take over from the thorax.
        pose.Shift(Thorax, (0, 0.015f * Wave(phase * 2) - gait.Crouch, 0)).Turn(Thorax, 3, 4 * Wave(phase), 2 * Wave(phase))
            .Turn(Bellows, 4 * Wave(phase * 2), -9 * Wave(phase)).Face(Head, Quaternion.Identity);
        Twitch(pose, Wave(phase));
    }, step =>
    {
        // Three legs at a time: the ends of one side and the middle of the other.
        var (along, up, _) = gait.Foot(way * step.Phase + (step.Leg + step.Leg / 2) % 2 * 0.5f + step.Leg / 2 * 0.05f, 1);
        return new(0, up, along);
    });

    private static Clip Stand(string name, float length, Action<Poser, float> trunk,
        Func<(int Leg, float Phase), Vector3> step) =>
        Body.Animate(name, length, [Thorax, Bellows, Head, .. Jaws, .. Feelers, .. LegBones], [Thorax], (pose, phase) =>
        {
            // The trunk goes first: the legs hang from the thorax, so reaching before it moves
            // would drag the feet along.
            trunk(pose, phase);
            // A step is an offset from the tip's resting place, so a zero step keeps the foot
            // planted. The last vector points up and outwards, to keep the knees arched above the
            // body.
            foreach (var (leg, tip) in Tips.Index())
                pose.Reach(tip, tip.At + step((leg, phase)), (tip.At.X * 0.3f, 1, 0));
        }).Looping();

    private static void Twitch(Poser pose, float amount) => pose
        .Turn(Feelers[0], 7 * amount).Turn(Feelers[1], -7 * amount).Turn(Jaws[0], 0, 5 * amount).Turn(Jaws[1], 0, -5 * amount);

    private static Clip Tilt(float degrees) => new Clip("tilt", 1).Looping().Turn(Head.Name, (0, degrees, 0, 0));

    /// <summary>
    /// Every track starts and ends at zero, so this additive clip leaves no offset behind. The jaws
    /// are spread by 0.08 seconds and snap shut at 0.16, just as the neck is furthest down; then
    /// the head shakes from side to side.
    /// </summary>
    private static Clip Bite() => new Clip("bite", 0.55f)
        .Move(Thorax.Name, (0, 0), (0.12f, 0, 0.1f, 0.3f, Ease.Out), (0.55f, 0))
        .Turn(Neck.Name, (0, 0), (0.06f, -18, 0, 0), (0.16f, 26, 0, 0), (0.55f, 0))
        .Turn(Head.Name, (0, 0), (0.16f, -34, 0, 0), (0.28f, -20, 0, 22), (0.38f, -10, 0, -16), (0.55f, 0))
        .Turn(Jaws[0].Name, (0, 0), (0.08f, -20, 48, 0), (0.16f, -20, -22, 0, Ease.In), (0.55f, 0))
        .Turn(Jaws[1].Name, (0, 0), (0.08f, -20, -48, 0), (0.16f, -20, 22, 0, Ease.In), (0.55f, 0));

    private static void Model(MeshBuilder m)
    {
        m.Joint(Thorax).Use(Crust, Joint).Ellipsoid((0, 0.8f, 0), (0.22f, 0.18f, 0.42f), 8);
        // The plates are 0.21 long but only 0.17 apart, so each overlaps the next.
        for (var i = 0; i < 4; i++)
        {
            m.Tint(Shell).Lathe((0, 0.86f, 0.34f - i * 0.17f), (0, 0.25f, -1), [(0.12f, 0), (0.21f, 0.08f), (0.235f, 0.21f)],
                sides: 7)
                .Shard((0, 1, 0.26f - i * 0.17f), (0, 1.3f, 0.04f - i * 0.17f), 0.045f);
        }

        m.Joint(Bellows).At(Bellows.At, () => Pleats(m), pitch: 18);
        // The weight passes from Neck to Head between heights 1 and 1.15, so the pipe bends
        // instead of tearing.
        m.Joint(Neck, Head, at => Noise.Ramp(at.Y, 1, 1.15f)).Use(Crust, Joint)
            .Pipe(0.12f, [(0, 0.82f, 0.15f), (0, 1.08f, 0.26f), (0, 1.17f, 0.46f)], 0.1f, 7, 0.09f);
        m.Joint(Head).At(Head.At, () => Trumpet(m));
        m.BothSides(side =>
        {
            // Picks the bones of this side. The shapes are placed by the right-hand ones in both
            // passes, since BothSides mirrors them.
            var own = side > 0 ? 0 : 1;
            m.Joint(Jaws[own]).At(Jaws[0].At, () => Mandible(m)).Joint(Feelers[own])
                .At(Feelers[0].At, () => Feeler(m), yaw: -20, pitch: -22, roll: -26);
            for (var row = 0; row < 3; row++)
                Leg(m, Tips[row * 2], Tips[row * 2 + own]);
        });
    }

    private static void Pleats(MeshBuilder m)
    {
        foreach (var (i, radius) in ((float[])[0.19f, 0.26f, 0.29f, 0.27f, 0.21f, 0.13f]).Index())
        {
            m.Use(Crust, Membrane).Lathe((0, 0, -i * 0.14f), (0, 0, -1),
                [(radius * 0.68f, 0), (radius, 0.07f), (radius * 0.68f, 0.14f)], 8)
                .Tint(Shell).Torus((0, 0, -i * 0.14f - 0.07f), (0, 0, 1), radius, 0.018f, 8, 3)
                .Shine(Lure).BothSides(() => m.Sphere((radius * 0.95f, radius * 0.3f, -i * 0.14f - 0.07f), 0.026f, 4));
        }

        m.Use(Crust, Shell).Shard((0, 0, -0.78f), (0, 0.12f, -1.1f), 0.06f);
    }

    private static void Trumpet(MeshBuilder m)
    {
        (float Radius, float Along)[] flare = [(0.09f, -0.06f), (0.13f, 0.14f), (0.2f, 0.3f), (0.32f, 0.42f), (0.43f, 0.47f)];
        // A point on the flare: 18 ribs, 20 degrees apart, so rib 18 falls on rib 0 and closes the
        // ring. Odd ribs are drawn in at the rim, from 0.43 to about 0.36, which scallops it. A
        // larger inside moves the point towards the axis and forwards.
        Vector3 Bell(int rib, int row, float inside)
        {
            var (sin, cos) = float.SinCosPi(rib / 9f);
            var scallop = row == 4 && rib % 2 == 1 ? 0.84f : 1;
            return new(sin * flare[row].Radius * scallop * (1 - inside), cos * flare[row].Radius * scallop * (1 - inside),
                flare[row].Along + inside * 0.1f);
        }

        // The lining swaps rib and row, which turns its faces the other way, and lies 4% further
        // in than the shell.
        m.Use(Crust, Shell).Sheet(4, 18, (row, rib) => Bell(rib, row, 0)).Sphere((0, 0, -0.03f), 0.11f, 6)
            .Tint(Membrane).Sheet(18, 2, (rib, row) => Bell(rib, row + 2, 0.04f))
            .Tint(Throat).Cylinder((0, 0, 0.29f), (0, 0, 0.305f), 0.195f, sides: 9)
            .Shine(Lure).Sphere((0, 0, 0.31f), 0.03f, 5);
        for (var rib = 0; rib < 18; rib += 2)
        {
            m.Use(Crust, Joint).Pipe(0.016f, [Bell(rib, 1, 0), Bell(rib, 2, 0), Bell(rib, 3, 0), Bell(rib, 4, 0),
                Bell(rib, 4, 0) * 1.14f], sides: 4, endRadius: 0.004f)
                .Use(Glaze, Tooth).Shard(Bell(rib + 1, 3, 0), Bell(rib + 1, 1, 0) with { Z = 0.5f }, 0.024f)
                .Shard(Bell(rib, 2, 0), Bell(rib, 0, 0.3f) with { Z = 0.4f }, 0.02f);
        }
    }

    private static void Mandible(MeshBuilder m) => m
        .Use(Crust, Joint).Pipe(0.055f, [(-0.06f, 0.12f, -0.05f), (0.1f, -0.16f, 0.1f), (0.18f, -0.22f, 0.36f)], sides: 5,
            endRadius: 0.04f)
        .Use(Glaze, Tooth).Pipe(0.048f, [(0.18f, -0.22f, 0.33f), (0.15f, -0.18f, 0.56f), (0.03f, -0.1f, 0.72f),
            (-0.1f, -0.04f, 0.76f)], sides: 5, endRadius: 0.003f)
        .At((0.16f, -0.21f, 0.4f), () =>
            m.Row(3, (-0.025f, 0.025f, 0.085f), () => m.Cone(default, (-0.11f, 0.02f, 0), 0.02f, 4)));

    private static void Feeler(MeshBuilder m)
    {
        m.Use(Crust, Joint).Cone(default, (0, 0.95f, 0), 0.02f, 4).Shine(Lure).Sphere((0, 0.95f, 0), 0.02f, 4).Use(Crust, Shell);
        for (var i = 0; i < 8; i++)
        {
            // The comb is longest in the middle: the reach is about 0.08 at both ends and 0.17 at
            // the fourth and fifth teeth.
            var (y, reach) = (0.3f + i * 0.075f, 0.17f * float.SinPi((i + 1.5f) / 10));
            m.BothSides(() => m.Cone((0, y, 0), (reach, y + 0.09f, 0.02f), 0.014f, 3));
        }
    }

    private static void Leg(MeshBuilder m, Bone model, Bone bound)
    {
        var (hip, knee) = (model.Parent!.Parent!.At, model.Parent.At);
        // Lathe profiles run in real distances, so the lengths are measured from the bones. The
        // shell covers 62% of the shin and the dark point starts at 60%, which hides the seam.
        var (thigh, shin) = (hip.DistanceTo(knee), knee.DistanceTo(model.At));
        m.Joint(bound.Parent!.Parent!).Use(Crust, Shell)
            .Lathe(hip, knee - hip, [(0.045f, 0), (0.078f, thigh * 0.35f), (0.04f, thigh)], sides: 5)
            .Joint(bound.Parent).Lathe(knee, model.At - knee, [(0, -0.2f), (0.06f, 0.08f), (0.034f, shin * 0.62f)], sides: 5)
            .Tint(Joint).Sphere(knee, 0.058f, 5).Cone(Vector3.Lerp(knee, model.At, 0.6f), model.At, 0.04f, 5);
    }
}
