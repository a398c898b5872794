namespace QUIB.GameLogic;

/// <summary>Keeps the on-screen controls away from a player who has never touched the screen.</summary>
public sealed class ShownOnceTouched(Entity controls) : Component, IUpdate
{
    public void Update() => controls.Active = Input.HasBeenTouched;
}
