namespace QUIB.Map;

/// <summary>A facing on the cell grid, and the place of an exit in a room's table. North is +y, east is +x.</summary>
public enum Direction { NORTH, SOUTH, WEST, EAST }
