using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Undervault.Engine.Physics.Bodies;

/// <summary>Carries one freely moving rigid body to the solver and back.</summary>
internal sealed class BodyMotion
{
    private const float FastestSpin = 25;

    // The solver lets things sink in by a centimetre, which would bury a card.
    private const float ThinnestHalf = 0.014f;

    private readonly Simulation simulation;
    private Vector3 centerOffset;
    private bool disturbed = true;
    private bool putBack;

    public BodyMotion(RigidBody body, Jitter2.Dynamics.RigidBody solver, Simulation simulation)
    {
        (Body, Solver, this.simulation) = (body, solver, simulation);
        solver.Tag = this;
        solver.EnableCcd = true;
        solver.DeactivationTime = TimeSpan.FromSeconds(0.5);
        solver.DeactivationThreshold = (0.5f, 0.1f);
        for (var above = body.Entity.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    public RigidBody Body { get; }
    public Jitter2.Dynamics.RigidBody Solver { get; }
    public List<ColliderEntry> Parts { get; } = [];
    public BodyMotion? HangsFrom { get; set; }

    /// <summary>The body that its whole ragdoll hangs from; itself if it hangs from none.</summary>
    public BodyMotion Trunk => HangsFrom?.Trunk ?? this;

    /// <summary>Where its centre of mass was before the step.</summary>
    public Vector3 LastCenter { get; set; }

    /// <summary>How many parents its entity has.</summary>
    public int Depth { get; }

    public bool IsAwake => disturbed || Solver.IsActive;

    /// <summary>Notes that the game has changed its pose, shape, speed or settings.</summary>
    public void Disturb() => disturbed = true;

    public void Wake() => disturbed |= !Solver.IsActive;

    public void Settle() => disturbed = false;

    public void Remove() => simulation.Remove(this);

    public Vector3 SpinFrom(Vector3 impulse, Vector3 at)
    {
        Send();
        var torque = Vector3.Cross(at - (Vector3)Solver.Position, impulse);
        return Body.FreezeRotation ? Vector3.Zero : JVector.Transform(torque, Solver.Data.InverseInertiaWorld);
    }

    /// <summary>Hands the solver whatever the game has changed.</summary>
    public void Send()
    {
        if (!disturbed || !Body.Position.AllFinite)
            return;

        disturbed = false;
        var (center, rotation) = (FindCenter(), Body.Entity.Rotation);
        var toLocal = Quaternion.Conjugate(rotation);
        centerOffset = toLocal * (center - Body.Position);
        foreach (var part in Parts)
        {
            var solid = part.Collider.Solid;
            part.Shape!.Local = solid with
            {
                HalfCore = Vector3.Max(solid.HalfCore, new(ThinnestHalf - solid.Radius)),
                Center = toLocal * (solid.Center - center),
                Rotation = toLocal * solid.Rotation,
            };
        }

        var inertia = Body.Inertia ?? FindInertia();
        Solver.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Body.Mass);
        Solver.AllowedMotion = Body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        (Solver.Position, Solver.Orientation) = (center, rotation);
        (Solver.Velocity, Solver.AngularVelocity) = (Body.Velocity, Body.AngularVelocity.ClampLength(FastestSpin));
        (Solver.AffectedByGravity, Solver.Friction, Solver.Restitution) = (Body.UseGravity, Body.Friction, Body.Bounce);
        Solver.Damping = (LossPerStep(Body.Drag), LossPerStep(Body.AngularDrag));
        Solver.SetActivationState(true);
    }

    /// <summary>
    /// After a step whose numbers overflowed (a push or a pull beyond all measure), puts the body back where the step began, and
    /// at rest. Only the first time is logged: what threw it may go on doing so.
    /// </summary>
    public void KeepFinite()
    {
        var orientation = ((Quaternion)Solver.Orientation).LengthSquared();
        var speeds = (Vector3)Solver.Velocity + (Vector3)Solver.AngularVelocity;
        if (((Vector3)Solver.Position).AllFinite && speeds.AllFinite && float.IsFinite(orientation))
            return;

        if (!putBack)
            Body.Node.Log.Warning($"\"{Body.Entity.Name}\" was thrown beyond all measure, and is put back at rest where it was.");
        putBack = true;
        (Solver.Position, Solver.Orientation) = (LastCenter, Body.Entity.Rotation);
        (Solver.Velocity, Solver.AngularVelocity) = (JVector.Zero, JVector.Zero);
    }

    /// <summary>Puts the entity where the solver has moved the body.</summary>
    public void Fetch()
    {
        var entity = Body.Entity;
        Quaternion rotation = Solver.Orientation;
        (entity.Position, entity.Rotation) = ((Vector3)Solver.Position - rotation * centerOffset, rotation);
        Body.TakeSpeeds(Solver.Velocity, Solver.AngularVelocity);

        // Only a pose that has been read reports its next move.
        _ = entity.Position;
    }

    private float LossPerStep(float drag) => Maths.Clamp01(drag * Body.Node.Time.FixedDelta);

    private Vector3 FindCenter()
    {
        if (Body.CenterOfMass is not null || Parts.Count == 0)
            return Body.Entity.ToWorldPoint(Body.CenterOfMass ?? Vector3.Zero);

        var sum = Vector3.Zero;
        foreach (var part in Parts)
            sum += part.Collider.Solid.Center - Body.Position;
        return Body.Position + sum / Parts.Count;
    }

    // That of a box around all parts. Tiny or thin things count as thicker, or they would never stop trembling.
    private Vector3 FindInertia()
    {
        var bounds = Bounds.Around(Vector3.Zero, new(0.15f));
        foreach (var part in Parts)
            bounds = bounds.Including(part.Shape!.Local.Bounds);
        var squares = bounds.Size * bounds.Size;
        return (new Vector3(Vector3.Sum(squares)) - squares) * Body.Mass / 12;
    }
}
