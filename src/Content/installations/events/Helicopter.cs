/*
 * Builds the helipad with its helicopter, and the two clips that fly it in and out. The clips find
 * their parts by name: Craft is the moving machine with its sound and lights, while Dust and Bulk
 * are its siblings and stay on the pad. All three start inactive and are switched by keys in the
 * clips. Land ends with the craft at rest at the origin, which is where Leave takes over.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations.Events;

/// <summary>The task force's helicopter. It is only there while one of its two clips plays.</summary>
internal static class Helicopter
{
    private const int Hull = 0x46566A, Night = 0x14181C;
    /// <summary>
    /// Lengths of the two clips in seconds. Touchdown comes at Landing - 0.5 = 15.5, and the solid
    /// bulk appears at that same moment.
    /// </summary>
    private const float Landing = 16, Leaving = 17;
    /// <summary>
    /// Names both the entity and the clip tracks. Swells also needs a SoundSource on this very
    /// entity.
    /// </summary>
    private const string Craft = "Craft";

    private static readonly Mesh Body = MeshBuilder.Recipe("helicopter", m =>
    {
        // Takes a place along the hull and a height, but lays the ring out along y for the loft.
        // The pitch of 90 degrees below then turns (0, z, -y) into (0, y, z): the tail section at
        // z = -9 ends up 3.1 above the ground.
        Vector3[] Section(float z, float y, float width, float height) => MeshBuilder.Ring((0, z, -y), width, height, 12, 0.55f);

        m.At(default, () => m.Use(Paint, Hull).Loft(
            [
                Section(-9, 3.1f, 0.3f, 0.45f), Section(-6, 2.9f, 0.65f, 0.8f), Section(-3.6f, 2.65f, 1.2f, 1.4f),
                Section(-2, 2.1f, 2.7f, 2.7f), Section(0, 2.05f, 2.8f, 2.8f), Section(2, 2.05f, 2.8f, 2.8f),
                Section(3.5f, 1.5f, 2.3f, 1.55f), Section(4.6f, 1.4f, 1.5f, 1), Section(5, 1.35f, 0.6f, 0.45f),
            ])
            .Use(Materials.Steel, 0x1C3038)
            .Loft([Section(1.9f, 2.65f, 2.5f, 1.5f), Section(3.1f, 2.45f, 2.25f, 1.5f), Section(4.3f, 1.85f, 1.4f, 0.6f)]),
            pitch: 90);
        // These parts are drawn upright, outside the turned frame of the hull. The mast ends at y
        // = 4.6, the height at which Build places the rotor.
        m.Use(Paint, Hull).Box((0, 3.65f, -0.3f), (1.3f, 0.7f, 3.8f), 0.2f, taper: (0.7f, 0.8f))
            .Profile(0.16f, [(-8, 3.1f), (-9.1f, 5.2f), (-9.8f, 5.2f), (-9.2f, 2.8f), (-9.3f, 2.1f), (-8.9f, 2.1f)], 0.03f)
            .Box((0, 3, -7.3f), (3, 0.1f, 0.8f), 0.03f)
            .Beam((0, 3.42f, 2), (0, 3.22f, 3.1f), 0.1f, 0.06f).Beam((0, 3.22f, 3.1f), (0, 2.15f, 4.33f), 0.1f, 0.06f)
            .Use(Materials.Steel).Cylinder((0, 3.9f, 0), (0, 4.6f, 0), 0.13f)
            .Use(Paint, 0xFF3020).Glow().Sphere((0, 5.3f, -9.5f), 0.12f, 6)
            .Tint(0xFFF4D8).Glow().Sphere((0, 0.85f, 4), 0.2f, 8);
        // Only the running light depends on the side: green where it is positive, red on the
        // other.
        m.BothSides(side => m
            .Use(Paint, 0x364252).Capsule((0.95f, 3.5f, -1.7f), (0.95f, 3.5f, 0.5f), 0.42f)
            .Tint(Night).Cylinder((0.95f, 3.5f, -1.8f), (1.1f, 3.5f, -2.5f), 0.3f)
            .Box((1.37f, 2, 0.4f), (0.1f, 1.9f, 1.9f), 0.04f)
            .Tint(0x701410).Glow(0.6f).Box((1.42f, 2.75f, 0.4f), (0.02f, 0.08f, 1.4f))
            .Use(Materials.Steel, 0x50565C).Pipe(0.08f, [(1.6f, 0.08f, -2.2f), (1.6f, 0.08f, 2.8f), (1.6f, 0.45f, 3.5f)], 0.3f)
            .Row(2, (0, 0, 3), () => m.Pipe(0.07f, [(1.6f, 0.08f, -1.2f), (1.5f, 0.7f, -1.2f), (0.8f, 0.95f, -1.2f)], 0.2f))
            .Use(Paint, side > 0 ? 0x30FF60 : 0xFF3020).Glow().Sphere((1.55f, 3, -7.3f), 0.09f, 6));
        // The lettering is turned to face outward on each flank, so it reads forwards on both; a
        // mirrored copy would run backwards.
        foreach (var side in (int[])[1, -1])
            m.At((side * 1.4f, 2.2f, -1.25f), () =>
                m.Text("MTF", default, 0.5f, 0xE0E4E8, glow: 0.3f, fit: 1.1f), yaw: side * 90);
    });

    /// <summary>
    /// Each blade reaches 6.5 from the hub, the last 0.4 of it yellow. The tail rotor uses this
    /// mesh too, scaled by 0.18 to a radius of about 1.17.
    /// </summary>
    private static readonly Mesh Blades = MeshBuilder.Recipe("rotor", m => m
        .Use(Materials.Steel).Cylinder((0, -0.12f, 0), (0, 0.15f, 0), 0.4f, 0.25f)
        .Around(4, () => m.Use(Paint, Dark).Box((0, 0, 3.2f), (0.42f, 0.05f, 5.8f)).Tint(Yellow)
            .Box((0, 0, 6.3f), (0.42f, 0.05f, 0.4f))));

    private static readonly ParticleStyle Downwash = new()
    {
        Material = Glows.Puff,
        Rate = 16,
        Lifetime = 1.6f,
        Area = new(9, 0.2f, 9),
        Speed = 5,
        Spread = 180,
        Drag = 1,
        Size = (1.2f, 3.5f),
        FadeIn = 0.2f,
        Color = (Color.FromBytes(150, 120, 100) with { A = 0.22f }, Color.FromBytes(120, 90, 70) with { A = 0 }),
    };

    // It flares over the pad and comes straight down, clear of the masts around it.
    private static readonly Clip Land =
        new Clip("apache_land", Landing).Shows(Craft, (0, 1)).Shows("Dust", (0, 0), (10, 1, Ease.Step))
        .Move(Craft, time => Keyframe.Sample(time, (0, 20, 0, -130), (10.5f, 0, 0, 0, Ease.Out))
            + Keyframe.Sample(time, (0, 0, 40, 0), (9, 0, 16, 0), (Landing - 0.5f, 0)))
        .Turn(Craft, (0, 14, -9, 0), (5, 6, -9, -8), (9, -15, 0, 0), (12, -3, 0, 2), (Landing - 0.5f, 0))
        .Shows(nameof(FacilityEvents.Bulk), (0, 0), (Landing - 0.5f, 1, Ease.Step))
        .Swells(Craft, (0, 0), (3, 1));

    /// <summary>
    /// The motion is the sum of two tracks: a climb of 19 from second 4 to 10, and a run outward
    /// from second 8, so the two overlap and the path bends smoothly. It ends at (30, 44, 140),
    /// where the height is 25 + 19. The bulk goes at second 4, just as the climb begins, and the
    /// sound fades over the last three seconds.
    /// </summary>
    private static readonly Clip Leave = new Clip("apache_start", Leaving)
        .Shows(Craft, (0, 1), (Leaving, 0, Ease.Step)).Shows("Dust", (0, 1), (8, 0, Ease.Step))
        .Move(Craft, time =>
            Keyframe.Sample(time, (8, 0), (Leaving, 30, 25, 140, Ease.In)) + Keyframe.Sample(time, (4, 0), (10, 0, 19, 0)))
        .Turn(Craft, (4, 0), (7, 3, 0, 2), (11, 17, 12, -9))
        .Shows(nameof(FacilityEvents.Bulk), (0, 1), (4, 0, Ease.Step))
        .Swells(Craft, (Leaving - 3, 1), (Leaving, 0));

    /// <summary>
    /// The Tail entity holds the tilt and the scale, so the rotor inside it can simply spin about
    /// its own y axis, which now points sideways.
    /// </summary>
    public static Entity Build() => new Entity("Helipad").With(new Entity("apacheMTF").With(
        new ClipPlayer(Land, Leave),
        FacilityEvents.Bulk(new(2.8f, 3.5f, 8)).At(0, 0, 0.6f),
        new Entity("Dust") { Active = false }.At(0, 0.5f, 0).With(new ParticleEmitter(Downwash)),
        new Entity(Craft) { Active = false }.With(
            new MeshRenderer(Body),
            new SoundSource
            {
                Clip = EventSounds.Rotors, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 18,
                MaxDistance = 200
            },
            new Entity("Rotor").At(0, 4.6f, 0).With(new MeshRenderer(Blades), new RotateObject { y = 1000 }),
            new Entity("Tail")
            {
                LocalPosition = new(0.22f, 4.4f, -9.1f), LocalEuler = new(0, 0, 90),
                LocalScale = new(0.18f, 0.6f, 0.18f)
            }
                .With(new Entity("Tail rotor").With(new MeshRenderer(Blades), new RotateObject { y = 1700 })),
            new Entity("Landing light").At(0, -1, 3)
                .With(new Light { Color = Color.Hex(0xFFF0D0), Intensity = 1.2f, Range = 24 }))));
}
