namespace QUIB.UI;

// What the screen shows before the player changes anything.
public sealed partial class SettingsMenu
{
    public OSParams[] OSparams => Widgets.OSparams;

    /// <summary>By the entries of the list.</summary>
    private string[] languageNames = [];

    public enum OSPlatformType { PC = 50, MOBILE = 51, WINDOWS = 7, MACOS = 1, LINUX = 29, ANDROID = 11, IOS = 8 }

    protected override void Start()
    {
        SetupButtons();
        rotationSensitivity.SetSilently(Restored(StoredSettings.Sensitivity));
        playerMoveType.SetSilently(Restored(StoredSettings.TouchWalking));
        voiceChatType.SetSilently(Restored(StoredSettings.ClassicTalkButton));
        soundVolume.SetSilently(Restored(StoredSettings.MasterVolume));
        voiceChatVolume.SetSilently(Restored(StoredSettings.ClassicVoiceChat));
        gapi.SetSilently(Array.IndexOf(GraphicsInterfaces, Node.Platform.GraphicsInterface));
        ListMicrophones();
        SetLang();

        SoundVolume();
        RotationSensitivity();
        PlayerMoveType();
        MicrophoneDevice();
        GameInputButton.UpdateAll();
    }

    private static bool RunsOn(OSPlatformType platform) => platform switch
    {
        OSPlatformType.PC => !RunsOn(OSPlatformType.MOBILE),
        OSPlatformType.MOBILE => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS(),
        _ => OperatingSystem.IsOSPlatform(platform.ToString()),
    };

    private void SetupButtons()
    {
        foreach (var row in OSparams)
            row.variable.Active = RunsOn(row.supportedOS);
    }

    // Each language is listed under its own name for itself, so that it is found by those who read no other.
    private void SetLang()
    {
        languageNames = ["English", .. MultiLang.Available.Select(language => language.name)];
        languages.Options = ["English", .. MultiLang.Available.Select(MultiLang.OwnNameOf)];
        languages.SetSilently(Array.IndexOf(languageNames, Prefs.GetString(MultiLang.Preference)));
    }

    // These are not restored, and the other screen and the console set them too.
    private void ShowPresentPicture()
    {
        graphicsQuality.SetSilently(Graphics.QualityLevel);
        shaderQuality.SetSilently(Graphics.PixelLights);
        frameRate.SetSilently(Graphics.FrameCap / 30 - 1);
        vSync.SetSilently(Graphics.VerticalSync);
    }

    // The other screen may have changed these since this one was last open.
    private void ShowShared()
    {
        soundVolume.SetSilently(StoredSettings.MasterVolume.In(Prefs));
        rotationSensitivity.SetSilently(StoredSettings.Sensitivity.In(Prefs));
        playerMoveType.SetSilently(StoredSettings.TouchWalking.In(Prefs));
        screenBrightness.SetSilently(StoredSettings.Brightness.In(Prefs));
    }

    /// <summary>A row that is shown on one kind of machine only.</summary>
    public sealed record OSParams(Entity variable, OSPlatformType supportedOS);
}
