/*
 * Builds the hidden overlay for the end of a round, one order above the HUD, and gives its
 * RoundEndPanel the screen and the one label for all text.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>The outcome and the figures of a finished round.</summary>
public static class RoundEndScreen
{
    public static Entity Build()
    {
        var panel = Screen(
            "RoundEnd",
            ScreenOrder.Hud + 1,
            Box(Theme.Night.WithAlpha(0.88f)),
            HudText(size: 22).Align(Anchor.Center).Fill(60, 80, 60, 20).Out(out Label text))
            .Hidden();
        return panel.With(new RoundEndPanel { panel = panel, text = text });
    }
}
