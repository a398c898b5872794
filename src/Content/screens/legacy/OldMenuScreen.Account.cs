using static Undervault.Content.Ui;

namespace Undervault.Content;

public static partial class OldMenuScreen
{
    /// <summary>In the order of the menu's values: the statistics, and then these three.</summary>
    private static readonly string[]
        Statistics = ["<l>Kills</l>", "<l>Deaths</l>", "<l>Escapes</l>", "<l>Play time</l>"],
        Standing = ["<l>Status</l>", "<l>Tag</l>", "<l>Nickname</l>"];

    private static Entity Login(MainMenu menu)
    {
        menu.servicesButtons = [Button("<l>Game services</l>", menu.LoginByService, Icons.Phone)];
        return Window(
            "<l>Account</l>",
            close: null,
            Field("<l>Email</l>").Named("LoginField").Out(out menu.loginField),
            Field("<l>Password</l>", password: true).Named("PasswordField").Out(out menu.passwordField),
            Row(12, PrimaryButton("<l>Sign in</l>", menu.Login).Grow(), Button("<l>Register</l>", menu.Register).Grow()),
            menu.servicesButtons[0],
            Text(size: 22).Out(out menu.loginErrorText)).At(Anchor.TopRight, Margin, Top, SideWidth).Hidden().As(out menu.loginWindow);
    }

    private static Entity Header(MainMenu menu) => Panel(
        Line(size: 28).Out(out menu.accHeaderText),
        Button("<l>Account</l>", () => menu.MainAccountInfoWindowState(true), Icons.Person))
        .At(Anchor.TopRight, Margin, Top, SideWidth).Hidden().As(out menu.accHeader);

    private static Entity AccountWindow(MainMenu menu)
    {
        (string Name, Entity Page)[] pages =
            [("<l>Statistics</l>", Values()), ("<l>Profile</l>", Changes(menu)), ("<l>Linked accounts</l>", Links(menu))];
        Entity[] tabs = [.. pages.Select((page, i) => Button(page.Name, () => menu.OpenAccountWindow(i)).Grow())];
        (menu.statsCount, menu.mainAccInfoWindows) = (Statistics.Length, [.. pages.Select(page => page.Page)]);
        menu.mainAccInfoButtons = [.. tabs.Select(tab => tab.Tint(Color.White).Require<Image>())];
        menu.OpenAccountWindow(0);
        return Over(Window(
            "<l>Account</l>",
            () => menu.MainAccountInfoWindowState(false),
            Row(8, [.. tabs]),
            Column(0, [.. menu.mainAccInfoWindows]).Grow(),
            Row(12, Button("<l>Copy ID</l>", menu.CopyID), Space(), Button("<l>Log out</l>", menu.LogOut, Icons.Exit))).Size(900, 740))
            .As(out menu.mainAccInfoWindow);
    }

    private static Entity Values() => Column(6, [.. Statistics.Concat(Standing).Select((name, i) =>
        Card(Note(name, 24).Grow(), Line($"{{{i}}}").Align(Anchor.Right).Width(420)).Height(52))]);

    private static Entity Changes(MainMenu menu) => Column(
        12,
        Caption("<l>Nickname</l>"),
        Field("<l>New nickname</l>").Out(out menu.newNicknameField),
        Button("<l>Change nickname</l>", menu.ChangeNickname),
        Caption("<l>Password</l>").Height(44),
        Row(
            12,
            Field("<l>Old password</l>", password: true).Grow().Out(out menu.oldPasswordField),
            Field("<l>New password</l>", password: true).Grow().Out(out menu.newPasswordField)),
        Button("<l>Change password</l>", menu.ChangePassword));

    private static Entity Links(MainMenu menu)
    {
        var email = Button("", () => menu.OpenLinkQUIBWindow(true)).Out(out Label first);
        var services = Button("", menu.LinkServiceAccount).Out(out Label second);
        menu.linkAccounts = [first, second];
        return Column(12, Setting("<l>Email</l>", email), Setting("<l>Game services</l>", services));
    }

    private static Entity LinkWindow(MainMenu menu) => Over(Window(
        "<l>Linked accounts</l>",
        () => menu.OpenLinkQUIBWindow(false),
        Field("<l>Email</l>").Out(out menu.linkQUIBAccountLogin),
        Field("<l>Password</l>", password: true).Out(out menu.linkQUIBAccountPassword),
        PrimaryButton("<l>Submit</l>", menu.LinkQUIBAccount))).As(out menu.linkQUIBAccountWindow);
}
