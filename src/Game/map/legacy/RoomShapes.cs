namespace QUIB.Map;

/// <summary>Where a room of the cell grid is open, before it is turned.</summary>
public enum RoomShapes { ENDROOM, HALLWAY, CROOM, TSHAPE, FOURDOORS }
