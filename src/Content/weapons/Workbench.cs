/*
 * Builds the workstation as a single mesh with a solid collider and a separate trigger over the
 * mat, which carries the WeaponWorkstation. Supplies makes the ammunition for the shelf as an
 * entity of its own, not as a child of the bench. The origin is on the floor, in the middle of the
 * back edge: x runs along the bench and z out from the wall.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Weapons;

/// <summary>The armourer's bench: a top with a mat and a vice, under a board of tools and a shelf of ammunition.</summary>
public static class Workbench
{
    public const string Place = "workstation";

    /// <summary>
    /// Top and Shelf are the heights of upper faces, so the boards are drawn half their thickness
    /// lower. Supplies stands its tins at Shelf, 0.39 apart; taking 3 from the index puts the
    /// fourth type in the middle and the first at x = -1.17.
    /// </summary>
    private const float Width = 2.8f, Depth = 1, Top = 1.2f, Shelf = 2.02f;

    private static readonly Mesh Bench = MeshBuilder.Recipe("workbench", m =>
    {
        m.Use(Materials.Wood, 0x9A7648).Box((0, Top - 0.04f, Depth / 2), (Width, 0.08f, Depth), 0.015f)
            .Use(Paint, 0x39424A).Box((0, 2.05f, 0.03f), (Width, 1.7f, 0.06f))
            .Tint(Steel).Box((0, Shelf - 0.02f, 0.18f), (Width, 0.04f, 0.26f)).Box((0, 0.3f, 0.45f), (1.3f, 0.04f, 0.8f))
            .Tint(Olive).Box((0.1f, 0.48f, 0.55f), (0.8f, 0.32f, 0.45f), 0.03f)
            .Tint(Dark).Box((0, 2.72f, 0.2f), (Width, 0.36f, 0.3f), 0.02f)
            .Text("WEAPON WORKSTATION", (0, 2.72f, 0.356f), 0.2f, 0xFFC050, glow: 1, fit: 2.4f)
            .Use(Paint, 0xFFF2D8).Glow().Box((0, 2.53f, 0.22f), (2.3f, 0.03f, 0.08f))
            .Use(Materials.Rubber, 0x2F6A55).Box((0, Top + 0.005f, 0.58f), (1.4f, 0.012f, 0.62f))
            .BothSides(() => m.Use(Paint, 0x8C2E26).Box((1.02f, 0.56f, 0.47f), (0.7f, 1.12f, 0.9f), 0.02f)
                .Row(4, (0, 0.26f, 0), () => m.Use(Paint, 0x74241E).Box((1.02f, 0.19f, 0.925f), (0.62f, 0.22f, 0.02f))
                    .Use(Materials.Steel).Box((1.02f, 0.24f, 0.945f), (0.34f, 0.025f, 0.03f))));
        // Near the left front corner; the screw reaches 0.27 further out, to z = 1.07, past the
        // edge of the top.
        m.At((-1.08f, Top, 0.8f), () => Vice(m));
        // Three yellow boxes at x = 0.9, 1.07 and 1.24, which leaves gaps of 2 cm.
        m.Row(3, (0.17f, 0, 0), () =>
            m.Use(Materials.Plastic, Yellow).Box((0.9f, Top + 0.05f, 0.3f), (0.15f, 0.1f, 0.24f), 0.01f));
        // Twelve tools from x = -1.2 to about 1.2, their kinds taking turns. The hash depends on
        // the index, so lengths vary but come out the same whenever the mesh is built. They hang
        // from 1.88, below the shelf's underside at 1.98.
        for (var i = 0; i < 12; i++)
            m.At((-1.2f + i * 0.218f, 1.88f, 0.075f), () => Tool(m, i % 3, length: 0.26f + 0.16f * Noise.Hash(i, 5)));
    });

    /// <summary>
    /// The solid box ends at Top, so it leaves out the board and the shelf. The mat's trigger is
    /// 0.25 high around Top + 0.15 and so begins 0.025 above the bench, clear of that box.
    /// </summary>
    public static Entity Build() => new Entity("Workstation").With(
        new MeshRenderer(Bench),
        new BoxCollider { Center = new(0, Top / 2, Depth / 2), Size = new(Width, Top, Depth) },
        new Entity("Mat") { Tag = "Interactable", Layer = Layers.IgnoreRaycast }.At(0, Top + 0.15f, 0.58f)
            .With(new WeaponWorkstation(), new BoxCollider { Size = new(1.8f, 0.25f, 0.7f), IsTrigger = true, CastOnly = true }));

    /// <summary>A box of each type, for its shelf. These belong to the room, as its items do.</summary>
    public static Entity Supplies() => new Entity("Supplies")
        .With(AmmoBoxes.Types.Select((type, i) => AmmoBoxes.Placed(type, new((i - 3) * 0.39f, Shelf, 0.19f))));

    /// <summary>
    /// Drawn around its own origin, with the base at y = 0, for the caller to place. The jaws stand
    /// at z = 0 and 0.13, with the screw and its slanted handle in front.
    /// </summary>
    private static void Vice(MeshBuilder m) => m
        .Use(Paint, Blue).Cylinder(default, (0, 0.06f, 0), 0.11f).Box((0, 0.1f, 0), (0.1f, 0.09f, 0.34f), 0.01f)
        .Row(2, (0, 0, 0.13f), () => m.Box((0, 0.18f, 0), (0.2f, 0.12f, 0.07f), 0.015f))
        .Use(Materials.Steel).Cylinder((0, 0.1f, 0.1f), (0, 0.1f, 0.27f), 0.018f, sides: 6)
        .Cylinder((-0.1f, 0.04f, 0.26f), (0.1f, 0.16f, 0.26f), 0.01f, sides: 5);

    // A spanner, a screwdriver or a hammer, hanging from the origin.
    private static void Tool(MeshBuilder m, int kind, float length)
    {
        // The shaft comes first and leaves steel in use, which the spanner's rings and the
        // hammer's head rely on. The hammer's wooden grip then covers most of the shaft: at a
        // length of 0.4 it runs from -0.07 to -0.41, with bare steel between it and the head.
        m.Use(Materials.Steel).Box((0, -length / 2, 0), (kind == 1 ? 0.012f : 0.028f, length, 0.012f));
        if (kind == 0)
            m.Torus(default, (0, 0, 1), 0.028f, 0.011f, 8, 4).Torus((0, -length, 0), (0, 0, 1), 0.022f, 0.01f, 8, 4);
        else if (kind == 1)
            m.Use(Materials.Plastic, Red).Capsule(default, (0, -0.11f, 0), 0.021f, sides: 6);
        else
            m.Box(default, (0.13f, 0.05f, 0.04f), 0.008f)
                .Use(Materials.Wood).Box((0, -length * 0.6f, 0), (0.036f, length * 0.85f, 0.026f));
    }
}
