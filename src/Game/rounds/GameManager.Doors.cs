namespace QUIB.GameLogic;

// The sounds that all doors and elevators share.
public sealed partial class GameManager
{
    public SoundClip? doorBreak => Assets.Load<SoundClip>(nameof(doorBreak));
    public SoundClip? elevatorBeep => Assets.Load<SoundClip>(nameof(elevatorBeep));
}
