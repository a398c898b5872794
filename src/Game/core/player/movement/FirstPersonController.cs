/*
 * Each Update reads the input, turns the view, notices a landing or a drop, then builds one
 * velocity, m_MoveDir, and hands it to the capsule controller before Stride advances the steps. X
 * and Z of that velocity are made anew each frame, while Y carries over so that gravity can add
 * up. Start has to set up the look and the head bob before the first Update. With the class name
 * vzr079, Update ends after the view and the ground check.
 */
using Undervault.Engine.Physics;
using Undervault.Engine.Physics.Queries;

namespace QUIB.GameLogic;

/// <summary>Turns and moves the local player. It runs on his own copy only, and his class sets the speeds.</summary>
public sealed partial class FirstPersonController : Component, IUpdate
{
    /// <summary>Where the camera's holder stands on a human.</summary>
    public static readonly Vector3 EyePosition = new(0, 1.12f, 0);

    private const float PushPerSpeed = 0.1f;

    // He walks through corpses and lying items, so they must not turn his steps.
    private static readonly LayerMask Ground = LayerMask.All.Without(DeadBody.Layer, Layers.Items);

    public bool m_IsWalking = true;
    public float m_WalkSpeed = 4;
    public float m_RunSpeed = 7;
    public float m_JumpSpeed = 6;
    public float m_StickToGroundForce = 10;
    public float m_GravityMultiplier = 2;
    public readonly MouseLook m_MouseLook = new();
    public required Camera m_Camera;

    private CapsuleController m_CharacterController = null!;
    private PlayerController? ply;
    private Vector3 m_MoveDir;
    private bool m_Jump;
    /// <summary>
    /// Tells a jump from a step off a ledge: set at take-off, cleared on landing.
    /// </summary>
    private bool m_Jumping;
    private bool m_PreviouslyGrounded;

    private bool IsGrounded => m_CharacterController.IsGrounded;

    public void ButtonShift() => m_IsWalking = !m_IsWalking;

    /// <summary>
    /// A press in the air is dropped; one on the ground is kept until JumpOrFall uses it.
    /// </summary>
    public void ButtonSpace() => m_Jump |= IsGrounded;

    public void Update()
    {
        ReadInput();
        m_MouseLook.LookRotation(Entity, m_Camera.Entity);
        NoticeGround();
        if (ply?.className == "vzr079")
            return;

        var speed = InputController.movementLock.isLocked() ? 0 : m_IsWalking ? m_WalkSpeed : m_RunSpeed;
        // The slope's own Y is discarded, so heading straight up 30 degrees at speed 4 asks for
        // about 3.5 horizontally.
        m_MoveDir = (Heading() * speed) with { Y = m_MoveDir.Y };
        JumpOrFall();
        // While the capsule is off the velocity is dropped, or gravity would pile up until it is
        // switched on again.
        if (m_CharacterController.Enabled)
            m_CharacterController.Move(m_MoveDir * Time.Delta);
        else
            m_MoveDir = Vector3.Zero;
        Stride(speed);
    }

    protected override void OnCreate()
    {
        ply = Entity.Get<PlayerController>();
        m_AudioSource = Entity.Require<SoundSource>();
        m_CharacterController = Entity.Require<CapsuleController>();
        m_CharacterController.Hit += Push;
    }

    protected override void Start()
    {
        m_OriginalCameraPosition = m_Camera.Entity.LocalPosition;
        m_HeadBob = new(m_StepInterval);
        m_MouseLook.Init(Entity, m_Camera.Entity);
        gm = new GameInput();
        gm.Movement.SetCallbacks(this);
        gm.Movement.Enable();
    }

    protected override void OnEnable()
    {
        gm?.Movement.Enable();
        if (m_MouseLook.init)
            m_MouseLook.SetCursorLock(true);
    }

    protected override void OnDisable()
    {
        (moveDir, m_MoveDir, m_Jump) = (Vector2.Zero, Vector3.Zero, false);
        gm?.Disable();
        if (m_MouseLook.init)
            m_MouseLook.SetCursorLock(false);
    }

    /// <summary>
    /// Off a ledge, Y still holds the downward stick force of the last grounded frame, 10 by
    /// default, and is zeroed so that the fall begins from rest. After a jump it must stay, being
    /// the take-off speed.
    /// </summary>
    private void NoticeGround()
    {
        if (IsGrounded && !m_PreviouslyGrounded)
        {
            m_JumpBob.Begin();
            (m_MoveDir.Y, m_Jumping) = (0, false);
            PlayFootstep();
        }
        else if (!IsGrounded && m_PreviouslyGrounded && !m_Jumping)
            m_MoveDir.Y = 0;

        m_PreviouslyGrounded = IsGrounded;
    }

    /// <summary>Where the input points along the ground; of length 1 however slight the input is.</summary>
    private Vector3 Heading()
    {
        var wanted = Entity.Forward * moveDir.Y + Entity.Right * moveDir.X;
        var ground = Physics.CastSphere(
            new(Position, -Vector3.UnitY), m_CharacterController.Radius,
                m_CharacterController.Height / 2, Ground, triggers: false);
        return wanted.AlongPlane(ground?.Normal ?? Vector3.Zero).Normalized;
    }

    private void JumpOrFall()
    {
        if (!IsGrounded)
        {
            // A ceiling takes away only upward speed; a fall goes on unchanged.
            if (m_CharacterController.LastBlocked.HasFlag(Blocked.Above))
                m_MoveDir.Y = Math.Min(m_MoveDir.Y, 0);
            m_MoveDir += Physics.Gravity * m_GravityMultiplier * Time.Delta;
        }
        else if (m_Jump)
        {
            (m_MoveDir.Y, m_Jump, m_Jumping) = (m_JumpSpeed, false, true);
            ply?.currentClass?.OnJump(unPressed: true);
        }
        else
            m_MoveDir.Y = -m_StickToGroundForce;
    }

    private void Push(RayHit hit)
    {
        // Contact from below alone gives no push, so standing on a loose body does not shove it;
        // at speed 7 the impulse is 0.7.
        if (m_CharacterController.LastBlocked != Blocked.Below && hit.Collider.Body is { IsKinematic: false } body)
            body.AddImpulse(m_CharacterController.Velocity * PushPerSpeed, hit.Point);
    }
}
