/*
 * Builds the server browser of the menu, and the search row and list that other windows use too.
 * Servers joins a search, a list and paging buttons, and hands their live parts to the menu in
 * MenuServerWidgets. Rows are not made here: List pairs an empty column with a template, and the
 * MenuList it returns keeps both.
 */
namespace Undervault.Content.Screens.Menu;

public static partial class MainMenuScreen
{
    /// <summary>
    /// The arrows pass a step and not a page number. Both buttons are also handed over, so the menu
    /// can change their state at either end of the list.
    /// </summary>
    private static Entity Servers(NewMainMenu menu, Action close) => Ui.Window(
        "<l>Servers</l>",
        close,
        Search("<l>Find a server by name</l>", menu.SearchServers).Out(out TextField search),
        List(new("Server", Server), out var list),
        Ui.Row(
            Theme.Gap,
            Ui.IconButton(Icons.Left, () => menu.ChangeServersPage(-1)).Out(out Button previous),
            Ui.Line(size: 24).Align(Anchor.Center).Width(240).Out(out Label page),
            Ui.IconButton(Icons.Right, () => menu.ChangeServersPage(1)).Out(out Button next)).Align(Anchor.Center))
        .Named("ServerWindow").Fill().With(new MenuServerWidgets
        {
            serversLoaded = list, listPageText = page, serverSearch = search, previousPage = previous, nextPage = next,
        });

    /// <summary>
    /// The template for one row. Its texts are empty, its platform marks hidden and its connect
    /// button without an action, so the code that fills the row has to reach them by the names
    /// given here.
    /// </summary>
    private static Entity Server() => Ui.Card(
        Ui.Column(
            2,
            Ui.Line(size: 28).Named("ServerName").Height(38).Clipped(),
            Ui.Row(
                24,
                Ui.Row(
                    8,
                    Mark("CrossPlatform", Icons.Globe),
                    Mark("PCPlatform", Icons.Computer),
                    Mark("MonilePlatform", Icons.Phone),
                    Ui.Caption(size: 18)).Named("Platform"),
                Ui.Row(8, Ui.Icon(Icons.Check, 22).Tint(Theme.Good), Ui.Caption("<l>Official</l>", 18)
                    .Tint(Theme.Good)).Named("Official"))
                .Named("Horizontal").Height(26)).Grow(),
        Ui.Row(10, Ui.Icon(Icons.People, 26).Tint(Theme.Muted), Ui.Line(size: 24).Grow()).Named("Info").Width(200),
        Ui.PrimaryButton("<l>Connect</l>").Named("Connect")).Pad(20, 10);

    private static Entity Mark(string name, Sprite icon) => Ui.Icon(icon, 22).Named(name).Tint(Theme.Muted).Hidden();

    /// <summary>
    /// Submitting the field and pressing the button lead to the same action with the field's text,
    /// which is passed on as typed. The older menu's browser uses this row as well. Callers take
    /// the TextField out of the returned row.
    /// </summary>
    internal static Entity Search(string placeholder, Action<string> search)
    {
        var box = Ui.Field(placeholder).Named("SearchField").Grow().Out(out TextField field);
        field.Submitted += search;
        return Ui.Row(12, box, Ui.Button("<l>Search</l>", () => search(field.Text), Icons.Search));
    }

    /// <summary>Rows that scroll, and a note in their place while there are none.</summary>
    private static Entity List(Template row, out MenuList list)
    {
        var rows = Ui.Column(8);
        // Fills the same group as the scrolling rows, so it appears in their place and not above
        // them.
        var note = Ui.Note(size: 26).Align(Anchor.Center).Fill(Theme.Padding);
        // The list gets the note's label and not its entity, so the message can be changed along
        // with the rows.
        list = new(rows, row, note.Require<Label>());
        return Ui.Group("List", note, Ui.Scroll(0, rows)).Grow();
    }
}
