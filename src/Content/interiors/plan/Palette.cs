namespace Undervault.Content.Interiors.Plan;

/// <summary>How a hall is finished and lit. Use <c>with</c> for a variation.</summary>
public sealed record Palette
{
    public static Palette LightZone { get; } = new()
    {
        Floor = Surfaces.FloorTiles,
        Ceiling = Surfaces.CeilingGrid,
        Walls =
        [
            (0, Surfaces.WallPanels.Tinted(0x9AA5A3)), (1.2f, Surfaces.WallPanels.Tinted(0x23878A)), (1.62f, Surfaces.WallPanels),
        ],
        Trim = Props.Paint.Tinted(0x59646A),
        Lamp = Fixtures.Strip(),
        Pillar = height => Props.Pillar(height, 0xBFC5C2, Props.Teal),
        Ambient = new(0.024f, 0.03f, 0.035f),
    };

    public static Palette HeavyZone { get; } = new()
    {
        Floor = Surfaces.TreadPlate.Tinted(0x6C7684),
        Ceiling = Surfaces.SteelPlates.Tinted(0x55585C),
        Walls =
        [
            (0, Surfaces.SteelPlates.Tinted(0x565C66)), (1.3f, Surfaces.SteelPlates.Tinted(0xD8A830)),
            (1.5f, Surfaces.SteelPlates.Tinted(0x727E90)),
        ],
        Trim = Props.Paint.Tinted(0x3A3C40),
        Lamp = Fixtures.Caged(),
        Pillar = HeavyProps.Stanchion,
        Ambient = new(0.034f, 0.04f, 0.054f),
        Height = 4.6f,
    };

    public static Palette EntranceZone { get; } = new()
    {
        Floor = Surfaces.Carpet,
        Ceiling = Surfaces.CeilingGrid.Tinted(0xE0D8C8),
        Walls = [(0, Materials.Concrete.Tinted(0x96705A)), (1.3f, Materials.Concrete.Tinted(0xFFF2DC))],
        Trim = Props.Paint.Tinted(0x54443A),
        Lamp = Fixtures.Panel(),
        Pillar = height => Props.Pillar(height, 0xCFC4B0, 0x7A5644),
        Ambient = new(0.028f, 0.024f, 0.019f),
    };

    /// <summary>The same at both ends of every shaft, so that the ride cannot be seen.</summary>
    public static Palette Cabin { get; } = LightZone with
    {
        Floor = Surfaces.TreadPlate,
        Ceiling = Props.Paint.Tinted(0x777C80),
        Walls = [(0, Props.Paint.Tinted(0x4C5358)), (1.2f, Props.Paint.Tinted(0x9BA1A4))],
    };

    public required Finish Floor { get; init; }

    /// <summary>Null is open sky.</summary>
    public required Finish? Ceiling { get; init; }

    /// <summary>
    /// Bands from the floor up, each with the height at which it begins. With none, the walls are solid but unseen.
    /// </summary>
    public required (float From, Finish Finish)[] Walls { get; init; }

    /// <summary>Of skirting, cornices, beams and the sides of doorways.</summary>
    public required Finish Trim { get; init; }

    public required Prop Lamp { get; init; }

    /// <summary>A pillar of a given height that stands against a wall.</summary>
    public required Func<float, Prop> Pillar { get; init; }

    /// <summary>The light where no lamp reaches. Only the room's own palette counts.</summary>
    public required Color Ambient { get; init; }

    public float Height { get; init; } = 4.2f;
    public bool Skirting { get; init; } = true;

    /// <summary>The metres between the points at which light is baked. Only the room's own palette counts.</summary>
    public float Detail { get; init; } = 0.7f;

    internal Palette Reveal => this with { Floor = Trim, Ceiling = Trim, Walls = [(0, Trim)], Skirting = false };
}
