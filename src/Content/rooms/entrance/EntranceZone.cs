/*
 * Lists the entrance zone's designs: the ordinary bare rooms, which may repeat, and the named
 * ones, each marked Once. The checkpoint and the two gate rooms lay out their own halls, while the
 * others take theirs from Bare.Room.
 */
using static Undervault.Content.RoomShape;
using static Undervault.Content.Wall;

namespace Undervault.Content;

// PENDING(the entrance zone's rooms): bare halls that fix the names, shapes and markers which the generator and the rules need.
public static partial class EntranceZone
{
    public static IReadOnlyList<RoomDesign> Designs { get; } =
    [
        .. Bare.Ordinary("entrance", Palette.EntranceZone),
        new("checkpoint2", Straight, Palette.EntranceZone, room =>
        {
            // This hall ends at -0.2 and the next starts at 0.2, which leaves 0.4 between them.
            // Each has its own button at 0, on the wall that faces the other.
            room.Hall((-5, -Kit.Edge), (5, -0.2f)).Lamps(2, 2).DoorPlace(North, -2.6f, "checkpoint_door").DoorPlace(North, 2.6f, "checkpoint_door")
                .Place("checkpoint_button", North, 0, 1.9f);
            room.Hall((-5, 0.2f), (5, Kit.Edge)).Lamps(2, 2).Place("checkpoint_button", South, 0, 1.9f);
        }) { Once = true },
        new("gateaentrance", DeadEnd, Palette.EntranceZone, room => Gate(room, "gate_1_a0")) { Once = true },
        new("exit1", DeadEnd, Palette.EntranceZone, room => Gate(room, "gate_2_a0")) { Once = true },
        Bare.Room("room2ccont", Corner, Palette.EntranceZone, true, hall => hall.Spawn("guard", 0, 0)),
        Bare.Room("room2server2", Straight, Palette.EntranceZone, true),
    ];

    /// <summary>
    /// Both gate rooms share this plan and differ only in the shaft name given to the elevator.
    /// </summary>
    private static void Gate(RoomPlan room, string shaft)
    {
        room.Hall((-5, -Kit.Edge), (5, -2)).Lamps(2, 2).Gate(North, 0, new(Exits: true));
        room.Hall((-5, -1.6f), (5, 5)).Lamps(2, 1).Elevator(North, 0, shaft);
    }
}
