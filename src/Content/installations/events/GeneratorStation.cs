/*
 * Builds the generator station from a fixed cabinet, a lamp row, a turning wheel, a tablet cradle
 * and a slot to use. Using the slot calls Use on the TabletBaseGenerator, which also holds the
 * tablet's two clips and the parent under which the tablet spawns. Indicators reads that script's
 * state on each update and writes it to the lamps, the wheel and the slot's text, so nothing flows
 * back from them to the generator.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations.Events;

/// <summary>
/// A generator against a wall: a flywheel on one side, and a cradle for a tablet under a row of lamps on the other.
/// </summary>
internal static class GeneratorStation
{
    /// <summary>
    /// The back is at z = 0 and the cabinet's face at Front. The meshes and the entities both use
    /// these values, which keeps the separate parts lined up with the cabinet.
    /// </summary>
    private const float Front = 0.8f, DeskX = -0.55f, WheelX = 0.55f, CradleHeight = 1.72f, CradleTilt = 18;

    private static readonly Mesh Cabinet = MeshBuilder.Recipe("generator", m =>
    {
        // Boxes of depth Front are centred on Front / 2, so they reach from the wall to the face.
        // Lettering and stripes stand 0.006 off their surface to keep clear of it.
        m.Use(Paint, Dark).Box((0, 0.1f, 0.45f), (2.3f, 0.2f, 0.9f), 0.03f).Box((0, 2.72f, 0.44f), (2.3f, 0.36f, 0.86f), 0.03f)
            .Use(Paint, 0xB8862A).Box((WheelX, 1.38f, Front / 2), (1.08f, 2.36f, Front), 0.04f)
            .Tint(0x66727A).Box((DeskX, 1.38f, Front / 2), (1.08f, 2.36f, Front), 0.04f)
            .Text("OVERCHARGE CIRCUIT", (0, 2.72f, 0.876f), 0.2f, 0xFFC860, glow: 1)
            .Hazard((0, 0.32f, Front + 0.006f), 2.1f, 0.16f)
            .Use(Paint, 0x0C0D0E).Cylinder((WheelX, 1.8f, Front), (WheelX, 1.8f, Front + 0.01f), 0.42f, sides: 16)
            .Box((DeskX, 2.3f, Front), (0.8f, 0.2f, 0.04f), 0.01f)
            .Use(Materials.Steel).Torus((WheelX, 1.8f, Front + 0.05f), (0, 0, 1), 0.44f, 0.05f, 16)
            .Row(3, (0, 0.22f, 0), () => m.Box((WheelX, 1.58f, Front + 0.1f), (0.78f, 0.02f, 0.02f)))
            .Use(Paint, Dark).Row(5, (0, 0.12f, 0), () => m.BothSides(() => m.Box((WheelX, 0.58f, Front), (0.8f, 0.06f, 0.05f))))
            .Text("INSERT TABLET", (DeskX, 1.3f, Front + 0.006f), 0.1f, 0xF0F0E0, glow: 0.8f, fit: 0.9f);
        // Drawn around the same point as the Cradle entity in Build, and leaning by the same
        // CradleTilt. Change one and the tablet no longer sits in the holder.
        m.At((DeskX, CradleHeight, Front + 0.08f), () => m
            .Use(Paint, 0x16181A).Box((0, 0, -0.07f), (0.7f, 0.5f, 0.1f), 0.015f)
            .Use(Materials.Steel).Box((0, -0.22f, 0), (0.66f, 0.04f, 0.1f), 0.01f)
            .BothSides(() => m.Box((0.31f, -0.04f, 0), (0.04f, 0.36f, 0.08f), 0.01f))
            .Use(Paint, 0x40B0E8).Glow().Box((0, -0.17f, -0.018f), (0.2f, 0.02f, 0.006f)), pitch: -CradleTilt);
    });

    /// <summary>
    /// Centred on its own origin so that it spins in place. The spokes reach from 0.08 to 0.38,
    /// starting inside the hub of radius 0.09 and ending just short of the fixed ring.
    /// </summary>
    private static readonly Mesh Wheel = MeshBuilder.Recipe("generator wheel", m =>
    {
        m.Use(Materials.Steel).Cylinder(default, (0, 0, 0.07f), 0.09f);
        for (var spoke = 0; spoke < 6; spoke++)
            m.At(default, () =>
                m.Use(Paint, 0xB8703C).Box((0, 0.23f, 0.02f), (0.08f, 0.3f, 0.03f), taper: (2, 1)), roll: spoke * 60);
    });

    /// <summary>
    /// A mesh of its own so that it can be tinted apart from the cabinet. The four lamps centre on
    /// DeskX: they start 0.27 to its left and step by 0.18.
    /// </summary>
    private static readonly Mesh Lamps = MeshBuilder.Recipe("generator lamps", m => m.Use(Materials.Plastic).Glow()
        .Row(4, (0.18f, 0, 0), () => m.Box((DeskX - 0.27f, 2.3f, Front + 0.02f), (0.13f, 0.11f, 0.03f), 0.01f)));

    // The tablet's own frame: it lies on its back there, with its top edge along z.
    private static readonly Clip Insert =
        new Clip("tabletInsert", 0.9f).Place(Clip.Self, (0, 0, 0.25f, 0.3f), (0.4f, 0, 0, 0.3f), (0.9f, 0));
    /// <summary>
    /// Slides the tablet 0.2 along its top edge first, to draw it out of the cradle, and only then
    /// away from its face.
    /// </summary>
    private static readonly Clip Eject =
        new Clip("tabletEject", 0.7f).Place(Clip.Self, (0, 0), (0.3f, 0, 0, 0.2f), (0.7f, 0, 0.45f, 0));

    public static Entity Build()
    {
        var cradle = new Vector3(DeskX, CradleHeight, Front + 0.08f);
        // The alarm source and the cradle are also placed in the tree below, so the script works
        // on the very objects that stand in the scene. The pitch of 18 - 90 = -72 degrees stands
        // the tablet up, leaning back with the holder.
        var station = new TabletBaseGenerator
        {
            alarmSource = new() { SpatialBlend = 1, MaxDistance = 35, Clip = EventSounds.GeneratorAlarm, Loop = true },
            completed = EventSounds.GeneratorEngaged,
            animClip = Insert,
            animClipDrop = Eject,
            tabletSpawnParent = new Entity("Cradle") { LocalPosition = cradle, LocalEuler = new(CradleTilt - 90, 180, 0) },
        };
        var (lamps, wheel, slot) = (new MeshRenderer(Lamps), new RotateObject(), new InteractableObject { onUse = station.Use });
        // The slot's box begins at z = 0.86, in front of the solid collider that ends at 0.8, so
        // someone looking at the cradle meets the slot first.
        return new Entity("GeneratorStation").With(
            station, station.alarmSource, station.tabletSpawnParent, new MeshRenderer(Cabinet),
                new Indicators(station, lamps, wheel, slot),
            new BoxCollider { Center = new(0, 1.45f, Front / 2), Size = new(2.3f, 2.9f, Front) },
            new Entity("Lamps").With(lamps),
            new Entity("Wheel").At(WheelX, 1.8f, Front + 0.01f).With(new MeshRenderer(Wheel), wheel),
            FacilityEvents.Control("Slot", new(0.6f, 0.45f, 0.2f), slot).At(cradle + new Vector3(0, 0, 0.08f)));
    }

    /// <summary>Red at rest, blinking amber through a run, green for good.</summary>
    private sealed class Indicators(TabletBaseGenerator station, MeshRenderer lamps, RotateObject wheel, InteractableObject slot)
        : Component, IUpdate
    {
        /// <summary>
        /// Engaged is tested first, so it wins even if running is still set. The blink follows the
        /// fraction of the timer: 12.7 gives bright amber, 12.3 the dark shade.
        /// </summary>
        public void Update() => (lamps.Tint, wheel.z, slot.onHighlightText) = station switch
        {
            { engaged: true } => (Color.Hex(0x40F060), 700, "Generator engaged"),
            { running: true } => (Color.Hex(station.timer % 1 > 0.5f ? 0xFFB020 : 0x402C08), 200, "Eject tablet"),
            _ => (Color.Hex(0xE02818), 0, "Insert tablet"),
        };
    }
}
