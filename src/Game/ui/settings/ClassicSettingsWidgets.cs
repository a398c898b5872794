namespace QUIB.UI;

/// <summary>The classic settings screen's window and controls, handed over by their screen beside the menu.</summary>
public sealed class ClassicSettingsWidgets : Component
{
    public required Entity parent { get; init; }
    public required Entity inputSettings { get; init; }
    public required TabPages windows { get; init; }

    public required Dropdown languages { get; init; }
    public required Dropdown microphoneDevice { get; init; }
    public required Button testMicButton { get; init; }
    public required Label gpgsData { get; init; }

    public required Dropdown graphicsQuality { get; init; }
    public required Dropdown shaderQuality { get; init; }
    public required Dropdown frameRate { get; init; }
    public required Slider screenBrightness { get; init; }
    public required Toggle vSync { get; init; }
    public required Toggle PostProcessing { get; init; }
    public required Slider screenResolution { get; init; }
    public required Dropdown gapi { get; init; }

    public required Slider soundVolume { get; init; }
    public required Slider voiceChatVolume { get; init; }
    public required Dropdown voiceChatType { get; init; }

    public required Slider rotationSensitivity { get; init; }
    public required Dropdown playerMoveType { get; init; }

    /// <summary>The rows that only some platforms show.</summary>
    public required SettingsMenu.OSParams[] OSparams { get; init; }

    /// <summary>In a game, the pause menu that the screen stands in for while open, the stick and the touch controls.</summary>
    public required Entity? pauseMenu { get; init; }

    public required Entity? joystick { get; init; }
    public required Entity? inp { get; init; }
}
