namespace QUIB.GameLogic;

/// <summary>A part of a body model that bends the animated pose after its player's view.</summary>
public abstract class BodyLook : Component, IUpdate
{
    private const float Eagerness = 8;

    /// <summary>The player's head pitch, smoothed; positive is down.</summary>
    public float lookUpX { get; private set; }

    protected Animator animator { get; private set; } = null!;
    protected PlayerController? playerController { get; private set; }

    public virtual void Update()
    {
        if (playerController is not null)
            lookUpX = Maths.Lerp(lookUpX, Maths.DeltaAngle(0, playerController.cameraXRotation), Eagerness * Time.Delta);
    }

    protected sealed override void Start()
    {
        // A corpse has no animator, and nobody looks at the bodies of a server without a player.
        if (Entity.Get<Animator>() is not { } found || Network is { IsServer: true, IsClient: false })
        {
            DestroyNow();
            return;
        }

        animator = found;
        playerController = Entity.Parent?.Get<PlayerController>();
        animator.Posed += Bend;
        FindBones();
    }

    protected override void OnDestroy() => animator?.Posed -= Bend;

    protected abstract void FindBones();

    /// <summary>Runs each frame, once the animator has posed the body.</summary>
    protected abstract void Bend();
}
