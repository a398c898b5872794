namespace QUIB.GameLogic;

/// <summary>On the server: where a player has said he stood over the last moments.</summary>
public sealed class PositionTrail : Component, IUpdate
{
    // What another player's screen shows of him is this much older, on a slow line that has lost a packet.
    private const float Span = 1.5f;

    // Nearer to each other than this, two places on his way are tried as one: a body is wider.
    private const float Stride = 0.5f;

    private readonly Queue<(float Time, Vector3 Place)> steps = [];
    private Vector3? last;

    private PlayerController Player => field ??= Entity.Require<PlayerController>();

    /// <summary>How many times his way has been broken off by a move at a stroke.</summary>
    public int Breaks { get; private set; }

    public void Update()
    {
        var report = Player.ReportedPosition;
        if (report != last)
            steps.Enqueue((Time.Now, report));
        last = report;
        while (steps.TryPeek(out var oldest) && oldest.Time < Time.Now - Span)
            steps.Dequeue();
    }

    /// <summary>He has been moved at a stroke, and is no longer anywhere on his way here.</summary>
    public void Clear()
    {
        Breaks++;
        steps.Clear();
        last = null;
    }

    /// <summary>How near to that point he has come in that time.</summary>
    public float ClosestTo(Vector3 point)
    {
        var closest = Player.ReportedPosition.DistanceTo(point);
        foreach (var (_, place) in steps)
            closest = Math.Min(closest, place.DistanceTo(point));
        return closest;
    }

    /// <summary>
    /// Fills the span with places along his way in that time, the last that he reported first, spread so evenly that no
    /// stretch of it is left out, and returns how many.
    /// </summary>
    public int Sample(Span<Vector3> places)
    {
        var now = Player.ReportedPosition;
        var (length, previous) = (0f, (Vector3?)null);
        foreach (var (_, place) in steps)
        {
            length += previous?.DistanceTo(place) ?? 0;
            previous = place;
        }

        length += previous?.DistanceTo(now) ?? 0;
        var stride = MathF.Max(Stride, length / (places.Length - 1));
        var count = 0;
        foreach (var (_, place) in steps)
        {
            if (count == 0 || (place.DistanceTo(places[count - 1]) >= stride && count < places.Length - 1))
                places[count++] = place;
        }

        if (count > 0 && places[count - 1].DistanceTo(now) < stride)
            count--;
        places[count++] = now;
        places[..count].Reverse();
        return count;
    }
}
