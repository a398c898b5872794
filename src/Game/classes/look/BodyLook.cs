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

    protected override void Start()
    {
        animator = Entity.Require<Animator>();
        playerController = Entity.Parent?.Get<PlayerController>();
        animator.Posed += Bend;
    }

    protected override void OnDestroy() => animator?.Posed -= Bend;

    /// <summary>Runs each frame, once the animator has posed the body.</summary>
    protected abstract void Bend();
}
