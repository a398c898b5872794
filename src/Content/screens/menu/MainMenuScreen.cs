namespace Undervault.Content;

/// <summary>The menu: its entries down the left, and on the right the logo or whichever window is open.</summary>
public static partial class MainMenuScreen
{
    private const float Margin = 96, EntriesWidth = 480;

    public static Entity Build()
    {
        var menu = new NewMainMenu();
        var windows = Ui.Group("Windows").Fill(Margin + EntriesWidth + 48, Margin, Margin, Margin);

        var entries = Ui.Column(
            4,
            Ui.MenuButton("<l>Host</l>", Icons.Play, menu.HostLocal),
            Ui.MenuButton("<l>Direct connection</l>", Icons.Link, menu.DirectConnection),
            // PENDING(server list, friends, news, settings): each is one more Opens(…) here, with its window in a partial file.
            Opens("<l>About</l>", Icons.Info, About),
            Ui.MenuButton("<l>Exit</l>", Icons.Power, menu.Exit));

        return Ui.Screen(
            "Canvas",
            ScreenOrder.Hud,
            Ui.Fade(Theme.Night.WithAlpha(0.97f), Anchor.Left).Along(Anchor.Left, 1150),
            Logo().With(menu.VZRLogo = new WindowAnimator { Slide = new(-40, 0) }),
            Info(menu).With(menu.gameInfo = new WindowAnimator()),
            entries.Named("Entries").At(Anchor.BottomLeft, Margin - 26, Margin, EntriesWidth + 26)
                .With(new WindowAnimator { Slide = new(-40, 0) }),
            windows,
            menu);

        // An entry that opens a window, and stays marked while it is open. The window is given the action that closes it.
        Entity Opens(string text, Sprite icon, Func<NewMainMenu, Action, Entity> window, Action<bool>? toAct = null)
        {
            var index = menu.windows.Length;
            void Switch() => menu.ChangeWindow(index);

            var entry = Ui.MenuButton(text, icon, Switch).Out(out Button button);
            var animator = windows.Add(window(menu, Switch).Hidden()).Add(new WindowAnimator());
            menu.windows = [.. menu.windows, new(animator, (shown => button.Marked = shown) + toAct)];
            return entry;
        }
    }

    private static Entity Logo() =>
        Ui.Row(28, Brand.Emblem(136), Ui.Column(0, Brand.Wordmark(92).Height(100), Brand.Tagline(22).Height(32)).Align(Anchor.Left))
            .Named("Logo").At(Anchor.TopLeft, Margin, Margin);

    // PENDING(accounts): the signed-in player's card goes in here, and the login window at the top right of the screen.
    private static Entity Info(NewMainMenu menu) => Ui.Panel(
        Ui.Box(Theme.Accent).Along(Anchor.Left, 4).Floating(),
        Ui.Caption("<l>Today</l>"),
        Ui.Text("<l>No events for today</l>", 24).Out(out menu.eventText))
        .Named("Info").Pad(28, 20).Set<Layout>(column => column.Gap = 6).At(Anchor.BottomRight, Margin, Margin, 460);
}
