/*
 * Builds a floating creature wholly in code: a skeleton, a mesh of stone slices and its moves,
 * made once in static fields and shared by the entities that Build returns. The fields initialize
 * from top to bottom, so the bones come before the mesh and the clips that use them, and the
 * static constructor then hangs hit shapes on the same bones. Drift poses idling and travel, while
 * Seize poses the attack over the arms alone. The bones' positions and SlabWidth feed both the hit
 * shapes and the mesh, which keeps the two in line.
 */
using static Undervault.Content.Bodies.Creatures.CreatureMaterials;
using static Undervault.Content.Bodies.Rigging.Locomotion;

namespace Undervault.Content.Bodies.Creatures;

/// <summary>
/// VZR-106, a piece of the pocket dimension at large: loose slices of its black stone, held up by its green light, which is how
/// it slips through doors. Its head is an archway with nothing behind it. Dead, it falls into a heap.
/// </summary>
public static class Threshold
{
    private const int Stone = 0x565E58, Light = 0x5CFF8C, Dim = 0x1E9A4C;

    private static readonly Rig Body = new();
    private static readonly Bone Hips = Body.Add("rig:Hips", null, (0, 1.25f, 0));
    private static readonly Bone Spine = Body.Add("rig:Spine", Hips, (0, 1.42f, 0));
    private static readonly Bone Head = Body.Add("rig:Head", Spine, (0, 2.02f, 0.04f));
    /// <summary>
    /// Eight slabs, 0.14 apart, from a height of 1.1 down to 0.12. They hang from the hips and not
    /// from one another, so the sway of one does not carry the next along.
    /// </summary>
    private static readonly Bone[] Whirl = [.. Enumerable.Range(0, 8)
        .Select(i => Body.Add($"rig:Slab{i}", Hips, (0, 1.1f - i * 0.14f, 0)))];
    private static readonly (int Sign, Bone Hand)[] Hands = [(1, GrowArm(1, "rig:Right")), (-1, GrowArm(-1, "rig:Left"))];
    /// <summary>
    /// Arm, forearm and hand of the right side, then of the left. The climb through Parent relies
    /// on the chain that GrowArm builds; the shoulders are left out, so the clips here do not pose
    /// them.
    /// </summary>
    private static readonly Bone[] Arms =
        [.. Hands.SelectMany(arm => (Bone[])[arm.Hand.Parent!.Parent!, arm.Hand.Parent, arm.Hand])];
    private static readonly Mesh Mesh = Body.Model("VZR106", Model);

    /// <summary>
    /// The first layer blends five drifts, with idling at (0, 0) and full travel 1.5 out along each
    /// axis. The second lists only the arms, so the slabs go on whirling during an attack.
    /// </summary>
    private static readonly AnimatorLayer[] Moves =
    [
        new(new AnimatorState("Horizontal", "Vertical", (0, 0, Drift(default)),
            (0, 1.5f, Drift(Vector3.UnitZ)), (0, -1.5f, Drift(-Vector3.UnitZ)), (1.5f, 0, Drift(Vector3.UnitX)),
                (-1.5f, 0, Drift(-Vector3.UnitX)))),
        new(new AnimatorState(Body.Animate("seize", 0.8f, Arms, [], Seize)) { Trigger = "Attack", Fade = 0.1f }),
    ];

    static Threshold()
    {
        Body.Block(Hips, (0, 1.3f, 0), (0.3f, 0.22f, 0.26f));
        Body.Block(Spine, (0, 1.7f, 0), (0.62f, 0.56f, 0.34f));
        Body.Block(Head, (0, 2.28f, 0.04f), (0.42f, 0.52f, 0.18f), Rig.HeadHit, swing: 50);
        Body.Eye(Head, (0, 2.25f, 0.2f));
        foreach (var (i, slab) in Whirl.Index())
            Body.Loose(slab, (SlabWidth(i), 0.11f, SlabWidth(i)));
        foreach (var (_, hand) in Hands)
        {
            Body.Limb(hand.Parent!.Parent!, hand.Parent.At, 0.08f, swing: 90);
            // The lower limb runs 0.25 past the hand bone, down to 0.65, to take in part of the
            // claws.
            Body.Limb(hand.Parent, hand.At - Vector3.UnitY * 0.25f, 0.08f, swing: 90);
        }
    }

    public static Entity Build()
    {
        var look = new IKControl { SpineMultiplier = 0.3f, LeftShoulderMultiplier = 0, RightShoulderMultiplier = 0 };
        // The hit boxes must exist before they are weakened below: a part at 1 comes to 0.18,
        // while one at 2 would come to 0.36 and is held at 0.2.
        var body = Body.Body(Mesh, 1, Layers.VZRs, new Animator(Moves), look).WithSteps(CreatureSounds.Grinding);

        // Bullets only chip its stone. The warhead softens every part that takes 0.2 of a hit or less.
        body.AllInTree<HitBox>().ForEach(part => part.multiplier = Math.Min(part.multiplier * 0.18f, 0.2f));
        return body;
    }

    /// <summary>
    /// Reads the index as a time: 0.38 at the top, 0.5 at slab 2, then straight down to 0.12 at
    /// slab 7, so slab 4 gets 0.5 - 0.38 * 2 / 5 = 0.348.
    /// </summary>
    private static float SlabWidth(int index) => Keyframe.Sample(index, (0, 0.38f), (2, 0.5f), (7, 0.12f, Ease.Linear)).X;

    /// <summary>
    /// Positions are in the body's space, not relative to the parent. Returns the hand, from which
    /// the rest of the arm is found through Parent.
    /// </summary>
    private static Bone GrowArm(int sign, string side)
    {
        var arm = Body.Add(side + "Arm", Body.Add(side + "Shoulder", Spine, (sign * 0.1f, 1.86f, 0)), (sign * 0.46f, 1.86f, 0));
        return Body.Add(side + "Hand", Body.Add(side + "ForeArm", arm, (sign * 0.52f, 1.38f, -0.05f)), (sign * 0.55f, 0.9f, 0));
    }

    // It leans into its way, and the slabs that stand in for legs whirl and trail behind.
    private static Clip Drift(Vector3 way)
    {
        var clip = Body.Animate("drift", way == default ? 6 : 1.3f, [Hips, Spine, Head, .. Arms, .. Whirl], [Hips, .. Whirl],
            (pose, phase) =>
        {
            pose.Shift(Hips, (0, 0.03f * Wave(phase * 2), 0)).Turn(Spine, 4 + 9 * way.Z, 5 * Wave(phase), -9 * way.X)
                .Face(Head, Quaternion.FromEuler(4, 0, 6 * Wave(phase + 0.2f)));
            foreach (var (i, slab) in Whirl.Index())
            {
                // The two waves run a quarter of a phase apart, so the slab circles instead of
                // swinging on a line. The circle widens from 0.02 at the top to 0.083 at slab 7.
                var sway = new Vector3(Wave(phase + i * 0.13f), 0, Wave(phase + i * 0.13f + 0.25f)) * (0.02f + i * 0.009f);
                // The lag grows with the square of the slab's place, from 0.008 to 0.512, which
                // bends the column into a tail. Neighbours spin opposite ways, and by one whole
                // turn per clip, so the loop closes without a jump.
                pose.Shift(slab, sway - way * (i + 1) * (i + 1) * 0.008f)
                    .Turn(slab, 0, 360 * phase * (i % 2 * 2 - 1), 4 * Wave(phase + i * 0.3f));
            }

            foreach (var (sign, hand) in Hands)
                pose.Reach(hand, (sign * 0.66f, 1.06f + 0.04f * Wave(phase + sign * 0.2f), 0.24f - 0.1f * way.Z),
                    (sign, 0, -1)).Turn(hand, -12, sign * 40);
        }).Looping();
        return way == default ? clip : clip.WithFootsteps();
    }

    private static void Seize(Poser pose, float phase)
    {
        // A path for the right hand, mirrored in x for the left: out and up, then inward and
        // forward by 0.4 of the clip, which is 0.32 s, and slowly back.
        var at = Keyframe.Sample(phase, (0, 0.66f, 1.2f, 0.3f), (0.2f, 0.8f, 2, 0.65f), (0.4f, 0.2f, 2, 0.92f, Ease.In),
            (1, 0.5f, 1.1f, 0.5f));
        foreach (var (sign, hand) in Hands)
            pose.Reach(hand, at with { X = at.X * sign }, (sign, -0.6f, -0.3f));
    }

    private static void Model(MeshBuilder m)
    {
        m.Flat();
        foreach (var (i, slab) in Whirl.Index())
            Slice(m.Joint(slab), slab.At, SlabWidth(i) * 1.15f, SlabWidth(i), 0.085f);
        Slice(m.Joint(Hips), Hips.At, 0.3f, 0.27f, 0.09f);
        // Slices 0.112 apart and 0.082 thick leave gaps of 0.03 for the light to show through.
        foreach (var (i, width) in ((float[])[0.24f, 0.34f, 0.48f, 0.62f, 0.78f, 0.5f]).Index())
            Slice(m.Joint(Spine), (0, 1.38f + i * 0.112f, 0), width, 0.2f + width * 0.26f, 0.082f);
        Archway(m.Joint(Head));
        m.BothSides(sign => Arm(m, Hands[sign > 0 ? 0 : 1].Hand));
    }

    // A broken flagstone with the light pressed against its underside.
    private static void Slice(MeshBuilder m, Xyz at, float width, float depth, float height)
    {
        // Seeding by height gives slices at different heights their own outline and shade, yet the
        // same ones on each build.
        var seed = (int)(at.Y * 100);
        var outline = MeshBuilder.Ring(default, width, depth, 7, 0.3f)
            .Select((point, i) => point * (0.85f + 0.3f * Noise.Hash(i, seed))).ToArray();
        Vector3[] Ring(float scale, float y) => [.. outline.Select(point => point * scale + at + Vector3.UnitY * y * height)];
        // Ring heights count in slice thicknesses. The light reaches half a thickness below the
        // stone, and its lower end is narrower, so it seems to glow from within the gap.
        m.Use(Crust, Color.Hex(Stone) * (0.8f + 0.35f * Noise.Hash(seed, 1)))
            .Loft([Ring(0.88f, -0.5f), Ring(1, -0.1f), Ring(0.94f, 0.5f)])
            .Shine(Light).Loft([Ring(0.45f, -1), Ring(0.8f, -0.5f)], caps: false);
    }

    /// <summary>
    /// Opening runs up one jamb and down its mirror image, scaled about the middle at 0.26. Each
    /// smaller arch at the end stands 0.004 further forward than the last, or the larger one would
    /// cover it.
    /// </summary>
    private static void Archway(MeshBuilder m) => m.At(Head.At, () =>
    {
        (float X, float Y)[] jamb = [(0.1f, 0.02f), (0.17f, 0.14f), (0.19f, 0.28f), (0.14f, 0.42f), (0.03f, 0.53f)];
        (float, float)[] Opening(float scale) =>
            [.. jamb.Concat(jamb.Reverse().Select(point => point with { X = -point.X }))
                .Select(point => (point.X * scale, 0.26f + (point.Y - 0.26f) * scale))];

        m.Use(Crust, Stone).Box((0, 0.01f, 0), (0.26f, 0.06f, 0.2f), 0.012f)
            .Box((0, 0.56f, 0), (0.06f, 0.15f, 0.2f), 0.012f, taper: (1.9f, 1))
            .Extrude(-0.07f, -0.03f, Opening(1))
            .BothSides(() =>
            {
                // Five points pair up into four stones. Each is cut short by 0.008 at both ends,
                // which leaves a seam between neighbours.
                foreach (var (from, to) in jamb.Zip(jamb[1..]))
                    m.Beam((from.X, from.Y + 0.008f, 0), (to.X, to.Y - 0.008f, 0), 0.18f, 0.075f, 0.014f);
            });

        // Arches within arches, ever darker, as if a corridor ran on inside it.
        foreach (var (depth, color) in ((int[])[Light, 0x06140A, Dim, 0x030A05, 0x0E5226, 0]).Index())
            m.Shine(color).Extrude(-0.03f, depth * 0.004f, Opening(0.9f - depth * 0.125f));
    });

    private static void Arm(MeshBuilder m, Bone hand)
    {
        // Positions come from the right arm for either side, because BothSides mirrors the shapes;
        // only the joints come from the hand passed in. Using the left arm's positions would
        // mirror them twice.
        var (wrist, elbow) = (Hands[0].Hand, Hands[0].Hand.Parent!);
        for (var i = 0; i < 5; i++)
        {
            Slice(m.Joint(hand.Parent!.Parent!), Vector3.Lerp(elbow.Parent!.At, elbow.At, i * 0.21f - 0.06f),
                0.25f - i * 0.032f, 0.25f - i * 0.03f, 0.072f);
            Slice(m.Joint(hand.Parent), Vector3.Lerp(elbow.At, wrist.At, i * 0.2f + 0.02f), 0.12f + i * 0.014f,
                0.13f + i * 0.018f, 0.07f);
        }

        m.Joint(hand).At(wrist.At, () =>
        {
            m.Shine(Light).Sphere((-0.02f, -0.08f, 0), 0.04f, 5).Use(Crust, Stone)
                .Box((0.02f, -0.06f, 0), (0.06f, 0.14f, 0.17f), 0.02f);
            // Three claws of two shards each; the second shard starts a little above the tip of
            // the first, so the bend shows no gap.
            foreach (var z in (float[])[-0.075f, 0, 0.075f])
                m.Shard((0.02f, -0.11f, z * 0.8f), (0.05f, -0.3f, z * 1.3f), 0.034f, 0.5f)
                    .Shard((0.055f, -0.27f, z * 1.3f), (-0.06f, -0.48f, z * 1.4f), 0.028f);
            m.Shard((0, -0.04f, 0.07f), (-0.11f, -0.24f, 0.15f), 0.03f);
        });
    }
}
