namespace Undervault.Game.Tests;

public static class PickupSearch
{
    /// <summary>Those that a story has put there, leaving out whatever lies about the facility.</summary>
    public static List<ItemPickup> Near(this Found<ItemPickup> pickups, Vector3 place, float within = 10) =>
        [.. pickups.Where(pickup => pickup.Position.DistanceTo(place) < within)];
}
