namespace QUIB.GameLogic;

// What the player object plays and shows.
public sealed partial class GameManager
{
    public SoundClip? startClassBell => Assets.Load<SoundClip>(nameof(startClassBell));
    public SoundClip? dieBell => Assets.Load<SoundClip>(nameof(dieBell));
    public SoundClip? fallClip => Assets.Load<SoundClip>(nameof(fallClip));
    public SoundClip? insurgentArrived => Assets.Load<SoundClip>(nameof(insurgentArrived));
}
