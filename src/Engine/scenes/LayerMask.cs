/*
 * Holds one bit per layer, so that layers 0 and 3 give 1 | 8 = 9.
 */
namespace Undervault.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // The shift uses only the low five bits of a layer, so 32 would count as 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
