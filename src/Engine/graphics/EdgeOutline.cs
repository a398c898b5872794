namespace Undervault.Engine.Graphics;

/// <summary>Beside a <see cref="Camera"/>, draws a line along the edges of what that camera sees.</summary>
public sealed class EdgeOutline : Component
{
    public Color EdgeColor { get; set; } = Color.Grey(0.666f);
    public Color Background { get; set; } = Color.Black;

    /// <summary>How readily a step in depth counts as an edge.</summary>
    public float DepthSensitivity { get; set; } = 1;

    /// <summary>How readily a crease counts as an edge.</summary>
    public float NormalSensitivity { get; set; }

    /// <summary>From 0, lines over the picture, to 1, lines over the background alone.</summary>
    public float EdgesOnly { get; set; }
}
