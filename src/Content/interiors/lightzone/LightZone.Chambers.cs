/*
 * Lays out the containment chambers, one method to a room, on the RoomPlan it is given. Calls
 * chain on the space they return: Hall, Annex and Platform yield a new space, and what follows
 * furnishes that one, so a call moved across them lands elsewhere. Positions stay in the room's
 * coordinates throughout, x to the east and z to the north; On takes a wall and the place along
 * it, Put takes x and z. Refinery and Chamber372 enter through the shared Antechamber, while the
 * other two start from Approach or Passage.
 */
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Lightzone;

// The containment chambers.
public static partial class LightZone
{
    private static void Refinery(RoomPlan room)
    {
        // The chain begins in the lobby but Annex moves it on, so hall is the chamber behind the
        // gate. The first aid item repeats the place of the shelf on the east wall, z 1.4, and
        // must move with it.
        var hall = Antechamber(room, "VZR-914", "SAFE", "DO NOT INSERT LIVING MATERIAL", new(Containment: 1))
            .Annex(North, 0, 16, 9.4f, 6.6f, Chamber).Lamps(2, 1, Fixtures.Caged(18, Fixtures.Warm, 1.2f)).Beams(4).Worn(8)
            .Camera(South, 7).Hang(Fixtures.Spot(22, Fixtures.Warm), 0, 3.2f).On(North, 0, ChamberProps.Clockwork)
            .Place("refiner", 0, 4.2f, 180).Stripe(Props.Yellow, 0.14f, (-2.8f, 5.7f), (-2.8f, 2.8f), (2.8f, 2.8f), (2.8f, 5.7f))
            .On(West, -1.6f, Props.Workplace(0)).On(West, 1.6f, Props.Whiteboard).On(West, 4.2f, Props.GasBottles)
            .Locker(East, -1.6f, "light").On(East, 1.4f, Props.Shelf(2)).On(East, 4, Props.Crate()).On(South, -5, Props.Pallet)
            .On(South, 4.6f, Props.FirstAidBox).Item("FirstAid", 7.5f, 1.4f, Props.MiddleShelf, 60);
        // The booth's word goes into the sign and both place names, such as refiner_intake_door
        // and refiner_intake, so renaming a booth changes all three.
        foreach (var (x, booth) in new[] { (-5.2f, "intake"), (5.2f, "output") })
        {
            // Door, sign and floor band belong to the chamber and come before Annex; the lamps,
            // vent and place after it belong to the booth.
            hall.DoorPlace(North, x, $"refiner_{booth}_door").Sign(North, x, booth, Props.Yellow, 3.7f)
                .Put(Decals.HazardBand(3), x, 5.4f).Annex(North, x, 3.2f, 3.2f, 3.6f, Palette.Cabin)
                .Lamps(1, 1, Fixtures.Caged(6, Fixtures.Amber, 0.05f)).On(North, x, Props.Vent, 2.4f)
                .Place($"refiner_{booth}", x, 7.8f, 180);
            // Each pipe leaves the wall above its booth, rises, and runs inwards to half its x.
            // For 5.2 that is 4.16 and then 2.6, which ends within the clockwork, whose half width
            // is 3.
            room.Pipe(0.26f, ChamberProps.Copper, (x, 4.6f, 6), (x, 4.6f, 5.3f), (x * 0.8f, 5.5f, 5.3f), (x * 0.5f, 5.5f, 5.3f));
        }
        room.View((0.8f, 2.15f, -3.2f), (0, 2.8f, 6)).View((1, 2.15f, -9.6f), (0, 2.4f, 0));
    }

    /// <summary>
    /// The way leads from the approach into a high hall, up the stairs to a gallery, and through
    /// the gate in the gallery's north wall into the chamber.
    /// </summary>
    private static void Chamber173(RoomPlan room)
    {
        Approach(room, South, 6.6f);
        var hall = room.Hall((-8, -6.6f), (8, 2.4f), 7.2f).Beams(4).Worn(7).Hang(Fixtures.Spot(22), -4.6f, -3.6f)
            .Hang(Fixtures.Spot(22), 4.6f, -3.6f).On(South, -5, Props.Bench).On(South, -5, Signs.Poster(0))
            .On(South, 5.4f, Props.Pallet).On(South, 3.4f, Props.Extinguisher)
            .On(West, -3.8f, Signs.Stencil("173", "NEVER LOOK AWAY", 1.8f, Props.Red), 4).On(West, -4.4f, LabProps.SuitRack)
            .On(East, -4, Props.FuseBox).Put(LabProps.MopBucket, -3, -2).Put(Props.Barrel(Props.Yellow), 7.2f, -1.9f)
            .Put(Props.Barrel(Props.Yellow), 6.2f, -1.8f, 200).Put(Decals.Blood(2), 0.8f, -5.4f);
        // The platform's front edge at z -1.2 and its height of 1.8 are repeated by the stairs,
        // railings and hazard stripe below; change them together.
        var gallery = hall.Platform((-8, -1.2f), (8, 2.4f), 1.8f, Surfaces.TreadPlate).Lamps(3, 1, Fixtures.Strip(9))
            .Camera(East, 0).DoorPlace(North, 0, "chamber_door", gate: true).Sign(North, 0, "VZR-173", Props.Red, 4.3f)
            .Put(Decals.HazardBand(5.4f), 0, 1.9f).On(North, -3.2f, LiveProps.Beacon()).On(North, 3.2f, LiveProps.Beacon())
            .Window(North, 5.4f, 2.8f).Put(Props.ControlDesk(3), 7.3f, 0.6f, 270)
            .On(North, -5, Signs.Placard("VZR-173", "HOSTILE", "MOVES WHEN UNSEEN."))
            .On(West, 0.7f, Props.Desk()).Put(Props.FallenChair, -5.6f, 0.4f, 110).Item("KeyAssistant", -7.2f, 0.9f, chance: 50);
        // The chamber is annexed to the gallery and not to the hall, so its gate is reached from
        // the raised floor. The spawn is turned by 180 degrees, towards that gate.
        gallery.Annex(North, 0, 14, 7, 5, Chamber).Lamps(2, 1, Fixtures.Caged(13, Fixtures.Cool)).Worn(14).Camera(North, 6.2f)
            .Pillars(4.6f, East, West).On(North, 0, Signs.Stencil("173", size: 2.2f, rgb: 0x3A3C3A), 3.2f)
            .On(North, -4, Decals.BloodOnWall(2.4f)).On(North, 4.4f, Props.Vent).Put(Decals.Blood(3.4f), -3, 7.6f)
            .Put(Decals.Blood(2.2f), 1.8f, 5, 100).Put(Decals.Blood(1.6f), 4, 8, 200).Spawn("vzr173", 0, 7.4f, 180);
        // The stairs end exactly at the platform's edge. The railings leave the stretch from -2.1
        // to 2.1 open for them and then follow the steps down. The hazard stripe sits at z -1.21,
        // just in front of the edge, and is turned to face south.
        room.Stairs((0, 0, -4.4f), (0, 1.8f, -1.2f), 4.4f)
            .Railing((-7.9f, 1.8f, -1.1f), (-2.1f, 1.8f, -1.1f), (-2.1f, 0.2f, -4.2f))
            .Railing((7.9f, 1.8f, -1.1f), (2.1f, 1.8f, -1.1f), (2.1f, 0.2f, -4.2f))
            .Draw(m => m.BothSides(() => m.At((5.1f, 1.55f, -1.21f), () => m.Hazard(default, 5.7f, 0.3f), yaw: 180)))
            .View((-1.4f, 2.15f, -8), (0.5f, 3.2f, 2)).View((-1.5f, 3.95f, 1), (0.5f, 3.4f, 9));
    }

    private static void Chamber372(RoomPlan room)
    {
        // The lobby gets the default clearance, where the refinery's asks for containment 1. The
        // case is 5.4 wide around (0, 4.2), so it takes x -2.7 to 2.7 and z 1.5 to 6.9, and
        // furniture and spawns keep outside that. The flashlight lies at the z of the east shelf,
        // 0.9.
        Antechamber(room, "VZR-372", "GROWING", "KEEP THE CASE BELOW FREEZING", default)
            .Annex(North, 0, 15, 13.4f, 5.6f, Laboratory).Lamps(2, 2, Fixtures.Strip(11)).Pillars(4.5f, East, West).Worn(6)
            .Camera(North, 6.8f).Put(ChamberProps.ColdCase, 0, 4.2f, 180).Hang(Fixtures.Spot(26, 0xD0ECFF), 0, 4.2f)
            .Put(Props.ControlDesk(1), -1.6f, 0.6f, 180).On(North, 0, Signs.Stencil("VZR-372", size: 0.8f), 4.7f)
            .On(West, 0.9f, LabProps.Counter(6)).On(West, 5.3f, Props.Workplace(1)).On(West, 5.3f, Props.Whiteboard, 2.9f)
            .On(East, 0.9f, Props.Shelf(7)).On(East, 5.3f, LabProps.Tank(0xE8C050)).On(North, 5, Props.GasBottles)
            .On(North, -5, Props.FilingCabinet).On(South, 5, Props.Bench).Put(Decals.Papers(8, 1.4f), 3.4f, -0.4f)
            .Put(Props.FallenChair, -1.4f, -0.9f, 30).Item("KeyScientist", -6.7f, 4.5f, chance: 60)
            .Item("Flashlight", 7, 0.9f, Props.MiddleShelf).Spawn("scientist", 4.6f, 2, 200).Spawn("scientist", -4.6f, 2.6f, 160);
        room.View((2.2f, 2.15f, -3.2f), (-0.6f, 2.1f, 5));
    }

    private static void Chamber012(RoomPlan room)
    {
        // The pit's floor, ceiling, platform, stairs and rope all derive from this one depth. The
        // floor is at -2.6 and the hall 6.8 high, so the ceiling comes out at 4.2 above the
        // passage floor whatever the depth.
        const float depth = 2.6f;
        // The window is centred at z -4 to look down on the stone at z -5, and the door at z 6
        // opens onto the platform, which covers z 3.8 to 8.4.
        Passage(room).Lamps(1, 3, Fixtures.Strip(7)).Worn().Camera(West, 7.2f).Window(East, -4, 5.6f)
            .Door(East, 6, new(Containment: 2)).Sign(East, 6, "VZR-012", Props.Red).Put(Decals.HazardBand(3), 2, 6, 90)
            .On(East, 2, Signs.Placard("VZR-012", "MAGNETIC", "LEAVE ALL STEEL OUTSIDE")).On(West, -2, Props.Bench)
            .On(West, -2, Signs.Poster(1)).On(West, 6, Props.Extinguisher).On(West, -6, Signs.Stencil("012", "OBSERVATION"));
        // The lodestone gets the same height as the hall because its rope is measured from the pit
        // floor. The first aid item shares z 1.6 with the shelf on the west wall.
        var pit = room.Hall((2.8f, -9), (10, 8.4f), depth + 4.2f, Chamber, floor: -depth).Beams(4).Worn(9).Camera(South, 9.2f)
            .Hang(Fixtures.Spot(34, Fixtures.Warm), 6.8f, -4.2f).Put(ChamberProps.Lodestone(depth + 4.2f), 6.8f, -5, 340)
            .On(East, -4, Decals.BloodOnWall(2.4f)).On(East, -6.6f, Signs.Stencil("NO TOOLS", size: 0.7f, rgb: 0x5A0C08), 2.4f)
            .On(East, -4, Fixtures.Beacon(5), 4.4f).On(South, 4.6f, Props.Desk()).On(West, 1.6f, Props.Shelf(11))
            .On(West, -0.8f, Fixtures.Bulkhead(2), 2.2f).Put(Decals.Blood(3.2f), 6.6f, -4.6f)
            .Put(Decals.Papers(12, 1.8f), 6.4f, -4).Item("KeyZoneManager", 4.4f, -8.2f)
            .Item("FirstAid", 3.3f, 1.6f, Props.MiddleShelf);
        // A platform as high as the pit is deep brings its top back to 0, level with the passage
        // and its door.
        pit.Platform((2.8f, 3.8f), (10, 8.4f), depth, Surfaces.TreadPlate).Lamps(1, 1, Fixtures.Strip(7))
            .On(North, 6, Props.ControlDesk(3)).On(North, 8.8f, Props.FilingCabinet).On(East, 6, Signs.Poster(1));
        // The stairs are 2.6 wide around x 8.7, so they fill 7.4 to 10, up to the east wall. The
        // railing guards the rest of the platform's edge and turns down beside them at x 7.5.
        room.Stairs((8.7f, -depth, -0.8f), (8.7f, 0, 3.8f), 2.6f)
            .Railing((2.9f, 0, 3.9f), (7.5f, 0, 3.9f), (7.5f, 0.2f - depth, -0.6f)).View((-1.2f, 2.15f, -9), (1.6f, 2, 0))
            .View((5, 2.15f, 4.3f), (7, -0.8f, -5));
    }

    /// <summary>The lobby before a chamber's gate, which is in its north wall.</summary>
    private static Hall Antechamber(RoomPlan room, string subject, string grade, string advice, Clearance needs) =>
        room.Hall((-5.4f, -Kit.Edge), (5.4f, -4), 5).Lamps(2, 1, Fixtures.Strip(10)).Worn(3).Sign(South, 0, ZoneName)
            .Camera(East, -9.4f).Gate(North, 0, needs).Sign(North, 0, subject, Props.Red, 4.3f)
            .Put(Decals.HazardBand(5.4f), 0, -4.5f).On(North, -4.4f, Signs.Placard(subject, grade, advice))
            .On(North, 4.4f, Fixtures.Beacon(2, Fixtures.Amber)).On(North, 4.6f, Props.Bin).On(West, -7, Props.Bench)
            .On(West, -7, Signs.Poster(1)).On(East, -7, LabProps.SuitRack).On(South, -3.6f, Props.Extinguisher);
}
