/*
 * Enters a tin for each of PlayerController.AmmoTypes into the catalog and makes the entities that
 * mark where tins belong in a room. Both go by the same table, so a new type needs no change here.
 */
namespace Undervault.Content.Weapons;

/// <summary>A tin for each type of ammunition, told apart by its colour and its lettering.</summary>
public static class AmmoBoxes
{
    /// <summary>
    /// In step with Draw: the body's bottom lies at -0.015 - 0.17 / 2 = -0.1, half of Size.Y below
    /// the origin. Placed relies on this to stand a tin on its point, and the collider has this
    /// size too.
    /// </summary>
    private static readonly Vector3 Size = new(0.3f, 0.2f, 0.17f);

    public static IEnumerable<string> Types => PlayerController.AmmoTypes.Select(type => type.Id);

    public static Catalog AddAmmoBoxes(this Catalog catalog)
    {
        foreach (var (type, _, name, rounds, band) in PlayerController.AmmoTypes)
        {
            // The recipe's name holds the type's id, which keeps the meshes of two types apart.
            var tin = MeshBuilder.Recipe($"ammo {type}", m => Draw(m, name, band));
            var template = AmmoType.BoxTemplateOf(name);
            catalog.AddTemplate(template, () => new Entity(name) { Tag = "Interactable", Layer = Layers.Items }.With(
                new AmmoBox { ammoType = type, count = rounds },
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

    /// <summary>
    /// The lettering at z = 0.084 stands just clear of the band, whose face is at 0.164 / 2 =
    /// 0.082.
    /// </summary>
    private static void Draw(MeshBuilder m, string name, int band) => m
        .Use(Materials.PaintedMetal, 0x59623E).Box((0, -0.015f, 0), (0.29f, 0.17f, 0.16f), 0.008f)
        .Tint(0x464E31).Box((0, 0.075f, 0), (0.3f, 0.03f, 0.17f), 0.008f)
        .Tint(band).Box((0, -0.012f, 0), (0.24f, 0.075f, 0.164f)).Box((-0.115f, 0.078f, 0), (0.03f, 0.028f, 0.173f))
        .Around(2, () => m.Text(name, (0, -0.012f, 0.084f), 0.06f, 0x14160F, fit: 0.21f))
        .Use(Materials.Steel, 0x8A8F90).Box((0.149f, 0.035f, 0), (0.012f, 0.09f, 0.06f), 0.004f)
        .Pipe(0.006f, [(-0.06f, 0.09f, 0), (-0.05f, 0.11f, 0), (0.05f, 0.11f, 0), (0.06f, 0.09f, 0)], sides: 5);
}
