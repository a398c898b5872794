namespace Undervault.Engine.Graphics;

/// <summary>A room's baked light, as seen by what moves through it.</summary>
public sealed class LightVolume : Component
{
    /// <summary>The space it lights, in its entity's own frame.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>The light at a point of that frame. It is asked every frame, so it must be cheap.</summary>
    public required Func<Vector3, Color> LightAt { get; init; }

    /// <summary>Scales the baked light and the glow of everything in the volume; a blackout turns it down.</summary>
    public float Brightness { get; set; } = 1;
}
