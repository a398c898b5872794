/*
 * Lays out the storeroom, infirmary, offices and washrooms, where the rooms proper are annexes
 * beside or behind a plain corridor. The two dead ends start from Approach and continue north,
 * while the other two start from Passage and open to the west and east. Repeated furniture comes
 * from loops that compute positions from an index. Items are given by bare coordinates, separately
 * from the desk, shelf or trolley that carries them, so both have to be moved together.
 */
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Lightzone;

// Where the staff worked.
public static partial class LightZone
{
    private static void Storeroom(RoomPlan room)
    {
        // The chain ends in the annex, so this variable is the store itself and not the corridor
        // in front of it. The flashlight and the first aid kit lie at x -2.5 and 0, on the second
        // and third shelf of the north wall placed by the loop below. The blue crate stands at
        // height 1.5 because the one under it is that tall.
        var store =
            Approach(room, South, 4.4f).Arch(North, 0).Sign(North, 0, "STORES", Props.Yellow).On(West, -5.8f, Props.Trolley)
            .Annex(North, 0, 13, 11, 5, Service).Lamps(2, 2, Fixtures.Strip(8)).Beams(3).Worn(7).Camera(North, 6)
            .On(North, 0, Signs.Stencil("STORES", "SIGN FOR ALL GOODS", 0.8f), 3.8f).Locker(South, 4, "light")
            .On(South, -3.4f, Props.Extinguisher).On(East, -2.4f, Props.Barrel()).On(East, -1.4f, Props.Barrel(Props.Red))
            .Put(Props.Barrel(), 5.1f, -1.9f, 250).Put(Props.Pallet, 4.9f, 1.4f, 5).Put(Props.Crate(1.5f), 5.4f, 5.8f)
            .Put(Props.Crate(1.1f, Props.Blue), 5.4f, 5.8f, 20, 1.5f).Put(Props.Crate(), 5.5f, 4.2f, 170)
            .Put(Props.Carton(), 1.6f, 4.8f, 30).Put(Props.Pallet, 1.6f, 1.6f, 90)
            .Stripe(Props.Yellow, 0.12f, (6.3f, 0.1f), (0.4f, 0.1f), (0.4f, 2.9f), (6.3f, 2.9f))
            .Item("Flashlight", -2.5f, 6.55f, Props.MiddleShelf, 60).Item("FirstAid", 0, 6.55f, Props.MiddleShelf, 40);
        // Four shelves line the north wall at x -5, -2.5, 0 and 2.5. Four more stand free in two
        // rows of two: the remainder of i picks x -5.1 or -2.65, and its whole half picks z -0.8
        // or 2.8, so i = 3 gives (-2.65, 2.8).
        for (var i = 0; i < 4; i++)
            store.On(North, -5 + i * 2.5f, Props.Shelf(i))
                .Put(Props.Shelf(i + 4), -5.1f + i % 2 * 2.45f, -0.8f + i / 2 * 3.6f, 180);
        room.View((0.6f, 2.15f, -3.6f), (0.5f, 1.9f, 6));
    }

    private static void Infirmary(RoomPlan room)
    {
        // The variable holds the ward, since Annex comes last among the calls that change the
        // hall. One first aid kit lies on the trolley at (2.2, 2.4); the other is on the shelf at
        // z 1.6 on the west wall, with a chance of 50.
        var ward = Approach(room, South, 3.4f).Door(North, 0).Sign(North, 0, "INFIRMARY", 0x2F9A54).On(East, -5, Props.Bench)
            .On(West, -5, Signs.Poster(3)).Annex(North, 0, 12, 10, palette: Laboratory).Lamps(2, 2, Fixtures.Strip(7)).Worn()
            .Camera(South, -5.4f).On(North, 0, Signs.Stencil("INFIRMARY", "WASH YOUR HANDS", 0.5f), 3.45f)
            .On(East, -1.4f, LabProps.Sink).On(East, 1.2f, LabProps.Counter(4)).On(East, 1.2f, Props.FirstAidBox, 2.5f)
            .On(West, 1.6f, Props.Shelf(9)).On(South, 3.6f, Props.Whiteboard).On(West, -1.4f, Props.Workplace(1))
            .Put(Props.Trolley, 2.2f, 2.4f, 75).Put(Decals.Blood(2.2f), 0.6f, 4.2f).Put(Decals.Blood(1), 0.2f, 2.6f, 60)
            .Item("FirstAid", 2.2f, 2.4f).Item("FirstAid", -5.55f, 1.6f, Props.MiddleShelf, 50);
        // Each bed brings its screens along at fixed offsets, the wall screen 1.1 to one side and
        // the partition 1.5 to the other, so a bed is moved or added by its x alone.
        foreach (var x in new[] { -4f, 0, 4 })
            ward.On(North, x, LabProps.Gurney).On(North, x + 1.1f, Props.WallScreen(1, 0.7f), 2.2f)
                .Put(LabProps.Screen, x - 1.5f, 5.6f, 90);
        room.View((-0.6f, 2.15f, -2.4f), (0.8f, 1.7f, 6));
    }

    private static void Offices(RoomPlan room)
    {
        // The openings must fall within the annexes added below. The office covers z -7.5 to 7.5
        // and the briefing room -5.5 to 6.5, which takes in the door, the arch and both windows.
        var hall = Passage(room).Lamps(1, 3).Worn().Camera(East, 7.2f)
            .Door(West, -4).Sign(West, -4, "RESEARCH OFFICE").Window(West, 2.8f, 7).Arch(East, 4).Sign(East, 4, "BRIEFING")
            .Window(East, -2, 5).On(West, -8.4f, Props.Plant).On(East, -6.2f, Props.NoticeBoard)
            .Stripe(Props.Teal, 0.14f, (-1.3f, -9.6f), (-1.3f, 9.6f));
        // The lamp in this palette is what Lamps hangs when it gets none, as in the office. The
        // briefing room passes its own and shares only the carpet.
        var carpeted = Standard with { Floor = Surfaces.Carpet.Tinted(0x5C7A80), Lamp = Fixtures.Panel(11, Fixtures.Cool) };
        // The scientist's key is given no chance and so has the default of 100, unlike the radio
        // here and the assistant's key in the briefing room.
        hall.Annex(West, 0, 15, 7, palette: carpeted).Lamps(1, 3).Worn(3)
            .On(West, -1.6f, Props.Workplace(0)).On(West, 1.6f, Props.Workplace(3)).On(West, 4.8f, Props.Workplace(2))
            .On(West, 0, Props.Clock).On(West, -4.6f, Props.Whiteboard).On(West, 3.2f, Signs.Poster(0), 2.7f)
            .Put(Props.Workplace(1), -3.6f, 3, 270).On(North, -6.4f, Props.FilingCabinet).On(North, -5.6f, Props.FilingCabinet)
            .On(North, -3.6f, Props.Plant).On(North, -8, Signs.FloorPlan).On(South, -8.8f, Props.ServerRack)
            .On(South, -7.6f, Props.WaterCooler).Locker(South, -5, "light").Put(Decals.Papers(9, 1.5f), -6, 0)
            .Item("KeyScientist", -9, -2.4f).Item("Radio", -3.8f, 3.8f, chance: 50).Spawn("scientist", -6.4f, -2.2f, 130)
            .Spawn("scientist", -6.4f, 1, 150).Spawn("scientist", -6.6f, 4.4f, 170);
        var briefing = hall.Annex(East, 0.5f, 12, 6.4f, palette: carpeted).Lamps(1, 2, Fixtures.Panel(9)).Worn(2)
            .On(South, 6, Props.WallScreen(2, 2.4f)).On(East, -1, Signs.Emblem()).On(East, 3.6f, Props.Whiteboard)
            .On(North, 8.4f, Props.Plant).Put(Props.Table(5, 1.7f, 0x8A6A48), 6, -1.2f, 90)
            .Put(Decals.Papers(3, 0.45f), 6, -2, 0, Kit.DeskTop).Put(Props.Mug, 6.4f, 0, 0, Kit.DeskTop)
            .Item("KeyAssistant", 6, 0.8f, chance: 60).Spawn("scientist", 6.4f, 4, 270);
        // Even seats go to the east side of the table at x 7.3 and odd ones to the west at 4.7,
        // stepping 0.8 in z from -2.8 to 0.4. The yaw is about 270 or 90 to match the side, and
        // seat * 8 makes it uneven: seat 0 gets 255, seat 1 gets 443, which is 83, and seat 4 gets
        // 287.
        for (var seat = 0; seat < 5; seat++)
            briefing.Put(Props.Chair(), seat % 2 == 0 ? 7.3f : 4.7f, seat * 0.8f - 2.8f, seat % 2 * 180 + 255 + seat * 8);
        room.View((0.6f, 2.15f, -9.2f), (-0.4f, 2, 0)).View((-4.2f, 2.15f, -5.4f), (-8, 1.6f, 3))
            .View((3.8f, 2.15f, 5), (7, 1.6f, -4));
    }

    private static void Washrooms(RoomPlan room)
    {
        var hall = Passage(room).Lamps(1, 3).Worn().Beams(5).Camera(East, 7.2f).Put(Props.TrafficCone, 1.5f, -3.8f)
            .Put(LabProps.MopBucket, 1.8f, -2.8f).On(West, -2, Props.Bench).On(West, -2, Signs.Poster(2))
            .On(East, 2, Signs.Stencil("WC", "KEEP THEM CLEAN")).On(West, 2, Props.Vent);
        foreach (var (side, sign, tiles) in new[] { (East, "MEN", 0xA4C8DC), (West, "WOMEN", 0xDCC8B4) })
        {
            // The two mirror each other through the middle of the cell.
            var (turn, near) = (side.Outward.X, side == East ? South : North);
            var tiled = Standard with
            {
                Floor = Surfaces.Glazed.Tinted(0x9AA4A4),
                Walls = [(0, Surfaces.Glazed.Tinted(tiles)), (2.4f, Surfaces.WallPanels)]
            };
            // Centred on z -2.6 and 11 long, the east room covers z -8.1 to 2.9 and so includes
            // its door at -6.
            var washroom = hall.Door(side, -6 * turn).Sign(side, -6 * turn, sign, Props.Blue)
                .Annex(side, -2.6f * turn, 11, 6.6f, 3.8f, tiled).Lamps(1, 2, Fixtures.Strip(8)).Worn(5)
                .On(near, 4.6f * turn, Props.Bin).On(near, 6.5f * turn, Props.Vent, 3.1f)
                .On(near.Opposite, 5.4f * turn, Signs.Poster(side == East ? 3 : 0));
            // Stalls stand on the far wall and sinks on the one shared with the hall, where the
            // last sink, at 2.6 from the middle, stays clear of the door at 6. Only the second
            // stall is shut.
            for (var i = 0; i < 4; i++)
                washroom.On(side, (1.85f - i * 1.9f) * turn, CellProps.Stall(shut: i == 1))
                    .On(side.Opposite, (1.6f - i * 1.4f) * turn, LabProps.Sink);
            washroom.Put(Props.Trolley, 7.6f * turn, -7.2f * turn)
                .Item(side == East ? "KeyJanitor" : "FirstAid", 7.6f * turn, -7.2f * turn);
        }
        room.Put(Decals.Blood(2), (7, 0, 0)).View((-0.8f, 2.15f, -9.4f), (0.5f, 2, 0))
            .View((4.4f, 2.15f, -6.4f), (6.8f, 1.6f, 2));
    }
}
