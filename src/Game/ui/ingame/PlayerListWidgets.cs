namespace QUIB.UI;

/// <summary>The list of players' window, handed over by its screen beside the list.</summary>
public sealed class PlayerListWidgets : Component
{
    public required Entity parent { get; init; }

    /// <summary>Holds a row for each player.</summary>
    public required Entity panelParent { get; init; }

    public required Label serverName { get; init; }
}
