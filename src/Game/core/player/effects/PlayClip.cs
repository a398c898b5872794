namespace QUIB.GameLogic;

/// <summary>Plays its entity's animation, for buttons and animation events.</summary>
public sealed class PlayClip : Component
{
    public ClipPlayer? anim;

    public void play() => (anim ??= Entity.Require<ClipPlayer>()).Play();
}
