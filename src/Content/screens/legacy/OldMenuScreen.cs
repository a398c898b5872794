/*
 * Registers the older menu's scene and assembles it. Build creates the menu and news components
 * first, since the part builders bind their buttons to them. Each builder returns an entity and
 * hands out its live parts, which Build gathers in three holders: MainMenuWidgets, MainMenuLists
 * and NewsLineWidgets. The components, the holders and the entities then all go onto one canvas.
 * Windows that open on demand start hidden, and showing them is up to the menu.
 */
using Undervault.Content.Screens.Menu;
using Undervault.Content.Screens.Settings;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Legacy;

/// <summary>The older menu's scene: buttons, news and the login side by side before a painted corridor.</summary>
public static partial class OldMenuScreen
{
    /// <summary>
    /// The columns depend on one another: the news starts at Margin + ButtonsWidth + 34, which is
    /// 550, so a wider button column pushes it to the right.
    /// </summary>
    private const float Margin = 96, Top = 280, ButtonsWidth = 420, NewsWidth = 720, SideWidth = 520;

    /// <summary>
    /// The scene is made inside the function, so each run of it gets a new settings menu, a new
    /// main menu and new entities. Nothing is shared between two openings of the scene.
    /// </summary>
    public static Catalog AddOldMenu(this Catalog catalog) =>
        catalog.AddScene(MainMenu.SceneName, () =>
            [Dialogs.Container(), ClassicSettingsScreen.Build(new SettingsMenu()), Build()]);

    /// <summary>
    /// The order matters: the components come before the parts that call them, and the holders come
    /// last because they need what every part handed out.
    /// </summary>
    private static Entity Build()
    {
        var menu =
            new MainMenu { tcpclient = new(), backgroundMMImages = [Backdrops.Light, Backdrops.Heavy, Backdrops.Entrance] };
        var news = new NewsLine { panel = new("News", NewsItem) };
        // Server data arrives through this event alone, so without the subscription AddServerData
        // is not called from here. It is set before the client joins the scene.
        menu.tcpclient.onDataGet += menu.AddServerData;
        var backdrop = Group("Background", new Image { Color = Color.Grey(0.45f) }).Out(out Image background);
        var main = Group(
            "Main",
            MainMenuScreen.Logo(),
            Buttons(menu, out var play, out var buttons),
            News(news, out var newsParts),
            Login(menu, out var login),
            Header(menu, out var header),
            Version(out var version));
        var credits = Credits(menu);
        var browser = Browser(menu, out var servers);
        var direct = DirectConnect(menu, out var address);
        var description = Description(menu, out var info);
        var account = AccountWindow(menu, out var changes, out var pages);
        var link = LinkWindow(menu, out var linking);
        // Holds everything but the backdrop and the connecting overlay. Those two are its
        // siblings, so hiding the safe area leaves them in view.
        var safeArea = Group("SafeArea", main, credits, browser, direct, description, account, link);
        var connecting = Connecting(out var loading);
        var menuParts = new MainMenuWidgets
        {
            background = background, safe_area = safeArea, mainWindow = main, selectOnLaunch = play, creditsWindow = credits,
            loginWindow = login.Window, loginField = login.Field, passwordField = login.Password, loginErrorText = login.Error,
            accHeader = header.Panel, accHeaderText = header.Text,
            mainAccInfoWindow = account, newNicknameField = changes.Nickname, oldPasswordField = changes.OldPassword,
            newPasswordField = changes.NewPassword,
            linkQUIBAccountWindow = link, linkQUIBAccountLogin = linking.Login, linkQUIBAccountPassword = linking.Password,
            window = browser, serverPanel = servers.Row, panelParent = servers.Rows, searchField = servers.Search,
            pageText = servers.Page, infoData = description, infoDataText = info,
            directConnect = direct, ip = address.Ip, port = address.Port,
            connectingWindow = connecting, connectingText = loading.Text, loadingPercent = loading.Percent,
            loadingCircle = loading.Circle, loadingBar = loading.Bar,
        };
        // The account pages and their tabs are parallel arrays: an index into one has to mean the
        // same page in the other.
        var lists = new MainMenuLists
        {
            mainButtons = buttons.Main, playButtons = buttons.Play, servicesButtons = [login.Services],
            mainAccInfoWindows = pages.Pages, mainAccInfoButtons = pages.Tabs, linkAccounts = pages.Links,
        };
        var newsWidgets = new NewsLineWidgets
        {
            mainWindow = newsParts.List, panelParent = newsParts.Rows, window = newsParts.Full, versionDbg = version,
        };
        // Entities become children of the canvas, while the menu, the client, the news and the
        // three holders are attached to it as components. That puts the holders on the same entity
        // as the code they serve.
        return Screen(
            "Canvas", ScreenOrder.Hud, backdrop, safeArea, connecting, menu, menu.tcpclient, news, menuParts, lists, newsWidgets);
    }

    /// <summary>
    /// Both sets stand in one column, with the second hidden at first. They are handed back apart
    /// so that the menu can swap one for the other. The play button is also given out alone, to be
    /// the one selected on launch.
    /// </summary>
    private static Entity Buttons(MainMenu menu, out Button play, out (Entity[] Main, Entity[] Play) buttons)
    {
        Entity[] main =
        [
            MenuButton("<l>Play</l>", Icons.Play, menu.PlayButton).Out(out play),
            MenuButton("<l>Settings</l>", Icons.Settings, menu.SettingsButton),
            MenuButton("<l>Credits</l>", Icons.Heart, menu.CreditsButton),
            MenuButton("<l>Exit</l>", Icons.Power, menu.Quit),
        ];
        Entity[] others =
        [
            MenuButton("<l>Servers</l>", Icons.Servers, menu.OpenConnectWindow).Hidden(),
            MenuButton("<l>Host</l>", Icons.Play, () => menu.WarningWindowState(true)).Hidden(),
            MenuButton("<l>Back</l>", Icons.Left, menu.BackButton).Hidden(),
        ];
        buttons = (main, others);
        return Column(4, [.. main, .. others]).At(Anchor.TopLeft, Margin, Top, ButtonsWidth);
    }

    private static Entity Version(out Label version) =>
        Note().Out(out version).At(Anchor.BottomLeft, Margin, Margin, ButtonsWidth);

    /// <summary>
    /// The loading text stays until something finds the patreonList entity by its name and replaces
    /// it, so the name has to be kept.
    /// </summary>
    private static Entity Credits(MainMenu menu) => Window(
        "<l>Credits</l>",
        menu.BackButton,
        Caption("<l>Supporters</l>"),
        Scroll(0, Text("<l>Loading...</l>").Named("patreonList")),
        Row(
            12,
            Button("<l>Documentation</l>", menu.OpenDocumentation, Icons.Page).Grow(),
            Button("<l>Community</l>", menu.OpenDiscordPage, Icons.Chat).Grow(),
            Button("<l>Support us</l>", menu.OpenPatreonPage, Icons.Heart).Grow())).Size(980, 600).Hidden();

    /// <summary>
    /// The list and the full article share one panel. The article starts hidden, and its button
    /// calls Return to go back to the list. The height is what the 1080 canvas leaves below Top and
    /// above the margin: 1080 - 280 - 96 = 704.
    /// </summary>
    private static Entity News(NewsLine news, out (Entity List, Entity Rows, Entity Full) parts)
    {
        var panel = Panel(
            Scroll(12, Column(12).As(out var rows)).As(out var list),
            Column(
                Theme.Gap,
                Scroll(Theme.Gap, Text(size: 34).Named("Head"), Picture(null).Named("IMG")
                    .Height(280), Text(size: 24).Named("Description")),
                Button("<l>All news</l>", news.Return, Icons.Left)).Grow().Hidden().As(out var full))
            .Pad(20).At(Anchor.TopLeft, Margin + ButtonsWidth + 34, Top, NewsWidth, 1080 - Top - Margin);
        parts = (list, rows, full);
        return panel;
    }

    /// <summary>
    /// The template for one entry in the list. Head, IMG and Description are also the names used in
    /// the full article, so both can be filled in by the same names. The Click button starts
    /// without text and cannot be pressed until something makes it interactable.
    /// </summary>
    private static Entity NewsItem() => Card(
        Picture(null).Named("IMG").Size(208, 117),
        Column(
            6,
            Line().Named("Head").Height(50),
            Note().Named("Description").Align(Anchor.TopLeft).Set<Label>(label => label.Shrinks = false).Size(400, 80).Clipped(),
            QuietButton("").Named("Click").Height(40).Set<Button>(button => button.Interactable = false)).Width(400)).Pad(16, 12);

    /// <summary>A window that dims what it lies over.</summary>
    private static Entity Over(Entity window) => Group("Overlay", Cover(), window).Hidden();
}
