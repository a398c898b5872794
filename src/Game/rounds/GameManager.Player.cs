/*
 * Passes on the HUD's blink image and looks up the player's sounds, each under an asset name equal
 * to its property's, so the two must be renamed together.
 */
namespace QUIB.GameLogic;

// What the player object plays and shows.
public sealed partial class GameManager
{
    public Image blink => Hud.blink;

    public SoundClip? startClassBell => Assets.Load<SoundClip>(nameof(startClassBell));
    public SoundClip? dieBell => Assets.Load<SoundClip>(nameof(dieBell));
    public SoundClip? fallClip => Assets.Load<SoundClip>(nameof(fallClip));
    public SoundClip? insurgentArrived => Assets.Load<SoundClip>(nameof(insurgentArrived));
    public SoundClip? radioOn => Assets.Load<SoundClip>(nameof(radioOn));
    public SoundClip? radioOff => Assets.Load<SoundClip>(nameof(radioOff));
    /// <summary>
    /// Footstep sets are fetched with Require and typed as present, while the single clips above
    /// may be null.
    /// </summary>
    public SoundClip[] normalFootSteps => Assets.Require<SoundClip[]>(nameof(normalFootSteps));
    public SoundClip[] insurgentFootsteps => Assets.Require<SoundClip[]>(nameof(insurgentFootsteps));
}
