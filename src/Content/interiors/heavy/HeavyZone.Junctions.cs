/*
 * Builds the three-way and four-way rooms of the zone, each method filling the RoomPlan it is
 * handed. Tunnel is called per opening, or once for two opposite openings when it runs through to
 * -Kit.Edge, and the crossing in the middle is then widened by a hall or an alcove. Where all four
 * sides are alike, a loop over the Wall values places the tunnels and the matching props. Hall
 * edges and tunnel ends are separate numbers that have to agree.
 */
using static Undervault.Content.Interiors.Heavy.HeavyProps;
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Heavy;

// The ordinary crossings.
public static partial class HeavyZone
{
    /// <summary>
    /// Rib distances for T-shaped crossings, with 2.9 in place of Tunnel's usual 1.8. The mains run
    /// about 1.8 m off a corridor's centre line, so a rib at 1.8 in the through corridor would
    /// stand in the mouth of the side corridor.
    /// </summary>
    private static readonly float[] OuterRibs = [8.6f, 5.2f, 2.9f, -2.9f, -5.2f, -8.6f];

    private static void Junction(RoomPlan room)
    {
        Tunnel(room, South, 2.4f, ribs: OuterRibs).On(West, -6.9f, Valves()).On(East, -6.9f, Signs.Poster(1));
        // The side corridor stops at 2.4, where this one passes. This one runs from west to east
        // without a break and so uses the ribs on both sides of 0.
        var hall = Tunnel(room, West, -Kit.Edge, ribs: OuterRibs).Camera(North, 4, 3.1f)
            .On(North, -6.9f, Marking("H-5", "MAIN GALLERY")).Locker(North, 6.9f, "heavy").On(South, 6.9f, Props.FuseBox)
            .On(South, -6.9f, Props.Extinguisher).On(North, -4, LiveProps.Beacon(), 3);
        hall.Alcove(North, 0, 5, 2.2f, 3.9f, Bunker).On(North, 0, LiveProps.Fan(1.4f), 2.1f)
            .Put(Decals.HazardBand(4.8f), 0, 2.6f);
        // The rail closes off the 5 m wide alcove, just behind the hazard band at z 2.6.
        room.Railing((-2.4f, 0, 3), (2.4f, 0, 3));
        // The trench follows the south corridor and ends inside the crossing at z 1.2. Being 9.6 m
        // long it gets two lamps, at z -6 and -1.2.
        Trench(room, (-1.2f, -8.4f), (1.2f, 1.2f), 0xFF7028);
    }

    private static void Substation(RoomPlan room)
    {
        Tunnel(room, South, 3).On(East, -6.9f, Props.FuseBox).On(West, -6.9f, Marking("H-6", "SUBSTATION"));
        Tunnel(room, East, 5).On(South, 6.9f, Props.Extinguisher).On(North, 6.9f, Signs.Poster(1));
        Tunnel(room, West, 5).On(North, -6.9f, Valves());
        // The hall's south edge is 3 m from the middle and its side edges 5 m, the same distances
        // at which the three tunnels stop.
        var hall = room.Hall((-5, -3), (5, 7), 6, Bunker).Beams(3).Worn(6).Camera(South, 4)
            .Hang(Fixtures.Caged(17, drop: 1.1f), 0, 0).On(North, 0, Marking("DANGER OF DEATH", size: 0.8f, rgb: Ochre), 4.8f)
            .Put(Decals.HazardBand(9.8f), 0, 3.1f).On(West, 4.2f, LiveProps.Beacon(4)).On(South, -3.7f, Props.Barrel(Rust));
        foreach (var x in new[] { -3.2f, 0, 3.2f })
            hall.On(North, x, Transformer).Hang(Fixtures.Spot(13, Ice), x, 4.6f);
        // The rail stops at x 2.8 while the east wall is at 5, which leaves a 2.2 m way through to
        // the transformers.
        room.Railing((-4.9f, 0, 3.5f), (2.8f, 0, 3.5f)).View((0.8f, 2.15f, -5), (-0.4f, 2.4f, 5));
    }

    private static void FreightBay(RoomPlan room)
    {
        Tunnel(room, South, 4).On(West, -6.9f, Signs.FloorPlan).On(East, -6.9f, Marking("F-2", "FREIGHT"));
        // Ending at 7.6 leaves room for the rib at 8.6 but not for the lamp at 6.9, so the side
        // tunnels carry no lamp of their own.
        Tunnel(room, East, 7.6f);
        Tunnel(room, West, 7.6f);
        // The blue container rests on the rust one, 2.9 m up and 2 degrees askew. The first-aid
        // item is raised 1.2 m at the very spot of the second crate, so they move as a pair.
        room.Hall((-7.6f, -4), (7.6f, 9), 7.4f, Bunker).Lamps(2, 2, Fixtures.Caged(22, drop: 1.4f)).Beams(4).Worn(9)
            .Camera(South, 6.6f).Put(Container(Rust), -4.2f, 7.2f, 90).Put(Container(Props.Blue), -3.8f, 7.2f, 88, 2.9f)
            .Put(Container(Props.Olive), 5.4f, 5.8f, 184).On(North, 1.6f, Marking("F-2", "FREIGHT", 1.8f), 4.6f)
            .On(North, 1.6f, Props.Pallet).Put(Props.Crate(1.5f), -5.6f, 4.4f, 10).Put(Props.Crate(), -3.9f, 4.6f, -8)
            .Put(CableDrum, 2.6f, 4.4f, 30).Hang(Hoist(3.2f), 0, 3.6f).On(South, -5, Props.Barrel(Rust))
            .On(South, -6, Props.Barrel()).On(South, 4.6f, Switchgear).On(North, 1.6f, LiveProps.Beacon(3, Fixtures.Amber), 2.8f)
            .Stripe(Ochre, 0.16f, (-7.4f, 2.4f), (7.4f, 2.4f)).Item("FirstAid", -3.9f, 4.6f, 1.2f, 40);
        // A beam along the whole hall, directly under the 7.4 m ceiling and at x 0, where the
        // hoist hangs.
        room.Block((-0.15f, 7.1f, -4), (0.15f, 7.4f, 9), Props.Paint.Tinted(Ochre)).View((1, 2.15f, -5), (-0.8f, 2.8f, 6));
    }

    private static void Exchanger(RoomPlan room)
    {
        var hall = room.Hall(11, 11, 7.6f).Worn(7).Camera(North, 4.6f);
        foreach (var side in Enum.GetValues<Wall>())
        {
            Tunnel(room, side, 5.5f);
            hall.On(side, -3.2f, Stanchion(7.6f)).On(side, 3.2f, Stanchion(7.6f))
                .On(side, 0, Fixtures.Bulkhead(6, Fixtures.Amber), 5.1f);
        }
        // Two turned shells leave a gap between 1.3 and 3.7 m, which the glowing cylinder fills
        // exactly, behind twelve bars that overlap both rims. The four pipes run out diagonally to
        // 5.6, which is 0.1 m past the walls at 5.5, so their ends stay hidden.
        room.Put(new Prop((2.7f, 7.6f, 2.7f), m => m.Use(Props.Paint, Iron)
            .Lathe(default, [(1.7f, 0), (1.7f, 0.5f), (1.4f, 1.2f), (1.2f, 1.3f)], 12)
            .Lathe(default, [(1.2f, 3.7f), (1.5f, 3.9f), (1.5f, 6.6f), (2, 7.6f)], 12)
            .Around(12, () => m.Box((0, 2.5f, 1.25f), (0.2f, 2.6f, 0.25f)))
            .Tint(Rust).Around(4, () => m.Pipe(0.32f, [(0.9f, 4.6f, 0.9f), (2.2f, 4.6f, 2.2f), (3, 6.2f, 3), (5.6f, 6.2f, 5.6f)],
                0.8f))
            .Tint(0xFF8A30).Glow().Cylinder((0, 1.3f, 0), (0, 3.7f, 0), 1.05f, sides: 12, caps: false)).Airy(), default);
        foreach (var side in Enum.GetValues<Wall>())
            room.Glow(side.Outward * 2.1f + Vector3.UnitY * 2.4f, 0xFF9848, 3.5f, 8);
        hall.On(North, -4.5f, Props.GasBottles).On(East, -4.5f, Props.Barrel(Rust)).On(West, 4.4f, Props.FuseBox)
            .On(South, -4.5f, Props.Crate(1));
        room.View((1.4f, 2.15f, -7.4f), (0, 3, 0));
    }

    private static void Sump(RoomPlan room)
    {
        var hall = room.Hall(9.6f, 9.6f, 6, Bunker).Beams(3).Camera(West, 4).Lamps(1, 1, Fixtures.Caged(13, drop: 1))
            .On(North, -3.6f, Valves(6)).On(North, 3.6f, Marking("S-1", "SUMP")).On(South, 3.6f, Valves(6))
            .On(South, -3.6f, Marking("S-1", "SUMP")).On(East, 3.6f, LiveProps.Beacon()).On(West, -3.6f, Props.FuseBox)
            .On(East, -3.6f, Props.Barrel(Props.Yellow));
        foreach (var side in Enum.GetValues<Wall>())
        {
            Tunnel(room, side, 4.8f);
            // Each 7 m band lies 0.15 m outside the pit, whose edge is at 3.5, and side.Yaw turns
            // it along that edge.
            hall.Put(Decals.HazardBand(7), side.Outward.X * 3.65f, side.Outward.Z * 3.65f, side.Yaw);
        }
        Trench(room, (-3.5f, -3.5f), (3.5f, 3.5f), 0x70FF90, 2);
        // The liquid's surface is at -1.75 m, above the pit floor at -2 and just under the pipes'
        // centre line at -1.65, so the pipes lie partly sunk. Only the top face is drawn.
        room.Draw(m => m.Use(Props.Paint, 0x48C060).Glow(0.8f).Box((0, -1.8f, 0), (7, 0.1f, 7), hide: ~Faces.Top))
            .View((1.2f, 2.15f, -6.6f), (-0.4f, 1.6f, 2));
    }
}
