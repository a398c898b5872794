/*
 * Builds the furniture of cells and guard posts as Prop values, each made anew when asked for,
 * from a lambda that draws into the MeshBuilder m. Builder calls chain, and Use, Tint and Glow
 * colour the shapes that come after them, so their order matters. Boxes are given by centre and
 * size with y counted from the floor. BothSides repeats its shapes at the opposite x and Around
 * repeats them turned about the upright axis, so one post in the code can stand for two.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Interiors.Lightzone;

/// <summary>The fittings of cells, washrooms and guard posts.</summary>
public static class CellProps
{
    /// <summary>
    /// The layers overlap in height on purpose: the slab ends at 0.52 + 0.04 = 0.56, where the
    /// mattress starts, while the blanket runs from 0.51 to 0.75 and is 1.08 wide against the
    /// slab's 1.05, so it hangs over the edges.
    /// </summary>
    public static Prop Bunk => new((1.05f, 0.75f, 2.6f), m => m.Use(Paint, 0x4A5358).Box((0, 0.52f, 0), (1.05f, 0.08f, 2.6f))
        .Around(2, () => m.Box((0, 0.42f, 1.27f), (1.07f, 0.84f, 0.07f), hide: Faces.Bottom))
        .Tint(0xC4C2B4).Box((0, 0.64f, 0), (0.95f, 0.16f, 2.4f), 0.05f).Box((0, 0.77f, -0.9f), (0.66f, 0.12f, 0.42f), 0.05f)
        .Tint(0x6A6450).Box((0, 0.63f, 0.4f), (1.08f, 0.24f, 1.5f), 0.05f));

    /// <summary>
    /// The water ring lies at 0.576, just over the bowl's top ring at 0.57, so the two surfaces
    /// don't flicker through each other.
    /// </summary>
    public static Prop Toilet => new((0.6f, 0.6f, 0.95f), m => m.Use(Paint, 0xE0E4E0)
        .Box((0, 0.85f, -0.35f), (0.6f, 0.55f, 0.25f), 0.04f)
        .Loft([MeshBuilder.Ring((0, 0, -0.05f), 0.36f, 0.6f, 8), MeshBuilder.Ring((0, 0.25f, -0.05f), 0.32f, 0.56f, 8),
            MeshBuilder.Ring((0, 0.57f, 0.08f), 0.56f, 0.78f, 8)]).Tint(0x3C4440)
                .Facing((0, 1, 0), MeshBuilder.Ring((0, 0.576f, 0.12f), 0.36f, 0.48f, 8)));

    /// <summary>
    /// The door is drawn from its hinge at x 0.69: its centre is at -0.68 and its width 1.36, so
    /// one edge stays on the hinge when the angle changes from 0 to -78.
    /// </summary>
    public static Prop Stall(bool shut) => new Prop(m => m.Use(Paint, 0x4E8686)
        .BothSides(() => m.Box((0.92f, 1.5f, 0), (0.05f, 2.4f, 2.2f)).Box((0.82f, 1.35f, 1.1f), (0.25f, 2.7f, 0.07f)))
        .Tint(Steel).Box((0, 2.73f, 1.1f), (1.9f, 0.06f, 0.09f))
        .At((0.69f, 1.5f, 1.1f), () => m.Tint(0x6AA0A0).Box((-0.68f, 0, 0), (1.36f, 2.2f, 0.04f)).Tint(Dark)
            .Box((-1.22f, 0, 0), (0.05f, 0.2f, 0.12f)), shut ? 0 : -78))
    {
        // The side panels block in both states, but the doorway gets its solid only when shut, so
        // an open stall can be entered.
        Depth = 2.2f,
        Solids =
        [
            new(Bounds.Around(new(0.92f, 1.5f, 0), new(0.06f, 2.4f, 2.2f))),
            new(Bounds.Around(new(-0.92f, 1.5f, 0), new(0.06f, 2.4f, 2.2f))),
            .. shut ? [new Solid(Bounds.Around(new(0, 1.5f, 1.1f), new(1.8f, 2.4f, 0.06f)))] : Array.Empty<Solid>(),
        ],
    }.With(Toilet, (0, 0, -0.62f));

    /// <summary>Days counted on a wall.</summary>
    public static Prop Tally(int seed) => new(m =>
    {
        // The limit is inclusive, so a seed from 0 up gives one to four groups: seed 1 gives 3 and
        // four groups, seed 4 gives 0 and one group.
        for (var week = 0; week <= seed * 3 % 4; week++)
            m.At((0.5f - week * 0.34f, Noise.Hash(week, seed) * 0.2f, 0.006f), () => m.Text("IIII", default, 0.2f, Dark)
                .At(default, () => m.Text("I", default, 0.36f, Dark), roll: 62));
    })
    { Hangs = 2.1f };

    /// <summary>A steel table with its benches bolted on.</summary>
    public static Prop MessTable => new Prop((1.3f, Kit.DeskTop, 2.8f), m => m.Use(Paint, Steel)
        .Box((0, 1.01f, 0), (1.2f, 0.08f, 2.8f), 0.02f).Tint(0xB8682C)
        .BothSides(() => m.Box((1.02f, 0.58f, 0), (0.42f, 0.07f, 2.8f), 0.02f)).Tint(Dark)
        .Around(2, () => m.Box((0, 0.49f, 1), (0.12f, 0.98f, 0.12f)).Box((0, 0.5f, 1), (2.3f, 0.09f, 0.09f))
            .Box((0, 0.02f, 1), (1, 0.04f, 0.3f)))
            .At((0.2f, 1.065f, 0.6f), () => m.Tint(Olive).Box(default, (0.4f, 0.03f, 0.55f), taper: (1.1f, 1.1f)), 14))
    {
        // The top and the benches are separate solids, which leaves the space between heights 0.6
        // and 0.9 open. Move them together with the drawn boxes.
        Solids = [new(new Bounds(new(-0.6f, 0.9f, -1.4f), new(0.6f, Kit.DeskTop, 1.4f))),
        new(new Bounds(new(-1.2f, 0, -1.4f), new(1.2f, 0.6f, 1.4f)), false)]
    }
        .With(Mug, (-0.3f, Kit.DeskTop, -0.5f));

    /// <summary>A cage of rifles that nobody has the key to.</summary>
    public static Prop GunRack => new((2.2f, 2.8f, 0.5f), m =>
    {
        m.Use(Paint, Olive).Box((0, 0.45f, 0), (2.2f, 0.9f, 0.5f)).Box((0, 2.74f, 0), (2.2f, 0.12f, 0.5f))
            .BothSides(() => m.Box((1.06f, 1.79f, 0), (0.08f, 1.78f, 0.5f))).Hazard((0, 0.78f, 0.256f), 2.1f, 0.1f)
            .Text("LOCKED", (0, 0.45f, 0.256f), 0.2f, Pale).Tint(0xA8AE9C).Glow(0.5f).Picture((0, 1.8f, -0.22f), 2.1f, 1.8f);
        // The outline is one closed polygon with its foot at y 0, so the offset of 0.9 stands it
        // on the cabinet below.
        m.Use(Paint, 0x1C1E20).Row(4, (0.48f, 0, 0), () => m.At((-0.76f, 0.9f, -0.08f), () => m.Extrude(-0.03f, 0.03f,
            [(-0.07f, 0), (0.1f, 0), (0.02f, 0.36f), (0.15f, 0.38f), (0.15f, 0.45f), (0.04f, 0.48f), (0.04f, 0.58f),
                (0.22f, 0.66f), (0.19f, 0.75f), (0.04f, 0.69f),
                (0.02f, 1.08f), (-0.02f, 1.08f), (-0.02f, 1.45f), (-0.05f, 1.45f), (-0.08f, 0.9f)])));
        // The bars run from 0.9 to 2.68, exactly between cabinet and lid, so their ends can't be
        // seen and are left out.
        m.Tint(Grey).Row(8, (0.24f, 0, 0), () => m.Box((-0.84f, 1.79f, 0.23f), (0.018f, 1.78f, 0.018f),
            hide: Faces.Top | Faces.Bottom | Faces.Back)).Box((0, 1.8f, 0.235f), (2.1f, 0.05f, 0.03f));
    });

    /// <summary>A detector gate to walk through.</summary>
    public static Prop Scanner => new(m => m.Use(Paint, Pale).Box((0, 3.2f, 0), (2.9f, 0.3f, 0.75f), 0.04f).BothSides(() => m
            .Use(Paint, Pale).Box((1.32f, 1.53f, 0), (0.2f, 3.06f, 0.7f), 0.04f).Tint(Dark)
            .Box((1.32f, 0.1f, 0), (0.28f, 0.2f, 0.8f)).Tint(0x60E0D0).Glow().Box((1.32f, 1.8f, 0), (0.04f, 1.9f, 0.72f)))
        .Around(2, () => m.Text("SHOW KEYCARD", (0, 3.2f, 0.381f), 0.19f, Dark)))
    {
        // Only the posts are solid, which leaves 2.44 clear between their inner faces at 1.22 on
        // either side.
        Solids = [new(Bounds.Around(new(1.32f, 1.6f, 0), new(0.2f, 3.2f, 0.7f))),
        new(Bounds.Around(new(-1.32f, 1.6f, 0), new(0.2f, 3.2f, 0.7f)))]
    };
}
