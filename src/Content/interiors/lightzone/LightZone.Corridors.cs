/*
 * Lays out the straight connecting rooms: a plain corridor, an airlock, a corridor with a
 * laboratory beside it and a wrecked one. Three of them take their main space from Passage and
 * keep it in hall, so that an alcove or annex can be added to it after the furnishing; the airlock
 * puts a chamber between two approaches. Alcove and Annex return the new space, so the calls
 * chained after them fill that and not the corridor. Along the east and west walls the place is a
 * z, along the north and south walls an x.
 */
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Lightzone;

// The ordinary straight rooms.
public static partial class LightZone
{
    private static void PlainCorridor(RoomPlan room)
    {
        // The stripes are 0.14 wide and 0.25 apart, which leaves 0.11 of floor between them.
        // Things that share a place on the wall, such as bench and notice board at 6, are told
        // apart in height by the props themselves.
        var hall = Passage(room).Lamps(1, 3).Beams(5).Worn(5).Camera(East, 7.2f)
            .On(West, -6, Signs.Stencil("L-2", "RESEARCH WING")).On(West, -2, Props.Extinguisher).On(West, 2, Signs.FloorPlan)
            .On(West, 6, Props.FuseBox).On(East, -6, Signs.Poster(0)).On(East, -6, Props.Vent).On(East, 6, Props.Bench)
            .On(East, 6, Props.NoticeBoard).Hang(Props.CeilingVent, 0, -2.6f).Hang(Props.CeilingVent, 0, 2.6f)
            .Put(Decals.Papers(4, 0.9f), 0.6f, 4.5f).Stripe(Props.Teal, 0.14f, (-1.3f, -9.6f), (-1.3f, 9.6f))
            .Stripe(Props.Yellow, 0.14f, (-1.05f, -9.6f), (-1.05f, 9.6f));
        // The alcove covers z -2.4 to 2.4, so the corridor's own east wall furniture keeps to -6
        // and 6.
        hall.Alcove(East, 0, 4.8f, 1.6f, 3.5f).On(East, -1.4f, Props.VendingMachine()).On(East, 0.2f, Props.WaterCooler)
            .On(East, 1.5f, Props.Bin).On(East, 1.4f, Signs.Poster(2));
        // The lamp stands at z -1.4, the place of the vending machine, and has to move with it.
        room.Pipe(0.08f, Props.Red, (-1.5f, 3.75f, -Kit.Edge), (-1.5f, 3.75f, Kit.Edge))
            .LiveLamp((2.6f, 1.6f, -1.4f), 0xC0E8FF, 0.2f, 4);
    }

    private static void Airlock(RoomPlan room)
    {
        // Both ends are built by the same code. The wall's outward direction gives z as -1 for
        // south and 1 for north, so 4.9 becomes -4.9 or 4.9, and the door goes into the wall
        // opposite the entrance, towards the chamber.
        foreach (var side in new[] { South, North })
        {
            var z = side.Outward.Z;
            Approach(room, side, 4.4f).Door(side.Opposite, 0).Sign(side.Opposite, 0, "DECONTAMINATION", Props.Yellow)
                .Put(Decals.HazardBand(4.6f), 0, z * 4.9f).On(East, z * 8.9f, Signs.Poster(1))
                .On(West, z * 5.6f, LabProps.SuitRack).On(East, z * 5.5f, Props.Barrel(Props.Yellow));
        }

        // The with expression copies the laboratory palette and changes the floor in the copy
        // alone. The hall is 6.4 wide and 4.2 high to hold the spray arches, which reach 3.17 to
        // either side at their feet.
        var chamber = room.Hall(6.4f, 8, 4.2f, Laboratory with { Floor = Surfaces.TreadPlate })
            .Lamps(1, 2, Fixtures.Strip(6, 0xB0FFD8)).Worn(4).Sign(North, 0, "STAND CLEAR", Props.Yellow)
            .Sign(South, 0, "STAND CLEAR", Props.Yellow).Camera(East, 3.5f).On(West, 1.35f, Props.GasBottles)
            .On(East, -1.35f, Props.WallScreen(2, 1.2f)).On(West, -1.35f, Fixtures.Beacon(2, Fixtures.Amber))
            .On(East, 1.35f, Props.Vent, 0.8f);
        // Arches stand at -2.7, 0 and 2.7, and the wall furniture at 1.35 and -1.35 fits halfway
        // between them.
        foreach (var z in new[] { -2.7f, 0, 2.7f })
            chamber.Put(LabProps.SprayArch, 0, z);
        room.View((-1.5f, 2.15f, -3.6f), (0.8f, 1.9f, 4)).View((0.8f, 2.15f, -9.6f), (0, 2, 0));
    }

    private static void ObservationCorridor(RoomPlan room)
    {
        // Window and door both lie within z -6.5 to 6.5, the stretch of wall that the laboratory
        // covers, so both lead into it.
        var hall = Passage(room).Lamps(1, 3, Fixtures.Strip(8)).Worn(4).Camera(East, -7.2f)
            .Window(East, -2.2f, 6.4f).Door(East, 4).Sign(East, 4, "LABORATORY").Hang(Props.Duct(14), -1.6f, 0)
            .On(West, -6, Signs.Emblem()).On(West, -2, Props.Bench).On(West, 2, Signs.Poster(3)).On(West, 6, Props.Extinguisher);
        // The counters are 2.7 wide and 2.8 apart, so they form one bench with a gap of 0.1, and
        // their seeds differ to vary the glassware. The flashlight repeats the east shelf's z of
        // 4.6.
        hall.Annex(East, 0, 13, 6.6f, palette: Laboratory).Lamps(1, 2, Fixtures.Strip(11), 90).Worn(3)
            .On(East, -4.2f, LabProps.Counter(1)).On(East, -1.4f, LabProps.Counter(2)).On(East, 1.5f, LabProps.FumeHood)
            .On(East, 4.6f, Props.Shelf(3)).On(East, -2.8f, Props.Whiteboard, 2.8f).On(South, 4.6f, LabProps.Tank(0x60F0A0))
            .On(South, 6.6f, LabProps.Tank(0x60F0A0)).On(North, 6, Props.FirstAidBox).On(North, 4.3f, Props.FilingCabinet)
            .On(North, 7.4f, Signs.Poster(1)).Put(Props.Workplace(1), 3.6f, -2.4f, 90).Put(Props.Trolley, 6.2f, 0.6f, 20)
            .Item("FirstAid", 6.2f, 0.6f, chance: 40).Item("Flashlight", 8.9f, 4.6f, Props.MiddleShelf, 30);
        room.View((-1.4f, 2.15f, -8.5f), (2, 1.9f, 0)).View((4, 2.15f, 5), (7, 1.6f, -4));
    }

    private static void WreckedCorridor(RoomPlan room)
    {
        // No regular row of lamps is set here: two working strips hang near the ends and a failing
        // one near the middle.
        var hall = Passage(room).Worn(9).Camera(West, -7.2f)
            .Hang(Fixtures.Strip(8), 0, -6.7f).Hang(LiveProps.Failing(Fixtures.Strip(0.6f)), 0, -0.9f, 14)
            .Hang(Fixtures.Strip(6), 0, 6.7f).Hang(Props.BrokenCeiling, -0.6f, -3).Hang(Props.BrokenCeiling, 0.6f, 3, 90)
            .Hang(Props.CableTray(2 * Kit.Edge), 1.3f, 0).On(East, 2, LiveProps.Beacon(4)).On(East, -2, Decals.BloodOnWall(1.9f))
            .On(East, -6, Signs.Stencil("L-5", "SPECIMEN TRANSIT")).On(West, 6, Signs.Poster(3)).On(West, -6, Props.Vent)
            .On(East, 6, Props.Extinguisher).Put(Decals.Blood(2.6f), 1.2f, -1.8f).Put(Decals.Blood(1.4f), 0.1f, -0.6f, 70)
            .Put(Decals.Blood(1.2f), -1.3f, 0.1f, 150).Put(Decals.Papers(14, 1.9f), 0, -3.5f)
            .Put(Props.FallenChair, 1.4f, 3.2f, 50).Put(LabProps.Gurney, -1.45f, -5.6f, 8).Put(Props.TrafficCone, 1.6f, -4.9f)
            .Put(Props.TrafficCone, -1.5f, 3.4f).Put(Props.Crate(1), 1.7f, 5.2f, 12);
        // The alcove's floor stain continues those in the corridor, which run from the stained
        // east wall at z -2 across to this opening. The fuse box hangs on the alcove's own north
        // wall, so its -3.9 is an x.
        hall.Alcove(West, 0, 4.4f, 2.6f, 3.6f, Service).On(West, 0, Props.WallScreen(3, 1.3f)).On(West, -1.5f, Props.Barrel())
            .On(North, -3.9f, Props.FuseBox, 1.6f).Put(Props.Carton(), -4.3f, 1.1f, 25).Put(Decals.Blood(2), -3.4f, 0);
    }
}
