/*
 * Lays out corner, three-way and four-way rooms through chained calls on a RoomPlan. Corridors
 * from Approach come in from the open sides and a hall is set where they meet; Junction instead
 * runs one corridor straight from west to east. Positions are room coordinates, in halls and
 * alcoves alike, so a place along a north or south wall is an x and along an east or west wall a
 * z. On reserves its stretch of wall without checking it, so props may share a spot at different
 * heights, while pillars are placed last and give way.
 */
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Lightzone;

// The ordinary corners and crossings.
public static partial class LightZone
{
    private static void LoungeCorner(RoomPlan room)
    {
        // Both corridors stop 3.6 from the centre, exactly where the hall below begins in z (-3.6)
        // and ends in x (3.6). Resizing the hall means changing these distances with it.
        Approach(room, South, 3.6f).On(West, -8.8f, Props.Extinguisher).On(East, -5.2f, Signs.Poster(2));
        Approach(room, East, 3.6f).On(North, 8.6f, Props.Vent).On(South, 5.2f, Signs.Poster(0));
        // The stripe leaves the hall's box and runs on through both corridors, since its points
        // are room coordinates. It is one path so that Stripe closes the bend at (0, 0). The mug
        // and papers lie at desk height within the table's 1.6 by 1.6 top around (-2.6, 1.6), so
        // they must move along with it.
        room.Hall((-5.6f, -3.6f), (3.6f, 5.6f), 4.8f).Lamps(2, 2, Fixtures.Strip(7)).Beams(3).Worn().Camera(West, 5)
            .On(North, -4.2f, Props.VendingMachine()).On(North, -2.6f, Props.VendingMachine(Props.Blue))
            .On(North, -1.3f, Props.Bin).On(North, 1.2f, Signs.Stencil("REST AREA", "TEN MINUTES PER SHIFT", 0.6f), 3.1f)
            .On(North, 1.2f, Props.Bench).On(North, 3.1f, Props.Plant).On(West, 2.8f, Props.WaterCooler)
            .On(West, 0.4f, Props.NoticeBoard).On(West, 0.4f, Props.Clock, 3.7f).On(West, -2.2f, Props.Bench)
            .On(West, -2.2f, Signs.Poster(3)).On(East, 4, Signs.FloorPlan).On(South, -4.2f, Props.Plant)
            .Put(Props.Table(1.6f, 1.6f), -2.6f, 1.6f).Put(Props.Mug, -2.3f, 1.3f, 0, Kit.DeskTop)
            .Put(Decals.Papers(2, 0.3f), -2.8f, 1.8f, 0, Kit.DeskTop).Put(Props.Chair(), -2.6f, 2.9f, 170)
            .Put(Props.Chair(), -3.9f, 1.5f, 80).Put(Props.FallenChair, -2.2f, 0, 200)
            .Stripe(Props.Teal, 0.14f, (0, -9.6f), (0, 0), (9.6f, 0));
        room.View((1.2f, 2.15f, -6), (-2, 1.9f, 4));
    }

    private static void PumpCorner(RoomPlan room)
    {
        Approach(room, South, 2.4f).On(West, -6.2f, Signs.Stencil("L-3", "WATER AND AIR")).On(East, -6.2f, Props.FuseBox);
        Approach(room, East, 2.4f).On(North, 6.2f, Signs.Poster(1)).On(South, 6.2f, Props.Extinguisher);
        // A 4.8 square around the centre reaches 2.4 each way, which is where the two corridors
        // end. The single lamp is turned by 45 degrees to lie across the bend.
        var bend = room.Hall(4.8f, 4.8f).Lamps(1, 1, Fixtures.Strip(6), 45)
            .On(West, 0, LiveProps.Fan(0.7f, Fixtures.Cool), 2.8f).On(West, 0, Props.Barrel())
            .Camera(West, -1.8f).Stripe(Props.Yellow, 0.14f, (1.2f, -9.6f), (1.2f, -1.2f), (9.6f, -1.2f))
            .Put(Decals.HazardBand(4.6f), 0, 2.2f);
        // Six wide around x -0.6, the alcove spans x -3.6 to 2.4, so its east side lines up with
        // the hall's. The boilers stand at x -2.2 and 0.4, and the pipes below start from those
        // same values.
        bend.Alcove(North, -0.6f, 6, 4.4f, 4.2f, Service).Lamps(1, 1, Fixtures.Caged(8)).Worn(5)
            .On(North, -2.2f, LabProps.Boiler).On(North, 0.4f, LabProps.Boiler).On(East, 4, Props.GasBottles)
            .On(West, 3.6f, Props.FuseBox).On(East, 4, Signs.Board("PUMPS", Props.Yellow), 2.8f);
        // The railing covers x -2.3 to 0.6 and leaves a gap of 1.8 to the alcove's east side. The
        // teal pipe climbs from the boiler at x -2.2 and leaves through the south opening, the
        // grey one from the boiler at 0.4 through the east opening; both end at Kit.Edge, the
        // room's border.
        room.Railing((-2.3f, 0, 2.6f), (0.6f, 0, 2.6f))
            .Pipe(0.16f, Props.Teal, (-2.2f, 3, 5.8f), (-2.2f, 3.8f, 5.8f), (-1.4f, 3.8f, 4), (-1.4f, 3.8f, -Kit.Edge))
            .Pipe(0.16f, Props.Grey, (0.4f, 3, 5.8f), (0.4f, 3.8f, 5.8f), (0.4f, 3.8f, 1.4f), (Kit.Edge, 3.8f, 1.4f))
            .View((0.8f, 2.15f, -6), (-0.3f, 2, 4));
    }

    private static void Reception(RoomPlan room)
    {
        Approach(room, South, 3.4f).On(West, -8.8f, Signs.Poster(2));
        Approach(room, East, 5.6f).On(South, 9, Props.Extinguisher);
        Approach(room, West, 5.6f).On(North, -9, Props.Vent);
        // The middle of the south wall is open to the corridor, so its props keep to x -4 and 4.
        // The yellow stripe turns at z -0.25 instead of 0: both stripes lie at the same height,
        // and with a width of 0.14 this leaves 0.11 of bare floor between them.
        room.Hall((-5.6f, -3.4f), (5.6f, 7), 5).Lamps(2, 2, Fixtures.Strip(8)).Worn().Camera(North, 5).Beams(3)
            .On(North, 0, Signs.Emblem(1.7f), 3.6f).On(North, 0, Signs.Stencil(ZoneName, "ALL VISITORS REPORT HERE", 0.5f), 2.4f)
            .On(North, -3.4f, Standard.Pillar(5)).On(North, 3.4f, Standard.Pillar(5)).Hang(Fixtures.Spot(12), 0, 5.6f)
            .On(North, -4.9f, Props.FilingCabinet).On(North, -4.15f, Props.FilingCabinet).On(North, 4.7f, Props.Plant)
            .On(West, 4.8f, Props.WallScreen(0)).On(East, 4.6f, Props.Bench).On(East, 4.6f, Signs.FloorPlan)
            .On(South, -4, Props.Plant).On(South, 4, Props.Bin).On(South, 4, Props.Clock, 4)
            .Place("lockdown_monitor", South, 4, 2.6f).On(South, -4, Signs.Poster(0)).Put(Props.Workplace(0), -1.2f, 4)
            .Put(Props.Workplace(2), 1.2f, 4).Put(LabProps.DeskFront, 0, 3.35f, 180).Item("Flashlight", -0.4f, 4.25f, chance: 30)
            .Put(Decals.Papers(5, 1), -3, 2).Stripe(Props.Teal, 0.14f, (-9.6f, 0), (9.6f, 0))
            .Stripe(Props.Yellow, 0.14f, (0, -9.6f), (0, -0.25f), (9.6f, -0.25f));
        room.View((-1, 2.15f, -5), (0.5f, 2.3f, 6));
    }

    private static void Junction(RoomPlan room)
    {
        Approach(room, South, 2.4f).On(West, -6.2f, Props.NoticeBoard).On(East, -6.2f, Props.Extinguisher);
        // A negative distance carries the corridor past the centre to the far side, so this one
        // hall has both the west and the east opening. Pillars is called before the bench, door
        // and locker, yet still avoids them, because it picks its places only when the room is
        // finished.
        var hall = room.Corridor(West, -Kit.Edge).Lamps(3, 1, yaw: 90).Pillars(4).Worn(5).Camera(North, 3)
            .Sign(West, 0, ZoneName).Sign(East, 0, ZoneName).Hang(Props.CableTray(2 * Kit.Edge), 0, 1.4f, 90)
            .On(North, 0, Signs.Stencil("L-4", "HOLDING AND TESTING", 1.1f)).On(North, 0, Props.Bench)
            .Door(North, -6).Sign(North, -6, "JANITOR", Props.Yellow).Locker(North, 6, "light")
            .On(South, 6, Signs.Poster(3)).On(South, -6, Props.FuseBox).Put(Props.TrafficCone, -3.6f, 1.5f)
            .Stripe(Props.Teal, 0.14f, (-9.6f, -0.9f), (-0.9f, -0.9f), (-0.9f, -9.6f))
            .Stripe(Props.Yellow, 0.14f, (9.6f, -0.9f), (0.9f, -0.9f), (0.9f, -9.6f));
        // The closet is centred on x -6 like the door above, so the two must move together. The
        // key lies at the x of the shelf on the north wall, at the height of its middle board,
        // with a chance of 50.
        hall.Annex(North, -6, 5.4f, 4.4f, 3.8f, Service).Lamps(1, 1, Fixtures.Caged(6, Fixtures.Warm, 0.1f)).Worn(3)
            .On(North, -7.2f, Props.Shelf(5)).On(North, -4.3f, LabProps.Sink).On(East, 4.6f, LabProps.MopBucket)
            .On(West, 4.6f, Props.Barrel(Props.Teal)).Item("KeyJanitor", -7.2f, 6.8f, Props.MiddleShelf, 50);
        room.View((-0.8f, 2.15f, -7), (0.4f, 2.1f, 2)).View((8.5f, 2.15f, -1), (-4, 2, 1.5f));
    }

    private static void Atrium(RoomPlan room)
    {
        foreach (var side in Kit.Openings(RoomShape.FourWay))
            Approach(room, side, 6);
        // The stripe is a closed square whose ends are shifted by half its width, 0.1. The first
        // stretch starts at x -2.3 to fill the corner that no earlier stretch covers, and the last
        // stops at z -2.1, the edge of the first, so the paint neither overlaps nor leaves a
        // notch.
        var hall = room.Hall(12, 12, 6.4f).Worn(6).Beams(4).Camera(North, 2.8f).Hang(Fixtures.Spot(34), 0, 0)
            .Put(LabProps.Planter, 0, 0).On(North, -4.2f, Props.Bench).On(North, -4.2f, Signs.Poster(0))
            .On(North, 4.2f, Signs.FloorPlan).On(North, 4.2f, Props.Bin).On(South, 4.2f, Props.Bench)
            .On(South, -4.2f, Props.VendingMachine(Props.Teal)).Place("lockdown_monitor", East, 4.2f, 2.6f)
            .On(East, -4.2f, Props.Extinguisher).On(West, 4.2f, Props.NoticeBoard).On(West, -4.2f, Signs.Poster(2))
            .Stripe(Props.Teal, 0.2f, (-2.3f, -2.2f), (2.2f, -2.2f), (2.2f, 2.2f), (-2.2f, 2.2f), (-2.2f, -2.1f));
        foreach (var side in Enum.GetValues<Wall>())
        {
            // Turning one corner by the yaw of the four walls gives all four corners, (3.4, 3.4)
            // and its mirror images at plus or minus 3.4.
            var corner = Quaternion.FromYaw(side.Yaw) * new Vector3(3.4f, 0, 3.4f);
            // The column is as tall as the hall, 6.4, so both numbers belong together. The stencil
            // hangs at 5.3 to clear the opening in the middle of the wall, and the lamps at height
            // 4 sit above the props already standing at -4.2 and 4.2.
            hall.Put(Props.Column(6.4f), corner.X, corner.Z).On(side, 0, Signs.Stencil("L-1", "CENTRAL HALL"), 5.3f)
                .On(side, -4.2f, Fixtures.Bulkhead(2), 4).On(side, 4.2f, Fixtures.Bulkhead(2), 4);
        }
        room.View((1.2f, 2.15f, -7), (-0.5f, 2.6f, 4));
    }

    private static void Crossing(RoomPlan room)
    {
        Approach(room, South, 2.4f).On(West, -6.2f, Signs.Stencil("L-6", "TRANSIT")).On(East, -6.2f, Props.Bench)
            .On(East, -6.2f, Signs.Poster(1));
        Approach(room, North, 2.4f).On(East, 6.2f, Props.FuseBox).On(West, 6.2f, Props.Pallet)
            .Hang(Props.BrokenCeiling, 0.6f, 4.2f);
        Approach(room, East, 2.4f).On(North, 6.2f, Signs.FloorPlan).On(South, 6.2f, Props.Extinguisher)
            .Put(Decals.Papers(6, 1.2f), 5, 0);
        Approach(room, West, 2.4f).On(North, -6.2f, Props.Trolley).On(North, -6.2f, Props.Vent)
            .On(South, -6.2f, Props.FirstAidBox);
        // The emblem is printed 0.008 above the floor, because two surfaces at the same height
        // would flicker. Only the floor differs from the standard palette.
        var middle = room.Hall(6.4f, 6.4f, 5.2f, Standard with { Floor = Surfaces.FloorTiles.Tinted(0x6C9494) })
            .Lamps(1, 1, Fixtures.Panel(13, Fixtures.Cool)).Camera(North, 2.8f).Worn(2)
            .Put(new Prop(m => m.PrintFlat(Prints.Emblem, (0, 0.008f, 0), 3.2f, Color.Hex(Props.Pale).WithAlpha(0.8f))), 0, 0,
                180);
        // One of the two Outward parts is zero, so the band lands on an axis: for the east side at
        // (3.35, 0), just past the hall's edge at 3.2 and inside the corridor mouth. The vent
        // hangs above that mouth, below the ceiling at 5.2.
        foreach (var side in Enum.GetValues<Wall>())
            middle.On(side, 0, Props.Vent, 4.65f)
                .Put(Decals.HazardBand(4.6f, 0.25f), side.Outward.X * 3.35f, side.Outward.Z * 3.35f, side.Yaw);
    }
}
