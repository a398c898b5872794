namespace QUIB.UI;

/// <summary>
/// What the option widgets do, in the menu and in a game alike. The widgets store their own values; nothing here does.
/// An option that needs something which the scene lacks does nothing.
/// </summary>
public abstract partial class OptionsMenu : Component
{

    /// <summary>Below it the world could not be made out.</summary>
    public const string CommunitySetting = "communityPageUrl", DonationSetting = "donationPageUrl";

    public Entity optionsWindow => Widgets.optionsWindow;

    /// <summary>Rows that are hidden from the start.</summary>
    public Entity[] PC = [];

    public Image brightness => Widgets.brightness;
    public Entity performanceMonitor => Widgets.performanceMonitor;

    /// <summary>Holds the on-screen stick, which a class may still hide within it.</summary>
    public Entity? joystick => Widgets.joystick;

    private static PlayerController? Player => ReferenceManager.currentPlayer.OrNull();

    protected OptionsWidgets Widgets => field ??= Entity.Handed<OptionsWidgets>();

    public void ChangeMasterVolume(float volume) => Audio.MasterVolume = volume;

    public void ChangeSoundMixer(float volume) => Audio.SetVolume(Mixers.Sounds, volume);

    public void ChangeMusicMixer(float volume) => Audio.SetVolume(Mixers.Music, volume);

    public void ChangeVCMixer(float volume) => Audio.SetVolume(Mixers.Voice, volume);

    public void ChangeRadioVolume(float volume) => Audio.SetVolume(Mixers.Radio, volume);

    public void ChangeIntercomVolume(float volume) => Audio.SetVolume(Mixers.Intercom, volume);

    public void ChangeCAESVolume(float volume) => Audio.SetVolume(Mixers.Announcer, volume);

    public void Sensitivity(float value) => Player?.fps!.m_MouseLook.SetSensitivity(value);

    public void FOV(float degrees) => Player?.fieldOfView = degrees;

    /// <summary>0 walks with the stick, 1 with a drag on the left half of the screen.</summary>
    public void PlayerMoveType(int option)
    {
        joystick?.Active = option == 0;
        TouchCameraRotator.Local?.TSMOVE = option == 1;
    }

    public void UpdateAllMobileInput() => GameInputButton.UpdateAll();

    public void DebugWindow(int option) => performanceMonitor.Active = option == 1;

    public void OpenDiscordPage() => Node.Platform.OpenLink(Web.Services[CommunitySetting]);

    public void OpenPatreonPage() => Node.Platform.OpenLink(Web.Services[DonationSetting]);

    public void Exit() => PluginLoader.instance.quit();

    /// <summary>Shows again what is stored, which the classic screen may have changed, without applying it once more.</summary>
    public void ShowStored() => optionsWindow.AllInTree<IStoredOption>().ForEach(option => option.ShowStored());

    protected override void OnCreate()
    {
        ChangeBrightness(StoredSettings.Brightness.In(Prefs));
        ListResolutions();
        foreach (var row in PC)
            row.Active = false;
    }

    // Hidden widgets do not start, and the stored choices must hold whether or not the window is ever opened.
    protected override void Start() => optionsWindow.AllInTree<IStoredOption>().ForEach(option => option.Restore());
}
