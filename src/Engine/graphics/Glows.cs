namespace Undervault.Engine.Graphics;

/// <summary>Soft-edged materials for particles and beams.</summary>
public static class Glows
{
    private const int Size = 32;

    private static readonly Texture Dot = Fade("dot", offset => offset.Length());

    /// <summary>A spot of light: flashes, sparks, flames.</summary>
    public static Material Spark { get; } = new() { Name = "spark", Texture = Dot, Blend = Blend.Additive, Unlit = true };

    /// <summary>A spot of matter, lit by its room: smoke, gas, dust, blood.</summary>
    public static Material Puff { get; } = new() { Name = "puff", Texture = Dot, Blend = Blend.Transparent };

    /// <summary>A line of light.</summary>
    public static Material Streak { get; } =
        Spark with { Name = "streak", Texture = Fade("streak", offset => MathF.Abs(offset.Y)) };

    private static Texture Fade(string name, Func<Vector2, float> distance) => new(name, () =>
    {
        var pixels = new Pixels(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                pixels[x, y] = Color.Grey(1, Maths.Smooth(1 - distance(new Vector2(x, y) * 2 / (Size - 1) - Vector2.One)));
        }

        return pixels;
    });
}
