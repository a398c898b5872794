/*
 * Builds the About window: a short introduction, a card for each side with its goal, the
 * supporters, and a row of links to outside pages. The supporters block comes from another method
 * of this class and brings its own widget holder. Whether a link can be pressed depends on the
 * node's web settings.
 */
namespace Undervault.Content.Screens.Menu;

public static partial class MainMenuScreen
{
    private static Entity About(NewMainMenu menu, Action close) => Ui.Window(
        "<l>About</l>",
        close,
        Ui.Text(
            "<l>The cells of an underground research facility stand open. Every round deals you a new role and a new maze.</l>"),
        Side(Icons.Exit, 0xFF8E2B, "<l>Test subjects and scientists</l>",
            "<l>Find a keycard, pass the checkpoints and reach the surface.</l>"),
        Side(Icons.Lock, 0x4C9BFF, "<l>Guards and task force</l>",
            "<l>Bring the scientists out, and let nothing else leave.</l>"),
        Side(Icons.People, 0x4FB062, "<l>Insurgents</l>", "<l>Break in, and free the test subjects.</l>"),
        Side(Icons.Warning, 0xE5484D, "<l>Creatures</l>", "<l>Leave nobody alive.</l>"),
        Supporters(),
        Ui.Row(
            12,
            Link("<l>Documentation</l>", Icons.Page, NewMainMenu.RepositorySetting, menu.OpenDocumentation),
            Link("<l>Community</l>", Icons.Chat, NewMainMenu.CommunitySetting, menu.OpenDiscordPage),
            Link("<l>Support us</l>", Icons.Heart, NewMainMenu.DonationSetting, menu.OpenPatreonPage))).Width(980);

    /// <summary>
    /// The icon has a fixed size of 40 and the text column takes the rest, so long goals widen into
    /// the free space and not over the icon.
    /// </summary>
    private static Entity Side(Sprite icon, int color, string who, string goal) =>
        Ui.Card(Ui.Icon(icon, 40).Tint(Color.Hex(color)), Ui.Column(0, Ui.Heading(who, 24), Ui.Note(goal)).Grow())
            .Pad(24, 16).Set<Layout>(row => row.Gap = 24);

    /// <summary>
    /// A link whose setting is empty stays visible but cannot be pressed. The setting only decides
    /// that; the page is opened by the action passed in.
    /// </summary>
    private static Entity Link(string text, Sprite icon, string setting, Action open) =>
        Ui.Button(text, open, icon).Grow()
            .Set<Button>(button => button.Interactable = Node.Current.Web.Services[setting].Length > 0);
}
