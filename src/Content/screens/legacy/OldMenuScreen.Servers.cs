/*
 * Builds the older menu's server windows: the browser with its search and paging, the direct
 * connection, the server description and the connecting overlay. The browser starts without rows
 * and hands back a template that makes them, together with the column they belong in. As elsewhere
 * in this class, the out tuples carry the live parts to Build, which passes them on to the menu.
 */
using Undervault.Content.Screens.Menu;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Legacy;

public static partial class OldMenuScreen
{
    /// <summary>
    /// Both arrows use ChangePage with a step of -1 or 1, not a page number, so the limits have to
    /// be kept there.
    /// </summary>
    private static Entity Browser(MainMenu menu, out (Template Row, Entity Rows, TextField Search, Label Page) servers)
    {
        var browser = Window(
            "<l>Servers</l>",
            menu.Back,
            MainMenuScreen.Search("<l>Find a server by name</l>", menu.SearchServer).Out(out TextField search),
            Scroll(0, Column(8).As(out var rows)),
            Row(
                Theme.Gap,
                Button("<l>Direct connection</l>", menu.DirectConnect, Icons.Link),
                Button("<l>Refresh</l>", menu.UpdateServerData),
                Space(),
                IconButton(Icons.Left, () => menu.ChangePage(-1)),
                Line(size: 24).Align(Anchor.Center).Width(200).Out(out Label page),
                IconButton(Icons.Right, () => menu.ChangePage(1)))).Size(1320, 860).Hidden();
        // The template holds a function, not a finished row, so that each row made from it gets a
        // connect panel of its own.
        servers = (new("Server", () => ServerRow(menu)), rows, search, page);
        return browser;
    }

    /// <summary>
    /// The panel is created first because three things share it: the row it is attached to, the
    /// button that covers the row and calls its Connect, and the info button, which passes it to
    /// the menu to say which server is meant.
    /// </summary>
    private static Entity ServerRow(MainMenu menu)
    {
        var panel = new MainMenuConnectPanel();
        return Row(
            Theme.Gap,
            panel,
            new Button(panel.Connect),
            new Image { Radius = Theme.Radius, Shades = Theme.Face },
            Line(size: 28).Named("ServerName").Height(40).Clipped().Grow(),
            Caption("<l>Official</l>").Named("Official").Tint(Theme.Good).Hidden(),
            QuietButton("", () => menu.OpenInfoAboutServer(panel), Icons.Info).Named("Info")).Pad(20, 10);
    }

    /// <summary>
    /// The connect button passes no address; ConnectReload has to take it from the two fields
    /// handed back here.
    /// </summary>
    private static Entity DirectConnect(MainMenu menu, out (TextField Ip, TextField Port) address)
    {
        var window = Window(
            "<l>Direct connection</l>",
            menu.Back,
            Field("IP").Out(out TextField ip),
            Field("<l>PORT</l>").Named("Port").Out(out TextField port),
            PrimaryButton("<l>Connect</l>", menu.ConnectReload)).Hidden();
        address = (ip, port);
        return window;
    }

    /// <summary>
    /// The LinkOpener sits on the same entity as the text that is handed back.
    /// </summary>
    private static Entity Description(MainMenu menu, out Label text) =>
        Over(Window("<l>INFO</l>", menu.Back, Scroll(0, Text().With(new LinkOpener()).Out(out text))).Size(980, 640));

    /// <summary>
    /// The bar runs from minus BarLength up to 0, so its value is what is still missing: 0 means
    /// full. Over hides the whole overlay at first.
    /// </summary>
    private static Entity Connecting(out (Label Text, Image Circle, Label Percent, Slider Bar) loading)
    {
        var window = Over(Panel(
            Row(
                Theme.Padding,
                Heading(size: 44).Grow().Out(out Label text),
                ConnectingScreen.Progress(out var circle, out var percent)),
            Bar(Theme.Accent, min: -ConnectingWindow.BarLength, max: 0).Out(out Slider bar),
            Caption("<l>Esc - back to the menu</l>")).Pad(72).At(Anchor.Center, 0, 0, 860));
        loading = (text, circle, percent, bar);
        return window;
    }
}
