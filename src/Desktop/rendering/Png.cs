using System.Runtime.InteropServices;
using SkiaSharp;

namespace Undervault.Desktop;

internal static class Png
{
    public static SKImage ToImage(Pixels pixels) => SKImage.FromPixelCopy(
        new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(pixels.Data.AsSpan()));

    public static void Save(Pixels pixels, string path)
    {
        using var image = ToImage(pixels);
        Save(image, path);
    }

    public static void Save(SKImage image, string path)
    {
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.ToArray());
    }
}
