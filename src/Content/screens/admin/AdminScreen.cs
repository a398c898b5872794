using static Undervault.Content.Ui;

namespace Undervault.Content;

/// <summary>The admin panel with its login, and the notice that admins show to everybody.</summary>
public static partial class AdminScreen
{
    // It stands at the bottom left, clear of the chat and of a notice.
    private const float Margin = 22, PanelWidth = 1390, PanelHeight = 916, ListWidth = 330, Gutter = 24;
    private const float PageWidth = PanelWidth - 2 * Theme.Padding - ListWidth - Gutter;

    private static readonly Sprite
        Crate = Icons.Drawn("Crate", "M12 3l8.5 4.5v9L12 21l-8.5-4.5v-9zM3.5 7.5L12 12l8.5-4.5M12 12v9"),
        Shield = Icons.Drawn("Shield", "M12 3l7.5 3v6c0 4.5-3.5 7.5-7.5 9c-4-1.5-7.5-4.5-7.5-9V6zM9 12l2.2 2.2L15 10");

    public static Entity Build()
    {
        var panel = new AdminPanel { buttonPlayer = new Template("Row", PlayerRow), button = new Template("Choice", Choice) };
        return new Entity("AdminPanel").With(
            new NetworkObject(),
            panel,
            Screen("Admin", ScreenOrder.Admin, Login(panel), Main(panel)),
            Screen("Notice", ScreenOrder.Admin + 1, Notice(panel)));
    }

    private static Entity Login(AdminPanel panel)
    {
        var field = Field("<l>Password</l>", password: true).Named("Password").Out(out TextField password);
        password.Changed += panel.PasswordChanged;
        password.Submitted += _ => panel.ConnectToAdminPanel();
        return Window(
            "<l>Admin panel</l>",
            panel.ChangeState,
            Note("<l>Enter this server's admin password.</l>", 24),
            field,
            Text(size: 22).Named("LoginMessage").Tint(Theme.Danger).Out(out panel.loginMessage),
            PrimaryButton("<l>Log in</l>", panel.ConnectToAdminPanel))
            .Width(640).With(new WindowAnimator()).Hidden().As(out panel.loginPanel);
    }

    private static Entity Main(AdminPanel panel)
    {
        (string Title, Sprite Icon, Entity Page)[] pages =
        [
            ("<l>Server</l>", Icons.Servers, ServerPage(panel)),
            ("<l>Actions</l>", Icons.People, ActionsPage(panel)),
            ("<l>Classes</l>", Icons.Person, ChoicePage("<l>Give the ticked players a class</l>", 3, 76, out panel.forceClassRect)),
            ("<l>Items</l>", Crate, ChoicePage("<l>Drop an item on the ticked players</l>", 5, 50, out panel.itemsSpawnRect)),
            ("<l>Moderation</l>", Shield, ModerationPage(panel)),
            ("<l>Notice</l>", Icons.Chat, NoticePage(panel)),
            ("<l>Announcer</l>", Icons.Sound, AnnouncerPage(panel)),
        ];
        panel.windows = [.. pages.Select(page => page.Page)];
        panel.tabs = [.. pages.Select((page, index) => Tab(page.Title, page.Icon, () => panel.ChangeWindow(index)).Require<Button>())];
        panel.ChangeWindow(0);

        return Window(
            "<l>Admin panel</l>",
            panel.ChangeState,
            Group(
                "Body",
                Players(panel).Along(Anchor.Left, ListWidth),
                Column(
                    20,
                    Row(4, panel.tabs.Select(tab => tab.Entity)).Named("Tabs").Height(76),
                    Group("Pages", panel.windows).Grow()).Along(Anchor.Right, PageWidth)).Grow())
            .At(Anchor.BottomLeft, Margin, Margin, PanelWidth, PanelHeight)
            .With(new WindowAnimator()).Hidden().As(out panel.mainPanel);
    }

    private static Entity Tab(string title, Sprite icon, Action click) => Group(
        "Tab",
        new Button(click),
        new Image { Radius = Theme.Radius, Shades = Theme.Face with { Normal = Theme.Raised } },
        Icon(icon, 28).Shaded(Theme.Glyph).At(Anchor.Top, 0, 10),
        Heading(title, 19).Align(Anchor.Center).Shaded(Theme.Glyph).Along(Anchor.Bottom, 28, inset: 6, margin: 4))
        .Size(1, 76).Grow();

    private static Entity Players(AdminPanel panel) => Column(
        12,
        new Image { Color = Theme.Night, Radius = Theme.Radius },
        Caption("<l>Players</l>"),
        Scroll(4).Set<ColumnLayout>(rows => panel.playerListRect = rows.Entity),
        Note("<l>Tick the players that a command is for.</l>", 20)).Named("Players").Pad(16);

    private static Entity PlayerRow() => Row(
        8,
        TickBox(out var mark),
        Group("Name", Box(Color.Grey(0.78f), Theme.Radius).Hidden().As(out var plate), Line(size: 24).Fill(10, 0).Out(out Label name))
            .Height(34).Grow())
        .Height(42).With(new Toggle { Mark = mark }).Out(out Toggle tick)
        .With(new AdminPlayerRow { tick = tick, label = name, plate = plate });

    private static Entity Notice(AdminPanel panel) => Column(
        0,
        new Image { Color = Theme.Night.WithAlpha(0.92f), Radius = Theme.Radius },
        Box(Theme.Accent).Along(Anchor.Top, 4).Floating(),
        Text(size: 34).Align(Anchor.Center).Out(out panel.adminAnnouncementText))
        .Pad(32, 20).At(Anchor.Top, 0, 12, 920).Clipped().Set<Widget>(widget => widget.MaxHeight = 420)
        .With(new WindowAnimator { Slide = new(0, -24) }).Hidden().As(out panel.noticePanel);
}
