/*
 * Furnishes a room with an intercom desk, a floor marking, a trigger and a wall screen.
 * AddIntercom registers Build, which hangs the desk on one marked place of the RoomPlan and the
 * screen on another. The root entity carries the trigger and the sound source beside the
 * room2cinter, which is handed that source and the screen's label. Sizes are in metres, and Top,
 * DeskZ and Booth tie the drawn shapes to the colliders.
 */
using static Undervault.Content.Props;

namespace Undervault.Content;

/// <summary>The intercom's desk, the marked square before it, and its screen on the wall.</summary>
public static class Intercom
{
    private const float Top = 1.2f, DeskZ = 1.2f, Booth = 3;

    private static readonly Color Phosphor = Color.Hex(0xFFC060);

    /// <summary>
    /// The panel rises from 1.14 to 1.32 over a depth of 0.5, and atan(0.18 / 0.5) gives the 19.8
    /// degrees by which Controls is tilted to lie on it. A change to the profile needs a new angle.
    /// The yellow strips reach 1.49 from the middle, just inside the trigger's 1.5.
    /// </summary>
    private static readonly Mesh Desk = MeshBuilder.Recipe("intercom desk", m => m
        .Use(Paint, 0x4A5258).Profile(2.2f, [(0.95f, 0), (0.95f, 0.95f), (0.82f, 1.02f), (0.82f, Top - 0.06f), (1.32f, Top + 0.12f),
            (1.5f, Top + 0.12f), (1.5f, 0)], 0.03f)
        .At((0, Top + 0.035f, 1.07f), () => Controls(m), pitch: -19.8f)
        .Use(Paint, Dark).Cylinder((0, Top + 0.1f, 1.4f), (0, Top + 0.18f, 1.4f), 0.09f, 0.06f)
        .Use(Materials.Steel).Pipe(0.016f, [(0, Top + 0.1f, 1.4f), (0, 1.8f, 1.36f), (0, 1.9f, 1.02f)], 0.2f, 6)
        .Use(Materials.Rubber).Capsule((0, 1.895f, 1.04f), (0, 1.93f, 0.9f), 0.045f, 0.055f)
        .Use(Paint, 0xFF3020).Glow().Torus((0, 1.89f, 1.06f), (0, -0.28f, 1), 0.03f, 0.012f)
        .At((0, 0, 0.945f), () => m.Text("INTERCOM", (0, 0.7f, 0), 0.2f, Pale, fit: 1.6f).Hazard((0, 0.2f, 0), 2, 0.14f), yaw: 180)
        .Use(Paint, Yellow).Around(4, () => m.Box((0, 0.006f, Booth / 2 - 0.05f), (Booth - 0.2f, 0.012f, 0.08f), hide: Faces.Bottom)));

    public static Catalog AddIntercom(this Catalog catalog) => catalog.AddMachine("Intercom", "room2ccont", Build);

    /// <summary>
    /// Drawn flat around the panel's middle; the caller tilts it. The side value only shifts the
    /// knobs along their slots, so that the two halves do not look alike.
    /// </summary>
    private static void Controls(MeshBuilder m) => m
        .Use(Paint, Dark).Box(default, (2, 0.02f, 0.44f))
        .Use(Paint, Steel).Cylinder(default, (0, 0.03f, 0), 0.12f, sides: 14)
        .Tint(0xE02818).Glow(0.7f).Cylinder((0, 0.03f, 0), (0, 0.06f, 0), 0.09f, 0.08f, sides: 14)
        .BothSides(side => m.Row(5, (0.14f, 0, 0), () => m
            .Use(Paint, 0x08090A).Box((0.3f, 0.012f, -0.05f), (0.015f, 0.004f, 0.24f))
            .Tint(Pale).Box((0.3f, 0.028f, side * 0.04f - 0.05f), (0.06f, 0.035f, 0.035f), 0.008f)
            .Tint(0x58E070).Glow().Box((0.3f, 0.014f, 0.15f), (0.05f, 0.01f, 0.04f))));

    private static Entity Build(RoomPlan room)
    {
        // Only the first place of each name is used, so the room has to mark at least one of both.
        var (spot, wall) = (room.Places("intercom")[0], room.Places("intercom_screen")[0]);
        var screen = Screen().Out(out Label state).At(0, 0, 0.09f, yaw: 180);
        var speakers = new SoundSource();
        // The trigger sits on the root, so its centre needs the spot's position added; the desk's
        // collider hangs on the spot and is measured from there. The trigger reaches from the
        // floor to 3 m.
        return new Entity("Intercom") { Layer = Layers.IgnoreRaycast }.With(
            new room2cinter { text = state, source = speakers, ic_start = AnnouncerSounds.BellStart, ic_end = AnnouncerSounds.BellEnd },
            speakers,
            new BoxCollider { Center = spot.Position + new Vector3(0, 1.5f, 0), Size = new(Booth), IsTrigger = true },
            spot.With(new MeshRenderer(Desk), new BoxCollider { Center = new(0, Top / 2, DeskZ), Size = new(2.2f, Top, 0.6f) }),
            wall.With(screen));
    }

    /// <summary>
    /// At 840 pixels to 2.8 m, one metre is 300 pixels. The large text keeps 80 clear above, past
    /// the bar that ends at 14 + 58 = 72, and 70 below, which is the caption's 30 + 40.
    /// </summary>
    private static Entity Screen() => Ui.Surface("Intercom screen", new(840, 450), metresWide: 2.8f,
        Ui.Box(Color.Hex(0x140C04)),
        Ui.Text(size: 76).Tint(Phosphor).Align(Anchor.Center).Fill(20, 80, 20, 70).Set<Label>(label => label.Bold = true),
        Ui.Box(Phosphor).Along(Anchor.Top, 58, inset: 14, margin: 14)
            .With(Ui.Heading("<l>Facility intercom</l>", 38).Tint(Color.Hex(0x140C04)).Align(Anchor.Center)),
        Ui.Frame(Phosphor, 3, radius: 0).Fill(14),
        Ui.Caption("<l>Stand at the microphone and hold the talk key</l>", 24).Tint(Phosphor.WithAlpha(0.7f)).Align(Anchor.Center)
            .Along(Anchor.Bottom, 40, inset: 26, margin: 30));
}
