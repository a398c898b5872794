using Undervault.Desktop.Rendering;

namespace Undervault.Desktop.Tests;

/// <summary>A picture, and the measures that tests take of it.</summary>
public sealed record Photo(string Name, Pixels Pixels)
{
    /// <summary>The mean of all channels, from 0 to 1.</summary>
    public float Brightness => Pixels.Data.Average(pixel => Vector3.Sum(Color.Unpack(pixel).Rgb) / 3);

    /// <summary>How many clearly different colours it has; a blank or broken picture has few.</summary>
    public int Colors => Pixels.Data.Select(pixel => pixel & 0xF8F8F8).Distinct().Count();

    /// <summary>The colour at a share of the width and height, from the top left.</summary>
    public Color At(float x, float y) => Pixels[(int)(x * (Pixels.Width - 1)), (int)(y * (Pixels.Height - 1))];

    /// <summary>A part of it, in pixels from the top left.</summary>
    public Photo Within(Rect area)
    {
        var (left, top, width, height) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);
        var rows = Enumerable.Range(top, height).SelectMany(y => Pixels.Data.Skip(y * Pixels.Width + left).Take(width));
        return this with { Pixels = new(width, height, [.. rows]) };
    }

    /// <summary>Only what is bright, to compare words that stand before a moving background.</summary>
    public Photo Lettering() =>
        this with { Pixels = Pixels with { Data = [.. Pixels.Data.Select(pixel => Color.Unpack(pixel).B > 0.36f ? pixel : 0)] } };

    /// <summary>The share of its pixels that pass a test.</summary>
    public float Share(Func<Color, bool> test) =>
        Pixels.Data.Count(pixel => test(Color.Unpack(pixel))) / (float)Pixels.Data.Length;

    /// <summary>The share of its pixels that differ clearly from another picture's.</summary>
    public float ChangeFrom(Photo other) =>
        Pixels.Data.Zip(other.Pixels.Data)
            .Count(pair => Color.Unpack(pair.First).Rgb.DistanceTo(Color.Unpack(pair.Second).Rgb) > 0.1f)
        / (float)Pixels.Data.Length;

    internal Photo Saved()
    {
        if (Name.Length > 0)
            Repository.SaveScreenshot(Name, Png.Encode(Pixels));
        return this;
    }
}
