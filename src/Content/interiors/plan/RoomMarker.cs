namespace Undervault.Content.Interiors.Plan;

public enum MarkerKind
{
    /// <summary>
    /// On the floor in the middle of a doorway of <see cref="Kit.DoorWidth"/>, facing the hall that asked for it.
    /// </summary>
    Door,

    /// <summary>The same for a containment gate of <see cref="Kit.GateWidth"/>.</summary>
    Gate,

    /// <summary>In the middle of a cabin's floor, facing its doorway. The cabin's walls and light are the room's.</summary>
    Elevator,

    /// <summary>At a standing player's origin; named after the class.</summary>
    Spawn,

    /// <summary>Just above what it lies on; named after the item.</summary>
    Item,

    /// <summary>On the floor against a wall, facing away from it; named after its loot. 2 m of wall are kept free.</summary>
    Locker,

    /// <summary>Where a security camera hangs, facing what it watches.</summary>
    Camera,

    /// <summary>A place for machinery or one of its parts, known by its name.</summary>
    Place,
}

/// <summary>What a keycard must grant.</summary>
public readonly record struct Clearance(
    int Containment = 0, int Armory = 0, bool Checkpoints = false, bool Intercom = false, bool Exits = false, bool Nuke = false)
{
    public KeyCardData ToKeyData() => new()
    {
        Containment_Tier = Containment,
        Armory_Tier = Armory,
        Checkpoints = Checkpoints,
        Intercom = Intercom,
        Exits = Exits,
        Nuke = Nuke,
    };
}

/// <summary>A pose in a room at which the game puts something of its own.</summary>
public sealed record RoomMarker(MarkerKind Kind, string Name, Vector3 Position, float Yaw = 0)
{
    public Clearance Needs { get; init; }

    /// <summary>How often an item is there, in percent.</summary>
    public int Chance { get; init; } = 100;
}
