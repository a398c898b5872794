using System.Globalization;

namespace Undervault.Engine.Mathematics;

/// <summary>A colour as it appears on screen, with channels from 0 to 1 (lights may go above).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Brightness => Vector3.Dot(Rgb, new Vector3(0.21f, 0.72f, 0.07f));
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as vertices and pixels hold them.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public static Color operator *(Color color, float factor) => From(color.Rgb * factor, color.A);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color Unpack(uint packed) =>
        FromBytes((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24));

    public static Color Lerp(Color a, Color b, float t) => From(Vector4.Lerp(a.Rgba, b.Rgba, Maths.Clamp01(t)));

    /// <summary>Reads 3, 4, 6 or 8 hexadecimal digits, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        text = text.TrimStart('#');
        if (text.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var digits))
            return false;

        var bits = text.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        if (text.Length % 3 == 0)
            digits = digits << bits | full;
        color =
            From(new Vector4(digits >> bits * 3 & full, digits >> bits * 2 & full, digits >> bits & full, digits & full) / full);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", or "RRGGBBAA" with alpha.</summary>
    public string ToHex(bool alpha = false) => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(alpha ? $"{Byte(A):X2}" : "")}";

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
