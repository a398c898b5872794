/*
 * Builds the hidden screen of the wait before a round and puts a LobbyPanel, which holds its
 * changing parts, on the same entity. The labels come out of the layout through Out calls while
 * the tree is being written, so the panel can be filled in only afterwards.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>Where players wait for the round.</summary>
public static class LobbyScreen
{
    public static Entity Build()
    {
        // Made ahead of the tree because the bar and the panel must hold the same instance.
        var slider = new SlideGUI();
        var lobby = Screen(
            "Lobby",
            ScreenOrder.Panels,
            Group("Backdrop", new Image(Backdrops.Heavy) { Color = Color.Grey(0.8f) }).Solid(),
            Panel(
                Box(Theme.Accent).Along(Anchor.Top, 4).Floating(),
                Caption("<l>Server</l>").Align(Anchor.Center),
                Line(size: 40).Align(Anchor.Center).Out(out Label serverName),
                Rule(),
                Heading(size: 64).Align(Anchor.Center).Height(110).Out(out Label state),
                Bar(Theme.Accent, max: 20, height: 12).With(slider),
                Row(
                    12,
                    Line(size: 52).Grow().Out(out Label count),
                    Caption("<l>Needed to start</l>"),
                    Line(size: 34).Named("MinCountToStart").Out(out Label needed)).Height(80))
                .Pad(56, 40).At(Anchor.Center, 0, -60, 900),
            Caption(size: 22).At(Anchor.BottomLeft, 40, 32, 400, 30).Out(out Label ping))
            .Hidden();
        // The panel sits on the very entity that it is given as its canvas.
        return lobby.With(new LobbyPanel
        {
            roundStartingCanvas = lobby, roundStatText = state, plyCountText = count, roundStartingServerName = serverName,
            minCountToStart = needed, roundStartingPing = ping, slider = slider,
        });
    }
}
