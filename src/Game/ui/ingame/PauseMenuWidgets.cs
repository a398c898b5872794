namespace QUIB.UI;

/// <summary>The pause menu's windows and texts, handed over by its screen beside the menu.</summary>
public sealed class PauseMenuWidgets : Component
{
    public required Entity parent { get; init; }
    public required Entity AboutServerPanel { get; init; }
    public required Label serverName { get; init; }
    public required Label description { get; init; }
}
