namespace QUIB.Map;

/// <summary>A kind of room that a generator can place, with what it must know to choose one without building it.</summary>
public sealed record RoomObject(Template Template, string roomName, int Shape, bool spawnOnce = false);
