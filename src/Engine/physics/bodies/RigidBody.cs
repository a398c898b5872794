using Jitter2.LinearMath;

namespace Undervault.Engine.Physics.Bodies;

/// <summary>
/// Lets an entity fall, bounce and be pushed, with the solid colliders on it and below it as its shape.
/// Setting the entity's pose teleports it.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 spin;

    /// <summary>Raised after the physics step in which it began to touch something.</summary>
    public event Action<Collision>? Collided;

    public float Mass { get; set => Retune(ref field, MathF.Max(value, 0.001f)); } = 1;

    /// <summary>A kinematic body moves only with its entity. Others bump into it, and triggers notice it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Rejoin();
        }
    }

    public bool UseGravity { get; set => Retune(ref field, value); } = true;
    public bool FreezeRotation { get; set => Retune(ref field, value); }

    /// <summary>About the share of its speed that it loses in a second.</summary>
    public float Drag { get; set => Retune(ref field, value); }

    public float AngularDrag { get; set => Retune(ref field, value); } = 0.5f;
    public float Friction { get; set => Retune(ref field, value); } = 0.6f;

    /// <summary>From 0 to 1.</summary>
    public float Bounce { get; set => Retune(ref field, value); }

    /// <summary>About its own axes; null to have it worked out from the colliders.</summary>
    public Vector3? Inertia { get; set => Retune(ref field, value); }

    /// <summary>In the entity's own space; null for the middle of the colliders.</summary>
    public Vector3? CenterOfMass { get; set => Retune(ref field, value); }

    public Vector3 Velocity
    {
        get => velocity;
        set => Retune(ref velocity, value.AllFinite ? value : velocity);
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => Retune(ref spin, value.AllFinite ? value : spin);
    }

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsSleeping => Motion is { IsAwake: false };

    internal BodyMotion? Motion { get; private set; }

    public void WakeUp() => Motion?.Disturb();

    /// <summary>Pushes it for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDelta);

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>Kicks it at a point of the world, which also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 at)
    {
        AddImpulse(impulse);
        Physics.Colliders.Refresh();
        AngularVelocity += Motion?.SpinFrom(impulse, at) ?? Vector3.Zero;
    }

    /// <summary>
    /// Pushes it away from a point for one physics step, fading to nothing at the radius (0 for no fading).
    /// The push seems to come from <paramref name="lift"/> metres lower, and so throws it upwards.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, float lift = 0)
    {
        var nearest = Entity.GetInTree<Collider>()?.ClosestPoint(origin) ?? Position;
        var strength = radius > 0 ? Maths.Clamp01(1 - nearest.DistanceTo(origin) / radius) : 1;
        var away = (nearest == origin ? Position : nearest) - origin + Vector3.UnitY * lift;
        AddImpulse(away.Normalized * force * strength * Time.FixedDelta, nearest);
    }

    internal override bool HearsMoves => true;

    internal override void OnMoved() => Motion?.Disturb();

    protected override void OnEnable() => Rejoin();

    protected override void OnDisable() => Rejoin();

    internal void TakeSpeeds(JVector linear, JVector angular) => (velocity, spin) = (linear, angular);

    internal void Report(Collision collision) => Log.Guard(collision, Collided);

    internal bool IsListenedTo => Collided is not null;

    private void Retune<T>(ref T setting, T value)
    {
        setting = value;
        WakeUp();
    }

    private void Rejoin()
    {
        if (Home is null)
            return;

        Motion?.Remove();
        Motion = IsActive && !IsKinematic ? Physics.Simulation.Add(this) : null;
        foreach (var collider in Entity.AllInTree<Collider>())
            collider.OnMoved();
    }
}
