/*
 * Looks up the creatures' sounds by asset name and passes on one HUD image. The name asked for is
 * the property's own, through nameof, so renaming a property here also changes which asset is
 * wanted.
 */
namespace QUIB.GameLogic;

// What the creatures show and sound like.
public sealed partial class GameManager
{
    public Image vzr049Circle => Hud.vzr049Circle;

    public SoundClip[] vzr049and096footsteps => Assets.Require<SoundClip[]>(nameof(vzr049and096footsteps));
    public SoundClip[] vzr106FootSteps => Assets.Require<SoundClip[]>(nameof(vzr106FootSteps));
    public SoundClip[] vzr173FootSteps => Assets.Require<SoundClip[]>(nameof(vzr173FootSteps));
    public SoundClip[] vzr173kill => Assets.Require<SoundClip[]>(nameof(vzr173kill));
    public SoundClip[] slash => Assets.Require<SoundClip[]>(nameof(slash));
    /// <summary>
    /// From here on the clips come from Load and may be null, which callers must allow for.
    /// </summary>
    public SoundClip? VZR096idle => Assets.Load<SoundClip>(nameof(VZR096idle));
    public SoundClip? VZR096trigger => Assets.Load<SoundClip>(nameof(VZR096trigger));
    public SoundClip? VZR096scream => Assets.Load<SoundClip>(nameof(VZR096scream));
    public SoundClip? VZR096Slash => Assets.Load<SoundClip>(nameof(VZR096Slash));
    public SoundClip? vzr096DetectSound => Assets.Load<SoundClip>(nameof(vzr096DetectSound));
    public SoundClip? vzr106Travel => Assets.Load<SoundClip>(nameof(vzr106Travel));
}
