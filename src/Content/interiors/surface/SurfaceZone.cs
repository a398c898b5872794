/*
 * Builds the open-air part of the map as one entity named Exits: the room objects of Design with a
 * sky, a moon light, a spectator point and an exit trigger for each place that the plan marks as
 * escape. Build takes those places from Design and passes them through Escape. Static initialisers
 * run in textual order, so Outdoors must stay above Road, and Road above Design.
 */
namespace Undervault.Content.Interiors.Surface;

/// <summary>The fenced compound above the facility: two yards and the road that leads past both gates to the way out.</summary>
public static partial class SurfaceZone
{
    private static readonly Palette Outdoors = Palette.HeavyZone with
    {
        Floor = Surfaces.FloorTiles.Tinted(0x7C7A74) with { Tile = 16 },
        Ceiling = null,
        Walls = [],
        Skirting = false,
        Ambient = new(0.05f, 0.034f, 0.034f),
        Height = 16,
        Detail = 1.8f,
    };

    private static readonly Palette Road = Outdoors with { Floor = Materials.Concrete.Tinted(0x55565A) with { Tile = 3 } };

    private static readonly Palette Indoors = Palette.HeavyZone with
    {
        Floor = Surfaces.CastConcrete.Tinted(0x8A8884),
        Ceiling = Surfaces.CastConcrete.Tinted(0x8A8884),
        Walls = [(0, Surfaces.CastConcrete.Tinted(0x546A84)), (1.3f, Surfaces.CastConcrete)],
    };

    public static RoomDesign Design { get; } = new("Surface", RoomShape.Free, Road, Compound);

    public static Entity Build() => new Entity("Exits").With(
        new Rooms { roomName = "exits", activeDistance = 500 },
        RoomObjects.Build(Design, heavy: false).With(
            new Sky(Landscape.Sky),
            new Entity("MoonLight")
            {
                Tag = "MoonLight", LocalRotation = Quaternion.LookAlong(Landscape.Moonlight),
                Active = false
            }
                .With(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xB0C0FF), Intensity = 0.1f }),
            new Entity("SpectatorNonPlayer") { LocalPosition = new(4, 6.5f, -1), LocalEuler = new(4, -28, 0) })
            .With(Design.Plan.Places("escape").Select(Escape)));

    private static Entity Escape(Entity place)
    {
        place.Layer = Layers.IgnoreRaycast;
        // The box is 4 high and centred 2 above the place's origin, so it reaches from 0 to 4 and
        // does not sink below the origin.
        return place.With(new ExitTrigger(), new BoxCollider { Center = new(0, 2, 0), Size = new(8, 4, 4), IsTrigger = true });
    }
}
