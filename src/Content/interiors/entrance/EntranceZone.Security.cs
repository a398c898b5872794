/*
 * Lays out the guarded rooms and the other special ones, from the checkpoint to the director's
 * office. Designs holds these methods as delegates and hands them a RoomPlan; they return nothing,
 * as the plan collects the result. Positions are x and z in the room's own frame, with north at
 * +z. A chain furnishes the hall it began with until Annex, which hands back the new space, so a
 * call moved across Annex puts its object in another room.
 */
using Undervault.Content.Interiors.Surface;
using static Undervault.Content.Interiors.Entrance.OfficeProps;
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Entrance;

// The special rooms.
public static partial class EntranceZone
{
    // The south half belongs to the heavy zone, and looks it.
    private static void Checkpoint(RoomPlan room)
    {
        var steel = Palette.HeavyZone;
        // The halves stop at z -0.2 and 0.2, which leaves 0.4 for the wall between them. A place
        // called checkpoint_button is set on both faces of that wall, so the name is not unique
        // within the room.
        var front = room.Hall((-5.4f, -Kit.Edge), (5.4f, -0.2f), 5.4f, steel).Lamps(2, 2, Fixtures.Caged(12, drop: 0.6f)).Worn(5)
            .Camera(West, -9.2f).Sign(South, 0, "HEAVY CONTAINMENT", Props.Yellow)
            .On(North, 0, Signs.Stencil(ZoneName, "CHECKPOINT", 0.85f, HeavyProps.Chalk), 4.6f)
            .Put(Decals.HazardBand(10.6f), 0, -0.8f).Place("checkpoint_button", North, 0, 1.9f)
            .On(North, -4.8f, LiveProps.Beacon(2, Fixtures.Amber)).On(North, 4.8f, LiveProps.Beacon(2, Fixtures.Amber))
            .On(West, -5, HeavyProps.Switchgear).On(East, -5, Signs.Poster(2)).On(South, 4, Props.Crate()).Pillars(5, East, West);
        // Each lane has its door in the dividing wall, a scanner 2.2 short of it and the word STOP
        // another 1.4 back. Floor letters read from +z, so they are turned by 180 for people who
        // come from the south.
        foreach (var x in new[] { -2.6f, 2.6f })
            front.DoorPlace(North, x, "checkpoint_door").Put(CellProps.Scanner, x, -2.4f)
                .Put(Decals.Lettering("STOP", 0.8f), x, -3.8f, 180);

        var back = room.Hall((-5.4f, 0.2f), (5.4f, Kit.Edge), 5).Lamps(2, 2, Fixtures.Panel(9)).Worn().Camera(West, 9.2f)
            .Sign(North, 0, ZoneName, Accent).Place("checkpoint_button", South, 0, 1.9f)
            .On(South, 0, Signs.Stencil("HEAVY CONTAINMENT", "CHECKPOINT", 0.75f, Props.Blue), 4.3f)
            .Put(Decals.HazardBand(10.6f), 0, 0.8f).On(West, 5, Props.Bench).On(West, 5, Signs.FloorPlan)
            .On(North, -4.4f, Props.Plant).On(North, 4.4f, Props.Plant).Arch(East, 7.6f)
            .Sign(East, 7.6f, "GUARD ROOM", Props.Blue).Window(East, 3.4f, 3).Spawn("guard", -2.6f, 6).Spawn("guard", 2, 6.4f);
        // Centred on z 4 and 11 long, the guard room spans z -1.5 to 9.5, so the arch at 7.6 and
        // the window at 3.4 both open into it.
        back.Annex(East, 4, 11, 4.2f, 3.8f).Lamps(1, 2, Fixtures.Panel(6)).Worn(2).Put(Props.Workplace(1), 6.4f, 3.4f, 90)
            .Place("workstation", South, 8, width: 3).Locker(East, 7.4f, "entrance").On(East, 1.6f, Props.NoticeBoard)
            .Item("AmmoTablet", 6.6f, 2.6f);
        room.View((0.6f, 2.15f, -8.6f), (0, 2.5f, 0)).View((-2, 2.15f, 9), (1.6f, 2.2f, 0));
    }

    /// <summary>
    /// The number tells the gates apart in the elevator's name, gate_1_a0 or gate_2_a0, and seeds
    /// the lightbox with 11 or 12; the letter is only painted on walls.
    /// </summary>
    private static void Gate(RoomPlan room, int number, string letter)
    {
        // Only the floor and the wall band from 1.3 upward change. The copy leaves Guarded itself
        // as it was for the other rooms.
        var bare = Guarded with
        {
            Floor = Surfaces.TreadPlate,
            Walls = [Guarded.Walls[0], (1.3f, Materials.Concrete.Tinted(0xB8B4AC))]
        };
        // The counter's top lies at 1.26 + 0.04 = 1.3, hence the computer's lift of 1.3. Turned by
        // 270, the counter shows its public side to the west, and the chair at x 5.9 stands behind
        // it.
        room.Hall((-7, -Kit.Edge), (7, -0.6f), 6.6f).Lamps(2, 2, Fixtures.Panel(15)).Beams(3).Worn(6).Camera(East, -9.2f)
            .Sign(South, 0, ZoneName, Accent).Gate(North, 0, new(Exits: true)).Sign(North, 0, "EXIT TO SURFACE", Green, 4.35f)
            .On(North, 0, Signs.Stencil($"GATE {letter}", size: 1.4f, rgb: Props.Blue), 5.45f)
            .Put(Decals.HazardBand(6, 0.5f), 0, -1.2f).On(North, -3.9f, LiveProps.Beacon(3, Fixtures.Amber), 4.2f)
            .On(North, 3.9f, LiveProps.Beacon(3, Fixtures.Amber), 4.2f).On(North, -5.6f, Banner(3.4f), 5.9f)
            .On(North, 5.6f, Banner(3.4f), 5.9f).Put(Counter(3.6f, "SECURITY"), 4.6f, -5, 270)
            .Put(Props.Chair(), 5.9f, -5.4f, 250).Put(Props.Computer(3), 4.7f, -5.8f, 90, 1.3f)
            .On(East, -5, Signs.Placard("EXIT CARD", "REQUIRED", "NOTHING LEAVES WITHOUT CLEARANCE", Props.Blue), 2.8f)
            .On(West, -7, Props.Bench).On(West, -4.2f, Props.Bench).On(West, -5.6f, Lightbox(4, number + 10), 3)
            .On(South, -5.8f, Props.Plant).On(South, 5.8f, Props.Plant).Put(SurfaceProps.Sandbags, -4.2f, -2.6f, 160)
            .Stripe(Green, 0.2f, (0, -9.6f), (0, -1.6f)).Annex(North, 0, 9, 5.4f, 4.8f, bare)
            .Lamps(2, 1, Fixtures.Caged(11, Fixtures.Warm)).Worn().Camera(West, 0.4f).Elevator(North, 0, $"gate_{number}_a0")
            .Sign(North, 0, "SURFACE", Green).Put(Decals.HazardBand(3.2f), 0, 4.8f)
            .On(North, -3.2f, Signs.Stencil(letter, "ELEVATOR", 1.5f, Props.Blue)).On(North, 3.4f, Signs.Poster(3))
            .On(East, 2.4f, Props.FuseBox).On(West, 3.4f, Props.Crate());
        room.View((1.8f, 2.15f, -9.4f), (-0.4f, 3, 0));
    }

    private static void Intercom(RoomPlan room)
    {
        // The east arm ends at x 2.4, while the south arm below, with until at -2.4, runs past the
        // heart to z 2.4. Its north wall stands there and takes the studio's door.
        Hallway(room, East, 2.4f).On(South, 6.2f, Props.Extinguisher).On(North, 6.2f, Signs.FloorPlan);
        // The intercom place and the rug share the spot (0, 6.6) and should move together. The
        // microphone's stem bends toward +z, so it is turned by 180 to point back into the room.
        Hallway(room, South, -2.4f).Camera(West, -9, 3.2f).Door(North, 0, new(Intercom: true))
            .Sign(North, 0, "INTERCOM", Props.Red).On(West, -3.8f, Lettering("BROADCAST", "QUIET PLEASE")).On(West, -3.8f, Sofa())
            .On(West, 0.4f, Props.Loudspeaker).On(East, -6, Signs.Poster(0)).Spawn("guard", 0, -4)
            .Annex(North, -1, 12, 7.2f, 4.8f, Panelled).Lamps(2, 1, Fixtures.Panel(13)).Camera(South, -6.2f)
            .Hang(Fixtures.Spot(14, Fixtures.Warm), 0, 7).Place("intercom", 0, 6.6f).Put(Rug(3, 3, Props.Red), 0, 6.6f)
            .Place("intercom_screen", North, 0, 2.7f, 3).Sign(North, 0, "ON AIR", Props.Red, 4)
            .Put(Props.Table(3, 1, Walnut), 0, 8.7f).Put(DeskMicrophone, 0, 8.5f, 180, Kit.DeskTop)
            .On(North, -3, Props.ControlDesk(1)).On(North, 3, Props.ControlDesk(2)).On(North, -2.4f, Props.Loudspeaker)
            .On(North, 2.4f, Props.Loudspeaker).On(East, 4.8f, Soundproofing).On(East, 7.6f, Soundproofing)
            .On(North, -5.6f, Soundproofing).On(West, 5, Props.ServerRack).On(West, 6.1f, Props.ServerRack)
            .On(West, 8.2f, Soundproofing).On(South, -4, Sofa(Props.Blue)).Item("Radio", 1, 8.6f);
        room.View((1, 2.15f, -7), (-0.6f, 2.1f, 2)).View((1.4f, 2.15f, 3.2f), (-1, 2.2f, 9));
    }

    private static void SecurityCentre(RoomPlan room)
    {
        // With until at -Kit.Edge the corridor runs through to the north opening. The hall is kept
        // in a variable because two annexes hang on it, and after the first Annex the chain no
        // longer speaks of the hall.
        var hall = Hallway(room, South, -Kit.Edge).Camera(West, 9, 3.2f).Arch(East, -6).Sign(East, -6, "SECURITY", Props.Blue)
            .Window(East, 0, 6.4f).Door(West, 6).Sign(West, 6, "LOCKER ROOM", Props.Blue)
            .On(West, -6, Lettering("E-4", "SITE SECURITY", 0.9f)).On(West, -2, Props.Bench).On(West, 2, Signs.Poster(0))
            .On(East, 6, Props.Extinguisher);
        var watch = hall.Annex(East, 0, 16, 7.2f, 5, Guarded with { Floor = Standard.Floor })
            .Lamps(1, 3, Fixtures.Panel(6, HeavyProps.Ice)).Camera(North, 3.6f).Worn(3).Put(Props.Workplace(1), 6.8f, -1.4f, 270)
            .Put(Props.Workplace(3), 6.8f, 1.4f, 270).On(South, 7.4f, Props.Whiteboard).On(East, -6.4f, Props.FilingCabinet)
            .Spawn("guard", 4.6f, -3.4f, 180).Spawn("guard", 4.4f, 3.6f, 180).Item("AmmoTablet", 6.6f, -0.6f)
            .Item("Radio", 6.6f, 2.2f);
        // Two rows of five: columns 1.8 apart from z -3.6 to 3.6, rows at 2.2 and 3.55, since
        // screen / 5 is a whole-number division. Screen 7 lands at z 0 in the upper row with
        // picture 35 / 3 % 4 = 3.
        for (var screen = 0; screen < 10; screen++)
            watch.On(East, screen % 5 * 1.8f - 3.6f, Props.WallScreen(screen * 5 / 3 % 4), 2.2f + screen / 5 * 1.35f);
        for (var rack = 0; rack < 4; rack++)
            watch.On(North, 5.4f + rack * 1.05f, Props.ServerRack);
        hall.Annex(West, 4, 10, 6.4f, 3.8f, Guarded).Lamps(1, 2, Fixtures.Panel(7)).Worn().On(West, 7.2f, Lockers)
            .On(West, 4.6f, Lockers).Locker(West, 1.6f, "entrance").On(South, -6, Props.Table(2.4f, 1, Props.Olive))
            .On(East, 1.6f, Props.Bench).On(North, -6, Signs.Poster(2)).Spawn("guard", -6, 6, 90).Spawn("guard", -6, 3, 90)
            .Item("USP", -6.6f, -0.4f).Item("SR2M", -5.4f, -0.4f, yaw: 80);
        room.View((-1.2f, 2.15f, -8.6f), (2, 2.1f, 0)).View((3.6f, 2.15f, -5.6f), (9, 2.4f, 1.4f));
    }

    private static void DirectorsOffice(RoomPlan room)
    {
        // Ends at z -6.4, exactly where the anteroom begins; change both together, or they no
        // longer meet.
        Hallway(room, South, 6.4f);
        // The blood overlaps the rug, whose top is at 0.016, while its print lies at 0.011; the
        // lift of 0.01 brings it to 0.021, where it shows. The items at height 1.3 lie on the
        // counter's top and must follow the counter if it moves.
        room.Hall((-5, -6.4f), (5, -1)).Lamps(2, 1, Fixtures.Panel(8)).Camera(East, -5.8f).Door(North, 0, new(Containment: 3))
            .Sign(North, 0, "SITE DIRECTOR", Brass).Put(Props.Workplace(0, Oak), -3.4f, -3.2f, 270).On(East, -3.6f, Sofa())
            .On(East, -3.6f, Lightbox(2.6f, 14), 2.6f).On(North, 4.2f, Props.Plant)
            .On(North, -3.4f, Signs.Placard("LEVEL 3", "BY APPOINTMENT", "THE DIRECTOR IS NOT TO BE DISTURBED", Wine))
            .On(North, 3, Sconce).Item("KeyFacilityManager", -3.6f, -2.4f, chance: 30).Annex(North, 0, 12, 10, 5.2f, Panelled)
            .Lamps(2, 2, Fixtures.Panel(11)).Beams(3).Camera(South, 5.2f).Put(Rug(6.4f, 6), 0, 5)
            .On(North, 0, Lightbox(6.4f, 15), 2.9f).On(North, -4.6f, Banner(3.2f), 4.7f).On(North, 4.6f, Banner(3.2f), 4.7f)
            .Put(Counter(3.4f, "DIRECTOR"), 0, 6.2f, 180).Put(Props.Computer(3), 1, 6.3f, 10, 1.3f)
            .Put(Props.FallenChair, 0.4f, 7.8f, 200).Put(Decals.Blood(2.4f), -1.4f, 8.2f, 0, 0.01f)
            .Put(Sofa(Wine, 1.45f), -1.6f, 4, 20).Put(Sofa(Wine, 1.45f), 1.8f, 4, 335).On(West, 3, Bookcase(8))
            .On(West, 5.1f, Bookcase(9)).On(West, 7.2f, Bookcase(10)).On(East, 3.4f, Sofa())
            .On(East, 3.4f, Signs.Emblem(1.6f, 0xE8CC88)).On(East, 1.4f, Sconce).On(East, 5.4f, Sconce)
            .On(East, 7, Props.Table(1.6f, 0.9f, Walnut)).On(North, -5.3f, Props.Plant).On(North, 5.3f, Props.Plant)
            .Item("KeyFacilityDirector", -0.4f, 6.1f, 1.3f).Item("USP", -1.2f, 6.2f, 1.3f).Item("KeyMaster", 5.4f, 7, chance: 25)
            .Item("KeyBreakingCard", 5.4f, 6.5f, chance: 25);
        room.View((0.8f, 2.15f, -7.6f), (0, 2.1f, 0)).View((0.6f, 2.15f, 0), (-0.4f, 2.2f, 8));
    }
}
