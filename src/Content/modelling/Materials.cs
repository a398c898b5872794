/*
 * Defines the shared finishes, each painted by a function of (u, v) that mixes noise into a shade
 * and a second value following the same pattern. Each is made once when the class initialises, and
 * Tinted copies the finish but keeps its material, so differently tinted shapes can still be drawn
 * together.
 */
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Modelling;

/// <summary>Everyday materials. Their textures are pale and neutral, so that a tint gives the colour.</summary>
public static class Materials
{
    public static Finish PaintedMetal { get; } = Textures.Surface("painted metal", 256, 0.3f, (u, v) =>
    {
        var chip = Ramp(Clouds(u, v, 14, 3), 0.77f, 0.81f);
        return new(0.86f + 0.13f * Clouds(u, v, 3, 1) + 0.025f * Grain(u, v) - 0.2f * chip, -0.4f * chip);
    });

    public static Finish Steel { get; } = new(Textures.Surface("steel", 256, 0.65f, (u, v) =>
    {
        // The very unequal counts, 5 and 200, stretch the noise into fine streaks.
        var brushed = Blobs(u, v, 5, 200, 2);
        return new(0.76f + 0.09f * brushed + 0.15f * Clouds(u, v, 3, 5), 0.12f * brushed);
    }))
    { Tint = Color.Hex(0xB4BAC0), Tile = 0.6f };

    public static Finish Plastic { get; } = new(Textures.Surface("plastic", 128, 0.35f, (u, v) =>
        new(0.92f + 0.05f * Clouds(u, v, 3, 7) + 0.03f * Grain(u, v, 128), 0.12f * Grain(u, v, 128))))
    { Tile = 0.3f };

    public static Finish Rubber { get; } = new(Textures.Surface("rubber", 128, 0.08f, (u, v) =>
        new(0.8f + 0.12f * Clouds(u, v, 4, 9) + 0.08f * Blobs(u, v, 48, 48), 0.7f * Blobs(u, v, 48, 48))))
    { Tint = Color.Hex(0x2C2D30), Tile = 0.25f };

    public static Finish Cloth { get; } = new(Textures.Surface("cloth", 256, 0, (u, v) =>
    {
        // The weave makes 64 full waves across the texture and is zero at both edges, so repeats
        // join. Shifting u by a broader noise bends the folds.
        var (weave, folds) = (float.SinPi(u * 128) * float.SinPi(v * 128), Blobs(u + 0.1f * Blobs(u, v, 3, 3, 4), v, 4, 9, 11));
        return new(0.82f + 0.03f * weave + 0.07f * folds + 0.1f * Clouds(u, v, 5, 13), 0.15f * weave + 7 * folds);
    }))
    { Tile = 0.5f };

    public static Finish Wood { get; } = new(Textures.Surface("wood", 256, 0.25f, (u, v) =>
    {
        // The weights 0.65 and 0.35 add up to 1, so grain keeps the range of its noise and the
        // shade below tops out at 1 when grain does.
        var grain = Blobs(u, v + 0.05f * Blobs(u, v, 3, 4, 17), 2, 40, 19) * 0.65f + Blobs(u, v, 8, 128, 23) * 0.35f;
        return new(0.68f + 0.32f * grain, 0.3f * grain);
    }))
    { Tint = Color.Hex(0x9A6B40) };

    public static Finish Concrete { get; } = new(Textures.Surface("concrete", 256, 0.05f, (u, v) =>
    {
        // A pit is subtracted from both results: at full strength it takes 0.16 off the shade and
        // 0.6 off the second value.
        var (pit, rough) = (Ramp(Blobs(u, v, 90, 90, 29), 0.9f, 0.97f), Clouds(u, v, 24, 37, 2));
        return new(
            0.66f + 0.24f * Clouds(u, v, 3, 31, 4) + 0.07f * rough + 0.05f * Grain(u, v) - 0.16f * pit, rough - 0.6f * pit);
    }))
    { Tint = Color.Hex(0xB0AEA8), Tile = 2.5f };

    /// <summary>
    /// This uses Pattern rather than Surface because the colour must carry its own opacity, from
    /// 0.14 up to 0.32 where both noises reach 1.
    /// </summary>
    public static Finish Glass { get; } = new(new Material
    {
        Name = "glass",
        Gloss = 0.9f,
        Blend = Blend.Transparent,
        Texture = Textures.Pattern("glass", 64, (u, v) =>
            Color.Grey(1, 0.14f + 0.12f * Clouds(u, v, 3, 41) + 0.06f * Blobs(u + v, v, 5, 1))),
    })
    { Tint = Color.Hex(0xA8D4DC), Tile = 2 };
}
