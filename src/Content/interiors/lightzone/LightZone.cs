/*
 * Holds what the zone's rooms share: the palettes, the list of designs and two corridor helpers.
 * Designs ties a room's name and shape to the method that furnishes it, and that method receives a
 * RoomPlan to fill. Those methods begin with Passage for a straight way through or Approach for a
 * way in from one side, or lay out a hall of their own. The palettes build on one another and must
 * be initialised in the order written.
 */
using static Undervault.Content.Interiors.Plan.RoomShape;

namespace Undervault.Content.Interiors.Lightzone;

/// <summary>The rooms of the light containment zone.</summary>
public static partial class LightZone
{
    private const string ZoneName = "LIGHT CONTAINMENT";

    /// <summary>
    /// Static fields are initialised from top to bottom, so this one has to stay above the palettes
    /// and designs that read it. Across the files of a partial class that order is not defined.
    /// </summary>
    private static readonly Palette Standard = Palette.LightZone;

    private static readonly Palette Laboratory = Standard with
    {
        Floor = Surfaces.FloorTiles.Tinted(0xA4BCB8),
        Walls = [(0, Surfaces.Glazed.Tinted(0xB4D6D2)), (1.62f, Surfaces.WallPanels)],
    };

    private static readonly Palette Service = Standard with
    {
        Floor = Surfaces.FloorTiles.Tinted(0x969690) with { Tile = 6.4f },
        Ceiling = Surfaces.CastConcrete.Tinted(0x9C9E9A),
        Walls = [(0, Surfaces.CastConcrete.Tinted(0x4E8686)), (1.62f, Surfaces.CastConcrete.Tinted(0xE0E2DA))],
    };

    /// <summary>
    /// Floor and ceiling come from Service. Pillar is a function because the height is known only
    /// when a hall calls it with its own.
    /// </summary>
    private static readonly Palette Chamber = Service with
    {
        Walls = [(0, Surfaces.CastConcrete.Tinted(0x70736E)), (1.2f, Surfaces.CastConcrete.Tinted(0xD8B440)),
            (1.62f, Surfaces.CastConcrete)],
        Pillar = height => Props.Pillar(height, 0x969690, Props.Yellow),
    };

    /// <summary>
    /// The shape has to agree with the sides a method opens: Corner means south and east, ThreeWay
    /// adds west, Straight joins south and north, and DeadEnd has only south. The checkpoints are
    /// wrapped in lambdas to fix their number and letter.
    /// </summary>
    public static IReadOnlyList<RoomDesign> Designs { get; } =
    [
        new("light_corridor", Straight, Standard, PlainCorridor),
        new("light_airlock", Straight, Standard, Airlock),
        new("light_observation", Straight, Standard, ObservationCorridor),
        new("light_wrecked", Straight, Standard, WreckedCorridor),
        new("light_lounge", Corner, Standard, LoungeCorner),
        new("light_pumps", Corner, Standard, PumpCorner),
        new("light_reception", ThreeWay, Standard, Reception),
        new("light_junction", ThreeWay, Standard, Junction),
        new("light_atrium", FourWay, Standard, Atrium),
        new("light_crossing", FourWay, Standard, Crossing),
        new("light_storeroom", DeadEnd, Standard, Storeroom),
        new("light_infirmary", DeadEnd, Standard, Infirmary),

        new("start", DeadEnd, Standard, CellBlock) { Once = true },
        new("914", DeadEnd, Standard, Refinery) { Once = true },
        new("room173", DeadEnd, Standard, Chamber173) { Once = true },
        new("room372", DeadEnd, Standard, Chamber372) { Once = true },
        new("room012", Straight, Standard, Chamber012) { Once = true },
        new("armory_lcz", DeadEnd, Standard, Armory) { Once = true },
        new("light_offices", Straight, Standard, Offices) { Once = true },
        new("light_washrooms", Straight, Standard, Washrooms) { Once = true },

        // A checkpoint knows that it lies in this zone by the "LC" in its object's name.
        new("checkpoint1_1", DeadEnd, Standard, room =>
            Checkpoint(room, 1, "A")) { Once = true, ObjectName = "LC_checkpoint1_1" },
        new("checkpoint1_2", DeadEnd, Standard, room =>
            Checkpoint(room, 2, "B")) { Once = true, ObjectName = "LC_checkpoint1_2" },
    ];

    /// <summary>A corridor from the south opening to the north one.</summary>
    private static Hall Passage(RoomPlan room) =>
        room.Corridor(Wall.South, -Kit.Edge).Pillars().Sign(Wall.North, 0, ZoneName).Sign(Wall.South, 0, ZoneName);

    /// <summary>A lit corridor from an opening to the room's heart, with a sign over the way out.</summary>
    private static Hall Approach(RoomPlan room, Wall side, float until)
    {
        var hall = room.Corridor(side, until).Sign(side, 0, ZoneName).Worn(2);
        // The difference is the corridor's length from the room's border inwards.
        var lamps = Kit.Edge - until > 9 ? 2 : 1;
        // Adding 1 and 3 gives the two neighbouring walls, the corridor's long sides, so no pillar
        // is tried at its ends. This relies on Wall counting around the room from 0 to 3.
        hall.Pillars(4, (Wall)(((int)side + 1) % 4), (Wall)(((int)side + 3) % 4));
        // A north or south wall runs along x, so its corridor runs along z and takes the lamps in
        // one column. Otherwise they form a row and are turned by 90 degrees.
        return side.Run == Vector3.UnitX ? hall.Lamps(1, lamps) : hall.Lamps(lamps, 1, yaw: 90);
    }
}
