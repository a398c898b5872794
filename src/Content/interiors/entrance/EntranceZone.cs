/*
 * Lists the zone's rooms and keeps the palettes and helpers that they share. Each entry of Designs
 * joins a name, a shape and a palette to the method that fills in a RoomPlan. Static fields are
 * set in the order of the text, so Standard must come first, then Tiled, then Guarded, with
 * Designs after them all; a palette moved below its user would still be unset when read.
 */
using static Undervault.Content.Interiors.Plan.RoomShape;

namespace Undervault.Content.Interiors.Entrance;

/// <summary>The rooms of the entrance zone.</summary>
public static partial class EntranceZone
{
    private const string ZoneName = "ENTRANCE ZONE";
    private const int Accent = 0xE08A3C, Ink = 0x5A3A28;

    private static readonly Palette Standard = Palette.EntranceZone;

    private static readonly Palette Tiled = Standard with { Floor = Surfaces.FloorTiles.Tinted(0xC4B49A) with { Tile = 3.6f } };

    private static readonly Palette Panelled = Standard with
    {
        Floor = Surfaces.Carpet.Tinted(0x6A4A44),
        Walls = [(0, Materials.Wood.Tinted(0x7A5238)), (1.3f, Materials.Wood.Tinted(0xB88E62))],
    };

    /// <summary>
    /// Keeps the floor of Tiled and borrows the finish of Standard's last wall band, so a change to
    /// either shows here too.
    /// </summary>
    private static readonly Palette Guarded = Tiled with
    {
        Walls = [(0, Materials.Concrete.Tinted(0x546A84)), (1.3f, Standard.Walls[^1].Finish)],
        Pillar = height => Props.Pillar(height, 0xCFC4B0, Props.Blue),
    };

    public static IReadOnlyList<RoomDesign> Designs { get; } =
    [
        new("entrance_gallery", Straight, Standard, Gallery),
        new("entrance_offices", Straight, Standard, OpenOffice),
        new("entrance_lounge", Corner, Standard, Lounge),
        new("entrance_canteen", Corner, Tiled, Canteen),
        new("entrance_reception", ThreeWay, Standard, Reception),
        new("entrance_briefing", ThreeWay, Standard, BriefingRoom),
        new("entrance_clinic", ThreeWay, Standard, Clinic),
        new("entrance_atrium", FourWay, Tiled, Atrium),
        new("entrance_crossing", FourWay, Standard, Crossing),
        new("entrance_archive", DeadEnd, Standard, Archive),
        new("entrance_collapse", DeadEnd, Standard, Collapse),

        new("checkpoint2", Straight, Guarded, Checkpoint) { Once = true },
        new("gateaentrance", DeadEnd, Guarded, room => Gate(room, 1, "A")) { Once = true },
        new("exit1", DeadEnd, Guarded, room => Gate(room, 2, "B")) { Once = true },
        new("room2ccont", Corner, Standard, Intercom) { Once = true },
        new("room2server2", Straight, Standard, SecurityCentre) { Once = true },
        new("entrance_director", DeadEnd, Standard, DirectorsOffice) { Once = true },
    ];

    /// <summary>A lit corridor from an opening to the room's heart, or on to the opposite opening.</summary>
    private static Hall Hallway(RoomPlan room, Wall side, float until, float power = 10)
    {
        // One and three steps round the wall numbers give the neighbours of the opening's wall,
        // for instance 2 and 0 for wall 1, so no pillars line the corridor's ends.
        var hall = room.Corridor(side, until).Sign(side, 0, ZoneName, Accent).Worn(2)
            .Pillars(4, (Wall)(((int)side + 1) % 4), (Wall)(((int)side + 3) % 4));
        if (until <= -Kit.Edge)
            hall.Sign(side.Opposite, 0, ZoneName, Accent);
        // The corridor is Kit.Edge - until long and gets a lamp for each 7.8 begun: a length of 16
        // gives 2.05, so 3 lamps.
        var (lamp, lamps) = (Fixtures.Panel(power), (int)MathF.Ceiling((Kit.Edge - until) / 7.8f));
        // A wall that runs along x has its corridor along z, which is the second of the two lamp
        // counts.
        return side.Run == Vector3.UnitX ? hall.Lamps(1, lamps, lamp) : hall.Lamps(lamps, 1, lamp);
    }

    private static Prop Lettering(string text, string line = "", float size = 0.6f) => Signs.Stencil(text, line, size, Ink);
}
