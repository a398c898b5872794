/*
 * Builds the in-game menus as a sequence of screens: the pause menu with the player list, the
 * touch controls, and the two settings screens. The components are made first and linked to each
 * other, then the layouts bind their buttons to those components' methods. Menu and Roster each
 * return a hidden entity and hand out a widgets object with its labels and panels, which joins its
 * component on the pause screen.
 */
using Undervault.Content.Screens.Settings;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>The pause menu and the list of players, with the screens that lead to them and from them.</summary>
public static class PauseScreen
{
    /// <summary>
    /// An iterator, so nothing is built until the caller enumerates it, and a second enumeration
    /// would build a second set of everything.
    /// </summary>
    public static IEnumerable<Entity> Build(GameManager game)
    {
        var list = new PlayerList
        {
            panelPrefab = new Template("Row", PlayerRow),
            mute = Icons.Muted,
            unmute = Icons.Sound,
            pcPlatform = Icons.Computer,
            mobilePlatform = Icons.Phone,
        };
        var (classic, settings) = (new SettingsMenu(), new NewSettingsMenu());
        // The links must be set here, before the layouts: Menu binds newSettings.Open and
        // TouchScreen.Build binds plyList.OpenMenu as soon as they run.
        var menu = new PauseMenu { plyList = list, settings = classic, newSettings = settings };
        var (paused, roster) = (Menu(menu, out var menuWidgets), Roster(list, out var listWidgets));
        yield return Screen("PauseMenu", ScreenOrder.Pause, paused, roster, menu, list, menuWidgets, listWidgets);
        var touch = TouchScreen.Build(game, menu, out var joystick);
        yield return touch;

        // Has to follow the touch controls, which supply the stick and the panel passed in here.
        // It also stays ahead of the newer settings screen, in the order that
        // ClassicSettingsScreen asks for.
        yield return ClassicSettingsScreen.Build(classic, (paused, joystick, touch.Require<TouchPanels>().MainMobileInputPanel));
        yield return SettingsScreen.InGame(settings, joystick);
    }

    private static Entity Menu(PauseMenu menu, out PauseMenuWidgets widgets)
    {
        var paused = Group(
            "Paused",
            Cover(0.6f),
            Panel(
                Box(Theme.Accent).Along(Anchor.Top, 4).Floating(),
                Row(
                    22,
                    Brand.Emblem(76),
                    Column(2, Caption("<l>Server</l>"), Line(size: 34).Out(out Label serverName)).Align(Anchor.Left).Grow())
                    .Height(92),
                Rule(),
                Column(
                    4,
                    MenuButton("<l>Resume</l>", Icons.Play, menu.Resume),
                    MenuButton("<l>About server</l>", Icons.Info, menu.AboutServer),
                    MenuButton("<l>Settings</l>", Icons.Settings, menu.newSettings.Open),
                    MenuButton("<l>Classic settings</l>", Icons.Globe, menu.Settings),
                    MenuButton("<l>Leave game</l>", Icons.Exit, menu.Exit)))
                .At(Anchor.Center, 0, 0, 640).With(new WindowAnimator()),
            Window("<l>About server</l>", menu.CloseDescription, Scroll(0, Text().Align(Anchor.TopLeft).Out(out Label text)))
                .Size(900, 680).With(new WindowAnimator()).As(out var about))
            .Hidden();
        // Parent is the group inside the screen, so hiding it leaves the components on the screen
        // itself untouched.
        widgets = new() { parent = paused, AboutServerPanel = about, serverName = serverName, description = text };
        return paused;
    }

    /// <summary>
    /// The window's close button calls list.OpenMenu, the same method that the touch button for the
    /// list calls.
    /// </summary>
    private static Entity Roster(PlayerList list, out PlayerListWidgets widgets)
    {
        var roster = Window(
            "<l>Players</l>",
            list.OpenMenu,
            Note(size: 26).Out(out Label serverName),
            Scroll(6).Out(out ColumnLayout rows))
            .Size(900, 820).With(new WindowAnimator()).Hidden();
        widgets = new() { parent = roster, panelParent = rows.Entity, serverName = serverName };
        return roster;
    }

    /// <summary>
    /// Handed to the Template as a method, not as a finished entity.
    /// </summary>
    private static Entity PlayerRow() => Card(
        Icon(Icons.Unknown).Named("Platform").Tint(Theme.Faint),
        Line().Named("PlayerName").Grow(3),
        Line(size: 24).Named("Role").Align(Anchor.Right).Grow(2),
        Group("Voice", IconButton(Icons.Sound, size: 44).Named("mute")).Size(44, 44)).Pad(20, 5);
}
