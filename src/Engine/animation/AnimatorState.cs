namespace Undervault.Engine.Animation;

/// <summary>
/// Something an <see cref="AnimatorLayer"/> can be doing: one clip, or clips laid out on a plane of two parameters,
/// blended by nearness and kept in step.
/// </summary>
public sealed class AnimatorState(string across, string along, params (float X, float Y, Clip Clip)[] points)
{
    public AnimatorState(Clip clip) : this("", "", (0, 0, clip)) { }

    /// <summary>It plays only while this holds.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>It plays only when this trigger is set, once through.</summary>
    public string? Trigger { get; init; }

    /// <summary>Once triggered it keeps its last pose until another state is triggered.</summary>
    public bool Stays { get; init; }

    /// <summary>The seconds it takes to blend in, and for its layer to let go of it.</summary>
    public float Fade { get; init; } = 0.2f;

    internal (float X, float Y, Clip Clip)[] Points => points;

    internal Vector2 PlaceOf(Animator animator) =>
        points.Length == 1 ? default : new(animator.GetFloat(across), animator.GetFloat(along));

    /// <summary>Each clip's share falls off linearly on the way to each of the others; the shares add up to 1.</summary>
    internal void Share(Vector2 place, Span<float> shares)
    {
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (own, share) = (new Vector2(points[i].X, points[i].Y), 1f);
            for (var j = 0; j < points.Length && share > 0; j++)
            {
                var toOther = new Vector2(points[j].X, points[j].Y) - own;
                if (j != i)
                    share = Math.Min(share, 1 - Vector2.Dot(place - own, toOther) / toOther.LengthSquared());
            }

            // A share too small to see is not worth sampling.
            total += shares[i] = Math.Max(share - 0.02f, 0);
        }

        foreach (ref var share in shares)
            share /= total;
    }
}
