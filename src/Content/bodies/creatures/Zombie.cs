/*
 * Makes raised human bodies on the shared rig HumanRig.Raised. Dress builds a mesh by running the
 * outfit, adding electrodes in Wire and passing the result through Scorch; Build then puts such a
 * mesh on an entity with the moves defined here. Lurch shapes the upper body while the legs move,
 * and Swing takes over chest and arms for an attack.
 */
using static Undervault.Content.Bodies.Rigging.Locomotion;

namespace Undervault.Content.Bodies.Creatures;

/// <summary>
/// A person raised by VZR-049: the same clothes, scorched, over grey skin, and jerked along by electrodes in skull and back.
/// </summary>
public static class Zombie
{
    private static readonly HumanRig Body = HumanRig.Raised;

    private static readonly Locomotion Legs = new(Body,
        new Gait(4, 0.72f) { Lift = 0.06f, Crouch = 0.08f, Lean = 6, Sway = 7 },
        new Gait(5.5f, 0.6f) { Contact = 0.33f, Lift = 0.12f, Crouch = 0.09f, Lean = 9, Sway = 8 })
    { Manner = Lurch };

    /// <summary>
    /// The swing lists only chest and arms, so the legs below keep walking through it.
    /// </summary>
    private static readonly AnimatorLayer[] Moves =
    [
        new(Legs.Moving(), Legs.Jumping()),
        new(new AnimatorState(Body.Animate("swing", 0.65f, [Body.Chest, .. Body.Arms], [], Swing)) { Trigger = "Fire",
            Fade = 0.08f }),
    ];

    public static Entity Build(Mesh mesh, float classScale) =>
        Body.Body(mesh, classScale, Layers.VZRs, new Animator(Moves), Body.Look(spine: 0.3f))
            .WithSteps(FootstepSounds.Tile);

    public static Mesh Dress(string name, Action<Tailor> outfit) =>
        Body.Model(name, m => Wire(new Tailor(m, raised: true), outfit), Scorch);

    private static void Wire(Tailor t, Action<Tailor> outfit)
    {
        var m = t.Mesh;
        outfit(t);
        t.OnHead(() =>
        {
            Electrode((0.06f, 0.05f, 0), (0.17f, 0.16f, 0));
            Electrode((-0.06f, 0.03f, -0.02f), (-0.19f, 0.08f, -0.04f));
        });
        // OnHead worked in the head's own space; from here on positions are the body's, so the
        // chest must be chosen before anything is added.
        m.Joint(Body.Chest);
        Electrode((0.13f, 1.46f, -0.05f), (0.25f, 1.7f, -0.16f));
        Electrode((-0.14f, 1.45f, -0.05f), (-0.3f, 1.63f, -0.12f));
        // The spark joins the tips of the two back electrodes, so its ends must change along with
        // theirs.
        m.Shine(Galvanic.Spark).Crack((0.25f, 1.7f, -0.16f), (-0.3f, 1.63f, -0.12f), 0.004f, 0.05f);

        // The print of the hand that killed him.
        t.Pin(-0.02f, 1.32f, () =>
        {
            m.Tint(0x100E0C).Ellipsoid(default, (0.085f, 0.1f, 0.052f), 8).Shine(Galvanic.Spark)
                .Ellipsoid((0, -0.02f, 0.04f), (0.022f, 0.026f, 0.018f), 6);
            // Four fingers, at -1.5, -0.5, 0.5 and 1.5. The outer ones end at 0.045 and the inner
            // ones at 0.065, as on a real hand.
            for (var finger = -1.5f; finger < 2; finger++)
                m.Crack((0, -0.02f, 0.053f), (finger * 0.04f, 0.075f - MathF.Abs(finger) * 0.02f, 0.04f), 0.004f, 0.008f,
                    (int)finger);
        });

        void Electrode(Xyz from, Xyz to)
        {
            Galvanic.Insulator(m, Vector3.Lerp(from, to, 0.7f), from, 0.032f, 3);
            m.Use(CreatureMaterials.Glaze, Galvanic.Copper).Cylinder(from, to, 0.007f, sides: 4).Shine(Galvanic.Spark)
                .Sphere(to, 0.016f, 5);
        }
    }

    private static MeshPart Scorch(MeshPart part)
    {
        foreach (ref var vertex in part.Vertices.AsSpan())
        {
            var (color, at) = (Color.Unpack(vertex.Tint), vertex.Position);
            // Halving the height stretches the stains to twice as tall as wide. Noise under 0.55
            // leaves no soot, and over 0.85 the full amount.
            var soot = Noise.Ramp(Noise.Blobs(at.X + at.Z * 0.7f, at.Y / 2, 7, 12), 0.55f, 0.85f);
            var faded = Color.Lerp(color, Color.Grey((color.R + color.G + color.B) / 3), 0.3f) * 0.95f;
            // Vertices that give off light are skipped, or the sparks would be sooted over too.
            if (Color.Unpack(vertex.Light).A == 0)
                vertex.Tint = Color.Lerp(faded, Color.Hex(0x2A1A14), soot * 0.75f).Packed;
        }

        return part;
    }

    // The current comes in pulses, and each one snaps the head and an arm.
    private static void Lurch(Poser pose, float phase, int pace)
    {
        // The jolt is 0 until 0.3 of the cycle. At pace 0 it peaks at 0.32 and is gone by 0.4;
        // otherwise it peaks at 0.4 and fades until 0.7.
        var jolt = Keyframe.Sample(phase, (0.3f, 0), (pace == 0 ? 0.32f : 0.4f, 1, Ease.Out), (pace == 0 ? 0.4f : 0.7f, 0)).X;
        pose.Turn(Body.Chest, 5 - 5 * jolt, 0, 7).Turn(Body.Head, 4 - 14 * jolt, 10 * jolt, -24 + 16 * jolt);
        Grope(pose, Body.Right, (0.2f, 1.39f + 0.02f * Wave(phase), 0.6f));
        Grope(pose, Body.Left, (-0.22f, 1.36f + 0.06f * jolt, 0.58f));
    }

    private static void Swing(Poser pose, float phase)
    {
        // Starts and ends at (5, 0, 7), the chest's pose in Lurch between jolts, so the swing
        // fades in and out without a jerk.
        var turn = Keyframe.Sample(phase, (0, 5, 0, 7), (0.22f, -6, 22, 4), (0.42f, 14, -20, 8, Ease.In), (1, 5, 0, 7));
        pose.Turn(Body.Chest, turn.X, turn.Y, turn.Z);
        Grope(pose, Body.Right, Keyframe.Sample(phase, (0, 0.2f, 1.4f, 0.55f), (0.22f, 0.4f, 1.8f, 0.25f),
            (0.34f, 0.12f, 1.58f, 0.68f, Ease.In),
            (0.46f, -0.2f, 1.2f, 0.58f, Ease.Out), (1, 0.2f, 1.4f, 0.55f)));
        Grope(pose, Body.Left, Keyframe.Sample(phase, (0, -0.22f, 1.33f, 0.55f), (0.45f, -0.42f, 1.2f, 0.25f),
            (1, -0.22f, 1.33f, 0.55f)));
    }

    private static void Grope(Poser pose, BodySide side, Xyz at) => Body.Hold(pose, side, at, (-24, 0, side.Sign * 80));
}
