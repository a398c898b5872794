using static QUIB.UI.SettingsMenu;
using static Undervault.Content.SettingsKit;
using static Undervault.Content.Ui;

namespace Undervault.Content;

/// <summary>
/// The classic settings screen. It comes before the other one in a scene, so that a slider which the player has moved there
/// has the last word.
/// </summary>
public static class ClassicSettingsScreen
{
    public static Entity Build(SettingsMenu menu)
    {
        var window = Tabbed("<l>Classic settings</l>", menu.Return, General(menu), Picture(menu), Sound(menu), Controls(menu));

        // In a game the world stays in sight for judging the brightness, and in the menu its corridor, as behind every window.
        var cover = menu.pauseMenu is null ? Cover() : Cover(0.5f);
        menu.parent = Group("Open", cover, window.Out(out menu.windows).With(new WindowAnimator())).Hidden();
        menu.inputSettings = TouchScreen.Editor(menu.ReturnFromInputSettings);
        return Screen("ClassicSettings", ScreenOrder.Settings + 1, menu.parent, menu.inputSettings, menu);
    }

    private static Page General(SettingsMenu menu) => new("<l>General</l>", Icons.Globe,
        List("<l>Language</l>", out menu.languages, menu.ChangeLang),
        Footnote("<l>The language changes at the next start.</l>"),
        List("<l>Microphone</l>", out menu.microphoneDevice, menu.MicrophoneDevice),
        Option("", Button("<l>Test microphone</l>", menu.TestMicrophone, Icons.Microphone).Out(out menu.testMicButton)),
        Space().Grow(0).Height(12),
        Card(Icon(Icons.Person, 40).Tint(Theme.Muted), Note().Grow().Out(out menu.gpgsData)).Height(96));

    private static Page Picture(SettingsMenu menu) => new("<l>Graphics</l>", Mountains,
        List("<l>Quality</l>", out menu.graphicsQuality, menu.GraphicsQuality, Grades),
        List("<l>Shader quality</l>", out menu.shaderQuality, menu.ShaderQuality, Grades[1..^1]),
        List("<l>Frame rate limit</l>", out menu.frameRate, menu.FrameRate, FrameRates),
        Range("<l>Brightness</l>", out menu.screenBrightness, OptionsMenu.DimmestBrightness, 1, menu.ScreenBrightness, Percent),
        Check("<l>Vertical sync</l>", out menu.vSync, menu.VSync),
        Check("<l>Colour effects</l>", out menu.PostProcessing, menu.PP).Only(OSPlatformType.MOBILE, menu),
        Range("<l>Resolution</l>", out menu.screenResolution, 0.5f, 1, menu.ScreenResolution, Percent).Only(OSPlatformType.MOBILE, menu),
        List("<l>Graphics interface</l>", out menu.gapi, menu.GAPI, "OpenGL ES 2", "OpenGL ES 3", "Vulkan")
            .Only(OSPlatformType.ANDROID, menu),
        Footnote("<l>Quality and shader quality are not kept for the next start.</l>"));

    private static Page Sound(SettingsMenu menu) => new("<l>Sound</l>", Icons.Sound,
        Range("<l>Master volume</l>", out menu.soundVolume, 0, 1, menu.SoundVolume, Percent),
        Range("<l>Voice chat</l>", out menu.voiceChatVolume, 0, 1, menu.SetVoiceChatVolume, Percent),
        List("<l>Talk button</l>", out menu.voiceChatType, menu.VoiceChat, "<l>Hold to talk</l>", "<l>Tap to talk</l>")
            .Only(OSPlatformType.MOBILE, menu));

    private static Page Controls(SettingsMenu menu) => new("<l>Controls</l>", Mouse,
        Range("<l>Look sensitivity</l>", out menu.rotationSensitivity, 0.1f, 3, menu.RotationSensitivity, Fine),
        List("<l>Walking by touch</l>", out menu.playerMoveType, menu.PlayerMoveType, MoveTypes),
        Option("<l>Touch layout</l>", Button("<l>Arrange</l>", menu.OpenInputSettings)));

    private static Entity List(string text, out Dropdown list, Action changed, params IEnumerable<string> options)
    {
        var control = Dropdown(options).Out(out list);
        list.Changed += _ => changed();
        return Option(text, control);
    }

    private static Entity Range(string text, out Slider slider, float min, float max, Action changed, string format)
    {
        var control = Slider(min, max).Out(out slider);
        slider.Changed += _ => changed();
        return Measured(text, control, format);
    }

    private static Entity Check(string text, out Toggle toggle, Action changed)
    {
        var control = Toggle().Out(out toggle);
        toggle.Changed += _ => changed();
        return Option(text, control);
    }

    private static Entity Only(this Entity row, OSPlatformType platform, SettingsMenu menu)
    {
        menu.OSparams = [.. menu.OSparams, new(row, platform)];
        return row;
    }
}
