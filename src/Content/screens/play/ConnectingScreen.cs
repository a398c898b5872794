/*
 * Builds the hidden loading screen and gives its changing parts to ConnectingWindow, along with
 * the hints and the three painted backdrops. What is laid out here is only the starting state:
 * headings without text, a backdrop without a picture and an empty bar. Progress is public and
 * stands on its own, so other screens can use the same ring.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>What a client sees while it joins a server.</summary>
public static class ConnectingScreen
{
    private static readonly string[] Hints =
    [
        "Keycards open doors. A better card opens more of them.",
        "Do not take your eyes off VZR-173.",
        "Never look at the face of VZR-096.",
        "The light zone is decontaminated in time. Leave it before then.",
        "The refining machine can turn a poor keycard into a better one.",
        "A shot to the head counts for more than a shot to a limb.",
        "The dead come back with the next wave of reinforcements.",
    ];

    /// <summary>
    /// The bar runs from -BarLength to 0, so zero means full. That is why its value is set to Min
    /// at the start: with a length of 500 it would begin at -500 and fill as it climbs to 0.
    /// SlideGUI sits on the slider's entity and is what the window receives as loadingBar.
    /// </summary>
    public static Entity Build() => Screen(
        "Connecting",
        ScreenOrder.Loading,
        Group("Backdrop", new Image()).Solid().Out(out Image backdrop),
        Fade(Theme.Night, Anchor.Bottom).Along(Anchor.Bottom, 520),
        Column(10, Heading(size: 60).Out(out Label stage), Text(size: 28).Tint(Theme.Muted).Out(out Label hint))
            .At(Anchor.BottomLeft, 96, 96, 1400),
        Progress(out var circle, out var percent).At(Anchor.BottomRight, 96, 96),
        Bar(Theme.Accent, min: -ConnectingWindow.BarLength, max: 0).Along(Anchor.Bottom, 10)
            .Set<Slider>(slider => slider.Value = slider.Min).With(new SlideGUI()).Out(out SlideGUI bar),
        Caption("<l>Esc - back to the menu</l>", 22).Align(Anchor.Right).At(Anchor.TopRight, 96, 56, 600, 30),
        new ConnectingWindow
        {
            connectingText = stage,
            loadingPercent = percent,
            hintText = hint,
            loadingCircle = circle,
            connectingBackground = backdrop,
            loadingBar = bar,
            backgroundImages = [Backdrops.Light, Backdrops.Heavy, Backdrops.Entrance],
            hints = Hints,
        }).Hidden();

    /// <summary>A ring that fills up around a percentage.</summary>
    public static Entity Progress(out Image circle, out Label percent) => Group(
        "Progress",
        Frame(Theme.Line, 8, radius: 60),
        Frame(Theme.Accent, 8, radius: 60).Set<Image>(ring => ring.FillDirection = FillDirection.Radial).Out(out circle),
        Heading(size: 32).Align(Anchor.Center).Out(out percent)).At(Anchor.Center, 0, 0, 120, 120);
}
