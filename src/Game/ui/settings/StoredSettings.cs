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

/// <summary>Every value that the settings screens keep, as the screens, their readers and the first start take it.</summary>
public static class StoredSettings
{
    public const float DimmestBrightness = 0.3f, UsualFieldOfView = 60;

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

    public static readonly RangeSetting Sensitivity = new("Sensitivity", 0.1f, 3, 1);
    public static readonly ChoiceSetting TouchWalking = new("PlayerMoveType", 0);

    private static RangeSetting Volume(string key) => new(key, 0, 1, 1);
}
