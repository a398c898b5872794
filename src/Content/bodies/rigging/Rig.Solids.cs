namespace Undervault.Content.Bodies.Rigging;

// The solid parts: hit boxes on a living body, a ragdoll on a dead one.
public partial class Rig
{
    public const float HeadHit = 2.5f, BodyHit = 1, LimbHit = 0.7f;

    private readonly List<Action<Entity[]>> solids = [];

    /// <summary>
    /// A limb from a bone to a point. It hangs from the solid above it by a socket, or by a hinge with these limits.
    /// </summary>
    public void Limb(Bone bone, Xyz to, float radius, float swing = 70, (float Min, float Max)? hinge = null) =>
        solids.Add(grown =>
    {
        var run = to - bone.At;
        var shape = new CapsuleCollider { Radius = radius, Height = run.Length() + radius * 1.5f, Along = CapsuleAxis.Z };
        var joint = hinge is { } limits
            ? new RagdollJoint { Axis = Vector3.UnitX, Swing = 0, Twist = limits }
            : new RagdollJoint { Axis = run.Normalized, Swing = swing, Twist = (-35, 35) };
        Attach(grown[bone], shape, run / 2, Quaternion.LookAlong(run), LimbHit, mass: 5, joint);
    });

    /// <summary>A block of trunk or head. The root bone's is what the rest of the ragdoll hangs from.</summary>
    public void Block(Bone bone, Xyz centre, Xyz size, float hit = BodyHit, float swing = 25) => solids.Add(grown =>
        Attach(grown[bone], new BoxCollider { Size = size }, centre - bone.At, Quaternion.Identity, hit,
            mass: hit > BodyHit ? 5 : 14,
            bone.Parent is null ? null : new RagdollJoint { Swing = swing }));

    /// <summary>A block that nothing holds once the body is dead.</summary>
    public void Loose(Bone bone, Xyz size) => solids.Add(grown =>
        Attach(grown[bone], new BoxCollider { Size = size }, default, Quaternion.Identity, LimbHit, mass: 6, joint: null));

    /// <summary>Where the dead see from.</summary>
    public void Eye(Bone head, Xyz at) => solids.Add(grown => grown[head].Add(new Entity("DeathCam").At(at - head.At)));

    private static void Attach(Entity bone, Collider shape, Vector3 at, Quaternion turn, float hit,
        float mass, RagdollJoint? joint)
    {
        bone.With(new RigidBody { Mass = mass, AngularDrag = 2, Friction = 0.8f }, new Entity(bone.Name + " solid")
        {
            LocalPosition = at,
            LocalRotation = turn,
        }.With(shape, new HitBox { multiplier = hit }));
        if (joint is not null)
            bone.Add(joint);
    }
}
