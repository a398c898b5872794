namespace QUIB.GameLogic;

// How his body looks and sounds to the others. Each machine works out the legs from the positions it gets anyway.
public sealed partial class PlayerController
{
    private const float AnimationPeriod = 0.1f;
    private const float NeckShare = 0.28f;
    private const float LeanDegrees = -3;
    private const int LooksBeforeRepeat = 20;

    /// <summary>Being pressed to the floor never leaves a speed of exactly zero.</summary>
    private const float StandingSpeed = 0.1f;

    private Vector3 previousPosition;
    private float prevNeckBoneX;
    private int stillLooks;

    // The class sets these with its body.
    public Animator? animator { get; set; }
    public Entity? neckBone { get; set; }
    public SoundClip[] footsteps { get; set; } = [];

    /// <summary>The <see cref="BodyPose"/> of the item in his hand.</summary>
    public int UseWeapon { get; set; }

    /// <summary>
    /// For the owner his move input; elsewhere how far he went in the last tenth of a second, in his own frame.
    /// </summary>
    public Vector2 moveDir { get; private set; }

    /// <summary>The pitch of his view, from 0 to 360.</summary>
    public float cameraXRotation { get; private set; }

    public bool walking { get; private set; }
    public bool isSpeaking { get; set; }

    /// <summary>The marker over his head while he speaks.</summary>
    public Entity? voiceBroadcastImage { get; init; }

    /// <summary>For the owner: lets the others hear one step or landing.</summary>
    public void PlayFootStepSound() => Send(FootStepServerRpc);

    /// <summary>On the server: he has landed hard.</summary>
    public void PlyFall() => SendToAll(PlyFallClientRpc);

    /// <summary>On the server: he arrives with the insurgents.</summary>
    public void PlayInsurgentArriveServer() => SendTo(OwnerClientId, PlayInsurgentArriveClientClientRpc);

    private void FollowMoveInput(FirstPersonController controller)
    {
        moveDir = controller.moveDir;
        var lean = Quaternion.FromEuler(0, 0, LeanDegrees * moveDir.X);
        screenShake!.LocalRotation = screenShake.LocalRotation.LerpTo(lean, 2 * Time.Delta);
    }

    private void AnimateLegs(Animator body)
    {
        var (forward, sideways) = (Gait(moveDir.Y), Gait(moveDir.X));
        body.SetBool("PressingButtons", forward != 0 || sideways != 0);
        body.SetFloat("Vertical", forward, 1, 10 * Time.Delta);
        body.SetFloat("Horizontal", sideways, 1, 10 * Time.Delta);
    }

    /// <summary>0 standing, 1 walking and 2 running, with the sign of the movement.</summary>
    private int Gait(float movement)
    {
        var running = fps is null ? MathF.Abs(movement) > 0.5f : !fps.m_IsWalking;
        return (int)Math.Clamp(10 * movement, -1, 1) * (running ? 2 : 1);
    }

    private void updateAnimations()
    {
        var moved = Entity.ToLocalDirection(Position - previousPosition);
        previousPosition = Position;
        if (currentClass is null)
            return;

        moveDir = new(moved.X, moved.Z);
        if (animator.Exists())
        {
            animator.SetInteger("UseWeapon", cuffed ? BodyPose.Cuffed : UseWeapon);
            animator.Entity.Get<IKControl>()?.disableHands = UseWeapon == BodyPose.Empty;
        }

        currentClass.PlayerMovementDirection(moveDir);
    }

    private void updateWalkState()
    {
        if (!IsNumberedCreature)
            Send(ClientWalkStateServerRpc, walking = chController!.Velocity.Length() > StandingSpeed);
    }

    // A look that is lost on the way heals with the next, so one that stays still is told again now and then.
    private void HeadRotationSync()
    {
        var pitch = playerCamera!.Entity.LocalEuler.X;
        if (pitch == prevNeckBoneX && ++stillLooks < LooksBeforeRepeat)
            return;

        stillLooks = 0;
        Send(HeadRotationSyncServerRpc, prevNeckBoneX = pitch);
    }

    [ServerRpc(Newest = true)]
    private void ClientWalkStateServerRpc(bool walking) => SendToAll(ClientWalkStateClientRpc, walking);

    [ClientRpc(Newest = true)]
    private void ClientWalkStateClientRpc(bool state) => walking = state;

    [ServerRpc(Newest = true)]
    private void HeadRotationSyncServerRpc(float ang) => SendTo(Recipients.Except(OwnerClientId), HeadRotationSyncClientRpc, ang);

    [ClientRpc(Newest = true)]
    private void HeadRotationSyncClientRpc(float ang)
    {
        cameraXRotation = ang;
        neckBone.OrNull()?.LocalEuler = new(NeckShare * Maths.DeltaAngle(0, ang), 0, 0);
    }

    [ServerRpc]
    private void JumpServerRpc() => SendToAll(JumpClientRpc);

    [ClientRpc]
    private void JumpClientRpc() => animator.OrNull()?.SetTrigger("Jump");

    [ServerRpc]
    private void FootStepServerRpc() => SendTo(Recipients.Except(OwnerClientId), FootStepClientRpc);

    [ClientRpc]
    private void FootStepClientRpc()
    {
        if (IsAlive && shootSource is not null)
            FloorSurface.PlayStep(shootSource, footsteps);
    }

    [ClientRpc]
    private void PlyFallClientRpc() => source?.PlayOneShot(Game.fallClip);

    [ClientRpc]
    private void PlayInsurgentArriveClientClientRpc() => source?.PlayOneShot(Game.insurgentArrived);
}
