/*
 * Joins the light, heavy and entrance zones' room lists with the one surface room, building the
 * sequence anew on each read.
 */
using Undervault.Content.Interiors.Entrance;
using Undervault.Content.Interiors.Surface;

namespace Undervault.Content.Interiors;

public static class RoomDesigns
{
    /// <summary>Every room of every zone.</summary>
    public static IEnumerable<RoomDesign> All =>
    [
        .. LightZone.Designs,
        .. HeavyZone.Designs,
        .. EntranceZone.Designs,
        SurfaceZone.Design,
    ];
}
