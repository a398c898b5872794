namespace QUIB.GameLogic;

/// <summary>On the server: where a player has stood over the last moments, as this machine saw him.</summary>
public sealed class PositionTrail : Component, IUpdate
{
    // What another player's screen shows of him is this much older, on a slow line that has lost a packet.
    private const float Span = 1.5f;

    private readonly Queue<(float Time, Vector3 Place)> steps = [];

    public void Update()
    {
        steps.Enqueue((Time.Now, Position));
        while (steps.Peek().Time < Time.Now - Span)
            steps.Dequeue();
    }

    /// <summary>He has been moved at a stroke, and is no longer anywhere on his way here.</summary>
    public void Clear() => steps.Clear();

    /// <summary>How near to that point he has come in that time.</summary>
    public float ClosestTo(Vector3 point)
    {
        var closest = Position.DistanceTo(point);
        foreach (var (_, place) in steps)
            closest = Math.Min(closest, place.DistanceTo(point));
        return closest;
    }
}
