namespace QUIB.Map;

/// <summary>Holds the place of a cell-grid map's room streaming in the scene.</summary>
public sealed class MapStreamingMGR : Component;
