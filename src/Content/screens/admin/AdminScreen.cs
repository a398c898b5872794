/*
 * Assembles the admin panel: a login window, a main window with tabs and pages, and a notice on a
 * screen of its own. Build creates the AdminPanel first, because the buttons are bound to its
 * methods, then collects every widget that the builders return into one AdminWidgets beside it.
 * Login, main window and notice all start hidden. Player rows and choices are not built here, but
 * reach the panel as templates for its lists and grids.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Admin;

/// <summary>The admin panel with its login, and the notice that admins show to everybody.</summary>
public static partial class AdminScreen
{
    // It stands at the bottom left, clear of the chat and of a notice.
    private const float Margin = 22, PanelWidth = 1390, PanelHeight = 916, ListWidth = 330, Gutter = 24;
    /// <summary>
    /// What the player list and the gutter leave of the window's inner width: 1390 - 330 - 24 =
    /// 1036, less the padding on both sides. The page grids are computed from it.
    /// </summary>
    private const float PageWidth = PanelWidth - 2 * Theme.Padding - ListWidth - Gutter;

    private static readonly Sprite
        Crate = Icons.Drawn("Crate", "M12 3l8.5 4.5v9L12 21l-8.5-4.5v-9zM3.5 7.5L12 12l8.5-4.5M12 12v9"),
        Shield = Icons.Drawn("Shield", "M12 3l7.5 3v6c0 4.5-3.5 7.5-7.5 9c-4-1.5-7.5-4.5-7.5-9V6zM9 12l2.2 2.2L15 10");

    public static Entity Build()
    {
        var panel = new AdminPanel { buttonPlayer = new Template("Row", PlayerRow), button = new Template("Choice", Choice) };
        var login = Login(panel, out var message, out var form, out var noPassword);
        // Built ahead of the table because it returns its controls as a record along with the
        // page.
        var (moderation, info) = ModerationPage(panel);
        (string Title, Sprite Icon, Entity Page)[] pages =
        [
            ("<l>Server</l>", Icons.Servers, ServerPage(panel)),
            ("<l>Actions</l>", Icons.People, ActionsPage(panel, out var rooms)),
            ("<l>Classes</l>", Icons.Person, ChoicePage("<l>Give the ticked players a class</l>", 3, 76, out var classes)),
            ("<l>Items</l>", Crate, ChoicePage("<l>Drop an item on the ticked players</l>", 5, 50, out var items)),
            ("<l>Moderation</l>", Shield, moderation),
            ("<l>Notice</l>", Icons.Chat, NoticePage(panel, out var notice, out var seconds)),
            ("<l>Announcer</l>", Icons.Sound, AnnouncerPage(panel, out var sentence)),
        ];
        Entity[] windows = [.. pages.Select(page => page.Page)];
        // Tabs and windows are matched by position: the click passes the index of the page in the
        // table, so Moderation is 4. Inserting a page renumbers those after it, which matters to
        // any code that calls ChangeWindow with a number.
        Button[] tabs =
            [.. pages.Select((page, index) => Tab(page.Title, page.Icon, () => panel.ChangeWindow(index)).Require<Button>())];
        var main = Main(panel, windows, tabs, out var players);
        var shown = Notice(out var announcement);
        // The network object, the panel and its widgets share one entity, with both screens
        // beneath it. The notice has its own screen, one step above, so that it can show while the
        // panel is closed.
        var admin = new Entity("AdminPanel").With(
            new NetworkObject(),
            panel,
            new AdminWidgets
            {
                loginPanel = login, mainPanel = main, loginMessage = message, loginForm = form, noPasswordNote = noPassword,
                windows = windows, tabs = tabs,
                playerListRect = players, horPanel = rooms, itemsSpawnRect = items, forceClassRect = classes,
                nameText = info.Name, idText = info.Id, ipText = info.Ip, reasonField = info.Reason, minutesField = info.Minutes,
                noticeField = notice, secondsField = seconds, sentenceField = sentence,
                noticePanel = shown, adminAnnouncementText = announcement,
            },
            Screen("Admin", ScreenOrder.Admin, login, main),
            Screen("Notice", ScreenOrder.Admin + 1, shown));
        // Opens the first page. It must follow the assembly above: the panel is given nothing but
        // its two templates directly, and the windows and tabs are in the widgets that have just
        // joined it.
        panel.ChangeWindow(0);
        return admin;
    }

    /// <summary>
    /// Holds the password form and the note for a server without a password in one window. Both
    /// start hidden and are handed back, so that the panel can show whichever applies.
    /// </summary>
    private static Entity Login(AdminPanel panel, out Label message, out Entity form, out Entity noPassword)
    {
        var field = Field("<l>Password</l>", password: true).Named("Password").Out(out TextField password);
        password.Changed += panel.PasswordChanged;
        // Submitting the field does the same as the button. The submitted text is ignored here,
        // because the panel has already been told of each change.
        password.Submitted += _ => panel.ConnectToAdminPanel();
        return Window(
            "<l>Admin panel</l>",
            panel.ChangeState,
            Column(
                Theme.Gap,
                Note("<l>Enter this server's admin password.</l>", 24),
                field,
                Text(size: 22).Named("LoginMessage").Tint(Theme.Danger).Out(out message),
                PrimaryButton("<l>Log in</l>", panel.ConnectToAdminPanel)).Named("LoginForm").Hidden().As(out form),
            Note("<l>This server takes no admin password.</l>", 24).Hidden().As(out noPassword))
            .Width(640).With(new WindowAnimator()).Hidden();
    }

    /// <summary>
    /// The list is fixed to the left and the pages to the right, and the gutter is simply the width
    /// that neither takes. All pages lie in the same group, one over another, so one at a time
    /// should be visible.
    /// </summary>
    private static Entity Main(AdminPanel panel, Entity[] windows, Button[] tabs, out Entity players) => Window(
        "<l>Admin panel</l>",
        panel.ChangeState,
        Group(
            "Body",
            Players(out players).Along(Anchor.Left, ListWidth),
            Column(
                20,
                Row(4, tabs.Select(tab => tab.Entity)).Named("Tabs").Height(76),
                Group("Pages", windows).Grow()).Along(Anchor.Right, PageWidth)).Grow())
        .At(Anchor.BottomLeft, Margin, Margin, PanelWidth, PanelHeight)
        .With(new WindowAnimator()).Hidden();

    /// <summary>
    /// A base width of 1 with Grow makes the tabs share the row evenly, whatever the length of
    /// their titles.
    /// </summary>
    private static Entity Tab(string title, Sprite icon, Action click) => Group(
        "Tab",
        new Button(click),
        new Image { Radius = Theme.Radius, Shades = Theme.Face with { Normal = Theme.Raised } },
        Icon(icon, 28).Shaded(Theme.Glyph).At(Anchor.Top, 0, 10),
        Heading(title, 19).Align(Anchor.Center).Shaded(Theme.Glyph).Along(Anchor.Bottom, 28, inset: 6, margin: 4))
        .Size(1, 76).Grow();

    private static Entity Players(out Entity rows)
    {
        var players = Column(
            12,
            new Image { Color = Theme.Night, Radius = Theme.Radius },
            Caption("<l>Players</l>"),
            Scroll(4).Out(out ColumnLayout list),
            Note("<l>Tick the players that a command is for.</l>", 20)).Named("Players").Pad(16);
        // The rows belong in the column inside the scrolling view, so that entity is returned and
        // not the view or the panel around it.
        rows = list.Entity;
        return players;
    }

    /// <summary>
    /// The toggle sits on the whole row, so a click on the name ticks it as well as one on the box.
    /// The coloured plate behind the name starts hidden and is given to AdminPlayerRow.
    /// </summary>
    private static Entity PlayerRow() => Row(
        8,
        TickBox(out var mark),
        Group("Name", Box(Ink.Accent(1.1f, 0.4f), Theme.Radius).Hidden().As(out var plate), Line(size: 24)
            .Fill(10, 0).Out(out Label name))
            .Height(34).Grow())
        .Height(42).With(new Toggle { Mark = mark }).Out(out Toggle tick)
        .With(new AdminPlayerRow { tick = tick, label = name, plate = plate });

    /// <summary>
    /// The height follows the text up to 420 and the rest is clipped, so a long notice cannot fill
    /// the screen. The accent strip floats, and takes no room in the column.
    /// </summary>
    private static Entity Notice(out Label text) => Column(
        0,
        new Image { Color = Theme.Night.WithAlpha(0.92f), Radius = Theme.Radius },
        Box(Theme.Accent).Along(Anchor.Top, 4).Floating(),
        Text(size: 34).Align(Anchor.Center).Out(out text))
        .Pad(32, 20).At(Anchor.Top, 0, 12, 920).Clipped().Set<Widget>(widget => widget.MaxHeight = 420)
        .With(new WindowAnimator { Slide = new(0, -24) }).Hidden();
}
