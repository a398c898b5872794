namespace QUIB.GameLogic;

// The on-screen controls.
public sealed partial class GameManager
{
    /// <summary>All of them; a window that needs the screen hides it.</summary>
    public Entity MainMobileInputPanel = null!;

    /// <summary>Within it, those that need a class.</summary>
    public Entity InGameMobileInputPanel = null!;

    /// <summary>Those that classes and items show and hide by name.</summary>
    public List<Entity> allUIButtons { get; } = [];
}
