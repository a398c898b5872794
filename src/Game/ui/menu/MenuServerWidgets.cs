namespace QUIB.UI;

/// <summary>The public servers' window, a page at a time, handed over by the window.</summary>
public sealed class MenuServerWidgets : Component
{
    public required MenuList serversLoaded { get; init; }
    public required Label listPageText { get; init; }
    public required TextField serverSearch { get; init; }
    public required Button previousPage { get; init; }
    public required Button nextPage { get; init; }
}
