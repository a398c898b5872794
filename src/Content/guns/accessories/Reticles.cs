/*
 * Draws the reticles as materials, made once when the class is initialised. A property hands its
 * drawing steps to Of, which wraps them in an unlit, transparent material with a square texture,
 * so that only the marks cover the view. Hairs adds the four arms that some of them share. The
 * optics, and one gun design with a sight of its own, put these materials into their lenses.
 */
using SkiaSharp;

namespace Undervault.Content.Guns.Accessories;

/// <summary>The lit marks in optical sights. The point of aim is the middle of each picture.</summary>
public static class Reticles
{
    /// <summary>
    /// Some marks are placed by plain numbers that take Middle to be 64, such as 52 and 76, which
    /// lie 12 to either side of it. A new Size would leave them off centre.
    /// </summary>
    private const int Size = 128, Middle = Size / 2;

    /// <summary>
    /// Keep these above the materials: static initialisers run from top to bottom, and a picture
    /// drawn during them would otherwise see unset colours.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xFF3020), Amber = Color.Hex(0xFFA828), Green = Color.Hex(0x48FF68);

    public static Material Dot { get; } = Of("dot", canvas => canvas.Disc(Middle, Middle, 4.5f, Red));

    public static Material Bullseye { get; } =
        Of("bullseye", canvas => canvas.Disc(Middle, Middle, 3.5f, Red).Disc(Middle, Middle, 17, Red, stroke: 2));

    public static Material Ring { get; } =
        Of("ring", canvas => canvas.Disc(Middle, Middle, 3, Amber).Disc(Middle, Middle, 24, Amber, stroke: 2.5f)
            .Hairs(Amber, 24, 52));

    public static Material Hologram { get; } =
        Of("hologram", canvas => canvas.Disc(Middle, Middle, 3, Red).Disc(Middle, Middle, 28, Red, stroke: 3).Hairs(Red, 22, 36));

    public static Material Tee { get; } = Of("tee", canvas => canvas.Disc(Middle, Middle, 3, Red)
        .Line(Red, 3.5f, (30, Middle), (52, Middle)).Line(Red, 3.5f, (76, Middle), (98, Middle))
        .Line(Red, 3.5f, (Middle, 76), (Middle, 98)));

    /// <summary>
    /// The tip is at 65, one pixel under the middle, and y grows downward, so the arms fall away
    /// below the point of aim.
    /// </summary>
    public static Material Chevron { get; } = Of("chevron", canvas => canvas.Line(Amber, 3, (54, 77), (Middle, 65), (74, 77))
        .Line(Amber, 2, (8, Middle), (42, Middle)).Line(Amber, 2, (86, Middle), (120, Middle))
        .Line(Amber, 2, (Middle, 84), (Middle, 120)));

    public static Material Crosshair { get; } = Of("crosshair", canvas => canvas.Disc(Middle, Middle, 2, Green)
        .Hairs(Green, 8, 62));

    private static SKCanvas Hairs(this SKCanvas canvas, Color color, float from, float to)
    {
        // With from 8 and to 62, the first arm runs from (72, 64) to (126, 64), just inside the
        // 128 pixels; a reach beyond 64 would be cut off.
        foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            canvas.Line(color, 2, (Middle + x * from, Middle + y * from), (Middle + x * to, Middle + y * to));
        return canvas;
    }

    private static Material Of(string name, Action<SKCanvas> draw) => new()
    {
        Name = "reticle " + name,
        Texture = Textures.Drawn("reticle " + name, Size, Size, draw),
        Blend = Blend.Transparent,
        Unlit = true,
    };
}
