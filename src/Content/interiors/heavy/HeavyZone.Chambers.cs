/*
 * Lays out the containment chambers and the test pit of the heavy zone, one method to a room. Each
 * takes a RoomPlan, opens tunnels, halls and annexes in it, and then chains walls, lamps,
 * furniture, items, spawns and views onto them. Calls act on the space that the chain has reached,
 * so after Annex or Platform they furnish that new space, while x and z still count from the
 * middle of the room. Many things share a position by plain numbers alone, such as a door and its
 * sign, and have to be moved together.
 */
using static Undervault.Content.Interiors.Heavy.HeavyProps;
using static Undervault.Content.Interiors.Heavy.VaultProps;
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Heavy;

// Where the creatures were kept.
public static partial class HeavyZone
{
    /// <summary>
    /// A tunnel along the whole room, with a ward to the east that is seen through two windows and
    /// entered by the door at z = -6.9.
    /// </summary>
    private static void Chamber049(RoomPlan room)
    {
        // The with expression makes a changed copy, so Bunker stays as it is for the other
        // chambers. The walls are glazed from the floor and turn to concrete at 2.4.
        var ward = Bunker with
        {
            Floor = Surfaces.FloorTiles.Tinted(0x7C8C84),
            Walls = [(0, Surfaces.Glazed.Tinted(0x6E9A84)), (2.4f, Surfaces.CastConcrete.Tinted(0x9CA49A))],
        };
        // The windows cover z = -1.4 to 1.4 and 2.2 to 4.8; whatever else goes on the east wall
        // has to keep clear of them and of the door.
        var hall = Tunnel(room, South, -Kit.Edge).Camera(West, 7.8f, 3.1f).Window(East, 0, 2.8f).Window(East, 3.5f, 2.6f)
            .Door(East, -6.9f).Sign(East, -6.9f, "VZR-049", Props.Red).On(East, 6.9f, Decals.BloodOnWall(1.8f))
            .On(East, -3.5f, Signs.Placard("VZR-049", "LETHAL TOUCH", "ITS DEAD GET UP AGAIN. KEEP YOUR DISTANCE."))
            .On(West, -6.9f, Marking("049", "QUARANTINE", 1.1f)).On(West, -3.5f, LabProps.SuitRack)
            .On(West, 3.5f, LiveProps.Beacon());
        // The alcove and the generator share the west wall at z = 0, so the generator stands in
        // the recess and not in the tunnel.
        hall.Alcove(West, 0, 3.1f, 2.4f, 4.2f).Generator(West, 0);
        // The ward is 18 long and centred on z = 0, so it spans -9 to 9. The theatre lamp hangs
        // over the operating table because both are at 6.4, 1.4, and FirstAid2 shares the
        // trolley's place at 8, 2.6.
        hall.Annex(East, 0, 18, 7.2f, 5.2f, ward).Beams(5).Worn(12).Camera(North, 9)
            .Hang(Fixtures.Caged(9, 0xC0FFD0, 0.6f), 6.4f, -6)
            .Hang(LiveProps.Failing(Fixtures.Caged(6, 0xC0FFD0, 0.6f)), 6.4f, 6.6f).Hang(TheatreLamp(1.5f), 6.4f, 1.4f)
            .Put(OperatingTable, 6.4f, 1.4f, 15).Put(Decals.Blood(4), 6.2f, 1.6f).Put(Decals.Blood(2), 5, -3, 120)
            .Put(Props.Trolley, 8, 2.6f, 100).On(East, -2.6f, ColdDrawers).On(East, -6.4f, ColdDrawers)
            .On(East, 1.6f, Props.Whiteboard).On(East, 5.8f, LabProps.Counter(9)).On(North, 4.2f, LabProps.Tank(0x90E070))
            .On(North, 6, LabProps.Tank(0x90E070)).On(North, 7.8f, LabProps.Tank(0xE06040))
            .On(North, 6, Marking("THIRTY SECONDS", size: 0.7f, rgb: 0x5A0C08), 4).Put(LabProps.Gurney, 3.7f, -3, 4)
            .Put(LabProps.Screen, 4.2f, -1.2f, 170).On(South, 7, Props.Desk()).Item("KeySeniorScientist", 6.6f, -8.4f)
            .Item("FirstAid2", 8, 2.6f).Spawn("vzr049", 6.4f, 4.8f, 180);
        room.View((-1, 2.15f, -9.2f), (1, 2.2f, 0)).View((5.2f, 2.15f, -6.4f), (7, 1.9f, 4));
    }

    /// <summary>
    /// A lobby in the south and the core behind its gate, which asks for containment access of 3.
    /// </summary>
    private static void Chamber079(RoomPlan room)
    {
        var lobby = room.Hall((-6, -Kit.Edge), (6, -3.6f), 5.2f).Lamps(2, 1, Fixtures.Caged(15, drop: 0.6f)).Worn()
            .Camera(East, -9.4f).Sign(South, 0, ZoneName, Props.Yellow).Gate(North, 0, new(Containment: 3))
            .Sign(North, 0, "VZR-079", Props.Red, 4.4f).Put(Decals.HazardBand(5.4f), 0, -4.1f).Window(North, 4.7f, 1.8f)
            .Generator(West, -6.8f).On(East, -6.6f, Switchgear)
            .On(North, -4.6f, Signs.Placard("VZR-079", "SENTIENT", "CONNECT NOTHING. ANSWER NOTHING."))
            .On(North, -4.6f, LiveProps.Beacon(), 3.8f).On(South, -4, Marking("079", "NO DEVICES"));
        // Kept in a variable because the racks are added afterwards. The lobby ends at z = -3.6,
        // and the core goes on north from there.
        var core = lobby.Annex(North, 0, 15, 13, 7).Beams(4).Worn(5).Camera(South, 6.4f).On(North, 0, Mainframe)
            .Pillars(4.4f, East, West).Hang(Fixtures.Spot(30, Ice), -4.6f, 1).Hang(Fixtures.Spot(30, Ice), 4.6f, 1)
            .Hang(Fixtures.Spot(20, Ice), 0, 6).On(North, -5.6f, LiveProps.Fan(1.2f, Ice), 4.2f)
            .On(North, 5.6f, LiveProps.Fan(1.2f, Ice), 4.2f).Put(Props.Workplace(3), -3.6f, 1.4f, 180)
            .Put(Props.ControlDesk(3), 3.6f, 1.4f, 180).Put(Decals.Papers(9, 1.6f), -2.6f, -0.6f).Spawn("vzr079", 0, 3, 180)
            .Item("KeyFacilityManager", -4.4f, 1.2f);
        // Racks stand in facing pairs on both walls. The jump from 1.7 to 4.9 leaves a stretch of
        // each wall free between two groups of two.
        foreach (var z in new[] { 0.6f, 1.7f, 4.9f, 6 })
            core.On(West, z, Props.ServerRack).On(East, z, Props.ServerRack);
        // Starts at z = -2.6, north of the lobby's end, so the trench lies wholly within the core.
        Trench(room, (-1.2f, -2.6f), (1.2f, 7.4f), 0x4080FF);
        room.View((0.8f, 2.15f, -2), (0, 2.9f, 9)).View((2, 2.15f, -9.6f), (-2, 2.4f, -3));
    }

    /// <summary>
    /// A short tunnel leads into a high hall that holds a broken steel cube.
    /// </summary>
    private static void Chamber096(RoomPlan room)
    {
        // Used for the six blocks that wall in the cube, 0.4 thick. They leave an opening in the
        // south side from x = -1.5 to 1.5, up to 3.6; the roof is Trim instead.
        var steel = Surfaces.SteelPlates.Tinted(0xA8B0B8);
        // The last number is where the tunnel stops, counted towards its own side: 4.6 in the
        // south means z = -4.6, just where the hall begins.
        Tunnel(room, South, 4.6f)
            .On(West, -6.9f, Signs.Placard("VZR-096", "DO NOT LOOK", "IF IT STARTS TO BURN, NO DOOR WILL HOLD."))
            .On(East, -6.9f, Marking("EYES", "ON THE FLOOR"));
        // The spawn and KeyMTFOperative lie inside the cube, whose inner space is x = -2.8 to 2.8
        // and z = 2.4 to 8, so moving either far would put it in the steel. The red stripe passes
        // round the cube on three sides and has to stay outside its walls at 3.2.
        room.Hall((-8, -4.6f), (8, 9.8f), 8, Bunker).Beams(4).Worn(10).Camera(South, 7).Pillars(4.8f, East, West)
            .Hang(Fixtures.Spot(44), -2.4f, -0.4f).Hang(Fixtures.Spot(44), 2.4f, -0.4f)
            .On(West, 5, Fixtures.Bulkhead(6, Fixtures.Amber)).On(East, 5, Fixtures.Bulkhead(6, Fixtures.Amber))
            .On(West, 0.2f, Props.ControlDesk(3)).On(West, 0.2f, LiveProps.Beacon(5), 4)
            .On(East, 0.2f, Decals.BloodOnWall(3), 2.6f).On(East, 0.2f, LiveProps.Beacon(5), 4.6f).On(South, -5, Props.Shelf(14))
            .On(South, 5, Switchgear).Put(Decals.Blood(3.4f), 1, -0.6f).Put(Decals.Blood(2.2f), 5.4f, 0.2f, 70)
            .Put(Rubble(0.8f), -3, 0.4f).Put(Decals.Lettering("LOOK DOWN", 0.8f), 0, -3, 180)
            .Put(Props.FallenChair, -5.4f, -0.6f, 60).Put(Decals.Blood(2.4f), 1.6f, 6)
            .Stripe(Props.Red, 0.2f, (-4.4f, 9.6f), (-4.4f, -1.8f), (4.4f, -1.8f), (4.4f, 9.6f)).Spawn("vzr096", -0.6f, 5.4f, 0)
            .Item("KeyMTFOperative", 1.6f, 5.8f, 0).Item("UMP45", 4.9f, -0.6f, 0, 60, 40)
            .Item("FirstAid", -5, -4.1f, Props.MiddleShelf, 60);

        // The cube that held it, burst open from within.
        room.Block((-3.2f, 0, 2), (-1.5f, 5, 2.4f), steel).Block((1.5f, 0, 2), (3.2f, 5, 2.4f), steel)
            .Block((-1.5f, 3.6f, 2), (1.5f, 5, 2.4f), steel).Block((-3.2f, 0, 2.4f), (-2.8f, 5, 8), steel)
            .Block((2.8f, 0, 2.4f), (3.2f, 5, 8), steel).Block((-3.2f, 0, 8), (3.2f, 5, 8.4f), steel)
            .Block((-3.4f, 5, 1.8f), (3.4f, 5.5f, 8.6f), Standard.Trim).Put(TornPlates, (0, 0, 2), 180)
            .Put(Marking("VZR-096", size: 0.7f, rgb: Props.Dark), (0, 4.6f, 2), 180)
            .Put(LiveProps.Failing(Fixtures.Caged(6, Fixtures.Cool)), (0, 5, 5.2f)).Put(ClawMarks, (-1, 2.4f, 8), 180)
            .Put(ClawMarks, (1.2f, 1.8f, 8), 180).Put(ClawMarks, (2.8f, 2.2f, 5), 270)
            .Draw(m => m.At((0, 5.25f, 1.79f), () => m.Hazard(default, 6.6f, 0.36f), 180))
            .View((1.6f, 2.15f, -5.4f), (-0.2f, 2.7f, 3));
    }

    /// <summary>
    /// A sunken pit with a field cage, a lure cell to the east and a control platform at entrance
    /// level in the south.
    /// </summary>
    private static void Chamber106(RoomPlan room)
    {
        // Sets the pit floor, the platform and the stairs together. Plain numbers do not follow
        // it: the lure cell's height, the wall heights and the second view at -1.45, which is 2.15
        // - 3.6.
        const float depth = 3.6f;
        // The floor is at -3.6 and the height is 3.6 + 6.4, which keeps the ceiling 6.4 above the
        // entrance. Heights on these walls count from the pit floor, so 7.8 is 4.2 above the
        // platform.
        var pit = room.Hall((-9, -Kit.Edge), (6.4f, 9.6f), depth + 6.4f, Bunker, -depth).Beams(5).Worn(10).Camera(North, 5.4f, 6)
            .Place("vzr106_box", 0, 3.6f, 180).Hang(Fixtures.Spot(60, 0xD0FFE0), 0, 0.6f).Put(Rot(8), 0, 3.4f)
            .Put(Rot(3.6f), 3.4f, -1.6f, 70).Put(Rot(3), -5.4f, 6.4f, 200).On(North, -5, RotOnWall(4), 3.6f)
            .On(East, 7, RotOnWall(3)).On(West, 6, RotOnWall(4), 5).On(North, 0, Marking("106", "FIELD CAGE", 2.2f), 7.8f)
            .On(North, -4, LiveProps.Beacon(6), 7).On(North, 4, LiveProps.Beacon(6), 7)
            .On(West, 7.6f, Fixtures.Bulkhead(6, Fixtures.Amber)).On(West, 1, Fixtures.Bulkhead(6, Fixtures.Amber), 5.4f)
            .Door(East, -1.4f).Sign(East, -1.4f, "LURE CELL", Props.Red)
            .On(East, -1.4f, Fixtures.Bulkhead(5, Fixtures.Amber), 4.3f)
            .On(East, 1.6f, Signs.Placard("ONE SUBJECT", "NO RETURN", "THE LURE DOES NOT SURVIVE"))
            .Spawn("vzr106", -1, -1.2f, 270);
        // Each yaw turns a magnet towards the cage at 0, 3.6. The one at 3.6, 0.6 is off the
        // square, hence 310 rather than 315; a magnet that moves needs a new yaw.
        foreach (var (x, z, yaw) in new[] { (-3.6f, 0, 45), (3.6f, 0.6f, 310), (-3.6f, 7.2f, 135), (3.6f, 7.2f, 225) })
            pit.Put(Magnet, x, z, yaw);
        // Lies behind the pit's east door, so its -1.4 must match the one given to Door.
        pit.Annex(East, -1.4f, 3.2f, 3.2f, 3.6f, Sunken).Lamps(1, 1, Fixtures.Caged(7, Fixtures.Alarm, 0.05f))
            .Place("vzr106_sacrifice", 8.4f, -1.4f, 270).Put(Decals.Blood(2.6f), 8.4f, -1.4f)
            .On(East, -1.4f, Props.Loudspeaker, 2.8f).On(North, 8.4f, ClawMarks, 1.8f);
        // Raised by depth from the pit floor, which brings it to level 0. Heights in this chain
        // count from the platform, so the button at 1.8 is within reach there.
        pit.Platform((-9, -Kit.Edge), (6.4f, -4.4f), depth, Surfaces.TreadPlate).Lamps(3, 1, Fixtures.Caged(15, drop: 1.6f))
            .Sign(South, 0, ZoneName, Props.Yellow).Camera(South, -8).Generator(South, -5)
            .Place("vzr106_button", East, -6.4f, 1.8f).Sign(East, -6.4f, "RECONTAINMENT", Props.Red, 3)
            .On(East, -8.8f, Signs.Placard("VZR-106", "INTANGIBLE", "LURE FIRST. THEN PRESS."))
            .Put(Props.ControlDesk(3), 3.6f, -5.2f, 180).On(South, 4.4f, Props.Desk()).Put(Rot(2.4f), -1.8f, -6)
            .Put(Decals.HazardBand(12.6f), 0, -4.8f).Item("KeyContainmentSpecialist", 4.2f, -9.4f).On(West, -7.6f, Props.FuseBox);
        // The stairs rise from the pit floor at z = 2.4 to the platform's edge at -4.4. They take
        // up x = -9 to -6.4, so the railing along the edge stops at -6.45 to leave their head
        // open, then follows them down. The ring is centred over the cage at 0, 3.6.
        room.Stairs((-7.7f, -depth, 2.4f), (-7.7f, 0, -4.4f), 2.6f)
            .Railing((6.3f, 0, -4.5f), (-6.45f, 0, -4.5f), (-6.45f, 0.1f - depth, 2.3f))
            .Mark(MarkerKind.Place, "VZR106Exit", (0, Kit.Standing, -7.4f), 180)
            .Draw(m => m.Use(Props.Paint, Iron).At((0, 6, 3.6f), () => m.Torus(default, (0, 1, 0), 3, 0.35f, 16, 5)
                .Tint(Ice).Glow().Torus((0, -0.35f, 0), (0, 1, 0), 3, 0.07f, 16, 3)))
            .View((-1.6f, 2.15f, -6), (0.6f, 0, 4)).View((-6, -1.45f, 4), (6, -1, -2.6f));
    }

    /// <summary>
    /// A walkway at entrance level joins the two tunnels across a pit that holds the cages.
    /// </summary>
    private static void TestPit(RoomPlan room)
    {
        const float depth = 3.6f;
        Tunnel(room, South, 7.6f);
        Tunnel(room, North, 7.6f);
        // The ceiling is 5.6 above the walkway, while wall heights count from the pit floor: the
        // placards at 5.8 are 2.2 above the walkway, where they can be read.
        var pit = room.Hall((-9, -7.6f), (9, 7.6f), depth + 5.6f, Bunker, -depth).Beams(4).Worn(12).Camera(East, 6.6f, 7)
            .Hang(Fixtures.Caged(18, drop: 1), 0, -3.6f).Hang(Fixtures.Caged(18, drop: 1), 0, 3.6f)
            .Hang(Fixtures.Spot(50), 5.4f, 0).Hang(Fixtures.Spot(40), -5.4f, 2)
            .On(East, 0, Marking("939", "IT HEARS EVERY STEP", 2.2f), 6.4f)
            .On(West, 0, Marking("SILENCE", "TEST IN PROGRESS", 1.5f), 6.8f)
            .On(North, 4.6f, Signs.Placard("VZR-939", "PREDATOR", "STAND STILL. SAY NOTHING."), 5.8f)
            .On(North, -4.6f, LiveProps.Beacon(6), 6.6f)
            .On(South, -4.6f, Signs.Placard("VZR-939", "PREDATOR", "STAND STILL. SAY NOTHING."), 5.8f)
            .On(South, 4.6f, LiveProps.Beacon(6), 6.6f).On(North, 0, Fixtures.Bulkhead(6, Fixtures.Alarm), 2.4f)
            .On(South, 0, Fixtures.Bulkhead(6, Fixtures.Alarm), 2.4f).On(North, 4, ClawMarks).On(South, 3, ClawMarks)
            .On(North, -4, Decals.BloodOnWall(2.6f)).Put(Decals.Blood(4), 4.4f, 0.6f).Put(Decals.Blood(2.4f), -2, 3, 90)
            .Hang(Hoist(4.6f), 4.6f, 2).On(North, -7, Props.Crate()).Put(Props.Barrel(Rust), -5.4f, 6.8f)
            .Item("KeyFieldAgent", 4.6f, 1.4f, 0).Item("FirstAid2", -7, 6.9f, 1.2f, 60).Spawn("vzr939", 3.4f, -3, 270)
            .Spawn("vzr939", 3.4f, 3.6f, 270);
        // The test picks the two middle cages, at -1.5 and 1.5, as the broken ones.
        foreach (var z in new[] { -4.6f, -1.5f, 1.5f, 4.6f })
            pit.On(East, z, Cage(broken: MathF.Abs(z) < 2));
        // The second deck is a side arm to the head of the stairs. The railings run 0.05 inside
        // the edges; the western one turns along the arm and stops at x = -6.45, so that the
        // stairs stay open, before it goes down beside them.
        room.Deck((-1.6f, -7.6f), (1.6f, 7.6f)).Deck((-9, -7.6f), (-1.6f, -4.8f))
            .Stairs((-7.7f, -depth, 2), (-7.7f, 0, -4.8f), 2.6f).Railing((1.55f, 0, -7.5f), (1.55f, 0, 7.5f))
            .Railing((-1.55f, 0, 7.5f), (-1.55f, 0, -4.85f), (-6.45f, 0, -4.85f), (-6.45f, 0.1f - depth, 1.9f));
        // Two posts under the walkway, from the pit floor to 0.2 below the level that people walk
        // on.
        foreach (var z in new[] { -4.6f, 4.6f })
            room.Block((-0.25f, -depth, z - 0.25f), (0.25f, -0.2f, z + 0.25f), Standard.Trim);
        room.View((-0.8f, 2.15f, -7.6f), (3.4f, 0.4f, 2)).View((-5, -1.45f, 4), (6, -0.8f, -1));
    }
}
