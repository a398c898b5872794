/*
 * Builds the plain straight, corner and dead-end rooms of the zone, one static method per room,
 * each filling the RoomPlan it is handed. A method runs Tunnel in from the openings, in most rooms
 * adds a hall where the tunnels stop, and then furnishes both through chained calls. On takes a
 * wall and a position along it, while Put takes x, z, yaw and height, in room coordinates with
 * north at +z and east at +x. The distance at which a tunnel stops has to equal the hall's edge on
 * that side, or the two no longer meet.
 */
using static Undervault.Content.Interiors.Heavy.HeavyProps;
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Heavy;

// The ordinary straight rooms, corners and dead ends.
public static partial class HeavyZone
{
    private static void PipeCorridor(RoomPlan room)
    {
        // Ending at -Kit.Edge carries the corridor through to the north opening, so Tunnel signs
        // both ends. The wall props keep to the bays near 0, 3.5 and 6.9, because ribs stand at
        // 1.8, 5.2 and 8.6 on either side of the middle.
        Tunnel(room, South, -Kit.Edge).Camera(East, 7.8f, 3.1f).On(West, -6.9f, Marking("H-1", "COOLANT MAIN"))
            .On(West, -3.5f, Valves()).On(West, 0, LiveProps.Beacon()).On(West, 3.5f, Props.FuseBox)
            .On(West, 6.9f, Signs.Poster(1)).On(East, -6.9f, Props.Extinguisher).On(East, -3.5f, Props.Vent, 2.6f)
            .On(East, 0, Switchgear).On(East, 3.5f, Valves()).On(East, 6.6f, Props.Barrel(Rust))
            .Put(LiveProps.Steam, 2, 3.5f, 270, 2.4f);
        // At 2.4 m wide the trench gets two pipes, steel at x -0.65 and rust at 0.65. Its 16.8 m
        // length gives four lamps, at z -6.3, -2.1, 2.1 and 6.3.
        Trench(room, (-1.2f, -8.4f), (1.2f, 8.4f), 0xFF7028);
    }

    private static void FanCorridor(RoomPlan room)
    {
        Tunnel(room, South, 4.8f).On(West, -6.9f, Marking("H-2", "AIR HANDLING")).On(East, -6.9f, Props.FuseBox);
        Tunnel(room, North, 4.8f).On(East, 6.9f, Marking("H-2", "AIR HANDLING")).On(West, 6.9f, Props.Extinguisher);
        // The hall is 9.6 m long, so it spans z -4.8 to 4.8 and meets both tunnels, which stop at
        // 4.8. Change these numbers together.
        var hall = room.Hall(9, 9.6f, 6, Bunker).Beams(3).Worn(6).Camera(North, 3.6f).Lamps(1, 1, Fixtures.Caged(14, drop: 1))
            .On(North, -3.5f, Props.GasBottles).On(South, 3.5f, Props.Barrel()).On(North, 0, LiveProps.Beacon(), 5.2f);
        foreach (var side in new[] { East, West })
        {
            // Outward.X is 1 for east and -1 for west, so one body mirrors both sides. The band
            // lands at x 2.7 or -2.7, turned to run along z, 0.3 m in front of the railing.
            hall.On(side, -2.4f, LiveProps.Fan(1.7f, Ice), 3.4f).On(side, 2.4f, LiveProps.Fan(1.7f, Ice), 3.4f)
                .On(side, 0, Stanchion(6)).Put(Decals.HazardBand(9), side.Outward.X * 2.7f, 0, 90);
            room.Railing((side.Outward.X * 3, 0, -3.2f), (side.Outward.X * 3, 0, 3.2f));
        }
        room.View((1.2f, 2.15f, -6.4f), (-1.6f, 2.6f, 2));
    }

    private static void BreachedCorridor(RoomPlan room)
    {
        // Passing 0 for lamps makes Tunnel skip its own fittings, which leaves the three bays to
        // the uneven lights hung here, the middle one failing.
        var hall = Tunnel(room, South, -Kit.Edge, lamps: 0).Camera(West, 7.8f, 3.1f).Hang(Fixtures.Caged(12), 0, -6.9f)
            .Hang(LiveProps.Failing(Fixtures.Caged(2, drop: 0.7f)), 0, 0).Hang(Fixtures.Caged(9), 0, 6.9f).On(West, 0, ClawMarks)
            .On(West, 3.5f, LiveProps.Beacon(5)).On(West, -3.5f, Decals.BloodOnWall(2))
            .On(East, -6.9f, Marking("H-7", "KEEP MOVING")).On(East, 3.5f, Valves()).On(East, -3.5f, ClawMarks)
            .On(West, -6.9f, Props.FuseBox).Put(Decals.Blood(2.6f), -0.8f, -3).Put(Decals.Blood(1.6f), 0.7f, -0.8f, 80)
            .Put(Props.TrafficCone, 1.4f, -4.2f).Put(Rubble(0.9f), -1.5f, 3.4f).Put(LiveProps.Steam, -1.7f, 1, 90, 3.9f);
        // From Alcove on, the chain furnishes the alcove and not the corridor, yet positions still
        // count from the middle of the room, hence x values of 3.6 to 6.2.
        hall.Alcove(East, 0, 3.1f, 5, 3.8f, Bunker).Put(Rubble(1.7f), 6.2f, 0).On(East, 0, Fixtures.Bulkhead(4, Fixtures.Alarm))
            .On(North, 4, ClawMarks).Put(Decals.Blood(2.4f), 3.6f, 0).Item("KeyGuard", 3.8f, 0.6f, 0, 50)
            .Item("USP", 4.2f, -0.7f, 0, 35);
        // The loose beam leans inwards, from the floor at x 2 up to 4.6 m at x 0.9.
        room.Draw(m => m.Use(Props.Paint, Rust).Beam((2, 0, 2.6f), (0.9f, 4.6f, 3.2f), 0.25f, 0.35f));
    }

    private static void TankCorner(RoomPlan room)
    {
        Tunnel(room, South, 3).On(West, -6.9f, Marking("H-3", "CRYOGENICS")).On(East, -6.9f, Props.Extinguisher);
        Tunnel(room, East, 3).On(North, 6.9f, Signs.Poster(1)).On(South, 6.9f, Valves());
        // The hall lies off centre, growing north and west. Only its south and east edges, at 3 m,
        // have tunnels to meet.
        room.Hall((-7, -3), (3, 7), 6.4f, Bunker).Beams(3).Worn(6).Camera(West, -2.4f).Hang(Fixtures.Caged(18, drop: 1.4f), 0, 0)
            .Hang(Fixtures.Spot(26, Ice), -3.8f, 3.8f).On(North, -5.6f, PressureTank("NITROGEN", 0xB8C0C4, 5))
            .On(North, -3, PressureTank("NITROGEN", 0xB8C0C4, 5)).On(North, -0.4f, PressureTank("ARGON", Props.Olive, 5))
            .On(West, 3, PressureTank("OXYGEN", Props.Blue, 5)).On(West, -0.2f, Switchgear).On(East, 4.6f, Props.GasBottles)
            .On(North, 1.9f, LiveProps.Beacon(3, Fixtures.Amber)).On(South, -4.6f, Props.Crate())
            .Put(LiveProps.Steam, -3, 4.8f, 160, 0.6f).Stripe(Ochre, 0.16f, (-4.4f, 1.4f), (-4.4f, 4.4f), (1.2f, 4.4f));
        // These x values repeat the places of the first three tanks on the north wall, so move
        // them together. Each pipe starts at 4.9 m, just inside a 5 m tank, rises to 5.7 m and
        // runs back to the hall's south edge at z -3.
        foreach (var x in new[] { -5.6f, -3, -0.4f })
            room.Pipe(0.15f, Props.Steel, (x, 4.9f, 5.94f), (x, 5.7f, 5.94f), (x, 5.7f, -3));
        room.View((1, 2.15f, -5), (-2.6f, 2.6f, 5));
    }

    private static void ShaftCorner(RoomPlan room)
    {
        Tunnel(room, South, 3.6f).On(West, -6.9f, Valves()).On(East, -6.9f, Marking("H-4", "EXHAUST SHAFT"));
        Tunnel(room, East, 3.6f).On(North, 6.9f, Props.FuseBox).On(South, 6.9f, Signs.Poster(3));
        // The valves and stanchions take 9 as their height to match the hall's ceiling.
        room.Hall(7.2f, 7.2f, 9).Hang(LiveProps.CeilingFan(2.6f, 0xC0DCFF), 0, 0).Camera(West, 3).Worn(5)
            .On(North, 0, Marking("H-4", "EXHAUST SHAFT", 1.7f), 3.8f).On(West, 0, Valves(9)).On(West, -2.4f, LiveProps.Beacon())
            .On(North, -2.9f, Stanchion(9)).On(North, 2.9f, Stanchion(9)).Put(Props.Barrel(Props.Yellow), -2.8f, 2.4f);
        // The pit is 4.4 m square, so three pipes fit, at x -1.65, -0.35 and 0.95, and a single
        // lamp sits in the middle.
        Trench(room, (-2.2f, -2.2f), (2.2f, 2.2f), 0xFF7028, 2);
        room.View((0.8f, 2.15f, -5.6f), (-0.6f, 3.8f, 3));
    }

    private static void Workshop(RoomPlan room)
    {
        Tunnel(room, South, 3).On(West, -6.9f, Marking("H-8", "MAINTENANCE")).On(East, -6.9f, Props.FuseBox);
        // The key and flashlight lie on the west table, which is 3 m long around z 3, and the
        // ammunition on the shelf at x -2. Shifting that furniture means shifting the items too.
        room.Hall((-6.4f, -3), (6.4f, 7), 5.6f, Bunker).Lamps(2, 2, Fixtures.Caged(13, drop: 0.9f)).Beams(3).Worn(8)
            .Camera(East, -2.4f).On(North, -4.6f, Props.Shelf(21)).On(North, -2, Props.Shelf(22)).On(North, 2.2f, Switchgear)
            .Locker(North, 5, "heavy").On(North, 0, Marking("WORKSHOP", size: 0.9f), 4)
            .On(West, 3, Props.Table(3, 1.1f, Props.Olive)).On(West, 3, Props.NoticeBoard).On(West, -0.4f, Props.GasBottles)
            .On(East, 3.4f, LiveProps.Fan(1), 3.2f).On(East, 0.4f, CableDrum).On(South, -4.6f, Props.Pallet)
            .Put(Transformer, 1, 2.4f, 200).Hang(Hoist(1.6f), -1.2f, 2).Put(Props.Trolley, -2.2f, 1.6f, 70)
            .Item("KeyEngineer", -5.7f, 2.4f).Item("Flashlight", -5.7f, 3.6f).Item("AmmoTablet", -2, 6.5f, Props.MiddleShelf);
        room.View((-1, 2.15f, -4.6f), (0, 2.2f, 5));
    }

    private static void HoldingPens(RoomPlan room)
    {
        Tunnel(room, South, 4).On(East, -6.9f, Marking("H-9", "LIVE CARGO")).On(West, -6.9f, ClawMarks);
        var hall = room.Hall((-5.6f, -4), (5.6f, 8.4f), 6.4f).Beams(4).Worn(8).Camera(South, 4.6f)
            .Hang(Fixtures.Caged(16, drop: 1.4f), 0, -1).Hang(LiveProps.Failing(Fixtures.Caged(9, drop: 1.4f)), 0, 4.6f)
            .On(North, 0, Cage(broken: true)).On(North, 0, LiveProps.Beacon(5), 4).On(North, -2.2f, ClawMarks)
            .On(North, 0, Marking("COUNT THEM TWICE", size: 0.7f), 5).Put(Decals.Blood(3), 0, 4.8f).Hang(Hoist(2.4f), 1.4f, 2)
            .On(South, -4, Props.Desk()).Item("FirstAid", -4, -3.4f, chance: 60).Item("KeyRecruit", 0.8f, 4.6f, 0, 60);
        // The cages stand 2.6 m apart, and z < 1 holds for 0.8 alone, so just the first cage on
        // the east side is broken.
        foreach (var z in new[] { 0.8f, 3.4f, 6 })
            hall.On(West, z, Cage()).On(East, z, Cage(broken: z < 1));
        // This cage is stacked 2.8 m up, at 2.1, midway between the ones at 0.8 and 3.4.
        hall.On(West, 2.1f, Cage(), 2.8f);
        room.View((0.6f, 2.15f, -5), (-0.4f, 2.2f, 6));
    }
}
