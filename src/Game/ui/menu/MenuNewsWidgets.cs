namespace QUIB.UI;

/// <summary>The news window's list and the item shown in full in its place, handed over by the window.</summary>
public sealed class MenuNewsWidgets : Component
{
    public required MenuList news { get; init; }
    public required Entity newsList { get; init; }

    /// <summary>Shows one item in full, in place of the list.</summary>
    public required Entity fullNews { get; init; }
}
