/*
 * Builds the older menu's account parts: the login, the header that leads to the account window,
 * that window with its three pages, and the window for linking an email. Each method returns an
 * entity for the scene and hands the fields and labels inside it back through an out parameter.
 * The buttons call the menu without passing any text, so the menu has to read the fields from
 * those references, which Build in this class copies into its widget holders.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Legacy;

public static partial class OldMenuScreen
{
    /// <summary>In the order of the menu's values: the statistics, and then these three.</summary>
    private static readonly string[]
        Statistics = ["<l>Kills</l>", "<l>Deaths</l>", "<l>Escapes</l>", "<l>Play time</l>"],
        Standing = ["<l>Status</l>", "<l>Tag</l>", "<l>Nickname</l>"];

    /// <summary>
    /// The window starts hidden and has no close action. The services button is made first because
    /// it is both placed in the window and handed back by itself, for the menu's servicesButtons.
    /// </summary>
    private static Entity Login(
        MainMenu menu, out (Entity Window, TextField Field, TextField Password, Label Error, Entity Services) login)
    {
        var services = Button("<l>Game services</l>", menu.LoginByService, Icons.Phone);
        var window = Window(
            "<l>Account</l>",
            close: null,
            Field("<l>Email</l>").Named("LoginField").Out(out TextField field),
            Field("<l>Password</l>", password: true).Named("PasswordField").Out(out TextField password),
            Row(12, PrimaryButton("<l>Sign in</l>", menu.Login).Grow(), Button("<l>Register</l>", menu.Register).Grow()),
            services,
            Text(size: 22).Out(out Label error)).At(Anchor.TopRight, Margin, Top, SideWidth).Hidden();
        login = (window, field, password, error, services);
        return window;
    }

    /// <summary>
    /// Takes the same corner, offset and width as the login, and both start hidden. Showing the two
    /// at once would lay one over the other.
    /// </summary>
    private static Entity Header(MainMenu menu, out (Entity Panel, Label Text) header)
    {
        var panel = Panel(
            Line(size: 28).Out(out Label text),
            Button("<l>Account</l>", () => menu.MainAccountInfoWindowState(true), Icons.Person))
            .At(Anchor.TopRight, Margin, Top, SideWidth).Hidden();
        header = (panel, text);
        return panel;
    }

    /// <summary>
    /// The order of the pages array is the page number everywhere: the tabs, the handed arrays and
    /// OpenAccountWindow share it, with 0 for statistics, 1 for the profile and 2 for the linked
    /// accounts.
    /// </summary>
    private static Entity AccountWindow(
        MainMenu menu, out ProfileFields changes, out (Entity[] Pages, Image[] Tabs, Label[] Links) handed)
    {
        (string Name, Entity Page)[] pages =
        [
            ("<l>Statistics</l>", Values()),
            ("<l>Profile</l>", Changes(menu, out changes)),
            ("<l>Linked accounts</l>", Links(menu, out var links)),
        ];
        Entity[] tabs = [.. pages.Select((page, i) => Button(page.Name, () => menu.OpenAccountWindow(i)).Grow())];
        // Counts just the statistics, which is 4. The three standing lines that follow them in
        // Values are not included.
        menu.statsCount = Statistics.Length;
        // Has to come before the window is built, which reads handed.Pages. No page is hidden
        // here; choosing the visible one is left to the holder of these arrays.
        handed = ([.. pages.Select(page => page.Page)], [.. tabs.Select(tab => tab.Tint(Color.White).Require<Image>())], links);
        return Over(Window(
            "<l>Account</l>",
            () => menu.MainAccountInfoWindowState(false),
            Row(8, [.. tabs]),
            Column(0, [.. handed.Pages]).Grow(),
            Row(12, Button("<l>Copy ID</l>", menu.CopyID), Space(), Button("<l>Log out</l>", menu.LogOut, Icons.Exit)))
            .Size(900, 740));
    }

    /// <summary>
    /// The tripled braces yield a literal placeholder with the row's number: kills get {0}, play
    /// time {3}, status {4} and nickname {6}. Reordering either name array would put values beside
    /// the wrong names.
    /// </summary>
    private static Entity Values() => Column(6, [.. Statistics.Concat(Standing).Select((name, i) =>
        Card(Note(name, 24).Grow(), Line($"{{{i}}}").Align(Anchor.Right).Width(420)).Height(52))]);

    /// <summary>The profile page's fields for a new nickname and a new password.</summary>
    private sealed record ProfileFields(TextField Nickname, TextField OldPassword, TextField NewPassword);

    /// <summary>
    /// Neither button checks or passes what was typed; the record is how the two new values and the
    /// old password reach the menu.
    /// </summary>
    private static Entity Changes(MainMenu menu, out ProfileFields changes)
    {
        var page = Column(
            12,
            Caption("<l>Nickname</l>"),
            Field("<l>New nickname</l>").Out(out TextField nickname),
            Button("<l>Change nickname</l>", menu.ChangeNickname),
            Caption("<l>Password</l>").Height(44),
            Row(
                12,
                Field("<l>Old password</l>", password: true).Grow().Out(out TextField oldPassword),
                Field("<l>New password</l>", password: true).Grow().Out(out TextField newPassword)),
            Button("<l>Change password</l>", menu.ChangePassword));
        changes = new(nickname, oldPassword, newPassword);
        return page;
    }

    /// <summary>
    /// Both buttons start without text, and their labels are handed back to be filled in. The order
    /// counts: the email is 0 and the game services are 1.
    /// </summary>
    private static Entity Links(MainMenu menu, out Label[] links)
    {
        var email = Button("", () => menu.OpenLinkQUIBWindow(true)).Out(out Label first);
        var services = Button("", menu.LinkServiceAccount).Out(out Label second);
        links = [first, second];
        return Column(12, Setting("<l>Email</l>", email), Setting("<l>Game services</l>", services));
    }

    /// <summary>
    /// Opened by the email button in Links, through the same OpenLinkQUIBWindow that closes it with
    /// false.
    /// </summary>
    private static Entity LinkWindow(MainMenu menu, out (TextField Login, TextField Password) linking)
    {
        var window = Over(Window(
            "<l>Linked accounts</l>",
            () => menu.OpenLinkQUIBWindow(false),
            Field("<l>Email</l>").Out(out TextField login),
            Field("<l>Password</l>", password: true).Out(out TextField password),
            PrimaryButton("<l>Submit</l>", menu.LinkQUIBAccount)));
        linking = (login, password);
        return window;
    }
}
