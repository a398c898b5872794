/*
 * Builds the waiting screen as a hidden canvas with a heavy backdrop, a centred panel and a ping
 * in the corner. Build stores the texts, the slider and the canvas in GameManager, which has to
 * show roundStartingCanvas before any of it can be seen.
 */
using static Undervault.Content.Ui;

namespace Undervault.Content;

/// <summary>Where players wait for the round.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// The SlideGUI is created, kept in game.slider and attached to the bar in one expression, so
    /// the game and the bar share one instance.
    /// </summary>
    public static Entity Build(GameManager game) => Screen(
        "Lobby",
        ScreenOrder.Panels,
        Group("Backdrop", new Image(Backdrops.Heavy) { Color = Color.Grey(0.8f) }).Solid(),
        Panel(
            Box(Theme.Accent).Along(Anchor.Top, 4).Floating(),
            Caption("<l>Server</l>").Align(Anchor.Center),
            Line(size: 40).Align(Anchor.Center).Out(out game.roundStartingServerName),
            Rule(),
            Heading(size: 64).Align(Anchor.Center).Height(110).Out(out game.roundStatText),
            Bar(Theme.Accent, max: 20, height: 12).With(game.slider = new SlideGUI()),
            Row(
                12,
                Line(size: 52).Grow().Out(out game.plyCountText),
                Caption("<l>Needed to start</l>"),
                Line(size: 34).Named("MinCountToStart").Out(out game.minCountToStart)).Height(80))
            .Pad(56, 40).At(Anchor.Center, 0, -60, 900),
        Caption(size: 22).At(Anchor.BottomLeft, 40, 32, 400, 30).Out(out game.roundStartingPing))
        .Hidden().As(out game.roundStartingCanvas);
}
