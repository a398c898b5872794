/*
 * Holds the zone's list of room designs, its palettes and the helpers that the room methods share.
 * Each entry in Designs ties a name to a shape, a palette and a method that fills a RoomPlan when
 * that room is built. Those methods call Tunnel for their corridors, Trench for pits, and Marking
 * and Generator for recurring wall pieces. Tunnel and Generator return the hall they worked on, so
 * callers go on chaining props to it.
 */
using static Undervault.Content.Interiors.Plan.RoomShape;

namespace Undervault.Content.Interiors.Heavy;

/// <summary>The rooms of the heavy containment zone.</summary>
public static partial class HeavyZone
{
    private const string ZoneName = "HEAVY CONTAINMENT";

    /// <summary>
    /// Has to stay above Bunker, Sunken and Designs. Static initialisers in a file run from top to
    /// bottom, and those three read this value.
    /// </summary>
    private static readonly Palette Standard = Palette.HeavyZone;

    /// <summary>
    /// Keeps the first two wall bands of Standard and puts tinted concrete in place of whatever
    /// follows, so Standard has to have at least two bands.
    /// </summary>
    private static readonly Palette Bunker = Standard with
    {
        Floor = Surfaces.CastConcrete.Tinted(0x74777C) with { Tile = 5 },
        Ceiling = Surfaces.CastConcrete.Tinted(0x626260),
        Walls = [.. Standard.Walls[..2], (1.5f, Surfaces.CastConcrete.Tinted(0x858B94))],
    };

    private static readonly Palette Sunken = Standard with { Walls = Standard.Walls[..1], Skirting = false };

    /// <summary>
    /// The methods and lambdas here are only stored, not run, when the class loads. The lambdas
    /// bind the arguments that let one method serve two rooms. A shape has to fit the sides on
    /// which its method lays tunnels.
    /// </summary>
    public static IReadOnlyList<RoomDesign> Designs { get; } =
    [
        new("heavy_corridor", Straight, Standard, PipeCorridor),
        new("heavy_fans", Straight, Standard, FanCorridor),
        new("heavy_breach", Straight, Standard, BreachedCorridor),
        new("heavy_tanks", Corner, Standard, TankCorner),
        new("heavy_shaft", Corner, Standard, ShaftCorner),
        new("heavy_junction", ThreeWay, Standard, Junction),
        new("heavy_substation", ThreeWay, Standard, Substation),
        new("heavy_freight", ThreeWay, Standard, FreightBay),
        new("heavy_exchanger", FourWay, Standard, Exchanger),
        new("heavy_sump", FourWay, Standard, Sump),
        new("heavy_workshop", DeadEnd, Standard, Workshop),
        new("heavy_cages", DeadEnd, Standard, HoldingPens),

        new("checkpointElevator_1", DeadEnd, Standard, room => ElevatorHall(room, 1, "A")) { Once = true },
        new("checkpointElevator_2", DeadEnd, Standard, room => ElevatorHall(room, 2, "B")) { Once = true },
        new("room049", Straight, Standard, Chamber049) { Once = true },
        new("room079", DeadEnd, Standard, Chamber079) { Once = true },
        new("room096", DeadEnd, Standard, Chamber096) { Once = true },
        new("room106", DeadEnd, Standard, Chamber106) { Once = true },
        new("testroom", Straight, Standard, TestPit) { Once = true },
        new("room2nuke", Straight, Standard, Silo) { Once = true },
        new("room2servers", Straight, Standard, ServerHall) { Once = true },
        new("room2tesla_hcz", Straight, Standard, room => TeslaGate(room, "T-1")) { Once = true },
        new("room2tesla_hcz2", Straight, Standard, room => TeslaGate(room, "T-2")) { Once = true },
        new("armory_hcz", ThreeWay, Standard, Armory) { Once = true },
    ];

    /// <summary>
    /// A ribbed corridor from an opening to the room's heart, or on to the opposite opening. Its bays are 3 m wide,
    /// around 0, 3.5 and 6.9 m from the middle.
    /// </summary>
    private static Hall Tunnel(RoomPlan room, Wall side, float until, float lamps = 15, float[]? ribs = null)
    {
        // until is measured from the middle towards side, so a negative value means that the
        // corridor passes the middle. Such corridors get more wear, 6 instead of 2.
        var hall = room.Corridor(side, until).Sign(side, 0, ZoneName, Props.Yellow).Worn(until < 0 ? 6 : 2);
        if (until <= -Kit.Edge)
            hall.Sign(side.Opposite, 0, ZoneName, Props.Yellow);

        // Turns distances along and across the corridor into room coordinates, so the code below
        // works for any of the four sides.
        Vector3 At(float away, float height, float across = 0) =>
            side.Outward * away + side.Run * across + Vector3.UnitY * height;
        // Only ribs more than 0.2 m outside the end are kept. With until 3 that means 8.6 and 5.2,
        // while 1.8 would fall inside the hall beyond.
        foreach (var away in (ribs ?? [8.6f, 5.2f, 1.8f, -1.8f, -5.2f, -8.6f]).Where(away => away > until + 0.2f))
            room.Put(HeavyProps.Rib, At(away, 0), side.Yaw);
        // Lamps need 0.5 m of clearance: until 3 keeps just the one at 6.9, and until 7 keeps
        // none, so the hall has to light that stretch.
        foreach (var away in new[] { 6.9f, 0, -6.9f }.Where(away => away > until + 0.5f && lamps > 0))
            room.Put(Fixtures.Caged(lamps), At(away, hall.Height));

        // The mains turn up into the ceiling where the corridor ends.
        foreach (var (radius, rgb, across) in new[] { (0.2f, HeavyProps.Rust, -1.8f), (0.16f, Props.Olive, 1.85f),
            (0.07f, Props.Steel, 1.45f) })
            room.Pipe(radius, rgb, At(Kit.Edge, 4.12f, across), At(until + 0.6f, 4.12f, across), At(until + 0.6f, 4.8f, across));
        return hall;
    }

    /// <summary>A pit under grating, with pipes along z and a glow from below.</summary>
    private static void Trench(RoomPlan room, (float X, float Z) from, (float X, float Z) to, int glow, float depth = 1.2f)
    {
        // The pit is a hall as high as it is deep, with its floor at -depth, so its top comes
        // level with the room's floor, where the deck covers it.
        room.Hall(from, to, depth, Sunken, -depth);
        room.Deck(from, to);
        // Pipes start 0.55 m in and repeat every 1.3 m until 0.3 m from the far edge. Their
        // centres lie 0.35 m above the pit floor at any depth.
        for (var x = from.X + 0.55f; x < to.X - 0.3f; x += 1.3f)
            room.Pipe(0.2f, x < 0 ? Props.Steel : HeavyProps.Rust, (x, 0.35f - depth, from.Z), (x, 0.35f - depth, to.Z));
        // One lamp for each 5 m begun, and the half steps below centre each in its share: 7 m
        // gives two, at a quarter and three quarters of the length.
        var lamps = MathF.Ceiling((to.Z - from.Z) / 5);
        for (var lamp = 0.5f; lamp < lamps; lamp++)
            room.Glow(((from.X + to.X) / 2, -0.3f, float.Lerp(from.Z, to.Z, lamp / lamps)), glow, 1.3f * (to.X - from.X));
    }

    private static Prop Marking(string text, string line = "", float size = 0.9f, int rgb = HeavyProps.Chalk) =>
        Signs.Stencil(text, line, size, rgb);

    /// <summary>A signed and lit stretch of wall for a generator station.</summary>
    private static Hall Generator(this Hall hall, Wall wall, float along) => hall.Place("generator", wall, along, width: 2.4f)
        .Sign(wall, along, "GENERATOR", 0x40C060, 3.3f).On(wall, along, Fixtures.Bulkhead(4, Fixtures.Warm), 3.85f);
}
