namespace QUIB.Map;

/// <summary>Marks a place where players of a class appear, at the height of a player's origin.</summary>
public sealed class PlayerSpawnPoints : Component
{
    /// <summary>The spawn id; all task-force ranks share "mtf".</summary>
    public string className = "";

    /// <summary>One of the markers with a spawn id, drawn from those where nobody else stands if there are any; null if there is none.</summary>
    public static PlayerSpawnPoints? Pick(string spawnId, PlayerController newcomer)
    {
        var markers = newcomer.Node.Scene.All<PlayerSpawnPoints>(includeInactive: true).Where(marker => marker.className == spawnId).ToList();
        var free = markers.FindAll(marker => !PlayerController.All.Any(other => other != newcomer && other.IsAlive && other.DistanceTo(marker) < 1));
        return markers.Count > 0 ? newcomer.Node.Random.Pick(free.Count > 0 ? free : markers) : null;
    }
}
