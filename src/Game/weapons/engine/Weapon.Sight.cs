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

    private static readonly LayerMask walls = LayerMask.Of(Layers.Default);

    // Round a corner he may see no more than the head, or no more than the middle of the body.
    private static readonly Vector3[] bodyParts = [Vector3.Zero, Vector3.UnitY * 0.6f];

    /// <summary>
    /// Whether the target came within the ray's length of the holder's eye, and was not behind the facility's walls from it at
    /// every moment of the last that the server has seen of the two.
    /// </summary>
    private bool InSight(PlayerController target)
    {
        var eye = Holder.ReportedEye;
        if (target.Trail.ClosestTo(eye) > Range + ServerPace.BodySlack)
            return false;

        var across = Vector3.Cross(target.ReportedPosition - eye, Vector3.UnitY).Normalized * Lean;
        Vector3[] eyes = [eye, eye + across, eye - across];
        return target.Trail.Any(place =>
            Array.Exists(eyes, from => Array.Exists(bodyParts, part => !Walled(from, place + part))));
    }

    private bool Walled(Vector3 from, Vector3 to)
    {
        for (var met = 0; met < MostInTheWay; met++)
        {
            if (Node.Physics.CastLine(from, to, walls, triggers: false) is not { } hit)
                return false;
            if (hit.Entity.GetInParents<Masonry>() is not null)
                return true;
            from = hit.Point + (to - from).Normalized * Past;
        }

        return false;
    }
}
