/*
 * Builds a motionless creature as one mesh, three trigger boxes for hits and a contact shadow,
 * with no rig or animator. Model sets shards around three points, the waist, heart and brow; Limb
 * makes both legs and arms, and Shears adds a blade to an arm. Glass picks the tint and must be
 * called before the shard it colours.
 */
using static Undervault.Content.Bodies.Creatures.CreatureMaterials;

namespace Undervault.Content.Bodies.Creatures;

/// <summary>
/// VZR-173, which nobody has seen move: a burst of mirror splinters, stopped in mid-lunge on three needles,
/// with great shears open at the height of a neck. It has no joints and no clips.
/// </summary>
public static class Splinter
{
    private const int Mirror = 0xC8CCE0, Violet = 0x3A2A58, Seam = 0xFF48C8;

    private static readonly Mesh Mesh = new("vzr173", MeshBuilder.Recipe("vzr173", Model).Build)
    {
        Bounds = new(new(-0.6f, 0, -0.9f), new(0.6f, 2.4f, 0.6f)),
    };

    // The hit boxes keep inside the player's capsule: a watcher's line of sight must meet that first.
    public static Entity Build() => new Entity("vzr173") { Layer = Layers.VZRs }.With(
        new Entity("Skin") { Layer = Layers.VZRs }.With(new MeshRenderer(Mesh)),
        ContactShadow.Build(1.6f),
        Solid("Legs", 0.55f, (0.5f, 1.1f, 0.5f), Rig.LimbHit),
        Solid("Trunk", 1.5f, (0.56f, 0.8f, 0.56f), Rig.BodyHit),
        Solid("Crown", 2.03f, (0.34f, 0.26f, 0.4f), Rig.HeadHit));

    /// <summary>
    /// The box is centred on y, so height and size must agree. The three stack without gaps: 0 to
    /// 1.1, 1.1 to 1.9 and 1.9 to 2.16.
    /// </summary>
    private static Entity Solid(string name, float y, Xyz size, float hit) =>
        new Entity(name).At(0, y, 0).With(new BoxCollider { Size = size, IsTrigger = true }, new HitBox { multiplier = hit });

    // Its class turns it about, so it is modelled facing backwards.
    private static void Model(MeshBuilder m) => m.Flat().At(default, () =>
    {
        var (waist, heart, brow) = (new Vector3(0, 1.1f, -0.12f), new Vector3(0, 1.68f, 0.04f), new Vector3(0, 2, 0.16f));
        Limb(m, waist, (0.4f, 1.02f, 0.3f), (0.3f, 0, 0.42f), 0.085f);
        Limb(m, waist, (-0.46f, 0.9f, 0.05f), (-0.42f, 0, -0.1f), 0.085f);
        Limb(m, waist, (0.08f, 0.72f, -0.42f), (0.14f, 0, -0.7f), 0.095f);

        m.Shine(Seam).Shard(waist - Vector3.UnitY * 0.2f, brow, 0.12f, 0.6f);
        for (var i = 0; i < 26; i++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, keep the splinters from lining up as they
            // climb from waist to heart. Their flare widens on the way from 0.12 to 0.47.
            var (sin, cos) = float.SinCos(i * 2.4f);
            var (root, outwards) = (Vector3.Lerp(waist, heart, i / 26f), new Vector3(sin, 0, cos * 0.7f));
            var flare = 0.12f + i * 0.014f;

            // What points forwards stays short; the rest streams out behind, as if caught at speed.
            var tip = root + outwards * flare + new Vector3(0, 0.3f,
                cos > 0.3f ? 0.1f : -0.25f - flare) * (0.7f + 0.7f * Noise.Hash(i, 1));
            Glass(m, i).Shard(root + outwards * 0.04f - Vector3.UnitY * 0.16f, tip, 0.06f + 0.045f * Noise.Hash(i, 2));
        }

        for (var i = 0; i < 9; i++)
        {
            // Fans nine shards evenly around the brow, from -122 to 122 degrees, with the fifth
            // pointing straight up.
            var (sin, cos) = float.SinCosPi((i - 4) * 0.17f);
            Glass(m, i + 1).Shard(brow + new Vector3(sin, cos, 1) * 0.07f,
                brow + new Vector3(sin * 0.4f, cos * (0.4f + i % 2 * 0.1f), -0.22f), 0.05f);
        }

        m.Use(Glaze, Violet).Shard(brow + new Vector3(0, 0.22f, 0), brow + new Vector3(0, -0.3f, 0.24f), 0.16f, 0.4f)
            .Shine(0xFFE0F6).Shard(brow + new Vector3(0, 0.16f, 0.12f), brow + new Vector3(0, -0.18f, 0.25f), 0.028f, 0.5f);
        // The lift has opposite signs, so one pair of shears stands 0.12 higher than the other.
        m.BothSides(side => Shears(m, heart + Vector3.UnitX * 0.16f, lift: side * 0.06f));
    }, yaw: 180);

    /// <summary>
    /// Every third index is nearly plain violet and the others are at least half mirror. Index 0 is
    /// therefore dark and 1 light, which sets the two halves of a limb apart.
    /// </summary>
    private static MeshBuilder Glass(MeshBuilder m, int index) =>
        m.Use(Glaze,
            Color.Lerp(Color.Hex(Violet), Color.Hex(Mirror), index % 3 == 0 ? 0.1f : 0.5f + 0.5f * Noise.Hash(index, 7)));

    private static void Limb(MeshBuilder m, Vector3 root, Xyz joint, Xyz tip, float radius)
    {
        // Both shards run past the joint, by 15% and 25%, so that they cross there instead of
        // meeting point to point. The lower one ends exactly at its tip, which keeps the needles
        // on the floor at y 0.
        Glass(m, 0).Shard(Vector3.Lerp(root, joint, -0.2f), Vector3.Lerp(root, joint, 1.15f), radius, 0.45f);
        Glass(m, 1).Shard(Vector3.Lerp(joint, tip, -0.25f), tip, radius, 0.25f);
        m.Shine(Seam).Sphere(joint, radius * 0.85f, 4);
    }

    private static void Shears(MeshBuilder m, Vector3 shoulder, float lift)
    {
        // Both points take the lift, so the forearm keeps its angle and only the upper arm
        // changes.
        var (elbow, wrist) = (new Vector3(0.62f, 1.5f + lift, 0.12f), new Vector3(0.46f, 1.9f + lift, 0.42f));
        Limb(m, shoulder, elbow, wrist, 0.07f);
        m.At(wrist, () => m
            .Shine(Seam).Sphere(default, 0.05f, 4).Slab(-0.004f, 0.004f,
                [(-0.06f, 0), (0.02f, 0.25f), (-0.1f, 0.5f), (-0.33f, 0.6f), (-0.12f, 0.4f), (-0.06f, 0.22f)])
            .Use(Glaze, Mirror).Slab(-0.025f, 0.025f, [(-0.05f, -0.06f), (0.08f, -0.12f), (0.12f, 0.26f), (-0.04f, 0.56f),
                (-0.36f, 0.66f), (-0.1f, 0.44f), (-0.03f, 0.22f)], 0.015f),
            roll: 48);
    }
}
