using Undervault.Content.Interiors.Pocket;
using Undervault.Content.Screens;
using Undervault.Content.Screens.Admin;
using Undervault.Content.Session;
using Undervault.Content.Weapons;

namespace Undervault.Content.Scenes;

/// <summary>
/// The scene in which rounds are played. Each root is built in a file of its own, and hands the game manager its widgets.
/// </summary>
public static class GameScene
{
    public static Catalog AddGameScene(this Catalog catalog) => catalog.AddScene(PluginLoader.GameScene, Roots);

    private static IEnumerable<Entity> Roots()
    {
        var game = new GameManager { Enabled = false, horrorSource = new SoundSource() };
        var generator = Facility.Generator(Node.Current.Assets.Catalog);

        // First, so that it starts the network before anything else starts, and stops it before anything else is destroyed.
        yield return SessionRoot.Build(game, generator);

        // What is heard everywhere
        yield return Ambience.Build();
        yield return Announcers.WordAnnouncer();
        yield return Voices.Build();

        // The world
        yield return generator.Entity;
        yield return PocketDimension.Build();
        yield return Abyss.Build();
        yield return WeaponRegistry.Build();

        // The screens
        var hud = HudScreen.Build();
        yield return hud;
        foreach (var screen in PlayerScreens.Build(nameTag: hud.Require<HudWidgets>().deadBodyText))
            yield return screen;
        var (terminal, map) = ComputerScreen.Build(game);
        yield return terminal;
        yield return map;
        yield return PortalScreen.Build(game);
        yield return TabletScreen.Build();
        yield return WorkstationScreen.Build();
        yield return LobbyScreen.Build();
        yield return AdminScreen.Build();
        var pause = PauseScreen.Build(game).ToList();
        foreach (var screen in pause)
            yield return screen;
        yield return ChatScreen.Build(game, covers: [map, .. SettingsWindows(pause)]);
        yield return RoundEndScreen.Build();
        yield return Ui.Screen("UIMenus", ScreenOrder.Messages);
        yield return Dialogs.Container();
    }

    // The chat lies beside the pause menu, and gives way to the wider windows that open from it.
    private static IEnumerable<Entity> SettingsWindows(List<Entity> pause) =>
    [
        .. pause.SelectMany(screen => screen.AllInTree<OptionsWidgets>()).Select(widgets => widgets.optionsWindow),
        .. pause.SelectMany(screen => screen.AllInTree<ClassicSettingsWidgets>()).Select(widgets => widgets.parent),
    ];
}
