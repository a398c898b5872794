/*
 * Builds the classic settings as four tabbed pages plus the touch layout editor, for the main menu
 * or for a running game. The helpers List, Range and Check each make a row, hand out its control
 * and send the control's changes to a method of the SettingsMenu. Only notes the rows that belong
 * to one platform. When all pages are written, the controls go into one ClassicSettingsWidgets,
 * which shares the screen's entity with the menu.
 */
using static QUIB.UI.SettingsMenu;
using static Undervault.Content.Screens.Settings.SettingsKit;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Settings;

/// <summary>
/// The classic settings screen. It comes before the other one in a scene, so that a slider which the player has moved there
/// has the last word.
/// </summary>
public static class ClassicSettingsScreen
{
    /// <param name="paused">In a game, the pause menu that the screen stands in for, the stick and the touch controls.</param>
    public static Entity Build(SettingsMenu menu, (Entity Menu, Entity? Stick, Entity Controls)? paused = null)
    {
        // Filled by the Only calls while the pages below are being built, so it must be copied
        // into the widgets after the last of them.
        List<OSParams> platformRows = [];
        // The language and microphone lists get no options here, so they start empty and are
        // filled through the widgets.
        Page general = new("<l>General</l>", Icons.Globe,
            List("<l>Language</l>", out var languages, menu.ChangeLang),
            Footnote("<l>The language changes at the next start.</l>"),
            List("<l>Microphone</l>", out var microphone, menu.MicrophoneDevice),
            Option("", Button("<l>Test microphone</l>", menu.TestMicrophone, Icons.Microphone).Out(out Button testMic)),
            Space().Grow(0).Height(12),
            Card(Icon(Icons.Person, 40).Tint(Theme.Muted), Note().Grow().Out(out Label account)).Height(96));

        // The shader list takes the middle three of the five grades, so the same index means
        // different things in the two lists: 0 is the lowest grade for quality, but the second
        // lowest for shaders.
        Page picture = new("<l>Graphics</l>", Mountains,
            List("<l>Quality</l>", out var quality, menu.GraphicsQuality, Grades),
            List("<l>Shader quality</l>", out var shaders, menu.ShaderQuality, Grades[1..^1]),
            List("<l>Frame rate limit</l>", out var frameRate, menu.FrameRate, FrameRates),
            Range("<l>Brightness</l>", out var brightness, StoredSettings.Brightness, menu.ScreenBrightness, Percent),
            Check("<l>Vertical sync</l>", out var vSync, menu.VSync),
            Check("<l>Colour effects</l>", out var effects, menu.PP).Only(OSPlatformType.MOBILE, platformRows),
            Range("<l>Resolution</l>", out var resolution, StoredSettings.ClassicResolution, menu.ScreenResolution, Percent)
                .Only(OSPlatformType.MOBILE, platformRows),
            List("<l>Graphics interface</l>", out var gapi, menu.GAPI, "OpenGL ES 2", "OpenGL ES 3", "Vulkan")
                .Only(OSPlatformType.ANDROID, platformRows),
            Footnote("<l>Quality and shader quality are not kept for the next start.</l>"));

        // Both volume rows take their limits from StoredSettings. The stored value itself is not
        // put on the slider here.
        Page sound = new("<l>Sound</l>", Icons.Sound,
            Range("<l>Master volume</l>", out var volume, StoredSettings.MasterVolume, menu.SoundVolume, Percent),
            Range("<l>Voice chat</l>", out var voiceVolume, StoredSettings.ClassicVoiceChat, menu.SetVoiceChatVolume, Percent),
            List("<l>Talk button</l>", out var talk, menu.VoiceChat, "<l>Hold to talk</l>", "<l>Tap to talk</l>")
                .Only(OSPlatformType.MOBILE, platformRows));

        // Arrange leads to the layout editor built below, whose Done button returns through
        // ReturnFromInputSettings.
        Page controls = new("<l>Controls</l>", Mouse,
            Range("<l>Look sensitivity</l>", out var sensitivity, StoredSettings.Sensitivity, menu.RotationSensitivity, Fine),
            List("<l>Walking by touch</l>", out var walking, menu.PlayerMoveType, MoveTypes),
            Option("<l>Touch layout</l>", Button("<l>Arrange</l>", menu.OpenInputSettings)));

        var window = Tabbed("<l>Classic settings</l>", menu.Return, general, picture, sound, controls);

        // In a game the world stays in sight for judging the brightness, and in the menu its corridor, as behind every window.
        var cover = paused is null ? Cover() : Cover(0.5f);
        // Tabbed puts its TabPages on the window, which is why it can be taken from there. The
        // cover is in the same group, so both show and hide together.
        var open = Group("Open", cover, window.Out(out TabPages pages).With(new WindowAnimator())).Hidden();
        // A sibling of the open window and not a child, so it can show while the window is hidden.
        // Its own order is one above this screen's.
        var layout = TouchScreen.Editor(menu.ReturnFromInputSettings);
        // Without a game, the last three fields are null, and the menu has to work without a pause
        // menu, a stick or touch controls.
        var widgets = new ClassicSettingsWidgets
        {
            parent = open, inputSettings = layout, windows = pages,
            languages = languages, microphoneDevice = microphone, testMicButton = testMic, gpgsData = account,
            graphicsQuality = quality, shaderQuality = shaders, frameRate = frameRate, screenBrightness = brightness,
            vSync = vSync, PostProcessing = effects, screenResolution = resolution, gapi = gapi,
            soundVolume = volume, voiceChatVolume = voiceVolume, voiceChatType = talk,
            rotationSensitivity = sensitivity, playerMoveType = walking, OSparams = [.. platformRows],
            pauseMenu = paused?.Menu, joystick = paused?.Stick, inp = paused?.Controls,
        };
        return Screen("ClassicSettings", ScreenOrder.Settings + 1, open, layout, menu, widgets);
    }

    /// <summary>
    /// The handler drops the new value and calls a method without arguments, so that method must
    /// read the control itself. It is attached after the list has its options, so filling them in
    /// does not call the menu.
    /// </summary>
    private static Entity List(string text, out Dropdown list, Action changed, params IEnumerable<string> options)
    {
        var control = Dropdown(options).Out(out list);
        list.Changed += _ => changed();
        return Option(text, control);
    }

    /// <summary>
    /// Only the limits are taken from the setting. They are set before the handler is attached, so
    /// the menu hears of later changes alone.
    /// </summary>
    private static Entity Range(string text, out Slider slider, RangeSetting setting, Action changed, string format)
    {
        var control = Slider(setting.Min, setting.Max).Out(out slider);
        slider.Changed += _ => changed();
        return Measured(text, control, format);
    }

    /// <summary>
    /// The toggle goes out as it was made, and its first state has to be set through the widgets.
    /// </summary>
    private static Entity Check(string text, out Toggle toggle, Action changed)
    {
        var control = Toggle().Out(out toggle);
        toggle.Changed += _ => changed();
        return Option(text, control);
    }

    /// <summary>
    /// Records the row with its platform and does not hide it here; that is left to whoever reads
    /// the list. The row is returned unchanged, so the call can stand inside a page's list of rows.
    /// </summary>
    private static Entity Only(this Entity row, OSPlatformType platform, List<OSParams> rows)
    {
        rows.Add(new(row, platform));
        return row;
    }
}
