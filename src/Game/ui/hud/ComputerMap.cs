namespace QUIB.UI;

/// <summary>VZR-079's plan of a zone, handed over by its screen: the game manager lays the rooms out on it.</summary>
public sealed class ComputerMap : Component
{
    public required Entity vzr079Map { get; init; }

    /// <summary>A point in the middle of the room that the map may take up.</summary>
    public required Widget vzr079mapParent { get; init; }

    public required Template vzr079MapSprite { get; init; }

    /// <summary>The five shapes at yaw 0 with north up, and then the warhead's room.</summary>
    public required Sprite[] vzr079Sprites { get; init; }

    public required Button[] vzr079ZoneTabs { get; init; }
}
