namespace QUIB.GameLogic;

// The on-screen controls.
public sealed partial class GameManager
{
    public Entity MainMobileInputPanel => Touch.MainMobileInputPanel;
    public Entity InGameMobileInputPanel => Touch.InGameMobileInputPanel;

    /// <summary>Those that classes and items show and hide by name.</summary>
    public List<Entity> allUIButtons { get; } = [];
}
