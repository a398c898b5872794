/*
 * Finds how far a ray gets before it meets a box. The constructor packs the boxes into groups with
 * one box per vector lane, and Free cuts the ray with the three pairs of planes of a whole group
 * at a time. Distances are shares of the ray's length, so a box 1 away on a ray of length 4 gives
 * 0.25.
 */
using System.Runtime.CompilerServices;

namespace Undervault.Content.Interiors.Baking;

/// <summary>Boxes laid out so that one ray is tested against several at once.</summary>
internal sealed class Occluders
{
    private readonly Group[] groups;

    public Occluders(IEnumerable<Bounds> boxes)
    {
        // Fills the unused lanes of the last group. Having no size, it is never hit, since enter
        // cannot be less than leave.
        var nowhere = new Bounds(new(1e6f), new(1e6f));
        groups = [.. boxes.Chunk(Vector<float>.Count).Select(chunk =>
        {
            Vector<float> Lanes(Func<Bounds, float> pick) =>
                new([.. chunk.Concat(Enumerable.Repeat(nowhere, Vector<float>.Count)).Select(pick)]);
            return new Group(Lanes(box => box.Min.X), Lanes(box => box.Min.Y), Lanes(box => box.Min.Z),
                Lanes(box => box.Max.X), Lanes(box => box.Max.Y), Lanes(box => box.Max.Z));
        })];
    }

    /// <summary>The share of a ray that is free, up to 1. A box around its start stops it at once, or is passed over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Free(Vector3 from, Vector3 ray, bool leavesBoxes)
    {
        // The small offset keeps a ray along an axis from dividing by zero; infinity times a
        // distance of zero would be NaN.
        var step = Vector3.One / (ray + new Vector3(1.3e-6f));
        var nearest = Vector<float>.One;
        Vector<float> x = new(from.X), y = new(from.Y), z = new(from.Z);
        foreach (ref readonly var group in groups.AsSpan())
        {
            Vector<float> x0 = (group.MinX - x) * step.X, y0 = (group.MinY - y) * step.Y, z0 = (group.MinZ - z) * step.Z;
            Vector<float> x1 = (group.MaxX - x) * step.X, y1 = (group.MaxY - y) * step.Y, z1 = (group.MaxZ - z) * step.Z;
            var enter = Vector.MaxNative(Vector.MaxNative(Vector.MinNative(x0, x1), Vector.MinNative(y0, y1)),
                Vector.MinNative(z0, z1));
            var leave = Vector.MinNative(Vector.MinNative(Vector.MaxNative(x0, x1), Vector.MaxNative(y0, y1)),
                Vector.MaxNative(z0, z1));
            // A box around the start has a negative enter and a positive leave, so the choice
            // between them decides whether it counts.
            var hit = Vector.LessThan(enter, leave) & Vector.GreaterThan(leavesBoxes ? enter : leave, Vector<float>.Zero);
            nearest = Vector.ConditionalSelect(hit, Vector.MinNative(nearest, enter), nearest);
        }

        var free = 1f;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            free = float.MinNative(free, nearest[lane]);
        // A box around the start that counts has left a negative share, which becomes 0 here.
        return float.MaxNative(free, 0);
    }

    private readonly record struct Group(
        Vector<float> MinX, Vector<float> MinY, Vector<float> MinZ, Vector<float> MaxX, Vector<float> MaxY, Vector<float> MaxZ);
}
