namespace QUIB.Map;

/// <summary>A kind of room that a generator can place, with what it must know to choose one without building it.</summary>
public sealed record RoomObject(Template Template, string roomName, int Shape, bool spawnOnce = false)
{
    /// <summary>For the older generator: the numbers of the zones it belongs to, four in all. The first is its home.</summary>
    public int[] zone { get; init; } = new int[4];

    /// <summary>For the older generator: its weight where rooms are drawn.</summary>
    public int Commonness { get; init; }
}
