/*
 * Keeps the lamps and light volumes that can affect one view, placed relative to its eye. Gather
 * must run first, since it stores the settings and refills both lists that the other methods read.
 * Choose walks the sorted lamps for one box and overwrites the two arrays behind VertexLights and
 * PixelLights, so those spans must be used before the next call. At and BrightnessAt look only at
 * volumes and settings, and leave the chosen lights alone.
 */
using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering;

/// <summary>The lights and light volumes that matter to a view, and which of them fall on each thing in it.</summary>
internal sealed class Lighting
{
    public const int MostVertexLights = 6;
    public const int MostPixelLights = 4;

    // A door stands between two volumes, in neither of them.
    private const float VolumeMargin = 1.5f;
    private const float SunDistance = 10_000;

    private readonly List<Lamp> lamps = [];
    private readonly List<(LightVolume Volume, Bounds Reach, Matrix4x4 ToLocal)> volumes = [];
    /// <summary>
    /// Each light takes three vectors in a row (place, colour, cone), so light 2 starts at index 6.
    /// </summary>
    private readonly Vector4[] vertexLights = new Vector4[3 * MostVertexLights], pixelLights = new Vector4[3 * MostPixelLights];
    private int vertexCount, pixelCount;
    private RenderSettings settings = null!;

    public ReadOnlySpan<Vector4> VertexLights => vertexLights.AsSpan(0, 3 * vertexCount);
    public ReadOnlySpan<Vector4> PixelLights => pixelLights.AsSpan(0, 3 * pixelCount);

    public void Gather(Node node, in View view)
    {
        settings = node.Graphics;
        lamps.Clear();
        foreach (var light in node.Scene.All<Light>())
        {
            if (light is { IsActive: true, Entity.IsCulled: false, Intensity: > 0, Range: > 0 }
                && Describe(light, view.Eye) is var lamp && view.Frustum.Touches(lamp.Bounds))
                lamps.Add(lamp);
        }

        // Choose fills its slots in list order, so the strongest lights must come first or weaker
        // ones would crowd them out.
        lamps.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));

        volumes.Clear();
        foreach (var volume in node.Scene.All<LightVolume>())
        {
            var toEye = view.FromEye(volume.Entity.LocalToWorld);
            var reach = volume.Bounds.Transformed(toEye).Grown(VolumeMargin);
            // A volume whose transform cannot be inverted is left out, because VolumeAt needs to
            // bring points into its local space.
            if (volume.Enabled && reach.ClosestPoint(Vector3.Zero).Length() < view.Camera.Far
                && Matrix4x4.Invert(toEye, out var toLocal))
                volumes.Add((volume, reach, toLocal));
        }
    }

    /// <summary>The room's light at a point, and the share of it that a blackout has left.</summary>
    public (Vector3 Light, float Brightness) At(Vector3 point)
    {
        var (volume, local) = VolumeAt(point);
        return ((volume?.LightAt(local) ?? settings.Ambient).Rgb * BrightnessOf(volume), BrightnessOf(volume));
    }

    public float BrightnessAt(Vector3 point) => BrightnessOf(VolumeAt(point).Volume);

    /// <summary>
    /// Fills <see cref="VertexLights"/> and <see cref="PixelLights"/> with the most telling lights that reach a box.
    /// </summary>
    public void Choose(in Bounds bounds, bool perPixel)
    {
        (vertexCount, pixelCount) = (0, 0);
        var pixelBudget = perPixel ? Math.Min(settings.PixelLights, MostPixelLights) : 0;
        foreach (ref readonly var lamp in CollectionsMarshal.AsSpan(lamps))
        {
            if (!lamp.Bounds.Intersects(bounds))
                continue;
            // Spots beyond the pixel budget fall back to vertex slots: with a budget of 2, a third
            // spot is lit per vertex. Once those are full too, the light is dropped.
            if (lamp.IsSpot && pixelCount < pixelBudget)
                lamp.WriteTo(pixelLights, pixelCount++);
            else if (vertexCount < MostVertexLights)
                lamp.WriteTo(vertexLights, vertexCount++);
        }
    }

    private float BrightnessOf(LightVolume? volume) => MathF.Max(settings.BakedBrightness * (volume?.Brightness ?? 1), 0);

    private (LightVolume? Volume, Vector3 Local) VolumeAt(Vector3 point)
    {
        (LightVolume? best, var bestPoint, var bestGap) = (null, Vector3.Zero, float.MaxValue);
        foreach (ref readonly var near in CollectionsMarshal.AsSpan(volumes))
        {
            if (!near.Reach.Contains(point))
                continue;

            // Of volumes that hold the point, the smallest wins.
            var local = Vector3.Transform(point, near.ToLocal);
            // Reach is wider than the volume, so the point is pulled back inside before LightAt
            // samples it.
            var inside = near.Volume.Bounds.ClosestPoint(local);
            // The gap is zero inside a volume, so a small share of its diagonal settles ties: a
            // diagonal of 10 adds 0.001, one of 20 adds 0.002.
            var gap = local.DistanceTo(inside) + near.Reach.Size.Length() * 1e-4f;
            if (gap < bestGap)
                (best, bestPoint, bestGap) = (near.Volume, inside, gap);
        }

        return (best, bestPoint);
    }

    private Lamp Describe(Light light, Vector3 eye)
    {
        var power = light.Intensity * (light.OnMains ? settings.BakedBrightness : 1);
        var (place, forward, color) = (light.Position - eye, light.Entity.Forward, light.Color.Rgb * power);
        if (light.Kind == LightKind.Directional)
        {
            var everywhere = Bounds.Around(Vector3.Zero, new Vector3(SunDistance));
            // Sorts ahead of lamps with finite importance and reaches everything within the sun's
            // box. The zero in the place's last component stands where other lamps hold one over
            // the range squared.
            return new Lamp(new(-forward * SunDistance, 0), new(color, 0), Vector4.UnitW, everywhere, float.MaxValue);
        }

        var bounds = Bounds.Around(place, new Vector3(2 * light.Range));
        var importance = color.Length() * light.Range / (1 + place.LengthSquared());
        var reach = new Vector4(place, 1 / (light.Range * light.Range));
        if (light.Kind == LightKind.Point)
            return new Lamp(reach, new(color, 0), Vector4.UnitW, bounds, importance);

        // The clamp keeps the half angle below 90 degrees, so the tangent stays finite and the
        // slope positive, which IsSpot relies on. At 90 degrees the half is 45 and the slope about
        // 4.33; cosine times slope plus the cone's last component is then 0 at the edge and 1 at
        // 0.45 of the half angle.
        var half = Math.Clamp(light.SpotAngle, 1, 179) * Maths.ToRadians / 2;
        var slope = 1 / (MathF.Cos(half * 0.45f) - MathF.Cos(half));
        var tip = Bounds.Around(place + forward * light.Range, new Vector3(2 * light.Range * MathF.Tan(half))).Including(place);
        // A wide cone's box can far outgrow the light's range, so only the overlap of both boxes
        // is kept.
        bounds = new Bounds(Vector3.Max(bounds.Min, tip.Min), Vector3.Min(bounds.Max, tip.Max));
        return new Lamp(reach, new(color, slope), new(forward, -MathF.Cos(half) * slope), bounds, importance);
    }

    /// <summary>A light as the shaders take it; see common.glsl.</summary>
    private readonly record struct Lamp(Vector4 Place, Vector4 Color, Vector4 Cone, Bounds Bounds, float Importance)
    {
        public bool IsSpot => Color.W > 0;

        public void WriteTo(Vector4[] slots, int slot) =>
            (slots[3 * slot], slots[3 * slot + 1], slots[3 * slot + 2]) = (Place, Color, Cone);
    }
}
