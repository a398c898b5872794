using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Bodies.Creatures;

public static class CreatureMaterials
{
    /// <summary>A blotched, cracked crust: slag, old stone or shell, by its tint.</summary>
    public static Finish Crust { get; } = new(Textures.Surface("crust", 256, 0.2f, (u, v) =>
    {
        var (blotch, crack) = (Clouds(u, v, 6, 51, 4), 1 - Ramp(MathF.Abs(Clouds(u, v, 5, 53) - 0.5f), 0, 0.014f));
        return new(0.58f + 0.5f * blotch + 0.05f * Grain(u, v) - 0.2f * crack, 3 * blotch - 0.7f * crack);
    }))
    { Tile = 0.9f };

    public static Finish Glaze { get; } = new Material { Name = "glaze", Gloss = 0.85f };

    public static MeshBuilder Shine(this MeshBuilder m, int rgb) => m.Use(Glaze, rgb).Glow();

    /// <summary>A four-sided splinter, pointed at both ends and widest at a share of its length.</summary>
    public static MeshBuilder Shard(this MeshBuilder m, Xyz from, Xyz to, float radius, float widest = 0.3f)
    {
        var length = from.Vector.DistanceTo(to);
        return m.Lathe(from, to.Vector - from, [(0, 0), (radius, length * widest), (0, length)], sides: 4, caps: false);
    }

    /// <summary>A jagged line of light.</summary>
    public static MeshBuilder Crack(this MeshBuilder m, Xyz from, Xyz to, float thickness, float jitter, int seed = 0) =>
        m.Pipe(thickness,
    [
        .. Enumerable.Range(0, 6).Select(step => (Xyz)(Vector3.Lerp(from, to, step / 5f) + (step % 5 == 0 ? default
            : new Vector3(Hash(step, seed) - 0.5f, Hash(step, seed, 1) - 0.5f, Hash(step, seed, 2) - 0.5f) * 2 * jitter))),
    ], sides: 3, caps: false);
}
