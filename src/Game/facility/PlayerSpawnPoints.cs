namespace QUIB.Map;

/// <summary>Marks a place where players of a class appear, at the height of a player's origin.</summary>
public sealed class PlayerSpawnPoints : Component
{
    /// <summary>The spawn id; all task-force ranks share "mtf".</summary>
    public string className = "";

    /// <summary>One of the markers with a spawn id, drawn at random; null if there is none.</summary>
    public static PlayerSpawnPoints? Pick(string spawnId, bool includeInactive)
    {
        var node = Node.Current;
        var markers = node.Scene.All<PlayerSpawnPoints>(includeInactive).Where(marker => marker.className == spawnId).ToList();
        return markers.Count > 0 ? node.Random.Pick(markers) : null;
    }
}
