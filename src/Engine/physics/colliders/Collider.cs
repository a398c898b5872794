using Undervault.Engine.Physics.Bodies;
using Undervault.Engine.Physics.Triggers;

namespace Undervault.Engine.Physics.Colliders;

/// <summary>A shape that casts hit and bodies bump into. It follows its entity's pose and scale.</summary>
public abstract class Collider : Component
{
    private Solid solid;
    private bool solidIsStale = true;

    /// <summary>In the entity's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Lets everything pass, and tells each <see cref="ITriggerListener"/> what is inside.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Makes a trigger one that only casts and overlaps find. It then costs nothing to move: right for hit boxes.
    /// </summary>
    public bool CastOnly { get; set => Reshape(ref field, value); }

    /// <summary>In world space; <see cref="Bounds.Empty"/> while it is switched off, so that it overlaps nothing.</summary>
    public Bounds Bounds => IsActive || Home is null ? Solid.Bounds : Bounds.Empty;

    /// <summary>The rigid body that it is a part of: the nearest one on its entity or above it.</summary>
    public RigidBody? Body => Entity.GetInParents<RigidBody>() is { IsActive: true } body ? body : null;

    internal ColliderEntry? Entry { get; private set; }

    internal ref readonly Solid Solid
    {
        get
        {
            if (solidIsStale)
            {
                var measured = Measure(Vector3.Abs(Entity.Scale));
                solid = measured with { Center = Entity.ToWorldPoint(Center), Rotation = Entity.Rotation };
                solidIsStale = false;
            }

            return ref solid;
        }
    }

    /// <summary>The nearest point on it or in it.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Solid.GapTo(Capsule.Sphere(point, 0)) is { Distance: > 0 } gap ? gap.Point : point;

    public bool Contains(Vector3 point) => IsActive && Solid.Contains(point);

    public bool Overlaps(Collider other) => IsActive && other.IsActive && Solid.Overlaps(other.Solid);

    internal override bool HearsMoves => true;

    internal override void OnMoved()
    {
        solidIsStale = true;
        Entry?.MarkStale();
    }

    protected override void OnEnable() => Entry = Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Entry?.Remove();
        Entry = null;
    }

    /// <summary>Its measures at a scale, around the origin.</summary>
    private protected abstract Solid Measure(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        OnMoved();
    }
}
