using System.Runtime.InteropServices;
using SkiaSharp;
using Undervault.Engine.Widgets;

namespace Undervault.Engine.Graphics;

/// <summary>The bytes of a JPEG or PNG file from outside the game.</summary>
public sealed record PictureFile(byte[] Bytes, int Width, int Height)
{
    // A small file can claim any size.
    private const int LongestSide = 4096;

    /// <summary>Reads the header only; null for what is no picture.</summary>
    public static PictureFile? Open(byte[] bytes)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        return codec is null ? null : new(bytes, codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Null for a picture that is damaged or huge.</summary>
    public Sprite? Decode(string name)
    {
        if (Math.Max(Width, Height) > LongestSide)
            return null;

        using var codec = SKCodec.Create(new SKMemoryStream(Bytes));
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (codec.GetPixels(format, out var decoded) != SKCodecResult.Success)
            return null;

        var pixels = new Pixels(Width, Height, MemoryMarshal.Cast<byte, uint>(decoded).ToArray());
        return new(new Texture(name, () => pixels) { Tiles = false }) { Aspect = (float)Width / Height };
    }
}
