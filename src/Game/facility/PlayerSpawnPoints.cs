namespace QUIB.Map;

/// <summary>Marks a place where players of a class appear, at the height of a player's origin.</summary>
public sealed class PlayerSpawnPoints : Component
{
    /// <summary>The spawn id; all task-force ranks share "mtf".</summary>
    public string className = "";

    /// <summary>A marker with that spawn id, if possible one where nobody else stands; null if there is none.</summary>
    public static PlayerSpawnPoints? Pick(string spawnId, PlayerController newcomer)
    {
        var markers = newcomer.Node.Scene.All<PlayerSpawnPoints>(includeInactive: true)
            .Where(marker => marker.className == spawnId).ToList();
        var free = markers.FindAll(marker =>
            !PlayerController.All.Any(other => other != newcomer && other.IsAlive && other.DistanceTo(marker) < 1));
        return markers.Count > 0 ? newcomer.Node.Random.Pick(free.Count > 0 ? free : markers) : null;
    }
}
