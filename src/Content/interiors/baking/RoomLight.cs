using System.Runtime.CompilerServices;

namespace Undervault.Content.Interiors.Baking;

/// <summary>
/// Works out the light at points of a room: its lamps with their shadows, what they throw back, and shade in corners.
/// </summary>
internal sealed class RoomLight
{
    private const float ShadeReach = 1.3f, Gain = 3.1f, BounceShare = 0.0105f, Patch = 3;

    // Two rings of directions about +z; the same at every point, so that shade varies smoothly.
    private static readonly Vector3[] Feelers = [.. Enumerable.Range(0, 8).Select(i =>
        Quaternion.FromEuler(0, 0, i * 45 + 10) * (i % 2 == 0 ? new Vector3(0.92f, 0, 0.39f) : new Vector3(0.64f, 0, 0.77f))
            * ShadeReach)];

    private readonly RoomPlan plan;
    private readonly Bounds[] boxes;
    private readonly Occluders all;
    private readonly (Lamp Lamp, Vector3 Bounce, Occluders Near)[] lamps;
    private readonly Dictionary<Vector3, Occluders> patches = [];

    public RoomLight(RoomPlan plan)
    {
        this.plan = plan;
        boxes = [.. plan.Solids.Where(solid => solid.CastsShadow).Select(ShadowOf)];
        all = new Occluders(boxes);

        // What a lamp lights shines back; one soft source part of the way along its beam stands for all of that.
        Vector3 Bounce(Lamp lamp) =>
            lamp.Position + lamp.Direction * 2 * all.Free(lamp.Position, lamp.Direction * 4, leavesBoxes: true);
        lamps = [.. plan.Lamps.Select(lamp => (lamp, Bounce(lamp), Near(lamp.Position, lamp.Range)))];
    }

    /// <summary>
    /// The light on a surface, as the screen shows it. A prop's own box does not shade it; a zero normal faces every lamp.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 At(Vector3 point, Vector3 normal, bool onProp)
    {
        var (direct, soft) = (Vector3.Zero, plan.Palette.Ambient.Rgb);
        float Facing(Vector3 towards) => normal == default ? 0.5f : Vector3.Dot(normal, towards);

        foreach (var (lamp, bounce, near) in lamps)
        {
            var ray = lamp.Position - point;
            var (squared, rangeSquared) = (ray.LengthSquared() + 1e-4f, lamp.Range * lamp.Range);
            if (squared >= rangeSquared)
                continue;

            var towards = ray / MathF.Sqrt(squared);
            var strength = lamp.Color.Rgb * lamp.Color.Rgb * lamp.Power * Gain * (1 - squared / rangeSquared);
            var beam = lamp.Direction == default ? 1 : MathF.Pow(MathF.Max(-Vector3.Dot(towards, lamp.Direction), 0), lamp.Focus);
            if (beam * Facing(towards) is > 0.002f and var share)
                direct += strength * share / (squared + 1) * (Sees(near, ray + lamp.Reach) + Sees(near, ray - lamp.Reach)) / 2;

            var back = bounce - point;
            soft += strength * BounceShare * (0.62f + 0.38f * Facing(back.Normalized)) / (1 + back.LengthSquared() / 9)
                * Sees(near, back);
        }

        if (plan.Moon is var (direction, color) && Facing(-direction.Normalized) is > 0 and var lit)
            direct += color.Rgb * color.Rgb * lit * Sees(all, -direction.Normalized * 200);

        var open = normal == default ? 1 : Openness(point, normal, onProp);
        return ToScreen(direct * (0.45f + 0.55f * open) + soft * (0.25f + 0.75f * open));

        float Sees(Occluders occluders, Vector3 ray) => occluders.Free(point, ray, onProp) >= 1 ? 1 : 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 point, Vector3 normal, bool onProp)
    {
        var patch = Vector3.Round(point / Patch) * Patch;
        if (!patches.TryGetValue(patch, out var near))
            patches[patch] = near = Near(patch, Patch / 2 + ShadeReach);

        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var (along, open) = (Vector3.Cross(normal, across), 0f);
        foreach (var feeler in Feelers)
            open += near.Free(point, across * feeler.X + along * feeler.Y + normal * feeler.Z, onProp) / Feelers.Length;
        return open * open;
    }

    private Occluders Near(Vector3 point, float reach) => new(boxes.Where(Bounds.Around(point, new(reach * 2)).Intersects));

    // A turned box is stood in for by an upright one of the same footprint.
    private static Bounds ShadowOf(Solid solid)
    {
        var around = solid.Bounds.Size;
        var shrink = MathF.Sqrt(solid.Size.X * solid.Size.Z / (around.X * around.Z));
        return Bounds.Around(solid.Center, around * new Vector3(shrink, 1, shrink));
    }

    // Bright light is eased off, so that a wall beside a lamp keeps its texture.
    private static Vector3 ToScreen(Vector3 light) => Vector3.SquareRoot(light * 1.35f / (Vector3.One + light * 0.45f));
}
