namespace Undervault.Content.Interiors.Furnishings;

/// <summary>
/// The furniture that the zones share. Nearly all of it is <see cref="Paint"/> in some tint, so that a room draws it at once.
/// People stand about 2.3 m tall here, and everything is sized to them.
/// </summary>
public static partial class Props
{
    public const int Dark = 0x2A2E32, Grey = 0x747C80, Pale = 0xC9CDC8, Steel = 0x9AA2A6;
    public const int Teal = 0x23878A, Yellow = 0xD6A821, Red = 0xB0302A, Olive = 0x565E42, Blue = 0x36587E, Card = 0xA5835A;

    public static Finish Paint => Materials.PaintedMetal;

    public static Prop Pillar(float height, int rgb, int band) => new(m => m.Use(Paint, rgb)
        .Slab(0.34f, height, [(-0.3f, 0), (-0.22f, 0.22f), (0.22f, 0.22f), (0.3f, 0)])
        .Tint(band).Slab(1.2f, 1.62f, [(-0.312f, 0), (-0.228f, 0.23f), (0.228f, 0.23f), (0.312f, 0)])
        .Tint(0x4A5358).Box((0, 0.17f, 0.14f), (0.68f, 0.34f, 0.28f), hide: Faces.Back | Faces.Bottom)
        .Profile(0.5f, [(0, height - 0.75f), (0.25f, height - 0.75f), (0.62f, height - 0.28f), (0.62f, height), (0, height)]))
    { Solids = [new Solid(new Bounds(new(-0.26f, 0, 0), new(0.26f, height, 0.22f)))], Width = 0.7f };

    /// <summary>A pillar that stands free.</summary>
    public static Prop Column(float height, int rgb = 0xBFC5C2, int band = Teal) =>
        new((0.9f, height, 0.9f), m => m.Use(Paint, rgb)
        .Box((0, height / 2, 0), (0.9f, height, 0.9f), 0.1f).Tint(band).Box((0, 1.41f, 0), (0.93f, 0.6f, 0.93f), 0.1f)
        .Tint(0x4A5358).Box((0, 0.17f, 0), (1, 0.34f, 1), hide: Faces.Bottom)
        .Box((0, height - 0.25f, 0), (0.95f, 0.5f, 0.95f), taper: (1.45f, 1.45f), hide: Faces.Top));

    /// <summary>The frame of a doorway, standing in the middle of its wall.</summary>
    public static Prop Frame(float width, float height) => new(m => m.Use(Paint, 0x434C52)
        .BothSides(() => m.Box((width / 2 + 0.08f, height / 2 - 0.02f, 0), (0.24f, height - 0.04f, Kit.WallDepth + 0.16f), 0.03f))
        .Box((0, height + 0.07f, 0), (width + 0.4f, 0.24f, Kit.WallDepth + 0.16f), 0.03f));

    /// <summary>A shut door that is only scenery, standing in the middle of its wall.</summary>
    public static Prop SealedDoor => Frame(Kit.DoorWidth, Kit.DoorHeight)
        .With(new Prop((Kit.DoorWidth, Kit.DoorHeight, 0.16f), m => m.Around(2, () =>
        m.BothSides(() => m.Use(Paint, 0xA9B1B2).Box((0.605f, 1.55f, 0.04f), (1.19f, 3.1f, 0.08f), 0.02f)
                .Tint(Teal).Box((0.605f, 1.41f, 0.08f), (1.13f, 0.42f, 0.012f), hide: Faces.Back)
                .Tint(Dark).Box((0.4f, 2.3f, 0.08f), (0.32f, 0.85f, 0.03f), 0.012f).Tint(0x59646A)
                .Box((0.605f, 0.55f, 0.08f), (0.95f, 0.4f, 0.02f)))
            .Tint(Dark).Picture((0, 1.55f, 0.001f), 0.1f, 3.1f).Hazard((0, 0.12f, 0.086f), 2.3f, 0.16f))), default);

    /// <summary>Glass in a frame, standing on its sill in the middle of a wall.</summary>
    public static Prop Window(float width, float height) => new(m =>
    {
        var panes = MathF.Ceiling(width / 2.2f);
        m.Use(Paint, 0x434C52).Row(2, (0, height, 0), () => m.Box(default, (width + 0.2f, 0.1f, Kit.WallDepth + 0.14f)));
        for (var post = 0; post <= panes; post++)
            m.Box((width * (post / panes - 0.5f), height / 2, 0),
                (0.09f, height - 0.1f, post % panes == 0 ? Kit.WallDepth + 0.08f : 0.12f));
        m.Use(Materials.Glass).Box((0, height / 2, 0), (width, height, 0.02f), hide: ~(Faces.Front | Faces.Back));
    })
    { Solids = [new Solid(Bounds.Around(new(0, height / 2, 0), new(width, height, 0.1f)), castsShadow: false)] };

    public static Prop CabinFittings => new Prop(m =>
    {
        for (var yaw = -90; yaw <= 90; yaw += 90)
        {
            m.At(default, () => m.Use(Paint, Steel)
                .Pipe(0.035f, [(-1.5f, 1.3f, -2), (-1.5f, 1.3f, -1.88f), (1.5f, 1.3f, -1.88f), (1.5f, 1.3f, -2)], 0.08f, 6)
                .Tint(0x7E868A).At((-1.25f, 2.4f, -1.99f), () =>
                    m.Row(3, (1.25f, 0, 0), () => m.Box(default, (1.12f, 1.7f, 0.06f), 0.02f))), yaw);
        }
        m.Print(Prints.Emblem, (0, 2.6f, -1.95f), 0.8f, Color.Hex(Dark)).Text("MAX 12 PERSONS", (0, 1.95f, -1.95f), 0.13f, Dark);
    }).With(Fixtures.Panel(7, 0xFFF0D8), (0, Kit.CabinHeight, 0));

    /// <summary>The arm that a security camera hangs from, just above the camera's place.</summary>
    public static Prop CameraBracket => new(m => m.Use(Paint, Dark).Box((0, 0.25f, 0.02f), (0.22f, 0.3f, 0.04f), hide: Faces.Back)
        .Pipe(0.03f, [(0, 0.28f, 0), (0, 0.28f, 0.5f), (0, 0.1f, 0.5f)], 0.1f, 5))
    { Width = 0.4f };
}
