/*
 * Adapts Local, a solid in the solver body's space, to the solver's shape type; support points and
 * centre are answered in that space.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Undervault.Engine.Physics.Bodies;

/// <summary>A collider as the solver sees it, placed relative to the solver's body.</summary>
internal sealed class SolverShape(ColliderEntry entry) : RigidBodyShape
{
    public ColliderEntry Entry => entry;
    public Solid Local { get; set; } = new(Vector3.Zero, 0.01f);

    public override void SupportMap(in JVector direction, out JVector result) => Local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Local.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        // The body's pose goes on top of Local: for an unturned body at X 5, a Local centre at X 1
        // lands at 6.
        var bounds = (Local with { Center = (Vector3)position + turn * Local.Center, Rotation = turn * Local.Rotation }).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
