/*
 * Builds the intercom for one room from two of its markers. The root holds the controller, the
 * sound source and a trigger box at the microphone, while the screen hangs from the wall marker
 * and lends its label to the controller.
 */
namespace Undervault.Content.Installations;

/// <summary>The intercom's box before the room's microphone, and its screen on the wall.</summary>
public static class Intercom
{
    /// <summary>
    /// The side of the trigger cube. Its centre is raised 1.5, half of this, so the box starts at
    /// the marker's own height.
    /// </summary>
    private const float Booth = 3;

    private static readonly Color Phosphor = Color.Hex(0xFFC060);

    public static Catalog AddIntercom(this Catalog catalog) => catalog.AddMachine("Intercom", "room2ccont", Build);

    private static Entity Build(RoomPlan room)
    {
        // Indexing throws if the room lacks either marker; further markers of the same name are
        // ignored.
        var (spot, wall) = (room.Places("intercom")[0], room.Places("intercom_screen")[0]);
        var screen = Screen().Out(out Label state).At(0, 0, 0.09f, yaw: 180);
        var speakers = new SoundSource();
        return new Entity("Intercom") { Layer = Layers.IgnoreRaycast }.With(
            new room2cinter
            {
                text = state, source = speakers, ic_start = AnnouncerSounds.BellStart,
                ic_end = AnnouncerSounds.BellEnd
            },
            speakers,
            new BoxCollider { Center = spot.Position + new Vector3(0, 1.5f, 0), Size = new(Booth), IsTrigger = true },
            spot,
            wall.With(screen));
    }

    /// <summary>
    /// The text's margins of 80 and 70 clear the heading, which ends at 14 + 58 = 72, and the
    /// caption, which ends at 26 + 40 = 66.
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
