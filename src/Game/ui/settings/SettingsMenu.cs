/*
 * Carries the classic settings screen from opening to closing. Start puts stored values into the
 * controls without raising their events, then calls some handlers itself so that those values take
 * effect. After that, a handler reads its control, writes the preference through Store and passes
 * the value on to sound, graphics or the player. Opening the menu reads the shared and picture
 * values again, since they can change elsewhere. Return undoes the opening: it hides the screen,
 * brings back the menu behind it, refreshes the other options screens and saves the preferences.
 */
using Undervault.Engine.Voice;

namespace QUIB.UI;

/// <summary>
/// The classic settings screen. Each handler applies its control's value and stores it at once; an option that the other screen
/// holds too is kept under that screen's key, with its meaning, so that both show the one choice.
/// </summary>
public sealed partial class SettingsMenu : Component
{
    /// <summary>
    /// Start finds the present interface by its position here and GAPI picks by the dropdown's
    /// index, so the order has to match the dropdown's options.
    /// </summary>
    private static readonly string[] GraphicsInterfaces = ["gles20", "gles30", "vulkan"];
    private static readonly int[] PixelLightsByShaderQuality = [0, 1, 4];

    public Dropdown graphicsQuality => Widgets.graphicsQuality;
    public Dropdown shaderQuality => Widgets.shaderQuality;
    public Dropdown frameRate => Widgets.frameRate;
    public Dropdown voiceChatType => Widgets.voiceChatType;
    public Dropdown playerMoveType => Widgets.playerMoveType;
    public Dropdown gapi => Widgets.gapi;
    public Dropdown languages => Widgets.languages;
    public Toggle vSync => Widgets.vSync;
    public Toggle PostProcessing => Widgets.PostProcessing;
    public Slider soundVolume => Widgets.soundVolume;
    public Slider rotationSensitivity => Widgets.rotationSensitivity;
    public Slider screenResolution => Widgets.screenResolution;
    public Slider screenBrightness => Widgets.screenBrightness;
    public Slider voiceChatVolume => Widgets.voiceChatVolume;
    public Entity parent => Widgets.parent;
    public Entity inputSettings => Widgets.inputSettings;
    public Label gpgsData => Widgets.gpgsData;
    public TabPages windows => Widgets.windows;

    // Only a game has these.
    public Entity? pauseMenu => Widgets.pauseMenu;
    public Entity? joystick => Widgets.joystick;
    public Entity? inp => Widgets.inp;

    public static SettingsMenu instance => Node.Current.Static<SettingsMenu>();

    public bool IsOpen => parent.Active || inputSettings.Active;

    private RenderSettings Graphics => Node.Graphics;

    /// <summary>
    /// Looked up on first use and then kept, so the widgets component must be on this entity before
    /// a control is touched.
    /// </summary>
    private ClassicSettingsWidgets Widgets => field ??= Entity.Require<ClassicSettingsWidgets>();

    public void OpenMenu()
    {
        // Hidden only on this path, which starts in a game; the main menu calls OpenMenuFromMM
        // directly.
        pauseMenu?.Active = false;
        OpenMenuFromMM();
    }

    public void OpenMenuFromMM()
    {
        parent.Active = true;
        ShowShared();
        var account = AccountManager.instance;
        gpgsData.Text =
            $"Account Name: {RichText.Literal(account.getUsername())}\n Account ID: {RichText.Literal(account.getAccountID())}";
        ShowPresentPicture();
    }

    public void Return()
    {
        // This has to come before the parent is hidden, because leaving the input page makes the
        // parent active again.
        if (inputSettings.Active)
            ReturnFromInputSettings();
        parent.Active = false;
        // A MainMenu in the scene decides where the player goes back to: its window if there is
        // one, otherwise the pause menu of the running game.
        if (Scene.First<MainMenu>() is { } olderMenu)
            olderMenu.mainWindow.Active = olderMenu.safe_area.Active = true;
        else
            pauseMenu?.Active = true;
        StopMic();
        foreach (var options in Scene.All<OptionsMenu>())
            options.ShowStored();
        Prefs.Save();
    }

    public void OpenWindow(int w) => windows.Open(w);

    public void OpenInputSettings()
    {
        inp?.Active = false;
        (inputSettings.Active, parent.Active) = (true, false);
    }

    public void ReturnFromInputSettings()
    {
        (inputSettings.Active, parent.Active) = (false, true);
        GameInputButton.UpdateAll();
    }

    /// <summary>
    /// Reading a key that is absent also writes the default, so after the first call the key exists
    /// and a later change of default no longer reaches this player.
    /// </summary>
    public float HasFloat(string key, float def) => Prefs.Has(key) ? Prefs.GetFloat(key, def) : Store(key, def);

    public int HasInt(string key, int def) => Prefs.Has(key) ? Prefs.GetInt(key, def) : Store(key, def);

    private float Restored(RangeSetting setting) => HasFloat(setting.Key, setting.First);

    private int Restored(ChoiceSetting setting) => HasInt(setting.Key, setting.First);

    public string HasString(string key, string def)
    {
        if (!Prefs.Has(key))
            Prefs.SetString(key, def);
        return Prefs.GetString(key, def);
    }

    public void SoundVolume() => Audio.MasterVolume = Store(StoredSettings.MasterVolume.Key, soundVolume.Value);

    public void RotationSensitivity()
    {
        Store(StoredSettings.Sensitivity.Key, rotationSensitivity.Value);
        // Without a current player only the preference is written.
        ReferenceManager.currentPlayer.OrNull()?.fps!.m_MouseLook.SetSensitivity(rotationSensitivity.Value);
    }

    public void PlayerMoveType()
    {
        var stick = Store(StoredSettings.TouchWalking.Key, playerMoveType.Value) == 0;
        // The double negative lets through a player of any class but vzr079. With no player, or
        // with that class, the choice is stored but the stick and the camera rotator are left
        // alone.
        if (ReferenceManager.currentPlayer.OrNull() is not { className: not "vzr079" })
            return;

        joystick?.Active = stick;
        TouchCameraRotator.Local?.TSMOVE = !stick;
    }

    public void VoiceChat() => Store(StoredSettings.ClassicTalkButton.Key, voiceChatType.Value);

    public void SetVoiceChatVolume()
    {
        Store(StoredSettings.ClassicVoiceChat.Key, voiceChatVolume.Value);
        foreach (var voice in Scene.All<VoicePlayback>())
            voice.Source.Volume = voiceChatVolume.Value;
    }

    public void ScreenBrightness() =>
        Scene.First<OptionsMenu>()?.ChangeBrightness(Store(StoredSettings.Brightness.Key, screenBrightness.Value));

    public void GraphicsQuality()
    {
        Graphics.QualityLevel = Store(StoredSettings.ClassicQuality.Key, graphicsQuality.Value);
        // The picture controls are read back from Graphics, so that they show what it holds under
        // the new level.
        ShowPresentPicture();
    }

    public void ScreenResolution() => Store(StoredSettings.ClassicResolution.Key, screenResolution.Value);

    public void ShaderQuality()
    {
        var grade = Store(StoredSettings.ClassicShaders.Key, shaderQuality.Value);
        // Indices 0, 1 and 2 give 0, 1 and 4 lights; a higher index is held to the last entry
        // instead of running off the table.
        Graphics.PixelLights = PixelLightsByShaderQuality[Math.Min(grade, 2)];
    }

    /// <summary>
    /// The index becomes a cap here, and ShowPresentPicture turns it back with FrameCap / 30 - 1,
    /// so a cap of 60 shows as index 1.
    /// </summary>
    public void FrameRate() => Graphics.FrameCap = OptionsMenu.FrameRateOf(Store(StoredSettings.FrameRate.Key, frameRate.Value));

    public void VSync() => Graphics.VerticalSync = Store(StoredSettings.VerticalSync.Key, vSync.IsOn ? 1 : 0) == 1;

    public void PP() => Store(StoredSettings.ClassicColourEffects.Key, PostProcessing.IsOn ? 1 : 0);

    public void GAPI() => Node.Platform.GraphicsInterface = GraphicsInterfaces[gapi.Value];

    /// <summary>
    /// The dropdown shows each language's own name, but the name stored is the one at the same
    /// index in languageNames, so SetLang must fill both lists in one order.
    /// </summary>
    public void ChangeLang() => Prefs.SetString(MultiLang.Preference, languages.Value == 0 ? "" : languageNames[languages.Value]);

    protected override void OnEnable() => Node.SetStatic(this);

    protected override void OnDisable() => EndTest();

    /// <summary>
    /// Hands the value back so that a handler can store and apply it in one expression.
    /// </summary>
    private float Store(string key, float value)
    {
        Prefs.SetFloat(key, value);
        return value;
    }

    private int Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        return value;
    }
}
