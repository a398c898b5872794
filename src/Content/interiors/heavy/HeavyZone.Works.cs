/*
 * Builds the rooms that hold the zone's machinery and controls: lift lobbies, the warhead silo,
 * the server hall, the tesla gates and the armory. Each method lays tunnels and halls on the
 * RoomPlan it is handed, then adds working objects by name through Place, Door, Elevator and Item.
 * Annex opens a further room behind a wall, and the calls chained after it furnish that new room
 * while still counting from the middle of the whole plan. The order of a chain therefore decides
 * which room a prop lands in.
 */
using static Undervault.Content.Interiors.Heavy.HeavyProps;
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Heavy;

// The special rooms that run and guard the zone.
public static partial class HeavyZone
{
    /// <summary>
    /// Serves both lift lobbies. The number goes into the elevator's name, as in checkpoint_1_a0,
    /// and picks the colour of the large marking, blue for 1 and orange otherwise. The letter is
    /// only painted on the walls.
    /// </summary>
    private static void ElevatorHall(RoomPlan room, int number, string letter)
    {
        Tunnel(room, South, 4).On(West, -6.9f, Signs.FloorPlan).On(East, -6.9f, Marking(letter, "ELEVATOR", 1.3f));
        // The flashlight is raised 1.2 m over the crate at -0.6 on the east wall, so it has to
        // follow if the crate moves.
        var hall = room.Hall((-6, -4), (6, 5.2f), 7.4f, Bunker).Lamps(2, 1, Fixtures.Caged(22, drop: 1.8f)).Beams(3).Worn(6)
            .Camera(East, -3.2f).Elevator(North, 0, $"checkpoint_{number}_a0").Sign(North, 0, "LIGHT CONTAINMENT")
            .Put(Decals.HazardBand(3.2f), 0, 4.7f).On(North, -2.8f, Stanchion(7.4f)).On(North, 2.8f, Stanchion(7.4f))
            .On(North, 4.5f, Signs.Poster(2))
            .On(North, -4.5f, Marking(letter, "ELEVATOR", 2, number == 1 ? 0x78A8E0 : 0xF09040), 3.4f)
            .Hang(Fixtures.Spot(30), 0, 3).On(West, 2.2f, Switchgear).On(West, -1.6f, Props.Bench)
            .On(West, -1.6f, Props.FirstAidBox).Locker(East, 2.4f, "heavy").On(East, -0.6f, Props.Crate())
            .On(East, 0.6f, LiveProps.Beacon(3, Fixtures.Amber)).On(South, -4.4f, CableDrum)
            .Place("lockdown_monitor", South, 4.2f, 2.6f).Item("Flashlight", 5.3f, -0.6f, 1.2f, 50)
            .Stripe(Props.Teal, 0.16f, (0, -9.6f), (0, 4.4f));

        // The winding gear over the door.
        hall.On(North, 0, new Prop(m => m.BothSides(() => m.Use(Props.Paint, Ochre)
            .Torus((1.15f, 0, 0.35f), (0, 0, 1), 0.9f, 0.11f, 16, 4)
            .Box((1.15f, 0, 0.35f), (1.8f, 0.12f, 0.08f)).Box((1.15f, 0, 0.35f), (0.12f, 1.8f, 0.07f))
            .Tint(Props.Dark).Cylinder((1.15f, 0, 0), (1.15f, 0, 0.5f), 0.22f, sides: 8)
            .Row(2, (1.9f, 0, 0), () => m.Cylinder((0.2f, 0, 0.35f), (0.2f, 2, 0.35f), 0.035f, sides: 4)))), 5.4f);
        room.View((1, 2.15f, -5), (0, 3, 5));
    }

    /// <summary>
    /// The warhead, the ceiling fan and the pit share the centre x 5.4, since the pit runs from 1.6
    /// to 9.2. Moving one of them means moving the others.
    /// </summary>
    private static void Silo(RoomPlan room)
    {
        // Used both for the pit and for the warhead's height, so that the stand rests on the pit
        // floor. At 5 m down, the 15 m warhead ends 10 m up, 2 m below the ceiling.
        const float depth = 5;
        // At 6.4 the lamp test compares 6.9 with 6.9 and is strict, so neither silo tunnel gets a
        // lamp.
        Tunnel(room, South, 6.4f).On(West, -7.4f, Props.Extinguisher);
        Tunnel(room, North, 6.4f).On(West, 7.4f, Props.FuseBox);
        // The door and window in the west wall face the control room, which the Annex call below
        // adds behind them.
        var hall = room.Hall((-3.6f, -6.4f), (9.6f, 6.4f), 12, Bunker).Camera(West, -5.6f).Pillars(4.2f, East)
            .On(North, 1.4f, Marking("ALPHA", "WARHEAD SILO", 1.8f, Ochre), 6.4f)
            .On(South, 1.4f, Marking("ALPHA", "WARHEAD SILO", 1.8f, Ochre), 6.4f).On(North, 3.4f, LiveProps.Beacon(5))
            .On(South, 3.4f, LiveProps.Beacon(5)).On(North, 7, Valves(12)).On(South, 7, Switchgear)
            .On(West, 0, Fixtures.Bulkhead(22), 7.4f).On(West, -4.4f, Fixtures.Bulkhead(8, Fixtures.Amber), 4)
            .On(West, 4.4f, Fixtures.Bulkhead(8, Fixtures.Amber), 4).Hang(LiveProps.CeilingFan(2.4f, 0xC0DCFF), 5.4f, 0)
            .Put(VaultProps.Warhead, 5.4f, 0, 0, -depth).Put(Decals.HazardBand(9), 1.4f, 0, 90).Door(West, 0)
            .Sign(West, 0, "WARHEAD CONTROL", Props.Red).Window(West, 3.8f, 3).Place("warhead_monitor", West, -3.6f, 2.6f)
            .Put(LiveProps.Steam, 4.2f, 1.2f, 310, 0.6f);
        // The whole pit lies east of x 0, so its six pipes are rust-coloured, none steel.
        Trench(room, (1.6f, -4.4f), (9.2f, 4.4f), 0xFF7028, depth);
        // The control room continues west from the hall's edge at -3.6 for 5.8 m, to about -9.4,
        // which is why its props have x values between those two. It has a monitor of its own
        // besides the one in the hall.
        hall.Annex(West, 0, 12.8f, 5.8f, 4.4f).Lamps(1, 2, Fixtures.Caged(11, drop: 0.1f)).Worn().Camera(North, -9)
            .Place("warhead_lever", West, 0, 1.8f).Sign(West, 0, "ARMING LEVER", Props.Red, 3.1f)
            .Put(Decals.HazardBand(2.4f), -8.8f, 0, 90).On(West, 0, Fixtures.Bulkhead(3, Fixtures.Alarm), 3.8f)
            .Place("warhead_monitor", West, 2.8f, 2.6f).On(West, -3, Props.ControlDesk(2)).Generator(South, -7)
            .Place("workstation", North, -6.6f, width: 3).On(East, 3.8f, Props.Desk()).On(East, -3.6f, Props.FilingCabinet)
            .Item("KeySeniorEngineer", -4.6f, 3.4f, chance: 50).Item("AmmoTablet", -4.6f, 4.4f);
        room.View((-2, 2.15f, -6), (5, 4, 1)).View((-4.8f, 2.15f, 2), (-9.6f, 2, -2));
    }

    private static void ServerHall(RoomPlan room)
    {
        Tunnel(room, South, 7).On(West, -7.7f, Props.Extinguisher);
        Tunnel(room, North, 7).On(East, 7.7f, Props.FuseBox);
        // The middle stays free of racks because the generator on the west wall and the workplace
        // on the east wall both sit at 0.
        var hall = room.Hall(17, 14, 5.2f).Lamps(3, 2, Fixtures.Strip(15, 0xB0D4FF)).Worn().Camera(North, 7.6f).Generator(West, 0)
            .On(East, 0, Props.Workplace(2)).On(East, 0, Props.WallScreen(3), 3).On(North, -5.4f, LiveProps.Fan(1.1f, Ice), 3.4f)
            .On(South, 5.4f, LiveProps.Fan(1.1f, Ice), 3.4f).On(North, 5, Marking("DATA", "CORE STORAGE"), 3.8f)
            .On(South, -5, Marking("DATA", "CORE STORAGE"), 3.8f).Put(Decals.Papers(7, 1.2f), 5, 0).Item("AmmoTablet", 7.8f, 0.8f)
            .Item("KeyAnalyst", 7.8f, -0.85f, chance: 35);
        // x is only a sign, mirroring the racks, trays and pipes about the central trench. The yaw
        // of -90 * x turns the two halves in opposite directions.
        foreach (var x in new[] { -1, 1 })
        {
            // Rows start 1.9 m from the middle and step by 1.02 m, giving z 1.9, 2.92, 3.94 and
            // 4.96 and the same on the negative side. With two columns on each side that makes 32
            // racks.
            for (var rack = 0; rack < 4; rack++)
                hall.Put(Props.ServerRack, x * 2.6f, rack * 1.02f + 1.9f, -90 * x)
                    .Put(Props.ServerRack, x * 2.6f, -rack * 1.02f - 1.9f, -90 * x)
                    .Put(Props.ServerRack, x * 6.2f, rack * 1.02f + 1.9f, -90 * x)
                    .Put(Props.ServerRack, x * 6.2f, -rack * 1.02f - 1.9f, -90 * x);
            hall.Hang(Props.CableTray(14), x * 2.6f, 0).Hang(Props.Duct(14), x * 7.4f, 0);
            // The pipes rise from above the inner racks at x 2.6 to the tray along the same line,
            // blue in the north half and ochre in the south.
            foreach (var z in new[] { -4.4f, -2.4f, 2.4f, 4.4f })
                room.Pipe(0.06f, z > 0 ? Props.Blue : Ochre, (x * 2.6f, 2.7f, z), (x * 2.6f, 4.7f, z));
        }
        Trench(room, (-1.2f, -6.6f), (1.2f, 6.6f), 0x4080FF);
        room.View((0.9f, 2.15f, -8), (-0.8f, 2, 2));
    }

    /// <summary>
    /// The gate is the same from both ends. The number is only painted on the walls, to tell one
    /// gate from another.
    /// </summary>
    private static void TeslaGate(RoomPlan room, string number)
    {
        foreach (var side in new[] { South, North })
        {
            // This is -1 for south and 1 for north, and multiplying by it mirrors positions along
            // the corridor.
            var z = side.Outward.Z;
            Tunnel(room, side, 4.8f, lamps: 11)
                .On(West, z * 6.9f, Signs.Placard("TESLA GATE", "LETHAL CURRENT", "WAIT FOR THE DISCHARGE, THEN RUN"))
                .On(East, z * 6.9f, Marking(number, "TESLA GATE"));
            // Each lobby reaches from 4.8 to 1 m from the middle. For north the first corner has
            // the larger z, 4.8 against 1, so the corners do not come in ascending order. The
            // opposite wall is the one facing the gate, and the hazard strip on it, 5.2 m wide at
            // 3.78 m, runs just above the gate's 3.6 m ceiling.
            room.Hall((-4.4f, z * 4.8f), (4.4f, z), 5.6f, Bunker).Worn(3)
                .Sign(side.Opposite, 0, "HIGH VOLTAGE", Props.Yellow, 4.3f)
                .On(side.Opposite, -3.5f, LiveProps.Beacon(3, Fixtures.Amber), 4.2f)
                .On(side.Opposite, 3.5f, Fixtures.Bulkhead(4, Ice), 4.2f).On(West, z * 3.2f, Switchgear)
                .On(East, z * 3, Valves(5.6f)).Put(Decals.HazardBand(5.2f, 0.4f), 0, z * 1.5f)
                .Put(Decals.Lettering("STOP", 0.9f), 0, z * 3.8f, side.Opposite.Yaw).Camera(side, 3.4f * z)
                .On(side.Opposite, 0, new Prop(m => m.Hazard((0, 0, 0.008f), 5.2f, 0.3f)), 3.78f);
        }
        // The gate passage is 2 m long and fills the space the two lobbies leave between z -1 and
        // 1. Its 5.2 m width matches the hazard bands in front of it.
        room.Hall(5.2f, 2, 3.6f, Sunken).On(West, 0, VaultProps.TeslaCoils).On(East, 0, VaultProps.TeslaCoils)
            .Place("tesla_gate", 0, 0).Put(VaultProps.Rot(2.2f), 0.4f, 0);
        // The barriers cover the coils on both walls up to the ceiling, leaving 4.2 m to walk
        // through.
        room.Barrier((-2.6f, 0, -0.4f), (-2.1f, 3.6f, 0.4f)).Barrier((2.1f, 0, -0.4f), (2.6f, 3.6f, 0.4f))
            .View((1, 2.15f, -7), (-0.4f, 2.2f, 0));
    }

    private static void Armory(RoomPlan room)
    {
        Tunnel(room, South, 2.4f, ribs: OuterRibs).On(West, -6.9f, Marking("ARMS", "LEVEL 2"))
            .On(East, -6.9f, Props.Extinguisher);
        // The chain starts in the through corridor but ends in the annex, so store holds the room
        // behind the level 2 door. The weapons lie on the table at (-4.4, 6.3), which spans x -6.6
        // to -2.2.
        var store = Tunnel(room, West, -Kit.Edge, ribs: OuterRibs).Camera(South, 4, 3.1f).Door(North, 0, new(Armory: 2))
            .Sign(North, 0, "ARMORY", Props.Red).Put(Decals.HazardBand(3.2f), 0, 2).Window(North, -6.9f, 2.6f)
            .On(North, 4, LiveProps.Beacon(), 3).On(South, -6.9f, Valves())
            .On(North, 6.9f, Signs.Placard("LEVEL 2", "TASK FORCE ONLY", "UNLOAD ALL WEAPONS BEFORE ENTRY"))
            .Annex(North, -2.4f, 14, 7, 4.6f, Bunker).Lamps(3, 1, Fixtures.Strip(16, Fixtures.Warm)).Beams(4).Worn()
            .Camera(South, 3.8f).On(North, -7.6f, CellProps.GunRack).On(North, -5.2f, CellProps.GunRack)
            .On(North, -2.8f, CellProps.GunRack).Locker(North, 0, "armory").Locker(North, 2.6f, "armory")
            .Place("workstation", West, 6.2f, width: 3).On(South, -3.4f, Props.Crate()).On(South, 3.4f, Props.Crate(1))
            .Put(Props.Table(4.4f, 1.4f, Props.Olive), -4.4f, 6.3f).Item("AK15", -5.9f, 6.3f, yaw: 10)
            .Item("KRISSVECTOR", -5, 6.3f).Item("SPAS12", -4.1f, 6.3f).Item("P90", -3.3f, 6.3f).Item("FragGrenade", -2.6f, 6)
            .Item("FlashGrenade", -2.6f, 6.6f).Item("FirstAid2", -3.4f, 3.5f, 1.2f).Door(East, 6.3f, new(Armory: 3))
            .Sign(East, 6.3f, "LEVEL 3", Props.Red);
        // The inner room opens from store's east wall at 6.3, so its door, set above, has to use
        // the same position. Its three weapons lie along the 4 m table on the far wall.
        store.Annex(East, 6.3f, 7, 4.8f, 4.2f).Lamps(1, 1, Fixtures.Caged(12, Fixtures.Cool, 0.1f))
            .On(North, 7.4f, CellProps.GunRack).On(East, 6.3f, Props.Table(4, 1.2f, Props.Olive))
            .On(East, 6.3f, Signs.Emblem(1.4f, Ochre)).On(South, 7, Props.Crate()).Item("RPK74M", 9.1f, 5).Item("KSG", 9.1f, 6.3f)
            .Item("HK416C", 9.1f, 7.5f).Item("KeyMTFCommander", 7, 3.5f, 1.2f);
        room.View((0.8f, 2.15f, -7), (0, 2.2f, 2)).View((1.6f, 2.15f, 3.8f), (-5, 1.8f, 8));
    }
}
