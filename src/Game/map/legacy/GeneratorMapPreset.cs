namespace QUIB.Map;

/// <summary>What a cell-grid map is made of: its zones, how they are joined and where each lies.</summary>
public sealed class GeneratorMapPreset
{
    public const float zoneSpacing = 20.5f;

    public List<Zone> zones { get; init; } = [];
    public List<zoneConnector> connections { get; init; } = [];

    /// <summary>Zone names as they are drawn, [row, column] with the top row first; null where there is no zone.</summary>
    public string?[,] zoneLayout { get; init; } = new string?[0, 0];

    /// <summary>The cells of a zone along x.</summary>
    public int gridSizeX { get; init; } = 10;

    /// <summary>The cells of a zone along y.</summary>
    public int gridSizeY { get; init; } = 10;

    /// <summary>The metres of a cell.</summary>
    public float spacing { get; init; } = 20.5f;
}
