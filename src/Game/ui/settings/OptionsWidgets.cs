namespace QUIB.UI;

/// <summary>The settings window and its overlays, handed over by their screen beside the options menu or below it.</summary>
public sealed class OptionsWidgets : Component
{
    /// <summary>Holds the option widgets, and is hidden until it is opened.</summary>
    public required Entity optionsWindow { get; init; }

    public required Entity layoutEditor { get; init; }

    /// <summary>Darkens the world.</summary>
    public required Image brightness { get; init; }

    public required Entity performanceMonitor { get; init; }
    public required MainMenuSelection Resolution { get; init; }

    /// <summary>The touch screen's stick, which a game has and the menu has not.</summary>
    public required Entity? joystick { get; init; }
}
