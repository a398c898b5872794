namespace Undervault.Content.Interiors.Furnishings;

/// <summary>What time and accidents leave on floors and walls.</summary>
public static class Decals
{
    private static readonly Color Dirt = new(0.16f, 0.13f, 0.09f, 0.42f), Gore = new(0.3f, 0.03f, 0.025f, 0.88f);

    public static Prop Stain(float size) => new(m => m.PrintFlat(Prints.Stain, (0, 0.009f, 0), size, Dirt));

    /// <summary>Runs down a wall from its origin.</summary>
    public static Prop Streaks(float width) =>
        new(m => m.Print(Prints.Streaks, (0, -1.25f, 0.005f), width, Dirt.WithAlpha(0.6f), height: 2.4f));

    public static Prop Blood(float size) => new(m => m.PrintFlat(Prints.Splash, (0, 0.011f, 0), size, Gore));

    public static Prop BloodOnWall(float size) => new(m => m.Print(Prints.Splash, (0, 0, 0.006f), size, Gore)
        .Print(Prints.Streaks, (0, -size * 0.4f, 0.006f), size * 0.5f, Gore, height: size * 0.9f))
    { Hangs = 1.9f };

    /// <summary>Loose pages within a radius.</summary>
    public static Prop Papers(int count, float radius) => new(m =>
    {
        for (var i = 0; i < count; i++)
        {
            var spot = new Vector3(Noise.Hash(i, count) * 2 - 1, 0, Noise.Hash(i, count, 1) * 2 - 1) * radius;
            m.PrintFlat(Prints.Page, spot with { Y = 0.012f }, 0.28f, yaw: Noise.Hash(i, count, 2) * 360);
        }
    });

    /// <summary>A band of hazard stripes on the floor, running along x.</summary>
    public static Prop HazardBand(float length, float width = 0.3f) =>
        new(m => m.At((0, 0.008f, 0), () => m.Hazard(default, length, width), pitch: -90));

    /// <summary>Letters on the floor, to be read from +z.</summary>
    public static Prop Lettering(string text, float size, int rgb = Props.Yellow) =>
        new(m => m.At((0, 0.008f, 0), () => m.Text(text, default, size, rgb), pitch: -90));
}
