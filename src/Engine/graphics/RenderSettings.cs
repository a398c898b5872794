namespace Undervault.Engine.Graphics;

public enum ShadowKind { None, Soft, Hard }

/// <summary>What the game tells the renderer about the picture as a whole.</summary>
public sealed class RenderSettings
{
    private static readonly (int, int, float, bool, int)[] Levels =
        [(2, 0, 0.4f, false, 0), (1, 1, 0.7f, false, 0), (0, 1, 1, false, 0), (0, 2, 1.5f, true, 2), (0, 2, 2, true, 4)];

    /// <summary>In pixels. The window keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>The light on whatever stands in no <see cref="LightVolume"/>.</summary>
    public Color Ambient { get; set; } = Color.Grey(0.5f);

    /// <summary>Scales all baked light and glow, on top of each volume's own brightness: a blackout everywhere.</summary>
    public float BakedBrightness { get; set; } = 1;

    /// <summary>Colours all baked light and glow: an alarm everywhere.</summary>
    public Color BakedTint { get; set; } = Color.White;

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.Black;

    /// <summary>At a distance d, e^-(d × density)² of a surface's own colour is left.</summary>
    public float FogDensity { get; set; } = 0.04f;

    /// <summary>From here to <see cref="FogEnd"/> fog closes in whatever its density, as it does before the far plane.</summary>
    public float FogStart { get; set; } = 1000;

    public float FogEnd { get; set; } = 1000;

    /// <summary>Scales the whole picture of the world, but not the widgets.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>Whether <see cref="Saturation"/> and <see cref="BlackLevel"/> apply.</summary>
    public bool ColorGrading { get; set; } = true;

    public float Saturation { get; set; } = 1;

    /// <summary>What black is shown as; below zero, the shadows swallow more of the picture.</summary>
    public float BlackLevel { get; set; }

    public bool Vignette { get; set; } = true;
    public bool Wireframe { get; set; }

    /// <summary>Lets bright things glow, which takes two passes over the whole picture.</summary>
    public bool Bloom { get; set; }

    /// <summary>Fades particles where they meet a surface, which takes a copy of the picture's depth.</summary>
    public bool SoftParticles { get; set; }

    /// <summary>The shadows under bodies; those of a room are baked.</summary>
    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    /// <summary>From 0 to 3: how finely those shadows are painted.</summary>
    public int ShadowResolution { get; set; } = 2;

    public float ShadowDistance { get; set; } = 45;

    /// <summary>The share of the window's width and height at which the world is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Samples for each pixel; fewer than two is off.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>How many spot lights may light a mesh pixel by pixel. All other lights work on its vertices.</summary>
    public int PixelLights { get; set; } = 1;

    /// <summary>Whether those lights pick out the relief of normal maps.</summary>
    public bool NormalMaps { get; set; } = true;

    /// <summary>How many times textures are halved in size.</summary>
    public int TextureReduction { get; set; }

    /// <summary>Keeps textures sharp at a slant, which costs dearly without a graphics card.</summary>
    public bool Anisotropic { get; set; }

    /// <summary>Scales the distance beyond which a coarser mesh is drawn.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>From 0 to 4: sets several of the values above at once. They start out as level 2.</summary>
    public int QualityLevel
    {
        get;
        set =>
            (TextureReduction, PixelLights, LodBias, Anisotropic, AntiAliasing) =
                Levels[field = Math.Clamp(value, 0, Levels.Length - 1)];
    } = 2;

    /// <summary>The most frames a second; zero or less is no limit.</summary>
    public int FrameCap { get; set; } = 60;

    public bool VerticalSync { get; set; }

    /// <summary>What the last frame took, as counted by the renderer.</summary>
    public (int DrawCalls, int Triangles) LastFrame { get; set; }

    /// <summary>What the meshes and textures take up in the graphics driver.</summary>
    public long UploadedBytes { get; set; }
}
