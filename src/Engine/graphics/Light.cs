namespace Undervault.Engine.Graphics;

public enum LightKind { Point, Spot, Directional }

/// <summary>
/// A dynamic light, which adds to the baked light. Spot and directional lights shine along their entity's z axis.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    /// <summary>A part of a room's own lighting, which fails with <see cref="RenderSettings.BakedBrightness"/>.</summary>
    public bool OnMains { get; init; }

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;
}
