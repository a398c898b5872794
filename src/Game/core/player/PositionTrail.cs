namespace QUIB.GameLogic;

/// <summary>On the server: where a player has said he stood over the last moments.</summary>
public sealed class PositionTrail : Component, IUpdate
{
    // What another player's screen shows of him is this much older, on a slow line that has lost a packet.
    private const float Span = 1.5f;

    private readonly Queue<(float Time, Vector3 Place)> steps = [];
    private Vector3? last;

    private PlayerController Player => field ??= Entity.Require<PlayerController>();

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

    /// <summary>Whether any place of his in that time, the last he reported first, passes the test.</summary>
    public bool Any(Func<Vector3, bool> test)
    {
        if (test(Player.ReportedPosition))
            return true;
        foreach (var (_, place) in steps)
        {
            if (test(place))
                return true;
        }

        return false;
    }
}
