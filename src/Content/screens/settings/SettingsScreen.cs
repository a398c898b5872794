/*
 * Builds the settings window for two places: InGame wraps it in a hidden screen of its own, and
 * InMenu hands it to the main menu. Both call Window first, which builds the pages and gives out
 * the touch layout editor and the resolution selector, and then Overlays, which passes those two
 * on to OptionsWidgets. Each row joins a stored setting to a callback of the options menu; Choice
 * and Range make the controls, and Switch and Volume are narrower forms of them.
 */
using Setting = QUIB.UI.StoredSettings;
using static Undervault.Content.Screens.Settings.SettingsKit;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Settings;

/// <summary>
/// The settings window of the menu and of the game. Each row names its preference key, and its value at a first start.
/// </summary>
public static partial class SettingsScreen
{
    /// <summary>
    /// Sample counts by the index of the anti-aliasing choice: the third option, index 2, hands 4
    /// to the menu. Order and length must match the four labels in Graphics.
    /// </summary>
    private static readonly int[] Samples = [0, 2, 4, 8];

    public static Entity InGame(NewSettingsMenu menu, Entity? joystick)
    {
        var exit = Option("<l>Quit to the desktop</l>", Button("<l>Exit</l>", menu.Exit, Icons.Power));
        var window = Window(menu, menu.Close, out var editor, out var resolution, exit).With(new WindowAnimator());
        // The cover and the window hide and show as one, so Overlays gets this group as its
        // options window. The editor and the overlays stay outside it, and so do not start hidden
        // with it.
        var open = Group("Open", Cover(0.3f), window).Hidden();
        var overlays = Overlays(open, editor, resolution, joystick);
        return Screen("Settings", ScreenOrder.Settings, open, editor, overlays, menu);
    }

    /// <param name="around">What the menu's screen must hold besides the window.</param>
    public static Entity InMenu(NewMainMenu menu, Action close, Entity around)
    {
        var window = Window(menu, close, out var editor, out var resolution, MenuRows(menu));
        // Here the window itself is the options window, and the caller places it.
        around.With(editor, Overlays(window, editor, resolution, joystick: null));
        return window;
    }

    private static Entity Window(
        OptionsMenu menu, Action close, out Entity layoutEditor, out MainMenuSelection resolution, params Entity[] generalRows)
    {
        // A lambda cannot capture an out parameter, so the callbacks below share this local. It
        // needs a value before the lambda that mentions it, hence the null; the closure reads the
        // variable only when it is called.
        Entity editor = null!;
        layoutEditor = editor = TouchScreen.Editor(() =>
        {
            editor.Active = false;
            menu.UpdateAllMobileInput();
        });
        // Display assigns the resolution selector while these arguments are evaluated. The action
        // for Controls shows the editor that the callback above hides again.
        return Tabbed("<l>Settings</l>", close,
            General(menu, generalRows), Display(menu, out resolution), Graphics(menu), Lighting(menu), Sound(menu),
            Controls(menu, () => editor.Active = true));
    }

    private static Page General(OptionsMenu menu, Entity[] more) => new("<l>General</l>", Icons.Settings,
    [
        Option("<l>Language and microphone</l>", Button("<l>Classic settings</l>", () => SettingsMenu.instance.OpenMenuFromMM())),
        Switch("<l>Performance monitor</l>", Setting.PerformanceMonitor, menu.DebugWindow),
        .. more,
    ]);

    /// <summary>
    /// Resolution gets no options here; its selector goes out through Window to OptionsWidgets
    /// instead.
    /// </summary>
    private static Page Display(OptionsMenu menu, out MainMenuSelection resolution) => new("<l>Display</l>", Icons.Computer,
        Choice("<l>Display mode</l>", Setting.DisplayMode, menu.DisplayModeOption, "<l>Full screen</l>",
            "<l>Window</l>", "<l>Borderless</l>"),
        Choice("<l>Resolution</l>", Setting.Resolution, menu.ResolutionOption).Out(out resolution),
        Range("<l>Render scale</l>", Setting.RenderScale, menu.ResolutionAndroidOption, Percent),
        Choice("<l>Frame rate limit</l>", Setting.FrameRate, menu.FPSOption, FrameRates),
        Switch("<l>Vertical sync</l>", Setting.VerticalSync, menu.VerticalSyncOption),
        Range("<l>Brightness</l>", Setting.Brightness, menu.ChangeBrightness, Percent),
        Range("<l>Field of view</l>", Setting.FieldOfView, menu.FOV, Whole));

    /// <summary>
    /// Some rows convert the index before the menu gets it: anisotropic filtering turns 0 and 1
    /// into 1 and 2, and anti-aliasing looks up Samples. Outside Android the last row is null, so
    /// the page has to accept null.
    /// </summary>
    private static Page Graphics(OptionsMenu menu) => new("<l>Graphics</l>", Mountains,
        Choice("<l>Textures</l>", Setting.Textures, menu.TexureQualityOption, Grades[..^1]),
        Switch("<l>Anisotropic filtering</l>", Setting.Anisotropic, option => menu.AnisotropicFilteringOption(option + 1)),
        Choice("<l>Anti-aliasing</l>", Setting.AntiAliasing, option =>
            menu.AntiAliasingOption(Samples[option]), "<l>Off</l>", "2×", "4×", "8×"),
        Switch("<l>Colour effects</l>", Setting.ColourEffects, menu.ColorCorrectionOption),
        Switch("<l>Bloom</l>", Setting.Bloom, menu.BloomOption),
        Switch("<l>Soft particles</l>", Setting.SoftParticles, menu.ParticlesOption),
        Switch("<l>Vignette</l>", Setting.Vignette, menu.VignetteOption),
        OperatingSystem.IsAndroid()
            ? Choice("<l>Graphics interface</l>", Setting.GraphicsInterface, menu.GraphicsAPIOption, "OpenGL ES 3", "Vulkan")
            : null);

    /// <summary>
    /// A row with a null callback hands nothing to the menu. Shadow quality leaves out the first
    /// grade, so its index 0 stands for Grades[1], and readers of the stored number must count the
    /// same way.
    /// </summary>
    private static Page Lighting(OptionsMenu menu) => new("<l>Lighting</l>", Bulb,
        Switch("<l>Dynamic lights</l> *", Setting.DynamicLights, changed: null),
        Switch("<l>Surface relief</l> *", Setting.SurfaceRelief, changed: null),
        Range("<l>Light distance</l>", Setting.LightDistance, changed: null, Whole),
        Switch("<l>Moonlight</l>", Setting.Moonlight, menu.ChangeVolumetricLight),
        Choice("<l>Shadows</l>", Setting.Shadows, menu.ShadowsType, "<l>Off</l>", "<l>Soft</l>", "<l>Hard</l>"),
        Choice("<l>Shadow quality</l>", Setting.ShadowQuality, menu.ShadowQuality, Grades[1..]),
        Range("<l>Shadow distance</l>", Setting.ShadowDistance, menu.ShadowDistance, Whole),
        Footnote("* <l>Takes effect in the next round.</l>"));

    private static Page Sound(OptionsMenu menu) => new("<l>Sound</l>", Icons.Sound,
        Volume("<l>Master volume</l>", Setting.MasterVolume, menu.ChangeMasterVolume),
        Volume("<l>Effects</l>", Setting.Effects, menu.ChangeSoundMixer),
        Volume("<l>Music</l>", Setting.Music, menu.ChangeMusicMixer),
        Volume("<l>Voice chat</l>", Setting.VoiceChat, menu.ChangeVCMixer),
        Volume("<l>Radio</l>", Setting.Radio, menu.ChangeRadioVolume),
        Volume("<l>Intercom</l>", Setting.Intercom, menu.ChangeIntercomVolume),
        Volume("<l>Announcer</l>", Setting.Announcer, menu.ChangeCAESVolume));

    private static Page Controls(OptionsMenu menu, Action editLayout) => new("<l>Controls</l>", Mouse,
        Range("<l>Look sensitivity</l>", Setting.Sensitivity, menu.Sensitivity, Fine),
        Choice("<l>Walking by touch</l>", Setting.TouchWalking, menu.PlayerMoveType, MoveTypes),
        Option("<l>Touch layout</l>", Button("<l>Arrange</l>", editLayout)),
        Footnote("<l>The on-screen controls appear once you touch the screen.</l>"));

    /// <summary>The dimmer and the performance monitor, and the widgets that the options menu writes to.</summary>
    private static Entity Overlays(Entity window, Entity editor, MainMenuSelection resolution, Entity? joystick) =>
        new Entity("Overlays").With(
        Screen("Dimmer", ScreenOrder.Hud - 2, Box(Color.Black).Out(out Image dimmer)),
        Screen(
            "PerformanceMonitor",
            ScreenOrder.Console - 1,
            HudText(size: 22).Tint(Theme.Good).Align(Anchor.Right).At(Anchor.TopRight, 40, 6, 600, 30).Out(out Label readout),
            new PerformanceMonitor(readout)).Hidden().As(out var monitor),
        new OptionsWidgets
        {
            optionsWindow = window, layoutEditor = editor, brightness = dimmer, performanceMonitor = monitor,
            Resolution = resolution, joystick = joystick,
        });

    /// <summary>
    /// The first value is an index into the options, counted from 0, as is the callback's argument:
    /// for shadows, 2 is hard.
    /// </summary>
    private static Entity Choice(string text, ChoiceSetting setting, Action<int>? changed, params IEnumerable<string> options) =>
        Option(text, Carousel(setting.Key, changed, options)
            .Set<MainMenuSelection>(carousel => carousel.currentPos = setting.First));

    /// <summary>
    /// Off comes first, so the callback gets 0 for off and 1 for on. Swapping the labels would
    /// invert the switches.
    /// </summary>
    private static Entity Switch(string text, ChoiceSetting setting, Action<int>? changed) =>
        Choice(text, setting, changed, "<l>Off</l>", "<l>On</l>");

    /// <summary>
    /// The format also decides the step: only Whole keeps the slider to whole numbers. StoredSlider
    /// sets the first value silently, before it adds the callback.
    /// </summary>
    private static Entity Range(string text, RangeSetting setting, Action<float>? changed, string format) => Measured(
        text, StoredSlider(setting.Key, setting.Min, setting.Max, setting.First, changed, wholeNumbers: format == Whole), format);

    private static Entity Volume(string text, RangeSetting setting, Action<float> changed) =>
        Range(text, setting, changed, Percent);
}
