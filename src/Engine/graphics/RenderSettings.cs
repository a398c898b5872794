namespace Undervault.Engine;

/// <summary>What the game tells the renderer about the picture as a whole.</summary>
public sealed class RenderSettings
{
    /// <summary>In pixels. The window keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>The light on whatever stands in no <see cref="LightVolume"/>.</summary>
    public Color Ambient { get; set; } = Color.Grey(0.5f);

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.Black;
}
