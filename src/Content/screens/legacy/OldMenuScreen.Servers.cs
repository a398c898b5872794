using static Undervault.Content.Ui;

namespace Undervault.Content;

public static partial class OldMenuScreen
{
    private static Entity Browser(MainMenu menu)
    {
        menu.serverPanel = new("Server", () => ServerRow(menu));
        return Window(
            "<l>Servers</l>",
            menu.Back,
            MainMenuScreen.Search("<l>Find a server by name</l>", menu.SearchServer).Out(out menu.searchField),
            Scroll(0, Column(8).As(out menu.panelParent)),
            Row(
                Theme.Gap,
                Button("<l>Direct connection</l>", menu.DirectConnect, Icons.Link),
                Button("<l>Refresh</l>", menu.UpdateServerData),
                Space(),
                IconButton(Icons.Left, () => menu.ChangePage(-1)),
                Line(size: 24).Align(Anchor.Center).Width(200).Out(out menu.pageText),
                IconButton(Icons.Right, () => menu.ChangePage(1)))).Size(1320, 860).Hidden().As(out menu.window);
    }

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

    private static Entity DirectConnect(MainMenu menu) => Window(
        "<l>Direct connection</l>",
        menu.Back,
        Field("IP").Out(out menu.ip),
        Field("<l>PORT</l>").Named("Port").Out(out menu.port),
        PrimaryButton("<l>Connect</l>", menu.ConnectReload)).Hidden().As(out menu.directConnect);

    private static Entity Description(MainMenu menu) =>
        Over(Window("<l>INFO</l>", menu.Back, Scroll(0, Text().With(new LinkOpener()).Out(out menu.infoDataText))).Size(980, 640))
            .As(out menu.infoData);

    private static Entity Connecting(MainMenu menu) => Over(Panel(
        Row(
            Theme.Padding,
            Heading(size: 44).Grow().Out(out menu.connectingText),
            ConnectingScreen.Progress(out menu.loadingCircle, out menu.loadingPercent)),
        Bar(Theme.Accent, min: -ConnectingWindow.BarLength, max: 0).Out(out menu.loadingBar),
        Caption("<l>Esc - back to the menu</l>")).Pad(72).At(Anchor.Center, 0, 0, 860)).As(out menu.connectingWindow);
}
