namespace Undervault.Content.Modelling;

/// <summary>Noise from 0 to 1 that tiles when u and v run from 0 to 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Soft blobs, so many across and down. Unequal counts give streaks.</summary>
    public static float Blobs(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = ((u - MathF.Floor(u)) * across, (v - MathF.Floor(v)) * down);
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (left + 1 < across ? left + 1 : 0, top + 1 < down ? top + 1 : 0);
        var blend = Maths.Smooth(x - left);
        return float.Lerp(float.Lerp(Hash(left, top, seed), Hash(right, top, seed), blend),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), blend), Maths.Smooth(y - top));
    }

    /// <summary>Blobs with finer ones on top.</summary>
    public static float Clouds(float u, float v, int across, int seed = 0, int layers = 3)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, across = across * 2 + 1, weight *= 0.55f)
        {
            sum += Blobs(u, v, across, across, seed + layer * 31) * weight;
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Sharp specks, so many across.</summary>
    public static float Grain(float u, float v, int across = 256, int seed = 0) =>
        Hash((int)(u * across), (int)(v * across), seed);

    /// <summary>
    /// 0 below <paramref name="from"/> and 1 above <paramref name="to"/>, eased between: turns noise into patches.
    /// </summary>
    public static float Ramp(float value, float from, float to) => Maths.Smooth((value - from) / (to - from));

    /// <summary>
    /// 1 on each of so many evenly spaced lines, the first at 0, falling to 0 at <paramref name="width"/> from it.
    /// </summary>
    public static float Lines(float t, int count, float width) =>
        1 - Maths.Smooth(MathF.Abs(t * count - MathF.Round(t * count)) / count / width);
}
