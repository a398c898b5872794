namespace QUIB.GameLogic;

// PENDING(movement, markers and corpses): what the player object needs of them. Delete each as its real one arrives.
public sealed class IKControl : Component
{
    public bool disableHands { get; set; }
}
