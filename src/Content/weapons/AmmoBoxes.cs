namespace Undervault.Content.Weapons;

/// <summary>A tin for each type of ammunition, told apart by its colour and its lettering.</summary>
public static class AmmoBoxes
{
    private static readonly Vector3 Size = new(0.3f, 0.2f, 0.17f);

    private static readonly Dictionary<string, (int Rounds, int Band)> Kinds = new()
    {
        ["9x19"] = (45, 0x4F9BD9),
        [".45"] = (40, 0xE0873A),
        ["4.6x30"] = (40, 0xB58BE0),
        ["5.56x45"] = (60, 0x6CC070),
        ["5.45x39"] = (95, 0xE3E0D2),
        ["7.62x39"] = (60, 0xE6C040),
        ["12/70"] = (16, 0xDD5248),
    };

    public static IEnumerable<string> Types => Kinds.Keys;

    public static Catalog AddAmmoBoxes(this Catalog catalog)
    {
        foreach (var (type, most, name) in PlayerController.AmmoTypes)
        {
            var tin = MeshBuilder.Recipe($"ammo {type}", m => Draw(m, name, Kinds[type].Band));
            var template = new PlayerController.AmmoData(most, name).BoxTemplate;
            catalog.AddTemplate(template, () => new Entity(name) { Tag = "Interactable", Layer = Layers.Items }.With(
                new AmmoBox { ammoType = type, count = Kinds[type].Rounds },
                new MeshRenderer(tin),
                new NetworkPose(),
                new BoxCollider { Size = Size },
                new RigidBody { Mass = 5, Inertia = Vector3.One, Drag = 0.5f, AngularDrag = 5, Friction = 0.9f }));
        }

        return catalog;
    }

    /// <summary>Stands in a room, on that point, until the server has put a full box there.</summary>
    public static Entity Placed(string type, Vector3 on) => new Entity(type).At(on + Vector3.UnitY * Size.Y / 2)
        .With(new AmmoBox { ammoType = type, prefab = PlayerController.AmmoBoxOf(type) });

    private static void Draw(MeshBuilder m, string name, int band) => m
        .Use(Materials.PaintedMetal, 0x59623E).Box((0, -0.015f, 0), (0.29f, 0.17f, 0.16f), 0.008f)
        .Tint(0x464E31).Box((0, 0.075f, 0), (0.3f, 0.03f, 0.17f), 0.008f)
        .Tint(band).Box((0, -0.012f, 0), (0.24f, 0.075f, 0.164f)).Box((-0.115f, 0.078f, 0), (0.03f, 0.028f, 0.173f))
        .Around(2, () => m.Text(name, (0, -0.012f, 0.084f), 0.06f, 0x14160F, fit: 0.21f))
        .Use(Materials.Steel, 0x8A8F90).Box((0.149f, 0.035f, 0), (0.012f, 0.09f, 0.06f), 0.004f)
        .Pipe(0.006f, [(-0.06f, 0.09f, 0), (-0.05f, 0.11f, 0), (0.05f, 0.11f, 0), (0.06f, 0.09f, 0)], sides: 5);
}
