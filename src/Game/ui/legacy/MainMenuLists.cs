namespace QUIB.UI;

/// <summary>The older menu's columns of buttons and its account pages, handed over by its screen beside the menu.</summary>
public sealed class MainMenuLists : Component
{
    /// <summary>The first column of buttons, and the one that takes its place under "Play".</summary>
    public required Entity[] mainButtons { get; init; }

    public required Entity[] playButtons { get; init; }

    /// <summary>The first is the game services' button.</summary>
    public required Entity[] servicesButtons { get; init; }

    /// <summary>The account window's pages, and at the same index each one's tab.</summary>
    public required Entity[] mainAccInfoWindows { get; init; }

    public required Image[] mainAccInfoButtons { get; init; }

    /// <summary>Each stands on a button. The second is that of the game services.</summary>
    public required Label[] linkAccounts { get; init; }
}
