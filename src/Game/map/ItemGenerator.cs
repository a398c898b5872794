namespace QUIB.Map;

/// <summary>
/// Presets for spreading items over rooms by name, and a locker's loot. Rooms bring their own spawners instead.
/// </summary>
public sealed class ItemGenerator : Component
{
    public GameManager? gameManager { get; init; }
    public ProceduralItemPreset[] spawnData { get; init; } = [];
    public Template? lockersObject { get; init; }
    public Template? workstation { get; init; }

    public void Spawn() { }

    public string GetRandomItemForLocker() => LootTable.PresetLockers.Draw(Random);

    public sealed record ProceduralItemPreset(
        List<string> spawnRooms, string spawnpointObjectName, string itemName, int data, string data2,
            int spawn_min, int spawn_max);
}
