/*
 * Copies raw pixels into a Skia image, and encodes that with Skia's default format, PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Undervault.Desktop.Rendering;

internal static class Png
{
    /// <summary>
    /// Colour is passed as not yet multiplied by alpha.
    /// </summary>
    public static SKImage ToImage(Pixels pixels) => SKImage.FromPixelCopy(
        new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
        MemoryMarshal.AsBytes(pixels.Data.AsSpan()));

    public static byte[] Encode(Pixels pixels)
    {
        using var image = ToImage(pixels);
        using var encoded = image.Encode();
        return encoded.ToArray();
    }
}
