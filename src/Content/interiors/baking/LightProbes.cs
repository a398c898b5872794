/*
 * Samples RoomLight once, in the constructor, at evenly spaced points of the room, and afterwards
 * answers LightAt by blending the eight probes around a point. Colours are blended together with
 * their weights and divided by the summed weight at the end, so probes in rock drop out.
 */
namespace Undervault.Content.Interiors.Baking;

/// <summary>A room's light on a coarse grid, for whatever moves through it.</summary>
internal sealed class LightProbes
{
    private readonly Bounds bounds;
    private readonly Vector3 last, ambient;

    // Probes in the rock have a weight (w) of 0, so that they do not darken what stands by a wall.
    private readonly Vector4[,,] probes;

    public LightProbes(RoomPlan plan)
    {
        var light = new RoomLight(plan);
        bounds = plan.Bounds.Grown(-0.3f);
        ambient = Vector3.SquareRoot(plan.Palette.Ambient.Rgb * 4);
        // Holds the highest index on each axis, not the count. It is at least 1, so that every
        // cell has a probe on both sides.
        last = Vector3.Max(Vector3.Round(bounds.Size / (plan.Palette.Detail * 1.6f)), Vector3.One);
        probes = new Vector4[(int)last.X + 1, (int)last.Y + 1, (int)last.Z + 1];
        for (var x = 0; x <= last.X; x++)
        {
            for (var y = 0; y <= last.Y; y++)
            {
                for (var z = 0; z <= last.Z; z++)
                {
                    var point = bounds.Min + bounds.Size * new Vector3(x, y, z) / last;
                    if (plan.IsAir(point))
                        probes[x, y, z] = new Vector4(Vector3.Min(light.At(point, default, onProp: true), new(1.05f)), 1);
                }
            }
        }
    }

    public Color LightAt(Vector3 point)
    {
        // Staying just below the last index keeps x + 1, y + 1 and z + 1 inside the array; points
        // outside the grid get the light at its edge.
        var place = Vector3.Clamp((point - bounds.Min) / bounds.Size * last, Vector3.Zero, last - new Vector3(0.001f));
        var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
        Vector4 Row(int up, int on) => Vector4.Lerp(probes[x, y + up, z + on], probes[x + 1, y + up, z + on], place.X - x);
        Vector4 Layer(int up) => Vector4.Lerp(Row(up, 0), Row(up, 1), place.Z - z);

        // The tiny ambient share decides the result only where all eight probes are rock, and
        // prevents a division by zero there.
        var sum = Vector4.Lerp(Layer(0), Layer(1), place.Y - y) + new Vector4(ambient, 1) * 1e-4f;
        return Color.From(sum.AsVector3() / sum.W);
    }
}
