/*
 * Builds the truck and the single clip that drives it in, holds it and backs it out. One list of
 * keys, Way, gives the truck's z over time and also turns the wheels, so rolling and travel stay
 * in step. The Axles array likewise feeds both the clip and the tree, which agree on the names
 * Axle0, Axle1 and so on. A solid bulk stands at the stopping place, apart from the moving truck,
 * and is only on during the halt.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations.Events;

/// <summary>The truck that brings the insurgents out of the tunnel, waits while they get off, and backs away.</summary>
internal static class InsurgentTruck
{
    private const int Hull = 0x565C3C, Night = 0x14181C;
    /// <summary>
    /// The first four are moments in the clip, in seconds, and have to stay in rising order. Road
    /// is the distance driven each way.
    /// </summary>
    private const float Appears = 6, Stops = 15, Backs = 24, Gone = 35, Road = 30, WheelRadius = 0.65f;
    private const string Truck = "Truck";

    /// <summary>
    /// Places of the axles along the truck. It must be declared above Arrival, which goes through
    /// it while the static fields are being set.
    /// </summary>
    private static readonly float[] Axles = [2.6f, -1.1f, -2.6f];
    /// <summary>
    /// From z = -30 at second 6 to 0 at second 15, still until 24, then back to -30 at 35.
    /// </summary>
    private static readonly Keyframe[] Way = [(Appears, -Road), (Stops, 0, Ease.Out), (Backs, 0), (Gone, -Road, Ease.In)];

    private static readonly Mesh Body = MeshBuilder.Recipe("insurgent truck", m =>
    {
        m.Use(Paint, Night).Box((0, 0.85f, 0), (1.7f, 0.4f, 7.4f)).Box((0, 1.6f, 3.72f), (1.3f, 0.7f, 0.06f))
            .Use(Paint, Hull)
            .Profile(2.5f, [(0.7f, 1.05f), (0.7f, 3.15f), (2.05f, 3.15f), (2.45f, 2.2f), (3.7f, 2.05f), (3.7f, 1.05f)], 0.08f)
            .Box((0, 1.75f, -1.65f), (2.7f, 0.85f, 4.4f), 0.05f)
            .Use(Materials.Cloth, 0x7C7250).Extrude(-3.8f, 0.5f,
                [(-1.32f, 2.15f), (-1.3f, 3.2f), (-0.85f, 3.6f), (0.85f, 3.6f), (1.3f, 3.2f), (1.32f, 2.15f)], 0.05f)
            .Use(Materials.Steel, 0x50565C).Box((0, 0.95f, 3.85f), (2.7f, 0.3f, 0.25f), 0.04f)
            .Row(6, (0.22f, 0, 0), () => m.Box((-0.55f, 1.6f, 3.76f), (0.06f, 0.7f, 0.05f)))
            .Pipe(0.05f, [(-0.8f, 1, 3.92f), (-0.8f, 2.05f, 3.92f), (0.8f, 2.05f, 3.92f), (0.8f, 1, 3.92f)], 0.2f)
            .Cylinder((1.2f, 1.2f, 0.58f), (1.2f, 3.7f, 0.58f), 0.08f);
        // Written for one side and repeated on the other, with the front towards positive z:
        // headlamps at 3.7, tail lamps at -3.86.
        m.BothSides(() => m
            .Use(Materials.Steel, 0x1C3038).Beam((0.56f, 2.35f, 2.39f), (0.56f, 3, 2.12f), 0.98f, 0.04f)
            .Box((1.25f, 2.62f, 1.5f), (0.03f, 0.65f, 0.95f))
            .Use(Paint, 0x3C4028).Box((1.3f, 1.42f, 2.6f), (0.45f, 0.1f, 1.7f), 0.03f)
            .Box((1.3f, 0.85f, 1.2f), (0.35f, 0.06f, 0.9f))
            .Box((1.5f, 2.6f, 2.1f), (0.2f, 0.36f, 0.05f))
            .Row(4, (0, 0, -1.25f), () => m.Box((1.34f, 2.3f, 0.2f), (0.05f, 1.8f, 0.08f)))
            .Tint(Red).Box((1.255f, 1.85f, 1.45f), (0.02f, 0.22f, 1.2f))
            .Tint(0xFFF0C0).Glow().Cylinder((1, 1.7f, 3.68f), (1, 1.7f, 3.76f), 0.17f)
            .Tint(0xFF3020).Glow().Box((1.1f, 1.5f, -3.86f), (0.26f, 0.14f, 0.04f)));
    });

    /// <summary>
    /// The tread's radius is WheelRadius, which also sets the height of the axles in Build and the
    /// rate of turning in Arrival. A different size has to go through that constant, or the wheels
    /// would float or slip.
    /// </summary>
    private static readonly Mesh Axle = MeshBuilder.Recipe("truck axle", m => m.BothSides(() => m
        .Use(Materials.Rubber, 0x303030)
        .Lathe((0.95f, 0, 0), (1, 0, 0), [(0.55f, 0), (WheelRadius, 0.08f), (WheelRadius, 0.42f), (0.55f, 0.5f)], 14)
        .Use(Paint, Hull).Cylinder((1.4f, 0, 0), (1.48f, 0, 0), 0.34f, sides: 6).Tint(Night)
        .Cylinder(default, (1.54f, 0, 0), 0.11f, sides: 6)));

    /// <summary>
    /// Starts from the truck's own tracks and adds one turning track per axle. Distance over radius
    /// gives radians, and the last division makes them degrees: 30 / 0.65 is about 46.2 radians, or
    /// some 2644 degrees for the whole drive.
    /// </summary>
    private static readonly Clip Arrival = Axles.Index().Aggregate(
        new Clip("arrival", Gone)
            .Shows(Truck, (0, 0), (Appears, 1, Ease.Step), (Gone, 0, Ease.Step))
            .Shows(nameof(FacilityEvents.Bulk), (0, 0), (Stops, 1, Ease.Step), (Backs, 0, Ease.Step))
            .Move(Truck, time => Vector3.UnitZ * Keyframe.Sample(time, Way))
            .Swells(Truck, (Appears, 0), (Appears + 2, 1), (Stops, 1), (Stops + 1, 0.6f),
                (Backs, 0.6f), (Backs + 2, 1), (Gone, 0)),
        (clip, axle) =>
            clip.Turn($"Axle{axle.Index}", time => Vector3.UnitX * Keyframe.Sample(time, Way) / WheelRadius / Maths.ToRadians));

    /// <summary>
    /// The axles are children of the truck, so they travel with it and only turn by themselves.
    /// </summary>
    public static Entity Build() => new Entity("InsurgentRoad").With(new Entity("InsurgentSpawnAnimation").With(
        new ClipPlayer(Arrival),
        FacilityEvents.Bulk(new(2.7f, 3.6f, 7.8f)),
        new Entity(Truck) { Active = false }
            .With(Axles.Select((z, i) => new Entity($"Axle{i}").At(0, WheelRadius, z).With(new MeshRenderer(Axle))))
            .With(
                new MeshRenderer(Body),
                new SoundSource
                {
                    Clip = EventSounds.Diesel, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 8,
                    MaxDistance = 90
                },
                new Entity("Headlights").At(0, 1.7f, 4).With(
                    new Light
                    {
                        Kind = LightKind.Spot, Color = Color.Hex(0xFFE8B8), Intensity = 2,
                        Range = 32, SpotAngle = 75
                    }))));
}
