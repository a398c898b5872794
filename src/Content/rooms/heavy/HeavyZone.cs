/*
 * Lists the heavy zone's designs: the ordinary bare rooms from Bare.Ordinary, then the named ones
 * made by Special. A named room is a bare hall of its shape plus at most one elevator or spawn
 * marker, passed as the fill.
 */
using static Undervault.Content.RoomShape;
using static Undervault.Content.Wall;

namespace Undervault.Content;

// PENDING(the heavy zone's rooms): bare halls that fix the names, shapes and markers which the generator and the rules need.
public static partial class HeavyZone
{
    public static IReadOnlyList<RoomDesign> Designs { get; } =
    [
        .. Bare.Ordinary("heavy", Palette.HeavyZone),
        Special("checkpointElevator_1", DeadEnd, hall => hall.Elevator(North, 0, "checkpoint_1_a0")),
        Special("checkpointElevator_2", DeadEnd, hall => hall.Elevator(North, 0, "checkpoint_2_a0")),
        Special("room079", DeadEnd, hall => hall.Spawn("vzr079", 0, 0)),
        Special("room096", DeadEnd, hall => hall.Spawn("vzr096", 0, 0)),
        Special("room106", DeadEnd, hall => hall.Spawn("vzr106", 0, 0)),
        Special("room049", Straight, hall => hall.Spawn("vzr049", 0, 0)),
        Special("testroom", Straight, hall => hall.Spawn("vzr939", 0, 0)),
        Special("room2nuke", Straight),
        Special("room2servers", Straight),
        Special("room2tesla_hcz", Straight),
        Special("armory_hcz", ThreeWay),
    ];

    /// <summary>
    /// Passes true for once, unlike Bare.Ordinary, and fixes the palette. Without a fill the hall
    /// gets its lamps and nothing more, as in room2nuke.
    /// </summary>
    private static RoomDesign Special(string name, RoomShape shape, Action<Hall>? fill = null) => Bare.Room(name, shape, Palette.HeavyZone, true, fill);
}
