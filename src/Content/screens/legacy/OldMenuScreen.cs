using static Undervault.Content.Ui;

namespace Undervault.Content;

/// <summary>The older menu's scene: buttons, news and the login side by side before a painted corridor.</summary>
public static partial class OldMenuScreen
{
    private const float Margin = 96, Top = 280, ButtonsWidth = 420, NewsWidth = 720, SideWidth = 520;

    public static Catalog AddOldMenu(this Catalog catalog) => catalog.AddScene(MainMenu.SceneName, () => [Dialogs.Container(), Build()]);

    private static Entity Build()
    {
        var menu = new MainMenu { tcpclient = new(), backgroundMMImages = [Backdrops.Light, Backdrops.Heavy, Backdrops.Entrance] };
        var news = new NewsLine();
        menu.tcpclient.onDataGet += menu.AddServerData;
        return Screen(
            "Canvas",
            ScreenOrder.Hud,
            Group("Background", new Image { Color = Color.Grey(0.45f) }).Out(out menu.background),
            Group(
                "SafeArea",
                Group("Main", MainMenuScreen.Logo(), Buttons(menu), News(news), Login(menu), Header(menu), Version(news))
                    .As(out menu.mainWindow),
                Credits(menu),
                Browser(menu),
                DirectConnect(menu),
                Description(menu),
                AccountWindow(menu),
                LinkWindow(menu)).As(out menu.safe_area),
            Connecting(menu),
            menu,
            menu.tcpclient,
            news);
    }

    private static Entity Buttons(MainMenu menu)
    {
        menu.mainButtons =
        [
            MenuButton("<l>Play</l>", Icons.Play, menu.PlayButton).Out(out menu.selectOnLaunch),
            MenuButton("<l>Settings</l>", Icons.Settings, menu.SettingsButton),
            MenuButton("<l>Credits</l>", Icons.Heart, menu.CreditsButton),
            MenuButton("<l>Exit</l>", Icons.Power, menu.Quit),
        ];
        menu.playButtons =
        [
            MenuButton("<l>Servers</l>", Icons.Servers, menu.OpenConnectWindow).Hidden(),
            MenuButton("<l>Host</l>", Icons.Play, () => menu.WarningWindowState(true)).Hidden(),
            MenuButton("<l>Back</l>", Icons.Left, menu.BackButton).Hidden(),
        ];
        return Column(4, [.. menu.mainButtons, .. menu.playButtons]).At(Anchor.TopLeft, Margin, Top, ButtonsWidth);
    }

    private static Entity Version(NewsLine news) => Note().Out(out news.versionDbg).At(Anchor.BottomLeft, Margin, Margin, ButtonsWidth);

    private static Entity Credits(MainMenu menu) => Window(
        "<l>Credits</l>",
        menu.BackButton,
        Caption("<l>Supporters</l>"),
        Scroll(0, Text("<l>Loading...</l>").Named("patreonList")),
        Row(
            12,
            Button("<l>Documentation</l>", menu.OpenDocumentation, Icons.Page).Grow(),
            Button("<l>Community</l>", menu.OpenDiscordPage, Icons.Chat).Grow(),
            Button("<l>Support us</l>", menu.OpenPatreonPage, Icons.Heart).Grow())).Size(980, 600).Hidden().As(out menu.creditsWindow);

    private static Entity News(NewsLine news)
    {
        news.panel = new("News", NewsItem);
        return Panel(
            Scroll(12, Column(12).As(out news.panelParent)).As(out news.mainWindow),
            Column(
                Theme.Gap,
                Scroll(Theme.Gap, Text(size: 34).Named("Head"), Picture(null).Named("IMG").Height(280), Text(size: 24).Named("Description")),
                Button("<l>All news</l>", news.Return, Icons.Left)).Grow().Hidden().As(out news.window))
            .Pad(20).At(Anchor.TopLeft, Margin + ButtonsWidth + 34, Top, NewsWidth, 1080 - Top - Margin);
    }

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
