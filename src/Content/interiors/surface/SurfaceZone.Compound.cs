/*
 * Lays out the compound in one set of coordinates: two yards joined by a road along z, with
 * fences, buildings and hills around them. Compound makes the three open halls and hands them to
 * SouthYard, NorthYard and MainRoad, which fill them with props, spawns and named places.
 * Buildings go through Building, which sets a front on a hall's wall, adds a room behind it and
 * returns that room, so calls chained after it furnish the inside. Positions are tied together by
 * number across these methods, so moving a building also means moving its fence ends, stripes and
 * contents.
 */
using Undervault.Content.Interiors.Entrance;
using static Undervault.Content.Interiors.Heavy.HeavyProps;
using static Undervault.Content.Interiors.Surface.SurfaceProps;
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Surface;

public static partial class SurfaceZone
{
    private const int Green = OfficeProps.Green;

    /// <summary>
    /// The arrival is the origin, on the stretch of road between the two yards. The overhang takes
    /// in the full reach of the hills and 5 more.
    /// </summary>
    private static void Compound(RoomPlan room)
    {
        (room.Moon, room.Overhang, room.Arrival) = ((Landscape.Moonlight, new Color(0.42f, 0.48f, 0.64f)), Landscape.Reach + 5,
            default);
        SouthYard(room, room.Hall((-20, -52), (20, -22), palette: Outdoors));
        NorthYard(room.Hall((-20, -4), (28, 28), palette: Outdoors));
        MainRoad(room, room.Hall((-6, -52), (6, 56)));

        // The fence runs from one building to the next, just outside the ground that can be walked on.
        (float X, float Z)[][] fences =
        [
            [(-8, -52), (-20, -52), (-20, -44)], [(8, -52), (20, -52), (20, -42)],
            [(-20, -28), (-20, -22), (-6, -22), (-6, -4), (-20, -4), (-20, 6)], [(-20, 22), (-20, 28), (-6, 28), (-6, 56)],
            [(20, -30), (20, -22), (6, -22), (6, -4), (28, -4), (28, 28), (6, 28), (6, 56)],
        ];
        // A path of n points gives n - 1 fences, each put at its first point and turned towards
        // the next, as Fence runs along +z. The gaps between paths are as wide as the fronts that
        // fill them: -44 to -28 is 16, the gate house centred on -36.
        foreach (var (from, to) in fences.SelectMany(path =>
            path.Zip(path.Skip(1), (a, b) => (new Vector3(a.X, 0, a.Z), new Vector3(b.X, 0, b.Z)))))
            room.Put(Fence(from.DistanceTo(to)), from, Quaternion.LookAlong(to - from).ToEuler().Y);

        // Hills measures its distances from the room's halls, so it comes after the yards, the
        // road and the rooms behind the buildings. A hall missing from the plan would be covered
        // by ground.
        room.Put(Watchtower, (11, 0, -13)).Put(Watchtower, (-11, 0, 34), 140).Draw(m => Landscape.Hills(m, room))
            .View((3, 2.15f, -30), (-18, 4, -37)).View((-16, 2.15f, 13), (10, 4, 18)).View((1, 2.15f, 30), (0, 4, 56))
            .View((-2, 2.15f, -44), (2, 5, 0)).View((4, 6.5f, -1), (-5.4f, 5, 16.6f)).View((-6, 2.15f, -32), (14, 3, -46))
            .View((21, 2.15f, -35), (28, 1.8f, -36.4f)).View((-18, 2.15f, -35), (-27, 2, -36.4f));
    }

    /// <summary>
    /// Needs the room as well as the yard for the door frame at the end, which stands between two
    /// halls.
    /// </summary>
    private static void SouthYard(RoomPlan room, Hall yard)
    {
        GateHouse(yard, -36, 1, "A");
        yard.Put(Floodlight, -12, -23, 180).Put(Floodlight, 12, -23, 180).Put(Floodlight, -11, -51).Put(Floodlight, 11, -51)
            .Worn(14).Put(Lorry, -13, -47, 80).Put(Container(Rust), 15.6f, -25, 90)
            .Put(Container(Props.Blue), 15.2f, -25, 93, 2.9f).Put(Container(Props.Olive), 17.6f, -48, 4)
            .Put(Props.Pallet, 10.6f, -24.4f, 20).Put(Props.Barrel(Rust), 14.8f, -50.6f).Put(Props.Barrel(), 13.8f, -50.2f)
            .Put(CableDrum, -17.6f, -24.4f, 40).Put(Sandbags, -13, -31.4f, 80).Put(Sandbags, -13, -40.6f, 100)
            .Put(RoadBlock, 11, -31, 70).Put(Decals.Blood(3), -11, -33).Put(Signpost, 7.4f, -41, 270)
            .Stripe(Green, 0.3f, (-19, -36), (-4.6f, -36), (-4.6f, -22));
        // The remainder picks one of two columns and the quotient one of three rows: i = 5 puts an
        // insurgent at 6.4, -42.6. The second group mirrors x and stands 3 further along z.
        for (var i = 0; i < 6; i++)
            yard.Spawn("insurgent", 4 + i % 2 * 2.4f, -47 + i / 2 * 2.2f, 300)
                .Spawn("voraze", -4 - i % 2 * 2.4f, -44 + i / 2 * 2.2f, 300);

        // From here the chain works on the room behind the front, 9 wide and 8 deep, which begins
        // at the yard's edge at x = 20. West is therefore the wall with the door.
        Building(yard, East, -36, "WARHEAD", Props.Red, new(12, 6.4f, 10), new(Kit.DoorWidth, Kit.DoorHeight))
            .Lamps(1, 2, Fixtures.Caged(10, Fixtures.Warm)).Place("warhead_panel", 27.2f, -36, 270)
            .Put(Decals.HazardBand(3.4f), 26, -36, 90)
            .On(East, -36, Signs.Stencil("ALPHA", "NO RECALL AFTER DETONATION", 0.8f, Props.Red), 3.6f)
            .On(East, -38.6f, LiveProps.Beacon()).On(East, -33.4f, LiveProps.Beacon()).On(North, 25.4f, Switchgear)
            .On(South, 25.6f, Props.ControlDesk(3)).On(South, 22.6f, Props.ServerRack).On(North, 22.2f, Signs.Poster(1))
            .On(West, -39, Props.FirstAidBox).Worn();
        // Placed through the room, just past the yard's edge, to line the opening between yard and
        // building.
        room.Put(Props.Frame(Kit.DoorWidth, Kit.DoorHeight), (20.2f, 0, -36), 90);
    }

    private static void NorthYard(Hall yard)
    {
        GateHouse(yard, 14, 2, "B");
        // The named place shares the pad's centre, and the first aid item shares the position of
        // the smaller crate with a height of 1.2, so either pair has to move together.
        yard.Put(Helipad, 17, 13).Place("helipad", 17, 13, 270).Put(Windsock, 26.4f, 26, 230).Put(Floodlight, 27, 4, 290)
            .Put(Floodlight, 15, 27, 170).Put(Floodlight, 27, 21, 250).Put(Floodlight, -12, 27, 180).Put(Floodlight, -12, -3)
            .Put(Floodlight, 12, -3).Put(Lorry, -13.6f, 0.6f, 265).Put(PressureTank("JET FUEL", Chalk), 26, -2.2f, 300)
            .Put(PressureTank("JET FUEL", Chalk), 23.4f, -2.4f, 330).Put(Props.Crate(1.5f), 19, -2.4f, 10)
            .Put(Props.Crate(), 17.2f, -2.6f).Put(Container(Props.Olive), -16, 25.6f, 90).Put(RoadBlock, -12, 9.4f, 80)
            .Put(RoadBlock, -12, 18.6f, 100).Put(Sandbags, 9, 24.6f, 10).Put(Props.TrafficCone, 7.4f, 6)
            .Put(Props.TrafficCone, 7.6f, 20).Put(Signpost, 7.2f, 22, 270).Stripe(Green, 0.3f, (-19, 14), (-4.75f, 14))
            .Item("FirstAid", 17.2f, -2.6f, 1.2f);
        // Two columns of four, from z = 9.4 to 16.6.
        for (var i = 0; i < 8; i++)
            yard.Spawn("mtf", 5 + i % 2 * 2.2f, 9.4f + i / 2 * 2.4f, 270);
    }

    private static void MainRoad(RoomPlan room, Hall road)
    {
        // Dashes of 3 with gaps of 3. The last starts at 52 and ends at 55, inside the road's end
        // at 56.
        for (var z = -50; z < 54; z += 6)
            road.Stripe(Chalk, 0.22f, (0, z), (0, z + 3));
        // Takes up the green line where the south yard's stripe ends, at -4.6, -22, and leads it
        // north. The north yard's branch stops at -4.75, the edge of this 0.3 wide stripe, so the
        // two touch without overlapping.
        road.Stripe(Green, 0.3f, (-4.6f, -22), (-4.6f, 54)).Put(Floodlight, -5.4f, -13, 90).Put(Floodlight, 5.4f, 40, 270)
            .Put(RoadBlock, 3.8f, -18, 8).Put(RoadBlock, -2.4f, -9, 172).Put(RoadBlock, 3.6f, 34, 5).Put(Sandbags, 4, 49)
            .Put(Decals.Lettering("EXIT", 2.4f, Green), 0, 44.5f, 180).Put(Decals.Blood(3), 2, -14);
        // Turned by 180 degrees, so that the evacuation side faces those who walk north towards
        // the exit.
        foreach (var z in new[] { -21, 29 })
            road.Put(Gantry, 0, z, 180);

        // The room behind is 11 wide and 8 deep from z = 56, which puts the escape point at 61.6
        // well past the door.
        Building(road, North, 0, "EVACUATION", Green, new(14, 7.6f, 10), new(Kit.GateWidth, 4.2f))
            .Lamps(2, 1, Fixtures.Strip(11, 0xB0FFC8)).Place("escape", 0, 61.6f)
            .On(North, 0, Props.SealedDoor with { Depth = 0.1f }).Sign(North, 0, "YOU ARE SAFE NOW", Green)
            .On(North, -3.8f, Signs.Emblem(1.6f, 0x1E7A40)).On(North, 3.8f, Props.FirstAidBox).On(West, 59, Props.Bench)
            .On(East, 59, Props.Bench).Put(Decals.HazardBand(10), 0, 59.4f);
        room.Glow((0, 3, 54), Green, 5, 10);

        // Those who come for the creatures drive in through the old tunnel.
        var tunnel = Building(road, South, 0, "SERVICE TUNNEL", Ochre, new(16, 8.6f, 24), new(7, 5.2f), height: 5.4f)
            .Lamps(1, 2, Fixtures.Caged(9, drop: 0.05f)).Worn(8).Pillars(5, East, West)
            .On(South, 0, Signs.Stencil("ROAD CLOSED", size: 1.2f, rgb: Props.Red)).On(South, 0, LiveProps.Beacon(5), 4.4f);
        // The tunnel runs from z = -52 to -74, with the rubble near its far end. The arrival point
        // is given through the tunnel but lies outside on the road, which works because halls
        // share the room's coordinates.
        tunnel.Put(Rubble(2.2f), -4.6f, -72).Put(Props.Barrel(Rust), 5.4f, -58).Place("insurgent_arrival", 0, -40);
    }

    /// <summary>
    /// Both gate houses come from here, so offsets are relative to z and have to stay within 6.5 of
    /// it, half the inner width of 13. The depth of 7 replaces the usual 12 and ends the room at x
    /// = -27, where the hazard band lies before the elevator. The letter is for signs, the number
    /// for the elevator's name.
    /// </summary>
    private static void GateHouse(Hall yard, float z, int number, string letter) =>
        Building(yard, West, z, $"GATE {letter}", 0x5A8AD0, new(16, 8, 14), new(Kit.GateWidth, Kit.GateHeight), depth: 7)
            .Lamps(1, 2, Fixtures.Strip(12, Fixtures.Warm)).Worn().Elevator(West, z, $"gate_{number}_a1")
            .Sign(West, z, "ENTRANCE ZONE", 0xE08A3C).Put(Decals.HazardBand(3.2f), -27, z, 90)
            .On(West, z - 3.8f, Signs.Stencil(letter, "ELEVATOR", 1.5f, Props.Blue)).On(West, z + 3.6f, Signs.Poster(2))
            .On(West, z + 5.4f, Props.Crate()).Place("workstation", South, -24, width: 3).On(North, -24, Props.Bench)
            .On(North, -24, Signs.FloorPlan).On(East, z + 4.6f, Props.FuseBox).Camera(East, z - 5.4f);

    /// <summary>A building at the edge of the open ground; returns its inside.</summary>
    private static Hall Building(Hall ground, Wall wall, float along, string title, int rgb, Vector3 size, Vector2 door,
        float? depth = null, float height = 4.6f)
    {
        // The camera watches from the open side, 1.4 beyond the door's edge. The inside is 3
        // narrower than the shell and, unless a depth is given, 2 shallower, so it stays hidden
        // within the walls.
        var inside = ground.On(wall, along, Blockhouse(title, rgb, size, door)).Camera(wall, along + door.X / 2 + 1.4f)
            .Annex(wall, along, size.X - 3, depth ?? size.Z - 2, height, Indoors);
        // Seen from inside, the shared wall is the opposite one: a building on the west side of a
        // yard has its door in its own east wall.
        return inside.Doorway(wall.Opposite, along, door.X, door.Y);
    }

    // A sign across the road, read from +z on the way out and from -z on the way back.
    private static Prop Gantry => new(m => m.Use(Props.Paint, Props.Grey)
        .BothSides(() => m.Box((6.3f, 3.6f, 0), (0.35f, 7.2f, 0.35f)))
        .Row(2, (0, 1, 0), () => m.Box((0, 6, 0), (12.4f, 0.16f, 0.16f))).Box((0, 6.5f, 0), (7.2f, 1.7f, 0.24f)).Tint(0x1E7A40)
        .Glow(0.85f).Picture((0, 6.5f, 0.13f), 7, 1.5f).Text("EVACUATION", (0.6f, 6.5f, 0.15f), 1, glow: 1, fit: 5.2f)
        .At((-2.7f, 6.5f, 0.15f), () => m.Print(Prints.Arrow, default, 1.1f, glow: 1), roll: -90)
        .At((0, 6.5f, -0.13f), () => m.Use(Props.Paint, Props.Blue).Glow(0.85f).Picture(default, 7, 1.5f)
            .Text("FACILITY GATES", (0, 0, 0.02f), 0.9f, glow: 1), 180));
}
