/*
 * Builds the main menu's canvas: the entries, the logo, the login and event panels, and a window
 * for each entry that opens one. Opens makes an entry and its window together and records them in
 * a list, whose order gives each window its number. Build then hands that list and the other live
 * parts to the menu in NewMainMenuWidgets. The windows come from the other methods of this class
 * and from SettingsScreen. WhenShown ties the loading of their content to their opening.
 */
using Undervault.Content.Screens.Settings;

namespace Undervault.Content.Screens.Menu;

/// <summary>The menu: its entries down the left, and on the right the logo or whichever window is open.</summary>
public static partial class MainMenuScreen
{
    private const float Margin = 96, EntriesWidth = 480, SideWidth = 520;

    /// <summary>
    /// The light goes from 1 to 0.7 at 2.5 and back to 1 at 5; equal ends let it loop without a
    /// jump. It writes to a MainMenuColorAnimation, so the player has to sit on an entity that has
    /// one, as in Tagline.
    /// </summary>
    private static readonly Clip Throb = new Clip("Throb", 5).Drive(
        "", static (text, light) =>
            text.Require<MainMenuColorAnimation>().color = Theme.Muted * light, (0, 1), (2.5f, 0.7f), (5, 1)).Looping();

    public static Entity Build(NewMainMenu menu)
    {
        // Created ahead of the entries because the settings window is given it while they are
        // being built.
        var overlays = new Entity("Options");
        // Filled by Opens as the entries are made, so it may be copied into the widgets only after
        // that.
        List<NewMainMenu.Window> opened = [];
        // The left inset keeps the windows clear of the entries: 96 + 480 + 48 = 624.
        var windows = Ui.Group("Windows").Fill(Margin + EntriesWidth + 48, Margin, Margin, Margin);

        // The order of the Opens calls numbers the windows: servers 0, account 1, news 2, settings
        // 3, about 4. Entries without a window take no number. The settings callback ignores its
        // argument, so preferences are saved on opening as well as on closing.
        var entries = Ui.Column(
            4,
            Ui.MenuButton("<l>Host</l>", Icons.Play, menu.HostLocal),
            Ui.MenuButton("<l>Direct connection</l>", Icons.Link, menu.DirectConnection),
            Opens("<l>Servers</l>", Icons.Servers, Servers, WhenShown(menu.OpenServerListPage)),
            Opens("<l>Account</l>", Icons.Person, AccountWindow, WhenShown(() => menu.OpenSubWindow(0)))
                .Hidden().As(out var accountEntry),
            Opens("<l>News</l>", Icons.Page, News, WhenShown(menu.LoadNewsList)),
            Opens("<l>Settings</l>", Icons.Settings, (_, close) =>
                SettingsScreen.InMenu(menu, close, overlays), _ => menu.Node.Prefs.Save()),
            Opens("<l>About</l>", Icons.Info, About),
            Ui.MenuButton("<l>Exit</l>", Icons.Power, menu.Exit));

        var (logo, side) = (new WindowAnimator { Slide = new(-40, 0) }, new WindowAnimator());
        var login = LoginWindow(menu, out var loginField, out var passwordField, out var loginStatus, out var service);
        var badge = Badge();
        return Ui.Screen(
            "Canvas",
            ScreenOrder.Hud,
            Ui.Fade(Theme.Night.WithAlpha(0.97f), Anchor.Left).Along(Anchor.Left, 1150),
            Logo().With(logo),
            Ui.Group("Side", login, Info(out var eventText)).With(side),
            entries.Named("Entries").At(Anchor.BottomLeft, Margin - 26, Margin, EntriesWidth + 26)
                .With(new WindowAnimator { Slide = new(-40, 0) }),
            windows,
            overlays,
            badge,
            menu,
            new NewMainMenuWidgets
            {
                VZRLogo = logo, gameInfo = side, eventText = eventText, accountEntry = accountEntry, windows = [.. opened],
                loginWindow = login, loginField = loginField, passwordField = passwordField, loginServerStatus = loginStatus,
                loginByService = service, UIDCanvas = badge,
            });

        // An entry that opens a window, and stays marked while it is open. The window is given the action that closes it.
        Entity Opens(string text, Sprite icon, Func<NewMainMenu, Action, Entity> window, Action<bool>? toAct = null)
        {
            // Read before the window is added below, so it is the index the window is about to
            // get.
            var index = opened.Count;
            // Serves both as the entry's action and as the window's close action, so ChangeWindow
            // has to close a window that is already open.
            void Switch() => menu.ChangeWindow(index);

            var entry = Ui.MenuButton(text, icon, Switch).Out(out Button button);
            var animator = windows.Add(window(menu, Switch).Hidden()).Add(new WindowAnimator());
            // The mark is set first and toAct runs after it; a null toAct adds nothing.
            opened.Add(new(animator, (shown => button.Marked = shown) + toAct));
            return entry;
        }
    }

    /// <summary>
    /// Turns a plain action into a window callback that runs on opening and ignores closing.
    /// </summary>
    private static Action<bool> WhenShown(Action action) => shown =>
    {
        if (shown)
            action();
    };

    private static Entity Tagline() => Brand.Tagline(22)
        .With(new MainMenuColorAnimation { update = true, color = Theme.Muted }, new ClipPlayer(Throb) { PlaysOnEnable = true });

    /// <summary>
    /// Also used by the older menu, so a change here shows in both.
    /// </summary>
    internal static Entity Logo() =>
        Ui.Row(28, Brand.Emblem(136), Ui.Column(0, Brand.Wordmark(92).Height(100), Tagline().Height(32)).Align(Anchor.Left))
            .Named("Logo").At(Anchor.TopLeft, Margin, Margin);

    private static Entity Info(out Label eventText) => Ui.Panel(
        Ui.Box(Theme.Accent).Along(Anchor.Left, 4).Floating(),
        Ui.Caption("<l>Today</l>"),
        Ui.Text("<l>No events for today</l>", 17).Out(out eventText)
            .Set<Label>(label => label.Zoom = 1.4f).Set<Widget>(text => text.MaxHeight = 200))
        .Named("Info").Pad(28, 20).Set<Layout>(column => column.Gap = 6).At(Anchor.BottomRight, Margin, Margin, SideWidth);
}
