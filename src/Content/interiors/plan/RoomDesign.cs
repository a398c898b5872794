using Undervault.Content.Interiors.Baking;

namespace Undervault.Content.Interiors.Plan;

/// <summary>
/// A kind of room. It is described once, when first needed, and all its copies share the plan, the mesh and the light.
/// </summary>
public sealed class RoomDesign
{
    private readonly Lazy<RoomPlan> plan;
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<LightProbes> probes;

    public RoomDesign(string name, RoomShape shape, Palette palette, Action<RoomPlan> describe)
    {
        (Name, ObjectName, Shape) = (name, name, shape);
        plan = new(() => RoomPlan.Describe(shape, palette, describe));
        mesh = new(() => new Mesh(name, Bake) { Baked = true, Bounds = Plan.Bounds.Grown(Plan.Overhang) });
        probes = new(() => new LightProbes(Plan));
    }

    /// <summary>The name that the rules know it by.</summary>
    public string Name { get; }

    public string ObjectName { get; init; }
    public RoomShape Shape { get; }

    /// <summary>A special room, of which a facility has exactly one.</summary>
    public bool Once { get; init; }

    public RoomPlan Plan => plan.Value;
    public Mesh Mesh => mesh.Value;

    /// <summary>A copy with its looks, light and colliders. Its markers are left to the caller.</summary>
    public Entity Build()
    {
        var room = new Entity(ObjectName).With(
            new MeshRenderer(Mesh),
            new LightVolume { Bounds = Plan.Bounds, LightAt = point => probes.Value.LightAt(point) });

        if (Shape != RoomShape.Free)
            room.Add(
                new Enclosure
                {
                    Bounds = Plan.Bounds,
                    Openings = [.. Plan.Halls.Where(hall => hall.Open is not null).Select(hall => hall.Box)]
                });

        var solids = room.Add(new Entity("Solids").With(new FloorSurface(FootstepSounds.On(Plan.Palette.Floor)), new Masonry()));
        foreach (var solid in Plan.Solids)
        {
            if (solid.Turn.IsIdentity)
                solids.Add(new BoxCollider { Center = solid.Center, Size = solid.Size });
            else
                solids.Add(new Entity("Solid") { LocalPosition = solid.Center, LocalRotation = solid.Turn })
                    .Add(new BoxCollider { Size = solid.Size });
        }

        foreach (var lamp in Plan.LiveLamps)
        {
            room.Add(new Entity("Lamp") { LocalPosition = lamp.Position })
                .Add(new Light { Color = lamp.Color, Intensity = lamp.Power, Range = lamp.Range, OnMains = true });
        }
        return room.With(Plan.LiveParts.Select(part => part.Build().At(part.Position, part.Yaw)));
    }

    public override string ToString() => Name;

    // Off the main thread, so that the first visitor does not wait for the probes.
    private MeshPart[] Bake()
    {
        _ = probes.Value;
        return RoomMesher.Build(Plan);
    }
}
