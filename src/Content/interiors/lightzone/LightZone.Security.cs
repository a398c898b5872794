/*
 * Lays out the guarded rooms: a block of ten cells, an armory and the checkpoints. The methods
 * work from the entrance inwards, cutting doors or windows into a hall's wall and then adding the
 * space behind it with Annex. Annex hands back the new space, so the calls chained after it
 * furnish that one and no longer the hall before it. Checkpoint serves more than one room and
 * takes its number and letter as arguments, while the other two describe a single room.
 */
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Lightzone;

// What keeps people in.
public static partial class LightZone
{
    private const int Orange = 0xD0702A;

    private static void CellBlock(RoomPlan room)
    {
        // The walls are bands listed by the height at which they start, so the orange one runs
        // from 1.2 up to 1.62. The cells reuse this palette without its skirting.
        var prison = Standard with
        {
            Floor = Service.Floor,
            Walls = [(0, Surfaces.WallPanels.Tinted(0x9AA5A3)), (1.2f, Surfaces.WallPanels.Tinted(Orange)),
                (1.62f, Surfaces.WallPanels)],
        };
        var block = room.Hall(7.2f, 2 * Kit.Edge, 5.6f, prison).Lamps(1, 4, Fixtures.Strip(13)).Beams(5).Worn(8)
            .Sign(South, 0, ZoneName).Camera(South, 2.8f).On(South, -2.6f, Props.Loudspeaker, 4.4f)
            .Place("lockdown_monitor", North, 0, 2.3f)
            .On(North, 0, Signs.Stencil("CLASS-D", "OBEY ALL INSTRUCTIONS", 1.1f, 0x9A4A16), 4.4f).On(North, -2.4f, Props.Bin)
            .On(North, 2.4f, Signs.Poster(0)).Put(CellProps.MessTable, 0, -2).Put(CellProps.MessTable, 0, 4.4f)
            .On(South, 2.6f, Props.Extinguisher).On(South, -2.6f, Signs.FloorPlan)
            .Stripe(Orange, 0.14f, (-2.4f, -9.7f), (-2.4f, 8.8f), (2.4f, 8.8f), (2.4f, -9.7f));
        // Even numbers go west and odd ones east, and the whole-number division gives both cells
        // of a pair the same z. Number 0 is D-01 in the west at z -8, number 3 is D-04 in the east
        // at -4, and number 9 is D-10 in the east at 8.
        for (var number = 0; number < 10; number++)
        {
            var (side, z) = (number % 2 == 0 ? West : East, number / 2 * 4 - 8);
            // This is -1 in the west and 1 in the east, and mirrors the x positions and the bunk's
            // yaw below.
            var x = side.Outward.X;
            // Cells are 3.6 wide and 4 apart, which leaves 0.4 between neighbours. Up to Annex the
            // calls act on the block, so the number hangs outside above the door; after it they
            // act on the cell. The spawn at z - 0.3 keeps between the bunk at z + 1.25 and the
            // toilet at z - 1.1.
            block.Door(side, z).On(side, z, Signs.Stencil($"D-{number + 1:00}", size: 0.6f, rgb: 0x9A4A16), 3.85f)
                .Annex(side, z, 3.6f, 4, 3.6f, prison with { Skirting = false })
                .On(side, z, Fixtures.Bulkhead(2.6f), 2.9f).Worn(1)
                .Put(CellProps.Bunk, 6.65f * x, z + 1.25f, 90 * x + 180).On(side, z - 1.1f, CellProps.Toilet)
                .On(South, 6 * x, CellProps.Tally(number)).Spawn("classD", 5.6f * x, z - 0.3f, side.Yaw);
        }
        room.View((1.2f, 2.15f, -9.2f), (-0.3f, 2.4f, 4)).View((4.1f, 2.15f, -0.5f), (8, 1.4f, 0.2f));
    }

    private static void Armory(RoomPlan room)
    {
        var vault = Standard with
        {
            Floor = Surfaces.TreadPlate,
            Ceiling = Surfaces.SteelPlates,
            Walls = [(0, Surfaces.SteelPlates.Tinted(0x6E8484)), (1.62f, Surfaces.SteelPlates.Tinted(0xB8C0C0))],
        };
        Approach(room, South, 5.4f);
        // Along spreads four racks over the 11 wide north wall, at x -4.125, -1.375, 1.375 and
        // 4.125, and drops those that meet something reserved. The stencil hangs above them and
        // would reserve the middle of the wall, so its width is set to 0. The crate at height 1.2
        // rests on the one against the east wall at z 0.6.
        room.Hall((-4.6f, -5.4f), (4.6f, -1)).Lamps(2, 1, Fixtures.Strip(7)).Worn(2).Camera(East, -4.8f)
            .Door(North, 0, new(Armory: 1)).Sign(North, 0, "ARMORY", Props.Red).Window(North, -3.3f, 1.8f)
            .Put(Decals.HazardBand(3.2f), 0, -1.4f)
            .On(North, 3.3f, Signs.Placard("LEVEL 1", "ARMED PERSONNEL ONLY", "UNLOAD ALL WEAPONS BEFORE ENTRY"))
            .On(West, -3.2f, Props.Bench).On(West, -3.2f, Signs.Poster(2)).On(East, -3, Props.Extinguisher)
            .Annex(North, 0, 11, 9, 4.4f, vault).Lamps(2, 2, Fixtures.Strip(8)).Beams(3).Worn().Camera(South, 5)
            .Along(North, CellProps.GunRack, 4)
            .On(North, 0, Signs.Stencil("SIGN OUT EVERY ROUND", size: 0.45f, rgb: Props.Red) with { Width = 0 }, 3.5f)
            .Locker(West, 3, "armory").Locker(West, 5.6f, "armory").Place("workstation", East, 4.4f, width: 3)
            .On(East, 4.4f, Fixtures.Bulkhead(2, Fixtures.Warm)).On(East, 0.6f, Props.Crate())
            .Put(Props.Crate(0.9f), 4.8f, 0.6f, 250, 1.2f).Put(Props.Crate(1), 3.5f, 0.3f, 10)
            .Put(Props.Table(3.4f, 1.4f, Props.Olive), 0, 4.2f).Item("CZ75B", -1.1f, 4, yaw: 70).Item("MP7", 0.1f, 4.3f, yaw: 100)
            .Item("FragGrenade", 1.2f, 3.9f).Item("FlashGrenade", 1.3f, 4.5f).Item("Radio", -1.3f, 4.6f, chance: 60);
        room.View((0.6f, 2.15f, -8), (0, 2, 0)).View((-1, 2.15f, -0.2f), (1, 1.7f, 8));
    }

    private static void Checkpoint(RoomPlan room, int number, string letter)
    {
        var color = number == 1 ? Props.Blue : Orange;
        Approach(room, South, 6.6f);
        // A button is placed on both sides of the dividing wall at x 0, here and in the lobby,
        // between the two doors at x -2.5 and 2.5.
        var front = room.Hall((-5.4f, -6.6f), (5.4f, -0.6f), 5.2f).Lamps(2, 1, Fixtures.Strip(12)).Worn().Camera(West, -6)
            .On(North, 0, Signs.Stencil($"CHECKPOINT {letter}", size: 0.85f, rgb: color), 4.3f)
            .Put(Decals.HazardBand(10.6f), 0, -1.2f).Place("lockdown_monitor", West, -3.4f, 2.6f).On(West, -3.4f, Props.Bench)
            .On(South, -4, Signs.Poster(2)).On(South, 4, Props.Bin).Window(East, -3.4f, 3.6f).Sign(East, -3.4f, "SECURITY", color)
            .On(North, -4.8f, Fixtures.Beacon(2, Fixtures.Amber)).On(North, 4.8f, Fixtures.Beacon(2, Fixtures.Amber))
            .Place("checkpoint_button", North, 0, 1.9f);
        // Walking north, one meets the lettering at z -3.8, the scanner at -2.4 and then the door
        // in the wall at -0.6. Both lanes lead into the same lobby.
        foreach (var x in new[] { -2.5f, 2.5f })
            front.DoorPlace(North, x, "checkpoint_door").Put(CellProps.Scanner, x, -2.4f)
                .Put(Decals.Lettering("STOP", 0.8f), x, -3.8f, 180);

        // The elevator's name is built from the number, such as checkpoint_1_a1 for the first
        // checkpoint, so it differs between the two.
        var lobby = front.Annex(North, 0, 10.8f, 5.4f).Lamps(2, 1, Fixtures.Strip(8)).Worn(3).Camera(West, 4.6f)
            .Place("checkpoint_button", South, 0, 1.9f).Elevator(North, 0, $"checkpoint_{number}_a1")
            .Sign(North, 0, "HEAVY CONTAINMENT", Props.Yellow).Put(Decals.HazardBand(3.2f), 0, 4.8f)
            .On(North, -3.7f, Signs.Stencil(letter, "ELEVATOR", 1.5f, color)).On(North, 3.7f, Signs.Poster(1))
            .On(West, 2.2f, Props.FuseBox).On(North, 4.7f, Props.Barrel(Props.Yellow)).Arch(East, 1.8f)
            .Sign(East, 1.8f, "GUARD ROOM", color);
        // The guard room is entered from the lobby by the arch at z 1.8, but it is 10 long around
        // z -1 and so reaches from -6 to 4. That puts it behind the front hall's east window too,
        // which covers z -5.2 to -1.6. Moving or shortening it would leave that window without a
        // room.
        lobby.Annex(East, -1, 10, 3.8f, 3.8f, Service).Lamps(1, 2, Fixtures.Strip(4, Fixtures.Warm)).Worn(2)
            .Put(Props.Workplace(number), 6.4f, -3.4f, 90).On(South, 8.6f, Props.ServerRack).On(East, -1.4f, Props.NoticeBoard)
            .Locker(East, 1.8f, "light").Item("Radio", 6.6f, -4.2f, chance: 50);
        room.View((0.4f, 2.15f, -8.6f), (0, 2.4f, 0)).View((-3, 2.15f, 0.2f), (1, 2, 6));
    }
}
