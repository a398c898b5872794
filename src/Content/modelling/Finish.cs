namespace Undervault.Content.Modelling;

/// <summary>What a shape is made of. Finishes that share a material are drawn together, whatever their tint.</summary>
public sealed record Finish(Material Material)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>From 0 to 1, at which the surface shows at full brightness even in the dark.</summary>
    public float Glow { get; init; }

    /// <summary>The metres that one repeat of the texture covers.</summary>
    public float Tile { get; init; } = 1;

    public static implicit operator Finish(Material material) => new(material);

    public Finish Tinted(int rgb) => this with { Tint = Color.Hex(rgb) };
}
