/*
 * Lays out and furnishes the everyday rooms of the entrance zone, one method to a room. Hallways
 * lead in from the edges to a hall or a side room, and chained calls furnish the space the chain
 * has reached, which after Alcove or Annex is the new one. Positions stay in the room's own
 * coordinates throughout, with x to the east, z to the north and the origin at its centre. Things
 * that lie on furniture repeat its place and height by hand, so both have to be moved together.
 */
using static Undervault.Content.Interiors.Entrance.OfficeProps;
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Entrance;

// The ordinary rooms.
public static partial class EntranceZone
{
    private static void Gallery(RoomPlan room)
    {
        // The negative distance carries the hallway from the south through the centre to the far
        // side, which is why its walls are furnished at both negative and positive offsets.
        var hall = Hallway(room, South, -Kit.Edge).Beams(5).Camera(East, 7.2f, 3.2f).Put(Rug(2.2f, 17), 0, 0)
            .On(West, -6, Lettering("E-1", "ADMINISTRATION", 0.9f)).On(West, -2, Lightbox(2.6f, 1)).On(West, 2, Lightbox(2.6f, 2))
            .On(West, 6, Props.NoticeBoard).On(West, 6, Props.Bench).On(East, -6, Signs.FloorPlan).On(East, -7.1f, Props.Plant)
            .On(East, 6, Props.Extinguisher).Put(Decals.Papers(6, 1.2f), 0.6f, 3, 0, 0.01f);
        // From here on East means the back wall of the alcove, no longer that of the hallway. The
        // alcove is 6 wide about 0, so offsets have to stay within 3.
        hall.Alcove(East, 0, 6, 2, 3.6f, Panelled).On(East, 0, Sofa()).On(East, -2.3f, Props.Plant)
            .On(East, 2.3f, Props.WaterCooler).On(East, 0, Signs.Emblem(1.3f, 0xE8CC88), 2.4f).On(East, -1.6f, Sconce, 2.6f)
            .On(East, 1.6f, Sconce, 2.6f);
    }

    private static void OpenOffice(RoomPlan room)
    {
        // Both hallways stop 6.6 from the centre, half of the hall's depth of 13.2. If one number
        // changes the other has to follow, or the spaces part or overlap.
        Hallway(room, South, 6.6f);
        Hallway(room, North, 6.6f);
        var hall = room.Hall(15, 13.2f, 4.6f).Lamps(3, 2, Fixtures.Panel(10)).Worn(6).Camera(North, 6.8f)
            .On(West, -3, Lightbox(4, 3)).On(West, 3, Lightbox(4, 4)).On(West, 0, Props.Plant).On(East, 0, Copier)
            .On(East, 0, Props.Clock).On(East, 3.4f, Props.Whiteboard).On(East, -3.4f, Bookcase(1))
            .On(North, -5, Lettering("ACCOUNTS", "EVERY LOSS IS RECORDED"), 3.2f)
            .On(South, 5, Lettering("PERSONNEL", "NOW HIRING"), 3.2f).On(North, 4, Props.FilingCabinet)
            .On(North, 4.8f, Props.FilingCabinet).On(North, -3.2f, Props.WaterCooler).Locker(South, -5, "entrance")
            .Put(Decals.Papers(14, 2), 0, 1).Put(Props.FallenChair, 1.2f, -2, 130).Put(Decals.Blood(2), 1.6f, -3)
            .Item("KeyAssistant", -3, 0.8f, chance: 50).Item("Radio", 4.6f, -0.8f, chance: 40);
        // The first four cubicles form two pairs, each turned half round from its partner across z
        // 0. There are four variants, so the fifth and sixth cubicles use 0 and 1 again.
        foreach (var (i, (x, z, yaw)) in new[] { (-3.8f, 0.7f, 0), (-3.8f, -0.7f, 180), (3.8f, 0.7f, 0), (3.8f, -0.7f, 180),
            (-4.6f, 4.6f, 180), (4.6f, -4.8f, 0) }.Index())
            hall.Put(Cubicle(i % 4), x, z, yaw);
        room.View((0.6f, 2.15f, -7.4f), (-2, 1.8f, 2));
    }

    private static void Lounge(RoomPlan room)
    {
        // Offsets along a hallway are measured from the room's centre too: -6.7 is 3.3 beyond the
        // hall's edge at z -3.4.
        Hallway(room, South, 3.4f).On(West, -6.7f, Signs.Poster(2)).On(East, -6.7f, Props.Extinguisher);
        Hallway(room, East, 3.4f).On(North, 6.7f, Signs.FloorPlan).On(South, 6.7f, Sconce);
        // Given by its corners because it lies off centre. It still has to span x 0 and z 0, where
        // the hallways come in, and they stop at its edges, z -3.4 and x 3.4. The first-aid item
        // has the coffee table's position and is raised 0.6 to lie on it.
        room.Hall((-6.4f, -3.4f), (3.4f, 6.4f), 4.8f).Lamps(2, 2, Fixtures.Panel(7)).Beams(3).Worn(3).Camera(West, -2.8f)
            .Put(Rug(5.4f, 4.6f), -3, 3.2f).On(North, -2.6f, Lightbox(5, 5), 2.7f).On(North, -2.8f, Sofa()).On(West, 3, Sofa())
            .Put(Sofa(Props.Blue, 1.45f), -0.6f, 3.4f, 260).Put(CoffeeTable, -3, 3.4f).On(North, -5.7f, Props.Plant)
            .On(North, 2, Props.VendingMachine(Props.Blue)).On(West, -0.6f, Bookcase(2)).On(West, 3, Lettering("STAFF LOUNGE"), 3)
            .On(West, 5.6f, Sconce).On(South, -4.6f, Props.WallScreen(3)).On(East, 4.4f, Props.Plant)
            .Item("FirstAid", -3, 3.4f, 0.6f, 35);
        room.View((1.2f, 2.15f, -4.4f), (-2.6f, 1.9f, 4));
    }

    private static void Canteen(RoomPlan room)
    {
        Hallway(room, South, 4).On(West, -7, Props.NoticeBoard);
        Hallway(room, East, 4).On(North, 7, Signs.Poster(3));
        // The mug and the first-aid item are raised 1.3 to stand on the counter, which is 6 long
        // about x -3.6 and so covers -6.6 to -0.6.
        var hall = room.Hall((-8.4f, -4), (4, 8.4f), 4.8f).Lamps(2, 2, Fixtures.Panel(12)).Beams(3).Worn(7).Camera(East, 7.6f)
            .Put(Counter(6, "CANTEEN"), -3.6f, 5.8f, 180).On(North, -5.2f, LabProps.Counter(3)).On(North, -2.4f, Props.Shelf(17))
            .On(North, -3.8f, Lettering("TODAY: SOUP", "TOMORROW: SOUP"), 3.8f).On(North, 1.2f, Props.VendingMachine())
            .On(North, 2.8f, Props.VendingMachine(Props.Teal)).On(West, 0.6f, Lightbox(5, 6)).On(East, 4.6f, Props.Bin)
            .On(East, 4.6f, Props.Clock).On(South, -7.6f, Props.Plant).Put(Props.Mug, -2, 5.7f, 0, 1.3f)
            .Put(Props.FallenChair, -1.4f, 2.8f, 40).Item("FirstAid", -5, 5.7f, 1.3f, 40);
        // Chairs and mug are attached to the table, so their offsets turn with it. The angle comes
        // from x, which saves a column in the list: -2.8 gives -25.2 degrees, and the two tables
        // at -6.2 share -55.8.
        foreach (var (x, z) in new[] { (-6.2f, -1.6f), (-6.2f, 2.4f), (-2.8f, 0.6f) })
            hall.Put(Props.Table(1.6f, 1.6f, Oak).With(Props.Chair(Accent), (0, 0, 1.2f), 170)
                .With(Props.Chair(Accent), (0, 0, -1.2f), 15)
                .With(Props.Mug, (0.3f, Kit.DeskTop, 0.4f)), x, z, x * 9);
        room.View((1.6f, 2.15f, -4.4f), (-3.4f, 1.9f, 4));
    }

    private static void Reception(RoomPlan room)
    {
        Hallway(room, South, 3.4f).On(West, -6.7f, Signs.Poster(2)).On(East, -6.7f, Sconce);
        Hallway(room, East, 6).On(South, 8, Props.Extinguisher);
        Hallway(room, West, 6).On(North, -8, Signs.FloorPlan);
        // The alcove opens at the hall's north edge, z 4, so everything after it lies farther
        // north than that. Banners and plants come before it because they belong to the hall's own
        // north wall, on either side of the opening. The computer and the radio are raised 1.3
        // onto the counter.
        room.Hall((-6, -3.4f), (6, 4), 5.4f).Lamps(2, 1, Fixtures.Panel(15)).Worn(3).Camera(South, 5).Put(Rug(6, 4), 0, 0)
            .On(South, -4.2f, Sofa()).On(South, 4.2f, Props.Plant).On(North, -5.2f, Props.Plant).On(North, 5.2f, Props.Plant)
            .On(North, -5, Banner(2.6f), 4.9f).On(North, 5, Banner(2.6f), 4.9f).Alcove(North, 0, 8, 4, 4.8f, Panelled)
            .Lamps(2, 1, Fixtures.Spot(13, Fixtures.Warm)).Put(Counter(5, "RECEPTION"), 0, 4.4f, 180)
            .On(North, 0, Signs.Emblem(1.5f, 0xE8CC88), 3.7f)
            .On(North, 0, Signs.Stencil("UNDERVAULT", "WHAT IS BELOW STAYS BELOW", 0.7f, 0xE8CC88), 2.5f).On(North, -3, Sconce)
            .On(North, 3, Sconce).Put(Props.Computer(0), 1.4f, 4.5f, 0, 1.3f).Put(Props.Chair(), 1.2f, 5.8f, 170)
            .On(East, 6.6f, Props.FilingCabinet).On(West, 6.6f, Copier).Item("Radio", -1.4f, 4.3f, 1.3f, 50);
        room.View((-1, 2.15f, -4.6f), (0.4f, 2.4f, 6));
    }

    private static void BriefingRoom(RoomPlan room)
    {
        Hallway(room, South, 2.4f).On(West, -6.2f, Lightbox(2.4f, 7)).On(East, -6.2f, Props.Bench);
        // The door and window pierce the hallway's north wall and have to fall within the annex
        // behind it, which is 14 wide about x -1 and so runs from -8 to 6. The window, 6.4 wide,
        // takes up -3.2 to 3.2. The variable ends up holding the annex, not the hallway, and the
        // chairs below rely on that.
        var hall = Hallway(room, West, -Kit.Edge).Camera(South, 3.2f, 3.2f).Door(North, -6).Sign(North, -6, "BRIEFING", Accent)
            .Window(North, 0, 6.4f).On(North, 6, Props.NoticeBoard).On(North, 7.3f, Props.Plant).On(South, 6, Props.Extinguisher)
            .On(South, -6, Signs.Poster(0)).Annex(North, -1, 14, 7, palette: Panelled).Hang(Fixtures.Panel(7), -5.4f, 6.3f)
            .Hang(Fixtures.Panel(3), 0.6f, 6.3f).Camera(West, 9.2f).Hang(Projector(7), -1, 6.3f, 90)
            .Put(Props.Table(6.4f, 1.8f, Walnut), -0.6f, 6.6f).Put(Decals.Papers(7, 0.6f), 0, 6.6f, 0, Kit.DeskTop)
            .On(West, 6.6f, Props.Whiteboard).On(North, -6.4f, Props.WaterCooler).On(North, 5.2f, Props.Plant)
            .On(North, -3, Sconce).On(North, 2, Sconce).Item("KeyGuard", -3.4f, 6.5f, chance: 50);
        // Three pairs of chairs face each other across the table, whose middle is at z 6.6. Adding
        // x to the angle makes them look pushed about: at x -2.8 they stand at 134.8 and 50.2
        // degrees.
        foreach (var x in new[] { -2.8f, -0.6f, 1.6f })
            hall.Put(Props.Chair(Wine), x, 8, 160 + x * 9).Put(Props.Chair(Wine), x, 5.2f, 25 - x * 9);
        room.View((-1, 2.15f, -4), (1.4f, 2.1f, 5)).View((-6.4f, 2.15f, 4.4f), (5, 2.2f, 6.8f));
    }

    private static void Clinic(RoomPlan room)
    {
        // Copies the tiled palette and changes only its walls. Bands have to be listed from the
        // floor up, as the mesher works back from the last one; here a green one starts at 0 and
        // the standard top band keeps its own height.
        var clean = Tiled with { Walls = [(0, Materials.Concrete.Tinted(0x78A488)), Standard.Walls[^1]] };
        Hallway(room, South, 2.4f).On(West, -6.2f, Signs.FloorPlan).On(East, -6.2f, Props.Plant);
        // The annex is 11 wide about x 2.6, from -2.9 to 8.1, so the arch at 0 and the window from
        // 4.7 to 7.3 both open into it, while the sofa at -6 stands against plain wall. The screen
        // at 4.7 is midway between the gurneys at 3 and 6.4.
        Hallway(room, West, -Kit.Edge).Camera(South, -3.2f, 3.2f).Arch(North, 0).Sign(North, 0, "FIRST AID", Green)
            .Window(North, 6, 2.6f).On(North, -2.6f, Props.FirstAidBox).On(North, -6, Sofa(Props.Teal))
            .On(North, -6, Lightbox(2.4f, 8), 2.6f).On(South, 6, Signs.Poster(3)).Put(Decals.Blood(1.6f), 0.2f, 1.4f)
            .Annex(North, 2.6f, 11, 6, palette: clean).Lamps(2, 1, Fixtures.Panel(10, Fixtures.Cool)).Worn()
            .On(North, 3, LabProps.Gurney).On(North, 6.4f, LabProps.Gurney).Put(LabProps.Screen, 4.7f, 7.4f, 90)
            .On(North, 3, Props.WallScreen(1, 1.1f)).On(North, -0.8f, Props.Shelf(19)).On(West, 5.4f, Props.Workplace(1))
            .On(East, 4.4f, LabProps.Sink).Put(Decals.Blood(2.2f), 2, 5.4f).Item("FirstAid2", -0.8f, 8.3f, Props.MiddleShelf)
            .Item("FirstAid", 6.4f, 7, 1.05f, 60);
        room.View((1, 2.15f, -4.6f), (-0.6f, 2.1f, 5)).View((-0.4f, 2.15f, 3.2f), (4, 1.7f, 8));
    }

    private static void Atrium(RoomPlan room)
    {
        var hall = room.Hall(12, 12, 7.6f).Lamps(2, 2, Fixtures.Panel(22)).Beams(3).Worn(3).Camera(North, 5.4f).Put(Globe, 0, 0)
            .Hang(Fixtures.Spot(30, Fixtures.Warm), 0, 0).Put(Rug(6, 6), 0, 0);
        foreach (var side in Enum.GetValues<Wall>())
        {
            // This is 1 on the north and east walls and -1 on the south and west. Multiplying an
            // offset by it mirrors the furniture through the centre: the north sofa stands at x
            // 4.2 and the south one at x -4.2, with the sconces at the other ends.
            var turn = side.Outward.X + side.Outward.Z;
            Hallway(room, side, 6);
            hall.On(side, -4, Banner(3.6f), 6.8f).On(side, 4, Banner(3.6f), 6.8f).On(side, 0, Lightbox(4.6f, (int)side), 5.7f)
                .On(side, 4.2f * turn, side.Run == Vector3.UnitX ? Sofa() : Props.Plant).On(side, -4 * turn, Sconce, 2.4f);
        }
        room.View((1.6f, 2.15f, -7), (-0.4f, 3.2f, 0));
    }

    private static void Crossing(RoomPlan room)
    {
        // The poster goes on the wall numbered after the hallway's own, which has to be a
        // neighbouring one, as a hallway has walls only along its sides. The sign of the outward
        // direction moves it into the right arm: z 7.1 for the north, z -7.1 for the south.
        foreach (var side in Enum.GetValues<Wall>())
            Hallway(room, side, 4.2f)
                .On((Wall)(((int)side + 1) % 4), (side.Outward.X + side.Outward.Z) * 7.1f, Signs.Poster((int)side));
        // The emblem is printed 0.024 above the floor because the rug lies in the same place.
        room.Hall(8.4f, 8.4f, 5).Lamps(2, 2, Fixtures.Panel(7)).Worn().Camera(West, 3.4f).Put(Rug(4.4f, 4.4f, Props.Blue), 0, 0)
            .Put(new Prop(m => m.PrintFlat(Prints.Emblem, (0, 0.024f, 0), 3, Color.Hex(0xD0B070))), 0, 0, 180)
            .On(North, -3.3f, Props.Plant).On(North, 3.3f, Props.VendingMachine()).On(South, 3.3f, Props.Plant)
            .On(South, -3.3f, Props.WaterCooler).On(North, 0, Props.Clock, 4.55f).On(North, -3.3f, Sconce).On(South, 3.3f, Sconce)
            .On(East, -3.3f, Signs.FloorPlan).Put(Props.TrafficCone, 2.6f, 1.8f);
        room.View((1, 2.15f, -6.6f), (0, 2, 2));
    }

    private static void Archive(RoomPlan room)
    {
        // The calls before Annex dress the short hallway, and those after it the record room
        // behind the door. Two rows of bookcases at x -3 and 3 are turned to 90 and 270 degrees,
        // leaving the middle free for the desk at z 4.4. The key's position is tied to that desk.
        Hallway(room, South, 3.4f).Door(North, 0).Sign(North, 0, "ARCHIVE", Accent)
            .On(West, -6.7f, Lettering("E-6", "RECORDS", 0.9f)).On(East, -6.7f, Props.Bench).Annex(North, 0, 12, 11)
            .Lamps(2, 2, Fixtures.Panel(8)).Beams(3).Worn(6).Camera(South, 5).Along(North, Bookcase(3), 5)
            .Put(Bookcase(4), -3, 3.2f, 90).Put(Bookcase(5), -3, 1.2f, 90).Put(Bookcase(6), 3, 3.2f, 270)
            .Put(Bookcase(7), 3, 1.2f, 270).Along(West, Props.FilingCabinet, 5).On(East, 5, Props.Pallet)
            .Locker(East, -1, "entrance").Put(Props.Workplace(0, Oak), 0, 4.4f, 180).Put(Decals.Papers(22, 2.4f), 0, 0.6f)
            .Put(Props.Carton(), 1.6f, -0.6f, 30).Put(Props.Carton(), -1.8f, 0.2f, 70).On(South, -3.6f, Copier)
            .Item("KeyAnalyst", -0.8f, 4.2f, chance: 50);
        room.View((0.6f, 2.15f, -2.6f), (-0.4f, 1.8f, 6));
    }

    private static void Collapse(RoomPlan room)
    {
        // The corridor runs from the south through the centre to z 7. Both items lie at z 2 or
        // less, on the near side of the barrier that starts at z 4, so that they can be reached.
        room.Corridor(South, -7).Sign(South, 0, ZoneName, Accent).Pillars(4.2f, East, West).Worn(10).Camera(East, -9, 3.2f)
            .Hang(Fixtures.Panel(10), 0, -6.6f).Hang(LiveProps.Failing(Fixtures.Panel(3)), 0, 0)
            .Hang(Props.BrokenCeiling, 0.8f, -2.4f).Hang(Props.BrokenCeiling, -0.8f, 2.2f, 90)
            .On(West, -5.8f, Lettering("GATE C", "STRAIGHT ON", 0.8f)).On(East, -5.8f, Lightbox(2.4f, 9))
            .On(West, 2.6f, LiveProps.Beacon(5)).On(East, -1.6f, Decals.BloodOnWall(1.8f))
            .Put(HeavyProps.Rubble(2.4f), -0.8f, 5.2f).Put(HeavyProps.Rubble(2), 1.2f, 4.6f, 100)
            .Put(HeavyProps.Rubble(2.2f), 0.2f, 6.4f, 200, 1.5f).Put(HeavyProps.Rubble(0.7f), 1.5f, 0.6f)
            .Put(Props.TrafficCone, -1.2f, 0.8f).Put(Props.TrafficCone, 0.2f, 1.4f).Put(Decals.Blood(2), -0.4f, 2)
            .Item("Flashlight", -0.6f, 1.6f, 0, 70).Item("SR2M", 0.6f, 2, 0, 40);
        // The barrier fills the corridor's width from z 4 to 7, around the large heaps of rubble,
        // which are placed separately above. The beams lean out in front of it, to z 2.8 and z 1.
        room.Barrier((-2.4f, 0, 4), (2.4f, 4.2f, 7)).Draw(m => m.Use(Props.Paint, HeavyProps.Rust)
            .Beam((-2.2f, 0, 2.8f), (1.6f, 4.2f, 4.4f), 0.3f, 0.4f)
            .Tint(Props.Steel).Beam((1.6f, 4, 1), (1.2f, 1.6f, 4.6f), 0.8f, 0.55f)).View((0.6f, 2.15f, -6), (0, 2, 4));
    }
}
