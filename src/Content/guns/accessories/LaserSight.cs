/*
 * Draws a laser as two beams on one entity, a thin ray and a short, wide dot at its end. Build
 * puts the component and both beams together, and LateUpdate then moves their points in the
 * entity's own space, where the ray's first point stays at the origin.
 */
namespace Undervault.Content.Guns.Accessories;

/// <summary>Ends a laser's beam in a dot on the first wall in its way.</summary>
public sealed class LaserSight : Component, ILateUpdate
{
    private const float Reach = 40, DotSize = 0.07f;

    private static readonly Color Red = Color.Hex(0xFF2818);
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Default);

    private readonly Beam ray = new() { Points = [default, default], Width = 0.006f, Color = Red with { A = 0.55f } };
    private readonly Beam dot = new() { Points = [default, default], Width = DotSize, Color = Red, Material = Glows.Spark };

    /// <summary>
    /// Private, so that Build remains the way to get one: the beams work only if they are added to
    /// the same entity.
    /// </summary>
    private LaserSight() { }

    public static Entity Build()
    {
        var laser = new LaserSight();
        return new Entity("Laser").With(laser, laser.ray, laser.dot);
    }

    public void LateUpdate()
    {
        // A ray that is switched off costs no cast.
        if (!ray.Enabled)
            return;

        // With no wall in reach, the beam simply ends at 40 m.
        var distance = Physics.CastRay(new(Position, Entity.Forward), Reach, Walls)?.Distance ?? Reach;
        // The end stops 0.07 m short, so that the dot is not sunk in the wall: one 5 m away gives
        // 4.93. The dot is as long as it is wide, which makes it a square.
        var end = Entity.ToLocalPoint(Position + Entity.Forward * (distance - DotSize));
        (ray.Points[1], dot.Points[0], dot.Points[1]) =
            (end, end - Vector3.UnitX * DotSize / 2, end + Vector3.UnitX * DotSize / 2);
    }
}
