namespace Undervault.Engine.Physics.Queries;

/// <summary>The space that an aligned box sweeps on a straight way: a cheap first test for every search.</summary>
internal readonly struct Swath(Bounds start, Vector3 direction = default, float distance = 0)
{
    // A box at rest, or one that moves along an axis, must not divide by zero.
    private readonly Vector3 inverse =
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-12f)), direction);

    public bool Meets(Vector3 min, Vector3 max)
    {
        var (a, b) = ((min - start.Max) * inverse, (max - start.Min) * inverse);
        var entries = Vector3.MaxNative(Vector3.MinNative(a, b), Vector3.Zero);
        var exits = Vector3.MinNative(Vector3.MaxNative(a, b), new(distance));
        return Vector3.LessThanOrEqualAll(entries, exits)
            && Vector3.LessThanOrEqualAll(entries, Vector3.Shuffle(exits, 1, 2, 0))
            && Vector3.LessThanOrEqualAll(entries, Vector3.Shuffle(exits, 2, 0, 1));
    }
}
