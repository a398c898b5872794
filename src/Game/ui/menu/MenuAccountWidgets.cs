namespace QUIB.UI;

/// <summary>The account window's profile and friends, handed over by the window.</summary>
public sealed class MenuAccountWidgets : Component
{
    public required Image avatar { get; init; }
    public required TextField nickName { get; init; }
    public required TextField description { get; init; }
    public required TextField oldPassword { get; init; }
    public required TextField newPassword { get; init; }
    public required Button linkService { get; init; }
    public required MenuList friends { get; init; }
    public required TextField friendSearch { get; init; }

    /// <summary>The window's pages, in the order of its tabs.</summary>
    public required NewMainMenu.Window[] pages { get; init; }
}
