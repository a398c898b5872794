namespace Undervault.Engine.Graphics;

public enum Blend { Opaque, Cutout, Transparent, Additive }

/// <summary>How a surface looks. Materials never change; use <c>with</c> for a variation.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public string Name { get; init; } = "";

    /// <summary>Multiplies the texture and each vertex's tint.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Red is the slope along u, green along v, both around one half.</summary>
    public Texture? NormalMap { get; init; }

    /// <summary>The strength of highlights, from matt 0 to polished 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Shown in its own colours whatever the light, blackouts included.</summary>
    public bool Unlit { get; init; }

    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }
}
