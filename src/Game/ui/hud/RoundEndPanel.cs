namespace QUIB.UI;

/// <summary>The panel that tells a finished round's outcome and figures, which the game manager fills.</summary>
public sealed class RoundEndPanel : Component
{
    public required Entity panel { get; init; }
    public required Label text { get; init; }
}
