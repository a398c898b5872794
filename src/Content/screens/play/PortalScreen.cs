/*
 * Builds the hidden window with the two teleport actions and puts a PortalPanel on it. Both
 * choices call straight into the GameManager.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>VZR-106's two buttons.</summary>
public static class PortalScreen
{
    private static readonly Sprite
        Mark = Icons.Drawn("portal mark", "M7.5 14.3C-1.5 16 2 21 12 21s13.5-5 4.5-6.7M12 3v14M8 13l4 4l4-4", 1.4f),
        Travel = Icons.Drawn("portal travel", "M7.5 14.3C-1.5 16 2 21 12 21s13.5-5 4.5-6.7M12 17.5V3M8 7l4-4l4 4", 1.4f);

    public static Entity Build(GameManager game)
    {
        // The close action looks the player up at each press, so it follows a change of player or
        // class, and does nothing while either is null.
        var panel = Screen("VZR106Panel", ScreenOrder.Panels,
            Window("VZR-106", () => game.getLocalPlayer()?.currentClass?.OnInventory(unPressed: false), Row(
                Theme.Gap,
                Choice("<l>Place mark</l>", "<l>Corrode the floor where you stand.</l>", Mark, game.Spawn106TeleportPoint),
                Choice(
                    "<l>Travel to mark</l>", "<l>Sink into the floor and rise at your mark.</l>", Travel,
                    game.Teleport106ToPoint))))
            .Hidden();
        return panel.With(new PortalPanel { vzr106panel = panel });
    }

    /// <summary>
    /// The parts are stacked by fixed offsets from the top of a 280 high card: icon 26 to 136,
    /// title 150 to 190, note 194 to 258. A longer note needs a taller card.
    /// </summary>
    private static Entity Choice(string title, string note, Sprite icon, Action press) => Group(
        "Choice",
        new Button(press),
        new Image { Radius = Theme.Radius, Shades = Theme.Face },
        Icon(icon, 110).Tint(Theme.Accent).At(Anchor.Top, 0, 26),
        Heading(title, 28).Align(Anchor.Center).Along(Anchor.Top, 40, inset: 150, margin: 12),
        Note(note).Align(Anchor.Top).Along(Anchor.Top, 64, inset: 194, margin: 24)).Size(340, 280);
}
