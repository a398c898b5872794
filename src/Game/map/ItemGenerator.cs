namespace QUIB.Map;

/// <summary>Presets for spreading items over rooms by name, and a locker's loot. Rooms bring their own spawners instead.</summary>
public sealed class ItemGenerator : Component
{
    private static readonly LootTable LockerLoot = new(
        ("key_janitor", 20), ("key_scientist", 15), ("flashgrenade", 40), ("flashlight", 40), ("firstaid", 40),
        ("ammo_9x21", 37), ("ammo_9x18", 35), ("ammo_5.56x45", 20));

    public GameManager? gameManager { get; init; }
    public ProceduralItemPreset[] spawnData { get; init; } = [];
    public Template? lockersObject { get; init; }
    public Template? workstation { get; init; }

    public void Spawn() { }

    public string GetRandomItemForLocker() => LockerLoot.Draw(Random);

    public sealed record ProceduralItemPreset(
        List<string> spawnRooms, string spawnpointObjectName, string itemName, int data, string data2, int spawn_min, int spawn_max);
}
