namespace QUIB.GameLogic;

/// <summary>Sounds the steps of a body when its animation puts a foot down.</summary>
public sealed class FootStepSound : Component
{
    // Blended clips each report the same step.
    private const float ShortestPause = 0.25f;

    public required SoundSource footStepsSource;
    public SoundClip[] footsteps = [];

    private float nextStepAt;

    public bool canPlay => Time.Now >= nextStepAt;

    public void PlayFootstep()
    {
        if (!canPlay)
            return;

        nextStepAt = Time.Now + ShortestPause;
        FloorSurface.PlayStep(footStepsSource, footsteps);
    }
}
