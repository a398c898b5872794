namespace QUIB.Map;

/// <summary>Says that two zones are joined, and by how many passages at most; at least two are always made.</summary>
public sealed class zoneConnector
{
    public required string fromZone { get; init; }
    public required string toZone { get; init; }
    public int maxAmountOfConnections { get; init; }

    /// <summary>The passage cells on the side of <see cref="fromZone"/>, once a run has chosen them.</summary>
    public List<CellData>? exits { get; set; }

    public List<CellData>? getConnectors() => exits;

    public void setConnectors(List<CellData>? cells) => exits = cells;
}
