namespace Undervault.Engine.Physics.Bodies;

/// <summary>
/// Ties its entity's rigid body, at the entity's origin, to another body; the two no longer collide.
/// The limits are degrees from the pose in which the joint was enabled, so a ragdoll may be posed after it has joined the scene.
/// </summary>
public sealed class RagdollJoint : Component
{
    /// <summary>The body that it hangs from; null for the nearest one above it.</summary>
    public RigidBody? Connected { get; init; }

    /// <summary>In the entity's own space: the direction of the limb, or the pin of a hinge.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the axis may lean; 0 makes a hinge, such as a knee.</summary>
    public float Swing { get; init; } = 40;

    /// <summary>How far it may turn about the axis, in the sense of <c>Quaternion.AboutAxis</c>.</summary>
    public (float Min, float Max) Twist { get; init; } = (-20, 20);

    internal RigidBody? Trunk { get; private set; }

    /// <summary>The limb's rotation at rest, as the trunk sees it.</summary>
    internal Quaternion Rest { get; private set; }

    protected override void OnEnable()
    {
        Trunk = Connected ?? Entity.Parent?.GetInParents<RigidBody>();
        if (Trunk is null)
            return;

        Rest = Quaternion.Inverse(Trunk.Entity.Rotation) * Entity.Rotation;
        Physics.Simulation.Joints.Add(this);
    }

    protected override void OnDisable() => Physics.Simulation.Joints.Remove(this);
}
