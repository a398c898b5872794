namespace QUIB.GameLogic;

// How far he reaches: measured from where he is believed to stand, whatever he reaches for.
public sealed partial class Referee
{
    /// <summary>Whether that point lies within that reach of his body, from his feet up to his eye.</summary>
    public bool Reaches(Vector3 point, float reach)
    {
        var (feet, eye) = (Player.ReportedPosition, Player.ReportedEye);
        var body = eye - feet;
        var along = body.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - feet, body) / body.LengthSquared(), 0, 1) : 0;
        return (feet + along * body).DistanceTo(point) <= reach;
    }

    /// <summary>
    /// Whether the other stood within that reach of where he is believed to stand, now or at a moment that his screen may
    /// still show.
    /// </summary>
    public bool Reaches(PlayerController other, float reach) => other.Trail.ClosestTo(Player.ReportedPosition) <= reach;
}
