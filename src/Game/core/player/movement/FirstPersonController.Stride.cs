namespace QUIB.GameLogic;

// What walking sounds and looks like from inside.
public sealed partial class FirstPersonController
{
    private const float StepVolume = 0.8f;
    private const float CameraFollowRate = 8;

    /// <summary>A runner's stride is longer, so his speed adds less to the pace.</summary>
    public float m_RunstepLenghten = 0.7f;

    public float m_StepInterval = 5;
    public bool m_UseHeadBob;
    public bool playFootStepSound;
    public SoundClip[] m_FootstepSounds = [];

    private readonly JumpBob m_JumpBob = new();
    private HeadBob m_HeadBob = null!;
    private SoundSource m_AudioSource = null!;
    private Vector3 m_OriginalCameraPosition;
    private float m_StepCycle;
    private float m_NextStep;

    private void Stride(float speed)
    {
        var actualSpeed = m_CharacterController.Velocity.Length();
        var isMoving = actualSpeed > 0 && moveDir != Vector2.Zero;
        var advance = isMoving ? (actualSpeed + speed * (m_IsWalking ? 1 : m_RunstepLenghten)) * Time.Delta : 0;

        m_StepCycle += advance;
        if (m_StepCycle > m_NextStep)
        {
            m_NextStep = m_StepCycle + m_StepInterval;
            if (playFootStepSound)
                PlayFootstep();
        }

        m_JumpBob.Advance(Time.Delta);
        if (m_UseHeadBob)
            BobCamera(IsGrounded ? advance : 0);
    }

    // The camera eases towards the bob instead of being set on it, so that it never jerks at the first step.
    private void BobCamera(float advance)
    {
        var camera = m_Camera.Entity;
        var target = m_OriginalCameraPosition + (advance > 0 ? m_HeadBob.Advance(advance) : Vector3.Zero);
        camera.LocalPosition =
            camera.LocalPosition.LerpTo(target - Vector3.UnitY * m_JumpBob.Offset(), CameraFollowRate * Time.Delta);
    }

    private void PlayFootstep()
    {
        if (!IsGrounded)
            return;

        FloorSurface.PlayStep(m_AudioSource, m_FootstepSounds, StepVolume);
        ply?.PlayFootStepSound();
    }
}
