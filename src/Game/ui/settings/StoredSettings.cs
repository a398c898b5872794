using Undervault.Engine.Storage;

namespace QUIB.UI;

/// <summary>A value on a slider: its key, its range, and what it stands at until the player moves it.</summary>
public sealed record RangeSetting(string Key, float Min, float Max, float First)
{
    public float In(Preferences prefs) => prefs.GetFloat(Key, First);
}

/// <summary>One of a few options by its index, or a switch (0 off, 1 on): its key, and what it is until one is picked.</summary>
public sealed record ChoiceSetting(string Key, int First)
{
    public int In(Preferences prefs) => prefs.GetInt(Key, First);
}

/// <summary>A colour as three values from 0 to 1, and what it is until one is picked.</summary>
public sealed record ColourSetting(string RedKey, string GreenKey, string BlueKey, Color First)
{
    public Color In(Preferences prefs) =>
        new(prefs.GetFloat(RedKey, First.R), prefs.GetFloat(GreenKey, First.G), prefs.GetFloat(BlueKey, First.B));

    public void Store(Preferences prefs, Color colour)
    {
        prefs.SetFloat(RedKey, colour.R);
        prefs.SetFloat(GreenKey, colour.G);
        prefs.SetFloat(BlueKey, colour.B);
    }
}

/// <summary>Something that has happened once on this machine, and need not again.</summary>
public sealed record OnceSetting(string Key)
{
    public bool In(Preferences prefs) => prefs.Has(Key);

    public void Store(Preferences prefs) => prefs.SetString(Key, "t");
}

/// <summary>Every value that the settings screens keep, as the screens, their readers and the first start take it.</summary>
public static class StoredSettings
{
    public const float DimmestBrightness = 0.3f, UsualFieldOfView = 60;

    public static readonly ColourSetting Accent = new("accent_r", "accent_g", "accent_b", UiSystem.FirstAccent);

    public static readonly ChoiceSetting PerformanceMonitor = new("DebugWindow", 0), MenuMusic = new("MenuMusic", 0);

    public static readonly ChoiceSetting DisplayMode = new("DisplayMode", 1), Resolution = new("Resolution", 0),
        FrameRate = new("FPS", 1), VerticalSync = new("VerticalSync", 0);

    public static readonly RangeSetting RenderScale = new("RenderScale", 0.5f, 1, 1),
        Brightness = new("Brightness", DimmestBrightness, 1, 1), FieldOfView = new("FOV", 50, 90, UsualFieldOfView);

    public static readonly ChoiceSetting Textures = new("TextureQuality", 3), Anisotropic = new("Anisotropic", 0),
        AntiAliasing = new("AntiAliasing", 0), ColourEffects = new("ColorCorrection", 1), Bloom = new("Bloom", 0),
        SoftParticles = new("SoftParticles", 0), Vignette = new("Vignette", 1), GraphicsInterface = new("GraphicsAPI", 0);

    /// <summary>Dynamic lights and surface relief are taken when a round loads its rooms.</summary>
    public static readonly ChoiceSetting DynamicLights = new("LightType", 1), SurfaceRelief = new("RoomShaderType", 1),
        Moonlight = new("VolumetricLight", 1), Shadows = new("ShadowType", 1), ShadowQuality = new("ShadowQuality", 2);

    public static readonly RangeSetting LightDistance = new("LightDistance", 10, 100, 60),
        ShadowDistance = new("ShadowDistance", 5, 100, 45);

    public static readonly RangeSetting MasterVolume = Volume("MasterVolume"), Effects = Volume("EffectsVolume"),
        Music = Volume("MusicVolume"), VoiceChat = Volume("VoiceVolume"), Radio = Volume("RadioVolume"),
        Intercom = Volume("IntercomVolume"), Announcer = Volume("AnnouncerVolume");

    /// <summary>The classic screen's own voice volume and talk button.</summary>
    public static readonly RangeSetting ClassicVoiceChat = Volume("voiceChatVolume");

    public static readonly ChoiceSetting ClassicTalkButton = new("voiceChatType", 0);

    /// <summary>The classic screen's own picture, which is kept but set anew at every start.</summary>
    public static readonly ChoiceSetting ClassicQuality = new("graphicsQuality", 2), ClassicShaders = new("shaderQuality", 1),
        ClassicColourEffects = new("PostProcessing", 0);

    public static readonly RangeSetting ClassicResolution = new("screenResolution", 0.5f, 1, 1);

    /// <summary>The player was told that voice chat wants headphones.</summary>
    public static readonly OnceSetting HeadphoneWarning = new("CUVC");

    public static readonly RangeSetting Sensitivity = new("Sensitivity", 0.1f, 3, 1);
    public static readonly ChoiceSetting TouchWalking = new("PlayerMoveType", 0);

    private static RangeSetting Volume(string key) => new(key, 0, 1, 1);
}
