/*
 * Builds a 640 by 400 display for a surface in the world and hands its parts to VZR079ControlUI,
 * together with the phases to run through. Two clips serve it: one flashes the white "Fader" box,
 * the other brings in the "Tasks" group. The component is added once the tree exists, because it
 * needs the labels, the bar and both players from it.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>The face of a tablet that sits in a generator.</summary>
public static class GeneratorSequenceScreen
{
    /// <summary>
    /// Each phase has a title, a prefix ending in a slash and its own list of steps. The lists
    /// differ in length, from two to four, so code that walks them must not count on a fixed
    /// number.
    /// </summary>
    private static readonly VZR079Phase[] Phases =
    [
        new("Connecting", "link/", "handshake", "credentials", "bus_scan"),
        new("Isolating", "vzr079/", "cameras", "door_control", "tesla_grid", "speakers"),
        new("Charging", "bank/", "cell_a", "cell_b", "cell_c", "cell_d"),
        new("Engaging", "relay/", "phase_lock", "main_breaker"),
    ];

    /// <summary>
    /// Blink acts on the entity that holds its player, so the player sits on "Fader". Appear looks
    /// for "Tasks" by name, so its player sits on the parent group.
    /// </summary>
    private static readonly Clip Blink = new Clip("blink", 0.35f).Drive(Clip.Self, Opacity, (0, 0.6f), (0.35f, 0));
    private static readonly Clip Appear = new Clip("appear", 0.15f).Drive("Tasks", Opacity, (0, 0), (0.15f, 1));

    /// <summary>
    /// The layout is fixed in units and metresWide only scales it: at 0.32 metres, one of the 640
    /// units is half a millimetre.
    /// </summary>
    public static Entity Build(float metresWide)
    {
        var (fader, anim) = (new ClipPlayer(Blink), new ClipPlayer(Appear));
        var sequence = Group(
            "GeneratorSequence",
            Box(Color.Hex(0x7A4A10)).Along(Anchor.Top, 84),
            Heading("<l>VZR-079 recontainment</l>", 46).Align(Anchor.Center).Along(Anchor.Top, 84, 0, 20).Out(out Label header),
            Group(
                "Tasks",
                Text("", 50).Align(Anchor.Center).At(Anchor.Center, 0, -35, 600, 150).Out(out Label task),
                Bar(Theme.Warning, 0, 100, 40).At(Anchor.Center, 0, 75, 560).Out(out Slider bar)),
            Caption("<l>Do not remove the tablet</l>", 30).Align(Anchor.Center)
                .Along(Anchor.Bottom, 70, 10, 20).Out(out Label footer),
            Group("Notice", Box(Theme.Raised), Heading("<l>Generator found</l>", 60).Tint(Theme.Good).Align(Anchor.Center)
                .Fill(20)).As(out var notice),
            Box(Color.White).Named("Fader").With(fader),
            anim);
        sequence.Add(new VZR079ControlUI
        {
            header = header,
            footer = footer,
            progressText = task,
            progressbar = bar,
            notification = notice,
            fader = fader,
            anim = anim,
            tasks = Phases,
        });
        // The canvas starts disabled, so nothing is drawn until it is switched on elsewhere.
        return Surface("Display", new(640, 400), metresWide, Box(Color.Hex(0x0A0E12)).With(sequence))
            .Set<Canvas>(canvas => canvas.Enabled = false);
    }

    private static void Opacity(Entity part, float alpha) => part.Require<Widget>().Alpha = alpha;
}
