/*
 * Builds a walking furnace from one static rig: the bones come first, then the mesh bound to them,
 * then the gaits and clips that pose them, and Build wraps the shared results in a new entity.
 * Static initializers run from top to bottom, so a field may only use those above it. Doors sets
 * the forearms for walking, charging, winding up and ramming alike, so its scale from shut to open
 * is what joins those motions.
 */
using static Undervault.Content.Bodies.Creatures.CreatureMaterials;
using static Undervault.Content.Bodies.Rigging.Locomotion;

namespace Undervault.Content.Bodies.Creatures;

/// <summary>
/// VZR-096, a walking furnace. Left alone it plods along behind its two forearms, which are its doors.
/// Once seen it builds up heat, throws them open and charges, and they become its rams.
/// </summary>
public static class Kiln
{
    private const int Brick = 0x8A4C36, Slag = 0x3E3A3A, Iron = 0x6A6C70, Rust = 0x9A5A2A, Ember = 0xFF6A14, Blaze = 0xFFE9A0;
    private const string Flames = "Flames";

    private static readonly Biped Body = new(new Physique
    {
        Hips = (0, 0.95f, -0.1f),
        Spine = (0, 1.1f, -0.1f),
        Chest = (0, 1.4f, -0.1f),
        Neck = (0, 1.7f, 0),
        Head = (0, 1.7f, 0.1f),
        Arm = (0.5f, 1.82f, -0.08f),
        Elbow = (0.64f, 1.22f, -0.1f),
        Wrist = (0.64f, 0.55f, -0.1f),
        Thigh = (0.22f, 0.92f, -0.1f),
        Knee = (0.27f, 0.52f, 0.02f),
        Ankle = (0.28f, 0.12f, -0.1f),
    })
    { Girth = 2.3f };

    /// <summary>
    /// Level with the chimney tops, 1.7 + 0.63 = 2.33, so that scaling it in height stretches the
    /// flames upwards from there. It must join the rig before Mesh is made, because Model binds the
    /// flames to it.
    /// </summary>
    private static readonly Bone Fire = Body.Add(Flames, Body.Chest, (0, 2.33f, -0.36f));
    private static readonly Mesh Mesh = Body.Model("VZR096", Model);
    private static readonly Gait Plod = new(4.5f, 0.72f)
    {
        Contact = 0.27f, Lift = 0.1f, Crouch = 0.07f, Bounce = 0.03f,
        Lean = 3, Sway = 7,
    };
    private static readonly Gait Charge = new(15, 0.46f)
    {
        Contact = 0.14f, Lift = 0.28f, Crouch = 0.1f, Bounce = 0.06f,
        Lean = 16, Sway = 5,
    };
    /// <summary>
    /// The doors stay between 0 and 0.03 open as Wave goes from -1 to 1, so they rattle without
    /// passing through shut.
    /// </summary>
    private static readonly Locomotion Calm = new(Body, Plod, Plod)
    {
        Manner = (pose, phase, _) => Doors(pose, 0.015f + 0.015f * Wave(phase)),
    };
    private static readonly Locomotion Raging = new(Body, Charge, Charge)
    {
        Manner = (pose, phase, pace) => Doors(pose, 1, Wave(phase) * (0.3f + pace * 0.35f)),
    };

    /// <summary>
    /// Calm has no condition, so it serves while IsHot is false. The ram poses only the arms and
    /// leaves the legs to the layer before it. It claps the doors from 1.1 to 0.05 in the first
    /// 0.12 seconds and ends at 1, where Raging holds them, so the arms don't jump.
    /// </summary>
    private static readonly AnimatorLayer[] Moves =
    [
        new(new AnimatorState(WindUp()) { Trigger = "Trigger", When = IsHot }, Raging.Moving(IsHot), Calm.Moving()),
        new(new AnimatorState(Body.Animate("ram", 0.4f, Body.Arms, [], (pose, phase) =>
            Doors(pose, Keyframe.Sample(phase, (0, 1.1f), (0.3f, 0.05f, Ease.In), (1, 1)).X)))
        { Trigger = "Attack", When = IsHot, Fade = 0.05f }),
        new(new AnimatorState(new Clip("burn", 0.5f).Looping()
            .Scale(Flames, time => new(1, 9 + 1.5f * Wave(time * 6) + Wave(time * 14), 1)))
        { When = IsHot, Fade = 3 }),
    ];

    static Kiln()
    {
        Body.Block(Body.Hips, (0, 1.02f, -0.1f), (0.6f, 0.36f, 0.5f));
        Body.Block(Body.Chest, (0, 1.68f, -0.1f), (0.84f, 0.95f, 0.72f), swing: 12);
        // Only the mouth counts as the head. Its block reaches z 0.35 and the chest's ends at
        // 0.26, so from the front it is met first.
        Body.Block(Body.Head, (0, 1.7f, 0.28f), (0.46f, 0.5f, 0.14f), Rig.HeadHit, swing: 2);
        Body.SolidLimbs(arm: 0.19f, leg: 0.15f, hand: 0.2f);
        Body.Eye(Body.Head, (0, 1.8f, 0.45f));
    }

    public static Entity Build() => Body.Body(Mesh, 1, Layers.VZRs, new Animator(Moves));

    private static bool IsHot(Animator body) => body.GetBool("Triggered");

    // It shudders ever harder behind its doors, which crack open, slam shut and at last fly wide.
    private static Clip WindUp() => Body.Animate("wind-up", 7, (pose, phase) =>
    {
        var shudder = Wave(phase * 50) * (0.3f + phase);
        // Each crack ends in a slam: 0.12 open at 1.75 seconds, shut at 1.96. The last throw
        // overshoots to 1.1 and settles at 1, the value that Raging uses.
        var open = Keyframe.Sample(phase, (0, 0), (0.25f, 0.12f), (0.28f, 0), (0.55f, 0.28f), (0.58f, 0), (0.88f, 0.1f),
            (0.94f, 1.1f, Ease.Out), (1, 1)).X;
        var stoop = Keyframe.Sample(phase, (0, 0), (0.86f, 1), (0.94f, -0.6f, Ease.Out), (1, 0)).X;
        pose.Shift(Body.Hips, (0.012f * shudder, -0.08f - 0.12f * stoop, 0)).Turn(Body.Spine, 16 * stoop, 0, 2 * shudder);
        // Must follow the turn of the spine, since Doors reads the chest's rotation from the pose
        // so far.
        Doors(pose, open + 0.015f * shudder);
        foreach (var side in Body.Sides)
            Body.Plant(pose, side, (side.Sign * 0.08f, 0, 0), yaw: side.Sign * 18);
    });

    /// <summary>Holds the forearms upright, from shut at 0 to wide open at 1, where they also pump.</summary>
    private static void Doors(Poser pose, float open, float pump = 0)
    {
        var chest = pose.RotationOf(Body.Chest);
        foreach (var side in Body.Sides)
        {
            // The pump belongs to the open end only, so it fades out as the doors shut. The side's
            // sign makes the arms take turns: with open and pump both at 1, z is 0.37 on one side
            // and -0.13 on the other.
            var elbow = Vector3.Lerp(new(side.Sign * -0.235f, -0.3f, 0.5f),
                new(side.Sign * 0.3f, -0.42f, 0.12f + 0.25f * pump * side.Sign), open);
            // The 180 degrees stand the forearm up and undo the pitch at which Arm models the
            // door, so the two must change together.
            pose.Point(side.ForeArm, chest * elbow)
                .Face(side.ForeArm, chest * Quaternion.FromEuler(0, side.Sign * 62 * open,
                    0) * Quaternion.FromEuler(180 + open * (22 - 14 * pump * side.Sign), 0, 0));
        }
    }

    private static void Model(MeshBuilder m)
    {
        m.Flat().Joint(Body.Hips).Use(Crust, Slag)
            .Lathe((0, 0.78f, -0.1f), [(0.16f, 0), (0.33f, 0.14f), (0.3f, 0.42f)], sides: 8);
        Furnace(m.Joint(Body.Chest));
        m.Joint(Body.Head).At((0, 1.7f, 0.27f), () => Mouth(m));
        // Both passes place their shapes on the right and BothSides mirrors them; the sign only
        // picks which bones they are bound to.
        m.BothSides(sign =>
        {
            m.Joint(Body.Chest).Use(Crust, Slag)
                .Lathe((0.2f, 1.7f, -0.36f), [(0.13f, 0), (0.1f, 0.52f), (0.13f, 0.55f), (0.13f, 0.63f), (0.09f, 0.63f)], 6);
            // Both flames share one bone midway between the chimneys, so only its height may be
            // scaled: widening it would push them off their chimneys.
            m.Joint(Fire).Shine(Ember).Cone((0.2f, 2.33f, -0.36f), (0.2f, 2.385f, -0.36f), 0.095f, 5)
                .Tint(Blaze).At((0.2f, 2.33f, -0.36f), () =>
                    m.Around(3, () => m.Cone((0, 0, 0.05f), (0, 0.032f, 0.05f), 0.05f, 4)));
            Arm(m, Body.Side(sign));
            Leg(m, Body.Side(sign));
        });
    }

    // Courses of loose brick around the glow, held together by iron hoops.
    private static void Furnace(MeshBuilder m) => m.At((0, 1.15f, -0.1f), () =>
    {
        float[] radii = [0.3f, 0.36f, 0.41f, 0.43f, 0.43f, 0.39f, 0.31f, 0.2f];
        using (m.Scaled((1.08f, 1, 0.9f)))
        {
            m.Shine(0xE0400C).Lathe(default, [.. radii.Select((radius, row) => (radius - 0.012f, 0.06f + row * 0.132f))],
                sides: 10);
            foreach (var (row, radius) in radii.Index())
            {
                // Tilts a brick, in degrees, to the wall's slope between the courses below and
                // above. Row 6 gives (0.39 - 0.2) * -170, about -32. The first and last rows stand
                // in for their missing neighbours.
                var slope = (radii[Math.Max(row - 1, 0)] - radii[Math.Min(row + 1, 7)]) * -170;
                for (var brick = 0; brick < 10; brick++)
                {
                    m.Use(Crust, Color.Lerp(Color.Hex(Brick), Color.Hex(Slag), Noise.Hash(row, brick) * 0.6f + row * 0.06f));
                    // The outer frame turns before the inner one moves outwards, which spreads the
                    // bricks around the ring. Odd courses turn by half a brick, 18 degrees, so
                    // their joints don't line up.
                    using (m.At((0, 0.065f + row * 0.134f, 0), yaw: 36 * brick + row % 2 * 18))
                    using (m.At((0, 0, radius - 0.03f + 0.015f * Noise.Hash(brick, row, 3)), pitch: slope))
                        m.Box(default, (radius * 0.56f, 0.116f + MathF.Abs(slope) * 0.001f, 0.09f), hide: Faces.Back);
                }
            }

            m.Use(Crust, Slag).Lathe((0, 1.03f, 0), [(0.22f, 0), (0.12f, 0.08f)], 8)
                .Tint(Iron).Torus((0, 0.2f, 0), (0, 1, 0), 0.39f, 0.03f, 10, 4)
                .Torus((0, 0.86f, 0), (0, 1, 0), 0.35f, 0.03f, 10, 4);
        }
    });

    private static void Mouth(MeshBuilder m)
    {
        m.Use(Crust, Iron).Torus((0, 0, 0.05f), (0, 0, 1), 0.25f, 0.055f, sides: 8, tubeSides: 4)
            .Shine(Ember).Cylinder(default, (0, 0, 0.05f), 0.24f, sides: 8).Tint(Blaze)
            .Ellipsoid((0, -0.02f, 0.04f), (0.15f, 0.17f, 0.03f), 8)
            .Use(Crust, 0x1A1616);
        for (var bar = -2; bar <= 2; bar++)
        {
            // Half the height of the round mouth at this bar: 0.265 in the middle and 0.21 at
            // either end, so the teeth root along the rim.
            var edge = MathF.Sqrt(0.07f - bar * bar * 0.0064f);
            m.Shard((bar * 0.082f, edge + 0.04f, 0.08f), (bar * 0.075f, 0.02f * (bar % 2) + 0.01f, 0.11f), 0.036f)
                .Shard((bar * 0.082f + 0.04f, -edge - 0.02f, 0.08f), (bar * 0.07f + 0.036f, -0.05f, 0.11f), 0.03f);
        }
    }

    private static void Arm(MeshBuilder m, BodySide bones)
    {
        var (shoulder, elbow) = (Body.Right.Arm.At, Body.Right.ForeArm.At);
        m.Joint(bones.Arm).Use(Crust, Slag).Sphere(shoulder, 0.2f, 7).Cylinder(shoulder, elbow, 0.13f, 0.1f, sides: 6)
            .Shine(Ember).Torus(Vector3.Lerp(shoulder, elbow, 0.5f), elbow - shoulder, 0.105f, 0.018f, 6, 3);

        // Hanging, a door is upside down and faces backwards.
        m.Joint(bones.ForeArm).Use(Crust, Slag).Sphere(elbow, 0.14f, 6)
            .Cylinder(elbow, Body.Right.Wrist.At, 0.1f, 0.13f, sides: 6)
            .At(elbow - Vector3.UnitZ * 0.13f, () =>
            {
                // The straight edge at x -0.255 faces the body's middle, where the doors meet when
                // shut.
                m.Tint(Iron).Extrude(-0.04f, 0.05f,
                    [(-0.255f, -0.46f), (0.16f, -0.46f), (0.27f, -0.3f), (0.27f, 0.42f), (0.1f, 0.68f), (-0.255f, 0.8f)], 0.02f);
                m.Tint(Rust).Box((-0.21f, 0.15f, 0.055f), (0.06f, 1.16f, 0.04f), 0.01f)
                    .Torus((-0.09f, 0.1f, 0.07f), (0, 0, 1), 0.06f, 0.013f, 8, 3);
                foreach (var y in (float[])[-0.22f, 0.4f])
                {
                    m.Tint(Slag).Box((0.03f, y, 0.055f), (0.47f, 0.1f, 0.04f), 0.012f)
                        .Tint(Rust).At((-0.1f, y, 0.07f), () =>
                            m.Row(3, (0.14f, 0, 0), () => m.Cone(default, (0, 0, 0.1f), 0.034f, 4)));
                }

                m.Shine(Ember).At((0.05f, 0.1f, 0.05f), () =>
                    m.Row(3, (0.06f, 0, 0), () => m.Box(default, (0.016f, 0.2f, 0.008f))));
            }, pitch: 180);
    }

    private static void Leg(MeshBuilder m, BodySide bones)
    {
        var (hip, knee, ankle) = (Body.Right.Thigh.At, Body.Right.Shin.At, Body.Right.Foot.At);
        m.Joint(bones.Thigh).Use(Crust, 0x5E4034).Capsule(hip, knee, 0.21f, 0.15f, sides: 6)
            .Joint(bones.Shin).Tint(Slag).Capsule(knee, ankle + Vector3.UnitY * 0.03f, 0.14f, 0.13f, sides: 6).Tint(Iron)
            .Shard(knee - Vector3.UnitY * 0.25f, knee + new Vector3(0, 0.14f, 0.17f), 0.11f, 0.6f)
            .Joint(bones.Foot).Box((ankle.X, 0.08f, ankle.Z + 0.06f), (0.38f, 0.16f, 0.52f), 0.03f, taper: (0.7f, 0.6f));
    }
}
