namespace QUIB.UI;

/// <summary>What the menu's own screen shows beside its windows: the logo, the login window, the badge and the entries.</summary>
public sealed class NewMainMenuWidgets : Component
{
    /// <summary>Shown while no window is.</summary>
    public required WindowAnimator VZRLogo { get; init; }

    public required WindowAnimator gameInfo { get; init; }
    public required Label eventText { get; init; }

    /// <summary>The menu's entry for the account window, hidden until there is an account to show.</summary>
    public required Entity accountEntry { get; init; }

    /// <summary>The windows that the entries open, in the order of the entries.</summary>
    public required NewMainMenu.Window[] windows { get; init; }

    public required Entity loginWindow { get; init; }
    public required TextField loginField { get; init; }
    public required TextField passwordField { get; init; }
    public required Label loginServerStatus { get; init; }
    public required Button loginByService { get; init; }
    public required Entity UIDCanvas { get; init; }
}
