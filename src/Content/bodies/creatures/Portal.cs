/*
 * Supplies both halves of a trip through the floor: the clip that sinks and raises the traveller,
 * and the entity for the mark. The mark's mesh and particles are shared by each entity that
 * BuildMark makes.
 */
using static Undervault.Content.Bodies.Creatures.CreatureMaterials;

namespace Undervault.Content.Bodies.Creatures;

/// <summary>How VZR-106 travels: the wound that it leaves in a floor, and its sinking and rising.</summary>
public static class Portal
{
    private const int Stone = 0x2A302C, Light = 0x5CFF8C, Dim = 0x1E9A4C;

    private static readonly Mesh Mark = MeshBuilder.Recipe("portal mark", m =>
    {
        // Rings within rings, ever darker, so that the floor seems to fall away.
        foreach (var (i, color) in ((int[])[0x070B08, Light, 0x06140A, Dim, 0x030A05, 0x0E5226, 0]).Index())
        {
            // Each disc lies on top of the one before, 0.004 higher, so none share a plane. Dark
            // discs are widened by 0.06, which leaves a thin bright rim: radius 0.81 under 0.76,
            // then 0.59 under 0.54.
            using (m.At((0, 0.012f + i * 0.004f, 0), yaw: i * 17))
                m.Shine(color)
                    .Cylinder(default, (0, 0.004f, 0), i == 0 ? 1.05f : 0.92f - i * 0.11f + (i + 1) % 2 * 0.06f, sides: 9);
        }

        m.Flat();
        for (var i = 0; i < 13; i++)
        {
            var size = 0.7f + 0.6f * Noise.Hash(i, 1);
            using (m.At(default, yaw: i * 360f / 13 + 10 * Noise.Hash(i, 2)))
            {
                m.Shine(Dim).Beam((0, 0.012f, 0.9f), (0.2f * (Noise.Hash(i, 3) - 0.5f), 0.008f, 1 + 0.5f * size), 0.018f, 0.01f);
                using (m.At((0, 0.05f, 0.98f), pitch: -14 * size))
                    m.Use(Crust, Stone).Box(default, (0.36f * size, 0.07f, 0.24f), 0.02f, taper: (0.7f, 0.7f));
            }
        }
    });

    private static readonly ParticleStyle Motes = new()
    {
        Rate = 9,
        Lifetime = 2.5f,
        Area = new(1.1f, 1.1f, 0),
        Speed = 0.45f,
        Size = (0.06f, 0.02f),
        Color = (Color.Hex(Light), Color.Hex(Dim).WithAlpha(0)),
        FadeIn = 0.2f,
    };

    /// <summary>
    /// Depth goes from 0 to 1 by SunkAfter, holds until 2.3 and returns to 0 at TravelTime, so
    /// those times must stay in that order. The call comes at the moment of full depth.
    /// </summary>
    public static Clip Travel { get; } = new Clip("travel", VZR106.TravelTime)
        .Drive(Clip.Self, static (player, depth) => player.Get<VZR106>()?.Sink(depth),
            (0, 0), (VZR106.SunkAfter, 1), (2.3f, 1), (VZR106.TravelTime, 0))
        .Call<VZR106>(VZR106.SunkAfter, static creature => creature.TELEPORT106ANIMATION());

    /// <summary>
    /// The wound hangs MarkHeight below the entity, so the entity itself must be placed that far
    /// above the floor.
    /// </summary>
    public static Entity BuildMark() => new Entity(PortalMark.Template) { Layer = Layers.IgnoreRaycast }.With(
        new PortalMark(),
        new NetworkPose(),
        new BoxCollider { Size = new(0.2f), IsTrigger = true, CastOnly = true },
        new Entity("Wound").At(0, -VZR106.MarkHeight, 0).With(
            new MeshRenderer(Mark),
            new Entity("Motes") { LocalEuler = new(-90, 0, 0) }.With(new ParticleEmitter(Motes))));
}
