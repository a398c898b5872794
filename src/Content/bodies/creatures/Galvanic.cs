/*
 * Makes the creature's skeleton, mesh, gait and attack in code, once, in static fields that all
 * the entities from Build share. Model runs the methods for trunk, head, arms and legs, which
 * choose a joint on the builder before they add the shapes that belong to it. In motion,
 * HandsReady poses the upper body, and Touch does so during an attack; both place the hands
 * through Hover, so the two poses start from the same point.
 */
using static Undervault.Content.Bodies.Creatures.CreatureMaterials;
using static Undervault.Content.Bodies.Rigging.Locomotion;

namespace Undervault.Content.Bodies.Creatures;

/// <summary>
/// VZR-049, which stops a heart with a touch and starts it again: a stalking apparatus of porcelain and green copper,
/// with a live nerve under glass for a head and electrodes for fingers.
/// </summary>
public static class Galvanic
{
    public const int Spark = 0x7CF4FF, Copper = 0x9A6240;

    private const int Porcelain = 0xD2C8AE, Verdigris = 0x48665E, Oxblood = 0x46282A, Iron = 0x34383A;

    /// <summary>
    /// Static fields are initialized in the order of the text, and the mesh, the legs and the moves
    /// all read Body, also from within Model. It must stay above them, and Legs above Moves.
    /// </summary>
    private static readonly Biped Body = Skeleton();
    private static readonly Mesh Mesh = Body.Model("VZR049", Model);
    private static readonly Gait Stalk = new(5.5f, 0.8f)
    {
        Contact = 0.3f, Lift = 0.22f, Crouch = 0.1f, Bounce = 0.012f,
        Lean = 6, Sway = 1
    };
    private static readonly Locomotion Legs = new(Body, Stalk, Stalk) { Manner = HandsReady };

    /// <summary>
    /// The touch names the spine, the chest and the arms but no leg, so the legs can keep the walk
    /// of the first layer while it strikes.
    /// </summary>
    private static readonly AnimatorLayer[] Moves =
    [
        new(Legs.Moving(), Legs.Jumping()),
        new(new AnimatorState(Body.Animate("touch", 0.55f, [Body.Spine, Body.Chest, .. Body.Arms], [], Touch)) { Trigger =
            "Attack", Fade = 0.08f }),
    ];

    public static Entity Build() =>
        Body.Body(Mesh, 0.95f, Layers.VZRs, new Animator(Moves), Body.Look(spine: 0.3f))
            .WithSteps(CreatureSounds.HeavySteps);

    /// <summary>A stack of porcelain discs, such as it also drives into those it raises.</summary>
    public static void Insulator(MeshBuilder m, Xyz from, Xyz to, float radius, int discs)
    {
        // Each disc takes one step and three rings of the profile: half the radius at its start,
        // the full radius at 0.6 of the step and half again at 0.85, which leaves a thin neck up
        // to the next. Over 0.19 with 3 discs a step is about 0.063, and the first disc is widest
        // at 0.038. The discs slope gently on the side of from and steeply on that of to, so
        // swapping the ends turns them over. The caller's joint stays, but the material changes,
        // so choose one again before the next shape.
        var step = from.Vector.DistanceTo(to) / discs;
        m.Use(Crust, Porcelain).Lathe(from, to.Vector - from, [.. Enumerable.Range(0, discs).SelectMany(disc =>
            ((float, float)[])[(radius * 0.5f, step * disc), (radius, step * (disc + 0.6f)),
                (radius * 0.5f, step * (disc + 0.85f))])], sides: 7);
    }

    private static Biped Skeleton()
    {
        var body = new Biped(new Physique
        {
            Hips = (0, 1.2f, 0),
            Spine = (0, 1.3f, 0),
            Chest = (0, 1.56f, 0),
            Neck = (0, 1.88f, 0),
            Head = (0, 2.02f, 0.03f),
            Arm = (0.29f, 1.8f, 0),
            Elbow = (0.36f, 1.38f, -0.04f),
            Wrist = (0.41f, 0.98f, 0),
            Thigh = (0.11f, 1.15f, 0),
            Knee = (0.12f, 0.64f, 0.03f),
            Ankle = (0.125f, 0.09f, -0.01f),
        }, prefix: "");
        // The blocks of hips and chest meet at a height of 1.42: 1.24 + 0.18 and 1.66 - 0.24. The
        // eye, at 0.22, lies ahead of the head block's front at 0.18, so keep these in step when
        // moving either.
        body.Block(body.Hips, (0, 1.24f, 0), (0.36f, 0.36f, 0.26f));
        body.Block(body.Chest, (0, 1.66f, 0), (0.48f, 0.48f, 0.36f));
        body.Block(body.Head, (0, 2.2f, 0.03f), (0.3f, 0.46f, 0.3f), Rig.HeadHit);
        body.SolidLimbs(arm: 0.075f, leg: 0.1f);
        body.Eye(body.Head, (0, 2.2f, 0.22f));
        return body;
    }

    // The hands hover ahead, where its player sees them too.
    private static void HandsReady(Poser pose, float phase, int pace)
    {
        // The chest bends by 16 at pace 0 and by 8 at any other, while the hands swing further as
        // the pace grows: 0.02 forward at pace 0, 0.03 at pace 1. The sign sets the two hands half
        // a unit of phase apart.
        pose.Turn(Body.Spine, -5).Turn(Body.Chest, pace == 0 ? 16 : 8).Turn(Body.Head, 6, 0, 14);
        foreach (var side in Body.Sides)
            Hover(pose, side, new Vector3(0, 0.015f, 0.02f + 0.01f * pace) * Wave(phase + side.Sign * 0.25f));
    }

    private static void Touch(Poser pose, float phase)
    {
        // Rises to 1 in the first fifth of the clip, holds until half and falls back to 0 at the
        // end. At 0 the hands are at Hover's own point, near where the walk holds them; at 1 they
        // are 0.34 - 0.14 = 0.2 from the middle and 0.64 + 0.22 = 0.86 ahead. The faster wave
        // makes them tremble, and fades with the thrust.
        var thrust = Keyframe.Sample(phase, (0, 0), (0.2f, 1, Ease.Out), (0.5f, 1), (1, 0)).X;
        pose.Turn(Body.Chest, 10 + 4 * thrust);
        foreach (var side in Body.Sides)
            Hover(pose, side, new Vector3(side.Sign * -0.14f, 0.05f + 0.01f * Wave(phase * 7), 0.22f) * thrust);
    }

    /// <summary>
    /// The offset is added to a resting point ahead of the chest. Sideways positions, yaw and roll
    /// take the side's sign and pitch does not, which makes the left hand the mirror image of the
    /// right.
    /// </summary>
    private static void Hover(Poser pose, BodySide side, Vector3 offset) => pose
        .Reach(side.Wrist, new Vector3(side.Sign * 0.34f, 1.66f, 0.64f) + offset, (side.Sign * 0.6f, -1, -0.2f))
        .Face(side.Wrist, Quaternion.FromEuler(-24, side.Sign * -4, side.Sign * 70) * Quaternion.FromEuler(-90, 0, 0));

    private static void Model(MeshBuilder m)
    {
        Trunk(m);
        Head(m.Joint(Body.Head));
        m.BothSides(sign =>
        {
            Arm(m, Body.Side(sign));
            Leg(m, Body.Side(sign));
        });
    }

    private static void Trunk(MeshBuilder m)
    {
        m.Joint(Body.Hips).Use(Crust, Verdigris)
            .Lathe((0, 1.1f, 0), [(0.12f, 0), (0.19f, 0.08f), (0.17f, 0.16f), (0.07f, 0.21f)], sides: 8);
        Insulator(m.Joint(Body.Spine), (0, 1.48f, 0), (0, 1.29f, 0), 0.11f, 3);
        Insulator(m.Joint(Body.Neck), (0, 2.03f, 0.03f), (0, 1.87f, 0), 0.08f, 3);

        // A cage of coils around the heart.
        m.Joint(Body.Chest);
        foreach (var (y, radius) in ((float, float)[])[(1.49f, 0.12f), (1.56f, 0.17f), (1.635f, 0.205f), (1.71f, 0.22f)])
        {
            // The scale ends with the using block, so it flattens the coils to 0.8 of their depth
            // but not the heart that follows.
            using (m.Scaled((1, 1, 0.8f)))
                m.Use(Materials.Steel, Copper).Torus((0, y, 0), (0, 1, 0.18f), radius, 0.017f, sides: 10, tubeSides: 4);
        }

        // The last crack runs between the points where the two copper rods below end in their
        // spheres; move those and its ends must move too.
        m.Shine(Spark).Ellipsoid((0, 1.63f, 0.01f), (0.07f, 0.1f, 0.07f), 6)
            .Around(4, () => m.Crack((0, 1.63f, 0), (0.12f, 1.7f, 0.12f), 0.005f, 0.03f))
            .Use(Crust, Verdigris).Loft([MeshBuilder.Ring((0, 1.75f, 0), 0.46f, 0.35f, 8, 0.3f),
                MeshBuilder.Ring((0, 1.84f, 0), 0.6f, 0.3f, 8, 0.3f), MeshBuilder.Ring((0, 1.9f, 0), 0.2f, 0.18f, 8)])
            .Box((0, 1.63f, -0.19f), (0.26f, 0.4f, 0.13f), 0.03f, taper: (1.3f, 1))
            .Shine(Spark).Crack((-0.36f, 2.5f, -0.26f), (0.36f, 2.5f, -0.26f), 0.007f, 0.07f, seed: 4);
        m.BothSides(() =>
        {
            Insulator(m, (0.2f, 2.12f, -0.22f), (0.12f, 1.82f, -0.19f), 0.06f, 4);
            m.Use(Materials.Steel, Copper).Cylinder((0.19f, 2.1f, -0.22f), (0.36f, 2.5f, -0.26f), 0.013f, sides: 5)
                .Sphere((0.36f, 2.5f, -0.26f), 0.035f, 6);
        });
    }

    /// <summary>
    /// Positions here count from the head joint, so the nerve at 0.23 is at 2.25 in the body's
    /// space. The glass has no caps: the collar closes it below, and the crown, which starts at
    /// 0.41, covers its upper end at 0.42.
    /// </summary>
    private static void Head(MeshBuilder m) => m.At(Body.Head.At, () => m
        .Use(Materials.Steel, Copper)
        .Lathe(default, [(0.07f, -0.02f), (0.135f, 0.02f), (0.135f, 0.07f), (0.115f, 0.08f)], sides: 10)
        .Lathe((0, 0.41f, 0), [(0.06f, 0), (0.04f, 0.035f), (0, 0.09f)], sides: 6)
        .Around(3, () => m.Pipe(0.008f, [(0, 0.06f, -0.135f), (0, 0.24f, -0.162f), (0, 0.36f, -0.125f), (0, 0.43f, -0.04f)],
            sides: 4))
        .Shine(0xE8FFFF).Ellipsoid((0, 0.23f, 0), (0.04f, 0.055f, 0.04f), 6).Crack((0, 0.07f, 0), (0, 0.22f, 0), 0.011f, 0.012f)
        .Shine(Spark).Around(5, () => m.Crack((0, 0.23f, 0), (0, 0.35f, 0.095f), 0.005f, 0.022f)
            .Crack((0, 0.22f, 0), (0.06f, 0.15f, 0.1f), 0.004f, 0.02f, 2))
        .Use(Materials.Glass, Spark).Glow(0.8f)
        .Lathe(default, [(0.115f, 0.07f), (0.15f, 0.22f), (0.125f, 0.35f), (0.05f, 0.42f)], 10, caps: false));

    private static void Arm(MeshBuilder m, BodySide bones)
    {
        // Positions are the right arm's whichever side is being built, since BothSides mirrors the
        // shapes. Only the joints they are bound to come from bones; taking positions from there
        // as well would mirror the left arm twice. Leg does the same.
        var (shoulder, elbow, wrist) = (Body.Right.Arm.At, Body.Right.ForeArm.At, Body.Right.Wrist.At);
        m.Joint(bones.Arm).Use(Crust, Verdigris).Sphere(shoulder, 0.085f, 8).Tint(Iron)
            .Cylinder(shoulder, elbow, 0.028f, sides: 6);
        Insulator(m, Vector3.Lerp(shoulder, elbow, 0.85f), Vector3.Lerp(shoulder, elbow, 0.2f), 0.072f, 4);
        m.Use(Materials.Rubber).Pipe(0.012f, [shoulder - Vector3.UnitZ * 0.07f, (0.36f, 1.55f, -0.2f), elbow], bend: 0.15f,
            sides: 4);
        m.Joint(bones.ForeArm).Use(Materials.Steel, Copper).Sphere(elbow, 0.052f, 6)
            .Use(Crust, Oxblood).Lathe(elbow, wrist - elbow, [(0.085f, 0.06f), (0.06f, 0.16f), (0.036f, 0.4f)], sides: 8)
            .Use(Materials.Steel, Copper).At(Vector3.Lerp(elbow, wrist, 0.62f), () => m.Row(3, (wrist - elbow) * 0.1f,
                () => m.Torus(default, wrist - elbow, 0.05f, 0.009f, sides: 8, tubeSides: 3)));
        m.Joint(bones.Wrist).At(wrist, () =>
        {
            m.Use(Crust, Porcelain).Ellipsoid((0, -0.05f, 0), (0.032f, 0.07f, 0.055f), 8);
            foreach (var spread in (float[])[-1.5f, -0.5f, 0.5f, 1.5f])
            {
                // The four fingers fan out from the palm, and the inner two reach lower: their
                // tips are at -0.345, the outer ones' at -0.315.
                var (knuckle, tip) = (new Vector3(0.025f, -0.2f, spread * 0.05f),
                    new Vector3(-0.035f, -0.36f + MathF.Abs(spread) * 0.03f, spread * 0.06f));
                // Lerp at 1.2 goes past its end, so the glowing electrode sticks out beyond the
                // fingertip by a fifth of the last joint's length.
                m.Use(Materials.Steel, Copper)
                    .Pipe(0.011f, [(0, -0.08f, spread * 0.025f), knuckle, tip], sides: 5, endRadius: 0.005f)
                    .Use(Crust, Porcelain).Sphere(knuckle, 0.016f, 5).Shine(Spark)
                    .Shard(Vector3.Lerp(knuckle, tip, 0.7f), Vector3.Lerp(knuckle, tip, 1.2f), 0.01f);
            }
        });
    }

    private static void Leg(MeshBuilder m, BodySide bones)
    {
        var (hip, knee, ankle) = (Body.Right.Thigh.At, Body.Right.Shin.At, Body.Right.Foot.At);
        m.Joint(bones.Thigh).Use(Crust, Iron).Cylinder(hip, knee, 0.06f, 0.035f, sides: 6);
        m.Joint(bones.Shin).Use(Materials.Steel, Copper).Sphere(knee, 0.055f, 6).Use(Crust, Iron)
            .Cylinder(knee, ankle, 0.034f, 0.02f, sides: 6);
        Insulator(m, Vector3.Lerp(knee, ankle, 0.9f), Vector3.Lerp(knee, ankle, 0.35f), 0.065f, 4);
        m.Joint(bones.Foot).Use(Crust, Verdigris).At(ankle, () => m.Sphere(default, 0.04f, 6)
            .Shard(default, (0.05f, -0.09f, 0.26f), 0.04f).Shard(default, (-0.05f, -0.09f, 0.26f), 0.04f)
            .Shard(default, (0, -0.09f, -0.14f), 0.035f));

        // A rubber skirt, cut into strips that follow the thigh.
        m.Use(Crust, Oxblood).Joint(Body.Hips, bones.Thigh, at => 0.8f * Noise.Ramp(at.Y, 1.2f, 0.9f));
        // Five strips at yaws of 18, 54, 90, 126 and 162 cover one half of the circle, and the
        // other leg's mirrored five complete it at even steps of 36 degrees.
        for (var strip = 0; strip < 5; strip++)
        {
            // Hashing the strip with the side gives each its own ragged length, the same at every
            // start.
            var hem = 0.42f + 0.22f * Noise.Hash(strip, bones.Sign);
            m.At(default, () => m.Loft([MeshBuilder.Ring((0, hem, 0.25f), 0.1f, 0.02f, 4),
                MeshBuilder.Ring((0, 0.92f, 0.22f), 0.19f, 0.02f, 4),
                MeshBuilder.Ring((0, 1.2f, 0.18f), 0.16f, 0.02f, 4)]), yaw: 18 + 36 * strip);
        }
    }
}
