/*
 * Passes a player's use on to its door, and words the prompt by the door's state.
 */
namespace QUIB.GameLogic;

public sealed class InteractableObjectDoorButton : Component, IInteractable
{
    public required DoorScript ds { get; init; }

    public void OnInteract(ulong plyID) => ds.UseDoor(plyID);

    public string? displayHint(PlayerController pc) => !pc.IsAlive || ds.broken ? null : ds.opened ? "Close door" : "Open door";
}
