namespace Undervault.Content;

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
