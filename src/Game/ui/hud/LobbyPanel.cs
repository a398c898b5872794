namespace QUIB.UI;

/// <summary>The lobby's screen, where players wait for the round: the game manager writes its counts and countdown.</summary>
public sealed class LobbyPanel : Component
{
    public required Entity roundStartingCanvas { get; init; }
    public required Label roundStatText { get; init; }
    public required Label plyCountText { get; init; }
    public required Label roundStartingServerName { get; init; }
    public required Label minCountToStart { get; init; }
    public required Label roundStartingPing { get; init; }
    public required SlideGUI slider { get; init; }
}
