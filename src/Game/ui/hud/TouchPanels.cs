namespace QUIB.UI;

/// <summary>The on-screen controls' two layers, handed over by their screen.</summary>
public sealed class TouchPanels : Component
{
    /// <summary>All of them; a window that needs the screen hides it.</summary>
    public required Entity MainMobileInputPanel { get; init; }

    /// <summary>Within it, those that need a class.</summary>
    public required Entity InGameMobileInputPanel { get; init; }

    /// <summary>The talk buttons' lamps, red while silent.</summary>
    public required Image MicLamp { get; init; }

    public required Image AltMicLamp { get; init; }
}
