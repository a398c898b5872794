/*
 * Furnishes the store and the infirmary of the light zone. Both methods let Approach prepare the
 * given room from the south, open its north wall, hang an annex there and fill that annex through
 * one chain of calls, whose result they keep for the loops that follow. Items are placed by plain
 * coordinates, so they must be moved by hand along with the furniture that they lie on.
 */
using static Undervault.Content.Wall;

namespace Undervault.Content;

// Where the staff worked.
public static partial class LightZone
{
    private static void Storeroom(RoomPlan room)
    {
        var store = Approach(room, South, 4.4f).Arch(North, 0).Sign(North, 0, "STORES", Props.Yellow).On(West, -5.8f, Props.Trolley)
            .Annex(North, 0, 13, 11, 5, Service).Lamps(2, 2, Fixtures.Strip(8)).Beams(3).Worn(7).Camera(North, 6)
            .On(North, 0, Signs.Stencil("STORES", "SIGN FOR ALL GOODS", 0.8f), 3.8f).Locker(South, 4, "light").On(South, -3.4f, Props.Extinguisher)
            .On(East, -2.4f, Props.Barrel()).On(East, -1.4f, Props.Barrel(Props.Red)).Put(Props.Barrel(), 5.1f, -1.9f, 250)
            .Put(Props.Pallet, 4.9f, 1.4f, 5).Put(Props.Crate(1.5f), 5.4f, 5.8f).Put(Props.Crate(1.1f, Props.Blue), 5.4f, 5.8f, 20, 1.5f)
            .Put(Props.Crate(), 5.5f, 4.2f, 170).Put(Props.Carton(), 1.6f, 4.8f, 30).Put(Props.Pallet, 1.6f, 1.6f, 90)
            .Stripe(Props.Yellow, 0.12f, (6.3f, 0.1f), (0.4f, 0.1f), (0.4f, 2.9f), (6.3f, 2.9f))
            .Item("Flashlight", -2.5f, 6.55f, Props.MiddleShelf, 60).Item("FirstAid", 0, 6.55f, Props.MiddleShelf, 40);
        // Shelves 0 to 3 line the north wall, and 4 to 7 stand free in two rows of two: i = 3 puts
        // shelf 7 at (-2.65, 2.8). The flashlight and the first aid kit above share x = -2.5 and 0
        // with wall shelves 1 and 2.
        for (var i = 0; i < 4; i++)
            store.On(North, -5 + i * 2.5f, Props.Shelf(i)).Put(Props.Shelf(i + 4), -5.1f + i % 2 * 2.45f, -0.8f + i / 2 * 3.6f, 180);
        room.View((0.6f, 2.15f, -3.6f), (0.5f, 1.9f, 6));
    }

    private static void Infirmary(RoomPlan room)
    {
        var ward = Approach(room, South, 3.4f).Door(North, 0).Sign(North, 0, "INFIRMARY", 0x2F9A54).On(East, -5, Props.Bench).On(West, -5, Signs.Poster(3))
            .Annex(North, 0, 12, 10, palette: Laboratory).Lamps(2, 2, Fixtures.Strip(7)).Worn().Camera(South, -5.4f)
            .On(North, 0, Signs.Stencil("INFIRMARY", "WASH YOUR HANDS", 0.5f), 3.45f).On(East, -1.4f, LabProps.Sink).On(East, 1.2f, LabProps.Counter(4))
            .On(East, 1.2f, Props.FirstAidBox, 2.5f).On(West, 1.6f, Props.Shelf(9)).On(South, 3.6f, Props.Whiteboard).On(West, -1.4f, Props.Workplace(1))
            .Put(Props.Trolley, 2.2f, 2.4f, 75).Put(Decals.Blood(2.2f), 0.6f, 4.2f).Put(Decals.Blood(1), 0.2f, 2.6f, 60)
            .Item("FirstAid", 2.2f, 2.4f).Item("FirstAid", -5.55f, 1.6f, Props.MiddleShelf, 50);
        // One bay per x, with its monitor 1.1 to one side and its folding screen 1.5 to the other:
        // the bay at -4 has them at -2.9 and -5.5.
        foreach (var x in new[] { -4f, 0, 4 })
            ward.On(North, x, LabProps.Gurney).On(North, x + 1.1f, Props.WallScreen(1, 0.7f), 2.2f).Put(LabProps.Screen, x - 1.5f, 5.6f, 90);
        room.View((-0.6f, 2.15f, -2.4f), (0.8f, 1.7f, 6));
    }
}
