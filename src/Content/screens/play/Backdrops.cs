/*
 * Paints three corridor pictures in code with a small perspective projection, one sprite for each
 * colour set. Draw works from the farthest bay to the nearest, so near surfaces simply cover far
 * ones and no depth test is needed. Within a bay it paints the shell, then the lamp, then the rib
 * at the near end. Every shape goes through Project, and Fogged darkens surfaces with distance.
 */
using SkiaSharp;

namespace Undervault.Content.Screens.Play;

/// <summary>
/// Painted views down a corridor of each zone, for screens that are shown before there is a facility to look at.
/// </summary>
public static class Backdrops
{
    public static readonly Sprite
        Light = Corridor("Light zone", wall: 0xA9B2B0, band: 0x1F7F7C, floor: 0x596263, lamp: 0xDDF3FF),
        Heavy = Corridor("Heavy zone", wall: 0x62656B, band: 0xB8871F, floor: 0x3A3B3F, lamp: 0xFFC36E),
        Entrance = Corridor("Entrance zone", wall: 0xA3947F, band: 0x7A3528, floor: 0x4A4448, lamp: 0xFFE6BD);

    /// <summary>
    /// Sizes in pixels for the canvas; those on the next line are in corridor units, measured from
    /// the eye.
    /// </summary>
    private const int Width = 1280, Height = 720, Bays = 11;
    private const float HalfWidth = 2.3f, Ceiling = 1.9f, Floor = -1.6f, BayLength = 2.2f;

    private static Sprite Corridor(string name, int wall, int band, int floor, int lamp) =>
        new(Textures.Drawn(name, Width, Height, canvas => Draw(canvas, wall, band, floor, lamp)));

    /// <summary>
    /// Bays run from 11 down to 0, so twelve are painted, with near ends from 24.7 down to 0.5. The
    /// 0.5 keeps depth above zero, which Project divides by. The background uses depth 99, where
    /// the wall colour has all but vanished into the fog.
    /// </summary>
    private static void Draw(SKCanvas canvas, int wall, int band, int floor, int lamp)
    {
        canvas.Rect(0, 0, Width, Height, Fogged(wall, 99));
        for (var bay = Bays; bay >= 0; bay--)
        {
            var near = 0.5f + bay * BayLength;
            DrawShell(canvas, near, wall, band, floor);
            DrawLamp(canvas, near + BayLength / 2, Color.Hex(lamp));
            DrawRib(canvas, near, Fogged(wall, near) * 0.42f);
        }

        // Painted last so that it darkens the finished picture. It is clear around (717, 324) and
        // reaches alpha 235 at a radius of about 845 pixels, and Clamp holds that darkness out to
        // the corners.
        using var shade = SKShader.CreateRadialGradient(
            new(Width * 0.56f, Height * 0.45f), Width * 0.66f, [SKColors.Transparent, new(0, 0, 0, 60), new(0, 0, 0, 235)],
            SKShaderTileMode.Clamp);
        using var vignette = new SKPaint { Shader = shade, IsDither = true };
        canvas.DrawPaint(vignette);
    }

    // Thin slices, each lit by how near it lies to the bay's lamp.
    private static void DrawShell(SKCanvas canvas, float start, int wall, int band, int floor)
    {
        const int Slices = 40;
        for (var slice = Slices - 1; slice >= 0; slice--)
        {
            // A slice is 2.2 / 40 = 0.055 deep but is drawn twice that long. The next, nearer
            // slice paints over the extra half, so no gap shows between them.
            var near = start + BayLength * slice / Slices;
            var far = near + BayLength * 2 / Slices;
            // Brightness is 0.5 at the bay's near end and peaks at 0.9 on slice 20, which is the
            // depth where DrawLamp hangs the lamp.
            var pool = 0.5f + 0.4f * MathF.Sin(MathF.PI * slice / Slices);
            Strip(canvas, Fogged(floor, near) * pool, (-HalfWidth, Floor), (HalfWidth, Floor), near, far);
            Strip(canvas, Fogged(floor, near) * 0.4f, (-HalfWidth, Ceiling), (HalfWidth, Ceiling), near, far);
            // Gives four floor lines, at -1.5, -0.5, 0.5 and 1.5; the next step, 2.5, lies beyond
            // the wall.
            for (var x = -1.5f; x < HalfWidth; x++)
                Strip(canvas, Fogged(floor, near) * 0.3f, (x - 0.012f, Floor), (x + 0.012f, Floor), near, far);
            foreach (var x in (float[])[-HalfWidth, HalfWidth])
            {
                // The wall goes first, because the band, the skirting and the pipes lie in the
                // same plane and must be painted over it.
                Strip(canvas, Fogged(wall, near) * pool, (x, Floor), (x, Ceiling), near, far);
                Strip(canvas, Fogged(band, near) * pool, (x, -0.55f), (x, -0.25f), near, far);
                Strip(canvas, Fogged(floor, near) * 0.3f, (x, Floor), (x, Floor + 0.2f), near, far);
                foreach (var pipe in (float[])[1.25f, 1.5f])
                    Strip(canvas, Fogged(floor, near) * 0.55f, (x, pipe), (x, pipe + 0.11f), near, far);
            }
        }
    }

    /// <summary>
    /// The lamp fades through its alpha instead of through Fogged. In the nearest bay depth is 1.6,
    /// giving strength 0.84 and a halo radius of 562 pixels; in the farthest, depth is 25.8 and the
    /// radius about 35. The strip's alpha is capped because 1.6 * 0.84 would exceed 1.
    /// </summary>
    private static void DrawLamp(SKCanvas canvas, float depth, Color lamp)
    {
        var strength = MathF.Exp(-depth * 0.11f);
        var (x, y) = Project(0, Ceiling, depth);
        using var halo = SKShader.CreateRadialGradient(
            new(x, y), 900 / depth, [Skia(lamp.WithAlpha(0.4f * strength)), Skia(lamp.WithAlpha(0))], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = halo, IsDither = true };
        canvas.DrawPaint(glow);
        Strip(canvas, lamp.WithAlpha(Math.Min(1, 1.6f * strength)), (-0.55f, Ceiling),
            (0.55f, Ceiling), depth - 0.2f, depth + 0.2f);

        static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }

    /// <summary>
    /// Draws half an arch and mirrors it by the sign of side. Each half reaches 0.01 past the
    /// middle, so the two overlap at the top and leave no slit.
    /// </summary>
    private static void DrawRib(SKCanvas canvas, float depth, Color color)
    {
        foreach (var side in (float[])[-1, 1])
        {
            (float X, float Y)[] outline =
                [(2.3f, Floor), (2.3f, Ceiling), (-0.01f, Ceiling), (-0.01f, 1.72f), (1.6f, 1.72f), (2.1f, 1.2f), (2.1f, Floor)];
            canvas.Shape(color, [.. outline.Select(corner => Project(side * corner.X, corner.Y, depth))]);
        }
    }

    /// <summary>
    /// The corners go round the outline, near edge first and then back along the far edge; in
    /// another order the shape would cross itself.
    /// </summary>
    private static void Strip(SKCanvas canvas, Color color, (float X, float Y) a, (float X, float Y) b, float near, float far) =>
        canvas.Shape(color, Project(a.X, a.Y, near), Project(b.X, b.Y, near), Project(b.X, b.Y, far), Project(a.X, a.Y, far));

    /// <summary>
    /// The eye stands 0.5 right of the middle, and lines into the depth meet at (716.8, 338.4). The
    /// point (2.3, 1.9) at depth 10 lands at (832, 216.8). Height is subtracted because canvas y
    /// grows downwards. Depth must be above zero.
    /// </summary>
    private static (float X, float Y) Project(float x, float y, float depth) =>
        (Width * 0.56f + (x - 0.5f) * 640 / depth, Height * 0.47f - y * 640 / depth);

    /// <summary>
    /// The share of the surface colour falls with depth: about 0.92 at 0.5 and 0.02 at 24.7.
    /// </summary>
    private static Color Fogged(int color, float depth) =>
        Color.Lerp(Color.Hex(0x120C08), Color.Hex(color), MathF.Exp(-depth * 0.16f));
}
