namespace Game.Classes;

// How the holder carries it: at the eye, or lowered while he sprints.
public sealed partial class Weapon
{
    private const float AimedFieldOfView = 48, ZoomRate = 60;
    private const float PullRate = 30, ReticleRate = 6, SprintFade = 0.35f;

    /// <summary>The clip of the sprint pose; a gun without one can be fired at a run.</summary>
    public string sprintAnimation { get; set; } = "";

    /// <summary>The sprint pose is on.</summary>
    public bool prevRun { get; private set; }

    public bool useScope { get; private set; }

    /// <summary>The fitted sight.</summary>
    public WeaponAttachment? scope { get; private set; }

    /// <summary>The sight's reticle, if it has one.</summary>
    public MeshRenderer? mat { get; private set; }

    /// <summary>How far the reticle has faded in.</summary>
    public float bt { get; private set; }

    private float HipFieldOfView => Holder.fieldOfView;

    public void OnScope(InputContext context) => useScope ^= context.Started;

    private void UpdateScope()
    {
        if (scope is not { additionalObjects: [var aimPoint, ..] } || item.viewModel is not { } model)
            return;

        // Limited, or the model would overshoot in a slow frame.
        var pull = Maths.Clamp01(PullRate * Node.Time.Delta);
        if (useScope && !prevRun && !isReloading)
        {
            item.canSway = false;
            model.LocalPosition -= ToEye(aimPoint) * pull;
            Zoom(AimedFieldOfView, reticle: 1);
        }
        else if (!item.canSway)
        {
            model.LocalPosition *= 1 - pull;
            Zoom(HipFieldOfView, reticle: 0);

            // The reticle is gone a moment before the zoom is, which would otherwise stay a little in.
            item.canSway =
                Eye.FieldOfView == HipFieldOfView && (mat is null ? model.LocalPosition.LengthSquared() < 1e-10f : bt == 0);
        }
    }

    // Not by way of world positions: high above the origin they are too coarse, and the sight would tremble.
    private Vector3 ToEye(Entity part)
    {
        var point = Vector3.Zero;
        for (var frame = part; frame is not null && frame != Eye.Entity; frame = frame.Parent)
            point = frame.LocalPosition + frame.LocalRotation * (point * frame.LocalScale);
        return point;
    }

    private void Zoom(float fieldOfView, float reticle)
    {
        Eye.FieldOfView = Maths.MoveTowards(Eye.FieldOfView, fieldOfView, ZoomRate * Node.Time.Delta);
        bt = Maths.MoveTowards(bt, reticle, ReticleRate * Node.Time.Delta);
        mat?.Tint = Color.Grey(bt, bt);
    }

    private void UpdateSprint()
    {
        var sprinting = Holder.fps is { m_IsWalking: false } legs && legs.moveDir != Vector2.Zero;
        if (sprintAnimation == "" || isReloading || sprinting == prevRun)
            return;

        prevRun = sprinting;
        useScope &= !sprinting;
        if (sprinting)
            anim?.CrossFade(sprintAnimation, SprintFade);
        else if (shootAnims is [var rest, ..])
            anim?.CrossFade(rest.Name, SprintFade);
    }
}
