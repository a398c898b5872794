/*
 * Runs the rigid bodies through a Jitter world and brings the results back to their entities.
 * Changes in the collider index attach shapes to bodies or withdraw outdated ones; a step then
 * sends what the game has changed, introduces nearby obstacles, ties joints, lets the solver move
 * everything and fetches the poses. A collider entry tells its own state: without a Shape the
 * solver does not know it, with only a Shape it is a static obstacle, and with a Motion too it is
 * part of a body.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Undervault.Engine.Physics.Bodies;

/// <summary>
/// Moves the rigid bodies. The solver is told only of the colliders that a moving body comes near,
/// so a big world loads at once and one at rest costs nothing.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private readonly PhysicsWorld physics;
    private readonly List<BodyMotion> bodies = [];
    private readonly List<BodyMotion> moving = [];
    private readonly List<ColliderEntry> nearby = [];
    private readonly List<(RigidBody Body, Collision Collision)> collisions = [];
    private readonly List<RayHit> crossed = [];
    private World? world;
    private bool fetching;

    public Simulation(PhysicsWorld physics)
    {
        this.physics = physics;
        physics.Colliders.Changed += OnColliderChanged;
    }

    public JointLinks Joints { get; } = new();

    /// <summary>
    /// Made when the first body is added, so a node without bodies never has one.
    /// </summary>
    private World World => world ??= new World
    {
        BroadPhaseFilter = this,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (8, 2),
        CcdVelocityThreshold = 1,
    };

    public BodyMotion Add(RigidBody body)
    {
        var motion = new BodyMotion(body, World.CreateRigidBody(), this);
        motion.Solver.BeginCollide += contact => NoteCollision(motion, contact);

        // Parents come first, since placing one shifts its children.
        bodies.Insert(bodies.FindLastIndex(other => other.Depth <= motion.Depth) + 1, motion);
        return motion;
    }

    public void Remove(BodyMotion motion)
    {
        // Joints go first, while the solver body that their constraints hold on to still exists.
        // They return to the waiting list.
        Joints.Release(motion);
        // Withdraw takes the entry out of Parts, which is what ends this loop.
        while (motion.Parts.Count > 0)
            Withdraw(motion.Parts[^1]);
        bodies.Remove(motion);
        World.Remove(motion.Solver);
    }

    public void WakeAll() => bodies.ForEach(static body => body.Disturb());

    public void Step(float deltaTime)
    {
        // Must come before the test for awake bodies, because a changed collider may wake one.
        physics.Colliders.Refresh();
        if (!bodies.Exists(static body => body.IsAwake))
            return;

        foreach (var body in bodies)
        {
            if (!body.IsAwake)
                continue;
            body.Send();
            // Read after Send, which may have teleported the body. An older centre would make
            // KeepOutOfWalls treat the teleport as a flight and stop it at the first wall.
            body.LastCenter = body.Solver.Position;
            IntroduceSurroundings(body, deltaTime);
        }

        Joints.TieWaiting(World);
        World.Gravity = physics.Gravity;
        // On a single thread, so NoteCollision can add to a plain list without a lock.
        World.Step(deltaTime, multiThread: false);
        FetchPoses();

        // Listeners are called only once all poses are back. One of them may disable a body or
        // collider that a later collision names, hence the test for each.
        foreach (var (body, collision) in collisions)
        {
            if (body.IsActive && collision.Other.IsActive)
                body.Report(collision);
        }

        collisions.Clear();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // In a ragdoll whose two thighs hang from the pelvis, a thigh passes through the pelvis
        // but collides with the other thigh. A body outside any ragdoll is its own Trunk, so its
        // pairs are left to Collide.
        var (a, b) = (((SolverShape)proxyA).Entry, ((SolverShape)proxyB).Entry);

        // The limbs of one ragdoll keep out of each other even on a layer that passes through itself.
        return a.Motion is { } first && b.Motion is { } second && first.Trunk == second.Trunk
            ? first.HangsFrom != second && second.HangsFrom != first
            : physics.Collide(a.Collider, b.Collider);
    }

    public void Dispose() => world?.Dispose();

    private void FetchPoses()
    {
        moving.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsAwake)
                continue;
            // Comes before the wall check, which needs a finite position to cast towards.
            body.KeepFinite();
            KeepOutOfWalls(body);
        }

        // A second pass, so that the wall checks above all see the world as it was before any
        // entity moved.
        foreach (var body in bodies)
        {
            if (!body.IsAwake)
                continue;
            body.Fetch();
            moving.Add(body);
        }

        // These moves are the solver's own, and must not come back to it as teleports.
        fetching = true;
        physics.Colliders.Refresh();
        fetching = false;
        // Moving an entity marks its body as disturbed through OnMoved. Left so, the body would
        // count as awake for good and be sent again each step.
        moving.ForEach(static body => body.Settle());
    }

    // The solver may let something thin and spinning slip into a wall, but its middle is never allowed to.
    private void KeepOutOfWalls(BodyMotion body)
    {
        var way = new Ray(body.LastCenter, (Vector3)body.Solver.Position - body.LastCenter);
        foreach (var hit in physics.CastRayAll(way, way.Direction.Length(), LayerMask.All, crossed, triggers: false))
        {
            // Other moving bodies are left to the solver, and the first part's layer and ignored
            // pairs speak for the whole body.
            if (hit.Collider.Entry!.Motion is not null || body.Parts is not [var part, ..]
                || !physics.Collide(part.Collider, hit.Collider))
                continue;
            // The centre goes a centimetre in front of the nearest wall: one at x = 2 that faces
            // -X leaves it at x = 1.99.
            body.Solver.Position = hit.Point + hit.Normal * 0.01f;
            body.Solver.Velocity = ((Vector3)body.Solver.Velocity).AlongPlane(hit.Normal);
            return;
        }
    }

    /// <summary>
    /// At 10 m/s and a step of 0.02 s, the reach is 0.3 + 2 * 0.02 * 10 = 0.7 m around each part.
    /// </summary>
    private void IntroduceSurroundings(BodyMotion body, float deltaTime)
    {
        // A blow within the step may send it off faster than it is now.
        var reach = 0.3f + 2 * deltaTime * body.Body.Velocity.Length();
        foreach (var part in body.Parts)
        {
            physics.Colliders.Collect(new(part.Bounds.Grown(reach)), LayerMask.All, triggers: false, nearby);
            foreach (var entry in nearby)
            {
                // An entry with a Shape is already known, as an obstacle introduced earlier or as
                // part of a body.
                if (entry.Shape is not null || !physics.Collide(part.Collider, entry.Collider))
                    continue;
                // The static body itself is placed at the solid's centre, so the shape's own
                // centre must be zero or the offset would count twice.
                entry.Shape = new(entry) { Local = entry.Collider.Solid with { Center = default } };
                var obstacle = World.CreateRigidBody();
                (obstacle.MotionType, obstacle.Position, obstacle.Friction) = (MotionType.Static, entry.Collider.Solid.Center, 0);
                obstacle.AddShape(entry.Shape, MassInertiaUpdateMode.Preserve);
            }
        }
    }

    /// <summary>
    /// A collider that stays with its body keeps its shape, and Disturb has Send measure it afresh.
    /// One that changes owner is withdrawn first and then attached to the new body.
    /// </summary>
    private void OnColliderChanged(ColliderEntry entry)
    {
        var owner = entry.IsVisitor ? entry.Collider.Body?.Motion : null;

        // A moved obstacle is forgotten, and introduced anew when a body next comes near it.
        if (owner is null || owner != entry.Motion)
            Withdraw(entry);
        if (owner is null)
            return;

        if (entry.Motion is null)
        {
            (entry.Motion, entry.Shape) = (owner, new(entry));
            owner.Parts.Add(entry);
            // Mass and inertia are set by Send, so adding a shape must leave them alone.
            owner.Solver.AddShape(entry.Shape, MassInertiaUpdateMode.Preserve);
        }

        if (!fetching)
            owner.Disturb();
    }

    private void Withdraw(ColliderEntry entry)
    {
        if (entry.Shape is not { } shape)
            return;

        // Whatever rests on it must fall.
        foreach (var contact in shape.RigidBody.Contacts)
            ((contact.Body1 == shape.RigidBody ? contact.Body2 : contact.Body1).Tag as BodyMotion)?.Wake();

        // A part only leaves its body, which lives on; an obstacle's static body was made for this
        // one shape and goes with it.
        if (entry.Motion is { } owner)
        {
            owner.Solver.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            owner.Parts.Remove(entry);
            owner.Disturb();
        }
        else
            World.Remove(shape.RigidBody);
        (entry.Shape, entry.Motion) = (null, null);
    }

    private void NoteCollision(BodyMotion motion, Arbiter contact)
    {
        var isFirst = contact.Body1 == motion.Solver;
        var other = isFirst ? contact.Body2 : contact.Body1;
        if (!motion.Body.IsListenedTo || other.Shapes.Count == 0)
            return;

        ref var touch = ref contact.Handle.Data.Contact0;
        var collider = ((SolverShape)other.Shapes[0]).Entry.Collider;
        // Fetch has not run yet, so these are the speeds from before the solver's step, not those
        // after the bounce. A collider without a body counts as standing still.
        var speed = motion.Body.Velocity.DistanceTo(collider.Body?.Velocity ?? Vector3.Zero);
        var point = contact.Body1.Position + touch.RelativePosition1;
        // The solver's normal runs from its first body to its second, so it is turned round when
        // this body is the first.
        collisions.Add((motion.Body, new(collider, point, isFirst ? -touch.Normal : touch.Normal, speed)));
    }
}
