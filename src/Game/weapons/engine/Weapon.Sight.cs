namespace Game.Classes;

// On the server: a reported hit counts only where the holder's screen can have shown him the body.
public sealed partial class Weapon
{
    // Doors, crates and bodies that a line may pass before the wall behind them; past so many it is taken as open.
    private const int MostInTheWay = 8;

    // A step past what a line has met, into it, so that the next cast leaves it out.
    private const float Past = 0.05f;

    // How far he may have stepped out since his last report, to either side of the line of fire.
    private const float Lean = 0.6f;

    // Places on each one's way that are tried: enough to follow a run, few enough that a refused hit stays cheap.
    private const int Samples = 8;

    // For so long after a line to a body was found open, the trails of both still hold the places that it joined, and a burst
    // at him needs no further look at the walls.
    private const float StillSeen = 0.5f;

    private static readonly LayerMask walls = LayerMask.Of(Layers.Default);

    // Round a corner he may see no more than the head, or no more than the middle of the body.
    private static readonly Vector3 head = Vector3.UnitY * 0.6f;

    private (PlayerController Target, int Breaks, float At)? lastSeen;

    /// <summary>
    /// Whether the target came within the ray's length of the holder's eye, and was not behind the facility's walls from it at
    /// every moment of the last that the server has seen of the two.
    /// </summary>
    private bool InSight(PlayerController target)
    {
        var eye = Holder.ReportedEye;
        if (target.Trail.ClosestTo(eye) > Range + RefereeLimits.BodySlack)
            return false;

        var breaks = Holder.Trail.Breaks + target.Trail.Breaks;
        if (lastSeen is var (seen, seenBreaks, at) && seen == target && seenBreaks == breaks && Node.Time.Now - at < StillSeen)
            return true;
        if (!Unwalled(eye, target))
            return false;

        lastSeen = (target, breaks, Node.Time.Now);
        return true;
    }

    private bool Unwalled(Vector3 eye, PlayerController target)
    {
        // Nearly every hit is answered here, as both last said they stood.
        var body = target.ReportedPosition;
        if (Sees(eye, body, target))
            return true;

        // Since then he may have stepped out a little, or the hit may have come after he went back behind a corner, and his
        // screen shows the target where he was a while ago.
        Span<Vector3> eyes = stackalloc Vector3[Samples + 2];
        var seen = Holder.Trail.Sample(eyes[2..]) + 2;
        var (rise, across) = (eye - Holder.ReportedPosition, Vector3.Cross(body - eye, Vector3.UnitY).Normalized * Lean);
        (eyes[0], eyes[1], eyes[2]) = (eye, eye + across, eye - across);
        for (var i = 3; i < seen; i++)
            eyes[i] += rise;

        Span<Vector3> bodies = stackalloc Vector3[Samples];
        var shown = target.Trail.Sample(bodies);
        for (var from = 0; from < seen; from++)
        {
            // The lines from his last report to the target's were tried above.
            for (var to = from == 0 ? 1 : 0; to < shown; to++)
            {
                if (Sees(eyes[from], bodies[to], target))
                    return true;
            }
        }

        return false;
    }

    private bool Sees(Vector3 eye, Vector3 body, PlayerController target) =>
        !Walled(eye, body, target) || !Walled(eye, body + head, target);

    private bool Walled(Vector3 from, Vector3 to, PlayerController target)
    {
        for (var met = 0; met < MostInTheWay; met++)
        {
            if (Node.Physics.CastLine(from, to, walls, triggers: false) is not { } hit)
                return false;
            if (hit.Entity.GetInParents<Masonry>() is not null)
                return true;
            // A line that reaches his own body has found him.
            if (hit.Entity.GetInParents<PlayerController>() == target)
                return false;
            from = hit.Point + (to - from).Normalized * Past;
        }

        return false;
    }
}
