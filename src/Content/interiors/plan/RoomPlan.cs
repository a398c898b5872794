namespace Undervault.Content.Interiors.Plan;

/// <summary>
/// The description of a room, with the middle of its cell's floor as origin. A room is carved out of rock: halls are boxes
/// of air, and wherever two of them touch or overlap there is no wall. Its shape's openings are carved already.
/// </summary>
public sealed partial class RoomPlan
{
    private readonly List<Action> finishing = [];

    private RoomPlan(Palette palette) => Palette = palette;

    public Palette Palette { get; }
    public List<Hall> Halls { get; } = [];
    public List<Solid> Solids { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<RoomMarker> Markers { get; } = [];
    public List<LivePart> LiveParts { get; } = [];

    /// <summary>Dynamic lights, whose power is their intensity. They cost every frame: one or two a room.</summary>
    public List<Lamp> LiveLamps { get; } = [];

    /// <summary>Around all its halls. It touches its neighbours' at the openings.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>How far its scenery reaches beyond its halls.</summary>
    public float Overhang { get; set; } = 0.3f;

    /// <summary>Free floor for whoever is sent to this room: by default just inside the opening that every shape has.</summary>
    public Vector3 Arrival { get; set; } = new(0, 0, 1 - Kit.Edge);

    /// <summary>Light from the sky, which reaches whatever lies under no ceiling.</summary>
    public (Vector3 Direction, Color Color)? Moon { get; set; }

    /// <summary>Eye positions that show the room well, with what they look at.</summary>
    public List<(Vector3 Eye, Vector3 Target)> Views { get; } = [];

    internal List<ShellFace> Shell { get; private set; } = [];
    internal List<Action<MeshBuilder>> Structure { get; } = [];
    internal List<Action<MeshBuilder>> Furniture { get; } = [];

    /// <summary>A hall between two corners, with the room's palette unless it has its own.</summary>
    public Hall Hall((float X, float Z) from, (float X, float Z) to, float? height = null,
        Palette? palette = null, float floor = 0)
    {
        palette ??= Palette;
        return Carve(new(from.X, floor, from.Z), new(to.X, floor + (height ?? palette.Height), to.Z), palette);
    }

    /// <summary>A hall in the middle of the cell.</summary>
    public Hall Hall(float width, float depth, float? height = null, Palette? palette = null) =>
        Hall((-width / 2, -depth / 2), (width / 2, depth / 2), height, palette);

    /// <summary>
    /// A corridor from the opening in one side of the cell up to <paramref name="until"/> metres from its middle.
    /// </summary>
    public Hall Corridor(Wall side, float until = Kit.CorridorWidth / 2, float width = Kit.CorridorWidth, Palette? palette = null)
    {
        var (from, to) = (side.Outward * Kit.Edge - side.Run * width / 2, side.Outward * until + side.Run * width / 2);
        return Hall((from.X, from.Z), (to.X, to.Z), palette: palette);
    }

    public RoomPlan Put(Prop prop, Xyz at, float yaw = 0)
    {
        Furniture.Add(m => m.At(at, () => prop.Draw(m), yaw));
        Solids.AddRange(prop.Solids.Select(solid => solid.Moved(at, yaw)));
        Lamps.AddRange(prop.Lamps.Select(lamp => lamp.Moved(at, yaw)));
        LiveParts.AddRange(prop.Live.Select(part => part.Moved(at, yaw)));
        return this;
    }

    /// <summary>Shapes of this room alone, without a collider.</summary>
    public RoomPlan Draw(Action<MeshBuilder> draw) => Put(new Prop(draw), default);

    /// <summary>A collider without a shape.</summary>
    public RoomPlan Barrier(Xyz from, Xyz to, bool castsShadow = false)
    {
        Solids.Add(new Solid(Between(from, to), castsShadow));
        return this;
    }

    /// <summary>Baked light without a fixture.</summary>
    public RoomPlan Glow(Xyz at, int rgb, float power, float range = 6)
    {
        Lamps.Add(new Lamp(at, Color.Hex(rgb), power, range));
        return this;
    }

    public RoomPlan LiveLamp(Xyz at, int rgb, float intensity = 0.35f, float range = 6)
    {
        LiveLamps.Add(new Lamp(at, Color.Hex(rgb), intensity, range));
        return this;
    }

    public RoomPlan Mark(MarkerKind kind, string name, Xyz at, float yaw = 0) => Mark(new RoomMarker(kind, name, at, yaw));

    public RoomPlan Mark(RoomMarker marker)
    {
        Markers.Add(marker);
        return this;
    }

    public RoomPlan View(Xyz eye, Xyz target)
    {
        Views.Add((eye, target));
        return this;
    }

    public bool IsAir(Vector3 point) => Halls.Exists(hall => hall.Box.Contains(point));

    internal static RoomPlan Describe(RoomShape shape, Palette palette, Action<RoomPlan> describe)
    {
        var plan = new RoomPlan(palette);
        foreach (var side in Kit.Openings(shape))
        {
            var half = side.Run * Kit.DoorWidth / 2;
            var outerTop = side.Outward * Kit.Cell / 2 + Vector3.UnitY * Kit.DoorHeight;
            plan.Carve(side.Outward * Kit.Edge - half, outerTop + half, palette.Reveal).Open = side;
        }

        describe(plan);
        plan.finishing.ForEach(step => step());
        plan.Shell = ShellFace.Around(plan.Halls);
        plan.Solids.AddRange(plan.Shell.Select(face => face.Backing));
        return plan;
    }

    internal Hall Carve(Vector3 from, Vector3 to, Palette palette)
    {
        var hall = new Hall(this, Between(from, to), palette);
        Halls.Add(hall);
        Bounds = Bounds.Including(hall.Box);
        return hall;
    }

    /// <summary>Puts a step off until all halls are carved and everything with a place of its own has taken it.</summary>
    internal void Finally(Action step) => finishing.Add(step);

    // Rounded to the millimetre, so that faces meant to meet are equal.
    private static Bounds Between(Vector3 a, Vector3 b) =>
        new(Vector3.Round(Vector3.Min(a, b) * 1000) / 1000, Vector3.Round(Vector3.Max(a, b) * 1000) / 1000);
}
