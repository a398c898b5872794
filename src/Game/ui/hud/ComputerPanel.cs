namespace QUIB.UI;

/// <summary>VZR-079's terminal over the camera's picture, handed over by its screen: its read-outs and markers.</summary>
public sealed class ComputerPanel : Component
{
    public required Entity VZR079hud { get; init; }
    public required Label vzr079energy { get; init; }
    public required Label activeGenerators079Text { get; init; }
    public required Label count079Text { get; init; }
    public required Label vzr079CameraText { get; init; }
    public required Slider vzr079EnergyBar { get; init; }

    /// <summary>The burst of noise between two cameras.</summary>
    public required ClipPlayer vzr079Static { get; init; }

    /// <summary>Holds the markers, beneath the panel.</summary>
    public required Entity vzr079Markers { get; init; }

    public required Template vzr079ButtonPrefab { get; init; }
    public required Template vzr079DoorPrefab { get; init; }
    public required Sprite vzr079camera { get; init; }
    public required Sprite vzr079door { get; init; }
    public required Sprite vzr079lock { get; init; }
    public required Sprite vzr079unlock { get; init; }
}
