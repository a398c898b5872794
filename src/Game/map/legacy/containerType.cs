namespace QUIB.Map;

/// <summary>What a cell of the cell grid holds.</summary>
public enum containerType
{
    ROOM,
    EMPTY,

    /// <summary>Free, but in front of a room's exit or on a corridor, so no wall may face it.</summary>
    RESERVED,

    /// <summary>Covered by a room larger than one cell.</summary>
    BLOCKED,

    /// <summary>A passage toward a neighbouring zone.</summary>
    EXIT,
}
