namespace QUIB.GameLogic;

/// <summary>Receives the flash event of older weapon models. Each gun now plays its own flash.</summary>
public sealed class ShootFlash : Component
{
    public PlayerController? ply { get; set; }

    public void Flash() { }
}
