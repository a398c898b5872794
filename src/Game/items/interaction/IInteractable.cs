namespace QUIB.GameLogic;

/// <summary>
/// Something that a player uses by looking at it. It shares an entity with its collider,
/// and that entity is tagged "Interactable", "Pickup" or "DOOR".
/// </summary>
public interface IInteractable
{
    /// <summary>Runs on the using client.</summary>
    void OnInteract(ulong plyID);

    /// <summary>The prompt for that player, or null when he cannot use it. It is asked every frame.</summary>
    string? displayHint(PlayerController pc);
}
