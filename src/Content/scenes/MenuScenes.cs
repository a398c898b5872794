using Undervault.Content.Screens;
using Undervault.Content.Screens.Menu;
using Undervault.Content.Screens.Settings;
using Undervault.Content.Screens.Terminal;
using Undervault.Content.Translations;

namespace Undervault.Content.Scenes;

/// <summary>The scenes before a game: the start-up with its title sequence, and the menu.</summary>
public static class MenuScenes
{
    public static void AddMenuScenes(this Catalog catalog) => catalog
        .AddScene(PluginLoader.InitScene, Init)
        .AddScene(PluginLoader.MenuScene, Menu);

    private static IEnumerable<Entity> Init() =>
    [
        new Entity("Language").With(
            new MultiLang { languages = Languages.All },
            new InitSceneUtils { popup = Node.Current.Assets.Require<Template>(UserInterfaceManager.PopupAsset) }),
        new Entity("Loader").With(
            new PluginLoader(), new FirstStart(), new GPGSMain(), new ADGPlay(),
            new WidgetSounds(InterfaceSounds.Hover, InterfaceSounds.Click))
            .With(ConsoleScreen.Build()),
        TitleSequence.Build(),

        // Unseen, but built while the title plays, so that the menu need not wait for it.
        new Entity("Backdrop") { Culled = true }.With(new MeshRenderer(MenuBackdrop.Corridor.Mesh)),
    ];

    private static IEnumerable<Entity> Menu() =>
    [
        MenuBackdrop.Build(),
        Ambience.MenuMusic().Out(out SoundSource music),
        Dialogs.Container(),
        ClassicSettingsScreen.Build(new SettingsMenu()),
        MainMenuScreen.Build(new NewMainMenu { mainMenuMusic = music, mainMenuClips = Music.Menu }),
    ];
}
