namespace Undervault.Content.Interiors.Plan;

/// <summary>
/// A box of air in a room, and the frame in which it is furnished. Positions are the room's own x and z;
/// <c>along</c> is whichever of the two runs along the wall, and heights count from this hall's floor.
/// </summary>
public sealed partial class Hall
{
    private readonly RoomPlan room;
    private readonly List<(Wall Wall, float Along, float Width)> taken = [];

    internal Hall(RoomPlan room, Bounds box, Palette palette) => (this.room, Box, Palette) = (room, box, palette);

    public Bounds Box { get; }
    public Palette Palette { get; }
    public float Height => Box.Size.Y;

    /// <summary>The side, if any, where the next room begins.</summary>
    internal Wall? Open { get; set; }

    public Vector3 At(float x, float z, float height = 0) => new(x, Box.Min.Y + height, z);

    /// <summary>A point on a wall, or <paramref name="before"/> it.</summary>
    public Vector3 At(Wall wall, float along, float height = 0, float before = 0)
    {
        var point =
            Box.Center * Vector3.Abs(wall.Outward) + wall.Outward * (Box.Size / 2 - new Vector3(before)) + wall.Run * along;
        return point with { Y = Box.Min.Y + height };
    }

    /// <summary>A room behind a wall, still without a way in.</summary>
    public Hall Annex(Wall wall, float along, float width, float depth, float? height = null, Palette? palette = null) =>
        Behind(wall, along, width, Kit.WallDepth, depth, 0, height ?? (palette ?? room.Palette).Height, palette ?? room.Palette);

    /// <summary>A recess that is open to this hall.</summary>
    public Hall Alcove(Wall wall, float along, float width, float depth, float? height = null, Palette? palette = null,
        float sill = 0) =>
        Behind(wall, along, width, 0, depth, sill, height ?? Height, palette ?? Palette);

    /// <summary>A hole through a wall, without a door.</summary>
    public Hall Doorway(Wall wall, float along, float width = Kit.DoorWidth, float height = Kit.DoorHeight, float sill = 0)
    {
        Behind(wall, along, width, 0, Kit.WallDepth, sill, height, Palette.Reveal);
        return this;
    }

    /// <summary>A doorway with a frame, for where no door will stand.</summary>
    public Hall Arch(Wall wall, float along, float width = Kit.DoorWidth, float height = Kit.DoorHeight) =>
        Doorway(wall, along, width, height).InWall(wall, along, 0, Props.Frame(width, height));

    public Hall Door(Wall wall, float along, Clearance needs = default, string name = "") =>
        Doorway(wall, along).MarkInWall(MarkerKind.Door, name, wall, along, needs);

    public Hall Gate(Wall wall, float along, Clearance needs = default, string name = "") =>
        Doorway(wall, along, Kit.GateWidth, Kit.GateHeight).MarkInWall(MarkerKind.Gate, name, wall, along, needs);

    /// <summary>A doorway whose door some machinery makes for itself at the named place.</summary>
    public Hall DoorPlace(Wall wall, float along, string name, bool gate = false) =>
        Doorway(wall, along, gate ? Kit.GateWidth : Kit.DoorWidth, gate ? Kit.GateHeight : Kit.DoorHeight)
            .MarkInWall(MarkerKind.Place, name, wall, along, default);

    public Hall Window(Wall wall, float along, float width, float sill = 1.3f, float height = 1.7f) =>
        Doorway(wall, along, width, height, sill).InWall(wall, along, sill, Props.Window(width, height));

    /// <summary>A cabin behind a wall. Its name ends in "_a0" or "_a1", and its twin's in the other.</summary>
    public Hall Elevator(Wall wall, float along, string name)
    {
        var middle = Annex(wall, along, Kit.Cabin, Kit.Cabin, Kit.CabinHeight, Palette.Cabin).Box.Center with { Y = Box.Min.Y };
        room.Put(Props.CabinFittings, middle, wall.Yaw).Mark(MarkerKind.Elevator, name, middle, wall.Yaw);
        return Doorway(wall, along);
    }

    /// <summary>A raised floor, returned as a hall to furnish.</summary>
    public Hall Platform((float X, float Z) from, (float X, float Z) to, float height, Finish? floor = null)
    {
        var (low, high) = (At(from.X, from.Z, height), At(to.X, to.Z, Height));
        room.Block(At(from.X, from.Z), At(to.X, to.Z, height), Palette.Trim, floor ?? Palette.Floor);
        return new Hall(room, new Bounds(Vector3.Min(low, high), Vector3.Max(low, high)), Palette);
    }

    private Hall Behind(Wall wall, float along, float width, float gap, float depth, float sill, float height, Palette palette) =>
        room.Carve(At(wall, along - width / 2, sill, -gap), At(wall, along + width / 2, sill + height, -gap - depth), palette);

    private Hall InWall(Wall wall, float along, float height, Prop prop)
    {
        room.Put(prop, At(wall, along, height, -Kit.WallDepth / 2), wall.Yaw);
        return this;
    }

    private Hall MarkInWall(MarkerKind kind, string name, Wall wall, float along, Clearance needs)
    {
        room.Mark(new RoomMarker(kind, name, At(wall, along, 0, -Kit.WallDepth / 2), wall.Yaw) { Needs = needs });
        return this;
    }
}
