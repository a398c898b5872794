using Undervault.Content.Modelling;
using Undervault.Engine.Graphics;
using Undervault.Engine.Physics.Colliders;
using Undervault.Engine.Storage;

namespace Undervault.Harness;

/// <summary>Open ground for tests of play: one hall with a spawn marker for every class, a deep pit and a deadly pool.</summary>
public sealed class PlainHall : IMapGenerator
{
    public const string TemplateName = "PlainHall";

    private const float Half = 20, Height = 6, PitDepth = 12, OriginHeight = 1.03f;

    private static readonly string[] ClassIds =
        ["classD", "scientist", "guard", "mtf", "insurgent", "voraze", "vzr049", "vzr096", "vzr106", "vzr173", "vzr939"];

    private static readonly Bounds Pool = new(new(-Half, 0, -3), new(-14, 1, 3));

    /// <summary>The floor leaves a pit open along the east wall.</summary>
    private static readonly Bounds[] Floors =
    [
        new(new(-Half, -PitDepth, -Half), new(14, 0, Half)),
        new(new(14, -PitDepth - 1, -Half), new(Half, -PitDepth, Half)),
    ];

    private static readonly Bounds[] Walls =
    [
        new(new(-Half - 1, -PitDepth, -Half), new(-Half, Height, Half)),
        new(new(Half, -PitDepth, -Half), new(Half + 1, Height, Half)),
        new(new(-Half, -PitDepth, -Half - 1), new(Half, Height, -Half)),
        new(new(-Half, -PitDepth, Half), new(Half, Height, Half + 1)),
        new(new(-Half, Height, -Half), new(Half, Height + 1, Half)),
    ];

    private static readonly Mesh Looks = MeshBuilder.Recipe(TemplateName, m =>
    {
        Array.ForEach(Floors, box => InBlocks(m.Use(Materials.Concrete with { Tile = 3 }, 0x8C9094), box));
        Array.ForEach(Walls, box => InBlocks(m.Use(Materials.PaintedMetal with { Tile = 3 }, 0xC8CEC8), box));
        m.Use(Materials.PaintedMetal, 0xE0B020).Block((13.6f, 0, -Half), (14, 0.01f, Half))
            .Tint(0x58E040).Glow().Block(Pool.Min, Pool.Max with { Y = 0.03f })
            .Tint(0xF0F8FF)
            .At((-15, Height, 0), () =>
                m.Row(6, (6, 0, 0), () => m.Row(6, (0, 0, 6), () => m.Box((0, 0, -15), (0.3f, 0.1f, 3)))));
    });

    public static Vector3 InPool => Pool.Center with { Y = OriginHeight };

    /// <summary>A copy of a catalog that also holds the hall.</summary>
    public static Catalog AddedTo(Catalog catalog) =>
        catalog.Find<Template>(TemplateName) is null ? catalog.Copy().AddTemplate(TemplateName, Build) : catalog;

    /// <summary>Makes a node build this hall in place of the facility whenever it hosts.</summary>
    public static void ReplaceFacilityOn(Node node) => node.Scene.Loaded += _ =>
    {
        if (node.Scene.First<GameSceneManager>() is { } session)
            session.MapGenerator = session.MapGenerator.Entity.Add(new PlainHall());
    };

    public override void GenerateMap(int seed) => Network.Spawn(TemplateName);

    // Fog and lamps are worked out at the corners, so a face must not be too large.
    private static void InBlocks(MeshBuilder m, Bounds box)
    {
        var step = new Vector3(4, box.Size.Y, 4);
        for (var x = box.Min.X; x < box.Max.X; x += step.X)
        {
            for (var z = box.Min.Z; z < box.Max.Z; z += step.Z)
                m.Block((x, box.Min.Y, z), Vector3.Min(new Vector3(x, box.Min.Y, z) + step, box.Max));
        }
    }

    private static Entity Build() => new Entity(TemplateName)
        .With(
            new MeshRenderer(Looks),
            new LightVolume { Bounds = Walls.Aggregate((all, wall) => all.Including(wall)), LightAt = _ => Color.Grey(0.9f) },
            new Entity("Pool") { Layer = Layers.IgnoreRaycast }.With(
                new BoxCollider { Center = Pool.Center, Size = Pool.Size, IsTrigger = true },
                new KillZone { damageID = "acid", deathMessage = "Dissolved in acid." }))
        .With(Floors.Concat(Walls).Select(box => new BoxCollider { Center = box.Center, Size = box.Size }))
        .With(ClassIds.Select((id, i) =>
            new Entity("Spawn").At(-10 + 2 * i, OriginHeight, -10).With(new PlayerSpawnPoints { className = id })));
}
