/*
 * Keeps a joint waiting until both its bodies have a Motion, then links it by creating solver
 * constraints. Simulation ties the waiting joints in each step that it runs, after the bodies have
 * sent their poses and before the solver moves them. Linking also sets the limb's HangsFrom, by
 * which the collision filter lets limb and trunk overlap.
 */
using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Undervault.Engine.Physics.Bodies;

/// <summary>The solver's constraints for every ragdoll joint whose two bodies are moving freely.</summary>
internal sealed class JointLinks
{
    private readonly List<RagdollJoint> waiting = [];
    private readonly Dictionary<RagdollJoint, Link> links = [];

    public void Add(RagdollJoint joint) => waiting.Add(joint);

    public void Remove(RagdollJoint joint)
    {
        waiting.Remove(joint);
        if (!links.Remove(joint, out var link))
            return;

        link.Limb.HangsFrom = null;
        // A sleeping limb would go on hanging in the air once its joint is gone.
        link.Limb.Wake();
        foreach (var constraint in link.Constraints)
            link.Limb.Solver.World.Remove(constraint);
    }

    /// <summary>Undoes the joints of a body that stops moving; they are tied again should it go on.</summary>
    public void Release(BodyMotion body)
    {
        // Remove takes entries out during the walk, which a .NET dictionary allows, and Add
        // touches only the waiting list.
        foreach (var (joint, link) in links)
        {
            if (link.Limb != body && link.Limb.HangsFrom != body)
                continue;
            Remove(joint);
            Add(joint);
        }
    }

    public void TieWaiting(World world)
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var joint = waiting[i];
            // A body has no Motion while it is disabled or kinematic; the joint then stays in the
            // list for a later step.
            if (joint.Entity.Get<RigidBody>()?.Motion is not { } limb || joint.Trunk?.Motion is not { } trunk)
                continue;

            limb.HangsFrom = trunk;
            links[joint] = new(limb, Tie(world, joint, limb.Solver, trunk.Solver));
            waiting.RemoveAt(i);
        }
    }

    private static Constraint[] Tie(World world, RagdollJoint joint, SolverBody limb, SolverBody trunk)
    {
        var socket = world.CreateConstraint<BallSocket>(trunk, limb);
        // Done while the limb has its real pose, since the anchor is kept in each body's own
        // space.
        socket.Initialize(joint.Position);

        // The solver counts its limits from the pose that it finds.
        var posed = limb.Orientation;
        // Turns the limb to its rest pose just while the limits are set. With the trunk turned by
        // 90 degrees and no rotation at rest, zero lies at 90, so a limb posed at 100 starts 10
        // degrees into its limits.
        limb.Orientation = Quaternion.Normalize((Quaternion)trunk.Orientation * joint.Rest);
        Constraint[] constraints = [socket, .. Limit(world, joint, limb, trunk)];
        limb.Orientation = posed;
        return constraints;
    }

    private static Constraint[] Limit(World world, RagdollJoint joint, SolverBody limb, SolverBody trunk)
    {
        var axis = (Quaternion)limb.Orientation * joint.Axis.Normalized;
        var twistLimit = AngularLimit.FromDegree(joint.Twist.Min, joint.Twist.Max);
        if (joint.Swing == 0)
        {
            var hinge = world.CreateConstraint<HingeAngle>(trunk, limb);
            hinge.Initialize(axis, twistLimit);
            return [hinge];
        }

        var cone = world.CreateConstraint<ConeLimit>(trunk, limb);
        cone.Initialize(axis, AngularLimit.FromDegree(0, joint.Swing));
        var twist = world.CreateConstraint<TwistAngle>(trunk, limb);
        twist.Initialize(axis, axis, twistLimit);
        return [cone, twist];
    }

    private sealed record Link(BodyMotion Limb, Constraint[] Constraints);
}
