namespace QUIB.Map;

/// <summary>A room that a zone of the cell grid may use.</summary>
public sealed record catalogueEntry(RoomData room);
